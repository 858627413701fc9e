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
        Assert.True(hair.Mesh!.Bounds.Max.Y < loose.Bounds.Max.Y - 0.04f);

        hat.Destroy();
        play.Step(2);
        Assert.Same(loose, hair.Mesh);
    }

    [Fact]
    public void A_player_who_kneels_keeps_both_feet_above_the_ground()
    {
        using var play = Playthrough.NewGame();
        play.PutPlayer(Layout.Lane.Centre);
        for (int posture = Posture.Standing; posture < Posture.Kneeling; posture++)
        {
            play.Press(PadButton.B);
            play.Run(0.6f);
        }

        Assert.True(play.Player.isAnime(AnimStates.Seiza));
        Assert.All(["LeftFoot", "RightFoot"], (string foot) => Assert.InRange(play.Player.Owner.Descendant(foot)!.Position.Y, 0, 0.2f));
    }
}
