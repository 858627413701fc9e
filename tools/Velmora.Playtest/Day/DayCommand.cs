/*
 * Turns the command line into a DayPlan, has Diary.Keep live it, and reports the summary together
 * with whether the diary has findings. The validators run while the options are parsed, so a value
 * out of range is complained about and no day is lived.
 */
using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Lives whole school days with the player idle.</summary>
public static class DayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every chance of the day.", Required = true };
        var days = new Option<int>("--days") { Description = "How many days to live.", DefaultValueFactory = _ => 1 };
        // At a speed other than 1, Diary.HasFindings leaves attendance at lessons out of its
        // verdict.
        var speed = new Option<float>("--speed") { Description = "The game speed, 0.5 to 7.", DefaultValueFactory = _ => 1f };
        var camera = new Option<Viewpoint>("--camera")
        {
            Description = "Where the camera stands.",
            DefaultValueFactory = _ => Viewpoint.School,
        };
        // With this on, only errors and people out of the world still count as findings.
        var zombies = new Option<bool>("--zombies") { Description = "Lets the hourly waves come." };
        var contentSwitch = new Option<bool>("--content-switch") { Description = "Turns on the content that is held back." };
        days.Validators.Add(given => Require(given.GetValueOrDefault<int>() >= 1, given, "--days must be at least 1"));
        // Both bounds are allowed, and NaN is refused because it fails either comparison.
        speed.Validators.Add(given =>
            Require(given.GetValueOrDefault<float>() is >= 0.5f and <= 7f, given, "--speed must be from 0.5 to 7"));

        var command = new Command("day", "Lives whole days from 07:00 with the player idle.")
        {
            seed,
            days,
            speed,
            camera,
            zombies,
            contentSwitch,
        };
        command.SetAction(options =>
        {
            var plan = new DayPlan(options.GetValue(seed))
            {
                Days = options.GetValue(days),
                Speed = options.GetValue(speed),
                Camera = options.GetValue(camera),
                Zombies = options.GetValue(zombies),
                ContentSwitch = options.GetValue(contentSwitch),
            };
            var diary = Diary.Keep(plan, Report.Progress);
            return Report.Finish(diary.Summary, diary.HasFindings);
        });
        return command;
    }

    /// <summary>
    /// Adds the complaint to the parse result instead of throwing, so several bad options are
    /// reported together.
    /// </summary>
    static void Require(bool holds, System.CommandLine.Parsing.OptionResult given, string complaint)
    {
        if (!holds)
            given.AddError(complaint);
    }
}
