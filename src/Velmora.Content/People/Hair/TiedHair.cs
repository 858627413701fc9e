/*
 * Builds tied styles by giving the Hairdresser a variant of one shared haircut and then hanging
 * buns, tails, plaits or bows on it. A piece added directly appears once, while one added inside
 * BothSides is described at positive x and serves both sides. The three twin-tail styles share a
 * private overload that takes the height of the tips and returns the Hairdresser, so that bows and
 * tresses can be chained after it.
 */
namespace Velmora.Content;

/// <summary>Styles gathered into tails, plaits and buns.</summary>
static class TiedHair
{
    /// <summary>
    /// The starting point of all the styles here, so a change to it reaches them all. They vary it
    /// using "with", which works on a copy and leaves this one as it was.
    /// </summary>
    static readonly Haircut DrawnBack = new();

    public static void Chignon(Hairdresser hair) =>
        hair.Cut(DrawnBack with { Fringe = 0.138f, Sweep = 0.03f, Jag = 0.02f, Temples = 0 })
            .Bun(new(0, 0.265f, -0.115f), 0.068f);

    public static void DoubleBuns(Hairdresser hair) =>
        hair.Cut(DrawnBack with { Parting = 0.015f }).BothSides(side => side.Bun(new(0.122f, 0.25f, -0.02f), 0.056f));

    public static void Ponytail(Hairdresser hair) => hair
        .Cut(DrawnBack with { Sweep = -0.012f })
        .Tail(0.052f, new(0, 0.225f, -0.11f), new(0, 0.265f, -0.19f), new(0, 0.14f, -0.25f), new(0, -0.02f, -0.22f),
            new(0, -0.16f, -0.24f))
        .Bow(new(0, 0.265f, -0.09f), 0.15f);

    public static void ShortPonytail(Hairdresser hair) => hair
        .Cut(DrawnBack with { Fringe = 0.135f, Sweep = 0.025f, Temples = -0.005f })
        .Tail(0.04f, new(0, 0.11f, -0.14f), new(0, 0.11f, -0.2f), new(0, 0.02f, -0.225f), new(0, -0.07f, -0.2f));

    /// <summary>
    /// The tail is not wrapped in BothSides, so there is just one, at positive x.
    /// </summary>
    public static void SidePonytail(Hairdresser hair) => hair
        .Cut(DrawnBack with { Sweep = -0.02f })
        .Tail(0.046f, new(0.115f, 0.205f, -0.04f), new(0.185f, 0.22f, -0.05f), new(0.225f, 0.1f, -0.05f),
            new(0.2f, -0.06f, -0.06f))
        .Slides(-38);

    public static void LowBunches(Hairdresser hair) => hair
        .Cut(DrawnBack with { Sides = 0.05f, Jag = 0.02f })
        .BothSides(side => side.Tail(0.036f, new(0.105f, 0.045f, -0.06f), new(0.15f, 0, -0.08f), new(0.175f, -0.08f, -0.105f),
            new(0.15f, -0.2f, -0.125f)));

    public static void TwinTails(Hairdresser hair) => TwinTails(hair, -0.16f);

    public static void TwinTailsWithBows(Hairdresser hair) =>
        TwinTails(hair, -0.2f).BothSides(side => side.Bow(new(0.115f, 0.235f, 0), 0.1f, 30));

    public static void LongTwinTails(Hairdresser hair) => TwinTails(hair, -0.5f)
        .BothSides(side => side.Bow(new(0.11f, 0.245f, 0), 0.16f, 30))
        .Tress(0.008f, new(0, 0.26f, 0.04f), new(0, 0.31f, 0.06f), new(-0.02f, 0.31f, 0.11f));

    public static void TwinPlaits(Hairdresser hair) => hair
        .Cut(DrawnBack with { Parting = 0.045f, Sides = 0.04f, Temples = 0.05f, Jag = 0.015f })
        .BothSides(side => side.Plait(0.03f, 4, new(0.115f, 0.07f, 0.01f), new(0.115f, -0.03f, 0.07f),
            new(0.1f, -0.17f, 0.115f)));

    public static void LongPlait(Hairdresser hair) => hair
        .Cut(DrawnBack with { Sweep = 0.02f, Temples = -0.02f })
        .Plait(0.044f, 6, new(0, 0.1f, -0.13f), new(0, -0.03f, -0.16f), new(0, -0.36f, -0.15f));

    /// <summary>
    /// Only the last two points depend on end. The one before the tip sits at 0.06 + end / 2, so an
    /// end of -0.5 puts it at -0.19, and the tail lengthens without a kink. It stays above the tip
    /// as long as end is below 0.12.
    /// </summary>
    static Hairdresser TwinTails(Hairdresser hair, float end) => hair
        .Cut(DrawnBack with { Temples = 0.005f })
        .BothSides(side => side.Tail(0.042f, new(0.105f, 0.215f, -0.04f), new(0.18f, 0.24f, -0.06f), new(0.23f, 0.12f, -0.08f),
            new(0.22f, 0.06f + end / 2, -0.11f), new(0.245f, end, -0.13f)));
}
