namespace Velmora.Engine;

/// <summary>
/// The movement of some named bones over time. Turns and moves are offsets from the rest pose, measured along the axes
/// that the animated object has at rest, so one clip fits rigs whose bones point different ways.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    const float SamplesPerSecond = 30f;

    readonly List<ClipTrack> tracks = [];

    public string Name { get; } = name;

    /// <summary>Seconds at normal speed.</summary>
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; } = loops;

    /// <summary>How many evenly spaced samples each track holds, both ends included.</summary>
    public int SampleCount => (int)MathF.Ceiling(Length * SamplesPerSecond) + 1;

    internal IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>The time in seconds at which a sample lies.</summary>
    public float TimeOf(int sample) => Length * sample / (SampleCount - 1);

    /// <summary>Turns a bone through Euler angles given at moments in seconds, easing from one to the next.</summary>
    public Clip Turn(string bone, params (float Time, Vector3 Angles)[] keys) => Turn(bone, time => Ease(keys, time));

    /// <summary>Turns a bone through the Euler angles that a function of the time in seconds gives.</summary>
    public Clip Turn(string bone, Func<float, Vector3> anglesAt) =>
        Turn(bone, Sample(time => Euler.Of(anglesAt(time))));

    /// <summary>Turns a bone through ready-made samples, <see cref="SampleCount"/> of them.</summary>
    public Clip Turn(string bone, Quaternion[] samples)
    {
        TrackOf(bone).Turns = Checked(samples);
        return this;
    }

    /// <summary>Moves a bone by the offset that a function of the time in seconds gives.</summary>
    public Clip Move(string bone, Func<float, Vector3> offsetAt) => Move(bone, Sample(offsetAt));

    /// <summary>Moves a bone through ready-made samples, <see cref="SampleCount"/> of them.</summary>
    public Clip Move(string bone, Vector3[] samples)
    {
        TrackOf(bone).Moves = Checked(samples);
        return this;
    }

    /// <summary>
    /// The pair of samples round a point of the clip (0 its start, 1 its end) and how far between them it lies.
    /// </summary>
    internal (int Sample, float Between) Locate(float progress)
    {
        float within = Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0f, 1f);
        int last = SampleCount - 1;
        int sample = Math.Min((int)(within * last), last - 1);
        return (sample, within * last - sample);
    }

    static Vector3 Ease((float Time, Vector3 Value)[] keys, float time)
    {
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, MathEx.Smooth((time - from.Time) / (to.Time - from.Time)));
    }

    T[] Sample<T>(Func<float, T> valueAt) => [.. Enumerable.Range(0, SampleCount).Select(i => valueAt(TimeOf(i)))];

    T[] Checked<T>(T[] samples) => samples.Length == SampleCount
        ? samples
        : throw new ArgumentException($"The clip {Name} needs {SampleCount} samples to a track.", nameof(samples));

    ClipTrack TrackOf(string bone)
    {
        var track = tracks.Find(candidate => candidate.Bone == bone);
        if (track is null)
        {
            track = new ClipTrack(bone);
            tracks.Add(track);
        }

        return track;
    }
}

/// <summary>What one clip does to one bone.</summary>
internal sealed class ClipTrack(string bone)
{
    public string Bone { get; } = bone;

    public Quaternion[]? Turns { get; set; }

    public Vector3[]? Moves { get; set; }
}

/// <summary>A bone's offset from its rest pose.</summary>
internal readonly record struct BonePose(Quaternion Turn, Vector3 Move)
{
    public static BonePose Rest => new(Quaternion.Identity, Vector3.Zero);

    public static BonePose Blend(in BonePose from, in BonePose to, float part) =>
        new(Quaternion.Lerp(from.Turn, to.Turn, part), Vector3.Lerp(from.Move, to.Move, part));
}
