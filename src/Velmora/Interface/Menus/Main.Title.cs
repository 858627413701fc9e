/*
 * Turns title screen buttons into actions: trying out looks, starting a new game or continuing
 * from a slot. Both ways into the game pass through BeginPlayAt, which places the player at a
 * scene marker, swaps the title for the HUD and lifts the pause. A new game then shows hints and
 * saves the settings, while a continued one loads its slot. Either ends by clearing out wave
 * zombies if noZombie is set.
 */
namespace Velmora;

/// <summary>
/// Numbers are unique only within this panel: 6 is PreviousHair here but Costume in SettingsButton,
/// so a button's number means nothing without its PanelCode.
/// </summary>
public enum TitleButton
{
    NewGame = 1,
    LoadSlot1 = 2,
    PreviousCostume = 4,
    HairColour = 5,
    PreviousHair = 6,
    NextHair = 7,
    EyeColour = 8,
    Glasses = 9,
    NewGameWithoutZombies = 12,
    TurnRight = 13,
    TurnLeft = 14,
    NextCostume = 15,
    LoadSlot2 = 16,
    Body = 18,
    Hat = 19,
}

// The title screen: the ways into the game.
public sealed partial class Main
{
    /// <summary>The way the player faces when play begins.</summary>
    public const float StartingYaw = 100f;

    /// <summary>
    /// Marker names are looked up in the scene and must exist there, since BeginPlayAt reads the
    /// position without a null check.
    /// </summary>
    const string NewGameMarker = "PlayerPos";
    const string HomeMarker = "WayPoint/home";
    const int LaunchesWithHint = 3;

    static readonly Line FirstPlayHint = Words("当您按（帮助）时，将显示如何播放的提示", "Pulsa (Ayuda) para ver consejos sobre cómo jugar");
    static readonly Line FirstPlayGreeting = Words("你好", "Hola");

    static readonly Dictionary<TitleButton, Action<Main>> TitleButtons = new()
    {
        [TitleButton.NewGame] = main => main.StartNewGame(zombies: true),
        [TitleButton.NewGameWithoutZombies] = main => main.StartNewGame(zombies: false),
        [TitleButton.LoadSlot1] = main => main.ContinueFrom(1),
        [TitleButton.LoadSlot2] = main => main.ContinueFrom(2),
        [TitleButton.PreviousCostume] = main => main.ShowOffCostume(Looks.PreviousCostume),
        [TitleButton.NextCostume] = main => main.ShowOffCostume(Looks.NextCostume),
        [TitleButton.HairColour] = main => main.Restyle(Looks.NextHairColourOfAll),
        [TitleButton.PreviousHair] = main => main.Restyle(Looks.PreviousHairOnTitle),
        [TitleButton.NextHair] = main => main.Restyle(Looks.NextHairOnTitle),
        [TitleButton.EyeColour] = main => main.Restyle(Looks.NextEyeColour),
        [TitleButton.Glasses] = main => main.Restyle(Looks.NextGlasses),
        [TitleButton.TurnRight] = main => main.TurnPlayer(TitleTurn),
        [TitleButton.TurnLeft] = main => main.TurnPlayer(-TitleTurn),
        [TitleButton.Body] = main => main.SwitchBody(),
        [TitleButton.Hat] = main => main.WearNextHat(),
    };

    void StartNewGame(bool zombies)
    {
        noZombie = !zombies;
        BeginPlayAt(zombies ? NewGameMarker : HomeMarker);
        ShowFirstPlayHints();
        envSave();
        if (noZombie)
            RemoveWaveZombies();
    }

    void ContinueFrom(int slot)
    {
        // Checked before anything changes, so a refused slot leaves the player on the title
        // screen.
        if (RefuseUnreadableSlot(slot))
            return;
        BeginPlayAt(HomeMarker);
        // Loading follows the move to the home marker, so what it restores is not overwritten by
        // the starting pose. noZombie is read after it, so the value that stands once the slot is
        // loaded decides.
        playLoad(slot);
        if (noZombie)
            RemoveWaveZombies();
    }

    void BeginPlayAt(string marker)
    {
        cc.Owner.SetPose(Scene.Find(marker)!.Position, Euler.Yaw(StartingYaw));
        canvas.Get<Canvas>()!.Camera = null;
        // A pad button can begin play while an accessory is still on offer.
        CloseDialog();
        Hide(Panel.Title);
        Show(Panel.Hud);
        pause = isTopMenu = false;
        setVRmode();
        // Or the B that began the game would also make the player crouch.
        spentFrame = Time.Frame;
    }

    void ShowFirstPlayHints()
    {
        // A count of 1 brings the hint and the greeting, 2 or 3 the hint alone, and 4 or more
        // nothing.
        if (env1.playCount == 1)
        {
            cc.showMessage(Pick(FirstPlayHint));
            cc.showTalkText(Pick(FirstPlayGreeting));
        }
        else if (env1.playCount <= LaunchesWithHint)
        {
            cc.showMessage(Spanish ? Pick(FirstPlayHint) : $"{Pick(FirstPlayHint)}\"");
        }
    }

    /// <summary>
    /// Empties the slots instead of removing them, because a character is known by its slot number
    /// and the others must keep theirs. Both ch and chcc are cleared, so neither list holds on to a
    /// destroyed zombie.
    /// </summary>
    void RemoveWaveZombies()
    {
        for (int slot = 0; slot < chcc.Count; slot++)
        {
            // Slots may already be empty, so these are skipped along with other kinds of
            // character.
            if (At(slot) is not { } zombie || !zombie.type.IsWaveZombie())
                continue;
            zombie.StopAllRoutines();
            zombie.Owner.Destroy();
            (ch[slot], chcc[slot]) = (null, null);
        }
    }
}
