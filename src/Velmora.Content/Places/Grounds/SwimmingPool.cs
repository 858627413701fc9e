/*
 * Builds the swimming pool: the tiled and fenced deck, the sunk basin, its fittings and the unseen
 * boxes that carry people and limp bodies. Draw sets the deck and fence in world coordinates, then
 * makes a site at the basin's middle and a copy of the basin centred on zero, and its helpers work
 * from these two. Two heights run side by side: people and paths keep to y = 0, while water and
 * ropes are drawn at WaterLevel. The ropes are therefore made twice, drawn in DrawBasin and as
 * path obstacles in KeepOffTheRopes, both from RopeOffset.
 */
namespace Velmora.Content;

/// <summary>The fenced pool. People walk on an unseen floor level with the deck and are only drawn down in the water.</summary>
public static class SwimmingPool
{
    public const float WaterLevel = -0.62f;
    const float Depth = 1.8f;
    const int Lanes = 5;
    const float RopeRadius = 0.06f;

    /// <summary>The two lane ropes run the basin's length, this far either side of its middle, and part off the outer lanes.</summary>
    public const float RopeOffset = 3;

    public static readonly Plot Basin = new(7, -21, 27, -11);
    /// <summary>
    /// Static fields are set in the order they are written, so Gate has to stay below Deck. Deck
    /// and Basin share the middle (17, -16), which lets Draw centre the deck's zone on the basin.
    /// </summary>
    static readonly Plot Deck = new(2, -26, 32, -6);
    static readonly Vector3 Gate = new(Deck.West, 0, -13.5f);

    internal static void Draw(Site world)
    {
        // Only the frame around the basin is paved, so no tiles cover the opening.
        foreach (var part in Deck.Around(Basin))
            world.Pave(part, Flooring.Tiles(Palette.White, Palette.Ice, 1.25f));
        world.Enclose(Deck, (side, length) => side.WireFence(length, 2.2f, Palette.White), gateWidth: 3, Gate);
        world.At(Gate + new Vector3(-0.3f, 0, 2.6f), 270).Signpost(Signs.Pool);

        var centre = world.At(Basin.Centre);
        var basin = Plot.Centred(Basin.Width, Basin.Depth);
        DrawBasin(centre, basin);
        Fittings(centre, basin);
        KeepOffTheRopes(centre, basin);
        centre.WayPoint("pool");
        centre.At(2, 1).KeepFor(ItemSpot.Pool);
        // The game is played in the middle lanes: the ball's fence stands well inside the ropes, and the players choose their
        // spots inside it.
        centre.KeepBall("/ball2", Plot.Centred(basin.Width - 1.2f, 2 * (RopeOffset - 0.6f)));
        centre.Place("/SCHOOL_ALL/pool", pool =>
        {
            var floor = pool.AddChild("poolNavMesh");
            var size = new Vector3(basin.Width, Depth, basin.Depth);
            // The box reaches from -1.8 up to 0, so its top continues the deck's level across the
            // water.
            floor.Add(new BoxCollider { Centre = new(0, -Depth / 2, 0), Size = size, LetsLimbsThrough = true });
            KeepBodiesAfloat(pool.AddChild("Afloat"), basin);
            floor.Add(new MeshRenderer(null));
            // The three zones nest: the deck drawn in by 0.8 m, then the basin by 0.5 m and by 1.2
            // m.
            AddZone(pool, "poolInTrigger", Plot.Centred(Deck.Width, Deck.Depth).Grown(-0.8f));
            AddZone(pool, "waterCollider", basin.Grown(-0.5f));
            AddZone(pool, "swimCollider", basin.Grown(-1.2f));
        });
    }

    /// <summary>
    /// Swimmers go round the ends of the lane ropes, never through them, and stand a body's width and more off them: paths keep
    /// a walker's radius off a box either side of each rope.
    /// </summary>
    static void KeepOffTheRopes(Site centre, Plot basin)
    {
        const float KeepOff = 0.15f;
        foreach (float z in Shapes.Row(2, 2 * RopeOffset))
        {
            // The box stands on the walking floor, not down at the drawn rope. It is as long as
            // the basin, so the way round leads over the deck at either end.
            centre.At(0, z).Place("/Scenery/LaneRope", rope => rope.Add(new BoxCollider
            {
                Centre = new(0, 0.5f, 0),
                Size = new(basin.Width, 1, 2 * KeepOff),
                IsTrigger = true,
                NavRole = NavRole.Obstacle,
            }));
        }
    }

    /// <summary>A limp body sinks through the swimmers' floor and lies half under water, between the basin's walls.</summary>
    static void KeepBodiesAfloat(SceneObject owner, Plot basin)
    {
        foreach (var wall in basin.Grown(1).Around(basin))
            AddBlock(wall, -0.1f);
        AddBlock(basin, WaterLevel - 0.15f);

        // Takes the height of the block's upper face; the box is 2 m tall, so its middle lies 1 m
        // lower. In the basin the top is -0.62 - 0.15 = -0.77.
        void AddBlock(Plot plot, float top) => owner.Add(new BoxCollider
        {
            Centre = plot.Centre.WithY(top - 1),
            Size = new(plot.Width, 2, plot.Depth),
            NavRole = NavRole.Ignored,
        });
    }

    static void AddZone(SceneObject pool, string name, Plot plot) => pool.AddChild(name)
        .Add(new BoxCollider { Centre = new(0, 0.4f, 0), Size = new(plot.Width, 2, plot.Depth), IsTrigger = true });

    static void DrawBasin(Site centre, Plot basin)
    {
        centre.Up(-Depth).Lay(basin, Flooring.Tiles(Palette.Sky, Palette.Sky.Lighter(0.2f)));
        foreach (var (side, length) in centre.Sides(basin))
        {
            // The blue rim reaches 0.35 m back over the deck (0.15 plus half of 0.4). Its extra
            // 0.7 m of length is that reach at both ends, so that neighbouring rims close the
            // corners.
            side.Turned(180).Paint(Palette.Sky).Sheet(0, -Depth, 0, length, Depth - 0.3f)
                .Paint(Palette.Ice).Sheet(0, -0.3f, 0, length, 0.3f)
                .Paint(Palette.Blue).Stand(0, -0.06f, -0.15f, length + 0.7f, 0.07f, 0.4f);
        }
        centre.Paint(Palette.Water, Materials.Water).Flat(basin, WaterLevel);
        foreach (float z in Shapes.Row(Lanes, basin.Depth / Lanes))
            centre.Paint(Palette.Navy).Flat(new(basin.West + 1.5f, z - 0.12f, basin.East - 1.5f, z + 0.12f), 0.02f - Depth);
        foreach (float z in Shapes.Row(2, 2 * RopeOffset))
        {
            // One float a metre, 20 for this basin, laid end to end and so without caps. The cast
            // drops a fraction, so a basin width that is not whole would leave the rope short.
            foreach (var (i, x) in Shapes.Row((int)basin.Width, 1).Index())
            {
                centre.Paint(i % 2 == 0 ? Palette.Red : Palette.White)
                    .Cylinder(new(x - 0.5f, WaterLevel, z), new(x + 0.5f, WaterLevel, z), RopeRadius, 5, caps: false);
            }
        }
    }

    static void Fittings(Site centre, Plot basin)
    {
        foreach (var (lane, z) in Shapes.Row(Lanes, basin.Depth / Lanes).Index())
        {
            var block = centre.At(basin.East + 0.65f, z, 270);
            block.Paint(Palette.White).Stand(0, -0.02f, 0, 0.5f, 0.47f, 0.5f)
                .Paint(Palette.Blue).Cushion(0, 0.45f, 0, 0.6f, 0.06f, 0.62f);
            block.At(0, 0.26f).Up(0.23f).Write(Signs.Number(lane + 1), 0.3f, Palette.Navy, seenFrom: 26);
            block.Obstacle(0, 0, 0, 0.55f, 0.5f, 0.55f);
        }
        Ladder(centre.At(basin.West + 2, basin.North, 180));
        Ladder(centre.At(basin.West + 2, basin.South));
        foreach (var (i, x) in Shapes.Row(3, 7).Index())
        {
            var seat = centre.At(x, basin.South - 3.8f).Bench();
            Parasol(seat.At(1.5f, -0.2f), i == 1 ? Palette.Yellow : Palette.Coral);
            centre.At(x, basin.North + 4.85f, 180).Up(1.3f).Paint(Palette.Red)
                .Tube([.. Outline.Ellipse(default, new(0.3f), 10).Append(new(0.3f, 0)).Select(p => new Vector3(p, 0))], 0.08f);
        }
    }

    /// <summary>
    /// Expects a site on the basin's edge with z pointing over the water, hence the half turn for
    /// the north ladder.
    /// </summary>
    static void Ladder(Site edge)
    {
        var b = edge.Paint(Palette.Steel);
        b.Mirrored(() => b.Tube([new(0.3f, 0, -0.5f), new(0.3f, 0.7f, -0.45f), new(0.3f, 0.75f, 0.05f),
            new(0.3f, -1.5f, 0.15f)], 0.03f, 5));
        for (int rung = 1; rung <= 4; rung++)
            b.Stand(0, -0.3f * rung, 0.12f, 0.6f, 0.03f, 0.1f);
    }

    static void Parasol(Site site, Colour colour)
    {
        var b = site.Paint(Palette.White).Post(0, -0.02f, 0, 0.03f, 2.6f, 5);
        // Eight panels of 45 degrees close the circle, and an even count keeps the colours
        // alternating at the join.
        b.Around(8, i => b.Paint(i % 2 == 0 ? colour : Palette.White)
            .TwoSided(() => b.Lathe(default, [new(1.4f, 2.15f), new(0, 2.65f)], 1, 0, 45)));
        site.Obstacle(0, 0, 0, 0.1f, 2.2f, 0.1f);
    }
}
