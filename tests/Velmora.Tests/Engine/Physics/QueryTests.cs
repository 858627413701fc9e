/*
 * Checks rays, lines of sight, sweeps and triggers against scenery that moves, changes size or is
 * switched off. Two tests compare fast answers with a slower reference over many random cases:
 * IsBlocked with Linecast, and the scene's Raycast with the nearest hit among the single
 * colliders. Objects are often changed without a step before the next query, so queries have to
 * see the present state, not that of the last step.
 */
namespace Velmora.Tests;

public class QueryTests : PhysicsYard
{
    [Fact]
    public void A_ray_finds_the_nearest_solid_thing_of_its_layers_where_it_is_now()
    {
        // Three decoys stand on the ray before the wall: a trigger, a block on another layer, and
        // a person whose hat is on layer 0 but must still be passed.
        Block(new Vector3(0, 1, 2), Vector3.One).IsTrigger = true;
        Block(new Vector3(0, 1, 4), Vector3.One).Owner.Layer = 3;
        Person(new Vector3(0, 0, 6)).Owner.AddChild("hat", Vector3.Up).Add<SphereCollider>().Owner.Layer = 0;
        BoxCollider wall = Block(new Vector3(0, 1, 80), Vector3.One);

        Assert.True(Scene.Physics.Raycast(Vector3.Up, Vector3.Forward, 100, out RayHit hit));
        Assert.Same(wall, hit.Collider);
        // The wall is 1 m thick, so its near face is half a metre before its centre at 80.
        Assert.Equal(79.5f, hit.Distance, 0.001f);

        // No step follows the move. The near face is now at 8.5, between the two line ends of 8.6
        // and 8.4.
        wall.Position = new Vector3(0, 1, 9);
        Assert.True(Scene.Physics.IsBlocked(Vector3.Up, new Vector3(0, 1, 8.6f)));
        Assert.False(Scene.Physics.IsBlocked(Vector3.Up, new Vector3(0, 1, 8.4f)));
        wall.Owner.ActiveSelf = false;
        Assert.False(Scene.Physics.IsBlocked(Vector3.Up, new Vector3(0, 1, 20)));
    }

    [Fact]
    public void A_line_of_sight_is_blocked_just_where_a_ray_along_it_stops_among_still_and_moving_walls()
    {
        var random = new Random(5);
        float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
        Vector3 Anywhere() => new(Between(-60, 60), Between(0.2f, 3), Between(-60, 60));
        var walls = Enumerable.Range(0, 150)
            .Select(_ => Block(Anywhere(), new Vector3(Between(0.1f, 12), Between(0.1f, 4), Between(0.1f, 2)), new Vector3(0, Between(0, 180), 0)))
            .ToList();
        SceneObject cart = Scene.Create("cart", Vector3.Zero);
        cart.Add(new BoxCollider { Size = new Vector3(2, 2, 4) });
        cart.Add(new RigidBody { IsKinematic = true });

        for (int round = 0; round < 4; round++)
        {
            for (int line = 0; line < 300; line++)
            {
                // Some lines start where the last ended, as someone looking about does, and some reach across the yard.
                Vector3 from = Anywhere(), to = line % 5 == 0 ? Anywhere() : from + new Vector3(Between(-12, 12), Between(-1, 1), Between(-12, 12));
                // Neither answer is checked against known geometry here; the test demands only
                // that both queries agree on each line.
                Assert.Equal(Scene.Physics.Linecast(from, to, out _), Scene.Physics.IsBlocked(from, to));
            }

            // Walls that move a little, far, or away, and a cart that drives across.
            foreach (var wall in walls.Where((_, i) => i % 7 == round))
                wall.Position += new Vector3(Between(-0.3f, 0.3f), 0, Between(-0.3f, 0.3f));
            foreach (var wall in walls.Where((_, i) => i % 11 == round))
                wall.Position = Anywhere();
            // A different wall goes in each round and none comes back, so lines must open up where
            // it stood.
            walls[round].Owner.ActiveSelf = false;
            cart.Position = Anywhere();
        }
    }

    [Fact]
    public void A_pillar_and_a_ball_that_change_size_block_sight_at_their_present_size_and_make_no_new_shape_for_it()
    {
        var pillar = Scene.Create("pillar", new Vector3(0, 3, 0)).Add(new CapsuleCollider { Radius = 0.3f, Height = 2f });
        var ball = Scene.Create("ball", new Vector3(0, 1, 10)).Add(new SphereCollider { Radius = 0.5f });
        bool Across(float height, float z) => Scene.Physics.IsBlocked(new Vector3(-5, height, z), new Vector3(5, height, z));

        // Only rounds from the tenth on are counted, which leaves out what the first calls
        // allocate once.
        long allocated = 0;
        for (int round = 0; round < 40; round++)
        {
            // The cycles of 5 heights and 4 radii together give 20 different pairs, so sizes keep
            // changing after the warm-up.
            float tall = 1f + round % 5, wide = 0.3f + 0.1f * (round % 4);
            long before = GC.GetAllocatedBytesForCurrentThread();
            (pillar.Height, ball.Radius) = (tall, wide);
            // Each shape is probed 5 cm inside and 5 cm outside its edge. A pillar 1 m tall
            // centred at height 3 ends at 3.5, so the line at 3.45 is blocked and the one at 3.55
            // is clear.
            var seen = (Across(3 + tall / 2 - 0.05f, 0), Across(3 + tall / 2 + 0.05f, 0), Across(1, 10 + wide - 0.05f), Across(1, 10 + wide + 0.05f));
            if (round >= 10)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            // Stays after the counter is read, as the assertion may allocate memory of its own.
            Assert.Equal((true, false, true, false), seen);
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_short_ray_stops_at_the_nearest_solid_scenery_among_still_moving_and_unseen_things()
    {
        var random = new Random(9);
        float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
        Vector3 Anywhere() => new(Between(-20, 20), Between(0.2f, 3), Between(-20, 20));
        var colliders = Enumerable.Range(0, 120)
            .Select(_ => Block(Anywhere(), new Vector3(Between(0.1f, 5), Between(0.1f, 3), Between(0.1f, 1)), new Vector3(0, Between(0, 180), 0)))
            .Cast<Collider>().ToList();
        colliders.Where((_, i) => i % 9 == 0).ToList().ForEach(trigger => trigger.IsTrigger = true);
        colliders.Where((_, i) => i % 13 == 0).ToList().ForEach(other => other.Owner.Layer = 3);
        SceneObject cart = Scene.Create("cart", Vector3.Zero);
        // The cart, the person and the floor must be added after the 120 blocks, because the loops
        // below take the first 120 as the ones to move.
        colliders.Add(cart.Add(new BoxCollider { Size = new Vector3(2, 2, 4) }));
        cart.Add(new RigidBody { IsKinematic = true });
        colliders.Add(Person(Vector3.Zero));
        colliders.Add(Floor);

        for (int round = 0; round < 4; round++)
        {
            for (int ray = 0; ray < 300; ray++)
            {
                Vector3 from = Anywhere(), direction = new(Between(-1, 1), Between(-1, 1), Between(-1, 1));
                float reach = Between(0.1f, 30);
                bool met = Scene.Physics.Raycast(from, direction, reach, out var hit);
                // The reference asks each live, solid collider on layer 0 by itself. Infinity
                // stands for no hit, and the person is left out because the scene's ray must pass
                // people by.
                float nearest = colliders
                    .Where(collider => collider.IsLive && !collider.IsTrigger && collider is not CharacterController && collider.Owner.Layer == 0)
                    .Select(collider => collider.Raycast(from, direction, reach, out var each) ? each.Distance : float.PositiveInfinity)
                    .Min();
                Assert.Equal(float.IsFinite(nearest), met);
                if (met)
                    Assert.Equal(nearest, hit.Distance, 0.0001f);
            }

            // Blocks that move a little or far, one that is switched off, and a cart that drives across.
            foreach (var block in colliders.Take(120).Where((_, i) => i % 7 == round))
                block.Position += new Vector3(Between(-0.3f, 0.3f), 0, Between(-0.3f, 0.3f));
            foreach (var block in colliders.Take(120).Where((_, i) => i % 11 == round))
                block.Position = Anywhere();
            // Begins at index 1, since block 0 is a trigger on layer 3 and switching it off would
            // change no result.
            colliders[round + 1].Owner.ActiveSelf = false;
            cart.Position = Anywhere();
        }
    }

    [Fact]
    public void From_the_floor_a_ray_finds_it_looking_down_and_not_looking_up()
    {
        // The ray starts exactly on the floor's top face, the border case between hitting it and
        // leaving it.
        Assert.True(Scene.Physics.Raycast(new Vector3(200, 0, 90), Vector3.Down, 10, out _));
        Assert.False(Scene.Physics.Raycast(new Vector3(200, 0, 90), Vector3.Up, 30, out _));
    }

    [Fact]
    public void A_sweep_meets_limbs_and_thin_walls_in_order_however_long_it_is()
    {
        Ragdoll doll = Figure(Vector3.Zero);
        Block(new Vector3(5, 1, 30), new Vector3(2, 2, 0.01f));
        Play.Step();
        // The figure moves after the step, so the sweep must find its limbs at the new place.
        doll.Owner.Root.Position = new Vector3(5, 0, 20);

        var hits = new List<RayHit>();
        Scene.Physics.Sweep(new Vector3(5, 1.5f, 0), new Vector3(5, 1.5f, 50), 0.03f, hits);
        // At height 1.5 the sweep passes above the torso, which ends at 1.3, and through the head,
        // from 1.36 to 1.62. The wall behind is only 1 cm thick.
        Assert.Equal(["Head", "block"], hits.Select(hit => hit.Collider.Name));
    }

    [Fact]
    public void A_trigger_reports_who_comes_stays_and_goes_but_never_the_floor()
    {
        // The volume covers z from 4 to 6 and dips half a metre into the floor, which must
        // nevertheless cause no event.
        BoxCollider volume = Block(new Vector3(0, 0.5f, 5), new Vector3(2));
        volume.IsTrigger = true;
        var log = volume.Owner.Add<ContactLog>();
        CharacterController person = Person(Vector3.Zero);
        var personsLog = person.Owner.Add<ContactLog>();

        // The person goes 10 m in steps of 0.1 and so passes right through, which gives one begin
        // and one end on both sides.
        for (int frame = 0; frame < 100; frame++, Play.Step())
            person.Position += Vector3.Forward * 0.1f;
        Assert.Equal(["begin person", "end person"], log.Events);
        Assert.Equal(["begin block", "end block"], personsLog.Events);
        Assert.InRange(log.Stays, 36, 45);

        person.Position = volume.Position;
        Play.Step(2);
        person.Owner.Destroy();
        Play.Step(2);
        // Destroying someone who is still inside must also report the end; the first two events
        // belong to the walk.
        Assert.Equal(["begin person", "end person"], log.Events.Skip(2));
    }
}
