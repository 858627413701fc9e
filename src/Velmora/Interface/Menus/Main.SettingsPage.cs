/*
 * Maps settings buttons to actions on Main through a static table, and keeps the two name fields
 * in step with env1. BindSettingsPage must run first, since it finds the fields that the other
 * methods read. Opening the page copies the names from env1 into the fields; closing it, saving a
 * slot or asking for a boost copies them back. Simple options go through Stored, which refreshes
 * the captions and saves at once, while volume and outlines refresh the captions and leave envSave
 * to CloseSettings.
 */
namespace Velmora;

/// <summary>
/// The numbers are tied to the canvas: Panel.ButtonName builds an object's name from them, so
/// SaveSlot2 is "Button40". Renumbering a member points it at another button; gaps and order do not
/// matter.
/// </summary>
public enum SettingsButton
{
    SaveSlot1 = 1,
    Costume = 6,
    HairColour = 7,
    PreviousHair = 8,
    NextHair = 9,
    EyeColour = 10,
    Glasses = 11,
    Autopilot = 12,
    Blood = 13,
    Faster = 14,
    Slower = 15,
    MusicVolume = 17,
    Close = 18,
    Zombies = 21,
    Language = 23,
    RightStickAxes = 25,
    SplitScreen = 26,
    Cat = 31,
    CameraSpeed = 36,
    Stains = 37,
    FirstPerson = 38,
    Boost = 39,
    SaveSlot2 = 40,
    AutoTalk = 42,
    Quality = 43,
    ReviveAll = 44,
    AutoCamera = 45,
    Shadows = 46,
    Guards = 49,
    Ghosts = 50,
    ChatButton = 51,
    EffectsVolume = 52,
    Outlines = 53,
}

// What the settings page's buttons do.
public sealed partial class Main
{
    const float SlowestGame = 0.5f;
    const float FastestGame = 7f;

    /// <summary>A new boost is on offer only while no more than this many seconds of the last one are left.</summary>
    const float BoostRenewal = 600f;

    /// <summary>
    /// The table is shared and static, so an action must reach state through the Main it is handed.
    /// Faster rounds down after adding 1, which brings the speed back to whole steps from the half
    /// at the bottom: 0.5 becomes 1.5, then 1.
    /// </summary>
    static readonly Dictionary<SettingsButton, Action<Main>> SettingsButtons = new()
    {
        [SettingsButton.SaveSlot1] = main => main.SaveAndResume(1),
        [SettingsButton.SaveSlot2] = main => main.SaveAndResume(2),
        [SettingsButton.Close] = main => main.CloseSettings(),
        [SettingsButton.Costume] = main => main.Restyle(Looks.NextCostume),
        [SettingsButton.HairColour] = main => main.Restyle(Looks.NextHairColour),
        [SettingsButton.PreviousHair] = main => main.Restyle(Looks.PreviousHair),
        [SettingsButton.NextHair] = main => main.Restyle(Looks.NextHair),
        [SettingsButton.EyeColour] = main => main.Restyle(Looks.NextEyeColour),
        [SettingsButton.Glasses] = main => main.Restyle(Looks.NextGlasses),
        [SettingsButton.Autopilot] = main => main.ToggleAutopilot(),
        [SettingsButton.Faster] = main => main.SetGameSpeed(MathF.Floor(main.speed4 + 1f)),
        [SettingsButton.Slower] = main => main.SetGameSpeed(main.speed4 - 1f),
        [SettingsButton.MusicVolume] = main => main.StepVolume(ref main.env1.vol1, main.audioSource),
        [SettingsButton.EffectsVolume] = main => main.StepVolume(ref main.env1.vol2, main.cc.audioSource),
        [SettingsButton.Language] = main => main.SwitchToChinese(),
        [SettingsButton.SplitScreen] = main => main.ToggleSplitScreen(),
        [SettingsButton.Boost] = main => main.AskForBoost(),
        [SettingsButton.ReviveAll] = main => main.ReviveEveryone(),
        [SettingsButton.Outlines] = main => main.ToggleOutlines(),
        [SettingsButton.Blood] = Stored(main => main.BloodOk ^= true),
        [SettingsButton.Stains] = Stored(main => main.env1.BloodOK2 ^= true),
        [SettingsButton.FirstPerson] = Stored(main => main.env1.Fps ^= true),
        [SettingsButton.AutoTalk] = Stored(main => main.env1.autoTalk ^= true),
        [SettingsButton.AutoCamera] = Stored(main => main.env1.autoCam ^= true),
        [SettingsButton.Shadows] = Stored(main => main.env1.shadow ^= true),
        [SettingsButton.ChatButton] = Stored(main => main.env1.chatOnOff ^= true),
        [SettingsButton.Cat] = Stored(main => main.isCat = main.isCat < 0 ? main.isCat : Looks.Next(main.isCat, end: 2)),
        [SettingsButton.Zombies] = Stored(main => main.ZombieSpawn = Looks.Next(main.ZombieSpawn, end: 5)),
        [SettingsButton.RightStickAxes] = Stored(main => main.axis = Looks.Next(main.axis, end: 3)),
        [SettingsButton.Quality] = Stored(main => main.env1.quality = Looks.Next(Math.Max(main.env1.quality, 0), end: 3)),
        [SettingsButton.Guards] = Stored(main => main.env1.polMax = Looks.Next(main.env1.polMax, end: 6)),
        [SettingsButton.Ghosts] = Stored(main => main.env1.ghostMax = Looks.Next(main.env1.ghostMax, end: 11, first: 3)),

        // Counted in tenths, so that rounding errors cannot add up.
        [SettingsButton.CameraSpeed] = Stored(main =>
            main.env1.cameraSpeed = Looks.Next((int)MathF.Round(main.env1.cameraSpeed * 10f), end: 16, first: 2) / 10f),
    };

    /// <summary>
    /// Null until BindSettingsPage has run, despite the non-null type.
    /// </summary>
    public UiInputField PlayerNameField = null!, LoverNameField = null!;

    /// <summary>An option whose change shows in the captions and is saved at once.</summary>
    static Action<Main> Stored(Action<Main> change) => main =>
    {
        // The change has to come first, because the captions and the save are meant to show the
        // new value.
        change(main);
        main.setButton();
        main.envSave();
    };

    void BindSettingsPage()
    {
        // Both objects must exist in the settings panel with an input field on them; otherwise
        // FillNameFields fails on a null field.
        PlayerNameField = InCanvas($"{Panel.Settings}/UserName")!.Get<UiInputField>()!;
        LoverNameField = InCanvas($"{Panel.Settings}/LoverName")!.Get<UiInputField>()!;
        // The HUD's button stores the fields whichever window it closes, so they must hold the names from the start.
        FillNameFields();
    }

    void FillNameFields() => (PlayerNameField.Text, LoverNameField.Text) = (env1.userName, env1.loverName);

    /// <summary>
    /// Typed text reaches env1 only here, so it must run before anything that saves or uses the
    /// names. The status name is refreshed afterwards to pick up the new one.
    /// </summary>
    void StoreNames()
    {
        (env1.userName, env1.loverName) = (PlayerNameField.Text, LoverNameField.Text);
        cc.UpdateStatusName();
    }

    void ToggleSettings()
    {
        // The test is on pause, not on which panel is showing, so a press during any pause closes
        // and saves instead of opening the page.
        if (pause)
        {
            CloseSettings();
            return;
        }
        // Refilling on every opening replaces leftover text in the fields with the names held in
        // env1.
        OpenWindow(Panel.Settings);
        FillNameFields();
        setButton();
    }

    void CloseSettings()
    {
        StoreNames();
        envSave();
        Resume();
    }

    void SaveAndResume(int slot)
    {
        // Comes before playSave so that names still being typed are in env1 when the slot is
        // written.
        StoreNames();
        playSave(slot);
        Resume();
    }

    void AskForBoost()
    {
        // With 601 seconds left the press does nothing and the page stays open; with exactly 600
        // it goes on to the ad.
        if (env1.greenTimer > BoostRenewal)
            return;
        StoreNames();
        Hide(Panel.Settings);
        ads.ShowRewardedAd(AdsScript.BoostMode);
    }

    void SetGameSpeed(float speed)
    {
        // Keeps the speed within 0.5 to 7 whatever the caller asks for. Slower at 1 asks for 0 and
        // gets 0.5; Faster at 7 asks for 8 and stays at 7.
        speed4 = Math.Clamp(speed, SlowestGame, FastestGame);
        setButton();
    }

    /// <summary>
    /// Takes the volume by reference, so the step is written straight into the env1 field that the
    /// table passes.
    /// </summary>
    void StepVolume(ref float volume, SoundSource? source)
    {
        // Cycles 1, 0.7, 0.3, 0 and back to 1. Exact comparison works because each step assigns
        // the same literal that the next one tests; any other value is left as it is.
        volume = volume switch { 0f => 1f, 1f => 0.7f, 0.7f => 0.3f, 0.3f => 0f, _ => volume };
        // Without a source the setting still changes; only the sound has nothing to update.
        source?.Volume = volume;
        setButton();
    }

    void ToggleOutlines()
    {
        env1.outline ^= true;
        setButton();
        setOutline();
    }

    void SwitchToChinese()
    {
        (English, Spanish) = (true, false);
        setupEnglish();
        setButton();
        WriteOnButton(Panel.Settings, SettingsButton.Language, "English");
        // getName chooses its name tables and word order by the English flag, so status names are
        // refreshed only after the flag is set.
        foreach (var person in People)
            person.UpdateStatusName();
    }

    void ToggleAutopilot()
    {
        // Flipped before the branch, so Auto already holds the new state when control is handed
        // over or taken back.
        Auto ^= true;
        setButton();
        if (Auto)
            cc.HandOverToAutopilot();
        else
            cc.TakeOverFromAutopilot();
    }

    void ReviveEveryone()
    {
        foreach (var person in People)
        {
            // People still in play keep their current orders, and those who are not human are
            // passed over.
            if (!person.IsHuman || person.InPlay)
                continue;
            person.Revive();
            person.Order(st.freetime);
        }
    }
}
