/*
 * Starts a new game, puts it through the three searches of ContentCheck and reports their lists; a
 * single entry in one of them makes the check count as failed.
 */
using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Finds broken content before a player does.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Looks for every path, template, animation, sound and glyph, and walks to every place.");
        command.SetAction(_ =>
        {
            using var play = new Playthrough(Playthrough.WithHost) { ToleratesErrors = true };
            play.StartNewGame().Run(1f);
            Report.Progress("Walking to every place");
            // Listed at once, so that the walks are tried before Missing adds a copy of each
            // template to the scene.
            List<string> unreachable = [.. ContentCheck.Unreachable(play)];
            Report.Progress("Looking up what the rules ask for");
            // Missing comes first because building the templates can log errors, which are then
            // read here too.
            List<string> missing = [.. ContentCheck.Missing(play), .. play.Warnings.Concat(play.Errors).Distinct()];
            Report.Progress("Looking up every glyph");
            List<string> missingGlyphs = [.. ContentCheck.MissingGlyphs(play.Game.Assets)];
            return Report.Finish(new { missing, unreachable, missingGlyphs }, missing.Count + unreachable.Count + missingGlyphs.Count > 0);
        });
        return command;
    }
}
