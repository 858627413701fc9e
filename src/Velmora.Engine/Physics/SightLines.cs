namespace Velmora.Engine;

/// <summary>
/// Answers whether scenery blocks a line. Someone who looks at many things mostly finds them behind the same few walls, so the
/// latest blockers are tried before the broad phase is asked.
/// </summary>
sealed class SightLines(BroadPhase broadPhase)
{
    readonly Piece?[] latest = new Piece?[8];
    int next;

    public bool IsBlocked(Vector3 from, Vector3 to)
    {
        var (direction, length) = ((to - from).Normalized(), Vector3.Distance(from, to));
        foreach (Piece? piece in latest)
        {
            if (piece is { IsPlaced: true } && Blocks(piece))
                return true;
        }
        foreach (Piece piece in broadPhase.Along(from, to))
        {
            if (!Blocks(piece))
                continue;
            latest[next] = piece;
            next = (next + 1) % latest.Length;
            return true;
        }
        return false;

        bool Blocks(Piece piece) =>
            piece.Bounds.Grown(0.01f).IsCrossedBy(from, to) && piece.Collider.IsSolid && piece.Collider.Owner.Layer == 0
            && piece.Raycast(from, direction, length, out _);
    }
}
