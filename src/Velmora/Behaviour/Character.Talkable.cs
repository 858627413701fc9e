/*
 * Decides whether a character can be drawn into a talk. Talkable serves talks between characters
 * and refuses silently, while Talkable2 answers the player and shows a reason when ReasonNotToTalk
 * finds one. Both need IsAbleToTalk and the same distance, but only Talkable looks at
 * IsTooBusyToChat.
 */
namespace Velmora;

// Who may be talked to.
public sealed partial class Character
{
    /// <summary>A friend this close does not mind a second talk.</summary>
    const float CloseFriendFrom = 60;

    static readonly Line JustTalkedFromGirl = new("对不起\n我们已经谈过了\n({0}s)", "さっき話したでしょ\n({0}秒)");
    /// <summary>
    /// The copy replaces the Japanese text alone, so a change to the girl's other wording reaches
    /// the boy's line too.
    /// </summary>
    static readonly Line JustTalkedFromBoy = JustTalkedFromGirl with { Japanese = "さっき話したじゃん\n({0}秒)" };
    static readonly Line OneMomentFromGirl = new("just a moment\n({0}sec)", "ちょっと待って\n({0}秒)", "sólo un momento\n({0}sec)");
    static readonly Line OneMomentFromBoy = OneMomentFromGirl with { Japanese = "ちょっと\n待っててよ\n({0}秒)" };
    static readonly Line NotOnTheStairs = new("这让其他人感到不安", "ここでは邪魔になるよ");
    static readonly Line TooTiredToTalk = new("对不起\n我累了");
    static readonly Line TooSleepyToTalk = new("我困了 ", "眠い");

    bool IsAbleToTalk => IsHuman && InPlay && state != st.none && !(isMobile || isCommunicate || freeze || sleep);

    bool IsTooBusyToChat => state is st.escape or st.escape2 or st.gotoAccident or st.gotoCapture
        or st.gotoClassRoom or st.finStudy or st.finStudyAll or st.gotoShop or st.waitShop or st.actToilet or st.talking
        or st.allSchoolMeetings or st.physicalMeasure;

    /// <summary>Whether no2 may draw this character into a talk.</summary>
    public bool Talkable(int no2) =>
        IsAbleToTalk && !IsTooBusyToChat && no2 != lastCommunicateNo && timer2 <= 0 && !isAnime(AnimStates.Sleep)
        && Main.At(no2) is { } other && IsLevelWith(other) && IsAtTalkingDistance(other);

    /// <summary>Whether this character will talk to the player, no2. It says why not, where it can.</summary>
    public bool Talkable2(int no2)
    {
        if (!IsAbleToTalk || Main.At(no2) is not { } asker)
            return false;

        if (ReasonNotToTalk(asker) is { } reason)
        {
            // The cast drops the fraction: with timer2 at 12.7 the {0} in the line becomes 12.
            showTalkText(Main.Fill(reason, (int)timer2));
            return false;
        }

        // Standing too near or too far is refused without a word.
        return IsAtTalkingDistance(asker);
    }

    /// <summary>
    /// The first match wins, so the order sets which excuse is heard. A last partner with a regard
    /// of 60 or more skips the first excuse but still meets the timer2 one; null means no
    /// objection.
    /// </summary>
    Line? ReasonNotToTalk(Character asker) =>
        asker.no == lastCommunicateNo && RegardFor(asker.no) < CloseFriendFrom && Main.env1.greenTimer <= 0
            ? IsMale ? JustTalkedFromBoy : JustTalkedFromGirl
        : timer2 > 0 ? IsMale ? OneMomentFromBoy : OneMomentFromGirl
        : !IsLevelWith(asker) ? NotOnTheStairs
        : Main.English && IsStudent && power < TiredBelow ? TooTiredToTalk
        : isAnime(AnimStates.Sleep) ? TooSleepyToTalk
        : null;

    bool IsLevelWith(Character other) => Math.Abs(Position.Y - other.Position.Y) <= 0.1f;

    /// <summary>
    /// Both ends count: 0.2 and 1 are accepted, 0.19 and 1.01 are not.
    /// </summary>
    bool IsAtTalkingDistance(Character other) => getDistance(other.no) is >= 0.2f and <= 1;
}
