/*
 * Furnishes the staff room, with one desk for each class up to Main.classMax and a larger one set
 * up by Principal. Every chair is also placed under a path from SchoolPaths, and its desk is set
 * out from the chair, so the two stay together.
 */
namespace Velmora.Content;

/// <summary>The six class teachers' desks, and the principal's at the head of the room.</summary>
static class StaffRoom
{
    public static void Draw(Site bay)
    {
        var room = Room.Build(bay, MainBuilding.Bay, new Finish(Palette.Cream, Palette.Tan, Palette.DarkWood),
            Flooring.Tiles(Colour.Hex(0xB9C4D6), Colour.Hex(0xAEBACE)));
        room.AddBayWindows(Palette.Sky);
        room.East(1.8f).SlidingDoor(Palette.Wood, Signs.StaffRoom);
        room.Outside(-2).NoticeBoard(3);
        room.At(2.6f, 1.2f, 270).WayPoint("teachers");

        for (int teacher = 0; teacher < Main.classMax; teacher++)
        {
            // Teachers sit in pairs, face to face across z = -1.6. Halving the number gives the
            // column and its remainder the side: teacher 3 gets x = -2.2 + 1.6 = -0.6 and a half
            // turn, which carries the step of -0.86 the other way, to z = -0.74.
            var seat = room.At(-2.2f + 1.6f * (teacher / 2), -1.6f, 180 * (teacher % 2)).At(0, -0.86f).OfficeChair(Palette.Blue);
            seat.Place(SchoolPaths.StaffRoomChair(teacher));
            // Just under the 1.6 between columns, so neighbouring desks do not overlap.
            var top = seat.Desk(Palette.Mist, Palette.Silver, width: 1.56f);
            top.At(-0.55f, 0.05f).BookPile(2 + teacher % 3);
            top.Computer();
        }
        Principal(room.North(-0.6f, 1.3f));

        room.North(-0.6f).Picture(1.6f, bottom: 1.5f);
        room.North(-3.2f).Shelves(1.8f, 5, Palette.DarkWood);
        room.North(2.6f).Cabinet(2.2f, 0.9f, Palette.DarkWood).KeepFor(ItemSpot.StaffDesk, 2, 1);
        room.South(-1).NoticeBoard(3.4f);
        room.South(3.2f).Cabinet(1.7f, 1.8f, Palette.Silver);
        room.South(-3.9f, 0.45f).PotPlant();
        room.East(-2).Cabinet(1.7f, 0.85f, Palette.White, Palette.Mist).Basin();
        room.East(-2).Picture();
    }

    static void Principal(Site seat)
    {
        seat.At(0, 0.5f).Rug(3.4f, 2.8f, Palette.Wine);
        seat.OfficeChair(Palette.Brown, backHeight: 0.7f).Place(SchoolPaths.PrincipalChair);
        var top = seat.Desk(Palette.DarkWood, Palette.Brown, width: 2);
        top.At(0.7f, 0).Vase(Palette.Yellow);
        top.At(-0.65f, 0).BookPile();
        top.At(0, 0.25f).Up(0.075f).Plaque(Signs.Principal, 0.08f, seenFrom: 8);
    }
}
