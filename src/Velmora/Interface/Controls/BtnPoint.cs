namespace Velmora;

/// <summary>Tracks a pointer that is held on its widget.</summary>
public sealed class BtnPoint : Component
{
    /// <summary>From the press to the release, wherever the pointer goes.</summary>
    public bool isOnPress;

    /// <summary>From the press until the pointer is lifted or leaves the widget.</summary>
    public bool WasPressedThisFrame;

    protected override void OnCreate()
    {
        var widget = Owner.Get<Widget>()!;
        widget.PointerEntered += _ => isOnPress |= WasPressedThisFrame;
        widget.PointerDown += _ => isOnPress = WasPressedThisFrame = true;
        widget.PointerUp += _ => isOnPress = WasPressedThisFrame = false;
        widget.PointerLeft += _ => WasPressedThisFrame = false;
    }
}
