namespace Velmora.Engine;

/// <summary>
/// Lets keys and a pad work the buttons and fields below its object, while that object is shown: the arrows, the pad's cross or
/// its left stick move a focus, and the press and back buttons act on it. Of the scopes that are shown, the one with the highest
/// <see cref="Priority"/> has the keys, and the game gets none of them.
/// </summary>
public sealed class UiFocusScope : Component
{
    /// <summary>Where the focus lands when the scope takes the keys; without one, the first control in reading order.</summary>
    public SceneObject? First { get; set; }

    /// <summary>Pressed by Escape or the pad's Start, as a window's own close button.</summary>
    public SceneObject? CloseButton { get; set; }

    /// <summary>Pressed by the back button; without one, back does what <see cref="CloseButton"/> does.</summary>
    public SceneObject? BackButton { get; set; }

    public int Priority { get; init; }

    /// <summary>
    /// It takes the keys only when Escape or Start calls it up while no other scope has them, so that play goes on beside it with
    /// the keys; Escape and back then press its close button, or without one give the keys back.
    /// </summary>
    public bool OnCall { get; init; }

    /// <summary>Called up, it gives the keys back as soon as one of its controls has been pressed.</summary>
    public bool Fleeting { get; init; }

    /// <summary>The focus comes back to where it was the last time, rather than to <see cref="First"/>.</summary>
    public bool Remembers { get; init; }

    /// <summary>The only controls it offers, when the object also holds others that keys should pass by.</summary>
    public IReadOnlyList<SceneObject>? Only { get; set; }

    /// <summary>
    /// Pad buttons that the game answers itself while this scope has the keys, each as a shortcut for one of its controls. Such a
    /// button, and the keys for it, are left to the game; A only while its own control has the focus, since elsewhere A presses the
    /// control in focus.
    /// </summary>
    public IReadOnlyDictionary<PadButton, SceneObject>? Shortcuts { get; set; }

    internal Widget? LastFocused { get; set; }

    /// <summary>The buttons and fields that can take the focus now.</summary>
    public List<Widget> Controls()
    {
        var found = new List<Widget>();
        if (Only is { } only)
        {
            foreach (var each in only)
                AddIfFocusable(each, found);
        }
        else
        {
            Collect(Owner, found);
        }
        return found;
    }

    protected override void OnEnable() => Scene.Ui.AddScope(this);

    protected override void OnDisable() => Scene.Ui.RemoveScope(this);

    internal static bool IsFocusable(SceneObject each) =>
        each.IsActive && (each.Get<UiButton>() is { IsLive: true } || each.Get<UiInputField>() is { IsLive: true })
        && each.Get<Widget>() is { } widget && widget.Frame.Size is { X: > 0f, Y: > 0f };

    static void AddIfFocusable(SceneObject each, List<Widget> found)
    {
        if (IsFocusable(each))
            found.Add(each.Get<Widget>()!);
    }

    static void Collect(SceneObject owner, List<Widget> found)
    {
        foreach (var child in owner.Children)
        {
            if (!child.IsActive)
                continue;
            AddIfFocusable(child, found);
            Collect(child, found);
        }
    }
}
