/*
 * Checks that the mission badge over the player moves with her and stays in view. The player walks
 * to her own chair, sits down to complete a mission and steps away; then a camera on a tripod
 * looks at her from close by, and the badge is measured both in the world and in the picture.
 */
namespace Velmora.Tests;

public sealed class FloatingTextTests : PlayerTest
{
    [Fact]
    public void The_mission_badge_goes_along_with_the_player_who_stands_up_and_steps_away_from_the_desk()
    {
        Play.Game.Screen.Size = new(640, 600);
        Player.showTalkText("");
        var chair = Player.myChair!;
        Play.PutPlayer(chair.Position - chair.Forward * 0.6f + chair.Right * 0.6f);
        Play.WalkTo(chair.Position);
        // Keeps the place the walk ended at and only turns her to the chair before A is pressed.
        Play.PutPlayer(Player.Position, Euler.YawOf(chair.Position - Player.Position));
        Press(PadButton.A);
        Play.Run(1.5f);
        Assert.True(IsComplete(Mission.SitOnOwnSeat));
        Play.Go(-chair.Forward, 0.4f);
        Play.Run(0.3f);

        // As a close camera sees her, from in front and to one side, without the buttons.
        Play.Scene.Find($"/Canvas/{Panel.Hud}")!.ActiveSelf = false;
        var middle = Vector3.Lerp(Player.playerHipmaster.Position, Player.playerHead.Position, 0.3f);
        // The camera stands about two metres away, turned 60 degrees from her front and a little
        // raised, and aims at a point 30 percent of the way from hip to head.
        using var tripod = new Tripod(Play, middle + Euler.Yaw(Euler.YawOf(Player.Forward) + 60).Turn(new(0, 0.22f, 1)) * 2, middle, 55);
        Play.Step(3);

        var badge = Assert.Single(Play.Scene.All<point>());
        // Heights are left out, since the badge is meant to float above the head.
        Assert.InRange(Vector3.Distance(badge.Position.Flat(), Player.playerHead.Position.Flat()), 0f, 0.25f);
        var eye = Play.Scene.Stage.MainCamera!;
        var seen = Assert.Single(SpeechTests.FloatingTextsIn(eye));
        var head = eye.WorldToScreen(Player.playerHead.Position);
        Assert.True(SpeechTests.Inside(seen, eye.PixelRect.Grown(0.1f)), $"{seen}");
        Assert.True(MathF.Abs(seen.Centre.X - head.X) < seen.Width * 0.5f, $"{seen} beside the head at {head}");
        Assert.True(seen.Y > head.Y, $"{seen} under the head at {head}");
    }
}
