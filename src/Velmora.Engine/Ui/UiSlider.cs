namespace Velmora.Engine;

/// <summary>A bar filled in its colour up to its value. While it takes the pointer, pressing or dragging sets the value.</summary>
public sealed class UiSlider : UiGraphic
{
    /// <summary>0 to 1.</summary>
    public float Value
    {
        get;
        set => field = MathEx.Clamp01(value);
    }

    protected internal override void Paint(IPainter painter, WidgetFrame frame)
    {
        var track = frame.Bounds;
        float radius = track.Height / 2f;
        painter.Fill(track, Colour.WithAlpha(0.22f), radius);
        if (Value > 0f)
            painter.Fill(track with { Width = MathEx.Lerp(track.Height, track.Width, Value) }, Colour, radius);
    }

    protected override void OnCreate()
    {
        Widget.PointerDown += Follow;
        Widget.Dragged += Follow;
    }

    void Follow(PointerEvent pointer) => Value = MathEx.InverseLerp(Widget.Bounds.X, Widget.Bounds.Right, pointer.Position.X);
}
