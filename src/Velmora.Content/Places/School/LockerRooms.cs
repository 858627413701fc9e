/*
 * Builds two changing rooms and fills them with numbered lockers whose doors are separate objects.
 * Girls and Boys each build a room and choose where the rows stand; LockerRow then draws a row's
 * fixed body in one piece and places an object with a "door" child for each locker. Other code can
 * reach a locker by its path, so the parent names and the numbering from 1 have to stay as they
 * are.
 */
namespace Velmora.Content;

/// <summary>The rooms where sports wear is kept: a locker for every student slot, and seven more for the boys.</summary>
static class LockerRooms
{
    const int InRow = 12;
    const int BoysLockers = 7;
    const float Width = 0.56f, Height = 1.85f;

    /// <summary>The door's hinge is this far ahead of the locker's middle, so that the open door stays on it.</summary>
    const float Front = 0.254f;

    static readonly Flooring Tiles = Flooring.Tiles(Palette.White, Palette.Mist, 0.75f);

    public static void Girls(Site bay)
    {
        var room = Room.Build(bay, MainBuilding.Bay, new Finish(Palette.White, Palette.Blush, Palette.Pink), Tiles);
        room.AddBayWindows(sill: 2);
        room.East(-2.5f).SlidingDoor(Palette.Pink, Signs.GirlsLockers);
        room.East(2.5f).SlidingDoor(Palette.Pink);
        room.Outside(0).Picture(1.2f);
        room.East(0).Board(1, 1.5f, Palette.Ice, bottom: 0.4f);
        room.West(2.5f, 0.48f).Bench();
        room.West(-2.5f, 0.48f).Bench();
        room.At(3.3f, 0, 270).WayPoint("dress");
        // The middle rows stand Front to either side of the room's centre line and face apart, so
        // their backs almost meet there. Row index 2 starts at 2 * 12 + 1 = 25 and holds lockers
        // 25 to 36; the four rows together reach 48.
        Site[] rows = [room.North(-0.2f, Front), room.At(-1, Front), room.At(-1, -Front, 180), room.South(-0.2f, Front)];
        foreach (var (index, row) in rows.Index())
            LockerRow(row, "lockers", first: index * InRow + 1, InRow, Palette.Pink);
    }

    public static void Boys(Site bay)
    {
        var room = Room.Build(bay, MainBuilding.SouthHalf, new Finish(Palette.White, Palette.Ice, Palette.Sky), Tiles);
        room.AddBayWindows(sill: 2);
        room.East(-2.5f).SlidingDoor(Palette.Sky, Signs.BoysLockers);
        room.North(-1, 0.48f).Bench(3);
        room.North(-1).Poster();
        room.North(2).Board(1, 1.5f, Palette.Ice, bottom: 0.4f);
        LockerRow(room.South(-1, Front), "Menslockers", first: 1, BoysLockers, Palette.Sky);
    }

    static void LockerRow(Site row, string parent, int first, int count, Colour colour)
    {
        row.Paint(colour.Darker(0.15f)).Stand(0, 0, -0.01f, count * Width + 0.04f, Height, 2 * Front - 0.03f);
        row.Obstacle(0, 0, -0.04f, count * Width, Height, 2 * Front - 0.1f);
        foreach (var (index, x) in Shapes.Row(count, Width).Index())
        {
            // The dark sheet lies at 0.234, just ahead of the body's front at 0.229 and behind the
            // door, so an open door shows a dark inside.
            row.Paint(Palette.Slate).Sheet(x, 0.12f, Front - 0.02f, Width - 0.1f, Height - 0.2f);
            // The mesh is named after the parent, which differs between the rooms, so that pink
            // and blue doors do not share a name.
            row.At(x, 0).Place($"/SCHOOL_ALL/{parent}/locker{first + index}", locker => locker.AddChild("door")
                .Add(Blueprint.MovingFurniture(locker.Scene.Assets.Mesh(parent + "Door", b => DrawDoor(b, colour)))));
        }
    }

    static void DrawDoor(MeshBuilder b, Colour colour)
    {
        // The label and handle lie 0.004 ahead of the panel's face, or they would sink into it.
        // The last paint set here colours the three slits drawn below, at heights 1.55, 1.6 and
        // 1.65.
        b.Paint(colour.Lighter(0.25f)).Stand(0, 0.08f, Front, Width - 0.03f, Height - 0.12f, 0.02f)
            .Paint(Palette.White).Sheet(0, 1.3f, Front + 0.014f, 0.2f, 0.08f)
            .Paint(Palette.Iron).Sheet(-0.19f, 0.9f, Front + 0.014f, 0.04f, 0.16f).Paint(colour.Darker(0.3f));
        foreach (float y in Shapes.Row(3, 0.05f))
            b.Sheet(0, 1.6f + y, Front + 0.014f, 0.3f, 0.02f);
    }
}
