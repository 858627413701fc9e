/*
 * Paints icons of clothes, hair, faces and headgear by stacking flat shapes, where later shapes
 * cover earlier ones. The fixed pictures are painted once, when the class is initialised; those
 * that depend on colours or lengths are methods that paint again at each call. Head and Face
 * supply a shared face under the helmet, hairband, police cap and cat ears, so moving it means
 * checking all of these.
 */
namespace Velmora.Content;

using static Palette;
using static Sketch;

/// <summary>The pictures of the look editor and the accessory list.</summary>
static class LookIcons
{
    public static readonly Texture Outfit = Uniform(Navy, Red, Blue);

    public static readonly Texture Hair = Hairdo(DarkWood, length: 60f, tails: 2);

    public static readonly Texture Body = Icon(p => p
        .Dome(Navy, 48, 90, 34, 28).Patch(White, 41, 64, 55, 64, 48, 76).Dot(Brown, 48, 34, 27).Dot(Skin, 48, 42, 20)
        .Dome(Brown, 48, 34, 21, 16)
        .Dot(Ink, 40, 45, 3).Dot(Ink, 56, 45, 3));

    public static readonly Texture Dye = Icon(p => p.Dot(Rose, 48, 30, 23).Dot(Yellow, 28, 64, 23).Dot(Blue, 68, 64, 23));

    /// <summary>
    /// The lash arc is centred at y 72 with radius 47, so its top is at y 25, just where the white
    /// oval begins (52 - 27).
    /// </summary>
    public static readonly Texture Eye = Icon(p => p
        .Oval(White, 48, 52, 40, 27).Dot(Teal, 48, 52, 22).Dot(Ink, 48, 52, 11).Dot(White, 40, 43, 6)
        .Arc(Theme.Ink, 7, 48, 72, 47, 206, 334));

    public static readonly Texture Glasses = Icon(p => p
        .Dot(Wine, 24, 50, 22).Dot(Wine, 72, 50, 22).Dot(Ice, 24, 50, 16).Dot(Ice, 72, 50, 16).Pen(Wine, 6, 43, 45, 53, 45));

    public static readonly Texture Hat = Icon(p =>
        p.Oval(Gold, 48, 66, 45, 14).Dome(Yellow, 48, 62, 27, 38).Box(Red, 20, 51, 56, 12));

    public static readonly Texture Helmet = Icon(p => Head(p).Dome(Olive, 48, 48, 34, 34).Box(Olive.Darker(0.2f), 9, 43, 78, 9));

    public static readonly Texture Hairband = Icon(p => Head(p)
        .Arc(Red, 8, 48, 54, 29, 185, 355).Patch(Red, 66, 26, 52, 12, 52, 32).Patch(Red, 66, 26, 84, 20, 76, 40));

    public static readonly Texture PoliceCap = Icon(p => Head(p)
        .Oval(Ink, 48, 46, 29, 8).Patch(Navy, 12, 26, 48, 12, 84, 26, 73, 42, 23, 42).Dot(Gold, 48, 29, 7));

    public static Texture CatEars(Colour fur) => Icon(p => Head(p)
        .Patch(fur, 18, 42, 16, 8, 42, 26).Patch(fur, 78, 42, 80, 8, 54, 26).Patch(Pink, 24, 31, 23, 21, 31, 26)
        .Patch(Pink, 72, 31, 73, 21, 65, 26));

    public static Texture Headphones(Colour shell) => Icon(p => p
        .Arc(shell.Darker(0.25f), 9, 48, 48, 33, 170, 370).Box(Slate, 20, 50, 15, 36, 7).Box(Slate, 61, 50, 15, 36, 7)
        .Box(shell, 7, 48, 21, 40, 10).Box(shell, 68, 48, 21, 40, 10));

    /// <summary>A head whose hair falls to a height, with no, one or two tails.</summary>
    public static Texture Hairdo(Colour hair, float length, int tails = 0) => Icon(p =>
    {
        // The first tail hangs on the right at x 83 and a later one on the left at x 13; a third
        // would only cover the second.
        for (int i = 0; i < tails; i++)
            p.Oval(hair.Darker(0.12f), i == 0 ? 83 : 13, 58, 11, 29);
        // The box starts at y 14, so taking 14 off makes length the y where the hair ends: 60
        // gives a height of 46. Lengths must stay above 14.
        p.Box(hair.Darker(0.12f), 17, 14, 62, length - 14, 24);
        Face(p, 48).Dome(hair, 48, 42, 29, 29);
    });

    public static Texture Uniform(Colour blazer, Colour ribbon, Colour skirt, Colour? stripes = null, float hem = 82f) => Icon(p =>
    {
        p.Patch(skirt, 33, 54, 63, 54, 72, hem, 24, hem)
            .Patch(blazer, 32, 10, 64, 10, 82, 48, 73, 52, 64, 34, 65, 56, 31, 56, 32, 34, 23, 52, 14, 48);
        // Four stripes at x 35, 44, 53 and 62, painted before the shirt and ribbon so that those
        // stay unstriped.
        for (int x = 35; x < 64 && stripes is not null; x += 9)
            p.Pen(stripes.Value, 2, x, 14, x, 55);
        // The ribbon's outline crosses itself at (48, 21), which turns four corners into the two
        // halves of a bow.
        p.Patch(White, 41, 10, 55, 10, 48, 28).Patch(ribbon, 40, 17, 56, 25, 56, 17, 40, 25);
    });

    static TexturePainter Head(TexturePainter p) => Face(p.Dot(DarkWood, 48, 55, 31), 62).Dome(DarkWood, 48, 55, 27, 24);

    static TexturePainter Face(TexturePainter p, float y) =>
        p.Dot(Skin, 48, y, 24).Dot(Ink, 38, y + 4, 3.2f).Dot(Ink, 58, y + 4, 3.2f).Arc(Rose, 2.5f, 48, y + 9, 6, 40, 140);
}
