namespace Velmora.Engine;

/// <summary>The game's time, which passes only as frames are stepped.</summary>
public sealed class Clock(Func<double, DateTime> wallClock)
{
    /// <summary>A longer frame counts as this long, so a hitch cannot throw anyone through a wall.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Seconds this frame lasts; during a physics step, the length of that step.</summary>
    public float Delta { get; internal set; }

    /// <summary>Seconds of frames since the launch.</summary>
    public double Elapsed { get; internal set; }

    /// <summary><see cref="Elapsed"/> as a float, for swaying and blinking.</summary>
    public float Now => (float)Elapsed;

    /// <summary>Seconds since the launch, with long frames counted in full.</summary>
    public double RealElapsed { get; internal set; }

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public int Frame { get; internal set; }

    /// <summary>Seconds between two steps of the physics.</summary>
    public float PhysicsStep { get; set; } = 0.02f;

    /// <summary>The date and time on the player's wall.</summary>
    public DateTime WallClock => wallClock(RealElapsed);
}
