namespace Velmora;

/// <summary>Colours an on-or-off option's button by its value.</summary>
public sealed class OptionLamp(Colour whenOn, Colour whenOff) : Component
{
    public void Show(bool on) => Owner.Get<UiImage>()?.Colour = on ? whenOn : whenOff;
}
