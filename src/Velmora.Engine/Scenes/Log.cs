using System.Runtime.CompilerServices;

namespace Velmora.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>
/// Where the game says what went wrong. The launcher decides where the lines go, and how unimportant a line may be and still
/// be wanted; a line that is not wanted is not even put together.
/// </summary>
public sealed class Log(Action<LogEntry> write, LogLevel quietest = LogLevel.Info)
{
    public bool Wants(LogLevel level) => level >= quietest;

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Info([InterpolatedStringHandlerArgument("")] ref WantedLine text) => Write(LogLevel.Info, ref text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Error(Component source, Exception failure) => Error($"{source}: {failure}");

    void Write(LogLevel level, string text)
    {
        if (Wants(level))
            write(new LogEntry(level, text));
    }

    void Write(LogLevel level, ref WantedLine text)
    {
        if (text.IsWanted)
            write(new LogEntry(level, text.Written()));
    }

    /// <summary>An info line written with figures in it, filled in only when info lines are wanted.</summary>
    [InterpolatedStringHandler]
    public ref struct WantedLine
    {
        DefaultInterpolatedStringHandler line;

        public WantedLine(int literalLength, int formattedCount, Log log, out bool wanted)
        {
            IsWanted = wanted = log.Wants(LogLevel.Info);
            line = wanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
        }

        internal bool IsWanted { get; }

        public void AppendLiteral(string text) => line.AppendLiteral(text);

        public void AppendFormatted<T>(T value) => line.AppendFormatted(value);

        public void AppendFormatted<T>(T value, string? format) => line.AppendFormatted(value, format);

        internal string Written() => line.ToStringAndClear();
    }
}
