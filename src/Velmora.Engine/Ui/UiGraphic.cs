namespace Velmora.Engine;

/// <summary>
/// Something drawn in its object's widget, while it is enabled: under the object's children, over its elder siblings.
/// </summary>
public abstract class UiGraphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>A pointer over it stops here instead of reaching what lies behind.</summary>
    public bool TakesPointer { get; set; }

    public Widget Widget => field ??= Owner.Get<Widget>() ?? Owner.Add<Widget>();

    protected internal abstract void Paint(IPainter painter, WidgetFrame frame);
}
