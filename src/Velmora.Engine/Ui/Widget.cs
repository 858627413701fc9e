namespace Velmora.Engine;

/// <summary>What a finger or the mouse did, in pixels from the bottom left.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Movement);

/// <summary>A widget's place on the screen: its centre in pixels, its size in units, and the pixels to a unit.</summary>
public readonly record struct WidgetFrame(Vector2 Centre, Vector2 Size, Vector2 Scale)
{
    public Rect Bounds => Rect.Around(Centre, Size * Scale);

    /// <summary>The pixels to a unit for things that are never squashed: letters, corners, rims.</summary>
    public float Unit => Scale.Y;
}

/// <summary>
/// A rectangle on a canvas; every object of the interface has one. Its object's local scale enlarges it about its centre. A pointer
/// event goes to the nearest widget, at or above the graphic that was hit, that listens for it.
/// </summary>
public class Widget : Component
{
    public event Action<PointerEvent>? PointerEntered;

    public event Action<PointerEvent>? PointerLeft;

    public event Action<PointerEvent>? PointerDown;

    /// <summary>The pointer that came down here was lifted, wherever it is now.</summary>
    public event Action<PointerEvent>? PointerUp;

    /// <summary>A pointer came down and was lifted on this widget; raised after <see cref="PointerUp"/>.</summary>
    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    public Anchoring Anchoring { get; set; } = Anchoring.Fill();

    /// <summary>Units right and up from where <see cref="Anchoring"/> puts it.</summary>
    public Vector2 Shift { get; set; }

    public WidgetFrame Frame => Measure();

    /// <summary>Its place on the screen, in pixels.</summary>
    public Rect Bounds => Frame.Bounds;

    internal bool ListensForPresses => PointerDown is not null || Clicked is not null;

    internal bool ListensForDrags => Dragged is not null;

    Widget? Parent => Owner.Parent?.FirstWidget;

    /// <summary>Shifts it so that its centre lies on a screen point.</summary>
    public void MoveToScreen(Vector2 point)
    {
        var scale = Parent?.Frame.Scale ?? Vector2.One;
        if (scale.X > 0f && scale.Y > 0f && float.IsFinite(point.X + point.Y))
            Shift += (point - Frame.Centre) / scale;
    }

    /// <summary>A screen point in units right and up from this widget's centre.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        var frame = Frame;
        return frame.Scale.X > 0f && frame.Scale.Y > 0f ? (point - frame.Centre) / frame.Scale : Vector2.Zero;
    }

    internal virtual WidgetFrame Measure()
    {
        Owner.Parent?.Parent?.FirstScrollList?.Arrange();
        return MeasureIn(Parent?.Frame ?? new WidgetFrame(Game.Screen.Size / 2f, Game.Screen.Size, Vector2.One));
    }

    internal WidgetFrame MeasureIn(WidgetFrame parent)
    {
        var local = Anchoring.Within(parent.Size);
        var centre = parent.Centre + (local.Centre + Shift - parent.Size / 2f) * parent.Scale;
        return new WidgetFrame(centre, local.Size, parent.Scale * new Vector2(Owner.LocalScale.X, Owner.LocalScale.Y));
    }

    /// <summary>Tells the listeners. As with a hook, a failure is logged and the frame goes on.</summary>
    internal void Raise(PointerAction action, PointerEvent pointer)
    {
        var listeners = action switch
        {
            PointerAction.Enter => PointerEntered,
            PointerAction.Leave => PointerLeft,
            PointerAction.Down => PointerDown,
            PointerAction.Up => PointerUp,
            PointerAction.Click => Clicked,
            PointerAction.BeginDrag => DragBegan,
            PointerAction.Drag => Dragged,
            _ => DragEnded,
        };
        try
        {
            if (!IsGone)
                listeners?.Invoke(pointer);
        }
        catch (Exception failure)
        {
            Log.Error(this, failure);
        }
    }
}

internal enum PointerAction { Enter, Leave, Down, Up, Click, BeginDrag, Drag, EndDrag }
