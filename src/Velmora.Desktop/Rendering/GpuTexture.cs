namespace Velmora.Desktop;

/// <summary>A texture on the graphics card, premultiplied so that its smaller levels have no dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    readonly int name;

    /// <summary>Room to premultiply the pixels and work out their smaller levels in, on the way to the card; it grows to the largest picture.</summary>
    static Colour32[] scratch = [];

    /// <param name="prepared">The picture as <see cref="Prepare"/> made it ready for the card, if it was made ready ahead.</param>
    public GpuTexture(Texture texture, Colour32[]? prepared = null)
    {
        bool software = Gl.IsSoftware;
        if (prepared is null)
        {
            int length = Length(texture.Width, texture.Height, software);
            if (scratch.Length < length)
                scratch = new Colour32[length];
            prepared = scratch;
            Fill(texture, prepared, software);
        }
        fixed (Colour32* first = prepared)
        {
            name = Gl.NewTexture(texture.Width, texture.Height, Gl.Rgba8, Gl.Rgba, first, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
            if (software)
                SendSmallerLevels(texture.Width, texture.Height, first);
            else
                Gl.GenerateMipmap(Gl.Texture2D);
        }
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearNearestLevel);
        texture.LetGo();
    }

    /// <summary>
    /// Makes a picture ready for the card on the calling thread, so that sending it later costs little: its pixels premultiplied,
    /// followed, for a software driver, by its smaller levels. The picture then lets its own pixels go.
    /// </summary>
    public static Colour32[] Prepare(Texture texture, bool software)
    {
        var prepared = GC.AllocateUninitializedArray<Colour32>(Length(texture.Width, texture.Height, software));
        Fill(texture, prepared, software);
        texture.LetGo();
        return prepared;
    }

    static void Fill(Texture texture, Colour32[] into, bool software)
    {
        var pixels = texture.Pixels;
        for (int i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            into[i] = new Colour32((byte)(p.R * p.A / 255), (byte)(p.G * p.A / 255), (byte)(p.B * p.A / 255), p.A);
        }
        if (software)
            MakeSmallerLevels(texture.Width, texture.Height, into);
    }

    /// <summary>The picture's pixels, and with smaller levels, theirs too; a long thin picture's come to nearly as many as its own.</summary>
    static int Length(int width, int height, bool withSmallerLevels)
    {
        int all = width * height;
        for (var (w, h) = (width, height); withSmallerLevels && (w > 1 || h > 1); (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2)))
            all += Math.Max(1, w / 2) * Math.Max(1, h / 2);
        return all;
    }

    static void SendSmallerLevels(int width, int height, Colour32* first)
    {
        var at = first + width * height;
        for (int level = 1; width > 1 || height > 1; level++)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, at);
            at += width * height;
        }
    }

    /// <summary>
    /// A software driver makes each smaller level by drawing it, and waits for every one: for a launch's pictures that takes
    /// the driver's thread a second. The levels are worked out here instead, each pixel as that driver filters it: sampled
    /// between the four nearest pixels of the level above, with weights in 256ths, across each row first and then down.
    /// They follow the picture's own pixels, one after the other.
    /// </summary>
    static void MakeSmallerLevels(int width, int height, Span<Colour32> levels)
    {
        var above = levels[..(width * height)];
        Span<Sample> columns = stackalloc Sample[Math.Max(1, width / 2)];
        Span<Sample> rows = stackalloc Sample[Math.Max(1, height / 2)];
        for (int at = width * height; width > 1 || height > 1;)
        {
            var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            for (int x = 0; x < halfWidth; x++)
                columns[x] = Sample.At(x, width, halfWidth);
            for (int y = 0; y < halfHeight; y++)
                rows[y] = Sample.At(y, height, halfHeight);
            var below = levels.Slice(at, halfWidth * halfHeight);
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
