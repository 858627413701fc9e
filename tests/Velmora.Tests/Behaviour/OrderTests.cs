/*
 * Checks how orders, talks and states of alarm give way to one another, and the limits on seats,
 * regard and the phone's log. Most tests bring a person into a state, interrupt it with newGoal0
 * or the end of a talk, and then look at the state or at whether the person really walks off.
 * Movement is checked by distance, because a state alone would not show that somebody is stuck.
 */
namespace Velmora.Tests;

public sealed class OrderTests : SchoolLifeTest
{
    [Theory]
    [InlineData(st.escape, false)]
    [InlineData(st.gotoAccident, false)]
    [InlineData(st.gotoCapture, false)]
    [InlineData(st.escape2, true)]
    public void The_bell_does_not_interrupt_an_emergency(st emergency, bool obeys)
    {
        // The first three emergencies outrank the order and must stay as they are, while escape2
        // gives way to it.
        var teacher = Play.Stand(Main.TeacherStartNo, Lawn);
        teacher.state = emergency;
        teacher.newGoal0(st.gotoGate, null);

        Assert.Equal(obeys ? st.gotoGate : emergency, teacher.state);
    }

    [Fact]
    public void An_order_given_during_a_talk_ends_it_on_both_sides_and_is_carried_out()
    {
        var (opener, partner) = StartTalk();
        opener.newGoal0(st.gotoGate, null);

        // The order goes only to the opener, but the partner must be released as well.
        Assert.Equal((st.gotoGate, st.idle, false), (opener.state, partner.state, partner.isCommunicate));
    }

    [Fact]
    public void A_walk_goes_on_after_a_talk_in_which_the_principal_is_always_kind()
    {
        var (principal, student) = StartTalk(Main.PrincipalNo);
        WaitFor(() => !principal.isCommunicate, 40, principal);
        Assert.InRange(student.RegardFor(principal.no), 5, 14);

        var talkedAt = principal.Position;
        WaitFor(() => Vector3.Distance(principal.Position, talkedAt) > 5, 20, principal);
    }

    [Fact]
    public void An_order_frees_someone_who_stands_frozen_with_fright()
    {
        Play.PutPlayer(Lawn);
        // The swing has to be visible when the order is given, for that is what freezes the
        // student. It is over by the time of the check, so only the new order can lift the freeze.
        var student = Play.Meet(9, distance: 3);
        (student.targetNo, Player.nowSwing) = (Player.no, true);
        student.Order(st.escape2);
        Player.nowSwing = false;
        Assert.True(student.freeze);

        student.newGoal0(st.gotoGate, null);
        WaitFor(() => Player.getDistance(9) > 8, 15, student);
    }

    [Fact]
    public void An_errand_finished_while_held_in_a_talk_is_not_begun_again()
    {
        var student = Play.Stand(9, Lawn);
        student.Order(st.gotoGate);
        WaitFor(() => student.isGoal, 200, student);
        Play.Run(7);
        Player.startTalk2(student.no, "");
        student.startTalk2(Player.no, "");
        // Holds the student in place while the shoe change finishes. When the talk ends, the next
        // errand must follow and not the gate again.
        student.freeze = true;
        WaitFor(() => student.shoes == 1, 5, student);
        student.stopTaklingEachOther();
        student.freeze = false;
        Play.Step(2);

        Assert.Equal(st.gotoSchool, student.state);
    }

    [Fact]
    public void A_maid_who_stared_at_the_arrested_player_goes_back_to_work_after_the_second_chance()
    {
        Play.PutPlayer(Lawn);
        var maid = Main.chcc.First(person => person?.type == Kind.Maid)!;
        maid.Owner.SetPose(Lawn + Vector3.UnitZ * 3, Euler.Yaw(180));
        maid.Order(st.cafeMaid);
        Main.isGameOver = true;
        Play.Run(3);
        // Game over stops the maid's routine, so the walk below shows that the reward starts it
        // again.
        Assert.False(maid.routine!.IsRunning);

        Main.ads.HandleShowResultReward();
        WaitFor(() => Player.getDistance(maid.no) > 10, 15, maid);
    }

    [Fact]
    public void Nobody_joins_a_table_of_people_they_dislike()
    {
        var student = Play.Stand(9, Lawn);
        student.reputation[10] = -5;
        // The disliked student sits at the first and second table of four, which rules out seats 0
        // to 7. Three meals use up seats 8 to 10, and the fourth falls back on the student's own
        // desk.
        Main.FreeSeats[0] = Main.FreeSeats[4] = 10;
        for (int meal = 0; meal < 3; meal++)
        {
            student.getSeat();
            Assert.InRange(Array.IndexOf(Main.freeSeat, student.goal), 8, 10);
        }

        student.getSeat();
        Assert.Equal(Main.getMyDesk(9), student.goal);
    }

    [Fact]
    public void Regard_stays_within_its_limits_and_the_phone_keeps_the_newest_twenty_lines()
    {
        var student = Play.Person(9);
        student.setReputation(9, 10, 500);
        student.setReputation(9, 12, -500);
        // A mild 5 must not displace either extreme; 500 is cut to 300 and -500 to -100.
        student.setReputation(9, 90, 5);
        student.informationUpdate();
        Assert.Equal((300f, 10, -100f, 12), (student.LoveMax, student.LoveMaxNo, student.HateMax, student.HateMaxNo));

        for (int line = 0; line < 22; line++)
            Main.addTimeline(9, 14, line == 21 ? "Can we talk?" : $"{line}");
        Assert.Equal(20, Main.timeLineIndex[9]);
        Assert.StartsWith("1 to:Asato ", Main.timeLine[9, 0].Written);
        Assert.StartsWith("20 to:Asato ", Main.timeLine[9, 19].Written);
    }

    /// <summary>Someone in free time opens a talk with an idle student in front of them.</summary>
    (Character Opener, Character Partner) StartTalk(int slot = 9)
    {
        var opener = Play.Stand(slot, Lawn);
        // The partner stands 0.8 m ahead and faces the opener, who starts the talk unprompted once
        // in free time.
        var partner = Play.Stand(10, Lawn + Vector3.UnitZ * 0.8f, yaw: 180);
        opener.Order(st.freetime);
        WaitFor(() => opener.isCommunicate, 3, opener);
        return (opener, partner);
    }
}
