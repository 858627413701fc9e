/*
 * Furnishes the dining hall and numbers its seats. Draw builds the room with its two doorways,
 * calls Shop and Seats, then lines up the vending machines. Seats are numbered through
 * MarkSharedSeat, which GameRoom uses too: the two rooms fill one run from 0 to 36, and a number
 * must not be taken twice.
 */
namespace Velmora.Content;

/// <summary>The dining hall: the school shop's counter, three vending machines and most of the shared seats.</summary>
static class Canteen
{
    /// <summary>The first shared seat of each table of four; seats 8 to 10 and those from 31 on are in the game room.</summary>
    static readonly int[] Tables = [0, 4, 11, 15, 19, 23];

    /// <summary>
    /// The last table ends at 23 + 3 = 26, so the four window stools take 27 to 30, and GameRoom
    /// goes on at 31.
    /// </summary>
    const int FirstWindowSeat = 27;

    public static void MarkSharedSeat(this Site seat, int number) => seat.Place($"/School/FreeSeat/Chair ({number})");

    public static void Draw(Site bays)
    {
        var room = Room.Build(bays, Plot.Centred(9, 20), new Finish(Palette.Cream, Palette.Peach, Palette.Orange),
            Flooring.Tiles(Palette.Cream, Palette.Peach.Lighter(0.25f)));
        room.AddBayWindows(Palette.Butter);
        room.South(0).Window(5.5f);
        // Row gives values centred on zero, here -5.5 and 5.5. Doorways 3 wide leave the wall from
        // -4 to 4 free for the vending machines, and the pictures at 8.25 either way fit before
        // the corners at 10.
        foreach (float z in Shapes.Row(2, 11))
        {
            room.East(z).Doorway(3, Openings.DoorHeight);
            room.Outside(z).Up(2.7f).Plaque(Signs.Canteen);
            room.East(z * 1.5f).Picture(1.2f);
        }
        room.Outside(0).NoticeBoard(3);
        room.East(0).Up(3.1f).Bunting(18);
        room.North(3.8f, 0.5f).PotPlant();
        room.South(3.8f, 0.5f).PotPlant();
        Shop(room);
        Seats(room);
        (string Name, Colour Colour)[] machines = [("cold", Palette.Red), ("cold2", Palette.Blue), ("cold3", Palette.Green)];
        foreach (var (i, machine) in machines.Index())
            room.East(2.1f - 2.1f * i).VendingMachine(machine.Colour).Place("/SCHOOL_ALL/RESTAURANT/" + machine.Name);
    }

    static void Shop(Room room)
    {
        var counter = room.North(-1.9f, 2.4f);
        var top = counter.Counter(4.8f, Palette.Orange);
        top.At(-1.5f, 0).Till();
        top.At(1, 0).BreadTrays(3);
        counter.At(-0.6f, 0.75f, 180).Place(SchoolPaths.ShopCounter);
        counter.At(-0.6f, -0.7f).Stool(Palette.Orange).Place(SchoolPaths.ShopChair);
        room.North(-3.1f).ShopShelves(2.2f, 5, Palette.PaleWood, thingWidth: 0.2f);
        room.North(-0.8f).ShopShelves(2.2f, 5, Palette.PaleWood, thingWidth: 0.2f);
        room.North(0.9f).Fridge(Palette.White);
        room.North(-1.9f).Up(2.5f).Awning(4.8f, 0.9f, Palette.Orange);
        room.North(-1.9f).Up(2.9f).Plaque(Signs.TuckShop, 0.32f, seenFrom: 24);
    }

    static void BreadTrays(this Site top, int trays)
    {
        foreach (float x in Shapes.Row(trays, 0.6f))
        {
            // The buns are drawn with the last paint set, so one throw of the dice colours all
            // three buns on a tray.
            var b = top.Paint(Palette.DarkWood).Stand(x, 0, 0, 0.52f, 0.03f, 0.36f)
                .Paint(Palette.Orange.Lighter(top.Dice.Between(0f, 0.4f)));
            foreach (float bun in Shapes.Row(3, 0.15f))
                b.Dome(new(x + bun, 0.03f, 0), new(0.065f, 0.07f, 0.14f), 6);
        }
    }

    static void Seats(Room room)
    {
        foreach (var (table, first) in Tables.Index())
        {
            // Even tables stand at x -2.6 and odd ones at 0.8, with a new row after every two.
            // Table 3, for example, stands at (0.8, -1.3) and takes seats 15 to 18.
            var place = room.At(table % 2 == 0 ? -2.6f : 0.8f, 2.8f - 4.1f * (table / 2));
            foreach (var (i, seat) in place.DiningSet(Palette.White, table % 3 == 0 ? Palette.Coral : Palette.Teal).Index())
                seat.MarkSharedSeat(first + i);
            place.Up(Seating.TableHeight).Vase(Palette.Yellow);
            place.At(0.5f, 0).Up(Seating.TableHeight).KeepFor(ItemSpot.CanteenTable);
        }
        var ledge = room.South(0, 0.55f);
        ledge.Table(5.4f, 0.7f, Palette.PaleWood);
        // Half the ledge's depth plus the table gap sets the stools back from its edge, and the
        // half turn faces them to the window.
        foreach (var (i, x) in Shapes.Row(4, 1.3f).Index())
            ledge.At(x, 0.35f + Seating.TableGap, 180).Stool(Palette.Coral).MarkSharedSeat(FirstWindowSeat + i);
    }
}
