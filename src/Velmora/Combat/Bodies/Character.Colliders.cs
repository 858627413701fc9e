namespace Velmora;

// Fits colliders to a plain rig that came without any. The game's own bodies bring theirs with them.
public sealed partial class Character
{
    static readonly IReadOnlyList<string> LimbBones =
    [
        "Head", "LeftUpLeg", "LeftLeg", "LeftFoot", "RightUpLeg", "RightLeg", "RightFoot",
        "LeftArm", "LeftForeArm", "RightArm", "RightForeArm",
    ];

    /// <summary>Gives the trunk and every limb a new collider; with <paramref name="flag"/> they are triggers.</summary>
    public void setCollider(bool flag)
    {
        foreach (var (bone, height) in new[] { (BoneNames.Plain.Hips, -0.096f), (BoneNames.Plain.Torso, 0.1f) })
        {
            var trunk = new BoxCollider { Size = new(0.18f, 0.2f, 0.2f), Centre = new(0f, height, -0.016f), IsTrigger = flag };
            FindDeep(Owner, bone)?.Add(trunk);
        }
        foreach (string bone in LimbBones)
            setPartsCollider(bone, flag);
    }

    /// <summary>Gives one limb a new collider in the shape that its name calls for.</summary>
    public void setPartsCollider(string name, bool flag)
    {
        Collider shape = name switch
        {
            "Head" => new SphereCollider { Centre = new(0f, 0.1f, 0f), Radius = 0.1f },
            "LeftArm" or "RightArm" => Capsule(Axis.X, default, 0.2f, 0.06f),
            "LeftForeArm" or "RightForeArm" => Capsule(Axis.X, default, 0.3f, 0.07f),
            "LeftUpLeg" or "RightUpLeg" => Capsule(Axis.Y, new(0f, -0.159f, 0f), 0.318f, 0.095f),
            "LeftLeg" or "RightLeg" => Capsule(Axis.Y, new(0f, -0.1f, 0f), 0.4f, 0.08f),
            "LeftFoot" or "RightFoot" => Capsule(Axis.Z, new(0f, -0.04f, 0.03f), 0.3f, 0.04f),
            _ => Capsule(Axis.X, default, 0.2f, 0.1f),
        };
        shape.IsTrigger = flag;
        FindDeep(Owner, name)?.Add(shape);

        static CapsuleCollider Capsule(Axis axis, Vector3 centre, float height, float radius) =>
            new() { Axis = axis, Centre = centre, Height = height, Radius = radius };
    }
}
