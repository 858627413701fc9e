namespace Velmora.Tests;

/// <summary>Each test gets a <see cref="QuietLane"/> of its own.</summary>
public abstract class LaneTest(QuietLane lane) : GameTest(lane.Play)
{
    protected LaneTest(Launch? launch = null)
        : this(new QuietLane(launch))
    {
    }

    protected QuietLane Lane => lane;
}
