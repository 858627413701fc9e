/*
 * Gathers what the game needs from the machine into one Launch. Describe fills it with the clock,
 * a seed, environment lookup, storage and a log that writes to standard error. The language comes
 * from UserLanguage, which asks WindowsLocale only when no locale variable is set.
 * DefaultDataFolder stands apart and is not used by Describe.
 */
using System.Runtime.InteropServices;
using Velmora.Content;

namespace Velmora.Desktop;

/// <summary>What the game takes from a real computer: its clock, language, environment and terminal.</summary>
internal static partial class DesktopLaunch
{
    /// <summary>
    /// In order of precedence: the first one that is not empty decides.
    /// </summary>
    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// The path is given without checking that the folder exists.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Velmora");

    /// <param name="quietest">The least important kind of log line that still reaches the terminal.</param>
    public static Launch Describe(Assets assets, IStorage storage, GameOptions options, LogLevel quietest)
    {
        // Shared by all calls of Log, to drop repeats in a row: A, A, B, A prints A, B, A. Lines
        // below the level do not count.
        string lastLine = "";
        return new Launch(assets)
        {
            Seed = Environment.TickCount,
            Language = UserLanguage(),
            WallClock = _ => DateTime.Now,
            Storage = storage,
            Setting = Environment.GetEnvironmentVariable,
            Services = [options, new StandInHost()],
            Quietest = quietest,
            Log = entry =>
            {
                if (entry.Level >= quietest && entry.Text != lastLine)
                    Console.Error.WriteLine(lastLine = entry.Text);
            },
        };
    }

    static SystemLanguage UserLanguage()
    {
        string? locale = LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        // Only the part before the first separator matters: zh_CN.UTF-8 gives zh and ja-JP gives
        // ja, while C or an empty name ends up as Other.
        return (locale ?? WindowsLocale()).Split('_', '-', '.')[0] switch
        {
            "zh" => SystemLanguage.Chinese,
            "ja" => SystemLanguage.Japanese,
            "es" => SystemLanguage.Spanish,
            "en" => SystemLanguage.English,
            _ => SystemLanguage.Other,
        };
    }

    static unsafe string WindowsLocale()
    {
        // The longest locale name Windows returns, counting the closing null.
        const int LongestName = 85;
        char* name = stackalloc char[LongestName];
        // The system check comes first, so kernel32 is called on Windows only. The call returns 0
        // on failure, which gives an empty name.
        return OperatingSystem.IsWindows() && GetUserDefaultLocaleName(name, LongestName) > 0 ? new string(name) : "";
    }

    [LibraryImport("kernel32")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int length);
}
