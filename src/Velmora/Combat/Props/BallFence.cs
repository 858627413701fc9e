namespace Velmora;

/// <summary>
/// An unseen fence around its object that only one ball bounces off. A ball game waits for ever on a ball that nobody can
/// reach, and a real fence has a gate and can be kicked over.
/// </summary>
public sealed class BallFence : Component
{
    /// <summary>The share of its speed that the ball comes back with.</summary>
    const float Rebound = 0.5f;

    RigidBody? ball;

    public required string BallPath { get; init; }

    /// <summary>The fenced area along the world's x and z axes.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Whether a point lies inside the fence, seen from above.</summary>
    public bool Encloses(Vector3 point) =>
        MathF.Abs(point.X - Position.X) <= Size.X / 2 && MathF.Abs(point.Z - Position.Z) <= Size.Y / 2;

    protected override void OnStart() => ball = Scene.Find(BallPath)?.Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (!ball.Exists())
            return;
        var reach = new Vector3(Size.X / 2, float.PositiveInfinity, Size.Y / 2);
        var inside = Vector3.Clamp(ball.Position, Position - reach, Position + reach);
        var inwards = (inside - ball.Position).Normalized();
        if (inwards != Vector3.Zero)
        {
            ball.Position = inside;
            ball.Velocity -= inwards * MathF.Min(0, Vector3.Dot(ball.Velocity, inwards)) * (1 + Rebound);
        }
    }
}
