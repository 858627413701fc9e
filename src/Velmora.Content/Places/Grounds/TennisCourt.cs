namespace Velmora.Content;

/// <summary>One fenced court, its net across the middle.</summary>
static class TennisCourt
{
    const float NetHeight = 0.95f;

    /// <summary>How far out from the net's middle line and round its posts paths are kept off, besides a walker's own radius.</summary>
    const float KeepOff = 0.15f;

    static readonly Plot Fenced = Plot.Centred(34, 20);
    static readonly Plot Court = Plot.Centred(23.8f, 11);
    static readonly Vector3 Gate = new(4, 0, Fenced.North);

    /// <summary>Keeps the ball at this path inside a plot, also where the fence has a gate.</summary>
    public static void KeepBall(this Site site, string ball, Plot plot) =>
        site.At(plot.Centre).Place("/Scenery/BallFence", fence =>
            fence.Add(new BallFence { BallPath = ball, Size = new(plot.Width, plot.Depth) }));

    public static void Draw(Site site)
    {
        foreach (var apron in Fenced.Around(Court))
            site.Pave(apron, Colour.Hex(0xD98F73), Finishes.Gritted);
        site.Pave(Court, Colour.Hex(0x5FAE8C), Finishes.Gritted);
        site.Up(Floors.PavingLevel).Chalk(Palette.White).Border(Court, 0.08f).Border(Plot.Centred(Court.Width, 8.2f), 0.07f)
            .Border(Plot.Centred(12.8f, 8.2f), 0.07f).Flat(Plot.Centred(12.8f, 0.07f));
        site.Enclose(Fenced, (side, length) => side.WireFence(length, 3, Palette.Forest), gateWidth: 3, Gate);
        site.At(Gate + new Vector3(3, 0, 0.3f)).Signpost(Signs.Tennis);
        Net(site.Turned(90), Court.Depth + 1);
        site.At(-7, Fenced.South + 0.6f).Bench();
        site.At(7, Fenced.South + 0.6f).Bench();

        site.At(6.5f, 0, 270).WayPoint("tennis");
        site.At(8, 7.8f, 200).WayPoint("way");
        site.At(8, 1).KeepFor(ItemSpot.TennisCourt);
        site.KeepBall("/ball", Fenced.Grown(-1.4f));
    }

    static void Net(Site site, float length)
    {
        site.Net(length, NetHeight, Palette.Charcoal, mesh: 0.1f);
        site.Paint(Palette.White).Stand(0, NetHeight - 0.05f, 0, length, 0.07f, 0.02f)
            .Paint(Palette.Forest).Post(-length / 2, -0.02f, 0, 0.05f, NetHeight + 0.15f)
            .Post(length / 2, -0.02f, 0, 0.05f, NetHeight + 0.15f);
        site.Obstacle(0, 0, 0, length, NetHeight, 0.1f);
        // Nobody who plays a ball lying at the net or by a post stands in them: paths keep a body's width and a little more off.
        site.Place("/Scenery/TennisNet", net => net.Add(new BoxCollider
        {
            Centre = new(0, NetHeight / 2, 0),
            Size = new(length + 2 * KeepOff, NetHeight, 2 * KeepOff),
            IsTrigger = true,
            NavRole = NavRole.Obstacle,
        }));
    }
}
