/*
 * Draws what is seen of the building from outside, from the same Footprint and Storey that the
 * rooms use. Draw puts up a facade for each storey, runs bands and pilasters along the sides, and
 * then places the porch and the tower from one shared doorstep, which keeps them in line with the
 * school gate. The tower's clock is split: its face is fixed, while the hands belong to the object
 * placed at ClockPath.
 */
using static Velmora.Content.MainBuilding;

namespace Velmora.Content;

/// <summary>The main building from outside: its facades, the porch and the clock tower over it.</summary>
static class SchoolFront
{
    public const string ClockPath = "/SCHOOL_ALL/towerClock";

    public static readonly Finish Plaster = new(Colour.Hex(0xFFF0CF), Palette.Brick.Lighter(0.15f), Palette.Concrete);

    public static void Draw(Site world)
    {
        world.Facade(Footprint, Storey, Plaster);
        world.Up(Storey).Facade(Footprint, Storey, Plaster with { Lower = Palette.Peach });
        foreach (var (side, length) in world.Sides(Footprint))
        {
            var b = side.Paint(Palette.White).Stand(0, Storey - 0.15f, 0.18f, length + 0.5f, 0.25f, 0.14f)
                .Paint(Palette.Coral).Stand(0, 2 * Storey - 0.3f, 0.25f, length + 0.8f, 0.35f, 0.3f).Paint(Palette.White);
            // The long sides get 50 / 10 = 5 bays and so six pilasters, 10 apart; the short ones
            // count as one bay, with a pilaster at each corner. The comparison is exact and relies
            // on Sides giving back the footprint's own depth.
            int bays = length == Footprint.Depth ? (int)(length / Bay.Depth) : 1;
            foreach (float x in Shapes.Row(bays + 1, length / bays))
            {
                // Runs from 0.05 below the ground up to 6.95, a little into the coral cornice that
                // begins at 6.9, so no gap shows at either end.
                b.Stand(x, -0.05f, 0.2f, 0.6f, 2 * Storey - 0.2f, 0.2f);
                side.Obstacle(x, 0, 0.2f, 0.6f, 2 * Storey - 0.3f, 0.2f);
            }
        }
        // Looks west, out from the wall: positive z leads away from the building, and the tower's
        // -1.5 leads back over the roof.
        var doorstep = world.At(Footprint.West - Walls.Half, Layout.SchoolGate.Z, 270);
        Porch(doorstep);
        Tower(doorstep.At(0, -1.5f).Up(2 * Storey));
    }

    static void Porch(Site doorstep)
    {
        const float Width = 8, Depth = 3, Height = 3;
        doorstep.Paint(Palette.White).Stand(0, Height, Depth / 2, Width, 0.2f, Depth)
            .Paint(Palette.Coral).Stand(0, Height + 0.2f, Depth / 2 + 0.1f, Width + 0.4f, 0.2f, Depth + 0.2f);
        doorstep.Obstacle(0, Height, Depth / 2, Width, 0.4f, Depth);
        foreach (float x in Shapes.Row(2, Width - 0.8f))
        {
            doorstep.Paint(Palette.White).Post(x, 0, Depth - 0.4f, 0.18f, Height, 10)
                .Paint(Palette.Brick).Stand(x, -0.05f, Depth - 0.4f, 0.5f, 0.6f, 0.5f);
            // As wide as the brick foot over the full height, although the post above it is
            // thinner.
            doorstep.Obstacle(x, 0, Depth - 0.4f, 0.5f, Height, 0.5f);
        }
        doorstep.At(0, Depth).Up(Height + 0.75f).Plaque(Signs.School, 0.42f, seenFrom: 90);
    }

    static void Tower(Site roof)
    {
        const float Side = 4, Height = 4.2f, ClockRadius = 1.15f;
        // The white band at the foot reaches 0.35 below the roof to cover the joint. The gold post
        // starts at 6.9, inside the spire that ends at 4.2 + 0.25 + 2.6 = 7.05, so it does not
        // float.
        roof.Paint(Plaster.Upper).Stand(0, 0, 0, Side, Height, Side)
            .Paint(Palette.White).Stand(0, Height, 0, Side + 0.5f, 0.25f, Side + 0.5f)
            .Stand(0, -0.35f, 0, Side + 0.2f, 0.7f, Side + 0.2f)
            .Paint(Palette.Coral).Taper(new(0, Height + 0.25f, 0), new(Side + 0.9f), new(0.1f), 2.6f)
            .Paint(Palette.Gold).Post(0, Height + 2.7f, 0, 0.04f, 0.9f, 5).Sphere(new(0, Height + 3.1f, 0), 0.16f, 6);
        roof.Obstacle(0, 0, 0, Side, Height, Side);
        var clock = roof.At(0, Side / 2).Up(2.4f);
        clock.ClockFace(ClockRadius);
        // The hands get the same radius as the face, so change both through ClockRadius.
        clock.Place(ClockPath, dial => Ornaments.AddClockHands(dial, ClockRadius, isIndoors: false));
    }
}
