namespace Velmora;

// Daylight, the sky and the snow that lies on the ground.
public sealed partial class Main
{
    const int SnowfallSteps = 50;
    const float DeepestSnow = 0.6f;

    Sky? shownSky;
    float snowCover;

    /// <summary>Covers the scenery in so much snow; 0 for none.</summary>
    public void setSnow(float snow)
    {
        snowCover = snow;
        Scene.Stage.Sky = Scene.Stage.Sky with { Snow = snow };
    }

    /// <summary>Lets the snow settle over a hundred seconds.</summary>
    public IEnumerable<Wait> makeSnow()
    {
        for (int step = 1; step <= SnowfallSteps; step++)
        {
            yield return Wait.Seconds(2f);
            setSnow(DeepestSnow * step / SnowfallSteps);
        }
    }

    void LightTheWorld(int hour)
    {
        float fromNoon = MathF.Abs(TimeOfDay.Noon - datetime) / (10 * TimeOfDay.Hour) + 1f;
        sun.Intensity = MathF.Min(1.33f - 0.25f * fromNoon * fromNoon, 1f);
        ShowSky(hour switch
        {
            < 6 or > 18 => whether == 1 ? RainyNightSky : skyboxNight,
            _ when whether == 1 => rainSkyBox,
            6 => skyboxMorning,
            <= 16 => skyboxDay,
            _ => skyboxEvening,
        });
    }

    void ShowSky(Sky sky)
    {
        if (ReferenceEquals(sky, shownSky))
            return;
        shownSky = sky;
        Scene.Stage.Sky = sky with { Snow = snowCover };
    }
}
