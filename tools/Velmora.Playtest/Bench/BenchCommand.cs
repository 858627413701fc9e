/*
 * Builds the `bench` command, which hands over to one of three benchmarks and reports its result.
 */
using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Times the game, without a window or in one.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Times drawn frames at 1024×576 instead, and how soon the window shows the title." };
        var title = new Option<bool>("--title") { Description = "Only opens the window on the title, once, and tells how soon it was up.", Hidden = true };
        var command = new Command("bench", "Times the lunch break.") { window, title };
        // `--title` wins over `--window`, and with neither the rules are timed without a window.
        // Timings never count as findings.
        command.SetAction(options => Report.Finish(
            options.GetValue(title) ? DrawingBench.ShowTitle() : options.GetValue(window) ? DrawingBench.Run() : RulesBench.Run(),
            hasFindings: false));
        return command;
    }
}
