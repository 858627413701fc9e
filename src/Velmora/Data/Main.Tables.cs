using System.Collections.Immutable;

namespace Velmora;

public sealed partial class Main
{
    /// <summary>The length of every table that has an entry per character.</summary>
    public const int maxPlayer = 70;

    /// <summary>The number of classes.</summary>
    public const int classMax = 6;

    /// <summary>Students in a class.</summary>
    public const int classStudentMax = 8;

    /// <summary>The roster slot of the first class teacher.</summary>
    public const int TeacherStartNo = classMax * classStudentMax;

    /// <summary>The principal's roster slot: after the class teachers and the clerk.</summary>
    public const int PrincipalNo = TeacherStartNo + classMax + 1;

    /// <summary>The player's roster slot.</summary>
    public const int playerNo = 2;

    /// <summary>The player's entry in the family-name tables.</summary>
    public const int PlayerFamilyName = 23;

    /// <summary>The player's entry in the given-name tables.</summary>
    public const int PlayerGivenName = 103;

    /// <summary>Given names in kana.</summary>
    public static readonly ImmutableArray<string> lnames = [.. Names.InScript(Names.Given)];

    /// <summary>The same given names, romanised.</summary>
    public static readonly ImmutableArray<string> lnamesE = [.. Names.Romanised(Names.Given)];

    /// <summary>Family names in kanji.</summary>
    public static readonly ImmutableArray<string> fnames = [.. Names.InScript(Names.Family)];

    /// <summary>The same family names, romanised.</summary>
    public static readonly ImmutableArray<string> fnamesE = [.. Names.Romanised(Names.Family)];

    /// <summary>The days of the school week.</summary>
    public static readonly ImmutableArray<string> weekly = ["月", "火", "水", "木", "金"];

    /// <summary>Hat number n is the template "hats/" + entry n - 1.</summary>
    public static readonly ImmutableArray<string> hats = ["ArmyHat", "CapHat", "CowboyHat", "EarFlapsHat", "WinterHat"];

    /// <summary>The names of item numbers 0 to 14.</summary>
    public static readonly ImmutableArray<string> foods = [.. Item.Foods[..(Item.Medicine + 1)], ItemName.Bag];

    /// <summary>The names of item numbers 100 to 125.</summary>
    public static readonly ImmutableArray<string> weapons = Item.Weapons[..(Item.Notebook + 1 - Item.Sword)];

    /// <summary>The names of item numbers 200 to 202.</summary>
    public static readonly ImmutableArray<string> items = Item.Others[..(Item.Seat + 1 - Item.VaultingBox)];

    /// <summary>The fixed cast's names: a family-name entry and a given-name entry per roster slot, a class to a line.</summary>
    public static readonly ImmutableArray<int> nameNo =
    [
        290, 235, 252, 108, 23, 103, 210, 216, 112, 80, 297, 121, 22, 95, 199, 239,
        24, 186, 134, 130, 101, 220, 256, 171, 182, 134, 131, 3, 299, 96, 132, 34,
        59, 177, 3, 219, 45, 149, 213, 125, 87, 51, 268, 240, 270, 160, 119, 202,
        222, 155, 174, 243, 50, 36, 158, 222, 243, 114, 211, 206, 190, 242, 118, 176,
        69, 193, 114, 179, 242, 69, 2, 12, 156, 198, 261, 221, 54, 89, 206, 71,
        259, 11, 279, 166, 26, 97, 4, 143, 43, 120, 44, 178, 88, 133, 100, 172,
        233, 140, 57, 132, 84, 203, 289, 126, 274, 15, 75, 190, 11, 139, 70, 50,
        300, 104, 193, 106, 12, 119,
    ];

    /// <summary>The fixed cast's colours: hair and eyes per roster slot, a class to a line.</summary>
    public static readonly ImmutableArray<int> hairEyeColor =
    [
        3, 4, 7, 2, 0, 0, 2, 2, 1, 4, 6, 3, 6, 5, 1, 3,
        3, 2, 0, 2, 6, 5, 7, 2, 1, 3, 2, 3, 0, 0, 4, 1,
        5, 0, 3, 3, 3, 3, 2, 2, 7, 0, 5, 4, 2, 0, 6, 0,
        3, 4, 2, 1, 3, 2, 2, 5, 7, 5, 4, 3, 3, 1, 4, 2,
        7, 4, 5, 2, 6, 5, 4, 2, 4, 4, 7, 0, 3, 3, 1, 4,
        1, 5, 2, 5, 4, 2, 7, 3, 0, 2, 4, 3, 1, 3, 2, 4,
        3, 1, 2, 0, 3, 1, 2, 2, 2, 4, 3, 3, 2, 4, 7, 1,
        4, 8, 4, 1, 1, 4,
    ];

    /// <summary>The item number of a name in <see cref="foods"/>, <see cref="weapons"/> or <see cref="items"/>, else -1.</summary>
    public static int getItemNo(string name) =>
        foods.Contains(name) ? foods.IndexOf(name)
        : weapons.Contains(name) ? Item.Sword + weapons.IndexOf(name)
        : items.Contains(name) ? Item.VaultingBox + items.IndexOf(name)
        : Item.None;
}
