namespace Velmora.DevTools;

/// <summary>Throws a body straight up on Space.</summary>
public sealed class RagdollTest : Component
{
    public required RigidBody rb;
    public required float force;

    protected override void OnFrame()
    {
        if (Input.Keys.WasPressed(Key.Space))
            rb.AddImpulse(Vector3.Up * force);
    }
}
