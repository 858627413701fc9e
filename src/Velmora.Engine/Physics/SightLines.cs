namespace Velmora.Engine;

/// <summary>
/// Answers whether scenery blocks a line. Someone who looks at many things mostly finds them behind the same few walls, so the
/// latest blockers are tried before the pieces along the line.
/// </summary>
sealed class SightLines(BroadPhase broadPhase)
{
    readonly Piece?[] latest = new Piece?[8];
    int next;

    public bool IsBlocked(Vector3 from, Vector3 to)
    {
        var blocks = new Blocking(from, to);

        // A box well round the line passes over most of them at the cost of a comparison.
        Bounds around = BroadPhase.AroundLine(from, to);
        Bounds near = around.Grown(0.01f);
        foreach (Piece? piece in latest)
        {
            if (piece is { IsPlaced: true } && piece.Bounds.Overlaps(near) && blocks.Accepts(piece))
                return true;
        }

        // Long lines walk the grid too: a school's far sight lines mostly meet a wall within a square or two, where a ray through
        // the tree would gather every box along the whole way first.
        Piece? blocker = broadPhase.Sight.Along(from, to, around, ref blocks);
        if (blocker is null)
            return false;
        latest[next] = blocker;
        next = (next + 1) % latest.Length;
        return true;
    }

    readonly struct Blocking(Vector3 from, Vector3 to) : IPieceTest
    {
        readonly Vector3 direction = (to - from).Normalized();
        readonly float length = Vector3.Distance(from, to);

        public bool Accepts(Piece piece) =>
            piece.Bounds.Grown(0.01f).IsCrossedBy(from, to) && piece.Collider.IsSolid && piece.Collider.Owner.Layer == 0
            && piece.Raycast(from, direction, length, out _);
    }
}
