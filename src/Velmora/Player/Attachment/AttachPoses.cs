namespace Velmora;

/// <summary>
/// The fixed local poses of carried items, for the plain rigs and for the special ones (the maid's and the guard's bodies).
/// An item that has none here takes the pose its model asks for.
/// </summary>
public static class AttachPoses
{
    static readonly LocalPose BagOnBack = new(0.274f, -0.21f, -0.1f, 26.9f, -87.6f, -5.36f);
    static readonly LocalPose GunOnBack = new(-0.134f, 0.29f, -0.127f, 70, 78, -15);

    /// <summary>The pose of a held item.</summary>
    public static LocalPose? Held(string name, bool special) => (name, special) switch
    {
        (ItemName.Bag, true) => new(0.387f, -0.087f, -0.238f, 5.42f, -172.18f, -88.5f),
        (ItemName.Bag or ItemName.Rock, _) => Stowed(name, special),
        (ItemName.Rifle, false) => new(0.0441f, -0.0292f, -0.0016f, -19.291f, 101, 83.984f),
        (ItemName.Sword, false) => new(0.0724f, -0.0093f, -0.049f, 0, 0, 191),
        (ItemName.Katana, true) => new(-0.0709f, -0.25f, -0.052f, -95.7f, 180, 0),
        (ItemName.FlameGun or ItemName.CatEars1 or ItemName.CatEars2, _) => null,
        _ when GoesOnTheBack(name) => null,
        (_, false) => new(0.086f, -0.048f, 0.007f),
        (_, true) => new(-0.0958f, 0.0068f, -0.0094f),
    };

    /// <summary>The pose of an item in the back slot.</summary>
    public static LocalPose? Stowed(string name, bool special) => (name, special) switch
    {
        (ItemName.Bag, _) => BagOnBack,
        (ItemName.LooseChair or ItemName.Seat, _) => new(0, -0.222f, -0.29f, 0, 180, 0),
        (ItemName.Rock, false) => new(0, 1, 0),
        (ItemName.Rock, true) => new(-0.94f, 0.28f, 0.19f, 0, 0, 90),
        (ItemName.Rifle or ItemName.AssaultRifle or ItemName.Shotgun, true) => new(-0.068f, -0.235f, -0.045f, -1.4f, -86.3f, -9.94f),
        (ItemName.Rifle or ItemName.AssaultRifle or ItemName.Shotgun or ItemName.Uzi, _) => GunOnBack,
        (ItemName.CatEars1 or ItemName.CatEars2, false) => new(-0.059f, -0.6f, -0.01f, 0, -65, 0),
        (ItemName.CatEars1 or ItemName.CatEars2 or ItemName.Mask, _) or (SparePistol, false) => null,
        _ when GoesOnTheBack(name) => null,
        (_, false) => new(-0.0488f, -0.0629f, 0.0206f),
        (_, true) => new(0.1f, -0.06f, 0.021f),
    };

    /// <summary>A second pistol, which only the plain rigs have a holster for.</summary>
    public const string SparePistol = "Pistol2";

    /// <summary>
    /// How a fist carries a thing too long to hang from it: level along the outside of the hip, nose forward, clear
    /// of the body, where the usual grip would run it through the hips. Null for everything else.
    /// </summary>
    public static Placement? AtTheSide(string name) => name switch
    {
        ItemName.Tuna => new(new Vector3(0.2975f, -0.0544f, -0.0272f), SideTurn),
        ItemName.Shark => new(new Vector3(0.6149f, -0.1178f, 0.0227f), SideTurn),
        _ => null,
    };

    static readonly Vector3 SideTurn = new(284.83f, 39.23f, 310.87f);

    /// <summary>Whether the back slot puts it on the torso; most other things go into the left hand.</summary>
    public static bool GoesOnTheBack(string name) => name is ItemName.Bag or ItemName.Ski or ItemName.Shield or ItemName.Notebook
        or ItemName.Sword or ItemName.Knife or ItemName.Axe or ItemName.Bat or ItemName.TacticalKnife or ItemName.Katana
        or ItemName.Lighter or ItemName.Broom or ItemName.Syringe or ItemName.LooseChair or ItemName.Seat
        or ItemName.Pistol or ItemName.Revolver or ItemName.Uzi or ItemName.Rifle or ItemName.AssaultRifle or ItemName.Shotgun
        or ItemName.RocketLauncher;
}
