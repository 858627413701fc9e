/*
 * Pairs a framebuffer with a colour and a depth renderbuffer, all of one size fixed at
 * construction. Callers keep a target in a slot and ask Fit for it before drawing, then
 * StretchOnto copies its colour to another framebuffer.
 */
namespace Velmora.Desktop;

/// <summary>A picture off the screen, with depth, to draw into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    readonly int colour;
    readonly int depth;

    public RenderTarget(int width, int height, int samples)
    {
        (Width, Height) = (width, height);
        // The attachments go to whichever framebuffer is bound, so this comes before both Attach
        // calls; it stays bound afterwards.
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        colour = Attach(Gl.ColourAttachment, Gl.Rgba8, samples);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, samples);
    }

    public int Framebuffer { get; } = Gl.New(GlObject.Framebuffer);

    public int Width { get; }

    public int Height { get; }

    /// <summary>The target in this slot, made anew when its size no longer fits.</summary>
    public static RenderTarget Fit(ref RenderTarget? slot, int width, int height, int samples = 0)
    {
        // Only the size is compared, so a target that fits is returned with the samples it was
        // made with.
        if (slot is not null && (slot.Width, slot.Height) == (width, height))
            return slot;
        slot?.Dispose();
        return slot = new RenderTarget(width, height, samples);
    }

    public void StretchOnto(int framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        // Equal widths copy cell for cell; 1280 onto 1920 is smoothed instead. Depth is not
        // copied.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, Gl.ColourBit, width == Width ? Gl.Nearest : Gl.Linear);
    }

    public void Dispose()
    {
        Gl.Free(GlObject.Framebuffer, Framebuffer);
        Gl.Free(GlObject.Renderbuffer, colour);
        Gl.Free(GlObject.Renderbuffer, depth);
    }

    int Attach(int attachment, int format, int samples)
    {
        int buffer = Gl.New(GlObject.Renderbuffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
