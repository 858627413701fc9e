namespace Velmora.Playtest;

// Staging a few people, and listening to what they say.
public sealed partial class Playthrough
{
    /// <summary>Holds the clock and tells the whole school to stand still, so that only those given an order do anything.</summary>
    public Playthrough HoldSchool()
    {
        Main.speed3 = 0;
        RunUntil(() => Main.timeSchedule != Period.Night, 1);
        foreach (var person in Main.People)
        {
            if (person.IsSchoolMember && !person.IsPlayerSlot)
                Stand(person.no, person.Position);
        }
        return this;
    }

    /// <summary>Stands someone at a spot, idle, rested and ready for a talk.</summary>
    public Character Stand(int slot, Vector3 spot, float yaw = 0)
    {
        var person = Person(slot);
        person.Order(st.idle);
        person.isGoal = true;
        person.Owner.SetPose(spot, Euler.Yaw(yaw));
        (person.timer2, person.lastCommunicateNo, person.urine, person.hungry, person.power) = (0, -1, 0, 0, 100);
        return person;
    }

    /// <summary>Stands someone straight in front of the player and facing it, and gives the player a moment to notice.</summary>
    public Character Meet(int slot, float distance = 0.7f)
    {
        Person(slot).stopTaklingEachOther();
        var person = Stand(slot, Player.Position + Player.Forward * distance, Euler.YawOf(-Player.Forward));
        Run(0.5f);
        return person;
    }

    /// <summary>Plays until the condition holds, and returns what these people said meanwhile. Throws when the time runs out.</summary>
    public List<string> Overhear(Func<bool> until, float seconds, params Character[] speakers)
    {
        List<string> heard = [];
        string?[] last = new string?[speakers.Length];
        return RunUntil(Listen, seconds) ? heard : throw new TimeoutException(
            $"Still waiting after {seconds} s: {string.Join(", ", speakers.Select(each => $"#{each.no} {each.state} at {each.Position}"))}"
            + $" said {string.Join(" | ", heard)}");

        bool Listen()
        {
            for (int i = 0; i < speakers.Length; i++)
            {
                if (speakers[i].fukidasi?.Text is { Length: > 0 } text && text != last[i])
                    heard.Add(last[i] = text);
            }
            return until();
        }
    }
}
