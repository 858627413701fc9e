namespace Velmora.Engine;

/// <summary>
/// A sprung wheel under a rigid body: a ray that holds the body up, drives it, brakes it and keeps it from sliding sideways.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>The spring's and the damper's strength for each kilogram that the wheel carries.</summary>
    const float Stiffness = 70f, Damping = 7f;

    /// <summary>The most force along the ground, as a share of the load on the wheel.</summary>
    const float Grip = 1.1f;

    RigidBody body = null!;
    float carriedMass;

    public float Radius { get; set; } = 0.38f;

    /// <summary>How far the hub can drop below the object.</summary>
    public float Travel { get; set; } = 0.25f;

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>In newton-metres. The brake, while it is on, overrules it.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Turns a minute, positive when rolling forward.</summary>
    public float Rpm { get; private set; }

    /// <summary>Where the tyre meets the ground; null in the air.</summary>
    public Vector3? Contact { get; private set; }

    protected override void OnStart()
    {
        body = Owner.GetInParents<RigidBody>() ?? throw new InvalidOperationException("A wheel needs a rigid body above it");
        carriedMass = body.Mass / body.Owner.GetAllInChildren<WheelCollider>().Count;
    }

    protected override void OnPhysicsStep()
    {
        Contact = Scene.Physics.Raycast(Position, -Owner.Up, Radius + Travel, out RayHit hit) ? hit.Point : null;
        if (Contact is null)
            return;
        Vector3 side = (Rotation * Euler.Yaw(SteerAngle)).Turn(Vector3.Right);
        Vector3 ahead = Vector3.Cross(side, hit.Normal).Normalized();
        Vector3 velocity = body.VelocityAt(hit.Point);
        float rolling = Vector3.Dot(velocity, ahead);
        Rpm = rolling / (MathF.Tau * Radius) * 60f;

        float squeeze = Radius + Travel - hit.Distance;
        float load = MathF.Max(0f, carriedMass * (Stiffness * squeeze - Damping * Vector3.Dot(velocity, hit.Normal)));
        float toHalt = 0.5f * carriedMass / Time.Delta;
        float drive = BrakeTorque > 0f ? Math.Clamp(-rolling * toHalt, -BrakeTorque / Radius,
            BrakeTorque / Radius) : MotorTorque / Radius;
        Vector3 traction = ahead * drive - side * Vector3.Dot(velocity, side) * toHalt;
        body.AddForceAt(hit.Normal * load + MathEx.MoveTowards(Vector3.Zero, traction, Grip * load), hit.Point);
    }
}
