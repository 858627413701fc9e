/*
 * Pairs each item's name with the method that draws it and the way it is held. The drawings stand
 * on y = 0, and labels and spots are set slightly outside the surface beneath, so that they show.
 * Plate and Strawberry are shared pieces. The colour last painted stays in force until the next
 * Paint, so the order of calls matters.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>What the shops, the cafe and the vending machines sell, and the pumpkin and cauldron that nobody should eat.</summary>
public static class Foods
{
    /// <summary>
    /// Used for both the drawn rim and the grip of the three plated foods, so the fingers stay at
    /// the edge if the plate changes.
    /// </summary>
    const float PlateRadius = 0.11f;

    public static readonly ItemDesign[] All =
    [
        new(ItemName.Cola, Cola) { InHand = ItemDesign.Palmed(0.06f, 0.036f) },
        new(ItemName.WaterBottle, WaterBottle) { InHand = ItemDesign.Palmed(0.08f, 0.036f) },
        new(ItemName.Cake, Cake) { InHand = ItemDesign.ByTheRim(PlateRadius) },
        new(ItemName.Donuts, Donut) { InHand = ItemDesign.Palmed(0.02f, 0.06f) },
        new(ItemName.Hamburger, Hamburger) { InHand = ItemDesign.OnEdge(0.065f, 0.1f) },
        new(ItemName.HamEgg, HamAndEgg) { InHand = ItemDesign.ByTheRim(PlateRadius) },
        new(ItemName.IceCream, IceCream) { InHand = ItemDesign.Palmed(0.04f, 0.026f) },
        new(ItemName.Milk, Milk) { InHand = ItemDesign.Palmed(0.06f, 0.036f) },
        new(ItemName.Waffle, Waffle) { InHand = ItemDesign.ByTheRim(PlateRadius) },
        new(ItemName.Preserves, Preserves) { InHand = ItemDesign.Palmed(0.04f, 0.045f) },
        new(ItemName.Cauldron, Cauldron) { InHand = new(new(0.05f, -0.35f, 0), new Vector3(0, 90, 0)) },
        new(ItemName.Pumpkin, Pumpkin) { InHand = ItemDesign.Palmed(0.08f, 0.125f) },
    ];

    static void Cola(MeshBuilder b)
    {
        b.Paint(Silver).Lathe(default, [new(0, 0), new(0.029f, 0), new(0.036f, 0.01f)]);
        b.Lathe(default, [new(0.036f, 0.118f), new(0.029f, 0.132f), new(0.026f, 0.128f), new(0, 0.128f)]);
        b.Paint(Red).Cylinder(new(0, 0.01f, 0), new(0, 0.118f, 0), 0.036f, 12, caps: false);
        // A band wrapped round the can, u going round and v going up. The doubled angle gives two
        // waves: at u = 0.125 its sine is 1 and the lower edge rises from 0.052 to 0.066. The
        // radius of 0.0368 clears the can's 0.036.
        b.Paint(White).Grid(12, 1, (u, v) =>
            new(-0.0368f * MathEx.Sin(u * 360), 0.052f + v * 0.022f + 0.014f * MathEx.Sin(u * 720), 0.0368f * MathEx.Cos(u * 360)));
        b.Paint(Grey).Box(new(0, 0.13f, 0.006f), new(0.012f, 0.003f, 0.024f));
    }

    static void WaterBottle(MeshBuilder b)
    {
        b.Paint(Palette.Sky.Lighter(0.35f)).Lathe(default,
            [new(0, 0), new(0.034f, 0), new(0.036f, 0.03f), new(0.034f, 0.06f), new(0.036f, 0.14f), new(0.028f, 0.17f),
                new(0.014f, 0.19f)], 10);
        b.Paint(Blue).Cylinder(new(0, 0.075f, 0), new(0, 0.125f, 0), 0.0375f, caps: false);
        b.Paint(White).Cylinder(new(0, 0.092f, 0), new(0, 0.108f, 0), 0.0382f, caps: false);
        b.Cylinder(new(0, 0.188f, 0), new(0, 0.21f, 0), 0.017f, 8);
    }

    /// <summary>
    /// The outline runs out along the underside and back over the top, ending at y = 0.008, the
    /// height where the cake and the ham begin.
    /// </summary>
    static void Plate(MeshBuilder b) => b.Paint(White).Lathe(default,
        [new(0, 0), new(0.07f, 0), new(PlateRadius, 0.016f), new(0.075f, 0.008f), new(0, 0.008f)], 14);

    /// <summary>
    /// The foot is the middle of the berry's base, so callers pass the height of what it sits on,
    /// such as 0.08 for the top of the cake.
    /// </summary>
    static void Strawberry(MeshBuilder b, Vector3 foot) =>
        b.Paint(Red).Lathe(foot, [new(0, 0), new(0.015f, 0.006f), new(0.014f, 0.02f), new(0, 0.036f)], 6);

    static void Cake(MeshBuilder b)
    {
        Plate(b);
        Vector2[] slice = [new(0, 0.075f), .. Outline.Ellipse(new(0, 0.075f), new(0.135f), 4, 248, 292)];
        Colour[] layers = [Butter, Pink, Butter, White];
        // Each layer is 0.018 thick and begins where the last ended: 0.008 to 0.026 for the first,
        // 0.062 to 0.08 for the fourth.
        for (int i = 0; i < layers.Length; i++)
            b.Paint(layers[i]).Prism(slice, 0.008f + i * 0.018f, 0.026f + i * 0.018f);
        b.Mirrored(() => b.Paint(White).Sphere(new(0.028f, 0.084f, -0.04f), 0.014f, 6));
        Strawberry(b, new(0, 0.08f, -0.018f));
    }

    static void Donut(MeshBuilder b)
    {
        b.Paint(Wood).Torus(new(0, 0.023f, 0), 0.043f, 0.023f, 12);
        b.Paint(Pink).Torus(new(0, 0.03f, 0), 0.043f, 0.0205f, 12);
        Colour[] sprinkles = [White, Yellow, Teal];
        b.Around(9, i => b.Paint(sprinkles[i % 3])
            .Beam(new(-0.005f, 0.0495f, 0.038f + i % 2 * 0.008f), new(0.005f, 0.0495f, 0.046f - i % 2 * 0.007f), 0.004f, 0.004f));
    }

    static void Hamburger(MeshBuilder b)
    {
        b.Paint(Orange.Lighter(0.15f))
            .Lathe(default, [new(0, 0), new(0.052f, 0), new(0.062f, 0.012f), new(0.06f, 0.024f), new(0, 0.024f)]);
        b.Dome(new(0, 0.058f, 0), new(0.064f, 0.044f, 0.064f), 12);
        // From here each filling starts at the height where the one below stops: 0.024, 0.041,
        // 0.045, 0.053. A change to one thickness has to be carried up through the rest.
        b.Paint(Brown).Cylinder(new(0, 0.024f, 0), new(0, 0.041f, 0), 0.065f, 12);
        b.Paint(Yellow).Box(new(0, 0.043f, 0), new(0.11f, 0.004f, 0.11f));
        b.Paint(Red).Cylinder(new(0, 0.045f, 0), new(0, 0.053f, 0), 0.058f);
        b.Paint(Green).Prism(Outline.Star(default, 0.075f, 0.06f, 8), 0.053f, 0.059f);
        // Odd seeds lie further out, at 0.044 and not 0.026, and 0.008 lower, to keep to the curve
        // of the bun.
        b.Paint(Cream).Around(6, i => b.Box(new(0, 0.097f - i % 2 * 0.008f, 0.026f + i % 2 * 0.018f), new(0.004f, 0.003f, 0.008f)));
    }

    static void HamAndEgg(MeshBuilder b)
    {
        Plate(b);
        b.Paint(Pink).Prism(Outline.Ellipse(new(-0.028f, 0.018f), new(0.05f, 0.045f), 10), 0.008f, 0.015f);
        // Overlaps the first slice, so it is cut 0.003 thicker to keep the two upper faces apart.
        b.Paint(Rose).Prism(Outline.Ellipse(new(-0.02f, -0.028f), new(0.045f, 0.04f), 10), 0.008f, 0.018f);
        b.Paint(Snow).Dome(new(0.022f, 0.016f, 0), new(0.056f, 0.012f, 0.05f));
        b.Paint(Orange.Lighter(0.1f)).Dome(new(0.022f, 0.025f, 0), new(0.022f, 0.017f, 0.022f), 8);
        b.Paint(Green).Sphere(new(0.02f, 0.024f, 0.066f), 0.016f, 6);
    }

    static void IceCream(MeshBuilder b)
    {
        b.Paint(PaleWood).Lathe(default,
            [new(0, 0), new(0.02f, 0), new(0.028f, 0.065f), new(0.038f, 0.07f), new(0.04f, 0.092f), new(0, 0.092f)], 10);
        b.Paint(Mint).Sphere(new(0, 0.108f, 0), 0.04f);
        b.Paint(Pink).Sphere(new(0, 0.155f, 0), 0.034f);
        b.Paint(Red).Sphere(new(0, 0.195f, 0), 0.011f, 6);
    }

    static void Milk(MeshBuilder b)
    {
        b.Paint(White).Profile([new(-0.035f, 0), new(-0.035f, 0.125f), new(0, 0.155f), new(0.035f, 0.125f), new(0.035f, 0)], 0.07f);
        b.Paint(Blue).Box(new(0, 0.16f, 0), new(0.07f, 0.016f, 0.005f)).Box(new(0, 0.02f, 0), new(0.072f, 0.038f, 0.072f));
        b.Around(4, _ => b.Paint(Ink).Disc(new(-0.013f, 0.092f, 0.036f), Vector3.UnitZ, 0.015f, 7)
            .Disc(new(0.017f, 0.063f, 0.036f), Vector3.UnitZ, 0.011f, 6));
    }

    static void Waffle(MeshBuilder b)
    {
        Plate(b);
        b.Paint(Wood).Box(new(0, 0.018f, 0), new(0.12f, 0.018f, 0.12f));
        // One outer and one inner bar, repeated at four quarter turns, make the grid. The inner
        // bar is a little lower, 0.0355 against 0.036, so it doesn't share a top face with the
        // outer ones it meets.
        b.Paint(Peach).Around(4, _ =>
            b.Box(new(0, 0.024f, 0.058f), new(0.126f, 0.024f, 0.01f)).Box(new(0, 0.024f, 0.02f), new(0.12f, 0.023f, 0.009f)));
        b.Paint(White).Cone(new(0, 0.034f, 0), new(0, 0.07f, 0), 0.024f, sides: 7);
        Strawberry(b, new(0.034f, 0.034f, 0.03f));
    }

    static void Preserves(MeshBuilder b)
    {
        b.Paint(Wine).Lathe(default, [new(0, 0), new(0.04f, 0), new(0.045f, 0.01f), new(0.045f, 0.075f), new(0.036f, 0.09f)], 10);
        b.Paint(Cream).Cylinder(new(0, 0.02f, 0), new(0, 0.064f, 0), 0.046f, caps: false);
        b.Paint(Gold).Cylinder(new(0, 0.088f, 0), new(0, 0.106f, 0), 0.041f);
        b.Around(2, _ => b.Paint(Red).Polygon(Outline.Heart(new(0, 0.042f), 0.028f, 10), 0.047f));
    }

    static void Cauldron(MeshBuilder b)
    {
        // The last point turns in and down past the rim, which gives the lip an inner side. The
        // brew's disc at 0.19 closes the pot, so nothing deeper is drawn.
        b.Paint(Charcoal).Lathe(default,
            [new(0, 0.025f), new(0.09f, 0.035f), new(0.14f, 0.09f), new(0.14f, 0.15f), new(0.11f, 0.2f), new(0.1f, 0.17f)]);
        b.Around(3, _ => b.Cone(new(0, 0.06f, 0.08f), new(0, 0, 0.1f), 0.024f, 0.012f, 5));
        b.Paint(Iron).Torus(new(0, 0.2f, 0), 0.116f, 0.015f, 12, 5);
        b.Tube(Curve.Through([new(-0.125f, 0.2f, 0), new(-0.095f, 0.3f, 0), new(0, 0.35f, 0), new(0.095f, 0.3f, 0),
            new(0.125f, 0.2f, 0)], 2), 0.007f, 4);
        b.Paint(Lime, shine: 0.7f).Disc(new(0, 0.19f, 0), Vector3.UnitY, 0.11f);
        b.Around(3, i => b.Dome(new(0, 0.19f, 0.05f), new(0.016f + i * 0.006f), 6));
    }

    static void Pumpkin(MeshBuilder b)
    {
        // Seven lobes reach 0.02 past the middle, since 0.075 exceeds their offset of 0.055, which
        // leaves no hole. As seven is odd, the last and the first are both the lighter shade.
        b.Around(7, i => b.Paint(Orange.Darker(i % 2 * 0.06f)).Ellipsoid(new(0, 0.095f, 0.055f), new(0.062f, 0.095f, 0.075f), 8));
        b.Paint(Forest).Tube([new(0, 0.16f, 0), new(0.004f, 0.205f, 0), new(0.025f, 0.23f, 0)], [0.02f, 0.011f], 5);
    }
}
