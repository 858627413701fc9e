/*
 * Registers the templates for rain, snow and lightning. Rain and snow are built by AddCurtains,
 * which hangs a near and a far emitter above the effect; rain adds splashes at its own level and a
 * looping patter. Lightning has no particles: it gives Thunderstorm the line and the sound that
 * its routine works with. FollowsEffectsVolume keeps both sounds at the volume from the settings.
 */
namespace Velmora.Content;

/// <summary>Rain, lightning and snow. Each hangs over the player: thick close by, and thinner in a wide ring beyond.</summary>
public static class Weather
{
    static readonly Colour RainColour = Palette.Ice.Lighter(0.5f).WithAlpha(0.65f);

    /// <summary>
    /// Speed times lifetime gives a fall of 6.6 to 8.45, which suits the height of 7 that Register
    /// hangs the rain at; change the three together.
    /// </summary>
    static readonly ParticleStyle Raindrops = new()
    {
        Rate = 1200f,
        Lifetime = (0.6f, 0.65f),
        Speed = (11f, 13f),
        Size = (0.018f, 0.028f),
        Direction = new(0.06f, -1f, 0.1f),
        Spread = 2f,
        Area = new(12f, 1f, 12f),
        Streak = 0.06f,
        OutdoorsOnly = true,
        Colour = RainColour,
        EndColour = RainColour,
    };

    static readonly ParticleStyle Splashes = new()
    {
        Rate = 700f,
        Lifetime = (0.18f, 0.28f),
        Speed = (0.8f, 1.4f),
        Size = (0.025f, 0.045f),
        Spread = 45f,
        Gravity = 9f,
        Area = new(14f, 0f, 14f),
        OutdoorsOnly = true,
        Colour = RainColour,
    };

    static readonly ParticleStyle Snowflakes = new()
    {
        Rate = 190f,
        Lifetime = (4f, 5f),
        Speed = (1.3f, 2f),
        Size = (0.05f, 0.11f),
        Direction = Vector3.Down,
        Spread = 25f,
        Area = new(18f, 3f, 18f),
        OutdoorsOnly = true,
        Colour = Palette.Snow,
        EndColour = Palette.Snow.WithAlpha(0.8f),
    };

    /// <summary>
    /// Both layers hold their pitch and loudness for the full three seconds, so the loop has no
    /// swell or fade to give it away.
    /// </summary>
    static readonly Sound Patter = Synth.Make("rain", 3f, synth => synth
        .Noise(0f, 3f, 3200f, 3200f, focus: 0.4f, shape: _ => 1f)
        .Noise(0f, 3f, 700f, 700f, 0.6f, 0.4f, _ => 1f), level: 0.2f);

    /// <summary>
    /// A short crack, with a rumble starting 0.05 later that sinks from 140 to 45 and fits within
    /// the 3.5 seconds.
    /// </summary>
    static readonly Sound Thunder = Synth.Make("thunder", 3.5f, synth => synth
        .Noise(0f, 0.5f, 900f, 200f, 0.6f)
        .Noise(0.05f, 3.4f, 140f, 45f, 2f));

    public static void Register(Assets assets)
    {
        assets.AddTemplate(Templates.Rain, rain =>
        {
            AddCurtains(rain, "Rain", Raindrops, height: 7f);
            rain.AddChild(nameof(Splashes)).Add(new ParticleEmitter(Splashes));
            rain.Add(new SoundSource { Sound = Patter, Loop = true, PlayOnEnable = true, Range = float.PositiveInfinity });
            rain.Add<FollowsEffectsVolume>();
        });
        assets.AddTemplate(Templates.Snow, snow => AddCurtains(snow, "Snow", Snowflakes, height: 6f));
        assets.AddTemplate(Templates.Lightning, storm =>
        {
            storm.Add(new SoundSource { Sound = Thunder, Range = float.PositiveInfinity });
            storm.Add<FollowsEffectsVolume>();
            // Disabled at first, so that no line shows before Thunderstorm has drawn its first
            // bolt.
            storm.Add(new LineRenderer { Width = 1.1f, EndWidth = 0.3f, Colour = Palette.White, Enabled = false });
            storm.Add<Thunderstorm>();
        });
    }

    static void AddCurtains(SceneObject effect, string name, ParticleStyle near, float height)
    {
        // The far curtain keeps the rate but covers nine times the ground, 36 by 36 instead of 12
        // by 12 for rain, so it is a ninth as dense, with particles 1.8 times the size.
        var far = near with { Area = near.Area * new Vector3(3f, 1f, 3f), Size = (near.Size.Min * 1.8f, near.Size.Max * 1.8f) };
        effect.AddChild($"{name}Inner", Vector3.Up * height).Add(new ParticleEmitter(near));
        effect.AddChild($"{name}Outer", Vector3.Up * height).Add(new ParticleEmitter(far));
    }

    /// <summary>The weather goes on sounding while the settings are changed.</summary>
    sealed class FollowsEffectsVolume : GameComponent
    {
        /// <summary>
        /// Sets the volume at the start as well, rather than waiting for the first late frame.
        /// </summary>
        protected override void OnStart() => OnLateFrame();

        /// <summary>
        /// Read again each frame, so a changed setting is heard at once; with no Main the sound
        /// plays at full volume.
        /// </summary>
        protected override void OnLateFrame() => Owner.Get<SoundSource>()!.Volume = HasMain ? Main.env1.vol2 : 1f;
    }
}
