namespace Velmora;

/// <summary>What a rig calls the five bones that the rules hang things on.</summary>
/// <param name="Exact">The names must match in full; otherwise a bone's name need only contain them.</param>
public sealed record BoneNames(string Head, string Torso, string Hips, string RightHand, string LeftHand, bool Exact)
{
    public static readonly BoneNames Plain = new("Head", "Spine", "Hips", "RightHand", "LeftHand", Exact: false);

    /// <summary>The common zombie's.</summary>
    public static readonly BoneNames Jointed = new("joint_Head", "joint_Torso", "joint_HipMaster", "RightHand", "LeftHand", Exact: false);

    /// <summary>The guard's, the maid's and the zombie girl's.</summary>
    public static readonly BoneNames Special = new("Head_M", "Spine1_M", "Root_M", "Wrist_R", "Wrist_L", Exact: true);
}
