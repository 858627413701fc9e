using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Velmora.Engine;

/// <summary>Decides what the limbs of a limp body collide with.</summary>
sealed class LimbContactFilter : INarrowPhaseFilter
{
    /// <summary>A limb this deep in something did not strike it: it was there when the body went limp.</summary>
    const float Buried = 0.02f;

    readonly TriangleEdgeCollisionFilter edges = new();

    /// <summary>Limbs pass through one another: a heap of them would never come to rest.</summary>
    public static bool MayCollide(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        Jitter2.World.DefaultDynamicTreeFilter(a, b) && !Passes(a, b) && !Passes(b, a) && !IsLimbRestFor(a, b)
        && !IsLimbRestFor(b, a);

    /// <summary>The shortest way out of a desk may be downwards, and would press a leg through the floor.</summary>
    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        bool pressedDown = (IsLimb(shapeA) && normal.Y > 0.5f) || (IsLimb(shapeB) && normal.Y < -0.5f);
        return !(pressedDown && penetration > Buried)
            && edges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
    }

    static bool Passes(IDynamicTreeProxy shape, IDynamicTreeProxy other) =>
        ColliderOf(shape)?.KnownBody is { Ragdoll: not null } limb && ColliderOf(other) is { } obstacle
        && (IsLimb(other) || obstacle.LetsLimbsThrough || limb.StartedInside.Contains(obstacle));

    static bool IsLimbRestFor(IDynamicTreeProxy shape, IDynamicTreeProxy other) =>
        ColliderOf(shape) is { StopsOnlyLimbs: true } && !IsLimb(other);

    static bool IsLimb(IDynamicTreeProxy shape) => ColliderOf(shape) is { KnownBody.Ragdoll: not null };

    static Collider? ColliderOf(IDynamicTreeProxy shape) => (shape as RigidBodyShape)?.RigidBody?.Tag as Collider;
}
