/*
 * Checks which mesh a person shows and when the parts are hidden, by distance, by view direction,
 * by outfit or by being out of play. Most tests stand someone on the quiet lane, move the camera
 * with Lane.WatchFrom and read the renderer afterwards. Others drive the pieces directly: the
 * texture atlas, the colliders and the level of detail.
 */
namespace Velmora.Tests;

public sealed class DetailTests : LaneTest
{
    [Fact]
    public void A_girl_in_uniform_gets_the_plain_body_at_a_distance_and_vanishes_far_away()
    {
        var girl = Lane.Stand(10, 0f);
        var body = girl.skinRender!;
        // A balloon is put up first so that there is one to lose at a distance.
        girl.showTalkText("hello");
        Play.Step(2);
        // Kept to prove that coming close again brings back this very mesh, not merely a similar
        // one.
        var full = body.Mesh;

        Lane.WatchFrom(-20f);
        Assert.Same(Main.LODMESH_L, body.Mesh);
        Assert.False(girl.fukidasi!.IsLive);
        // At 20 she has the plain mesh, at 55 the body and hair are off, and at 9 everything must
        // return.
        Lane.WatchFrom(-55f);
        Assert.False(body.Enabled || girl.myHair!.Enabled);
        Lane.WatchFrom(-9f);

        Assert.Same(full, body.Mesh);
        Assert.True(body.Enabled && girl.myHair.Enabled && girl.fukidasi.IsLive);
    }

    [Theory]
    [InlineData(Costume.Swimwear)]
    [InlineData(Costume.Pyjamas)]
    public void Other_outfits_stay_on_at_every_distance(int outfit)
    {
        var girl = Lane.Stand(10, 0f);
        Main.costumeEyeChange(girl.no, outfit, girl.eyeColor, 0);

        foreach (float from in new[] { -20f, -55f, -5f })
        {
            Lane.WatchFrom(from);
            Assert.Same(Main.humanoidMeshes[outfit], girl.skinRender!.Mesh);
        }
    }

    [Fact]
    public void A_distant_body_is_hidden_only_while_the_camera_looks_away()
    {
        var body = Lane.Stand(10, 0f);
        body.noBloodkill(Vector3.Forward, 0f, 0f);
        Play.Run(2f);

        // Both views are 25 away, so distance cannot explain the difference: from 25 the body lies
        // behind the camera, from -25 in front of it.
        Lane.WatchFrom(25f);
        Play.Step(2);
        Assert.False(body.skinRender!.Enabled);
        Lane.WatchFrom(-25f);
        Play.Step(2);

        Assert.True(body.skinRender.Enabled);
    }

    [Fact]
    public void An_atlas_maps_each_mesh_onto_its_own_texture()
    {
        // A texture of one colour gives the same pixel wherever it is sampled, so the colour found
        // in the sheet names its source.
        static Texture Plain(Colour colour) => new(2, 2, () => [colour, colour, colour, colour]);
        var mesh = new Mesh([new Vertex(default, default, new(0.5f), Colour.White)], []);
        var holder = Play.Scene.Create("Packed");
        var cloth = holder.Add(new SkinnedMeshRenderer(mesh));
        holder.Add(new atlas
        {
            FaceTex = Plain(Colour.Red),
            HairTex = Plain(Colour.Green),
            SkinTex = Plain(Colour.White),
            ClothTex = Plain(Colour.Blue),
            ClothMeshs = [cloth],
        });

        // The atlas needs some seconds of play before the packed sheet is on the renderer.
        Play.Run(3.2f);

        var sheet = cloth.Material.Texture!;
        // The width scales both axes, which relies on the sheet being square.
        var pixel = cloth.Mesh!.Vertices[0].Uv * sheet.Width;
        Assert.Equal((Colour32)Colour.Blue, sheet.Pixels[(int)pixel.Y * sheet.Width + (int)pixel.X]);
        // The mesh handed in keeps its own coordinates, so anyone else drawing it still fits the
        // unpacked texture.
        Assert.Equal(new Vector2(0.5f), mesh.Vertices[0].Uv);
    }

    [Theory]
    [InlineData(56)]
    [InlineData(59)]
    [InlineData(61)]
    public void Nothing_is_left_in_sight_of_a_nurse_maid_or_guard_who_is_out_of_play(int slot)
    {
        var person = Lane.Stand(slot, 2f);
        Play.Step(2);
        int parts = PartsShown();
        // Without parts to begin with, the zero expected below would prove nothing.
        Assert.NotEqual(0, parts);

        person.isExit = true;
        Play.Step(2);
        Assert.Equal(0, PartsShown());

        // Standing the same slot again must restore exactly as many parts as before.
        Lane.Stand(slot, 2f);
        Play.Step(2);
        Assert.Equal(parts, PartsShown());

        int PartsShown() => person.Owner.GetAllInChildren<MeshRenderer>().Count(part => part is { IsLive: true, Mesh: not null });
    }

    [Fact]
    public void Fitting_colliders_by_hand_reaches_thirteen_different_bones()
    {
        var person = Lane.Stand(9, 2f);
        var before = person.Owner.GetAllInChildren<Collider>().ToList();

        person.setCollider(true);
        Play.Step(2);

        // Colliders that were there before are taken out, and the rest are counted by owner, so
        // two on one bone count once.
        Assert.Equal(13, person.Owner.GetAllInChildren<Collider>().Except(before).DistinctBy(added => added.Owner).Count());
    }

    [Fact]
    public void A_level_of_detail_chosen_by_hand_swaps_the_mesh_and_the_last_hides_the_body()
    {
        var body = Lane.Stand(10, 2f).skinRender!;
        Mesh[][] tables = [Main.humanoidMeshes, Main.humanoidMeshesLOD, Main.humanoidMeshesLOD2];
        // Starting from the hidden level means that going down to 2 must also switch the body on
        // again. Level 3 has no table, hence the check before indexing.
        foreach (int level in new[] { 3, 2, 1, 0 })
        {
            Main.setLODmesh(10, Costume.Uniform, level);
            Assert.Equal(level < 3, body.Enabled);
            if (body.Enabled)
                Assert.Same(tables[level][Costume.Uniform], body.Mesh);
        }
    }
}
