/*
 * Draws the sky as one triangle without vertex data, using a cloud texture whose pixels a
 * background task begins to paint as soon as the painter is made. The noise is a sum of four ever
 * finer grids, each wrapping at its edges so that the texture repeats without a seam.
 */
namespace Velmora.Desktop;

/// <summary>Fills whatever is still empty with the sky, its sun, stars and drifting clouds.</summary>
internal sealed unsafe class SkyPainter(Gpu gpu)
{
    const int Side = 512;

    readonly ShaderProgram program = new("sky.glsl");
    /// <summary>
    /// OpenGL's core profile draws nothing without a vertex array bound, even when no attribute is
    /// read.
    /// </summary>
    readonly int noVertices = Gl.New(GlObject.VertexArray);
    readonly Texture noise = PaintedMeanwhile(new(Side, Side, PaintNoise) { Repeats = true });

    /// <summary>The clouds take a while to paint, and the window opens while the school is still being built.</summary>
    static Texture PaintedMeanwhile(Texture picture)
    {
        _ = Task.Run(() => picture.Pixels);
        return picture;
    }

    public void Draw()
    {
        gpu.Use(program);
        gpu.Bind(noise);
        Gl.Disable(Gl.Culling);
        // A decal or a shadow map drawn earlier may have left this on.
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    static Colour32[] PaintNoise()
    {
        var dice = new Dice(7);
        var values = new float[Side * Side];
        // The shares add up to 1, so the summed values stay between 0 and 1.
        foreach (var (cells, share) in new[] { (8, 0.55f), (16, 0.27f), (32, 0.13f), (64, 0.05f) })
        {
            var grid = Enumerable.Range(0, cells * cells).Select(_ => dice.Between(0f, share)).ToArray();
            for (int i = 0; i < values.Length; i++)
            {
                var (x, y) = ((float)(i % Side) * cells / Side, (float)(i / Side) * cells / Side);
                values[i] += MathEx.Lerp(Row(x, (int)y), Row(x, (int)y + 1), MathEx.Smooth(y % 1f));
            }

            // Column 7.625 of 8 blends cells 7 and 0.
            float Row(float x, int y) =>
                MathEx.Lerp(grid[y % cells * cells + (int)x], grid[y % cells * cells + ((int)x + 1) % cells], MathEx.Smooth(x % 1f));
        }
        return Array.ConvertAll(values, value => (Colour32)new Colour(value, value, value));
    }
}
