/*
 * Chases the character numbered murderNo, from the shouted halt to the arrest. stateGotoCapture
 * calls out, lets RunDownMurderer close the distance, then either ends in ArrestPlayer or sends
 * another culprit back to free time. IsChasing is tested again after the waits, because the state
 * or the quarry can change while the routine is suspended. Guards may also shoot during the run,
 * or interrupt it to treat a fallen guard and then take up the chase again.
 */
namespace Velmora;

public sealed partial class Character
{
    const float ArrestReach = 0.7f;
    const float GuardsFiringRange = 20;
    const float FallenGuardSight = 10;

    static readonly Line HaltFromGuard = new("停!", "止まりなさい");
    static readonly Line HaltFromStaff = new("停在那里.", "待てこらー\n{0}");
    static readonly Line GotYou = new("我抓住你了!", "捕まえたあ");
    static readonly Line GotYouToo = new("我抓住你了!", "私も捕まえた");
    static readonly Line Caught = new("对不起");
    static readonly Line TreatedOnTheWay = new("我痊愈了 ", "を治療しました");

    bool IsChasing => Activity == st.gotoCapture && Main.At(murderNo) != null;

    bool IsStillBehind => IsChasing && getDistance(murderNo) >= ArrestReach;

    /// <summary>Chases <see cref="murderNo"/>. Catching the player ends the game.</summary>
    public IEnumerable<Wait> stateGotoCapture()
    {
        stackPoint = 0;
        if (IsChasing)
        {
            GetUp();
            LookAtTarget(murderNo);
            showTalkText(type == Kind.Guard ? Main.Pick(HaltFromGuard) : Main.Fill(HaltFromStaff, getLname(murderNo)));
            StopWalking();
            personalSpace();
            yield return Pause(3);
        }

        if (IsChasing)
        {
            AngryFace();
            LookAtNow(murderNo);
            yield return Wait.For(RunDownMurderer());
        }

        // ArrestPlayer is the last act here: the routine leaves without HandOver, so the arresting
        // character isn't sent back to free time.
        if (IsChasing && murderNo == playerNo)
        {
            yield return Wait.For(ArrestPlayer());
            yield break;
        }

        if (IsChasing && Main.At(murderNo) is { } culprit)
        {
            culprit.Order(st.freetime);
            culprit.Say(Caught);
            murderNo = -1;
        }

        Hush();
        HandOver(st.freetime);
    }

    IEnumerable<Wait> RunDownMurderer()
    {
        while (IsStillBehind)
        {
            // The loop condition has just found Main.At(murderNo) non-null, with no wait in
            // between, which is what the ! rests on. Each pass aims afresh, as the quarry moves.
            HeadFor(Main.At(murderNo)!);
            SetOff();
            while (!isGoal && !isGoal2 && IsStillBehind)
            {
                // A shot comes first; only in a frame without one does a guard look for a fallen
                // comrade. After the help, the break forces a new route from wherever the guard
                // now stands.
                if (type == Kind.Guard && !FireAtMurderer() && FallenGuardInSight() is { } comrade)
                {
                    yield return Wait.For(HelpUp(comrade));
                    break;
                }

                yield return Wait.Frame;
            }

            // Chasers fan out only on the first approach.
            goalBias = Vector3.Zero;
            // At least one frame passes here even if the inner loop ended at once; otherwise the
            // outer loop could spin without yielding.
            yield return isGoal2 && IsStillBehind ? Pause(3) : Wait.Frame;
        }
    }

    bool FireAtMurderer()
    {
        if (timer4 > 0 || !lookable(murderNo, GuardsFiringRange))
            return false;

        timer4 = Random.Between(3f, 6f);
        LookAtNow(murderNo);
        Perform(Triggers.Fire);
        After(0.5f, SakuraFire);
        return true;
    }

    Character? FallenGuardInSight() => BodyInSight(FallenGuardSight) is { type: Kind.Guard, targetedTeacher: -1 } body ? body : null;

    IEnumerable<Wait> HelpUp(Character comrade)
    {
        ShowMark(Mark.Warning);
        yield return WalkTowards(comrade.Position);
        // The walk takes time, so the comrade may meanwhile have been revived or moved out of
        // reach.
        if (!comrade.isDead || getDistance(comrade.no) > BodyReach)
            yield break;

        if (IsSomeoneElsesPatient(comrade))
        {
            Say(LeavingItToYou);
            yield break;
        }

        yield return Wait.For(TakeCareOf(comrade, GiveFirstAid(comrade)));
    }

    IEnumerable<Wait> GiveFirstAid(Character comrade)
    {
        StopWalking();
        comrade.SlipFromPlayersHold();
        KneelBeside(comrade);
        yield return Pause(2);
        yield return Wait.For(Treat(comrade, TreatedOnTheWay));
        yield return Pause(1);
    }

    IEnumerable<Wait> ArrestPlayer()
    {
        // Has to be read before isGameOver is set below. That happens ahead of the walk, so a
        // second chaser arriving meanwhile already counts as a later one: 10 emotion instead of
        // 50, no music, and a spot at 1.5 instead of 1.
        bool first = !Main.isGameOver;
        Say(first ? GotYou : GotYouToo);
        emotion += first ? 50 : 10;
        if (first)
            Main.playBGM(Main.se20);

        Main.isGameOver = true;
        goalBias = Vector3.Zero;
        yield return WalkTowards(getEscapePos(first ? 1 : 1.5f));
        StopWalking();
        Face(ThePlayer);
        LookAtTarget(playerNo);
        SetCrouching(getDistance(playerNo) <= 2);
    }
}
