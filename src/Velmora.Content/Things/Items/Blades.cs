/*
 * Lists the blades and other swung things as designs, each pairing an item name with the method
 * that draws it and the poses it takes. The drawings share one frame: the hand is near the origin,
 * the length runs up +y, and Profile outlines give z first and y second, with their thickness
 * along x. Where two flat parts overlap, the thicker one shows.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>The things that are swung or stabbed with.</summary>
public static class Blades
{
    /// <summary>Flat on a table, pointing along +z.</summary>
    static readonly Vector3 Flat = new(0, -90, -90);

    /// <summary>
    /// Must stay below Flat: static fields are set in the order they are written, and above it
    /// every Resting would take a zero vector.
    /// </summary>
    public static readonly ItemDesign[] All =
    [
        new(ItemName.Sword, Sword) { Resting = Flat },
        new(ItemName.Katana, Katana) { Resting = Flat },
        new(ItemName.Knife, Knife) { Resting = Flat, OnBody = ItemDesign.Tucked },
        new(ItemName.TacticalKnife, TacticalKnife) { Resting = Flat, OnBody = ItemDesign.Tucked },
        new(ItemName.Axe, Axe) { Resting = Flat },
        new(ItemName.Bat, Bat) { Resting = Flat },

        // Carried with the bristles down, so that they brush the floor.
        new(ItemName.Broom, Broom) { Resting = Flat, InHand = new(Vector3.Zero, new Vector3(58, 0, 0)) },
    ];

    static void Sword(MeshBuilder b)
    {
        b.Paint(Mist).Profile([new(-0.03f, 0.08f), new(-0.034f, 0.68f), new(0, 0.78f), new(0.034f, 0.68f),
            new(0.03f, 0.08f)], 0.008f);
        // At 0.012 thick against the blade's 0.008, the rib stands out by 0.002 on both faces.
        b.Paint(Steel).Block(new(-0.006f, 0.08f, -0.007f), new(0.006f, 0.64f, 0.007f));
        b.Paint(Navy).Cylinder(new(0, -0.08f, 0), new(0, 0.06f, 0), 0.016f, 8);
        b.Paint(Gold).Sphere(new(0, -0.09f, 0), 0.025f, 8);
        b.Profile([new(-0.1f, 0.1f), new(-0.085f, 0.06f), new(0.085f, 0.06f), new(0.1f, 0.1f), new(0.05f, 0.085f),
            new(-0.05f, 0.085f)], 0.028f);
        b.Paint(Red).Ellipsoid(new(0, 0.075f, 0), new(0.021f, 0.014f, 0.014f), 6);
    }

    static void Katana(MeshBuilder b)
    {
        // A dark back and a bright edge, so that the thin blade shows against pale ground and dark alike.
        var back = Curve.Bend(new(-0.018f, 0.08f), new(-0.016f, 0.5f), new(-0.075f, 0.82f), 6);
        // Starts at the tip, where the back ended, and runs down again to the guard. That shared
        // point is dropped by middle[1..] so that the outline doesn't hold it twice.
        var middle = Curve.Bend(new(-0.075f, 0.82f), new(0.004f, 0.6f), new(0.004f, 0.08f), 6);
        var edge = Curve.Bend(new(0.026f, 0.08f), new(0.028f, 0.52f), new(-0.036f, 0.78f), 6);
        b.Paint(Slate).Profile([.. back, .. middle[1..]], 0.009f);
        // Thinner than the dark part, 0.005 against 0.009, so it shows only where it reaches past
        // it, as a strip along the edge.
        b.Paint(White).Profile([.. edge, .. back.Reverse()], 0.005f);
        b.Paint(Gold).Cylinder(new(0, 0.068f, 0), new(0, 0.08f, 0), 0.038f)
            .Cylinder(new(0, -0.15f, 0), new(0, -0.135f, 0), 0.019f, 8);
        for (int i = 0; i < 8; i++)
        {
            b.Paint(i % 2 == 0 ? Ink : Wine)
                .Cylinder(new(0, -0.135f + i * 0.0255f, 0), new(0, -0.1095f + i * 0.0255f, 0), 0.017f, 6, caps: false);
        }
    }

    static void Knife(MeshBuilder b)
    {
        // A steel blade with a bright edge and a dark back, so that it reads as a blade on a pale worktop as well as a dark
        // one, and not as the shade beside its handle.
        b.Paint(Steel.Darker(0.3f)).Profile([new(-0.012f, 0.05f), new(-0.012f, 0.25f), new(0.018f, 0.2f), new(0.036f, 0.13f),
            new(0.038f, 0.05f)], 0.005f);
        // Runs up the cutting edge and back down a line just inside it. It is thicker than the
        // blade, 0.0065 against 0.005, so it covers it on both faces.
        b.Paint(White).Profile([new(0.038f, 0.05f), new(0.036f, 0.13f), new(0.018f, 0.2f), new(-0.012f, 0.25f),
            new(-0.007f, 0.233f), new(0.013f, 0.193f), new(0.028f, 0.128f), new(0.029f, 0.05f)], 0.0065f);
        b.Paint(Slate).Block(new(-0.006f, 0.05f, -0.0135f), new(0.006f, 0.24f, -0.004f));
        b.Paint(DarkWood).RoundedBox(default, new(0.02f, 0.115f, 0.028f), 0.007f);
        b.Paint(Silver).Cylinder(new(-0.011f, 0.025f, 0), new(0.011f, 0.025f, 0), 0.004f, 5);
        b.Cylinder(new(-0.011f, -0.025f, 0), new(0.011f, -0.025f, 0), 0.004f, 5);
    }

    static void TacticalKnife(MeshBuilder b)
    {
        // The first six points step z between -0.014 and -0.022, which cuts the teeth into the
        // back.
        b.Paint(Grey).Profile(
        [
            new(-0.014f, 0.06f), new(-0.022f, 0.085f), new(-0.014f, 0.09f), new(-0.022f, 0.11f), new(-0.014f, 0.115f),
                new(-0.022f, 0.135f),
            new(-0.016f, 0.19f), new(-0.002f, 0.25f), new(0.022f, 0.19f), new(0.022f, 0.06f),
        ], 0.006f);
        b.Paint(Olive).RoundedBox(default, new(0.024f, 0.115f, 0.032f), 0.009f);
        b.Paint(Ink).Box(new(0, 0.06f, 0.003f), new(0.022f, 0.01f, 0.07f)).Box(new(0, -0.06f, 0), new(0.026f, 0.012f, 0.036f));
    }

    static void Axe(MeshBuilder b)
    {
        // The haft is 0.036 across and the head 0.04 thick, so the head wraps round it.
        b.Paint(Wood).Tube(Curve.Through([new(0, -0.12f, 0.012f), new(0, 0.05f, -0.004f), new(0, 0.35f, 0.006f),
            new(0, 0.64f, 0)], 2), 0.018f);
        b.Paint(Red).Profile([new(-0.055f, 0.53f), new(-0.055f, 0.61f), new(0.04f, 0.61f), new(0.13f, 0.645f), new(0.13f, 0.47f),
            new(0.04f, 0.53f)], 0.04f);
        b.Paint(Mist).Profile([new(0.13f, 0.645f), new(0.16f, 0.66f), new(0.18f, 0.56f), new(0.16f, 0.45f),
            new(0.13f, 0.47f)], 0.016f);
    }

    static void Bat(MeshBuilder b)
    {
        b.Paint(PaleWood).Lathe(default,
            [new(0.015f, 0.12f), new(0.02f, 0.28f), new(0.036f, 0.5f), new(0.038f, 0.68f), new(0.026f, 0.715f), new(0, 0.72f)], 10);
        b.Paint(Navy).Lathe(default,
            [new(0, -0.1f), new(0.026f, -0.095f), new(0.026f, -0.08f), new(0.016f, -0.07f), new(0.016f, 0.12f)], 8);
        b.Paint(Red).Cylinder(new(0, 0.52f, 0), new(0, 0.55f, 0), 0.0378f, caps: false);
    }

    static void Broom(MeshBuilder b)
    {
        b.Paint(Wood).Cylinder(new(0, -0.3f, 0), new(0, 0.62f, 0), 0.014f, 6);
        // Squashes the bristles and their bindings to about a third of their width along x. The
        // handle is drawn before this scope and stays round.
        using (b.At(default, default, new(0.35f, 1, 1)))
        {
            b.Paint(Gold).Lathe(default, [new(0, 0.55f), new(0.06f, 0.6f), new(0.11f, 0.72f), new(0.16f, 0.93f), new(0, 0.94f)], 10);
            b.Paint(Red).Cone(new(0, 0.64f, 0), new(0, 0.665f, 0), 0.084f, 0.095f, caps: false);
            b.Cone(new(0, 0.72f, 0), new(0, 0.74f, 0), 0.116f, 0.121f, caps: false);
        }
    }
}
