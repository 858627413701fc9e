/*
 * Supplies the strings from which Item builds its name tables and its lookup from name to code.
 * CodeOf matches the whole name, case included, so a value changed here without renaming the scene
 * objects makes them come out as Item.None. Codes follow the order of Item's tables, not the order
 * of declaration here, and each value must be unique because one name leads to one code.
 */
namespace Velmora;

/// <summary>The object names by which items are recognised; each matches the <see cref="Item"/> code of the same name.</summary>
public static class ItemName
{
    public const string Cola = "Cola";
    public const string WaterBottle = "water_bottle";
    public const string Cake = "Cake";
    public const string Donuts = "Donuts";
    /// <summary>
    /// The spelling is part of the key: an object named "Hamburger" would not be found.
    /// </summary>
    public const string Hamburger = "Hambuger";
    public const string HamEgg = "HamEgg";
    public const string IceCream = "IceCream";
    public const string Milk = "Milk";
    public const string Waffle = "Waffle";
    public const string Preserves = "conserv";
    public const string Fish = "fish";
    public const string Cauldron = "Cauldron";
    public const string Pumpkin = "Pumpkin";
    public const string Medicine = "medicine";
    public const string Tuna = "Tuna";
    public const string Shark = "Shark";

    public const string Sword = "Sword";
    /// <summary>
    /// Differs from Seat only in case: "chair" gives 101, a weapon, while "Chair" gives 202, which
    /// is not.
    /// </summary>
    public const string LooseChair = "chair";
    public const string Knife = "Knife";
    public const string Axe = "Axe";
    public const string Bat = "Bat";
    public const string TacticalKnife = "tacticKnife";
    public const string Katana = "katana";
    public const string Rifle = "M4_Rifle";
    public const string Pistol = "Pistol";
    public const string Broom = "Broom";
    public const string Rock = "Rock";
    public const string CatEars1 = "Neko01";
    public const string CatEars2 = "Neko02";
    public const string RollingBall = "lowball";
    public const string Lighter = "Lighter";
    public const string Mine = "Mine";
    public const string BigMine = "BigMine";
    public const string TimeBomb = "TimeBomb";
    public const string BigTimeBomb = "BigTimeBomb";
    public const string RocketLauncher = "RocketLauncher";
    public const string WasteBin = "trashbox";
    public const string Syringe = "syringe";
    public const string Mask = "Anbumask";
    public const string Shield = "shield";
    /// <summary>
    /// Taken out of the weapon names when Cart lists what it accepts, so one cart does not load
    /// another.
    /// </summary>
    public const string Cart = "cart";
    public const string Notebook = "notepc";
    public const string Uzi = "UZI";
    public const string AssaultRifle = "Ak-47";
    public const string Shotgun = "Shotgun";
    public const string Revolver = "Revolver";
    public const string FlameGun = "flamegun";

    public const string VaultingBox = "vaulting horse";
    public const string ShopStand = "item";
    public const string Seat = "Chair";
    public const string Ski = "Ski";
    /// <summary>
    /// Neither food nor weapon by code (204), yet the shopping cart accepts it and a foot hitbox
    /// can kick it away.
    /// </summary>
    public const string Bag = "bag";
}
