namespace Velmora.Engine;

/// <summary>A colour as it looks on screen, each part from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1f, 1f, 1f);

    public static Colour Black => new(0f, 0f, 0f);

    public static Colour Clear => default;

    public static Colour Red => new(1f, 0f, 0f);

    public static Colour Green => new(0f, 1f, 0f);

    public static Colour Blue => new(0f, 0f, 1f);

    public static Colour Yellow => new(1f, 0.92f, 0.016f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour a, Colour b, float t)
    {
        var mixed = Vector4.Lerp(a.ToVector(), b.ToVector(), MathEx.Clamp01(t));
        return new Colour(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>So much of the way to black.</summary>
    public Colour Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>So much of the way to white.</summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);
}

/// <summary>A colour in four bytes, as vertices and textures hold it.</summary>
public readonly record struct Colour32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Colour32(Colour c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static implicit operator Colour(Colour32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    static byte Byte(float part) => (byte)(MathEx.Clamp01(part) * 255f + 0.5f);
}
