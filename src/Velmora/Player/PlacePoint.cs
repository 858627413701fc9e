namespace Velmora;

/// <summary>What the player finds at each of <see cref="Main.points"/>.</summary>
static class PlacePoint
{
    public const int TownShop = 1;

    /// <summary>The points from this one on stand in rooms.</summary>
    public const int FirstInRoom = 2;

    public const int Toilet = 19;
    public const int Incinerator = 22;

    public static bool IsSeat(int point) => point is 2 or 4 or 17;

    public static bool IsBed(int point) => point is 3 or 18;

    public static bool IsFootBath(int point) => point is 5 or 8;
}
