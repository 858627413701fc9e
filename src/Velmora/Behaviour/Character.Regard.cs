namespace Velmora;

// What people think of each other.
public sealed partial class Character
{
    const float LeastRegard = -100;
    const float MostRegard = 300;

    /// <summary>Nobody is a favourite on less than this.</summary>
    const float FondFrom = 10;

    const float NoRegardYet = 10000;

    static readonly Colour Blush = new(1, 0.5f, 0.5f);
    static readonly Line RegardChange = new("{0:+0;-0}评价");
    static readonly Line MoodChange = new("{0:+0;-0}情感");

    /// <summary>This character's regard for a roster slot; 0 for anyone outside the table.</summary>
    public float RegardFor(int other) => HasRegardFor(other) ? reputation[other] : 0;

    /// <summary>The regard of character no2 for this one.</summary>
    public float getReputation(int no2) => Main.At(no2)?.RegardFor(no) ?? 0;

    /// <summary>Changes the regard of no2 for no3, and this character's mood with it when it is no2.</summary>
    public void setReputation(int no2, int no3, float v)
    {
        if (no2 == no3
            || Main.At(no2) is not { IsHuman: true, isDead: false } owner
            || Main.At(no3) is not { IsHuman: true, isDead: false } target
            || !owner.HasRegardFor(no3))
        {
            return;
        }

        emotion += no2 == no ? v : 0;
        target.ShowRegardChange(v);
        owner.reputation[no3] = Math.Clamp(owner.reputation[no3] + v, LeastRegard, MostRegard);
    }

    /// <summary>Floats a gain or a loss in the others' regard over this character.</summary>
    public void ShowRegardChange(float change)
    {
        if (change != 0 && CanFloatText)
            pointText(Main.Fill(RegardChange, change), change > 0 ? Colour.White : Colour.Red);
    }

    /// <summary>Answers praise (a positive value) or an insult from no2. Each thinks differently of the other afterwards.</summary>
    public void sendEval(int no2, float value)
    {
        if (ReactTo(no2, value))
            showTalkText(Random.Pick(value > 0 ? Phrases(goodE, good, b_good) : Phrases(badE, bad, b_bad)));

        setReputation(no, no2, value);
        setReputation(no2, no, value);
    }

    /// <summary>Takes a kindness or a wrong from no2 without a word. Only this character's regard changes.</summary>
    public void sendEval0(int no2, float value)
    {
        ReactTo(no2, value);
        setReputation(no, no2, value);
    }

    /// <summary>Lifts the mood of this character and of no2.</summary>
    public void GetEmotionTogether(int no2, int pts)
    {
        ChangeMood(pts);
        Main.At(no2)?.ChangeMood(pts);
    }

    /// <summary>Works out whom this character likes most and least, and how the school regards it.</summary>
    public void informationUpdate()
    {
        if (!IsSchoolMember || !InPlay || !HasFullRegardTable)
            return;

        (LoveMax, LoveMaxNo) = (LovedMax, LovedMaxNo) = (FondFrom, -1);
        (HateMax, HateMaxNo) = (HatedMax, HatedMaxNo) = (NoRegardYet, -1);
        TotalEval = 0;
        int count = 0;
        foreach (Character other in Main.People)
        {
            if (other is { IsSchoolMember: true, isDead: false, HasFullRegardTable: true })
            {
                Compare(other.no, RegardFor(other.no), other.RegardFor(no));
                count++;
            }
        }

        AVGEval = count > 0 ? TotalEval / count : 0;
    }

    /// <summary>Hooks for a face and a dossier to go with a talk; they do nothing.</summary>
    public void JoyFace(int no2)
    {
    }

    /// <inheritdoc cref="JoyFace"/>
    public void SadFace(int no2)
    {
    }

    /// <inheritdoc cref="JoyFace"/>
    public void information(int no2)
    {
    }

    bool HasFullRegardTable => reputation.Length >= Main.maxPlayer;

    bool HasRegardFor(int other) => other >= 0 && other < reputation.Length;

    IReadOnlyList<string> Phrases(IReadOnlyList<string> chinese, IReadOnlyList<string> girls, IReadOnlyList<string> boys) =>
        Main.English ? chinese : IsMale ? boys : girls;

    void ChangeMood(int points)
    {
        emotion += points;
        if (CanFloatText)
            pointText(Main.Fill(MoodChange, points), points > 0 ? Blush : Colour.Blue);
    }

    /// <summary>False when there is nothing to show, or the character is showing it already.</summary>
    bool ReactTo(int no2, float value)
    {
        LookAtNow(no2);
        if (value == 0 || isAnime(value > 0 ? AnimStates.Joy : AnimStates.Sad))
            return false;

        emotion += value;
        Perform(value > 0 ? Triggers.Joy : Triggers.Sad);
        ShowMark(value > 0 ? Mark.Smile : Mark.Tears);
        return true;
    }

    void Compare(int other, float mine, float theirs)
    {
        (LoveMax, LoveMaxNo) = mine > LoveMax ? (mine, other) : (LoveMax, LoveMaxNo);
        (HateMax, HateMaxNo) = mine < HateMax ? (mine, other) : (HateMax, HateMaxNo);
        (LovedMax, LovedMaxNo) = theirs > LovedMax ? (theirs, other) : (LovedMax, LovedMaxNo);
        (HatedMax, HatedMaxNo) = theirs < HatedMax ? (theirs, other) : (HatedMax, HatedMaxNo);
        TotalEval += theirs;
    }
}
