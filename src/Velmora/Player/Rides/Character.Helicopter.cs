using System.Collections.Immutable;

namespace Velmora;

// The helicopter's flight and its three weapons.
public sealed partial class Character
{
    const float RotorSpinUp = 3;
    const float HeliClimbRate = 5;
    const float HeliSinkRate = 2.5f;

    /// <summary>Makes up for the height that flying nose-down would lose.</summary>
    const float HeliCruiseLift = 1.1f;

    const float HeliFastPitch = 10;
    const float HeliSlowPitch = 8;
    const float HeliGunInterval = 0.3f;
    const float HeliLaunchInterval = 1.5f;

    static readonly Line LeaveVehiclePrompt = new("(A)离开");

    static readonly ImmutableArray<Line> HeliWeaponPrompts =
        [new("(A)下车(B)枪"), new("(A)离开 (B)火箭"), new("(A)离开 (B)炸弹")];

    /// <summary>Whether the player sits in the helicopter and its weapons are unlocked.</summary>
    public bool HasHeliWeapons => Rides(Vehicle.Helicopter) && !Main.IsEarlyIosLaunch;

    void FlyHelicopter(Vector3 travel)
    {
        bikeAngle = (bikeAngle + RotorSpinUp * Time.Delta) % 360;
        BikeZenrin?.Rotate(0, 0, bikeAngle);
        BikeKourin?.Rotate(bikeAngle, 0, 0);

        var climb = (Main.buttonRdown() ? HeliClimbRate : 0) + (StickIsPushed ? HeliCruiseLift : 0);
        MobileCC?.Move(travel + Vector3.Up * climb * Time.Delta);
        Mobile!.Rotation = Heading(Mobile.Forward);
        if (StickIsPushed)
            Mobile.Rotate(StickPush > 0.5f ? HeliFastPitch : HeliSlowPitch, 0, 0);
    }

    /// <summary>Fires on X or changes the weapon on B, and answers whether it fired.</summary>
    bool UseHeliWeapons()
    {
        var isGun = weaponNo == HeliWeapon.Gun;
        if (CanAttack && (isGun ? reload > 0 && Main.buttonXdown() : magazine > 0 && Main.buttonX()))
        {
            timer4 = isGun ? HeliGunInterval : HeliLaunchInterval;
            if (weaponNo != HeliWeapon.Bombs)
                setNowMurder();

            playSound(Main.se1);
            heliFire();
            return true;
        }

        PromptBelow(HeliWeaponPrompts[weaponNo]);
        if (Main.buttonB())
            weaponNo = (weaponNo + 1) % HeliWeapon.Count;

        return false;
    }
}
