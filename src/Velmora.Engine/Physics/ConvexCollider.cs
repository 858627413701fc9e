/*
 * Boxes, balls and capsules each become one RoundedPiece in the broad phase. InWorld takes the
 * centre and scale from the object's matrix and lets the subclass's Measure turn them into a
 * RoundedShape: a core given by half its size, and a radius round it. Setters go through Change,
 * which queues a rebuild for the next refresh; a mere move only places the same piece anew.
 */
namespace Velmora.Engine;

/// <summary>A collider of one simple shape, which may move and belong to a loose body.</summary>
public abstract class ConvexCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The shape as it lies in the world now.</summary>
    internal RoundedShape InWorld
    {
        get
        {
            ref readonly var m = ref Owner.WorldMatrix;
            var scale = new Vector3(m.X.Length(), m.Y.Length(), m.Z.Length());
            return Measure(Vector3.Transform(Centre, m), scale);
        }
    }

    internal override NavShape ToNavShape(bool isWalkable)
    {
        RoundedShape shape = InWorld;
        return NavShape.Box(shape.Centre, shape.Size, shape.Rotation, isWalkable);
    }

    private protected abstract RoundedShape Measure(Vector3 centre, Vector3 scale);

    private protected override Piece[] PlacePieces(Piece[] before)
    {
        // The piece is reused once made, since Refresh places it and then hands Pieces[0] to the
        // broad phase to move.
        Piece[] pieces = before.Length > 0 ? before : [new RoundedPiece(this)];
        ((RoundedPiece)pieces[0]).Place(InWorld);
        return pieces;
    }
}

public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override RoundedShape Measure(Vector3 centre, Vector3 scale) =>
        new(centre, Rotation, Vector3.Abs(Size) * scale / 2, 0);
}

public sealed class SphereCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override RoundedShape Measure(Vector3 centre, Vector3 scale) =>
        new(centre, Rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

public enum Axis { X, Y, Z }

public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    public Axis Axis
    {
        get;
        set => Change(ref field, value);
    } = Axis.Y;

    private protected override RoundedShape Measure(Vector3 centre, Vector3 scale)
    {
        int along = (int)Axis;
        // The two axes across the capsule: for Z (2) they are 0 and 1, X and Y. The larger scale
        // wins, as the cross-section stays round.
        float radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        Quaternion rotation = Axis switch
        {
            Axis.X => Rotation * Euler.Around(Vector3.UnitZ, 90),
            Axis.Z => Rotation * Euler.Around(Vector3.UnitX, 90),
            _ => Rotation,
        };
        // Height includes the round ends, so height 2 and radius 0.5 at scale 1 leave a half-core
        // of 0.5. A capsule lower than its width becomes a ball.
        return new(centre, rotation, Vector3.UnitY * MathF.Max(Height * scale[along] / 2 - radius, 0), radius);
    }
}
