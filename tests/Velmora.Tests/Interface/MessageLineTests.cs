namespace Velmora.Tests;

public sealed class MessageLineTests() : GameTest(Playthrough.NewGame())
{
    Camera Eye => Play.Scene.Stage.MainCamera!;

    [Fact]
    public void The_players_balloon_shows_below_the_message_line_and_above_the_head()
    {
        // Climbing the vaulting box lifts the head, and the balloon with it, into the top of the picture.
        var box = Play.Find("/" + ItemName.VaultingBox);
        Play.StandFacing(box.Position, -box.Forward, 1.1f);
        Play.Press(PadButton.A);
        Play.Run(0.65f);
        Player.showTalkText("你好");
        Player.showMessage("课#2: 是 网球");
        Play.Step(2);

        var balloon = Player.fukidasi!.ExtentIn(Eye, Play.Game.Assets.Font)!.Value;
        Assert.False(balloon.Overlaps(Player.gameMessage.Covered), $"{balloon} against {Player.gameMessage.Covered}");
        Assert.True(balloon.Y > Eye.WorldToScreen(Player.playerHead.Position).Y, $"{balloon}");
    }
}
