/*
 * Checks whom a person notices and how body, head and hearts respond. Positions are given as
 * metres east and north along the lane, where people look east unless a yaw is given. The tests
 * move one person about, or change one field, and ask the search methods or read the resulting
 * directions.
 */
namespace Velmora.Tests;

public sealed class PerceptionTests : LaneTest
{
    [Fact]
    public void Close_by_people_are_noticed_a_little_behind_and_through_walls()
    {
        // The player is moved well away so as not to be the nearest person.
        Player.Position = QuietLane.Spot(-20f);
        var watcher = Lane.Stand(10, 0f);
        var other = Lane.Stand(12, 0f);
        bool Notices(float east, float north)
        {
            other.Position = QuietLane.Spot(east, north);
            return watcher.GetNearest() == other.no;
        }

        // At 2 to the side, 0.3 behind is still noticed and 0.5 is not; 3.5 to the side is too
        // far, while 8 straight ahead is fine.
        Assert.True(Notices(-0.3f, 2f));
        Assert.False(Notices(-0.5f, 2f));
        Assert.False(Notices(-0.3f, 3.5f));
        Assert.True(Notices(8f, 0f));

        Lane.AddWall(QuietLane.Spot(0.6f) + Vector3.Up, new(0.1f, 4f, 3f));
        Play.Step(2);
        // Clearing the remembered neighbour makes the next search find its result anew.
        watcher.lookableNearestNo = -1;
        Assert.True(Notices(1.2f, 0f));
        // Through the wall the sight test fails at 1.2, yet GetNearest still finds the person; at
        // 2 it no longer does.
        Assert.False(watcher.lookable(other.no, 15f));
        Assert.False(Notices(2f, 0f));
    }

    [Fact]
    public void A_walker_counts_as_nearer_and_each_search_finds_its_own_kind()
    {
        var watcher = Lane.Stand(10, 0f);
        Lane.Stand(12, 9.6f, 0.3f);
        var walker = Lane.Stand(48, 10f);
        Assert.Equal(12, watcher.GetNearest());
        Assert.Equal(48, watcher.GetNearestTeacher());
        Assert.Equal(-1, watcher.GetNearestHumanDead());

        // Someone without a reached goal is walking. That outweighs the 0.4 by which slot 48 is
        // farther away than slot 12.
        walker.isGoal = false;

        Assert.Equal(48, watcher.GetNearest());
    }

    [Fact]
    public void Turning_keeps_the_body_upright_and_leaves_seated_people_alone()
    {
        var girl = Lane.Stand(10, 0f);
        // The target is 2 north and 3 up. A forward Z of 1 means that the height was ignored and
        // only the turn was taken.
        girl.LookAtNow(QuietLane.Spot(0f, 2f) + Vector3.Up * 3f);
        Assert.Equal(1f, girl.Forward.Z, 0.001f);

        // Sitting makes LookAtNow do nothing, so she still faces north, whereas LookAtNow2 turns
        // her all the same.
        girl.anim.SetBool(AnimBools.SitDown, true);
        girl.LookAtNow(QuietLane.Spot(2f));
        Assert.Equal(1f, girl.Forward.Z, 0.001f);
        girl.LookAtNow2(QuietLane.Spot(2f));
        Assert.Equal(1f, girl.Forward.X, 0.001f);
    }

    [Fact]
    public void The_head_turns_to_a_neighbour_within_a_second()
    {
        var girl = Lane.Stand(10, 0f);
        Lane.Stand(12, 1f, 2f);

        Play.Run(2f);

        Assert.Equal((12, 1f), (girl.lookTarget, girl.lookWeight));
        Assert.True(girl.playerHead.Forward.Z > 0.3f);
    }

    [Fact]
    public void A_figures_gaze_takes_up_a_new_point_only_every_few_seconds()
    {
        var figure = Play.Scene.Instantiate(Templates.Ghost, QuietLane.Spot(0f), Euler.Yaw(90f));
        var head = figure.Descendant("Head")!;
        var gaze = figure.Add(new LookAt { head = head });
        Play.Run(1.5f);

        // Three seconds after the point moves, the head still looks along its old line; after six
        // it has turned.
        gaze.lookAtTargetPosition = head.Position + new Vector3(1f, 0f, 2f);
        Play.Run(3f);
        Assert.InRange(head.Forward.Z, -0.2f, 0.2f);
        Play.Run(3f);

        Assert.True(head.Forward.Z > 0.3f);
    }

    [Theory]
    [InlineData(9, 10, true)]
    [InlineData(48, 10, false)]
    [InlineData(9, 48, false)]
    public void Love_hearts_rise_only_between_students(int slot, int otherSlot, bool rise)
    {
        // The two face each other with full regard. Both still pick each other's side as favourite
        // with a teacher involved, so LoveMaxNo is the same in each case and only the hearts
        // differ.
        var (one, other) = (Lane.Stand(slot, 2f), Lane.Stand(otherSlot, 4f, yaw: -90f));
        one.reputation[otherSlot] = other.reputation[slot] = 100f;

        Play.Run(3f);

        Assert.Equal((otherSlot, rise), (one.LoveMaxNo, one.isHeartMoving));
    }
}
