using Velmora.DevTools;

namespace Velmora;

/// <summary>Tries one figure out with the pad: walking, crouching, swinging, going limp and probing the floor around it.</summary>
public sealed partial class test : Component
{
    const float FullSpeed = 12f;
    const int Probes = 50;
    const float ProbeReach = 5f;

    readonly NavPath probePath = new();

    public NavAgent? agent;
    public CharacterController? cc;
    public SceneObject cameraTransform = null!;
    public Animator anim = null!;

    /// <summary>The left stick, as last read.</summary>
    public float ax, ay;
    public bool isCrouch;

    public static SceneObject? FindDeep(SceneObject self, string name) => TestFigures.Containing(self, name);

    /// <summary>The bone of this name in the first skinned mesh below an object.</summary>
    public static SceneObject? GetBone(SceneObject _obj, string _bone) =>
        _obj.GetInChildren<SkinnedMeshRenderer>()?.Bones.FirstOrDefault(bone => bone.Name == _bone);

    /// <param name="flag">The limbs follow the animation; otherwise they fall.</param>
    /// <param name="flag2">Their colliders are triggers.</param>
    public void restoreRagDoll(bool flag, bool flag2) => TestFigures.SwitchBody(Owner, flag, part => ResetSpring(part, flag, flag2));

    /// <summary>Switches one limb.</summary>
    public void ResetSpring(string name, bool flag, bool flag2) => TestFigures.SwitchPart(FindDeep(Owner, name), flag, flag2);

    protected override void OnCreate()
    {
        agent = Owner.Get<NavAgent>();
        cc = Owner.Get<CharacterController>();
        cameraTransform = Scene.Find("Camera")!;
    }

    protected override void OnStart()
    {
        BindFace();
        anim = Owner.Get<Animator>()!;
        restoreRagDoll(true, true);
    }

    protected override void OnFrame()
    {
        Walk();
        if (Input.WasPressed(PadButton.B))
            anim.SetBool(AnimBools.Crouch, isCrouch = !isCrouch);
        if (Input.WasPressed(PadButton.X))
            anim.Trigger(Triggers.Swing);
        if (Input.WasPressed(PadButton.A))
            ProbeTheFloor();
    }

    void Walk()
    {
        (ax, ay) = (Input.Axis("Horizontal"), Input.Axis("Vertical"));
        float speed = FullSpeed * (ax * ax + ay * ay);
        anim.SetFloat(AnimFloats.Speed, speed);
        if (speed == 0f)
            return;
        Rotation = Euler.Yaw(Euler.YawOf(cameraTransform.Right * ax + cameraTransform.Forward * ay));
        Position += Forward * speed * Time.Delta;
    }

    void ProbeTheFloor()
    {
        for (int i = 0; i < Probes; i++)
        {
            var near = Position + Random.InCube(ProbeReach);
            if (Scene.Navigation.Sample(near, ProbeReach, out var floor) && IsStraightAhead(floor))
                Log.Info($"flag=True/False x={floor.X} y={floor.Y} z={floor.Z}");
        }
    }

    /// <summary>The way there has no detour.</summary>
    bool IsStraightAhead(Vector3 place)
    {
        Scene.Navigation.Plan(Position, place, probePath);
        var corners = probePath.Corners;
        return probePath.IsComplete
            && corners.Zip(corners.Skip(1), (a, b) => (b - a).Flat().Length()).Sum() <= (place - corners[0]).Flat().Length() + 0.01f;
    }
}
