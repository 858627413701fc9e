/*
 * Paints the icons for times of day and kinds of weather, once each, when the class is
 * initialised. The weather pictures nest their helpers: Sun and Cloud hand the painter on, so an
 * inner call lies behind an outer one, while Drops returns nothing and can only come last.
 */
namespace Velmora.Content;

using static Palette;
using static Sketch;

/// <summary>The pictures of the move menu's times of day and weathers.</summary>
static class SkyIcons
{
    public static readonly Texture RiceBall = Icon(p => p
        .Polygon(Points(48, 26, 72, 68, 24, 68), Tan, 19).Polygon(Points(48, 26, 72, 68, 24, 68), White, 16)
        .Box(Forest, 34, 56, 28, 31));

    public static readonly Texture Pennant = Icon(p =>
        p.Patch(Blue, 24, 12, 86, 34, 24, 56).Dot(White, 42, 34, 8).Pen(DarkWood, 7, 20, 8, 20, 88));

    public static readonly Texture Sunset = Icon(p =>
    {
        // The mask keeps paint above y 66, which cuts the sun at the horizon. It must be cleared
        // before the lines at y 69 and 83, or they would be cut off too.
        p.Mask = at => at.Y < 66;
        Sun(p, new(48, 62), 24, Coral).Mask = null;
        p.Pen(Purple, 7, 8, 69, 88, 69).Pen(Lavender, 6, 26, 83, 70, 83);
    });

    public static readonly Texture Moon = Icon(p => p
        .Dot(Navy, 48, 48, 43).Dot(Yellow, 44, 50, 26).Dot(Navy, 57, 42, 22).Polygon(Outline.Star(new(68, 40), 9, 3, 4), White));

    public static readonly Texture Sunshine = Icon(p => Sun(p, new(48), 23, Orange));

    public static readonly Texture Rain = Icon(p => Drops(Cloud(p, Grey)));

    public static readonly Texture SunShower = Icon(p => Drops(Cloud(Sun(p, new(66, 28), 15, Orange), Silver)));

    public static readonly Texture Storm = Icon(p =>
        Cloud(p, Slate).Patch(Yellow, 50, 46, 34, 72, 47, 70, 42, 91, 64, 62, 51, 63, 58, 46));

    public static readonly Texture Snowflake = Icon(p => p.Rays(Blue, 7, new(48), 6, 0, 41).Around(6, way =>
    {
        var fork = new Vector2(48) + way * 24;
        // Turns the direction by a right angle. For the ray pointing up, the fork is at (48, 24)
        // and its tips at (37, 15) and (59, 15).
        var side = new Vector2(way.Y, -way.X) * 11;
        p.Stroke([fork + way * 9 + side, fork, fork + way * 9 - side], 5, Blue);
    }));

    static TexturePainter Sun(TexturePainter p, Vector2 centre, float radius, Colour colour) =>
        p.Circle(centre, radius, colour).Rays(colour, radius * 0.3f, centre, 8, radius * 1.4f, radius * 1.7f);

    static TexturePainter Cloud(TexturePainter p, Colour colour) =>
        p.Box(colour, 8, 34, 78, 28, 14).Dot(colour, 36, 33, 20).Dot(colour, 60, 38, 15);

    static void Drops(TexturePainter p) => p.Pen(Blue, 7, 30, 72, 25, 86).Pen(Blue, 7, 50, 72, 45, 86).Pen(Blue, 7, 70, 72, 65, 86);
}
