/*
 * Reads the command line, settles the scene and the save folder, and hands both to the game loop.
 * Play's result becomes the exit code through Invoke: 0 after a game, 1 when Refuse has written a
 * reason to the error stream.
 */
using System.CommandLine;
using Velmora;
using Velmora.Content;
using Velmora.Desktop;

var assets = GameContent.Create();
// Gathered before parsing, since the help text of --scene and the refusal in Play both quote it.
string sceneNames = string.Join(", ", assets.Scenes.Select(recipe => recipe.Name));
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that settings and saves are kept in.",
    DefaultValueFactory = _ => DesktopLaunch.DefaultDataFolder,
};
var scene = new Option<string>("--scene") { Description = $"Opens one scene: {sceneNames}." };
var contentSwitch = new Option<bool>("--content-switch") { Description = "Turns on the weapons and fights that are held back by default." };
var command = new RootCommand("Velmora, a school-life sandbox.") { dataDir, scene, contentSwitch };
command.SetAction(Play);

var parsed = command.Parse(args);
return parsed.Errors.Count > 0 ? Refuse($"{parsed.Errors[0].Message} Try --help.") : parsed.Invoke();

int Play(ParseResult options)
{
    string? wanted = options.GetValue(scene);
    // Without --scene, wanted is null and the first recipe matches; a given name must match
    // exactly, case included.
    if (assets.Scenes.FirstOrDefault(each => wanted is null || each.Name == wanted) is not { } recipe)
        return Refuse($"There is no scene named \"{wanted}\". The scenes are {sceneNames}.");
    var storage = new FileStorage(options.GetRequiredValue(dataDir));
    try
    {
        // Tried before the window opens, so a folder that fails ends the launch with a message.
        storage.EnsureWritable();
    }
    catch (IOException failure)
    {
        return Refuse($"Velmora cannot keep its saves in {options.GetValue(dataDir)}: {failure.Message}");
    }
    var quietest = recipe.Name == GameScene.Name ? LogLevel.Warning : LogLevel.Info;
    GameLoop.Run(DesktopLaunch.Describe(assets, storage, new GameOptions(options.GetValue(contentSwitch)), quietest), recipe);
    return 0;
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
