namespace Velmora;

// A friend who crouches down gives the player a ride.
public sealed partial class Character
{
    const float CarrierSetDownGap = 0.7f;

    /// <summary>The height of the player's hips when the friend's body cannot be found.</summary>
    const float PiggyBackHeight = 0.8f;

    /// <summary>How far behind the friend's hips the rider's hips are, so that the two bodies keep apart.</summary>
    const float PiggyBackSetBack = 0.23f;

    /// <summary>How far above the friend's hips the rider sits, high on the back.</summary>
    const float PiggyBackRise = 0.16f;

    /// <summary>
    /// Where the rider's right knee is bent, from the rider's hips: beside the friend's hips, no farther forward, so that the
    /// skirt over the thighs stays behind the friend's front.
    /// </summary>
    static readonly Vector3 RidersKnee = new(0.39f, -0.09f, 0.16f);

    /// <summary>How far under the rider's knee the friend's hand holds the thigh.</summary>
    static readonly Vector3 UnderTheKnee = new(0, -0.08f, -0.05f);

    /// <summary>How far to the friend's right the rider sits, leaning over that shoulder.</summary>
    const float PiggyBackAside = 0.06f;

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
            carrier.ShowBagOnBack(true);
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
            friend.ShowBagOnBack(false);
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
        if (Main.At(isStraddle) is not { playerHipmaster: var hips, playerTorso: var chest, playerHead: var neck } carrier
            || !hips.Exists() || !chest.Exists() || !neck.Exists())
        {
            anim.BodyPosition = Position + Vector3.Up * PiggyBackHeight - Forward * PiggyBackSetBack;
            return;
        }

        var (ahead, side, up) = (carrier.Forward, carrier.Owner.Right, Vector3.Up);
        anim.BodyPosition = RidersSeat(carrier, hips.Position) + up * anim.BodyHeight;

        // The arms over the shoulders and the hands crossed in front of the collar bones.
        var spine = Vector3.Normalize(neck.Position - chest.Position);
        var front = Vector3.Normalize(ahead - spine * Vector3.Dot(ahead, spine));
        var collar = neck.Position - spine * 0.1f + front * 0.12f;
        SetIk3(IKGoal.RightHand, collar + side * 0.07f);
        SetIk3(IKGoal.LeftHand, collar - side * 0.07f);
    }

    /// <summary>
    /// Whoever carries the player hooks the hands under the player's knees, which the rider's pose bends beside the own hips.
    /// </summary>
    void HoldUpRider()
    {
        if (!HasMain || IsPlayerSlot || Main.At(playerNo)?.isStraddle != no || !playerHipmaster.Exists())
            return;

        var seat = RidersSeat(this, playerHipmaster.Position);
        var under = RidersKnee + UnderTheKnee;
        SetIk3(IKGoal.RightHand, seat + Owner.Right * under.X + Vector3.Up * under.Y + Forward * under.Z);
        SetIk3(IKGoal.LeftHand, seat - Owner.Right * under.X + Vector3.Up * under.Y + Forward * under.Z);
    }

    /// <summary>A bag worn on the back would sit inside the rider, so it is put out of sight while the friend carries.</summary>
    void ShowBagOnBack(bool shown)
    {
        if (isItemHave2 == Main.BagOnBack && holdItem2.Exists())
            holdItem2.ActiveSelf = shown;
    }

    /// <summary>Where the hips of a rider on the carrier's back are.</summary>
    static Vector3 RidersSeat(Character carrier, Vector3 carriersHips) =>
        carriersHips - carrier.Forward * PiggyBackSetBack + Vector3.Up * PiggyBackRise + carrier.Owner.Right * PiggyBackAside;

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
