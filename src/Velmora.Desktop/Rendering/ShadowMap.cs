/*
 * Renders casters' depths as seen along a light into a square texture that is set up on its own
 * texture unit. Aim must come before Draw: it works out the Matrix that Draw renders with and the
 * Frustum by which casters can be chosen. Draw leaves its framebuffer, viewport and polygon offset
 * set, so the next pass has to set its own.
 */
namespace Velmora.Desktop;

/// <summary>The depths that a light sees in a square round some place.</summary>
internal sealed unsafe class ShadowMap
{
    /// <summary>
    /// Reach along the light to either side of the centre.
    /// </summary>
    const float Depth = 160f;

    readonly int framebuffer = Gl.New(GlObject.Framebuffer);
    readonly int pixels;

    public ShadowMap(int pixels, float radius, int textureUnit)
    {
        this.pixels = pixels;
        Radius = radius;
        Gl.ActiveTexture(Gl.Texture0 + textureUnit);
        int texture = Gl.NewTexture(pixels, pixels, Gl.Depth16, Gl.Depth);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        // No colour is attached, so the framebuffer must be told to write and read none.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public float Radius { get; }

    public Vector3 Centre { get; private set; }

    /// <summary>The way the light shines.</summary>
    public Vector3 Direction { get; private set; }

    /// <summary>From the world to the map, as the shaders want it.</summary>
    public Matrix4x4 Matrix { get; private set; }

    public Frustum Frustum { get; private set; }

    /// <summary>Moves the map by whole pixels, so that shadows' edges do not crawl.</summary>
    public void Aim(Vector3 centre, Vector3 direction)
    {
        (Centre, Direction) = (centre, direction);
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Euler.Look(direction)));
        float step = 2f * Radius / pixels;
        // Rounded along the light's own axes, where a pixel is one step wide: about 0.059 for
        // radius 60 and 2048 pixels.
        var snapped = Vector3.Round(Vector3.Transform(centre, toLight) / step) * step;
        var projection = toLight * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.CreateOrthographicLeftHanded(2f * Radius, 2f * Radius, -Depth, Depth);
        Frustum = new Frustum(projection);
        Matrix = projection * ViewUniforms.ToGlDepth;
    }

    public void Draw(Gpu gpu, SurfacePainter painter, List<Surface> casters)
    {
        gpu.SetView(new ViewUniforms { ViewProjection = Matrix });
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, pixels, pixels);
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes depths away from the light, more on slopes, lest lit faces shadow themselves.
        Gl.PolygonOffset(1.5f, 4f);
        foreach (var caster in casters)
        {
            Gl.Switch(Gl.Culling, !caster.Material.DoubleSided);
            painter.DrawDepth(caster);
        }
    }
}
