/*
 * Runs whole game launches against one shared MemoryStorage to check what survives from one to the
 * next. A first Playthrough plays and saves, its disposal ends the launch, and a second one loads
 * through the title screen. Other tests put the stored state there directly, as a fixture text, a
 * raw slot record or a settings record, and check that the game copes with it. FinishLoading has
 * to come before the title buttons are clicked.
 */
namespace Velmora.Tests;

public sealed class SaveSlotTests
{
    readonly MemoryStorage storage = new();

    /// <summary>
    /// Each use gives a fresh copy of the default launch, and all copies point at the same storage
    /// object, which is what links two launches.
    /// </summary>
    Launch OnSameStorage => Playthrough.Defaults with { Storage = storage };

    [Fact]
    public void A_slot_saved_in_one_launch_comes_back_in_the_next()
    {
        using (var first = Playthrough.NewGame(OnSameStorage))
        {
            (first.Main.day, first.Player.money, first.Person(9).money, first.Player.inteli) = (6, 4321, 400, 35);
            (first.Player.lover, first.Person(9).lover, first.Person(9).reputation[2], first.Player.reputation[9]) = (9, 2, 120, 77);
            (first.Player.hairColor, first.Player.cosNo) = (3, Costume.GymWear);
            first.Person(20).kill(Vector3.UnitZ, 0, 0);
            first.Person(48).kill(Vector3.UnitZ, 0, 0);
            first.Click(HudButton.Settings, SettingsButton.SaveSlot2);
            Assert.Equal("SAVE GAME", first.Player.gameMessage!.Text);

            // The other slot is a save of its own.
            first.Player.money = 9999;
            first.Main.playSave(1);
        }

        using var play = new Playthrough(OnSameStorage).FinishLoading();
        // This switches the title screen to the male player, so the female model expected after
        // loading can only have come from the slot.
        play.Click(TitleButton.Body);
        Assert.Equal(Sex.Male, play.Player.sex);
        play.Click(TitleButton.LoadSlot2);

        // Classmate 9 was saved with 400 but is expected with 1000, so loading does not return so
        // low a sum unchanged. The player's 4321 comes back exactly.
        Assert.Equal((6, 4321, 1000, 35f), (play.Main.day, play.Player.money, play.Person(9).money, play.Player.inteli));
        Assert.Equal((9, 2, 120f, 77f), (play.Player.lover, play.Person(9).lover, play.Person(9).RegardFor(2), play.Player.RegardFor(9)));
        Assert.Equal(("f02_h_tomoka", 3, Costume.GymWear), (play.Player.Owner.Name, play.Player.hairColor, play.Player.cosNo));
        // Both were killed before saving, yet only 20 stays dead: 48 is alive again after the
        // load.
        Assert.Equal((true, false), (play.Person(20).isDead, play.Person(48).isDead));
        Assert.True(Vector3.Distance(play.Player.Position, play.Find(SchoolPaths.PlayerHome).Position) < 0.5f);

        var start = play.Player.Position;
        // The load must leave a running game: the player can walk away from home, and classmate 9
        // gets as far as changing shoes.
        play.Go(play.Player.Forward, 1);
        Assert.True(Vector3.Distance(play.Player.Position, start) > 1);
        Assert.True(play.RunUntil(() => play.Person(9).shoes == 1, 200));
    }

    [Fact]
    public void A_file_as_earlier_versions_wrote_it_loads_whole_and_keeps_what_it_does_not_use()
    {
        // Filled before the launch, because the game reads its preferences while loading.
        storage.Text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures", "preferences.json"));
        using (var play = new Playthrough(OnSameStorage).FinishLoading())
        {
            var settings = play.Main.env1;
            Assert.Equal(("花子", 0.7f, 1.2f, 6, 1), (settings.userName, settings.vol1, settings.cameraSpeed, settings.playCount, settings.email[9]));
            Assert.Equal((60, MissionState.Rewarded), (play.Main.mis1.GP, play.Main.mis1.locked[0]));
            Assert.Equal("", play.TextOf($"{Main.CanvasPath}/{Main.NoticePath}"));

            play.Click(TitleButton.LoadSlot1);
            Assert.Equal((6, Sex.Male, 3, 4321), (play.Main.day, play.Player.sex, play.Player.hairColor, play.Person(9).money));
            Assert.Equal((77.5f, 9, true), (play.Player.RegardFor(9), play.Player.lover, play.Person(20).isDead));
            Assert.Empty(play.Warnings);
        }

        // Reads the storage again with fresh preferences, so the two entries are checked as stored
        // and not as the game held them in memory.
        var kept = new Preferences(storage, new Log(_ => { }));
        Assert.Equal((2, """{"keys":[]}"""), (kept.GetInt("Level"), kept.GetString("DATA.damaged")));
    }

    [Fact]
    public void A_slot_from_another_world_with_broken_arrays_loads_safely()
    {
        using var play = new Playthrough(OnSameStorage).FinishLoading();
        play.Main.spawnZombies(2, play.Main.SpawnZ.Position);
        // New characters are added at the end, so the last index belongs to the last zombie
        // spawned.
        var zombie = play.Person(play.Main.chIndex - 1);
        play.Person(12).kill(Vector3.UnitZ, 0, 0);
        play.Run(2);
        // Written as raw text because a typed record could not hold these faults: numbers out of
        // range, arrays far too short and a word where money belongs.
        play.Main.SaveData.SetString("p1", """
            {"day":3,"model":2,"hairNo":999,"lover":[69,-7,55,3,400],"isDead":[false,false,true],"money":"lots","reputation":[1,2,3]}
            """);
        play.Click(TitleButton.LoadSlot1);
        play.Run(20);

        Assert.Equal((3, "p_Naoko", true), (play.Main.day, play.Player.Owner.Name, play.Player.InPlay));
        // -7 and 400 lie outside the cast. 69, 55 and 3 are valid indexes, the 3 being the slot's
        // own number, but they must end as -1 as well.
        Assert.All(Enumerable.Range(0, 5), slot => Assert.Equal(-1, play.Person(slot).lover));
        // Classmate 12 died in the running world, but the stored isDead has only three entries.
        // The missing one counts as alive, so the load must bring 12 back into play.
        Assert.True(play.Person(12) is { InPlay: true, rb.IsKinematic: true, Activity: st.gotoGate });
        Assert.Equal(st.zombie, zombie.state);
        Assert.Contains(play.Warnings, warning => warning.Contains("'p1' is damaged"));
    }

    [Fact]
    public void A_save_that_fails_is_not_reported_as_saved()
    {
        using var play = Playthrough.NewGame(OnSameStorage);
        // From here on the storage refuses writes, so the player must see the failure text instead
        // of SAVE GAME.
        storage.IsFull = true;
        play.Click(HudButton.Settings, SettingsButton.SaveSlot1);

        Assert.Equal("保存失败", play.Player.gameMessage!.Text);
    }

    [Fact]
    public void Settings_and_missions_survive_a_restart()
    {
        string install;
        using (var first = Playthrough.NewGame(OnSameStorage))
        {
            first.Main.SetMissionComplete(Mission.Praise);
            (first.Main.ZombieSpawn, first.Player.megane, first.Main.env1.vol1, install) = (3, 2, 0.3f, first.Main.uuid);
        }

        // No save was asked for above, so the changed values must have reached the storage by the
        // time the first launch was disposed. The play count of 2 shows that this launch was
        // counted on top of the stored one.
        using var play = Playthrough.NewGame(OnSameStorage);
        var main = play.Main;
        Assert.Equal((3, 2, 0.3f, install, 2), (main.ZombieSpawn, play.Player.megane, main.env1.vol1, main.uuid, main.env1.playCount));
        Assert.Equal(MissionState.RewardWaiting, main.mis1.locked[(int)Mission.Praise]);
    }

    /// <summary>
    /// The numbers are hair, costume, hair colour and eyes. A combination passes if the player
    /// still has a visible mesh after a second of play.
    /// </summary>
    [Theory]
    [InlineData(Sex.Female, 30, 31, 9, 8)]
    [InlineData(Sex.Female, 0, 26, 0, 0)]
    [InlineData(Sex.Male, 30, 31, 9, 8)]
    [InlineData(Sex.Male, 16, 12, 6, 6)]
    public void No_stored_look_crashes_the_game(Sex sex, int hair, int costume, int hairColour, int eyes)
    {
        var log = new Log(_ => { });
        // Stores the look through a SaveData of its own before the launch, so the game meets it as
        // an ordinary saved setting.
        var store = new SaveData(new Preferences(storage, log), null, log);
        store.SetClass("env1", new Main.envData
        {
            sex = (int)sex,
            hairNo = hair,
            cosNo = costume,
            hairColor = hairColour,
            eyeColor = eyes,
        });
        store.Save();
        using var play = Playthrough.NewGame(OnSameStorage);
        play.Run(1);

        Assert.True(play.Player.skinRender is { Enabled: true, Mesh: not null });
    }
}
