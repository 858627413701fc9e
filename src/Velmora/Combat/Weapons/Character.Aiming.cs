/*
 * Turns aiming on and off. AimWeaponOn finds the muzzle and loads reload and magazine, the counts
 * that the firing methods spend, then shows the sights; AimWeaponOff undoes the pose and the
 * sights.
 */
namespace Velmora;

public sealed partial class Character
{
    const string MuzzleName = "gunFire";
    const int HelicopterBullets = 300;
    const int HelicopterRockets = 10;

    /// <summary>The held gun is aimed with one hand.</summary>
    public bool isPistol() => Gun.Of(holdItem).IsOneHanded;

    /// <summary>Readies the held gun, or the helicopter's.</summary>
    public void AimWeaponOn()
    {
        Main.isGunUse = true;
        // The helicopter's counts restart at 300 and 10 on each call, while a held gun resumes
        // from its weapon component, whose bullets SpendBullet lowers together with reload.
        if (Rides(Vehicle.Helicopter))
        {
            (gunfire, reload, magazine) = (FindDeep(Mobile, MuzzleName), HelicopterBullets, HelicopterRockets);
        }
        else
        {
            // Setting both flags clears the other grip's pose if the gun has changed.
            Pose(AnimBools.Aim, !isPistol());
            Pose(AnimBools.AimP, isPistol());
            gunfire = holdItem?.Child(MuzzleName);
            if (holdItem?.Get<weapon>() is { } gun)
                (reload, magazine) = (gun.bullets, gun.magazine);
        }
        ShowSights(true);
    }

    public void AimWeaponOff()
    {
        Main.isGunUse = false;
        EndPoses(AnimBools.Aim, AnimBools.AimP);
        ShowSights(false);
    }

    /// <summary>Drops the held gun.</summary>
    public void gunDrop()
    {
        if (!holdItem.Exists() || !isAimWeapon())
            return;
        playSound(Main.se22);
        StartRoutine(ItemDrop(false));
        EndPoses(AnimBools.Aim, AnimBools.AimP);
    }

    void ShowSights(bool shown)
    {
        crosshair?.Enabled = shown;
        crosshair2?.Enabled = shown;
        // Equal end points leave the line no length.
        if (!shown)
            gunLine(Vector3.Zero, Vector3.Zero);
    }
}
