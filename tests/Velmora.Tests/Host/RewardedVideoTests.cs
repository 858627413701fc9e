/*
 * Checks what a rewarded video gives and when. The first tests reach the offer through the
 * joypad's B or the settings' boost button, have the video watched, closed or missing, and then
 * read the boost timer, the pause and the open panels. The last test calls the reward handlers
 * directly and looks for the outcome in a second playthrough begun from the first one's launch.
 */
namespace Velmora.Tests;

public class RewardedVideoTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_brings_a_dead_or_arrested_player_back_to_play(bool dead)
    {
        using var play = Playthrough.NewGame(Playthrough.WithHost);
        if (dead)
            play.Player.noBloodkill(Vector3.Forward, 1f, 0f);
        else
            play.Main.isGameOver = true;
        play.Run(3f);
        play.ClickWidget("/Canvas/Game/Joypad/B");
        Assert.True(play.Main.pause);
        Assert.Empty(play.OpenPanels);
        play.WatchVideo();
        Assert.Equal("你真幸运!", play.Person(Main.PrincipalNo).preTalkText);

        play.Run(2f);
        Assert.False(play.Player.isDead || play.Player.isCrouch || play.Main.isGameOver || play.Main.pause);
        var start = play.Player.Position;
        play.Press(Key.W, 1f);
        Assert.True(Vector3.Distance(start, play.Player.Position) > 0.5f);
    }

    [Fact]
    public void A_boost_is_offered_again_only_near_its_end_and_does_not_add_up()
    {
        using var play = Playthrough.NewGame(Playthrough.WithHost);
        play.Main.env1.greenTimer = 700f;
        play.Click(HudButton.Settings, SettingsButton.Boost);
        Assert.Contains(Panel.Settings, play.OpenPanels);
        // At 700 the click left the settings open without a video; at 500 the offer is made again.
        // The 500 still left is not added to the new boost, or the caption would show more than 29
        // minutes.
        play.Main.env1.greenTimer = 500f;
        play.Click(SettingsButton.Boost);
        play.WatchVideo();
        play.Step();
        Assert.Equal("提高 29min", play.TextOf("/Canvas/Game/Timer"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_video_or_having_no_host_resumes_play_without_a_reward(bool hosted)
    {
        using var play = Playthrough.NewGame(hosted ? Playthrough.WithHost : Playthrough.Defaults);
        play.Click(HudButton.Settings, SettingsButton.Boost);
        if (hosted)
            play.ClickWidget(HostScreen.CloseButtonPath);
        // Running a second past the video's length shows that a closed video does not pay out
        // later.
        play.Run(HostScreen.VideoSeconds + 1f);
        Assert.Equal([Panel.Hud], play.OpenPanels);
        Assert.Equal((0f, false), (play.Main.env1.greenTimer, play.Main.pause));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_host_with_events_of_its_own_unlocks_even_without_a_video_but_saves_the_look_only_with_one(bool watched)
    {
        using var play = new Playthrough().FinishLoading();
        var ads = play.Main.Owner.Get<AdMob>()!;
        ads.RewardMode = Main.FirstAccessory + Main.AccessoryNames.ToList().IndexOf("KohakuHair");
        (watched ? ads.HandleRewardBasedVideoRewarded : (Action)ads.HandleRewardBasedVideoRewardedFailed)();

        // The second game knows only what the first one saved, so the hair matches only after a
        // watched video, while the unlock is there either way.
        using var next = new Playthrough(play.Game.Launch);
        Assert.Equal(1, next.Main.env1.lockItem[ads.RewardMode - Main.FirstAccessory]);
        Assert.Equal(watched, next.Player.hairNo == play.Player.hairNo);
    }
}
