namespace Velmora.Engine;

/// <summary>
/// An upright capsule that the game moves: it steps up kerbs, follows ramps and slides along walls. It is never thrown out
/// of something it was put into, such as a chair; it just gets no deeper. On a layer other than 0 it is a person.
/// </summary>
public sealed class CharacterController : ConvexCollider
{
    /// <summary>Loose things up to this mass are walked through, or rolled along if they are balls.</summary>
    const float LightMass = 3f;

    const float Skin = 0.002f;

    /// <summary>The floor is felt at three points, so that a crack between two slabs does not swallow anyone.</summary>
    static readonly Vector3[] Toes = [new(0, 0, 0.04f), new(0.035f, 0, -0.02f), new(-0.035f, 0, -0.02f)];

    readonly List<(Piece Piece, float Clearance)> walls = [];
    readonly List<Collider> bumped = [];

    // The capsule during a move, in world units: its lowest point, radius and height.
    Vector3 feet;
    float girth;
    float tallness;

    public CharacterController() => Centre = new Vector3(0, 0.6f, 0);

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.22f;

    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 1.2f;

    /// <summary>In metres, whatever the object's scale.</summary>
    public float StepHeight { get; set; } = NavMetrics.StepHeight;

    /// <summary>The last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves as far as the world allows. A controller that is switched off does not move.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive || !motion.IsFinite())
            return;
        RoundedShape capsule = InWorld;
        (girth, tallness) = (capsule.Radius, capsule.Size.Y);
        Vector3 start = feet = capsule.Centre - Vector3.Up * (tallness / 2);
        FindWalls(motion);

        bool keepsToTheGround = IsGrounded && motion.Y < 0;
        Advance(motion.Flat());
        IsGrounded = Advance(Vector3.Up * motion.Y) || Land(keepsToTheGround ? StepHeight : Skin);
        if (feet != start)
            Position += feet - start;
        ReportBumps(motion.Flat());
    }

    private protected override RoundedShape Measure(Vector3 centre, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(centre, Quaternion.Identity, Vector3.UnitY * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }

    void FindWalls(Vector3 motion)
    {
        World.Refresh();
        walls.Clear();
        var body = new Bounds(feet, feet + Vector3.Up * tallness);
        foreach (Piece piece in World.BroadPhase.Within(body.Grown(girth + StepHeight + motion.Length())))
        {
            Collider other = piece.Collider;
            bool isInTheWay = other is CharacterController ? !Owner.IsWithin(other.Owner) : other.IsSolid && other.Person is null;
            if (!isInTheWay || other.Owner.IsWithin(Owner))
                continue;
            RigidBody? loose = other.IsSolid && other.KnownBody is { IsKinematic: false } ? other.KnownBody : null;
            if (loose is not null && AwayFrom(piece, 0, motion.Flat()).Length() < girth + 0.02f)
                bumped.Add(other);
            if (loose is null || loose.Mass > LightMass)
                walls.Add((piece, MathF.Min(girth, Eased(AwayFrom(piece, StepHeight).Length()))));
        }
    }

    /// <summary>A wall that was only just touched eases us out again, so that rounding errors cannot add up.</summary>
    float Eased(float distance) => distance > 0.9f * girth ? distance + 2 * Skin : distance;

    /// <summary>From a piece's nearest point to the capsule's axis, leaving out the capsule's lowest part.</summary>
    Vector3 AwayFrom(Piece piece, float leftOut, Vector3 shift = default)
    {
        float low = feet.Y + leftOut + girth;
        float high = MathF.Max(low, feet.Y + tallness - girth);
        Vector3 point = (feet + shift).WithY((low + high) / 2);
        Vector3 nearest = piece.Nearest(point);
        for (int i = 0; i < 3 && Math.Clamp(nearest.Y, low, high) is var height && MathF.Abs(height - point.Y) > Skin; i++)
        {
            point.Y = height;
            nearest = piece.Nearest(point);
        }
        return point - nearest;
    }

    /// <summary>Moves in strides too short to skip a wall; true when a downward move has been stopped.</summary>
    bool Advance(Vector3 motion)
    {
        int strides = (int)MathF.Ceiling(motion.Length() / MathF.Min(girth / 2, StepHeight));
        for (int i = 0; i < strides; i++)
        {
            Vector3 before = feet;
            feet += motion / strides;
            if (motion.Y <= 0 && Land(0) && motion.Y < 0)
                return true;
            if (!SlideClear(motion.Length() / strides))
            {
                feet = before;
                return motion.Y < 0;
            }
        }
        return false;
    }

    /// <summary>Steps aside from the walls, by little more than a stride; false when there is no room.</summary>
    bool SlideClear(float stride)
    {
        for (int attempt = 0; attempt < 5; attempt++)
        {
            bool clear = true;
            foreach (var (piece, clearance) in walls)
            {
                Vector3 away = AwayFrom(piece, StepHeight);
                if (away.Length() >= clearance - Skin)
                    continue;
                float sideways = away.Flat().Length();
                float lacking = MathF.Sqrt(clearance * clearance - away.Y * away.Y) - sideways;
                if (sideways < Skin || lacking > 2 * stride + 4 * Skin)
                    return false;
                feet += away.Flat() * (lacking / sideways);
                clear = false;
            }
            if (clear)
                return true;
        }
        return false;
    }

    /// <summary>Stands on the highest floor between a step above the feet and so far below them, if there is one.</summary>
    bool Land(float below)
    {
        float floor = float.MinValue;
        foreach (var (piece, _) in walls)
        {
            if (!piece.Collider.IsSolid || piece.Bounds.Min.Y > feet.Y + StepHeight)
                continue;
            foreach (Vector3 toe in Toes)
            {
                if (piece.Raycast(feet + toe + Vector3.Up * StepHeight, Vector3.Down, StepHeight + below, out RayHit hit))
                    floor = MathF.Max(floor, hit.Point.Y);
            }
        }
        if (floor == float.MinValue)
            return false;
        feet.Y = MathF.Abs(floor - feet.Y) < 1e-4f ? feet.Y : floor;
        return true;
    }

    void ReportBumps(Vector3 motion)
    {
        for (int i = 0; i < bumped.Count && motion != Vector3.Zero; i++)
        {
            Collider other = bumped[i];
            if (other is SphereCollider && other.KnownBody is { } ball)
            {
                Vector3 away = (other.Position - Position).Flat().Normalized();
                ball.AddVelocity(away * MathF.Max(Vector3.Dot(motion / Time.Delta - ball.Velocity, away), 0));
            }
            other.Report(Contact.Collision, this);
            Report(Contact.Collision, other);
        }
        bumped.Clear();
    }
}
