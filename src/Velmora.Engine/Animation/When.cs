namespace Velmora.Engine;

/// <summary>One condition of a transition. A transition is taken when all of its conditions hold.</summary>
public readonly record struct When
{
    /// <summary>The state's clip has played to its end.</summary>
    public static When Finished => new() { Low = 1f, High = float.PositiveInfinity };

    /// <summary>The parameter tested; none for a test of the clip's progress.</summary>
    internal string? Parameter { get; private init; }

    internal float Low { get; private init; }

    internal float High { get; private init; }

    /// <summary>A bool is set.</summary>
    public static When On(string parameter) => Is(parameter, 1);

    /// <summary>A bool is clear.</summary>
    public static When Off(string parameter) => Is(parameter, 0);

    /// <summary>A trigger was fired since the last animation pass.</summary>
    public static When Fired(string trigger) => On(trigger);

    /// <summary>An integer has this value.</summary>
    public static When Is(string parameter, int value) => new() { Parameter = parameter, Low = value, High = value };

    /// <summary>A number is greater than the limit.</summary>
    public static When Above(string parameter, float limit) =>
        new() { Parameter = parameter, Low = MathF.BitIncrement(limit), High = float.PositiveInfinity };

    /// <summary>A number is at or below the limit.</summary>
    public static When AtMost(string parameter, float limit) =>
        new() { Parameter = parameter, Low = float.NegativeInfinity, High = limit };
}
