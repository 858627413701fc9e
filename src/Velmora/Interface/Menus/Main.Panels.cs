namespace Velmora;

// The canvas, and the one dispatcher that all its buttons report to.
public sealed partial class Main
{
    public const string CanvasPath = "/Canvas";

    /// <summary>The panels whose buttons are named "Button" and a number, with the highest number looked for.</summary>
    static readonly (string Panel, PanelCode Code, int Last)[] NumberedButtons =
    [
        (Panel.Title, PanelCode.Title, 20),
        (Panel.Settings, PanelCode.Settings, 70),
        (Panel.Hud, PanelCode.Hud, 10),
        (Panel.Confirm, PanelCode.Confirm, 10),
        (Panel.Missions, PanelCode.Missions, 1),
        (Panel.Phone, PanelCode.Phone, 10),
        (Panel.Move, PanelCode.Move, 70),
    ];

    public SceneObject canvas = null!;

    /// <summary>The player, as of the last click.</summary>
    public Character cc = null!;

    /// <summary>Shows or hides a direct child.</summary>
    public void SetActive(SceneObject parent, string name, bool b)
    {
        if (parent.Children.FirstOrDefault(child => child.Name == name) is { } found)
            found.ActiveSelf = b;
        else
            Log.Warning($"setActive:Notfound name={name}");
    }

    /// <summary>Closes every window. The HUD, the title screen and the pause stay as they are.</summary>
    public void allWindowFalse()
    {
        chatOff();
        foreach (string window in Panel.Windows)
            Hide(window);
    }

    public void setGameOff() => Hide(Panel.Hud);

    public void setGameOn() => Show(Panel.Hud);

    /// <summary>The player's animation is in the state of this name.</summary>
    public bool isAnime(string name) => ThePlayer.anim?.State().Is(name) ?? false;

    /// <summary>Does what button <paramref name="b"/> of panel <paramref name="a"/> stands for.</summary>
    public void onButtonClick(int a, int b) => onButtonClick((PanelCode)a, b);

    /// <inheritdoc cref="onButtonClick(int, int)"/>
    public void onButtonClick(PanelCode a, int b)
    {
        if (!loadComplete || ActsWithoutPlayer(a, b) || At(playerNo) is not { } player)
            return;
        cc = player;
        Action<int>? panel = a switch
        {
            PanelCode.Hud => number => Press(HudButtons, (HudButton)number),
            PanelCode.Title => number => Press(TitleButtons, (TitleButton)number),
            PanelCode.Settings => number => Press(SettingsButtons, (SettingsButton)number),
            PanelCode.Missions => PressMissionsButton,
            PanelCode.Phone => number => Press(PhoneButtons, (PhoneButton)number),
            PanelCode.CallContact => CallContact,
            PanelCode.ShowTimeline => showTimeline,
            PanelCode.RemoveContact => RemoveContact,
            PanelCode.Move => number => PressMoveButton((MoveButton)number),
            _ => null,
        };
        panel?.Invoke(b);
    }

    /// <summary>Makes a button report a pair to the dispatcher.</summary>
    public void Wire(UiButton? button, PanelCode a, int b) => button?.Clicked += () => onButtonClick(a, b);

    /// <summary>Finds the canvas's parts and the second eye. The settings must have been read.</summary>
    void bindInterface()
    {
        canvas = Scene.Find(CanvasPath)!;
        var camera = Scene.FindByTag(Camera.MainTag)!;
        canvas.Get<Canvas>()!.Camera = camera.Get<Camera>();
        subCamera = camera.Child("Camera")!;
        subCamera.ActiveSelf = false;
        foreach (string panel in Panel.All)
            Show(panel);
        MobileView = InCanvas($"{Panel.Phone}/ScrollView/Content")!;
        BindSettingsPage();
        BindChat();
        RefreshLockIcons();
    }

    /// <summary>Captions and wires every button, and leaves only the title screen up.</summary>
    void wireButtons()
    {
        setButton();
        foreach (var (panel, code, last) in NumberedButtons)
        {
            for (int number = 1; number <= last; number++)
                Wire(InCanvas($"{panel}/Button{number}")?.Get<UiButton>(), code, number);
        }
        WireAccessories();
        WireChat();
        ScopeFocus();
        foreach (string panel in Panel.All)
            SetActive(canvas, panel, panel == Panel.Title);
    }

    bool ActsWithoutPlayer(PanelCode code, int number)
    {
        Action<int>? panel = code switch
        {
            PanelCode.Chat => each => Press(ChatButtons, (ChatButton)each),
            PanelCode.Ghost => each => Press(GhostButtons, (GhostButton)each),
            PanelCode.Accessory => OfferAccessory,
            PanelCode.Confirm => each => Answer((ConfirmButton)each),
            _ => null,
        };
        panel?.Invoke(number);
        return panel is not null;
    }

    void Press<TButton>(Dictionary<TButton, Action<Main>> buttons, TButton button) where TButton : struct, Enum =>
        buttons.GetValueOrDefault(button)?.Invoke(this);

    SceneObject? InCanvas(string path) => canvas.Child(path);

    SceneObject? ButtonOf(string panel, Enum button) => InCanvas($"{panel}/{Panel.ButtonName(button)}");

    void Write(string path, string text) => WriteCaption($"{CanvasPath}/{path}", text);

    void Show(string panel) => SetActive(canvas, panel, true);

    void Hide(string panel) => SetActive(canvas, panel, false);

    /// <summary>Opens a window in place of any other, and pauses the game.</summary>
    void OpenWindow(string panel)
    {
        pause = true;
        allWindowFalse();
        Show(panel);
    }

    /// <summary>Closes whatever window is open, and lets the game go on.</summary>
    void Resume()
    {
        pause = false;
        allWindowFalse();
    }
}
