namespace Velmora.Content;

/// <summary>Road pieces: the templates that the town is laid from, and the same shapes for the roads round the school.</summary>
static class Streets
{
    const float Kerb = Layout.RoadWidth / 2;
    const float Edge = Kerb + Layout.PavementWidth;
    const float DashGap = 5;
    const float FurnitureGap = 30;
    const float FurnitureDistance = 110;

    /// <summary>
    /// Lays a road's surface: the tar and the paint on it share the grain of tarmac, and the kerbs and pavements are laid in
    /// slabs; only what else is drawn with them is plain.
    /// </summary>
    public static SceneObject Roadway(this SceneObject parent, string name, Action<MeshBuilder> draw)
    {
        var surface = parent.Surface(name, draw);
        surface.Get<MeshRenderer>()!.Materials = [Materials.Toon, Finishes.Tarmac, Finishes.Slabbed];
        return surface;
    }

    /// <summary>A stretch of tar, with the grain of <see cref="Finishes.Tarmac"/>.</summary>
    public static MeshBuilder Tar(this MeshBuilder b, Plot plot, float y) => b.Slot(1)
        .Paint(Palette.Asphalt).Map(Finishes.Level(Finishes.TarmacRepeat)).Flat(plot, y).Map(null).Slot(0);

    /// <summary>A block of kerb or pavement from corner to corner, laid in slabs whose joints fall on whole metres.</summary>
    static MeshBuilder Paved(this MeshBuilder b, Colour colour, Vector3 from, Vector3 to) =>
        b.Slot(2).Paint(colour).Map(Finishes.Slabs()).Block(from, to).Map(null).Slot(0);

    /// <summary>A painted marking on the road, worn by the traffic: the tar's grain and cracks show through it.</summary>
    static MeshBuilder Marking(this MeshBuilder b, Vector3 centre, float width, float length) => b.Slot(1).Paint(Palette.White)
        .Map(Finishes.Level(Finishes.TarmacRepeat)).Panel(centre, Vector3.Up, width, length).Map(null).Slot(0);

    /// <summary>Which sides of a junction have a road, clockwise from +z.</summary>
    [Flags]
    public enum Arms
    {
        North = 1,
        East = 2,
        South = 4,
        West = 8,
    }

    public static void Register(Assets assets)
    {
        AddStraight(assets, AutoCity.road30, 30);
        AddStraight(assets, AutoCity.road60, 60);
        AddStraight(assets, AutoCity.road90, 90);
        AddJunction(assets, AutoCity.crossT, Arms.North | Arms.South | Arms.West);
        AddJunction(assets, AutoCity.crossX, Arms.North | Arms.East | Arms.South | Arms.West);
    }

    /// <summary>A stretch along z, centred on the origin.</summary>
    public static void Straight(MeshBuilder b, float length, bool dashed = true)
    {
        b.Tar(Plot.Centred(Layout.RoadWidth, length), Landscaping.AsphaltLevel);
        b.Mirrored(() =>
        {
            b.Paved(Palette.Mist, new(Kerb, -0.1f, -length / 2), new(Kerb + 0.3f, 0, length / 2));
            b.Paved(Palette.Concrete, new(Kerb + 0.3f, -0.1f, -length / 2), new(Edge, 0, length / 2));
        });
        var dashes = dashed ? (int)(length / DashGap) : 0;
        for (var i = 0; i < dashes; i++)
        {
            b.Marking(new(0, Landscaping.PaintLevel, (i + 0.5f - dashes / 2f) * DashGap), 0.18f, DashGap / 2);
        }
    }

    /// <summary>The square where roads meet, as wide as a street with its pavements.</summary>
    public static void Junction(MeshBuilder b, Arms arms, bool crossings = true)
    {
        b.Tar(Plot.Centred(2 * Edge, 2 * Edge), Landscaping.AsphaltLevel);
        for (var side = 0; side < 4; side++)
        {
            using var turned = b.At(Vector3.Zero, new Vector3(0, 90 * side, 0));
            b.Paved(Palette.Concrete, new(Kerb, -0.1f, Kerb), new(Edge, 0, Edge));
            if (!arms.HasFlag((Arms)(1 << side)))
                b.Paved(Palette.Concrete, new(-Kerb, -0.1f, Kerb), new(Kerb, 0, Edge));
            else if (crossings)
                Zebra(b, (Kerb + Edge) / 2);
        }
    }

    /// <summary>A crossing over a road that runs along z.</summary>
    public static void Zebra(MeshBuilder b, float z)
    {
        for (var x = -3f; x <= 3; x++)
            b.Marking(new(x, Landscaping.PaintLevel, z), 0.5f, 3);
    }

    /// <summary>Stands a lamp whose arm reaches out the way the yaw faces.</summary>
    public static void PutLamp(SceneObject parent, Vector3 foot, float yaw) =>
        parent.Scenic("Lamp", DrawLamp, FurnitureDistance).Placed(foot, yaw).Blocking(0.2f, 5, 0.2f)
            .Glowing(new(0, 5.15f, 1.5f));

    static void DrawLamp(MeshBuilder b) => b
        .Paint(Palette.Iron).Tube([new(0, 0, 0), new(0, 4.6f, 0), new(0, 5.2f, 0.4f), new(0, 5.3f, 1.3f)], [0.09f, 0.05f], 5)
        .Box(new(0, 5.3f, 1.5f), new(0.32f, 0.12f, 0.7f))
        .Paint(Palette.Butter, shine: 1).Box(new(0, 5.21f, 1.5f), new(0.24f, 0.08f, 0.56f));

    static void DrawSignal(MeshBuilder b)
    {
        b.Paint(Palette.Grey).Tube([new(0, 0, 0), new(0, 4.8f, 0)], 0.08f, 5).Beam(new(0, 4.6f, 0), new(-2.4f, 4.6f, 0), 0.08f, 0.08f);
        b.Paint(Palette.Charcoal).Box(new(-2, 4.6f, -0.1f), new(1.3f, 0.45f, 0.2f));
        foreach (var (i, light) in new[] { Palette.Green, Palette.Yellow, Palette.Red }.Index())
            b.Paint(i == 0 ? light : light.Darker(0.45f), shine: 1).Disc(new(-2.4f + i * 0.4f, 4.6f, -0.21f), -Vector3.UnitZ, 0.15f, 8);
    }

    // The town lays its pieces with a pitch, which this child takes out again.
    static SceneObject Level(SceneObject piece) => piece.AddChild(nameof(Level), localAngles: new Vector3(-AutoCity.RoadPitch, 0, 0));

    static void AddStraight(Assets assets, string name, float length) => assets.AddTemplate(name, piece =>
    {
        var level = Level(piece);
        level.Roadway(name.Replace('/', ' '), b => Straight(b, length));
        for (var z = (FurnitureGap - length) / 2; z < length / 2; z += FurnitureGap)
        {
            foreach (var side in new[] { -1, 1 })
            {
                PutLamp(level, new Vector3(side * (Kerb + 0.6f), 0, z + side * 7), -90 * side);
                level.Scenic("Street tree", b => Greenery.Broadleaf(b, Palette.Leaf), FurnitureDistance)
                    .Placed(new Vector3(side * (Kerb + 1.4f), 0, z - side * 7), z * 7, 0.85f).Blocking(0.4f, 3, 0.4f)
                    .Shaded(Greenery.Shade, Greenery.Shade);
            }
        }

        ParkedCars.Put(level, new Vector3(Kerb - 0.9f, 0, length / 5), 0, (int)length / 30);
        ParkedCars.Put(level, new Vector3(0.9f - Kerb, 0, -length / 3), 180, (int)length / 30 + 2);
    });

    static void AddJunction(Assets assets, string name, Arms arms) => assets.AddTemplate(name, piece =>
    {
        const float Stub = AutoCity.JunctionSize / 2 - Edge;
        var level = Level(piece);
        var yaws = Enumerable.Range(0, 4).Where(side => arms.HasFlag((Arms)(1 << side))).Select(side => 90f * side).ToList();
        level.Roadway(name.Replace('/', ' '), b =>
        {
            Junction(b, arms);
            foreach (var yaw in yaws)
            {
                using var arm = b.At(Euler.Yaw(yaw).Turn(Vector3.UnitZ * (Edge + Stub / 2)), new Vector3(0, yaw, 0));
                Straight(b, Stub);
            }
        });
        foreach (var yaw in yaws)
        {
            level.Scenic("Signal", DrawSignal, FurnitureDistance)
                .Placed(Euler.Yaw(yaw).Turn(new Vector3(-Kerb - 0.5f, 0, Edge + 0.5f)), yaw + 180).Blocking(0.2f, 4.8f, 0.2f);
        }
    });
}
