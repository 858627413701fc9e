/*
 * Shapes a ski hill from one height formula: OnSlope turns the distance from the centre into a
 * height, and the slope mesh, markers, pines and upper lodge take their heights from it, as
 * SlopeUp does its tilt. Build adds the slope and the peaks with colliders made from their own
 * meshes, then the apron, the markers, two lodges with their surroundings, and the pines. IsPiste
 * and Apron keep those pines off the run. The piste limits and the apron are world coordinates
 * while the cone is measured from Centre, so they must be moved together.
 */
namespace Velmora.Content;

/// <summary>The ski hill: a snowy cone with a level top, a piste down its west side, pines and rocky peaks behind.</summary>
static class Mountain
{
    public const float Height = 44;
    public const float TopRadius = 16;

    const float Radius = 148;
    const int Rings = 22;
    const int Sectors = 56;

    /// <summary>Above 1, so that the slope flattens towards the foot and stays below the lift's straight cable.</summary>
    const float Hollowness = 1.25f;

    /// <summary>Where the piste runs, as z either side of the lift.</summary>
    const float PisteSouth = -38;

    const float PisteNorth = 14;
    const float SnowFriction = 0.04f;

    /// <summary>The level snow at the foot, where the piste runs out and the lodge stands.</summary>
    public static readonly Plot Apron = new(72, -48, 132, 30);

    public static Vector3 Centre => Layout.Mountain.Centre;

    /// <summary>
    /// Height is dropped first, so a spot up on the slope counts as well as one at the foot. The
    /// rim itself is outside.
    /// </summary>
    public static bool Covers(Vector3 spot) => Vector3.Distance(spot.Flat(), Centre) < Radius;

    /// <summary>
    /// The spot's own height is ignored and replaced. Halfway between rim and top, 82 from the
    /// centre, the fraction is 0.5, and 0.5 to the power 1.25 is about 0.42, which gives some 18.5
    /// of the 44.
    /// </summary>
    public static Vector3 OnSlope(Vector3 spot) =>
        spot.WithY(Height * MathF.Pow(MathEx.InverseLerp(Radius, TopRadius, Vector3.Distance(spot.Flat(), Centre)), Hollowness));

    /// <summary>Which way is up for something lying on the slope at a spot.</summary>
    public static Vector3 SlopeUp(Vector3 spot)
    {
        const float Step = 0.25f;
        float height = OnSlope(spot).Y;
        // The rises over one short step east and north give two tangents, and the vector below is
        // at right angles to both. A rise of 0.25 to the east yields (-0.25, 0.25, 0), a tilt of
        // 45 degrees to the west; level ground yields straight up.
        var (east, north) = (OnSlope(spot + Vector3.UnitX * Step).Y - height, OnSlope(spot + Vector3.UnitZ * Step).Y - height);
        return Vector3.Normalize(new Vector3(-east, Step, -north));
    }

    public static void Build(SceneObject outdoors)
    {
        var mountain = outdoors.AddChild(nameof(Mountain));
        // Low friction goes on the slope's collider alone; the one on the peaks keeps its default.
        mountain.Surface("Slope", DrawSlope, Finishes.Drifted).Terrain().Friction = SnowFriction;
        mountain.Scenic("Peaks", DrawPeaks).Terrain();
        mountain.Surface("Apron", b => b.Map(Finishes.Level(Finishes.GroundRepeat)).Paint(Palette.Snow).Prism(
            Outline.RoundedRectangle(Apron.ToRect().Centre, Apron.ToRect().Size, 20, steps: 6), -0.2f, Landscaping.PaintLevel),
            Finishes.Drifted);
        mountain.Scenic("Piste markers", DrawMarkers, castsShadow: false);
        PutLodge(mountain, Layout.LiftFoot + new Vector3(-2, 0, 17), 180);
        PutLodge(mountain, OnSlope(Centre + new Vector3(7, 0, 2)), -90);
        PlantPines(mountain);
    }

    static bool IsPiste(Vector3 spot) => spot.X < Centre.X + TopRadius && spot.Z is > PisteSouth and < PisteNorth;

    static void DrawSlope(MeshBuilder b)
    {
        b.Map(Finishes.Level(Finishes.GroundRepeat));
        b.Paint(SlopeColour).Grid(Sectors, Rings, (u, v) =>
        {
            // v runs from the foot at 0 to the top at 1. The mesh is lowered by 0.03 at the foot,
            // which puts it above the grass and below the apron, and by nothing at the top, where
            // it has to meet the disc.
            var radius = Radius + (TopRadius - Radius) * v;
            return OnSlope(Centre + Euler.Yaw(-360 * u).Turn(Vector3.UnitZ * radius)) + Vector3.Up * Landscaping.AsphaltLevel * (1 - v);
        });
        // Slightly wider than the grid's last ring, and with as many sectors, so that no crack
        // shows round the top.
        b.Paint(SnowAt).Disc(Centre.WithY(Height), Vector3.Up, TopRadius + 0.05f, Sectors);
    }

    static Colour SnowAt(Vector3 at) => Colour.Lerp(Palette.Snow, Palette.Ice.Darker(0.04f), Landscaping.Patchiness(at, 9));

    static Colour SlopeColour(Vector3 at)
    {
        // The snow reaches the foot along the piste and a margin either side. Elsewhere the snow
        // line wanders between heights 3 and 12, with grass below it.
        var nearPiste = at.X < Centre.X && at.Z is > PisteSouth - 14 and < PisteNorth + 18;
        return nearPiste || at.Y > 3 + 9 * Landscaping.Patchiness(at, 30) ? SnowAt(at) : Countryside.GrassAt(at);
    }

    static void DrawPeaks(MeshBuilder b)
    {
        var dice = new Dice(2);
        foreach (var (east, north, radius, height) in new[] { (84f, 6f, 62f, 112f), (66f, 72f, 48f, 78f), (72f, -64f, 50f, 86f) })
        {
            var foot = Centre + new Vector3(east, -1, north);
            // Each pair is a share of the height and of the radius. The arrays are needed: a lazy
            // query would roll the dice again at each reading, and neighbouring faces would no
            // longer meet. The last ring has no radius and no roll in its height, so its nine
            // points fall together in one tip.
            var rings = new[] { (0f, 1f), (0.42f, 0.62f), (0.72f, 0.3f), (1f, 0f) }.Select(ring => Enumerable.Range(0, 9)
                .Select(i => foot + Euler.Yaw(40 * i).Turn(Vector3.UnitZ * radius * ring.Item2 * dice.Between(0.85f, 1.1f))
                    + Vector3.Up * height * ring.Item1 * (ring.Item2 > 0 ? dice.Between(0.88f, 1.1f) : 1)).ToArray()).ToArray();
            // Three bands of nine faces: face 17 is the last of the middle band, and its neighbour
            // wraps round to point 0.
            for (var face = 0; face < 27; face++)
            {
                var (low, high, i, next) = (rings[face / 9], rings[face / 9 + 1], face % 9, (face + 1) % 9);
                b.Paint(face >= 18 ? Palette.Snow : Palette.Grey.Lighter(dice.Between(0f, 0.25f))).Triangle(low[next], high[i], low[i]);
                // The top band needs no second triangle, as its upper points coincide. In the
                // middle band this triangle is snow and the first is rock, which makes the snow
                // line jagged.
                if (face < 18)
                    b.Paint(face >= 9 ? Palette.Snow : Palette.Stone).Triangle(low[next], high[next], high[i]);
            }
        }
    }

    static void DrawMarkers(MeshBuilder b)
    {
        // Gates stand every 12 from 140 to 32 west of the centre, ten in all. Red ones have their
        // poles at z = -12 and -6, blue ones at -18 and -12, so the way down weaves.
        for (var (x, gate) = (Centre.X - Radius + 8, 0); x < Centre.X - TopRadius - 12; x += 12, gate++)
        {
            var (colour, swing) = gate % 2 == 0 ? (Palette.Red, 3) : (Palette.Blue, -3);
            foreach (var z in new[] { -15f + swing, -9f + swing })
            {
                var foot = OnSlope(new Vector3(x, 0, z));
                b.Paint(colour).Cylinder(foot + Vector3.Down * 0.4f, foot + Vector3.Up * 1.9f, 0.035f, 5)
                    .TwoSided(() => b.Triangle(foot + Vector3.Up * 1.2f, foot + Vector3.Up * 1.9f,
                    foot + new Vector3(0, 1.55f, 0.85f)));
            }

            // Orange poles line the run, 2 inside each edge.
            foreach (var z in new[] { PisteSouth + 2, PisteNorth - 2 })
            {
                var foot = OnSlope(new Vector3(x, 0, z));
                b.Paint(Palette.Orange).Cylinder(foot + Vector3.Down * 0.4f, foot + Vector3.Up * 1.6f, 0.06f, 5);
            }
        }
    }

    static void PlantPines(SceneObject mountain)
    {
        var dice = new Dice(9);
        for (var i = 0; i < 520; i++)
        {
            // The west side, which is the one seen from the school, gets the most.
            var spot = OnSlope(Centre + Euler.Yaw(dice.Between(-200f, 20f))
                .Turn(Vector3.UnitZ * Radius * MathF.Sqrt(dice.Between(0.05f, 1f))));
            // Patchiness makes the trees clump: where it is 0 one spot in ten is still planted,
            // and from 0.9 up every one is.
            if (!IsPiste(spot) && !Apron.Contains(spot) && dice.Between(0f, 1f) < Landscaping.Patchiness(spot, 25) + 0.1f)
                Greenery.Plant(mountain, spot.Y > 6 ? Greenery.SnowyPine : Greenery.Pine, spot, dice);
        }
    }

    /// <summary>A snowman, a rack of boards, drifts and pines round a lodge.</summary>
    static void Decorate(SceneObject mountain, Vector3 lodge, float yaw)
    {
        const float SeenFrom = 90;
        // Turns an offset seen from the lodge into a world position at the lodge's own height, so
        // the ground round a lodge has to be level.
        Vector3 Beside(float right, float ahead) => lodge + Euler.Yaw(yaw).Turn(new Vector3(right, 0, ahead));
        mountain.Scenic("Snowman", DrawSnowman, SeenFrom).Placed(Beside(-4.2f, 6.2f), yaw + 15)
            .Blocking(0.9f, 1.7f, 0.9f).Shaded(2.4f, 2.4f);
        mountain.Scenic("Board rack", DrawRack, SeenFrom).Placed(Beside(6.4f, 3.6f), yaw).Blocking(2.4f, 1.4f, 0.5f).Shaded(4, 2);
        var dice = new Dice(4);
        foreach (var (right, ahead) in new[] { (-7.5f, 1f), (-9.5f, 4.5f), (9f, 0f) })
        {
            Greenery.Plant(mountain, Greenery.SnowyPine, Beside(right, ahead), dice);
            mountain.Scenic("Drift", b => b.Paint(Palette.Snow).Dome(Vector3.Down * 0.1f, new(1.9f, 0.45f, 1.4f), 7), SeenFrom)
                .Placed(Beside(right, ahead), dice.Between(0f, 360f)).Shaded(6, 5);
        }
    }

    static void DrawSnowman(MeshBuilder b) => b
        .Paint(Palette.Snow).Sphere(new(0, 0.42f, 0), 0.55f).Sphere(new(0, 1.15f, 0), 0.37f)
        .Paint(Palette.Red).Torus(new(0, 0.91f, 0), 0.3f, 0.07f, 10, 4)
        .Beam(new(0.15f, 0.9f, 0.36f), new(0.22f, 0.55f, 0.53f), 0.13f, 0.04f)
        .Paint(Palette.Blue).Cone(new(0, 1.44f, 0), new(0.06f, 1.76f, 0), 0.23f, 0.17f, 8)
        .Paint(Palette.Orange).Cone(new(0, 1.15f, 0.33f), new(0, 1.13f, 0.62f), 0.055f, sides: 5)
        .Mirrored(() => b
            .Paint(Palette.Ink).Sphere(new(0.13f, 1.26f, 0.31f), 0.04f, 5)
            .Paint(Palette.Bark).Cylinder(new(0.4f, 0.7f, 0), new(0.95f, 1.1f, 0.05f), 0.025f, 4));

    static void DrawRack(MeshBuilder b)
    {
        b.Paint(Palette.DarkWood).Stand(0, 1, -0.12f, 2.4f, 0.08f, 0.08f).Mirrored(() => b.Stand(1.15f, -0.1f, -0.12f, 0.1f, 1.2f, 0.1f));
        foreach (var (x, colour) in Shapes.Row(4, 0.52f).Zip([Palette.Teal, Palette.Yellow, Palette.Rose, Palette.Blue]))
        {
            // Ends with each pass, so the tilts do not add up from one board to the next. The lean
            // is about the board's foot, towards the rail behind.
            using var leaning = b.At(new(x, 0, 0.15f), new(-11, 0, 0));
            b.Paint(colour).Extrude(Outline.RoundedRectangle(new(0, 0.68f), new(0.34f, 1.4f), 0.16f, 2), 0.03f)
                .Paint(Palette.White).Sheet(0, 1, 0.02f, 0.34f, 0.08f);
        }
    }

    static void PutLodge(SceneObject mountain, Vector3 spot, float yaw)
    {
        var plan = new Vector2(9, 7);
        // Both lodges use this name, so the drawing must depend on nothing that differs between
        // them, such as spot or yaw.
        var lodge = mountain.Scenic("Lodge", b =>
        {
            b.Paint(Palette.DarkWood).Box(new(0, 1.55f, 0), new(plan.X, 3.3f, plan.Y));
            b.Paint(Palette.Stone).Box(new(2.8f, 5, -1), new(0.9f, 2.6f, 0.9f));
            b.EachWall(plan, (wall, width) =>
            {
                for (var y = 0.4f; y < 3.2f; y += 0.45f)
                    b.Paint(Palette.Brown).Panel(new(0, y, 0.012f), Vector3.UnitZ, width, 0.05f);

                b.Mirrored(() => b.Window(width * 0.29f, 1.6f, 1.6f, 1.1f, Palette.PaleWood, lit: true));
                if (wall == 0)
                    b.Door(0, Palette.Red, width: 1.3f).Patch(Palette.Cream, 0, 3.9f, 3, 1.1f);
            });
            // The ridge is to run the other way, so the roof is drawn turned by 90 degrees with
            // the plan's sides swapped.
            using var turned = b.At(Vector3.Zero, new Vector3(0, 90, 0));
            b.GableRoof(new(plan.Y, plan.X), 3.2f, 3, Palette.Wood, Palette.Snow);
        });
        // Lettering returns nothing and so comes last. It sits before the cream patch over the
        // door, at the same height of 3.9.
        lodge.Placed(spot, yaw).Blocking(plan.X, 5, plan.Y).ShadedAlong(plan)

            .Lettering("SKI", new Vector3(0, 3.9f, plan.Y / 2 + 0.07f), 0, 0.9f, Palette.Red);
        Decorate(mountain, spot, yaw);
    }
}
