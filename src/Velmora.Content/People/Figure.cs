namespace Velmora.Content;

/// <summary>
/// The joints of the one figure that every body, outfit and clip is modelled on: 1.6 m tall, arms stretched out sideways.
/// Limbs are given for the right side.
/// </summary>
public static class Figure
{
    public static readonly Vector3 Hips = new(0, 0.86f, 0);
    public static readonly Vector3 Spine = new(0, 0.98f, 0);
    public static readonly Vector3 Chest = new(0, 1.14f, 0);
    public static readonly Vector3 Head = new(0, 1.36f, 0);
    public static readonly Vector3 Shoulder = new(0.135f, 1.24f, 0);
    public static readonly Vector3 Elbow = new(0.375f, 1.24f, 0);
    public static readonly Vector3 Wrist = new(0.595f, 1.24f, 0);
    public static readonly Vector3 HipJoint = new(0.075f, 0.80f, 0);
    public static readonly Vector3 Knee = new(0.075f, 0.44f, 0);
    public static readonly Vector3 Ankle = new(0.075f, 0.07f, 0);

    /// <summary>The middle of the skull, from the head bone.</summary>
    public static readonly Vector3 SkullCentre = new(0, 0.115f, 0.005f);

    /// <summary>Where a bone lies at rest.</summary>
    public static Vector3 JointOf(HumanBone bone) => bone switch
    {
        HumanBone.Hips => Hips,
        HumanBone.Spine => Spine,
        HumanBone.Chest => Chest,
        HumanBone.Head => Head,
        HumanBone.RightArm => Shoulder,
        HumanBone.RightForeArm => Elbow,
        HumanBone.RightHand => Wrist,
        HumanBone.RightUpLeg => HipJoint,
        HumanBone.RightLeg => Knee,
        HumanBone.RightFoot => Ankle,
        _ => Mirrored(JointOf(Opposite(bone))),
    };

    /// <summary>The bone that another hangs from; none for the hips.</summary>
    public static HumanBone? ParentOf(HumanBone bone) => bone switch
    {
        HumanBone.Hips => null,
        HumanBone.LeftArm or HumanBone.RightArm => HumanBone.Chest,
        HumanBone.LeftUpLeg or HumanBone.RightUpLeg => HumanBone.Hips,
        _ => bone - 1,
    };

    /// <summary>The same bone on the other side of the body.</summary>
    public static HumanBone Opposite(HumanBone bone)
    {
        const int BonesToALimb = 3;
        return bone switch
        {
            (>= HumanBone.LeftArm and <= HumanBone.LeftHand) or (>= HumanBone.LeftUpLeg and <= HumanBone.LeftFoot) =>
                bone + BonesToALimb,
            <= HumanBone.Head => bone,
            _ => bone - BonesToALimb,
        };
    }

    public static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    public static Quaternion Mirrored(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);
}
