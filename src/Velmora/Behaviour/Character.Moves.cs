namespace Velmora;

// The moves that the state routines are written in.
public sealed partial class Character
{
    /// <summary>No gesture takes this long; a routine that waits for one goes on after it whatever the animator says.</summary>
    const float LongestGesture = 8;

    /// <summary>How long a triggered gesture may take to begin.</summary>
    const float GestureLead = 0.6f;

    /// <summary>A wait that game speed shortens, plus a part that it does not.</summary>
    Wait Pause(float seconds, float plus = 0) => Wait.Seconds(seconds / Main.speed4 + plus);

    Wait PauseBetween(float least, float most, float plus = 0) => Pause(Random.Between(least, most), plus);

    /// <summary>A pause that leaves at least a second to read the balloon.</summary>
    Wait Beat(float seconds) => Pause(seconds, plus: 1);

    bool Percent(int chance) => Random.Chance(chance * 100);

    void Hush() => showTalkText("");

    void Perform(string trigger) => anim.IfExists()?.Trigger(trigger);

    void Pose(string flag, bool on) => anim.IfExists()?.SetBool(flag, on);

    void Face(Character other) => LookAtNow(other.no);

    void HeadFor(SceneObject? place)
    {
        goal = place;
        goalNo = -1;
    }

    void HeadFor(string path) => HeadFor(Scene.Find(path));

    void HeadFor(Vector3 point)
    {
        goal = null;
        goalNo = -1;
        goalPos = point;
    }

    /// <summary>Heads for someone, wherever they go.</summary>
    void HeadFor(Character person)
    {
        goal = null;
        goalNo = person.no;
    }

    /// <summary>Starts along the path already planned.</summary>
    void Depart()
    {
        isGoal = false;
        isGoal2 = false;
    }

    /// <summary>Plans a path to the goal and starts along it.</summary>
    void SetOff()
    {
        calcPath();
        Depart();
    }

    void StopWalking()
    {
        isGoal = true;
        StopWalkAnimation();
    }

    /// <summary>Until the walk is over, arrived or not.</summary>
    Wait EndOfPath() => Wait.Until(pathEnded ??= () => isGoal || isGoal2);

    /// <summary>Made once, since every walk waits on it.</summary>
    Func<bool>? pathEnded, talkEnded;

    /// <summary>Until the character stands at its goal, trying again whenever the path falls short.</summary>
    Wait Arrival(float retryAfter = 2) => Wait.For(Arriving(retryAfter));

    IEnumerable<Wait> Arriving(float retryAfter)
    {
        yield return EndOfPath();
        while (!isGoal)
        {
            yield return Beat(retryAfter);

            // A spot beside the goal may be out of reach where the goal itself is not.
            goalBias = Vector3.Zero;
            SetOff();
            yield return EndOfPath();
        }
    }

    Wait WalkTo(SceneObject? place)
    {
        HeadFor(place);
        SetOff();
        return Arrival();
    }

    Wait WalkTo(Vector3 point)
    {
        HeadFor(point);
        SetOff();
        return Arrival();
    }

    /// <summary>Walks as far towards a point as the path leads.</summary>
    Wait WalkTowards(Vector3 point)
    {
        HeadFor(point);
        SetOff();
        return EndOfPath();
    }

    void StandAt(SceneObject place)
    {
        Position = place.Position;
        Rotation = place.Rotation;
    }

    /// <summary>Turns the way the goal marker points.</summary>
    void AlignWithGoal()
    {
        if (goal.Exists())
            Rotation = goal.Rotation;
    }

    /// <summary>Shuffles a little to one side, so that people sharing a marker do not stand in a line.</summary>
    void StepAside()
    {
        Position += Owner.Right * Random.Between(-0.1f, 0.1f);
        personalSpace();
    }

    /// <summary>A desk's marker hangs from its chair, a little ahead of it: the sitter belongs on the chair.</summary>
    void SitOn(SceneObject seat, string pose = AnimBools.SitDown)
    {
        cameFrom = Position;
        StandAt(seat.GetInParents<chair>()?.Owner ?? seat);
        Pose(pose, true);
        isSitdown = true;
    }

    /// <summary>Gets up from a seat at a desk, stepping out beside it first where there is floor to walk away on.</summary>
    void GetUpFromDesk()
    {
        if (isSitdown)
            StepOutFromTable();
        LeaveSeat();
    }

    void LeaveSeat()
    {
        Pose(AnimBools.SitDown, false);
        Pose(AnimBools.SitDown2, false);
        isSitdown = false;
    }

    void SetCrouching(bool crouching)
    {
        isCrouch = crouching;
        Pose(AnimBools.Crouch, crouching);
    }

    /// <summary>Gets up from a seat or a crouch.</summary>
    void GetUp()
    {
        SetCrouching(false);
        LeaveSeat();
    }

    /// <summary>Until the animator has left a state.</summary>
    Wait EndOf(string animation)
    {
        float limit = Time.Now + LongestGesture;
        return Wait.Until(() => !isAnime(animation) || Time.Now > limit);
    }

    /// <summary>Plays a gesture through. Its trigger and its state share their name.</summary>
    IEnumerable<Wait> Gesture(string name)
    {
        Perform(name);
        float limit = Time.Now + GestureLead;
        yield return Wait.Until(() => isAnime(name) || Time.Now > limit);
        yield return EndOf(name);
    }

    Wait EndOfTalk() => Wait.Until(talkEnded ??= () => !isCommunicate);

    /// <summary>Stands frozen for a moment. An order that cuts the moment short must not leave the character frozen.</summary>
    IEnumerable<Wait> FreezeFor(float seconds)
    {
        freeze = true;
        try
        {
            yield return Pause(seconds);
        }
        finally
        {
            freeze = false;
        }
    }
}
