/*
 * Moves a character controller over kerbs, along walls, up a slope, against a ceiling and out of a
 * chair, and checks where it ends up. Walk supplies one move per frame and steps the world after
 * each, while the flight test calls Move directly with a single long move.
 */
using Velmora.Playtest;

namespace Velmora.Tests;

public class CharacterControllerTests : PhysicsYard
{
    /// <summary>
    /// The steady 2 m/s downwards presses the walker to the ground on slopes and steps. The small
    /// margin on the time keeps rounding in the sum from adding an extra frame.
    /// </summary>
    void Walk(CharacterController walker, Vector3 velocity, float seconds)
    {
        for (float time = 0; time < seconds - 0.001f; time += Playthrough.FrameSeconds, Play.Step())
            walker.Move((velocity + Vector3.Down * 2) * Playthrough.FrameSeconds);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.45f, false)]
    [InlineData(3f, false)]
    public void A_walker_steps_onto_kerbs_and_stops_at_benches_and_walls(float height, bool climbs)
    {
        // The block's front face is at z = 2, so a stopped walker stands at 1.8 and a climbing one
        // covers the full 4.5 m.
        Block(new Vector3(0, height / 2, 7), new Vector3(10, height, 10));
        CharacterController walker = Person(Vector3.Zero);
        Walk(walker, Vector3.Forward * 4.5f, 1);

        Assert.True(walker.IsGrounded);
        Assert.Equal(climbs ? height : 0, walker.Position.Y, 0.005f);
        Assert.Equal(climbs ? 4.5f : 1.8f, walker.Position.Z, 0.05f);
    }

    [Fact]
    public void A_walker_slides_along_a_thin_wall_at_any_speed_and_stays_in_its_corner()
    {
        Block(new Vector3(0, 1, 1), new Vector3(100, 2, 0.02f));
        Block(new Vector3(20, 1, 0), new Vector3(0.02f, 2, 100), new Vector3(0, -40, 0));
        CharacterController walker = Person(Vector3.Zero);

        Walk(walker, new Vector3(10, 0, 30), 1);
        Assert.Equal(10, walker.Position.X, 0.1f);
        Walk(walker, new Vector3(10, 0, 10), 20);
        Assert.Equal(0.77f, walker.Position.Z, 0.02f);
        Assert.InRange(walker.Position.X, 18.8f, 19.2f);
    }

    [Fact]
    public void A_walker_keeps_its_feet_on_a_stair_ramp_up_and_down()
    {
        Block(new Vector3(0, 0, 2), new Vector3(2, 0.02f, 30), new Vector3(-35, 0, 0));
        CharacterController walker = Person(Vector3.Zero);
        Walk(walker, Vector3.Forward * 4.5f, 2);
        // The slope rises out of the floor at z = 2. After 9 m the walker is 7 m along it in plan,
        // and after walking 4.5 m back, 2.5 m.
        Assert.Equal(7 * MathF.Tan(35 * MathEx.DegToRad), walker.Position.Y, 0.06f);

        Walk(walker, Vector3.Forward * -4.5f, 1);
        Assert.True(walker.IsGrounded);
        Assert.Equal(2.5f * MathF.Tan(35 * MathEx.DegToRad), walker.Position.Y, 0.06f);
    }

    [Fact]
    public void A_flyer_stops_under_the_ceiling_and_lands_again()
    {
        Block(new Vector3(0, 3.05f, 0), new Vector3(10, 0.1f, 10));
        CharacterController flyer = Person(Vector3.Zero);
        // One move of 9 m would leap the 0.1 m ceiling if only its end were tested.
        flyer.Move(Vector3.Up * 9);
        Assert.False(flyer.IsGrounded);
        Assert.InRange(flyer.Position.Y, 1.65f, 1.81f);

        flyer.Move(Vector3.Down * 9);
        Assert.True(flyer.IsGrounded);
        Assert.Equal(0, flyer.Position.Y, 0.001f);
    }

    [Fact]
    public void Someone_put_into_a_chair_stays_seated_and_can_walk_out_but_not_through_others()
    {
        Block(new Vector3(0, 0.225f, -0.13f), new Vector3(0.4f, 0.45f, 0.4f));
        Block(new Vector3(0, 0.37f, 0.35f), new Vector3(0.6f, 0.74f, 0.46f));
        Person(new Vector3(3, 0, 0));
        CharacterController sitter = Person(Vector3.Zero);

        Walk(sitter, Vector3.Zero, 1);
        // The seat already overlaps the sitter, who must not be pushed out of it.
        Assert.True(sitter.Position.Length() < 0.001f);
        Walk(sitter, Vector3.Right * 3, 1);
        Assert.Equal(2.56f, sitter.Position.X, 0.02f);
    }
}
