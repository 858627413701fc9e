namespace Velmora;

/// <summary>
/// The people round the player as the camera sees them: each an upright rod from the feet to the crown, as thick as a body
/// and the lens together. The camera keeps its eye out of every rod.
/// </summary>
sealed class BodyRoom
{
    /// <summary>Half the width of a body at the shoulders, and the room a lens keeps beside it.</summary>
    public const float BodyRadius = 0.25f;

    /// <summary>The top of the hair and of most hats, above the head's joint.</summary>
    const float Crown = 0.15f;

    const int Bisections = 12;

    /// <summary>Farther than any head gets from the feet it stands on, whatever the body is doing.</summary>
    const float HeadReach = 10f;

    readonly List<(Vector3 Low, Vector3 High)> rods = [];
    float room;

    public int Count => rods.Count;

    /// <summary>
    /// Takes everyone other than the player whose rod comes within <paramref name="reach"/> of <paramref name="lookPoint"/>.
    /// Passengers and riders move with the player and are left out, as are lying bodies and those out of play.
    /// </summary>
    public void Gather(Main main, Character player, Vector3 lookPoint, float reach, float lens)
    {
        rods.Clear();
        room = BodyRadius + lens;
        foreach (var person in main.People)
        {
            if (person == player || person.isExit || person.isRagDoll || !person.Owner.IsActive || person.IsAboard
                || !person.playerHead.Exists() || person.isStraddle == player.no || player.isStraddle == person.no)
                continue;
            var low = person.Position + Vector3.Up * BodyRadius;

            // The head's place is worked out through the whole body; someone far off is passed over without it.
            if (Vector3.Distance(lookPoint, low) >= reach + room + HeadReach + Crown)
                continue;
            var high = person.playerHead.Position + Vector3.Up * Crown;
            if (high.Y < low.Y)
                high = low;
            if (Vector3.Distance(lookPoint, Closest(low, high, lookPoint)) < reach + room)
                rods.Add((low, high));
        }
    }

    /// <summary>
    /// How far along a ray the lens can go before it touches someone, from <paramref name="start"/> to <paramref name="length"/>;
    /// <paramref name="length"/> when the way is clear.
    /// </summary>
    public float Reach(Vector3 from, Vector3 direction, float start, float length)
    {
        float reach = length;
        foreach (var (low, high) in rods)
        {
            float nearest = Approach(from, direction, start, reach, low, high);
            if (Gap(from + direction * nearest, low, high) >= room)
                continue;
            if (Gap(from + direction * start, low, high) < room)
                return start;
            // Going out along the ray, the gap to a rod shrinks until the ray's nearest approach, so the first touch lies between.
            float clear = start, touching = nearest;
            for (int i = 0; i < Bisections; i++)
            {
                float middle = (clear + touching) / 2;
                if (Gap(from + direction * middle, low, high) < room)
                    touching = middle;
                else
                    clear = middle;
            }
            reach = clear;
        }
        return reach;
    }

    /// <summary>Moves a point out of every rod it is in, by the shortest way.</summary>
    public Vector3 PushOut(Vector3 point, Vector3 fallback)
    {
        foreach (var (low, high) in rods)
        {
            var closest = Closest(low, high, point);
            var away = point - closest;
            float gap = away.Length();
            if (gap >= room)
                continue;
            var direction = gap > 1e-4f ? away / gap : (fallback - closest).Normalized();
            point = closest + direction * room;
        }
        return point;
    }

    static float Gap(Vector3 point, Vector3 low, Vector3 high) => Vector3.Distance(point, Closest(low, high, point));

    static Vector3 Closest(Vector3 low, Vector3 high, Vector3 point)
    {
        var along = high - low;
        float lengthSquared = along.LengthSquared();
        float t = lengthSquared > 1e-8f ? Math.Clamp(Vector3.Dot(point - low, along) / lengthSquared, 0f, 1f) : 0f;
        return low + along * t;
    }

    /// <summary>Where between <paramref name="start"/> and <paramref name="end"/> the ray comes nearest to the rod.</summary>
    static float Approach(Vector3 from, Vector3 direction, float start, float end, Vector3 low, Vector3 high)
    {
        // The gap is convex along the ray, so a golden-section search finds its lowest point.
        const float Golden = 0.618034f;
        float a = start, b = end;
        float c = b - Golden * (b - a), d = a + Golden * (b - a);
        float gapC = Gap(from + direction * c, low, high), gapD = Gap(from + direction * d, low, high);
        for (int i = 0; i < Bisections + 4; i++)
        {
            if (gapC < gapD)
            {
                (b, d, gapD) = (d, c, gapC);
                c = b - Golden * (b - a);
                gapC = Gap(from + direction * c, low, high);
            }
            else
            {
                (a, c, gapC) = (c, d, gapD);
                d = a + Golden * (b - a);
                gapD = Gap(from + direction * d, low, high);
            }
        }
        return (a + b) / 2;
    }
}
