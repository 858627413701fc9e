namespace Velmora.Playtest;

// Short cuts into the school scene.
public sealed partial class Playthrough
{
    public Main Main => Find(Main.Path).Get<Main>()!;

    public Character Player => Main.ThePlayer;

    /// <summary>Launches the game and starts a new one from the title screen.</summary>
    public static Playthrough NewGame(Launch? launch = null, bool zombies = false) => new Playthrough(launch).StartNewGame(zombies);

    /// <summary>The character in a roster slot, who must be there.</summary>
    public Character Person(int slot) => Main.At(slot) ?? throw new KeyNotFoundException($"Nobody is in slot {slot}");

    /// <summary>Waits on the title screen until the whole school is there.</summary>
    public Playthrough FinishLoading() =>
        RunUntil(() => Main.loadComplete, 10f) ? this : throw new InvalidOperationException("The school did not finish loading");

    /// <summary>Presses the title screen's A, or its B for a game without zombies.</summary>
    public Playthrough StartNewGame(bool zombies = false)
    {
        FinishLoading();
        Press(zombies ? PadButton.A : PadButton.B);
        return Main.isTopMenu ? throw new InvalidOperationException("The title screen did not give way") : this;
    }

    /// <summary>Plays until the clock shows this time today.</summary>
    public void RunUntilTime(int hour, int minute = 0)
    {
        var (main, today) = (Main, Main.day);
        if (!RunUntil(() => main.day != today || main.datetime >= hour * TimeOfDay.Hour + minute * TimeOfDay.Minute, TimeOfDay.Day / 4f))
            throw new InvalidOperationException("The clock has stopped");
    }
}
