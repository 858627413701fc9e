using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Velmora.Engine;

/// <summary>One convex part of a collider, placed in the world: what the broad phase sorts and every query tests.</summary>
abstract class Piece(Collider collider) : IDynamicTreeProxy, ISupportMappable
{
    /// <summary>Rays start this far back, so that one cast down from a floor still finds that floor.</summary>
    const float RunUp = 0.002f;

    RigidBodyShape? shape;

    public Collider Collider { get; } = collider;
    public Vector3 Position { get; protected set; }
    public Quaternion Rotation { get; protected set; } = Quaternion.Identity;
    public Bounds Bounds { get; protected set; }

    /// <summary>The box the broad phase knows. A mover's has room to spare, so that it is seldom sorted in again.</summary>
    public Bounds Roomy { get; set; }

    /// <summary>Loose bodies collide with it just now; scenery joins the simulation only when one comes near.</summary>
    public bool IsObstacle { get; set; }

    /// <summary>It is in the broad phase.</summary>
    public bool IsPlaced { get; set; }

    /// <summary>The broad phase files it with what moves or takes part in touches, not with the still scenery.</summary>
    public bool IsMover { get; set; }

    /// <summary>The squares of the sight grid it is filed under, if it is.</summary>
    public ((int X, int Z) Low, (int X, int Z) High)? Filed { get; set; }

    /// <summary>It covers too many squares and is filed aside.</summary>
    public bool FiledWide { get; set; }

    /// <summary>The last grid search that met it.</summary>
    public int Seen { get; set; }

    /// <summary>The shape around <see cref="Position"/>, made when first needed.</summary>
    public RigidBodyShape Shape => shape ??= MakeShape();

    int Jitter2.DataStructures.IPartitionedSetIndex.SetIndex { get; set; } = -1;
    int IDynamicTreeProxy.NodePtr { get; set; }
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(Roomy.Min, Roomy.Max);

    /// <summary>The piece's point nearest to a point; the point itself when it lies inside.</summary>
    public abstract Vector3 Nearest(Vector3 point);

    public abstract RigidBodyShape MakeShape();

    public void SupportMap(in JVector direction, out JVector result) => Shape.SupportMap(direction, out result);

    public void GetCenter(out JVector point) => Shape.GetCenter(out point);

    public bool Overlaps(Piece other) =>
        Bounds.Overlaps(other.Bounds) && NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Position, other.Position);

    /// <summary>Finds where a ray of unit direction enters the piece from outside.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float reach, out RayHit hit)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        Vector3 start = origin - direction * RunUp;
        bool met = Shape.LocalRayCast(toLocal.Turn(start - Position), toLocal.Turn(direction), out JVector face,
            out float distance);
        Vector3 normal = Rotation.Turn(face);
        hit = new RayHit(Collider, start + direction * distance, normal, MathF.Max(distance - RunUp, 0));
        return met && distance > 0 && hit.Distance <= reach && Vector3.Dot(normal, direction) < 0;
    }

    /// <summary>Finds how far a ball gets along a line of unit direction before it touches the piece.</summary>
    public bool Sweep(Vector3 origin, Vector3 direction, float reach, float radius, out RayHit hit)
    {
        for (float distance = 0; ;)
        {
            Vector3 centre = origin + direction * distance;
            Vector3 nearest = Nearest(centre);
            float gap = Vector3.Distance(centre, nearest) - radius;
            if (gap <= 0 || distance + gap > reach || distance == reach)
            {
                hit = new RayHit(Collider, nearest, (centre - nearest).Normalized(), distance);
                return gap <= 0;
            }
            distance = MathF.Min(distance + MathF.Max(gap, radius / 2), reach);
        }
    }

    protected void ForgetShape() => shape = null;

    /// <summary>The shape made for it so far, if any.</summary>
    protected RigidBodyShape? MadeShape => shape;
}
