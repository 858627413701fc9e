namespace Velmora.Engine;

/// <summary>Draws flat things on the screen, later over earlier, in pixels from the bottom left.</summary>
public interface IPainter
{
    /// <summary>Fills a rectangle with rounded, smooth corners; the colour may shade toward another at the bottom.</summary>
    void Fill(Rect rect, Colour colour, float radius = 0f, Colour? bottom = null);

    /// <summary>Draws the edge of a rounded rectangle, inside it.</summary>
    void Frame(Rect rect, Colour colour, float radius, float thickness);

    /// <summary>Fills a rounded rectangle whose edge fades out over so many pixels: a drop shadow or a glow.</summary>
    void Blur(Rect rect, Colour colour, float radius, float softness);

    /// <summary>Draws a picture, turned anticlockwise about its centre by so many degrees.</summary>
    void Image(Texture texture, Rect rect, Colour tint, float degrees = 0f);

    /// <summary>Draws one line of text from the left end of its baseline; it is as wide as <see cref="Font.Width"/> says.</summary>
    void Text(ReadOnlySpan<char> line, Vector2 baseline, float size, Colour colour, Colour? rim = null);

    /// <summary>Keeps what follows inside a rectangle; null lifts the limit.</summary>
    void Clip(Rect? rect);
}
