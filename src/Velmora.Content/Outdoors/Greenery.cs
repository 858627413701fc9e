/*
 * Draws low-polygon trees and plants them. A Species pairs a name with a drawing method; Plant
 * hands both to Scenic, which asks the assets for a mesh under that name and hangs it on a child
 * object, then turns, scales and blocks it. The drawing methods set the trunk at the local origin
 * and sink its base a little, so a tree is placed by the ground point it stands on.
 */
using System.Collections.Immutable;

namespace Velmora.Content;

/// <summary>The trees of the open country, cheap enough to stand in their hundreds.</summary>
static class Greenery
{
    /// <summary>Metres across the shade under a tree.</summary>
    public const float Shade = 5.5f;

    const float DrawDistance = 260;

    public static readonly Species Oak = new(nameof(Oak), b => Broadleaf(b, Palette.Leaf));
    public static readonly Species Cherry = new(nameof(Cherry), b => Broadleaf(b, Palette.Blossom));
    public static readonly Species Pine = new(nameof(Pine), b => Conifer(b, snowy: false));
    public static readonly Species SnowyPine = new(nameof(SnowyPine), b => Conifer(b, snowy: true));
    public static readonly Species Palm = new(nameof(Palm), DrawPalm);

    /// <summary>
    /// An even pick gives oak half the time, pine a third and cherry a sixth. Static fields are
    /// filled from top to bottom, so this must stay below the species or it would hold nulls.
    /// </summary>
    public static readonly ImmutableArray<Species> Woodland = [Oak, Oak, Oak, Pine, Pine, Cherry];

    public static void Plant(SceneObject parent, Species species, Vector3 foot, Dice dice)
    {
        var tree = parent.Scenic(species.Name, species.Draw, DrawDistance)
            .Placed(foot, dice.Between(0f, 360f), dice.Between(0.85f, 1.35f))
            .Blocking(0.4f, 3, 0.4f);
        // The painted shade lies flat, so a tree within the mountain's radius goes without.
        if (!Mountain.Covers(foot))
            tree.Shaded(Shade, Shade);
    }

    public static void Broadleaf(MeshBuilder b, Colour leaves)
    {
        b.Paint(Palette.Bark).Cone(new(0, -0.3f, 0), new(0, 2.8f, 0), 0.26f, 0.15f, 5, caps: false);
        b.Paint(at => Colour.Lerp(leaves.Darker(0.12f), leaves.Lighter(0.14f), (at.Y - 2.4f) / 3));
        b.Ellipsoid(new(0, 4.1f, 0), new(1.9f, 1.6f, 1.9f), 7).Sphere(new(1.2f, 3.3f, 0.5f), 1.15f, 6)
            .Sphere(new(-1.1f, 3.4f, -0.6f), 1.2f, 6);
    }

    static void Conifer(MeshBuilder b, bool snowy)
    {
        b.Paint(Palette.Bark).Cone(new(0, -0.8f, 0), new(0, 1.6f, 0), 0.22f, 0.18f, 5, caps: false);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 1.3, 2.8 and 4.3 and are 2.6 tall, so each tip reaches 1.1 into the
            // tier above.
            var (skirt, radius) = (1.3f + tier * 1.5f, 1.9f - tier * 0.45f);
            b.Paint(at => snowy && at.Y > skirt + 1 ? Palette.Snow : Palette.Forest.Lighter(tier * 0.04f));
            b.Cone(new(0, skirt, 0), new(0, skirt + 2.6f, 0), radius, 0, 7);
        }
    }

    static void DrawPalm(MeshBuilder b)
    {
        var crown = new Vector3(0.9f, 5.2f, 0);
        b.Paint(Palette.Tan.Darker(0.15f)).Tube([new(0, -0.4f, 0), new(0.15f, 1.8f, 0), new(0.5f, 3.7f, 0), crown], [0.24f, 0.13f], 6);
        using (b.At(crown))
        {
            b.Around(3, _ => b.Paint(Palette.Brown).Sphere(new(0, -0.2f, 0.22f), 0.16f, 5));
            // Even leaves arch to about 0.36 above the crown and end 0.3 below it; odd ones peak
            // near 0.15 and end 0.9 below.
            b.Around(8, i => b.Paint(i % 2 == 0 ? Palette.Leaf : Palette.DarkLeaf).TwoSided(() => b.Grid(2, 4, (u, v) => new Vector3(
                (u - 0.5f) * (0.08f + MathF.Sin(v * MathF.PI) * 0.8f),
                v * (1.7f - i % 2 * 0.6f) - v * v * 2 - MathF.Abs(u - 0.5f) * 0.3f,
                v * 2.6f))));
        }
    }

    public sealed record Species(string Name, Action<MeshBuilder> Draw);
}
