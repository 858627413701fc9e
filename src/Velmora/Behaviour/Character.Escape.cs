/*
 * Runs a character's flight from a murderer or a body and spreads the news on the way. stateEscape
 * checks the nearest person between half-second waits and hands a suitable one to RunUpAndTell,
 * which sends a student fleeing too or passes staff on to ReportTo. The numbers murderNo and
 * deadNo carry what is known, and one of them must be set before stateEscape begins.
 */
namespace Velmora;

public sealed partial class Character
{
    static readonly Line HorrorFromBoy = new("哦，天哪", "うわああああ");
    static readonly Line HorrorFromGirl = new("哦，天哪", "いやあああ");
    static readonly Line RunAway = new("逃离 ", "から逃げて");
    static readonly Line WarningPassedOn = new(" 告诉  逃跑.", "がに逃げるように伝えた");
    static readonly Line TeacherComeQuick = new("{0}教师很严肃!", "{0}先生！たいへんです！");
    static readonly Line NamingTheMurderer = new(" 被杀死的.", "が殺しました！");
    static readonly Line BodyReportedToTeacher = new(" was killed", "さんが\n殺されました！");
    static readonly Line BodyReportedToGuard = new(" 被杀害!", "さんが\n殺されました！");

    bool KnowsOfCrime => murderNo >= 0 || deadNo >= 0;

    /// <summary>Stares, cries out and flees, warning or reporting to the first person on the way.</summary>
    public IEnumerable<Wait> stateEscape()
    {
        isCrouch = false;
        stackPoint = 0;
        LeaveSeat();
        StopWalking();
        personalSpace();
        if (KnowsOfCrime)
            ShowMark(Mark.Warning);
        else
            Log.Info("stateEscape error");

        Perform(Triggers.Surprised);
        for (int frames = Random.Between(20, 79); frames > 0; frames--)
        {
            LookAtNow(murderNo >= 0 ? murderNo : deadNo);
            yield return Wait.Frame;
        }

        Say(IsMale ? HorrorFromBoy : HorrorFromGirl);
        ChooseRefuge(radius: 4);
        SetOff();
        // Knowledge is tested again on each round, so the flight also ends when both numbers are
        // cleared under way.
        while (!isGoal && !isGoal2 && KnowsOfCrime)
        {
            if (Main.At(GetNearest()) is { } passerBy && IsWorthTelling(passerBy))
                yield return Wait.For(RunUpAndTell(passerBy));

            yield return Wait.Seconds(0.5f);
        }

        LookAtNow(murderNo);
        HandOver(st.freetime);
    }

    /// <summary>
    /// A known murderer is news to a human who has none on record, except the murderer; a body
    /// alone is news only to staff with no body on record. With murderNo 3, person 3 is passed
    /// over; with murderNo -1 and deadNo 5, so is everyone not on the staff.
    /// </summary>
    bool IsWorthTelling(Character other) =>
        other.IsHuman && other.murderNo < 0 && (murderNo >= 0 ? other.no != murderNo : other is { IsStaff: true, deadNo: < 0 });

    IEnumerable<Wait> RunUpAndTell(Character other)
    {
        yield return WalkTowards(other.Position);
        StopWalking();
        personalSpace();
        Face(other);
        Perform(Triggers.Surprised);
        // The walk takes time, in which the other may have learnt of a murderer or left play.
        if (other.murderNo >= 0 || !other.InPlay)
            yield break;

        if (other.IsStaff)
        {
            yield return Wait.For(ReportTo(other));
        }
        else if (other.IsStudent && murderNo >= 0)
        {
            Say(RunAway);
            ThePlayer.showMessage(Main.Pick(WarningPassedOn));
            // The other's own stateEscape reads these numbers, so they are copied before the order
            // to flee.
            other.murderNo = murderNo;
            other.deadNo = deadNo;
            other.newGoal0(st.escape, null);
        }
    }

    IEnumerable<Wait> ReportTo(Character staff)
    {
        // Kept from before the pause, because murderNo may change during it; the last test then
        // drops the sentence if its number has been cleared.
        bool sawMurder = murderNo >= 0;
        staff.report(murderNo, deadNo, no);
        if (staff.type == Kind.Guard)
        {
            Say(sawMurder ? NamingTheMurderer : BodyReportedToGuard);
            yield break;
        }

        showTalkText(Main.Fill(TeacherComeQuick, getFname(staff.no)));
        yield return Pause(sawMurder ? 4 : 2);
        if (sawMurder ? murderNo >= 0 : deadNo >= 0)
            Say(sawMurder ? NamingTheMurderer : BodyReportedToTeacher);
    }
}
