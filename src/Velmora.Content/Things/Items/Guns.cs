/*
 * Lists the guns as designs made by Gun, which gives each its drawing, its muzzle point and shared
 * resting and carrying poses. A drawing has the hand at the origin and the barrel along +z, with
 * Profile outlines giving z first and y second. Each starts with Grip and several end with Barrel.
 * Both leave the builder painted Ink, and WoodenStock leaves it DarkWood, so the order of calls
 * decides the colour of whatever is drawn next without a Paint.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>The things that are aimed and fired.</summary>
public static class Guns
{
    /// <summary>
    /// The muzzle points are written by hand and not taken from the drawings, so a longer barrel
    /// needs its entry changed as well. The pistol's 0.062 and 0.17 are the same numbers that
    /// Pistol passes to Barrel. A with expression replaces a pose that Gun has already set.
    /// </summary>
    public static readonly ItemDesign[] All =
    [
        Gun(ItemName.Pistol, Pistol, new(0, 0.062f, 0.17f)) with { OnBody = ItemDesign.Holstered },
        Gun(ItemName.Revolver, Revolver, new(0, 0.07f, 0.24f)) with { OnBody = ItemDesign.Holstered },
        Gun(ItemName.Uzi, Uzi, new(0, 0.07f, 0.23f)),
        Gun(ItemName.FlameGun, FlameGun, new(0, 0.075f, 0.32f)),
        Gun(ItemName.Rifle, Rifle, new(0, 0.075f, 0.58f)),
        Gun(ItemName.AssaultRifle, AssaultRifle, new(0, 0.07f, 0.6f)),
        Gun(ItemName.Shotgun, Shotgun, new(0, 0.065f, 0.62f)),
        Gun(ItemName.RocketLauncher, RocketLauncher, new(0, 0.12f, 0.6f)) with
        {
            OnBody = ItemDesign.Shouldered with { Position = new(-0.1f, 0.04f, -0.17f) },
        },
    ];

    /// <summary>The black rifle, which the guards carry too.</summary>
    public static void Rifle(MeshBuilder b)
    {
        Grip(b, Ink);
        b.Paint(Charcoal).RoundedBox(new(0, 0.068f, 0.06f), new(0.04f, 0.062f, 0.22f), 0.008f);
        b.Profile([new(-0.05f, 0.095f), new(-0.27f, 0.095f), new(-0.27f, -0.015f), new(-0.24f, -0.015f), new(-0.16f, 0.055f),
            new(-0.05f, 0.06f)], 0.032f);
        b.Beam(new(0, 0.128f, -0.02f), new(0, 0.128f, 0.13f), 0.014f, 0.012f);
        b.Box(new(0, 0.11f, -0.012f), new(0.014f, 0.036f, 0.018f)).Box(new(0, 0.11f, 0.122f), new(0.014f, 0.036f, 0.018f));
        b.Profile([new(0.4f, 0.08f), new(0.43f, 0.135f), new(0.44f, 0.135f), new(0.44f, 0.08f)], 0.01f);
        b.Paint(Slate).Cylinder(new(0, 0.075f, 0.17f), new(0, 0.075f, 0.39f), 0.027f, 8);
        b.Beam(new(0, 0.04f, 0.115f), new(0, -0.085f, 0.14f), 0.024f, 0.055f);
        Barrel(b, 0.075f, 0.39f, 0.58f, 0.01f);
    }

    static ItemDesign Gun(string name, Action<MeshBuilder> draw, Vector3 muzzle) =>
        new(name, draw) { Muzzle = muzzle, Resting = ItemDesign.OnItsSide, OnBody = ItemDesign.Shouldered };

    /// <summary>
    /// Colours only the handle. The trigger and its guard are Ink, and that colour is still set on
    /// return.
    /// </summary>
    static void Grip(MeshBuilder b, Colour colour)
    {
        b.Paint(colour).Profile([new(-0.036f, -0.058f), new(-0.014f, 0.042f), new(0.03f, 0.042f), new(0.01f, -0.058f)], 0.03f);
        b.Paint(Ink).Tube([new(0, 0.005f, 0.02f), new(0, 0.003f, 0.06f), new(0, 0.042f, 0.072f)], 0.004f, 4);
        b.Box(new(0, 0.028f, 0.042f), new(0.006f, 0.028f, 0.007f));
    }

    /// <summary>
    /// The last 0.03 is a ring 1.35 times as wide, so the start must lie more than 0.03 before the
    /// end. The pistol's barrel is thin from 0.1 to 0.14 and thick from there to 0.17.
    /// </summary>
    static void Barrel(MeshBuilder b, float y, float from, float to, float radius) => b.Paint(Ink)
        .Cylinder(new(0, y, from), new(0, y, to - 0.03f), radius, 6)
        .Cylinder(new(0, y, to - 0.03f), new(0, y, to), radius * 1.35f, 6);

    static void Pistol(MeshBuilder b)
    {
        Grip(b, Ink);
        // Ends at z = 0.157, so the barrel started inside it at 0.1 shows for its last 0.013.
        b.Paint(Slate).RoundedBox(new(0, 0.063f, 0.062f), new(0.03f, 0.034f, 0.19f), 0.006f);
        b.Paint(Charcoal).Box(new(0, 0.042f, 0.06f), new(0.026f, 0.014f, 0.16f));
        b.Box(new(0, 0.083f, 0.145f), new(0.005f, 0.008f, 0.01f)).Box(new(0, 0.083f, -0.02f), new(0.016f, 0.008f, 0.008f));
        Barrel(b, 0.062f, 0.1f, 0.17f, 0.007f);
    }

    static void Revolver(MeshBuilder b)
    {
        Grip(b, DarkWood);
        b.Paint(Silver).Box(new(0, 0.06f, 0.04f), new(0.022f, 0.052f, 0.11f))
            .Cylinder(new(0, 0.07f, 0.09f), new(0, 0.07f, 0.24f), 0.011f, 8);
        b.Box(new(0, 0.085f, 0.228f), new(0.004f, 0.012f, 0.014f))
            .Beam(new(0, 0.075f, -0.012f), new(0, 0.095f, -0.032f), 0.008f, 0.008f);
        // The drum's radius of 0.024 is more than the frame's half width of 0.011, so it bulges
        // out on both sides.
        b.Paint(Iron).Cylinder(new(0, 0.06f, 0.025f), new(0, 0.06f, 0.078f), 0.024f, 6);
    }

    static void Uzi(MeshBuilder b)
    {
        Grip(b, Ink);
        b.Paint(Charcoal).RoundedBox(new(0, 0.068f, 0.03f), new(0.042f, 0.058f, 0.27f), 0.006f);
        b.Box(new(0, 0.105f, 0.145f), new(0.022f, 0.02f, 0.016f)).Box(new(0, 0.105f, -0.085f), new(0.022f, 0.02f, 0.016f));
        // The magazine's top at y = -0.05 lies inside the handle, which ends at -0.058, so the two
        // join without a gap.
        b.Paint(Slate).Box(new(0, -0.1f, -0.014f), new(0.02f, 0.1f, 0.032f)).Box(new(0, 0.045f, 0.12f), new(0.047f, 0.03f, 0.08f));
        Barrel(b, 0.07f, 0.16f, 0.23f, 0.008f);
    }

    static void FlameGun(MeshBuilder b)
    {
        Grip(b, Ink);
        b.Paint(Orange).Capsule(new(0, 0.075f, -0.02f), new(0, 0.075f, 0.12f), 0.034f);
        b.Paint(Red).Capsule(new(0, 0.135f, -0.01f), new(0, 0.135f, 0.08f), 0.03f);
        b.Paint(Steel).Cylinder(new(0, 0.075f, 0.13f), new(0, 0.075f, 0.26f), 0.014f, 8);
        b.Paint(Iron).Cone(new(0, 0.075f, 0.25f), new(0, 0.075f, 0.31f), 0.016f, 0.036f, 8);
        b.Paint(Gold).Tube(Curve.Through([new(0, 0.135f, 0.1f), new(0, 0.135f, 0.17f), new(0, 0.085f, 0.22f)]), 0.006f, 4);
    }

    /// <summary>
    /// Leaves DarkWood set, which both callers count on for the wooden part they draw straight
    /// afterwards.
    /// </summary>
    static void WoodenStock(MeshBuilder b) => b.Paint(DarkWood).Profile(
        [new(-0.04f, 0.085f), new(-0.1f, 0.062f), new(-0.28f, 0.06f), new(-0.28f, -0.04f), new(-0.04f, 0.04f)], 0.036f);

    static void AssaultRifle(MeshBuilder b)
    {
        Grip(b, DarkWood);
        WoodenStock(b);
        b.RoundedBox(new(0, 0.072f, 0.28f), new(0.042f, 0.06f, 0.17f), 0.012f);
        b.Paint(Charcoal).RoundedBox(new(0, 0.068f, 0.075f), new(0.038f, 0.06f, 0.24f), 0.008f);
        // Two curves make the magazine: down its rear edge, then across the foot and up the front.
        b.Profile([.. Curve.Bend(new(0.09f, 0.04f), new(0.09f, -0.06f), new(0.16f, -0.13f), 4),
            .. Curve.Bend(new(0.2f, -0.09f), new(0.15f, -0.04f), new(0.148f, 0.04f), 4)], 0.024f);
        b.Cylinder(new(0, 0.094f, 0.36f), new(0, 0.09f, 0.47f), 0.009f, 6).Box(new(0, 0.095f, 0.555f), new(0.008f, 0.045f, 0.014f));
        Barrel(b, 0.07f, 0.36f, 0.6f, 0.009f);
    }

    static void Shotgun(MeshBuilder b)
    {
        Grip(b, DarkWood);
        WoodenStock(b);
        b.Cylinder(new(0, 0.038f, 0.23f), new(0, 0.038f, 0.41f), 0.024f, 8);
        b.Paint(Steel).RoundedBox(new(0, 0.06f, 0.055f), new(0.04f, 0.058f, 0.2f), 0.008f);
        b.Paint(Charcoal).Cylinder(new(0, 0.04f, 0.15f), new(0, 0.04f, 0.54f), 0.012f, 6);
        Barrel(b, 0.068f, 0.15f, 0.62f, 0.013f);
    }

    static void RocketLauncher(MeshBuilder b)
    {
        Grip(b, Ink);
        // No Paint comes first, so these take the Ink that Grip left.
        b.Box(new(0, 0.055f, 0.02f), new(0.03f, 0.04f, 0.12f)).Box(new(0, 0.02f, 0.24f), new(0.028f, 0.11f, 0.035f));
        b.Paint(Olive).Cylinder(new(0, 0.12f, -0.36f), new(0, 0.12f, 0.44f), 0.052f);
        b.Paint(Charcoal).Cone(new(0, 0.12f, -0.34f), new(0, 0.12f, -0.45f), 0.054f, 0.074f);
        b.Cylinder(new(0, 0.12f, 0.4f), new(0, 0.12f, 0.46f), 0.062f).Box(new(-0.03f, 0.19f, 0.14f), new(0.026f, 0.05f, 0.07f));
        b.Paint(Yellow).Cylinder(new(0, 0.12f, 0.32f), new(0, 0.12f, 0.35f), 0.0535f, caps: false);
        // Ends in a blunt tip at 0.58, so the muzzle point at 0.6 lies just beyond it.
        b.Paint(Red).Cone(new(0, 0.12f, 0.46f), new(0, 0.12f, 0.58f), 0.048f, 0.006f);
    }
}
