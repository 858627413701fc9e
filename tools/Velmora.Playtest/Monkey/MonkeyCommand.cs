/*
 * Defines the monkey command, which plays for a given simulated time and reports what went wrong.
 * The options become a Launch, and Run builds a Playthrough and a Monkey from it, with the
 * launch's seed feeding the dice too. Moves are made until the time is up, then the errors and
 * Keeper's findings are printed and summed up in the result that Report.Finish receives.
 */
using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Plays at random and watches for errors.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every move.", Required = true };
        var minutes = new Option<float>("--minutes") { Description = "How many simulated minutes to play.", Required = true };
        var contentSwitch = new Option<bool>("--content-switch") { Description = "Turns on the content that is held back." };
        var ios = new Option<bool>("--ios") { Description = "Plays by the rules of the iOS build." };
        var command = new Command("monkey", "Pushes sticks, presses buttons and clicks widgets at random.")
        {
            seed,
            minutes,
            contentSwitch,
            ios,
        };
        // Services replaces the list in Defaults rather than adding to it, so whatever the command
        // needs must be named here.
        command.SetAction(options => Run(options.GetValue(minutes), Playthrough.Defaults with
        {
            Seed = options.GetValue(seed),
            Platform = options.GetValue(ios) ? Platform.Ios : Platform.Desktop,
            Services = [new GameOptions(options.GetValue(contentSwitch)), new StandInHost()],
        }));
        return command;
    }

    static int Run(float minutes, Launch launch)
    {
        // Without ToleratesErrors the first logged error would throw out of Step and end the run
        // before anything is summed up.
        using var play = new Playthrough(launch) { ToleratesErrors = true };
        var monkey = new Monkey(play, new Dice(launch.Seed));
        // Part minutes are played too: with 2.5 the third round stops at 150 seconds. The clock is
        // checked between moves, so the last one may run a little over, and zero minutes makes no
        // move.
        for (int minute = 1; minute - 1 < minutes; minute++)
        {
            while (play.Game.Time.Elapsed < 60 * MathF.Min(minute, minutes))
                monkey.MakeAMove();
            Report.Progress($"minute {minute}: {play.Errors.Count} errors, {Report.MemoryInUse()}");
        }
        // Equal texts are counted together and at most ten are printed, while the result's error
        // count includes every repeat.
        foreach (var (text, count) in play.Errors.CountBy(text => text).Take(10))
            Report.Progress($"error, {count} times: {text}");
        var keeper = monkey.Keeper;
        keeper.OutOfWorld.ForEach(lost => Report.Progress($"out of the world: {lost}"));
        keeper.Trapped.ForEach(hold => Report.Progress($"trapped: {hold}"));
        var result = new
        {
            errors = play.Errors.Count,
            outOfWorld = keeper.OutOfWorld.Count,
            trapped = keeper.Trapped.Count,
            frames = play.Game.Time.Frame,
            reached = keeper.Reached,
        };
        // A single error, lost character or trapped one is enough to set the flag, and the value
        // returned becomes the command's exit code.
        return Report.Finish(result, result.errors + result.outOfWorld + result.trapped > 0);
    }
}
