namespace Velmora;

public sealed partial class Character
{
    const float UrgentFrom = 80;

    static readonly Line HurryUpInThere = new("早く出ろー");
    static readonly Line MuchBetter = new("我感觉好多了", "すっきり");

    bool NeedsToilet => urine >= UrgentFrom;

    bool IsAStallFree => Main.Toilet01 == -1 || Main.Toilet02 == -1;

    /// <summary>Queues at the washbasins for a stall, and washes afterwards. The stall is freed by walking away from it.</summary>
    public IEnumerable<Wait> stateGotoToilet()
    {
        if (NeedsToilet)
        {
            yield return Wait.For(WalkToWashbasins());
        }

        SceneObject? stall = null;
        while (NeedsToilet && (stall = ClaimStall()) == null)
        {
            yield return Wait.Frame;
        }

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
        {
            Say(HurryUpInThere);
        }
    }

    SceneObject? ClaimStall() => Claim(ref Main.Toilet01) ? Main.Toilet01Pos : Claim(ref Main.Toilet02) ? Main.Toilet02Pos : null;

    /// <summary>Takes a place that holds its user's roster slot, or -1 while it is free.</summary>
    bool Claim(ref int place)
    {
        place = place == -1 ? no : place;
        return place == no;
    }

    IEnumerable<Wait> UseStall()
    {
        Hush();
        StopWalking();
        if (goal.Exists())
        {
            SitOn(goal);
        }

        yield return PauseBetween(6, 12);
        pointText($"-{urine:0}", Colour.White);
        urine = 0;
        playSound(Main.se12);
        LeaveSeat();
        Say(MuchBetter);
        emotion += 10;
    }
}
