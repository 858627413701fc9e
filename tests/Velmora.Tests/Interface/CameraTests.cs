/*
 * Tests the cameras by playing frames and measuring where the lens is, which way it looks and what
 * it shows. The base class is handed a new game, and xUnit builds the class anew for each case, so
 * changes to the orbit's angles or the settings do not leak into the next one. Most tests place
 * the player, set the sticks, step the game and check the camera after the step; the follow camera
 * is tried in a small scene of its own. Random stick movements come from seeded dice, so a failure
 * can be repeated.
 */
namespace Velmora.Tests;

public sealed class CameraTests() : GameTest(Playthrough.NewGame())
{
    Camera Camera => Play.Scene.Stage.MainCamera!;

    TPSCamera Orbit => Camera.Owner.Get<TPSCamera>()!;

    [Fact]
    public void The_right_stick_orbits_at_the_set_speed_within_the_pitch_limits()
    {
        // The yaw is compared as a difference of angles, so passing 360 does no harm. Full stick
        // for one second gives 84 degrees, while the pitch stops at its limits: -20 with the stick
        // up and 70 with it down.
        float yaw = Orbit.horizontalAngle;
        Play.SetRightStick(1f, 1f);
        Play.Run(1f);
        Assert.Equal(84f, MathEx.DeltaAngle(yaw, Orbit.horizontalAngle), 0.1f);
        Assert.Equal(-20f, Orbit.verticalAngle);
        Play.SetRightStick(0f, -1f);
        Play.Run(2f);
        Assert.Equal(70f, Orbit.verticalAngle);
    }

    /// <summary>
    /// The gap is the player's yaw less the camera's. At 29 the player has hardly turned and at 151
    /// she nearly faces the camera, so neither moves it; at -100 and 149 it turns towards her
    /// heading by 10 degrees in 0.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(29f, 0f)]
    [InlineData(-100f, -10f)]
    [InlineData(149f, 10f)]
    [InlineData(151f, 0f)]
    public void The_automatic_camera_follows_only_a_player_who_has_turned_aside(float gap, float turned)
    {
        Main.env1.autoCam = true;
        // Repeat keeps the angle within 0 to 360: a player at 90 with a gap of 149 gives -59,
        // which becomes 301.
        float yaw = Orbit.horizontalAngle = MathEx.Repeat(Player.Owner.Angles.Y - gap, 360f);
        Play.Run(0.2f);
        Assert.Equal(turned, MathEx.DeltaAngle(yaw, Orbit.horizontalAngle), 0.1f);
    }

    [Fact]
    public void The_player_hidden_from_a_camera_in_her_head_shows_again_once_another_driver_takes_the_camera()
    {
        var body = Player.Owner.Get<Face>()!.Skin;
        Main.env1.Fps = true;
        Play.Run(0.5f);
        Assert.True(Camera.Overlooks?.Invoke(body), "Seen from inside her own head, the player's body is left out.");

        // The orbit is stopped while the first-person view is still on, so it gets no later frame
        // of its own in which to notice the change and show the body again.
        Orbit.Enabled = false;
        Main.env1.Fps = false;
        Play.Run(0.2f);

        // A camera without a filter leaves nothing out, so null counts as showing the player.
        Assert.False(Camera.Overlooks?.Invoke(body) ?? false, "The camera still leaves the player out after its orbit has stopped.");
    }

    [Fact]
    public void No_corner_of_the_lens_passes_a_wall_while_the_player_runs_about_indoors()
    {
        var dice = new Dice(7);
        foreach (var room in new[] { MoveButton.Wardrobe, MoveButton.OwnSeat, MoveButton.NursesRoom, MoveButton.Cafe })
        {
            Play.Click(HudButton.Move, room);
            for (int frame = 0; frame < 600; frame++)
            {
                // New stick positions every 40 frames make 15 changes of direction in each room,
                // with time in between to run up against the walls.
                if (frame % 40 == 0)
                {
                    Play.SetLeftStick(dice.Between(-1f, 1f), dice.Between(-1f, 1f));
                    Play.SetRightStick(dice.Between(-1f, 1f), dice.Between(-1f, 1f));
                }
                Play.Step();
                // A clear line from the head to the lens shows that the camera is on the player's
                // side of the wall. The corners below need their own check, since the near plane
                // is wider than the lens point and could still cut into a wall beside it.
                Assert.False(Play.Scene.Physics.IsBlocked(Player.playerHead.Position, Camera.Position),
                    $"{room}, frame {frame}");
                var size = Play.Game.Screen.Size;
                foreach (var corner in new[] { Vector2.Zero, size, size with { X = 0f }, size with { Y = 0f } })
                    Assert.False(Play.Scene.Physics.IsBlocked(Camera.Position, Camera.ScreenToWorld(corner, Camera.Near)),
                        $"{room}, frame {frame}");
            }
        }
    }

    [Theory]
    [InlineData("under the pier", -8f, -195f, -2f, -206f, -2f, -212f)]
    [InlineData("through the door of home", -73f, 24.25f, -78.2f, 24.25f, -74f, 24.25f)]
    public void The_orbit_camera_never_ends_inside_scenery(string where, float x0, float z0, float x1, float z1, float x2, float z2)
    {
        // The corners of the nearest picture lie this far from the lens.
        float near = Camera.Near * MathF.Tan(Camera.FieldOfView * 0.5f * MathEx.DegToRad);
        // Half the near plane's height, half its width and its distance make up the diagonal to a
        // corner. A near distance of 0.1, a field of view of 60 degrees and an aspect of 2 would
        // give 0.058, 0.115 and 0.1, so about 0.163.
        float lens = new Vector3(near * Camera.Aspect, near, Camera.Near).Length();
        Play.PutPlayer(new Vector3(x0, 0f, z0));
        var dice = new Dice(3);
        // The third goal is the first again, so the narrow place is passed in both directions.
        foreach (var goal in new[] { new Vector3(x1, 0f, z1), new Vector3(x2, 0f, z2), new Vector3(x1, 0f, z1) })
        {
            Play.SetRightStick(dice.Between(-1f, 1f), dice.Between(-1f, 1f));
            // The condition is used only to look at the lens during the walk. It returns false so
            // that it does not end the walk early.
            Play.GoTo(goal, within: 0.3f, seconds: 12f, until: () =>
            {
                Assert.False(Play.Scene.Physics.Touches(Camera.Position, lens), $"{where}: the lens at {Camera.Position}");
                return false;
            });
            Play.SetRightStick(0f, 0f);
            Play.Run(1f);
            Assert.False(Play.Scene.Physics.Touches(Camera.Position, lens), $"{where}: the lens at {Camera.Position} after a rest");
        }
    }

    /// <summary>Level ground that nobody else comes to.</summary>
    static readonly Vector3 OpenGround = new(84, 0, -30);

    /// <summary>People standing behind the player, each so far back and so far to the side.</summary>
    public static TheoryData<string, float[]> PeopleBehind => new()
    {
        { "close behind, as in a queue", [0.6f, 0f] },
        { "a step behind", [1.2f, 0f] },
        { "halfway back", [2f, 0.1f] },
        { "where the camera wants to be", [3f, 0f, 3f, 0.5f] },
        { "a queue", [0.7f, 0f, 1.4f, 0.1f, 2.1f, -0.1f, 2.8f, 0f] },
    };

    [Theory]
    [MemberData(nameof(PeopleBehind))]
    public void The_orbit_camera_keeps_out_of_people_and_their_heads_out_of_the_picture(string who, float[] spots)
    {
        Play.PutPlayer(OpenGround, yaw: 90f);
        (Orbit.horizontalAngle, Orbit.verticalAngle) = (90f, 10f);
        Play.Run(2f);
        // The numbers come in pairs of distance back and distance aside. At a yaw of 90 the player
        // faces along positive X, so back is negative X: the pair 2, 0.1 stands two metres behind
        // her and 0.1 along Z.
        var people = spots.Chunk(2)
            .Select((spot, i) => Play.Stand(3 + i, OpenGround + new Vector3(-spot[0], 0f, spot[1]), yaw: 90f)).ToList();
        // They appear all at once; the camera is given half a second to make way, and never ends inside anyone meanwhile.
        for (int frame = 0; frame < 60; frame++)
        {
            Play.Step();
            var eye = Camera.Position;
            var toPlayer = Player.playerHead.Position - eye;
            foreach (var person in people)
            {
                var head = person.playerHead.Position;
                var (low, high) = (person.Position + Vector3.Up * 0.25f, head + Vector3.Up * 0.1f);
                // Finds the point of the body's upright axis nearest to the eye, as a share from 0
                // at the low end to 1 just above the head. The clamp makes an eye above the head
                // measure to the top end, not to a point in the air.
                float along = Math.Clamp(Vector3.Dot(eye - low, high - low) / (high - low).LengthSquared(), 0f, 1f);
                Assert.True(Vector3.Distance(eye, low + (high - low) * along) > 0.25f, $"{who}, frame {frame}: the eye inside {person}");
                if (frame < 15)
                    continue;
                // A head behind the lens cannot fill the picture, however near it is.
                bool ahead = Vector3.Dot(head - eye, Camera.Owner.Forward) > 0f;
                Assert.False(ahead && Vector3.Distance(head, eye) < 0.6f, $"{who}, frame {frame}: {person}'s head fills the picture");
                // The same nearest-point measure along the line of sight, from 0 at the eye to 1
                // at the player's head. Someone beyond the player is measured to her head, not to
                // the line carried on past it.
                float before = Math.Clamp(Vector3.Dot(head - eye, toPlayer) / toPlayer.LengthSquared(), 0f, 1f);
                Assert.True(Vector3.Distance(head, eye + toPlayer * before) > 0.15f,
                    $"{who}, frame {frame}: {person}'s head hides the player's");
            }
        }
    }

    [Fact]
    public void The_orbit_camera_eases_round_someone_walking_past_behind_the_player()
    {
        Play.PutPlayer(OpenGround, yaw: 90f);
        (Orbit.horizontalAngle, Orbit.verticalAngle) = (90f, 10f);
        Play.Run(2f);
        // The walker starts 3 metres to one side and moves 0.05 a frame, so is straight behind the
        // player after 60 frames and 3 metres off on the other side after 120.
        var walker = Play.Stand(3, OpenGround + new Vector3(-1.5f, 0f, -3f));
        var last = Camera.Position;
        var lastStep = Vector3.Zero;
        for (int frame = 0; frame < 120; frame++)
        {
            walker.Owner.Position += Vector3.UnitZ * 0.05f;
            Play.Step();
            var step = Camera.Position - last;
            Assert.True(step.Length() < 0.12f, $"frame {frame}: the camera leapt {step.Length()} m");
            // The first limit bounds the camera's speed and this one the change of speed between
            // frames, which catches a jerk too small to count as a leap. The camera has rested for
            // two seconds, so the step before the first is zero.
            Assert.True((step - lastStep).Length() < 0.04f, $"frame {frame}: the camera jerked by {(step - lastStep).Length()} m");
            (last, lastStep) = (Camera.Position, step);
        }
    }

    [Fact]
    public void The_split_screen_has_two_eyes_and_no_joypad_until_it_is_switched_off()
    {
        var joypad = Play.Find("/Canvas/Game/Joypad");
        Play.Click(HudButton.Settings, SettingsButton.SplitScreen);
        Assert.Equal([0f, 0.5f], Play.Scene.Stage.Cameras.Where(each => each.Viewport.Width == 0.5f)
            .Select(each => each.Viewport.X));
        Assert.False(joypad.IsActive);
        Play.Click(SettingsButton.SplitScreen);
        Assert.Equal(Rect.Unit, Camera.Viewport);
        Assert.True(joypad.IsActive && !Main.subCamera.IsActive);
    }

    [Fact]
    public void In_the_split_screen_the_gyroscope_turns_the_view_and_the_stick_does_not()
    {
        Play.Click(HudButton.Move, MoveButton.TennisCourt, HudButton.Settings, SettingsButton.SplitScreen, SettingsButton.Close);
        var upright = Euler.Of(90f, 0f, 0f);
        Play.Input.Attitude = upright;
        Play.SetRightStick(0f, 1f);
        Play.Run(1f);
        // The stick was held for a whole second, yet the view still matches the player's heading:
        // only the device's attitude counts here.
        Assert.True(Euler.Between(Player.Rotation, Camera.Rotation) < 1f);

        // The device's z axis points at the sky, and its angles count anticlockwise.
        Play.Input.Attitude = Euler.Of(0f, 0f, 40f) * upright;
        Play.Run(1f);
        Assert.Equal(-40f, MathEx.DeltaAngle(Player.Owner.Angles.Y, Camera.Owner.Angles.Y), 1f);
    }

    [Fact]
    public void The_follow_camera_trails_a_lone_body_and_zooms_in_past_a_wall()
    {
        using var studio = new Playthrough(scene =>
        {
            scene.Create(TPSCamera.PivotName);
            scene.Create(FPScamera.LoneBodyName).AddChild("Head", Vector3.Up * 1.4f);
            scene.Create("Follower").Add<FPScamera>();
        });
        var follower = studio.Find("/Follower");
        studio.Run(3f);
        Assert.InRange(follower.Position.Z, -4.1f, -3.9f);
        // The wall stands at Z -2, between the body at the origin and the follower near -4, so the
        // zoom has to carry the camera through to the body's side.
        studio.Scene.Create("Wall", new Vector3(0f, 1f, -2f)).Add(new BoxCollider { Size = new Vector3(20f, 20f, 0.2f) });
        studio.Press(Key.Up, 0.6f);
        Assert.InRange(follower.Get<FPScamera>()!.focus, 0.2f, 0.6f);
    }
}
