using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Times the game, without a window or in one.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Times drawn frames at 1024×576 instead." };
        var command = new Command("bench", "Times the lunch break.") { window };
        command.SetAction(options => Report.Finish(options.GetValue(window) ? DrawingBench.Run() : RulesBench.Run(), hasFindings: false));
        return command;
    }
}
