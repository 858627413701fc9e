namespace Velmora.Engine;

/// <summary>Plays sounds from its object's place, fading with the distance from the main camera.</summary>
public sealed class SoundSource : Component
{
    Voice? voice;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    /// <summary>Metres at which it has faded to nothing; infinity for a sound that is everywhere.</summary>
    public float Range { get; set; } = 30f;

    public bool IsPlaying => voice is not null && voice.IsSounding;

    /// <summary>Plays <see cref="Sound"/> from its start, in place of the last one played this way.</summary>
    public void Play()
    {
        Stop();
        voice = Begin(Sound, 1f, Loop);
    }

    /// <summary>Plays a sound once, on top of whatever else is sounding.</summary>
    public void PlayOnce(Sound? sound, float volume = 1f) => Begin(sound, volume, loops: false);

    public void Stop() => voice?.Stop();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    Voice? Begin(Sound? sound, float volume, bool loops)
    {
        if (sound is null || !IsLive)
            return null;
        var begun = new Voice(this, sound, volume, loops);
        Scene.Audio.Add(begun);
        return begun;
    }
}
