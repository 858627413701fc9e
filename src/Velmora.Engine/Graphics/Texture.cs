namespace Velmora.Engine;

/// <summary>A picture, rows from the top, with plain (not premultiplied) alpha. It is painted only when first looked at.</summary>
public sealed class Texture(int width, int height, Func<Colour32[]> paint)
{
    readonly Lazy<Colour32[]> pixels = new(paint);

    public string Name { get; init; } = "";

    public int Width => width;

    public int Height => height;

    /// <summary>It tiles beyond its edges instead of smearing them.</summary>
    public bool Repeats { get; init; }

    public Colour32[] Pixels => pixels.Value;

    /// <summary>A black picture for a <see cref="Camera.Target"/> to draw into.</summary>
    public static Texture ForCamera(int width, int height) =>
        new(width, height, () => [.. Enumerable.Repeat<Colour32>(Colour.Black, width * height)]);
}
