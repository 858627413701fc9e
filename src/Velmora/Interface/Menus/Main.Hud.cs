namespace Velmora;

public enum HudButton
{
    Settings = 1,
    ToTitle = 2,
    ClearText = 3,
    Missions = 4,
    Wash = 5,
    Help = 6,
    Phone = 7,
    Chat = 8,
    Ghost = 9,
    Move = 10,
}

// The buttons that stay on screen during play.
public sealed partial class Main
{
    /// <summary>The number of the mission list's only button.</summary>
    public const int CloseMissionsButton = 1;

    static readonly Dictionary<HudButton, Action<Main>> HudButtons = new()
    {
        [HudButton.Settings] = main => main.ToggleSettings(),
        [HudButton.ToTitle] = main => main.AskToReturnToTitle(),
        [HudButton.ClearText] = main => main.socialText = "",
        [HudButton.Missions] = main => main.ToggleWindow(Panel.Missions, main.setMissionLang),
        [HudButton.Wash] = main => main.fullRestore(),
        [HudButton.Help] = main => main.ShowHelpTip(),
        [HudButton.Phone] = main => main.ToggleWindow(Panel.Phone),
        [HudButton.Chat] = main => main.OpenChat(Panel.Chat, main.ChatNameField),
        [HudButton.Ghost] = main => main.OpenChat(Panel.Ghost, main.GhostNameField),
        [HudButton.Move] = main => main.ToggleWindow(Panel.Move),
    };

    /// <summary>A note that the HUD can clear; nothing shows it.</summary>
    public string socialText = "";

    IReadOnlyList<string> HelpTipsInUse => iOS
        ? Spanish ? HelpSpa_iOS : English ? helpE_iOS : help_iOS
        : Spanish ? HelpSpa : English ? helpE : help;

    /// <summary>While anything pauses the game, every window's button resumes it instead of opening its own.</summary>
    void ToggleWindow(string panel, Action? opened = null)
    {
        if (pause)
        {
            Resume();
            return;
        }
        OpenWindow(panel);
        opened?.Invoke();
    }

    void ShowHelpTip()
    {
        allWindowFalse();
        cc.showMessage(Random.Pick(HelpTipsInUse));
    }

    void PressMissionsButton(int number)
    {
        if (number == CloseMissionsButton)
            Resume();
    }
}
