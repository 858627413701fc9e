namespace Velmora;

// Tennis, water polo and basketball are one game: whoever is nearest chases the ball and passes it on.
public sealed partial class Character
{
    const float BallReach = 0.8f;
    const float LooseBallDistance = 3;

    /// <summary>From the ball's surface to the middle of the one about to play it.</summary>
    const float BallStandOff = 0.3f;
    const float CourtRadius = 4;

    static readonly Line ChasingTheBall = new("我跟在球后面.", "ボールを追う");
    static readonly Line PassingTheBall = new("将球传给 {0}", "{0}にボールをパス");

    public IEnumerable<Wait> stateTennisClub() => PlayBall(Sport.Tennis, ball, chaseSpeed: 3, new(Triggers.Kick, 0.4f, kick));

    public IEnumerable<Wait> stateSwimmingClub() => PlayBall(Sport.Swimming, ball2, chaseSpeed: 2, new(Triggers.Punch, 0.6f, punch));

    public IEnumerable<Wait> stateBaskeClub() => PlayBall(Sport.Basketball, ball3, chaseSpeed: 3, new(Triggers.Kick, 0.4f, kick2));

    IEnumerable<Wait> PlayBall(Sport sport, SceneObject? gameBall, float chaseSpeed, Stroke stroke)
    {
        yield return GoToPractice(sport);
        Vector3 centre = goalPos;
        var field = FieldOf(gameBall);
        int partners = TeamMates(sport).Count(mate => (taikuNo != Club.None ? mate.taikuNo : mate.clubNo) == sport.Club);
        bool passedToPlayer = false, givingWay = false;
        while (Activity == sport.State && gameBall.Exists())
        {
            if (passedToPlayer || givingWay || IsSomeoneElsesBall(sport, gameBall) || IsPlayedBySomeoneElse(sport, gameBall))
            {
                (passedToPlayer, givingWay) = (false, false);
                speed = 1.5f;
                goalBias = Vector3.Zero;
                HeadFor(OpenSpotOnCourt(centre, field));
            }
            else
            {
                Say(ChasingTheBall);
                speed = chaseSpeed;
                goalBias = ShortOf(gameBall);
                HeadFor(gameBall);
            }

            SetOff();
            ballWalkBegan = Time.Now;
            yield return Wait.Until(ballWalkEnded ??= () => isGoal || isGoal2 || IsGivingWay);
            StopWalking();
            if (IsGivingWay)
            {
                // Nobody squeezes or pushes past anyone in a game: a way that others stand in is given up for a fresh look.
                yield return PauseBetween(0.5f, 1);
            }
            else if (!IsAtBall(gameBall))
            {
                // Two who come at the ball together can each stand in the other's room short of it, and neither would
                // ever reach it: whoever is farther from it makes way.
                givingWay = goalBias != Vector3.Zero && IsAMateNearer(sport, gameBall);
                yield return PauseBetween(1.5f, 3);
            }
            else if (IsInside(gameBall))
            {
                // The ball rolled in under the feet on the way: step back to its near side before playing it, or, with
                // someone else standing there, let them have it.
                if (!HasRoomAt(goalPos))
                    yield return PauseBetween(1.5f, 3);
                continue;
            }
            else if (Percent(30))
            {
                passedToPlayer = true;
                yield return Pass(stroke, ThePlayer, getLname(playerNo));
            }
            else if (NthTeamMate(sport, Random.Between(0, Math.Max(partners - 1, 0))) is { } receiver)
            {
                yield return Pass(stroke, receiver, getLname(receiver.no));
            }
        }
        goalBias = Vector3.Zero;
    }

    /// <summary>Made once, since every walk in a game waits on it.</summary>
    Func<bool>? ballWalkEnded;

    float ballWalkBegan;

    /// <summary>
    /// Held up by others on this walk for half as long as a walker elsewhere waits before squeezing by: a ball game is not worth
    /// bumping into anyone for. Swimmers keep an arm's reach apart anyway, and between the ropes a swimmer who gave way as soon
    /// would seldom reach the ball.
    /// </summary>
    bool IsGivingWay => IsHeldUp && !inWater;

    bool IsHeldUp =>
        Time.Now - hinderedLast <= FreeAgainAfter && Time.Now - MathF.Max(hinderedSince, ballWalkBegan) > LongestHindrance / 2;

    /// <summary>
    /// A random spot on the court, inside the ball's fence, that nobody else stands on or is on the way to, with room round it
    /// for this player. After a few tries a crowded court gives whatever spot inside the fence came up last.
    /// </summary>
    Vector3 OpenSpotOnCourt(Vector3 centre, BallFence? field)
    {
        const int Tries = 12;
        Vector3? inside = null;
        for (int tries = 0; tries < Tries; tries++)
        {
            var spot = getEscapePos(centre, CourtRadius);
            if (field is not null && !field.Encloses(spot))
                continue;
            inside = spot;
            if (IsOpenSpot(spot))
                break;
        }
        return inside ?? centre;
    }

    /// <summary>Where a game is played: inside the fence that keeps its ball in.</summary>
    BallFence? FieldOf(SceneObject? gameBall) =>
        gameBall is null ? null : Scene.All<BallFence>().FirstOrDefault(fence => fence.BallPath == gameBall.Path);

    bool IsOpenSpot(Vector3 spot)
    {
        foreach (var other in Main.People)
        {
            if (other == this || !other.TakesUpRoom)
                continue;
            float room = RoomFrom(other);
            if (Vector3.DistanceSquared(spot, other.Position) < room * room
                || (!other.isGoal && Vector3.DistanceSquared(spot, other.goalPos) < room * room))
                return false;
        }
        return true;
    }

    /// <summary>Where to stop on the near side of the ball, so as to play it from in front and not stand in it.</summary>
    Vector3 ShortOf(SceneObject gameBall)
    {
        var away = (Position - gameBall.Position).Flat();
        var towardsMe = away.LengthSquared() > 0.0001f ? Vector3.Normalize(away) : -Forward;
        return towardsMe * (RadiusOf(gameBall) + BallStandOff);
    }

    IEnumerable<Character> TeamMates(Sport sport) => Main.chcc.OfType<Character>().Where(mate => IsTeamMate(mate, sport));

    /// <summary>The team mate so many places down the roster, counting from 0; null past the last.</summary>
    Character? NthTeamMate(Sport sport, int n)
    {
        foreach (var mate in Main.chcc)
        {
            if (mate is not null && IsTeamMate(mate, sport) && n-- == 0)
                return mate;
        }
        return null;
    }

    bool IsTeamMate(Character mate, Sport sport) =>
        mate != this && mate is { InPlay: true, freeze: false } && (mate.clubNo == sport.Club || mate.taikuNo == sport.Club);

    bool IsSomeoneElsesBall(Sport sport, SceneObject gameBall) =>
        Vector3.Distance(Position, gameBall.Position) > LooseBallDistance && IsAMateNearer(sport, gameBall);

    bool IsAMateNearer(Sport sport, SceneObject gameBall)
    {
        float own = Vector3.Distance(Position, gameBall.Position);
        foreach (var mate in Main.chcc)
        {
            if (mate is not null && IsTeamMate(mate, sport)
                && Vector3.Distance(mate.Position, gameBall.Position) is var theirs && (theirs < own || (theirs == own && mate.no < no)))
                return true;
        }
        return false;
    }

    /// <summary>A team mate already stands at the ball to play it: whoever comes second does not crowd in.</summary>
    bool IsPlayedBySomeoneElse(Sport sport, SceneObject gameBall) =>
        TeamMates(sport).Any(mate => mate.isGoal && mate.goal == gameBall && mate.IsAtBall(gameBall));

    bool IsInside(SceneObject gameBall) => (Position - gameBall.Position).Flat().Length() < RadiusOf(gameBall) + BallStandOff / 2;

    static float RadiusOf(SceneObject gameBall) => gameBall.Get<SphereCollider>()?.Radius * gameBall.WorldScale.X ?? 0;

    bool IsAtBall(SceneObject gameBall) => Vector3.Distance(Position with { Y = gameBall.Position.Y }, gameBall.Position) < BallReach;

    Wait Pass(Stroke stroke, Character receiver, string calledName)
    {
        Face(receiver);
        isCrouch = false;
        Perform(stroke.Trigger);
        After(stroke.Delay, stroke.Hit);
        showTalkText(Main.Fill(PassingTheBall, calledName));
        return Wait.Seconds(1.5f);
    }

    /// <summary>How a game's ball is played: the gesture, how far into it the ball is hit, and the hit.</summary>
    sealed record Stroke(string Trigger, float Delay, Action Hit);
}
