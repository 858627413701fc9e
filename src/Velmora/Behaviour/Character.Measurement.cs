/*
 * Runs the health check as two routines that meet in Main.mesure1 and Main.mesure2, the height and
 * weight stations. The nurse's routine closes both, walks to her place, opens them and then
 * watches whoever is on them until another order stops it. A student changes clothes, polls for
 * the first station, is measured on both and changes back before free time. A station holds
 * StationFree, StationClosed or a student's number.
 */
namespace Velmora;

// The health check: the nurse measures one student at a time, in gym wear.
public sealed partial class Character
{
    /// <summary>
    /// Negative, because the nurse's loop takes 0 and up as the number of the student on a station.
    /// </summary>
    const int StationFree = -1;
    const int StationClosed = -2;
    const float AverageCentimetres = 158;
    const float AverageKilograms = 53;
    const float StationWalkingSpeed = 0.6f;

    static readonly Line CheckBegins = new("开始\n物理测量!", "身体測定\nはじめるわよ");
    static readonly Line OffToChangeForCheck = new("物理测量\n我去我的储物柜", "身体測定だから\nロッカーに行きます");
    static readonly Line HaveIGrown = new("我的身高增加了吗?", "背伸びたかな？");
    static readonly Line HeightReading = new("你的身高是\n{0:0.0}cm", "身長{0:0.0}cm");
    static readonly Line HoldingStill = new("・・・");
    static readonly Line WeightReading = new("你的体重是\n{0:0.0}kg", "体重{0:0.0}kg");
    static readonly Line OhDear = new("我要爆发了.", "やばい");
    static readonly Line OhDearFromQueue = new("你正在爆发.", "やばい");
    static readonly Line NextPlease = new("下一个!", "次");

    /// <summary>The nurse opens her two stations; a student changes, queues, is measured and changes back.</summary>
    public IEnumerable<Wait> statePhysicalMeasure() => type switch
    {
        _ when IsMale || !IsSchoolMember => TakeFreeTime(),
        Kind.Nurse => RunHealthCheck(),
        Kind.Student => AttendHealthCheck(),
        _ => [],
    };

    IEnumerable<Wait> RunHealthCheck()
    {
        // Nobody gets a turn while she is on her way, and an order that restarts her closes the
        // stations again until she is back.
        Main.mesure1 = Main.mesure2 = StationClosed;
        speed = 2.5f;
        yield return WalkTo(nurse);
        Say(CheckBegins);
        LookAtNow(playerNo);
        Main.mesure1 = Main.mesure2 = StationFree;
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            LookAtNow(Main.mesure2 >= 0 ? Main.mesure2 : Main.mesure1);
        }
    }

    IEnumerable<Wait> AttendHealthCheck()
    {
        speed = Random.Between(1f, 2.5f);
        Say(OffToChangeForCheck);
        yield return Wait.For(ChangeAtLocker(() => ChangeInto(Sport.Tennis.Girls), beats: 2));
        yield return WalkTo(nurse4);
        Hush();
        personalSpace();
        LookAtNow(nurse2);
        while (!TakeTurnToBeMeasured())
            yield return Wait.Seconds(0.1f);

        yield return Wait.For(BeMeasured());
        Hush();
        speed = 2;
        yield return Wait.For(ChangeAtLocker(ChangeIntoUniform, beats: 2));
        HandOver(st.freetime);
    }

    /// <summary>
    /// Asking also calls the nurse back if she is doing something else. newGoal0 ignores that while
    /// she flees, chases or heads for a body, so each poll asks anew.
    /// </summary>
    bool TakeTurnToBeMeasured()
    {
        if (Main.At(Main.nurseNo) is { Activity: not st.physicalMeasure } absentNurse)
            absentNurse.newGoal0(st.physicalMeasure, null);

        return Main.mesure1 == StationFree && Claim(ref Main.mesure1);
    }

    /// <summary>Frees both stations at the end, also when called away halfway.</summary>
    IEnumerable<Wait> BeMeasured()
    {
        Character? examiner = Main.At(Main.nurseNo);
        speed = StationWalkingSpeed;
        try
        {
            yield return Wait.For(StepOnto(nurse2));
            WaitingStudents().ForEach(student => student.Hush());
            examiner?.Hush();
            Say(HaveIGrown);
            yield return Beat(5);
            examiner?.showTalkText(Main.Fill(HeightReading, height * AverageCentimetres));
            yield return Beat(2);

            // The first station stays claimed through the weighing, so the next student has to
            // wait until the finally block frees it.
            yield return Wait.Until(() => Claim(ref Main.mesure2));
            yield return Wait.For(StepOnto(nurse3));
            Say(HoldingStill);
            yield return Beat(5);
            examiner?.showTalkText(Main.Fill(WeightReading, height * AverageKilograms));
            ReactToWeight();
            yield return Beat(2);
            examiner?.Say(NextPlease);
        }
        finally
        {
            // Only a station that still holds this student's number is freed; one that the nurse
            // has closed meanwhile stays closed.
            Main.mesure1 = Main.mesure1 == no ? StationFree : Main.mesure1;
            Main.mesure2 = Main.mesure2 == no ? StationFree : Main.mesure2;
        }
    }

    IEnumerable<Wait> StepOnto(SceneObject? station)
    {
        yield return WalkTo(station);
        if (station.Exists())
            StandAt(station);
    }

    /// <summary>
    /// Height is a factor on the averages: 1.02 gives 54.06 kg, which reaches the limit of 54 kg,
    /// while 1.01 gives 53.53 kg and no reaction.
    /// </summary>
    void ReactToWeight()
    {
        if (height * AverageKilograms >= AverageKilograms + 1)
        {
            Say(OhDear);
            Perform(Triggers.Sad);
            foreach (Character student in WaitingStudents().Where(_ => Percent(50)))
                student.Say(OhDearFromQueue);
        }
    }

    /// <summary>
    /// isGoal leaves out students who are still walking; where the others stand is not checked.
    /// </summary>
    List<Character> WaitingStudents() =>
        [.. Main.chcc.OfType<Character>()
            .Where(other => other != this && other is { IsStudent: true, InPlay: true, isGoal: true })];
}
