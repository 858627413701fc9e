namespace Velmora.Engine;

/// <summary>The sky and the air under it.</summary>
public sealed record Sky
{
    public string Name { get; init; } = "";

    public Colour Zenith { get; init; } = Colour.Hex(0x5FA8EE);

    /// <summary>Also the colour that distant things fade into.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xDCEFFA);

    /// <summary>The light on whatever the sun does not reach outdoors.</summary>
    public Colour Shade { get; init; } = new(0.79f, 0.78f, 0.87f);

    /// <summary>How much of the sky is cloud, 0 to 1.</summary>
    public float Clouds { get; init; } = 0.35f;

    public Colour CloudColour { get; init; } = Colour.White;

    /// <summary>How bright the stars are, 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>It is dark enough for lamps and windows to shine.</summary>
    public bool LampsLit { get; init; }

    /// <summary>Metres at which the fog begins.</summary>
    public float FogStart { get; init; } = 60f;

    /// <summary>Metres at which the fog hides all but faint outlines.</summary>
    public float FogEnd { get; init; } = 420f;

    /// <summary>How much snow lies on all outdoor scenery, 0 to 1.</summary>
    public float Snow { get; init; }
}

/// <summary>The scene's one light, shining along its object's forward direction.</summary>
public sealed class Sun : Component
{
    /// <summary>At full intensity, the light on whatever it reaches: white leaves colours as they are painted.</summary>
    public Colour Colour { get; set; } = new(1f, 0.98f, 0.94f);

    /// <summary>From 0, where sunlight is no brighter than shade, to 1.</summary>
    public float Intensity { get; set; } = 1f;

    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => Scene.Stage.Sun = this;

    protected override void OnDisable()
    {
        if (Scene.Stage.Sun == this)
            Scene.Stage.Sun = null;
    }
}
