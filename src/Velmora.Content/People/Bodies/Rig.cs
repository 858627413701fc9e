namespace Velmora.Content;

/// <summary>The names and axes of a skeleton's bones. All three rigs have the joints of the <see cref="Figure"/>.</summary>
sealed class Rig(params string[] names)
{
    public static Rig Plain { get; } = new(Enum.GetNames<HumanBone>());

    /// <summary>The rig of the zombie man.</summary>
    public static Rig Joint { get; } = new(
        "joint_HipMaster", "joint_Torso", "joint_Chest", "joint_Head",
        "joint_LeftArm", "joint_LeftElbow", "joint_LeftHand", "joint_RightArm", "joint_RightElbow", "joint_RightHand",
        "joint_LeftHip", "joint_LeftKnee", "joint_LeftFoot", "joint_RightHip", "joint_RightKnee", "joint_RightFoot");

    /// <summary>The rig of guards, maids and the zombie woman. Hats and held things expect some of its bones turned.</summary>
    public static Rig Special { get; } = new(
        "Root_M", "Spine1_M", "Chest_M", "Head_M", "Shoulder_L", "Elbow_L", "Wrist_L", "Shoulder_R", "Elbow_R", "Wrist_R",
        "Hip_L", "Knee_L", "Ankle_L", "Hip_R", "Knee_R", "Ankle_R");

    public string NameOf(HumanBone bone) => names[(int)bone];

    public string NameOf(string humanBone) => NameOf(Enum.Parse<HumanBone>(humanBone));

    /// <summary>How a bone is turned at rest, seen from the model.</summary>
    public Quaternion TurnOf(HumanBone bone) => (this == Special, bone) switch
    {
        (true, HumanBone.Hips or HumanBone.Head) => Quaternion.Conjugate(Euler.Of(-90, 90, 0)),
        (true, HumanBone.LeftHand or HumanBone.RightHand) => Euler.Yaw(180),
        _ => Quaternion.Identity,
    };

    public Matrix4x4[] BindPoses(Physique physique) => Array.ConvertAll(Move.WholeBody,
        bone => physique.BindPose(bone) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(TurnOf(bone))));

    /// <summary>Makes the bones under a model, arms stretched out, in the order of <see cref="HumanBone"/>.</summary>
    public SceneObject[] Grow(SceneObject model, Physique physique)
    {
        var bones = new SceneObject[names.Length];
        foreach (var bone in Move.WholeBody)
        {
            var above = Figure.ParentOf(bone);
            var (parent, origin, undo) = above is { } over
                ? (bones[(int)over], physique.JointOf(over), Quaternion.Conjugate(TurnOf(over)))
                : (model, Vector3.Zero, Quaternion.Identity);
            bones[(int)bone] = parent.AddChild(NameOf(bone));
            bones[(int)bone].SetLocalPose(undo.Turn(physique.JointOf(bone) - origin), undo * TurnOf(bone));
        }

        return bones;
    }
}
