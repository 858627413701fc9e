namespace Velmora.Desktop;

/// <summary>A texture on the graphics card, premultiplied so that its smaller levels have no dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    readonly int name;

    /// <summary>Room to premultiply the pixels in, on the way to the card; it grows to the largest picture.</summary>
    static Colour32[] scratch = [];

    /// <summary>Room for the smaller levels, one after the other.</summary>
    static Colour32[] smaller = [];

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
        if (Gl.IsSoftware)
            SendSmallerLevels(texture.Width, texture.Height);
        else
            Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearNearestLevel);
        texture.LetGo();
    }

    /// <summary>
    /// A software driver makes each smaller level by drawing it, and waits for every one: for a launch's pictures that takes
    /// the driver's thread a second. The levels are worked out here instead, each pixel as that driver filters it: sampled
    /// between the four nearest pixels of the level above, with weights in 256ths, across each row first and then down.
    /// </summary>
    static void SendSmallerLevels(int width, int height)
    {
        // All the smaller levels together; a long thin picture's come to nearly as many pixels as its own.
        int all = 0;
        for (var (w, h) = (width, height); w > 1 || h > 1; (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2)))
            all += Math.Max(1, w / 2) * Math.Max(1, h / 2);
        if (smaller.Length < all)
            smaller = new Colour32[all];
        var above = scratch.AsSpan(0, width * height);
        Span<Sample> columns = stackalloc Sample[Math.Max(1, width / 2)];
        Span<Sample> rows = stackalloc Sample[Math.Max(1, height / 2)];
        for (int level = 1, at = 0; width > 1 || height > 1; level++)
        {
            var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            for (int x = 0; x < halfWidth; x++)
                columns[x] = Sample.At(x, width, halfWidth);
            for (int y = 0; y < halfHeight; y++)
                rows[y] = Sample.At(y, height, halfHeight);
            var below = smaller.AsSpan(at, halfWidth * halfHeight);
            for (int y = 0; y < halfHeight; y++)
            {
                var row = rows[y];
                var top = above.Slice(row.First * width, width);
                var bottom = above.Slice(row.Second * width, width);
                for (int x = 0; x < halfWidth; x++)
                {
                    var column = columns[x];
                    var upper = Lerp(top[column.First], top[column.Second], column.Weight);
                    var lower = Lerp(bottom[column.First], bottom[column.Second], column.Weight);
                    below[y * halfWidth + x] = Lerp(upper, lower, row.Weight);
                }
            }
            fixed (Colour32* first = below)
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, halfWidth, halfHeight, 0, Gl.Rgba, Gl.UnsignedByte, first);
            above = below;
            (width, height, at) = (halfWidth, halfHeight, at + below.Length);
        }

        static Colour32 Lerp(Colour32 a, Colour32 b, int weight) =>
            new(Mix(a.R, b.R, weight), Mix(a.G, b.G, weight), Mix(a.B, b.B, weight), Mix(a.A, b.A, weight));

        static byte Mix(byte a, byte b, int weight) => (byte)(a + (((b - a) * weight + 128) >> 8));
    }

    /// <summary>The two pixels of the level above that one of the level below lies between, and the second's weight in 256ths.</summary>
    readonly record struct Sample(int First, int Second, int Weight)
    {
        public static Sample At(int smaller, int size, int smallerSize)
        {
            float place = (smaller + 0.5f) * size / smallerSize - 0.5f;
            int first = (int)MathF.Floor(place);
            return new Sample(first, Math.Min(first + 1, size - 1), (int)MathF.Round((place - first) * 256f));
        }
    }

    public int Name => name;

    /// <summary>Gives back the room to premultiply in, once the launch has sent its pictures; a later picture makes it again.</summary>
    public static void LetGoOfScratch() => (scratch, smaller) = ([], []);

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
