namespace Velmora.Content;

/// <summary>
/// Materials that give large plain surfaces a light painted grain: tile seams, wood grain, sparkling snow, rippled sand.
/// Each picture is nearly white, so the surface keeps the colour of its vertices; the few of them keep the scenery merged.
/// </summary>
public static partial class Finishes
{
    const int TileSide = 64;
    const int GroundSide = 128;
    const int PlainSpot = 30;

    /// <summary>A square tile with a grouted edge and a fleck in the glaze, one picture to each tile or ceiling panel.</summary>
    public static readonly Material Tiled = Finish(nameof(Tiled), TileSide, TileSide, PaintTile);

    /// <summary>A floorboard, one picture along each board: grain lines, a knot now and then, and a joint at either end.</summary>
    public static readonly Material Planked = Finish(nameof(Planked), 32, 128, PaintBoard);

    /// <summary>A rush mat, one picture to each: rows of woven rush across it, and a bound edge along two sides.</summary>
    public static readonly Material Woven = Finish(nameof(Woven), TileSide, TileSide, PaintWeave);

    /// <summary>Drifts and glints for snow, and the mottle of tufts where the same ground is grass.</summary>
    public static readonly Material Drifted = Finish(nameof(Drifted), GroundSide, GroundSide, PaintDrifts);

    /// <summary>Grass: a soft mottle, and tufts of a few blades each, darker at the root and lit at the tip.</summary>
    public static readonly Material Tufted = Finish(nameof(Tufted), GroundSide, GroundSide, PaintTufts);

    /// <summary>The fine grit of a hard court or a playground: specks lighter and darker than the paint, and worn patches.</summary>
    public static readonly Material Gritted = Finish(nameof(Gritted), GroundSide, GroundSide, PaintGrit);

    /// <summary>
    /// A mown pitch: in each picture a lighter stripe between two halves of a darker one, left by the mower going up and back,
    /// over short blades. Twice as wide as it is deep, so that it covers a pair of stripes at the grain of the lawn.
    /// </summary>
    public static readonly Material Mown = Finish(nameof(Mown), 2 * GroundSide, GroundSide, PaintMown);

    /// <summary>The rubber of a running track: a dense speckle of light and dark grains, and a faint wear.</summary>
    public static readonly Material Speckled = Finish(nameof(Speckled), GroundSide, GroundSide, PaintSpeckle);

    /// <summary>Ripples left by the wind and the tide, and a scatter of darker grains.</summary>
    public static readonly Material Rippled = Finish(nameof(Rippled), GroundSide, GroundSide, PaintRipples);

    /// <summary>
    /// A spot of <see cref="Tiled"/> that is plain white, for the faces that share its material only to be drawn with the
    /// floors and ceilings round them.
    /// </summary>
    public static readonly Vector2 Plain = new Vector2(PlainSpot + 2, PlainSpot + 2) / TileSide;

    /// <summary>How far one picture of the ground runs, in metres.</summary>
    public const float GroundRepeat = 7f;

    /// <summary>Ceiling panels are square, and this wide.</summary>
    public const float CeilingPanel = 1.2f;

    /// <summary>Texture coordinates from the place on level ground, one picture to <paramref name="repeat"/> metres.</summary>
    public static Func<Vector3, Vector2> Level(float repeat) => at => new Vector2(at.X, -at.Z) / repeat;

    static Material Finish(string name, int width, int height, Action<TexturePainter> paint) => Materials.Toon with
    {
        Name = name,
        Texture = TexturePainter.Make(width, height, paint, repeats: true),
    };

    static void PaintTile(TexturePainter p)
    {
        var dice = new Dice(11);
        p.Fill(Colour.White);
        for (int i = 0; i < 26; i++)
        {
            var spot = new Vector2(dice.Between(6f, TileSide - 6f), dice.Between(6f, TileSide - 6f));
            p.Circle(spot, dice.Between(0.5f, 1.3f), Grey(dice.Between(0.9f, 0.95f)));
        }

        p.Rectangle(new(PlainSpot, PlainSpot), new(4, 4), Colour.White);

        // The grout: a dark line at the edge, half of it on each tile, with a light bevel inside it.
        const float Grout = 1.6f;
        p.Rectangle(new(Grout, Grout), new(TileSide - 2 * Grout, 1.2f), Grey(1f))
            .Rectangle(new(Grout, Grout), new(1.2f, TileSide - 2 * Grout), Grey(1f));
        foreach (var (corner, size) in new (Vector2, Vector2)[]
        {
            (new(0, 0), new(TileSide, Grout)), (new(0, TileSide - Grout), new(TileSide, Grout)),
            (new(0, 0), new(Grout, TileSide)), (new(TileSide - Grout, 0), new(Grout, TileSide)),
        })
            p.Rectangle(corner, size, Grey(0.8f));
    }

    static void PaintBoard(TexturePainter p)
    {
        var dice = new Dice(5);
        p.Fill(at => Grey(0.97f + 0.03f * MathF.Sin(at.X * 9f + MathF.Sin(at.Y * 7f) * 1.5f)));
        for (int i = 0; i < 6; i++)
        {
            float x = 4 + i * 4.6f + dice.Between(-1f, 1f), bend = dice.Between(-2f, 2f);
            p.Stroke([new(x, -2), new(x + bend, 40), new(x - bend, 88), new(x, 130)], dice.Between(0.6f, 1.1f),
                Grey(dice.Between(0.86f, 0.92f)));
        }
        var knot = new Vector2(dice.Between(10f, 22f), dice.Between(30f, 100f));
        p.Ellipse(knot, new(2.6f, 4.2f), Grey(0.8f)).Ring(knot, 5f, 0.9f, Grey(0.88f));
        p.Rectangle(new(0, 0), new(1.2f, 128), Grey(0.8f)).Rectangle(new(30.8f, 0), new(1.2f, 128), Grey(0.84f))
            .Rectangle(new(0, 0), new(32, 1.2f), Grey(0.78f));
    }

    static void PaintWeave(TexturePainter p)
    {
        var dice = new Dice(23);
        for (int row = 0; row < TileSide / 2; row++)
        {
            float shade = dice.Between(0.95f, 0.99f);
            p.Rectangle(new(0, row * 2), new(TileSide, 1), Grey(shade)).Rectangle(new(0, row * 2 + 1), new(TileSide, 1), Grey(shade - 0.04f));
        }
        // The stitches that hold the rows together, a little apart across the mat.
        foreach (float x in (ReadOnlySpan<float>)[TileSide * 0.3f, TileSide * 0.7f])
            p.Rectangle(new(x - 0.5f, 0), new(1, TileSide), Grey(0.92f));
        p.Rectangle(new(0, 0), new(TileSide, 2.4f), Grey(0.86f)).Rectangle(new(0, TileSide - 2.4f), new(TileSide, 2.4f), Grey(0.86f));
    }

    static void PaintDrifts(TexturePainter p)
    {
        var dice = new Dice(3);
        p.Fill(at => Grey(0.965f + 0.035f * Waves(at, 2, 3)));
        for (int i = 0; i < 18; i++)
        {
            var centre = new Vector2(dice.Between(12f, GroundSide - 12f), dice.Between(12f, GroundSide - 12f));
            p.Ellipse(centre, new(dice.Between(5f, 11f), dice.Between(2.5f, 5f)), Grey(0.94f).WithAlpha(0.6f), blur: 5);
        }

        // Glints: a light blue rim round a clear centre reads as a sparkle on white.
        for (int i = 0; i < 70; i++)
        {
            var spot = new Vector2(dice.Between(3f, GroundSide - 3f), dice.Between(3f, GroundSide - 3f));
            p.Circle(spot, dice.Between(0.8f, 1.4f), new Colour(0.8f, 0.87f, 1f)).Circle(spot, 0.45f, Colour.White);
        }
    }

    static void PaintTufts(TexturePainter p)
    {
        var dice = new Dice(7);
        p.Fill(at => Grey(0.94f + 0.06f * Waves(at, 2, 2)));
        for (int i = 0; i < 14; i++)
        {
            var centre = new Vector2(dice.Between(14f, GroundSide - 14f), dice.Between(14f, GroundSide - 14f));
            p.Ellipse(centre, new(dice.Between(7f, 13f), dice.Between(4f, 8f)), Grey(0.9f).WithAlpha(0.45f), blur: 6);
        }
        for (int i = 0; i < 110; i++)
        {
            // Away from the edge, so that no blade is cut where the picture repeats.
            var root = new Vector2(dice.Between(5f, GroundSide - 5f), dice.Between(7f, GroundSide - 3f));
            float shade = dice.Between(0.84f, 0.9f);
            foreach (float lean in (ReadOnlySpan<float>)[-1.6f, 0, 1.6f])
            {
                var tip = root + new Vector2(lean * dice.Between(0.8f, 1.4f), -dice.Between(2.5f, 4f));
                p.Line(root, tip, 0.9f, Grey(shade).WithAlpha(0.85f)).Circle(tip, 0.45f, Colour.White.WithAlpha(0.7f));
            }
        }
    }

    static void PaintGrit(TexturePainter p)
    {
        p.Fill(at => Grey(0.955f + 0.045f * Waves(at, 1, 2)));
        Grains(p, new Dice(13), 260, margin: 2f, (0.4f, 0.8f), (0.84f, 0.9f));
    }

    /// <summary>Scatters round grains, every third one white and the rest grey, clear of the edges so that none is cut where the picture repeats.</summary>
    static void Grains(TexturePainter p, Dice dice, int count, float margin, (float Least, float Most) radius, (float Least, float Most) grey)
    {
        for (int i = 0; i < count; i++)
        {
            var spot = new Vector2(dice.Between(margin, GroundSide - margin), dice.Between(margin, GroundSide - margin));
            p.Circle(spot, dice.Between(radius.Least, radius.Most), i % 3 == 0 ? Colour.White : Grey(dice.Between(grey.Least, grey.Most)));
        }
    }

    static void PaintMown(TexturePainter p)
    {
        var dice = new Dice(17);
        // The stripes' edges lie inside the picture, so that it repeats on the dark stripe.
        p.Fill(at =>
        {
            float stripe = MathEx.Smooth(Math.Clamp((0.25f - MathF.Abs(at.X - 0.5f)) * 80f + 0.5f, 0f, 1f));
            return Grey((0.91f + 0.08f * stripe) * (0.975f + 0.025f * Waves(at, 3, 2)));
        });
        for (int i = 0; i < 240; i++)
        {
            var root = new Vector2(dice.Between(4f, 2 * GroundSide - 4f), dice.Between(6f, GroundSide - 3f));
            float lean = (root.X / (2 * GroundSide) is > 0.25f and < 0.75f ? 1 : -1) * dice.Between(0.6f, 1.4f);
            p.Line(root, root + new Vector2(lean, -dice.Between(1.8f, 2.8f)), 0.8f, Grey(dice.Between(0.84f, 0.9f)).WithAlpha(0.6f));
        }
    }

    static void PaintSpeckle(TexturePainter p)
    {
        p.Fill(at => Grey(0.96f + 0.04f * Waves(at, 2, 1)));
        Grains(p, new Dice(19), 900, margin: 1.5f, (0.35f, 0.65f), (0.8f, 0.9f));
    }

    static void PaintRipples(TexturePainter p)
    {
        var dice = new Dice(9);
        p.Fill(at =>
        {
            float ripple = MathF.Sin((at.Y * 9 + 0.35f * MathF.Sin(at.X * MathF.Tau * 2)) * MathF.Tau);
            return Grey(0.955f + 0.045f * MathEx.Smooth(ripple * 0.5f + 0.5f) * (0.7f + 0.3f * Waves(at, 1, 2)));
        });
        for (int i = 0; i < 160; i++)
        {
            var spot = new Vector2(dice.Between(2f, GroundSide - 2f), dice.Between(2f, GroundSide - 2f));
            p.Circle(spot, dice.Between(0.45f, 0.9f), Grey(dice.Between(0.82f, 0.9f)).WithAlpha(0.8f));
        }
    }

    /// <summary>A soft swell from 0 to 1 that repeats across the picture.</summary>
    static float Waves(Vector2 at, int acrossX, int acrossY) =>
        0.5f + 0.25f * MathF.Sin(at.X * MathF.Tau * acrossX + MathF.Sin(at.Y * MathF.Tau) * 1.3f)
            + 0.25f * MathF.Sin(at.Y * MathF.Tau * acrossY + MathF.Sin(at.X * MathF.Tau * 2) * 0.9f);

    static Colour Grey(float level) => new(level, level, level * 0.985f);
}
