/*
 * Brings a character from the entrance to its seat in two routines: the first changes shoes and
 * hands over to st.gotoSchool, the second greets, sits down and hands over to free time. Anyone
 * who is not a school member goes straight to free time from either.
 */
namespace Velmora;

public sealed partial class Character
{
    static readonly Line BagIsGone = new("我的包不见了!", "カバンが無い！");
    static readonly Line IndoorShoesOn = new("我换了鞋", "上履きにチェンジ");
    static readonly Line MorningPrincipal = new("早\n", "おはようございます\n校長先生");
    static readonly Line MorningFromStudent = new("早", "おはよう");
    static readonly Line MorningFromStaff = new("早", "おはようございます。");

    /// <summary>Walks to the school's entrance and changes into indoor shoes.</summary>
    public IEnumerable<Wait> stateGotoGate()
    {
        if (!IsSchoolMember)
        {
            HandOver(st.freetime);
            yield break;
        }

        if (HasLostBag)
            Say(BagIsGone);

        ShoulderBag();
        SetOffForShoeLocker();
        // EndOfPath, unlike Arrival, also ends when the path falls short, so the shoes are changed
        // even then.
        yield return EndOfPath();
        yield return Wait.For(ChangeShoes(IndoorShoes, IndoorShoesOn));
        HandOver(st.gotoSchool);
    }

    /// <summary>Walks to the own seat, greets whoever is there and sits down for a moment.</summary>
    public IEnumerable<Wait> stateGotoSchool()
    {
        if (!IsSchoolMember)
        {
            HandOver(st.freetime);
            yield break;
        }

        HeadFor(OwnSeat);
        SetOff();
        yield return Arrival(retryAfter: 3);
        if (type == Kind.Principal)
            ReceiveTeachersGreetings();

        PutBagOnDesk();
        bool greeted = GreetNearest();
        // Sets the state without ending the routine: Activity already reads freetime during the
        // pause and the sitting, and HandOver asks for the next routine only at the end.
        Become(st.freetime);
        if (greeted)
            yield return Pause(3);

        if (goal.Exists())
        {
            SitOn(goal);
            yield return PauseBetween(3, 6);
        }

        yield return EndOfTalk();
        HandOver(st.freetime);
    }

    /// <summary>
    /// Teachers who are still walking are passed over; distance plays no part.
    /// </summary>
    void ReceiveTeachersGreetings()
    {
        foreach (Character person in Main.People)
        {
            if (person is { type: Kind.Teacher, InPlay: true, isGoal: true })
            {
                person.Perform(Triggers.Greet);
                person.Say(MorningPrincipal);
            }
        }
    }

    /// <summary>
    /// Words and gesture depend on who greets, not on who is greeted. Returns false when there is
    /// no neighbour, which spares the caller the pause.
    /// </summary>
    bool GreetNearest()
    {
        if (Main.At(GetNearest()) is not { } neighbour)
            return false;

        Face(neighbour);
        LookAtMe(neighbour.no);
        Say(IsStudent ? MorningFromStudent : MorningFromStaff);
        Perform(IsStudent && Percent(50) ? Triggers.Greet2 : Triggers.Greet);
        return true;
    }
}
