/*
 * Builds the helicopter on a Chassis: a fixed body drawn by Airframe and Cockpit, two turning
 * rotors drawn by Blades, the gun's muzzle point, the colliders and the places for pilot and
 * passenger. The cabin is one ellipsoid split between two methods: Airframe paints the solid bands
 * and Cockpit the glass, both from Cabin and CabinRadii. A change to the angles of one band
 * therefore has to be matched in its neighbours, or a gap or an overlap appears.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>A bubble-cabin helicopter with a gun under its nose.</summary>
public static class Helicopter
{
    const float RotorRadius = 3.1f;

    static readonly Colour Shell = Blue;
    static readonly Vector3 Cabin = new(0, 1.32f, 0.8f);
    static readonly Vector3 CabinRadii = new(0.84f, 0.9f, 1.35f);
    static readonly Vector3 PilotsSeat = new(-0.31f, 1.0f, 0.78f);
    static readonly Vector3 GrabBar = new(0.31f, 1.25f, 1.1f);
    static readonly Vector3 Hub = new(0, 2.62f, 0.05f);

    public static void Build(SceneObject helicopter)
    {
        var chassis = new Chassis(helicopter, Vehicle.Helicopter, origin: new(0.15f, 0, 0), scale: 0.7f);
        chassis.Draw(b =>
        {
            Airframe(b);
            Cockpit(b);
        });
        // Turned by -90 degrees about x, the rotor's own z axis stands upright, while Part undoes
        // the turn for the drawing. RotorRadius goes to the blades and the hitboxes alike, so that
        // one change reaches both.
        var rotor = chassis.Part("Special_Forces_Helicopter_mainrotor8", Hub, new(-90, 0, 0), b => Blades(b, RotorRadius));
        Armoury.AddRotorHitboxes(rotor, RotorRadius);
        chassis.Part("Special_Forces_Helicopter_backrotor8", new(0.12f, 1.95f, -3.55f), default, b =>
        {
            // Turning by 90 degrees about z lays the blades' upright axis along x. The scale
            // shrinks the hub and the blades' width too, and gives a radius of 1.2 * 0.45 = 0.54.
            using var sideways = b.At(default, new(0, 0, 90), 0.45f);
            Blades(b, 1.2f);
        });
        chassis.Body.AddChild("gunFire", new(0, 0.5f, 2.35f), new(4, 0, 0));
        chassis.Drives(radius: 1.05f, height: 2.5f);
        chassis.Solid(new(-0.7f, 0.1f, -0.6f), new(0.7f, 2.1f, 1.9f));
        chassis.Rider(PilotsSeat, wrist: new(0.1f, 0.24f, 0.34f), ankle: new(0.09f, -0.24f, 0.55f));
        chassis.Passenger(rightHand: GrabBar + new Vector3(0.11f, 0, 0), leftHand: GrabBar - new Vector3(0.11f, 0, 0));
    }

    /// <summary>
    /// The radius must exceed 0.4, since the dark part of a blade runs from 0.1 to radius - 0.3 and
    /// the yellow tip takes the last 0.3.
    /// </summary>
    static void Blades(MeshBuilder b, float radius)
    {
        b.Paint(Iron).Cylinder(new(0, -0.06f, 0), new(0, 0.06f, 0), 0.15f, 8);
        b.Around(4, _ =>
        {
            b.Paint(Charcoal).Block(new(-0.09f, -0.012f, 0.1f), new(0.09f, 0.012f, radius - 0.3f));
            b.Paint(Yellow).Block(new(-0.09f, -0.012f, radius - 0.3f), new(0.09f, 0.012f, radius));
        });
    }

    static void Airframe(MeshBuilder b)
    {
        b.TwoSided(() =>
        {
            // The upper band covers only 135 degrees at the back, from 112.5 to 247.5. Its 6
            // segments are 22.5 degrees each, as are the 16 of the full circles, so the facets
            // line up.
            b.Paint(Shell).SphereBand(Cabin, CabinRadii, -90, -24, 16, 4)
                .SphereBand(Cabin, CabinRadii, -12, 90, 6, 6, 112.5f, 247.5f);
            b.Paint(White).SphereBand(Cabin, CabinRadii, -24, -12, 16, 1);
        });
        b.Paint(Shell).Tube([new(0, 1.45f, -0.2f), new(0, 1.55f, -1.2f), new(0, 1.68f, -3.55f)], [0.52f, 0.2f, 0.08f], 10);
        b.Paint(White).Capsule(new(0, 2.08f, -0.5f), new(0, 2.12f, 0.1f), 0.22f, 0.27f);
        b.Profile([new(-3.2f, 1.7f), new(-3.62f, 2.35f), new(-3.85f, 2.35f), new(-3.62f, 1.68f), new(-3.72f, 1.25f),
            new(-3.55f, 1.25f)], 0.06f);
        b.RoundedBox(new(0, 1.65f, -2.75f), new(1.1f, 0.04f, 0.28f), 0.02f);
        b.Paint(Iron).Cylinder(Hub - Vector3.Up * 0.4f, Hub, 0.06f, 8)
            .Cylinder(new(0, 1.95f, -3.55f), new(0.12f, 1.95f, -3.55f), 0.04f, 6);
        b.Paint(Charcoal).Cylinder(new(0, 0.55f, 1.3f), new(0, 0.51f, 2.25f), 0.045f, 6);
        b.Mirrored(() =>
        {
            b.Paint(Iron).Tube([new(0.78f, 0.045f, -0.4f), new(0.78f, 0.045f, 1.7f), new(0.78f, 0.1f, 1.9f),
                new(0.78f, 0.24f, 2.02f)], 0.045f);
            b.Cylinder(new(0.78f, 0.05f, 0.1f), new(0.4f, 0.72f, 0.2f), 0.035f, 6)
                .Cylinder(new(0.78f, 0.05f, 1.35f), new(0.4f, 0.68f, 1.3f), 0.035f, 6);
            b.Paint(Olive).Cylinder(new(0.78f, 0.78f, -0.15f), new(0.78f, 0.78f, 0.6f), 0.12f, 8);
            b.Paint(Red).Cone(new(0.78f, 0.78f, 0.6f), new(0.78f, 0.78f, 0.8f), 0.1f, sides: 8);
        });
    }

    static void Cockpit(MeshBuilder b)
    {
        b.Mirrored(() =>
        {
            using var seat = b.At(PilotsSeat, new(-10, 0, 0));
            Chassis.Seat(b, Charcoal);
        });
        b.Paint(Ink).Cylinder(PilotsSeat + new Vector3(0, -0.4f, 0.45f), PilotsSeat + new Vector3(0, 0.21f, 0.41f), 0.016f, 5);
        b.Cylinder(PilotsSeat + new Vector3(-0.14f, 0.21f, 0.41f), PilotsSeat + new Vector3(0.14f, 0.21f, 0.41f), 0.018f, 5);
        Chassis.GrabBar(b, GrabBar, towards: new(0, -0.15f, 0.45f), Ink);
        b.RoundedBox(new(0, 1.1f, 1.78f), new(0.6f, 0.24f, 0.2f), 0.06f);
        // The rib's seven points climb from 0 * 17 - 12 = -12 degrees, the lower edge of the
        // glass, to 6 * 17 - 12 = 90, the top of the bubble.
        b.Paint(Shell).Tube([.. Enumerable.Range(0, 7)
            .Select(i => Cabin + CabinRadii * new Vector3(0, MathEx.Sin(i * 17 - 12), MathEx.Cos(i * 17 - 12)))], 0.022f, 4);
        // The glass takes the 225 degrees that the upper shell band leaves open; 10 segments keep
        // the same 22.5-degree facets, so the edges meet.
        b.Slot(1).Paint(White).SphereBand(Cabin, CabinRadii, -12, 90, 10, 6, -112.5f, 112.5f);
    }
}
