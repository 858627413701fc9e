namespace Velmora;

// Holding R takes off and climbs, the stick flies level, and letting go glides down.
public sealed partial class Character
{
    const float SinkRate = 2;
    const float ClimbRate = 2;
    const float TakeOffHop = 0.6f;
    const float FlyingPace = 1.5f;
    const float BroomPace = 3;

    bool TakeOffOnR()
    {
        // A click counts when the button comes up, by which time a take-off would have carried the player out of reach.
        if (IsRiding || IsPiggyBack || isJump || !Main.buttonRdown() || CanDragFaced)
            return false;

        agent?.Enabled = false;
        GiveUpPlace();
        SetCrouching(false);
        EndPoses(AnimBools.CrouchAim, AnimBools.Swim, AnimBools.Aim, AnimBools.AimP);
        StopWalkAnimation();
        SetFlyMove(FlyMoves.Hover);
        isJump = true;
        cc?.Enabled = true;
        cc?.Move(Vector3.Up * TakeOffHop);
        return false;
    }

    /// <summary>Sets the vertical speed of the next frame's step. Sinking also keeps a walker on the ground.</summary>
    void UpdateFlight()
    {
        upspeed = -SinkRate;
        if (!isJump || IsRiding)
            return;

        if (Main.buttonRdown())
        {
            SetFlyMove(FlyMoves.Hover);
            upspeed = ClimbRate;
        }
        else if (!StickIsPushed)
        {
            GlideDown();
        }
    }

    void GlideDown()
    {
        if (isGround)
        {
            EndFlight();
        }
        else
        {
            upspeed = -SinkRate;
            SetFlyMove(FlyMoves.Glide);
        }
    }

    void EndFlight()
    {
        isJump = false;
        SetFlyMove(FlyMoves.None);
    }

    /// <summary>Sets the pose of level flight and answers the factor that it puts on the speed.</summary>
    float FlyLevel()
    {
        EndPoses(AnimBools.Aim, AnimBools.AimP, AnimBools.Swim);
        SetCrouching(false);
        SetFlyMove(FlyMoves.Forward);
        upspeed = 0;
        return isItemHave == Item.Broom || isItemHave2 == Item.Broom ? BroomPace : FlyingPace;
    }
}
