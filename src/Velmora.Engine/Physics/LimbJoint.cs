using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SimBody = Jitter2.Dynamics.RigidBody;

namespace Velmora.Engine;

/// <summary>How far a limb may turn in its joint. Directions are in the limb's own space, in the pose it was built in.</summary>
/// <param name="Along">The way the limb points.</param>
/// <param name="Middle">The way it points in the middle of its range.</param>
/// <param name="Swing">Degrees it may stray from <paramref name="Middle"/>.</param>
/// <param name="Twist">
/// Degrees it may turn about itself; null for a hinge, which swings only in the plane of the two directions.
/// </param>
public readonly record struct JointRange(Vector3 Along, Vector3 Middle, float Swing, float? Twist);

/// <summary>
/// A ball joint at its object's origin. On a ragdoll's limb it holds the limb to its parent within a range; on any other
/// kinematic body, such as a hand, it drags the connected body along.
/// </summary>
public sealed class LimbJoint : Joint
{
    /// <summary>A dragged body that has fallen this far behind (a warp, a door frame) is fetched, not torn along.</summary>
    const float LongestLead = 1f;

    readonly List<Constraint> constraints = [];
    SimBody? joinedTo;
    SimBody? grip;

    public JointRange? Range { get; init; }

    /// <summary>Where a hand holds the connected body, in that body's own space: its origin unless set before it connects.</summary>
    public Vector3 HeldAt { get; set; }

    /// <summary>The limb's rotation relative to the connected body in the pose that <see cref="Range"/> speaks of.</summary>
    public Quaternion RestRotation { get; init; } = Quaternion.Identity;

    private protected override bool IsInUse => Body is not { IsKinematic: true, Ragdoll: not null };

    internal override bool Prepare(float seconds)
    {
        bool holds = constraints.Count > 0 && constraints[0].IsValid && joinedTo == Connected?.Sim;
        if (!holds)
        {
            LetGo();
            Join();
        }
        return grip is not null && Drag(grip, seconds);
    }

    private protected override void LetGo()
    {
        foreach (Constraint constraint in constraints)
        {
            if (constraint.IsValid)
                Simulation.World.Remove(constraint);
        }
        constraints.Clear();
        if (grip is not null)
            Simulation.World.Remove(grip);
        if (joinedTo is { IsValid: true })
            Simulation.Wake(joinedTo);
        (grip, joinedTo) = (null, null);
    }

    void Join()
    {
        if (Connected is not { Sim: { } other } connected)
            return;
        joinedTo = other;
        connected.PlaceSim(connected.Position, connected.Rotation);
        if (Body is { Sim: { } own } body)
        {
            // Limits are measured from the pose in which they are made, so make them in the rest pose.
            Quaternion rest = connected.Rotation * RestRotation;
            body.PlaceSim(Position, rest);
            Add<BallSocket>(other, own).Initialize(Position);
            if (Range is { } range)
                Limit(other, own, range with { Along = rest.Turn(range.Along), Middle = rest.Turn(range.Middle) });
            body.PlaceSim(Position, Rotation);
            return;
        }
        Vector3 held = HeldPoint(connected);
        grip = Simulation.CreateBody(MotionType.Kinematic, null, held, Quaternion.Identity);
        BallSocket hold = Add<BallSocket>(grip, other);
        hold.Initialize(held);
        hold.Softness = 0.002f;
    }

    void Limit(SimBody parent, SimBody limb, JointRange range)
    {
        if (range.Twist is { } twist)
        {
            Add<ConeLimit>(parent, limb).Initialize(range.Middle, range.Along, AngularLimit.FromDegree(0, range.Swing));
            Add<TwistAngle>(parent, limb).Initialize(range.Along, range.Along, AngularLimit.FromDegree(-twist, twist));
            return;
        }
        float middle = MathEx.Angle(range.Along, range.Middle);
        Vector3 axis = Vector3.Cross(range.Along, range.Middle).Normalized();
        Add<HingeAngle>(parent, limb).Initialize(axis, AngularLimit.FromDegree(middle - range.Swing, middle + range.Swing));
    }

    bool Drag(SimBody hand, float seconds)
    {
        RigidBody held = Connected!;
        Vector3 lead = Position - HeldPoint(held);
        if (lead.Length() > LongestLead)
        {
            // What rides along with the body must be fetched too, or its catching up would carry the body's model on as far again.
            SceneObject body = held.Ragdoll?.Owner ?? held.Owner;
            (body.GetInParents<FixedJoint>()?.Owner ?? body).Position += lead;
            hand.Position = Position;
        }
        Vector3 step = Position - (Vector3)hand.Position;
        bool moves = step.Length() > 0.005f;
        hand.Velocity = moves ? step / seconds : Vector3.Zero;
        if (moves)
            held.Ragdoll?.Stir();
        return moves;
    }

    Vector3 HeldPoint(RigidBody held) => held.Position + held.Rotation.Turn(HeldAt);

    T Add<T>(SimBody first, SimBody second) where T : Constraint, new()
    {
        T constraint = Simulation.World.CreateConstraint<T>(first, second);
        constraints.Add(constraint);
        return constraint;
    }
}
