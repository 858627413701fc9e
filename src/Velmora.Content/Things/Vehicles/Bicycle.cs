/*
 * Builds the bicycle on a Chassis, with positions in metres from the ground under its middle, x to
 * the right and z forward. Build draws the fixed frame, adds the wheels, handlebar and pedals as
 * parts with their own pivots, then sets the driving capsule and the points for rider and
 * passenger. The pedals have to exist before Rider is called, because the foot points hang from
 * them. Drawing and seating share the crank, saddle, axle and rack positions, so moving one of
 * these shifts both.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>A mountain bike with a rack over the back wheel for a passenger to sit on, and pegs for the feet.</summary>
public static class Bicycle
{
    const float WheelRadius = 0.33f;
    const float CrankLength = 0.12f;

    /// <summary>
    /// The axle height equals WheelRadius, so the tyre just reaches the ground at y = 0.
    /// </summary>
    static readonly Vector3 BackAxle = new(0, WheelRadius, -0.46f);
    static readonly Vector3 FrontAxle = new(0, WheelRadius, 0.6f);
    static readonly Vector3 Cranks = new(0, 0.36f, 0);
    static readonly Vector3 Saddle = new(0, 0.82f, -0.13f);
    static readonly Vector3 Stem = new(0, 0.88f, 0.42f);

    /// <summary>The top of the rack's padded seat, over the back wheel and clear of the rider's back.</summary>
    static readonly Vector3 Rack = new(0, 0.74f, -0.5f);

    public static void Build(SceneObject bicycle)
    {
        var chassis = new Chassis(bicycle, Vehicle.Bicycle, origin: new(0, 0.39f, 0));
        chassis.Draw(Frame);
        chassis.Part("Cylinder098", FrontAxle, Chassis.AxleAlongZ, SpokedWheel);
        chassis.Part("Cylinder105", BackAxle, Chassis.AxleAlongZ, SpokedWheel);
        chassis.Part("HandleSet", Stem, default, Handlebar);
        var pedals = chassis.Part("PedalPivot", Cranks, Chassis.AxleAlongZ, Pedals);
        chassis.Drives(radius: 0.35f, height: 1.5f);
        // Rider measures the ankle from the saddle and adds the saddle back, so subtracting it
        // here leaves the right foot at Cranks + (0.12, 0, 0.12), by the pedal block.
        chassis.Rider(Saddle, wrist: new(0.22f, 0.25f, 0.43f), ankle: Cranks + new Vector3(0.12f, 0, CrankLength) - Saddle,
            lean: 22, pedals);

        // The passenger sits on the rack with the feet on the pegs and holds the rider's waist.
        var peg = BackAxle + new Vector3(0.13f, 0.07f, 0.12f);
        chassis.Passenger(rightHand: new(0.16f, 1.08f, -0.22f), leftHand: new(-0.16f, 1.08f, -0.22f),
            feet: (peg, peg * new Vector3(-1, 1, 1)), hips: Rack + Vector3.Up * 0.09f);
    }

    static void Frame(MeshBuilder b)
    {
        Vector3 seatPost = new(0, 0.7f, -0.11f), head = new(0, 0.74f, 0.46f);
        b.Paint(Teal).Cylinder(Cranks, seatPost, 0.02f, 6).Cylinder(seatPost, Stem - new Vector3(0, 0.06f, -0.015f), 0.02f, 6);
        b.Cylinder(Cranks, head, 0.026f, 6).Cylinder(head - new Vector3(0, 0.03f, -0.01f), Stem, 0.026f, 6);
        b.Mirrored(() =>
        {
            var side = new Vector3(0.05f, 0, 0);
            b.Paint(Teal).Cylinder(BackAxle + side, seatPost, 0.011f, 5).Cylinder(BackAxle + side, Cranks, 0.012f, 5);
            b.Paint(Silver).Tube([head, head + new Vector3(0.05f, -0.05f, 0.02f), FrontAxle + side], 0.014f, 5);
            b.Cylinder(BackAxle, BackAxle + side * 3, 0.018f, 6);
            b.Paint(Iron).Cylinder(BackAxle + side, Rack + side * 1.4f - new Vector3(0, 0.03f, 0.05f), 0.009f, 5);
        });
        b.Paint(Iron).Box(Rack - new Vector3(0, 0.025f, 0), new(0.15f, 0.012f, 0.34f));
        // The pad is centred at 0.73 and is 0.02 thick, so its top comes to 0.74, the height of
        // Rack.
        b.Paint(Rubber).Box(Rack - new Vector3(0, 0.01f, 0), new(0.13f, 0.02f, 0.3f));
        b.Cylinder(seatPost, Saddle - Vector3.Up * 0.03f, 0.013f, 5);
        b.Paint(Brown).Prism([new(-0.075f, -0.22f), new(-0.07f, -0.13f), new(-0.018f, 0.01f), new(0.018f, 0.01f),
            new(0.07f, -0.13f), new(0.075f, -0.22f)], 0.78f, Saddle.Y);
        // The two runs of the chain leave the chainwheel 0.08 above and below the cranks' height
        // of 0.36. They are drawn outside Mirrored and so lie on the right side alone, at x =
        // 0.04, within the chainwheel that Pedals draws from 0.035 to 0.045.
        b.Paint(Iron).Beam(new(0.04f, 0.44f, 0), new(0.04f, 0.37f, -0.46f), 0.008f, 0.01f)
            .Beam(new(0.04f, 0.28f, 0), new(0.04f, 0.29f, -0.46f), 0.008f, 0.01f);
    }

    static void SpokedWheel(MeshBuilder b)
    {
        // The wheel is modelled round the y axis and laid over by 90 degrees, so that its axle
        // runs along x.
        using var axle = b.At(default, new(0, 0, 90));
        b.Paint(Rubber).Torus(default, WheelRadius - 0.028f, 0.028f, 20, 5);
        b.Paint(Silver).Torus(default, WheelRadius - 0.058f, 0.012f, 20, 4).Cylinder(new(0, -0.05f, 0), new(0, 0.05f, 0), 0.025f, 6);
        b.Around(12, _ => b.Cylinder(default, new(0, 0, WheelRadius - 0.06f), 0.0035f, 3, caps: false));
        b.Paint(Orange).Box(new(0, 0, 0.2f), new(0.07f, 0.012f, 0.025f));
    }

    static void Handlebar(MeshBuilder b)
    {
        b.Paint(Silver).Cylinder(default, new(0, 0.13f, -0.035f), 0.015f, 6);
        b.Mirrored(() =>
        {
            b.Paint(Silver).Tube([new(0, 0.13f, -0.035f), new(0.09f, 0.16f, -0.04f), new(0.18f, 0.165f, -0.055f)], 0.012f, 5);
            b.Paint(Rubber).Cylinder(new(0.17f, 0.165f, -0.053f), new(0.29f, 0.165f, -0.07f), 0.017f, 6);
        });
        b.Paint(Butter, shine: 0.5f).Cone(new(0, 0.04f, 0.01f), new(0, 0.04f, 0.08f), 0.02f, 0.034f, 8);
    }

    static void Pedals(MeshBuilder b)
    {
        b.Paint(Iron).Cylinder(new(0.035f, 0, 0), new(0.045f, 0, 0), 0.085f, 12);
        // A half turn about y sends the pedal at (0.115, 0, 0.12) to (-0.115, 0, -0.12), which
        // matches the way Chassis.Rider negates the right foot to get the left.
        b.Around(2, _ =>
        {
            b.Paint(Silver).Beam(new(0.06f, 0, 0), new(0.065f, 0, CrankLength), 0.014f, 0.022f);
            b.Paint(Rubber).Box(new(0.115f, 0, CrankLength), new(0.09f, 0.02f, 0.055f));
        });
    }
}
