namespace Velmora.Engine;

/// <summary>The state that an animator's layer is in. During a fade this is still the state being left.</summary>
/// <param name="Name">The state's name; none in an empty record.</param>
/// <param name="Progress">How much of the clip has played: 1 is its end, and a loop counts on.</param>
/// <param name="Tag">The state's label.</param>
public readonly record struct AnimatorState(string? Name, float Progress = 0f, string? Tag = null)
{
    public bool Is(string name) => Name == name;
}

/// <summary>The fade that an animator's layer is making between two states; empty when there is none.</summary>
public readonly record struct AnimatorTransition(string? From, string? To)
{
    const string Arrow = " -> ";

    public bool IsRunning => To is not null;

    /// <summary>Tests for a name such as "SitDown -> idle".</summary>
    public bool Is(string name) =>
        From is not null && To is not null
        && name.Length == From.Length + Arrow.Length + To.Length
        && name.StartsWith(From, StringComparison.Ordinal)
        && name.EndsWith(To, StringComparison.Ordinal)
        && name.AsSpan(From.Length).StartsWith(Arrow);
}
