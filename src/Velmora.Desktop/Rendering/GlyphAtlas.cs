/*
 * Draws letters into one shared texture on demand and tells callers where each lies. Get looks a
 * letter up by character and pixel height; on a miss Rasterise builds its pixels with a rim, and
 * Store packs them in shelves, left to right and then onward in y. When the texture is full it
 * starts over, so a Glyph kept from before then may point at another letter's pixels.
 */
using System.Text;
using Raylib_cs;
using Font = Velmora.Engine.Font;

namespace Velmora.Desktop;

/// <summary>Where a letter lies in the atlas, and round the pen in multiples of the text's size.</summary>
internal readonly record struct Glyph(Rect Source, Rect Place);

/// <summary>Letters rasterised as they are first needed, at the size they are seen. Red is the letter and green its rim.</summary>
internal sealed unsafe class GlyphAtlas(Font font, Action beforeReuse)
{
    const int Side = 2048;
    const int Largest = 200;

    readonly Dictionary<(Rune, int), Glyph> glyphs = [];
    int penX, penY, shelfHeight;

    public int Texture { get; } = Gl.NewTexture(Side, Side, Gl.Rg8, Gl.Rg);

    public Font Font => font;

    /// <summary>The nearest size in pixels that letters can be rasterised at.</summary>
    public float Crisp(float size) => HeightFor(size) / font.Extent;

    public Glyph Get(Rune character, float size)
    {
        int height = HeightFor(size);
        if (!glyphs.TryGetValue((character, height), out var glyph))
            glyphs[(character, height)] = glyph = Rasterise(character.Value, height);
        return glyph;
    }

    static void SpreadRim(byte[] pixels, int width, int x, int y, byte ink, float rim)
    {
        int reach = (int)MathF.Ceiling(rim);
        for (int dy = -reach; dy <= reach; dy++)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                ref byte green = ref pixels[2 * ((y + dy) * width + x + dx) + 1];
                // Full strength out to the rim, then fading over one pixel: with rim 1.5, ink 255
                // gives 127 at distance 2. The maximum keeps overlapping spreads from adding up.
                green = Math.Max(green, (byte)(ink * MathEx.Clamp01(rim + 1f - MathF.Sqrt(dx * dx + dy * dy))));
            }
        }
    }

    /// <summary>
    /// Rounding to whole pixels lets nearly equal sizes share one raster; sizes outside 6 to 200
    /// are drawn scaled.
    /// </summary>
    int HeightFor(float size) => Math.Clamp((int)MathF.Round(size * font.Extent), 6, Largest);

    Glyph Rasterise(int codePoint, int height)
    {
        GlyphInfo* info;
        fixed (byte* file = font.File.Span)
            info = Raylib.LoadFontData(file, font.File.Length, height, &codePoint, 1, FontType.Default);
        var image = info->Image;
        float size = height / font.Extent;
        float rim = Math.Clamp(size * 0.075f, 1f, 6f);
        // At least one more than SpreadRim's reach, so its unchecked indexing stays inside the
        // array: rim 3.75 reaches 4, margin 5.
        int margin = (int)MathF.Ceiling(rim) + 1;
        var (width, rows) = (image.Width + 2 * margin, image.Height + 2 * margin);
        var pixels = new byte[2 * width * rows];
        for (int i = 0; image.Data != null && i < image.Width * image.Height; i++)
        {
            var (x, y) = (i % image.Width + margin, i / image.Width + margin);
            if ((pixels[2 * (y * width + x)] = ((byte*)image.Data)[i]) > 0)
                SpreadRim(pixels, width, x, y, ((byte*)image.Data)[i], rim);
        }
        // Height of the padded bitmap's top edge above the baseline, in pixels; OffsetY counts
        // downwards from the ascent.
        float top = (int)(font.Ascent * size) - info->OffsetY + margin;
        var place = new Rect((info->OffsetX - margin) / size, (top - rows) / size, width / size, rows / size);
        Raylib.UnloadFontData(info, 1);
        return new Glyph(Store(pixels, width, rows), place);
    }

    Rect Store(byte[] pixels, int width, int height)
    {
        if (penX + width > Side)
            (penX, penY, shelfHeight) = (0, penY + shelfHeight, 0);
        if (penY + height > Side)
        {
            // Must run before anything is overwritten, while places handed out earlier still hold
            // their letters.
            beforeReuse();
            glyphs.Clear();
            (penX, penY, shelfHeight) = (0, 0, 0);
        }
        Gl.BindTexture(Gl.Texture2D, Texture);
        // Rows are 2 * width bytes without padding; under the default alignment of 4, a 15-pixel
        // row would be read as 32 bytes, not 30.
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* first = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, penX, penY, width, height, Gl.Rg, Gl.UnsignedByte, first);
        var source = new Rect((float)penX / Side, (float)penY / Side, (float)width / Side, (float)height / Side);
        penX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return source;
    }
}
