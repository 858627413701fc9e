/*
 * Two drawings serve four items: Mine and TimeBomb take a size and scale everything they draw by
 * it. The hand poses aren't touched by that scale, so the entries in All multiply their measures
 * by the same factor.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>Mines and time bombs, in two sizes each.</summary>
public static class Explosives
{
    /// <summary>
    /// A big mine's rim of 0.13 comes to 0.221, and its grip has to follow.
    /// </summary>
    const float Big = 1.7f;

    public static readonly ItemDesign[] All =
    [
        new(ItemName.Mine, b => Mine(b, 1, Olive)) { InHand = ItemDesign.ByTheRim(0.13f) },
        new(ItemName.BigMine, b => Mine(b, Big, Charcoal)) { InHand = ItemDesign.ByTheRim(0.13f * Big) },
        new(ItemName.TimeBomb, b => TimeBomb(b, 1)) { InHand = ItemDesign.Palmed(0.04f, 0.055f) },
        new(ItemName.BigTimeBomb, b => TimeBomb(b, Big)) { InHand = ItemDesign.Palmed(0.04f * Big, 0.055f * Big) },
    ];

    static void Mine(MeshBuilder b, float size, Colour shell)
    {
        using var scaled = b.At(default, default, size);
        b.Paint(shell).Lathe(default, [new(0, 0), new(0.13f, 0), new(0.13f, 0.035f), new(0.1f, 0.058f), new(0, 0.062f)]);
        // Twelve panels of 30 degrees close the ring, yellow on even turns, at 0.132 to lie just
        // outside the shell's 0.13.
        b.Around(12, i => b.Paint(i % 2 == 0 ? Yellow : Ink).Lathe(default, [new(0.132f, 0.008f), new(0.132f, 0.03f)], 1, 0, 30));
        b.Paint(Iron).Cylinder(new(0, 0.06f, 0), new(0, 0.072f, 0), 0.05f);
        b.Paint(Red, shine: 0.6f).Dome(new(0, 0.072f, 0), new(0.03f, 0.018f, 0.03f), 8);
    }

    static void TimeBomb(MeshBuilder b, float size)
    {
        using var scaled = b.At(default, default, size);
        // Centres of the three sticks, two side by side and touching, the third resting above.
        // With a radius of 0.026 the lower pair stands on y = 0.
        foreach (var end in (Vector2[])[new(-0.026f, 0.026f), new(0.026f, 0.026f), new(0, 0.068f)])
        {
            b.Paint(Red).Cylinder(new(end, -0.11f), new(end, 0.11f), 0.026f, 8);
            b.Paint(Ink).Cylinder(new(end, -0.085f), new(end, -0.065f), 0.0275f, 8, caps: false);
            b.Cylinder(new(end, 0.065f), new(end, 0.085f), 0.0275f, 8, caps: false);
        }
        b.Paint(Gold).Cylinder(new(0, 0.085f, 0), new(0, 0.108f, 0), 0.046f, 12);
        b.Paint(White).Disc(new(0, 0.109f, 0), Vector3.UnitY, 0.038f);
        b.Paint(Ink).Beam(new(0, 0.11f, 0), new(0, 0.11f, 0.032f), 0.005f, 0.002f)
            .Beam(new(0, 0.11f, 0), new(0.02f, 0.11f, -0.01f), 0.005f, 0.002f);
        b.Paint(Blue).Tube(Curve.Through([new(0, 0.1f, 0.04f), new(0, 0.115f, 0.11f), new(0, 0.068f, 0.112f)]), 0.004f, 4);
    }
}
