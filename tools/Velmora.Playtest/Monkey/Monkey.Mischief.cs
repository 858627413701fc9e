/*
 * Puts the player into situations that random presses rarely reach, by warping it beside people,
 * goods, vehicles or waypoints, laying an item, adding a zombie or working a menu.
 * GetUpToSomething, called from MakeAMove, gives up unless the player is free and otherwise rolls
 * for one stunt. Stunts that need a place go through WarpBeside, whose false means the player has
 * not been moved. Mash and Watch run the frames in between and let Keeper look at the outcome.
 */
using Velmora.Content;

namespace Velmora.Playtest;

// Chance alone seldom gets as far as a ride, a romance or a fight, so the monkey is helped into them.
public sealed partial class Monkey
{
    /// <summary>
    /// Sorted by ordinal because a dictionary promises no order of keys, and a given roll should
    /// pick the same item in every run.
    /// </summary>
    static readonly string[] ItemNames = [.. ItemModels.Designs.Keys.Order(StringComparer.Ordinal)];

    static readonly SettingsButton[] Upsets =
    [
        SettingsButton.SaveSlot1, SettingsButton.SaveSlot2, SettingsButton.ReviveAll, SettingsButton.Costume, SettingsButton.Faster,
        SettingsButton.Slower,
    ];

    bool IsFree => play.Main is { loadComplete: true, pause: false, isTopMenu: false, isGameOver: false }
        && play.Player is { isDead: false, freeze: false, sleep: false, wait: false };

    /// <summary>
    /// A component counts if it is a buy, or a RigidBody without a Ragdoll. Anything below a
    /// Character in the tree is left out, so what people carry or are made of is not a target.
    /// </summary>
    static bool IsWare(Component each) =>
        each is buy or RigidBody { Ragdoll: null } && each.Owner.IsActive && each.Owner.GetInParents<Character>() is null;

    void GetUpToSomething()
    {
        if (!IsFree)
            return;
        if (play.Main.Auto)
            UseMenu(HudButton.Settings, SettingsButton.Autopilot);
        if (play.Player.messageWindow)
            play.Press(PadButton.Y);
        // Cases are tried from the top, so a bound is worth its distance from the one before:
        // rolls 3, 4 and 5 pick a fight, and only 10 brings a zombie.
        switch (dice.Below(20))
        {
            case < 3: Befriend(); break;
            case < 6: PickAFight(); break;
            case < 8: GrabSomething(); break;
            case < 10: Joyride(); break;
            case < 11: MeetAZombie(); break;
            case < 13: UseMenu(HudButton.Move, dice.Pick(Enum.GetValues<MoveButton>())); break;
            case < 14: UseMenu(HudButton.Settings, dice.Pick(Upsets)); break;
            case < 16: Try(play.Scene.All<Component>().Where(IsWare).Select(ware => ware.Owner)); break;
            case < 18: Try(play.Main.points.OfType<SceneObject>()); break;
            default: Try(play.Find("/WayPoint").Children); break;
        }
    }

    void Try(IEnumerable<SceneObject> things)
    {
        if (WarpBeside(dice.Pick([.. things])))
            play.Press(dice.Chance(7000) ? PadButton.A : AnyButton());
    }

    void Befriend()
    {
        // The pattern fails on null too, so a failed warp and a companion who is not human both
        // end the stunt here.
        if (WarpBesideSomeone() is not { IsHuman: true } friend)
            return;
        friend.stopTaklingEachOther();
        (friend.timer2, friend.kissTimer) = (0f, 0f);
        // The two directions are rolled apart, so one side may be fond of the other without an
        // answer.
        friend.reputation[Character.playerNo] = dice.Between(0f, 100f);
        play.Player.reputation[friend.no] = dice.Between(0f, 100f);
        Mash(PadButton.A, dice.Between(1, 4));
        // Watch(30) is one simulated second. The wait ends early once the player is free again,
        // and does not happen if the presses led to nothing.
        for (int seconds = dice.Between(0, 15); seconds > 0 && !IsFree; seconds--)
            Watch(30);
    }

    void PickAFight()
    {
        if (!play.Player.holdItem.Exists())
            GrabSomething();
        // A new opponent is picked for every round, and a round whose warp fails passes without a
        // blow.
        for (int round = dice.Between(1, 3); round > 0; round--)
        {
            if (WarpBesideSomeone() is not null)
                Mash(PadButton.X, dice.Between(1, 4));
        }
        Mash(PadButton.A, 1);
    }

    void GrabSomething()
    {
        // A stick keeps its lean until it is set again, so without this the player could walk off
        // before the item is picked up.
        play.SetLeftStick(0f, 0f);
        ItemModels.Lay(play.Scene, dice.Pick(ItemNames), play.Player.Position + play.Player.Forward * 0.5f);
        Watch(10);
        Mash(PadButton.A, 1);
        Watch(30);
    }

    void Joyride()
    {
        var vehicle = dice.Pick(play.Find("/Mobiles").Children);
        // WarpBeside also returns false when the player is already riding. A is then not pressed,
        // and the loop below carries on with the present ride.
        if (WarpBeside(vehicle))
            Mash(PadButton.A, 1);
        for (int leg = dice.Between(2, 6); leg > 0 && IsFree && play.Player.isMobile; leg--)
        {
            play.SetLeftStick(AnyLean(), 1f);
            // R is listed twice, so it is held in about half of the legs.
            play.Press(dice.Pick([PadButton.R, PadButton.R, PadButton.L, PadButton.X]), dice.Between(0.5f, 3f));
            Watch(1);
        }
    }

    void MeetAZombie()
    {
        play.AddZombie(play.Player.Position + play.Player.Forward * 0.7f, kind: dice.Pick([Kind.Zombie, Kind.ZombieGirl]));
        Mash(PadButton.X, dice.Between(0, 5));
    }

    /// <summary>Opens a window and presses one of its buttons, wherever the list is scrolled to.</summary>
    void UseMenu(HudButton window, Enum button)
    {
        var main = play.Main;
        main.onButtonClick(PanelCode.Hud, (int)window);
        Watch(1);
        // Windows other than Move are taken to be Settings, so a further window needs its own
        // panel here. Convert is needed because a value typed as plain Enum has no cast to int.
        main.onButtonClick(window == HudButton.Move ? PanelCode.Move : PanelCode.Settings, Convert.ToInt32(button));
        // The button may have closed the window by itself. The HUD button is pressed again only if
        // the game is still paused, or it could open the window anew.
        if (main.pause)
            main.onButtonClick(PanelCode.Hud, (int)window);
        Keeper.LastJump = $"the menu's {button}";
    }

    void Mash(PadButton button, int times)
    {
        for (int press = 0; press < times; press++)
        {
            play.Press(button);
            Watch(dice.Between(5, 25));
        }
    }

    Character? WarpBesideSomeone()
    {
        // OfType also drops empty slots, so the list holds only real characters.
        var others = play.Main.chcc.OfType<Character>().Where(person => !person.isExit && !person.IsPlayerSlot).ToList();
        if (others.Count == 0)
            return null;
        // Someone on the move would be gone before the player had noticed them.
        var chosen = Enumerable.Range(0, 5).Select(_ => dice.Pick(others)).MinBy(person => person.speed)!;
        return WarpBeside(chosen.Owner) ? chosen : null;
    }

    /// <summary>Stands the player beside something, facing it, and lets it take a look.</summary>
    bool WarpBeside(SceneObject thing)
    {
        var beside = thing.Position + Euler.Yaw(dice.Between(0f, 360f)).Turn(Vector3.Forward) * 0.6f;
        if (!IsFree || play.Player.isMobile)
            return false;
        // The beach, the town and the slope lie beyond where people walk by themselves.
        if (!play.Scene.Navigation.Sample(beside, 2f, out var floor))
        {
            // Inside the walked area a miss in the navigation counts as a failure. Elsewhere a ray
            // from 3 above the spot, 9 long, finds ground down to 6 below it.
            if (Layout.Walked.Contains(beside) || !play.Scene.Physics.Raycast(beside + Vector3.Up * 3f, Vector3.Down, 9f, out var ground))
                return false;
            floor = ground.Point;
        }
        Keeper.LastJump = $"a warp to {thing.Path}";
        play.Main.warp(play.Player, floor);
        // Looks from the floor actually found, which may be up to 2 away from the chosen spot, and
        // flattened so that the player stays upright.
        play.Player.Rotation = Euler.Look((thing.Position - floor).Flat());
        play.SetLeftStick(0f, 0f);
        play.Run(0.35f);
        return true;
    }
}
