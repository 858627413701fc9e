/*
 * Lays out the main building: Draw fills both storeys with rooms, then adds the staircase, the
 * roof and the outside. WestBay and EastBay turn a bay number into a Site at the middle of that
 * bay, and the rooms are drawn there in local coordinates. A storey's height comes from raising
 * the Site, so GroundFloor and UpperFloor place their rooms by the same two methods. The plots and
 * finishes are shared with the staircase, the roof and the front, which have to agree on where the
 * walls stand.
 */
namespace Velmora.Content;

/// <summary>
/// Two storeys of rooms on both sides of a corridor. A room is drawn in a bay, turned so that its west wall is always the
/// outer one and its east wall is on the corridor.
/// </summary>
static class MainBuilding
{
    public const float Storey = 3.6f;

    public static readonly Plot Footprint = new(-28, -26, -6, 24);
    /// <summary>
    /// Static fields are set in the order written, so Bay must stay above its halves and Footprint
    /// above Corridor. Two bays of 9 and the corridor of 4 make up the footprint's width of 22, and
    /// five bays of 10 its depth of 50.
    /// </summary>
    public static readonly Plot Bay = Plot.Centred(9, 10);
    public static readonly Plot NorthHalf = Bay with { South = 0 };
    public static readonly Plot SouthHalf = Bay with { North = 0 };

    public static readonly Finish HallWalls = new(Palette.Cream, Palette.Mint, Palette.Wood);
    public static readonly Flooring HallFloor = Flooring.Tiles(Colour.Hex(0xEDE6D6), Colour.Hex(0xD5E0CE));

    static readonly Plot Corridor = new(-19, Footprint.South, -15, Footprint.North);

    public static void Draw(Site world)
    {
        GroundFloor(world);
        UpperFloor(world.Up(Storey));
        // The staircase starts from the ground floor's bay and climbs through both storeys by
        // itself, so both floors leave its half of the bay free.
        Stairwell.Draw(EastBay(world, 1));
        Rooftop.Draw(world.Up(2 * Storey));
        SchoolFront.Draw(world);
    }

    /// <summary>Two wide windows in the outer wall of a whole bay.</summary>
    public static void AddBayWindows(this Room room, Colour? curtains = null, float sill = 0.95f)
    {
        // One window for each full 5 of depth: a bay of 10 gets two, a half bay one, a plot
        // shallower than 5 none. The plot's centre is added because a half bay does not lie
        // centred on its site.
        foreach (float z in Shapes.Row((int)(room.Plot.Depth / 5), 5))
            room.West(room.Plot.Centre.Z + z).Window(3.3f, sill, curtains: curtains);
    }

    /// <summary>The corridor's side of a room's east wall.</summary>
    public static Site Outside(this Room room, float z) => room.East(z, -2 * Walls.Half).Hall.Turned(180);

    static void GroundFloor(Site floor)
    {
        NurseRoom.Draw(WestBay(floor, 0));
        Entrance.Draw(WestBay(floor, 1));
        StaffRoom.Draw(WestBay(floor, 2));
        // Index 3.5 puts the centre on the line between bays 3 and 4, at z = 24 - 4 * 10 = -16.
        Canteen.Draw(WestBay(floor, 3.5f));
        Washroom.Draw(EastBay(floor, 0));
        StoreRoom.Draw(EastBay(floor, 0));
        Passage(EastBay(floor, 1));
        LockerRooms.Girls(EastBay(floor, 2));
        LockerRooms.Boys(EastBay(floor, 3));
        Passage(EastBay(floor, 3));
        GameRoom.Draw(EastBay(floor, 4));
        Hallway(floor).South(Corridor.Centre.X).DoubleDoor(Palette.Teal);
    }

    static void UpperFloor(Site floor)
    {
        // The place in this list is the index handed to Classroom.Draw, so a change of order moves
        // the classes to other rooms.
        Site[] classrooms =
        [
            WestBay(floor, 0), WestBay(floor, 1), WestBay(floor, 2), WestBay(floor, 3), EastBay(floor, 0),
            EastBay(floor, 2),
        ];
        foreach (var (index, bay) in classrooms.Index())
            Classroom.Draw(bay, index);
        Lounge(EastBay(floor, 1));
        SubjectRooms.Library(WestBay(floor, 4));
        SubjectRooms.Laboratory(EastBay(floor, 3));
        SubjectRooms.Music(EastBay(floor, 4));
        Hallway(floor).South(Corridor.Centre.X).Window(2.2f);
    }

    /// <summary>Bays are counted from the north, where the gate is.</summary>
    static Site WestBay(Site floor, float index) =>
        floor.At(Corridor.West - Bay.Width / 2, Footprint.North - (index + 0.5f) * Bay.Depth);

    /// <summary>
    /// The half turn brings the local east wall to the corridor here too. It also swaps north and
    /// south: SouthHalf of east bay 0 is z 19 to 24 in the world, the building's north end.
    /// </summary>
    static Site EastBay(Site floor, float index) => WestBay(floor, index).At(Bay.Width + Corridor.Width, 0, 180);

    /// <summary>
    /// The room is returned so that each floor can close the south end in its own way, with a door
    /// below and a window above.
    /// </summary>
    static Room Hallway(Site floor)
    {
        var hall = Room.Build(floor, Corridor, HallWalls, HallFloor);
        hall.North(Corridor.Centre.X).Window(2.2f);
        hall.North(Corridor.West + 0.5f, 0.4f).PotPlant();
        hall.South(Corridor.East - 0.4f, 0.4f).PotPlant();
        // Runs over the lines between bays, z = -16, -6, 4 and 14, and leaves out both end walls.
        for (float z = Footprint.South + Bay.Depth; z < Footprint.North; z += Bay.Depth)
        {
            hall.Floor.Shell.Paint(Palette.Cream)
                .Stand(Corridor.Centre.X, hall.Height - 0.25f, z, Corridor.Width - 0.1f, 0.25f, 0.3f);
            hall.West(z).Extinguisher();
        }
        return hall;
    }

    /// <summary>A way from the corridor out to the courtyard.</summary>
    static void Passage(Site bay)
    {
        var room = Room.Build(bay, NorthHalf, HallWalls, HallFloor);
        room.East(2.5f).Doorway(3.8f);
        room.West(2.5f).DoubleDoor(Palette.Teal);
        room.North(0).NoticeBoard(3);
        room.South(0.5f, 0.48f).Bench();
        room.South(0.5f).Picture(1.2f);
        room.South(-1.2f, 0.35f).PotPlant();
        room.North(2.6f).Poster();
    }

    static void Lounge(Site bay)
    {
        var room = Room.Build(bay, NorthHalf, HallWalls, Flooring.Boards);
        room.East(2.5f).Doorway(3.8f);
        room.AddBayWindows(Palette.Butter);
        room.North(-1.5f, 0.65f).Sofa(Palette.Coral);
        room.North(-1.5f).Picture(1.2f);
        room.North(0.4f, 0.35f).PotPlant();
        room.South(-2).Shelves(2, 3, Palette.Wood);
        room.South(1.5f).NoticeBoard(2.2f);
        room.At(-1.5f, 2.4f).Rug(3.4f, 2.2f, Palette.Peach);
        room.At(0.5f, 2.4f, 270).WayPoint("way4");
    }
}
