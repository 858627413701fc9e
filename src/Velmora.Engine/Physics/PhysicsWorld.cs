namespace Velmora.Engine;

public sealed partial class Scene
{
    public PhysicsWorld Physics => field ??= System<PhysicsWorld>();
}

/// <summary>A scene's colliders and loose bodies. Queries always see objects where they are now.</summary>
public sealed class PhysicsWorld : SceneSystem
{
    /// <summary>The layer mask of walls, floors and furniture.</summary>
    public const int SceneryMask = 1;

    static readonly Comparison<RayHit> NearestFirst = (a, b) => a.Distance.CompareTo(b.Distance);

    readonly List<Collider> changed = [];
    readonly Touches touches = new();
    readonly SightLines sightLines;

    public PhysicsWorld()
    {
        BroadPhase = new BroadPhase(touches);
        sightLines = new SightLines(BroadPhase);
        Simulation = new Simulation(BroadPhase);
    }

    internal BroadPhase BroadPhase { get; }
    internal Simulation Simulation { get; }
    internal List<Ragdoll> Ragdolls { get; } = [];

    /// <summary>
    /// How many times a body of the scene has been switched between moved by the game and loose: whoever keeps a list of the
    /// loose ones need only look again when this has changed.
    /// </summary>
    public int KinematicSwitches { get; internal set; }

    /// <summary>
    /// Finds the first solid thing or limb along a ray, among the layers of the mask. Triggers, controllers, what people carry
    /// and whatever the ray starts inside are passed.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float distance, out RayHit hit, int mask = SceneryMask)
    {
        Refresh();
        hit = default;
        direction = direction.Normalized();
        distance = MathF.Min(distance, 10_000f);
        Vector3 end = origin + direction * distance;
        if (mask == SceneryMask && BroadPhase.IsShort(origin, end))
        {
            // Solid scenery is all in the sight grid, whose squares along a short ray hold few pieces.
            var nearest = new NearestHit(origin, direction, distance);
            BroadPhase.Sight.Along(origin, end, BroadPhase.AroundLine(origin, end), ref nearest);
            hit = nearest.Hit;
            return hit.Collider is not null;
        }
        List<Piece> pieces = BroadPhase.Along(origin, end);
        pieces.RemoveAll(static piece => !piece.Collider.IsSolid);
        if (mask != SceneryMask)
            AddAnimatedLimbs(origin, end, 0, pieces);
        foreach (Piece piece in pieces)
        {
            if ((mask >> piece.Collider.Owner.Layer & 1) != 0 && piece.Raycast(origin, direction, distance, out RayHit nearer))
                (hit, distance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Keeps the nearest hit among the pieces a grid search meets, and lets the search go on to the end.</summary>
    struct NearestHit(Vector3 origin, Vector3 direction, float reach) : IPieceTest
    {
        public RayHit Hit;

        public bool Accepts(Piece piece)
        {
            if (piece.Collider.IsSolid && piece.Collider.Owner.Layer == 0 && piece.Raycast(origin, direction, reach, out RayHit nearer))
                (Hit, reach) = (nearer, nearer.Distance);
            return false;
        }
    }

    /// <summary>Finds the first solid thing on the way from one point to another.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int mask = SceneryMask) =>
        Raycast(from, to - from, Vector3.Distance(from, to), out hit, mask);

    /// <summary>Something solid stands between the two points.</summary>
    public bool IsBlocked(Vector3 from, Vector3 to, int mask = SceneryMask)
    {
        if (mask != SceneryMask)
            return Linecast(from, to, out _, mask);
        Refresh();
        return sightLines.IsBlocked(from, to);
    }

    /// <summary>
    /// How far a ball gets from one point towards another before it touches a solid thing among the layers of the mask, as a
    /// ray would. What the ball already touches where it starts is passed, so that it can leave a wall it leans on.
    /// </summary>
    public bool SphereCast(Vector3 from, Vector3 to, float radius, out RayHit hit, int mask = SceneryMask)
    {
        Refresh();
        hit = default;
        float reach = Vector3.Distance(from, to);
        if (reach <= 0f)
            return false;
        Vector3 direction = (to - from) / reach;
        foreach (Piece piece in BroadPhase.Within(new Bounds(from, from).Including(to).Grown(radius)))
        {
            if (IsSolidIn(piece, mask) && Vector3.Distance(piece.Nearest(from), from) > radius
                && ClosestApproach(piece, from, direction, reach, radius) is { } met)
                (hit, reach) = (met, met.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>
    /// Moves the ball on by its gap to the piece each time, which never carries it into the piece, until it touches.
    /// </summary>
    static RayHit? ClosestApproach(Piece piece, Vector3 from, Vector3 direction, float reach, float radius)
    {
        const float Touching = 0.002f;
        int steps = 48;
        for (float distance = 0f; ;)
        {
            Vector3 centre = from + direction * distance;
            Vector3 nearest = piece.Nearest(centre);
            float gap = Vector3.Distance(centre, nearest) - radius;
            if (gap <= Touching)
                return new RayHit(piece.Collider, nearest, (centre - nearest).Normalized(), distance);
            if (distance >= reach || --steps < 0)
                return null;
            distance = MathF.Min(distance + gap, reach);
        }
    }

    static bool IsSolidIn(Piece piece, int mask) => piece.Collider.IsSolid && (mask >> piece.Collider.Owner.Layer & 1) != 0;

    /// <summary>Some solid thing among the layers of the mask lies within a distance of a point, or round it.</summary>
    public bool Touches(Vector3 point, float radius, int mask = SceneryMask)
    {
        Refresh();
        foreach (Piece piece in BroadPhase.Within(new Bounds(point, point).Grown(radius)))
        {
            if (IsSolidIn(piece, mask) && Vector3.Distance(piece.Nearest(point), point) <= radius)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Lists all that a small ball strikes on its way, nearest first: scenery, vehicles, things loose or carried, and limbs.
    /// However fast it flies, it skips nothing.
    /// </summary>
    public void Sweep(Vector3 from, Vector3 to, float radius, List<RayHit> hits)
    {
        hits.Clear();
        Vector3 direction = (to - from).Normalized();
        float length = Vector3.Distance(from, to);
        Refresh();
        List<Piece> pieces = BroadPhase.Within(new Bounds(from, from).Including(to).Grown(radius));
        pieces.RemoveAll(IsIntangible);
        AddAnimatedLimbs(from, to, radius, pieces);
        foreach (Piece piece in pieces)
        {
            if (piece.Sweep(from, direction, length, radius, out RayHit hit))
                hits.Add(hit);
        }
        hits.Sort(NearestFirst);
    }

    internal void Enqueue(Collider collider) => changed.Add(collider);

    /// <summary>Catches up with the colliders that have moved or changed.</summary>
    internal void Refresh()
    {
        for (int i = 0; i < changed.Count; i++)
            changed[i].Refresh();
        changed.Clear();
    }

    protected internal override void StepPhysics(float seconds)
    {
        Refresh();
        if (Simulation.Step(seconds))
        {
            foreach (Ragdoll ragdoll in Ragdolls)
                ragdoll.Settle(seconds);
            Simulation.ReportCollisions();
            Refresh();
        }
        touches.Step();
    }

    protected internal override void OnUnload() => Simulation.Dispose();

    /// <summary>
    /// Unseen volumes and a person's walking capsule are nothing to strike; a carried thing is, though a trigger.
    /// </summary>
    static bool IsIntangible(Piece piece) => piece.Collider switch
    {
        { Person: { } person } collider when person.Owner == collider.Owner => true,
        var collider => collider.StopsOnlyLimbs || (collider.IsTrigger && collider.KnownBody?.Owner != collider.Owner),
    };

    void AddAnimatedLimbs(Vector3 from, Vector3 to, float radius, List<Piece> pieces)
    {
        Vector3 line = to - from;
        foreach (Ragdoll ragdoll in Ragdolls)
        {
            Vector3 nearest = MathEx.Lerp(from, to, Vector3.Dot(ragdoll.Position - from, line) / (line.LengthSquared() + 1e-9f));
            if (Vector3.Distance(nearest, ragdoll.Position) < Ragdoll.Reach + radius)
                ragdoll.AddAnimatedLimbs(pieces);
        }
    }
}
