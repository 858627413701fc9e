namespace Velmora;

/// <summary>The five vehicles, numbered by their slot in <see cref="Character.mobiles"/>.</summary>
public enum Vehicle
{
    None = -1,
    Bicycle,
    Scooter,
    Yacht,
    Jeep,
    Helicopter,
}

/// <summary>Values of <see cref="Character.weaponNo"/>.</summary>
public static class HeliWeapon
{
    public const int Gun = 0;
    public const int Rockets = 1;
    public const int Bombs = 2;
    public const int Count = 3;
}
