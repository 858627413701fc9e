namespace Velmora;

// The weather that the move menu sets. Its effects travel with the player.
public sealed partial class Main
{
    /// <summary>1 under rain clouds or snow clouds, when people put up umbrellas; else 0.</summary>
    public int whether;

    /// <summary>The rain or snow, and the lightning.</summary>
    public SceneObject? whether1, whether2;

    /// <summary>What falls close around the player, and what falls further off.</summary>
    public ParticleEmitter? RainInner, RainOuter;

    Routine? snowfall;

    void ClearWeather()
    {
        whether = 0;
        snowfall?.Stop();
        whether1.IfExists()?.Destroy();
        whether2.IfExists()?.Destroy();
        whether1 = whether2 = null;
        RainInner = RainOuter = null;
    }

    void StartRain(bool overcast)
    {
        setSnow(0f);
        LetFall(Templates.Rain, "RainInner", "RainOuter");
        whether = overcast ? 1 : 0;
    }

    void StartThunderstorm()
    {
        StartRain(overcast: true);
        whether2 = Scene.Instantiate(Templates.Lightning, cc.Owner);
    }

    void StartSnow()
    {
        LetFall(Templates.Snow, "SnowInner", "SnowOuter");
        whether = 1;
        snowfall = StartRoutine(makeSnow());
    }

    void LetFall(string effect, string inner, string outer)
    {
        ClearWeather();
        whether1 = Scene.Instantiate(effect, cc.Owner);
        RainInner = whether1.Descendant(inner)?.Get<ParticleEmitter>();
        RainOuter = whether1.Descendant(outer)?.Get<ParticleEmitter>();
        RainInner?.Play();
        RainOuter?.Play();
    }
}

public static partial class Templates
{
    public const string Rain = "Rain Storm Parent Mobile";
    public const string Lightning = "Lightning Parent Mobile";
    public const string Snow = "Snow Blizzard Parent Mobile";
}
