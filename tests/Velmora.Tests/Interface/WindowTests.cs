using System.Runtime.CompilerServices;

namespace Velmora.Tests;

public sealed class WindowTests : IDisposable
{
    readonly Playthrough play = Playthrough.NewGame(Playthrough.WithHost);

    Main Main => play.Main;

    public void Dispose() => play.Dispose();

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
            play.Click(button);
            float time = Main.datetime;
            play.Run(0.5f);
            Assert.Equal([Panel.Hud, panel], play.OpenPanels);
            Assert.Equal(time, Main.datetime);
            play.Click(HudButton.Phone);
            Assert.Equal([Panel.Hud], play.OpenPanels);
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
        play.Click(HudButton.Settings);
        foreach (var (button, captions) in cycles)
            Assert.Equal(captions.Split('|'),
                Sample(captions.Split('|').Length, button, () => play.TextOf(Playthrough.PathOf(button))));
        Assert.Equal([1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 0.2f], Sample(6, SettingsButton.CameraSpeed, () => Main.env1.cameraSpeed));
        Assert.Equal([0.5f, 0.5f], Sample(2, SettingsButton.Slower, () => Main.speed4));
        Assert.Equal([1f, 2f, 3f, 4f, 5f, 6f, 7f, 7f], Sample(8, SettingsButton.Faster, () => Main.speed4));
        Assert.Equal([int.MaxValue, 1024], Sample(2, SettingsButton.Quality, () => play.Game.Screen.MaxPictureWidth));
    }

    [Fact]
    public void A_typed_name_and_options_last_into_the_next_launch_whichever_window_is_closed_there()
    {
        play.Click(HudButton.Settings, SettingsButton.Shadows, SettingsButton.Blood);
        play.TypeInto("/Canvas/SetupMenu/UserName", "小樱");
        play.Click(SettingsButton.SaveSlot1);

        using var later = Playthrough.NewGame(play.Game.Launch);
        later.Click(HudButton.Phone, HudButton.Settings);
        Assert.Equal("小樱", later.Main.getName(Main.playerNo));
        Assert.True(later.Main.BloodOk && later.Main.sun.CastsShadows);
    }

    [Fact]
    public void The_language_button_leaves_no_Spanish_on_the_panels()
    {
        using var spanish = Playthrough.NewGame(Playthrough.Defaults with { Language = SystemLanguage.Spanish });
        Enum[] buttons = [HudButton.Help, SettingsButton.Close, SettingsButton.Stains];
        spanish.Click(HudButton.Settings);
        Assert.All(buttons, button => Assert.Matches("^[A-Z][a-z]", spanish.TextOf(Playthrough.PathOf(button))));
        spanish.Click(SettingsButton.Language);
        Assert.Equal(["帮助", "返回游戏", "血液凝块 关"], buttons.Select(button => spanish.TextOf(Playthrough.PathOf(button))));
    }

    [Fact]
    public void The_autopilot_walks_off_by_itself_and_stops_when_switched_off()
    {
        var start = play.Player.Position;
        play.Click(HudButton.Settings, SettingsButton.Autopilot, SettingsButton.Close);
        Assert.True(play.RunUntil(() => Vector3.Distance(start, play.Player.Position) > 5f, 60f));
        play.Click(HudButton.Settings, SettingsButton.Autopilot, SettingsButton.Close);
        var stop = play.Player.Position;
        play.Run(3f);
        Assert.True(Vector3.Distance(stop, play.Player.Position) < 0.3f);
    }

    [Fact]
    public void The_autopilot_lands_a_flying_player_and_hands_the_sticks_back_in_the_middle_of_a_talk()
    {
        float ground = play.Player.Position.Y;
        play.Press(PadButton.R, 3f);
        play.Click(HudButton.Settings, SettingsButton.Autopilot, SettingsButton.Close);
        Assert.Equal(ground, play.Player.Position.Y, 0.2f);

        Assert.True(play.RunUntil(() => play.Player.isCommunicate, 600f));
        var partner = play.Person(play.Player.talkingNo);
        play.Click(HudButton.Settings, SettingsButton.Autopilot, SettingsButton.Close);
        Assert.False(partner.isCommunicate);
        Assert.True(play.RunUntil(() =>
        {
            play.SetLeftStick(0f, 1f);
            return play.Player.speed > 1f && play.Player.ay == 1f;
        }, 4f));
    }

    [Fact]
    public void A_warp_gets_the_player_out_of_the_foot_bath()
    {
        play.PutPlayer(Main.Marker(RoomPoint.PlayerBath).Position);
        play.Press(PadButton.A);
        Assert.True(play.Player.isBath);
        play.Run(2f);
        play.Click(HudButton.Move, MoveButton.Gate);
        play.Run(2f);
        Assert.True(play.Player.isAnime(AnimStates.Idle) && !play.Player.isBath && !play.Player.isSitdown);
    }

    [Fact]
    public void The_effects_volume_also_quietens_a_storm_that_is_already_raging()
    {
        play.Click(HudButton.Move, MoveButton.Thunderstorm, HudButton.Settings, SettingsButton.EffectsVolume);
        Assert.All([Main.whether1!, Main.whether2!], effect => Assert.Equal(0.7f, effect.Get<SoundSource>()!.Volume));
    }

    [Fact]
    public void An_iPhone_has_no_chat_or_ghosts_even_if_the_chat_was_switched_on_elsewhere()
    {
        play.Click(HudButton.Settings, SettingsButton.ChatButton);
        using var phone = Playthrough.NewGame(play.Game.Launch with { Platform = Platform.Ios });
        phone.Click(HudButton.Settings);
        Enum[] withheld = [HudButton.Chat, HudButton.Ghost, SettingsButton.ChatButton, SettingsButton.Ghosts];
        Assert.All(withheld, button => Assert.False(phone.Find(Playthrough.PathOf(button)).IsActive));
        phone.Click(SettingsButton.Close, HudButton.Help);
        Assert.Contains(phone.TextOf("/Canvas/Game/Message"), Main.helpE_iOS);
    }

    [Fact]
    public void Reviving_everyone_sends_the_dead_back_about_their_day()
    {
        var victim = play.Person(5);
        victim.noBloodkill(Vector3.Forward, 1f, 0f);
        play.Run(3f);
        Assert.True(victim.isDead);
        play.Click(HudButton.Settings, SettingsButton.ReviveAll, SettingsButton.Close);
        var start = victim.Position;
        Assert.True(play.RunUntil(() => Vector3.Distance(start, victim.Position) > 3f, 60f));
        Assert.True(victim.InPlay && victim.hp > 0f);
    }

    [Fact]
    public void Every_warp_sets_the_player_down_on_solid_ground()
    {
        foreach (var button in Main.WarpMarkers.Keys.Append(MoveButton.OwnSeat))
        {
            var place = Main.WarpMarkers.TryGetValue(button, out string? path) ? play.Find(path) : Main.getMyDesk(Main.playerNo)!;
            play.Click(HudButton.Move, button);
            play.Run(1f);
            Assert.True(Vector3.Distance(place.Position, play.Player.Position) < 1f,
                $"{button}: {play.Player.Position}, not {place.Position}");
            Assert.True(play.Player.cc.IsGrounded, $"{button}");
        }
    }

    [Theory]
    [InlineData(Vehicle.Scooter, true)]
    [InlineData(Vehicle.Yacht, false)]
    public void A_warp_takes_the_players_vehicle_along_unless_it_is_the_yacht(Vehicle vehicle, bool moves)
    {
        play.Mount(vehicle);
        play.Click(HudButton.Move, MoveButton.TennisCourt);
        play.Run(1f);
        Assert.Equal(moves, Vector3.Distance(play.Find("/WayPoint/way").Position, play.Player.Position) < 2f);
        Assert.True(play.Player.isMobile && !Main.pause);
    }

    [Fact]
    public void Hours_step_with_the_menu_open_and_never_below_midnight()
    {
        play.Click(HudButton.Move, MoveButton.HourForward);
        Assert.StartsWith("08:", play.TextOf("/Canvas/Move/Clock"));
        Assert.Equal(0f, Sample(9, MoveButton.HourBack, () => Main.datetime)[^1]);
        play.Click(MoveButton.Tomorrow);
        Assert.Equal((1, false), (Main.day, Main.pause));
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
        foreach (var (button, overcast, effects) in weathers)
        {
            play.Click(HudButton.Move, button);
            play.Run(3f);
            Assert.Equal(overcast, Main.whether);
            Assert.Equal(effects, play.Player.Owner.Children.Select(child => child.Name).Where(name => name.EndsWith("Mobile")));
        }
        Assert.True(play.Scene.Stage.Sky.Snow > 0f);
    }

    [Fact]
    public void The_phone_lists_eleven_contacts_and_its_rows_call_show_and_remove()
    {
        Array.Fill(Main.env1.email, 1, 0, 15);
        play.Person(0).lover = Main.playerNo;
        play.Click(HudButton.Phone, PhoneButton.Contacts);
        Assert.Equal(11, Main.MobileView.Children.Count);
        Assert.Matches(@" Class1 #1 .*\[Lover\]$", Row(0));

        (play.Person(0).state, play.Person(1).state) = (st.gotoClassRoom, st.freetime);
        ClickRow(1, "Call");
        Assert.Equal((st.Call, false), (play.Person(1).state, Main.pause));
        play.Click(HudButton.Phone);
        play.Person(0).state = st.gotoClassRoom;
        ClickRow(0, "Call");
        Assert.NotEqual(st.Call, play.Person(0).state);
        play.Click(HudButton.Phone);
        ClickRow(0, "Timeline");
        Assert.StartsWith("抱歉我很忙", Row(1));
        ClickRow(0, "Remove");
        Assert.Contains("#2", Row(0));

        string Row(int index) => Main.MobileView.Children[index].GetInChildren<UiText>()!.Text;
        void ClickRow(int index, string button) => play.ClickWidget(Main.MobileView.Children[index].Child(button)!);
    }

    [Fact]
    public void Ghosts_stand_about_while_either_chat_window_is_open()
    {
        int Ghosts() => play.Scene.Roots.Count(root => root.Name == "netGhost");
        play.Click(HudButton.Settings, SettingsButton.ChatButton, HudButton.Chat);
        Assert.Equal((5, false), (Ghosts(), Main.pause));
        Assert.Equal(["日", "室.1", "室.2", "室.3", "世界"],
            Sample(5, ChatButton.Room, () => play.TextOf(Playthrough.PathOf(ChatButton.Room))));
        play.Click(HudButton.Ghost);
        Assert.Equal(5, Ghosts());
        play.TypeInto("/Canvas/Ghost/NameField", "Boo");
        play.Click(GhostButton.SendPosition, GhostButton.Close);
        Assert.Equal((0, "Boo"), (Ghosts(), Main.env1.chatUserName));
        Assert.False(play.Input.IsTyping);
    }

    [Fact]
    public void Returning_to_the_title_keeps_nothing_of_the_last_game_in_memory()
    {
        var old = PlayAndReturnToTitle();
        play.FinishLoading();
        Assert.Equal([Panel.Title], play.OpenPanels);
        GC.Collect();
        Assert.False(old.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference PlayAndReturnToTitle()
    {
        var scene = new WeakReference(play.Scene);
        play.Click(HudButton.Settings, SettingsButton.Boost);
        play.WatchVideo();
        play.Click(HudButton.Move, MoveButton.Snow, HudButton.ToTitle, ConfirmButton.Yes);
        return scene;
    }

    /// <summary>Clicks a button so many times and reads something after each click.</summary>
    List<T> Sample<T>(int times, Enum button, Func<T> read) =>
    [
        .. Enumerable.Range(0, times).Select(_ =>
        {
            play.Click(button);
            return read();
        }),
    ];
}
