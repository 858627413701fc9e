/*
 * Draws the boundary by handing Stretch to Enclose, along with the grounds, the gate width and the
 * two gate positions. Gate and GuardPost then fill in the rest at their own sites. Gate expects a
 * site that faces out of the grounds, since it puts its railings behind itself and its plaque in
 * front.
 */
namespace Velmora.Content;

/// <summary>The brick wall with its railing around the grounds, the two gates and the guards' post.</summary>
static class SchoolFence
{
    const float GateWidth = 7;

    public static void Draw(Site world)
    {
        world.Enclose(Layout.SchoolGrounds, Stretch, GateWidth, Layout.SchoolGate, Layout.BeachGate);
        Gate(world.At(Layout.SchoolGate, 270));
        Gate(world.At(Layout.BeachGate, 180));
        GuardPost(world.At(-41.5f, 16.4f, 180));
    }

    static void Stretch(Site site, float length)
    {
        const float WallHeight = 0.7f;
        // Bays are as near to 5 as the length allows: 23 gives 5 bays of 4.6 and 6 pillars, one at
        // either end. The length has to be above 2.5, as Round turns 0.5 into 0.
        int bays = (int)MathF.Round(length / 5);
        var b = site.Paint(Palette.Brick).Stand(0, -0.1f, 0, length, WallHeight + 0.1f, 0.36f)
            .Paint(Palette.Concrete).Stand(0, WallHeight, 0, length, 0.06f, 0.44f);
        foreach (float x in Shapes.Row(bays + 1, length / bays))
        {
            b.Paint(Palette.Brick).Stand(x, -0.1f, 0, 0.5f, 2.1f, 0.5f)
                .Paint(Palette.Concrete).Taper(new(x, 2, 0), new(0.62f), new(0.2f), 0.18f);
        }
        site.Obstacle(0, 0, 0, length, WallHeight, 0.44f);
        site.Up(WallHeight).Railing(length, 1.15f, Palette.Forest);
    }

    static void Gate(Site site)
    {
        const float Height = 2.7f, Side = 0.9f;
        // The pillars span 3.25 to 4.15, which swallows a fence pillar at the opening's edge, 3.5,
        // and leaves 6.5 to pass through.
        foreach (float x in Shapes.Row(2, GateWidth + 0.4f))
        {
            site.Paint(Palette.Brick).Stand(x, -0.1f, 0, Side, Height + 0.1f, Side)
                .Paint(Palette.Concrete).Stand(x, Height, 0, Side + 0.2f, 0.15f, Side + 0.2f)
                .Paint(Palette.Butter, 1).Sphere(new(x, Height + 0.42f, 0), 0.3f);
            site.Obstacle(x, 0, 0, Side, Height, Side);
            // Runs inwards from the pillar like an open gate leaf, so the way stays free.
            site.At(x, -1.9f, 90).Railing(2.8f, 1.7f, Palette.Forest);
        }
        site.At(GateWidth / 2 + 2.6f, 0.25f).Up(1.35f).Plaque(Signs.School, 0.3f, seenFrom: 50);
    }

    static void GuardPost(Site site)
    {
        var hut = Plot.Centred(2.2f, 2);
        // Nested boxes make the walls: the navy one stands out by 0.02, and the two pale ones
        // cross, so windows show on four sides with 0.25 of wall at the corners.
        site.Paint(Palette.Plaster).Stand(0, -0.05f, 0, hut.Width, 2.55f, hut.Depth)
            .Paint(Palette.Navy).Stand(0, -0.05f, 0, hut.Width + 0.04f, 0.95f, hut.Depth + 0.04f)
            .Paint(Palette.Sky, 0.5f).Stand(0, 1.05f, 0, hut.Width - 0.5f, 0.8f, hut.Depth + 0.03f)
            .Stand(0, 1.05f, 0, hut.Width + 0.03f, 0.8f, hut.Depth - 0.5f);
        site.GroundShade(5);
        site.Up(2.5f).FlatRoof(hut, Palette.Navy);
        site.At(0, hut.North).Up(2.18f).Plaque(Signs.GuardPost);
        site.Obstacle(0, 0, 0, hut.Width, 2.8f, hut.Depth);
        site.At(-0.5f, 2.4f).Mark(RoomPoint.GuardPost);
    }
}
