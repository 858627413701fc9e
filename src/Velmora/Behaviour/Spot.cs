namespace Velmora;

/// <summary>The entries of <see cref="Main.points"/>.</summary>
public static class Spot
{
    public const int ShopkeepersStool = 0;
    public const int TownShop = 1;

    /// <summary>The player looks for something to use among the points from this one on.</summary>
    public const int FirstInRoom = 2;

    public const int Toilet = 19;
    public const int TownCorner = 20;
    public const int TownSquare = 21;
    public const int Incinerator = 22;
    public const int GuardPost = 23;

    /// <summary>The houses of the first four students. The player comes home to a way point instead of a door marker.</summary>
    public static readonly (int? Door, int Bed, int Sofa)[] Houses = [(9, 6, 7), (11, 13, 12), (null, 3, 2), (16, 14, 15)];

    /// <summary>Whether the point is a seat that the player may use; likewise for beds and foot baths.</summary>
    public static bool IsSeat(int point) => point is 2 or 4 or 17;

    public static bool IsBed(int point) => point is 3 or 18;

    public static bool IsFootBath(int point) => point is 5 or 8;
}
