/*
 * Checks that the message line and the player's speech balloon do not cover each other, in the
 * single view and in the split screen. Each test shows a text, steps the game so that the layout
 * settles, and compares rectangles in screen pixels, where Y grows upwards and a rectangle's Y is
 * its lower edge.
 */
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

    [Fact]
    public void Over_the_split_screen_the_players_balloon_shows_below_the_message_and_above_the_head()
    {
        Player.showMessage("Yuzu Takase\"抱歉我很忙\"");
        Play.Click(HudButton.Settings, SettingsButton.SplitScreen, SettingsButton.Close);
        Play.Step(3);
        Player.showTalkText("你好");
        Play.Step(2);

        var balloon = Player.fukidasi!.ExtentIn(Eye, Play.Game.Assets.Font)!.Value;
        // The split screen shows the message in more than one line object, so the lines are found
        // by their text, and the balloon has to keep clear of each of them.
        var messages = Play.Scene.All<UiText>().Where(line => line.IsLive && line.Text == Player.gameMessage.Text).ToList();
        Assert.NotEmpty(messages);
        Assert.DoesNotContain(messages, line => line.Covered.Overlaps(balloon));
        // Compared with the lowest edge among the messages, so the balloon is below all of them
        // and not merely between two.
        Assert.True(balloon.Top < messages.Min(line => line.Covered.Y), $"{balloon} above the message");
        Assert.True(balloon.Y > Eye.WorldToScreen(Player.playerHead.Position).Y, $"{balloon}");
    }

    [Fact]
    public void Over_the_split_screen_the_message_shows_whole_in_the_middle_of_each_eyes_half()
    {
        Player.showMessage("课#2: 是 网球");
        Play.Click(HudButton.Settings, SettingsButton.SplitScreen, SettingsButton.Close);
        Play.Step();
        // The halves of the screen are centred at a quarter and three quarters of its width. The
        // shares are rounded to three places and sorted from the left, which allows an exact
        // comparison.
        Assert.Equal([0.25f, 0.75f], MessageCentres());

        // The same clicks switch the split screen off again, which must leave one message in the
        // middle.
        Play.Click(HudButton.Settings, SettingsButton.SplitScreen, SettingsButton.Close);
        Play.Step();
        Assert.Equal([0.5f], MessageCentres());
    }

    /// <summary>Where the message lines shown are centred, as shares of the screen's width.</summary>
    float[] MessageCentres() =>
        [.. Play.Scene.Ui.Survey().Select(each => each.Graphic).OfType<UiText>().Where(text => text.Text == Player.gameMessage.Text)
            .Select(text => MathF.Round(text.Covered.Centre.X / Play.Game.Screen.Size.X, 3)).Order()];
}
