/*
 * Defines the shots command, which finds the concrete ITour types by reflection and runs them in
 * name order. All share one window and one list of files, which the Photographer fills and the
 * final report prints. A new tour needs a constructor without parameters, but no registration.
 */
using System.CommandLine;
using System.Text.Json;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Draws the tours through the real renderer.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the pictures whose names begin like this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("shots", "Draws every place, panel, outfit, clip, vehicle and weather.") { folder, only };
        command.SetAction(options => Run(options.GetRequiredValue(folder), options.GetRequiredValue(only)));
        return command;
    }

    static int Run(string folder, string only)
    {
        Directory.CreateDirectory(folder);
        using var window = new Window(Playthrough.Defaults.Assets.Font, 640, 360, smoothEdges: true, paced: false);
        var files = new List<string>();
        bool failed = false;
        var tours = typeof(ITour).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ITour)) && !type.IsAbstract);
        foreach (var type in tours.OrderBy(type => type.Name))
        {
            string prefix = JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Tour", "")) + "-";
            // Checked both ways, as --only may be shorter or longer than the prefix: "pl" and
            // "places-gym" both let "places-" through.
            if (!prefix.StartsWith(only) && !only.StartsWith(prefix))
                continue;
            try
            {
                ((ITour)Activator.CreateInstance(type)!).Take(new Photographer(window, folder, prefix, only, files));
            }
            catch (Exception failure)
            {
                // One broken tour does not stop the rest, but the run still counts as failed, as
                // does one that took no pictures.
                failed = true;
                Report.Progress($"{type.Name} broke off: {failure}");
            }
        }
        return Report.Finish(new { files }, failed || files.Count == 0);
    }
}
