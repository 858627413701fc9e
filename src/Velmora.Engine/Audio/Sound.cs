namespace Velmora.Engine;

/// <summary>A mono sound. Its samples are synthesised only when a speaker first needs them.</summary>
/// <param name="synthesise">Fills a silent buffer of the sound's length with values from -1 to 1.</param>
public sealed class Sound(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 22050;

    public string Name => name;

    public float Seconds => seconds;

    public float[] Synthesise()
    {
        var samples = new float[Math.Max(1, (int)(seconds * SampleRate))];
        synthesise(samples);
        return samples;
    }
}
