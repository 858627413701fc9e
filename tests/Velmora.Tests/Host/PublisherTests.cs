/*
 * Checks the exchange with the host app and the scenes built around it: event buttons, home screen
 * widgets, splash, levels and video rewards. Calls to the host go out through an IHost service,
 * and answers come back through HostLink.Answer, addressed by object name and method name. Some
 * tests use a recording host that never answers, so the test decides when and what to reply;
 * others use a playthrough whose host shows videos that WatchVideo completes.
 */
namespace Velmora.Tests;

public class PublisherTests
{
    readonly RecordingHost host = new();

    Launch Recorded => Playthrough.Defaults with { Services = [host] };

    [Theory]
    [InlineData("x-1y", true)]
    [InlineData("1-", false)]
    public void The_hosts_minus_one_runs_the_active_event_buttons_and_hides_later_characters(string answer, bool acts)
    {
        using var play = new Playthrough(_ => { }, Recorded);
        var ran = new List<string>();
        foreach (string name in new[] { "shown", "hidden" })
            play.Scene.Create(name).Add(new HostEventButton { ue = () => ran.Add(name) });
        play.Find("/hidden").ActiveSelf = false;
        // The second and third words name the object and method that the answer below is sent to.
        Assert.Equal(Enumerable.Repeat("SetHostEvent HostEventBridge hostSetEvent -1", 3), host.Calls);

        HostLink.Answer(play.Game, "HostEventBridge", "hostSetEvent", answer);
        Assert.Equal(acts ? ["shown"] : [], ran);
        // When the answer acts, the button that ran is hidden as well, so the two values are
        // opposites.
        Assert.Equal((acts, !acts), (HostEventBridge.Ins(play.Scene).noShowCh, play.Find("/shown").IsActive));
    }

    [Fact]
    public void The_home_screens_widgets_show_what_the_host_answers()
    {
        // Each setting gets this same value; the mailbox appends it to the host's "help".
        using var play = new Playthrough(Recorded with { Setting = _ => "@example.org" }, ShowAD.HomeScene);
        Assert.Contains("SetGameName GameName setEmail -1", host.Calls);
        HostLink.Answer(play.Game, "GameName", "setEmail", "A-1");
        // Same method name as the line before, so the object name alone decides which text
        // changes.
        HostLink.Answer(play.Game, "Mailbox", "setEmail", "help");
        HostLink.Answer(play.Game, "MoreGames", "setMoreGame", "-1");
        Assert.Equal(("A-1", "客服邮箱：help@example.org"), (play.TextOf("/Canvas/GameName"), play.TextOf("/Canvas/Mailbox")));
        Assert.False(play.Find("/Canvas/MoreGames").IsActive);
        play.ClickWidget("/Canvas/Policy");
        Assert.Equal("Policy", host.Calls[^1]);
    }

    [Fact]
    public void The_splash_shows_once_and_leads_through_the_levels_to_the_exit()
    {
        using var play = new Playthrough(Playthrough.WithHost, PublisherScenes.Splash);
        play.Run(2.2f);
        play.ClickWidget("/Canvas/Splash/poPre/Agree");
        play.ClickWidget("/Canvas/Start");
        Assert.Equal("1", play.Scene.Name);
        play.ClickWidget("/Canvas/Card/Next");
        play.Step();
        Assert.Equal("2", play.Scene.Name);
        Assert.Equal([false, true], play.Find("/Canvas/Card").Children.Skip(1).Take(2).Select(child => child.IsActive));

        play.Game.Open(play.Game.Assets.Scenes[^1]);
        play.ClickWidget("/Canvas/Card/Next");
        // From the last scene, Next must lead back to an earlier level: not one of the first three
        // scenes and not the last one again.
        Assert.InRange(play.Game.SceneIndex, 3, play.Game.Assets.Scenes.Count - 2);
        play.Game.LoadScene(PublisherScenes.Splash);
        play.Step(2);
        // Reachable after two frames with no wait and no Agree, as the splash is not shown again
        // in the same run.
        play.ClickWidget("/Canvas/Home");
        play.ClickWidget("/Canvas/Exit");
        Assert.True(play.Game.WantsToQuit);
    }

    [Fact]
    public void What_a_video_unlocks_stays_unlocked_in_the_next_launch()
    {
        const string level = "/Canvas/Levels/按钮_沙盒前院";
        using var play = new Playthrough(Playthrough.WithHost, PublisherScenes.Rewards);
        play.Step();
        // The level comes last because opening it leaves the rewards scene, where the other two
        // buttons are.
        foreach (string path in new[] { "/Canvas/Offers/Gift/Unlock", "/Canvas/Offers/Wait/Skip", level })
        {
            play.ClickWidget(path);
            play.WatchVideo();
        }
        Assert.Equal("场景_沙盒", play.Scene.Name);

        // Reusing the launch carries over what the first playthrough stored.
        using var later = new Playthrough(play.Game.Launch, PublisherScenes.Rewards);
        later.Step();
        Assert.False(later.Find("/Canvas/Offers/Gift/Unlock").IsActive);
        // No video follows this click, so the level opens only if its unlocking was remembered.
        later.ClickWidget(level);
        Assert.Equal("场景_沙盒", later.Scene.Name);
    }

    [Theory]
    [InlineData("Box", "/APKBaoXiangHOR", true)]
    [InlineData("ShowChest", "/Canvas/Chest", false)]
    public void The_fifth_tap_on_a_reward_box_asks_for_a_video(string opener, string path, bool closesUnpaid)
    {
        using var play = new Playthrough(Recorded, PublisherScenes.Rewards);
        play.Step();
        play.ClickWidget($"/Canvas/Offers/{opener}");
        var box = play.Find(path);
        for (int tap = 0; tap < 5; tap++)
        {
            // Checked before each tap, so the first four are shown to ask for nothing.
            Assert.Empty(host.Calls);
            play.ClickWidget($"{path}/Card/点击");
        }
        Assert.Equal([HostMethods.RewardedVideo], host.Calls);
        play.Run(0.5f);
        // The host has not answered yet: one kind of box closes by itself within half a second,
        // the other stays until the video is confirmed.
        Assert.Equal(closesUnpaid, !box.Exists());
        HostLink.Answer(play.Game, "ADSS", "RVCallBack");
        play.Step();
        Assert.False(box.Exists());
    }

    sealed class RecordingHost : IHost
    {
        public List<string> Calls { get; } = [];

        public void Call(Game game, string method, IReadOnlyList<string> arguments) =>
            Calls.Add(string.Join(' ', [method, .. arguments]));
    }
}
