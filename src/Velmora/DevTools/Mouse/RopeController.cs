namespace Velmora.DevTools;

/// <summary>Lets the mouse drag the end of a rope along a plane.</summary>
public sealed class RopeController : Component
{
    public required SphereCollider ropeCollider;
    public required Collider planeCollider;

    /// <summary>The mouse holds it.</summary>
    public bool cached;

    /// <summary>The last two points dragged over; zero when idle.</summary>
    public Vector3 pos, prevPos;

    protected override void OnFrame()
    {
        cached |= Input.Mouse.IsHeld(MouseButton.Left) && MouseRay.On(ropeCollider) is not null;
        if (Input.Mouse.WasReleased(MouseButton.Left))
            (cached, prevPos, pos) = (false, Vector3.Zero, Vector3.Zero);
        if (!cached || MouseRay.On(planeCollider) is not { } point)
            return;
        (prevPos, pos) = (pos, point);
        if (prevPos != Vector3.Zero)
            Position += pos - prevPos;
    }
}
