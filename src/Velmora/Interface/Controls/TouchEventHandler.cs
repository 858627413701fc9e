namespace Velmora;

/// <summary>The left touch surface: it turns pointer events on its side of the screen into presses and drags for a stick.</summary>
public class TouchEventHandler : TouchControl
{
    readonly OrderedDictionary<int, PointerEvent> _draggingDataDict = [];
    Vector3 _beforeTapWorldPoint;
    float _beforeDistanceOfPinch;

    public event Action? onBeginPress, onEndPress, onBeginDrag, onEndDrag, onBeginPinch, onEndPinch;

    /// <summary>True when a pointer comes down, false when it is lifted.</summary>
    public event Action<bool>? onPress;

    /// <summary>The pointer's movement on the screen.</summary>
    public event Action<Vector2>? onDrag;

    /// <summary>The same movement in the world.</summary>
    public event Action<Vector3>? onDragIn3D;

    /// <summary>How much further apart two dragging fingers have moved.</summary>
    public event Action<float>? onPinch;

    public bool IsPressing { get; private set; }

    public bool IsDragging { get; private set; }

    public bool IsPinching { get; private set; }

    protected override bool IsInRegion(float x) => x < Divide;

    protected override void OnCreate()
    {
        Widget.PointerDown += OnPointerDown;
        Widget.PointerUp += OnPointerUp;
        Widget.DragBegan += OnBeginDrag;
        Widget.Dragged += OnDrag;
        Widget.DragEnded += OnEndDrag;
    }

    void OnPointerDown(PointerEvent pointer)
    {
        if (!isTouchOk())
            return;
        IsPressing = true;
        onBeginPress?.Invoke();
        onPress?.Invoke(true);
    }

    void OnPointerUp(PointerEvent pointer)
    {
        // The lifted finger is no longer among the touches, and another may have moved the pointer since.
        if (!IsInRegion(pointer.Position.X) && !isTouchOk())
            return;
        IsPressing = false;
        onEndPress?.Invoke();
        onPress?.Invoke(false);
        if (IsPinching && _draggingDataDict.Keys.Count(id => id != pointer.Id) <= 1)
        {
            IsPinching = false;
            onEndPinch?.Invoke();
        }
    }

    void OnBeginDrag(PointerEvent pointer)
    {
        if (!isTouchOk())
            return;
        if (!IsDragging)
            _beforeTapWorldPoint = GetTapWorldPoint();
        IsDragging = true;
        onBeginDrag?.Invoke();
        _draggingDataDict[pointer.Id] = pointer;
    }

    void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            OnBeginDrag(pointer);
        }
        else if (isTouchOk())
        {
            _draggingDataDict[pointer.Id] = pointer;
            onDrag?.Invoke(pointer.Movement);
            OnDragInWorldPoint();
            if (_draggingDataDict.Count > 1)
                OnPinch();
        }
    }

    void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        onEndDrag?.Invoke();
        _draggingDataDict.Remove(pointer.Id);
    }

    void OnDragInWorldPoint()
    {
        var point = GetTapWorldPoint();
        onDragIn3D?.Invoke(point - _beforeTapWorldPoint);
        _beforeTapWorldPoint = point;
    }

    void OnPinch()
    {
        float distance = Vector2.Distance(_draggingDataDict.GetAt(0).Value.Position, _draggingDataDict.GetAt(1).Value.Position);
        if (IsPinching)
            onPinch?.Invoke(distance - _beforeDistanceOfPinch);
        else
            onBeginPinch?.Invoke();
        (IsPinching, _beforeDistanceOfPinch) = (true, distance);
    }

    Vector3 GetTapWorldPoint() =>
        Scene.Stage.MainCamera is { } camera ? camera.ScreenToWorld(Widget.ToLocal(TouchPoint), -camera.Position.Z) : Vector3.Zero;
}

/// <summary>The right touch surface.</summary>
public sealed class TouchEventHandlerR : TouchEventHandler
{
    protected override bool IsInRegion(float x) => x >= Divide;
}
