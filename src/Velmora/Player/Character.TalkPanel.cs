/*
 * Runs the talk between the player and the character numbered talkingNo while isCommunicate is
 * set. On each call UseTalkPanel holds the player still, turns the two to each other, picks the
 * one offer that A stands for through TalkOfferTo and draws the panel, then AnswerTalkButtons acts
 * on the buttons. Most answers lead to TakeUp, Remark or CutTalkShort. CutTalkShort ends the talk
 * for both sides, while CloseTalkPanel ends it on the player's side.
 */
namespace Velmora;

// The panel shown while the player talks with someone.
public sealed partial class Character
{
    const float RomanceCooldown = 240;
    const float ShyCooldown = 15;
    const int ShynessPercent = 10;
    const float SkippedTalkCooldown = 5;

    static readonly Line ShyBoy = new("亲一下", "ちょっと待ってろ");
    static readonly Line ShyGirl = new("亲一下", "えー\nちょっと待ってよ");
    static readonly Line RegardFigure = new("{0:0.0}");

    bool UseTalkPanel()
    {
        if (!isCommunicate)
            return false;

        if (Main.At(talkingNo) is { } partner)
        {
            ax = ay = 0;
            StopWalkAnimation();
            ShowPanel(true);
            LookAtMe(partner.no);
            LookAtTarget(partner.no);

            var offer = TalkOfferTo(partner);
            // The figure at the end is the partner's regard for the player with one decimal, such
            // as 12.3.
            showActionText1(
                Main.Fill(offer.Head, holdItem?.Name) + ClubOfferOf(partner) + PromptAbout(offer.Information, partner)
                + Main.Translate(offer.Regard) + Main.Fill(RegardFigure, getReputation(partner.no)) + KissAskOutInterval(partner.no));
            AnswerTalkButtons(partner, offer);
        }

        return true;
    }

    /// <summary>
    /// Picks the first offer that fits, so the order is the priority: handing over a held item
    /// comes before romance, and romance before contacts. Here a.getReputation(b) is how b regards
    /// a, as in RefusesFavourTo, so ownRegard is what the player feels for the partner.
    /// </summary>
    TalkOffer TalkOfferTo(Character partner)
    {
        if (HoldsSomething && partner.isItemHave == Item.None)
            return partner.type == Kind.Clerk && HoldsGroceries ? TalkOffer.Sell : TalkOffer.Give;

        // Romance is between students only.
        var ownRegard = partner.getReputation(no);
        if (partner.type == Kind.Student && !Main.isZombie && partner.kissTimer <= 0)
        {
            if (partner.lover == no)
                return TalkOffer.Kiss;

            if (ownRegard >= InLoveFrom)
                return TalkOffer.Confess;
        }

        // The lower of the two regards must reach FriendlyFrom, so a liking on one side is not
        // enough.
        var friendly = MathF.Min(ownRegard, getReputation(partner.no)) >= FriendlyFrom;
        return partner.IsSchoolMember && Main.env1.email[partner.no] == 0 && friendly ? TalkOffer.ExchangeContacts : TalkOffer.Nothing;
    }

    void AnswerTalkButtons(Character partner, TalkOffer offer)
    {
        // One button is answered per call, in the order A, X, Y, B, L, R. A does nothing when
        // there is no offer and falls through to the others.
        if (Clicked(Main.buttonA() && offer != TalkOffer.Nothing))
        {
            TakeUp(offer, partner);
        }
        else if (Clicked(Main.buttonX()))
        {
            // X clears the player's own wait and leaves the partner with one of 5.
            lastCommunicateNo = -1;
            timer2 = 0;
            CutTalkShort(partner, SkippedTalkCooldown);
        }
        else if (Clicked(Main.buttonY()))
        {
            showTalkText(ComplimentFor(partner));
            Main.SetMissionComplete(Mission.Praise);
            Remark(partner, +1);
        }
        else if (Clicked(Main.buttonB()))
        {
            showTalkText(Random.Pick(Main.English ? bad2E : bad2));
            Remark(partner, -1);
        }
        else if (Clicked(Main.buttonL()))
        {
            ToggleInformation(partner);
        }
        else if (Clicked(Main.buttonR() && ClubLedBy(partner) != Club.None))
        {
            JoinOrLeaveClubOf(partner);
        }
    }

    void TakeUp(TalkOffer offer, Character partner)
    {
        if (offer == TalkOffer.Sell || offer == TalkOffer.Give)
        {
            // Handing something over does not hide the panel here, unlike the other offers below.
            PartWithItem(partner, offer == TalkOffer.Sell);
            return;
        }

        ShowPanel(false);
        if (offer == TalkOffer.ExchangeContacts)
        {
            StartRoutine(GetEmail(partner.no));
        }
        else if (offer == TalkOffer.Kiss && Percent(ShynessPercent))
        {
            // A shy partner puts the kiss off in 10 percent of cases. The talk ends with no wait,
            // but kissTimer is set to 15, and TalkOfferTo offers no romance until it is down to 0.
            partner.Say(partner.IsMale ? ShyBoy : ShyGirl);
            partner.kissTimer = ShyCooldown;
            CutTalkShort(partner, 0);
        }
        else
        {
            // Set before the routine starts, so romance with this partner is already barred while
            // it runs.
            partner.kissTimer = RomanceCooldown;
            StartRoutine(offer == TalkOffer.Kiss ? kiss(partner.no) : LoveYou(partner.no));
        }
    }

    void Remark(Character partner, int sign)
    {
        // The size is drawn from 5 to 14 and sign sets the direction, so praise and insults weigh
        // alike.
        partner.sendEval(no, sign * Random.Between(5, 14));
        CloseTalkPanel();
    }

    void CutTalkShort(Character partner, float partnerCooldown)
    {
        ShowPanel(false);
        partner.lastCommunicateNo = -1;
        partner.timer2 = partnerCooldown;
        stopTaklingEachOther();
    }

    // The partner's side of the talk runs on until its own timers end it.
    void CloseTalkPanel()
    {
        ShowPanel(false);
        isCommunicate = false;
    }
}
