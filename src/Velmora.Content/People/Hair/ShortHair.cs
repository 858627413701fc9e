/*
 * Shapes hair by calling the Hairdresser passed in, which gathers the result: the methods return
 * nothing, so their effect on that object is their whole output. Apart from Balding, they start
 * with Cut, where settings left unnamed keep their defaults, and some then add tresses, spikes or
 * slides. Details inside BothSides are written once, rooted at positive x, for the two sides
 * together.
 */
namespace Velmora.Content;

/// <summary>Styles that end above the shoulders.</summary>
static class ShortHair
{
    public static void Bob(Hairdresser hair) =>
        hair.Cut(new() { Temples = -0.005f, Sides = -0.015f, Back = -0.015f, Jag = 0.014f, Volume = 0.014f, Flick = -0.035f });

    public static void Pixie(Hairdresser hair) => hair
        .Cut(new() { Fringe = 0.125f, Sweep = 0.018f, Temples = 0.045f, Sides = 0.075f, Jag = 0.036f, Flick = -0.02f })
        .Slides(-36)
        .Tress(0.009f, new(0, 0.26f, 0.02f), new(0.005f, 0.315f, 0.03f), new(0.03f, 0.33f, 0.075f), new(0.04f, 0.305f, 0.1f));

    public static void Flipped(Hairdresser hair) =>
        hair.Cut(new() { Parting = 0.02f, Temples = 0, Sides = -0.025f, Back = -0.03f, Jag = 0.045f, Flick = 0.055f });

    public static void Curls(Hairdresser hair)
    {
        hair.Cut(new()
        {
            Fringe = 0.135f,
            Temples = 0.03f,
            Sides = 0,
            Back = 0,
            Jag = 0.015f,
            Volume = 0.04f,
            Flick = -0.045f,
            Wave = 0.012f
        });
        // Two tresses a side, one before the ear line and one behind it, bulge halfway down: in
        // the front one x goes 0.13, 0.17, 0.13.
        hair.BothSides(side => side
            .Tress(0.04f, new(0.13f, 0.17f, 0.07f), new(0.17f, 0.08f, 0.06f), new(0.13f, 0, 0.07f))
            .Tress(0.05f, new(0.14f, 0.18f, -0.04f), new(0.19f, 0.07f, -0.05f), new(0.15f, -0.03f, -0.04f)));
    }

    /// <summary>
    /// The tress is added directly and not through BothSides, so it hangs at positive x only, which
    /// makes the style uneven.
    /// </summary>
    public static void Lopsided(Hairdresser hair) => hair
        .Cut(new() { Sweep = 0.035f, Temples = 0.05f, Sides = 0.06f, Back = 0, Volume = 0.006f })
        .Tress(0.045f, new(0.08f, 0.22f, 0.07f), new(0.135f, 0.11f, 0.06f), new(0.13f, 0, 0.07f), new(0.085f, -0.07f, 0.1f))
        .Slides(-42);

    public static void Wild(Hairdresser hair)
    {
        hair.Cut(new() { Fringe = 0.1f, Temples = 0, Sides = 0.01f, Back = -0.04f, Jag = 0.06f, Flick = 0.04f });
        // The angles come in near pairs that miss being mirror images by 15, 10 and 5 degrees,
        // with heights 0.005 apart, so the spikes look unruly; the last stands alone at 180.
        foreach (var (degrees, y) in new[] { (35, 0.245f), (-50, 0.24f), (95, 0.215f), (-105, 0.21f), (150, 0.24f),
            (-155, 0.235f), (180, 0.17f) })
        {
            hair.Spike(degrees, y, 0.085f);
        }
    }

    public static void Boyish(Hairdresser hair)
    {
        hair.Cut(new()
        {
            Fringe = 0.122f,
            Sweep = 0.012f,
            Temples = 0.065f,
            Sides = 0.085f,
            Back = 0.015f,
            Jag = 0.032f,
            Flick = -0.03f
        });
        hair.BothSides(side => side
            .Tress(0.018f, new(0.06f, 0.24f, 0.02f), new(0.12f, 0.19f, 0.025f), new(0.153f, 0.125f, 0.025f))
            .Tress(0.018f, new(0.09f, 0.18f, -0.07f), new(0.108f, 0.12f, -0.08f), new(0.118f, 0.055f, -0.085f)));
        hair.Tress(0.02f, new(0, 0.25f, -0.03f), new(0.01f, 0.272f, -0.07f), new(0.025f, 0.285f, -0.125f))
            .Tress(0.016f, new(0, 0.25f, -0.02f), new(-0.025f, 0.278f, -0.035f), new(-0.065f, 0.295f, -0.05f));
    }

    /// <summary>
    /// With no Cut, these strands are all that is added. The side strand runs round the back and
    /// past the middle to x -0.06, so the two sides overlap there.
    /// </summary>
    public static void Balding(Hairdresser hair) => hair
        .BothSides(side => side.Tress(0.034f, new(0.112f, 0.135f, 0.045f), new(0.112f, 0.125f, -0.04f),
            new(0.05f, 0.105f, -0.11f),
            new(-0.06f, 0.085f, -0.105f)))
        .Tress(0.006f, new(0.02f, 0.24f, 0), new(0.03f, 0.29f, 0.01f), new(0.06f, 0.3f, 0.03f))
        .Tress(0.006f, new(-0.02f, 0.24f, 0), new(-0.025f, 0.285f, 0), new(-0.055f, 0.29f, 0.02f));
}
