namespace Velmora.Desktop;

/// <summary>A texture on the graphics card, premultiplied so that its smaller levels have no dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    readonly int name;

    /// <param name="premultiplied">Its pixels, premultiplied already.</param>
    public GpuTexture(Texture texture, Colour32[]? premultiplied = null)
    {
        var pixels = premultiplied ?? Premultiply(texture);
        fixed (Colour32* first = pixels)
            name = Gl.NewTexture(texture.Width, texture.Height, Gl.Rgba8, Gl.Rgba, first, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearNearestLevel);
    }

    public int Name => name;

    public static Colour32[] Premultiply(Texture texture) => Array.ConvertAll(
        texture.Pixels, p => new Colour32((byte)(p.R * p.A / 255), (byte)(p.G * p.A / 255), (byte)(p.B * p.A / 255), p.A));

    /// <summary>Takes over a drawn picture of the same size.</summary>
    public void CopyFrom(RenderTarget source)
    {
        int framebuffer = Gl.New(GlObject.Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.DrawFramebuffer, Gl.ColourAttachment, Gl.Texture2D, name, 0);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, source.Framebuffer);
        Gl.BlitFramebuffer(0, 0, source.Width, source.Height, 0, source.Height, source.Width, 0, Gl.ColourBit, Gl.Nearest);
        Gl.Free(GlObject.Framebuffer, framebuffer);
        Gl.BindTexture(Gl.Texture2D, name);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
    }

    public void Dispose() => Gl.Free(GlObject.Texture, name);
}
