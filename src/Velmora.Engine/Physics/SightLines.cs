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
        Piece? blocker = BroadPhase.IsShort(from, to)
            ? broadPhase.Sight.Along(from, to, around, ref blocks)
            : FirstAlong(from, to, ref blocks);
        if (blocker is null)
            return false;
        latest[next] = blocker;
        next = (next + 1) % latest.Length;
        return true;
    }

    Piece? FirstAlong(Vector3 from, Vector3 to, ref Blocking blocks)
    {
        foreach (Piece piece in broadPhase.Along(from, to))
        {
            if (blocks.Accepts(piece))
                return piece;
        }
        return null;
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
