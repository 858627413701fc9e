using Velmora.DevTools;

namespace Velmora.Content;

/// <summary>The scenes in which the mouse meets the physics.</summary>
static class MouseScenes
{
    /// <summary>The bear is never dragged below -0.04, so the floor lies where its feet then are.</summary>
    const float FloorHeight = -0.5f;

    public static void Bear(TestBench bench)
    {
        var plane = Stage(bench);
        var bear = AddBear(bench);
        bear.Add(new RigidBody { Locks = Locks.Rotation });
        var control = bear.Add(new BearControl
        {
            bearCollider = bear.Add(new CapsuleCollider { Radius = 0.3f, Height = 0.92f }),
            planeCollider = plane,
        });
        bench.AddButton("To the game", control.ButtonDown);
    }

    public static void Rope(TestBench bench)
    {
        var plane = Stage(bench);
        var knob = bench.Scene.Create("Rope end", Vector3.Up * 1.8f);
        TestBench.AddBall(knob, 0.15f, Palette.Red);
        knob.Add(new RopeController { ropeCollider = knob.Get<SphereCollider>()!, planeCollider = plane });
        var rope = bench.Scene.Create("Rope");
        rope.Add(new Attach { ropeEnd = knob, bear = rope });
        rope.Show("test rope", builder => builder.Paint(Palette.Tan).Cylinder(default, Vector3.Down * 0.8f, 0.025f));
        knob.Add(new Attach { ropeEnd = knob, bear = AddBear(bench), offset = Vector3.Down * 1.2f });
    }

    public static void Drops(TestBench bench)
    {
        bench.AddGround(new(0f, -17f, 15f));
        bench.Look(new(0f, 2f, -30f), new(0f, -4f, 15f));
        var dropper = bench.Scene.Create("Dropper");
        dropper.Add(new Test
        {
            testObject = new Template("Drop", ball =>
            {
                // Out of the scenery's layer, so that the way down to the floor under it does not start in the ball itself.
                ball.Layer = ItemModels.PropLayer;
                TestBench.AddBall(ball, 1.2f, Palette.Coral);
                ball.Add(ContactShadow.UnderBall(1.2f));
                ball.Get<Collider>()!.Bounce = 0.5f;
                ball.Add<RigidBody>();
            }),
        });
        dropper.Add<DevTools.test>();
        dropper.Add<SetPosition>();
        dropper.Add<paintTest>();
    }

    /// <summary>Sets the floor and the camera up, and gives the upright plane that things are dragged over.</summary>
    static Collider Stage(TestBench bench)
    {
        bench.AddGround(Vector3.Up * FloorHeight);
        bench.Look(new(0f, 1f, -4f), Vector3.Up * 0.9f);
        return bench.Scene.Create("Drag plane").Add(new BoxCollider { Size = new(40f, 40f, 0.01f), IsTrigger = true });
    }

    static SceneObject AddBear(TestBench bench) => bench.Scene.Create("Bear").Show("test bear", builder =>
    {
        builder.Paint(Palette.Wood).Ellipsoid(new(0f, -0.14f, 0f), new(0.22f, 0.26f, 0.19f), 14).Sphere(new(0f, 0.24f, 0f), 0.19f, 14);
        builder.Paint(Palette.Cream).Sphere(new(0f, 0.19f, -0.15f), 0.075f).Ellipsoid(new(0f, -0.15f, -0.1f), new(0.14f, 0.17f, 0.11f));
        builder.Paint(Palette.Ink).Sphere(new(0f, 0.215f, -0.22f), 0.022f);
        builder.Mirrored(() => builder
            .Paint(Palette.Ink).Sphere(new(0.07f, 0.29f, -0.165f), 0.02f)
            .Paint(Palette.Wood).Sphere(new(0.14f, 0.4f, 0f), 0.07f)
            .Capsule(new(0.18f, 0f, 0f), new(0.31f, -0.14f, -0.05f), 0.065f)
            .Capsule(new(0.11f, -0.28f, 0f), new(0.14f, -0.38f, -0.05f), 0.08f));
    }).Owner;
}
