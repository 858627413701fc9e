/*
 * Checks the soft patches drawn on the floor under things, and which movers are drawn into the
 * shadow map instead. EffectPainter.Patch gives one patch from a thing's bounds, while
 * EffectPainter.Patches, called through PatchesUnder, gives several from the mesh's own points.
 * The expected sizes come from the known dimensions of simple blocks and item models. A patch has
 * a footprint of two sides, a centre on the floor and a lift, by which the tests pick out the
 * parts that touch.
 */
using Velmora.Content;
using Velmora.Desktop;

namespace Velmora.Tests;

public class BlobShadowTests
{
    /// <summary>How far past the thing's edge the shade may reach each way: a few centimetres.</summary>
    const float Reach = 0.04f;

    /// <summary>
    /// After the name come the size, the pitch and yaw in degrees, and the two sides of floor that
    /// must be covered. For the knife, pitch 90 lays the 0.3 of y along the floor and turns the
    /// 0.04 of z into height, leaving 0.02 by 0.3.
    /// </summary>
    [Theory]
    [InlineData("a knife lying askew", 0.02f, 0.3f, 0.04f, 90, 30, 0.02f, 0.3f)]
    [InlineData("a broom lying along x", 0.05f, 1.3f, 0.25f, 90, 90, 0.05f, 1.3f)]
    [InlineData("a book lying square", 0.2f, 0.03f, 0.27f, 0, 0, 0.2f, 0.27f)]
    [InlineData("a box turned half way round", 0.2f, 0.2f, 0.2f, 0, 45, 0.2f, 0.2f)]
    public void The_shade_under_a_lying_thing_covers_the_floor_it_covers_and_a_few_centimetres_more(
        string what, float x, float y, float z, float pitch, float yaw, float across, float along)
    {
        // The right-hand factor acts first: the thing is tipped over, then turned about the
        // vertical.
        var turn = Euler.Of(new(0, yaw, 0)) * Euler.Of(new(pitch, 0, 0));
        var world = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(1, 0.8f, -2);

        var (heading, footprint, centre, _) = EffectPainter.Patch(Bounds.Around(Vector3.Zero, new(x, y, z)), world, new(0, 0.7f, 0),
            Vector3.UnitY);
        var size = footprint + EffectPainter.Rim(footprint);

        Assert.Equal(0, heading.Y, 0.001f);
        // The centre keeps the thing's x and z and takes its height from the floor, 0.7 instead of
        // 0.8.
        Assert.Equal(new Vector3(1, 0.7f, -2), centre);
        // The shade must cover the whole side but may exceed it only by 5 percent and Reach at
        // both ends: for the 1.3 of the broom, at most 1.445.
        Assert.InRange(size.X, across, across * 1.05f + 2 * Reach);
        Assert.InRange(size.Y, along, along * 1.05f + 2 * Reach);
        // Only a clearly long thing has a direction to check; the square box has none. In the long
        // rows the longest side is the local y, and the absolute value accepts a heading that
        // points either way along it.
        if (along > across * 2)
        {
            var longest = Vector3.Transform(Vector3.UnitY, turn);
            Assert.True(MathF.Abs(Vector3.Dot(heading, longest)) > 0.99f, $"{what}: the shade runs {heading}");
        }
    }

    /// <summary>What the movers' map leaves out keeps its soft patch while the sun casts shadows.</summary>
    [Theory]
    [InlineData("a ball dropped fifty metres ahead", 0f, -16f, 50f, 2.4f, false)]
    [InlineData("a can lying at one's feet", 0.3f, 0f, 0.5f, 0.12f, false)]
    [InlineData("someone a few steps ahead", 0f, 0.8f, 3f, 1.6f, true)]
    public void Only_what_moves_near_the_eye_and_is_big_enough_is_drawn_into_the_movers_shadow_map(
        string what, float x, float y, float z, float size, bool casts)
    {
        var eye = new Vector3(0, 1.6f, 0);
        var mover = new MeshRenderer(MeshBuilder.Make(b => b.Box(Vector3.Zero, Vector3.One)));
        var surface = new Surface(null, mover, 0, Materials.Toon, false, Bounds.Around(new(x, y, z), new Vector3(size)));

        // The ball is large but too far away, the can is near but too small, and only the person
        // passes on both counts.
        Assert.True(casts == Shadows.CastsIntoMap(surface, eye, false, eye + Vector3.Forward * 7, 11), what);
    }

    [Theory]
    [InlineData("a person near by", 0.95f, 10f, 1f)]
    [InlineData("a person far off", 0.95f, 50f, 0f)]
    [InlineData("a big ball as far off", 3.84f, 52f, 1f)]
    public void A_patch_fades_out_in_the_distance_the_later_the_larger_it_is(string what, float size, float distance, float strength)
    {
        // Size matters as much as distance: at about 50 the patch of 0.95 is gone while that of
        // 3.84 is still at full strength.
        Assert.True(MathF.Abs(EffectPainter.Fade(new Vector2(size), distance) - strength) < 0.01f, what);
    }

    /// <summary>
    /// Patches adds to the list it is given, so each call starts with a new one.
    /// </summary>
    static List<EffectPainter.FloorPatch> PatchesUnder(Mesh mesh, Matrix4x4 world, Vector3 floor)
    {
        var patches = new List<EffectPainter.FloorPatch>();
        EffectPainter.Patches(EffectPainter.PointsOf(mesh), mesh.Bounds, world, floor, Vector3.UnitY, patches);
        return patches;
    }

    /// <summary>
    /// Each patch lies under a part that touches the floor, no bigger than that part: not a blot round a cat's ear standing
    /// up, nor one between a cart's wheels under its basket.
    /// </summary>
    [Theory]
    [InlineData("Neko01", 0.01f)]
    [InlineData("Axe", 0.02f)]
    [InlineData("cart", 0.01f)]
    public void A_lying_thing_shades_only_under_where_it_touches_the_floor(string name, float largest)
    {
        // Uses the real item model in its resting pose, turned by a further 0.6 radians so that
        // its sides do not line up with the axes.
        var design = ItemModels.Designs[name];
        var mesh = design.MeshIn(new Assets());
        var world = Matrix4x4.CreateFromQuaternion(Euler.Of(design.Resting)) * Matrix4x4.CreateRotationY(0.6f);
        var lying = mesh.Bounds.Transformed(world);
        // Puts the floor at the lowest point of the turned bounds, so that the thing just touches
        // it.
        var floor = lying.Centre.WithY(lying.Min.Y);

        var shaded = PatchesUnder(mesh, world, floor).Where(patch => patch.Lift < 0.1f).ToList();

        // Assert.All passes on an empty list, so this has to be checked first.
        Assert.NotEmpty(shaded);
        Assert.All(shaded, patch =>
        {
            // largest is an area: 0.01 is a patch of 10 by 10 centimetres.
            Assert.InRange(patch.Footprint.X * patch.Footprint.Y, 0, largest);
            Assert.InRange(patch.Centre.X, lying.Min.X, lying.Max.X);
            Assert.InRange(patch.Centre.Z, lying.Min.Z, lying.Max.Z);
        });
    }

    [Fact]
    public void An_axe_lying_flat_shades_a_narrow_strip_under_its_handle_and_a_wider_one_under_its_head()
    {
        // The handle is 0.03 wide and 0.6 long, and the head is 0.16 wide over the last 0.1 of it.
        var axe = MeshBuilder.Make(b => b.Block(new(-0.015f, 0, 0), new(0.015f, 0.03f, 0.6f))
            .Block(new(-0.08f, 0, 0.5f), new(0.08f, 0.03f, 0.6f)));

        var widths = PatchesUnder(axe, Matrix4x4.Identity, Vector3.Zero).OrderBy(patch => patch.Centre.Z)
            .Select(patch => patch.Footprint.X).ToList();

        // Ordered along z, the first two patches cover the handle at its own width and the third
        // covers the head. A single patch over everything would be 0.16 wide all the way.
        Assert.Equal(3, widths.Count);
        Assert.All(widths.Take(2), width => Assert.InRange(width, 0.029f, 0.031f));
        Assert.InRange(widths[2], 0.159f, 0.161f);
    }

    [Fact]
    public void A_broom_standing_on_its_head_shades_only_round_its_head()
    {
        var broom = MeshBuilder.Make(b => b.Block(new(-0.015f, 0, -0.015f), new(0.015f, 1.2f, 0.015f))
            .Block(new(-0.15f, 0, -0.03f), new(0.15f, 0.3f, 0.03f)));
        var world = Matrix4x4.CreateTranslation(3, 0, 4);

        var touching = PatchesUnder(broom, world, new(3, 0, 4)).Where(patch => patch.Lift < 0.1f).ToList();

        // The head's long side lies along x and is measured by Footprint.Y. From the leftmost edge
        // to the rightmost the patches must span about its 0.3, and Footprint.X must match its
        // depth of 0.06.
        Assert.InRange(touching.Max(patch => patch.Centre.X + patch.Footprint.Y / 2)
            - touching.Min(patch => patch.Centre.X - patch.Footprint.Y / 2), 0.28f, 0.31f);
        Assert.All(touching, patch => Assert.InRange(patch.Footprint.X, 0.05f, 0.07f));
    }
}
