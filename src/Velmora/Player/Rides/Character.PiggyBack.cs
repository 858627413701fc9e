namespace Velmora;

// A friend who crouches down gives the player a ride.
public sealed partial class Character
{
    const float CarrierSetDownGap = 0.7f;

    /// <summary>The height of the player's hips when the friend's body cannot be found.</summary>
    const float PiggyBackHeight = 0.8f;

    /// <summary>How far behind the friend's hips the rider's hips are, so that the two bodies keep apart.</summary>
    const float PiggyBackSetBack = 0.24f;

    /// <summary>How far above the friend's hips the rider sits, on the small of the back.</summary>
    const float PiggyBackRise = 0.13f;

    /// <summary>How far to the friend's right the rider sits, leaning over that shoulder.</summary>
    const float PiggyBackAside = 0.05f;

    const float CarrierAhead = 0.11f;

    static readonly Line PiggyBackPrompt = new("(A)跨坐\n#", "(A)馬乗り\n#");
    static readonly Line LeavePiggyBackPrompt = new("(A)离开", "(A)降りる");

    bool IsPiggyBack => isStraddle >= 0;

    /// <summary>Climbs down from the friend who carries the player.</summary>
    public void GetOffPiggyBack()
    {
        if (!IsPiggyBack)
            return;

        if (Main.At(isStraddle) is { } carrier)
        {
            carrier.SetDown(Position, Position + Forward * CarrierSetDownGap);
            carrier.wait = false;
            carrier.Pose(AnimBools.Carrying, false);
        }

        isStraddle = -1;
        sitType = Posture.Standing;
        Pose(AnimBools.Astride, false);
        Pose(AnimBools.OnBack, false);
        anim?.CrossFade(AnimStates.Idle, 0);
    }

    bool OfferPiggyBack()
    {
        if (FacedHuman is not { freeze: false } friend
            || !(friend.isAnime(AnimStates.CrouchIdle) || friend.isAnime(AnimStates.CrouchWalk)))
        {
            return false;
        }

        if (Accepts(PromptAbout(PiggyBackPrompt, friend)) && !friend.RefusesFavourTo(this))
        {
            isStraddle = friend.no;
            new LocalPose(0, 0, CarrierAhead).Attach(friend.Owner, Owner);
            friend.wait = true;
            friend.Pose(AnimBools.Carrying, true);
            StopWalkAnimation();
            SetCrouching(false);
            Pose(AnimBools.OnBack, true);
            SitAstride();
        }

        return true;
    }

    bool OfferLeavingPiggyBack()
    {
        if (!IsPiggyBack)
            return false;

        PromptBelow(LeavePiggyBackPrompt);
        if (Clicked(Main.buttonA()) || Main.At(isStraddle) is not { InPlay: true })
            GetOffPiggyBack();

        return true;
    }

    /// <summary>
    /// Sits the player on the friend's back: the hips behind the friend's, the legs round the waist and the arms over the
    /// shoulders, so that the two bodies touch but do not pass into each other.
    /// </summary>
    void RideOnBack()
    {
        if (Main.At(isStraddle) is not { playerHipmaster: var hips, playerTorso: var chest } carrier
            || !hips.Exists() || !chest.Exists())
        {
            anim.BodyPosition = Position + Vector3.Up * PiggyBackHeight - Forward * PiggyBackSetBack;
            return;
        }

        var (ahead, side, up) = (carrier.Forward, carrier.Owner.Right, Vector3.Up);
        var seat = hips.Position - ahead * PiggyBackSetBack + up * PiggyBackRise + side * PiggyBackAside;
        anim.BodyPosition = seat + up * anim.BodyHeight;

        // The hands crossed over the front of the shoulders.
        var spine = Vector3.Normalize(chest.Position - hips.Position);
        var front = Vector3.Normalize(ahead - spine * Vector3.Dot(ahead, spine));
        var collar = chest.Position + spine * 0.06f + front * 0.13f;
        SetIk3(IKGoal.RightHand, collar + side * 0.1f);
        SetIk3(IKGoal.LeftHand, collar - side * 0.1f);
    }

    void SteerCarrier()
    {
        var carrier = Main.At(isStraddle);
        speed = FullStride * StickPush;
        carrier?.anim?.SetFloat(AnimFloats.AnimSpeed, StickIsPushed ? 1 : 0);
        if (!StickIsPushed)
            return;

        Rotation = StickHeading();
        carrier?.Pose(AnimBools.Crouch, true);
        carrier?.SetStride(speed);
        Trudge(speed);
    }
}
