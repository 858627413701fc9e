/*
 * Paints the title as thick strokes in four passes, from widest to narrowest, and sets a flower in
 * the gap. Lettering draws all strokes of a pass before the next begins, so one letter's border
 * never covers its neighbour's face.
 */
namespace Velmora.Content;

using static Sketch;

/// <summary>The game's name in round, hand-drawn letters, with a blossom for its "o".</summary>
static class Logo
{
    const float PenWidth = 30f;

    /// <summary>
    /// Midway between the strokes ending at 426 and starting at 606.
    /// </summary>
    static readonly Vector2 BlossomCentre = new(516f, 182f);

    static readonly Vector2[][] Strokes =
    [
        Points(46, 70, 96, 228, 146, 70),
        [new(158, 186), .. Round(198, 184, 44, 0, -305)],
        Points(284, 62, 284, 228),
        [new(330, 228), .. Round(354, 166, 24, 180, 360), new(378, 228)],
        [.. Round(402, 166, 24, 180, 360), new(426, 228)],
        Points(606, 142, 606, 228),
        Round(648, 184, 42, 180, 280),
        Round(732, 184, 43, 0, 359),
        Points(776, 142, 776, 228),
    ];

    public static readonly Texture Picture = TexturePainter.Make(880, 330, p =>
    {
        // Shifted down by 10, this pass shows below the letters as their thickness. The next two
        // are 76 and 64 wide, leaving a dark rim of 6.
        Lettering(p, new Vector2(0f, 10f), 46f, Theme.Ink.Lighter(0.15f));
        Lettering(p, Vector2.Zero, 46f, Theme.Ink.Lighter(0.15f));
        Lettering(p, Vector2.Zero, 34f, Theme.Paper);
        Lettering(p, Vector2.Zero, 0f, Theme.Accent);
        p.Flower(BlossomCentre, 62f, Palette.Pink);
    });

    static Vector2[] Round(float x, float y, float radius, float from, float to) =>
        Outline.Ellipse(new(x, y), new(radius), 22, from, to);

    static void Lettering(TexturePainter p, Vector2 shift, float border, Colour colour)
    {
        foreach (var stroke in Strokes)
            p.Stroke([.. stroke.Select(point => point + shift)], PenWidth + border, colour);
        // The borderless pass skips the disc, as the flower itself is painted last.
        if (border > 0f)
            p.Circle(BlossomCentre + shift, 58f + border / 2f, colour);
    }
}
