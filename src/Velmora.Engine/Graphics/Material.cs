namespace Velmora.Engine;

public enum Shading
{
    /// <summary>Two tones, lit by the sun.</summary>
    Toon,

    /// <summary>Its own colour whatever the light.</summary>
    Unlit,

    /// <summary>Lit, with moving ripples and glints.</summary>
    Water,
}

public enum Blending
{
    Opaque,

    /// <summary>Solid, with holes where alpha is below one half: leaves, nets, fences.</summary>
    Cutout,

    /// <summary>See-through by its alpha; casts no shadow.</summary>
    Transparent,

    /// <summary>Adds its light to what is behind.</summary>
    Additive,
}

/// <summary>When scenery of some material is drawn.</summary>
public enum Showing
{
    Always,

    /// <summary>While the sky has the lamps lit.</summary>
    AtNight,

    /// <summary>While the sun casts no shadows.</summary>
    WithoutShadows,
}

/// <summary>
/// How a surface looks: vertex colour times <see cref="Colour"/> times texture. To change one, swap in a copy made with <c>with</c>.
/// </summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    public string Name { get; init; } = "";

    public Colour Colour { get; init; } = Colour.White;

    public Texture? Texture { get; init; }

    /// <summary>Texture widths per second that the texture slides by.</summary>
    public Vector2 Scroll { get; init; }

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    public Showing Showing { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>Width in metres of the dark line round the shape; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>How much snow lies on the surfaces that face up, 0 to 1. See also <see cref="Sky.Snow"/>.</summary>
    public float Snow { get; init; }

    /// <summary>Wins against another surface in the same plane: markings, posters, stains.</summary>
    public bool IsDecal { get; init; }

    /// <summary>Stays evenly lit, without the darker tone: for faces.</summary>
    public bool SoftShade { get; init; }
}
