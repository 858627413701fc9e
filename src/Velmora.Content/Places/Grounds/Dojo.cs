/*
 * Builds the hall in one pass of Draw: Room.Build yields a room whose walls take the door, windows
 * and furnishings, then the facade, piers, roof and bushes go on the bare site. Mats, screens and
 * punch bags come from helpers that draw around the spot they are handed. Inside and outside share
 * Hall and Height, so a change to either moves both.
 */
namespace Velmora.Content;

/// <summary>The karate club's hall, with its mats and paper screens.</summary>
static class Dojo
{
    const float Height = 3.8f;

    static readonly Plot Hall = Plot.Centred(14, 14);

    public static void Draw(Site site)
    {
        var timber = new Finish(Palette.Paper, Palette.DarkWood, Palette.Brown);
        var room = Room.Build(site, Hall, timber, Flooring.DarkBoards, Height, Palette.Paper);
        room.North(0).SlidingDoor(Palette.Wood, Signs.Dojo);
        // Gives -3.8 and 3.8. The factor 1.15 moves a screen to 4.37, so the outer ones cover 2.87
        // to 5.87, clear of the piers at 1.75.
        foreach (float along in Shapes.Row(2, 7.6f))
        {
            room.West(along).Window(3.3f, sill: 1.4f);
            room.East(along).Window(3.3f, sill: 1.4f);
            PaperScreen(room.North(along));
            PaperScreen(room.South(along * 1.15f));
            PaperScreen(site.At(along * 1.15f, Hall.North + Walls.Half));
        }
        Mats(site.Shell);
        room.South(0).Board(0.8f, 2, Palette.White, bottom: 1.2f);
        room.South(0, 0.05f).Up(2.2f).Write(Signs.DojoMotto, 0.45f, Palette.Ink);
        room.South(0).Cabinet(3, 0.5f, Palette.Brown, Palette.DarkWood, depth: 0.6f).KeepFor(ItemSpot.DojoRack, 2, 1.5f);
        PunchBag(room.At(-5.8f, -5));
        PunchBag(room.At(5.8f, -5));
        room.At(0, 0, 180).WayPoint("karate");

        site.Facade(Hall, Height, timber with { Upper = Palette.White });
        foreach (var (side, length) in site.Sides(Hall))
        {
            foreach (float x in new[] { -length / 2, -1.75f, 1.75f, length / 2 })
                side.Paint(Palette.Brown).Stand(x, -0.05f, 0, 0.28f, Height, 0.32f);
        }
        site.Up(Height).GableRoof(Hall, 3.2f, Palette.Slate, Palette.White, overhang: 1.3f);
        site.At(-4, Hall.North + 1.2f).Bush();
        site.At(4, Hall.North + 1.2f).Bush();
    }

    /// <summary>Green rush mats with a red border around the ring, each laid across its neighbours.</summary>
    static void Mats(Site site)
    {
        foreach (var (column, x) in Shapes.Row(10, 1).Index())
        {
            foreach (var (row, z) in Shapes.Row(10, 1).Index())
            {
                // Mat centres run from -4.5 to 4.5, so this picks the outline of the middle 8 by 8
                // square, 28 mats. Halves are exact in a float; with an odd number of mats the
                // centres would be whole and none would match.
                var colour = MathF.Max(MathF.Abs(x), MathF.Abs(z)) == 3.5f ? Palette.Coral : Colour.Hex(0xBFD08F);
                site.At(x, z, (column + row) % 2 * 90f).Paint(colour.Darker(site.Dice.Between(0f, 0.05f)), Finishes.Woven)
                    .Flat(Plot.Centred(0.98f, 0.98f), 0.008f);
            }
        }
    }

    static void PaperScreen(Site wall)
    {
        const float Width = 3, Tall = 1.8f;
        var b = wall.Board(Width, Tall, Palette.White).Paint(Palette.Wood);
        // Seven bars an eighth of the width apart, from -1.125 to 1.125, make eight equal bays.
        foreach (float x in Shapes.Row(7, Width / 8))
            b.Sheet(x, 1.05f, 0.04f, 0.03f, Tall);
        foreach (float y in Shapes.Row(4, Tall / 5))
            b.Sheet(0, 1.05f + Tall / 2 + y, 0.04f, Width, 0.03f);
    }

    static void PunchBag(Site site)
    {
        // The chain starts at 1.8, inside the bag's rounded top, which reaches 1.65 + 0.22 = 1.87.
        site.Paint(Palette.Iron).Post(0, 1.8f, 0, 0.012f, Height - 1.8f, 4)
            .Paint(Palette.Red).Capsule(new(0, 0.8f, 0), new(0, 1.65f, 0), 0.22f);
        // Solid from the floor up, though the bag ends at 0.58, so that nobody walks beneath it.
        site.Obstacle(0, 0, 0, 0.4f, 1.9f, 0.4f);
    }
}
