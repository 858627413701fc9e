/*
 * Builds the jeep on a Chassis, in metres from the ground under its middle. Tub, Nose and Cockpit
 * draw the fixed body as one mesh, and the four wheels are separate parts so that they can turn.
 * Build then adds the driving capsule, a solid box round the body, and the points for driver and
 * passenger. DriversSeat and GrabBar place both the drawn furniture and the hands that reach for
 * it, so seat, steering wheel and pose move together.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>An open two-seater for rough ground.</summary>
public static class Jeep
{
    const float WheelRadius = 0.38f;
    const float Floor = 0.36f;

    static readonly Colour Shell = Yellow.Darker(0.04f);
    static readonly Vector3 DriversSeat = new(-0.33f, 0.81f, -0.22f);

    /// <summary>The middle of the bar over the dashboard that the passenger holds, bright so that the hands show on it.</summary>
    static readonly Vector3 GrabBar = new(0.32f, 1.17f, 0.2f);

    public static void Build(SceneObject jeep)
    {
        var chassis = new Chassis(jeep, Vehicle.Jeep, origin: new(0, 0.85f, 0));
        chassis.Draw(b =>
        {
            Tub(b);
            Nose(b);
            Cockpit(b);
        });
        // The signs pick the corner: F_L, with -1 and 1, lands at (-0.78, 0.38, 1.05). The height
        // is WheelRadius, so the tyres stand on the ground.
        foreach (var (name, x, z) in new[] { ("F_L", -1, 1), ("F_R", 1, 1), ("B_L", -1, -1), ("B_R", 1, -1) })
            chassis.Part($"wheel_{name}_LOD2", new(x * 0.78f, WheelRadius, z * 1.05f), default, Tyre);
        chassis.Drives(radius: 0.95f, height: 2);
        chassis.Solid(new(-0.8f, 0.3f, -1.55f), new(0.8f, 1.05f, 1.6f));
        chassis.Rider(DriversSeat, wrist: new(0.15f, 0.35f, 0.36f), ankle: new(0.09f, -0.36f, 0.52f));
        // Each hand is 0.11 from the middle of a bar that reaches 0.15 to either side, so both
        // stay on it.
        chassis.Passenger(rightHand: GrabBar + new Vector3(0.11f, 0, 0), leftHand: GrabBar - new Vector3(0.11f, 0, 0));
    }

    static void Tyre(MeshBuilder b) => Chassis.Wheel(b, WheelRadius, 0.26f, White);

    static void Tub(MeshBuilder b)
    {
        b.Paint(Charcoal).Block(new(-0.62f, Floor - 0.08f, -1.45f), new(0.62f, Floor, 1.45f));
        b.RoundedBox(new(0, 0.46f, -1.56f), new(1.55f, 0.12f, 0.12f), 0.03f)
            .RoundedBox(new(0, 0.46f, 1.62f), new(1.6f, 0.13f, 0.14f), 0.03f);
        b.Paint(Shell).Block(new(-0.62f, Floor, -1.5f), new(0.62f, 1, -0.62f));
        b.Mirrored(() =>
        {
            b.Paint(Shell).Profile(
                [new(-1.5f, Floor), new(-1.5f, 1.04f), new(-0.48f, 1.04f), new(-0.3f, 0.72f), new(0.25f, 0.72f), new(0.42f, 1.06f),
                    new(0.56f, 1.06f), new(0.56f, Floor)],
                0.07f, x: 0.655f);
            foreach (float z in (float[])[-1.05f, 1.05f])
            {
                // The outline runs over the top of the arch and back along its underside. At 0.83
                // that underside clears the tyre's top, 2 * 0.38 = 0.76, by 0.07.
                b.Paint(Charcoal).Profile(
                    [new(z - 0.52f, 0.5f), new(z - 0.34f, 0.88f), new(z + 0.34f, 0.88f), new(z + 0.52f, 0.56f),
                        new(z + 0.46f, 0.56f), new(z + 0.3f, 0.83f), new(z - 0.3f, 0.83f), new(z - 0.46f, 0.5f)],
                    0.38f, x: 0.74f);
            }
            b.Paint(Red, shine: 0.5f).Box(new(0.55f, 0.82f, -1.505f), new(0.12f, 0.16f, 0.03f));
        });
        // This frame lasts until the method returns, so anything drawn after it would be turned
        // and shrunk as well. The quarter turn points the spare's axle along z, and the scale
        // makes its radius 0.38 * 0.8 = 0.304.
        using var spare = b.At(new(0, 0.88f, -1.6f), new(0, 90, 0), 0.8f);
        Tyre(b);
    }

    static void Nose(MeshBuilder b)
    {
        b.Paint(Shell).RoundedBox(new(0, 0.74f, 1.03f), new(1.2f, 0.68f, 1.06f), 0.07f, 2);
        for (int slat = -2; slat <= 2; slat++)
            b.Paint(Charcoal).Box(new(slat * 0.1f, 0.76f, 1.56f), new(0.05f, 0.36f, 0.015f));
        b.Mirrored(() =>
        {
            b.Paint(Silver).Cylinder(new(0.41f, 0.85f, 1.54f), new(0.41f, 0.85f, 1.58f), 0.11f, 12);
            b.Paint(Butter, shine: 0.8f).Ellipsoid(new(0.41f, 0.85f, 1.58f), new(0.09f, 0.09f, 0.03f));
        });
    }

    static void Cockpit(MeshBuilder b)
    {
        b.Paint(Charcoal).RoundedBox(new(0, 0.99f, 0.46f), new(1.24f, 0.18f, 0.16f), 0.03f);
        Chassis.SteeringWheel(b, DriversSeat + new Vector3(0, 0.35f, 0.43f), Ink);
        Chassis.GrabBar(b, GrabBar, towards: new(0, -0.13f, 0.24f), Silver, radius: 0.024f);
        b.Mirrored(() =>
        {
            using (b.At(DriversSeat))
            {
                Chassis.Seat(b, DarkWood);
                // In the seat's frame the floor lies at 0.36 - 0.81 = -0.45. The base rises from
                // there to -0.1, a little way into the cushion, whose underside is at -0.12.
                b.Paint(Charcoal).Block(new(-0.17f, Floor - DriversSeat.Y, -0.17f), new(0.17f, -0.1f, 0.12f));
            }
            b.Paint(Shell).Beam(new(0.64f, 1.05f, 0.53f), new(0.62f, 1.66f, 0.42f), 0.05f, 0.05f)
                .Beam(new(0.645f, 1.66f, 0.42f), new(0, 1.66f, 0.42f), 0.05f, 0.05f);
            // Ending at x = 0 lets the bar join its mirrored half over the middle.
            b.Paint(Iron).Tube([new(0.6f, 1, -0.66f), new(0.6f, 1.62f, -0.68f), new(0.5f, 1.74f, -0.68f),
                new(0, 1.74f, -0.68f)], 0.032f);
            b.Cylinder(new(0.58f, 1.64f, -0.68f), new(0.58f, 1, -1.35f), 0.028f, 6);
        });
        b.Slot(1).Paint(White).Quad(new(0.62f, 1.07f, 0.53f), new(0.6f, 1.65f, 0.42f), new(-0.6f, 1.65f, 0.42f),
            new(-0.62f, 1.07f, 0.53f));
    }
}
