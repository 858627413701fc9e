/*
 * Builds a drivable car and a ship with cannons, each as one object with a mesh, a box collider, a
 * rigid body and child objects that its controller uses. The controller is added after the parts
 * it needs, and the follow camera last. Axle makes the car's wheels, and DrawShip the hull, sail
 * and guns. The guns are only drawn: shots start from separate muzzle objects, whose places have
 * to agree with the drawing.
 */
using Velmora.DevTools;

namespace Velmora.Content;

/// <summary>The car on its ramps and the ship at sea.</summary>
static class VehicleScenes
{
    /// <summary>
    /// Sets the number of muzzles, the number given to the controller and the guns that DrawShip
    /// draws, so these stay equal.
    /// </summary>
    const int CannonsASide = 3;

    public static void Car(TestBench bench)
    {
        bench.AddGround(side: 300f);
        // The tilt of 7 degrees lowers the near end by 4 * sin 7 = 0.49, which puts its top edge
        // about 0.09 under the ground, so the car meets no step.
        bench.AddBlock(new(0f, 0.2f, 30f), new(6f, 0.4f, 8f), Palette.Peach, new(-7f, 0f, 0f));
        bench.AddBlock(new(12f, 0.2f, 18f), new(6f, 0.4f, 8f), Palette.Lavender, new(-7f, 60f, 0f));
        var car = bench.Scene.Create("Car", Vector3.Up * 0.6f);
        car.Show("test car", builder =>
        {
            builder.Paint(Palette.Coral).RoundedBox(new(0f, 0.2f, 0f), new(1.5f, 0.55f, 3.4f), 0.15f)
                .RoundedBox(new(0f, 1f, -0.3f), new(1.3f, 0.1f, 1.5f), 0.04f);
            builder.Paint(Palette.Ice).Taper(new(0f, 0.47f, -0.25f), new(1.36f, 2f), new(1.2f, 1.4f), 0.5f);
            builder.Mirrored(() => builder.Paint(Palette.Butter, 1f).Sphere(new(0.5f, 0.25f, 1.66f), 0.13f)
                .Paint(Palette.Wine).Sphere(new(0.5f, 0.28f, -1.66f), 0.1f));
        });
        // The box ends 0.05 below the car's origin while the tyres reach 0.38 below it, which
        // leaves the wheels to carry the car on flat ground.
        car.Add(new BoxCollider { Centre = new(0f, 0.35f, 0f), Size = new(1.5f, 0.8f, 3.4f) });
        car.Add(new RigidBody { Mass = 150f, Drag = 0.25f });
        var (front, rear) = (Axle(car, 1.1f), Axle(car, -1.1f));
        car.Add(new CarController
        {
            WheelColForward = front.Colliders,
            WheelColBack = rear.Colliders,
            wheelsMeshF = front.Meshes,
            wheelsMeshB = rear.Meshes,
            MassCenter = car.AddChild("MassCenter", Vector3.Down * 0.3f),
        });
        bench.Look(new(4f, 3.5f, -7f), Vector3.Up);
        bench.Camera.Add(new Demo02Camera { follow = car, distanceAway = 7f, distanceUp = 3f, smooth = 3f });
    }

    public static void Ship(TestBench bench)
    {
        bench.Scene.Create("Sea").Show("test sea", builder =>
        {
            builder.Paint(Palette.Sea).Panel(default, Vector3.Up, 1500f, 1500f);
            builder.Around(9, island => builder.Paint(Palette.Sand).Dome(new(0f, -0.2f, 22f + 9f * island), new(4f, 1.2f, 3f)));
        }, new Material { Shading = Shading.Water }).CastsShadow = false;
        var ship = bench.Scene.Create("Ship", angles: new(0f, 20f, 0f));
        ship.Show("test ship", DrawShip, Materials.TwoSided);
        ship.Add(new BoxCollider { Size = new(2f, 1f, 6f) });
        // The sea has no collider to float on, so gravity is off and the height is locked.
        ship.Add(new RigidBody { UseGravity = false, Drag = 1.5f, AngularDrag = 3f, Locks = Locks.PositionY });
        ship.AddChild("gg", new(0f, 1.3f, -2f)).Show("test turret", builder =>
            builder.Paint(Palette.Iron).Dome(default, new(0.4f)).Cylinder(new(0f, 0.2f, 0f), new(0f, 0.3f, 0.9f), 0.09f));
        var muzzles = ship.AddChild("SpawnPoints");
        for (int i = 0; i < CannonsASide; i++)
        {
            // The format # prints nothing for zero, so the names run spawn, spawn1, spawn2, and on
            // the left spawnl, spawn1l, spawn2l. At 1.6 out, a ball of radius 0.2 clears the drawn
            // barrel, which ends at 1.35. The pitch of -10 aims the shot slightly upward.
            muzzles.AddChild($"spawn{i:#}", new(1.6f, 0.9f, i - 1f), new(-10f, 90f, 0f));
            muzzles.AddChild($"spawn{i:#}l", new(-1.6f, 0.9f, i - 1f), new(-10f, -90f, 0f));
        }
        muzzles.AddChild("spawn1f", new(-0.4f, 1f, 3.5f), new(-10f, 0f, 0f));
        muzzles.AddChild("spawn2f", new(0.4f, 1f, 3.5f), new(-10f, 0f, 0f));
        var cannonBall = new Template("Cannon ball", ball =>
        {
            TestBench.AddBall(ball, 0.2f, Palette.Charcoal);
            ball.Add(new RigidBody { Mass = 2f });
        });
        ship.Add(new Controller { Cannon_ball = cannonBall, numberCannons = CannonsASide, is_big = true });
        bench.Look(new(0f, 14f, -10f), default);
        bench.Camera.Add(new FollowShip { target = ship });
    }

    /// <summary>The wheels are modelled lying flat, because the controller rolls them by 90 degrees.</summary>
    static (WheelCollider[] Colliders, SceneObject[] Meshes) Axle(SceneObject car, float z)
    {
        // Left hub first, then right. Both arrays are made from this list, so a collider and its
        // tyre share an index.
        Vector3[] hubs = [new(-0.8f, 0f, z), new(0.8f, 0f, z)];
        // The crossed bars are 0.26 long against the tyre's width of 0.24, so they stand out by
        // 0.01 on each face and show as spokes.
        var wheel = car.Scene.Assets.Mesh("test wheel", builder => builder
            .Paint(Palette.Rubber).Cylinder(Vector3.Down * 0.12f, Vector3.Up * 0.12f, 0.38f, 16)
            .Paint(Palette.Silver).Box(default, new(0.5f, 0.26f, 0.1f)).Box(default, new(0.1f, 0.26f, 0.5f)));
        return (
            [.. hubs.Select(hub => car.AddChild("Wheel", hub).Add<WheelCollider>())],
            [.. hubs.Select(hub => car.AddChild("Tyre", hub).Add(new MeshRenderer(wheel)).Owner)]);
    }

    static void DrawShip(MeshBuilder builder)
    {
        Vector2[] deck =
            [new(0f, 3.4f), new(0.85f, 2f), new(1.1f, 0f), new(0.85f, -2.8f), new(-0.85f, -2.8f), new(-1.1f, 0f), new(-0.85f, 2f)];
        builder.Paint(Palette.DarkWood).Prism(deck, -0.4f, 0.75f);
        // The deck is the hull's outline shrunk to 0.88. It starts inside the hull at 0.7 and ends
        // 0.05 above it, which leaves a dark rim all round.
        builder.Paint(Palette.PaleWood).Prism([.. deck.Select(point => point * 0.88f)], 0.7f, 0.8f)
            .Box(new(0f, 1.05f, -2f), new(1.4f, 0.5f, 1.1f));
        builder.Paint(Palette.Wood).Cylinder(default, Vector3.Up * 5f, 0.08f)
            .Cylinder(new(-1.6f, 4.5f, 0.1f), new(1.6f, 4.5f, 0.1f), 0.05f);
        // The sail is a sheet without thickness, which is why the ship is shown with a two-sided
        // material. The sine takes degrees, so the sail bulges by 0.6 at half height and by
        // nothing at its top and bottom edges.
        builder.Paint(Palette.Cream)
            .Grid(4, 5, (across, up) => new(3f * across - 1.5f, 2f + 2.5f * up, 0.15f + 0.6f * MathEx.Sin(180f * up)));
        for (int i = 0; i < CannonsASide; i++)
            builder.Paint(Palette.Iron).Mirrored(() => builder.Cylinder(new(0.6f, 0.92f, i - 1f), new(1.35f, 1f, i - 1f), 0.11f));
    }
}
