namespace Velmora.Tests;

public class QueryTests : PhysicsYard
{
    [Fact]
    public void A_ray_finds_the_nearest_solid_thing_of_its_layers_where_it_is_now()
    {
        Block(new Vector3(0, 1, 2), Vector3.One).IsTrigger = true;
        Block(new Vector3(0, 1, 4), Vector3.One).Owner.Layer = 3;
        Person(new Vector3(0, 0, 6)).Owner.AddChild("hat", Vector3.Up).Add<SphereCollider>().Owner.Layer = 0;
        BoxCollider wall = Block(new Vector3(0, 1, 80), Vector3.One);

        Assert.True(Scene.Physics.Raycast(Vector3.Up, Vector3.Forward, 100, out RayHit hit));
        Assert.Same(wall, hit.Collider);
        Assert.Equal(79.5f, hit.Distance, 0.001f);

        wall.Position = new Vector3(0, 1, 9);
        Assert.True(Scene.Physics.IsBlocked(Vector3.Up, new Vector3(0, 1, 8.6f)));
        Assert.False(Scene.Physics.IsBlocked(Vector3.Up, new Vector3(0, 1, 8.4f)));
        wall.Owner.ActiveSelf = false;
        Assert.False(Scene.Physics.IsBlocked(Vector3.Up, new Vector3(0, 1, 20)));
    }

    [Fact]
    public void From_the_floor_a_ray_finds_it_looking_down_and_not_looking_up()
    {
        Assert.True(Scene.Physics.Raycast(new Vector3(200, 0, 90), Vector3.Down, 10, out _));
        Assert.False(Scene.Physics.Raycast(new Vector3(200, 0, 90), Vector3.Up, 30, out _));
    }

    [Fact]
    public void A_sweep_meets_limbs_and_thin_walls_in_order_however_long_it_is()
    {
        Ragdoll doll = Figure(Vector3.Zero);
        Block(new Vector3(5, 1, 30), new Vector3(2, 2, 0.01f));
        Play.Step();
        doll.Owner.Root.Position = new Vector3(5, 0, 20);

        var hits = new List<RayHit>();
        Scene.Physics.Sweep(new Vector3(5, 1.5f, 0), new Vector3(5, 1.5f, 50), 0.03f, hits);
        Assert.Equal(["Head", "block"], hits.Select(hit => hit.Collider.Name));
    }

    [Fact]
    public void A_trigger_reports_who_comes_stays_and_goes_but_never_the_floor()
    {
        BoxCollider volume = Block(new Vector3(0, 0.5f, 5), new Vector3(2));
        volume.IsTrigger = true;
        var log = volume.Owner.Add<ContactLog>();
        CharacterController person = Person(Vector3.Zero);
        var personsLog = person.Owner.Add<ContactLog>();

        for (int frame = 0; frame < 100; frame++, Play.Step())
            person.Position += Vector3.Forward * 0.1f;
        Assert.Equal(["begin person", "end person"], log.Events);
        Assert.Equal(["begin block", "end block"], personsLog.Events);
        Assert.InRange(log.Stays, 36, 45);

        person.Position = volume.Position;
        Play.Step(2);
        person.Owner.Destroy();
        Play.Step(2);
        Assert.Equal(["begin person", "end person"], log.Events.Skip(2));
    }
}
