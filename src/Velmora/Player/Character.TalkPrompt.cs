/*
 * Offers the player what can be done with the human faced, and keeps the hearts and hand-holding
 * up to date. OfferTalk shows the prompt and passes B to AskAlong, A to OpenTalk, L to
 * ToggleInformation and R to DragAlive. OpenTalk starts the talk on both characters.
 * UpdateAffection works apart from this, from the distance to the lover and to the character in
 * LoveMaxNo. PromptAbout and RefusesFavourTo also serve other offers.
 */
namespace Velmora;

// Walking up to someone: talking, asking them along, and the signs of affection.
public sealed partial class Character
{
    const float TalkingDistance = 0.7f;
    const float HandHoldingReach = 0.6f;
    const float HeartsRange = 4;

    static readonly Line TalkOrDragPrompt = new(
        "(A)说 (B)跟我\n(R)拖 (L)信息.\n#", "(A)話す (B)ついてきて\n(R)引っ張る (L)情報\n#", "(A)Hablar (B)Sígueme\n(R)Arrastrar (L)Info.\n#");

    static readonly Line TalkPrompt = TalkOrDragPrompt with { Chinese = "(A)说 (B)跟我\n (L)信息.\n#" };
    static readonly Line ComeAlong = new("跟我", "ついてきて");
    static readonly Line FlatRefusal = new("不!", "嫌です");

    void UpdateAffection()
    {
        isHandShake = Main.At(lover) is not null && getDistance(lover) <= HandHoldingReach;

        var beloved = HasACrush && !Main.isZombie ? Main.At(LoveMaxNo) : null;
        // Nobody to love counts as infinitely far, which keeps the hearts from starting and stops
        // them if they are playing. At exactly HeartsRange neither branch runs and the state stays
        // as it is.
        var distance = beloved is null ? float.PositiveInfinity : getDistance(beloved.no);
        if (!isHeartMoving && distance < HeartsRange && heart.Exists())
        {
            heart.Play();
            isHeartMoving = true;
        }
        else if (isHeartMoving && distance > HeartsRange)
        {
            heart?.Stop();
            isHeartMoving = false;
        }
    }

    /// <summary>
    /// A prompt that ends in "#", completed with the number of the character it is about. It is asked for every frame that the
    /// player faces someone, so the last one is kept.
    /// </summary>
    string PromptAbout(Line prompt, Character about)
    {
        string wording = Main.Translate(prompt);
        // Both parts of the key must match, as the same wording may be about someone else. A
        // wording ending in "#" and the number 12 give "#12 ", whose last space parts it from text
        // added by the caller.
        if (wording != writtenPrompt.Wording || about.ShownNumber != writtenPrompt.Number)
            writtenPrompt = (wording, about.ShownNumber, $"{wording}{about.ShownNumber} ");
        return writtenPrompt.Text;
    }

    (string? Wording, int Number, string Text) writtenPrompt;

    bool OfferTalk()
    {
        if (FacedHuman is not { freeze: false } other)
            return false;

        showActionText1(PromptAbout(ContentSwitchIsOn ? TalkOrDragPrompt : TalkPrompt, other) + KissAskOutInterval(other.no));
        LookAtTarget(other.no);
        if (Clicked(Main.buttonB()))
            AskAlong(other);
        else if (Main.buttonA())
            OpenTalk(other);
        else if (Clicked(Main.buttonL()))
            ToggleInformation(other);
        else if (Clicked(Main.buttonR() && CanDragFaced))
            DragAlive(other);

        return true;
    }

    void AskAlong(Character other)
    {
        // The refusal is spoken inside RefusesFavourTo, so nothing is left to say here.
        if (other.RefusesFavourTo(this))
            return;

        Say(ComeAlong);
        // A sleeper is still spoken to but does not follow.
        if (!other.sleep)
            other.FollowAfter(this);
    }

    /// <summary>Says no, and answers true, if this character dislikes the one who asks.</summary>
    bool RefusesFavourTo(Character asker)
    {
        // A regard of 0 is no dislike: -1 refuses, 0 agrees.
        var refuses = asker.getReputation(no) < 0;
        if (refuses)
            Say(FlatRefusal);

        return refuses;
    }

    void OpenTalk(Character other)
    {
        // OfferTalk tested A without Clicked, so the click is taken here, and goes to Talkable2's
        // answer.
        if (!Clicked(other.Talkable2(no)))
            return;

        EndPoses(AnimBools.SitDown, AnimBools.SitDown2, AnimBools.Sleep);
        startTalk2(other.no, "");
        other.startTalk2(no, "");
        LookAtNow(other.no);
        // Someone seated stays on the seat; anyone else is put 0.7 in front of the player.
        if (!other.isAnime(AnimStates.SitDown) && !other.isAnime(AnimStates.SitDown2))
            other.Position = Position + Forward * TalkingDistance;
    }

    bool ShowOwnInformationOnL()
    {
        if (!Clicked(Main.buttonL()))
            return false;

        ToggleInformation(this);
        return true;
    }

    void ToggleInformation(Character about)
    {
        // With the window open on number 5, L for 5 closes it and L for 7 switches to 7. During a
        // talk L closes it whoever it shows. A closed window has informationNo at -1.
        informationWindow = !(informationWindow && (informationNo == about.no || isCommunicate));
        informationNo = informationWindow ? about.no : -1;
        Text?.Text = informationWindow ? about.Profile() : "";
    }
}
