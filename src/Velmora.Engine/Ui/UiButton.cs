namespace Velmora.Engine;

/// <summary>Makes its widget clickable; the object's image brightens under the mouse and darkens while it is held.</summary>
public sealed class UiButton : Component
{
    bool held;

    public event Action? Clicked;

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        if (IsLive)
            Clicked?.Invoke();
    }

    public void RemoveListeners() => Clicked = null;

    internal Colour Tint(Colour colour) =>
        held ? colour.Darker(0.12f) : IsPointedAt ? colour.Lighter(0.22f) : colour;

    bool IsPointedAt => Scene.Ui.Hovered?.Owner == Owner || (Scene.Ui.ShowsFocus && Scene.Ui.Focused?.Owner == Owner);

    protected override void OnCreate()
    {
        var widget = Owner.Get<Widget>() ?? Owner.Add<Widget>();
        widget.PointerDown += _ => held = true;
        widget.PointerUp += _ => held = false;
        widget.Clicked += _ => Click();
    }
}
