namespace Velmora.Desktop;

/// <summary>A texture on the graphics card, premultiplied so that its smaller levels have no dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    readonly int name;

    /// <summary>Room to premultiply the pixels in, on the way to the card; it grows to the largest picture.</summary>
    static Colour32[] scratch = [];

    public GpuTexture(Texture texture)
    {
        var pixels = texture.Pixels;
        if (scratch.Length < pixels.Length)
            scratch = new Colour32[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            scratch[i] = new Colour32((byte)(p.R * p.A / 255), (byte)(p.G * p.A / 255), (byte)(p.B * p.A / 255), p.A);
        }
        fixed (Colour32* first = scratch)
            name = Gl.NewTexture(texture.Width, texture.Height, Gl.Rgba8, Gl.Rgba, first, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearNearestLevel);
        texture.LetGo();
    }

    public int Name => name;

    /// <summary>Gives back the room to premultiply in, once the launch has sent its pictures; a later picture makes it again.</summary>
    public static void LetGoOfScratch() => scratch = [];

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
