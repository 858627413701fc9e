using Velmora.Content;

namespace Velmora.Playtest;

// Works the panels with the mouse and the keyboard.
public sealed partial class Playthrough
{
    /// <summary>The <see cref="Defaults"/>, inside the desktop's stand-in host.</summary>
    public static Launch WithHost => Defaults with { Services = [new StandInHost()] };

    /// <summary>The panels that are showing, in the order they are drawn.</summary>
    public IEnumerable<string> OpenPanels =>
        Find(Main.CanvasPath).Children.Where(panel => panel.IsActive).Select(panel => panel.Name);

    /// <summary>The path of a numbered button of the title screen, the HUD or a window.</summary>
    public static string PathOf(Enum button) => Main.CanvasPath + button switch
    {
        TitleButton => $"/{Panel.Title}/{Panel.ButtonName(button)}",
        HudButton => $"/{Panel.Hud}/{Panel.ButtonName(button)}",
        SettingsButton => $"/{Panel.Settings}/{Panel.ButtonName(button)}",
        MoveButton => $"/{Panel.Move}/{Panel.ButtonName(button)}",
        PhoneButton => $"/{Panel.Phone}/{Panel.ButtonName(button)}",
        ConfirmButton => $"/{Panel.Confirm}/{Panel.ButtonName(button)}",
        ChatButton chat => $"/{Panel.Chat}/{Panel.ChatButtonName((int)chat)}",
        GhostButton ghost => $"/{Panel.Ghost}/{Panel.ChatButtonName((int)ghost)}",
        _ => throw new ArgumentException($"{button} is not a panel's button"),
    };

    /// <summary>Clicks buttons one after another.</summary>
    public void Click(params Enum[] buttons)
    {
        foreach (var button in buttons)
            ClickWidget(PathOf(button));
    }

    public void ClickWidget(string path) => ClickWidget(Find(path));

    /// <summary>Scrolls a widget into view and clicks its middle. It must be showing, with nothing on top of it.</summary>
    public void ClickWidget(SceneObject widget)
    {
        widget.GetInParents<UiScrollList>()?.Reveal(widget);
        var middle = widget.Get<Widget>()!.Bounds.Centre;
        if (Scene.Ui.GraphicAt(middle)?.Owner is var hit && hit?.IsWithin(widget) != true)
            throw new InvalidOperationException($"A click on {widget} would land on {hit?.Path ?? "nothing"}");
        Click(middle);
    }

    /// <summary>Clicks a field and types into it; '\b' rubs a character out.</summary>
    public void TypeInto(string path, string text)
    {
        ClickWidget(path);
        Input.Typed = text;
        Step();
    }

    /// <summary>What a widget, or the first text below it, reads.</summary>
    public string TextOf(string path) => Find(path).GetInChildren<UiText>()!.Text;

    /// <summary>Sits through the stand-in host's video.</summary>
    public void WatchVideo()
    {
        var screen = HostScreen.Of(Game);
        if (!screen.IsPlayingVideo || !RunUntil(() => !screen.IsPlayingVideo, HostScreen.VideoSeconds + 1f))
            throw new InvalidOperationException("No video played to its end");
    }
}
