/*
 * Takes a character through a school lesson, from the walk there to the closing words.
 * stateGotoClassRoom picks the steps by type, and GoToLesson then leads a teacher to Teach and a
 * student to AttendLesson. The two sides meet through the class's flag in Main.startStudy: Teach
 * sets it, and students waiting at their desks then rise, greet and sit down again. Teach and
 * MakeRounds loop without an end of their own, so they run until something outside stops them.
 * EndLesson is a plain call apart from these steps, and reads the character's state to tell the
 * day's last lesson from the others.
 */
namespace Velmora;

public sealed partial class Character
{
    /// <summary>Whoever is this close to their desk when the lesson ends has attended it.</summary>
    const float AttendanceReach = 2;

    const float StepToBlackboard = 0.4f;

    static readonly Line OffToClass = new("我马上开始上课.", "授業が始まる");
    static readonly Line LessonBegins = new("让我们开始上课", "授業を始めます");
    static readonly Line ClassGreeting = new("是的，请.", "お願いします");
    static readonly Line MySeatFromBoy = new("请原谅我!", "どけよ");
    static readonly Line MySeatFromGirl = new("请原谅我!", "どいてよ");
    static readonly Line WritingInSilence = new("....");
    static readonly Line DoYouFollow = new("你明白吗?", "わかりましたか？");
    static readonly Line LessonEnds = new("我将结束我的讲座.", "今天就到这里");
    static readonly Line LastLessonEnds = new("今天就够了。", "今天的课到此为止");
    static readonly Line LessonIsOver = new("我们已经完成了.", "終わったあ");
    static readonly Line LessonsAreOver = new("我们终于完成了.", "全部終わったあ！");
    static readonly Line LearnedSomething = new("+5 智慧", "+5 智力");

    /// <summary>
    /// Class numbers count from 1 and the flags from 0, so class 1 reads element 0; a class number
    /// of 0 would throw.
    /// </summary>
    bool HasLessonBegun => Main.startStudy[getMyClassNo(no) - 1];

    bool IsAtOwnDesk => IsWithin(AttendanceReach, getMyDesk(no));

    /// <summary>Goes to the own place for a lesson and stays there until the timetable ends it.</summary>
    public IEnumerable<Wait> stateGotoClassRoom()
    {
        stackPoint = 0;
        return type switch
        {
            Kind.Principal => MakeRounds(),
            Kind.Nurse => TakeFreeTime(),
            _ => GoToLesson(),
        };
    }

    /// <summary>
    /// Being an iterator, it hands over only when first stepped, not when stateGotoClassRoom calls
    /// it.
    /// </summary>
    IEnumerable<Wait> TakeFreeTime()
    {
        HandOver(st.freetime);
        yield break;
    }

    IEnumerable<Wait> GoToLesson()
    {
        emotion -= IsStudent ? 10 : 0;
        if (type is Kind.Student or Kind.Teacher)
            Say(OffToClass);

        LeaveSeat();
        Depart();
        yield return EndOfPath();
        // A walk that ends short of the goal gets one more try; after a second failure the
        // character gives the lesson up for free time.
        if (!isGoal)
        {
            SetOff();
            yield return EndOfPath();
        }

        if (!isGoal)
        {
            HandOver(st.freetime);
            yield break;
        }

        Hush();
        AlignWithGoal();
        // Only the first teacher to reach the place starts the lesson. With the flag already set,
        // a teacher falls through to the chair tests, or just pauses. Teach never returns, so the
        // pause below is for the others.
        if (type == Kind.Teacher && goal?.Name == "Teacher" && !HasLessonBegun)
            yield return Wait.For(Teach(goal));
        else if (IsChair(goal) && IsStudent)
            yield return Wait.For(AttendLesson(goal));
        else if (IsChair(goal))
            SitOn(goal);

        yield return Pause(3);
        Hush();
    }

    IEnumerable<Wait> AttendLesson(SceneObject seat)
    {
        PutBagOnDesk();
        bool seated = TakeDeskChair(seat, SeatedPose(uprightPercent: 70));
        if (seated)
        {
            // A null lastSittingChair skips the complaint, and also the wait for a chair at the
            // end.
            NormalFace();
        }
        else if (lastSittingChair != null)
        {
            personalSpace();
            Say(IsMale ? MySeatFromBoy : MySeatFromGirl);
            LookAtNow(lastSittingChair.reserveNo);
        }

        // Latecomers skip the greeting: once the flag is set, a seated student simply stays
        // seated.
        if (!HasLessonBegun)
        {
            int classIndex = getMyClassNo(no) - 1;
            yield return Wait.Until(() => Main.startStudy[classIndex]);
            AlignWithGoal();
            if (Main.At(GetNearestTeacher()) is { } teacher)
            {
                yield return Wait.For(RiseAndGreet(teacher));
                // Greeting gave up the chair, so the block below must take it again. Without a
                // teacher to greet, the student never rose and seated stays true.
                seated = false;
            }
        }

        if (!seated && lastSittingChair is { } ownChair)
        {
            // A reserveNo of -1 marks a free chair. Whoever found the seat taken stands here until
            // it is released, however long that takes.
            yield return Wait.Until(() => ownChair.reserveNo == -1);
            TakeDeskChair(seat, SeatedPose(uprightPercent: 60));
        }
    }

    string SeatedPose(int uprightPercent) => Percent(uprightPercent) ? AnimBools.SitDown : AnimBools.SitDown2;

    IEnumerable<Wait> RiseAndGreet(Character teacher)
    {
        LookAtTarget(teacher.no);
        ReleaseChair();
        LeaveSeat();
        // SeatedPose may have chosen either sitting pose, so both are waited out before the turn
        // to the teacher.
        yield return EndOf(AnimStates.SitDown);
        yield return EndOf(AnimStates.SitDown2);
        Face(teacher);
        Say(ClassGreeting);
        ob1.IfExists()?.ActiveSelf = true;
        yield return Wait.For(Gesture(Triggers.Greet));
    }

    /// <summary>A talk draws the teacher aside, so each turn starts from her place again.</summary>
    IEnumerable<Wait> Teach(SceneObject place)
    {
        Say(LessonBegins);
        ob2.IfExists()?.ActiveSelf = true;
        // Ends the wait of each student of this class in AttendLesson.
        Main.startStudy[getMyClassNo(no) - 1] = true;
        if (getMyClassNo(no) == getMyClassNo(playerNo) && ThePlayer.IsAtOwnDesk)
        {
            ThePlayer.Perform(Triggers.Greet);
            ThePlayer.Say(ClassGreeting);
        }

        yield return Pause(3, plus: 2);
        while (true)
        {
            yield return EndOfTalk();
            StandAt(place);
            // The half turn comes first because Forward follows the rotation: the step then leads
            // towards what was behind her. StandAt before it keeps turns and steps from adding up
            // over the rounds.
            Rotation = Euler.Yaw(180) * Rotation;
            Position += Forward * StepToBlackboard;
            Pose(AnimBools.BlackBoard, true);
            showTalkText(Percent(50) ? Main.Pick(WritingInSilence) : Random.Pick(Main.English ? teach : teachJ));
            yield return Pause(Random.Between(7, 14), plus: 2);

            yield return EndOfTalk();
            Pose(AnimBools.BlackBoard, false);
            StandAt(place);
            Say(DoYouFollow);
            yield return Pause(Random.Between(7, 14), plus: 2);
        }
    }

    /// <summary>The principal walks the school while the others teach.</summary>
    IEnumerable<Wait> MakeRounds()
    {
        while (true)
        {
            // Gets him out of the chair that the previous round may have left him in.
            LeaveSeat();
            yield return Wait.For(WalkToFreeTimeGoal());
            if (IsChair(goal))
            {
                SitOn(goal);
                yield return Pause(5, plus: 2);
            }

            yield return Pause(5, plus: 2);
        }
    }

    /// <summary>Closing words and marks. True for a student who lingers at the desk after the day's last lesson.</summary>
    bool EndLesson()
    {
        // The state must already be the closing one when this is called, or the last lesson passes
        // for an ordinary one.
        bool last = state == st.finStudyAll;
        if (type == Kind.Teacher)
            Say(last ? LastLessonEnds : LessonEnds);

        if (!IsStudent || !IsAtOwnDesk)
            return false;

        Say(last ? LessonsAreOver : LessonIsOver);
        pointText(Main.Translate(LearnedSomething), Colour.White);
        // The amount is also written out in LearnedSomething, so the two must change together.
        inteli += 5;
        return last;
    }
}
