/*
 * Works out where the gun points and shows it. TakeAim takes the direction from the muzzle or from
 * the camera, and AimAlong casts a ray that way, moves gunTarget and puts one of the two
 * crosshairs there. A line that ends at gunTarget has to be drawn after AimAlong, which sets that
 * point.
 */
namespace Velmora;

// Where the player's gun points: the aim point, the aim line and the crosshair.
public sealed partial class Character
{
    const float AimRange = 150f;

    /// <summary>The scenery and the people.</summary>
    const int AimMask = 1 << 0 | 1 << 2;

    void TakeAim()
    {
        if (!IsHuman || isCrouch || isJump || !gunfire.Exists() || !isAimWeapon())
            return;
        if (HasHeliWeapons)
        {
            AimAlong(gunfire.Position, gunfire.Forward, AimMask, reachOnMiss: 40f);
            gunLine(gunfire.Position, gunTarget.Position);
        }
        else if (Vector3.Dot(Forward, cameraTransform.Forward) >= 0.1f)
        {
            // A dot product of 0.1 lets the camera turn about 84 degrees away from the body's
            // facing before aiming stops.
            AimWithTheCamera(gunfire.Position);
        }
        else
        {
            crosshair.Enabled = crosshair2.Enabled = false;
            if (reload > 0)
                gunLine(gunfire.Position, gunfire.Position + gunfire.Forward * 20f);
        }
    }

    void AimWithTheCamera(Vector3 muzzle)
    {
        if (AimAlong(muzzle, cameraTransform.Forward, isItemHave == Item.RocketLauncher ? ~0 : AimMask, reachOnMiss: 20f))
            Main.isGunUse = true;
        // With no shots left both ends coincide, which leaves the line without length while the
        // crosshair stays.
        if (reload > 0)
            gunLine(muzzle, gunTarget.Position);
        else
            gunLine(Vector3.Zero, Vector3.Zero);
        anim.LookAt(gunTarget.Position, 1f, 0.4f, 0.3f);
    }

    /// <summary>Moves the aim point and the crosshair to whatever lies in the line of fire; false when nothing does.</summary>
    bool AimAlong(Vector3 muzzle, Vector3 direction, int mask, float reachOnMiss)
    {
        bool hits = Scene.Physics.Raycast(muzzle, direction, AimRange, out var found, mask);
        // A miss still needs a point to aim at, so it goes 20 or 40 metres out, well inside the
        // ray's 150.
        gunTarget.Position = hits ? found.Point : muzzle + direction * reachOnMiss;
        bool onPerson = hits && found.Collider.Owner.GetInParents<Character>() is { IsPlayerSlot: false };
        crosshair.Enabled = onPerson;
        crosshair2.Enabled = !onPerson;
        var onScreen = mainCamera.WorldToScreen(gunTarget.Position);
        (onPerson ? crosshair : crosshair2).Owner.Get<Widget>()!.MoveToScreen(new Vector2(onScreen.X, onScreen.Y));
        return hits;
    }
}
