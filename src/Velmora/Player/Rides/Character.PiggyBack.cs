namespace Velmora;

// A friend who crouches down gives the player a ride.
public sealed partial class Character
{
    const float CarrierSetDownGap = 0.7f;

    /// <summary>The height of the player's hips, on the crouching friend's back.</summary>
    const float PiggyBackHeight = 0.8f;

    /// <summary>How far behind the friend's shoulders that is, so that the two heads keep apart.</summary>
    const float PiggyBackSetBack = 0.2f;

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
        }

        isStraddle = -1;
        sitType = Posture.Standing;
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
            StopWalkAnimation();
            SetCrouching(false);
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
