/*
 * Drives a zombie for one frame: Zombie clears the animation flags, recharges power, then does one
 * thing only: returns to the hunting state, takes damage from the player's vehicle, or shambles
 * on. Shamble follows the path to the goal, which TrackPrey renews when the prey has moved.
 */
namespace Velmora;

public sealed partial class Character
{
    const float ZombieCornerRadius = 0.2f;
    const float CrawlingPace = 0.3f;

    /// <summary>
    /// The numbers are argument positions, shared by all three texts: hungry, hp, emotion, hpMax.
    /// </summary>
    static readonly Line ZombieStatusLine =
        new("Emotion{2:f1} HP{1:f0}/{3:f0} Hungry{0:f0} ",
            "感情{2:f1} HP{1:f0}/{3:f0} 空腹{0:f0} ", "Ánimo{2:f1} PV{1:f0}/{3:f0} Hambre{0:f0} ");

    st HuntingState => type == Kind.ZombieGirl ? st.zombie2 : st.zombie;

    bool IsBeingRunOver =>
        !IsPlayerSlot && ThePlayer is { isMobile: true, mobileNo: Vehicle.Scooter or Vehicle.Jeep, speed: > 3f }
            && DistanceToDriver < 1.5f;

    /// <summary>A zombie's frame: whatever else is asked of it, it goes back to hunting.</summary>
    public void Zombie()
    {
        anim.SetBool(AnimBools.Zombie, true);
        anim.SetBool(AnimBools.ZomEat, false);
        anim.SetBool(AnimBools.ZomWalk, false);
        anim.SetBool(AnimBools.ZomCrawl, false);
        BreakUp();
        if (IsPlayerSlot)
        {
            StatusText2.Text = Main.vr == 1 ? "" : Main.Fill(ZombieStatusLine, hungry, hp, emotion, hpMax);
            speed = 2f;
        }
        // Walking takes speed times the frame time off again in Shamble, so power grows mainly
        // while standing with a speed above zero.
        power = Math.Clamp(power + speed * Time.Delta, 0f, Full);

        if (state is not (st.zombie or st.zombie2))
            Order(HuntingState);
        else if (IsBeingRunOver)
            getDamage2(playerNo, BoneNames.Plain.Torso, playerTorso.Position, ThePlayer.Forward, 50f, 30f);
        else if (!freeze)
            Shamble();
    }

    void Shamble()
    {
        if (timerFast <= 0f)
            GlanceAround();
        if (isGoal || speed == 0f || _stateInfo.Name is AnimStates.ZomAttack or AnimStates.ZomEat)
            return;
        TrackPrey();
        // Once TrackPrey has cleared goal, the copied goalPos serves.
        var destination = goalNo >= 0 && goal.Exists() ? goal.Position : goalPos;
        if (IsAt(destination, ArrivalRadius))
        {
            ArriveAt(destination);
        }
        else if (NextCorner(ZombieCornerRadius, out var corner))
        {
            SwerveTowards(corner, isCrouch ? Pace * CrawlingPace : Pace);
            power -= speed * Time.Delta;
            hungry += speed * Time.Delta * 0.1f;
        }
        anim.SetBool(isCrouch ? AnimBools.ZomCrawl : AnimBools.ZomWalk, !isGoal && !isGoal2);
    }

    void TrackPrey()
    {
        if (timer > 0f)
            return;
        timer = 1.5f;
        // Prey 0.8 metres from goalPos keeps the old path; at 1.2 a new one is worked out.
        if (!goal.Exists() || Vector3.Distance(goal.Position, goalPos) < 1f)
            return;
        goalPos = goal.Position;
        goal = null;
        calcPath();
    }
}
