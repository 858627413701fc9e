/*
 * Plays whole school events through the running game and checks what is said, where people stand
 * and which state they end in. A test first places its people, mostly with StandAt, then gives a
 * goal, an order or a clock time, and then lets game time pass through Play.Run, Play.Overhear or
 * WaitFor. Overhear collects the lines spoken until its condition holds, and AssertSaidInOrder
 * compares them with the expected sequence. People are addressed by slot number, and Main holds
 * the state they share, such as the clock and the timetable, so it is set before the wait that
 * depends on it.
 */
namespace Velmora.Tests;

public sealed class SchoolEventTests : SchoolLifeTest
{
    [Fact]
    public void A_class_rises_for_its_teacher_sits_through_the_lecture_and_learns_from_it()
    {
        // Range(8, 8) gives slots 8 to 15, the eight students whose slot divided by eight is 1,
        // which is also the index of the lectern they start from.
        Character[] students = [.. Enumerable.Range(8, 8).Select(slot => StandAt(slot, SchoolPaths.Lectern(1)))];
        Array.ForEach(students, student => student.newGoal0(st.gotoClassRoom, Main.getMyDesk(student.no)));
        Play.Run(10);
        var teacher = StandAt(49, SchoolPaths.StaffRoomChair(1));
        teacher.newGoal0(st.gotoClassRoom, Main.getMyDesk(teacher.no));

        // Listening starts while the teacher is still on her way, so the opening line and the
        // replies are both caught before she turns to the blackboard. One reply is expected for
        // each of the eight students.
        var heard = Play.Overhear(() => teacher.isAnime(AnimStates.BlackBoard), 90, [teacher, .. students]);
        AssertSaidInOrder(heard, ["让我们开始上课", .. students.Select(_ => "是的，请.")]);
        // The opposite condition covers the lecture itself: it ends when she leaves the blackboard
        // animation, and only her own lines are collected.
        AssertSaidInOrder(Play.Overhear(() => !teacher.isAnime(AnimStates.BlackBoard), 20, teacher), "你明白吗?");
        Assert.All(students, student => Assert.True(student.isSitdown && Distance(student, student.myChair!) < 0.1f));
        Assert.All(students, student => Assert.Equal(student.myDesk, student.myBag!.Parent));

        // The gain in inteli is read only after FreeTime has closed the lesson.
        Main.FreeTime();
        Assert.All(students, student => Assert.Equal(5, student.inteli));
    }

    [Fact]
    public void A_teacher_who_was_drawn_into_a_talk_goes_back_to_the_blackboard()
    {
        var place = Main.getMyDesk(49)!;
        var teacher = Play.Stand(49, place.Position);
        teacher.newGoal0(st.gotoClassRoom, place);
        // The player stands 0.9 to the right of the teacher's place and faces back towards it, so
        // that pressing A reaches her.
        Play.PutPlayer(place.Position + place.Right * 0.9f, Euler.YawOf(-place.Right));
        Play.Press(PadButton.A);
        Assert.True(teacher.isCommunicate);
        Play.Press(PadButton.X);

        WaitFor(() => teacher.isAnime(AnimStates.BlackBoard), 10, teacher);
        // Her spot is 0.4 behind the place, facing against its forward direction. A dot product
        // under -0.99 allows about eight degrees of error.
        Assert.True(Vector3.Distance(teacher.Position, place.Position - place.Forward * 0.4f) < 0.05f);
        Assert.True(Vector3.Dot(teacher.Forward, place.Forward) < -0.99f);
    }

    [Fact]
    public void The_school_lines_up_by_class_for_the_assembly_and_is_dismissed()
    {
        Main.speed4 = 3;
        Main.AllSchoolMeetings();
        var (principal, announcer, student) = (Play.Person(Main.PrincipalNo), Play.Person(53), Play.Person(13));
        // The announcer's balloon showing the dismissal ends the listening. One student is
        // overheard on behalf of the crowd.
        var heard = Play.Overhear(() => announcer.fukidasi!.Text == "解散", 200, principal, announcer, student);

        AssertSaidInOrder(heard, "我们将开始全校会议", "大家好!", "你好", "你没有精力。", "你好!", "(校长的演讲)", "君主!");
        var corner = Play.Find("/WayPoint/Gym1").Position;
        // Slots 3 to 47 form a grid counted from the gym corner: the remainder by eight picks the
        // column and the quotient the row. Slot 13 gives column 5 and row 1, so it stands at -7.5
        // in X and 1.2 in Z.
        Assert.All(Enumerable.Range(3, 45), slot =>
            Assert.InRange(Vector3.Distance(Play.Person(slot).Position,
                corner + new Vector3(-1.5f * (slot % 8), 0, 1.2f * (slot / 8))), 0, 0.1f));

        Play.Run(2);
        // Empty slots pass, because a null person has no state to compare.
        Assert.DoesNotContain(Main.chcc, person => person?.state == st.allSchoolMeetings);
    }

    [Fact]
    public void The_nurse_measures_one_student_at_a_time_even_after_one_is_called_away()
    {
        var nurse = StandAt(Main.nurseNo, SchoolPaths.NurseChair);
        Character[] students = [.. new[] { 9, 10, 12 }.Select(slot => StandAt(slot, "/WayPoint/dress"))];
        foreach (var student in students)
        {
            // Everyone gets the same height, so the two visits that remain must announce the same
            // figures and oneVisit can simply be repeated.
            student.height = 1.02f;
            student.newGoal0(st.physicalMeasure, null);
        }
        Main.speed4 = 2;
        WaitFor(() => Main.mesure1 > 0, 120, students);
        // Once above zero, mesure1 is the slot of the student being measured. That student is
        // taken away halfway, still in gym wear, which must not hold up the other two.
        var calledAway = Play.Person(Main.mesure1);
        Assert.Equal(Costume.GymWear, calledAway.cosNo);
        Play.Stand(calledAway.no, Lawn);

        Character[] rest = [.. students.Where(student => student != calledAway)];
        var heard = Play.Overhear(() => rest.All(student => student.Activity != st.physicalMeasure), 200, nurse);

        string[] oneVisit = ["你的身高是\n161.2cm", "你的体重是\n54.1kg", "下一个!"];
        AssertSaidInOrder(heard, [.. oneVisit, .. oneVisit]);
        // Being finished includes having changed back into the uniform that belongs to the slot.
        Assert.All(rest, student => Assert.Equal(Costume.UniformOf(student.no), student.cosNo));
    }

    [Fact]
    public void A_student_whose_bag_is_gone_cries_and_draws_a_crowd()
    {
        var student = Play.Stand(9, Main.getMyDesk(9)!.Position);
        var neighbour = Play.Stand(10, Main.getMyDesk(10)!.Position);
        neighbour.LookAtNow(student.no);
        // The bag has to be gone before the goal is given, so that the loss is discovered on the
        // way out.
        student.myBag!.Destroy();
        student.newGoal0(st.gotoGate2, null);

        AssertSaidInOrder(Play.Overhear(() => student.emotion < -40, 40, student, neighbour), "我的包不见了!", "太糟糕了.");
        Assert.False(student.wait);
    }

    [Theory]
    [InlineData(0, st.home)]
    [InlineData(5, st.home2)]
    public void Those_who_live_in_town_go_home_and_sleep_through_the_night(int slot, st atHome)
    {
        var student = StandAt(slot, "/WayPoint/SpawnP");
        Main.speed4 = 4;
        student.newGoal0(st.afterSchool, null);
        AssertSaidInOrder(Play.Overhear(() => student.state == atHome, 90, student), "我的家快到了");

        (Main.state, Main.timeSchedule, Main.datetime) = (st.afterSchool, Period.AfterSchool, 23 * TimeOfDay.Hour);
        WaitFor(() => student.isAnime(AnimStates.Sleep), 120, student);
        // RunUntil reports whether its condition came true, so false means that the sleeper did
        // not wake at any time in those 30 seconds.
        Assert.False(Play.RunUntil(() => !student.isAnime(AnimStates.Sleep), 30));
    }

    [Fact]
    public void The_shopkeeper_is_back_at_the_shop_after_the_night()
    {
        var keeper = Main.chcc.First(person => person?.type == Kind.Shopkeeper)!;
        Main.speed4 = 4;
        (Main.state, Main.timeSchedule, Main.datetime) = (st.afterSchool, Period.Night, TimeOfDay.Hour);
        WaitFor(() => keeper.state == st.home, 10, keeper);

        // Moving the clock on to dawn is what sends the keeper back. The state alone would not
        // show an arrival, so the goal flag and the distance to the marker are checked with it.
        Main.datetime = TimeOfDay.Dawn;
        WaitFor(() => keeper.state == st.freetime && keeper.isGoal
            && Distance(keeper, Main.Marker(RoomPoint.Shopkeeper)) < 0.5f, 90, keeper);
    }

    [Fact]
    public void A_teacher_getting_up_from_her_staff_room_chair_for_a_lesson_stands_clear_of_its_seat_and_sets_off_at_once()
    {
        var chair = Play.Find(SchoolPaths.StaffRoomChair(1));
        var teacher = StandAt(49, SchoolPaths.StaffRoomChair(1));
        // The chair itself is given as the place to go, which makes her sit down on it before the
        // lesson goal replaces it.
        teacher.newGoal0(st.gotoClassRoom, chair);
        WaitFor(() => teacher.isSitdown, 20, teacher);
        Play.Run(1);

        // The seat pad, a little wider and deeper: what rests on it is not through it.
        Matrix4x4.Invert(chair.WorldMatrix, out var intoChair);
        // The box is in the chair's own space, so points on the legs go through the inverse of its
        // world matrix before they are compared with it.
        var pad = Bounds.Around(new(0, 0.41f, -0.13f), new(0.5f, 0.08f, 0.48f));
        string[] legs = ["LeftUpLeg", "LeftLeg", "LeftFoot", "RightUpLeg", "RightLeg", "RightFoot"];
        var joints = legs.Select(name => Character.FindDeep(teacher.Owner, name)!).ToArray();
        teacher.newGoal0(st.gotoClassRoom, Main.getMyDesk(teacher.no));
        for (float time = 0; time < 1.2f; time += 1 / 30f)
        {
            Play.Run(1 / 30f);
            // The joints are two runs of three, so leg is 0 or 3 and bone takes 0, 1, 3 and 4.
            // Index 2 is left out because it would join the left foot to the right thigh.
            for (int leg = 0; leg < joints.Length; leg += 3)
            {
                for (int bone = leg; bone < leg + 2; bone++)
                {
                    for (float along = 0; along <= 1; along += 0.1f)
                    {
                        var point = Vector3.Lerp(joints[bone].Position, joints[bone + 1].Position, along);
                        Assert.False(pad.Contains(Vector3.Transform(point, intoChair)), $"{legs[bone]} through the seat at {time:F2} s");
                    }
                }
            }
        }
        // At least 2 from the chair after some 1.2 seconds proves that she left without a pause,
        // and the upper bound rules out a jump across the school.
        Assert.InRange(Distance(teacher, chair), 2, 10);
    }

    [Fact]
    public void The_teachers_who_have_arrived_greet_the_principal()
    {
        var teacher = StandAt(Main.TeacherStartNo, SchoolPaths.StaffRoomChair(0));
        var principal = StandAt(Main.TeacherStartNo + Main.classMax + 1, "/WayPoint/teachers");
        principal.Order(st.gotoSchool);
        // Only the teacher is overheard, so the greeting must come from her, and it must come
        // before the principal sits down.
        Assert.Contains("早\n", Play.Overhear(() => principal.isSitdown, 60, teacher));
    }
}
