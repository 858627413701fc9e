namespace Velmora.Content;

using static Palette;

/// <summary>A small yacht with a sail and an engine, steered from the stern.</summary>
public static class Yacht
{
    const float Deck = 0.5f;
    const float Stern = -2.1f, Bow = 3;

    static readonly Vector3 Helm = new(0.55f, Deck + 0.47f, -1.1f);

    /// <summary>The passenger's own seat, beside the helmsman's, under the hips of a passenger who sits down where she is put.</summary>
    static readonly Vector3 PassengerSeat = new(-0.3f, Deck + 0.46f, -1.15f);

    /// <summary>
    /// The rail in front of the passenger's seat that she holds. Its posts stand wider than her knees and lean forward to the
    /// deck ahead of her feet, clear of her shins.
    /// </summary>
    static readonly Vector3 HandRail = new(-0.3f, Deck + 0.72f, -0.72f);

    public static void Build(SceneObject yacht)
    {
        var chassis = new Chassis(yacht, Vehicle.Yacht, origin: Vector3.Zero);
        chassis.Draw(b =>
        {
            Hull(b);
            Fittings(b);
            Rigging(b);
        });
        chassis.Drives(radius: 0.35f, height: 0.7f, bottom: -0.3f);
        chassis.Solid(new(-1, -0.3f, Stern), new(1, Deck, 1.9f));
        chassis.Rider(Helm, wrist: new(0.15f, 0.35f, 0.36f), ankle: new(0.1f, -0.39f, 0.4f));
        chassis.Passenger(rightHand: HandRail + new Vector3(0.13f, 0, 0), leftHand: HandRail - new Vector3(0.13f, 0, 0));
    }

    /// <summary>The right edge of the deck, from the stern (0) to the bow (1).</summary>
    static Vector3 Gunwale(float along) =>
        new(Curve.At([new(0.88f), new(1.04f), new(1.02f), new(0.7f), new(0)], along).X, Deck, float.Lerp(Stern, Bow, along));

    /// <summary>The hull's right side, from the keel (0) up to the deck (1).</summary>
    static Vector3 Plank(float along, float up)
    {
        var edge = Gunwale(along);
        return new(edge.X * MathEx.Sin(up * 90), float.Lerp(-0.4f, Deck, up * up), edge.Z - along * (1 - up) * 0.8f);
    }

    static void Hull(MeshBuilder b)
    {
        const int Frames = 10;
        var edge = Enumerable.Range(0, Frames + 1).Select(i => Gunwale((float)i / Frames)).ToArray();
        b.Mirrored(() =>
        {
            b.Paint(Navy).Grid(Frames, 3, (u, v) => Plank(u, v * 0.76f));
            b.Paint(White).Grid(Frames, 2, (u, v) => Plank(u, 0.76f + v * 0.24f));
            b.Polygon([.. Enumerable.Range(0, 6).Select(i => Plank(0, i / 5f).AsVector2()), new(0, Deck)], Stern, facing: -1);
            b.Paint(PaleWood).Prism([.. edge.Select(corner => new Vector2(corner.X, corner.Z)), new(0, Stern)], Deck - 0.02f, Deck);
            b.Paint(DarkWood).Tube(edge, 0.035f, 4);
            b.Paint(Silver).Tube([.. edge[5..].Select(corner => corner + Vector3.Up * 0.4f)], 0.013f, 4);
            for (int i = 5; i < Frames; i += 2)
                b.Cylinder(edge[i], edge[i] + Vector3.Up * 0.4f, 0.012f, 4);
        });
    }

    static void Fittings(MeshBuilder b)
    {
        b.Paint(White).Taper(new(0, Deck, 1.2f), new(1.1f, 1.5f), new(0.9f, 1), 0.36f, new(0, -0.15f));
        b.RoundedBox(Helm with { Y = Deck + 0.4f, Z = Helm.Z + 0.78f }, new(0.42f, 0.8f, 0.24f), 0.05f);
        b.Mirrored(() => b.Paint(Blue).Ellipsoid(new(0.495f, Deck + 0.19f, 0.85f), new(0.025f, 0.08f, 0.11f), 8)
            .Ellipsoid(new(0.495f, Deck + 0.19f, 1.25f), new(0.025f, 0.08f, 0.11f), 8));
        Chassis.SteeringWheel(b, Helm + new Vector3(0, 0.35f, 0.43f), DarkWood);
        Chassis.GrabBar(b, HandRail, towards: new(0, -0.72f, 0.35f), Silver, width: 0.5f);
        foreach (var seat in (Vector3[])[Helm, PassengerSeat])
        {
            using (b.At(seat))
            {
                Chassis.Seat(b, Blue);
            }
            b.Cylinder(seat with { Y = Deck }, seat - Vector3.Up * 0.1f, 0.06f, 8);
        }
        b.Paint(Charcoal).RoundedBox(new(0, 0.55f, Stern - 0.16f), new(0.3f, 0.36f, 0.36f), 0.08f)
            .Box(new(0, 0.05f, Stern - 0.16f), new(0.08f, 0.7f, 0.14f));
        using var lifeRing = b.At(new(-0.55f, Deck + 0.05f, -1.72f));
        b.Around(8, i => b.Paint(i % 2 == 0 ? Red : White).Torus(default, 0.19f, 0.055f, 2, 6, 0, 45));
    }

    static void Rigging(MeshBuilder b)
    {
        Vector3 masthead = new(0, 5, 1.3f), gooseneck = new(0, 2.35f, 1.3f), boomEnd = new(-0.7f, 2.4f, -0.9f);
        b.Paint(Wood).Cylinder(masthead.WithY(Deck), masthead + Vector3.Up * 0.3f, 0.045f, 6).Cylinder(gooseneck, boomEnd, 0.035f, 6);
        b.TwoSided(() =>
        {
            b.Paint(White).Grid(4, 4, (u, v) => Sail(gooseneck, boomEnd, u, v));
            b.Paint(Coral).Grid(4, 4, (u, v) => Sail(new(0, Deck + 0.3f, Bow - 0.1f), new(-0.45f, 1.3f, 1.4f), u, v));
            b.Paint(Yellow).Triangle(masthead + Vector3.Up * 0.3f, masthead + Vector3.Up * 0.08f,
                masthead + new Vector3(-0.1f, 0.2f, -0.5f));
        });

        Vector3 Sail(Vector3 tack, Vector3 clew, float u, float v) =>
            Vector3.Lerp(Vector3.Lerp(tack, clew, u), masthead, v) - Vector3.UnitX * u * (1 - u) * (1 - v);
    }
}
