namespace Velmora;

public sealed partial class Character
{
    static readonly Line HavingFun = new("很有趣", "楽しいね");
    static readonly Line TakingARest = new("我休息一下", "休憩");
    static readonly Line BestStudent = new("最优秀的学生是\n{0}", "一番学力優秀なのは\n{0}さんですね");
    static readonly Line WeakestStudent = new("{0} 是最低的学术能力.", "一番学力が低いのは\n{0}さんですね");

    bool FanciesTheCafe => type < Kind.Guard && money >= CafePrice && hungry > 20 && Percent(10);

    /// <summary>What everyone does when nothing else is ordered.</summary>
    public IEnumerable<Wait> stateFreeTime()
    {
        stackPoint = 0;
        isCrouch = false;
        if (FanciesTheCafe || type == Kind.Maid)
        {
            HandOver(type == Kind.Maid ? st.cafeMaid : st.cafe);
            yield break;
        }

        if (IsSchoolMember)
        {
            yield return PauseBetween(1, 4);
            StopWalking();
        }

        yield return Wait.For(type switch
        {
            Kind.Student => SpendBreak(),
            Kind.Principal => GoAndSit(),
            Kind.Nurse => MindInfirmary(),
            Kind.Townsperson => WanderTown(),
            Kind.Shopkeeper => MindTownShop(),
            Kind.Guard => Patrol(),
            _ => SitAndChat(),
        });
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

    IEnumerable<Wait> SpendBreak()
    {
        if (IsInChangedClothes)
        {
            speed = IsFemale ? 2 : speed;
            yield return Wait.For(ChangeAtLocker(ChangeIntoUniform));
        }

        while (Activity == st.freetime)
        {
            while (isCommunicate)
            {
                emotion += Time.Delta;
                yield return Wait.Frame;
            }

            // Each student goes round this many times a break, so the walk to a goal and what follows are written out here
            // rather than started afresh as routines of their own each time.
            LeaveSeat();
            while (true)
            {
                getFreeTimeGoal();
                SetOff();
                yield return EndOfPath();
                if (isGoal)
                    break;

                StopWalking();
                yield return Pause(10);
            }

            if (IsChair(goal))
            {
                var seat = goal;
                if (seat == getMyDesk(no))
                {
                    TakeDeskChair(seat);
                }
                else
                {
                    for (float stay = SitInCompany(seat); stay > 0; stay -= Time.Delta)
                    {
                        emotion += isSitingEnjoySeat() ? Time.Delta : 0;
                        yield return Wait.Frame;
                    }
                }

                if (power < TiredBelow)
                {
                    Say(TakingARest);
                    yield return Pause(20);
                }
            }
            else
            {
                yield return HangAbout();
            }

            yield return Wait.Frame;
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
