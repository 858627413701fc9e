namespace Velmora.Engine;

/// <summary>
/// The bones of a human figure, parents first. A graph whose clips use these names can be bent by hand and foot goals.
/// </summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Head,
    LeftArm,
    LeftForeArm,
    LeftHand,
    RightArm,
    RightForeArm,
    RightHand,
    LeftUpLeg,
    LeftLeg,
    LeftFoot,
    RightUpLeg,
    RightLeg,
    RightFoot,
}

/// <summary>The end of a limb that can be pinned to a place.</summary>
public enum IKGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
