namespace Velmora.Engine;

/// <summary>What a collider means to people finding their way.</summary>
public enum NavRole
{
    /// <summary>Floor or wall if it is solid, on layer 0 and under no rigid body; otherwise ignored.</summary>
    Auto,

    /// <summary>Can be stood on, even as a trigger.</summary>
    Floor,

    /// <summary>In the way where it stands when the scene starts, and never stood on.</summary>
    Obstacle,

    Ignored,
}

/// <summary>
/// Gives an object a shape: solid, or a trigger that only reports what overlaps it. Sizes are in the object's own space.
/// </summary>
public abstract class Collider : Component
{
    bool queued;
    bool needsRebuild;

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How well a loose body with this collider grips what it lies on; 0 is ice.</summary>
    public float Friction
    {
        get;
        set => Change(ref field, value);
    } = 0.6f;

    /// <summary>The share of its speed that a loose body with this collider keeps when it bounces.</summary>
    public float Bounce
    {
        get;
        set => Change(ref field, value);
    }

    public NavRole NavRole { get; set; }

    /// <summary>Solid to walkers and loose things, but a limp body sinks through it.</summary>
    public bool LetsLimbsThrough { get; init; }

    /// <summary>
    /// Only a limp body lies on it, as on the steps that a walkers' ramp runs over; to anything else, rays included, it is
    /// not there.
    /// </summary>
    public bool StopsOnlyLimbs { get; init; }

    /// <summary>
    /// On a person, it also touches other people and what they carry; people's colliders otherwise ignore each other.
    /// </summary>
    public bool TouchesOtherPeople { get; init; }

    /// <summary>The rigid body on this object or the nearest one above it.</summary>
    public RigidBody? Body => Owner.GetInParents<RigidBody>();

    /// <summary>The name of the collider's object.</summary>
    public string Name => Owner.Name;

    internal Piece[] Pieces { get; private set; } = [];

    /// <summary><see cref="Body"/> as of the last refresh.</summary>
    internal RigidBody? KnownBody { get; private set; }

    /// <summary>The person this collider is part of or carried by.</summary>
    internal CharacterController? Person { get; private set; }

    /// <summary>Changes whenever the collider has moved or changed.</summary>
    internal int Version { get; private set; }

    /// <summary>Known to the broad phase. The limbs of an animated body are not: whatever can hit them looks them up.</summary>
    internal bool IsListed { get; private set; }

    /// <summary>Stops rays, walkers and loose bodies. What a person wears or carries stops nothing.</summary>
    internal bool IsSolid =>
        !IsTrigger && !StopsOnlyLimbs && this is not CharacterController && (Person is null || KnownBody is { IsKinematic: false });

    internal bool IsMobile => KnownBody is not null || Person is not null || this is CharacterController;

    /// <summary>The collider's stand-in in the simulation while loose bodies are near it.</summary>
    internal Jitter2.Dynamics.RigidBody? Obstacle { get; set; }

    private protected PhysicsWorld World { get; private set; } = null!;

    /// <summary>Tests a ray against this collider alone, solid or not.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float distance, out RayHit hit)
    {
        Scene.Physics.Refresh();
        hit = default;
        foreach (Piece piece in Pieces)
        {
            if (piece.Raycast(origin, direction.Normalized(), distance, out RayHit nearer))
                (hit, distance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Has the collider looked at again before the next query or step.</summary>
    internal void Invalidate()
    {
        needsRebuild = true;
        Enqueue();
    }

    internal void Refresh()
    {
        queued = false;
        Version++;
        World.Simulation.Withdraw(this);
        if (needsRebuild)
        {
            Rebuild();
        }
        else if (IsListed)
        {
            Place();
            World.BroadPhase.Move(Pieces[0]);
        }
    }

    /// <summary>Brings the pieces to where the object is now.</summary>
    internal Piece[] Place() => Pieces = PlacePieces(Pieces);

    internal abstract NavShape ToNavShape(bool isWalkable);

    internal void Report(Contact contact, Collider other)
    {
        Tell(Owner, contact, other);
        if (KnownBody is { } body && body.Owner != Owner && Person is null)
            Tell(body.Owner, contact, other);
    }

    private protected abstract Piece[] PlacePieces(Piece[] before);

    private protected virtual void Moved() => Enqueue();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    protected override void OnEnable()
    {
        World = Scene.Physics;
        Invalidate();
    }

    protected override void OnDisable() => Invalidate();

    protected override void OnReparent() => Invalidate();

    static void Tell(SceneObject receiver, Contact contact, Collider other)
    {
        var components = receiver.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
                components[i].Run(contact, other);
        }
    }

    void Enqueue()
    {
        if (queued || World is null)
            return;
        queued = true;
        World.Enqueue(this);
    }

    /// <summary><see cref="Moved"/> as a delegate, made once: colliders are listed and unlisted often.</summary>
    Action? moved;

    void Rebuild()
    {
        needsRebuild = false;
        if (IsListed)
        {
            Owner.PoseChanged -= moved;
            World.BroadPhase.Remove(Pieces);
        }
        KnownBody?.Release(this);
        KnownBody = IsLive ? Body : null;
        KnownBody?.Adopt(this);
        Person = Owner.GetInParents<CharacterController>() is { Owner.Layer: not 0 } person ? person : null;
        IsListed = IsLive && !(KnownBody is { IsKinematic: true, Ragdoll: not null } && KnownBody.Owner == Owner);
        if (IsListed)
        {
            Owner.PoseChanged += moved ??= Moved;
            World.BroadPhase.Add(Place());
        }
    }
}
