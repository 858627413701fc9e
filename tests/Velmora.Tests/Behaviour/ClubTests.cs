/*
 * Plays out school clubs in the running game and measures what the characters and the ball do.
 * Most tests go through SendToClub, which fixes who belongs to the club and starts them from one
 * place; they then wait for the members to arrive, and only after that start to measure. RunUntil
 * serves in two ways: with a real condition it ends early and its answer is asserted, while with a
 * condition that returns false it runs its full time and merely samples positions. Distances are
 * mostly taken flat, between the middles of bodies, so the limits are built from body and post
 * radii.
 */
namespace Velmora.Tests;

public sealed class ClubTests : SchoolLifeTest
{
    /// <summary>
    /// The slots SendToClub uses when a test names none. Their order counts: the computer seats are
    /// compared with this list one by one.
    /// </summary>
    static readonly int[] Members = [9, 10, 12];

    [Theory]
    [InlineData(Club.Tennis, "/WayPoint/tennis", "/ball", Costume.GymWear)]
    [InlineData(Club.Swimming, "/WayPoint/pool", "/ball2", Costume.Swimwear)]
    [InlineData(Club.Basketball, "/WayPoint/baske", "/ball3", Costume.GymWear)]
    public void A_ball_club_changes_and_keeps_its_ball_in_play_for_a_whole_club_period(Club club,
        string court, string ballPath, int costume)
    {
        var members = SendToClub(club);
        WaitFor(() => members.All(member => Distance(member, Play.Find(court)) < 8), 300, members);
        Assert.All(members, member => Assert.Equal(costume, member.cosNo));

        Main.speed4 = 3;
        var ball = Play.Find(ballPath);
        // The distance is asserted minute by minute and not as one sum, so a ball that rolls far
        // at first and then lies still fails in the minute it stops.
        for (int minute = 0; minute < 7; minute++)
        {
            // Put back to zero before each minute, so that it never builds up over the seven
            // minutes and the members' play is all that is measured.
            Array.ForEach(members, member => member.urine = 0);
            Assert.True(DistanceTravelled(ball, seconds: 60) > 5, $"The ball lay at {ball.Position} in minute {minute}");
        }
        // Looked at once, after the last minute: a member may drop out for a while, but has to be
        // playing at the end.
        Assert.All(members, member => Assert.True(member.InPlay));
    }

    [Theory]
    [InlineData(Club.Tennis, "/WayPoint/tennis", "/ball")]
    [InlineData(Club.Swimming, "/WayPoint/pool", "/ball2")]
    public void A_member_plays_the_ball_from_in_front_of_it_and_not_from_inside_it(Club club, string court, string ballPath)
    {
        var members = SendToClub(club);
        WaitFor(() => members.All(member => Distance(member, Play.Find(court)) < 8), 300, members);
        Main.speed4 = 3;
        var ball = Play.Find(ballPath);
        float radius = ball.Get<SphereCollider>()!.Radius;

        var gaps = new List<float>();
        // Holds whoever is showing a pass line right now. A line stays up over many checks, but
        // Add answers true only at the first, so one pass yields one gap, taken as the line
        // appears. Once the line is gone the member is removed, and the next pass counts again.
        var passing = new HashSet<Character>();
        Assert.True(Play.RunUntil(() =>
        {
            foreach (var member in members)
            {
                bool passes = member.fukidasi?.Text is { } line && line.StartsWith("将球传给");
                if (passes && passing.Add(member))
                    gaps.Add((member.Position - ball.Position).Flat().Length());
                else if (!passes)
                    passing.Remove(member);
            }
            return gaps.Count >= 4;
        }, 600), $"Only {gaps.Count} passes.");
        // The gap runs from the ball's middle, so its radius comes first and 0.15 m of clear room
        // on top: with a radius of 0.3 m, a pass from 0.45 m or nearer fails.
        Assert.All(gaps, gap => Assert.True(gap > radius + 0.15f, $"A pass from {gap} m off a ball {radius} m round."));
    }

    [Fact]
    public void Swimmers_keep_farther_apart_than_their_arms_reach_and_off_the_lane_ropes()
    {
        var members = SendToClub(Club.Swimming, [9, 10, 12, 13, 14, 15]);
        // Five of the six are enough to begin; a straggler is measured from the moment it is in
        // the water, as the swimmers are picked anew at each check.
        WaitFor(() => members.Count(member => member.inWater) >= 5, 300, members);
        Main.speed4 = 3;

        float nearest = float.PositiveInfinity, nearestRope = float.PositiveInfinity;
        string where = "", whereRope = "";
        // Returns false throughout, so the run lasts its whole time and keeps the smallest
        // distances seen. Its answer says nothing and is dropped.
        Play.RunUntil(() =>
        {
            var swimmers = members.Where(member => member.inWater).ToArray();
            // Asking for the higher number leaves out a swimmer paired with itself and takes each
            // pair once: six swimmers make 15 pairs.
            foreach (var (one, other) in swimmers.SelectMany(one => swimmers.Where(other => other.no > one.no).Select(other => (one, other))))
            {
                // The "is var" part matches whatever the distance is and just names it; the
                // comparison after it decides.
                if ((one.Position - other.Position).Flat().Length() is var apart && apart < nearest)
                    (nearest, where) = (apart, $"#{one.no} and #{other.no} at {one.Position}");
            }
            foreach (var swimmer in swimmers)
            {
                if (OffTheLaneRopes(swimmer.Position) is var off && off < nearestRope)
                    (nearestRope, whereRope) = (off, $"#{swimmer.no} at {swimmer.Position}");
            }
            return false;
        }, 240);

        Assert.True(nearest > ArmsReach, $"{where} swim {nearest:0.00} m apart");
        Assert.True(nearestRope > BodyRadius, $"{whereRope} is {nearestRope:0.00} m off a lane rope");
    }

    /// <summary>How far a point is from the nearer of the two ropes that run the length of the pool.</summary>
    static float OffTheLaneRopes(Vector3 point)
    {
        var basin = SwimmingPool.Basin;
        // The ropes end with the basin, so beyond its west or east edge there is none to be near,
        // and infinity can't become the smallest distance.
        if (point.X < basin.West || point.X > basin.East)
            return float.PositiveInfinity;
        float middle = (basin.South + basin.North) / 2;
        // The ropes lie at the same offset on both sides of the middle line. The inner Abs folds
        // the two sides together, the outer one measures to the rope from either side of it. With
        // the middle at 10 and an offset of 2, a point at 7.5 is 2.5 from the middle and so 0.5
        // off a rope.
        return MathF.Abs(MathF.Abs(point.Z - middle) - SwimmingPool.RopeOffset);
    }

    [Fact]
    public void A_PE_class_on_the_tennis_court_never_stands_in_one_another()
    {
        var members = SendToClub(Club.Tennis, [9, 10, 11, 12, 13, 14, 15, 16]);
        var court = Play.Find("/WayPoint/tennis");
        WaitFor(() => members.All(member => Distance(member, court) < 8), 300, members);
        Main.speed4 = 3;

        float nearest = float.PositiveInfinity;
        string where = "";
        Play.RunUntil(() =>
        {
            // Picked anew at each check, so a member who has gone on to something else, or has
            // left the court, is not held to the distance.
            var players = members.Where(member => member.state == st.toTennisClub && Distance(member, court) < 8).ToArray();
            foreach (var (one, other) in players.SelectMany(one => players.Where(other => other.no > one.no).Select(other => (one, other))))
            {
                if ((one.Position - other.Position).Flat().Length() is var apart && apart < nearest)
                    (nearest, where) = (apart, $"#{one.no} and #{other.no} at {one.Position}");
            }
            return false;
        }, 240);

        // Two bodies of radius 0.25 m touch when their middles are 0.5 m apart.
        Assert.True(nearest > 2 * BodyRadius, $"{where} stand {nearest:0.00} m apart");
    }

    [Fact]
    public void Two_swimmers_who_come_at_a_still_ball_from_either_side_of_a_corner_do_not_hold_each_other_off_it()
    {
        var members = SendToClub(Club.Swimming, [9, 10]);
        WaitFor(() => members.All(member => member.inWater), 300, members);
        var ball = Play.Find("/ball2");
        var body = ball.Get<RigidBody>()!;

        // Coming at it at right angles, they meet a swimmer's room apart while both are still out of reach of it.
        var spot = Play.Find("/WayPoint/pool").Position with { Y = ball.Position.Y };
        (body.Position, body.Velocity) = (spot, Vector3.Zero);
        // One swimmer is put 2 m off along X and the other 2 m off along Z, so both have the same
        // way to the ball and neither is there first by its starting place.
        members[0].Owner.SetPose(spot.WithY(0) + new Vector3(2, 0, 0), Euler.Yaw(0));
        members[1].Owner.SetPose(spot.WithY(0) + new Vector3(0, 0, 2), Euler.Yaw(0));
        Main.speed4 = 3;

        // The ball was laid down at rest, so leaving its spot by more than 2 m shows that somebody
        // got to it.
        Assert.True(Play.RunUntil(() => (ball.Position - spot).Flat().Length() > 2, 90),
            $"The ball lay at {ball.Position}, the swimmers at {members[0].Position} and {members[1].Position}");
    }

    /// <summary>Two swimmers with their arms out to the sides touch hands this far apart.</summary>
    const float ArmsReach = 1;

    [Fact]
    public void Tennis_players_keep_a_body_off_the_net_and_its_posts_when_the_ball_lies_there()
    {
        var members = SendToClub(Club.Tennis);
        WaitFor(() => members.All(member => Distance(member, Play.Find("/WayPoint/tennis")) < 8), 300, members);
        Main.speed4 = 3;
        var net = Play.Find("/Scenery/TennisNet");
        var ball = Play.Find("/ball");
        var body = ball.Get<RigidBody>()!;

        // The ball is put down again and again beside the net and at either post, on either side.
        Vector3[] atTheNet = [.. new[] { -1f, 0, 1 }.SelectMany(along => new[] { -1f, 1 }.Select(side =>
            net.Position + net.Right * along * NetHalfLength + net.Forward * side * 0.2f))];
        float nearest = float.PositiveInfinity;
        string where = "";
        // Twelve drops over six spots put the ball at each spot twice.
        for (int drop = 0; drop < 12; drop++)
        {
            // Only the place over the ground changes; the ball keeps the height it has at that
            // moment. Its speed is cleared next, or it would roll on from the net with what the
            // last play gave it.
            body.Position = atTheNet[drop % atTheNet.Length] with { Y = ball.Position.Y };
            body.Velocity = Vector3.Zero;
            Play.RunUntil(() =>
            {
                foreach (var member in members)
                {
                    if (OffTheNet(net, member.Position) is var off && off < nearest)
                        (nearest, where) = (off, $"#{member.no} at {member.Position}");
                    // The limit equals the one asserted at the end, 0.25 + 0.05 m, so a printed
                    // line tells of a moment that makes the test fail.
                    if (OffTheNet(net, member.Position) < 0.3f)
                        Console.WriteLine($"DIAG t={Play.Game.Time.Elapsed:0.00} off={OffTheNet(net, member.Position):0.00} #{member.no} {member.Position:0.00} goal={member.goal?.Name} gp={member.goalPos:0.00} isGoal={member.isGoal} g2={member.isGoal2} sp={member.speed} ball={ball.Position:0.00} said={member.fukidasi?.Text} corners={string.Join(";", member.path.Corners.Select(c => c.ToString("0.00")))} idx={member.index}");
                }
                return false;
            }, 15);
        }

        Assert.True(nearest > BodyRadius + NetPostRadius, $"{where} stands {nearest:0.00} m off the net");
    }

    /// <summary>The posts stand at the ends of the net, either side of the court.</summary>
    const float NetHalfLength = 6, NetPostRadius = 0.05f;

    /// <summary>How far a point is from the net, seen from above: from its line between the posts.</summary>
    static float OffTheNet(SceneObject net, Vector3 point)
    {
        var offset = (point - net.Position).Flat();
        // Held between the posts, so that a point beyond one is measured to the post and not to an
        // endless line. A point 7 m along and level with the net gives 6, and so lies 1 m off.
        float along = Math.Clamp(Vector3.Dot(offset, net.Right), -NetHalfLength, NetHalfLength);
        return (offset - net.Right * along).Flat().Length();
    }

    /// <summary>
    /// Counted from a character's middle: once against a rope or the net, twice between two
    /// characters.
    /// </summary>
    const float BodyRadius = 0.25f;

    [Fact]
    public void A_pass_names_whoever_the_ball_goes_to_the_player_too()
    {
        var members = SendToClub(Club.Tennis);
        WaitFor(() => members.All(member => Distance(member, Play.Find("/WayPoint/tennis")) < 8), 300, members);
        Main.speed4 = 3;
        string player = members[0].getLname(Character.playerNo);
        var passes = new HashSet<string>();
        Assert.True(Play.RunUntil(() =>
        {
            foreach (var member in members)
            {
                if (member.fukidasi?.Text is { } line && line.StartsWith("将球传给"))
                    passes.Add(line);
            }
            // Needs the player's name in one line and at least one different line besides, so
            // passes that all go to the player are not enough.
            return passes.Contains("将球传给 " + player) && passes.Count > 1;
        }, 600), string.Join(" | ", passes));
        // Longer than the opening words and their space, which a pass with an empty name would not
        // be.
        Assert.All(passes, line => Assert.True(line.Length > "将球传给 ".Length, line));
    }

    [Fact]
    public void Karate_members_train_round_the_middle_of_the_dojo()
    {
        var members = SendToClub(Club.Karate);
        HashSet<string> moves = [AnimStates.Nage, AnimStates.Punch, AnimStates.Kick, AnimStates.Kick2];
        // The condition changes the set: each check strikes off the moves that some member is
        // making. It holds at the check that strikes off the last one, so the four moves may be
        // seen at different times and from different members.
        WaitFor(() => moves.RemoveWhere(move => members.Any(member => member.isAnime(move))) > 0 && moves.Count == 0, 500, members);

        Assert.All(members, member => Assert.Equal((Costume.KarateWear, st.toKarateClub), (member.cosNo, member.Activity)));
        Assert.Contains(members, member => Distance(member, Play.Find("/WayPoint/karate")) < 5);
    }

    [Fact]
    public void Game_club_members_sit_at_computers_of_their_own()
    {
        var members = SendToClub(Club.Game);
        WaitFor(() => members.All(member => member.isAnime(AnimStates.SitDown) && member.isSitdown), 600, members);

        // Finds each member's seat by place, within 0.1 m, in the order of the members.
        int[] seats = [.. members.Select(member => Array.FindIndex(Main.freeSeat, seat => Distance(member, seat) < 0.1f))];
        // The entry for each seat must hold the number of the member found on it. As one entry
        // holds one number, two members can't pass on the same seat.
        Assert.Equal(Members, seats.Select(seat => Main.FreeSeats[seat]));
    }

    [Fact]
    public void A_game_club_member_who_gets_up_steps_out_of_the_chair_beside_the_desk()
    {
        var members = SendToClub(Club.Game);
        WaitFor(() => members.All(member => member.isSitdown), 600, members);
        // Noted while all are seated, as the chair's place can't be read from a member who has
        // left it.
        var chairs = members.ToDictionary(member => member, member => member.Position);

        Character? up = null;
        WaitFor(() => (up = members.FirstOrDefault(member => !member.isSitdown)) != null, 120, members);

        // The seat and the computer desk both stand where the sitter sat: a body still there stands in them.
        Assert.True((up!.Position - chairs[up]).Flat().Length() > 0.4f, $"{up.no} got up at {up.Position}, its chair at {chairs[up]}");
    }

    [Theory]
    [InlineData(9, Costume.Uniform, Club.Swimming, st.toSwimmingClub, Costume.Swimwear)]
    [InlineData(34, MaleCostume.Uniform, Club.Basketball, st.toBaskeClub, MaleCostume.GymWear)]
    [InlineData(34, MaleCostume.GymWear, Club.Karate, st.toKarateClub, MaleCostume.Uniform)]
    public void The_PE_lesson_comes_before_the_club(int slot, int wearing, Club lesson, st expected, int costume)
    {
        // The tennis club stays the same in all three cases and differs from the lesson, so the
        // state reached shows which of the two was followed.
        var student = StandAt(slot, "/WayPoint/dress");
        (student.cosNo, student.clubNo, student.taikuNo) = (wearing, Club.Tennis, lesson);
        student.newGoal0(st.gotoLocker, null);
        WaitFor(() => student.state != st.gotoLocker, 90, student);

        Assert.Equal((expected, costume), (student.state, student.cosNo));
    }

    [Fact]
    public void A_swimmer_changes_back_before_going_home()
    {
        var swimmer = StandAt(9, "/WayPoint/dress");
        swimmer.cosNo = Costume.Swimwear;
        swimmer.newGoal0(st.gotoGate2, null);
        // Checked before any time passes: the order to go home is turned at once into a trip to
        // the lockers because of the swimwear. The wait below then shows that the way home is
        // taken up again without a new order.
        Assert.Equal(st.gotoLocker2, swimmer.state);

        WaitFor(() => swimmer.state == st.gotoGate2, 60, swimmer);
        Assert.Equal(Costume.UniformOf(9), swimmer.cosNo);
        Assert.Equal(Vector3.Zero, Play.Find("/SCHOOL_ALL/lockers/locker10/door").LocalPosition);
    }

    Character[] SendToClub(Club club, int[]? slots = null)
    {
        slots ??= Members;
        // Everybody else is taken out of their club, so that nobody but the chosen slots turns up
        // and disturbs the measurements.
        foreach (var person in Main.People)
            person.clubNo = slots.Contains(person.no) ? club : Club.None;
        // All are placed before the first gets its goal, and members[i] is the person of slots[i].
        Character[] members = [.. slots.Select(slot => StandAt(slot, "/WayPoint/dress"))];
        Array.ForEach(members, member => member.newGoal0(st.finStudyAll, null));
        return members;
    }

    float DistanceTravelled(SceneObject ball, int seconds)
    {
        float travelled = 0;
        for (int second = 0; second < seconds; second++)
        {
            var before = ball.Position;
            Play.Run(1);
            // Adds up the flat way second by second, so rolling 3 m out and 3 m back counts as 6,
            // while bouncing on the spot counts as nothing.
            travelled += (ball.Position - before).Flat().Length();
        }
        return travelled;
    }
}
