/*
 * Lays out the grounds in world coordinates, with x growing to the east and z to the north. Draw
 * puts down lawns and paving, hands over to the classes for the fence, buildings and sports
 * grounds, then adds the gardens, the trees and the named way points. The plots and positions here
 * have to agree with those classes: paths end at their doors, and lamps and trees are spaced to
 * miss the paths. Moving a building therefore means moving its path as well.
 */
namespace Velmora.Content;

/// <summary>Everything between the main building and the school fence.</summary>
static class Grounds
{
    /// <summary>
    /// Plots are given as west, south, east, north.
    /// </summary>
    static readonly Plot Forecourt = new(-44, 3, -28, 15);
    static readonly Plot Courtyard = new(-6, -28, 2, 28);
    static readonly Plot Promenade = new(-42, -32, 46, -28);

    /// <summary>The way points of a stroll around the grounds.</summary>
    static readonly Vector2[] Stroll =
    [
        new(-40, 9), new(-30, 9), new(-30, -4), new(-30, -30), new(-17, -30), new(-2, -30), new(-2, -13), new(-2, 6),
        new(-2, 25), new(16, -2.5f), new(40, -2.5f), new(40, -30), new(12, -30), new(0, -60), new(0, -90),
    ];

    public static void Draw(Site world)
    {
        // The lawn is laid in pieces around the pool's basin, so that no grass covers it. The
        // basin is in world coordinates, which is why the pool is drawn from the unmoved world
        // site below.
        foreach (var lawn in Layout.SchoolGrounds.Around(SwimmingPool.Basin))
            world.Lawn(lawn);
        Paths(world);
        SchoolFence.Draw(world);
        // A moved site makes its centre the origin: the gym's 22 by 30 hall covers x 4 to 26 and z
        // 0 to 30.
        Gym.Draw(world.At(15, 15));
        Dojo.Draw(world.At(14, -42));
        SwimmingPool.Draw(world);
        TennisCourt.Draw(world.At(-21, -44));
        SportsField.Draw(world.At(0, -90));
        IncineratorYard.Draw(world.At(38, 12, 90));
        Yards.Draw(world);
        FrontGarden(world);
        CourtyardGarden(world);
        Trees(world);

        world.At(Layout.BusStop, 270).WayPoint("busStop");
        world.At(Layout.Seaside, 180).WayPoint("Sea");

        // Far from where students stroll, so that a wave takes hours to drift up to the school.
        world.At(30, -116).WayPoint("SpawnZ");
        world.At(-36, -112).WayPoint("SpawnZ2");
        // The name comes from the position in the list, here 0 to 14, so a point inserted in the
        // middle renames those after it.
        foreach (var (index, point) in Stroll.Index())
            world.At(point.X, point.Y).Place($"/Waypoint/ ({index})");
    }

    static void Paths(Site world)
    {
        // Paths borrow the edges of the plots they join, so these stay connected if a plot is
        // resized. Ends given as numbers meet buildings: z -35 is the dojo's north wall (-42 + 7),
        // x 4 the gym's west wall, and z 8 the edge of the incinerator's slabs.
        Plot[] paths =
        [
            Forecourt, Courtyard, Promenade,
            new(-32, Promenade.North, -28, Forecourt.South), new(-19, Promenade.North, -15, -26),
            new(Courtyard.East, -4, 42, 0), new(36, 0, 40, 8), new(Courtyard.East, 8, 4, 12),
            new(-2, -64, 2, Promenade.South), new(12, -35, 16, Promenade.South), new(-19, -34, -15, Promenade.South),
            new(-19, Layout.SchoolGrounds.South, -15, -116),
        ];
        foreach (var path in paths)
            world.Pave(path);
        // The lamps stand at x -41, -24, -7, 10 and 27. Without the shift by 7, those at -17 and 0
        // would stand in the paths that lead south.
        foreach (float x in Shapes.Row(5, 17))
            world.At(x - 7, Promenade.South - 0.5f).StreetLamp();
    }

    static void FrontGarden(Site world)
    {
        world.At(-41.5f, 9, 90).WayPoint("SpawnP");
        world.At(-35, 4.6f).WayPoint("way5");
        world.At(-35, 15.6f).FlowerBed(6);
        world.At(-38.5f, 2.4f).FlowerBed(4);
        world.At(-34.4f, 2.7f).Bench();
        world.At(-31, 15.5f).StreetLamp();
        world.At(-41.5f, 2.5f).StreetLamp();
        world.At(-28.9f, 19.5f, 90).Hedge(8, 0.7f);
        world.At(-36, 19).KeepFor(ItemSpot.Garden, 3, 1.5f);
        // The flag is 0.02 thick and its star 0.04, so the star shows on both faces. It sits at
        // the flag's middle, 7.5 + 0.6 = 8.1 high.
        world.At(-32.5f, 26).Paint(Palette.Silver).Post(0, -0.05f, 0, 0.06f, 9, 6)
            .Paint(Palette.Gold).Sphere(new(0, 9, 0), 0.12f, 6)
            .Paint(Palette.Navy).Stand(0, 7.5f, -0.95f, 0.02f, 1.2f, 1.8f)
            .Paint(Palette.Blossom).Profile(Outline.Star(new(-0.95f, 8.1f), 0.45f, 0.24f), 0.04f);
    }

    static void CourtyardGarden(Site world)
    {
        Fountain(world.At(-2, 19));
        world.At(-2, 14.5f).WayPoint("way3");
        world.At(-5.2f, -1, 90).Bench();
        world.At(-5.2f, -20, 90).Bench();
        world.At(-5.3f, -5, 90).FlowerBed(4);
        world.At(2.9f, 19, 90).FlowerBed(6);
        world.At(2.9f, 3.5f, 90).FlowerBed(4);
        world.At(-2, 27.4f, 180).Bench();
        world.At(1.5f, -5).StreetLamp();
        world.At(1.5f, 14).StreetLamp();
    }

    static void Fountain(Site site)
    {
        site.Paint(Palette.Concrete).Lathe(default, [new(1.8f, -0.05f), new(1.8f, 0.5f), new(1.55f, 0.5f), new(1.55f, 0.2f)], 16)
            .Lathe(default, [new(0.35f, 0.2f), new(0.15f, 1), new(0.75f, 1.25f), new(0.7f, 1.25f)], 12)
            .Paint(Palette.Water).Disc(new(0, 0.38f, 0), Vector3.UnitY, 1.58f, 16).Disc(new(0, 1.24f, 0), Vector3.UnitY, 0.72f);
        // Two square blocks, one turned by 45 degrees, stand in for the round basin of radius 1.8:
        // together they reach between 1.62 and 2.12 from the middle. The courtyard is 8 wide here,
        // which leaves a way past on both sides.
        site.Obstacle(0, 0, 0, 3, 0.9f, 3);
        site.Turned(45).Obstacle(0, 0, 0, 3, 0.9f, 3);
        site.Up(1.25f).Place("/Scenery/Fountain", jet => jet.Add(new ParticleEmitter(new ParticleStyle
        {
            Rate = 50,
            Lifetime = (0.9f, 1.1f),
            Speed = (3.2f, 3.8f),
            Size = (0.06f, 0.12f),
            Spread = 16,
            Gravity = 8,
            Colour = Palette.Ice,
        })
        { DrawDistance = 40 }));
    }

    static void Trees(Site world)
    {
        Vector2[] cherries =
        [
            new(-39, 22), new(-39, 29), new(-39, -1.5f), new(-24, 29), new(-12, 29), new(31, 4),
            new(31, 26), new(45, 4), new(4, -53), new(4, -59), new(-5, -59),
        ];
        foreach (var at in cherries)
            world.At(at.X, at.Y).CherryTree();
        // The two rows swap their colours, so trees of the same index differ from west to east.
        foreach (var (i, z) in Shapes.Row(6, 11).Index())
        {
            world.At(-41, z - 89).RoundTree(i % 2 == 0 ? Palette.Leaf : Palette.Lime);
            world.At(46.5f, z - 83).RoundTree(i % 2 == 0 ? Palette.Lime : Palette.Leaf);
        }
        // Shifted by 2, the pines at -22 and -12 stand 3 clear of the path to the beach gate,
        // which runs from x -19 to -15.
        foreach (float x in Shapes.Row(7, 10))
            world.At(x - 2, -121).Pine();
        foreach (float x in Shapes.Row(6, 6))
            world.At(x - 21, -57).Bush();
        Vector2[] meadows =
        [
            new(-35, 22), new(-34, -2), new(-19, 28), new(31, 15), new(27, -40), new(9, -57), new(-27, -61),
            new(42, -20),
        ];
        foreach (var at in meadows)
            world.At(at.X, at.Y).Wildflowers(2);
        world.At(46, 28).Pine();
        world.At(39, 29).Pine();
        world.At(27, -55).RoundTree(Palette.Leaf);
        world.At(14, -55).Pine();
    }
}
