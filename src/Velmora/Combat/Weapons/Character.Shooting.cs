namespace Velmora;

public sealed partial class Character
{
    const float HelicopterDamage = 45f;
    const float HelicopterScatter = 0.5f;
    const float TriggerDelay = 0.5f;

    /// <summary>One shot of the player's gun: at the aim point, or along the barrel when facing the camera.</summary>
    public void fire()
    {
        if (!holdItem.Exists() || !isAimWeapon() || reload < 1 || !gunfire.Exists())
            return;
        Gun gun = Gun.Of(holdItem);
        bool fromTheHip = Vector3.Dot(Forward, cameraTransform.Forward) < 0;
        Vector3 direction = fromTheHip ? gunfire.Forward : (gunTarget.Position - gunfire.Position).Normalized();
        Quaternion facing = fromTheHip ? gunfire.Rotation : Euler.Look(gunTarget.Position + Random.InCube(0.1f) - gunfire.Position);
        for (int pellet = 0; pellet < gun.Pellets; pellet++)
        {
            Vector3 start = gunfire.Position + Random.InCube(gun.Scatter);
            Projectile shot = Projectile.Launch(Scene, gun.Projectile, start, facing, direction, no);
            (shot as bullet)?.damage = fromTheHip ? gun.HipDamage : gun.Damage;
            if (gun.EjectsShells)
                cartridge(gunfire);
        }
        SpendBullet();
        ShowMuzzleFlash(gunfire.Position + direction, 0.6f);
    }

    /// <summary>One shot of the helicopter's chosen weapon.</summary>
    public void heliFire()
    {
        if (!gunfire.Exists())
            return;
        switch (weaponNo)
        {
            case HeliWeapon.Rockets:
                Projectile.Launch(Scene, Templates.Rocket, gunfire.Position, gunfire.Rotation, gunfire.Forward, no);
                magazine--;
                break;
            case HeliWeapon.Bombs:
                Scene.Instantiate(ItemName.TimeBomb, gunfire.Position, gunfire.Rotation).Get<TimeBomb>()!.trigger = true;
                magazine--;
                break;
            default:
                Vector3 start = gunfire.Position + Random.InCube(HelicopterScatter);
                var shot = (bullet)Projectile.Launch(Scene, Templates.Bullet, start, gunfire.Rotation, gunfire.Forward, no);
                shot.damage = HelicopterDamage;
                reload--;
                break;
        }
    }

    /// <summary>Ejects a shell from behind a muzzle.</summary>
    public void cartridge(SceneObject gun)
    {
        float barrel = holdItem?.Name is ItemName.Pistol or ItemName.Uzi ? 0.15f : 0.5f;
        SceneObject shell = Scene.Instantiate(Templates.Cartridge, gun.Position - gun.Forward * barrel + gun.Right * 0.05f,
            gun.Rotation);
        Vector3 away = gun.Up + gun.Right + gun.Forward * Random.Between(-0.1f, 0.1f);
        shell.Get<RigidBody>()?.AddImpulse(away * Random.Between(0.3f, 0.5f));
        shell.Destroy(6);
    }

    /// <summary>A guard, or anyone with a loaded rifle or pistol, takes aim; the shot follows a moment later.</summary>
    public void NPCfire(int no2)
    {
        if (type != Kind.Guard && (isItemHave is not (Item.Rifle or Item.Pistol) || reload <= 0))
            return;
        NPCfireTarget = no2;
        Perform(Triggers.Fire);
        After(TriggerDelay, NPCfire);
    }

    /// <summary>The shot that <see cref="NPCfire(int)"/> has prepared. It harms only zombies.</summary>
    public void NPCfire()
    {
        if (ShootAt(Main.At(NPCfireTarget), Templates.NpcBullet) && type != Kind.Guard)
            SpendBullet();
    }

    /// <summary>A guard's shot at the player.</summary>
    public void SakuraFire() => ShootAt(ThePlayer, Templates.PoliceBullet);

    /// <summary>The hook for calling in a new guard; none ever comes.</summary>
    public void spawnSakura() { }

    /// <summary>Witnesses no longer see an attack in progress.</summary>
    public void resetMurderSwingFlag() => nowMurder = nowSwing = false;

    bool ShootAt(Character? target, string projectile)
    {
        gunfire = gunfire.Exists() && gunfire.IsWithin(Owner) ? gunfire : FindDeep(Owner, MuzzleName);
        if (isDead || gunfire is null || target is null || !target.playerTorso.Exists())
            return false;
        Vector3 muzzle = gunfire.Position;
        playSound(Main.se2);
        Vector3 direction = (target.playerTorso.Position - muzzle).Normalized();
        Projectile.Launch(Scene, projectile, muzzle, Euler.Look(target.Position - muzzle), direction, no);
        ShowMuzzleFlash(muzzle, 0.5f);
        return true;
    }

    void SpendBullet()
    {
        holdItem?.Get<weapon>()?.bullets -= 1;
        reload--;
    }

    void ShowMuzzleFlash(Vector3 position, float seconds)
    {
        if (ps3 is not null)
            Scene.Instantiate(ps3, position, Quaternion.Identity).Destroy(seconds);
    }
}
