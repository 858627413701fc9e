/*
 * Takes a character through a toilet visit: to the washbasins, into one of two stalls, and back to
 * wash. The stalls are shared through Main.Toilet01 and Main.Toilet02, which hold the user's
 * roster slot or -1. NeedsToilet is read afresh before each stage, so when the need goes, the
 * stages left are skipped and HandOver still runs.
 */
namespace Velmora;

public sealed partial class Character
{
    static readonly Line HurryUpInThere = new("早く出ろー");
    static readonly Line MuchBetter = new("我感觉好多了", "すっきり");

    bool NeedsToilet => urine >= UrgentNeed;

    bool IsAStallFree => !KeepsStall(Main.Toilet01) || !KeepsStall(Main.Toilet02);

    /// <summary>Queues at the washbasins for a stall, and washes afterwards. The stall is freed by walking away from it.</summary>
    public IEnumerable<Wait> stateGotoToilet()
    {
        if (NeedsToilet)
            yield return Wait.For(WalkToWashbasins());

        // The loop below tries for a stall once a frame and leaves it null only when the need has
        // gone.
        SceneObject? stall = null;
        while (NeedsToilet && (stall = ClaimStall()) == null)
            yield return Wait.Frame;

        if (NeedsToilet)
        {
            goalBias = Vector3.Zero;
            yield return WalkTo(stall);
        }

        if (NeedsToilet)
        {
            yield return Wait.For(UseStall());
            yield return WalkTo(toilet03);
            AlignWithGoal();
            StepAside();
            yield return PauseBetween(3, 4);
        }

        HandOver(st.freetime);
    }

    IEnumerable<Wait> WalkToWashbasins()
    {
        yield return PauseBetween(2, 3);
        LeaveSeat();
        Depart();
        yield return Wait.Until(() => isGoal || isGoal2 || !NeedsToilet);
        StopWalking();
        personalSpace();
        if (NeedsToilet && !IsAStallFree)
            Say(HurryUpInThere);
    }

    /// <summary>
    /// The second stall is tried only when the first is kept by someone else, so nobody claims both
    /// in one call.
    /// </summary>
    SceneObject? ClaimStall() =>
        ClaimStall(ref Main.Toilet01) ? Main.Toilet01Pos : ClaimStall(ref Main.Toilet02) ? Main.Toilet02Pos : null;

    bool ClaimStall(ref int user)
    {
        // A slot whose user no longer counts is cleared first. If it holds 7 and character 7 has
        // become a zombie, it turns to -1 and Claim then writes this character's number.
        user = KeepsStall(user) ? user : -1;
        return Claim(ref user);
    }

    /// <summary>Someone buried or turned into a zombie would never give a stall up.</summary>
    bool KeepsStall(int user) => Main.At(user) is { IsHuman: true, isExit: false };

    /// <summary>Takes a place that holds its user's roster slot, or -1 while it is free.</summary>
    bool Claim(ref int place)
    {
        // Claiming again is harmless: a place already held by this character stays as it is and
        // gives true.
        place = place == -1 ? no : place;
        return place == no;
    }

    IEnumerable<Wait> UseStall()
    {
        Hush();
        StopWalking();
        if (goal.Exists())
            SitOn(goal);

        yield return PauseBetween(6, 12);
        FeelRelieved(MuchBetter);
        LeaveSeat();
    }

    void FeelRelieved(Line remark)
    {
        if (CanFloatText)
            pointText($"-{urine:0}", Colour.White);
        // Cleared after the floating text, which shows the old amount: 83.4 appears as -83.
        urine = 0;
        playSound(Main.se12);
        Say(remark);
        emotion += 10;
    }
}
