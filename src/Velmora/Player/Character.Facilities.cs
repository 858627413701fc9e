/*
 * Offers the player the fixtures of the rooms: incinerator, scale, height gauge, principal's desk
 * and dresser. Each Offer method checks the distance first, then shows its prompt and acts on a
 * press. The incinerator is only given commands through its sw field, and both instruments share
 * OfferInstrument, differing in prompt and reading.
 */
namespace Velmora;

// The incinerator, the nurse's instruments, the principal's desk and the dresser.
public sealed partial class Character
{
    const float InstrumentReach = 0.6f;
    const float FurnitureReach = 1.2f;
    const float PrincipalReach = 1.5f;

    /// <summary>How far into the twirl at the dresser the outfit swaps.</summary>
    const float TwirlSeconds = 1.4f;

    static readonly Line OpenIncineratorPrompt = new("(A)开放式焚烧炉\n(X)燃烧", "(A)焼却炉を開ける\n(X)火をつける");
    static readonly Line CloseIncineratorPrompt = new("(A)关闭焚烧炉\n(X)燃烧", "(A)焼却炉を閉める\n(X)火をつける");
    static readonly Line ScalePrompt = new("(A)测量器重量", "(A)体重測る");
    static readonly Line HeightGaugePrompt = new("(A)测量器高度", "(A)身長測る");
    static readonly Line OwnWeightReading = new("我的体重是\n{0:0.0}kg", "体重{0:0.0}kg");
    static readonly Line OwnHeightReading = new("我的身高是\n{0:0.0}cm", "身長{0:0.0}cm");
    static readonly Line RewardPrompt = new("(A)获得任务奖励", "(A)ミッション報酬受け取り");
    static readonly Line DresserPrompt = new("(A)更换服装");

    /// <summary>
    /// The height is a factor here, not a length: a male of height 1 with the Second model weighs
    /// 62 * 1 * 0.98 = 60.76, shown as 60.8.
    /// </summary>
    float ScaleReading =>
        (IsMale ? 62 : AverageKilograms) * height * model switch { BodyModel.Maid => 0.9f, BodyModel.Second => 0.98f, _ => 1 };

    /// <summary>
    /// Models other than Standard and Second count as 0.9, whereas the scale reduces an unlisted
    /// model by nothing. A male of height 1 with the Second model measures 161.5.
    /// </summary>
    float GaugeReading => (IsMale ? 170 : AverageCentimetres) * height
        * model switch
        {
            BodyModel.Standard => 1,
            BodyModel.Second => 0.95f,
            _ => 0.9f
        };

    /// <summary>
    /// Males step up by one and return to Uniform from Last or anything above it. The others also
    /// step by one, except that NurseWear leads to SpecialA and SpecialB back to 0.
    /// </summary>
    int NextOutfit => IsMale
        ? (cosNo >= MaleCostume.Last ? MaleCostume.Uniform : cosNo + 1)
        : cosNo switch { Costume.NurseWear => Costume.SpecialA, Costume.SpecialB => 0, _ => cosNo + 1 };

    /// <summary>Puts on the looks that the character's fields describe.</summary>
    public void delayedChange() => Main.setupHair(this);

    bool OfferIncinerator()
    {
        // While it burns there is no offer, so it can be neither opened nor lit again.
        if (!IsNear(Main.Marker(RoomPoint.Incinerator), ArmsLength) || Main.incinerator is not { state: not incinerator.Burning } furnace)
            return false;

        var closed = furnace.state == incinerator.Closed;
        if (Accepts(closed ? OpenIncineratorPrompt : CloseIncineratorPrompt))
            furnace.sw = closed ? incinerator.OpenCommand : incinerator.CloseCommand;

        // Read after A, so if both are pressed the command to burn replaces the one to open or
        // close.
        if (Main.buttonX())
        {
            playSound(Main.se33);
            furnace.sw = incinerator.BurnCommand;
        }

        return true;
    }

    bool OfferScale() => OfferInstrument(nurse3, ScalePrompt, OwnWeightReading, ScaleReading);

    bool OfferHeightGauge() => OfferInstrument(nurse2, HeightGaugePrompt, OwnHeightReading, GaugeReading);

    bool OfferInstrument(SceneObject? instrument, Line prompt, Line result, float reading)
    {
        if (!IsNear(instrument, InstrumentReach))
            return false;

        if (Accepts(prompt))
        {
            StandAt(instrument!);
            showTalkText(Main.Fill(result, reading));
        }

        return true;
    }

    bool OfferMissionReward()
    {
        // Standing at the desk is not enough; the principal has to be near as well.
        if (!IsNear(principalDesk, FurnitureReach) || !IsNear(Main.At(Main.PrincipalNo)?.Owner, PrincipalReach))
            return false;

        Prompt(RewardPrompt);
        if (Main.buttonA())
            Main.GetMissionReward();

        return true;
    }

    bool OfferDresser()
    {
        // Unlike the other offers here, this one answers false until A is pressed, so later
        // actions can still use the frame.
        if (!IsNear(dress, FurnitureReach) || !Accepts(DresserPrompt))
            return false;

        // The number changes at once, but the old looks stay on until delayedChange runs. That
        // reads the fields as they are by then, so another press during the twirl moves the outfit
        // on once more.
        cosNo = NextOutfit;
        Perform(Triggers.Roll);
        After(TwirlSeconds, delayedChange);
        return true;
    }
}
