/*
 * Drops ragdolls from the T-pose and checks that joints hold, knees bend the right way, limbs stay
 * above ground and bodies come to rest. The usual order is Figure, Built to note the joint
 * positions, GoLimp to hand the limbs to the physics, then Watch, which steps the world and checks
 * the body after each frame.
 */
using Velmora.Playtest;

namespace Velmora.Tests;

public class RagdollTests : PhysicsYard
{
    /// <summary>
    /// The root's own body must be released as well, since it is joined to the hips and would hold
    /// them in place if it stayed kinematic.
    /// </summary>
    static void GoLimp(Ragdoll doll)
    {
        doll.Owner.Root.Get<RigidBody>()!.IsKinematic = false;
        foreach (RigidBody limb in doll.Limbs)
            (limb.IsKinematic, limb.Drag, limb.Owner.Get<Collider>()!.IsTrigger) = (false, 1, false);
    }

    /// <summary>Plays until the body sleeps or the time is up; no joint may ever open and no limb sink.</summary>
    void Watch(Ragdoll doll, Vector3[] built, float seconds, Action? eachFrame = null)
    {
        for (float time = 0; time < seconds; time += Playthrough.FrameSeconds)
        {
            // Runs before the step, so whatever it moves takes effect in the same frame that is
            // checked below.
            eachFrame?.Invoke();
            Play.Step();
            // A local position is relative to the parent limb, so it stays near its built value
            // however the body lies, and any drift means an open joint. The first limb is not
            // checked.
            foreach ((RigidBody limb, Vector3 place) in doll.Limbs.Zip(built).Skip(1))
            {
                Assert.True(Vector3.Distance(limb.Owner.LocalPosition, place) < 0.07f,
                    $"{limb.Owner.Name} came off after {time} s");
                Assert.True(limb.Position.Y > -0.04f, $"{limb.Owner.Name} sank after {time} s");
            }
        }
    }

    static Vector3[] Built(Ragdoll doll) => [.. doll.Limbs.Select(limb => limb.Owner.LocalPosition)];

    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 13, 26, false)]
    [InlineData(-20, 20, -40, false)]
    [InlineData(300, 120, 0, false)]
    [InlineData(0, 10, -30, true)]
    public void A_body_falls_in_one_piece_and_comes_to_rest(float x, float y, float z, bool onStairs)
    {
        var start = new Vector3(150, onStairs ? 2.05f : 0, -120);
        if (onStairs)
            Block(start - Vector3.Up * 0.2f, new Vector3(3, 0.2f, 9), new Vector3(-30, 0, 0));
        // The near face of this wall is at 3.95 m, and the check below that no limb is beyond 4 m
        // catches bodies thrown through it.
        Block(start + new Vector3(4, 2, 0), new Vector3(0.1f, 4, 20));
        Ragdoll doll = Figure(start);
        Vector3[] built = Built(doll);
        GoLimp(doll);
        doll.Hips.AddImpulse(new Vector3(x, y, z));
        Watch(doll, built, 6);

        Assert.All(doll.Limbs, limb => Assert.True(limb.IsAsleep && limb.Position.X < start.X + 4));
        // The head is built from 1.36 m upwards, so this fails for a body that went to sleep
        // standing.
        Assert.True(doll.Owner.Descendant("Head")!.Position.Y < start.Y + 0.8f);
        Assert.True(Vector3.Distance(doll.Owner.Root.Position, doll.Hips.Position) < 0.1f);
    }

    [Fact]
    public void Only_a_limp_body_lies_on_a_rest_for_limbs_and_rays_walkers_and_loose_things_pass_it()
    {
        var start = new Vector3(40, 0, 40);
        Scene.Create("rest", start + Vector3.Up * 0.3f).Add(new BoxCollider { Size = new(4, 0.2f, 4), StopsOnlyLimbs = true });
        // The top of the rest is at 0.4 m, so the figure starts 2 cm above it.
        Ragdoll doll = Figure(start + Vector3.Up * 0.42f);
        GoLimp(doll);
        RigidBody ball = Loose(start + new Vector3(1.5f, 1, 1.5f), new SphereCollider { Radius = 0.1f });
        CharacterController walker = Person(start + new Vector3(-3, 0, -1.5f));
        for (int frame = 0; frame < 5 / Playthrough.FrameSeconds; frame++)
        {
            // The walker's line crosses the rest, which hangs between 0.2 and 0.4 m, so an
            // ordinary collider would stand in its way.
            walker.Move(Vector3.Right * 2 * Playthrough.FrameSeconds + Vector3.Down * 0.1f);
            Play.Step();
        }

        Assert.All(doll.Limbs, limb => Assert.True(limb.Position.Y > start.Y + 0.4f, $"{limb.Owner.Name} sank through"));
        Assert.True(ball.Position.Y < start.Y + 0.15f, $"the ball is {ball.Position.Y - start.Y} m up");
        Assert.True(walker.Position.X > start.X + 3 && walker.Position.Y < start.Y + 0.05f, $"the walker is at {walker.Position}");
        Assert.True(Scene.Physics.Raycast(start + new Vector3(1, 2, -1), Vector3.Down, 3, out var hit) && hit.Collider == Floor);
    }

    [Fact]
    public void Knees_fold_backwards_only()
    {
        Ragdoll doll = Figure(Vector3.Zero);
        GoLimp(doll);
        var bends = new List<float>();
        Watch(doll, Built(doll), 3, () => bends.Add(MathEx.DeltaAngle(0, doll.Owner.Descendant("Shin")!.LocalAngles.X)));
        // The lower bound rejects a knee that bends forwards; the upper one makes sure that it
        // bent at all, as a stiff leg would pass the first.
        Assert.True(bends.Min() > -10 && bends.Max() > 20, $"{bends.Min()} to {bends.Max()}");
    }

    [Fact]
    public void A_body_dragged_by_the_foot_follows_the_hand_even_through_a_warp()
    {
        Ragdoll doll = Figure(Vector3.Zero);
        Vector3[] built = Built(doll);
        GoLimp(doll);
        // Lets the body settle first, so that the pull starts from a lying pose.
        Watch(doll, built, 5);

        SceneObject foot = doll.Owner.Descendant("Foot")!;
        SceneObject hand = Scene.Create("hand", foot.Position.WithY(0.5f));
        hand.Add(new RigidBody { IsKinematic = true });
        hand.Add<LimbJoint>().Connected = foot.Get<RigidBody>();
        Watch(doll, built, 3, () => hand.Position += Vector3.Right * 0.15f);
        // Jumps 80 m within one frame; the checks in Watch must hold while the body catches up.
        hand.Position += Vector3.Forward * 80;
        Watch(doll, built, 5);

        Assert.True(Vector3.Distance(foot.Position, hand.Position) < 0.1f);
        Assert.All(doll.Limbs, limb => Assert.True(limb.IsAsleep));
        // The limbs were just found asleep, with the foot held near 0.5 m, so letting go must wake
        // them for the foot to drop.
        hand.Get<LimbJoint>()!.Connected = null;
        Watch(doll, built, 4);
        Assert.True(foot.Position.Y < 0.3f);
    }
}
