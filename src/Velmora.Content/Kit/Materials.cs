namespace Velmora.Content;

/// <summary>The shared white materials; the colour comes from the mesh's vertices. Sharing them lets scenery merge.</summary>
public static class Materials
{
    /// <summary>Solid and lit: nearly everything.</summary>
    public static readonly Material Toon = Material.Default;

    /// <summary>Lit, and seen from both sides: cloth, leaves, paper.</summary>
    public static readonly Material TwoSided = new() { Name = nameof(TwoSided), DoubleSided = true };

    /// <summary>Markings and posters that lie flat on another surface.</summary>
    public static readonly Material Decal = new() { Name = nameof(Decal), IsDecal = true };

    /// <summary>Its own colour by day and night.</summary>
    public static readonly Material Unlit = new() { Name = nameof(Unlit), Shading = Shading.Unlit };

    /// <summary>See-through by the alpha of the vertex colours.</summary>
    public static readonly Material Translucent = new() { Name = nameof(Translucent), Blending = Blending.Transparent };

    /// <summary>A faint blue pane, seen from both sides.</summary>
    public static readonly Material Glass = Translucent with
    {
        Name = nameof(Glass),
        Colour = Palette.Ice.WithAlpha(0.3f),
        DoubleSided = true,
    };

    /// <summary>Rippling and slightly see-through.</summary>
    public static readonly Material Water = Glass with
    {
        Name = nameof(Water),
        Colour = Colour.White.WithAlpha(0.75f),
        Shading = Shading.Water,
    };
}
