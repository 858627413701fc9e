namespace Velmora.Content;

/// <summary>
/// A class's room. The students' desks and chairs and the teacher's desk are made at its markers when the roster is cast.
/// </summary>
static class Classroom
{
    /// <summary>Desks and chairs are made under the markers at five times their size.</summary>
    const float MarkerScale = 0.2f;

    const float ClockRadius = 0.22f;
    const int SeatsInRow = 4;

    /// <summary>The teacher steps towards the board and still needs an arm's length to write.</summary>
    const float TeacherFromWall = 0.9f;

    static readonly Colour[] ClassColours =
        [Palette.Pink, Palette.Sky, Palette.Butter, Palette.Mint, Palette.Lavender, Palette.Peach];

    public static void Draw(Site bay, int index)
    {
        var colour = ClassColours[index];
        var room = Room.Build(bay, MainBuilding.Bay, new Finish(Palette.Cream, Palette.PaleWood, Palette.Wood), Flooring.Boards);
        room.AddBayWindows(colour);
        room.East(3).SlidingDoor(colour, Signs.Class(index + 1));
        room.East(-3).SlidingDoor(colour);
        room.East(0).NoticeBoard(2.2f);
        room.Outside(0).NoticeBoard(1.8f);
        FrontWall(room);
        BackWall(room, colour);

        var teacher = room.North(0, TeacherFromWall);
        teacher.Place(SchoolPaths.Lectern(index), Shrink);
        teacher.Obstacle(0.06f, 0, 0.58f, 1, 0.9f, 0.36f);
        teacher.Shade(0.56f, 1.1f, 0.45f);
        for (int seat = 0; seat < Main.classStudentMax; seat++)
        {
            Seat(room.At(-2.9f + 1.7f * (seat % SeatsInRow), 1.3f - 2.2f * (seat / SeatsInRow)),
                index * Main.classStudentMax + seat);
        }
    }

    /// <summary>A board with chalk on its tray and a triangle drawn on it.</summary>
    public static void Blackboard(this Site wall)
    {
        const float Width = 4.6f, Bottom = 0.9f, Face = 0.04f;
        wall.Board(Width, 1.35f, Palette.Blackboard, Bottom)
            .Paint(Palette.Wood).Stand(0, Bottom - 0.06f, 0.06f, Width, 0.03f, 0.1f)
            .Paint(Palette.Navy).Stand(-1.4f, Bottom - 0.03f, 0.07f, 0.14f, 0.04f, 0.05f)
            .Paint(Palette.White).Stand(1.2f, Bottom - 0.03f, 0.07f, 0.08f, 0.015f, 0.015f)
            .Tube([new(-1.9f, 1.25f, Face), new(-1, 1.25f, Face)], 0.008f, 3)
            .Tube([new(-1, 1.25f, Face), new(-1.9f, 1.9f, Face)], 0.008f, 3)
            .Tube([new(-1.9f, 1.9f, Face), new(-1.9f, 1.25f, Face)], 0.008f, 3);
        wall.At(1.1f, Face + 0.01f).Up(1.75f).Write(Signs.Sums, 0.22f, Palette.White);
    }

    /// <summary>
    /// The marker lies under the desk and has to be reached, so desk and chair are fenced in as a dead end, open only
    /// on the chair's right. No way leads through it, and its owner steps in from the aisle.
    /// </summary>
    static void Seat(Site site, int slot)
    {
        site.Place(SchoolPaths.StudentSeat(slot), Shrink);
        site.Obstacle(0, 0, 0.32f, 0.6f, 0.7f, 0.02f);
        site.Obstacle(0, 0, -0.62f, 0.38f, 0.7f, 0.02f);
        site.Obstacle(-0.32f, 0, -0.15f, 0.02f, 0.7f, 0.96f);
        site.Obstacle(0.32f, 0, 0.17f, 0.02f, 0.7f, 0.32f);
        site.Shade(-0.15f, 0.55f, 0.85f);
    }

    static void Shrink(SceneObject marker) => marker.LocalScale = new(MarkerScale);

    static void FrontWall(Room room)
    {
        room.North(0).Blackboard();
        room.North(0).Up(2.72f).Plaque(Signs.Motto, 0.22f);
        room.North(-3.4f).Picture(0.9f);
        room.North(-3.4f).Cabinet(1.2f, 0.85f, Palette.PaleWood).Vase(Palette.Red);
        room.North(3.4f).Poster();
        var clock = room.North(2.75f).Up(2.72f);
        clock.ClockFace(ClockRadius);
        clock.Place("/CLASSROOMS/CLASSROOM",
            holder => Ornaments.AddClockHands(holder.AddChild("clock01"), ClockRadius, isIndoors: true));
    }

    static void BackWall(Room room, Colour colour)
    {
        room.South(-1.9f).Shelves(2, 2, Palette.Wood, thingWidth: 0.16f);
        room.South(0.6f).Cabinet(2.8f, 0.87f, colour, Palette.PaleWood, depth: 0.36f).BookPile();
        room.South(-0.4f).Up(0.25f).NoticeBoard(3.4f);
        room.South(0).Up(3.1f).Bunting(6);
        room.South(-3.8f, 0.45f).PotPlant();
        room.South(2.6f).Cabinet(0.6f, 1.8f, Palette.Silver);
        room.At(-3.6f, -3.2f).KeepFor(ItemSpot.ClassCorner);
    }
}
