namespace Velmora.Engine;

/// <summary>A picture, rows from the top, with plain (not premultiplied) alpha. It is painted only when first looked at.</summary>
public sealed class Texture
{
    readonly Lazy<Colour32[]> pixels;

    public Texture(int width, int height, Func<Colour32[]> paint)
    {
        (Width, Height) = (width, height);
        pixels = new(paint);
        Made?.Invoke(this);
    }

    /// <summary>
    /// Hears of each picture as it is made, before anyone looks at it, so that a program with cores to spare can paint it ahead.
    /// </summary>
    public static Action<Texture>? Made { get; set; }

    public string Name { get; init; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <summary>It tiles beyond its edges instead of smearing them.</summary>
    public bool Repeats { get; init; }

    /// <summary>It has been painted, or is being painted.</summary>
    public bool IsPainted => pixels.IsValueCreated;

    public Colour32[] Pixels => pixels.Value;

    /// <summary>A black picture for a <see cref="Camera.Target"/> to draw into.</summary>
    public static Texture ForCamera(int width, int height) =>
        new(width, height, () => [.. Enumerable.Repeat<Colour32>(Colour.Black, width * height)]);
}
