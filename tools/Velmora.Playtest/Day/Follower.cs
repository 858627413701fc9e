namespace Velmora.Playtest;

/// <summary>Keeps an eye on one person. Each question is asked once a frame, and holds in the frame that the thing happens.</summary>
public sealed class Follower
{
    const float Progress = 0.5f;
    const int Patience = (int)(60f / Playthrough.FrameSeconds);

    /// <summary>Nothing but eating stills hunger by this much at once.</summary>
    const float Mouthful = 5f;

    readonly List<st> errands = [];
    Vector3 lastSeenAt;
    int framesInVain;
    bool wasTalking;
    float hunger;

    /// <summary>What the person has been doing since the last bell, in order, a talk not counted.</summary>
    public IReadOnlyList<st> ErrandsSinceBell => errands;

    public void SeesActivity(Character person)
    {
        if (errands.Count == 0 || errands[^1] != person.Activity)
            errands.Add(person.Activity);
    }

    public void HearsBell(Character person)
    {
        errands.Clear();
        errands.Add(person.Activity);
    }

    public bool SeesTalkBegin(Character person)
    {
        bool begins = person.isCommunicate && !wasTalking;
        wasTalking = person.isCommunicate;
        return begins;
    }

    public bool SeesMeal(Character person)
    {
        bool eats = person.IsHuman && person.hungry < hunger - Mouthful;
        hunger = person.hungry;
        return eats;
    }

    /// <summary>Has wanted to walk for a minute without getting anywhere. Time spent talking or held still is not counted.</summary>
    public bool SeesStuck(Character person)
    {
        if (person.isGoal || !person.InPlay || person.IsHandControlled || Vector3.Distance(person.Position, lastSeenAt) >= Progress)
        {
            (lastSeenAt, framesInVain) = (person.Position, 0);
            return false;
        }
        return person is { isCommunicate: false, freeze: false, wait: false, sleep: false } && ++framesInVain == Patience;
    }
}
