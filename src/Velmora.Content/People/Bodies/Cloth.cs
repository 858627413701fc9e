namespace Velmora.Content;

/// <summary>The places of a <see cref="Colourway"/> or hair colour that a piece of clothing can take its colour from.</summary>
enum Swatch
{
    Plain,
    Top,
    Trim,
    Accent,
    Bottom,
    Legs,
    Shoes,

    /// <summary>Every other pleat of a skirt.</summary>
    Stripe,
}

/// <summary>What a surface is made of: a colour of its own, or a swatch that changes with the material worn.</summary>
readonly record struct Cloth(Swatch Swatch, Colour Tint)
{
    public const float FoldShade = 0.13f;

    public static implicit operator Cloth(Swatch swatch) => new(swatch, Colour.White);

    public static implicit operator Cloth(Colour colour) => new(Swatch.Plain, colour);

    public Vector2 Uv => new(((int)Swatch + 0.5f) / Colourway.Width, 0.5f);

    /// <summary>The cloth inside a pleat.</summary>
    public Cloth Fold => Swatch == Swatch.Bottom ? this with { Swatch = Swatch.Stripe } : Darker(FoldShade);

    public Cloth Darker(float amount) => this with { Tint = Tint.Darker(amount) };
}

/// <summary>The colours of the swatches. One mesh serves many costumes by being drawn with different colourways.</summary>
sealed record Colourway(Colour Top, Colour Trim, Colour Accent, Colour Bottom = default, Colour Legs = default,
    Colour Shoes = default)
{
    public const int Width = 8;

    public Colour? Stripe { get; init; }

    /// <summary>A material whose texture is one row of swatches, so that shifting it up or down changes nothing.</summary>
    public Material ToMaterial(string name) => new()
    {
        Name = name,
        Texture = new Texture(Width, 1, () =>
            [Colour.White, Top, Trim, Accent, Bottom, Legs, Shoes, Stripe ?? Bottom.Darker(Cloth.FoldShade)]),
    };
}
