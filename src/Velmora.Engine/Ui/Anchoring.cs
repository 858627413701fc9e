namespace Velmora.Engine;

/// <summary>
/// Where a widget lies in its parent: each of two opposite corners is pinned to a share of the parent's size and then moved by
/// so many canvas units. The named forms measure inward from the edges they are named after.
/// </summary>
public readonly record struct Anchoring(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    public static Anchoring Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    public static Anchoring Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    public static Anchoring TopLeft(float x, float y, float width, float height) => Pinned(0f, 1f, x, -y, width, height);

    public static Anchoring TopRight(float x, float y, float width, float height) => Pinned(1f, 1f, -x, -y, width, height);

    public static Anchoring BottomLeft(float x, float y, float width, float height) => Pinned(0f, 0f, x, y, width, height);

    public static Anchoring BottomRight(float x, float y, float width, float height) => Pinned(1f, 0f, -x, y, width, height);

    public static Anchoring Top(float x, float y, float width, float height) => Pinned(0.5f, 1f, x, -y, width, height);

    public static Anchoring Bottom(float x, float y, float width, float height) => Pinned(0.5f, 0f, x, y, width, height);

    public static Anchoring Left(float x, float up, float width, float height) => Pinned(0f, 0.5f, x, up, width, height);

    public static Anchoring Right(float x, float up, float width, float height) => Pinned(1f, 0.5f, -x, up, width, height);

    public static Anchoring Centre(float right, float up, float width, float height) =>
        Pinned(0.5f, 0.5f, right, up, width, height);

    /// <summary>The rectangle, in units, inside a parent of this size.</summary>
    public Rect Within(Vector2 parentSize)
    {
        var min = AnchorMin * parentSize + OffsetMin;
        var size = Vector2.Max(AnchorMax * parentSize + OffsetMax - min, Vector2.Zero);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    static Anchoring Pinned(float anchorX, float anchorY, float right, float up, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        var size = new Vector2(width, height);
        var min = new Vector2(right, up) - anchor * size;
        return new Anchoring(anchor, anchor, min, min + size);
    }
}
