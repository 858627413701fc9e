/*
 * Checks floating texts in a game that starts with a saved launch count, reusing the screen
 * helpers of SpeechTests. The base class receives a Launch that an earlier playthrough has already
 * saved to.
 */
namespace Velmora.Tests;

/// <summary>A game on a machine that has launched it before, where nobody greets the player and no balloon shows at first.</summary>
public sealed class LaterLaunchSpeechTests() : LaneTest(LaunchedBefore(times: 5))
{
    /// <summary>
    /// The earlier game saves its play count under the same Launch and is disposed on return,
    /// before the game under test starts from it.
    /// </summary>
    static Launch LaunchedBefore(int times)
    {
        var launch = Playthrough.Defaults;
        using var earlier = new Playthrough(launch);
        earlier.Main.env1.playCount = times;
        earlier.Main.envSave();
        return launch;
    }

    [Theory]
    [InlineData(60f, 2f)]
    [InlineData(-40f, 1.6f)]
    public void A_floating_text_shows_whole_in_the_picture_before_anyone_has_spoken(float round, float distance)
    {
        var girl = Lane.Stand(10, 2f, yaw: 270f);
        var middle = Vector3.Lerp(girl.playerHipmaster.Position, girl.playerHead.Position, 0.3f);
        // The camera circles her by round degrees from the way she faces, slightly above a point
        // three tenths of the way from hips to head.
        var from = middle + Euler.Yaw(Euler.YawOf(girl.Forward) + round).Turn(new(0, 0.22f, 1)) * distance;
        Lane.WatchFrom(from, middle);
        Play.Run(0.5f);
        girl.pointText("#1 任务完成", Colour.Yellow);

        var eye = Play.Scene.Stage.MainCamera!;
        for (int look = 0; look < 10; look++)
        {
            // Ten looks a quarter of a second apart follow the text as it rises.
            Play.Run(0.25f);
            foreach (var seen in SpeechTests.FloatingTextsIn(eye))
                Assert.True(SpeechTests.Inside(seen, eye.PixelRect.Grown(0.1f)), $"{seen} in {eye.PixelRect} after {look}");
        }
    }
}
