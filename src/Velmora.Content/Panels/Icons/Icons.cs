/*
 * Draws each button picture once, into a static texture that the panels share. Coordinates centre
 * on 48, with y growing downwards. Shapes are painted in call order, so later ones cover earlier
 * ones, and many pictures rely on that to hide joins and ends.
 */
namespace Velmora.Content;

using static Palette;
using static Sketch;

/// <summary>The pictures on the HUD's and the menus' buttons.</summary>
static class Icons
{
    /// <summary>
    /// Has to stay above the textures: static fields are set in the order they are written, and
    /// several drawings read this one.
    /// </summary>
    static readonly Vector2 Middle = new(48f);

    /// <summary>
    /// The teeth run from 20 to 34 but the disc of 31 covers all but their tips. The hole is paint
    /// in the paper colour, not a gap.
    /// </summary>
    public static readonly Texture Gear = Icon(p => p
        .Rays(Slate, 19, Middle, 8, 20, 34).Dot(Slate, 48, 48, 31).Dot(Silver, 48, 48, 20).Dot(Theme.Paper, 48, 48, 11));

    /// <summary>
    /// The point's upper corners, 21 either side of the middle at y 48, fall inside the round head,
    /// which is about 23 wide there, so no corner sticks out.
    /// </summary>
    public static readonly Texture Pin = Icon(p => p
        .Oval(Lime, 48, 82, 30, 9).Dot(Red, 48, 34, 27).Patch(Red, 27, 48, 69, 48, 48, 80).Dot(White, 48, 34, 11));

    public static readonly Texture Phone = Icon(p => p
        .Box(Rose, 22, 4, 52, 88, 12).Box(Ice, 28, 15, 40, 60).Box(Blue, 33, 23, 24, 11).Box(Green, 39, 40, 24, 11)
        .Dot(White, 48, 83, 4));

    /// <summary>
    /// The second row is the first one moved down by 26, tick and line alike.
    /// </summary>
    public static readonly Texture Checklist = Icon(p => p
        .Box(Wood, 14, 10, 68, 82, 9).Box(White, 21, 18, 54, 67).Box(Slate, 33, 4, 30, 17, 6)
        .Pen(Green, 6, 28, 39, 34, 45, 43, 33).Pen(Grey, 5, 52, 40, 68, 40).Pen(Green, 6, 28, 65, 34, 71, 43, 59)
        .Pen(Grey, 5, 52, 66, 68, 66));

    /// <summary>
    /// Angles start at the right and turn clockwise. The hook ends at 410, that is 50 degrees,
    /// which lands at about (57, 47), just where the pen stroke takes over.
    /// </summary>
    public static readonly Texture Help = Icon(p => p
        .Dot(Orange, 48, 48, 42).Arc(White, 10, 48, 36, 14, 180, 410).Pen(White, 10, 57, 47, 48, 53, 48, 57)
        .Dot(White, 48, 73, 6.5f));

    public static readonly Texture Drop = Icon(p => p
        .Dot(Water, 44, 60, 29).Patch(Water, 44, 8, 21, 48, 67, 48).Arc(White, 6, 44, 60, 18, 100, 170).Dot(Palette.Sky, 80, 26, 9)
        .Dot(Palette.Sky, 85, 48, 5));

    public static readonly Texture Eraser = Icon(p => p
        .Patch(Pink, 10, 58, 54, 12, 86, 42, 50, 78, 30, 78).Patch(Blue, 32, 35, 54, 12, 86, 42, 63, 65)
        .Pen(Grey, 5, 60, 84, 88, 84));

    public static readonly Texture Ghost = Icon(p => p
        .Dot(Lavender, 48, 40, 32).Patch(Lavender, 18.5f, 40, 77.5f, 40, 77.5f, 86, 63, 76, 48, 86, 33, 76, 18.5f, 86)
        .Oval(Ink, 37, 40, 4.5f, 7).Oval(Ink, 59, 40, 4.5f, 7).Oval(Rose, 48, 56, 6, 5));

    /// <summary>
    /// The tail starts at y 66, above the box's lower edge at 72, so the two join without a seam.
    /// </summary>
    public static readonly Texture Bubble = Icon(p => p
        .Box(Teal, 6, 14, 84, 58, 22).Patch(Teal, 28, 66, 50, 66, 26, 86).Dot(White, 29, 43, 6).Dot(White, 48, 43, 6)
        .Dot(White, 67, 43, 6));

    /// <summary>
    /// The triangle's corners average about 48.7 across, which makes it look centred on the disc.
    /// </summary>
    public static readonly Texture Play = Icon(p => p.Dot(White, 48, 48, 40).Patch(Theme.Accent, 38, 28, 70, 48, 38, 68));

    public static readonly Texture Video = Icon(p => p
        .Pen(Slate, 5, 34, 8, 48, 22, 62, 8).Box(Purple, 6, 22, 84, 64, 12).Box(Ice, 14, 30, 68, 48, 7)
        .Patch(Purple, 41, 43, 59, 54, 41, 65));

    public static readonly Texture Folder = Icon(p => p
        .Box(Gold, 8, 16, 38, 30, 7).Box(Gold, 8, 25, 80, 55, 7).Box(White, 16, 31, 64, 30).Box(Orange, 8, 40, 80, 42, 7));

    public static readonly Texture Clock = Icon(p => p
        .Dot(Coral, 48, 48, 42).Dot(White, 48, 48, 33).Rays(Silver, 4, Middle, 4, 25, 28)
        .Pen(Theme.Ink, 6, 48, 28, 48, 48, 62, 56));

    public static readonly Texture Sparkle = Icon(p => p
        .Polygon(Outline.Star(new(40, 54), 36, 12, 4), Orange, 2).Polygon(Outline.Star(new(76, 22), 16, 5, 4), Pink, 2));

    public static readonly Texture Heart = Icon(p =>
        p.Dot(Rose, 30, 35, 21).Dot(Rose, 66, 35, 21).Patch(Rose, 17, 48, 79, 48, 48, 82));

    public static readonly Texture Blossom = Icon(p => p.Flower(Middle, 44, Pink));

    public static readonly Texture Petal = Icon(p =>
        p.Ellipse(new(48, 40), new(26, 34), Blush, Pink).Patch(Pink, 30, 60, 66, 60, 48, 88));

    public static readonly Texture Arrow = Icon(p => p.Pen(Theme.Ink, 15, 34, 14, 68, 48, 34, 82));

    public static readonly Texture Turn = Icon(p => p.Arc(Teal, 12, 48, 50, 30, 20, 300).Patch(Teal, 70, 8, 84, 38, 52, 38));

    public static readonly Texture Cross = Icon(p => p.Pen(Red, 15, 22, 22, 74, 74).Pen(Red, 15, 74, 22, 22, 74));

    public static readonly Texture Receiver = Icon(p => p
        .Arc(Forest, 18, 72, 24, 52, 92, 178).Pen(Forest, 24, 24, 20, 29, 30).Pen(Forest, 24, 66, 67, 76, 72));

    /// <summary>
    /// The same ring and rays are drawn twice, dark at width 10 and then white at 5, leaving a dark
    /// edge of 2.5 on each side so that the mark shows on bright ground too.
    /// </summary>
    public static readonly Texture Crosshair = Icon(p => p
        .Ring(Middle, 28, 10, Theme.Smoke).Rays(Theme.Smoke, 10, Middle, 4, 18, 42)
        .Ring(Middle, 28, 5, Colour.White).Rays(Colour.White, 5, Middle, 4, 18, 42).Dot(Colour.White, 48, 48, 4));

    /// <summary>
    /// The shackle is drawn before Padlock adds the body. Its ends reach about y 43.5, just below
    /// the body's top at 42, so both are tucked in.
    /// </summary>
    public static readonly Texture Locked = Icon(p =>
        Padlock(p.Dot(White, 48, 48, 47).Arc(Slate, 9, 48, 38, 16, 160, 380), Orange));

    /// <summary>
    /// The shackle is moved right and turned: one end meets the body's top near x 56, the other
    /// hangs free at x 83, past the body's right edge at 74.
    /// </summary>
    public static readonly Texture Unlocked = Icon(p =>
        Padlock(p.Dot(White, 48, 48, 47).Arc(Slate, 9, 68, 32, 15, 140, 360), Green));

    public static readonly Texture Chest = Icon(p => p
        .Dome(Wood, 48, 44, 38, 26).Box(DarkWood, 9, 44, 78, 40).Box(Gold, 7, 41, 82, 8).Box(Gold, 39, 38, 18, 24)
        .Dot(Brown, 48, 51, 4));

    static void Padlock(TexturePainter p, Colour body) =>
        p.Box(body, 22, 42, 52, 40, 9).Dot(White, 48, 58, 6).Pen(White, 6, 48, 60, 48, 70);
}
