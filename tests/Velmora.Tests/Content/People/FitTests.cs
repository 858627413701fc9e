/*
 * Checks how worn things alter the meshes that are drawn: a hat puts a pressed or trimmed mesh on
 * the hair, cat ears remove part of a maid's mesh, and taking the item off must bring back the
 * very same mesh object. Each test starts its own game, equips through AcceEquip and steps frames
 * before it looks, because the change shows up in a later frame. Meshes are then compared by
 * reference, bounds or index count. InTheWorld repeats the skinning sum so that hair vertices can
 * be held against a hat's world bounds. The last test looks at a kneeling player's feet instead.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class FitTests
{
    [Fact]
    public void A_hat_presses_the_hair_in_and_lets_it_out_again()
    {
        const int Chignon = 2;
        using var play = Playthrough.NewGame();
        var player = play.Player;
        player.hairNo = Chignon;
        play.Main.setupHair(player);
        play.Step();
        var hair = player.playerHead.Child(Templates.HairName(Chignon))!.Get<MeshRenderer>()!;
        var loose = hair.Mesh!;

        var hat = play.Scene.Instantiate("hats/ArmyHat");
        player.AcceEquip(hat);
        play.Step();
        // The variable loose still refers to the unpressed mesh, so this holds if the hat puts
        // another mesh on the renderer; altering the shared mesh in place would make both sides
        // equal.
        Assert.True(hair.Mesh!.Bounds.Max.Y < loose.Bounds.Max.Y - 0.04f);

        hat.Destroy();
        play.Step(2);
        Assert.Same(loose, hair.Mesh);
    }

    [Theory]
    [InlineData("hats/CapHat", 18)]
    [InlineData("hats/CapHat", 13)]
    [InlineData("hats/ArmyHat", 6)]
    [InlineData("hats/ArmyHat", 14)]
    [InlineData("hats/CowboyHat", 20)]
    [InlineData("hats/EarFlapsHat", 21)]
    [InlineData("hats/WinterHat", 19)]
    [InlineData("hats/PoliceCap", 18)]
    [InlineData("Soldier_helmet", 14)]
    public void A_hat_hides_the_bows_and_slides_in_the_hair_and_gives_them_back_when_it_comes_off(string resource, int style)
    {
        using var play = Playthrough.NewGame();
        var player = play.Player;
        player.hairNo = style;
        play.Main.setupHair(player);
        play.Step();
        var hair = player.playerHead.Child(Templates.HairName(style))!.GetInChildren<HairDo>()!;
        var loose = hair.Renderer.Mesh!;
        var last = loose.Parts[^1];
        // The bows are the last Bows.Near indices of the last part: a part starting at 300 with
        // 120 indices and Near at 30 gives 390 up to 420. The set drops vertices shared by
        // triangles.
        var bows = loose.Indices[(last.Start + last.Count - hair.Bows.Near)..(last.Start + last.Count)].ToHashSet();
        Assert.NotEmpty(bows);

        var hat = play.Scene.Instantiate(resource);
        player.AcceEquip(hat);
        play.Step();
        var crown = hat.GetAllInChildren<Renderer>().Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
        var worn = hair.Renderer.Mesh!;
        // Bows are looked up here by vertex number, so the worn mesh has to keep the loose mesh's
        // numbering and hide triangles by leaving out their indices.
        var shown = worn.Parts.SelectMany(part => worn.Indices[part.Start..(part.Start + part.Count)]).ToHashSet();
        var poking = bows.Where(shown.Contains).Select(vertex => InTheWorld(hair.Renderer, worn.Vertices[vertex]))
            .Where(crown.Contains);
        Assert.Empty(poking);

        hat.Destroy();
        play.Step(2);
        Assert.Same(loose, hair.Renderer.Mesh);
    }

    [Fact]
    public void Cat_ears_given_to_a_maid_take_the_place_of_her_frill_until_they_come_off()
    {
        using var play = Playthrough.NewGame();
        var maid = play.Main.chcc.First(person => person?.type == Kind.Maid)!;
        var skin = maid.Owner.GetInChildren<Face>()!.Skin;
        var dressed = skin.Mesh!;
        // Reads the mesh afresh on each call, so the count follows whichever mesh the skin has at
        // that moment.
        int Drawn() => skin.Mesh!.Parts.Sum(part => part.Count);
        int withFrill = Drawn();

        var ears = play.Scene.Instantiate(ItemName.CatEars1);
        maid.AcceEquip(ears);
        play.Step(2);
        Assert.True(Drawn() < withFrill);

        // Held in the hand, they leave the frill where it is.
        maid.itemEquipRightHand(ears);
        play.Step(2);
        Assert.Same(dressed, skin.Mesh);

        maid.AcceEquip(ears);
        var hat = play.Scene.Instantiate("hats/CapHat");
        maid.AcceEquip(hat);
        play.Step(2);
        // The cap goes on over the ears and the full count returns; once the cap is destroyed, the
        // ears still worn must hide the frill again.
        Assert.Equal(withFrill, Drawn());

        hat.Destroy();
        play.Step(2);
        Assert.True(Drawn() < withFrill);
        ears.Destroy();
        play.Step(2);
        Assert.Same(dressed, skin.Mesh);
    }

    static Vector3 InTheWorld(MeshRenderer renderer, Vertex vertex)
    {
        if (renderer is not SkinnedMeshRenderer skin)
            return renderer.Owner.ToWorld(vertex.Position);

        // The bind pose comes first, taking the vertex into the bone's space, and the bone's
        // matrix then takes it into the world. The blend is a byte: 0 follows BoneA alone, 255
        // BoneB alone, and 51 goes a fifth of the way to BoneB.
        Vector3 By(int bone) => Vector3.Transform(vertex.Position, skin.Mesh!.BindPoses[bone] * skin.Bones[bone].WorldMatrix);
        return Vector3.Lerp(By(vertex.BoneA), By(vertex.BoneB), vertex.BlendToB / 255f);
    }

    [Fact]
    public void A_player_who_kneels_keeps_both_feet_above_the_ground()
    {
        using var play = Playthrough.NewGame();
        play.PutPlayer(Layout.Lane.Centre);
        // One press of B per posture, which relies on the Posture values being consecutive
        // integers that end in Kneeling.
        for (int posture = Posture.Standing; posture < Posture.Kneeling; posture++)
        {
            play.Press(PadButton.B);
            play.Run(0.6f);
        }

        Assert.True(play.Player.isAnime(AnimStates.Seiza));
        Assert.All(["LeftFoot", "RightFoot"], (string foot) => Assert.InRange(play.Player.Owner.Descendant(foot)!.Position.Y, 0, 0.2f));
    }
}
