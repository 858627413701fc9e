namespace Velmora;

// What a character is up to, whom it cares about and what it has seen.
public sealed partial class Character
{
    public st state = st.none;

    /// <summary>The object to walk to. It overrides <see cref="goalPos"/>.</summary>
    public SceneObject? goal;

    public Vector3 goalPos;

    /// <summary>The slot of the person to walk to.</summary>
    public int goalNo;

    /// <summary>Added to the destination when a path is planned, so that a crowd spreads round it.</summary>
    public Vector3 goalBias;

    /// <summary>The state routine asks the dispatcher to go on with the state it has left in <see cref="state"/>.</summary>
    public bool newGoalTanomu;

    /// <summary>The state routine started last.</summary>
    public Routine? routine;

    /// <summary>The states put aside for conversations, filled up to <see cref="stackPoint"/>.</summary>
    public stateInfo[] stateStack = new stateInfo[80];

    public int stackPoint;

    /// <summary>Neither moves nor thinks.</summary>
    public bool freeze;

    /// <summary>Holds still.</summary>
    public bool wait;

    /// <summary>Drugged asleep, as a limp body.</summary>
    public bool sleep;

    /// <summary>What a cafe customer has ordered.</summary>
    public string cafeOrder = "";

    /// <summary>How far a cafe visit has come, and the slot of the maid who serves it.</summary>
    public int cafeState, cafeTargeted;

    /// <summary>The regard for every other character, by slot.</summary>
    public float[] reputation = new float[Main.maxPlayer];

    /// <summary>The sweetheart's slot; the link is mutual.</summary>
    public int lover = -1;

    /// <summary>Whom this one likes most and least, and by whom it is liked most and least.</summary>
    public int LoveMaxNo = -1, HateMaxNo = -1, LovedMaxNo = -1, HatedMaxNo = -1;

    /// <summary>The regard values that go with those four.</summary>
    public float LoveMax, HateMax, LovedMax, HatedMax;

    /// <summary>The sum and the mean of everyone else's regard for this one.</summary>
    public float TotalEval, AVGEval;

    /// <summary>In a conversation.</summary>
    public bool isCommunicate;

    /// <summary>The slots of the conversation partner and of the last one.</summary>
    public int talkingNo, lastCommunicateNo;

    /// <summary>The slot whose information panel the player has open.</summary>
    public int informationNo;

    /// <summary>The player is holding hands, with the character in slot <see cref="HandShakeNo"/>.</summary>
    public bool isHandShake;

    public int HandShakeNo;

    /// <summary>Has just attacked someone; has just swung a weapon.</summary>
    public bool nowMurder, nowSwing;

    /// <summary>The slot of the body this one has seen or is dealing with.</summary>
    public int deadNo;

    /// <summary>The slot of the attacker this one flees from or pursues.</summary>
    public int murderNo;

    /// <summary>The slot of whoever reported to, or called, this one.</summary>
    public int reportNo;

    /// <summary>The slot of the threat this one dodges or fights.</summary>
    public int targetNo;

    /// <summary>On a body: the slot of the member of staff who is already dealing with it.</summary>
    public int targetedTeacher;

    /// <summary>From 1 up, the character is in constant pain.</summary>
    public int isBarabara;

    public int zombieKillCount;

    /// <summary>The slot that an armed character is about to shoot at.</summary>
    public int NPCfireTarget;

    /// <summary>A state put aside.</summary>
    public record struct stateInfo(st state, Vector3 goalPos, SceneObject? goal, int goalNo);
}
