namespace Velmora;

// The menus take the player out of whatever it is doing: for a warp, and to or from the autopilot.
public sealed partial class Character
{
    const float LongestDescent = 1000f;

    /// <summary>Ends a talk and gets up from a seat, bed or foot bath. A driver stays in the seat.</summary>
    public void GetReadyToLeave()
    {
        stopTaklingEachOther();
        if (!isMobile)
            GiveUpPlace();
    }

    /// <summary>Lets the behaviour logic drive the player like anyone else.</summary>
    public void HandOverToAutopilot()
    {
        // The autopilot only walks, and would hang in the air for good.
        bool airborne = isJump || (isMobile && mobileNo == Vehicle.Helicopter);
        GetOffVehicle();
        GetOffBoard();
        GetOffPiggyBack();
        GetReadyToLeave();
        if (airborne)
            cc.Move(Vector3.Down * LongestDescent);
        EndFlight();
        Pose(AnimBools.Swim, false);
        (cc.Enabled, agent.Enabled) = (false, true);
        if (type == Kind.TurnedHuman)
        {
            state = st.zombie;
            StopAllRoutines();
            StartRoutine(stateZombie());
        }
        else if (IsStudent)
        {
            Order(st.freetime);
        }
    }

    /// <summary>Stops where it is and waits for the sticks, which do nothing during a talk.</summary>
    public void TakeOverFromAutopilot()
    {
        stopTaklingEachOther();
        StopAllRoutines();
        (cc.Enabled, agent.Enabled) = (true, false);
    }
}
