namespace Velmora;

// Walkers keep out of one another. A step that would take one into the room of someone on their feet goes along that person's
// edge instead; a spot that someone already stands on is arrived at from beside them. A walker hemmed in for long squeezes by
// with bodies just touching, and one hemmed in even so pushes through, so that nobody is held for good.
public sealed partial class Character
{
    /// <summary>How near, middle to middle, a walker comes to someone on their feet: two bodies and a forearm's length between.</summary>
    const float PassingRoom = 2 * BodyRadius + 0.2f;

    /// <summary>Swimmers scull with their arms out to the sides, and keep farther apart than an arm's length each.</summary>
    const float SwimmingRoom = 1.2f;

    /// <summary>Seconds that a walker goes on being turned aside or held before it squeezes by, and then before it pushes through.</summary>
    const float LongestHindrance = 4;

    /// <summary>Seconds that a walker who could not squeeze by walks on without giving way.</summary>
    const float PushingThrough = 1;

    /// <summary>
    /// Two on one flight of stairs, a stride apart, differ in height by less than this; two on flights or floors above one
    /// another by more.
    /// </summary>
    const float SameFlight = 1;

    /// <summary>A walker that has walked freely for longer than this is no longer hindered.</summary>
    const float FreeAgainAfter = 0.25f;

    /// <summary>Since when this walker has been turned aside or held by others, and when it last was.</summary>
    float hinderedSince = float.NaN, hinderedLast = float.NaN;

    float squeezeUntil, pushUntil;

    /// <summary>Turned aside or held off the straight way to the corner, and not yet set on a new way from where it stands.</summary>
    bool hasStrayed;

    /// <summary>When this walker last took a step.</summary>
    float steppedAt = float.NegativeInfinity;

    /// <summary>Someone who took a step this moment is passing by, and will soon have passed.</summary>
    bool IsOnTheMove => Time.Now - steppedAt <= FreeAgainAfter;

    /// <summary>Walkers go round this person: here and on their feet, and neither seated, lying, riding nor carried.</summary>
    bool TakesUpRoom => InPlay && Owner.IsActive && !IsLimp && !isSitdown && Owner.Parent is null;

    /// <summary>How near this walker comes to someone else. One who steps into the water keeps clear of the swimmers' arms.</summary>
    float RoomFrom(Character other) =>
        Time.Now < squeezeUntil ? 2 * BodyRadius : inWater || other.inWater ? SwimmingRoom : PassingRoom;

    /// <summary>Whoever a step from one spot to another takes this walker into the room of, or deeper into it: the nearest such.</summary>
    Character? CrowdedBy(Vector3 from, Vector3 to)
    {
        Character? nearest = null;
        float closest = float.PositiveInfinity;
        foreach (var other in Main.PeopleNear(to))
        {
            var there = other.Position;
            float after = (to - there).Flat().LengthSquared();
            if (after >= SwimmingRoom * SwimmingRoom || other == this || MathF.Abs(there.Y - to.Y) >= SameFlight || !other.TakesUpRoom)
                continue;
            float room = RoomFrom(other);
            if (after < room * room && IsDeeper(from, to, there, room) && after < closest && !IsWallBetween(to, there))
                (nearest, closest) = (other, after);
        }
        return nearest;
    }

    /// <summary>
    /// A step goes deeper into someone's room when it ends nearer them than it starts. Two who walk into the water side by side
    /// are inside each other's swimming room from the first stroke, and would swim on that near for as long as they kept
    /// abreast: in the water a step inside someone's room has to take the swimmer out of it, by half its length at least.
    /// </summary>
    static bool IsDeeper(Vector3 from, Vector3 to, Vector3 there, float room)
    {
        float before = (from - there).Flat().Length(), after = (to - there).Flat().Length();
        return room == SwimmingRoom && before < room ? after < before + (to - from).Flat().Length() / 2 : after < before;
    }

    /// <summary>
    /// Where a step ends that keeps out of everyone's room: along the edge of whoever is in the way, to the side that the step
    /// leans to, or else to the other side; or, with neither open, where the walker stands.
    /// </summary>
    Vector3 KeepingRoom(Vector3 from, Vector3 to)
    {
        if (to != from)
            steppedAt = Time.Now;
        if (Time.Now < pushUntil || CrowdedBy(from, to) is not { } other)
            return to;

        if (!(Time.Now - hinderedLast <= FreeAgainAfter))
            (hinderedSince, goingRound) = (Time.Now, null);
        (hinderedLast, hasStrayed) = (Time.Now, true);
        if (Time.Now - hinderedSince > LongestHindrance)
        {
            if (Time.Now < squeezeUntil)
                pushUntil = Time.Now + PushingThrough;
            else
                squeezeUntil = Time.Now + LongestHindrance + FreeAgainAfter;
            hinderedSince = Time.Now;
            return from;
        }

        var step = to - from;
        var outward = from - other.Position;
        var along = AlongEdge(outward, step);
        // Once turned back from one way round someone, by a wall or a rope or another body, a walker keeps going the other
        // way round them: trying the way it leans to afresh each step, it would go back and forth between the two.
        if (other == goingRound && RoundSense(outward, along) != roundSense)
            along = new(-along.X, along.Y, -along.Z);
        float fromOff = float.NaN;
        if (IsOpen(from, along, ref fromOff) || IsOpen(from, along = new(-along.X, along.Y, -along.Z), ref fromOff))
        {
            (goingRound, roundSense) = (other, RoundSense(outward, along));
            return from + along;
        }

        // Wedged between two, or between someone and a wall: any way that is open, nearest the way wanted first.
        float leaning = Vector3.Cross(step, along).Y < 0 ? -1 : 1;
        foreach (float turn in DetourTurns)
        {
            var detour = Euler.Yaw(turn * leaning).Turn(step);
            if (IsOpen(from, detour, ref fromOff))
                return from + detour;
        }
        return from;
    }

    /// <summary>Whom this walker last went round, and which way round: the sign of <see cref="RoundSense"/>.</summary>
    Character? goingRound;

    int roundSense;

    static int RoundSense(Vector3 outward, Vector3 along) => Vector3.Cross(outward.Flat(), along.Flat()).Y < 0 ? -1 : 1;

    /// <summary>
    /// Once a walker that was turned aside walks freely again, true for one step: the straight way from where it now stands to
    /// the corner it was making for may lead round a wall, so it plans its way afresh.
    /// </summary>
    bool IsFreeAfterStraying()
    {
        if (!hasStrayed || Time.Now - hinderedLast <= FreeAgainAfter)
            return false;
        hasStrayed = false;
        return true;
    }

    /// <summary>The turns from the way wanted at which a walker hemmed in looks for a way through.</summary>
    static readonly float[] DetourTurns = [45, -45, 90, -90, 135, -135];

    /// <param name="fromOff">How far the start is off the floor, found at the first step that needs it and kept for the others.</param>
    bool IsOpen(Vector3 from, Vector3 step, ref float fromOff) => CrowdedBy(from, from + step) is null && IsOnFloor(from + step, from, ref fromOff);

    /// <summary>
    /// A spot a step aside leads to lies on walkable floor, or so near its edge that the body is still clear of the wall or the
    /// table beyond; or at least no farther off it than the spot the step starts from, so that one who stands off the floor,
    /// at a desk or a counter, can still get back onto it.
    /// </summary>
    bool IsOnFloor(Vector3 spot, Vector3 from, ref float fromOff)
    {
        float off = OffTheFloor(spot);
        if (off < OffTheEdge)
            return true;
        if (float.IsNaN(fromOff))
            fromOff = OffTheFloor(from);
        return off <= fromOff;
    }

    /// <summary>Every spot on the straight way between two points lies on the walkable floor, or within a step aside of its edge.</summary>
    bool IsFloorAllTheWay(Vector3 from, Vector3 to)
    {
        int stretches = Math.Max(1, (int)MathF.Ceiling((to - from).Flat().Length() / FloorCheckStride));
        for (int stretch = 1; stretch <= stretches; stretch++)
        {
            if (OffTheFloor(Vector3.Lerp(from, to, stretch / (float)stretches)) >= OffTheEdge)
                return false;
        }
        return true;
    }

    /// <summary>How far apart the spots are at which a straight way is tried against the floor: less than a desk's corner.</summary>
    const float FloorCheckStride = 0.1f;

    float OffTheFloor(Vector3 spot) =>
        Scene.Navigation.Sample(spot, SameFlight, out var floor) ? (floor - spot).Flat().Length() : float.PositiveInfinity;

    /// <summary>Two flights of stairs side by side, or two rooms, keep those on either side of their wall apart.</summary>
    bool IsWallBetween(Vector3 one, Vector3 other) =>
        Scene.Physics.IsBlocked(one + Vector3.Up * WaistHeight, other + Vector3.Up * WaistHeight);

    /// <summary>The floor that paths keep to ends a body's breadth short of a wall; a step aside may end this far beyond it.</summary>
    const float OffTheEdge = 0.1f;

    /// <summary>
    /// Someone on their feet, standing still or passing by, so near a spot that this walker, standing there, would be inside them.
    /// </summary>
    bool IsTaken(Vector3 spot, bool byPassers)
    {
        foreach (var other in Main.People)
        {
            if ((other.Position - spot).Flat().LengthSquared() < SwimmingRoom * SwimmingRoom
                && other != this && other.IsOnTheMove == byPassers && MathF.Abs(other.Position.Y - spot.Y) < SameFlight
                && other.TakesUpRoom && (other.Position - spot).Flat().LengthSquared() < RoomFrom(other) * RoomFrom(other)
                && !IsWallBetween(spot, other.Position))
                return true;
        }
        return false;
    }

    bool HasRoomAt(Vector3 spot) => !IsTaken(spot, byPassers: false) && !IsTaken(spot, byPassers: true);

    /// <summary>
    /// Someone standing still on a spot that this walker is as near to as their room lets it come, give or take a reach; or,
    /// for a goal that people queue at, waiting there just ahead of it.
    /// </summary>
    bool IsHeldOffFrom(Vector3 spot, float reach, bool queues = false)
    {
        if (Walkers.Distance(Position, spot) >= reach + (queues ? QueueLength : SwimmingRoom))
            return false;
        // Nobody's room is wider than a swimmer's, so only those that near the spot, or that near this walker for the queue,
        // are looked at more closely.
        const float Widest = SwimmingRoom * SwimmingRoom, WidestQueue = (SwimmingRoom + QueueGap) * (SwimmingRoom + QueueGap);
        foreach (var other in Main.People)
        {
            var there = other.Position;
            if ((there - spot).Flat().LengthSquared() >= Widest && (!queues || (there - Position).Flat().LengthSquared() >= WidestQueue))
                continue;
            if (other == this || other.IsOnTheMove || MathF.Abs(there.Y - spot.Y) >= SameFlight || !other.TakesUpRoom)
                continue;
            float room = RoomFrom(other);
            bool onTheSpot = (other.Position - spot).Flat().LengthSquared() < room * room && Walkers.Distance(Position, spot) < reach + room;
            if ((onTheSpot || (queues && IsQueueingBehind(other, spot))) && !IsWallBetween(spot, other.Position))
                return true;
        }
        return false;
    }

    /// <summary>Someone who waits for the same thing stands just ahead: this walker has come to the end of the queue.</summary>
    bool IsQueueingBehind(Character other, Vector3 spot) =>
        other.isGoal && Walkers.Distance(other.goalPos, spot) < ArrivalRadius
        && (other.Position - Position).Flat().LengthSquared() < (RoomFrom(other) + QueueGap) * (RoomFrom(other) + QueueGap);

    /// <summary>How far from a counter the end of a queue of five can be.</summary>
    const float QueueLength = 5;

    /// <summary>How much more than a walker's room it leaves before someone it queues behind.</summary>
    const float QueueGap = 0.2f;

    /// <summary>
    /// Ends a walk on the goal, or beside it when someone else already stands there; while someone passes over it, it waits a
    /// moment for them to go by.
    /// </summary>
    void ArriveAtGoal()
    {
        if (!IsTaken(goalPos, byPassers: true) || !IsAt(goalPos, ArrivalRadius))
            ArriveAt(IsTaken(goalPos, byPassers: false) ? Position : goalPos);
    }
}
