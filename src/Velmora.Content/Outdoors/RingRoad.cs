/*
 * Lays the ring of road round the school, its lamps, and the links to the town, the beach and the
 * ski lift. Build hands DrawRing and DrawWaysOut to Roadway, which draws them and sets the road
 * materials, then stands the lamps as objects of their own. The ring is made of six junction
 * squares joined by straights, both drawn with the shared pieces in Streets.
 */
using static Velmora.Content.Streets;

namespace Velmora.Content;

/// <summary>The road round the school, and the ways that leave it for the town, the beach and the mountain.</summary>
static class RingRoad
{
    const float Half = AutoCity.StreetWidth / 2;
    const float LampGap = 26;

    /// <summary>The x of the town's most easterly street.</summary>
    const float TownEdge = Layout.TownWest + (AutoCity.Columns - 2) * AutoCity.ColumnWidth;

    /// <summary>The lane's way on from the neighbourhood to the town, with its pavements.</summary>
    public static readonly Plot TownLink =
        new(TownEdge + Half, Layout.Lane.Centre.Z - Half, Layout.Lane.West, Layout.Lane.Centre.Z + Half);

    /// <summary>
    /// The edges of this plot are the middle of the road: tar and pavements reach Half to either
    /// side.
    /// </summary>
    static Plot Ring => Layout.RingRoad;

    public static void Build(SceneObject outdoors)
    {
        var roads = outdoors.AddChild(nameof(RingRoad));
        roads.Roadway("Ring", DrawRing);
        roads.Roadway("Ways out", DrawWaysOut);
        // Lamps stand at z + 3, so the first is 7 past the corner square, 0.4 inside the road's
        // outer edge, with its arm turned in over the tar.
        for (var z = Ring.South + Half + 4; z < Ring.North - Half; z += LampGap)
        {
            PutLamp(roads, new Vector3(Ring.West - Half + 0.4f, 0, z + 3), 90);
            PutLamp(roads, new Vector3(Ring.East + Half - 0.4f, 0, z + 3), -90);
        }

        for (var x = Ring.West + Half + 4; x < Ring.East - Half; x += LampGap)
        {
            PutLamp(roads, new Vector3(x, 0, Ring.South - Half + 0.4f), 0);
            PutLamp(roads, new Vector3(x, 0, Ring.North + Half - 0.4f), 180);
        }
    }

    static void DrawRing(MeshBuilder b)
    {
        var gate = new Vector3(Ring.West, 0, Layout.SchoolGate.Z);
        var beachGate = new Vector3(Layout.BeachGate.X, 0, Ring.South);
        (Vector3 At, Arms Arms, bool Crossings)[] junctions =
        [
            (Ring.At(0, 0), Arms.North | Arms.East, false),
            (gate, Arms.North | Arms.South | Arms.West, true),
            (Ring.At(0, 1), Arms.South | Arms.East, false),
            (Ring.At(1, 1), Arms.South | Arms.West, false),
            (Ring.At(1, 0), Arms.North | Arms.West, false),
            (beachGate, Arms.East | Arms.West, true),
        ];
        foreach (var (i, junction) in junctions.Index())
        {
            using (b.At(junction.At))
            {
                Junction(b, junction.Arms, junction.Crossings);
            }

            // The remainder joins the last junction to the first and closes the ring. The list
            // must stay in order round the ring, or a straight would cut across the middle.
            var next = junctions[(i + 1) % junctions.Length].At;
            using var between = b.At((junction.At + next) / 2, new Vector3(0, Euler.YawOf(next - junction.At), 0));
            // The squares at both ends already cover Half each, so centres 100 apart need a
            // straight of 100 - 2 * Half.
            Straight(b, Vector3.Distance(junction.At, next) - 2 * Half);
        }
    }

    static void DrawWaysOut(MeshBuilder b)
    {
        // Straight runs along z, so a quarter turn lays it from west to east.
        using (b.At(TownLink.Centre, new Vector3(0, 90, 0)))
        {
            Straight(b, TownLink.Width);
        }

        // The town's junction has no arm on this side, so the link runs over its pavement.
        b.Tar(Layout.Lane with { West = TownEdge + Layout.RoadWidth / 2, East = TownLink.West }, 0.012f);

        var (beach, lift) = (Layout.BeachGate.X, Layout.LiftFoot.Z);
        b.Paint(Palette.Sand.Darker(0.06f))
            .Flat(new Plot(beach - 2.5f, Layout.Land.South, beach + 2.5f, Ring.South - Half), Landscaping.AsphaltLevel)
            .Flat(new Plot(Ring.East + Half, lift - 2.5f, Mountain.Apron.West + 6, lift + 2.5f), Landscaping.AsphaltLevel - 0.01f);
    }
}
