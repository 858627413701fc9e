namespace Velmora.Engine;

/// <summary>One playing of one sound.</summary>
public sealed class Voice(SoundSource source, Sound sound, float volume, bool loops)
{
    double endsAt = loops ? double.MaxValue : source.Game.Time.Elapsed + sound.Seconds / MathF.Max(source.Pitch, 0.05f);

    public SoundSource Source => source;

    public Sound Sound => sound;

    public bool Loops => loops;

    public bool IsSounding => source.Game.Time.Elapsed < endsAt;

    /// <summary>It was cut short, as against having played to its end.</summary>
    public bool WasStopped => endsAt < 0;

    /// <summary>How loud it is, 0 to 1, for a listener at this place.</summary>
    public float LoudnessAt(Vector3 listener)
    {
        float nearness = 1f - MathEx.Clamp01(Vector3.Distance(listener, source.Position) / source.Range);
        return MathEx.Clamp01(volume * source.Volume * nearness * nearness);
    }

    internal void Stop() => endsAt = -1;
}

/// <summary>Everything that is sounding in a scene, for the speakers to play.</summary>
public sealed class SceneAudio : SceneSystem
{
    readonly List<Voice> voices = [];

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>Scales every sound.</summary>
    public float Volume { get; set; } = 1f;

    internal void Add(Voice voice) => voices.Add(voice);

    protected internal override void EndFrame() => voices.RemoveAll(static voice => !voice.IsSounding);

    protected internal override void OnUnload() => voices.ForEach(static voice => voice.Stop());
}

public sealed partial class Scene
{
    public SceneAudio Audio => field ??= System<SceneAudio>();
}
