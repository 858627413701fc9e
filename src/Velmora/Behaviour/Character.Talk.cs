namespace Velmora;

// A talk puts both sides' states aside; their routines run on underneath.
public sealed partial class Character
{
    const float TalkLength = 20;

    static readonly Line CanWeTalk = new("Can we talk?", "お話しよう");
    static readonly Line Whispering = new("嗡嗡声", "ひそひそ");

    /// <summary>Opens a talk with the nearest person in view, if both are in the mood.</summary>
    public void talkNearest()
    {
        if (isCommunicate || timer2 > 0 || Main.isZombie || type is Kind.Guard or Kind.Maid)
            return;

        if (lookableNearestNo >= 0 && Main.At(lookableNearestNo) == null)
            lookableNearestNo = GetNearest();

        if (Main.At(lookableNearestNo) is not { } partner || (partner.IsPlayerSlot && !Main.env1.autoTalk) || !partner.Talkable(no))
            return;

        if (!partner.IsHandControlled)
        {
            StepUpTo(partner);
            startTalk(partner.no, Main.Pick(CanWeTalk));
        }
        else if (type != Kind.Clerk)
        {
            startTalk2(partner.no, Main.Pick(CanWeTalk));
        }

        if (isCommunicate)
            partner.startTalk2(no, "");
    }

    /// <summary>Opens a talk in which this character will pay a compliment or give an insult.</summary>
    public bool startTalk(int no2, string text)
    {
        if (!EnterTalk(no2, text, cooldown: Random.Between(40, 99)))
            return false;

        RunRoutine(stateTalk(no2));
        return true;
    }

    /// <summary>Joins a talk, or opens one without taking a turn.</summary>
    public bool startTalk2(int no2, string text) =>
        EnterTalk(no2, text, cooldown: IsPlayerSlot ? Random.Between(20, 34) : Random.Between(40, 99));

    /// <summary>The steps of the last talk opened, run again for the next unless they are still running.</summary>
    TalkTurn? talkTurn;

    /// <summary>The opener's one turn, after a pause: the more it likes the other, the likelier a compliment.</summary>
    public IEnumerable<Wait> stateTalk(int no2)
    {
        // Talks are opened all day long, so the turn is one object of steps, made afresh only while the last still runs.
        var turn = talkTurn is { IsIdle: true } idle ? idle : new TalkTurn(this);
        talkTurn ??= turn;
        return turn.Begin(no2);
    }

    sealed class TalkTurn(Character who) : ReusableSteps
    {
        int partnerNo;

        public IEnumerable<Wait> Begin(int no2)
        {
            partnerNo = no2;
            return Begin();
        }

        protected override bool Step()
        {
            if (At == 0)
            {
                (At, Current) = (1, who.Pause(partnerNo == playerNo ? 1 : 10));
                return true;
            }
            who.TakeTurn(partnerNo);
            return false;
        }
    }

    void TakeTurn(int no2)
    {
        if (!isCommunicate || talkingNo != no2 || Main.At(no2) is not { } partner)
            return;

        bool alwaysKind = type == Kind.Principal || (IsStaff && partner.IsPlayerSlot);
        int roll = Random.Between(0, 9999);
        talkTimer = TalkLength;
        if (alwaysKind || roll > ComplimentThreshold(RegardFor(no2)))
        {
            showTalkText(ComplimentFor(partner));
            emotion -= 3;
            partner.sendEval(no, Random.Between(5, 14));
        }
        else if (roll > 1000)
        {
            showTalkText(Random.Pick(Phrases(bad2E, bad2, b_bad2)));
            emotion += 20;
            partner.sendEval(no, -Random.Between(5, 14));
        }
        else
        {
            talkTimer = 2;
        }
    }

    /// <summary>Between a child and an adult the only compliment is the table's last: "you are clever".</summary>
    public string ComplimentFor(Character listener)
    {
        IReadOnlyList<string> compliments = Phrases(good2E, good2, b_good2);
        return IsStudent && listener.IsStudent ? Random.Pick(compliments) : compliments[^1];
    }

    /// <summary>Ends this character's side of its talk.</summary>
    public void stopTalking()
    {
        Log.Info($"stopTalking #{no}");
        if (!isCommunicate)
            return;

        PanelImage?.Enabled = false;
        popTalk();
        isCommunicate = false;
        talkingNo = -1;
        Hush();
    }

    /// <summary>Ends the talk on both sides. A former partner who has gone on to talk to someone else is left alone.</summary>
    public void stopTaklingEachOther()
    {
        Character? partner = Main.At(talkingNo);
        if (isCommunicate)
            stopTalking();

        if (partner is { isCommunicate: true } && partner.talkingNo == no)
            partner.stopTalking();
    }

    /// <summary>Turns character no2 towards this one, unless it is seated.</summary>
    public void LookAtMe(int no2) => Main.At(no2)?.Face(this);

    static int ComplimentThreshold(float regard) => regard switch
    {
        > 30 => 4000,
        > 10 => 4500,
        < -30 => 7000,
        < -10 => 6000,
        _ => 5000,
    };

    void StepUpTo(Character partner)
    {
        Pose(AnimBools.Sleep, false);
        LeaveSeat();
        LookAtMe(partner.no);
        Face(partner);
        for (int tenths = 7; tenths >= 2 && !isAnime(AnimStates.SitDown); tenths--)
        {
            float gap = tenths / 10f;
            if (Scene.Navigation.Sample(partner.Position + partner.Forward * gap, gap, out Vector3 spot))
            {
                Position = spot;
                return;
            }
        }
    }

    bool EnterTalk(int partner, string text, float cooldown)
    {
        if (!HasRegardFor(partner) || !HasRegardFor(no))
            return false;

        pushTalk();
        state = st.talking;
        LetGoOfTheStick();
        LookAtNow(partner);
        LookAtTarget(partner);
        lastCommunicateNo = partner;
        talkingNo = partner;
        isCommunicate = true;
        timer2 = cooldown;
        talkTimer = TalkLength;

        // Talking makes people think better of themselves, without limit.
        reputation[no]++;
        showTalkText(text.Length > 0 ? text : Main.Pick(Whispering));
        if (!isAnime(AnimStates.SitDown))
            personalSpace();

        return true;
    }
}
