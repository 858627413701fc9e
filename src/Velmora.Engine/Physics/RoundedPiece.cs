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
            ForgetShape();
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

    public override RigidBodyShape MakeShape()
    {
        const float Thinnest = 0.002f;
        if (radius == 0)
            return new BoxShape(Vector3.Max(2 * halfCore, new Vector3(Thinnest)));
        return halfCore.Y < Thinnest ? new SphereShape(radius) : new CapsuleShape(radius, 2 * halfCore.Y);
    }
}
