/*
 * Builds the game's noises and voices from recipes of Synth calls, which add tones, filtered hiss,
 * bells and voices into one buffer of samples. Times in a recipe are seconds from its start, and
 * Synth.Make scales the finished mix so that its loudest sample sits at the level passed last.
 * Volumes inside a recipe therefore only balance its parts against each other. Bells, Footsteps
 * and Repeat hold patterns of notes, steps and strokes. Sound that runs past the stated length
 * wraps round to the start, which Engine and Rotor rely on to loop.
 */
namespace Velmora.Content;

/// <summary>Every noise and voice in the game.</summary>
public static class SoundEffects
{
    // Vowels, as the two pitches at which the mouth rings.
    static readonly Vector2 Ah = new(850, 1350);
    static readonly Vector2 Ee = new(380, 2500);
    static readonly Vector2 Oh = new(500, 880);
    static readonly Vector2 Oo = new(340, 760);

    public static readonly Sound RifleShot = Synth.Make(nameof(RifleShot), 0.45f, s =>
        s.Noise(0, 0.12f, 3500, 900).Noise(0, 0.44f, 700, 140, 1.4f).Tone(0, 0.16f, 170, 45, 0.8f));

    public static readonly Sound PistolShot = Synth.Make(nameof(PistolShot), 0.3f, s =>
        s.Noise(0, 0.07f, 5000, 1500).Noise(0, 0.29f, 1300, 300).Tone(0, 0.09f, 300, 80, 0.7f));

    public static readonly Sound Reload = Synth.Make(nameof(Reload), 0.6f, s =>
        s.Noise(0, 0.05f, 2200, 1800, 1, 5).Noise(0.2f, 0.13f, 900, 2200, 0.3f, 3, Synth.Swell)
            .Noise(0.42f, 0.07f, 3000, 2400, 1.4f, 6), 0.5f);

    public static readonly Sound Blast = Synth.Make(nameof(Blast), 1.8f, s =>
        s.Noise(0, 0.3f, 2500, 400).Noise(0, 1.79f, 320, 50, 4).Tone(0, 0.7f, 95, 28), 0.9f);

    /// <summary>
    /// Multiplying the swell by 1 - t moves its peak ahead of the middle, so the flame catches
    /// early and then tails off.
    /// </summary>
    public static readonly Sound Ignite = Synth.Make(nameof(Ignite), 0.9f, s =>
        s.Noise(0, 0.03f, 4000, 3000, 0.6f, 3).Noise(0.04f, 0.85f, 220, 900, 1, 0.8f, t => Synth.Swell(t) * (1 - t)), 0.55f);

    public static readonly Sound Thud = Synth.Make(nameof(Thud), 0.2f, s =>
        s.Tone(0, 0.19f, 210, 65).Noise(0, 0.05f, 1400, 500, 0.6f));

    public static readonly Sound Smack = Synth.Make(nameof(Smack), 0.25f, s =>
        s.Noise(0, 0.12f, 2000, 500, 1, 1.5f).Tone(0, 0.24f, 420, 110, 0.6f, 1), 0.55f);

    /// <summary>
    /// The voice follows these pitches, in hertz, while the mouth slides from Ee to Ah. A vowel's X
    /// tunes the lower of the two filters and its Y the higher.
    /// </summary>
    public static readonly Sound GirlYelp = Synth.Make(nameof(GirlYelp), 0.36f, s =>
        s.Voice(0, 0.35f, [520, 720, 620, 470], Ee, Ah), 0.5f);

    public static readonly Sound GirlGasp = Synth.Make(nameof(GirlGasp), 0.3f, s => s.Voice(0, 0.29f, [480, 590, 400], Oo, Ah), 0.5f);

    public static readonly Sound BoyYelp = Synth.Make(nameof(BoyYelp), 0.38f, s =>
        s.Voice(0, 0.37f, [200, 270, 210, 150], Oo, Ah, 0.05f), 0.5f);

    /// <summary>
    /// Roughness shakes both pitch and buzz at random on each sample: at 0.5 the pitch strays by up
    /// to 0.5 * 2, its whole value, which turns the tone into a growl.
    /// </summary>
    public static readonly Sound ZombieGrunt = Synth.Make(nameof(ZombieGrunt), 0.6f, s =>
        s.Voice(0, 0.59f, [120, 105, 62], Ah, Oo, 0.5f), 0.55f);

    public static readonly Sound ZombieMoan = Synth.Make(nameof(ZombieMoan), 1.5f, s =>
        s.Voice(0, 1.49f, [72, 98, 108, 90, 66], Oo, Oh, 0.35f), 0.5f);

    /// <summary>
    /// The second voice enters at 0.2 s, before the first ends at 0.3 s, and near the pitch the
    /// first has reached, so the two swells join into one cry.
    /// </summary>
    public static readonly Sound Meow = Synth.Make(nameof(Meow), 0.7f, s =>
        s.Voice(0, 0.3f, [560, 780, 820], Ee * 1.2f, Ah * 1.3f).Voice(0.2f, 0.49f, [815, 740, 520], Ah * 1.3f, Oo * 1.4f), 0.45f);

    public static readonly Sound Munch = Synth.Make(nameof(Munch), 1.3f, s => Repeat(4, 0.31f, at =>
        s.Noise(at, 0.09f, 2600, 1200, 1, 2).Noise(at + 0.06f, 0.16f, 700, 400, 0.8f, 2)), 0.4f);

    public static readonly Sound ZombieMunch = Synth.Make(nameof(ZombieMunch), 1.5f, s => Repeat(4, 0.36f, at =>
        s.Voice(at, 0.26f, [115, 85], Oh, Oo, 0.3f).Noise(at, 0.08f, 1500, 700, 0.3f)), 0.45f);

    public static readonly Sound Gulp = Synth.Make(nameof(Gulp), 1.3f, s => Repeat(3, 0.42f, at =>
        s.Tone(at, 0.1f, 260, 140, 0.7f).Tone(at + 0.09f, 0.16f, 190, 520)), 0.45f);

    public static readonly Sound Flush = Synth.Make(nameof(Flush), 2.4f, s =>
    {
        s.Noise(0, 0.06f, 1500, 900, 0.7f, 4).Noise(0.05f, 2.3f, 1900, 500, 0.7f, 1, Synth.Swell);
        // The remainder scatters the starting pitches without a random source: the second bubble
        // has at = 0.13, so 127 is added to 240, and the third has 0.26, so 254 % 160 = 94 is
        // added.
        Repeat(9, 0.13f, at => s.Tone(1.1f + at, 0.1f, 240 + at * 977 % 160, 620, 0.3f));
    }, 0.4f);

    public static readonly Sound Click = Synth.Make(nameof(Click), 0.14f, s =>
        s.Bell(0, 0.07f, Synth.Note(19)).Bell(0.04f, 0.09f, Synth.Note(24)), 0.3f);

    public static readonly Sound Till = Synth.Make(nameof(Till), 0.8f, s =>
        s.Noise(0, 0.06f, 3000, 2000, 0.4f, 3).Bell(0.05f, 0.25f, Synth.Note(23)).Bell(0.14f, 0.65f, Synth.Note(28)), 0.45f);

    public static readonly Sound Splash = Synth.Make(nameof(Splash), 0.7f, s =>
        s.Noise(0, 0.69f, 900, 3200).Tone(0, 0.12f, 180, 480, 0.5f), 0.45f);

    public static readonly Sound Swish = Synth.Make(nameof(Swish), 0.25f, s =>
        s.Noise(0, 0.24f, 500, 2600, 1, 2.5f, Synth.Swell), 0.35f);

    public static readonly Sound EmptyGun = Synth.Make(nameof(EmptyGun), 0.08f, s => s.Noise(0, 0.05f, 2800, 2200, 1, 7), 0.35f);

    public static readonly Sound Door = Synth.Make(nameof(Door), 0.6f, s =>
        s.Noise(0, 0.45f, 240, 330, 1, 2, Synth.Swell).Tone(0.44f, 0.12f, 140, 80, 0.5f), 0.35f);

    /// <summary>
    /// Each voice lasts 0.13 s but the next starts after 0.095 s, so the seven overlap into one
    /// trembling cry.
    /// </summary>
    public static readonly Sound Bleat = Synth.Make(nameof(Bleat), 0.8f, s =>
        Repeat(7, 0.095f, at => s.Voice(at, 0.13f, [330, 300], Ah, Ah, 0.1f)), 0.4f);

    public static readonly Sound Chime = Bells(nameof(Chime), 0.6f, 16, 12, 14, 7);

    public static readonly Sound Fanfare = Bells(nameof(Fanfare), 0.11f, 12, 16, 19, 24);

    public static readonly Sound Walking = Footsteps(nameof(Walking), 0.48f, 0.28f);

    public static readonly Sound Running = Footsteps(nameof(Running), 0.27f, 0.34f);

    /// <summary>
    /// The last stroke starts at 31/32 s and its tone lasts 0.08 s, so about 0.05 s of it wraps
    /// into the start and hides the loop's seam.
    /// </summary>
    public static readonly Sound Engine = Synth.Make(nameof(Engine), 1, s => Repeat(32, 1 / 32f, at =>
        s.Tone(at, 0.08f, 110, 70, 1, 2).Noise(at, 0.03f, 700, 400, 0.35f)), 0.3f);

    public static readonly Sound Rotor = Synth.Make(nameof(Rotor), 1, s =>
    {
        Repeat(12, 1 / 12f, at => s.Noise(at, 0.13f, 520, 160, 3).Tone(at, 0.1f, 85, 50, 0.7f));
        // A steady shape and 1400 whole cycles in the one second let this whine meet itself at the
        // loop; a fractional pitch would click there.
        s.Tone(0, 1, 1400, 1400, 0.015f, 0, _ => 1);
    }, 0.45f);

    /// <summary>
    /// Each bell rings for 3.9 beats, so the three extra beats of length hold the last one: with
    /// four notes it starts at beat 3 and ends at 6.9 of 7, and nothing wraps.
    /// </summary>
    static Sound Bells(string name, float beat, params int[] notes) => Synth.Make(name, beat * (notes.Length + 3), s =>
    {
        foreach (var (index, note) in notes.Index())
            s.Bell(index * beat, beat * 3.9f, Synth.Note(note));
    }, 0.45f);

    /// <summary>
    /// One loop is two strides long with a step at the start of each, the second pitched a little
    /// lower so that the feet differ.
    /// </summary>
    static Sound Footsteps(string name, float stride, float level) => Synth.Make(name, 2 * stride, s =>
    {
        s.Noise(0, 0.09f, 1100, 500, 0.8f, 1.5f).Tone(0, 0.08f, 150, 80);
        s.Noise(stride, 0.09f, 950, 450, 0.8f, 1.5f).Tone(stride, 0.08f, 135, 72);
    }, level);

    /// <summary>
    /// Calls play with the start time of each turn, counted from zero; the caller adds any offset
    /// of its own.
    /// </summary>
    static void Repeat(int times, float period, Action<float> play)
    {
        for (int i = 0; i < times; i++)
            play(i * period);
    }
}
