namespace Velmora.Engine;

/// <summary>
/// Makes a body ride along with another instead of being simulated itself: while it is not kinematic it takes the other's
/// place and speed, and keeps its own rotation. This is how a fallen person's object stays with their hips.
/// </summary>
public sealed class FixedJoint : Joint
{
    internal override void Follow()
    {
        if (Body is not { IsKinematic: false } body || Connected?.Sim is not { } leader)
            return;
        body.ShowVelocity(leader.IsActive ? leader.Velocity : Vector3.Zero);
        if (leader.IsActive)
            Position = leader.Position;
    }
}
