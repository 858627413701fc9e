/*
 * Tests physical contact: vehicles and their weapons, the rotor, balls, kicked objects and falling
 * bodies. Ride puts the player on a vehicle in the quiet lane, where yaw 90 points along +X, the
 * direction in which targets are laid out. Most outcomes are read from velocity, health or
 * position after simulated time, since the physics needs time to act.
 */
namespace Velmora.Tests;

public class KnockTests : Arena
{
    /// <summary>
    /// The vehicle is posed first and the player put on the same spot, so that A boards it. The
    /// assertion catches a failed boarding before the test goes on.
    /// </summary>
    void Ride(Vehicle vehicle, Vector3 position, float yaw)
    {
        Player.mobiles[(int)vehicle]!.SetPose(position, Euler.Yaw(yaw));
        Play.PutPlayer(position);
        Play.Press(PadButton.A);
        Assert.Equal(vehicle, Player.mobileNo);
    }

    [Fact]
    public void The_helicopter_fires_its_three_weapons_without_hitting_itself()
    {
        Ride(Vehicle.Helicopter, QuietLane.Spot(0), yaw: 90);
        Character near = Opponent(6, health: 1);
        Play.Press(PadButton.X, seconds: 5);
        Assert.True(near.isDead && Player.reload < 290);

        Play.Press(PadButton.R, seconds: 3);
        // B moves on to the next weapon and X fires it, so the order of these counters must match
        // the weapon order: rocket first, then bomb. The count is taken 0.2 s after firing and
        // must be exactly one.
        foreach (var launched in (Func<int>[])[() =>
            Play.Scene.All<Rocket>().Count, () => Play.Scene.All<TimeBomb>().Count(bomb => bomb.trigger)])
        {
            Play.Press(PadButton.B);
            Play.Press(PadButton.X);
            Play.Run(0.2f);
            Assert.Equal(1, launched());
            Play.Press(PadButton.R, seconds: 2);
        }
        // The game not being over shows that the helicopter's own weapons did not kill the player.
        Assert.Equal((8, false), (Player.magazine, Main.isGameOver));
    }

    [Fact]
    public void The_turning_rotor_hurts_whoever_is_level_with_it()
    {
        // Lifted by 1.2 to the height of the rotor and frozen, so the victim is still there when
        // the helicopter is brought in beside them.
        Character victim = Opponent(1.8f, health: 1000);
        (victim.freeze, victim.Position) = (true, victim.Position + Vector3.Up * 1.2f);
        Ride(Vehicle.Helicopter, QuietLane.Spot(0), yaw: 0);
        Eventually(() => victim.hp < 1000, 3);
        Assert.Equal(Player.hpMax, Player.hp);
    }

    [Fact]
    public void The_jeep_sends_a_barrel_flying()
    {
        SceneObject barrel = Play.Scene.All<getAttacked>()[0].Owner;
        barrel.Position = QuietLane.Spot(8);
        Ride(Vehicle.Jeep, QuietLane.Spot(0), yaw: 90);
        Play.Steer(Vector3.Right);
        Eventually(() => barrel.Get<RigidBody>()!.Velocity.X > 8, 5);
    }

    [Fact]
    public void The_player_dribbles_a_ball_and_kicks_a_pumpkin()
    {
        SceneObject ball = Play.Scene.Instantiate(SportsGear.Basketball, QuietLane.Spot(2) + Vector3.Up * 0.2f,
            Quaternion.Identity);
        Play.Steer(Vector3.Right, push: 0.6f);
        Eventually(() => ball.Position.Y > 0.3f, 3);
        // The stick is released and the player given a second to stop, because the pumpkin is laid
        // 0.4 ahead of wherever they stand.
        Play.SetLeftStick(0, 0);
        Play.Run(1);

        SceneObject pumpkin = ItemModels.Lay(Play.Scene, ItemName.Pumpkin, Player.Position + Player.Forward * 0.4f);
        Play.Press(PadButton.X);
        Eventually(() => pumpkin.Get<RigidBody>()!.Velocity.X > 1, 1);
    }

    [Fact]
    public void A_whole_school_knocked_over_among_its_desks_comes_to_rest_on_its_own_floors()
    {
        using var school = Playthrough.NewGame();
        school.Run(1);
        // Slots 3 to 25 become persons 3, 5, 7 and so on up to 47: 23 pupils with odd numbers.
        var pupils = Enumerable.Range(3, 23).Select(slot => school.Person(slot * 2 - 3)).ToList();
        pupils.ForEach(pupil => pupil.Position = school.Main.studentChair[pupil.no].Position);
        // Noted after the move to the chairs and before the fall, so each body is later measured
        // against the floor it started on.
        var floors = pupils.ConvertAll(pupil => pupil.Position.Y);
        // Direction and force vary with the pupil's number, so the bodies fall in different ways
        // but identically in every run.
        pupils.ForEach(pupil => pupil.kill(Euler.Yaw(pupil.no * 50).Turn(Vector3.Forward), pupil.no * 2, 0));
        school.Run(8);

        foreach (var (pupil, floor) in pupils.Zip(floors))
        {
            // Every limb must have come to rest and may lie at most 0.08 below the starting
            // height; the message names the pupil, the limb and its offset.
            Assert.All(pupil.Owner.GetInChildren<Ragdoll>()!.Limbs, limb =>
                Assert.True(limb.IsAsleep && limb.Position.Y > floor - 0.08f,
                    $"{pupil.no} {limb.Owner.Name} {limb.Position.Y - floor}"));
        }
    }

    [Fact]
    public void A_tumbling_figure_passes_the_ball_to_the_nearest_one_ahead_who_is_not_too_close()
    {
        Character passer = Lane.Stand(Classmate, 5);
        passer.Owner.Name = FPScamera.LoneBodyName;
        // Measured from the passer at 5, this is the right receiver, 3 east and 3 north, about 4.2
        // away. The next one is only 1.8 away, too close. The last is nearer at about 3.8 but lies
        // behind. A ball moving towards both +X and +Z has therefore gone to the first.
        Lane.Stand(Witness, 8, north: 3);
        Lane.Stand(Witness + 1, 6.5f, north: -1);
        Lane.Stand(Witness + 3, 3.5f, north: -3.5f);
        Play.Run(0.5f);
        var ball = Play.Scene.Instantiate(SportsGear.Basketball, QuietLane.Spot(4.2f) + Vector3.Up * 0.15f, Quaternion.Identity)
            .Get<RigidBody>()!;

        passer.kill(-Vector3.Right, 5, 0);
        Eventually(() => ball.Velocity is { X: > 2, Z: > 2 }, 3);
    }

    [Theory]
    [InlineData(Vehicle.Jeep, true)]
    [InlineData(Vehicle.Scooter, true)]
    [InlineData(Vehicle.Bicycle, false)]
    public void A_motor_vehicle_hurts_whoever_is_in_its_way_and_a_bicycle_only_frightens_them(Vehicle kind, bool hurts)
    {
        Ride(kind, QuietLane.Spot(-15), yaw: 90);
        Character walker = Opponent(5, health: 1000);
        // Lines the walker up with the driver's actual Z, so that the straight drive of about 20
        // units meets them.
        walker.Position = walker.Position with { Z = Player.Position.Z };

        // The drive ends as soon as the walker stops being idle, which a bicycle must achieve too.
        // Half a second more lets the collision happen before health is read.
        Assert.True(Play.GoTo(walker.Position, within: 0, seconds: 6, until: () => walker.state != st.idle));
        Play.Run(0.5f);
        Assert.Equal(hurts, walker.hp < 990);
    }
}
