namespace Velmora.Content;

/// <summary>
/// Puts a vehicle together in metres, measured from the ground (or the waterline) under its middle. The vehicle's own object
/// sits higher and may be scaled, so that the fixed pose of a passenger lands on the passenger's seat.
/// </summary>
public sealed class Chassis
{
    /// <summary>A wheel turned so rolls forward as it turns about its own z axis.</summary>
    public static readonly Vector3 AxleAlongZ = new(0, 90, 0);

    const float DrawDistance = 160;

    readonly SceneObject root;
    readonly VehicleFit fit;

    public Chassis(SceneObject root, Vehicle kind, Vector3 origin, float scale = 1)
    {
        (this.root, fit) = (root, VehicleFit.Of(kind));
        root.LocalScale = new(scale);
        root.Add(new RigidBody { IsKinematic = true });
        Body = root.AddChild("Chassis");
        Body.Layer = ItemModels.PropLayer;
        new Placement(-origin / scale, default(Vector3), 1 / scale).ApplyTo(Body);
    }

    public SceneObject Body { get; }

    /// <summary>A tyre with its hub, round the x axis.</summary>
    public static void Wheel(MeshBuilder b, float radius, float width, Colour hub)
    {
        using var axle = b.At(default, new(0, 0, 90));
        float half = width / 2, rim = radius * 0.58f;
        b.Paint(Palette.Rubber).Lathe(default,
            [new(rim, -half), new(radius * 0.88f, -half), new(radius, -half * 0.6f), new(radius, half * 0.6f),
                new(radius * 0.88f, half), new(rim, half)], 14);
        b.Paint(hub).Cylinder(new(0, -half * 0.85f, 0), new(0, half * 0.85f, 0), rim * 1.02f, 14);
        b.Paint(Palette.Iron).Around(5, _ => b.Cylinder(new(0, -half, rim * 0.55f), new(0, half, rim * 0.55f), rim * 0.16f, 5));
    }

    /// <summary>A bucket seat whose cushion's top is at the origin, under the sitter's hips.</summary>
    public static void Seat(MeshBuilder b, Colour colour)
    {
        b.Paint(colour).RoundedBox(new(0, -0.06f, 0.02f), new(0.46f, 0.12f, 0.42f), 0.04f);
        using var back = b.At(new(0, 0, -0.21f), new(-8, 0, 0));
        b.RoundedBox(new(0, 0.2f, 0), new(0.44f, 0.5f, 0.1f), 0.04f);
    }

    /// <summary>A steering wheel that faces the driver behind it.</summary>
    public static void SteeringWheel(MeshBuilder b, Vector3 centre, Colour colour)
    {
        using var tilted = b.At(centre, new(-65, 0, 0));
        b.Paint(colour).Torus(default, 0.16f, 0.018f, 12, 5).Around(3, _ => b.Beam(default, new(0, 0, -0.16f), 0.03f, 0.014f));
        b.Cylinder(new(0, 0.02f, 0), new(0, -0.3f, 0), 0.025f, 6);
    }

    /// <summary>A bar across, held up at both ends by posts that reach over to what it is fixed to.</summary>
    public static void GrabBar(MeshBuilder b, Vector3 middle, Vector3 towards, Colour colour, float width = 0.3f, float radius = 0.016f)
    {
        var half = new Vector3(width / 2, 0, 0);
        b.Paint(colour).Cylinder(middle - half, middle + half, radius, 6)
            .Cylinder(middle - half, middle - half + towards, radius * 0.9f, 5).Cylinder(middle + half, middle + half + towards, radius * 0.9f, 5);
    }

    /// <summary>Draws what does not move. Slot 1 is glass.</summary>
    public void Draw(Action<MeshBuilder> draw)
    {
        Show(Body, draw);
        var hull = Body.Get<MeshRenderer>()!;
        hull.BlobShadow = new Vector2(hull.Mesh!.Bounds.Size.X, hull.Mesh.Bounds.Size.Z) * 1.6f;
    }

    /// <summary>A part that turns about its own axes, drawn round its pivot in the vehicle's axes.</summary>
    public SceneObject Part(string name, Vector3 position, Vector3 angles, Action<MeshBuilder> draw)
    {
        var part = Body.AddChild(name, position, angles);
        Show(part, b =>
        {
            using var upright = b.At(Pivot.For(new Placement(Vector3.Zero, angles), Placement.Identity));
            draw(b);
        });
        return part;
    }

    /// <summary>The upright capsule that it drives about as.</summary>
    public void Drives(float radius, float height, float bottom = 0)
    {
        float scale = root.LocalScale.X;
        var centre = (Body.LocalPosition * scale).WithY(Body.LocalPosition.Y * scale + bottom + height / 2) with { X = 0, Z = 0 };
        root.Add(new CharacterController { Radius = radius / scale, Height = height / scale, Centre = centre / scale });
    }

    /// <summary>A part that people bump into or stand on.</summary>
    public void Solid(Vector3 corner, Vector3 opposite) =>
        Body.Add(new BoxCollider { Centre = (corner + opposite) / 2, Size = Vector3.Abs(opposite - corner) });

    /// <summary>Where the rider goes: the top of the saddle, and the right wrist and ankle as seen from it.</summary>
    /// <param name="saddle">Under the rider's hips.</param>
    /// <param name="wrist">The right wrist, from the saddle; the left one mirrors it.</param>
    /// <param name="ankle">The same for the right ankle.</param>
    /// <param name="lean">Degrees that the rider bends forward.</param>
    /// <param name="cranks">Pedals that carry the feet round, half a turn apart.</param>
    public void Rider(Vector3 saddle, Vector3 wrist, Vector3 ankle, float lean = 0, SceneObject? cranks = null)
    {
        const float BodyAboveSaddle = 0.2f, EyesAboveSaddle = 0.7f;
        var mirror = new Vector3(-1, 1, 1);
        Vector3 rightFoot = saddle + ankle, leftFoot = saddle + ankle * mirror;
        Point(Body, "gravity", fit.Seat, saddle + Vector3.Up * BodyAboveSaddle);
        Point(Body, "BikeLookAt", fit.Gaze, saddle + Vector3.Up * EyesAboveSaddle + Euler.Of(lean, 0, 0).Turn(new(0, 0, 5)));
        Point(Body, "RightGrip", fit.RightGrip, saddle + wrist);
        Point(Body, "LeftGrip", fit.LeftGrip, saddle + wrist * mirror);
        if (cranks is not null)
        {
            rightFoot = cranks.ToLocal(Body.ToWorld(rightFoot));
            leftFoot = -rightFoot;
        }
        Point(cranks ?? Body, "RightFoot", fit.RightFoot, rightFoot);
        Point(cranks ?? Body, "LeftFoot", fit.LeftFoot, leftFoot);
    }

    /// <summary>Where the passenger holds on, in the vehicle's metres; for one who stands, also the feet and the hips.</summary>
    public void Passenger(Vector3 rightHand, Vector3 leftHand, (Vector3 Right, Vector3 Left)? feet = null, Vector3? hips = null)
    {
        Body.AddChild(PassengerHold.RightHand, rightHand);
        Body.AddChild(PassengerHold.LeftHand, leftHand);
        if (feet is var (right, left))
        {
            Body.AddChild(PassengerHold.RightFoot, right);
            Body.AddChild(PassengerHold.LeftFoot, left);
        }
        if (hips is { } body)
            Body.AddChild(PassengerHold.Hips, body);
    }

    /// <summary>Mounting gives each point a fixed local pose, so it hangs from an anchor that turns that into the place wanted.</summary>
    static void Point(SceneObject parent, string name, LocalPose applied, Vector3 wanted)
    {
        var anchor = parent.AddChild("Anchor");
        var undo = Pivot.For(new Placement(applied.Position, applied.Angles), Placement.Identity);
        new Placement(wanted).Compose(undo).ApplyTo(anchor);
        applied.ApplyTo(anchor.AddChild(name));
    }

    void Show(SceneObject part, Action<MeshBuilder> draw) =>
        part.Show($"{root.Name}/{part.Name}", draw, Materials.Toon, Materials.Glass).DrawDistance = DrawDistance;
}
