namespace Velmora;

/// <summary>A touch surface or a stick: it answers only to fingers on its own side of the screen.</summary>
public abstract class TouchControl : Component
{
    /// <summary>The share of the screen's width that belongs to the left stick.</summary>
    public const float LeftShare = 0.4f;

    protected Widget Widget => field ??= Owner.Get<Widget>()!;

    /// <summary>The screen x at which the two sides meet.</summary>
    protected float Divide => LeftShare * Game.Screen.Size.X;

    /// <summary>The pointer or, with several fingers down, one of the first two that is on this side.</summary>
    protected Vector2 TouchPoint
    {
        get
        {
            var touches = Input.Touches;
            if (touches.Count < 2)
                return Input.Pointer;
            return IsInRegion(touches[1].Position.X) ? touches[1].Position
                : IsInRegion(touches[0].Position.X) ? touches[0].Position
                : Input.Pointer;
        }
    }

    public bool isTouchOk() => IsInRegion(TouchPoint.X);

    protected abstract bool IsInRegion(float x);
}
