using Velmora.Content;

namespace Velmora.Playtest;

// Staging a fight.
public sealed partial class Playthrough
{
    /// <summary>The real content on fresh storage, with the held-back content switched on.</summary>
    public static Launch WithContentSwitch => Defaults with { Services = [.. Defaults.Services, new GameOptions(ContentSwitch: true)] };

    /// <summary>Lays an item at the player's feet, and picks it up with A.</summary>
    public SceneObject PickUp(string name)
    {
        var item = ItemModels.Lay(Scene, name, Player.Position + Player.Forward * 0.5f);
        RunUntil(() => Player.pickupItemObj == item, 2);
        Press(PadButton.A);
        Run(1.5f);
        return Player.holdItem == item ? item : throw new InvalidOperationException($"The player did not pick up {name}");
    }

    /// <summary>Adds a zombie that can be hit at once. Like any other, it takes a few seconds to start hunting.</summary>
    public Character AddZombie(Vector3 position, float yaw = 0, Kind kind = Kind.Zombie)
    {
        var zombie = Main.spawnNoRandom(kind);
        zombie.Owner.SetPose(position, Euler.Yaw(yaw));
        Step(2);
        zombie.timer3 = 0;
        return zombie;
    }
}
