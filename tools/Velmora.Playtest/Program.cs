using System.CommandLine;
using Velmora.Playtest;

return new RootCommand("Plays the whole game and reports what it finds.")
{
    DayCommand.Create(),
    ShotsCommand.Create(),
}.Parse(args).Invoke();
