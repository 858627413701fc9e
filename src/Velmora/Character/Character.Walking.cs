namespace Velmora;

// Plans a path and walks it corner by corner. Routines set a goal, plan, clear the two flags and wait for either.
public sealed partial class Character
{
    const float ArrivalRadius = 0.4f;
    const float CornerRadius = 0.3f;
    const float GoalSnapRadius = 1.9f;

    /// <summary>How many rings, each half a personal space wider, are looked at for a spot clear of a crowd.</summary>
    const int SpotRings = 6;

    const float RimOfPersonalSpace = 0.01f;

    /// <summary>
    /// Metres a second, at game speed 1, that someone getting up moves along the way out: the legs are past the edge of
    /// the seat before they straighten, half way through standing up.
    /// </summary>
    const float RisingPace = 2.6f;

    /// <summary>The turns from the way of a step at which a clear spot is looked for, nearest that way first.</summary>
    static readonly float[] SpotTurns = [0, 45, -45, 90, -90, 135, -135, 180];

    /// <summary>Never steers: switched on for an instant, it sets the character on the walkable floor.</summary>
    public NavAgent agent = null!;

    public readonly NavPath path = new();

    /// <summary>The corner being walked to.</summary>
    public int index;

    /// <summary>Has arrived.</summary>
    public bool isGoal;

    /// <summary>The path ran out short of the goal.</summary>
    public bool isGoal2;

    /// <summary>On a slope or on stairs.</summary>
    public bool isSakamichi;

    /// <summary>Metres a second at game speed 1.</summary>
    public float speed;

    /// <summary>How many corners the path has.</summary>
    public int length => path.Corners.Count;

    float Pace => speed * Main.speed2 * Main.speed4;

    /// <summary>In a move that has to finish before the feet can go anywhere.</summary>
    bool IsRootedByAnimation =>
        _stateInfo.Name is AnimStates.SitDown or AnimStates.SitDown2 or AnimStates.Greet or AnimStates.Greet2
            or AnimStates.Surprised or AnimStates.Joy or AnimStates.Damage or AnimStates.Sad or AnimStates.Fire;

    bool IsAfterSomeone => goal.Exists() && Main.At(goalNo) is { isDead: false };

    /// <summary>Plans a path to the person, object or point that is the goal. The two arrival flags are the caller's to clear.</summary>
    public void calcPath()
    {
        agent?.Enabled = true;
        if (!goal.Exists())
            goal = Main.At(goalNo)?.Owner;
        goalPos = (goal?.Position ?? goalPos) + goalBias;
        if (Scene.Navigation.Sample(goalPos, GoalSnapRadius, out var onFloor))
            goalPos = onFloor;
        if (!Scene.Navigation.Plan(Position, goalPos, path) && ComeBackIfStranded())
            Scene.Navigation.Plan(Position, goalPos, path);
        index = 1;
        agent?.Enabled = false;
    }

    /// <summary>Steps away from anyone who stands too close.</summary>
    public void personalSpace()
    {
        float radius = state == st.gotoCapture ? 1.2f : 1.1f;
        var (push, crowd) = (Vector3.Zero, 0);
        foreach (var other in Main.People)
        {
            var away = Position - other.Position;
            if (other == this || away.LengthSquared() > radius * radius)
                continue;
            push += away == Vector3.Zero ? -Forward * radius : away.Normalized() * (radius - away.Length());
            crowd++;
        }
        if (crowd == 0 || agent is null)
            return;
        if (Scene.Navigation.Sample(Position + push / crowd, 1.8f, out var clear))
            Position = ClearSpotNear(clear, push, radius);
        agent.Enabled = false;
    }

    /// <summary>
    /// The spot itself when nobody else stands within the radius of it, or else the nearest such spot around it on the
    /// same floor and in sight of it, looked for first in the way of the step. Those who arrive at one counter all take
    /// its rotation, so each would step back onto the very spot behind the one being served; and a step averaged
    /// between two neighbours can end halfway between them.
    /// </summary>
    Vector3 ClearSpotNear(Vector3 spot, Vector3 step, float radius)
    {
        if (IsClearOfOthers(spot, radius))
            return spot;
        Vector3 ahead = step.Flat() is { } flat && flat.LengthSquared() > 0 ? flat.Normalized() : -Forward.Flat().Normalized();
        for (int ring = 1; ring <= SpotRings; ring++)
        {
            foreach (float turn in SpotTurns)
            {
                Vector3 wanted = spot + Euler.Yaw(turn).Turn(ahead) * (ring * radius / 2);
                if (Scene.Navigation.Sample(wanted, radius / 2, out var floor) && IsClearOfOthers(floor, radius)
                    && !Scene.Physics.IsBlocked(spot + Vector3.Up * WaistHeight, floor + Vector3.Up * WaistHeight))
                    return floor;
            }
        }
        return spot;
    }

    /// <summary>Someone stepped away from stands on the rim of the space, and no longer crowds it.</summary>
    bool IsClearOfOthers(Vector3 spot, float radius)
    {
        float inside = radius - RimOfPersonalSpace;
        foreach (var other in Main.People)
        {
            if (other != this && Vector3.DistanceSquared(spot, other.Position) < inside * inside)
                return false;
        }
        return true;
    }

    void FollowPath()
    {
        if (wait || speed == 0f || isGoal)
            return;
        anim.SetBool(AnimBools.Piano, false);
        anim.SetBool(AnimBools.BlackBoard, false);
        GetUpToWalk();
        if (IsRootedByAnimation)
        {
            RiseOffTheSeat();
            return;
        }
        isSitdown = false;
        PutAwayPenAndChalk();
        anim.SetFloat(AnimFloats.Speed, Pace);
        if (CloseInOnQuarry() || FollowMovingGoal())
            return;

        if (!IsAt(goalPos, ArrivalRadius) && !IsHeldOffFrom(goalPos, ArrivalRadius, queues: true))
            WalkAndTire();
        else if (IsAfterSomeone && Vector3.Distance(goal!.Position + goalBias, goalPos) > 1f)
            PlanAgainOrArrive();
        else
            ArriveAtGoal();
    }

    void GetUpToWalk()
    {
        anim.SetBool(AnimBools.Crouch, isCrouch);
        anim.SetBool(AnimBools.Sleep, false);
        anim.SetBool(AnimBools.SitDown, false);
        anim.SetBool(AnimBools.SitDown2, false);
    }

    /// <summary>
    /// Getting up from an office chair at a desk, there is no room ahead to stand in and the chair back is in the way behind:
    /// a teacher stands up while she moves off the seat, along the way she is about to walk, so that she is clear of the
    /// chair once she is upright, and sets off no later than she would have. The rows of desks in a classroom leave no
    /// such room beside a student's chair.
    /// </summary>
    void RiseOffTheSeat()
    {
        if (type != Kind.Teacher || _stateInfo.Name is not (AnimStates.SitDown or AnimStates.SitDown2) || length < 2)
            return;
        var corner = path.Corners[Math.Clamp(index, 0, length - 1)];
        var step = MathEx.MoveTowards(Position, corner, RisingPace * Pace / speed * Time.Delta) - Position;
        Position = KeepingRoom(Position, ClearStep(step.Flat()));
    }

    void WalkAndTire()
    {
        if (!NextCorner(CornerRadius, out var corner))
            return;
        isSakamichi = MathF.Abs((corner - Position).Normalized().Y) >= 0.1f;
        StepTowards(corner);
        if (state == st.afterSchool)
            return;
        power -= speed * Time.Delta * 0.15f;
        hungry += speed * Time.Delta * 0.06f;
    }

    /// <summary>Someone far from any floor cannot be reached more closely than the last plan did.</summary>
    void PlanAgainOrArrive()
    {
        var planned = goalPos;
        calcPath();
        if (goalPos == planned && state != st.gotoCapture)
            ArriveAtGoal();
    }

    /// <summary>Over the last two metres a pursuer leaves the path and heads straight for the murderer.</summary>
    bool CloseInOnQuarry()
    {
        if (state != st.gotoCapture || !goal.Exists() || Main.At(goalNo) is not { } quarry)
            return false;
        float distance = Vector3.Distance(Position, goal.Position);
        if (distance >= (quarry.isJump ? 1.5f : 2f))
            return false;
        if (distance < 0.5f)
            ArriveAt(Position);
        else
            SwerveTowards(goal.Position, Pace);
        return true;
    }

    /// <summary>Once a second, plans anew when the person or ball being followed has moved on.</summary>
    bool FollowMovingGoal()
    {
        bool afterTheBall = clubNo != Club.None && state is st.toTennisClub or st.toSwimmingClub or st.toBaskeClub;
        if (timer > 0f || !goal.Exists() || !(afterTheBall || IsAfterSomeone))
            return false;
        timer = 1f;
        if (Walkers.Distance(goalPos, goal.Position + goalBias) <= 1f)
            return false;
        calcPath();
        return true;
    }

    /// <summary>False in a frame that is spent on reaching a corner, or when none is left.</summary>
    bool NextCorner(float radius, out Vector3 corner)
    {
        corner = Position;
        if (length > 0)
        {
            index = Math.Clamp(index, 0, length - 1);
            corner = path.Corners[index];
        }
        bool reached = IsAt(corner, radius);
        if (!reached && !(IsHuman && IsHeldOffFrom(corner, radius) && IsStraightOnToNextCorner()))
            return true;
        // A corner that someone stands on is passed beside them.
        if (reached && (!IsHuman || HasRoomAt(corner)))
            Position = corner;
        if (index < length - 1)
        {
            index++;
            return false;
        }
        isGoal2 = true;
        StopWalkAnimation();
        return false;
    }

    /// <summary>
    /// The walker can go on from here to the corner after the one being walked to: no wall stands between, and the floor runs
    /// all the way. A desk or a bench is lower than the waist, so that the next corner is in sight over it, but the way there
    /// cuts across it.
    /// </summary>
    bool IsStraightOnToNextCorner() =>
        index >= length - 1 || (!IsWallBetween(Position, path.Corners[index + 1]) && IsFloorAllTheWay(Position, path.Corners[index + 1]));

    /// <summary>Never oversteps, or a fast walker would swing to and fro across the corner for ever.</summary>
    void StepTowards(Vector3 point)
    {
        // Turning moves nothing that a step keeps clear of, so the body turns and steps at once: the walker's own colliders then
        // catch up with it once, after the step, and not once for the turn as well.
        var next = KeepingRoom(Position, ClearStep(MathEx.MoveTowards(Position, point, Pace * Time.Delta) - Position));
        LookAtNow2(point);
        Position = next;
        if (IsFreeAfterStraying())
            calcPath();
    }

    /// <summary>Turns gradually toward a point while walking straight ahead.</summary>
    void SwerveTowards(Vector3 point, float pace)
    {
        var toPoint = point - Position;
        Rotation = MathEx.Slerp(Rotation, Euler.Yaw(Euler.YawOf(toPoint)), Time.Delta * 10f * Main.speed4);
        var heading = Forward.WithY(toPoint.Normalized().Y).Normalized();
        Position = ClearStep(heading * MathF.Min(pace * Time.Delta, toPoint.Length()));
    }

    /// <summary>Where a step ends that keeps off anyone lying on the ground: it goes along the body's edge instead.</summary>
    Vector3 ClearStep(Vector3 step)
    {
        var next = Position + step;
        var clear = BesideLyingBodies(next);
        if (clear != next)
            clear = BesideLyingBodies(Position + AlongEdge(clear - next, step));
        return clear;
    }

    /// <summary>A step as long as this one, along the edge of whatever it would have gone into.</summary>
    static Vector3 AlongEdge(Vector3 outward, Vector3 step)
    {
        if (outward.Flat().LengthSquared() < 1e-8f)
            return step;
        // Head on, either way round would do; always taking the same one keeps a walker from dithering between them.
        var along = Vector3.Cross(Vector3.Up, outward.Flat().Normalized());
        float length = step.Flat().Length();
        return (Vector3.Dot(along, step) < -0.2f * length ? -along : along) * length + Vector3.Up * step.Y;
    }

    void ArriveAt(Vector3 spot)
    {
        Position = spot;
        isGoal = true;
        StopWalkAnimation();
    }

    bool IsAt(Vector3 point, float radius) => Walkers.Distance(Position, point) < radius;
}
