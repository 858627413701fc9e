/*
 * Paints icons of places such as the gate, the shop and the pool from flat shapes, once each, when
 * the class is initialised. Shapes are laid from back to front, and several joints are hidden by
 * what comes after, so reordering a chain changes the picture. Waves returns nothing, so it wraps
 * the whole chain of the swim ring and the yacht, which also puts the water in front.
 */
namespace Velmora.Content;

using static Palette;
using static Sketch;

/// <summary>The pictures of the move menu's places.</summary>
static class PlaceIcons
{
    public static readonly Texture House = Icon(p => p
        .Box(Peach, 18, 42, 60, 46).Patch(Red, 8, 46, 48, 10, 88, 46).Box(DarkWood, 27, 58, 17, 30).Box(Ice, 53, 57, 17, 17));

    public static readonly Texture Gate = Icon(p =>
    {
        // Bars at x 33, 43, 53 and 63 fill the opening between the posts, which are painted later
        // and cover the ends of the rails.
        for (int x = 33; x < 66; x += 10)
            p.Pen(Iron, 4, x, 38, x, 84);
        p.Pen(Iron, 4, 20, 48, 76, 48).Pen(Iron, 4, 20, 76, 76, 76).Box(Brick, 6, 28, 20, 60).Box(Brick, 70, 28, 20, 60)
            .Box(Concrete, 3, 20, 26, 11).Box(Concrete, 67, 20, 26, 11);
    });

    public static readonly Texture Chair = Icon(p => p
        .Pen(Slate, 6, 30, 14, 28, 88).Pen(Slate, 6, 66, 14, 68, 88).Box(Wood, 22, 10, 52, 24, 7).Box(Wood, 17, 52, 62, 13, 6));

    /// <summary>
    /// Palette.Blackboard needs its qualifier, because inside the class the bare name means this
    /// texture field.
    /// </summary>
    public static readonly Texture Blackboard = Icon(p => p
        .Box(Wood, 4, 16, 88, 64, 7).Box(Palette.Blackboard, 10, 22, 76, 50).Pen(White, 4, 20, 58, 29, 34, 38, 58)
        .Pen(White, 4, 24, 51, 34, 51)
        .Pen(White, 4, 50, 39, 76, 39).Pen(Butter, 4, 50, 54, 68, 54));

    public static readonly Texture FirstAid = Icon(p => p
        .Arc(Slate, 7, 48, 28, 14, 180, 360).Box(Green, 8, 26, 80, 60, 12).Box(White, 41, 37, 14, 38).Box(White, 29, 49, 38, 14));

    public static readonly Texture School = Icon(p =>
    {
        p.Box(Sand, 4, 44, 88, 44).Box(Coral, 2, 39, 92, 8).Box(Peach, 33, 22, 30, 66).Patch(Red, 30, 22, 48, 6, 66, 22)
            .Dot(White, 48, 38, 9)
            .Pen(Ink, 2.5f, 48, 33, 48, 38, 52, 40).Box(DarkWood, 41, 66, 14, 22);
        foreach (var corner in Points(11, 53, 11, 70, 70, 53, 70, 70))
            p.Box(Water, corner.X, corner.Y, 15, 11, 2);
    });

    public static readonly Texture Shop = Icon(p =>
    {
        p.Box(PaleWood, 12, 36, 72, 52).Box(Ice, 19, 52, 32, 22).Box(DarkWood, 58, 52, 19, 36);
        // Strips are 18 wide but 17 apart, so neighbours overlap by a pixel along their sides; the
        // fifth runs from x 73 to 91.
        for (int i = 0; i < 5; i++)
            p.Box(i % 2 == 0 ? Red : Cream, 5 + i * 17, 12, 18, 34, 8);
    });

    public static readonly Texture Computer = Icon(p => p
        .Box(Grey, 41, 66, 14, 16).Box(Slate, 26, 80, 44, 8).Box(Slate, 6, 12, 84, 58, 8).Box(Palette.Sky, 13, 19, 70, 44)
        .Patch(Green, 18, 59, 36, 36, 54, 59).Dot(Butter, 68, 32, 7));

    /// <summary>
    /// The curved seams belong to circles centred outside the picture, at x -6 and 102; with radius
    /// 38 they come in as far as x 32 and 64.
    /// </summary>
    public static readonly Texture Basketball = Icon(p => p
        .Dot(Orange, 48, 48, 41).Pen(Brown, 4, 48, 9, 48, 87).Pen(Brown, 4, 9, 48, 87, 48).Arc(Brown, 4, -6, 48, 38, -46, 46)
        .Arc(Brown, 4, 102, 48, 38, 134, 226));

    public static readonly Texture KarateSuit = Icon(p => p
        .Patch(Mist, 30, 12, 66, 12, 90, 42, 78, 52, 68, 40, 70, 84, 26, 84, 28, 40, 18, 52, 6, 42).Pen(Grey, 4, 38, 12, 54, 44)
        .Pen(Grey, 4, 58, 12, 40, 56)
        .Pen(Ink, 9, 28, 60, 68, 60).Pen(Ink, 7, 38, 80, 48, 60, 60, 80));

    public static readonly Texture Racket = Icon(p =>
    {
        p.Pen(Navy, 9, 52, 52, 84, 86).Dot(Ice, 36, 36, 28);
        for (int at = 24; at <= 48; at += 12)
            p.Pen(Grey, 2, at, 12, at, 60).Pen(Grey, 2, 12, at, 60, at);
        p.Ring(new(36), 28, 7, Red).Dot(Lime, 22, 81, 11);
    });

    public static readonly Texture SwimRing = Icon(p =>
        Waves(p.Ring(new(48, 42), 26, 20, Coral).Rays(Cream, 15, new(48, 42), 4, 23.5f, 28.5f)));

    public static readonly Texture Flame = Icon(p => p
        .Dot(Red, 48, 60, 30).Patch(Red, 22, 52, 28, 24, 38, 38, 52, 6, 74, 52).Dot(Yellow, 48, 70, 16)
        .Patch(Yellow, 36, 64, 50, 40, 60, 64));

    /// <summary>
    /// The second pink box squares off the rim: it ends at y 54, just where the 18 pixel corners of
    /// the first box end (36 + 18), so only the base stays round.
    /// </summary>
    public static readonly Texture Cup = Icon(p => p
        .Oval(Silver, 46, 82, 40, 7).Ring(new(74, 54), 11, 7, Rose).Box(Pink, 14, 36, 58, 46, 18).Box(Pink, 14, 34, 58, 20)
        .Oval(Brown, 43, 37, 26, 5)
        .Pen(Silver, 4, 34, 24, 30, 16, 35, 8).Pen(Silver, 4, 53, 24, 49, 16, 54, 8));

    public static readonly Texture Yacht = Icon(p => Waves(p
        .Patch(Coral, 50, 8, 78, 52, 50, 52).Patch(Butter, 42, 20, 42, 52, 20, 52).Patch(Navy, 14, 61, 82, 61, 72, 76, 24, 76)));

    public static readonly Texture Mountain = Icon(p => p
        .Patch(Green, 44, 84, 70, 40, 92, 84).Patch(Slate, 4, 84, 40, 14, 76, 84)
        .Patch(Ice, 40, 14, 53, 40, 46, 36, 40, 44, 34, 36, 27, 40));

    /// <summary>
    /// Draws 22 points from x 6 to 90. The index serves as an angle in radians, so a wave repeats
    /// about every 25 pixels and y stays between 79 and 87.
    /// </summary>
    static void Waves(TexturePainter p) =>
        p.Stroke([.. Enumerable.Range(0, 22).Select(i => new Vector2(6 + i * 4, 83 + 4 * MathF.Sin(i)))], 9, Water);
}
