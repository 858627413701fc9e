namespace Velmora;

public sealed partial class Character
{
    /// <summary>The state that a talk has put aside, or else the current one. Routines run on under a talk.</summary>
    public st Activity => IsStateSetAside ? stateStack[stackPoint - 1].state : state;

    bool IsStateSetAside => state == st.talking && stackPoint > 0;

    bool TakesOrders => InPlay && !IsHandControlled;

    /// <summary>Drops whatever the character is doing and starts on <see cref="state"/>.</summary>
    public void newGoal()
    {
        if (!TakesOrders)
            return;

        BreakOffTalk();
        StopAllRoutines();
        RunRoutine(eventSystem());
    }

    /// <summary>The timetable's order, which never interrupts a flight, a chase or the way to a body.</summary>
    public void newGoal0(st state0, SceneObject? goal0)
    {
        if (TakesOrders && state is not (st.escape or st.gotoAccident or st.gotoCapture))
        {
            HeadFor(goal0);
            Order(state0);
        }
    }

    /// <summary>Puts the character into a state at once.</summary>
    public void Order(st next)
    {
        state = next;
        newGoal();
    }

    /// <summary>Puts the state aside for a talk.</summary>
    public void pushTalk()
    {
        if (!IsHandControlled)
        {
            stateStack[stackPoint].state = state;
            stackPoint = Math.Min(stackPoint + 1, stateStack.Length - 1);
        }
    }

    /// <summary>Takes up the state that was put aside.</summary>
    public void popTalk()
    {
        if (!IsHandControlled)
        {
            stackPoint = Math.Max(stackPoint - 1, 0);
            state = stateStack[stackPoint].state;
        }
    }

    /// <summary>Ends a talk without letting the state it put aside undo an order given meanwhile.</summary>
    void BreakOffTalk()
    {
        if (!isCommunicate)
            return;

        st ordered = Activity;
        stopTaklingEachOther();
        state = ordered;
    }

    /// <summary>Changes the state under the running routine, leaving a talk undisturbed.</summary>
    void Become(st next)
    {
        if (IsStateSetAside)
            stateStack[stackPoint - 1].state = next;
        else
            state = next;
    }

    /// <summary>Asks the dispatcher for the next state once the running routine has ended.</summary>
    void HandOver(st next)
    {
        Become(next);
        newGoalTanomu = true;
    }
}
