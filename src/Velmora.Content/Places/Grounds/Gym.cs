/*
 * Builds the hall around its own middle, with the stage at the south end and the court to the
 * north of it. Draw sets up the room first and hangs doors, windows and fittings on its walls,
 * then calls Basketball, DrawStage and DrawOutside. These share the plots Hall, Stage and Court,
 * while the wall positions are plain numbers chosen to miss one another. The door at -5 on the
 * west wall is repeated in DrawOutside, so both have to move together.
 */
namespace Velmora.Content;

/// <summary>The sports hall: a basketball court, and the stage that the assembly faces.</summary>
static class Gym
{
    const float Height = 7;

    /// <summary>The jump over the vaulting box lands at this height, so the box stands on the stage.</summary>
    const float StageHeight = 0.9f;

    static readonly Plot Hall = Plot.Centred(22, 30);
    /// <summary>
    /// Keeps three edges of the hall and moves the north one, which leaves a strip from z -15 to
    /// -9.5, 5.5 deep.
    /// </summary>
    static readonly Plot Stage = Hall with { North = -9.5f };
    /// <summary>
    /// Centred on x = 0, as Basketball relies on, with its middle at z 4.
    /// </summary>
    static readonly Plot Court = new(-10, -3, 10, 11);

    public static void Draw(Site site)
    {
        var room = Room.Build(site, Hall, new Finish(Palette.Cream, Palette.Sky, Palette.Blue, LowerHeight: 2.4f),
            Flooring.Boards with { Width = 0.5f, Length = 6 }, Height);
        room.West(-5).DoubleDoor(Palette.Blue, width: 3);
        // The gap around z 4 is where the backboards hang; at 3.1 to 4.9 they miss the windows,
        // which end at 1.15 and start again at 6.85.
        foreach (float z in new[] { -0.5f, 8.5f, 12.5f })
        {
            room.West(z).Window(3.3f, sill: 3.2f, top: 6);
            room.East(z).Window(3.3f, sill: 3.2f, top: 6);
        }
        room.East(-5).Window(3.3f, sill: 3.2f, top: 6);
        foreach (float x in Shapes.Row(4, 5))
        {
            room.North(x).Window(3.3f, sill: 3.2f, top: 6);
            WallBars(room.North(x).Shell);
        }
        room.West(4).Up(6.3f).Bunting(18);
        room.East(4).Up(6.3f).Bunting(18);
        // Benches at -5, 0 and 5 fill the gaps between the wall bars at 2.5 and 7.5 to either
        // side. A bench reaches 0.435 behind its site, so 0.48 keeps it out of the wall.
        foreach (float x in Shapes.Row(3, 5))
            room.North(x, 0.48f).Bench(2.4f);
        // The shift by 2.1 puts the southernmost beam at -7.9. At -10 it would run through the
        // valance over the stage, which hangs at about the same height.
        foreach (float z in Shapes.Row(5, 5))
            site.Shell.Paint(Palette.Teal).Stand(0, Height - 0.45f, z + 2.1f, Hall.Width - 0.2f, 0.44f, 0.25f);
        Basketball(room);
        DrawStage(site.Shell);
        room.At(5.25f, -6, 180).WayPoint("Gym1");
        room.At(8.5f, -6, 270).WayPoint("Gym2");
        DrawOutside(site);
    }

    static void DrawOutside(Site site)
    {
        site.Facade(Hall, Height, SchoolFront.Plaster with { Lower = Palette.Sky, LowerHeight = 2.6f });
        // The quarter turn makes the ridge follow the long side, so width and depth are swapped: a
        // 30 by 22 plot, turned, covers the 22 by 30 hall.
        site.Up(Height).Turned(90).GableRoof(Plot.Centred(Hall.Depth, Hall.Width), 3, Palette.Blue, Palette.Plaster);
        foreach (var (side, length) in site.Sides(Hall))
        {
            // On the short walls the inner piers fall between the windows. On a long wall the one
            // at 0 would cross the window that spans -2.15 to 1.15, so only the corners get one.
            // The test needs a hall that is not square.
            float[] piers = length == Hall.Depth ? [-length / 2, length / 2] : [-length / 2, -5, 0, 5, length / 2];
            var b = side.Paint(Palette.White);
            Array.ForEach(piers, x => b.Stand(x, -0.05f, 0.18f, 0.55f, Height, 0.16f));
        }
        site.At(0, Hall.South - Walls.Half, 180).Up(8).Plaque(Signs.Gym, 0.8f, seenFrom: 90);
        var door = site.At(Hall.West - Walls.Half, -5, 270);
        door.Up(3).Awning(4, 1.2f, Palette.Blue);
        door.Up(3.9f).Plaque(Signs.Gym, 0.6f, seenFrom: 50);
    }

    static void Basketball(Room room)
    {
        var centre = room.Floor.Shell.At(Court.Centre);
        centre.Chalk(Palette.White).Border(Plot.Centred(Court.Width, Court.Depth), 0.08f).Flat(Plot.Centred(0.08f, Court.Depth))
            .Arc(default, 1.8f, 0.08f);
        // West and East are measured from the hall's middle but applied from the court's, which
        // agree because the court's middle has x = 0. The turns make +z point into the court at
        // both ends.
        foreach (var end in new[] { centre.At(Court.West, 0, 90), centre.At(Court.East, 0, 270) })
        {
            end.Chalk(Palette.Coral).Flat(new(-1.8f, 0.04f, 1.8f, 4.2f))
                .Paint(Palette.White).Arc(new(0, 0, 4.2f), 1.76f, 0.08f, -90, 90).Arc(new(0, 0, 0.04f), 6.4f, 0.08f, -90, 90);
            // The board's front is at 0.445, and the red and white sheets follow at 0.45 and
            // 0.455, so they don't flicker; the red shows as a border 0.05 wide.
            end.Paint(Palette.Iron).Stand(0, 3.1f, -0.25f, 0.12f, 0.12f, 1.3f)
                .Beam(new(0, 2.4f, -0.9f), new(0, 3.1f, 0.3f), 0.08f, 0.08f)
                .Paint(Palette.White).Stand(0, 2.75f, 0.42f, 1.8f, 1.05f, 0.05f)
                .Paint(Palette.Red).Sheet(0, 2.9f, 0.45f, 0.62f, 0.48f).Paint(Palette.White).Sheet(0, 2.95f, 0.455f, 0.52f, 0.38f)
                .Paint(Palette.Orange).Torus(new(0, 2.92f, 0.7f), 0.24f, 0.02f, 10, 4)
                .Paint(Palette.Mist).Cone(new(0, 2.55f, 0.7f), new(0, 2.9f, 0.7f), 0.13f, 0.23f, 8);
        }
        centre.WayPoint("baske");
        centre.At(1.5f, 1).KeepFor(ItemSpot.BasketballCourt);
        centre.KeepBall("/ball3", Plot.Centred(Court.Width, Court.Depth));
    }

    static void DrawStage(Site site)
    {
        const float StepsRun = 1.8f, StepsWidth = 2;
        var top = site.Up(StageHeight);
        top.Lay(Stage.Grown(-0.05f) with { North = Stage.North }, Flooring.DarkBoards with { Width = 0.5f });
        top.Walkable(Stage, StageHeight);
        site.Paint(Palette.DarkWood).Sheet(0, 0, Stage.North, Stage.Width - 0.1f, StageHeight);
        // Gives -9.875 and 9.875, which leaves 0.125 between the steps and the edge of the hall.
        foreach (float x in Shapes.Row(2, Stage.Width - StepsWidth - 0.25f))
        {
            // The foot is 1.8 in front of the stage and turned, so that the steps climb along
            // their own +z towards it.
            var foot = site.At(x, Stage.North + StepsRun, 180);
            foot.Steps(StepsWidth, StepsRun, StageHeight, Palette.Wood);
            foot.Paint(Palette.DarkWood)
                .Profile([new(0.2f, 0), new(StepsRun, StageHeight - 0.1f), new(StepsRun, 0)], StepsWidth - 0.02f);
        }
        var back = top.At(0, Stage.South + Walls.Half);
        var cloth = back.Paint(Palette.Wine).Stand(0, 5.1f, Stage.Depth - 0.4f, Stage.Width - 0.2f, 0.95f, 0.15f);
        // 36 strips of 0.6 cover 21.6 of the 22, from the stage to the ceiling. The gold, navy and
        // star of the emblem lie in front of them at 0.08, 0.09 and 0.1.
        foreach (var (i, x) in Shapes.Row(36, 0.6f).Index())
            cloth.Paint(Palette.Wine.Lighter(i % 2 * 0.1f)).Sheet(x, 0, 0.05f, 0.6f, Height - StageHeight);
        cloth.Paint(Palette.Gold).Stand(0, 5.02f, Stage.Depth - 0.4f, Stage.Width - 0.2f, 0.08f, 0.17f)
            .Disc(new(0, 3.3f, 0.08f), Vector3.UnitZ, 1.1f, 20)
            .Paint(Palette.Navy).Disc(new(0, 3.3f, 0.09f), Vector3.UnitZ, 1, 20)
            .Paint(Palette.Blossom).Polygon(Outline.Star(new(0, 3.3f), 0.85f, 0.45f), 0.1f);

        var speaker = top.At(0, Stage.North - 1.5f);
        speaker.WayPoint("Gym0");
        speaker.Paint(Palette.DarkWood).Stand(0, 0, 0.65f, 0.9f, 0.9f, 0.45f)
            .Paint(Palette.Wood).Cushion(0, 0.9f, 0.65f, 1.05f, 0.05f, 0.55f)
            .Paint(Palette.Ink).Tube([new(0.2f, 0.95f, 0.7f), new(0.17f, 1.12f, 0.62f), new(0.1f, 1.2f, 0.45f)], 0.012f, 4);
        speaker.Obstacle(0, 0, 0.65f, 0.9f, 0.95f, 0.45f);
        speaker.Hall.At(1.4f, 0.7f).PotPlant();
        var vault = top.At(-7, Stage.Centre.Z, 90);
        vault.KeepFor(ItemSpot.Stage);
        vault.Paint(Palette.Sky).Cushion(0, -0.02f, 2, 1.4f, 0.06f, 2.2f);
    }

    static void WallBars(Site wall)
    {
        var b = wall.Paint(Palette.PaleWood);
        foreach (float x in Shapes.Row(3, 1))
            b.Stand(x, 0, 0.07f, 0.06f, 2.7f, 0.14f);
        // Rungs from 0.28 to 2.52, below the window sill at 3.2. Their ends are sunk in the outer
        // posts, so they need no caps.
        foreach (float y in Shapes.Row(9, 0.28f))
            b.Cylinder(new(-1, 1.4f + y, 0.1f), new(1, 1.4f + y, 0.1f), 0.022f, 4, caps: false);
    }
}
