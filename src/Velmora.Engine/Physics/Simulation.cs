using Jitter2;
using Jitter2.Dynamics;
using SimBody = Jitter2.Dynamics.RigidBody;

namespace Velmora.Engine;

/// <summary>
/// Moves the loose bodies. It holds only the scenery that one of them has come near, and does nothing while all sleep.
/// </summary>
sealed class Simulation(BroadPhase broadPhase) : IDisposable
{
    /// <summary>Parents come before their children, so that writing a pose never disturbs one already written.</summary>
    readonly List<RigidBody> loose = [];
    readonly List<RigidBody> awake = [];
    readonly List<RigidBody> changed = [];
    readonly List<(Collider A, Collider B)> collisions = [];
    World? world;
    bool disturbed;

    public List<Joint> Joints { get; } = [];

    public World World => world ??= CreateWorld();

    public void Enqueue(RigidBody body) => changed.Add(body);

    public SimBody CreateBody(MotionType motion, Collider? collider, Vector3 position, Quaternion rotation)
    {
        SimBody body = World.CreateRigidBody();
        (body.MotionType, body.Tag, body.Position, body.Orientation) = (motion, collider, position, rotation);

        // The greater friction of two bodies counts, so the loose one decides.
        body.Friction = 0;
        if (motion == MotionType.Dynamic)
            body.BeginCollide += NoteCollision;
        return body;
    }

    public void Wake(SimBody body)
    {
        body.SetActivationState(true);
        (body.Tag as Collider)?.KnownBody?.Ragdoll?.Stir();
        disturbed = true;
    }

    /// <summary>Takes scenery that has moved or changed out of the simulation, and wakes what lay on it.</summary>
    public void Withdraw(Collider collider)
    {
        if (collider.Obstacle is not { } obstacle)
            return;
        foreach (Arbiter contact in obstacle.Contacts)
            Wake(contact.Body1 == obstacle ? contact.Body2 : contact.Body1);
        World.Remove(obstacle);
        collider.Obstacle = null;
        foreach (Piece piece in collider.Pieces)
            piece.IsObstacle = false;
    }

    /// <summary>Lists the solid things that a piece is stuck in, leaving out what it merely stands on.</summary>
    public void FindWhatEncloses(Piece piece, List<Collider> found)
    {
        const float Ankle = 0.15f;
        foreach (Piece other in broadPhase.Within(piece.Bounds))
        {
            if (other is RoundedPiece && other.Collider is { IsSolid: true, Person: null } && other.Overlaps(piece)
                && !other.Raycast(piece.Position + Vector3.Up * Ankle, Vector3.Down, 4 * Ankle, out _))
                found.Add(other.Collider);
        }
    }

    /// <summary>Advances the loose bodies; false when nothing had to move.</summary>
    public bool Step(float seconds)
    {
        ApplyChanges();
        foreach (Joint joint in Joints)
            disturbed |= joint.Prepare(seconds);
        foreach (RigidBody body in loose)
        {
            if (!body.Prepare(seconds))
                continue;
            disturbed = true;
            foreach (Collider collider in body.Colliders)
                AddSceneryNear(collider.Pieces[0].Bounds.Grown(0.3f + 2 * body.Velocity.Length() * seconds));
        }
        if (!disturbed || world is null)
            return false;
        disturbed = false;
        world.Step(seconds, multiThread: false);
        ShowPoses();
        return true;
    }

    public void ReportCollisions()
    {
        foreach (var (a, b) in collisions)
        {
            a.Report(Contact.Collision, b);
            b.Report(Contact.Collision, a);
        }
        collisions.Clear();
    }

    public void Dispose() => world?.Dispose();

    static World CreateWorld()
    {
        var world = new World
        {
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (6, 2),
            SubstepCount = 3,
            NarrowPhaseFilter = new LimbContactFilter(),
        };
        world.DynamicTree.Filter = LimbContactFilter.MayCollide;
        return world;
    }

    void ApplyChanges()
    {
        foreach (RigidBody body in changed)
        {
            loose.Remove(body);
            if (body.Rebuild())
                loose.Insert(LastNoDeeperThan(body.Depth) + 1, body);
            disturbed = true;
        }
        changed.Clear();
    }

    /// <summary>Where the last loose body lies that hangs no deeper in its chain than this; -1 when there is none.</summary>
    int LastNoDeeperThan(int depth)
    {
        int at = loose.Count - 1;
        while (at >= 0 && loose[at].Depth > depth)
            at--;
        return at;
    }

    void AddSceneryNear(Bounds bounds)
    {
        foreach (Piece piece in broadPhase.Within(bounds))
        {
            Collider collider = piece.Collider;
            if (piece.IsObstacle || !(collider.IsSolid || collider.StopsOnlyLimbs) || collider.KnownBody is { IsKinematic: false })
                continue;
            piece.IsObstacle = true;
            collider.Obstacle ??= CreateBody(MotionType.Static, collider, piece.Position, piece.Rotation);
            collider.Obstacle.AddShape(piece.MakeShape(), MassInertiaUpdateMode.Preserve);
        }
    }

    void ShowPoses()
    {
        foreach (Joint joint in Joints)
            joint.Follow();
        awake.Clear();
        foreach (RigidBody body in loose)
        {
            if (body.ShowPose())
                awake.Add(body);
        }
        foreach (RigidBody body in awake)
            body.RememberPose();
    }

    void NoteCollision(Arbiter contact)
    {
        if (contact.Body1.Tag is Collider a && contact.Body2.Tag is Collider b && !collisions.Contains((a, b)))
            collisions.Add((a, b));
    }
}
