/*
 * Plays whole scenes by name through simulated keys, mouse and widget clicks, then reads back
 * positions, physics and on-screen text. Open starts a Playthrough and runs it for one second, so
 * a test begins with the scene already in motion and has to dispose what it was given. Waits go
 * through RunUntil, which gives back false when its time runs out, so those checks allow a span of
 * time instead of naming an exact frame.
 */
using Velmora.DevTools;

namespace Velmora.Tests;

public class RigTests
{
    public static TheoryData<string> Scenes => [.. TestScenes.Names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_takes_every_key_and_everything_in_it_stays_finite(string name)
    {
        // The same playthrough takes all the keys in turn, so whatever one key leaves behind is
        // still there when the next is pressed.
        using var play = Open(name);
        foreach (var key in Enum.GetValues<Key>())
            play.Press(key, 0.2f);

        // A NaN or infinity in either vector survives the addition, so one check covers both
        // position and direction. The path is the failure message and names the object that went
        // wrong.
        Assert.All(play.Scene.Roots.SelectMany(root => root.Tree()),
            each => Assert.True((each.Position + each.Forward).IsFinite(), each.Path));
    }

    [Fact]
    public void The_figure_walks_blinks_smiles_falls_and_gets_up()
    {
        using var play = Open("figure");
        var rig = play.Find("/halfup_sailor").Get<test>()!;
        var head = rig.Owner.Descendant("Head")!;
        play.Press(Key.A, 0.5f);
        Assert.InRange(rig.Position.X, -6.1f, -5f);
        // Polled, because the weight may stand at 100 only briefly and a single reading at a fixed
        // time could miss it.
        Assert.True(play.RunUntil(() => rig.SkinnedMesh!.GetShapeWeight(6) == 100f, 5f));

        play.ClickWidget("/Canvas/Joy");
        Assert.Equal(100f, rig.SkinnedMesh!.GetShapeWeight(29));
        play.ClickWidget("/Canvas/Fall");
        Assert.True(play.RunUntil(() => head.Position.Y < 0.4f, 4f));
        // Clicked only once the head has been seen below 0.4. Before the fall, a head still above
        // 1.2 would satisfy the next check without anyone getting up.
        play.ClickWidget("/Canvas/Get up");
        Assert.True(play.RunUntil(() => head.Position.Y > 1.2f, 1f));
    }

    [Fact]
    public void The_car_drives_steers_and_brakes_on_its_wheels()
    {
        using var play = Open("car");
        var car = play.Find("/Car");
        play.Press(Key.W, 2f);
        Assert.InRange(car.Position.Z, 4f, 12f);
        play.Press(Key.A, 1f);
        // A left turn takes the heading below zero, which reads as 360 less the turn: 60 degrees
        // to the left gives 300. The range therefore accepts turns of 20 to 180 degrees.
        Assert.InRange(car.Angles.Y, 180f, 340f);

        Assert.True(play.RunUntil(() => car.Get<RigidBody>()!.Velocity.Flat().Length() < 0.05f, 6f));
        Assert.All(car.Get<CarController>()!.wheels, wheel => Assert.Equal(0.38f, wheel.wheelTransform.Position.Y, 0.02f));
    }

    [Fact]
    public void The_ship_sails_turns_and_fires_ten_balls_a_second()
    {
        using var play = Open("ship");
        var ship = play.Find("/Ship");
        // Set leaves the key down, so the ship keeps sailing through the two presses that follow.
        play.Input.Keys.Set(Key.Up, true);
        play.Press(Key.Right, 2f);
        play.Press(Key.Z, 1f);

        Assert.True(ship.Position.Length() > 5f);
        Assert.InRange(ship.Angles.Y, 40f, 170f);
        var balls = play.Scene.Roots.Where(each => each.Name == "Cannon ball").ToList();
        // One second of fire at ten a second, with one ball of leeway either way for where the
        // press falls between two shots.
        Assert.InRange(balls.Count, 9, 11);
        // Measured in the ship's own frame, so the side the balls leave from can be checked
        // whatever heading the turn ended on.
        Assert.All(balls, ball => Assert.True(ship.ToLocal(ball.Position).X < 0f));
        play.Run(3.5f);
        Assert.Null(play.Scene.Find("/Cannon ball"));
    }

    [Theory]
    [InlineData("bear", "/Bear", true)]
    [InlineData("rope", "/Rope end", false)]
    public void The_mouse_drags_what_it_grabs(string scene, string path, bool falls)
    {
        using var play = Open(scene);
        var (thing, camera, goal) = (play.Find(path), play.Scene.Stage.MainCamera!, new Vector3(1f, 2.2f, 0f));
        // The pointer has to be over the thing before the button goes down. Going through
        // WorldToScreen keeps the test independent of where each scene puts its camera.
        play.Input.MoveMouse(camera.WorldToScreen(thing.Position).AsVector2());
        play.Input.SetMouseButton(MouseButton.Left, true);
        play.Run(0.2f);
        play.Input.MoveMouse(camera.WorldToScreen(goal).AsVector2());
        play.Run(0.2f);
        Assert.True(Vector3.Distance(thing.Position, goal) < 0.1f);

        play.Input.SetMouseButton(MouseButton.Left, false);
        play.Run(2f);
        Assert.Equal(falls, thing.Position.Y < 0.1f);
    }

    [Fact]
    public void A_stick_pushed_straight_sideways_turns_the_figure_a_quarter_round()
    {
        using var play = Open("actions");
        play.Press(Key.D, 1.5f);

        Assert.Equal(90f, play.Find("/Figure").Angles.Y, 1f);
    }

    [Fact]
    public void The_path_goes_round_the_walls_and_the_markers_stand_on_its_corners()
    {
        using var play = Open("path");
        play.Press(PadButton.A);
        var line = play.Find("/Walker").Get<LineRenderer>()!.Points;

        // Two points would be a straight line from start to goal, so a third proves there is a
        // corner. The line ends half a metre above GOAL, and line[1], the first point after the
        // start, is matched to its marker with height left out.
        Assert.True(line.Count > 2);
        Assert.True(Vector3.Distance(line[^1], play.Find("GOAL").Position + Vector3.Up * 0.5f) < 0.05f);
        Assert.Equal(line[1].Flat(), play.Find("NAV2").Position.Flat());
    }

    [Theory]
    [InlineData("fps", @"^(29|30)\.\d fps $")]
    [InlineData("crowd", @"^(29|30)\.\dfps$")]
    public void The_counters_count(string scene, string reading)
    {
        using var play = Open(scene);
        play.Run(2f);

        Assert.Matches(reading, play.TextOf("/Canvas/FPS"));
    }

    [Fact]
    public void Nobody_in_the_crowd_stands_in_anyone_else()
    {
        using var play = Open("crowd");
        var spots = play.Scene.All<Animator>().Select(figure => figure.Owner.Root.Position.Flat()).ToList();

        Assert.Equal(test3.CrowdSize * test3.CrowdSize, spots.Count);
        // Skip(i + 1) takes each pair once and keeps a spot from being measured against itself,
        // which would make the minimum 0.
        float nearest = spots.SelectMany((spot, i) => spots.Skip(i + 1).Select(other => Vector3.Distance(spot, other))).Min();
        Assert.True(nearest > 0.5f, $"two figures {nearest:0.00} m apart");
    }

    [Fact]
    public void Everyone_in_the_crowd_sits_on_a_seat()
    {
        using var play = Open("crowd");
        play.Run(1f);

        Assert.All(play.Scene.All<Animator>(), figure =>
        {
            var hips = figure.Owner.Root.Descendant("Hips")!.Position;
            bool seated = play.Scene.Physics.Raycast(hips, Vector3.Down, 0.5f, out var seat);
            // The hit must lie more than 0.3 above the crowd's centre, so a ray that merely
            // reaches something as low as the centre does not pass for a seat.
            Assert.True(seated && seat.Point.Y > test3.CrowdCentre.Y + 0.3f,
                $"hips {hips - figure.Owner.Root.Position} from the spot, over {(seated ? seat.Point.Y - test3.CrowdCentre.Y : "nothing")}");
        });
    }

    [Fact]
    public void A_dropped_ball_has_a_soft_patch_of_shade()
    {
        using var play = Open("drops");
        play.Press(Key.Space);

        var balls = play.Scene.All<RigidBody>();
        // Assert.All passes on an empty collection, so the balls must be shown to exist first.
        Assert.NotEmpty(balls);
        Assert.All(balls, ball =>
        {
            Assert.True(ball.Owner.GetInChildren<MeshRenderer>()!.BlobShadow.X > 2.4f);
            Assert.True(play.Scene.Physics.Raycast(ball.Position, Vector3.Down, 40f, out var floor));
            Assert.Equal("Ground", floor.Collider.Owner.Name);
        });
    }

    static Playthrough Open(string scene)
    {
        var play = new Playthrough(scene: scene);
        play.Run(1f);
        return play;
    }
}
