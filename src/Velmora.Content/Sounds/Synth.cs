namespace Velmora.Content;

/// <summary>
/// Mixes simple voices into a sound's samples. Times are seconds; a shape is a function of 0 to 1 over the voice's length.
/// </summary>
public sealed class Synth(float[] samples)
{
    const float Step = 1f / Sound.SampleRate;

    readonly Dice dice = new(samples.Length);

    /// <summary>Struck: loud at once, then dying away.</summary>
    public static float Struck(float t) => MathF.Min(1, t * 120) * MathF.Exp(-5 * t) * (1 - t);

    /// <summary>Swelling and fading again.</summary>
    public static float Swell(float t) => MathF.Sqrt(MathF.Max(0, MathF.Sin(MathF.PI * t)));

    /// <summary>A sound whose loudest sample is at <paramref name="level"/>.</summary>
    public static Sound Make(string name, float seconds, Action<Synth> play, float level = 0.7f) => new(name, seconds, samples =>
    {
        play(new Synth(samples));
        float gain = level / MathF.Max(1e-6f, samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    });

    /// <summary>The pitch of a note so many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <summary>A tone gliding from one pitch to another; brightness adds overtones.</summary>
    public Synth Tone(float at, float length, float from, float to, float volume = 1, float brightness = 0, Func<float,
        float>? shape = null)
    {
        float phase = 0;
        return Mix(at, length, volume, shape, t =>
        {
            phase = (phase + MathF.Tau * from * MathF.Pow(to / from, t) * Step) % MathF.Tau;
            return MathF.Sin(phase + brightness * MathF.Sin(phase));
        });
    }

    /// <summary>A struck bell or bar.</summary>
    public Synth Bell(float at, float length, float pitch, float volume = 1) =>
        Tone(at, length, pitch, pitch, volume).Tone(at, length * 0.4f, pitch * 3, pitch * 3, volume * 0.22f);

    /// <summary>Hiss round a pitch that glides from one value to another; a higher focus makes it ring.</summary>
    public Synth Noise(float at, float length, float from, float to, float volume = 1, float focus = 0.8f, Func<float,
        float>? shape = null)
    {
        var filter = new Resonator();
        return Mix(at, length, volume, shape, t => filter.Pass(dice.Between(-1f, 1f), from * MathF.Pow(to / from, t), focus) * 2);
    }

    /// <summary>A voice: a buzz following <paramref name="pitches"/> through a mouth that moves from one vowel to another.</summary>
    public Synth Voice(float at, float length, float[] pitches, Vector2 vowel, Vector2 lastVowel, float roughness = 0)
    {
        Resonator low = new(), high = new();
        float phase = 0;
        return Mix(at, length, 1, Swell, t =>
        {
            float waver = 1 + 0.02f * MathF.Sin(t * length * 38) + roughness * dice.Between(-2f, 2f);
            phase = MathEx.Repeat(phase + Curve.Sample(pitches, t) * waver * Step, 1);
            float buzz = 1 - 2 * phase + roughness * dice.Between(-1f, 1f);
            var mouth = Vector2.Lerp(vowel, lastVowel, t);
            return low.Pass(buzz, mouth.X, 5) + 0.6f * high.Pass(buzz, mouth.Y, 7);
        });
    }

    /// <summary>What runs over the end comes round to the start, so that loops have no seam.</summary>
    Synth Mix(float at, float length, float volume, Func<float, float>? shape, Func<float, float> wave)
    {
        shape ??= Struck;
        int first = (int)(at * Sound.SampleRate), count = (int)(length * Sound.SampleRate);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            samples[(first + i) % samples.Length] += wave(t) * shape(t) * volume;
        }
        return this;
    }

    /// <summary>A band-pass filter that stays stable while its pitch moves.</summary>
    sealed class Resonator
    {
        float bandState, lowState;

        public float Pass(float input, float pitch, float focus)
        {
            float g = MathF.Tan(MathF.PI * MathF.Min(pitch * Step, 0.45f));
            float band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / focus));
            lowState += 2 * g * band;
            bandState = 2 * band - bandState;
            return band / focus;
        }
    }
}
