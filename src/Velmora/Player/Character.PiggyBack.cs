/*
 * Lets the player mount a crouching friend, steer and climb down. Although the friend is the
 * carrier, it is their object that is parented to the player's hips, so the player moves and the
 * friend is taken along. isStraddle holds the friend's number from OfferPiggyBack until
 * GetOffPiggyBack, which also undoes the parenting, the wait flag and the sitting pose.
 */
namespace Velmora;

// A friend who crouches down gives the player a ride.
public sealed partial class Character
{
    const float CarrierSetDownGap = 0.7f;

    static readonly Vector3 CarrierBelowHips = new(0, -0.72f, 0.11f);
    static readonly Vector3 CarrierBelowSpecialHips = new(0.577f, 0.409f, -0.01f);

    static readonly Line PiggyBackPrompt = new("(A)跨坐\n#", "(A)馬乗り\n#");
    static readonly Line LeavePiggyBackPrompt = new("(A)离开", "(A)降りる");

    /// <summary>
    /// 0 is a valid number, so -1 stands for nobody.
    /// </summary>
    bool IsPiggyBack => isStraddle >= 0;

    /// <summary>Climbs down from the friend who carries the player.</summary>
    public void GetOffPiggyBack()
    {
        if (!IsPiggyBack)
        {
            return;
        }

        // A carrier who is gone is skipped, but the player's own state below is still reset.
        if (Main.At(isStraddle) is { } carrier)
        {
            carrier.SetDown(Position, Position + Forward * CarrierSetDownGap);
            carrier.wait = false;
        }

        isStraddle = -1;
        Pose(AnimBools.SitDown, false);
    }

    bool OfferPiggyBack()
    {
        if (FacedHuman is not { freeze: false } friend || !(friend.isAnime(AnimStates.CrouchIdle) || friend.isAnime(AnimStates.CrouchWalk)))
        {
            return false;
        }

        // The friend is asked only after the player accepts; a refusal still returns true.
        if (Accepts(PromptAbout(PiggyBackPrompt, friend)) && !friend.RefusesFavourTo(this))
        {
            isStraddle = friend.no;
            // Parent first, because LocalPosition is measured from the parent.
            friend.Owner.SetParent(playerHipmaster);
            friend.Owner.LocalPosition = model > BodyModel.Second ? CarrierBelowSpecialHips : CarrierBelowHips;
            friend.wait = true;
            Pose(AnimBools.SitDown, true);
        }

        return true;
    }

    bool OfferLeavingPiggyBack()
    {
        if (!IsPiggyBack)
        {
            return false;
        }

        PromptBelow(LeavePiggyBackPrompt);
        // A carrier who is missing or out of play ends the ride without a click.
        if (Clicked(Main.buttonA()) || Main.At(isStraddle) is not { InPlay: true })
        {
            GetOffPiggyBack();
        }

        return true;
    }

    /// <summary>
    /// Turns and moves the pair by the stick. With the stick at rest, only the speed and the
    /// carrier's animation value are updated, and the heading stays.
    /// </summary>
    void SteerCarrier()
    {
        var carrier = Main.At(isStraddle);
        speed = FullStride * StickPush;
        carrier?.anim?.SetFloat(AnimFloats.AnimSpeed, StickIsPushed ? 1 : 0);
        if (!StickIsPushed)
        {
            return;
        }

        Rotation = StickHeading();
        carrier?.Rotation = Rotation;
        carrier?.Pose(AnimBools.Crouch, true);
        carrier?.SetStride(speed);
        anim?.CrossFade(AnimStates.Seiza, 0);
        Trudge(speed);
    }
}
