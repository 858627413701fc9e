namespace Velmora.Engine;

/// <summary>Watches the pairs of colliders that are close enough to touch, and reports when they do.</summary>
sealed class Touches
{
    readonly List<Pair> pairs = [];
    readonly HashSet<(Piece, Piece)> watched = [];
    readonly List<(Collider A, Collider B, Contact Contact)> news = [];

    /// <param name="Versions">The sum of the two colliders' versions when they were last tested.</param>
    record struct Pair(Piece A, Piece B, int Versions, bool Touching);

    /// <summary>Walls and floors are never reported: everything touches those.</summary>
    public static bool TakesPart(Collider collider) => collider is ConvexCollider && (collider.IsTrigger || collider.IsMobile);

    public void Watch(Piece a, Piece b)
    {
        if (CanTouch(a, b) && !watched.Contains((b, a)) && watched.Add((a, b)))
            pairs.Add(new Pair(a, b, 0, false));
    }

    public void Step()
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            Pair pair = pairs[i];
            if (Follow(ref pair))
                pairs[kept++] = pair;
            else
                watched.Remove((pair.A, pair.B));
        }
        pairs.RemoveRange(kept, pairs.Count - kept);

        // Only now do the hooks run, for they may move things and so bring new pairs.
        foreach (var (a, b, contact) in news)
        {
            a.Report(contact, b);
            b.Report(contact, a);
        }
        news.Clear();
    }

    static bool CanTouch(Piece first, Piece second)
    {
        (Collider a, Collider b) = (first.Collider, second.Collider);
        return (a.Person is null || b.Person is null || (a.Person != b.Person && (a.TouchesOtherPeople || b.TouchesOtherPeople)))
            && (a.IsTrigger || b.IsTrigger)
            && (a.IsMobile || b.IsMobile)
            && (a.KnownBody is null || a.KnownBody != b.KnownBody)
            && a.Owner != b.Owner && a.IsListed && b.IsListed && TakesPart(a) && TakesPart(b)
            && first.Roomy.Overlaps(second.Roomy);
    }

    /// <summary>Notes what has become of a pair; false when it need not be watched any longer.</summary>
    bool Follow(ref Pair pair)
    {
        (Collider a, Collider b) = (pair.A.Collider, pair.B.Collider);
        bool near = true;
        if (pair.Versions != a.Version + b.Version)
        {
            near = CanTouch(pair.A, pair.B);
            bool touching = near && pair.A.Overlaps(pair.B);
            if (touching != pair.Touching)
                news.Add((a, b, touching ? Contact.TouchBegin : Contact.TouchEnd));
            pair = pair with { Versions = a.Version + b.Version, Touching = touching };
        }
        if (pair.Touching)
            news.Add((a, b, Contact.TouchStay));
        return near;
    }
}
