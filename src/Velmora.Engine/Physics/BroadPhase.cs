using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velmora.Engine;

/// <summary>
/// Finds the pieces near a place. The lists it returns are reused by the next question.
/// </summary>
/// <remarks>
/// Scenery that has never moved is kept apart from movers and from what takes part in touches. Sorting a mover in again then
/// walks a tree of a few hundred pieces instead of one of thousands, and a mover looks for company among those alone.
/// </remarks>
sealed class BroadPhase(Touches touches)
{
    const float MoverMargin = 0.6f;

    readonly DynamicTree scenery = new(static (_, _) => false);
    readonly DynamicTree movers = new(static (_, _) => false);
    readonly List<IDynamicTreeProxy> proxies = [];
    readonly List<Piece> found = [];

    public SightGrid Sight { get; } = new();

    public void Add(Piece[] pieces)
    {
        foreach (Piece piece in pieces)
        {
            (piece.Roomy, piece.IsPlaced) = (piece.Bounds, true);
            piece.IsMover = piece.Collider.IsMobile || Touches.TakesPart(piece.Collider);
            TreeOf(piece).AddProxy(piece, active: false);
            if (SightGrid.Takes(piece))
                Sight.Add(piece);
            MeetNeighbours(piece);
        }
    }

    public void Remove(Piece[] pieces)
    {
        foreach (Piece piece in pieces)
        {
            piece.IsPlaced = false;
            TreeOf(piece).RemoveProxy(piece);
            Sight.Remove(piece);
        }
    }

    public void Move(Piece piece)
    {
        if (piece.Roomy.Including(piece.Bounds) == piece.Roomy || !piece.Position.IsFinite())
            return;
        piece.Roomy = piece.Bounds.Grown(MoverMargin);
        if (piece.IsMover)
        {
            movers.Update(piece);
        }
        else
        {
            // A door or a lid that moves once will move again.
            scenery.RemoveProxy(piece);
            piece.IsMover = true;
            movers.AddProxy(piece, active: false);
        }
        if (SightGrid.Takes(piece))
        {
            Sight.Remove(piece);
            Sight.Add(piece);
        }
        MeetNeighbours(piece);
    }

    public List<Piece> Within(Bounds bounds)
    {
        Query(bounds);
        return Keep(bounds);
    }

    /// <summary>The pieces that a straight line may cross.</summary>
    public List<Piece> Along(Vector3 from, Vector3 to)
    {
        Bounds bounds = AroundLine(from, to);
        if (IsShort(from, to))
            return Within(bounds);
        proxies.Clear();
        scenery.Query(proxies, from, to - from);
        movers.Query(proxies, from, to - from);
        return Keep(bounds);
    }

    /// <summary>Lines this long are asked of the tree as rays; a box round one would hold too much.</summary>
    public static bool IsShort(Vector3 from, Vector3 to) => Vector3.Distance(from, to) < 40f;

    public static Bounds AroundLine(Vector3 from, Vector3 to) => new Bounds(from, from).Including(to).Grown(0.01f);

    void Query(Bounds bounds)
    {
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        proxies.Clear();
        scenery.Query(proxies, box);
        movers.Query(proxies, box);
    }

    DynamicTree TreeOf(Piece piece) => piece.IsMover ? movers : scenery;

    List<Piece> Keep(Bounds bounds)
    {
        found.Clear();
        foreach (IDynamicTreeProxy proxy in proxies)
        {
            var piece = (Piece)proxy;
            if (piece.Bounds.Overlaps(bounds))
                found.Add(piece);
        }
        return found;
    }

    /// <summary>Whatever takes part in touches is among the movers, so the scenery need not be asked.</summary>
    void MeetNeighbours(Piece piece)
    {
        if (!Touches.TakesPart(piece.Collider))
            return;
        proxies.Clear();
        movers.Query(proxies, new JBoundingBox(piece.Roomy.Min, piece.Roomy.Max));
        foreach (IDynamicTreeProxy proxy in proxies)
            touches.Watch(piece, (Piece)proxy);
    }
}
