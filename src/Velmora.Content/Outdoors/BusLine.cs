/*
 * Puts a drivable bus, the waypoints of its loop and a bus shelter into the outdoor scene. Build
 * runs once: it creates the vehicle at the first point of Route, hands it the whole loop as scene
 * objects, then adds the blocking shapes and the shelter. The drawing methods work in local space,
 * with the front of the bus and the open side of the shelter towards +z. Rails feeds both the
 * drawn rails and their blocking boxes, so the two stay in line.
 */
namespace Velmora.Content;

/// <summary>The open-topped bus, its way round the school, and its stop.</summary>
static class BusLine
{
    /// <summary>How far inside the road's centre line the bus keeps: its door is on the school's side.</summary>
    const float LaneOffset = 2;

    /// <summary>
    /// How far before and after each corner of the lane a waypoint lies, so that the route cuts
    /// across the corner instead of reaching it.
    /// </summary>
    const float CornerCut = 3;
    const float DeckHeight = 2.4f;
    const float RailHeight = 0.85f;

    /// <summary>
    /// Seats are measured from the middle of the bus: SeatsOut sideways, mirrored to the other
    /// side, and the rows from the back forwards. The rows stand at -3.2, -2.13, -1.06, 0.01 and
    /// 1.08, the last being FrontSeat.
    /// </summary>
    const float SeatsOut = 0.74f, SeatDepth = 0.45f, SeatHeight = 0.44f, FirstSeat = -3.2f, SeatPitch = 1.07f;

    /// <summary>The rows of seats stop short of the front of the deck.</summary>
    const float FrontSeat = FirstSeat + 4 * SeatPitch;

    static readonly Vector2 Plan = new(2.3f, 7.6f);
    static readonly Colour Livery = Palette.Red;

    public static void Build(SceneObject outdoors)
    {
        var route = outdoors.AddChild("Bus route");
        var vehicle = outdoors.Scene.Create("bus", Route().First());
        vehicle.Add(new RigidBody { IsKinematic = true });
        // The waypoints hang under the route object and not under the vehicle, so they stay put
        // while the bus moves. There are ten: two on the west side and two for each corner.
        vehicle.Add(new bus { way = [.. Route().Select((at, i) => route.AddChild($"way{i}", at))] });
        vehicle.Show("Outdoors/bus", DrawBus).BlobShadow = new(5, 14);
        // Whoever boards at the stop sits on the foremost seat on the right, at its front edge.
        vehicle.AddChild("seat", new Vector3(SeatsOut, DeckHeight, FrontSeat + SeatDepth / 2));
        vehicle.Blocking(Plan.X, DeckHeight, Plan.Y);
        foreach (var rail in Rails())
            vehicle.Blocking(rail.Centre.WithY(DeckHeight + RailHeight / 2), new Vector3(rail.Width, RailHeight, rail.Depth));

        // The 2.2 here matches the yellow disc in DrawShelter: turned by -90, the shelter's +z
        // points west, so a disc 2.2 ahead of it lands exactly on Layout.BusStop. Change both
        // together.
        var shelter = outdoors.Scenic("Bus shelter", DrawShelter).Placed(Layout.BusStop + Vector3.UnitX * 2.2f, -90);
        // One box takes in both the back pane and the bench, from z -0.15 to 0.45; the other
        // stands round the sign's pole.
        shelter.Blocking(new Vector3(0, 1.2f, 0.15f), new Vector3(3.4f, 2.4f, 0.6f))
            .Blocking(new Vector3(2.2f, 1.2f, 3), new Vector3(0.15f, 2.4f, 0.15f));
        // The sign's faces lie at z 2.97 and 3.03, so each word floats 0.02 clear of its face, the
        // second turned round to be read from behind.
        shelter.Lettering("BUS", new Vector3(2.2f, 2.3f, 3.05f), 0, 0.24f, Palette.White);
        shelter.Lettering("BUS", new Vector3(2.2f, 2.3f, 2.95f), 180, 0.24f, Palette.White);
    }

    /// <summary>Clockwise round the school; the second point is the stop.</summary>
    static IEnumerable<Vector3> Route()
    {
        var lane = Layout.RingRoad.Grown(-LaneOffset);
        yield return new Vector3(lane.West, 0, Layout.BusStop.Z - 30);
        yield return new Vector3(lane.West, 0, Layout.BusStop.Z);
        Vector3[] corners = [lane.At(0, 1), lane.At(1, 1), lane.At(1, 0), lane.At(0, 0)];
        foreach (var (i, corner) in corners.Index())
        {
            // Each corner turns the heading by another 90 degrees. At the first, the bus arrives
            // going north and leaves going east, which gives one point 3 m south of the corner and
            // one 3 m east of it.
            yield return corner - Euler.Yaw(90 * i).Turn(Vector3.UnitZ * CornerCut);
            yield return corner + Euler.Yaw(90 * i).Turn(Vector3.UnitX * CornerCut);
        }
    }

    /// <summary>
    /// Four strips 0.1 wide along the edge of the deck: two of the full 7.6 length and, between
    /// them, two of 2.1.
    /// </summary>
    static IEnumerable<Plot> Rails() => Plot.Centred(Plan.X, Plan.Y).Around(Plot.Centred(Plan.X, Plan.Y).Grown(-0.1f));

    static void DrawBus(MeshBuilder b)
    {
        b.Paint(Livery).RoundedBox(new(0, 1.37f, 0), new(Plan.X, 2.04f, Plan.Y), 0.1f);
        // The body ends at 2.39, so the deck at 2.405 lies just above it and the two surfaces do
        // not coincide.
        b.Paint(Palette.PaleWood).Panel(new(0, DeckHeight + 0.005f, 0), Vector3.Up, Plan.X - 0.2f, Plan.Y - 0.2f);
        ParkedCars.Axle(b, 2.2f, Plan.X / 2 + 0.05f, 0.48f);
        ParkedCars.Axle(b, -2.2f, Plan.X / 2 + 0.05f, 0.48f);
        b.EachWall(Plan, (wall, width) => DrawBusSide(b, wall, width));
        foreach (var rail in Rails())
        {
            b.Paint(Palette.Cream).Box(rail.Centre.WithY(DeckHeight + 0.18f), new(rail.Width, 0.56f, rail.Depth));
            b.Paint(Palette.Gold).Box(rail.Centre.WithY(DeckHeight + RailHeight), new(rail.Width, 0.05f, rail.Depth));
        }

        // Posts go on to z 3.22, seven a side, while seats stop after five rows. As z is a running
        // sum, the seat test allows 0.01 for rounding.
        for (var z = FirstSeat; z < 3.3f; z += SeatPitch)
        {
            b.Mirrored(() => b.Paint(Palette.Gold).Box(new(1.1f, DeckHeight + 0.65f, z), new(0.04f, 0.4f, 0.04f)));
            if (z <= FrontSeat + 0.01f)
            {
                b.Mirrored(() => b.Paint(Palette.Blue)
                    .Box(new(SeatsOut, DeckHeight + SeatHeight / 2, z), new(0.6f, SeatHeight, SeatDepth))
                    .Box(new(SeatsOut, DeckHeight + 0.6f, z - 0.24f), new(0.6f, 0.5f, 0.08f)));
            }
        }
    }

    /// <summary>
    /// Even walls are the front (0) and back (2). Wall 1 is the right-hand side, which faces the
    /// school on a clockwise route, so only it gets the door.
    /// </summary>
    static void DrawBusSide(MeshBuilder b, int wall, float width)
    {
        if (wall % 2 == 0)
        {
            b.Window(0, 1.7f, width - 0.6f, 0.8f, Palette.Cream).Patch(Palette.Charcoal, 0, 0.75f, 0.9f, 0.3f);
            b.Paint(Palette.Silver).Box(new(0, 0.45f, 0.03f), new(width, 0.16f, 0.16f));
            b.Mirrored(() => b.Paint(wall == 0 ? Palette.Butter : Palette.Orange, shine: 1)
                .Disc(new(0.8f, 0.85f, 0.03f), Vector3.UnitZ, 0.15f));
            return;
        }

        for (var bay = -2; bay <= 2; bay++)
        {
            var isDoor = wall == 1 && bay == 0;
            // A window's frame adds 0.22 to its width of 1.2, so bays 1.42 apart just touch. The
            // door is taller but centred lower, and its top meets the windows' at 2.075.
            b.Window(bay * 1.42f, isDoor ? 1.3f : 1.7f, 1.2f, isDoor ? 1.55f : 0.75f, Palette.Cream);
        }
    }

    static void DrawShelter(MeshBuilder b)
    {
        b.Paint(Palette.Teal).Box(new(0, 2.45f, 0.7f), new(3.7f, 0.12f, 1.9f));
        b.Paint(Palette.Ice).Box(new(0, 1.35f, -0.05f), new(3.2f, 1.8f, 0.04f));
        b.Paint(Palette.Wood).Box(new(0, 0.42f, 0.22f), new(2.6f, 0.06f, 0.42f));
        b.Mirrored(() => b.Paint(Palette.Iron).Box(new(1.65f, 1.2f, -0.05f), new(0.1f, 2.4f, 0.1f))
            .Box(new(1.1f, 0.2f, 0.22f), new(0.06f, 0.4f, 0.36f)));
        b.Paint(Palette.Steel).Cylinder(new(2.2f, 0, 3), new(2.2f, 2, 3), 0.04f, 6);
        b.Paint(Palette.Blue).Cylinder(new(2.2f, 2.3f, 2.97f), new(2.2f, 2.3f, 3.03f), 0.34f, 14);
        b.Paint(Palette.White).Box(new(2.2f, 1.4f, 3), new(0.36f, 0.5f, 0.1f));

        // Marks the spot on the pavement where the bus is boarded.
        b.Paint(Palette.Yellow).Disc(new(0, 0.012f, 2.2f), Vector3.Up, 0.55f, 16);
    }
}
