namespace Velmora;

// Countdowns in seconds. Each runs while it is not negative, and has run out once it is.
public sealed partial class Character
{
    /// <summary>Until the path to a moving goal is looked at again.</summary>
    public float timer;

    /// <summary>Until the next conversation.</summary>
    public float timer2;

    /// <summary>Hits are ignored while this is positive.</summary>
    public float timer3;

    /// <summary>Until the next attack; then <see cref="nowMurder"/> and <see cref="nowSwing"/> are forgotten.</summary>
    public float timer4;

    /// <summary>Until the next thought.</summary>
    public float timer5;

    /// <summary>Until the next look around.</summary>
    public float timerFast;

    /// <summary>Until a dead zombie's body is cleared away.</summary>
    public float ztimer;

    /// <summary>Until the next confession or peck on the cheek.</summary>
    public float kissTimer;

    /// <summary>How long the message line, the speech balloon, the conversation and the sleep still last.</summary>
    public float mesTimer, ballonTalkTimer, talkTimer, sleepTimer;

    /// <summary>Until the next floating text may appear.</summary>
    public float pointTimer;

    /// <summary>The social boost halves the waits between talks and between confessions.</summary>
    float SocialPace => Main.env1.greenTimer > 0f ? 2f : 1f;

    static void CountDown(ref float countdown, float seconds)
    {
        if (countdown >= 0f)
            countdown -= seconds;
    }

    /// <summary>These run for the dead too.</summary>
    void CountDownBodyTimers(float seconds)
    {
        CountDown(ref timerFast, seconds);
        CountDown(ref timer3, seconds);
        CountDown(ref pointTimer, seconds);
    }

    void CountDownSpeech(float seconds)
    {
        if (ballonTalkTimer >= 0f && ballonTalkTimer <= seconds)
            showTalkText("");
        CountDown(ref ballonTalkTimer, seconds);

        CountDown(ref talkTimer, seconds);
        if (talkTimer < 0f)
            stopTaklingEachOther();
        CountDown(ref kissTimer, seconds * SocialPace);

        if (!IsPlayerSlot)
            return;
        CountDown(ref mesTimer, seconds);
        if (mesTimer < 0f)
            showMessage("");
    }

    void CountDownCooldowns(float seconds)
    {
        CountDown(ref timer, seconds);
        CountDown(ref timer2, seconds * SocialPace);
        if (timer2 <= 0f)
            lastCommunicateNo = -1;
        CountDown(ref timer4, seconds);
        if (timer4 < 0f)
            nowMurder = nowSwing = false;
    }
}
