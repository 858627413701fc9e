namespace Velmora.Playtest;

/// <summary>A player with no plan and quick fingers.</summary>
public sealed class Monkey(Playthrough play, Dice dice)
{
    /// <summary>Well below the deepest sea bed.</summary>
    const float BelowEverything = -15f;

    static readonly string[] Scribbles = ["Ana", "小明", "\b\b\b", "\"\\{0}\n", "ゾンビ😀", new('x', 60)];

    readonly HashSet<Character> lost = [];
    string lastWarp = "the start";

    /// <summary>Who fell through the ground or came to stand nowhere, and how.</summary>
    public List<string> OutOfWorld { get; } = [];

    public void MakeAMove()
    {
        bool inMenus = play.Main is { pause: true } or { isTopMenu: true };
        switch (dice.Below(100))
        {
            case var roll when roll < (inMenus ? 75 : 5): ClickSomething(); break;
            case < 20: WarpToSomething(); break;
            case < 40: LeanTheSticks(); break;
            case < 43: DragAFinger(); break;
            case < 50: play.Press(AnyButton(), dice.Between(0.3f, 2.5f)); break;
            case < 65: play.Press(PadButton.A); break;
            default: play.Press(AnyButton()); break;
        }
        play.Step(dice.Between(1, inMenus ? 3 : 20));
        CountHeads();
    }

    static bool IsWare(Component each) => each is buy or RigidBody { Ragdoll: null } && each.Owner.IsActive && each.Owner.GetInParents<Character>() is null;

    PadButton AnyButton() => dice.Pick(Enum.GetValues<PadButton>());

    Vector2 AnyPoint() => play.Game.Screen.Size * new Vector2(dice.Between(0f, 1f), dice.Between(0f, 1f));

    float AnyLean() => dice.Chance(4000) ? 0f : Math.Clamp(dice.Between(-1.5f, 1.5f), -1f, 1f);

    void LeanTheSticks()
    {
        play.SetLeftStick(AnyLean(), AnyLean());
        play.SetRightStick(AnyLean(), AnyLean());
    }

    void DragAFinger()
    {
        play.Input.SetTouch(0, AnyPoint(), down: true);
        play.Step(2);
        play.Input.SetTouch(0, AnyPoint(), down: true);
        play.Step(10);
        play.Input.SetTouch(0, AnyPoint(), down: false);
    }

    void ClickSomething()
    {
        var targets = play.Scene.Ui.Survey().Where(shown => shown.Graphic.TakesPointer && shown.Visible.Height > 0f).ToList();
        play.Click(targets.Count > 0 ? dice.Pick(targets).Visible.Centre : AnyPoint());
        if (play.Input.IsTyping)
            play.Input.Typed = dice.Pick(Scribbles);
    }

    /// <summary>Stands the player beside a person, an item, a ride or a marker, facing it, and lets it take a look.</summary>
    void WarpToSomething()
    {
        if (play.Main is not { loadComplete: true, pause: false, isTopMenu: false, isGameOver: false } main
            || play.Player is not { isDead: false, freeze: false, sleep: false, wait: false } player)
            return;
        var thing = dice.Pick<SceneObject>(dice.Below(10) switch
        {
            < 3 => [.. main.chcc.OfType<Character>().Where(person => !person.isExit).Select(person => person.Owner)],
            < 6 => [.. play.Scene.All<Component>().Where(IsWare).Select(ware => ware.Owner)],
            < 7 => [.. play.Find("/Mobiles").Children],
            < 8 => [.. main.points.OfType<SceneObject>()],
            _ => [.. play.Find("/WayPoint").Children],
        });
        var beside = thing.Position + Euler.Yaw(dice.Between(0f, 360f)).Turn(Vector3.Forward) * 0.6f;
        if (player.isMobile || !play.Scene.Navigation.Sample(beside, 2f, out var floor))
            return;
        lastWarp = thing.Path;
        main.warp(player, floor);
        player.Rotation = Euler.Look((thing.Position - floor).Flat());
        play.SetLeftStick(0f, 0f);
        play.Run(0.3f);
        play.Press(dice.Chance(6000) ? PadButton.A : AnyButton());
    }

    void CountHeads()
    {
        foreach (var person in play.Main.People)
        {
            if (!person.isExit && (!person.Position.IsFinite() || person.Position.Y < BelowEverything) && lost.Add(person))
            {
                OutOfWorld.Add(FormattableString.Invariant(
                    $"#{person.no} {person.type} at {person.Position:0.0} in frame {play.Game.Time.Frame}, after a warp to {lastWarp}"));
            }
        }
    }
}
