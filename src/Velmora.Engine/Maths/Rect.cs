/*
 * Keeps a corner and a size and works out the edges, centre and overlap tests from them, taking
 * negative sizes as they come.
 */
namespace Velmora.Engine;

/// <summary>A flat rectangle from its bottom left corner. On the screen, too, y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0f, 0f, 1f, 1f);

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size * 0.5f;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X * 0.5f, centre.Y - size.Y * 0.5f, size.X, size.Y);

    /// <summary>
    /// The right and top edges are left out, so a point on the side two neighbours share is in only
    /// one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>The other lies whole inside this one.</summary>
    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    public Rect Intersection(Rect other)
    {
        float x = MathF.Max(X, other.X);
        float y = MathF.Max(Y, other.Y);
        // Sizes stop at 0 when the two lie apart: x 0 to 2 against x 5 to 6 gives X 5, Width 0.
        return new Rect(x, y, MathF.Max(0f, MathF.Min(Right, other.Right) - x), MathF.Max(0f, MathF.Min(Top, other.Top) - y));
    }
}
