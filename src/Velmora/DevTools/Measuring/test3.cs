namespace Velmora.DevTools;

/// <summary>Counts frames over a crowd of a hundred seated figures; A, D, W and X fly the camera.</summary>
public sealed class test3() : FrameCounter("{0:f1}fps")
{
    public static readonly Vector3 CrowdCentre = new(-63f, 0.2f, 20f);

    public const int CrowdSize = 10;

    /// <summary>From one figure to the next: room for a seated figure's knees before the back of the next.</summary>
    public const float CrowdSpacing = 0.7f;

    const float CrowdJitter = 0.05f;

    public SceneObject cam = null!;
    public float speed = 5f;

    /// <summary>The drag that the body switch gives every limb.</summary>
    public float ragDrag = 1f;

    public static SceneObject? FindDeep(SceneObject self, string name) => TestFigures.Containing(self, name);

    public static SceneObject? FindDeep2(SceneObject self, string name) => self.Name == name ? self : self.Descendant(name);

    /// <inheritdoc cref="Velmora.test.restoreRagDoll"/>
    public void restoreRagDoll(SceneObject ob, bool flag, bool flag2) => TestFigures.SwitchBody(
        ob, flag, part => ResetSpring(ob, part, flag, flag2), rightArm: part => ResetSpring2(ob, part, flag, flag2));

    /// <summary>Switches the first limb whose name contains the text.</summary>
    public void ResetSpring(SceneObject ob, string name, bool flag, bool flag2) =>
        TestFigures.SwitchPart(FindDeep(ob, name), flag, flag2, ragDrag);

    /// <summary>Switches the limb of exactly this name.</summary>
    public void ResetSpring2(SceneObject ob, string name, bool flag, bool flag2) =>
        TestFigures.SwitchPart(FindDeep2(ob, name), flag, flag2, ragDrag);

    protected override void OnStart()
    {
        Time.PhysicsStep = 0.03f;
        Scene.Find("/Directional light")!.Get<Sun>()!.CastsShadows = false;
        cam = Scene.Stage.MainCamera!.Owner;
        base.OnStart();
        // Ten rows of ten, a little out of line, each figure with room of its own.
        for (int i = 0; i < CrowdSize * CrowdSize; i++)
        {
            var (row, column) = Math.DivRem(i, CrowdSize);
            var place = new Vector3(column - (CrowdSize - 1) / 2f, 0f, row - (CrowdSize - 1) / 2f) * CrowdSpacing;
            var spot = CrowdCentre + place + new Vector3(Random.Between(-1f, 1f), 0f, Random.Between(-1f, 1f)) * CrowdJitter;
            var anim = Scene.Instantiate(Templates.Ghost, spot, Euler.Yaw(Random.Between(-20f, 20f))).GetInChildren<Animator>()!;
            anim.Enabled = true;
            anim.SetBool(AnimBools.SitDown, true);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        cam.Translate(Step(Key.D) - Step(Key.A), 0f, Step(Key.W) - Step(Key.X));
    }

    float Step(Key key) => Input.Keys.IsHeld(key) ? speed * Time.Delta : 0f;
}
