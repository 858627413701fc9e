/*
 * Fires the held gun on X and refills it on A, for the player or for a faced classmate. The
 * character's reload counts the rounds ready to fire and magazine the spare ones; ShootOnX needs
 * the first above zero, OfferReload needs it at zero with a spare left. Both reload offers end in
 * LoadNextMagazine, which keeps these counts in step with the weapon component. The methods return
 * true when they have claimed the input or the prompt.
 */
namespace Velmora;

// Pulling the trigger and reloading.
public sealed partial class Character
{
    static readonly Line ReloadPrompt = new("(A)重载");
    static readonly Line ClassmateReloadPrompt = new("(A) (#{0}) 重新加载");
    static readonly Line Reloaded = new("重载");

    /// <summary>Whether the character holds a gun or flies the helicopter.</summary>
    public bool isAimWeapon() =>
        Rides(Vehicle.Helicopter) || isItemHave is Item.Rifle or Item.Pistol or Item.RocketLauncher
        || (holdItem.Exists() && holdItem.Name is ItemName.FlameGun or ItemName.Pistol or ItemName.Revolver or ItemName.Uzi
            or ItemName.AssaultRifle or ItemName.Shotgun);

    /// <summary>Draws the aim line between two points; two zero points draw nothing.</summary>
    public void gunLine(Vector3 p1, Vector3 p2) => LR?.SetPoints(p1, p2);

    /// <summary>
    /// HoldsSomething is needed as well, because isAimWeapon is also true in the helicopter with no
    /// gun in the hand, and ShootOnX reads holdItem.
    /// </summary>
    bool HoldsGun => HoldsSomething && isAimWeapon();

    Character? ClassmateToReload =>
        Main.isZombie && FacedHuman is { reload: < 1, magazine: > 0 } classmate && classmate.Holds(ItemName.Pistol) ? classmate : null;

    bool ShootOnX()
    {
        if (!HoldsGun || reload <= 0 || !CanAttack)
            return false;

        // The Uzi fires while X is held, once per 0.3 cooldown. Its closing click is answered with
        // true, so that letting go counts as handled; for other guns this returns false.
        if (!(Holds(ItemName.Uzi) ? Main.buttonXdown() : Main.buttonX()))
            return Main.buttonX();

        (timer4, var report, var recoils) = holdItem!.Name switch
        {
            ItemName.Uzi => (0.3f, Main.se1, false),
            ItemName.Rifle => (0.3f, Main.se1, true),
            ItemName.AssaultRifle => (0.6f, Main.se1, true),
            ItemName.RocketLauncher => (1.5f, Main.se1, true),
            ItemName.Shotgun => (2f, Main.se1, true),
            ItemName.FlameGun => (1.3f, Main.se33, false),
            _ => (1.3f, Main.se2, false),
        };
        StandUp();
        setNowMurder();
        playSound(report);
        if (recoils)
            Perform(Triggers.Fire);

        fire();
        return true;
    }

    bool OfferReload()
    {
        if (reload != 0 || magazine <= 0 || !HoldsGun)
            return false;

        PromptBelow(ReloadPrompt);
        if (Main.buttonA())
            LoadNextMagazine();

        return true;
    }

    bool OfferClassmateReload()
    {
        if (ClassmateToReload is not { } classmate)
            return false;

        showActionText1(Main.Fill(ClassmateReloadPrompt, classmate.no));
        if (Main.buttonA())
        {
            // Runs on the classmate, so it is their gun and their counts that change.
            classmate.LoadNextMagazine();
            classmate.showTalkText("");
        }

        return true;
    }

    void LoadNextMagazine()
    {
        // The gun's own magazine count decides; with none left, nothing changes.
        if (holdItem!.Get<weapon>() is not { magazine: > 0 } gun)
            return;

        pointText(Main.Translate(Reloaded), Colour.White);
        playSound(Main.se9);
        // Fills the gun and the character's count together: with maxBullets 30 and 2 magazines,
        // both hold 30 rounds and 1 magazine is left.
        reload = gun.bullets = gun.maxBullets;
        magazine--;
        gun.magazine--;
    }
}
