namespace Velmora;

/// <summary>Turns placements that mean the same on every body into a bone's own axes, which differ from rig to rig.</summary>
public static class BoneFrames
{
    /// <summary>The middle of a closed right hand: +y leaves it past the thumb and +z past the knuckles.</summary>
    static readonly Placement RightFist = new(new(0.07f, -0.025f, 0), Euler.Look(Vector3.UnitX, Vector3.UnitZ), Vector3.One);

    static readonly Placement TurnedWrist = new(Vector3.Zero, new Vector3(0, 180, 0));
    static readonly Placement TurnedHead = new(Vector3.Zero, new Vector3(-90, 90, 0));

    /// <summary>A placement in the right fist.</summary>
    public static Placement InRightHand(SceneObject hand, Placement inFist) => OnWrist(hand, RightFist.Compose(inFist));

    /// <summary>The mirror image of a placement in the right fist.</summary>
    public static Placement InLeftHand(SceneObject hand, Placement inFist) => OnWrist(hand, Mirrored(RightFist.Compose(inFist)));

    /// <summary>A placement on an upright head that looks along +z.</summary>
    public static Placement OnHead(SceneObject head, Placement upright) =>
        head.Name == "Head_M" ? TurnedHead.Compose(upright) : upright;

    static Placement OnWrist(SceneObject hand, Placement place) =>
        hand.Name is "Wrist_R" or "Wrist_L" ? TurnedWrist.Compose(place) : place;

    static Placement Mirrored(Placement place) => place with
    {
        Position = place.Position with { X = -place.Position.X },
        Rotation = place.Rotation with { Y = -place.Rotation.Y, Z = -place.Rotation.Z },
    };
}
