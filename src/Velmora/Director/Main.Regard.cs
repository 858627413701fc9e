namespace Velmora;

// Changes to everybody's regard at once.
public sealed partial class Main
{
    /// <summary>Changes the whole school's regard for one character, and floats the sum over that character.</summary>
    public void setAllReputation(int no2, float v)
    {
        if (no2 >= maxPlayer || At(no2) is not { } judged)
            return;
        float sum = 0f;
        foreach (var person in People)
        {
            if (person == judged || !person.IsSchoolMember || person.isDead)
                continue;
            person.reputation[no2] += v;
            sum += v;
        }
        judged.ShowRegardChange(sum);
    }

    /// <summary>Every hour all feelings cool, those for the player fastest.</summary>
    void FadeRegard()
    {
        foreach (var person in SchoolMembers)
        {
            float keptForPlayer = person.lover == Character.playerNo ? 0.95f : 0.93f;
            foreach (var other in SchoolMembers)
            {
                if (person.InPlay && other.InPlay)
                    person.reputation[other.no] *= other.IsPlayerSlot ? keptForPlayer : 0.98f;
            }
        }
    }
}
