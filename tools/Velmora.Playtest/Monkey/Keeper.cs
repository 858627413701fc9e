namespace Velmora.Playtest;

/// <summary>Keeps an eye on the monkey: what it gets into, who is lost, and whether it is ever held fast.</summary>
public sealed class Keeper(Playthrough play)
{
    /// <summary>Well below the deepest sea bed.</summary>
    const float BelowEverything = -15f;

    /// <summary>Longer than the lift takes, which is the longest that the game holds the player.</summary>
    const float LongestHold = 90f;

    static readonly (string Name, Func<Main, Character, bool> Holds)[] Situations =
    [
        ("title", (main, _) => main.isTopMenu),
        ("menu", (main, _) => main.pause),
        ("talk", (_, player) => player.isCommunicate),
        ("sweetheart", (_, player) => player.lover >= 0),
        ("seat", (_, player) => player.isSitdown),
        ("bed", (_, player) => player.isSleep),
        ("item", (_, player) => player.holdItem.Exists()),
        ("ride", (_, player) => player.isMobile || player.isSki || player.isBus),
        ("flight", (_, player) => player.isJump),
        ("attack", (main, _) => main.inAttack || main.isGunUse),
        ("casualty", (main, _) => main.chcc.Exists(person => person is { isDead: true })),
        ("zombieNear", (main, _) => main.isZombie),
        ("undead", (_, player) => player.IsZombie),
        ("gameOver", (main, player) => main.isGameOver || player.isDead),
    ];

    readonly HashSet<Character> lost = [];
    readonly HashSet<string> ongoing = [];
    double lastFree;

    /// <summary>The last way in which the player was moved without walking.</summary>
    public string LastJump { get; set; } = "the start";

    /// <summary>Who fell through the ground or came to stand nowhere, and how.</summary>
    public List<string> OutOfWorld { get; } = [];

    /// <summary>The times that no button freed the player.</summary>
    public List<string> Trapped { get; } = [];

    /// <summary>How often each situation began.</summary>
    public Dictionary<string, int> Reached { get; } = Situations.ToDictionary(situation => situation.Name, _ => 0);

    /// <summary>Whether someone has fallen through the ground, or stands nowhere.</summary>
    public static bool IsOutOfWorld(Character person) =>
        !person.isExit && (!person.Position.IsFinite() || person.Position.Y < BelowEverything);

    string Now => $"in frame {play.Game.Time.Frame}, after {LastJump}";

    public void LookAround()
    {
        var (main, player) = (play.Main, play.Player);
        foreach (var (name, holds) in Situations)
        {
            if (!holds(main, player))
                ongoing.Remove(name);
            else if (ongoing.Add(name))
                Reached[name]++;
        }
        CountHeads(main);
        TimeTheHold(main, player);
    }

    void CountHeads(Main main)
    {
        foreach (var person in main.People)
        {
            if (IsOutOfWorld(person) && lost.Add(person))
                OutOfWorld.Add(FormattableString.Invariant($"#{person.no} {person.type} at {person.Position:0.0} {Now}"));
        }
    }

    void TimeTheHold(Main main, Character player)
    {
        bool held = player.freeze || player.wait || player.sleep || player.isCommunicate || player.isExit || player.IsLimp;
        if (held && !main.Auto && !main.isTopMenu)
        {
            if (play.Game.Time.Elapsed - lastFree < LongestHold)
                return;
            Trapped.Add($"{new { player.freeze, player.wait, player.sleep, player.isCommunicate, player.isExit, player.IsLimp }} {Now}");
        }
        lastFree = play.Game.Time.Elapsed;
    }
}
