/*
 * Moves the player to a place, shifts the clock, skips to a part of the day or changes the
 * weather. PressMoveButton first looks for the button in WarpMarkers, and only then in
 * MoveButtons. Warps go through WarpPlayerTo, which prepares the player, to warp, which moves
 * either the person or the vehicle. Except for the two hour buttons, every choice ends in Resume,
 * which closes the menu and ends the pause.
 */
namespace Velmora;

/// <summary>
/// The values are the numbers in the buttons' object names. A number found in neither WarpMarkers
/// nor MoveButtons does nothing when pressed, so gaps such as 17 do no harm.
/// </summary>
public enum MoveButton
{
    OwnSeat = 2,
    TennisCourt = 3,
    Roof = 4,
    Pool = 5,
    HourForward = 16,
    Close = 18,
    Tomorrow = 19,
    Shop = 22,
    Gate = 24,
    Home = 27,
    Lunch = 28,
    Clubs = 29,
    AfterSchool = 30,
    ComputerRoom = 32,
    Dojo = 33,
    Wardrobe = 34,
    TeachersRoom = 35,
    Gym = 41,
    Cafe = 47,
    NursesRoom = 48,
    HourBack = 49,
    Sea = 50,
    Mountain = 51,
    ClearSky = 52,
    Thunderstorm = 53,
    Rain = 54,
    SunShower = 55,
    Incinerator = 56,
    Snow = 57,
}

// The move menu: warps and jumps in time.
public sealed partial class Main
{
    static readonly Line AlreadyLunch = Words("已经是午餐时间了", "Ya es la hora del almuerzo");
    static readonly Line AlreadyClubs = Words("已经是课外活动时间了", "Ya es la hora de clubes");
    static readonly Line AlreadyAfterSchool = Words("已经放学了", "Las clases ya han terminado");

    /// <summary>A warped vehicle is dropped from this high, so that it never starts inside the ground.</summary>
    const float VehicleDrop = 0.8f;

    /// <summary>The marker that each place button leads to.</summary>
    public static readonly IReadOnlyDictionary<MoveButton, string> WarpMarkers = new Dictionary<MoveButton, string>
    {
        [MoveButton.TennisCourt] = "/WayPoint/way",
        [MoveButton.Roof] = "/WayPoint/way2",
        [MoveButton.Pool] = "/WayPoint/pool",
        [MoveButton.Shop] = "/School/shop2",
        [MoveButton.Gate] = "/WayPoint/SpawnP",
        [MoveButton.Home] = SchoolPaths.PlayerHome,
        [MoveButton.ComputerRoom] = "/WayPoint/game",
        [MoveButton.Dojo] = "/WayPoint/karate",
        [MoveButton.Wardrobe] = "/WayPoint/dress",
        [MoveButton.TeachersRoom] = "/WayPoint/teachers",
        [MoveButton.Gym] = "/WayPoint/Gym1",
        [MoveButton.Cafe] = "/WayPoint/Cafe",
        [MoveButton.NursesRoom] = "/WayPoint/nurse4",
        [MoveButton.Sea] = "WayPoint/Sea",
        [MoveButton.Mountain] = "liftStart",
        [MoveButton.Incinerator] = "WayPoint/Fire",
    };

    /// <summary>
    /// The hour buttons are not wrapped in Closing, so the menu stays open and they can be pressed
    /// several times in a row.
    /// </summary>
    static readonly Dictionary<MoveButton, Action<Main>> MoveButtons = new()
    {
        [MoveButton.HourForward] = main => main.ShiftClock(TimeOfDay.Hour),
        [MoveButton.HourBack] = main => main.ShiftClock(-TimeOfDay.Hour),
        [MoveButton.Close] = main => main.Resume(),
        [MoveButton.OwnSeat] = Closing(main => main.WarpPlayerTo(main.getMyDesk(playerNo))),
        [MoveButton.Lunch] = Closing(main => main.SkipTo(main.lunchTime, AlreadyLunch)),
        [MoveButton.Clubs] = Closing(main => main.SkipTo(main.ClubTime, AlreadyClubs)),
        [MoveButton.AfterSchool] = Closing(main => main.SkipTo(main.AfterSchool, AlreadyAfterSchool)),
        [MoveButton.Tomorrow] = Closing(main => main.SkipToTomorrow()),
        [MoveButton.ClearSky] = Closing(main => main.ClearWeather()),
        [MoveButton.Thunderstorm] = Closing(main => main.StartThunderstorm()),
        [MoveButton.Rain] = Closing(main => main.StartRain(overcast: true)),
        [MoveButton.SunShower] = Closing(main => main.StartRain(overcast: false)),
        [MoveButton.Snow] = Closing(main => main.StartSnow()),
    };

    /// <summary>Teleports someone, or the vehicle they ride. The yacht stays at sea.</summary>
    public void warp(Character cc, Vector3 pos)
    {
        if (cc.isMobile && cc.mobileNo == Vehicle.Yacht)
            return;
        cc.StepOffSmallRides();
        cc.isJump = cc.inPool = cc.inWater = cc.isSwim = false;
        cc.anim?.SetInt(AnimInts.FlyMove, 0);
        if (cc.isMobile && cc.Mobile.Exists())
        {
            // Only the vehicle is placed; the rider's own position is not set here. A target at
            // height 2 puts the vehicle at 2.8.
            cc.Mobile.Position = pos + Vector3.Up * VehicleDrop;
        }
        else
        {
            // Detached first, so that a former parent no longer carries the person along after the
            // move.
            cc.Owner.SetParent(null);
            cc.Position = pos;
        }
        if (Auto)
            ThePlayer.Order(st.freetime);
    }

    static Action<Main> Closing(Action<Main> act) => main =>
    {
        act(main);
        main.Resume();
    };

    void PressMoveButton(MoveButton button)
    {
        if (WarpMarkers.TryGetValue(button, out string? marker))
        {
            WarpPlayerTo(Scene.Find(marker));
            Resume();
        }
        else
        {
            Press(MoveButtons, button);
        }
    }

    void WarpPlayerTo(SceneObject? place)
    {
        // Runs even when the place turns out to be missing; the player then stays put.
        cc.GetReadyToLeave();
        if (place.Exists())
            warp(cc, place.Position);
    }

    /// <summary>Starts a part of the day at once. One that has already begun goes on as it is, and the player is told so.</summary>
    void SkipTo(Action start, Line alreadyBegun)
    {
        // The start methods' results are read from the state: if it is the same before and after,
        // that part of the day had already begun.
        var before = state;
        start();
        if (state == before)
            ThePlayer.showMessage(Pick(alreadyBegun));
    }

    /// <summary>
    /// Time stops at zero when shifted back: 1000 with a shift of -3000 gives 0, not -2000. No
    /// upper limit is set here.
    /// </summary>
    void ShiftClock(int seconds) => datetime = MathF.Max(datetime + seconds, 0f);

    void SkipToTomorrow()
    {
        cc.clearMurderNo(playerNo);

        // Nobody wakes up at home still riding, swimming or lying down.
        cc.GetOffVehicle();
        // A warp to the player's own place, done for what warp does besides moving: it ends
        // jumping and swimming and detaches the player. It has to follow GetOffVehicle, since warp
        // would otherwise move the vehicle, or return at once on the yacht.
        WarpPlayerTo(cc.Owner);
        NextDay();
    }
}
