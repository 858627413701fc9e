using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Velmora;

/// <summary>Item codes: foods from 0, weapons from 100, other things from 200. An object's exact name decides its code.</summary>
public static class Item
{
    public const int None = -1;

    public const int Cola = 0;
    public const int WaterBottle = 1;
    public const int Cake = 2;
    public const int Donuts = 3;
    public const int Hamburger = 4;
    public const int HamEgg = 5;
    public const int IceCream = 6;
    public const int Milk = 7;
    public const int Waffle = 8;
    public const int Preserves = 9;
    public const int Fish = 10;
    public const int Cauldron = 11;
    public const int Pumpkin = 12;
    public const int Medicine = 13;
    public const int Tuna = 14;
    public const int Shark = 15;

    public const int Sword = 100;
    public const int LooseChair = 101;
    public const int Knife = 102;
    public const int Axe = 103;
    public const int Bat = 104;
    public const int TacticalKnife = 105;
    public const int Katana = 106;
    public const int Rifle = 107;
    public const int Pistol = 108;
    public const int Broom = 109;
    public const int Rock = 110;
    public const int CatEars1 = 111;
    public const int CatEars2 = 112;
    public const int RollingBall = 113;
    public const int Lighter = 114;
    public const int Mine = 115;
    public const int BigMine = 116;
    public const int TimeBomb = 117;
    public const int BigTimeBomb = 118;
    public const int RocketLauncher = 119;
    public const int WasteBin = 120;
    public const int Syringe = 121;
    public const int Mask = 122;
    public const int Shield = 123;
    public const int Cart = 124;
    public const int Notebook = 125;
    public const int Uzi = 126;
    public const int AssaultRifle = 127;
    public const int Shotgun = 128;
    public const int Revolver = 129;
    public const int FlameGun = 130;

    public const int VaultingBox = 200;
    public const int ShopStand = 201;
    public const int Seat = 202;
    public const int Ski = 203;
    public const int Bag = 204;

    const int FirstWeapon = Sword;
    const int FirstOther = VaultingBox;

    /// <summary>The object names of the codes from 0 on.</summary>
    public static readonly ImmutableArray<string> Foods =
    [
        ItemName.Cola, ItemName.WaterBottle, ItemName.Cake, ItemName.Donuts, ItemName.Hamburger, ItemName.HamEgg,
        ItemName.IceCream, ItemName.Milk, ItemName.Waffle, ItemName.Preserves, ItemName.Fish, ItemName.Cauldron,
        ItemName.Pumpkin, ItemName.Medicine, ItemName.Tuna, ItemName.Shark,
    ];

    /// <summary>The object names of the codes from 100 on.</summary>
    public static readonly ImmutableArray<string> Weapons =
    [
        ItemName.Sword, ItemName.LooseChair, ItemName.Knife, ItemName.Axe, ItemName.Bat, ItemName.TacticalKnife,
        ItemName.Katana, ItemName.Rifle, ItemName.Pistol, ItemName.Broom, ItemName.Rock, ItemName.CatEars1,
        ItemName.CatEars2, ItemName.RollingBall, ItemName.Lighter, ItemName.Mine, ItemName.BigMine, ItemName.TimeBomb,
        ItemName.BigTimeBomb, ItemName.RocketLauncher, ItemName.WasteBin, ItemName.Syringe, ItemName.Mask, ItemName.Shield,
        ItemName.Cart, ItemName.Notebook, ItemName.Uzi, ItemName.AssaultRifle, ItemName.Shotgun, ItemName.Revolver,
        ItemName.FlameGun,
    ];

    /// <summary>The object names of the codes from 200 on.</summary>
    public static readonly ImmutableArray<string> Others =
    [
        ItemName.VaultingBox, ItemName.ShopStand, ItemName.Seat, ItemName.Ski, ItemName.Bag,
    ];

    static readonly FrozenDictionary<string, int> Codes = Foods.Index()
        .Concat(Weapons.Select((name, i) => (Index: FirstWeapon + i, Item: name)))
        .Concat(Others.Select((name, i) => (Index: FirstOther + i, Item: name)))
        .ToFrozenDictionary(entry => entry.Item, entry => entry.Index);

    /// <summary>The code of an object name, or <see cref="None"/>.</summary>
    public static int CodeOf(string name) => Codes.GetValueOrDefault(name, None);

    /// <summary>The object name of a code.</summary>
    public static string NameOf(int code) =>
        code < FirstWeapon ? Foods[code] : code < FirstOther ? Weapons[code - FirstWeapon] : Others[code - FirstOther];

    /// <summary>Whether the code is in the food table, which also holds the cauldron and the medicine.</summary>
    public static bool IsFood(int code) => code is >= 0 and < FirstWeapon;

    /// <summary>Whether the code is in the weapon table.</summary>
    public static bool IsWeapon(int code) => code is >= FirstWeapon and < FirstOther;

    /// <summary>Lets an item fall and bump into things, or makes it ride along and pass through them.</summary>
    public static void SetLoose(SceneObject item, bool loose)
    {
        item.Get<RigidBody>()?.IsKinematic = !loose;
        (item.Get<BoxCollider>() ?? item.Get<CapsuleCollider>() ?? (Collider?)item.Get<SphereCollider>())?.IsTrigger = !loose;
    }
}
