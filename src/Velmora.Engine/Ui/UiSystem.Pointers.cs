namespace Velmora.Engine;

// Turns what fingers, mouse and keyboard did into the widgets' events.
public sealed partial class UiSystem
{
    /// <summary>Pixels a pointer must travel before it drags, so that a shaky click is still a click.</summary>
    const float DragThreshold = 6f;

    readonly Dictionary<int, Grip> grips = [];

    /// <summary>The object that was pressed last.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>The pressable widget under the pointer.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>The field that has the keyboard.</summary>
    public UiInputField? Focus { get; set; }

    Input Input => Game.Input;

    protected internal override void DeliverInput()
    {
        bool typing = Focus is not null;
        if (Focus is { } field)
        {
            field.Type(Input.Typed);
            if (Input.Keys.WasPressed(Key.Enter) || Input.Keys.WasPressed(Key.Escape))
                Focus = null;
        }
        if (Input.PointerDelta != Vector2.Zero || Input.TouchEvents.Count > 0)
            Hover();
        for (int i = 0; i < Input.TouchEvents.Count; i++)
            Deliver(Input.TouchEvents[i]);
        if (Input.Wheel != 0f)
            GraphicAt(Input.Pointer)?.Owner.GetInParents<UiScrollList>()?.Turn(Input.Wheel);
        // The keys that worked a panel, or ended the typing, are kept from the game until they come up.
        if (Navigate(typing) || typing || Focus is not null)
            Input.Withhold(typing || Focus is not null ? [] : spared);
        Input.IsTyping |= Focus is not null;
    }

    protected internal override void EndFrame() => Input.IsTyping = Focus is not null;

    protected internal override void OnUnload() => Input.IsTyping = false;

    static Widget? Nearest(UiGraphic? hit, Func<Widget, bool> listens)
    {
        for (var each = hit?.Owner; each is not null; each = each.Parent)
        {
            if (each.Get<Widget>() is { } widget && listens(widget))
                return widget;
        }
        return null;
    }

    Widget? PressableAt(Vector2 point) => Nearest(GraphicAt(point), static widget => widget.ListensForPresses);

    void Hover()
    {
        var now = PressableAt(Input.Pointer);
        if (now == Hovered)
            return;
        var pointer = new PointerEvent(Touch.MouseId, Input.Pointer, Input.PointerDelta);
        Hovered?.Raise(PointerAction.Leave, pointer);
        Hovered = now;
        Hovered?.Raise(PointerAction.Enter, pointer);
    }

    void Deliver(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Press(touch);
        else if (touch.Phase == TouchPhase.Moved && grips.TryGetValue(touch.Id, out var grip))
            Move(grip, touch);
        else if (touch.Phase == TouchPhase.Ended && grips.Remove(touch.Id, out grip))
            Lift(grip, touch);
    }

    void Press(Touch touch)
    {
        var grip = grips[touch.Id] = new Grip
        {
            Pressed = PressableAt(touch.Position),
            Draggable = Nearest(GraphicAt(touch.Position), static widget => widget.ListensForDrags),
            Last = touch.Position,
        };
        Selected = grip.Pressed?.Owner;
        Focus = null;
        ShowsFocus = false;
        called = null;
        grip.Pressed?.Raise(PointerAction.Down, new PointerEvent(touch.Id, touch.Position, Vector2.Zero));
    }

    static void Move(Grip grip, Touch touch)
    {
        var pointer = new PointerEvent(touch.Id, touch.Position, touch.Position - grip.Last);
        if (grip.Draggable is not { IsLive: true } dragged || (!grip.IsDragging && pointer.Movement.Length() < DragThreshold))
            return;
        if (!grip.IsDragging)
        {
            grip.IsDragging = true;
            dragged.Raise(PointerAction.BeginDrag, pointer);
            // Scrolling a list by one of its buttons is no click on that button.
            if (grip.Pressed != dragged)
            {
                grip.Pressed?.Raise(PointerAction.Up, pointer);
                grip.Pressed = null;
            }
        }
        grip.Last = touch.Position;
        dragged.Raise(PointerAction.Drag, pointer);
    }

    void Lift(Grip grip, Touch touch)
    {
        var pointer = new PointerEvent(touch.Id, touch.Position, Vector2.Zero);
        // Asked before the release, which may shrink the widget.
        bool clicks = PressableAt(touch.Position) == grip.Pressed;
        grip.Pressed?.Raise(PointerAction.Up, pointer);
        if (clicks)
            grip.Pressed?.Raise(PointerAction.Click, pointer);
        if (grip.IsDragging)
            grip.Draggable?.Raise(PointerAction.EndDrag, pointer);
    }

    /// <summary>What one pointer holds between coming down and being lifted.</summary>
    sealed class Grip
    {
        public Widget? Pressed { get; set; }

        public Widget? Draggable { get; init; }

        public Vector2 Last { get; set; }

        public bool IsDragging { get; set; }
    }
}
