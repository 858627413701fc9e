/*
 * Plays through the title screen: loading, choosing a body, costume and accessories, starting,
 * saving and coming back. xUnit makes a new instance for each test, so each has its own game,
 * which Dispose ends. Buttons only respond once FinishLoading has run, so the tests call it before
 * the clicks that matter. What should outlast a session is checked by starting a second
 * Playthrough from the first one's Launch.
 */
namespace Velmora.Tests;

public sealed class TitleScreenTests : IDisposable
{
    const string Headphones = "/Canvas/TopMenu/ScrollView/Content/Headphone (2)";

    readonly Playthrough play = new(Playthrough.WithHost);

    bool WearsHeadphones => play.Player.playerHead.Descendant("Headphone") is not null;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Clicks_do_nothing_until_the_school_has_loaded()
    {
        // A single step leaves the school still loading, so the first click falls in the time when
        // buttons must be ignored.
        play.Step();
        play.Click(TitleButton.NewGame);
        Assert.Equal([Panel.Title], play.OpenPanels);
        play.FinishLoading().Click(TitleButton.NewGame);
        Assert.Equal([Panel.Hud], play.OpenPanels);
        Assert.Contains("帮助", play.TextOf("/Canvas/Game/Message"));
    }

    [Fact]
    public void A_game_without_zombies_begins_by_clearing_those_behind_the_title_away()
    {
        play.FinishLoading();
        // Waits for a zombie to appear behind the title; without one, its absence after the click
        // would prove nothing.
        Assert.True(play.RunUntil(() => play.Main.chcc.Any(each => each is { IsZombie: true }), 5f));
        play.Click(TitleButton.NewGameWithoutZombies);
        Assert.DoesNotContain(play.Scene.All<Character>(), each => each.IsZombie);
        // At least one slot of chcc is null afterwards, so code that walks the array must allow
        // for empty entries.
        Assert.Contains(null, play.Main.chcc);
    }

    [Fact]
    public void Costumes_step_over_the_locked_ones_both_ways()
    {
        play.FinishLoading().Player.cosNo = Costume.NurseWear;
        var worn = new List<int>();
        foreach (var button in Enumerable.Repeat(TitleButton.NextCostume, 3)
            .Concat(Enumerable.Repeat(TitleButton.PreviousCostume, 3)))
        {
            play.Click(button);
            worn.Add(play.Player.cosNo);
        }
        // Going from 31 to 0 and back shows the wrap-around; going from 30 to 12 shows that the
        // locked costumes 13 to 29 are passed over.
        Assert.Equal([30, 31, 0, 31, 30, 12], worn);
    }

    [Fact]
    public void Every_body_takes_every_look_button_and_can_be_played()
    {
        play.FinishLoading();
        // These are the captions after each click. The fifth repeats the first, so the cycle has
        // four bodies.
        foreach (string caption in new[] { "男生", "女生2", "女生3", "女生1", "男生" })
        {
            var old = play.Player;
            play.Click(TitleButton.Body);
            // A new body is a new character and the old one is destroyed, so the player must be
            // read from the game again after each change.
            Assert.False(old.Exists());
            Assert.Equal(caption, play.TextOf(Playthrough.PathOf(TitleButton.Body)));
            for (int i = 0; i < 6; i++)
            {
                play.Click(TitleButton.NextCostume, TitleButton.NextHair, TitleButton.HairColour, TitleButton.EyeColour,
                    TitleButton.Glasses);
                play.Click(TitleButton.Hat);
                // The first five clicks each leave exactly one hat and the sixth leaves none, so
                // the next body starts bareheaded. A previous hat left on would make the count
                // two.
                Assert.Equal(i < 5 ? 1 : 0, play.Player.Owner.Tree().Count(each => Main.hats.Contains(each.Name)));
            }
        }
        play.Click(TitleButton.NewGame);
        var start = play.Player.Position;
        play.Press(Key.W, 3f);
        Assert.True(Vector3.Distance(start, play.Player.Position) > 0.5f);
    }

    [Fact]
    public void A_saved_game_comes_back_in_the_next_launch_with_its_own_body()
    {
        play.FinishLoading().Click(TitleButton.Body, TitleButton.NewGameWithoutZombies);
        play.Click(HudButton.Move, MoveButton.Tomorrow);
        play.Person(5).noBloodkill(Vector3.Forward, 1f, 0f);
        play.Run(2f);
        (play.Player.money, play.Person(7).lover, play.Person(7).reputation[Main.playerNo]) = (4321, Main.playerNo, 120f);
        play.Click(HudButton.Settings, SettingsButton.SaveSlot2);

        using var later = new Playthrough(play.Game.Launch);
        // Body is clicked before loading here too, yet the player must come out as the male who
        // was saved.
        later.FinishLoading().Click(TitleButton.Body, TitleButton.LoadSlot2);
        later.Run(1f);
        Assert.Equal((1, 4321, Sex.Male), (later.Main.day, later.Player.money, later.Player.sex));
        Assert.Equal((Main.playerNo, true), (later.Person(7).lover, later.Person(5).isDead));
        // The game runs for a second after loading, so the saved 120 may have dropped by up to
        // ten.
        Assert.InRange(later.Person(7).reputation[Main.playerNo], 110f, 120f);
        Assert.DoesNotContain(later.Scene.All<Character>(), each => each.IsZombie);
    }

    [Theory]
    [InlineData(2, new[] { "NekoMimi01" })]
    [InlineData(4, new[] { "NekoMimi02", "Headphone (3)", "HairBand" })]
    [InlineData(0, new[] { "helmet", "Headphone" })]
    [InlineData(1, new[] { "PoliceCap", "SatomiHair01" })]
    public void The_looks_chosen_come_back_on_the_way_back_to_the_title_and_in_the_next_launch(int hats, string[] accessories)
    {
        play.FinishLoading().Click(TitleButton.Glasses, TitleButton.NextHair, TitleButton.NextHair);
        foreach (string accessory in accessories)
        {
            // Marks the accessory as unlocked, at its index in AccessoryNames, so that the click
            // puts it on at once instead of asking about a video.
            play.Main.env1.lockItem[Main.AccessoryNames.ToList().IndexOf(accessory)] = 1;
            play.ClickWidget($"/Canvas/TopMenu/ScrollView/Content/{accessory}/Button");
        }
        for (int i = 0; i < hats; i++)
            play.Click(TitleButton.Hat);
        play.Run(1);
        var chosen = Looks(play);
        // Makes sure the hat clicks took effect, since two equally bare heads would also pass the
        // comparisons below.
        Assert.Equal(hats > 0 ? 1 : 0, chosen.Count(name => Main.hats.Contains(name)));

        play.Click(TitleButton.NewGame);
        play.Run(1);
        play.Click(HudButton.ToTitle, ConfirmButton.Yes);
        play.FinishLoading().Run(1);
        Assert.Equal(chosen, Looks(play));

        using var later = new Playthrough(play.Game.Launch);
        later.FinishLoading().Run(1);
        Assert.Equal(chosen, Looks(later));

        // Names are sorted, so the same parts attached in a different order still compare equal.
        static List<string> Looks(Playthrough game) => [.. game.Player.playerHead.Tree().Select(part => part.Name).Order()];
    }

    [Fact]
    public void A_video_unlocks_an_accessory_for_good_and_puts_no_hud_over_the_title()
    {
        // Clicking a locked accessory opens the confirm window; only after Yes and the video is it
        // worn. A later click just takes it off.
        play.FinishLoading().ClickWidget($"{Headphones}/Button");
        play.Click(ConfirmButton.Yes);
        play.WatchVideo();
        Assert.True(WearsHeadphones);
        Assert.Equal([Panel.Title], play.OpenPanels);
        Assert.False(play.Main.pause);
        play.ClickWidget($"{Headphones}/Button");
        Assert.False(WearsHeadphones);

        using var later = new Playthrough(play.Game.Launch);
        Assert.Same(later.Main.UnLockSprite, later.Find($"{Headphones}/Lock").Get<UiImage>()!.Sprite);
        // Exactly one padlock may show the unlocked sprite, so the video must not have opened any
        // other accessory.
        Assert.Single(later.Main.LockItems, padlock => padlock.Sprite == later.Main.UnLockSprite);
    }
}
