/*
 * Queues quads as triangles in one list and sends them to the card in the order they came. Box,
 * Picture and Text each call Begin, which flushes the queue when the program or texture changes,
 * and then add corners through Quad. The last run stays queued until someone calls Flush. The
 * glyph atlas is handed Flush too, so it can have waiting shapes drawn.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Velmora.Desktop;

/// <summary>A flat surface to draw on: the screen, or a sheet standing in the world.</summary>
internal readonly record struct Sheet(Vector3 Origin, Vector3 Right, Vector3 Up)
{
    /// <summary>
    /// One unit is one pixel here, with y pointing up; Text compares with this sheet to decide
    /// whether to snap.
    /// </summary>
    public static Sheet Screen => new(Vector3.Zero, Vector3.UnitX, Vector3.UnitY);

    public Vector3 At(float x, float y) => Origin + Right * x + Up * y;

    /// <summary>The sheet with its origin moved to a point on it, and turned anticlockwise there.</summary>
    public Sheet Turned(Vector2 about, float degrees)
    {
        // At 90 degrees on the screen, Right becomes (0, 1) and Up becomes (-1, 0). Positions on
        // the new sheet count from the turning point.
        var (sin, cos) = MathF.SinCos(degrees * MathEx.DegToRad);
        return new Sheet(At(about.X, about.Y), Right * cos + Up * sin, Up * cos - Right * sin);
    }
}

/// <summary>Collects flat shapes, pictures and letters, and draws each run of the same kind in one call.</summary>
internal sealed unsafe class SpriteBatch
{
    readonly Gpu gpu;
    readonly ShaderProgram boxes = new("sprite.glsl", "Box");
    readonly ShaderProgram letters = new("sprite.glsl", "Glyph");
    readonly ShaderProgram pictures = new("sprite.glsl");
    readonly int array = Gl.New(GlObject.VertexArray);
    readonly int buffer = Gl.New(GlObject.Buffer);
    readonly List<Corner> corners = [];
    (ShaderProgram Program, int Texture) run;

    public SpriteBatch(Gpu gpu, Font font)
    {
        this.gpu = gpu;
        Atlas = new GlyphAtlas(font, Flush);
        run = (boxes, 0);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        // Offsets follow the fields of Corner: 12 bytes of position, 8 of texture place, 4 of
        // colour, 16 of shape and 8 of style. A change there needs one here.
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(Corner), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Corner), 20);
        Gl.Attribute(3, 4, Gl.Float, sizeof(Corner), 24);
        Gl.Attribute(4, 2, Gl.Float, sizeof(Corner), 40);
    }

    public GlyphAtlas Atlas { get; }

    /// <summary>A rounded rectangle: filled, or only its edge when that has a thickness.</summary>
    public void Box(in Sheet sheet, Rect rect, Colour top, Colour bottom, float radius, float thickness = 0f, float softness = 0f)
    {
        Begin(boxes, 0);
        var half = rect.Size * 0.5f;
        // Room outside the rectangle for half the blur and a smooth edge: a 100 by 40 box with
        // softness 10 grows by 5 + 1 = 6. Very small boxes get less than 1 for the edge.
        float margin = softness * 0.5f + MathF.Min(1f, MathF.Min(half.X, half.Y) * 0.2f);
        // The radius is capped at half the shorter side, beyond which the corners would overlap.
        // The source rectangle below is centred on zero, so each pixel learns its distance from
        // the box's middle.
        var shape = new Vector4(half, MathF.Min(radius, MathF.Min(half.X, half.Y)), thickness);
        Quad(sheet, rect.Grown(margin), Rect.Around(Vector2.Zero, rect.Size).Grown(margin), top, bottom, shape, new Vector2(0f, softness));
    }

    public void Picture(in Sheet sheet, Texture texture, Rect rect, Colour top, Colour bottom, bool additive = false)
    {
        Begin(pictures, gpu.Textures[texture].Name);
        Quad(sheet, rect, Rect.Unit, top, bottom, default, new Vector2(additive ? 1f : 0f, 0f));
    }

    /// <summary>A line of text, with letters rasterised for so many pixels. On the screen they snap to whole pixels.</summary>
    public void Text(in Sheet sheet, ReadOnlySpan<char> line, Vector2 baseline, float size, float pixels, Colour colour, bool asRim)
    {
        Begin(letters, Atlas.Texture);
        bool snaps = sheet == Sheet.Screen;
        // Takes the atlas's crisp size only when it is less than half a unit off: if that were 18
        // for 18.3, letters would be drawn at 18.
        float drawnSize = snaps && MathF.Abs(Atlas.Crisp(size) - size) < 0.5f ? Atlas.Crisp(size) : size;
        foreach (var character in line.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(character) && !Rune.IsControl(character))
            {
                var (source, place) = Atlas.Get(character, pixels);
                var corner = (snaps ? Vector2.Round(baseline) : baseline) + place.Min * drawnSize;
                var rect = new Rect(corner.X, corner.Y, place.Width * drawnSize, place.Height * drawnSize);
                Quad(sheet, rect, source, colour, colour, default, new Vector2(asRim ? 1f : 0f, 0f));
            }
            // Goes by the size asked for and the unrounded baseline, so snapping errors do not add
            // up along the line. Blanks advance too, though they draw nothing.
            baseline.X += Atlas.Font.Advance(character) * size;
        }
    }

    public void Flush()
    {
        if (corners.Count == 0)
            return;
        gpu.Use(run.Program);
        // Which way a quad faces depends on its sheet, so neither side may be culled.
        Gl.Disable(Gl.Culling);
        Gl.BindTexture(Gl.Texture2D, run.Texture);
        Gl.BindVertexArray(array);
        Gl.Upload<Corner>(Gl.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(corners), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, corners.Count);
        gpu.Sent(corners.Count / 3);
        corners.Clear();
    }

    void Begin(ShaderProgram program, int texture)
    {
        // The flush must come before run changes, because Flush draws the queue with the old
        // program and texture.
        if (run != (program, texture))
            Flush();
        run = (program, texture);
    }

    void Quad(in Sheet sheet, Rect rect, Rect source, Colour32 top, Colour32 bottom, Vector4 shape, Vector2 style)
    {
        // The source's lowest y goes to the top edge, since y points up on a sheet but down a
        // picture's rows.
        var topLeft = new Corner(sheet.At(rect.X, rect.Top), source.Min, top, shape, style);
        var topRight = new Corner(sheet.At(rect.Right, rect.Top), new Vector2(source.Right, source.Y), top, shape, style);
        var bottomRight = new Corner(sheet.At(rect.Right, rect.Y), source.Min + source.Size, bottom, shape, style);
        var bottomLeft = new Corner(sheet.At(rect.X, rect.Y), new Vector2(source.X, source.Top), bottom, shape, style);
        int at = corners.Count;
        // Grows the list by six unset corners, all written below. The span is taken afterwards, as
        // growing may move the list's storage.
        CollectionsMarshal.SetCount(corners, at + 6);
        var added = CollectionsMarshal.AsSpan(corners)[at..];
        (added[0], added[1], added[2], added[3], added[4], added[5]) = (topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    /// <summary>
    /// Shape holds a box's half width, half height, radius and edge thickness. Style.X marks
    /// additive pictures or rim letters; Style.Y is a box's softness.
    /// </summary>
    readonly record struct Corner(Vector3 Position, Vector2 Uv, Colour32 Colour, Vector4 Shape, Vector2 Style);
}
