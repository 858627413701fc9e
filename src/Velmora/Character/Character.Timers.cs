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
}
