namespace Velmora.DevTools;

/// <summary>Lets the mouse pick a body up, drag it over a plane and fling it.</summary>
public sealed class BearControl : Component
{
    const float LowestDrag = -0.04f;

    RigidBody body = null!;

    public required CapsuleCollider bearCollider;
    public required Collider planeCollider;
    public Vector3 prevPos;

    /// <summary>How far it drifts in each physics step after being let go.</summary>
    public Vector3 v;

    /// <summary>The mouse holds it.</summary>
    public bool cached;

    public void ButtonDown() => Game.LoadScene(0);

    protected override void OnStart() => (body, prevPos) = (Owner.Get<RigidBody>()!, bearCollider.Position);

    protected override void OnFrame()
    {
        cached |= Input.Mouse.IsHeld(MouseButton.Left) && MouseRay.On(bearCollider) is not null;
        cached &= !Input.Mouse.WasReleased(MouseButton.Left);
        body.UseGravity = !cached;
    }

    protected override void OnPhysicsStep()
    {
        if (body.UseGravity)
        {
            if (v != Vector3.Zero)
                bearCollider.Position += v;
        }
        else
        {
            v = Vector3.Zero;
            if (MouseRay.On(planeCollider) is { } point)
            {
                bearCollider.Position = point.WithY(MathF.Max(point.Y, LowestDrag));
                v = bearCollider.Position - prevPos;
            }
        }
        prevPos = bearCollider.Position;
    }

    protected override void OnCollision(Collision collision) => v = Vector3.Zero;
}
