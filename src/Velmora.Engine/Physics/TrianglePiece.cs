/*
 * Copies one triangle's corners out of the mesh at construction and answers bounds and
 * nearest-point queries from those copies, whereas the simulation's shape is built from the mesh
 * and the triangle's index.
 */
using Jitter2.Collision.Shapes;

namespace Velmora.Engine;

/// <summary>One triangle of a mesh whose corners are already in world space.</summary>
sealed class TrianglePiece : Piece
{
    readonly TriangleMesh mesh;
    readonly int index;
    readonly Vector3 a, b, c;

    public TrianglePiece(Collider collider, TriangleMesh mesh, int index) : base(collider)
    {
        (this.mesh, this.index) = (mesh, index);
        var triangle = mesh.Indices[index];
        (a, b, c) = (mesh.Vertices[triangle.IndexA], mesh.Vertices[triangle.IndexB], mesh.Vertices[triangle.IndexC]);
        Bounds = new Bounds(a, a).Including(b).Including(c);
    }

    public override RigidBodyShape MakeShape() => new TriangleShape(mesh, index);

    public override Vector3 Nearest(Vector3 point)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        // The normal shares the edges' winding, so these signs hold whichever way the triangle
        // faces. With corners (0,0,0), (1,0,0), (0,1,0), the point (0.2,0.2,5) drops along (0,0,1)
        // to (0.2,0.2,0).
        if (IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
        // Outside the triangle's prism the nearest point lies on its outline.
        return Nearer(Nearer(OnEdge(a, b), OnEdge(b, c)), OnEdge(c, a));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            MathEx.Lerp(from, to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(one, point) < Vector3.DistanceSquared(other, point) ? one : other;
    }
}
