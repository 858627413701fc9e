namespace Velmora.Engine;

/// <summary>What a routine yields: the thing it waits for before it goes on.</summary>
public readonly struct Wait
{
    Wait(float duration, object? subject) => (Duration, Subject) = (duration, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>So many seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>
    /// Runs other steps as a part of this routine: they begin at once, stop when it is stopped, and it goes on the moment they end.
    /// A shared move is written <c>Wait WalkTo(Vector3 spot) => Wait.For(Walking(spot))</c>.
    /// </summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0f, steps);

    /// <summary>Until a routine that runs on its own has ended or been stopped; no wait at all if it already has.</summary>
    public static Wait For(Routine? routine) => routine is null ? For([]) : new Wait(0f, routine);

    /// <summary>Until a condition holds, asked once a frame; no wait at all if it already does.</summary>
    public static Wait Until(Func<bool> condition) => new(0f, condition);
}
