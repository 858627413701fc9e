/*
 * Every triangle of the mesh becomes a piece of its own, with its corners worked out in world
 * space when the piece is made.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Velmora.Engine;

/// <summary>Scenery of any shape, solid from the front of its triangles. It is not meant to move.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    internal override NavShape ToNavShape(bool isWalkable) => new(WorldCorners(), IsSolid: false, isWalkable);

    /// <summary>
    /// Refresh without a rebuild would move only Pieces[0] in the broad phase, and fail on a mesh
    /// with no pieces, so a move rebuilds them all.
    /// </summary>
    private protected override void Moved() => Invalidate();

    private protected override Piece[] PlacePieces(Piece[] before)
    {
        var triangles = WorldCorners().Chunk(3).Select(corners => new JTriangle(corners[0], corners[1], corners[2]));
        var mesh = new TriangleMesh(triangles, ignoreDegenerated: true);
        return [.. Enumerable.Range(0, mesh.Indices.Length).Select(index => new TrianglePiece(this, mesh, index))];
    }

    Vector3[] WorldCorners() =>
        Mesh is { } mesh ? Array.ConvertAll(mesh.Indices, index => Owner.ToWorld(mesh.Vertices[index].Position)) : [];
}
