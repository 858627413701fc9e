/*
 * Exercises components that react to a trigger or to their own children or target: sliding and
 * hinged doors, a chest lid, hair hiding and a follower. xUnit builds a new instance for each
 * test, so every test starts with its own playthrough, a doorway trigger and two closed leaves. A
 * door test adds the component, moves visitors by setting their position, runs game time and reads
 * the local pose of the leaves. The chest test needs the real map, so it opens a second
 * playthrough and disposes of it itself.
 */
namespace Velmora.Tests;

public sealed class DoorTests : IDisposable
{
    /// <summary>
    /// Far beyond the trigger, which is 3 wide, so a visitor put here has left the doorway.
    /// </summary>
    static readonly Vector3 FarAway = new(50, 0, 0);

    readonly Playthrough play = new(_ => { });
    readonly SceneObject doorway, left, right;

    public DoorTests()
    {
        doorway = play.Scene.Create("doorway");
        doorway.Add(new BoxCollider { Size = new(3, 4, 3), IsTrigger = true });
        (left, right) = (doorway.AddChild("left"), doorway.AddChild("right"));
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_sliding_door_stays_open_until_the_last_visitor_has_left_and_then_drifts_shut()
    {
        doorway.Add(new DoorOpen { doorL = left, doorR = right });
        // Two visitors are needed: the first one's leaving must not close the door while the
        // second remains.
        var (first, second) = (Visitor("cat"), Visitor("npc"));
        play.Run(1);
        first.Position = FarAway;
        play.Run(2);
        Assert.Equal(0.8f, left.LocalPosition.X, 0.03f);
        Assert.Equal(-0.8f, right.LocalPosition.X, 0.03f);

        second.Position = FarAway;
        // The leaves need 0.8 s to cover 0.4 of their 0.8 travel. One more second is ample for the
        // rest, after which both must rest at exactly zero.
        play.Run(0.8f);
        Assert.Equal(0.4f, left.LocalPosition.X, 0.05f);
        play.Run(1);
        Assert.Equal((default, default), (left.LocalPosition, right.LocalPosition));
    }

    [Fact]
    public void A_hinged_door_ignores_the_cat_and_snaps_shut_three_seconds_after_a_person()
    {
        doorway.Add(new DoorOpen3 { doorL = left, doorR = right, openAngle = 100, closeAngle = 10 });
        Visitor("cat");
        play.Run(1);
        // The closed pose is closeAngle, here 10 and not 0, so this also shows that the component
        // has set the leaf.
        Assert.Equal(10, left.LocalAngles.Y, 0.1f);

        var person = Visitor("npc");
        play.Run(0.2f);
        // Part-way after 0.2 s: opening is a swing, unlike the closing below.
        Assert.InRange(left.LocalAngles.Y, 20, 90);
        person.Position = FarAway;
        // Still fully open 2.8 s after the person left and fully closed at 3.2 s, which brackets
        // the three-second delay.
        play.Run(2.8f);
        Assert.Equal(100, right.LocalAngles.Y, 0.5f);
        play.Run(0.4f);
        Assert.Equal(10, right.LocalAngles.Y, 0.1f);
    }

    [Fact]
    public void The_chest_in_the_store_room_opens_for_the_player_alone_and_closes_behind_them()
    {
        using var game = Playthrough.NewGame();
        var chest = game.Find("/Doors/Chest");
        chest.Get<Animator>()!.AlwaysPoses = true;
        float LidAngle() => Euler.Between(chest.Child("lid")!.LocalRotation, Quaternion.Identity);
        var before = chest.ToWorld(new(0, 0, 1.2f));

        // The npc uses the very spot that later opens the lid for the player, so distance cannot
        // explain why it stays shut.
        Visitor("npc", game).Position = before;
        game.Run(1);
        Assert.Equal(0, LidAngle(), 1f);

        game.Player.Position = before;
        game.Run(5);
        Assert.InRange(LidAngle(), 80, 90);

        game.Player.Position = Layout.SchoolGate;
        game.Run(1);
        Assert.Equal(0, LidAngle(), 1f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Hair_is_hidden_only_when_it_is_an_only_child(int children, bool staysVisible)
    {
        var hair = Enumerable.Range(0, children).Select(_ => left.AddChild("hair")).ToList();
        left.Add<DeleteHair>();
        play.Step();
        Assert.Equal(staysVisible, hair[0].IsActive);

        // Switched back on, the hair must survive another step: the hiding happens once and is not
        // repeated.
        hair[0].ActiveSelf = true;
        play.Step();
        Assert.True(hair[0].IsActive);
    }

    [Fact]
    public void A_follower_keeps_to_its_target_only_while_it_is_switched_on()
    {
        var follower = left.Add(new FollowBone { Target = right, Follow = true });
        right.Position = FarAway;
        play.Step();
        follower.Follow = false;
        right.Position = default;
        play.Step();

        Assert.Equal(FarAway, left.Position);
    }

    /// <summary>
    /// Gives the visitor a controller so that triggers can notice it. The centre is at 0.8, half
    /// the height of 1.6, which puts the feet at the object's origin.
    /// </summary>
    SceneObject Visitor(string name, Playthrough? game = null)
    {
        var visitor = (game ?? play).Scene.Create(name);
        visitor.Layer = People.Layer;
        return visitor.Add(new CharacterController { Radius = 0.25f, Height = 1.6f, Centre = new(0, 0.8f, 0) }).Owner;
    }
}
