using Jitter2.Collision.Shapes;

namespace Velmora.Engine;

/// <summary>A box, a sphere or a capsule: a core (a box, a point, or a line along y) wrapped to a radius.</summary>
readonly record struct RoundedShape(Vector3 Centre, Quaternion Rotation, Vector3 HalfCore, float Radius)
{
    public Vector3 Size => 2 * (HalfCore + new Vector3(Radius));
}

sealed class RoundedPiece(Collider collider) : Piece(collider)
{
    Vector3 halfCore;
    float radius;

    public Vector3 Size => 2 * (halfCore + new Vector3(radius));

    public void Place(RoundedShape placed)
    {
        if (Vector3.DistanceSquared(placed.HalfCore, halfCore) > 1e-8f || MathF.Abs(placed.Radius - radius) > 1e-4f)
        {
            (halfCore, radius) = (placed.HalfCore, placed.Radius);
            if (!Refit(MadeShape))
            {
                // Made as it is placed, rather than in some later frame that first looks past it.
                ForgetShape();
                _ = Shape;
            }
        }
        (Position, Rotation) = (placed.Centre, placed.Rotation);
        var matrix = Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };
        Bounds = new Bounds(-halfCore, halfCore).Transformed(matrix).Grown(radius);
    }

    public override Vector3 Nearest(Vector3 point)
    {
        Vector3 local = Quaternion.Conjugate(Rotation).Turn(point - Position);
        Vector3 outward = local - Vector3.Clamp(local, -halfCore, halfCore);
        float distance = outward.Length();
        return distance <= radius ? point : point - Rotation.Turn(outward * (1 - radius / distance));
    }

    const float Thinnest = 0.002f;

    Vector3 BoxSize => Vector3.Max(2 * halfCore, new Vector3(Thinnest));

    bool IsSphere => halfCore.Y < Thinnest;

    public override RigidBodyShape MakeShape()
    {
        if (radius == 0)
            return new BoxShape(BoxSize);
        return IsSphere ? new SphereShape(radius) : new CapsuleShape(radius, 2 * halfCore.Y);
    }

    /// <summary>
    /// Gives the shape made before the new size where it is of the same kind, so that a person who crouches and stands up
    /// makes no new one. The shape answers questions only, and no body holds it.
    /// </summary>
    bool Refit(RigidBodyShape? made)
    {
        switch (made)
        {
            case BoxShape box when radius == 0:
                box.Size = BoxSize;
                return true;
            case SphereShape sphere when radius != 0 && IsSphere:
                sphere.Radius = radius;
                return true;
            case CapsuleShape capsule when radius != 0 && !IsSphere:
                (capsule.Radius, capsule.Length) = (radius, 2 * halfCore.Y);
                return true;
            default:
                return false;
        }
    }
}
