/*
 * Winds the game clock to chosen hours and checks what the timetable does to people, lessons,
 * lighting and on-screen text. WindTo sets Main.datetime and then runs the game so that it can
 * react; tests that need a finer moment set the clock themselves and step by single frames. The
 * game carries its day and state from one winding to the next, so the order of the calls within a
 * test matters.
 */
namespace Velmora.Tests;

public sealed class ClockTests() : GameTest(Playthrough.NewGame())
{
    void WindTo(float hours)
    {
        // Hours are scaled to the clock's own unit. The clock goes on running during the 1.1
        // seconds, so it ends slightly past the hour asked for.
        Main.datetime = hours * TimeOfDay.Hour;
        Play.Run(1.1f);
    }

    [Fact]
    public void The_bells_ring_through_the_day_and_into_the_next()
    {
        Assert.Equal("1天(月) 朝 07:00\n学生48 教师9 警卫2 \n学生48 教师9 警卫2 暴徒0", ShownAfter(7f));
        (float Hour, int Period, string Label)[] bells =
        [
            (8f, 2, "上课中 #1"), (8.5f, 2, "自由时间"), (9f, 3, ""), (9.5f, 3, "自由时间"), (10f, 4, ""), (10.5f, 4, "自由时间"),
            (11f, 5, "上课中 #4"), (11.5f, 5, "午休"), (13f, 6, "上课中 #5"), (13.5f, 6, "自由时间"), (14f, 7, "上课中 #6"),
            (14.5f, 8, "部活时间"), (18f, 9, "下课后 18:00"), (24.01f, 0, "2天(火) 下课后 00:0"), (7f, 1, "2天(火) 朝 07:00"),
        ];
        // The bells run in order on one game: 24.01 carries the clock over midnight into day 2,
        // and the 7 after it is the morning of that same day. The midnight label stops at 00:0 and
        // so leaves the last digit of the minutes open.
        foreach (var (hour, period, label) in bells)
        {
            Assert.Contains(label, ShownAfter(hour));
            // Comparing two booleans checks both directions: the state is gotoShop at the 11.5
            // bell and at none of the others.
            Assert.Equal((period, label == "午休"), (Main.timeSchedule, Main.state == st.gotoShop));
        }

        string ShownAfter(float hour)
        {
            WindTo(hour);
            return Main.StatusText.Text;
        }
    }

    [Fact]
    public void A_lesson_sends_one_class_to_sport_and_the_rest_to_their_desks()
    {
        Play.Step();
        Main.datetime = TimeOfDay.FirstBell;
        Play.Step();

        var students = Main.chcc.Take(48).Where(each => !each!.IsPlayerSlot).ToLookup(each => each!.taikuNo != Club.None);
        // Single fails unless everyone sent to sport shares one class number, and it hands that
        // number on for the message check.
        int sportsClass = Assert.Single(students[true].Select(each => Main.getMyClassNo(each!.no)).Distinct());
        Assert.StartsWith($"课#{sportsClass}: 是 ", Player.gameMessage.Text);
        // Reads as an implication: a student who is heading for the classroom must have their own
        // desk as goal, while the others may be anywhere.
        Assert.All(students[false], student =>
            Assert.True(student!.state != st.gotoClassRoom || student.goal == Main.getMyDesk(student.no)));
        Assert.InRange(students[false].Count(student => student!.state == st.gotoClassRoom), 37, 40);
    }

    [Fact]
    public void Winding_the_clock_past_the_evening_skips_straight_to_going_home()
    {
        WindTo(20f);

        Assert.Equal((st.afterSchool, Period.AfterSchool), (Main.state, Main.timeSchedule));
        Assert.Equal(st.gotoGate2, Play.Person(20).Activity);
    }

    [Fact]
    public void The_player_learns_from_a_lesson_only_at_their_desk()
    {
        WindTo(8f);
        WindTo(8.5f);
        // The first lesson went by with the player away from the desk and taught nothing. For the
        // second they are put there after it has begun, so the 5 points come from being there when
        // it ends.
        Assert.Equal(0f, Player.inteli);

        WindTo(9f);
        Player.Position = Main.getMyDesk(Character.playerNo)!.Position;
        WindTo(9.5f);

        Assert.Equal(5f, Player.inteli);
        Assert.Equal(MissionState.RewardWaiting, Main.mis1.locked[(int)Mission.FinishLesson]);
    }

    [Fact]
    public void The_next_day_brings_back_the_departed_and_dead_staff_but_no_dead_student()
    {
        // Three fates to compare after NextDay: a student who dies, a teacher who dies, and a
        // student who has left with 5 in their pocket. The body of the first stays non-kinematic;
        // the other two are back in play and kinematic, and the money is 1000 again.
        var (student, teacher, commuter) = (Play.Person(20), Play.Person(49), Play.Person(21));
        student.Position = Layout.Seaside;
        student.noBloodkill(Vector3.Forward, 1f, 0f);
        teacher.noBloodkill(Vector3.Forward, 1f, 0f);
        (commuter.isExit, commuter.money) = (true, 5);
        Play.Run(3f);

        Main.NextDay();
        Play.Step(3);

        Assert.Equal((1, st.gotoSchool), (Main.day, Main.state));
        Assert.True(student.isDead && !student.rb.IsKinematic);
        Assert.All([teacher, commuter],
            person => Assert.Equal((true, true, st.gotoGate), (person.InPlay, person.rb.IsKinematic, person.Activity)));
        Assert.Equal(1000, commuter.money);
    }

    [Fact]
    public void Each_hour_cools_regard_and_tops_the_zombies_up_to_the_days_limit()
    {
        var (sweetheart, classmate) = (Play.Person(20), Play.Person(21));
        sweetheart.lover = Character.playerNo;
        sweetheart.reputation[Character.playerNo] = classmate.reputation[Character.playerNo] = classmate.reputation[40] = 100f;
        (Main.noZombie, Main.ZombieSpawn) = (false, 4);

        WindTo(8f);
        // One hour takes 5 from a sweetheart's regard for the player, 7 from a classmate's, and 2
        // from regard for somebody else.
        Assert.Equal([95f, 93f, 98f],
            [sweetheart.reputation[Character.playerNo], classmate.reputation[Character.playerNo], classmate.reputation[40]]);
        Assert.Equal(4, Main.zomCount);
        WindTo(9f);

        // The first hour brings four. Another four would make eight, but the second hour adds only
        // one because the count stops at the limit.
        Assert.Equal(5, Main.zomCount);
    }

    [Fact]
    public void The_sky_the_sun_and_the_clock_hands_follow_the_time()
    {
        WindTo(15.5f);
        Assert.Equal(Main.skyboxDay, Play.Scene.Stage.Sky);
        Assert.Equal(6, Main.ClockLong2.Length);
        Assert.All(Main.ClockShort2, hand => Assert.Equal(Main.ClockShort!.LocalRotation, hand.LocalRotation));

        Main.setSnow(0.3f);
        (Main.state, Main.timeSchedule) = (st.afterSchool, Period.AfterSchool);
        WindTo(23.9f);
        // The change to the night sky must carry over the snow that has settled.
        Assert.Equal(Main.skyboxNight with { Snow = 0.3f }, Play.Scene.Stage.Sky);
        Assert.InRange(Main.sun.Intensity, 0.12f, 0.14f);
    }

    /// <summary>
    /// One step is run before reading: 61 shows whole minutes, 59.7 rounds up to 60 seconds, and
    /// 0.01 is used up within that step.
    /// </summary>
    [Theory]
    [InlineData(61f, "提高 1min")]
    [InlineData(59.7f, "提高 60")]
    [InlineData(0.01f, "")]
    public void The_boost_timer_shows_minutes_and_then_seconds(float seconds, string expected)
    {
        Main.env1.greenTimer = seconds;
        Play.Step();
        Assert.Equal(expected, Main.GreenTimerText.Text);
    }

    [Fact]
    public void Snow_stops_settling_once_it_turns_to_rain()
    {
        Play.Click(HudButton.Move, MoveButton.Snow);
        Play.Run(5f);
        Assert.True(Play.Scene.Stage.Sky.Snow > 0f);

        Play.Click(HudButton.Move, MoveButton.Rain);
        Play.Run(5f);

        Assert.Equal(0f, Play.Scene.Stage.Sky.Snow);
    }

    [Theory]
    [InlineData(7.2f, 10)]
    [InlineData(8.1f, 10.6f)]
    [InlineData(20f, 25)]
    public void The_clock_runs_a_little_faster_in_class_and_much_faster_after_school(float hour, float gameSeconds)
    {
        WindTo(hour);
        // Read after WindTo, so that its own running time is left out and the difference is the
        // clock's advance in one second.
        float before = Main.datetime;
        Play.Run(1);

        Assert.Equal(gameSeconds, Main.datetime - before, tolerance: 0.2f);
    }
}
