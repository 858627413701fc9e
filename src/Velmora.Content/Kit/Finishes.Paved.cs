namespace Velmora.Content;

/// <summary>The finishes of made ground: tarmac and paving slabs.</summary>
public static partial class Finishes
{
    const int PavedSide = 128;

    /// <summary>A paving slab is this wide, and a picture of <see cref="Slabbed"/> holds four by four of them.</summary>
    public const float SlabSize = 1;

    /// <summary>How far one picture of <see cref="Tarmac"/> runs, in metres.</summary>
    public const float TarmacRepeat = 3;

    /// <summary>Tarmac: a fine grain of stones lighter and darker than the tar, soft worn patches and a hairline crack.</summary>
    public static readonly Material Tarmac = Finish(nameof(Tarmac), PavedSide, PavedSide, PaintTarmac);

    /// <summary>Paving slabs, four by four to the picture, each a shade of its own, with grit, a crack now and then and joints.</summary>
    public static readonly Material Slabbed = Finish(nameof(Slabbed), PavedSide, PavedSide, PaintSlabs);

    /// <summary>Texture coordinates from the place on level ground that put the joints of <see cref="Slabbed"/> on whole metres.</summary>
    public static Func<Vector3, Vector2> Slabs() => Level(4 * SlabSize);

    static void PaintTarmac(TexturePainter p)
    {
        var dice = new Dice(31);
        p.Fill(at => Grey(0.93f + 0.04f * Waves(at, 3, 2)));

        // Worn and patched places: soft, a little darker or lighter than the rest.
        foreach (var (centre, darker) in new (Vector2, bool)[] { (new(34, 88), true), (new(96, 30), false) })
            p.Ellipse(centre, new(16, 11), Grey(darker ? 0.9f : 1f).WithAlpha(0.5f), blur: 8);

        // The stones of the aggregate: most of them pale, some dark.
        for (int i = 0; i < 700; i++)
        {
            var spot = new Vector2(dice.Between(1.5f, PavedSide - 1.5f), dice.Between(1.5f, PavedSide - 1.5f));
            p.Circle(spot, dice.Between(0.35f, 0.7f), i % 3 == 0 ? Grey(dice.Between(0.7f, 0.8f)) : Colour.White);
        }

        // A hairline crack wanders a little and branches.
        var (from, heading) = (new Vector2(dice.Between(28f, PavedSide - 28f), dice.Between(28f, PavedSide - 28f)), dice.Between(0f, MathF.Tau));
        var line = new Vector2[7];
        for (int i = 0; i < line.Length; i++)
        {
            line[i] = from;
            heading += dice.Between(-0.7f, 0.7f);
            from += new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * dice.Between(1.5f, 3f);
        }
        p.Stroke(line, 0.7f, Grey(0.74f), taper: 0.6f)
            .Line(line[3], line[3] + new Vector2(dice.Between(-5f, 5f), dice.Between(-5f, 5f)), 0.5f, Grey(0.8f));
    }

    static void PaintSlabs(TexturePainter p)
    {
        const int Across = 4, Slab = PavedSide / Across;
        var dice = new Dice(37);
        var shades = new float[Across * Across];
        for (int i = 0; i < shades.Length; i++)
            shades[i] = dice.Between(0.95f, 1f);
        p.Fill(at => Grey(shades[(int)(at.Y * Across) * Across + (int)(at.X * Across)] * (0.985f + 0.015f * Waves(at, 2, 3))));

        // Grit set in the concrete, and the stains of years.
        for (int i = 0; i < 260; i++)
        {
            var spot = new Vector2(dice.Between(2f, PavedSide - 2f), dice.Between(2f, PavedSide - 2f));
            p.Circle(spot, dice.Between(0.35f, 0.6f), i % 4 == 0 ? Colour.White : Grey(dice.Between(0.86f, 0.92f)));
        }
        for (int i = 0; i < 4; i++)
        {
            var centre = new Vector2(dice.Between(10f, PavedSide - 10f), dice.Between(10f, PavedSide - 10f));
            p.Ellipse(centre, new(dice.Between(3f, 6f), dice.Between(2f, 4.5f)), Grey(0.93f).WithAlpha(0.4f), blur: 3);
        }

        // One slab has cracked across a corner.
        var crack = new Vector2(Slab * 2 + 3, Slab + 20);
        p.Stroke([crack, crack + new Vector2(4.5f, -3), crack + new Vector2(8.5f, -7.5f), crack + new Vector2(12, -11), crack + new Vector2(15, -17)],
            0.7f, Grey(0.8f), taper: 0.5f);

        // The joints: a dark line at each edge of a slab, half of it on either side, with a lit arris beside it.
        for (int k = 0; k <= Across; k++)
        {
            float line = k * Slab - 1;
            p.Rectangle(new(line, 0), new(2, PavedSide), Grey(0.78f)).Rectangle(new(0, line), new(PavedSide, 2), Grey(0.78f));
            if (k < Across)
                p.Rectangle(new(line + 2, 0), new(1, PavedSide), Colour.White).Rectangle(new(0, line + 2), new(PavedSide, 1), Colour.White);
        }
    }
}
