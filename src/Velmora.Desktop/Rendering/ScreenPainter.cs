/*
 * Turns each panel shape, picture and line of text into a call on the shared sprite batch, placed
 * on the screen sheet. The batch holds sprites back until it is flushed, so a change of clipping
 * has to flush it first.
 */
namespace Velmora.Desktop;

/// <summary>Draws the panels over the picture, at the window's full sharpness.</summary>
internal sealed unsafe class ScreenPainter(SpriteBatch sprites) : IPainter
{
    public void Fill(Rect rect, Colour colour, float radius = 0f, Colour? bottom = null) =>
        sprites.Box(Sheet.Screen, rect, colour, bottom ?? colour, radius);

    public void Frame(Rect rect, Colour colour, float radius, float thickness) =>
        sprites.Box(Sheet.Screen, rect, colour, colour, radius, thickness);

    public void Blur(Rect rect, Colour colour, float radius, float softness) =>
        sprites.Box(Sheet.Screen, rect, colour, colour, radius, softness: softness);

    /// <summary>
    /// The sheet is turned about the rectangle's centre, so the rectangle itself is given around
    /// zero.
    /// </summary>
    public void Image(Texture texture, Rect rect, Colour tint, float degrees = 0f) =>
        sprites.Picture(Sheet.Screen.Turned(rect.Centre, degrees), texture, Rect.Around(Vector2.Zero, rect.Size), tint, tint);

    public void Text(ReadOnlySpan<char> line, Vector2 baseline, float size, Colour colour, Colour? rim = null)
    {
        // The rim goes first, so that the letters lie over it.
        if (rim is { } rimColour)
            sprites.Text(Sheet.Screen, line, baseline, size, size, rimColour, asRim: true);
        sprites.Text(Sheet.Screen, line, baseline, size, size, colour, asRim: false);
    }

    public void Clip(Rect? rect)
    {
        // Sprites already waiting belong to the old clip, and would be cut by the new one if sent
        // later.
        sprites.Flush();
        Gl.Switch(Gl.ScissorTest, rect is not null);
        if (rect is { } inside)
            Gl.Scissor((int)inside.X, (int)inside.Y, (int)MathF.Ceiling(inside.Width), (int)MathF.Ceiling(inside.Height));
    }
}
