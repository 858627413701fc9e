namespace Velmora;

public sealed partial class Character
{
    static readonly Line HavingFun = new("很有趣", "楽しいね");
    static readonly Line TakingARest = new("我休息一下", "休憩");
    static readonly Line BestStudent = new("最优秀的学生是\n{0}", "一番学力優秀なのは\n{0}さんですね");
    static readonly Line WeakestStudent = new("{0} 是最低的学术能力.", "一番学力が低いのは\n{0}さんですね");

    bool FanciesTheCafe => type < Kind.Guard && money >= CafePrice && hungry > 20 && Percent(10);

    /// <summary>
    /// The steps of free time, run again at the next break. A new break is often ordered while the last is still winding down,
    /// so there are two.
    /// </summary>
    FreeTime? freeTime, nextFreeTime;

    /// <summary>What everyone does when nothing else is ordered.</summary>
    public IEnumerable<Wait> stateFreeTime()
    {
        // Everyone goes back to free time many times a day, so its steps are kept, and made again only while both still run.
        var steps = freeTime is { IsIdle: true } idle ? idle : nextFreeTime is { IsIdle: true } next ? next : new FreeTime(this);
        if ((freeTime ??= steps) != steps)
            nextFreeTime ??= steps;
        return steps.Begin();
    }

    IEnumerable<Wait> FreeTimeOfOthers() => type switch
    {
        Kind.Principal => GoAndSit(),
        Kind.Nurse => MindInfirmary(),
        Kind.Townsperson => WanderTown(),
        Kind.Shopkeeper => MindTownShop(),
        Kind.Guard => Patrol(),
        _ => SitAndChat(),
    };

    /// <summary>
    /// Free time: off to the cafe for some, a moment's pause for those of the school, and then a student's break, or what each of
    /// the others does instead. A student goes round the break many times: to a goal, and a sit or a linger there.
    /// </summary>
    sealed class FreeTime(Character who) : ReusableSteps
    {
        const int Start = 0, Paused = 1, OtherKind = 2, Changed = 3, Talking = 4, Walked = 5, Rested = 6, Sitting = 7, Lingered = 8,
            RoundOver = 9;

        /// <summary>Seconds left on a seat among others.</summary>
        float stay;

        public new IEnumerable<Wait> Begin() => base.Begin();

        protected override bool Step()
        {
            switch (At)
            {
                case Start:
                    who.stackPoint = 0;
                    who.isCrouch = false;
                    if (who.FanciesTheCafe || who.type == Kind.Maid)
                    {
                        who.HandOver(who.type == Kind.Maid ? st.cafeMaid : st.cafe);
                        return false;
                    }
                    return who.IsSchoolMember ? Await(Paused, who.PauseBetween(1, 4)) : BeginBreak();
                case Paused:
                    who.StopWalking();
                    return BeginBreak();
                case OtherKind:
                    return false;
                case Changed or RoundOver:
                    return Round();
                case Talking:
                    return Talk();
                case Walked:
                    if (who.isGoal)
                        return AtGoal();
                    who.StopWalking();
                    return Await(Rested, who.Pause(10));
                case Rested:
                    return SeekGoal();
                case Sitting:
                    stay -= who.Time.Delta;
                    return Sit();
                default:
                    return Await(RoundOver, Wait.Frame);
            }
        }

        bool BeginBreak()
        {
            if (who.type != Kind.Student)
                return Await(OtherKind, Wait.For(who.FreeTimeOfOthers()));
            if (!who.IsInChangedClothes)
                return Round();
            who.speed = who.IsFemale ? 2 : who.speed;
            return Await(Changed, Wait.For(who.ChangeAtLocker(who.ChangeIntoUniform)));
        }

        bool Round() => who.Activity == st.freetime && Talk();

        bool Talk()
        {
            if (who.isCommunicate)
            {
                who.emotion += who.Time.Delta;
                return Await(Talking, Wait.Frame);
            }
            who.LeaveSeat();
            return SeekGoal();
        }

        bool SeekGoal()
        {
            who.getFreeTimeGoal();
            who.SetOff();
            return Await(Walked, who.EndOfPath());
        }

        bool AtGoal()
        {
            var seat = who.goal;
            if (!IsChair(seat))
                return Await(Lingered, who.HangAbout());
            if (seat == who.getMyDesk(who.no))
            {
                who.TakeDeskChair(seat);
                return Rest();
            }
            stay = who.SitInCompany(seat);
            return Sit();
        }

        bool Sit()
        {
            if (stay <= 0)
                return Rest();
            who.emotion += who.isSitingEnjoySeat() ? who.Time.Delta : 0;
            return Await(Sitting, Wait.Frame);
        }

        bool Rest()
        {
            if (who.power >= TiredBelow)
                return Await(RoundOver, Wait.Frame);
            who.Say(TakingARest);
            return Await(Lingered, who.Pause(20));
        }

        bool Await(int next, Wait wait)
        {
            (At, Current) = (next, wait);
            return true;
        }
    }

    /// <summary>Walks to a free-time destination, choosing another whenever one is out of reach.</summary>
    IEnumerable<Wait> WalkToFreeTimeGoal()
    {
        while (true)
        {
            getFreeTimeGoal();
            SetOff();
            yield return EndOfPath();
            if (isGoal)
                yield break;

            StopWalking();
            yield return Pause(10);
        }
    }

    /// <summary>Lingers at a goal that is not a seat.</summary>
    Wait HangAbout()
    {
        if (goal.Exists() && goal == toilet03)
        {
            emotion += 15;
            AlignWithGoal();
            StepAside();
            return PauseBetween(10, 30);
        }

        emotion += 10;
        StepAside();
        if (Main.At(goalNo) is { } friend)
        {
            personalSpace();
            Face(friend);
            if (Percent(30))
                Perform(Triggers.Greet);
            else if (Percent(30))
                Perform(Triggers.Greet2);
        }

        return PauseBetween(6, 10);
    }

    /// <summary>Sits down among others, and tells for how long, in seconds; longer where the company is fun.</summary>
    float SitInCompany(SceneObject seat)
    {
        SitOn(seat);
        updateSeat();
        emotion += 15;
        float stay = Random.Between(20f, 50f) / Main.speed4;
        if (isSitingEnjoySeat())
        {
            Say(HavingFun);
            stay *= 2;
        }
        return stay;
    }

    /// <summary>Walks to the own seat, with one more try elsewhere if it is out of reach, and sits down.</summary>
    IEnumerable<Wait> GoAndSit()
    {
        HeadFor(OwnSeat);
        LeaveSeat();
        SetOff();
        yield return EndOfPath();
        if (!isGoal)
        {
            getFreeTimeGoal();
            SetOff();
            yield return EndOfPath();
        }

        if (isGoal && IsChair(goal))
            SitOn(goal);

        StopWalking();
    }

    IEnumerable<Wait> MindInfirmary()
    {
        while (true)
        {
            yield return Wait.For(WalkToFreeTimeGoal());
            if (goal.Exists() && goal == nurse)
                SitOn(goal);

            yield return PauseBetween(5, 15, plus: 2);
        }
    }

    IEnumerable<Wait> SitAndChat()
    {
        ReleaseSharedSeats(fartherThan: 2);
        yield return Wait.For(GoAndSit());
        while (true)
        {
            yield return Pause(10);
            if (type == Kind.Teacher && Percent(20))
                RemarkOnGrades();
            else
                Hush();
        }
    }

    void RemarkOnGrades()
    {
        Character best = this;
        Character weakest = this;
        foreach (Character person in Main.People)
        {
            best = person.InPlay && person.inteli > best.inteli ? person : best;
            weakest = person.InPlay && person.inteli < weakest.inteli ? person : weakest;
        }

        bool praise = Percent(50) && best.inteli > 5;
        var (line, named) = praise ? (BestStudent, best.no) : (WeakestStudent, weakest.no);
        string wording = Main.Translate(line), name = getName(named);
        // Teachers say the same of the same students break after break; the remark is written again only when it changes.
        if (gradesRemark.Wording != wording || gradesRemark.Name != name)
            gradesRemark = (wording, name, Main.Fill(line, name));
        showTalkText(gradesRemark.Text);
    }

    (string? Wording, string? Name, string Text) gradesRemark;
}
