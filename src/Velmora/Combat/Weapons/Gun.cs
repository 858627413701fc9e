namespace Velmora;

/// <summary>How one kind of gun shoots in the player's hands.</summary>
/// <param name="Damage">Of an aimed shot.</param>
/// <param name="HipDamage">Of a shot along the barrel, fired while facing the camera.</param>
sealed record Gun(string Projectile, float Damage = 0, float HipDamage = 0)
{
    static readonly Gun Rifle = new(Templates.Bullet, 40, 40);

    static readonly Dictionary<string, Gun> ByName = new()
    {
        [ItemName.RocketLauncher] = new(Templates.Rocket) { EjectsShells = false },
        [ItemName.Shotgun] = new(Templates.Bullet, 20, 20) { Pellets = 4, Scatter = 0.2f },
        [ItemName.Uzi] = new(Templates.Bullet, 13, 16) { Scatter = 0.1f, IsOneHanded = true },
        [ItemName.Pistol] = new(Templates.Bullet, 20, 20) { IsOneHanded = true },
        [ItemName.Revolver] = new(Templates.Bullet, 40, 45) { EjectsShells = false, IsOneHanded = true },
        [ItemName.FlameGun] = new(Templates.FireBullet) { EjectsShells = false, IsOneHanded = true },
    };

    public int Pellets { get; private init; } = 1;

    /// <summary>How far from the muzzle, along each axis, a projectile may start.</summary>
    public float Scatter { get; private init; }

    public bool EjectsShells { get; private init; } = true;

    public bool IsOneHanded { get; private init; }

    public static Gun Of(SceneObject? item) => ByName.GetValueOrDefault(item.IfExists()?.Name ?? "", Rifle);
}
