/*
 * Saves a game to slot 1, starts the program again on the same storage and loads the slot, to
 * check the message shown and who is present that morning. SaveAndRelaunch does the first two
 * steps, and its callback lets a test shape the school before it is saved.
 */
namespace Velmora.Tests;

/// <summary>What a school loaded from a slot looks like on its first morning.</summary>
public sealed class LoadedMorningTests
{
    const string LoadedLine = "加载游戏：时间回到早上，\n但评价和金钱被恢复";

    readonly MemoryStorage storage = new();

    Launch OnSameStorage => Playthrough.Defaults with { Storage = storage };

    Playthrough SaveAndRelaunch(Action<Playthrough> before)
    {
        // The first game is disposed before the second starts, so the storage is all they share.
        using (var first = Playthrough.NewGame(OnSameStorage))
        {
            before(first);
            first.Main.playSave(1);
        }
        return new Playthrough(OnSameStorage).FinishLoading();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_load_message_shows_on_whatever_body_the_player_ends_up_in(bool switchBodyFirst)
    {
        using var play = SaveAndRelaunch(_ => { });
        if (switchBodyFirst)
            play.Click(TitleButton.Body);
        // Taken after any switch of body: loading the slot then has to replace the player again,
        // whereas without a switch the same player stays.
        var before = play.Player;
        play.Click(TitleButton.LoadSlot1);
        play.Step(2);

        Assert.Equal((switchBodyFirst, "f02_h_tomoka"), (play.Player != before, play.Player.Owner.Name));
        Assert.Equal(LoadedLine, play.Player.gameMessage.Text);
        play.Run(12);
        Assert.Equal("", play.Player.gameMessage.Text);
    }

    [Fact]
    public void A_slot_saved_at_night_brings_every_living_person_back_for_the_morning()
    {
        using var play = SaveAndRelaunch(night =>
        {
            // Both are killed before the save, but after loading 20 alone must be dead, while 49
            // must reach shoes 1 just as 30 does.
            night.Person(20).kill(Vector3.UnitZ, 0, 0);
            night.Person(49).kill(Vector3.UnitZ, 0, 0);
            night.Run(2);
            // With everyone sent away before the save, being in play afterwards must come from the
            // loading.
            night.SendEveryoneAway();
        });
        play.Click(TitleButton.LoadSlot1);
        play.Run(1);

        var dead = play.Person(20);
        var others = play.Main.chcc.OfType<Character>().Where(person => person.IsSchoolMember && person != dead).ToList();
        Assert.True(dead is { isDead: true, isExit: true, skinRender.Enabled: false });
        Assert.All(others, person => Assert.True(person.InPlay, $"#{person.no} stays away"));
        Assert.All(others.Where(person => !person.IsPlayerSlot), person => Assert.Equal(st.gotoGate, person.Activity));
        Assert.True(play.RunUntil(() => play.Person(30).shoes == 1 && play.Person(49).shoes == 1, 200));
    }
}
