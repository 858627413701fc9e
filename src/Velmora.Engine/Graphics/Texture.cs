namespace Velmora.Engine;

/// <summary>
/// A picture, rows from the top, with plain (not premultiplied) alpha. It is painted only when first looked at, and painted
/// again if it is looked at after its pixels were let go.
/// </summary>
public sealed class Texture
{
    readonly Func<Colour32[]> paint;
    readonly Lock painting = new();
    Colour32[]? pixels;
    bool everPainted;

    public Texture(int width, int height, Func<Colour32[]> paint)
    {
        (Width, Height, this.paint) = (width, height, paint);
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

    /// <summary>Its pixels are at hand, and looking at them costs nothing.</summary>
    public bool IsPainted => pixels is not null;

    public Colour32[] Pixels
    {
        get
        {
            if (Volatile.Read(ref pixels) is { } painted)
                return painted;
            lock (painting)
            {
                everPainted = true;
                return pixels ??= paint();
            }
        }
    }

    /// <summary>Paints it now, unless it has been painted before.</summary>
    public void PaintAhead()
    {
        if (!Volatile.Read(ref everPainted))
            _ = Pixels;
    }

    /// <summary>Lets the pixels go, once a copy of them is kept elsewhere, such as on the graphics card.</summary>
    public void LetGo() => Volatile.Write(ref pixels, null);

    /// <summary>A black picture for a <see cref="Camera.Target"/> to draw into.</summary>
    public static Texture ForCamera(int width, int height) =>
        new(width, height, () => [.. Enumerable.Repeat<Colour32>(Colour.Black, width * height)]);
}
