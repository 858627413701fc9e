/*
 * Puts characters on a test lane, gives them a place to walk to and steps the game until isGoal or
 * isGoal2 turns true or the time runs out. Send starts the walks, while the two tests about
 * standing room call personalSpace directly. Two of the conditions handed to Play.RunUntil also
 * take measurements whenever they are checked, so a collision or a shortcut on the way counts even
 * if everyone ends up in the right place. Settings on Main, such as speed4 and pause, are changed
 * before the steps they are meant to affect.
 */
namespace Velmora.Tests;

public sealed class WalkingTests : LaneTest
{
    /// <summary>
    /// Clears the goal object and goalNo, so that goalPos alone says where to go. The destination
    /// has to be in place before calcPath plans the way to it.
    /// </summary>
    static void Send(Character walker, Vector3 place, float speed)
    {
        (walker.goal, walker.goalNo, walker.goalPos, walker.speed) = (null, -1, place, speed);
        walker.calcPath();
        // Lowered last, so that a flag left over from an earlier walk cannot satisfy a wait before
        // the first step.
        walker.isGoal = walker.isGoal2 = false;
    }

    [Theory]
    [InlineData(10, 1f)]
    [InlineData(10, 7f)]
    [InlineData(57, 7f)]
    public void A_runner_climbs_to_the_classroom_without_overshooting_even_at_a_low_frame_rate(int slot, float gameSpeed)
    {
        var runner = Lane.Stand(slot, 0f);
        var seat = Main.getMyDesk(10)!.Position;
        Main.speed4 = gameSpeed;
        Send(runner, seat, 4.2f);

        // Stepping by the longest frame makes each move as large as it gets, which is where a
        // runner would shoot past a corner or the seat. The limit of 1000 frames ends the loop for
        // someone who circles without arriving.
        for (int frame = 0; frame < 1000 && !runner.isGoal; frame++)
            Play.Game.Step(Clock.LongestFrame);

        Assert.True(runner.isGoal);
        Assert.InRange(Vector3.Distance(runner.Position, seat), 0f, 0.4f);
    }

    [Fact]
    public void A_goal_out_of_reach_uses_the_path_up_without_arriving()
    {
        var walker = Lane.Stand(10, 0f);
        // Forty metres above the lane no floor can be reached, so the walk can only end by using
        // up its path: isGoal2 turns true and isGoal stays false.
        Send(walker, QuietLane.Spot(3f) + Vector3.Up * 40f, 4f);

        Assert.True(Play.RunUntil(() => walker.isGoal2, 60f));
        Assert.False(walker.isGoal);
    }

    [Fact]
    public void Someone_seated_far_from_the_camera_still_gets_up_and_walks()
    {
        var girl = Lane.Stand(10, 0f);
        girl.anim.SetBool(AnimBools.SitDown, true);
        Play.Run(2f);
        Lane.WatchFrom(-80f);
        // Makes sure that the animator really is off at this distance; otherwise the walk below
        // would prove nothing about people far from the camera.
        Assert.False(girl.anim.Enabled);

        Send(girl, QuietLane.Spot(5f), 2f);

        Assert.True(Play.RunUntil(() => girl.isGoal, 6f));
    }

    [Fact]
    public void A_follower_plans_again_when_the_other_moves_on()
    {
        var (follower, leader) = (Lane.Stand(10, 0f), Lane.Stand(12, 6f));
        Send(follower, default, 2f);
        follower.goalNo = leader.no;
        // Send planned with goalNo at -1, so the path has to be planned again once goalNo names
        // the leader.
        follower.calcPath();
        Play.Run(1f);

        // By now the follower has set out towards 6 m; the leader's new place lies behind it, so
        // the old path can no longer bring the two together.
        leader.Position = QuietLane.Spot(-6f, 2f);

        Assert.True(Play.RunUntil(() => follower.isGoal, 8f));
        Assert.InRange(follower.getDistance(leader.no), 0f, 1f);
    }

    [Fact]
    public void Of_two_people_on_one_spot_the_newcomer_steps_back()
    {
        Lane.Stand(10, 0f);
        var newcomer = Lane.Stand(12, 0f);

        newcomer.personalSpace();

        Assert.Equal(QuietLane.Spot(-1.1f).X, newcomer.Position.X, 0.02f);
    }

    /// <summary>
    /// In the second row the last arrival stands 0.55 m from both neighbours. In the third, places
    /// 1.1 m to either side are taken before two more people come to the middle, so a single step
    /// back is not enough.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 0, 0, 0 })]
    [InlineData(new float[] { 0, 1.1f, 0.55f })]
    [InlineData(new float[] { 0, -1.1f, 1.1f, 0, 0 })]
    public void Those_who_come_to_one_counter_one_after_another_keep_out_of_each_other(float[] arrivals)
    {
        var queue = new List<Character>();
        foreach (var (i, east) in arrivals.Index())
        {
            var newcomer = Lane.Stand(10 + i, east);
            newcomer.personalSpace();
            queue.Add(newcomer);
        }

        // Comparing the numbers gives each pair once and nobody paired with themselves: five
        // people make ten pairs.
        foreach (var (one, other) in queue.SelectMany(one => queue.Where(other => other.no > one.no).Select(other => (one, other))))
            Assert.True(Vector3.Distance(one.Position, other.Position) >= 1f, $"#{one.no} and #{other.no} stand in one another");
    }

    /// <summary>
    /// Starts and goals are flat lists of coordinate pairs, one pair for each walker. In
    /// "overtaking" the second walker is faster but stops at 3, in the way of the first, who is
    /// bound for 9.
    /// </summary>
    [Theory]
    [InlineData("head on", new float[] { 0, 0, 8, 0 }, new float[] { 8, 0, 0, 0 })]
    [InlineData("crossing", new float[] { 0.8f, 0, 4, -4 }, new float[] { 8, 0, 4, 4 })]
    [InlineData("overtaking", new float[] { 0, 0, 1, 0.05f }, new float[] { 9, 0, 3, 0 })]
    [InlineData("to one spot", new float[] { 0, 0.5f, 8, -0.5f, 0, -0.6f, 8, 0.6f, 4, 3 }, new float[] { 4, 0, 4, 0, 4, 0, 4, 0, 4, 0 })]
    public void Walkers_never_come_inside_each_other_on_the_way_or_where_they_stop(string meeting, float[] starts, float[] goals)
    {
        var walkers = new Character[starts.Length / 2];
        for (int i = 0; i < walkers.Length; i++)
        {
            walkers[i] = Lane.Stand(10 + i, starts[2 * i], starts[2 * i + 1]);
            Send(walkers[i], QuietLane.Spot(goals[2 * i], goals[2 * i + 1]), 2f + 0.5f * i);
        }

        float nearest = float.PositiveInfinity;
        string where = "";
        // Serves as the stop condition and as the measurement: each check keeps the smallest
        // distance so far, with the pair and the place for the failure message.
        bool AllThere()
        {
            foreach (var (one, other) in walkers.SelectMany(one => walkers.Where(other => other.no > one.no).Select(other => (one, other))))
            {
                if (Vector3.Distance(one.Position, other.Position) is var apart && apart < nearest)
                    (nearest, where) = (apart, $"#{one.no} and #{other.no} at {one.Position}");
            }
            return walkers.All(walker => walker.isGoal);
        }

        Assert.True(Play.RunUntil(AllThere, 20f), $"{meeting}: not everyone got there");
        Play.Run(1f);
        // Called for its measurement only, to include where the walkers stand a second after the
        // last one arrived.
        AllThere();
        Assert.True(nearest >= 2 * BodyRadius - 0.02f, $"{meeting}: {where} are {nearest:0.00} m apart");
    }

    /// <summary>
    /// Two bodies touch when their middles are 0.4 m apart; the test above allows 0.02 m less, so
    /// 0.38 m.
    /// </summary>
    const float BodyRadius = 0.2f;

    [Fact]
    public void A_walker_passes_someone_on_the_corner_of_a_desk_without_cutting_across_the_desk()
    {
        // Getting up from the desk, the way out turns round the desk's corner, and a classmate stands on that turn. The next
        // turn is in plain sight over the desk top, but the floor does not run straight there.
        var (walker, classmate) = (Lane.Stand(1, 0f), Lane.Stand(5, 2f));
        var chair = walker.myChair!.Position;
        var way = new NavPath();
        Play.Scene.Navigation.Plan(chair, chair + new Vector3(4f, 0f, 2f), way);
        // Guards the setting itself: the goal is corner 3, so four corners are needed, and the
        // straight line to corner 2 must leave the floor for a shortcut to be possible.
        Assert.True(way.Corners.Count >= 4 && LeavesTheFloor(chair, way.Corners[2]), "the way out no longer turns round the desk");
        classmate.Position = way.Corners[1];
        walker.Position = chair + new Vector3(0.1f, 0f, 0.38f);
        Lane.WatchFrom(chair + new Vector3(3f, 1.5f, -3f), chair);
        Send(walker, way.Corners[3], 2f);

        float farthestOff = 0f;
        bool There()
        {
            farthestOff = MathF.Max(farthestOff, OffTheFloor(walker.Position));
            return walker.isGoal;
        }

        // The camera was placed close by so that the walker is handled as someone on screen; this
        // confirms it.
        Assert.True(walker.isRendere);
        Assert.True(Play.RunUntil(There, 15f), $"held at {walker.Position}, bound for {walker.goalPos}");
        Assert.InRange(farthestOff, 0f, 0.2f);
    }

    /// <summary>
    /// Horizontal distance to the nearest walkable floor, height left out. With no floor within 1 m
    /// the result is infinite, which fails the range check instead of passing unnoticed.
    /// </summary>
    float OffTheFloor(Vector3 spot) =>
        Play.Scene.Navigation.Sample(spot, 1f, out var floor) ? (floor - spot).Flat().Length() : float.PositiveInfinity;

    /// <summary>
    /// Tests 21 points, both ends included, so a line of 4 m is checked every 0.2 m.
    /// </summary>
    bool LeavesTheFloor(Vector3 from, Vector3 to) =>
        Enumerable.Range(0, 21).Any(step => OffTheFloor(Vector3.Lerp(from, to, step / 20f)) > 0.1f);

    [Fact]
    public void A_pause_stops_walking_needs_and_the_clock()
    {
        var walker = Lane.Stand(10, 0f);
        Send(walker, QuietLane.Spot(20f), 2f);
        Main.speed3 = 1f;
        Play.Run(1f);
        // Taken after a second of walking, so that position, hunger and clock are all in motion
        // when the pause begins. They are compared exactly, without a tolerance.
        var before = (walker.Position, walker.hungry, Main.datetime);

        Main.pause = true;
        Play.Run(2f);

        Assert.Equal(before, (walker.Position, walker.hungry, Main.datetime));
        Assert.Equal(0f, walker.anim.GetFloat(AnimFloats.Speed));
    }
}
