namespace Velmora;

/// <summary>The entries of <see cref="Main.points"/> that people go to by themselves.</summary>
public static class Spot
{
    public const int ShopkeepersStool = 0;
    public const int TownShop = 1;
    public const int TownCorner = 20;
    public const int TownSquare = 21;
    public const int GuardPost = 23;

    /// <summary>The houses of the first four students. The player comes home to a way point instead of a door marker.</summary>
    public static readonly (int? Door, int Bed, int Sofa)[] Houses = [(9, 6, 7), (11, 13, 12), (null, 3, 2), (16, 14, 15)];
}
