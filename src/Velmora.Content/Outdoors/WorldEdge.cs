/*
 * Closes off the playable world and dresses its rim. Build hangs the walls, the drawn surfaces and
 * the buoys on one child object. World is the land stretched to the sea's southern edge, so the
 * walls shut in the water too, while the hedge, far land and hills follow the land alone and leave
 * its sea side open.
 */
namespace Velmora.Content;

/// <summary>Where the world ends: unseen walls and a ceiling, a hedge and buoys along them, and hills beyond.</summary>
static class WorldEdge
{
    /// <summary>How high anyone can fly.</summary>
    public const float Ceiling = 150;

    /// <summary>How far the drawn land and sea go on beyond the walls.</summary>
    public const float Beyond = 900;

    const float WallThickness = 20;
    const float BuoyGap = 30;

    /// <summary>Everywhere the player can get to.</summary>
    public static readonly Plot World = Layout.Land with { South = Layout.Sea.South };

    public static void Build(SceneObject outdoors)
    {
        var edge = outdoors.AddChild(nameof(WorldEdge));
        // Taking what lies around World inside a grown copy puts the walls wholly outside the
        // reachable plot. Their height is 2 * (150 + 20) = 340, half of it above the centre, so
        // they end higher than the ceiling's level.
        foreach (var wall in World.Grown(WallThickness).Around(World))
            edge.Blocking(wall.Centre, new Vector3(wall.Width, 2 * (Ceiling + WallThickness), wall.Depth));

        edge.Scene.Create("Ceiling", World.Centre.WithY(Ceiling)).Blocking(World.Width, WallThickness, World.Depth);
        edge.Surface("Far land", DrawFarLand);
        edge.Surface("Hedge", DrawHedge);
        edge.Surface("Hills", DrawHills);
        MoorBuoys(edge);
    }

    /// <summary>
    /// South is put back after growing, so the strips lie west, north and east only and none covers
    /// the sea.
    /// </summary>
    static IEnumerable<Plot> Rim(float width) => (Layout.Land.Grown(width) with { South = Layout.Land.South }).Around(Layout.Land);

    static void DrawFarLand(MeshBuilder b)
    {
        foreach (var field in Rim(Beyond))
            b.Paint(Countryside.GrassAt(field.Centre)).Flat(field, Landscaping.GrassLevel);
    }

    static void DrawHedge(MeshBuilder b)
    {
        foreach (var hedge in Rim(2))
            b.Paint(Palette.DarkLeaf).Box(hedge.Centre.WithY(0.8f), new Vector3(hedge.Width, 1.8f, hedge.Depth));
    }

    static void DrawHills(MeshBuilder b)
    {
        // Both ranges share this dice, drawing radius, tint and height in turn, so an extra draw
        // reshapes every later hill in them.
        var dice = new Dice(3);
        foreach (var (distance, height, colour) in new[] { (95f, 30f, Palette.Leaf), (220f, 75f, Palette.Teal.Darker(0.12f)) })
        {
            // A dome's radius stays under its distance, at most 90.25 for 95, so none reaches back
            // over the land; moving the south edge inwards by as much keeps them off the sea.
            var range = Layout.Land.Grown(distance) with { South = Layout.Land.South + distance };
            for (var along = 0f; along <= 1; along += 1 / 14f)
            {
                foreach (var foot in new[] { range.At(along, 1), range.At(0, along), range.At(1, along) })
                {
                    var radius = distance * dice.Between(0.65f, 0.95f);
                    b.Paint(colour.Lighter(dice.Between(0f, 0.15f)))
                        .Dome(foot.WithY(-1), new(radius, height * dice.Between(0.5f, 1.2f), radius), 9);
                }
            }
        }

        foreach (var (x, width) in new[] { (-330f, 70f), (-250f, 40f), (140f, 90f) })
            b.Paint(Palette.Leaf).Dome(new(x, -2, World.South - 120), new(width, width / 3, 50), 9);
    }

    static void MoorBuoys(SceneObject edge)
    {
        var sea = Layout.Sea;
        var south = Enumerable.Range(0, (int)(sea.Width / BuoyGap)).Select(i => new Vector3(sea.West + i * BuoyGap, 0, sea.South));
        // Counting from 1 leaves the northern corners bare. A depth of 100 gives three rows, 30,
        // 60 and 90 south of the sea's north edge.
        var sides = from i in Enumerable.Range(1, (int)(sea.Depth / BuoyGap))
                    from x in new[] { sea.West, sea.East }
                    select new Vector3(x, 0, sea.North - i * BuoyGap);
        foreach (var spot in south.Concat(sides))
            edge.Scenic("Buoy", DrawBuoy, drawDistance: 200, castsShadow: false).Placed(spot.WithY(Layout.SeaLevel));
    }

    static void DrawBuoy(MeshBuilder b) => b
        .Paint(Palette.Red).Cone(new(0, -0.3f, 0), new(0, 0.7f, 0), 0.8f, 0.5f, 7)
        .Paint(Palette.White).Cone(new(0, 0.7f, 0), new(0, 1.5f, 0), 0.4f, 0.25f, 7)
        .Paint(Palette.Yellow, shine: 1).Sphere(new(0, 1.7f, 0), 0.25f, 6);
}
