/*
 * Builds four separate corners of the grounds, each in its own method and with no state shared
 * between them. The car park and the paddock take their plots from Layout and work in world
 * coordinates, while the helipad and the shrine get a site of their own and measure from its
 * middle. Solid things are drawn first and then given an Obstacle with numbers of its own, so the
 * two have to be changed together.
 */
namespace Velmora.Content;

/// <summary>The odd corners of the grounds: the car park, the helipad, the paddock and the old shrine.</summary>
static class Yards
{
    public static void Draw(Site world)
    {
        CarPark(world);
        Helipad(world.At(Layout.Helipad));
        Paddock(world);
        Shrine(world.At(43, -117, 315));
    }

    static void CarPark(Site world)
    {
        var plot = Layout.SchoolParking;
        world.Pave(plot, Palette.Asphalt.Lighter(0.15f), Finishes.Speckled);
        // Six lines, from 8.75 m on one side of the plot's middle to 8.75 m on the other, part off
        // five bays.
        foreach (float z in Shapes.Row(6, 3.5f))
            world.At(plot.West + 3, plot.Centre.Z + z).Up(Floors.PavingLevel).Chalk(Palette.White).Flat(Plot.Centred(5, 0.12f));
    }

    static void Helipad(Site site)
    {
        var pad = site.Up(Floors.PavingLevel);
        pad.Paint(Palette.Slate).Disc(default, Vector3.UnitY, 7, 24);
        // The crossbar is 2.4 m wide, just the gap between the uprights' inner edges at -1.2 and
        // 1.2, so the white faces meet without overlapping.
        pad.Chalk(Palette.Yellow).Arc(default, 5.8f, 0.4f).Paint(Palette.White)
            .Flat(new(-1.9f, -2.5f, -1.2f, 2.5f)).Flat(new(1.2f, -2.5f, 1.9f, 2.5f)).Flat(Plot.Centred(2.4f, 0.7f));
    }

    static void Paddock(Site world)
    {
        var plot = Layout.Paddock;
        world.Enclose(plot, (side, length) => side.PicketFence(length, Palette.PaleWood), gateWidth: 2.4f,
            plot.Centre with { Z = plot.South });
        var bale = world.At(plot.East - 1.2f, plot.North - 1, 10);
        bale.Paint(Palette.Gold).Cushion(0, -0.05f, 0, 1.2f, 0.6f, 0.7f)
            .Paint(Palette.Brown).Stand(-0.3f, 0, 0, 0.03f, 0.56f, 0.72f).Stand(0.3f, 0, 0, 0.03f, 0.56f, 0.72f);
        bale.Obstacle(0, 0, 0, 1.2f, 0.55f, 0.7f);
    }

    /// <summary>Whoever first steps up to it wakes the dead.</summary>
    static void Shrine(Site site)
    {
        site.PaveInSlabs(new(-1, -1.5f, 1, 6), Palette.Stone);
        Masonry(site.At(new(0, -0.05f, -2)), new(1.6f, 0.65f, 1.3f), Palette.Stone);
        // The masonry is sunk by 0.05 and ends at 0.6, where the wooden house begins. The house's
        // front is at z = -1.55, so the dark sheet lies 1 cm before it.
        var b = site.Paint(Palette.DarkWood).Stand(0, 0.6f, -2, 1.1f, 0.9f, 0.9f)
            .Paint(Palette.Ink).Sheet(0, 0.7f, -1.54f, 0.6f, 0.65f)
            .Paint(Palette.Slate).Taper(new(0, 1.5f, -2), new(1.8f, 1.6f), new(1.4f, 0.05f), 0.55f)
            .Paint(Palette.Red).Stand(0, 2.3f, 4.5f, 3.2f, 0.18f, 0.14f).Stand(0, 2.75f, 4.5f, 3.6f, 0.2f, 0.26f)
            .Paint(Palette.Ink).Stand(0, 2.95f, 4.5f, 3.9f, 0.1f, 0.34f);
        b.Mirrored(() =>
        {
            b.Paint(Palette.Red).Post(1.25f, -0.05f, 4.5f, 0.13f, 2.8f).Paint(Palette.Grey);
            foreach (float z in Shapes.Row(3, 1.3f))
                b.Stand(2.2f, -0.05f, z + 0.5f, 0.5f, 0.25f, 0.6f).Cushion(2.2f, 0.2f, z + 0.5f, 0.2f, 0.75f, 0.4f);
        });
        site.Obstacle(0, 0, -2, 1.6f, 2, 1.3f);
        // Mirrored repeats only the drawing, so both sides are set again here, with side as -1 and
        // 1. One box from z = -1.1 to 2.1 covers a whole row of three stones.
        foreach (float side in Shapes.Row(2, 2))
        {
            site.Obstacle(side * 1.25f, 0, 4.5f, 0.26f, 2.8f, 0.26f);
            site.Obstacle(side * 2.2f, 0, 0.5f, 0.4f, 0.9f, 3.2f);
        }
        site.At(0, 0.5f).WayPoint("SpawnZ3");
        site.At(0, -0.8f).KeepFor(ItemSpot.Shrine);
    }

    /// <summary>A block of dressed stones standing here, each half a metre long, with the joints running round its faces.</summary>
    static void Masonry(Site site, Vector3 size, Colour colour)
    {
        const float Stone = 0.5f;
        var b = site.Paint(colour, Finishes.Slabbed);
        // The picture spans four stones, 2 m, each way. A face 1.6 m wide takes 0.8 of it, so
        // stones keep their size on a face of any size.
        Rect Stones(float width, float height) => new(0, 0, width / (4 * Stone), height / (4 * Stone));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Panel(new(side * size.X / 2, size.Y / 2, 0), new(side, 0, 0), size.Z, size.Y, Stones(size.Z, size.Y))
                .Panel(new(0, size.Y / 2, side * size.Z / 2), new(0, 0, side), size.X, size.Y, Stones(size.X, size.Y));
        }
        b.Panel(new(0, size.Y, 0), Vector3.UnitY, size.X, size.Z, Stones(size.X, size.Z));
    }
}
