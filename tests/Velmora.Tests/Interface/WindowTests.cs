/*
 * Tests the windows reached from the heads-up display by clicking through them in a running game
 * and reading back the state of the player, the people and the world. The base class holds the
 * game, and the tests usually click, let time pass with Run or RunUntil, then assert. Settings,
 * move, missions, phone and the title question stop the clock, so a test that needs the world to
 * go on must first have the window closed. Second launches check what is saved and how other
 * platforms or languages differ.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Tests;

public sealed class WindowTests() : GameTest(Playthrough.NewGame(Playthrough.WithHost))
{
    [Fact]
    public void A_window_stops_the_clock_and_any_toggle_closes_it()
    {
        (HudButton, string)[] windows =
        [
            (HudButton.Settings, Panel.Settings), (HudButton.Move, Panel.Move), (HudButton.Missions, Panel.Missions),
            (HudButton.Phone, Panel.Phone), (HudButton.ToTitle, Panel.Confirm),
        ];
        foreach (var (button, panel) in windows)
        {
            Play.Click(button);
            // Read only once the window is open, so the clock must then stay exactly equal through
            // half a second of running.
            float time = Main.datetime;
            Play.Run(0.5f);
            Assert.Equal([Panel.Hud, panel], Play.OpenPanels);
            Assert.Equal(time, Main.datetime);
            // The phone toggle closes whatever window is open instead of opening the phone. No Run
            // follows, so the click itself must let the clock move on.
            Play.Click(HudButton.Phone);
            Assert.Equal([Panel.Hud], Play.OpenPanels);
            Assert.True(Main.datetime > time);
        }
    }

    [Fact]
    public void Options_step_through_their_values_and_come_round_again()
    {
        (SettingsButton Button, string Captions)[] cycles =
        [
            (SettingsButton.MusicVolume, "BGM:70%|BGM:30%|BGM:静音|BGM:100%"),
            (SettingsButton.Zombies, "无生气 2/h|无生气 3/h|无生气 4/h|无生气 0/h"),
            (SettingsButton.Ghosts, "幽 6人|幽 7人|幽 8人|幽 9人|幽 10人|幽 3人"),
            (SettingsButton.Guards, "警察 3人|警察 4人|警察 5人|警察 0人"),
            (SettingsButton.Quality, "高\n质量|低\n质量|中\n质量"),
            (SettingsButton.Cat, "猫 关|猫 开"),
        ];
        Play.Click(HudButton.Settings);
        // Each list begins with the caption after the first click, not the one shown at the start.
        // Wrapping need not lead to zero: ghosts go from 10 back to 3, guards from 5 to 0.
        foreach (var (button, captions) in cycles)
            Assert.Equal(captions.Split('|'),
                Sample(captions.Split('|').Length, button, () => Play.TextOf(Playthrough.PathOf(button))));
        // Unlike the game speed below, the camera speed wraps: after 1.5 comes 0.2.
        Assert.Equal([1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 0.2f], Sample(6, SettingsButton.CameraSpeed, () => Main.env1.cameraSpeed));
        // Game speed stops at its ends: Slower stays at 0.5, and Faster climbs from there to 1 and
        // on to 7, where the eighth click changes nothing.
        Assert.Equal([0.5f, 0.5f], Sample(2, SettingsButton.Slower, () => Main.speed4));
        Assert.Equal([1f, 2f, 3f, 4f, 5f, 6f, 7f, 7f], Sample(8, SettingsButton.Faster, () => Main.speed4));
        // The three quality clicks above ended on 中, so these two reach 高, with no limit on the
        // picture width, and 低, with 1024.
        Assert.Equal([int.MaxValue, 1024], Sample(2, SettingsButton.Quality, () => Play.Game.Screen.MaxPictureWidth));
    }

    [Fact]
    public void A_typed_name_and_options_last_into_the_next_launch_whichever_window_is_closed_there()
    {
        Play.Click(HudButton.Settings, SettingsButton.Shadows, SettingsButton.Blood);
        Play.TypeInto("/Canvas/SetupMenu/UserName", "小樱");
        Play.Click(SettingsButton.SaveSlot1);

        using var later = Playthrough.NewGame(Play.Game.Launch);
        // The phone opens and the settings toggle closes it, so the saved name and options must
        // survive the closing of a window that does not show them.
        later.Click(HudButton.Phone, HudButton.Settings);
        Assert.Equal("小樱", later.Main.getName(Main.playerNo));
        Assert.True(later.Main.BloodOk && later.Main.sun.CastsShadows);
    }

    [Fact]
    public void The_language_button_leaves_no_Spanish_on_the_panels()
    {
        using var spanish = Playthrough.NewGame(Playthrough.Defaults with { Language = SystemLanguage.Spanish });
        // The buttons belong to different enum types, so the array is typed as their common base,
        // Enum.
        Enum[] buttons = [HudButton.Help, SettingsButton.Close, SettingsButton.Stains];
        spanish.Click(HudButton.Settings);
        // A capital followed by a small Latin letter rules out a Chinese caption, which proves
        // that the panels start out translated.
        Assert.All(buttons, button => Assert.Matches("^[A-Z][a-z]", spanish.TextOf(Playthrough.PathOf(button))));
        spanish.Click(SettingsButton.Language);
        Assert.Equal(["帮助", "返回游戏", "血液凝块 关"], buttons.Select(button => spanish.TextOf(Playthrough.PathOf(button))));
    }

    [Fact]
    public void The_autopilot_walks_off_by_itself_and_stops_when_switched_off()
    {
        var start = Player.Position;
        Play.Click(HudButton.Settings, SettingsButton.Autopilot, SettingsButton.Close);
        // No key or stick is touched, so five units of distance can only come from the autopilot.
        Assert.True(Play.RunUntil(() => Vector3.Distance(start, Player.Position) > 5f, 60f));
        Play.Click(HudButton.Settings, SettingsButton.Autopilot, SettingsButton.Close);
        var stop = Player.Position;
        Play.Run(3f);
        // Allows 0.3 units for coming to a halt during the three seconds.
        Assert.True(Vector3.Distance(stop, Player.Position) < 0.3f);
    }

    [Fact]
    public void The_autopilot_lands_a_flying_player_and_hands_the_sticks_back_in_the_middle_of_a_talk()
    {
        // The height is noted before the long press on R takes the player up. No time is run after
        // the autopilot clicks, so the landing must happen within their own frames.
        float ground = Player.Position.Y;
        Play.Press(PadButton.R, 3f);
        Play.Click(HudButton.Settings, SettingsButton.Autopilot, SettingsButton.Close);
        Assert.Equal(ground, Player.Position.Y, 0.2f);

        Assert.True(Play.RunUntil(() => Player.isCommunicate, 600f));
        // Looked up while the talk is still on, because the end of the talk is then checked on the
        // partner and not on the player.
        var partner = Play.Person(Player.talkingNo);
        Play.Click(HudButton.Settings, SettingsButton.Autopilot, SettingsButton.Close);
        Assert.False(partner.isCommunicate);
        Assert.True(Play.RunUntil(() =>
        {
            // The stick is pushed again at every check, so it stays held until the player picks up
            // speed.
            Play.SetLeftStick(0f, 1f);
            return Player.speed > 1f && Player.ay == 1f;
        }, 4f));
    }

    [Fact]
    public void A_warp_gets_the_player_out_of_the_foot_bath()
    {
        Play.PutPlayer(Main.Marker(RoomPoint.PlayerBath).Position);
        Play.Press(PadButton.A);
        Assert.True(Player.isBath);
        Play.Run(2f);
        Play.Click(HudButton.Move, MoveButton.Gate);
        Play.Run(2f);
        // The animation and both flags must all be reset, or the player would arrive at the gate
        // still sitting in the bath.
        Assert.True(Player.isAnime(AnimStates.Idle) && !Player.isBath && !Player.isSitdown);
    }

    [Fact]
    public void The_effects_volume_also_quietens_a_storm_that_is_already_raging()
    {
        // The storm must start before the volume changes: the test is about sounds that are
        // already playing, not ones created at the new volume.
        Play.Click(HudButton.Move, MoveButton.Thunderstorm, HudButton.Settings, SettingsButton.EffectsVolume);
        Assert.All([Main.whether1!, Main.whether2!], effect => Assert.Equal(0.7f, effect.Get<SoundSource>()!.Volume));
    }

    [Fact]
    public void An_iPhone_has_no_chat_or_ghosts_even_if_the_chat_was_switched_on_elsewhere()
    {
        Play.Click(HudButton.Settings, SettingsButton.ChatButton);
        // The copied launch keeps everything saved by the first game, including the chat option,
        // and differs only in its platform.
        using var phone = Playthrough.NewGame(Play.Game.Launch with { Platform = Platform.Ios });
        phone.Click(HudButton.Settings);
        Enum[] withheld = [HudButton.Chat, HudButton.Ghost, SettingsButton.ChatButton, SettingsButton.Ghosts];
        Assert.All(withheld, button => Assert.False(phone.Find(Playthrough.PathOf(button)).IsActive));
        phone.Click(SettingsButton.Close, HudButton.Help);
        // The first argument is the part and the second the whole: the message on screen has to
        // occur within the iOS help text.
        Assert.Contains(phone.TextOf("/Canvas/Game/Message"), Main.helpE_iOS);
    }

    [Fact]
    public void Reviving_everyone_sends_the_dead_back_about_their_day()
    {
        var victim = Play.Person(5);
        victim.noBloodkill(Vector3.Forward, 1f, 0f);
        Play.Run(3f);
        Assert.True(victim.isDead);
        Play.Click(HudButton.Settings, SettingsButton.ReviveAll, SettingsButton.Close);
        // Measured from where the victim revives, so being marked alive is not enough; the person
        // must also walk more than three units away.
        var start = victim.Position;
        Assert.True(Play.RunUntil(() => Vector3.Distance(start, victim.Position) > 3f, 60f));
        Assert.True(victim.InPlay && victim.hp > 0f);
    }

    [Fact]
    public void Every_warp_sets_the_player_down_on_solid_ground()
    {
        // OwnSeat is not among the WarpMarkers, so it is appended here and its place comes from
        // the player's desk instead of a path.
        foreach (var button in Main.WarpMarkers.Keys.Append(MoveButton.OwnSeat))
        {
            var place = Main.WarpMarkers.TryGetValue(button, out string? path) ? Play.Find(path) : Main.getMyDesk(Main.playerNo)!;
            Play.Click(HudButton.Move, button);
            Play.Run(1f);
            Assert.True(Vector3.Distance(place.Position, Player.Position) < 1f,
                $"{button}: {Player.Position}, not {place.Position}");
            // Being within one unit of the marker could still mean hovering above the floor, so
            // contact with the ground is checked separately.
            Assert.True(Player.cc.IsGrounded, $"{button}");
        }
    }

    [Theory]
    [InlineData(Vehicle.Scooter, true)]
    [InlineData(Vehicle.Yacht, false)]
    public void A_warp_takes_the_players_vehicle_along_unless_it_is_the_yacht(Vehicle vehicle, bool moves)
    {
        Play.Mount(vehicle);
        Play.Click(HudButton.Move, MoveButton.TennisCourt);
        Play.Run(1f);
        // For the yacht the expected value is false: the player must not turn up at the court. The
        // checks after it hold for both vehicles.
        Assert.Equal(moves, Vector3.Distance(Play.Find("/WayPoint/way").Position, Player.Position) < 2f);
        Assert.True(Player.isMobile && !Main.pause);
    }

    [Fact]
    public void Hours_step_with_the_menu_open_and_never_below_midnight()
    {
        Play.Click(HudButton.Move, MoveButton.HourForward);
        Assert.StartsWith("08:", Play.TextOf("/Canvas/Move/Clock"));
        // From the hour of eight, eight steps back reach the hour after midnight and the ninth
        // would pass it, so the last sample must be exactly zero.
        Assert.Equal(0f, Sample(9, MoveButton.HourBack, () => Main.datetime)[^1]);
        Play.Click(MoveButton.Tomorrow);
        Assert.Equal((1, false), (Main.day, Main.pause));
    }

    [Theory]
    [InlineData(MoveButton.Lunch, 11.5f, "已经是午餐时间了")]
    [InlineData(MoveButton.Clubs, 14.5f, "已经是课外活动时间了")]
    [InlineData(MoveButton.AfterSchool, 18f, "已经放学了")]
    public void A_jump_to_a_part_of_the_day_starts_it_once_and_then_says_it_has_begun(MoveButton button, float hour, string begun)
    {
        Play.Click(HudButton.Move, button);
        Assert.Equal(hour * TimeOfDay.Hour, Main.datetime, 1f);
        Assert.NotEqual(begun, Player.gameMessage.Text);

        // Moves the clock on by 45 minutes, for example from 11.5 to 12.25 for lunch. The second
        // click must leave it there and only show the message, not jump back to 11.5.
        Main.datetime += 3 * TimeOfDay.Hour / 4;
        Play.Click(HudButton.Move, button);
        Assert.Equal((hour + 0.75f) * TimeOfDay.Hour, Main.datetime, 5f);
        Assert.Equal(begun, Player.gameMessage.Text);
        Assert.False(Main.pause);
    }

    [Fact]
    public void Each_weather_replaces_the_last()
    {
        (MoveButton Button, int Overcast, string[] Effects)[] weathers =
        [
            (MoveButton.Rain, 1, [Templates.Rain]),
            (MoveButton.Thunderstorm, 1, [Templates.Rain, Templates.Lightning]),
            (MoveButton.SunShower, 0, [Templates.Rain]),
            (MoveButton.Snow, 1, [Templates.Snow]),
            (MoveButton.ClearSky, 0, []),
        ];
        // Nothing is reset between the rounds, so each weather must remove what the one before
        // left: the sun shower, for instance, has to lose the lightning of the thunderstorm.
        foreach (var (button, overcast, effects) in weathers)
        {
            Play.Click(HudButton.Move, button);
            Play.Run(3f);
            Assert.Equal(overcast, Main.whether);
            // The effects hang on the player as children whose names end in Mobile. The comparison
            // includes their order and fails on any extra one.
            Assert.Equal(effects, Player.Owner.Children.Select(child => child.Name).Where(name => name.EndsWith("Mobile")));
        }
        // ClearSky came last, so this shows that the sky's Snow value outlasts the falling snow by
        // at least three seconds.
        Assert.True(Play.Scene.Stage.Sky.Snow > 0f);
    }

    [Fact]
    public void The_phone_lists_eleven_contacts_and_its_rows_call_show_and_remove()
    {
        // Fill takes a start and a count, so entries 0 to 14 are set. Fifteen are marked, yet the
        // list must stop at eleven rows.
        Array.Fill(Main.env1.email, 1, 0, 15);
        Play.Person(0).lover = Main.playerNo;
        Play.Click(HudButton.Phone, PhoneButton.Contacts);
        Assert.Equal(11, Main.MobileView.Children.Count);
        Assert.Matches(@" Class1 #1 .*\[Sweetheart\]$", Row(0));

        (Play.Person(0).state, Play.Person(1).state) = (st.gotoClassRoom, st.freetime);
        // Person 1 has free time and takes the call, which also closes the phone. Person 0, on the
        // way to the classroom, must not, and the phone has to be reopened for each further call.
        ClickRow(1, "Call");
        Assert.Equal((st.Call, false), (Play.Person(1).state, Main.pause));
        Play.Click(HudButton.Phone);
        // Time has passed since the state was first set, so it is set again right before the call.
        Play.Person(0).state = st.gotoClassRoom;
        ClickRow(0, "Call");
        Assert.NotEqual(st.Call, Play.Person(0).state);
        Play.Click(HudButton.Phone);
        ClickRow(0, "Timeline");
        // The refused call appears as the second row once the timeline is open.
        Assert.StartsWith("抱歉我很忙", Row(1));
        ClickRow(0, "Remove");
        // Captions count from one, so person 1 is #2 and moves up to the first row when person 0
        // is removed.
        Assert.Contains("#2", Row(0));

        string Row(int index) => Main.MobileView.Children[index].GetInChildren<UiText>()!.Text;
        void ClickRow(int index, string button) => Play.ClickWidget(Main.MobileView.Children[index].Child(button)!);
    }

    [Fact]
    public void Ghosts_stand_about_while_either_chat_window_is_open()
    {
        int Ghosts() => Play.Scene.Roots.Count(root => root.Name == "netGhost");
        Play.Click(HudButton.Settings, SettingsButton.ChatButton, HudButton.Chat);
        // Unlike the windows tested above, the chat leaves the game running.
        Assert.Equal((5, false), (Ghosts(), Main.pause));
        Assert.Equal(["日", "室.1", "室.2", "室.3", "世界"],
            Sample(5, ChatButton.Room, () => Play.TextOf(Playthrough.PathOf(ChatButton.Room))));
        Play.Click(HudButton.Ghost);
        // Changing from one chat window to the other must neither remove the ghosts nor add five
        // more.
        Assert.Equal(5, Ghosts());
        Play.TypeInto("/Canvas/Ghost/NameField", "Boo");
        Play.Click(GhostButton.SendPosition, GhostButton.Close);
        Assert.Equal((0, "Boo"), (Ghosts(), Main.env1.chatUserName));
        // The name field must give up the keyboard when its window closes.
        Assert.False(Play.Input.IsTyping);
    }

    [Fact]
    public void Returning_to_the_title_keeps_nothing_of_the_last_game_in_memory()
    {
        // The scene is only touched inside the helper, so no local variable here can keep it alive
        // when the collector runs.
        var old = PlayAndReturnToTitle();
        Play.FinishLoading();
        Assert.Equal([Panel.Title], Play.OpenPanels);
        GC.Collect();
        Assert.False(old.IsAlive);
    }

    [Fact]
    public void Saying_no_to_the_title_screen_goes_on_with_the_same_game()
    {
        var scene = Play.Scene;
        Play.Click(HudButton.ToTitle, ConfirmButton.No);

        Assert.Same(scene, Play.Scene);
        Assert.False(Main.pause || Play.OpenPanels.Contains(Panel.Confirm));
    }

    /// <summary>
    /// If this were inlined, a reference to the scene could linger in the caller's frame and keep
    /// it from being collected. Only the weak reference may leave the method.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference PlayAndReturnToTitle()
    {
        var scene = new WeakReference(Play.Scene);
        // The boost, the video and the snow all run in the old scene first, so anything they leave
        // holding on to it makes the test fail.
        Play.Click(HudButton.Settings, SettingsButton.Boost);
        Play.WatchVideo();
        Play.Click(HudButton.Move, MoveButton.Snow, HudButton.ToTitle, ConfirmButton.Yes);
        return scene;
    }

    /// <summary>Clicks a button so many times and reads something after each click.</summary>
    List<T> Sample<T>(int times, Enum button, Func<T> read) =>
    [
        .. Enumerable.Range(0, times).Select(_ =>
        {
            // The list is filled before Sample returns, so the clicks happen in order and at once.
            // The value before the first click is not included.
            Play.Click(button);
            return read();
        }),
    ];

    [Fact]
    public void The_look_buttons_restyle_the_player_and_the_missions_window_has_a_close_button()
    {
        var (hair, colour) = (Player.hairNo, Player.hairColor);
        Play.Click(HudButton.Settings, SettingsButton.NextHair, SettingsButton.NextHair, SettingsButton.PreviousHair,
            SettingsButton.HairColour, SettingsButton.Outlines);
        // Two steps forward and one back leave the hair one further on, which tests both
        // directions at once.
        Assert.Equal((hair + 1, colour + 1), (Player.hairNo, Player.hairColor));
        Assert.Equal(Main.env1.outline, Player.skinRender!.Material.Outline > 0);

        Play.Click(SettingsButton.Close, HudButton.Missions);
        Play.ClickWidget($"{Main.CanvasPath}/{Panel.Missions}/Button{Main.CloseMissionsButton}");
        Assert.Equal([Panel.Hud], Play.OpenPanels);
    }
}
