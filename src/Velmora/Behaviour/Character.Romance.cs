namespace Velmora;

// Confessions and pecks on the cheek, between students only. The player acts; no2 is the other.
public sealed partial class Character
{
    /// <summary>Nobody confesses on less regard than this.</summary>
    const float InLoveFrom = 50;

    const float PercentPerRegard = 0.25f;
    const float OnlookerRange = 10;
    const float PeckAside = 0.13f;

    static readonly Line CanConfess = new(" 告白可能({0}%)", " 告白可能 ({0}%)");
    static readonly Line ConfessLater = new(" 告白间隔 {0:0}sec", " 告白间隔{0:0}秒");
    static readonly Line CanKiss = new(" 可能接吻", " 可接吻");
    static readonly Line KissLater = new(" 接吻间隔 {0:0}秒", " 直到可以接吻为止{0:0}秒");
    static readonly Line Confession = new("我爱你", "好きです");
    static readonly Line ConfessionAccepted = new("当然!", "ありがとう");
    static readonly Line ConfessionDeclined = new("对不起", "ごめんなさい");
    static readonly Line NowLovers = new(" 和  已经成为恋人", "とは恋人になりました");
    static readonly Line Speechless = new(".....");
    static readonly Line Jealous = new("坠落死亡!", "ふざけんな");
    static readonly Line BrokenUp = new(" 不再爱你了", "はあなたと別れました");
    static readonly Line Wow = new("wow", "わお");

    /// <summary>The talk panel's hint: the chance of a confession, or how long until the next one or the next kiss.</summary>
    public string KissAskOutInterval(int no2)
    {
        if (Main.isZombie || Sweetheart(no2) is not { freeze: false } other)
            return "";

        if (other.lover == no)
            return other.kissTimer <= 0 ? Main.Translate(CanKiss) : Main.Fill(KissLater, other.kissTimer);

        return RegardFor(no2) < InLoveFrom ? ""
            : other.kissTimer <= 0 ? Main.Fill(CanConfess, (int)(getReputation(no2) * PercentPerRegard))
            : Main.Fill(ConfessLater, other.kissTimer);
    }

    /// <summary>Confesses to no2.</summary>
    public IEnumerable<Wait> LoveYou(int no2) => SceneWith(Sweetheart(no2), Confess);

    /// <summary>Gives no2 a peck on the cheek.</summary>
    public IEnumerable<Wait> kiss(int no2) => SceneWith(Sweetheart(no2), Peck);

    Character? Sweetheart(int no2) => IsStudent && Main.At(no2) is { type: Kind.Student, InPlay: true } other ? other : null;

    /// <summary>Holds both still, face to face, for a scene; frees them and ends their talk however it ends.</summary>
    IEnumerable<Wait> SceneWith(Character? other, Func<Character, IEnumerable<Wait>> scene)
    {
        try
        {
            if (other != null)
            {
                freeze = other.freeze = true;
                other.Hush();
                other.Face(this);
                Face(other);
                yield return Wait.For(scene(other));
            }
        }
        finally
        {
            stopTaklingEachOther();
            freeze = false;
            other?.freeze = false;
        }
    }

    IEnumerable<Wait> Confess(Character other)
    {
        Main.SetMissionComplete(Mission.AskOut);
        Say(Confession);
        StirOnlookers(other, kissing: false);
        if (RegardFor(other.no) < InLoveFrom || Random.Between(0, 9999) >= other.RegardFor(no) * PercentPerRegard * 100)
        {
            yield return Wait.For(BeTurnedDown(other, ConfessionDeclined));
            yield break;
        }

        yield return Wait.Seconds(2);
        lover = other.no;
        other.lover = no;
        Main.SetMissionComplete(Mission.MakeLover);
        other.Say(ConfessionAccepted);
        other.Perform(Triggers.Greet2);
        kissTimer = other.kissTimer = 0;
        yield return Wait.Seconds(2);
        other.FollowAfter(this);
        GetEmotionTogether(other.no, 30);
        showMessage(Main.Pick(NowLovers));
    }

    IEnumerable<Wait> BeTurnedDown(Character other, Line answer)
    {
        yield return Wait.Seconds(4);
        other.Say(answer);
        other.Perform(Triggers.Greet);
        Say(Speechless);
        Perform(Triggers.Sad);
        ChangeMood(-30);
        yield return Wait.Seconds(5);
    }

    IEnumerable<Wait> Peck(Character other)
    {
        stopTaklingEachOther();
        Hush();
        GetUp();
        other.GetUp();
        other.Face(this);
        Face(other);
        StirOnlookers(other, kissing: true);
        // A step to the right, so that leaning in brings the face beside the other's cheek rather than against the face; the
        // other stands still for it. The gap leaves the lips at the cheek with the heads, fringes and all, a touch apart at
        // the deepest of the lean.
        float gap = sex != other.sex ? 0.35f : IsMale ? 0.42f : 0.33f;
        Position = other.Position - Forward * gap + Owner.Right * PeckAside + Vector3.Up * 2 * (other.height - height);
        anim.IfExists()?.CrossFade(AnimStates.Kiss, 0.2f);
        Main.SetMissionComplete(Mission.Kiss);
        yield return Pause(3.5f);
        GrowFonderOf(other);
        other.GrowFonderOf(this);
        yield return Pause(1.5f);
        CrossFadeWith(other, AnimStates.Idle);
    }

    void CrossFadeWith(Character other, string animation)
    {
        anim.IfExists()?.CrossFade(animation, 0.2f);
        other.anim.IfExists()?.CrossFade(animation, 0.2f);
    }

    /// <summary>The one way past the upper limit of regard.</summary>
    void GrowFonderOf(Character other)
    {
        int joy = Random.Between(10, 29);
        reputation[other.no] += joy / 2;
        ChangeMood(joy);
    }

    void StirOnlookers(Character other, bool kissing)
    {
        foreach (Character onlooker in Main.People)
        {
            bool sees = onlooker is { IsSchoolMember: true, InPlay: true } && onlooker.lookable(no, OnlookerRange);
            if (!sees || onlooker == this || onlooker == other)
                continue;

            if (onlooker.IsStudent && onlooker.lover == no)
            {
                Main.SetMissionComplete(kissing ? Mission.KissBeforeLover : Mission.AskOutBeforeLover);
                onlooker.FeelBetrayedBy(this);
            }
            else if (onlooker.IsStudent)
            {
                onlooker.ComeOverTo(this);
                onlooker.Say(Wow);
            }
            else if (kissing)
            {
                onlooker.Say(WhatAreYouDoingLine);
                onlooker.GiveChase();
            }
        }
    }

    void FeelBetrayedBy(Character sweetheart)
    {
        sendEval(sweetheart.no, -Random.Between(40, 99));
        Say(Jealous);
        if (RegardFor(sweetheart.no) <= 0)
        {
            BreakUp();
            ThePlayer.showMessage(Main.Pick(BrokenUp));
        }
    }
}
