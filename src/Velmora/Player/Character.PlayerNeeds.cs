namespace Velmora;

// What moving about does to the player: needs, the swimming pose and footsteps.
public sealed partial class Character
{
    const float PowerPerStride = 0.3f;
    const float HungerPerStride = 0.05f;

    /// <summary>From this hunger on, it grows twice as fast in the hour of lunch and of dinner.</summary>
    const float Peckish = 40;

    const int LunchHour = 11;
    const int DinnerHour = 18;

    /// <summary>At this height and below, the player is in deep water.</summary>
    const float DeepWaterHeight = -1.2f;

    const float SwimmingSpeed = 2;
    const float WaterDrag = 0.4f;
    const float RunningSpeed = 2.5f;

    /// <summary>The z of the waterline; the sea lies beyond it.</summary>
    const float Shoreline = -200;

    const float Buoyancy = 1;
    const float FloatingDraught = 0.02f;

    void LiveThroughFrame()
    {
        DrainNeedsByMoving();
        if (IsRiding)
            return;

        PoseInWater();
        PaceFootsteps();
        if (Position.Z < Shoreline && Time.Delta > 0)
        {
            // Rises to the floating height and no further, and never sinks past it: the swimmer does not bob.
            upspeed = MathF.Max(upspeed, MathF.Min(Buoyancy, (FloatingHeight - FloatingDraught - Position.Y) / Time.Delta));
        }
    }

    void DrainNeedsByMoving()
    {
        var strides = speed * Time.Delta;
        power -= strides * PowerPerStride;
        hungry += strides * HungerPerStride;
        if (hungry >= Peckish && (int)(Main.datetime / TimeOfDay.Hour) is LunchHour or DinnerHour)
            hungry += strides * HungerPerStride;
    }

    void PoseInWater()
    {
        var deep = Position.Y <= DeepWaterHeight;
        var swimming = (isSwim || deep) && speed >= SwimmingSpeed;
        Pose(AnimBools.Swim, swimming);
        if (swimming)
            speed *= WaterDrag;

        if (deep && !swimming)
        {
            SetFlyMove(FlyMoves.Hover);
        }
        else if (swimming || !isJump)
        {
            // Also ends the treading of water for someone who wades out slowly.
            SetFlyMove(FlyMoves.None);
        }
    }

    void PaceFootsteps()
    {
        var running = speed > RunningSpeed;
        var pace = speed <= 0 || isJump || !isGround || isSwim ? Footsteps.None : running ? Footsteps.Running : Footsteps.Walking;
        if (pace == Main.footStep)
            return;

        Main.footStep = pace;
        Main.stopSound2();
        if (pace != Footsteps.None)
        {
            Main.audioSource2?.Pitch = speed / 10 + (running ? 0.4f : 0.9f);
            Main.playSoundLoop2(running ? Main.se14 : Main.se31);
        }
    }

    /// <summary>Values of <see cref="Main.footStep"/>.</summary>
    static class Footsteps
    {
        public const int None = 0;
        public const int Walking = 1;
        public const int Running = 2;
    }
}
