/*
 * Builds the scooter on a Chassis, in metres from the ground under its middle. Body draws the
 * fixed shell in one mesh, while the two wheels are parts of their own that share Tyre. Build ends
 * with the driving capsule and the points for rider and passenger, whose numbers are written out
 * by hand and have to follow any change to the saddle or handlebar in Body.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>A round little scooter with a saddle for two.</summary>
public static class Scooter
{
    const float WheelRadius = 0.22f;

    static readonly Colour Shell = Mint.Darker(0.06f);

    public static void Build(SceneObject scooter)
    {
        // Chassis shifts the body by -0.5 / 0.25 = -2 and scales it by 4 inside a root scaled to
        // 0.25, so the scooter keeps its size in metres and the root sits 0.5 above the ground.
        var chassis = new Chassis(scooter, Vehicle.Scooter, origin: new(0, 0.5f, 0), scale: 0.25f);
        chassis.Draw(Body);
        chassis.Part("TireFront", new(0, WheelRadius, 0.8f), Chassis.AxleAlongZ, Tyre);
        chassis.Part("TireBack", new(0, WheelRadius, -0.46f), Chassis.AxleAlongZ, Tyre);
        chassis.Drives(radius: 0.4f, height: 1.5f);
        chassis.Rider(saddle: new(0, 0.72f, 0.02f), wrist: new(0.23f, 0.33f, 0.38f), ankle: new(0.11f, -0.38f, 0.33f), lean: 10);

        // The passenger holds the rider round the waist.
        chassis.Passenger(rightHand: new(0.15f, 0.98f, -0.1f), leftHand: new(-0.15f, 0.98f, -0.1f));
    }

    static void Tyre(MeshBuilder b) => Chassis.Wheel(b, WheelRadius, 0.11f, Cream);

    static void Body(MeshBuilder b)
    {
        b.Paint(Shell).RoundedBox(new(0, 0.45f, -0.28f), new(0.27f, 0.4f, 0.84f), 0.1f, 2);
        b.RoundedBox(new(0, 0.235f, 0.3f), new(0.42f, 0.06f, 0.56f), 0.03f);
        b.Ellipsoid(new(0, 0.4f, 0.8f), new(0.1f, 0.12f, 0.25f));
        b.Cone(new(0, 0.42f, 0.73f), new(0, 0.99f, 0.52f), 0.07f, 0.045f, 8);
        // The block limits the tilt to the leg shield; the shapes after it are placed in the
        // vehicle's own axes.
        using (b.At(new(0, 0.55f, 0.59f), new(-7, 0, 0)))
        {
            b.Extrude(Outline.RoundedRectangle(default, new(0.46f, 0.68f), 0.14f), 0.04f);
        }
        b.Ellipsoid(new(0, 1.02f, 0.5f), new(0.17f, 0.055f, 0.075f));
        b.Paint(Silver).Cone(new(0, 1.02f, 0.52f), new(0, 1.02f, 0.61f), 0.055f, 0.075f);
        b.Cylinder(new(0.15f, 0.2f, -0.3f), new(0.15f, 0.23f, -0.74f), 0.032f, 8);
        b.Paint(Butter, shine: 0.8f).Ellipsoid(new(0, 1.02f, 0.61f), new(0.065f, 0.065f, 0.025f));
        b.Paint(Red, shine: 0.5f).RoundedBox(new(0, 0.52f, -0.7f), new(0.13f, 0.07f, 0.04f), 0.015f);
        // The cushion's top is at 0.675 + 0.09 / 2 = 0.72, the saddle height that Build gives to
        // Rider.
        b.Paint(DarkWood).RoundedBox(new(0, 0.675f, -0.26f), new(0.28f, 0.09f, 0.8f), 0.04f, 2);
        b.Paint(Rubber).Box(new(0, 0.266f, 0.35f), new(0.34f, 0.006f, 0.38f));
        b.Mirrored(() =>
        {
            b.Paint(Shell).Ellipsoid(new(0.12f, 0.42f, -0.45f), new(0.115f, 0.17f, 0.3f));
            b.Paint(Cream).Cylinder(new(0.15f, 1.02f, 0.485f), new(0.3f, 1.02f, 0.465f), 0.019f, 6);
            b.Paint(Silver).Cylinder(new(0.13f, 1.04f, 0.51f), new(0.22f, 1.2f, 0.53f), 0.006f, 4);
            b.Ellipsoid(new(0.23f, 1.22f, 0.53f), new(0.045f, 0.04f, 0.012f), 8);
        });
    }
}
