/*
 * Measures how the player moves without a vehicle: pace, postures, broom flight, swimming, the
 * umbrella and the limits of the world. Most tests begin on OpenGround with PutPlayer, set hunger,
 * weather or posture directly, and then push the stick. MetresInASecond supplies the speeds. A
 * posture or a hunger value stays in force for the following lines, so the order of the steps
 * within a test counts.
 */
namespace Velmora.Tests;

public class OnFootTests : PlayerTest
{
    /// <summary>
    /// Pushes the stick north for one second and returns the straight distance covered, which makes
    /// the result a speed in metres per second. It moves the player, so repeated calls carry on
    /// from the new place.
    /// </summary>
    float MetresInASecond(float push = 1)
    {
        var from = Player.Position;
        Play.Go(North, 1, push);
        return Vector3.Distance(from, Player.Position);
    }

    [Fact]
    public void The_pace_follows_the_stick_hunger_and_posture()
    {
        Play.PutPlayer(OpenGround);
        Player.hungry = 0;
        Assert.Equal(4.5f, MetresInASecond(), tolerance: 0.05f);
        // Half a push gives much less than half the pace, which would be 2.25.
        Assert.InRange(MetresInASecond(push: 0.5f), 0.6f, 1.2f);
        Player.hungry = 95;
        // Great hunger leaves seven tenths of the pace: 4.5 × 0.7 = 3.15.
        Assert.Equal(3.15f, MetresInASecond(), tolerance: 0.05f);
        // Hunger is taken away again so that only the crouching slows the player: 4.5 × 0.5 =
        // 2.25.
        Player.hungry = 0;
        Press(PadButton.B);
        Assert.Equal(2.25f, MetresInASecond(), tolerance: 0.05f);
    }

    [Fact]
    public void B_steps_through_the_postures_and_walking_off_ends_the_kneeling()
    {
        Play.PutPlayer(OpenGround);
        // Four presses go once round, and three more lead to Seiza again, so that the walk below
        // starts from kneeling.
        foreach (var expected in new[] { AnimStates.CrouchIdle, AnimStates.Bath, AnimStates.Seiza, AnimStates.Idle,
            AnimStates.CrouchIdle, AnimStates.Bath, AnimStates.Seiza })
        {
            Press(PadButton.B);
            Play.Run(1);
            Assert.Equal(expected, Player.anim.State().Name);
        }

        // More than 4 rules out the crouching pace of 2.25: the player is up from the first
        // second.
        Assert.True(MetresInASecond() > 4);
        Assert.Equal(Posture.Standing, Player.sitType);
    }

    [Theory]
    [InlineData(0, 0, 0, 0.35f)]
    [InlineData(0.42f, 0.1f, 0.42f, 0.65f)]
    [InlineData(0.42f, 0.25f, 0.42f, 0.65f)]
    public void The_second_press_of_B_sits_on_the_floor_or_on_the_seat_behind(float seat, float gap, float lowest, float highest)
    {
        Play.PutPlayer(OpenGround);
        if (seat > 0)
        {
            // The box is placed by its centre, so half its height puts its top at the seat height.
            // Half its depth of 0.6 puts its front edge exactly the gap behind the player: with a
            // gap of 0.1 the centre is at -0.4 and the edge at -0.1.
            Play.Scene.Create("Bench", OpenGround + new Vector3(0, seat / 2, -gap - 0.3f))
                .Add(new BoxCollider { Size = new(1.6f, seat, 0.6f) });
        }

        Press(PadButton.B, PadButton.B);
        Play.Run(1);
        Assert.Equal(AnimStates.Bath, Player.anim.State().Name);
        var hips = Character.FindDeep(Player.Owner, "Hips")!.Position;
        var heels = Character.FindDeep(Player.Owner, "RightFoot")!.Position;
        Assert.InRange(hips.Y - OpenGround.Y, lowest, highest);
        Assert.InRange(heels.Y - OpenGround.Y, 0, 0.15f);
        Assert.True(Vector3.Dot(heels - hips, Player.Forward) > 0.3f, "The legs reach out ahead.");
    }

    [Fact]
    public void Holding_R_climbs_the_stick_flies_level_and_letting_go_lands()
    {
        Play.PutPlayer(OpenGround);
        Play.PickUp(ItemName.Broom);
        Play.Press(PadButton.R, seconds: 3);
        var height = Player.Position.Y;
        Assert.InRange(height, 6, 7);
        // Three times the walking pace of 4.5.
        Assert.Equal(13.5f, MetresInASecond(), tolerance: 0.2f);
        Assert.Equal(height, Player.Position.Y, tolerance: 0.1f);
        Assert.Contains("高度", Player.StatusText2.Text);

        // R is no longer held, so the player comes down unaided and has four seconds to land.
        Assert.True(Play.RunUntil(() => !Player.isJump, 4));
        Play.Run(0.2f);
        Assert.Equal(0, Player.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_swimmer_floats_without_drowning_and_can_wade_back_out()
    {
        Play.PutPlayer(Layout.Seaside);
        Play.Go(-North, 14);
        Assert.Equal(AnimStates.Swim, Player.anim.State().Name);
        // A long wait without any input, in which a swimmer who could drown or sink would do so.
        Play.Run(25);
        Assert.Equal(-1.5f, Player.Position.Y, tolerance: 0.05f);
        Assert.False(Player.isDead);

        Assert.True(Play.GoTo(Layout.Seaside));
        Play.Run(1);
        Assert.Equal(AnimStates.Idle, Player.anim.State().Name);
        AssertStandsFree(Player);
    }

    [Fact]
    public void Nobody_flies_out_of_the_world()
    {
        // Five units inside the western and northern edges and ten below the height limit checked
        // at the end, so that all three bounds are put to the test.
        var corner = new Vector3(Layout.Land.West + 5, 140, Layout.Land.North - 5);
        Play.PutPlayer(corner);
        Play.Press(PadButton.R, seconds: 10);
        // The diagonal pushes against both edges at once.
        Play.Go(North - East, 5);
        Assert.True(Layout.Land.Contains(Player.Position) && Player.Position.Y < 150, $"{Player.Position}");
    }

    [Fact]
    public void The_umbrella_is_up_only_in_the_rain_under_the_open_sky()
    {
        Main.whether = 1;
        Play.PutPlayer(OpenGround);
        Assert.True(Player.kasa.Exists());
        Play.PutPlayer(Player.myChair!.Position);
        Assert.False(Player.kasa.Exists());
        Play.PutPlayer(OpenGround);
        Main.whether = 0;
        // The player does not move when the rain ends, so the umbrella gets half a second to
        // disappear.
        Play.Run(0.5f);
        Assert.False(Player.kasa.Exists());
    }

    [Fact]
    public void In_the_rain_the_left_hand_holds_the_handle_and_the_canopy_sits_just_over_the_head()
    {
        Play.PutPlayer(OpenGround);
        Play.Click(HudButton.Move, MoveButton.Rain);
        Play.Run(2);
        // The vertices are taken into world space, so the checks measure the visible umbrella and
        // not just the origin of its object.
        var umbrella = Player.kasa!.GetAllInChildren<MeshRenderer>()
            .SelectMany(part => part.Mesh!.Vertices, (part, vertex) => part.Owner.ToWorld(vertex.Position)).ToList();
        var wrist = Player.playerLeftHand.Position;

        // The nearest vertex has to be at the left hand, and the highest one a little above the
        // head.
        Assert.InRange(umbrella.Min(point => Vector3.Distance(point, wrist)), 0, 0.1f);
        Assert.InRange(umbrella.Max(point => point.Y) - Player.playerHead.Position.Y, 0.4f, 0.62f);
    }

    [Fact]
    public void The_stone_fence_shuts_both_gates()
    {
        Main.setFence();
        foreach (var (gate, outwards) in new[] { (Layout.SchoolGate, -East), (Layout.BeachGate, -North) })
        {
            Play.PutPlayer(gate - outwards * 2);
            // At a walking pace of 4.5 two seconds are about nine metres, far more than the two to
            // the gate, so only the fence can keep the player in.
            Play.Go(outwards, 2);
            Assert.True(Layout.SchoolGrounds.Contains(Player.Position), $"{Player.Position}");
        }
    }
}
