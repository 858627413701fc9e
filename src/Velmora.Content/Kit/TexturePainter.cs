namespace Velmora.Content;

/// <summary>
/// Paints a picture with smooth edges, each shape over the last. Coordinates are pixels, x to the right and y down.
/// </summary>
public sealed class TexturePainter
{
    readonly Colour[] pixels;

    /// <summary>Starts a picture; without a background it is see-through.</summary>
    public TexturePainter(int width, int height, Colour background = default)
    {
        (Width, Height) = (width, height);
        pixels = new Colour[width * height];
        Array.Fill(pixels, background);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>While set, painting only touches places for which it answers true: an iris cut off by the eyelid.</summary>
    public Func<Vector2, bool>? Mask { get; set; }

    public Colour this[int x, int y] => pixels[y * Width + x];

    /// <summary>Paints every pixel in one colour.</summary>
    public TexturePainter Fill(Colour colour) => Fill(_ => colour);

    /// <summary>Paints every pixel from its place (both axes 0 to 1) over what is there.</summary>
    public TexturePainter Fill(Func<Vector2, Colour> colourAt)
    {
        var size = new Vector2(Width, Height);
        return Shape(Vector2.Zero, size, _ => -1, at => colourAt(at / size));
    }

    /// <summary>A rectangle from its top left corner, optionally with round corners.</summary>
    public TexturePainter Rectangle(Vector2 corner, Vector2 size, Colour colour, float radius = 0) =>
        Shape(corner, corner + size, at =>
        {
            var beyond = Vector2.Abs(at - corner - size / 2) - size / 2 + new Vector2(radius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
        }, _ => colour);

    /// <summary>A filled circle whose edge fades over <paramref name="blur"/> pixels.</summary>
    public TexturePainter Circle(Vector2 centre, float radius, Colour colour, float blur = 1) =>
        Ellipse(centre, new(radius), colour, blur: blur);

    /// <summary>A filled ellipse, optionally fading to a second colour at its bottom.</summary>
    public TexturePainter Ellipse(Vector2 centre, Vector2 radii, Colour colour, Colour? bottom = null, float blur = 1) =>
        Shape(centre - radii, centre + radii, at =>
        {
            float inRadii = ((at - centre) / radii).Length();
            return inRadii < 0.01f ? -radii.X : inRadii * (inRadii - 1) / ((at - centre) / (radii * radii)).Length();
        }, at => Colour.Lerp(colour, bottom ?? colour, Math.Clamp((at.Y - centre.Y) / radii.Y / 2 + 0.5f, 0, 1)), blur);

    /// <summary>The outline of a circle.</summary>
    public TexturePainter Ring(Vector2 centre, float radius, float width, Colour colour) =>
        Shape(centre - new Vector2(radius + width), centre + new Vector2(radius + width),
            at => MathF.Abs(Vector2.Distance(at, centre) - radius) - width / 2, _ => colour);

    /// <summary>A straight line with round ends.</summary>
    public TexturePainter Line(Vector2 from, Vector2 to, float width, Colour colour) => Stroke([from, to], width, colour);

    /// <summary>A line through the points (see <see cref="Curve.Bend"/>); a taper of 1 thins both ends to nothing.</summary>
    public TexturePainter Stroke(Vector2[] points, float width, Colour colour, float taper = 0) =>
        Shape(points.Aggregate(Vector2.Min) - new Vector2(width), points.Aggregate(Vector2.Max) + new Vector2(width), at =>
        {
            float nearest = float.MaxValue;
            for (int i = 0; i + 1 < points.Length; i++)
            {
                float distance = ToSegment(at, points[i], points[i + 1], out float along);
                float fromMiddle = 2 * (i + along) / (points.Length - 1) - 1;
                nearest = MathF.Min(nearest, distance - width / 2 * (1 - taper * fromMiddle * fromMiddle));
            }
            return nearest;
        }, _ => colour);

    /// <summary>A filled outline (see <see cref="Outline"/>), grown by <paramref name="grow"/> pixels with round corners.</summary>
    public TexturePainter Polygon(Vector2[] outline, Colour colour, float grow = 0) =>
        Shape(outline.Aggregate(Vector2.Min) - new Vector2(grow), outline.Aggregate(Vector2.Max) + new Vector2(grow), at =>
        {
            float nearest = float.MaxValue;
            bool inside = false;
            for (int i = 0; i < outline.Length; i++)
            {
                Vector2 a = outline[i], b = outline[(i + 1) % outline.Length];
                nearest = MathF.Min(nearest, ToSegment(at, a, b, out _));
                inside ^= a.Y > at.Y != b.Y > at.Y && at.X < a.X + (at.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            }
            return (inside ? -nearest : nearest) - grow;
        }, _ => colour);

    /// <summary>Any shape within a box, given by the distance to its edge (negative inside).</summary>
    public TexturePainter Shape(
        Vector2 min, Vector2 max, Func<Vector2, float> distance, Func<Vector2, Colour> colourAt, float blur = 1)
    {
        for (int y = Math.Max(0, (int)(min.Y - blur)); y < Math.Min(Height, max.Y + blur); y++)
        {
            for (int x = Math.Max(0, (int)(min.X - blur)); x < Math.Min(Width, max.X + blur); x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                float cover = Math.Clamp(0.5f - distance(at) / blur, 0, 1);

                // Clear pixels beside the edge take the colour too, so that filtering leaves no dark fringe.
                if ((cover > 0 || pixels[y * Width + x].A == 0) && Mask?.Invoke(at) != false)
                    Blend(ref pixels[y * Width + x], colourAt(at), cover);
            }
        }
        return this;
    }

    /// <summary>A texture that is painted only when it is first drawn.</summary>
    public static Texture Make(int width, int height, Action<TexturePainter> paint, bool repeats = false) =>
        new(width, height, () =>
        {
            var painter = new TexturePainter(width, height);
            paint(painter);
            return painter.Pixels();
        })
        { Repeats = repeats };

    /// <summary>The picture as it is now.</summary>
    public Texture Build(bool repeats = false)
    {
        var finished = Pixels();
        return new Texture(Width, Height, () => finished) { Repeats = repeats };
    }

    Colour32[] Pixels() => Array.ConvertAll(pixels, pixel => (Colour32)pixel);

    static void Blend(ref Colour under, Colour over, float cover)
    {
        float added = over.A * cover, alpha = added + under.A * (1 - added);
        var mixed = Colour.Lerp(under, over, alpha > 0 ? added / alpha : 1);
        under = new(mixed.R, mixed.G, mixed.B, alpha);
    }

    static float ToSegment(Vector2 at, Vector2 a, Vector2 b, out float along)
    {
        along = a == b ? 0 : Math.Clamp(Vector2.Dot(at - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1);
        return Vector2.Distance(at, Vector2.Lerp(a, b, along));
    }
}
