namespace Velmora.DevTools;

/// <summary>What the figure rigs have in common.</summary>
static class TestFigures
{
    /// <summary>The object itself, or else the first one below it, whose name contains the text; hidden ones too.</summary>
    public static SceneObject? Containing(SceneObject self, string name) => self.Tree().Find(each => each.Name.Contains(name));

    /// <summary>Hands the whole figure to the animation (kinematic) or to physics. Parts that it lacks are skipped.</summary>
    public static void SwitchBody(SceneObject figure, Action<string> switchPart, bool kinematic)
    {
        figure.Get<RigidBody>()?.IsKinematic = kinematic;
        foreach (string part in (ReadOnlySpan<string>)
        [
            "Hips", "Spine", "Head", "LeftUpLeg", "LeftLeg", "LeftFoot", "RightUpLeg", "RightLeg", "RightFoot",
            "LeftArm", "LeftForeArm", "RightArm", "RightForeArm",
        ])
        {
            switchPart(part);
        }
    }

    public static void SwitchPart(SceneObject? part, bool kinematic, bool trigger, float? drag = null)
    {
        if (part?.Get<RigidBody>() is { } body)
            (body.Drag, body.IsKinematic) = (drag ?? body.Drag, kinematic);
        part?.Get<Collider>()?.IsTrigger = trigger;
    }

    public static bool IsRightArm(string part) => part is "RightArm" or "RightForeArm";
}
