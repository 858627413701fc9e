namespace Velmora.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>Where the game says what went wrong. The launcher decides where the lines go.</summary>
public sealed class Log(Action<LogEntry> write)
{
    public void Info(string text) => write(new LogEntry(LogLevel.Info, text));

    public void Warning(string text) => write(new LogEntry(LogLevel.Warning, text));

    public void Error(string text) => write(new LogEntry(LogLevel.Error, text));

    public void Error(Component source, Exception failure) => Error($"{source}: {failure}");
}
