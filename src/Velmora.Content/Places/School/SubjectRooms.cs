/*
 * Furnishes three whole bays for special lessons. Library, Laboratory and Music begin with Open,
 * which builds the shell they have in common and returns the room for them to fill. Their
 * furniture has to keep clear of what Open has already placed: the door at 2.8 on the east wall,
 * the plant in the north-west corner and the windows to the west.
 */
namespace Velmora.Content;

/// <summary>The library, the laboratory and the music room at the far end of the upper floor.</summary>
static class SubjectRooms
{
    public static void Library(Site bay)
    {
        var room = Open(bay, Signs.Library, Palette.Green, Flooring.DarkBoards);
        // Shelves of 2.4 at steps of 2.5 form one row along the wall, with narrow gaps.
        foreach (float x in Shapes.Row(3, 2.5f))
            room.South(x).Shelves(2.4f, 5, Palette.DarkWood, thingWidth: 0.16f);
        room.At(0, -2.2f).Shelves(4, 3, Palette.DarkWood, thingWidth: 0.16f);
        room.East(-1.5f).Picture(1.4f);
        room.North(-1.5f, 0.65f).Sofa(Palette.Green);
        room.North(-1.5f).Picture(1.2f);
        room.North(0.2f, 0.4f).FloorLamp();
        foreach (float x in Shapes.Row(2, 3.2f))
        {
            room.At(x - 0.8f, 1).DiningSet(Palette.Wood, Palette.Forest);
            // Placed at the same spot as the dining set and raised by the table's height; the two
            // positions must change together.
            room.At(x - 0.8f, 1).Up(Seating.TableHeight).BookPile(4);
        }
    }

    public static void Laboratory(Site bay)
    {
        var room = Open(bay, Signs.Laboratory, Palette.Sky, Flooring.Tiles(Palette.Mist, Palette.Silver));
        room.North(-0.5f).Blackboard();
        room.South(-0.5f).Cabinet(5.5f, 0.85f, Palette.White, Palette.Charcoal, depth: 0.6f)
            .KeepFor(ItemSpot.Laboratory, 6, 0.85f);
        room.South(-0.5f).Up(1.5f).Shelves(5.5f, 2, Palette.White, thingWidth: 0.2f);
        room.East(-1.5f).NoticeBoard(3);
        for (int i = 0; i < 4; i++)
        {
            // The remainder picks the column and the half the row: bench 0 is at (-2.4, 1.6),
            // bench 1 at (1.2, 1.6), bench 2 at (-2.4, -1.4) and bench 3 at (1.2, -1.4).
            var bench = room.At(i % 2 == 0 ? -2.4f : 1.2f, i < 2 ? 1.6f : -1.4f);
            var top = bench.Table(2.2f, 0.9f, Palette.Charcoal, Palette.Steel);
            top.At(-0.7f, 0).Basin();
            foreach (float x in Shapes.Row(2, 0.9f))
            {
                bench.At(x, -0.6f).Stool(Palette.Wood);
                // Halving x brings the flasks closer together than the stools, to 0.175 and 0.625,
                // clear of the basin at -0.7. The glass neck starts with the radius 0.045 at which
                // the coloured cone ends, so the two join.
                top.At(0.4f + x / 2, 0).Paint(bay.Dice.Pick(Cupboards.Bright), 0.3f)
                    .Cone(default, new(0, 0.12f, 0), 0.09f, 0.045f, 8)
                    .Paint(Palette.Ice).Lathe(new(0, 0.12f, 0), [new(0.045f, 0), new(0.02f, 0.06f), new(0.02f, 0.14f)], 8);
            }
        }
    }

    public static void Music(Site bay)
    {
        var room = Open(bay, Signs.MusicRoom, Palette.Rose, Flooring.Boards);
        Piano(room.North(-1.8f));
        room.North(-1.8f).Up(3).Bunting(3);
        room.North(1.6f).Picture(1.4f);
        room.South(0).Shelves(3, 3, Palette.Wood, thingWidth: 0.16f);
        foreach (float z in Shapes.Row(3, 1.4f))
            room.East(z - 1.8f).Picture(0.7f, bottom: 1.7f);
        foreach (float x in Shapes.Row(5, 1.2f))
        {
            // The chairs form an arc open towards the piano. The middle one stands at z = -1.5 and
            // looks straight ahead; the outer ones, x = -2.4 and 2.4, come forward to 2.4 * 2.4 *
            // 0.15 - 1.5 = -0.636 and turn 24 degrees inwards.
            var seat = room.At(x - 0.5f, x * x * 0.15f - 1.5f, -x * 10).Chair(Palette.Rose, Palette.Steel);
            seat.At(0, 0.7f).Paint(Palette.Iron).Post(0, 0, 0, 0.14f, 0.02f, 6).Post(0, 0, 0, 0.012f, 0.95f, 4)
                .Beam(new(0, 0.9f, -0.06f), new(0, 1.18f, 0.05f), 0.42f, 0.015f)
                .Paint(Palette.White).Beam(new(0, 0.93f, -0.06f), new(0, 1.17f, 0.034f), 0.34f, 0.01f);
        }
    }

    /// <summary>
    /// The one colour serves twice, lightened by half for the lower walls and at full strength for
    /// the curtains.
    /// </summary>
    static Room Open(Site bay, Line name, Colour colour, Flooring floor)
    {
        var room = Room.Build(bay, MainBuilding.Bay, new Finish(Palette.Cream, colour.Lighter(0.5f), Palette.Wood), floor);
        room.AddBayWindows(colour);
        room.East(2.8f).SlidingDoor(Palette.PaleWood, name);
        room.Outside(-1).Picture(1.2f);
        room.Outside(-3).Poster();
        room.North(-3.9f, 0.5f).PotPlant();
        return room;
    }

    static void Piano(Site wall)
    {
        var b = wall.Paint(Palette.Ink).Stand(0, 0, 0.2f, 1.55f, 1.3f, 0.4f).Stand(0, 0.62f, 0.5f, 1.55f, 0.1f, 0.26f)
            .Stand(-0.72f, 0, 0.58f, 0.06f, 0.62f, 0.06f).Stand(0.72f, 0, 0.58f, 0.06f, 0.62f, 0.06f)
            .Paint(Palette.White).Stand(0, 0.72f, 0.52f, 1.4f, 0.02f, 0.2f).Sheet(0, 0.88f, 0.41f, 0.42f, 0.28f)
            .Paint(Palette.Ink);
        foreach (var (key, x) in Shapes.Row(20, 0.066f).Index())
        {
            // Leaving out places 2 and 6 of every seven gives the groups of two and three black
            // keys found on a real keyboard. Of the 20 places, 15 get a key.
            if (key % 7 is not (2 or 6))
                b.Stand(x, 0.74f, 0.48f, 0.035f, 0.012f, 0.11f);
        }
        wall.Obstacle(0, 0, 0.32f, 1.55f, 1.3f, 0.64f);
        // Turned round, because the wall's site looks into the room and the player has to face the
        // keys.
        wall.At(0, 0.9f, 180).Stool(Palette.Wine);
    }
}
