namespace Velmora.Engine;

public enum Platform { Desktop, Android, Ios }

public enum SystemLanguage { English, Chinese, Japanese, Spanish, Other }

/// <summary>All that a game takes from the world outside. The same launch and the same inputs give the same game.</summary>
public sealed record Launch(Assets Assets)
{
    public int Seed { get; init; }

    public Platform Platform { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.Chinese;

    /// <summary>The date and time, given the seconds since the launch; by default a made-up morning that depends on the seed.</summary>
    public Func<double, DateTime>? WallClock { get; init; }

    public IStorage Storage { get; init; } = new MemoryStorage();

    public Action<LogEntry> Log { get; init; } = _ => { };

    /// <summary>The least important kind of log line that is wanted; lines below it are not even written out.</summary>
    public LogLevel Quietest { get; init; } = LogLevel.Info;

    /// <summary>Looks up a setting by name, as from the environment; null when it is not set.</summary>
    public Func<string, string?> Setting { get; init; } = _ => null;

    /// <summary>Objects that the game asks for by type through <see cref="Game.Service{T}"/>, such as its host.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
