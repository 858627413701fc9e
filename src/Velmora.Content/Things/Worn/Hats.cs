/*
 * Draws seven hats into a mesh builder, one method for each. Every method first enters the frame
 * of Band through AtTheBand, so heights count from the hat's lower edge and positive Z points to
 * the face. Peak adds the visor for the three caps that have one. HairTucker squeezes hair into
 * the dome of Hollow in this same frame, so a crown drawn lower or narrower than Hollow would let
 * hair through, and Fit, Hollow and the crowns have to be changed together.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>The hats, each drawn where it sits on a girl's head, with the head bone at the origin.</summary>
public static class Hats
{
    /// <summary>The inside of a hat that fits over any hair.</summary>
    const float Fit = 0.152f;

    /// <summary>The middle of every hat's lower edge. It is tipped back a little, so that the eyes show.</summary>
    public static readonly Placement Band = new(new(0, 0.178f, 0), new Vector3(-8, 0, 0));

    /// <summary>The radii of the dome above the band that lies within every hat.</summary>
    public static readonly Vector3 Hollow = new(Fit - 0.008f, 0.105f, Fit - 0.008f);

    public static void ArmyHat(MeshBuilder b)
    {
        using var band = AtTheBand(b);
        // The shoulder of this crown, 0.144 wide and 0.105 high, is exactly the size of Hollow, so
        // there is no room to lower it.
        b.Paint(Olive).Lathe(default, [new(Fit, 0), new(Fit - 0.008f, 0.105f), new(0, 0.115f)], 14);
        b.Paint(Olive.Darker(0.2f)).Cylinder(default, new(0, 0.028f, 0), Fit + 0.003f, 14, caps: false);
        Peak(b, 0.07f);
        b.Paint(Gold).Polygon(Outline.Star(new(0, 0.064f), 0.028f, 0.012f), Fit + 0.001f);
    }

    public static void BaseballCap(MeshBuilder b)
    {
        using var band = AtTheBand(b);
        var crown = new Vector3(Fit, 0.125f, Fit);
        // The blue part runs from 50 round the back to 310 degrees and the white front from -50 to
        // 50, on the same radii, so they meet without overlapping.
        b.Paint(Blue).SphereBand(default, crown, 0, 90, 10, 4, 50, 310).Sphere(new(0, 0.126f, 0), 0.012f, 6);
        Peak(b, 0.11f);
        b.Paint(White).SphereBand(default, crown, 0, 90, 4, 4, -50, 50);
        // At height 0.052 the crown's surface is about 0.138 forward, so the emblem at 0.14 lies
        // just clear of it, leaning back with the slope.
        using (b.At(new(0, 0.052f, 0.14f), new(-28, 0, 0)))
        {
            b.Paint(Red).Extrude([new(-0.028f, 0.022f), new(-0.012f, 0.022f), new(0, -0.004f), new(0.012f, 0.022f),
                new(0.028f, 0.022f), new(0, -0.028f)], 0.008f);
        }
    }

    public static void CowboyHat(MeshBuilder b)
    {
        using var band = AtTheBand(b);
        b.Paint(Wood).Lathe(default, [new(Fit, 0), new(0.135f, 0.11f), new(0.1f, 0.15f), new(0.05f, 0.14f), new(0, 0.12f)], 14);
        b.TwoSided(() => b.Grid(16, 2, (u, v) =>
        {
            // The brim runs from its outer edge at v = 0 to the crown at v = 1, and curls up only
            // at the sides. At u = 0.25 the edge is lifted by the full 0.075; at u = 0, the front,
            // it stays level.
            float radius = float.Lerp(0.275f, Fit - 0.005f, v), across = -MathEx.Sin(u * 360);
            return new(across * radius * (0.9f + v * 0.1f), across * across * (1 - v) * (1 - v) * 0.075f,
                MathEx.Cos(u * 360) * radius);
        }));
        b.Paint(Brown).Cone(default, new(0, 0.032f, 0), Fit + 0.003f, Fit - 0.002f, 14, caps: false);
    }

    public static void EarFlapsHat(MeshBuilder b)
    {
        using var band = AtTheBand(b);
        b.Paint(DarkWood).Dome(default, new(Fit, 0.13f, Fit), 12);
        b.Paint(Cream).Torus(new(0, 0.008f, 0), Fit, 0.022f, 14, 5)
            .RoundedBox(new(0, 0.05f, 0.15f), new(0.17f, 0.085f, 0.04f), 0.02f);
        b.Mirrored(() =>
        {
            // The cream piece is larger in outline but sits 0.011 closer to the head, so it lines
            // the flap and shows as a rim round it.
            b.Paint(DarkWood).Ellipsoid(new(0.16f, -0.06f, 0), new(0.024f, 0.095f, 0.062f), 8);
            b.Paint(Cream).Ellipsoid(new(0.149f, -0.065f, 0), new(0.024f, 0.108f, 0.076f), 8);
        });
    }

    public static void WinterHat(MeshBuilder b)
    {
        using var band = AtTheBand(b);
        // Five stripes of 18 degrees make up the 90 from edge to top; even ones are red, so red
        // comes both first and last.
        for (int stripe = 0; stripe < 5; stripe++)
            b.Paint(stripe % 2 == 0 ? Red : White).SphereBand(default, new(Fit, 0.16f, Fit), stripe * 18, stripe * 18 + 18, 14, 1);
        b.Paint(White).Lathe(default,
            [new(Fit - 0.01f, -0.012f), new(Fit + 0.012f, -0.008f), new(Fit + 0.012f, 0.032f), new(Fit - 0.01f, 0.04f)], 14);
        // Still painted white from the cuff. Its lowest point, 0.143, is below the crown's top at
        // 0.16, so no gap shows.
        b.Sphere(new(0, 0.185f, 0), 0.042f, 8);
    }

    public static void PoliceCap(MeshBuilder b)
    {
        using var band = AtTheBand(b);
        b.Paint(Navy).Lathe(default, [new(Fit, 0.04f), new(0.188f, 0.095f), new(0.17f, 0.115f), new(0, 0.125f)], 14);
        // It reaches 0.002 above the start of the navy crown at 0.04, which covers the joint.
        b.Paint(Ink).Cylinder(default, new(0, 0.042f, 0), Fit + 0.001f, 14, caps: false);
        Peak(b, 0.075f);
        b.Paint(Gold).Torus(new(0, 0.014f, 0), Fit + 0.002f, 0.005f, 8, 4, -70, 70);
        // This crown widens upward, so the badge leans forward with it; at height 0.066 the wall
        // is about 0.169 out, just behind the badge.
        using (b.At(new(0, 0.066f, 0.172f), new(28, 0, 0)))
        {
            b.Extrude(Outline.Star(default, 0.03f, 0.017f, 6), 0.008f);
        }
    }

    public static void Helmet(MeshBuilder b)
    {
        using var band = AtTheBand(b);
        var shell = new Vector3(0.168f, 0.14f, 0.172f);
        // The flared skirt covers 60 to 300 degrees and leaves the front open for the face.
        b.Paint(Olive).TwoSided(() => b.Dome(default, shell, 14).Lathe(default, [new(0.185f, -0.075f), new(0.169f, 0)], 10, 60, 300));
        b.Paint(Olive.Darker(0.25f)).Torus(default, 0.17f, 0.009f, 14, 4);
        // Half a chin strap, ending at X = 0 so that its mirror image joins it under the chin.
        b.Paint(Brown).Mirrored(() => b.Tube([new(0.15f, -0.03f, 0.03f), new(0.115f, -0.135f, 0.045f), new(0.06f, -0.195f, 0.05f),
            new(0, -0.208f, 0.05f)], 0.006f, 4));
    }

    /// <summary>
    /// Callers hold the scope in a using declaration, so that the frame lasts until their last
    /// shape.
    /// </summary>
    static MeshBuilder.Scope AtTheBand(MeshBuilder b) => b.At(Band);

    static void Peak(MeshBuilder b, float length) => b.TwoSided(() => b.Grid(8, 1, (u, v) =>
    {
        // The visor sweeps from 65 to -65 degrees and is longest in the middle. With a length of
        // 0.11 it reaches out 0.11 there but only about 0.01 at the ends, and it dips by 0.12 of
        // its reach.
        float angle = 65 - u * 130, reach = (1 - v) * length * MathEx.Cos(angle * 1.3f);
        return new(MathEx.Sin(angle) * Fit, 0.004f - reach * 0.12f, MathEx.Cos(angle) * Fit + reach - 0.002f);
    }));
}
