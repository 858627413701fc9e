using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SimBody = Jitter2.Dynamics.RigidBody;

namespace Velmora.Engine;

/// <summary>The ways a loose body may not move, along and about the world's axes.</summary>
[Flags]
public enum Locks
{
    None = 0,
    PositionX = MotionAxes.LinearX,
    PositionY = MotionAxes.LinearY,
    PositionZ = MotionAxes.LinearZ,
    RotationX = MotionAxes.AngularX,
    RotationY = MotionAxes.AngularY,
    RotationZ = MotionAxes.AngularZ,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
}

/// <summary>
/// Lets an object fall and be pushed, with the colliders on and below it as its shape. One without a solid collider stays
/// where it is rather than fall through the world.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>Above this speed a body is swept, so that it cannot skip a thin wall.</summary>
    const float FastSpeed = 3f;

    /// <summary>Whatever has fallen off the edge of the world is stopped at this height.</summary>
    const float Abyss = -200f;

    /// <summary>The square of a limb's radius of gyration: more than life, for joints between light parts shake.</summary>
    const float LimbInertia = 0.025f;

    readonly List<Collider> colliders = [];
    Simulation? simulation;
    Vector3 velocity, angularVelocity;
    Vector3 centreOfMass;
    int poseStamp;
    bool queued, pushed;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => Change(ref field, value);
    } = 1f;

    /// <summary>Moved by the game alone: it neither falls nor yields.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            Change(ref field, value);
            if (Owner is { } owner)
                owner.Scene.Physics.KinematicSwitches++;
            velocity = angularVelocity = Vector3.Zero;
            colliders.ForEach(collider => collider.Invalidate());
            Ragdoll?.Switched(this);
        }
    }

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    public Locks Locks
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that the body loses in a second; this is also what stops a rolling ball.</summary>
    public float AngularDrag { get; set; } = 1f;

    public Vector3 Velocity
    {
        get => velocity;
        set => Push(ref velocity, value);
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Push(ref angularVelocity, value);
    }

    /// <summary>It has come to rest, or is not loose at all, and costs nothing.</summary>
    public bool IsAsleep => !pushed && !queued && Sim is not { IsActive: true };

    /// <summary>The ragdoll this body is a limb of.</summary>
    public Ragdoll? Ragdoll { get; internal set; }

    /// <summary>The body in the simulation, placed at the centre of mass; null while it is not loose.</summary>
    internal SimBody? Sim { get; private set; }

    internal List<Collider> Colliders => colliders;

    /// <summary>What a limb was already in when it went limp, such as a desk. It passes through these, or it would thrash.</summary>
    internal List<Collider> StartedInside { get; } = [];

    /// <summary>How many objects lie above this one.</summary>
    internal int Depth { get; private set; }

    /// <summary>A sudden push, in kilogram-metres a second.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (Ragdoll is not null && !IsKinematic)
            Ragdoll.ShareImpulse(this, impulse);
        else
            AddVelocity(impulse / Mass);
    }

    /// <summary>A sudden change of speed, whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => Velocity += change;

    internal void Adopt(Collider collider)
    {
        if (collider is not ConvexCollider or CharacterController)
            return;
        colliders.Add(collider);
        Invalidate();
    }

    internal void Release(Collider collider)
    {
        if (colliders.Remove(collider))
            Invalidate();
    }

    /// <summary>Takes the body out of the simulation and, if it is loose, puts it back as it is now.</summary>
    internal bool Rebuild()
    {
        queued = false;
        if (Sim is not null)
            simulation!.World.Remove(Sim);
        Sim = null;
        if (!IsLive || IsKinematic || Owner.Get<FixedJoint>() is not null)
            return false;
        List<RoundedPiece> solids = [.. colliders.Where(each => each.IsSolid).Select(each => (RoundedPiece)each.Pieces[0])];
        if (solids.Count == 0 && Ragdoll is null)
            return false;
        StartedInside.Clear();
        if (Ragdoll is not null && solids.Count > 0)
            simulation!.FindWhatEncloses(solids[0], StartedInside);
        Sim = CreateSim(solids);
        Depth = Owner.Path.Count(letter => letter == '/');
        pushed = true;
        RememberPose();
        return true;
    }

    /// <summary>Hands the simulation what the game did to the body since the last step; true when it is going to move.</summary>
    internal bool Prepare(float seconds)
    {
        SimBody sim = Sim!;
        if (Owner.PoseStamp != poseStamp)
        {
            PlaceSim(Position, Rotation);
            RememberPose();
            pushed = true;
        }
        if (!pushed && !sim.IsActive)
            return false;
        if (pushed)
        {
            (sim.Velocity, sim.AngularVelocity) = (velocity, angularVelocity);
            sim.SetActivationState(true);
            pushed = false;
        }
        if (sim.Position.Y < Abyss)
            (sim.AffectedByGravity, sim.Velocity) = (false, JVector.Zero);
        float calm = Ragdoll?.ExtraDrag ?? 0;
        sim.Damping = (MathEx.Clamp01(Drag * seconds), MathEx.Clamp01((AngularDrag + calm) * seconds));
        sim.EnableCcd = velocity.Length() > FastSpeed;
        return true;
    }

    internal void PlaceSim(Vector3 position, Quaternion rotation) =>
        (Sim!.Position, Sim.Orientation) = (position + rotation.Turn(centreOfMass), rotation);

    /// <summary>Moves the object to where the simulation has it; false when it lies still there already.</summary>
    internal bool ShowPose()
    {
        SimBody sim = Sim!;
        if (!sim.IsActive && Owner.PoseStamp == poseStamp)
        {
            velocity = angularVelocity = Vector3.Zero;
            return false;
        }
        (velocity, angularVelocity) = (sim.Velocity, sim.AngularVelocity);
        Quaternion rotation = sim.Orientation;
        Owner.SetPose((Vector3)sim.Position - rotation.Turn(centreOfMass), rotation);
        return true;
    }

    internal void RememberPose() => poseStamp = Owner.PoseStamp;

    /// <summary>Takes on a speed without being simulated, as a body that only rides along does.</summary>
    internal void ShowVelocity(Vector3 shown) => velocity = shown;

    protected override void OnEnable()
    {
        simulation = Scene.Physics.Simulation;
        Invalidate();
        InvalidateColliders(Owner);
    }

    /// <summary>Has every collider of the branch looked at again, in tree order, without a list: things taken from a shelf wake often.</summary>
    static void InvalidateColliders(SceneObject branch)
    {
        var (components, children) = (branch.Components, branch.Children);
        for (int i = 0; i < components.Count; i++)
            (components[i] as Collider)?.Invalidate();
        for (int i = 0; i < children.Count; i++)
            InvalidateColliders(children[i]);
    }

    protected override void OnDisable() => Invalidate();

    protected override void OnReparent() => Invalidate();

    static float Volume(RoundedPiece piece) => piece.Size.X * piece.Size.Y * piece.Size.Z + 1e-9f;

    SimBody CreateSim(List<RoundedPiece> solids)
    {
        Vector3 centre = solids.Count == 0 ? colliders.FirstOrDefault()?.Pieces[0].Position ?? Position
            : solids.Aggregate(Vector3.Zero, (sum, piece) => sum + piece.Position * Volume(piece)) / solids.Sum(Volume);
        centre = CentreOfMass is { } chosen ? Owner.ToWorld(chosen) : centre;
        var toLocal = Quaternion.Conjugate(Rotation);
        centreOfMass = toLocal.Turn(centre - Position);

        Collider? surface = solids.FirstOrDefault()?.Collider ?? colliders.FirstOrDefault();
        SimBody sim = simulation!.CreateBody(MotionType.Dynamic, surface, centre, Rotation);
        foreach (RoundedPiece piece in solids)
        {
            var turn = JMatrix.CreateFromQuaternion(toLocal * piece.Rotation);
            sim.AddShape(new TransformedShape(piece.MakeShape(), toLocal.Turn(piece.Position - centre), turn),
                MassInertiaUpdateMode.Preserve);
        }
        if (Ragdoll is null)
            sim.SetMassInertia(Mass);
        else
            sim.SetMassInertia(JSymmetricMatrix.CreateScale(new JVector(Mass * LimbInertia)), Mass);
        (sim.Friction, sim.Restitution) = (surface?.Friction ?? 0, surface?.Bounce ?? 0);
        (sim.AffectedByGravity, sim.AllowedMotion) = (UseGravity, MotionAxes.All & ~(MotionAxes)Locks);
        (sim.DeactivationThreshold, sim.DeactivationTime) = ((0.5f, 0.08f), TimeSpan.FromSeconds(0.4));
        return sim;
    }

    void Push(ref Vector3 speed, Vector3 value)
    {
        if (IsKinematic || speed == value || !value.IsFinite())
            return;
        speed = value;
        pushed = true;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    void Invalidate()
    {
        if (queued || simulation is null)
            return;
        queued = true;
        simulation.Enqueue(this);
    }
}
