using Jitter2.LinearMath;

namespace Velmora.Engine;

// Steady and off-centre pushes, for vehicles.
public sealed partial class RigidBody
{
    /// <summary>In the object's own space; without one it is the middle of the colliders.</summary>
    public Vector3? CentreOfMass
    {
        get;
        set => Change(ref field, value);
    }

    Vector3 WorldCentre => Position + Rotation.Turn(centreOfMass);

    /// <summary>Pushes with so many newtons for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    /// <summary>Twists with so many newton-metres, about the world's axes, for the length of one physics step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (Sim is not { } sim)
            return;
        Vector3 local = Quaternion.Conjugate(Rotation).Turn(torque * Time.PhysicsStep);
        AngularVelocity += Rotation.Turn(JVector.Transform(local, sim.InverseInertia));
    }

    /// <summary>A force that acts at a point in the world, and so turns the body too.</summary>
    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(point - WorldCentre, force));
    }

    /// <summary>How fast the part of the body at this point in the world is moving.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentre);
}
