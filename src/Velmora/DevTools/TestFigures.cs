namespace Velmora.DevTools;

/// <summary>What the figure rigs have in common.</summary>
static class TestFigures
{
    static readonly string[] Limbs =
        ["Hips", "Spine", "Head", "LeftUpLeg", "LeftLeg", "LeftFoot", "RightUpLeg", "RightLeg", "RightFoot", "LeftArm", "LeftForeArm"];

    static readonly string[] RightArm = ["RightArm", "RightForeArm"];

    /// <summary>The object itself, or else the first one below it, whose name contains the text; hidden ones too.</summary>
    public static SceneObject? Containing(SceneObject self, string name) => self.Tree().Find(each => each.Name.Contains(name));

    /// <summary>Hands the whole figure to the animation (kinematic) or to physics. Parts that it lacks are skipped.</summary>
    /// <param name="rightArm">For rigs that look the right arm's two parts up in a way of their own.</param>
    public static void SwitchBody(SceneObject figure, bool kinematic, Action<string> switchPart, Action<string>? rightArm = null)
    {
        figure.Get<RigidBody>()?.IsKinematic = kinematic;
        Array.ForEach(Limbs, switchPart);
        Array.ForEach(RightArm, rightArm ?? switchPart);
    }

    public static void SwitchPart(SceneObject? part, bool kinematic, bool trigger, float? drag = null)
    {
        if (part?.Get<RigidBody>() is { } body)
            (body.Drag, body.IsKinematic) = (drag ?? body.Drag, kinematic);
        part?.Get<Collider>()?.IsTrigger = trigger;
    }
}
