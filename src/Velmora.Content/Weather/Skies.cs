/*
 * Holds six ready-made skies and hands them to the game. Furnish puts them into the fields of
 * Main, four for the times of day and two for rain, and makes no choice between them itself.
 * Whatever a sky leaves unset keeps the default of Sky.
 */
namespace Velmora.Content;

/// <summary>The skies that the clock and the weather choose between.</summary>
public static class Skies
{
    /// <summary>
    /// Only the name is set, so the defaults of Sky are the look of the day; changing them also
    /// changes what other skies leave out, such as the fog distances of Evening.
    /// </summary>
    public static readonly Sky Day = new() { Name = nameof(Day) };

    public static readonly Sky Morning = new()
    {
        Name = nameof(Morning),
        Zenith = Colour.Hex(0x86AEE6),
        Horizon = Colour.Hex(0xFFE2CC),
        Shade = new(0.75f, 0.71f, 0.82f),
        CloudColour = Colour.Hex(0xFFEDE6),
        Clouds = 0.3f,
        FogStart = 30f,
        FogEnd = 340f,
    };

    public static readonly Sky Evening = new()
    {
        Name = nameof(Evening),
        Zenith = Colour.Hex(0x6F74C2),
        Horizon = Colour.Hex(0xFFBE8F),
        Shade = new(0.74f, 0.6f, 0.68f),
        CloudColour = Colour.Hex(0xFFC7B8),
        Clouds = 0.4f,
    };

    public static readonly Sky Night = new()
    {
        Name = nameof(Night),
        Zenith = Colour.Hex(0x10163A),
        Horizon = Colour.Hex(0x333F73),
        Shade = new(0.33f, 0.37f, 0.56f),
        CloudColour = Colour.Hex(0x414A7C),
        Clouds = 0.2f,
        Stars = 1f,
        LampsLit = true,
        FogStart = 40f,
        FogEnd = 320f,
    };

    public static readonly Sky Overcast = new()
    {
        Name = nameof(Overcast),
        Zenith = Colour.Hex(0x717C93),
        Horizon = Colour.Hex(0xB0B9C6),
        Shade = new(0.72f, 0.76f, 0.84f),
        CloudColour = Colour.Hex(0x939CAE),
        Clouds = 0.9f,
        FogStart = 15f,
        FogEnd = 190f,
    };

    /// <summary>
    /// Static fields are set from top to bottom, so Overcast and Night must stay above this one.
    /// Clouds and fog distances come from Overcast.
    /// </summary>
    public static readonly Sky OvercastNight = Overcast with
    {
        Name = nameof(OvercastNight),
        Zenith = Colour.Hex(0x1B2038),
        Horizon = Colour.Hex(0x3A425E),
        Shade = Night.Shade,
        LampsLit = true,
        CloudColour = Colour.Hex(0x30374F),
    };

    public static void Furnish(Main main)
    {
        (main.skyboxMorning, main.skyboxDay, main.skyboxEvening, main.skyboxNight) = (Morning, Day, Evening, Night);
        (main.rainSkyBox, main.RainyNightSky) = (Overcast, OvercastNight);
    }
}
