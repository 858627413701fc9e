namespace Velmora;

/// <summary>The controller: it owns the roster, the clock and the settings, and gives the whole school its orders.</summary>
public sealed partial class Main : GameComponent
{
    public const string Path = "/Main";

    /// <summary>Running on an iPhone, where the first launches hold some content back.</summary>
    public bool iOS;

    /// <summary>The title screen is up.</summary>
    public bool isTopMenu;

    public bool pause;

    /// <summary>The whole roster has been spawned and cast.</summary>
    public bool loadComplete;

    public bool isGameOver;

    /// <summary>This game runs without zombies.</summary>
    public bool noZombie;

    /// <summary>Zombie mode: one is near the player, so attacks alarm nobody.</summary>
    public bool isZombie;

    /// <summary>The player is aiming a gun.</summary>
    public bool isGunUse;

    /// <summary>The player is in the middle of a swing or kick; it has not hit anyone yet.</summary>
    public bool inAttack, FirstAttack;

    public float attackTimer;

    /// <summary>People the player has killed since last being seen at it.</summary>
    public int humanKillerCount;

    /// <summary>Which footstep loop is running.</summary>
    public int footStep;

    /// <summary>The interstitial may be shown once <see cref="appTime"/> has run out.</summary>
    public bool isAdOK;

    public float appTime;

    /// <summary>The player is on autopilot.</summary>
    public bool Auto { get => Lasting.Auto; set => Lasting.Auto = value; }

    /// <summary>1 while the split-screen view is on.</summary>
    public int vr { get => Lasting.Vr; set => Lasting.Vr = value; }

    /// <summary>Scales walking.</summary>
    public float speed2 { get => Lasting.WalkSpeed; set => Lasting.WalkSpeed = value; }

    /// <summary>Scales the clock.</summary>
    public float speed3 { get => Lasting.ClockSpeed; set => Lasting.ClockSpeed = value; }

    /// <summary>The game speed: scales the clock, walking and the waits of routines.</summary>
    public float speed4 { get => Lasting.GameSpeed; set => Lasting.GameSpeed = value; }

    protected override int FrameOrder => -100;

    LastingChoices Lasting => field ??= Game.Shared<LastingChoices>();

    /// <summary>The form of a text that the chosen language shows.</summary>
    public string Pick(Line line) => Spanish && line.Spanish is not null ? line.Spanish : English ? line.Chinese : line.Japanese;

    /// <summary>Completes the missions for killing without being seen.</summary>
    public void ReportUnseenKills()
    {
        // While the deed is fresh, a witness may not have looked up yet.
        if (ThePlayer.nowMurder)
            return;
        if (humanKillerCount >= 1)
            SetMissionComplete(Mission.KillOneUnseen);
        if (humanKillerCount >= 5)
            SetMissionComplete(Mission.KillFiveUnseen);
        if (humanKillerCount >= 30)
            SetMissionComplete(Mission.KillThirtyUnseen);
    }

    /// <summary>What stays as it is when the game returns to the title screen.</summary>
    sealed class LastingChoices
    {
        public bool Auto;
        public int Vr;
        public float WalkSpeed = 1f, ClockSpeed = 1f, GameSpeed = 1f;
    }
}
