namespace Velmora.Engine;

/// <summary>The size of a walker, and of the grid that the navigation mesh is baked on. Lengths are in metres.</summary>
public static class NavMetrics
{
    /// <summary>Paths keep this far from walls. A gap of 0.6 m can always be passed.</summary>
    public const float Radius = RadiusInUnits * Unit;

    public const float Headroom = 1.5f;
    public const float StepHeight = 0.32f;

    /// <summary>Rise over run of the steepest walkable slope, about 48 degrees.</summary>
    public const float MaxGradient = 1.1f;

    /// <summary>Every floor patch has its sides on multiples of this.</summary>
    internal const float Unit = 0.1f;

    internal const int RadiusInUnits = 2;
    internal const int TileUnits = 128;
    internal const float TileSize = TileUnits * Unit;

    internal static int TileOf(float coordinate) => (int)MathF.Floor(coordinate / TileSize);
}
