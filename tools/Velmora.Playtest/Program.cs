/*
 * Parses the arguments, runs the chosen subcommand and returns its exit code.
 */
using System.CommandLine;
using Velmora.Playtest;

return new RootCommand("Plays the whole game and reports what it finds.")
{
    DayCommand.Create(),
    CheckCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
}.Parse(args).Invoke();
