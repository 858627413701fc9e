using System.CommandLine;
using Velmora.Playtest;

return new RootCommand("Plays the whole game and reports what it finds.")
{
    ShotsCommand.Create(),
}.Parse(args).Invoke();
