/*
 * Draws loose hairstyles by chaining calls on one Hairdresser, each of which models its piece and
 * hands the same object on. Every style starts with a cut varied from one shared base, then adds
 * tresses, plaits, slides or a bow. Pieces that belong on both sides are modelled on the right and
 * mirrored.
 */
namespace Velmora.Content;

/// <summary>Styles that hang loose down the back.</summary>
static class LongHair
{
    /// <summary>
    /// Back must stay above -0.5, the lowest row of the cut, or the hair ends there regardless.
    /// </summary>
    static readonly Haircut Loose = new() { Temples = -0.01f, Sides = -0.035f, Back = -0.27f, Flick = 0, Volume = 0.004f };

    public static void Straight(Hairdresser hair) => hair.Cut(Loose).BothSides(side => FrontLock(side, 0.02f, -0.16f)).Slides(38);

    public static void StraightWithBow(Hairdresser hair) =>
        hair.Cut(Loose with { Back = -0.31f }).BothSides(side => FrontLock(side, 0.02f, -0.16f))
            .Bow(new(0.115f, 0.215f, 0.05f), 0.12f, 25);

    /// <summary>Cut level at the brows, the jaw and the waist.</summary>
    public static void Princess(Hairdresser hair) =>
        hair.Cut(Loose with { Temples = 0, Back = -0.44f, Jag = 0.005f, Flick = 0.012f });

    /// <summary>
    /// The parting lifts the fringe's middle from 0.118 to 0.168.
    /// </summary>
    public static void Wavy(Hairdresser hair) => hair
        .Cut(Loose with { Parting = 0.05f, Back = -0.3f, Volume = 0.012f, Wave = 0.03f, Flick = 0.03f })
        .BothSides(side => side.Tress(0.03f, new(0.125f, 0.1f, 0.06f), new(0.14f, 0, 0.07f), new(0.1f, -0.08f, 0.1f),
            new(0.125f, -0.15f, 0.11f), new(0.09f, -0.23f, 0.115f)));

    public static void HalfUp(Hairdresser hair) => HalfUp(hair, -0.15f);

    public static void LongHalfUp(Hairdresser hair) => HalfUp(hair, -0.22f);

    public static void Ringlets(Hairdresser hair) => hair
        .Cut(Loose with { Fringe = 0.13f, Parting = 0.03f, Temples = 0.02f, Sides = 0.02f, Back = -0.03f, Flick = -0.02f })
        .BothSides(side => side.Plait(0.046f, 3, new(0.135f, 0.1f, -0.04f), new(0.165f, 0, -0.07f), new(0.165f, -0.12f, -0.1f)));

    /// <summary>
    /// The sweep slants the fringe: 40 degrees to the right it hangs at about 0.060, to the left at
    /// 0.124. The last two tresses stay outside BothSides so that they differ.
    /// </summary>
    public static void Tangled(Hairdresser hair) => hair
        .Cut(Loose with { Fringe = 0.1f, Sweep = 0.04f, Back = -0.24f, Jag = 0.06f, Wave = 0.02f, Flick = 0.05f })
        .BothSides(side => FrontLock(side, 0.018f, -0.2f))
        .Tress(0.007f, new(0.03f, 0.26f, 0), new(0.06f, 0.31f, 0.01f), new(0.12f, 0.29f, 0.02f))
        .Tress(0.007f, new(-0.1f, 0.22f, 0), new(-0.17f, 0.23f, 0.01f), new(-0.2f, 0.16f, 0.02f));

    /// <summary>
    /// Only the cut follows the length; the tress always ends at -0.08.
    /// </summary>
    static void HalfUp(Hairdresser hair, float length) => hair
        .Cut(Loose with { Sweep = 0.015f, Sides = 0, Back = length, Flick = 0.015f })
        .Tress(0.03f, new(0, 0.2f, -0.13f), new(0, 0.15f, -0.18f), new(0, 0.03f, -0.185f), new(0, -0.08f, -0.18f))
        .Bow(new(0, 0.245f, -0.115f), 0.27f);

    /// <summary>
    /// The end must lie below 0.02, or its halfway point rises above the one before. Both
    /// thicknesses in use count as wisps, so these locks vanish from afar.
    /// </summary>
    static void FrontLock(Hairdresser hair, float thickness, float end) =>
        hair.Tress(thickness, new(0.12f, 0.12f, 0.065f), new(0.122f, 0.01f, 0.075f), new(0.105f, end / 2, 0.095f),
            new(0.095f, end, 0.112f));
}
