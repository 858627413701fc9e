/*
 * Furnishes the sick bay, which fills a whole bay. Draw builds the room first, since the furniture
 * is placed from its walls, and then hands sites to small helpers for the things made of bare
 * shapes. The gauge and the scale set their own way points, so moving either takes its point
 * along.
 */
namespace Velmora.Content;

/// <summary>The sick bay, with the height gauge and the scale of the health check.</summary>
static class NurseRoom
{
    public static void Draw(Site bay)
    {
        var room = Room.Build(bay, MainBuilding.Bay, new Finish(Palette.White, Palette.Mint, Palette.Teal),
            Flooring.Tiles(Palette.White, Palette.Ice));
        room.AddBayWindows(Palette.White);
        room.East(2.2f).SlidingDoor(Palette.White, Signs.Nurse);
        room.Outside(-2).NoticeBoard(2.2f);

        // The site at the wall looks into the room; the half turn makes the chair face the wall.
        // The way point and the desk both hang on the chair's site and move with it.
        var seat = room.West(2.5f, 1.05f).Turned(180).OfficeChair(Palette.Teal);
        seat.WayPoint("nurse");
        seat.Desk(Palette.White, Palette.Mist).Computer();
        HeightGauge(room.North(-1.2f, 0.5f));
        Scale(room.North(0.8f, 0.7f));
        FirstAidSign(room.North(-0.2f).Up(2.4f));
        EyeChart(room.North(-2.8f));
        room.North(3.1f).Cabinet(2, 0.85f, Palette.White, Palette.Mint).KeepFor(ItemSpot.NurseCabinet, 3, 0.6f);
        // The shelves begin at 1.5, which leaves the cabinet top at 0.85 free for the items kept
        // there.
        room.North(3.1f).Up(1.5f).ShopShelves(2, 2, Palette.White, thingWidth: 0.14f, Printed.Medicine);
        room.At(0.3f, 0.4f).WayPoint("nurse4");

        room.South(-2.9f, 0.58f).Bed(Palette.Sky, Palette.Silver).Mark(RoomPoint.NurseBed, "bed");
        room.South(0.4f, 0.58f).Bed(Palette.Blush, Palette.Silver);
        room.South(-2.9f).Picture(0.9f, bottom: 1.6f);
        room.South(0.4f).Poster();
        room.West(-0.2f, 0.4f).PotPlant();
        room.West(-2, 0.48f).Bench();
        Screen(room.South(-1.25f, 1).Turned(90));
        Screen(room.South(2, 1).Turned(90));
        room.East(-1.6f, 0.65f).Sofa(Palette.Teal).Mark(RoomPoint.NurseSofa, "sofa");
        room.East(-1.6f).Picture();
        room.South(3.7f, 0.5f).PotPlant();
    }

    static void HeightGauge(Site site)
    {
        site.WayPoint("nurse2");
        var b = site.Paint(Palette.Wood).Stand(0, 0, -0.03f, 0.5f, 0.02f, 0.55f)
            .Paint(Palette.PaleWood).Stand(0, 0, -0.24f, 0.12f, 2.1f, 0.04f)
            .Paint(Palette.Red).Stand(0, 1.85f, -0.1f, 0.14f, 0.03f, 0.32f).Paint(Palette.Ink);
        // The marks lie at z -0.215, just before the post's front face at -0.24 + 0.02 = -0.22, so
        // the two surfaces do not flicker through each other.
        foreach (float y in Shapes.Row(16, 0.1f))
            b.Sheet(0, 1.2f + y, -0.215f, 0.07f, 0.01f);
    }

    static void Scale(Site site)
    {
        site.WayPoint("nurse3");
        site.Paint(Palette.Slate).Stand(0, 0, 0, 0.5f, 0.025f, 0.55f)
            .Paint(Palette.Silver).Stand(0, 0, -0.33f, 0.08f, 1, 0.06f)
            .Cylinder(new(0, 1.1f, -0.38f), new(0, 1.1f, -0.28f), 0.2f, 14)
            .Paint(Palette.White).Disc(new(0, 1.1f, -0.275f), Vector3.UnitZ, 0.17f, 14)
            .Paint(Palette.Red).Sheet(0, 1.09f, -0.27f, 0.015f, 0.15f);
    }

    /// <summary>
    /// A sheet's height counts from its lower edge, so starting at minus half its height centres
    /// each bar of the cross. The bars share one plane, which does not show because they have one
    /// colour.
    /// </summary>
    static void FirstAidSign(Site wall) => wall.Paint(Palette.Green).Disc(new(0, 0, 0.01f), Vector3.UnitZ, 0.35f, 18)
        .Paint(Palette.White).Sheet(0, -0.22f, 0.016f, 0.14f, 0.44f).Sheet(0, -0.07f, 0.016f, 0.44f, 0.14f);

    static void EyeChart(Site wall)
    {
        var b = wall.Board(0.55f, 1, Palette.White, bottom: 1.15f);
        for (int row = 0; row < 4; row++)
        {
            // Rings shrink as their number grows: radius 0.09, 0.06, 0.045 and 0.036 for rows of
            // one, two, three and four.
            float radius = 0.09f / (1 + row * 0.5f);
            foreach (float x in Shapes.Row(row + 1, radius * 3))
            {
                // The gap points in one of four directions. The arc runs from 25 to 335 degrees
                // past it, which leaves an opening of 50 degrees centred on that direction.
                float gap = 90 * wall.Dice.Below(4);
                // The quarter turn about x stands the ring up against the wall.
                using (b.At(new(x, 1.97f - row * 0.23f, 0.04f), new(90, 0, 0)))
                {
                    b.Paint(Palette.Ink).Arc(default, radius * 0.8f, radius * 0.4f, gap + 25, gap + 335);
                }
            }
        }
    }

    static void Screen(Site site)
    {
        var b = site.Paint(Palette.Steel).Post(-0.9f, 0, 0, 0.02f, 1.8f, 5).Post(0.9f, 0, 0, 0.02f, 1.8f, 5)
            .Stand(0, 1.77f, 0, 1.8f, 0.03f, 0.03f);
        // Odd panels are lighter and stand 0.02 further forward, so the screen looks folded. Eight
        // of 0.22 fill 1.76 of the 1.8 between the posts.
        foreach (var (i, x) in Shapes.Row(8, 0.22f).Index())
            b.Paint(Palette.Mint.Lighter(i % 2 * 0.3f)).Stand(x, 0.3f, i % 2 * 0.02f, 0.22f, 1.45f, 0.03f);
        site.Obstacle(0, 0, 0, 1.8f, 1.8f, 0.1f);
    }
}
