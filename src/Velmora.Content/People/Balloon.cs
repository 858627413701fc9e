/*
 * Gives a person the objects that show speech, status and mood, with pictures painted in code.
 * AddTo hangs the texts and marks under one root, while AddHearts adds its emitter straight to the
 * person and can be called separately. Marks and hearts start switched off, so they appear only
 * once other code enables or plays them. Their materials and particle style come from the scene's
 * asset cache, so people in a scene share them.
 */
namespace Velmora.Content;

/// <summary>What floats round a person: the speech balloon, the head label, the three marks and the love hearts.</summary>
static class Balloon
{
    /// <summary>The rules bob a mark by two of its own units; this makes that a few centimetres.</summary>
    const float MarkScale = 0.035f;

    /// <summary>
    /// The width wanted after scaling. AddMark divides it by MarkScale, so the panel is about 7.4
    /// units wide and shrinks back to 0.26 under the scaled parent.
    /// </summary>
    const float MarkWidth = 0.26f;
    /// <summary>
    /// The painters below use fixed coordinates on a 128 by 128 canvas, with y running down;
    /// changing this moves Centre but not those numbers.
    /// </summary>
    const int Pixels = 128;

    static readonly Vector2 Centre = new(Pixels / 2f);

    public static void AddTo(SceneObject person)
    {
        var root = person.AddChild("characterUI", new(0, 1.7f, 0.2f));
        var panel = root.AddChild("FukidasiImage");

        // The text brings its own plate, which fits it; the panel's renderer only records whether it is shown.
        panel.Add(new MeshRenderer(null) { Enabled = false });
        panel.AddChild("FukidasiText", new(0, 0.12f, 0)).Add(new WorldText
        {
            Size = 0.105f,
            MaxWidth = 1.3f,
            Colour = Palette.Ink,
            Plate = Palette.White,
            HasTail = true,
            FacesCamera = true,
            GrowsUpward = true,
        });
        root.AddChild("StatusText").Add(new WorldText { Size = 0.07f, Rim = Palette.Ink });
        root.AddChild("StatusTextOutline").Add(new WorldText { Size = 0.07f, Colour = Palette.Ink, Enabled = false });

        // The scale also shrinks the children's offsets: a bob of two units moves a mark by 0.07.
        var marks = root.AddChild("Marks", new(0.3f, -0.17f, 0));
        marks.LocalScale = new(MarkScale);
        AddMark(marks, "SmileImage", PaintSmile);
        AddMark(marks, "NamidaImage", PaintTear);
        AddMark(marks, "WarnImage", PaintWarning);
    }

    /// <summary>Hearts rise over the head, unless they are given another place.</summary>
    public static void AddHearts(SceneObject person, Vector3? at = null) =>
        person.AddChild("HeartParticle", at ?? new(0, 1.62f, 0)).Add(
        new ParticleEmitter(person.Scene.Assets.Cached("love hearts", () => new ParticleStyle
        {
            Texture = TexturePainter.Make(Pixels, Pixels, PaintHeart),
            Rate = 7,
            Lifetime = (1, 1.6f),
            Speed = (0.25f, 0.5f),
            Size = (0.08f, 0.16f),
            Growth = 1.4f,
            Spread = 45,
            Area = new(0.45f, 0.1f, 0.3f),
            EndColour = Colour.White.WithAlpha(0),
        }))
        { PlayOnEnable = false });

    static void AddMark(SceneObject marks, string name, Action<TexturePainter> paint)
    {
        // The name is also the cache key, so each picture needs its own; paint runs only when the
        // material is first made.
        var material = marks.Scene.Assets.Cached(name, () =>
            Materials.Unlit with
            {
                Name = name,
                Blending = Blending.Transparent,
                Texture = TexturePainter.Make(Pixels, Pixels, paint)
            });
        // The shape depends on constants alone, so the three marks can share one mesh name and
        // differ only in material.
        var mark = marks.AddChild(name, Vector3.Up)
            .Show("mark", builder =>
                builder.Panel(Vector3.Zero, -Vector3.Forward, MarkWidth / MarkScale, MarkWidth / MarkScale), material);
        (mark.Enabled, mark.CastsShadow) = (false, false);
    }

    static void PaintSmile(TexturePainter painter)
    {
        painter.Circle(Centre, 58, Palette.White).Ellipse(Centre, new(50), Palette.Yellow, Palette.Orange.Lighter(0.3f));
        painter.Stroke(Curve.Bend(new(36, 72), new(64, 112), new(92, 72)), 8, Palette.Brown);
        foreach (float x in new[] { 44, 84 })
            painter.Stroke(Curve.Bend(new(x - 10, 56), new(x, 36), new(x + 10, 56)), 7, Palette.Brown);
    }

    static void PaintTear(TexturePainter painter)
    {
        // The arc runs 230 degrees round the bottom of the drop; the point at (64, 14) closes the
        // open top into a tip.
        Vector2[] drop = [.. Outline.Ellipse(new(64, 80), new(32), 14, -25, 205), new(64, 14)];
        painter.Polygon(drop, Palette.White, 10).Polygon(drop, Palette.Blue, 2).Ellipse(new(52, 84), new(7, 13), Palette.Ice);
    }

    static void PaintWarning(TexturePainter painter)
    {
        var burst = Outline.Star(Centre, 54, 40, 10);
        // White goes down first and larger, so that a rim of it stays visible round the red.
        painter.Polygon(burst, Palette.White, 7).Polygon(burst, Palette.Red);
        painter.Line(new(64, 38), new(64, 68), 14, Palette.White).Circle(new(64, 88), 8, Palette.White);
    }

    static void PaintHeart(TexturePainter painter)
    {
        // The outline has y pointing up and the canvas has it pointing down, hence the flip: (10,
        // 30) lands on (74, 34).
        Vector2[] heart = [.. Outline.Heart(Vector2.Zero, 100, 32).Select(point => Centre + point with { Y = -point.Y })];
        painter.Polygon(heart, Palette.White, 7).Polygon(heart, Palette.Rose).Ellipse(new(40, 44), new(9, 7), Palette.Blush);
    }
}
