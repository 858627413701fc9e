namespace Velmora;

// Someone lying on the ground takes up room that others walk round and crouch beside, never stand in.
public sealed partial class Character
{
    /// <summary>Half the width of a body lying on its back, and a stride more, so that a foot swung past it stays off it.</summary>
    public const float LyingBodyClearance = 0.5f;

    /// <summary>How far the top of the head reaches past the head's bone, which sits at the neck.</summary>
    const float CrownBeyondNeck = 0.2f;

    /// <summary>
    /// Where a body lying on the ground runs, on the floor: from the top of the head past the hips to as far again beyond
    /// them as the neck is, where the feet are. Empty unless the body is limp.
    /// </summary>
    public (Vector3 Head, Vector3 Feet)? LyingLength()
    {
        if (!IsLimp || !playerHead.Exists() || !playerHipmaster.Exists())
            return null;
        Vector3 head = playerHead.Position, hips = playerHipmaster.Position, up = (head - hips).Flat();
        Vector3 crown = head + (up.LengthSquared() > 1e-6f ? up.Normalized() * CrownBeyondNeck : Vector3.Zero);
        return (crown.WithY(hips.Y), (hips - up).WithY(hips.Y));
    }

    /// <summary>How far a spot on the floor is from the nearest part of a lying body; infinity when it does not lie.</summary>
    public float DistanceFromLyingBody(Vector3 spot)
    {
        if (LyingLength() is not var (head, feet))
            return float.PositiveInfinity;
        return Vector3.Distance(spot.Flat(), NearestOnLength(spot, head, feet).Flat());
    }

    static Vector3 NearestOnLength(Vector3 spot, Vector3 head, Vector3 feet)
    {
        Vector3 along = (feet - head).Flat();
        float t = along.LengthSquared() < 1e-4f ? 0 : Math.Clamp(Vector3.Dot((spot - head).Flat(), along) / along.LengthSquared(), 0, 1);
        return head + along * t;
    }

    /// <summary>Whoever comes to see to a body, to revive it, bury it or carry it off, walks right up to it.</summary>
    bool IsGoingTo(Character body) =>
        (goal.Exists() && goal.IsWithin(body.Owner)) || Walkers.Distance(goalPos, body.Position) < LyingBodyClearance;

    LyingBodies? lyingBodies;

    List<Character> LyingNow => (lyingBodies ??= Scene.System<LyingBodies>()).Of(Main);

    bool IsClearOfLyingBodies(Vector3 spot)
    {
        foreach (var other in LyingNow)
        {
            if (other != this && other.Exists() && other.DistanceFromLyingBody(spot) < LyingBodyClearance)
                return false;
        }
        return true;
    }

    /// <summary>A spot moved out to the edge of any body lying over it, so that nobody's feet end up in it.</summary>
    Vector3 BesideLyingBodies(Vector3 spot)
    {
        foreach (var other in LyingNow)
        {
            if (other == this || !other.Exists() || other.LyingLength() is not var (head, feet) || MathF.Abs(head.Y - spot.Y) > WaistHeight
                || IsGoingTo(other))
                continue;
            Vector3 nearest = NearestOnLength(spot, head, feet);
            Vector3 outward = (spot - nearest).Flat();
            if (outward.LengthSquared() >= LyingBodyClearance * LyingBodyClearance)
                continue;
            Vector3 way = outward.LengthSquared() > 1e-6f ? outward.Normalized() : Vector3.Cross(Vector3.Up, (feet - head).Flat()).Normalized();
            spot = (nearest + way * LyingBodyClearance).WithY(spot.Y);
        }
        return spot;
    }
}
