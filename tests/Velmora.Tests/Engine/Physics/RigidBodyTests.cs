/*
 * Drops, throws and slides rigid bodies in simulated time and compares where they end up with
 * positions worked out from the shapes. Block supplies the fixed colliders and Loose the moving
 * bodies, both placed before Play.Run advances the physics. Tolerances absorb the small gap or
 * overlap left at contacts.
 */
namespace Velmora.Tests;

public class RigidBodyTests : PhysicsYard
{
    [Fact]
    public void A_thing_falls_sleeps_on_a_table_and_falls_again_when_the_table_goes()
    {
        BoxCollider table = Block(new Vector3(0, 0.5f, 0), Vector3.One);
        RigidBody can = Loose(new Vector3(0, 2, 0),
            new BoxCollider { Size = new Vector3(0.1f), Centre = new Vector3(0, 0.05f, 0) });
        var log = can.Owner.Add<ContactLog>();
        Play.Run(2);
        // The table is centred at 0.5 and 1 high, so its top is at 1; the can's collider starts at
        // its origin, which therefore rests at 1.
        Assert.Equal(1, can.Position.Y, 0.015f);
        Assert.True(can.IsAsleep);
        Assert.Contains("bump block", log.Events);

        // A sleeping body has to wake when its support moves away, or it would hang at 1.
        table.Position += Vector3.Right * 3;
        Play.Run(2);
        Assert.Equal(0, can.Position.Y, 0.015f);
    }

    [Fact]
    public void A_thing_let_go_and_thrown_in_one_frame_flies_and_does_not_pass_a_thin_wall()
    {
        Block(new Vector3(0, 2, 10), new Vector3(20, 4, 0.02f));
        RigidBody stone = Loose(Vector3.Up * 2, new SphereCollider { Radius = 0.05f });
        (stone.IsKinematic, stone.Mass) = (true, 2);
        Play.Run(1);
        Assert.Equal(Vector3.Up * 2, stone.Position);

        stone.IsKinematic = false;
        stone.AddImpulse(Vector3.Forward * 120);
        // Impulse over mass: 120 / 2 = 60.
        Assert.Equal(60, stone.Velocity.Z);
        Play.Run(1);
        Assert.InRange(stone.Position.Z, 8, 10);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.8f, false)]
    public void A_board_slides_down_a_hillside_only_when_it_is_slippery(float friction, bool slides)
    {
        Vector3[] corners = [new(-20, 0, -20), new(-20, 10, 20), new(20, 10, 20), new(20, 0, -20)];
        var hill = new Mesh([.. corners.Select(corner => new Vertex { Position = corner })], [0, 1, 2, 0, 2, 3]);
        Scene.Create("hill").Add(new MeshCollider { Mesh = hill });
        RigidBody board = Loose(new Vector3(0, 5.5f, 1),
            new BoxCollider { Size = new Vector3(0.4f, 0.1f, 1.4f), Friction = friction });
        Play.Run(3);

        Assert.Equal(slides, board.Position.Z < -5);
        // The hill rises 10 over 40, so its surface is at 5 + Z / 4; half the board's thickness
        // adds 0.05.
        Assert.Equal(5.05f + board.Position.Z / 4, board.Position.Y, 0.05f);
    }
}
