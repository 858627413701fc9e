namespace Velmora.Playtest;

public enum Viewpoint
{
    /// <summary>In the player's classroom, among the people.</summary>
    School,

    /// <summary>Out at sea, so that everyone lives at the lowest detail.</summary>
    Far,
}

/// <summary>Which days to live, and how.</summary>
public sealed record DayPlan(int Seed)
{
    public int Days { get; init; } = 1;

    public float Speed { get; init; } = 1f;

    public Viewpoint Camera { get; init; }

    public bool Zombies { get; init; }

    public bool ContentSwitch { get; init; }
}
