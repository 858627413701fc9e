namespace Velmora.Engine;

/// <summary>Draws the scene's canvases and knows what lies where on them.</summary>
public sealed partial class UiSystem : SceneSystem
{
    readonly List<Canvas> canvases = [];
    readonly List<ShownGraphic> shown = [];

    /// <summary>The graphics in view now, back to front. The list is reused by the next call.</summary>
    public IReadOnlyList<ShownGraphic> Survey()
    {
        shown.Clear();
        foreach (var canvas in canvases)
            Collect(canvas.Owner, canvas.Frame, null);
        return shown;
    }

    /// <summary>The frontmost graphic that takes a pointer at this screen point.</summary>
    public UiGraphic? GraphicAt(Vector2 point)
    {
        Survey();
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Graphic.TakesPointer && shown[i].Visible.Contains(point))
                return shown[i].Graphic;
        }
        return null;
    }

    public override void Paint(IPainter painter)
    {
        Survey();
        Rect? clip = null;
        foreach (var each in shown)
        {
            if (each.Clip != clip)
                painter.Clip(clip = each.Clip);
            each.Graphic.Paint(painter, each.Frame);
        }
        if (clip is not null)
            painter.Clip(null);
        PaintFocus(painter);
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    void Collect(SceneObject owner, WidgetFrame frame, Rect? clip)
    {
        if (frame.Scale.X <= 0f || frame.Scale.Y <= 0f || (clip is { } limit && !limit.Overlaps(frame.Bounds)))
            return;
        var inner = clip;
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is not UiGraphic { IsLive: true } graphic)
                continue;
            shown.Add(new ShownGraphic(graphic, frame, clip));
            if (graphic is UiScrollList list)
            {
                list.Arrange();
                inner = clip?.Intersection(frame.Bounds) ?? frame.Bounds;
            }
        }
        for (int i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i] is { IsActive: true } child && child.Get<Widget>() is { } widget)
                Collect(child, widget.MeasureIn(frame), inner);
        }
    }
}

/// <summary>A graphic in view, where it is, and the scrolling list's window that cuts it off, if any.</summary>
public readonly record struct ShownGraphic(UiGraphic Graphic, WidgetFrame Frame, Rect? Clip)
{
    public Rect Visible => Clip?.Intersection(Frame.Bounds) ?? Frame.Bounds;
}

public sealed partial class Scene
{
    public UiSystem Ui => field ??= System<UiSystem>();
}
