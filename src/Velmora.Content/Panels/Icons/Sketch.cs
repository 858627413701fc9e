namespace Velmora.Content;

/// <summary>Shorthand for painting icons: a square of 96 pixels, y down, with points written as runs of x, y.</summary>
static class Sketch
{
    const int Size = 96;

    public static Texture Icon(Action<TexturePainter> paint) => TexturePainter.Make(Size, Size, paint);

    public static Vector2[] Points(params ReadOnlySpan<float> xy) => [.. xy.ToArray().Chunk(2).Select(pair => new Vector2(pair))];

    public static TexturePainter Dot(this TexturePainter p, Colour colour, float x, float y, float radius) =>
        p.Circle(new(x, y), radius, colour);

    public static TexturePainter Oval(this TexturePainter p, Colour colour, float x, float y, float across, float down) =>
        p.Ellipse(new(x, y), new(across, down), colour);

    public static TexturePainter Box(this TexturePainter p, Colour colour, float x, float y, float width, float height,
        float radius = 4f) =>
        p.Rectangle(new(x, y), new(width, height), colour, radius);

    /// <summary>A filled outline with softened corners.</summary>
    public static TexturePainter Patch(this TexturePainter p, Colour colour, params ReadOnlySpan<float> xy) =>
        p.Polygon(Points(xy), colour, 2.5f);

    public static TexturePainter Pen(this TexturePainter p, Colour colour, float width, params ReadOnlySpan<float> xy) =>
        p.Stroke(Points(xy), width, colour);

    /// <summary>A part of a circle, between two angles that run clockwise from the right.</summary>
    public static TexturePainter Arc(this TexturePainter p, Colour colour, float width, float x, float y, float radius, float from,
        float to) =>
        p.Stroke(Outline.Ellipse(new(x, y), new(radius), 18, from, to), width, colour);

    /// <summary>The upper half of an ellipse.</summary>
    public static TexturePainter Dome(this TexturePainter p, Colour colour, float x, float y, float across, float up) =>
        p.Polygon(Outline.Ellipse(new(x, y), new(across, up), 18, 180f, 360f), colour, 1.5f);

    /// <summary>Paints something so many times round a circle, given the direction of each.</summary>
    public static TexturePainter Around(this TexturePainter p, int count, Action<Vector2> paint)
    {
        for (int i = 0; i < count; i++)
            paint(new Vector2(MathEx.Sin(360f * i / count), -MathEx.Cos(360f * i / count)));
        return p;
    }

    public static TexturePainter Rays(this TexturePainter p, Colour colour, float width, Vector2 centre, int count, float from,
        float to) =>
        p.Around(count, way => p.Line(centre + way * from, centre + way * to, width, colour));

    public static TexturePainter Flower(this TexturePainter p, Vector2 centre, float radius, Colour petals) => p
        .Around(5, way => p.Circle(centre + way * radius * 0.56f, radius * 0.44f, petals))
        .Rays(Palette.White, radius * 0.08f, centre, 5, 0f, radius * 0.5f)
        .Circle(centre, radius * 0.2f, Palette.Yellow);
}
