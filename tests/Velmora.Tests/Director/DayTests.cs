/*
 * Checks the unattended day run kept by Diary and the Follower that watches one person for it.
 * Follower is tried on its own in a QuietLane, where people are posed by hand and it is told by
 * calls what to see.
 */
namespace Velmora.Tests;

public class DayTests
{
    [Fact]
    public void A_fast_day_goes_on_unwatched_and_comes_out_the_same_twice()
    {
        var plan = new DayPlan(Seed: 7) { Speed = 7f, Camera = Viewpoint.Far };

        // Both runs go in parallel from one plan, so equal hashes show that neither chance nor a
        // run alongside changes the outcome.
        var days = new[] { plan, plan }.AsParallel().Select(each => Diary.Keep(each, _ => { }).Summary).ToList();

        var day = days[0];
        Assert.Equal((0, 0, day.Hash), (day.Errors, day.StillAtSchool, days[1].Hash));
        Assert.Empty(day.Stuck);
        Assert.InRange(day.Lessons.Count, 4, 6);
        Assert.All(day.Lessons, lesson => Assert.InRange(lesson.Seated, 25, lesson.Expected));
        Assert.True(day.Talks > 0 && day.Meals > 0);
        // Except leaves the required states that the day never reached, so an empty result means
        // all were visited.
        Assert.Empty(new[] { st.toTennisClub, st.toSwimmingClub, st.toGameClub, st.toKarateClub, st.toBaskeClub, st.home, st.home2 }
            .Select(state => state.ToString()).Except(day.States));
    }

    [Fact]
    public void Someone_who_gets_nowhere_for_a_minute_is_reported_as_stuck()
    {
        using var lane = new QuietLane();
        var (girl, follower) = (lane.Stand(10, 0f), new Follower());
        (girl.goalPos, girl.speed, girl.isGoal) = (QuietLane.Spot(5f), 1f, false);
        // She has a goal five metres off and no route to it. The two waits below place the report
        // between 55 and 65 seconds.
        girl.path.Clear();

        Assert.False(lane.Play.RunUntil(() => follower.SeesStuck(girl), 55f));
        Assert.True(lane.Play.RunUntil(() => follower.SeesStuck(girl), 10f));
    }

    [Fact]
    public void A_late_pupil_is_reported_with_the_errands_run_since_the_bell_and_not_the_talks()
    {
        using var lane = new QuietLane();
        var (girl, boy, follower) = (lane.Stand(10, 0f), lane.Stand(11, 1f, yaw: 270f), new Follower());
        girl.state = st.gotoClassRoom;
        follower.HearsBell(girl);

        girl.state = st.cafe;
        follower.SeesActivity(girl);
        girl.startTalk2(boy.no, "");
        boy.startTalk2(girl.no, "");
        // Seen in mid-conversation, yet the talk must not show up among the errands.
        follower.SeesActivity(girl);
        girl.stopTaklingEachOther();
        girl.state = st.gotoClassRoom;
        follower.SeesActivity(girl);

        Assert.Equal([st.gotoClassRoom, st.cafe, st.gotoClassRoom], follower.ErrandsSinceBell);
    }
}
