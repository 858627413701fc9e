/*
 * Turns short lists of notes into music-box pieces: each melody note is a bell, and each bass note
 * fills an equal share of the piece. Piece lays both out by beat and lets Synth wrap the ringing
 * tails, so a piece can loop.
 */
namespace Velmora.Content;

/// <summary>Short music-box pieces. Notes are semitones above middle C.</summary>
public static class Tunes
{
    /// <summary>
    /// Bass notes go below zero, so a rest needs a value that no real note takes.
    /// </summary>
    const int Rest = int.MinValue;

    public static readonly Sound SchoolDay = Piece(nameof(SchoolDay), 0.28f,
        [12, 16, 19, 16, 21, 19, 16, Rest, 17, 21, 24, 21, 19, 14, 11, Rest], [0, -3, -7, -5]);

    public static readonly Sound Stroll = Piece(nameof(Stroll), 0.36f,
        [17, Rest, 21, 19, 17, 14, 12, Rest, 14, 17, 22, 21, 19, Rest, 16, Rest], [-7, -10, -2, 0]);

    public static readonly Sound Evening = Piece(nameof(Evening), 0.48f,
        [16, 14, 12, Rest, 9, 12, 14, Rest, 16, 19, 16, 14, 12, Rest, Rest, Rest], [-3, -7, -5, -12]);

    public static readonly Sound Chase = Piece(nameof(Chase), 0.17f,
        [9, 9, 12, 9, 15, 14, 12, 9, 8, 8, 11, 8, 14, 12, 11, 8], [-15, -15, -16, -16]);

    public static readonly Sound GameOver = Piece(nameof(GameOver), 0.4f, [12, 11, 10, 9, 8, Rest, 3, 0], [-4, -12]);

    static Sound Piece(string name, float beat, int[] melody, int[] bass) => Synth.Make(name, beat * melody.Length, synth =>
    {
        // Sixteen melody notes over four bass notes give bars of four beats.
        float bar = beat * melody.Length / bass.Length;
        // Notes are numbered before the rests are dropped, so a rest still takes up its beat.
        foreach (var (index, note) in melody.Index().Where(each => each.Item != Rest))
            synth.Bell(index * beat, beat * 3, Synth.Note(note));
        foreach (var (index, note) in bass.Index())
        {
            synth.Tone(index * bar, bar, Synth.Note(note), Synth.Note(note), 0.7f, 0.8f);
            // The fifth above the bass, seven semitones up, sounds through the second half of the
            // bar.
            synth.Tone((index + 0.5f) * bar, bar / 2, Synth.Note(note + 7), Synth.Note(note + 7), 0.4f, 0.8f);
        }
    }, 0.4f);
}
