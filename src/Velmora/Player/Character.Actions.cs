using System.Collections.Immutable;

namespace Velmora;

// The order in which the player's context actions get the buttons.
public sealed partial class Character
{
    /// <summary>
    /// Each action shows its prompt if it applies, reads the buttons, and answers whether it has used up the frame.
    /// The first that does ends the walk down the list, so this order decides what a button means.
    /// </summary>
    static readonly ImmutableArray<Func<Character, bool>> ContextActions =
    [
        p => p.UseItemWindow(),
        p => p.UseTalkPanel(),
        p => p.itemWindow,
        p => p.UseMessageWindow(),
        p => p.OpenMessageWindow(),
        p => p.ShowStandingHint(),
        p => p.OfferFoodToGhost(),
        p => p.OfferIncinerator(),

        p => p.OfferInjection(),
        p => p.OfferStab(),
        p => p.OfferLighter(),
        p => p.SwingOnX(),
        p => p.ShootOnX(),
        p => p.KickOnX(),
        p => p.TakeOffOnR(),

        p => p.OfferLift(),
        p => p.OfferScale(),
        p => p.OfferHeightGauge(),
        p => p.OfferMissionReward(),
        p => p.OfferDresser(),
        p => p.OfferBalls(),
        p => p.OfferBus(),
        p => p.OfferZombieSale() || p.OfferAmmunition(),
        p => p.OfferVehicle(),
        p => p.OfferReload(),

        p => p.OfferVault(),
        p => p.OfferCart(),
        p => p.OfferCafeFood(),
        p => p.OfferShopStand(),
        p => p.OfferChair(),
        p => p.OfferLeavingBoard(),
        p => p.OfferBoard(),
        p => p.OfferPickup() || p.OfferDrawingLiquid() || p.OfferSecondItem(),

        p => p.OfferCure(),
        p => p.OfferDeadBody(),
        p => p.OfferClassmateReload(),
        p => p.OfferCafeService(),
        p => p.OfferSleeper(),

        // Nothing further down can be done from someone's back.
        p => p.OfferLeavingPiggyBack(),
        p => p.OfferPiggyBack(),
        p => p.OfferTalk(),
        p => p.ChangePostureOnB(),
        p => p.OfferLettingGo(),
        p => p.OfferVendingMachines(),
        p => p.OfferSchoolShop() || p.OfferTownShop(),
        p => p.OfferLeavingBus(),
        p => p.ShowOwnInformationOnL(),
        p => p.OfferCommute(),
        p => p.WakeHiddenZombies(),
        p => p.OfferRoomPoint() || p.OfferSecondToilet() || p.OfferSharedSeat(),
        p => p.OfferItemMenu(),
    ];

    /// <summary>The player's action handler: moves, then gives the buttons to the first context that wants them.</summary>
    public void Player2()
    {
        PlayerControl();
        if (Main.isZombie)
            clearMurderNo(no);

        if (Main.isGunUse && (!isAimWeapon() || isCrouch || isMobile || isJump))
            AimWeaponOff();

        if (IsZombie)
        {
            ActAsZombie();
            return;
        }

        UpdateFlight();
        UpdateAffection();
        SettleVehicle();
        if (isMobile)
        {
            OfferVehicleControls();
            return;
        }

        // The faced character is remembered between frames, and may have gone since.
        if (lookableNearestNo >= 0 && Faced is null)
            lookableNearestNo = GetNearest();

        foreach (var action in ContextActions)
        {
            if (action(this))
                return;
        }
    }
}
