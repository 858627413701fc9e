namespace Velmora;

// Which panels the keys and the pad work, and which of their buttons close them.
public sealed partial class Main
{
    /// <summary>The yes-or-no dialog stands over every other panel, and the windows over the title screen.</summary>
    const int DialogFocus = 3, WindowFocus = 2, TitleFocus = 1;

    /// <summary>Lets the keys and the pad reach every panel. A press goes through the same button a click does.</summary>
    void ScopeFocus()
    {
        // The title screen's own step answers A and B, which begin the two kinds of new game.
        AddScope(Panel.Title, TitleFocus, first: TitleButton.NewGame, remembers: true);
        InCanvas(Panel.Title)!.Get<UiFocusScope>()!.Shortcuts = new Dictionary<PadButton, SceneObject>
        {
            [PadButton.A] = ButtonOf(Panel.Title, TitleButton.NewGame)!,
            [PadButton.B] = ButtonOf(Panel.Title, TitleButton.NewGameWithoutZombies)!,
        };
        AddScope(Panel.Settings, WindowFocus, close: ButtonOf(Panel.Settings, SettingsButton.Close));
        AddScope(Panel.Move, WindowFocus, first: MoveButton.Home, close: ButtonOf(Panel.Move, MoveButton.Close));
        AddScope(Panel.Missions, WindowFocus, close: InCanvas($"{Panel.Missions}/Button{CloseMissionsButton}"));
        AddScope(Panel.Phone, WindowFocus, close: ButtonOf(Panel.Phone, PhoneButton.Close));
        // Play goes on beside the chat and the ghosts, so they take the keys only when Escape or Start calls them up.
        AddScope(Panel.Chat, WindowFocus, close: InCanvas($"{Panel.Chat}/{Panel.ChatButtonName((int)ChatButton.Close)}"), onCall: true);
        AddScope(Panel.Ghost, WindowFocus, close: InCanvas($"{Panel.Ghost}/{Panel.ChatButtonName((int)GhostButton.Close)}"),
            onCall: true);
        AddScope(Panel.Confirm, DialogFocus, first: ConfirmButton.No, close: ButtonOf(Panel.Confirm, ConfirmButton.No));

        // During play the keys belong to the player until Escape or Start calls up the row of buttons at the top.
        var row = Enum.GetValues<HudButton>().Select(button => ButtonOf(Panel.Hud, button)).OfType<SceneObject>().ToList();
        InCanvas(Panel.Hud)!.Add(new UiFocusScope
        {
            OnCall = true,
            Fleeting = true,
            Remembers = true,
            Only = row,
            First = ButtonOf(Panel.Hud, HudButton.Settings),
        });
    }

    void AddScope(string panel, int priority, Enum? first = null, SceneObject? close = null, SceneObject? back = null,
        bool remembers = false, bool onCall = false) =>
        InCanvas(panel)!.Add(new UiFocusScope
        {
            Priority = priority,
            Remembers = remembers,
            OnCall = onCall,
            CloseButton = close,
            BackButton = back,
            First = first is null ? null : ButtonOf(panel, first),
        });
}
