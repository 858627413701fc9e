namespace Velmora;

// Staff at a body: the nurse revives it, as anyone does for a guard or a maid; the others bury it.
public sealed partial class Character
{
    const float BodySight = 15;
    const float BodyReach = 3;

    static readonly Line SomeoneIsOnIt = new("我抓住你了", "まかせる");
    static readonly Line LeavingItToYou = new("我交给你", "まかせる");
    static readonly Line FoundDead = new("天哪\n 死了!\n", "さんが\n死んでる");
    static readonly Line Buried = new("我把尸体埋了", "死体は\n埋葬しました");
    static readonly Line Treated = new("我痊愈了 ", "を\n治療しました");

    /// <summary>Teachers, the clerk and the principal give way to whoever got to a body first.</summary>
    bool DefersToOthers => type is Kind.Teacher or Kind.Clerk or Kind.Principal;

    /// <summary>Goes to the body <see cref="deadNo"/>, and deals with the first one seen on the way.</summary>
    public IEnumerable<Wait> stateGotoAccident()
    {
        stackPoint = 0;
        if (murderNo >= 0 || deadNo < 0)
        {
            HandOver(st.freetime);
            yield break;
        }

        GetUp();
        StopWalking();
        personalSpace();
        yield return Pause(3);
        if (Main.At(deadNo) is { } reported)
        {
            Character? body = null;
            HeadFor(reported.Position);
            SetOff();
            yield return Wait.Until(() => (body = BodyInSight(BodySight)) != null || isGoal || isGoal2 || reported.isExit);
            if (body != null && !(DefersToOthers && body.type == Kind.Guard))
                yield return Wait.For(SeeToBody(body));
        }

        NormalFace();
        GetUp();
        deadNo = -1;
        murderNo = -1;
        HandOver(st.freetime);
    }

    Character? BodyInSight(float range) => Main.At(GetNearestHumanDead()) is { } body && lookable(body.no, range) ? body : null;

    bool IsSomeoneElsesPatient(Character body) => body.targetedTeacher != -1 && body.targetedTeacher != no;

    IEnumerable<Wait> SeeToBody(Character body)
    {
        if (DefersToOthers && IsSomeoneElsesPatient(body))
        {
            Say(SomeoneIsOnIt);
            yield break;
        }

        ShowMark(Mark.Warning);
        yield return WalkTowards(body.Position);
        if (!isGoal || !body.Exists() || body.isExit || getDistance(body.no) > BodyReach)
            yield break;

        KneelBeside(body);
        yield return Pause(5);
        if (DefersToOthers && IsSomeoneElsesPatient(body))
        {
            Say(LeavingItToYou);
            yield break;
        }

        Say(FoundDead);
        yield return Wait.For(TakeCareOf(body, BuryOrTreat(body)));
    }

    IEnumerable<Wait> BuryOrTreat(Character body)
    {
        yield return Pause(5);
        body.SlipFromPlayersHold();
        yield return Wait.For(type == Kind.Nurse || body.type is Kind.Guard or Kind.Maid ? Treat(body, Treated) : Bury(body));
    }

    /// <summary>Has the body to herself for as long as the care lasts. Called away halfway, she leaves it to the others.</summary>
    IEnumerable<Wait> TakeCareOf(Character body, IEnumerable<Wait> care)
    {
        body.targetedTeacher = no;
        try
        {
            yield return Wait.For(care);
        }
        finally
        {
            body.targetedTeacher = body.targetedTeacher == no ? -1 : body.targetedTeacher;
        }
    }

    void KneelBeside(Character body)
    {
        SetCrouching(true);
        personalSpace();
        Face(body);
    }

    /// <summary>A revival restarts the healer too, which ends its routine here.</summary>
    IEnumerable<Wait> Treat(Character body, Line words)
    {
        Say(words);
        yield return Pause(1);
        deadNo = -1;
        SetCrouching(false);
        yield return Wait.For(Heal(body.no));
    }

    IEnumerable<Wait> Bury(Character body)
    {
        if (!body.isDead)
            yield break;

        if (Main.At(body.targetedTeacher) is { type: Kind.Nurse })
        {
            Say(LeavingItToYou);
            yield break;
        }

        Say(Buried);
        yield return Pause(6);
        if (body.isDead)
        {
            body.targetedTeacher = -1;
            body.LeaveTheGame();
        }
    }
}
