/*
 * Fits out the games room and adds its nine seats to the numbering shared with Canteen. Draw
 * builds the room, sets computers along two walls, then adds the board game table and the
 * cabinets. The computer chairs and the table's seats are both numbered through MarkSharedSeat.
 */
namespace Velmora.Content;

/// <summary>The game club's room: six computers, a table for board games and two arcade cabinets.</summary>
static class GameRoom
{
    /// <summary>
    /// Seats 8 to 10 fill the gap that Canteen leaves between its second table (4 to 7) and its
    /// third (11 to 14).
    /// </summary>
    const int FirstTableSeat = 8;
    const int FirstComputerSeat = 31;

    public static void Draw(Site bay)
    {
        var room = Room.Build(bay, MainBuilding.Bay, new Finish(Palette.Ice, Palette.Lavender, Palette.Purple),
            Flooring.Tiles(Colour.Hex(0xAEB4DA), Colour.Hex(0xA0A7D0)));
        room.AddBayWindows(Palette.Purple);
        room.East(-2.5f).SlidingDoor(Palette.Lavender, Signs.GameRoom);
        room.Outside(1).Poster();
        room.Outside(2).Poster();
        room.At(1, -1).WayPoint("game");

        foreach (var (i, x) in Shapes.Row(3, 2).Index())
        {
            // Wall sites face into the room, so the half turn points chair and desk at the wall.
            // The north wall takes seats 31 to 33, the south wall 34 to 36.
            Computer(room.North(x - 0.8f, 0.9f).Turned(180), FirstComputerSeat + i);
            Computer(room.South(x - 0.8f, 0.9f).Turned(180), FirstComputerSeat + 3 + i);
            room.North(x - 0.8f).Up(0.3f).Poster();
        }
        room.South(-0.8f).Up(0.4f).NoticeBoard(3);

        var table = room.At(-2, 0.2f);
        table.Rug(3.4f, 3.2f, Palette.Sky);
        foreach (var (i, seat) in table.DiningSet(Palette.PaleWood, Palette.Purple, seats: 3).Index())
            seat.MarkSharedSeat(FirstTableSeat + i);
        // The board lies 0.005 above the tabletop, so that the two surfaces do not coincide. Tiles
        // of 0.08 give it six squares a side.
        table.At(-0.4f, 0).Up(Seating.TableHeight + 0.005f)
            .Lay(Plot.Centred(0.48f, 0.48f), Flooring.Tiles(Palette.White, Palette.Charcoal, 0.08f));
        table.At(0.45f, 0).Up(Seating.TableHeight).KeepFor(ItemSpot.GameTable);
        Arcade(room.East(0.8f), Palette.Red);
        Arcade(room.East(1.8f), Palette.Blue);
        room.East(3.6f).Shelves(1.8f, 4, Palette.White);
    }

    static void Computer(Site seat, int number)
    {
        seat.OfficeChair(Palette.Red).MarkSharedSeat(number);
        seat.Desk(Palette.White, Palette.Slate).Computer();
    }

    static void Arcade(Site wall, Colour colour)
    {
        // The outline is a side view, in depth and height, drawn 0.75 wide. The lit strip at depth
        // 0.655 lies just ahead of the face at 0.65, which would otherwise cover it.
        wall.Paint(colour).Profile(
                [new(0, 0), new(0, 1.8f), new(0.65f, 1.8f), new(0.65f, 1.58f), new(0.42f, 1.52f), new(0.5f, 1),
                    new(0.8f, 0.92f), new(0.65f, 0)],
                0.75f)
            .Paint(Palette.Butter, 1).Sheet(0, 1.62f, 0.655f, 0.65f, 0.14f)
            .Paint(Palette.Mint, 1).Panel(new(0, 1.26f, 0.47f), new(0, 0.15f, 1), 0.6f, 0.42f)
            .Paint(Palette.Ink).Post(0.15f, 0.95f, 0.65f, 0.012f, 0.1f, 4)
            .Paint(Palette.Yellow).Sphere(new(0.15f, 1.07f, 0.65f), 0.035f, 6)
            .Post(-0.1f, 0.95f, 0.65f, 0.03f, 0.03f, 6).Post(-0.2f, 0.95f, 0.65f, 0.03f, 0.03f, 6);
        wall.Obstacle(0, 0, 0.38f, 0.75f, 1.8f, 0.76f);
    }
}
