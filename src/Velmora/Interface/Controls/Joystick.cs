namespace Velmora;

/// <summary>
/// The left floating stick: its base jumps under the finger, its knob follows the drag, and it vanishes on release.
/// </summary>
public class Joystick : TouchControl
{
    public const string STICK_NAME = "Stick";

    const float CursorScale = 0.5f;

    /// <summary>The mark under the finger; a child of the base.</summary>
    public SceneObject _cursor = null!;

    public TouchEventHandler touchEventHandler = null!;

    /// <summary>How far the knob travels from the base's centre, in canvas units.</summary>
    public float _radius = 100f;

    SceneObject? _stick;

    /// <summary>The knob's offset as a share of the radius, with right and up positive.</summary>
    public new Vector2 Position { get; private set; }

    public bool IsInitialized => (_stick ??= Owner.Child(STICK_NAME)) is not null;

    Vector2 _stickPosition
    {
        set
        {
            _stick!.Get<Widget>()!.Shift = value;
            Position = value / _radius;
        }
    }

    public void InitIfNeeded()
    {
        if (IsInitialized)
            return;
        _stick = Owner.AddChild(STICK_NAME);
        _stick.Add(new Widget { Anchoring = Anchoring.Centre(0f, 0f, _radius, _radius) });
        _stick.Add(new UiImage { Rounding = _radius });
    }

    /// <summary>The finger's place from the base's centre.</summary>
    public Vector2 GetTouchPointInWorld() => Widget.ToLocal(TouchPoint);

    protected override bool IsInRegion(float x) => x < Divide;

    protected override void OnCreate()
    {
        InitIfNeeded();
        _stick!.Get<UiImage>()?.TakesPointer = false;
        _cursor.LocalScale = Vector3.Zero;
        touchEventHandler.onBeginPress += OnBeginPress;
        touchEventHandler.onEndPress += OnEndPress;
        touchEventHandler.onEndDrag += OnEndDrag;
        touchEventHandler.onDrag += OnDrag;
    }

    void OnBeginPress()
    {
        if (!isTouchOk())
            return;
        Owner.LocalScale = Vector3.One;
        Widget.MoveToScreen(TouchPoint);
        _cursor.LocalScale = new Vector3(CursorScale);
        _stickPosition = _cursor.Get<Widget>()!.Shift = Vector2.Zero;
    }

    void OnDrag(Vector2 movement)
    {
        if (!isTouchOk())
            return;
        var point = _cursor.Get<Widget>()!.Shift = GetTouchPointInWorld();
        _stickPosition = point.Length() > _radius ? point.Normalized() * _radius : point;
    }

    void OnEndDrag()
    {
        _stickPosition = Vector2.Zero;
        Owner.LocalScale = _cursor.LocalScale = Vector3.Zero;
    }

    void OnEndPress() => OnEndDrag();
}

/// <summary>The right floating stick, which turns the camera.</summary>
public sealed class JoystickR : Joystick
{
    protected override bool IsInRegion(float x) => x > Divide;
}
