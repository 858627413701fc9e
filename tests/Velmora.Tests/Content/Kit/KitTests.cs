/*
 * Checks generated geometry and textures by measuring them, without starting a game. Solids are
 * compared by volume, sheets by signed area and painted pixels by coverage and colour. Both mesh
 * tests take their corners from Triangles. To cover another solid, add its drawing and exact
 * volume to Solids, and Shapes will pass its name on to the test.
 */
namespace Velmora.Tests;

public sealed class KitTests
{
    /// <summary>
    /// An L with an area of 3, a 2 by 2 square less one unit corner. Drawn 2 deep it has a volume
    /// of 6.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes come from geometry and not from the builder. The beam runs from the origin to
    /// (0, 3, 4), a length of 5, so with sides of 1 and 2 it holds 10. The round shapes use 48
    /// sides to come near their formulas.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new(1, 2, 3)), 6),
        ["beam"] = (b => b.Beam(default, new(0, 3, 4), 1, 2), 10),
        ["taper"] = (b => b.Taper(Vector3.One, new(2, 2), default, 3), 4),
        ["rounded box"] = (b => b.RoundedBox(Vector3.One, new(2, 2, 2), 0.1f, 2), 7.94f),
        ["ellipsoid"] = (b => b.Ellipsoid(Vector3.One, new(1, 2, 3), 48), 8 * MathF.PI),
        ["cone"] = (b => b.Cone(Vector3.One, new(1, -2, 1), 1, sides: 48), MathF.PI),
        ["torus"] = (b => b.Torus(default, 2, 1, 48, 48), 4 * MathF.PI * MathF.PI),
        ["tube"] = (b => b.Tube([Vector3.One, new(2, 1, 1), new(3, 1, 1)], 1, 48), MathF.Tau),
        ["concave profile"] = (b => b.Profile(Ell, 2, x: 3), 6),
        ["concave prism, wound the other way"] = (b => b.Prism([.. Ell.Reverse()], 1, 3), 6),
    };

    public static TheoryData<string> Shapes => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_solid_is_closed_and_faces_outwards_however_it_is_placed(string shape)
    {
        var (draw, volume) = Solids[shape];
        // The solid is moved, turned, stretched and also mirrored, since mirroring flips the
        // winding of triangles. The scales 1, 2 and 0.5 multiply to 1, so the volume is unchanged,
        // and the two copies hold twice as much.
        var mesh = MeshBuilder.Make(b => b.Mirrored(() =>
        {
            using var placed = b.At(new(5, -3, 2), new(20, 70, 130), new(1, 2, 0.5f));
            draw(b);
        }));

        // Each triangle forms a tetrahedron with the origin, and their signed volumes add up to
        // the solid's. Faces turned inwards subtract: a box of 6 with an inside-out copy would
        // give 0 and not 12. A gap also upsets the sum, as the solid lies away from the origin.
        Assert.Equal(2 * volume, Triangles(mesh).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6), volume * 0.03f);
    }

    [Fact]
    public void A_two_sided_sheet_has_all_of_its_front_and_all_of_its_back()
    {
        var mesh = MeshBuilder.Make(b => b.TwoSided(() => b.Grid(3, 4, (u, v) => new(u * 2, 0, v * 3))));
        // The sign of Y tells which way a triangle faces. The 2 by 3 sheet must therefore give 6
        // upwards and 6 downwards, where a plain sum would hide a missing part.
        var areas = Triangles(mesh).Select(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y / 2).ToList();

        Assert.Equal(6, areas.Where(area => area > 0).Sum(), 0.001f);
        Assert.Equal(-6, areas.Where(area => area < 0).Sum(), 0.001f);
    }

    [Fact]
    public void A_painted_edge_is_smooth_and_leaves_no_dark_fringe()
    {
        var painter = new TexturePainter(32, 32).Circle(new(16), 10, Colour.Red);
        var pixels = painter.Build().Pixels;

        // Alpha summed over the pixels is the area covered, about 314 for a radius of 10.
        Assert.Equal(MathF.PI * 100, pixels.Sum(pixel => pixel.A / 255f), 2f);
        Assert.Contains(pixels, pixel => pixel.A is > 60 and < 200);
        // The pixel just past the rim, at 16 + 10, is fully clear but still red. Were it black,
        // blending between neighbouring pixels would darken the edge.
        Assert.Equal(Colour.Red.WithAlpha(0), painter[26, 16]);
    }

    /// <summary>
    /// The flag says whether opposite edges of the texture must match.
    /// </summary>
    public static TheoryData<string, bool> FinishesOfSurfaces => new()
    {
        { nameof(Finishes.Tiled), false }, { nameof(Finishes.Planked), false }, { nameof(Finishes.Woven), false },
        { nameof(Finishes.Drifted), true }, { nameof(Finishes.Rippled), true }, { nameof(Finishes.Tufted), true },
        { nameof(Finishes.Gritted), true }, { nameof(Finishes.Mown), true }, { nameof(Finishes.Speckled), true },
        { nameof(Finishes.Tarmac), true }, { nameof(Finishes.Slabbed), true },
    };

    [Theory]
    [MemberData(nameof(FinishesOfSurfaces))]
    public void A_finish_keeps_the_colour_of_its_surface_and_ground_runs_on_without_a_seam(string name, bool runsOn)
    {
        // The finish is found by its field name, which lets the cases be plain strings.
        var texture = ((Material)typeof(Finishes).GetField(name)!.GetValue(null)!).Texture!;
        var pixels = texture.Pixels;
        float Level(int x, int y) => (pixels[y * texture.Width + x].R + pixels[y * texture.Width + x].G) / 510f;

        Assert.All(pixels, pixel => Assert.Equal(255, pixel.A));
        // The mean brightness stays close to white, so a finish hardly darkens the colour it is
        // laid over.
        Assert.InRange(pixels.Average(pixel => (pixel.R + pixel.G + pixel.B) / 765f), 0.93f, 1f);
        if (!runsOn)
            return;
        var (width, height) = (texture.Width, texture.Height);
        // The first and last columns touch when the texture repeats, so their difference is the
        // visible seam. It is averaged over the rows, then the same is done for top and bottom,
        // and the worse may reach 0.012, about 3 steps of 255.
        var across = Enumerable.Range(0, height).Average(y => MathF.Abs(Level(0, y) - Level(width - 1, y)));
        var down = Enumerable.Range(0, width).Average(x => MathF.Abs(Level(x, 0) - Level(x, height - 1)));
        Assert.InRange(MathF.Max(across, down), 0f, 0.012f);
    }

    /// <summary>
    /// Indices are resolved to positions and cut into threes, so a corner shared by several
    /// triangles appears once in each.
    /// </summary>
    static IEnumerable<Vector3[]> Triangles(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3);
}
