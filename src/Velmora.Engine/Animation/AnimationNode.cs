namespace Velmora.Engine;

/// <summary>A state of an <see cref="AnimationLayer"/>: a clip, its pace and the ways out.</summary>
public sealed class AnimationNode
{
    readonly AnimationGraph graph;
    readonly (ClipTrack Track, int Slot)[] tracks;
    readonly float length;
    (int Slot, float Normal, float Slowest, float Fastest)? pace;

    internal AnimationNode(AnimationGraph graph, string name, Clip? clip)
    {
        this.graph = graph;
        Name = name;
        Clip = clip;
        length = clip?.Length ?? 1f;
        tracks = clip is null ? [] : [.. clip.Tracks.Select(track => (track, graph.BoneSlot(track.Bone)))];
    }

    public string Name { get; }

    public Clip? Clip { get; }

    /// <summary>A label that several states can share.</summary>
    public string Tag { get; set; } = "";

    internal List<AnimationExit> Exits { get; } = [];

    /// <summary>Plays the clip at the rate parameter ÷ normal, within limits. A negative rate plays it backwards.</summary>
    public AnimationNode PacedBy(
        string parameter, float normal = 1f, float slowest = float.NegativeInfinity, float fastest = float.PositiveInfinity)
    {
        pace = (graph.SlotOf(parameter), normal, slowest, fastest);
        return this;
    }

    /// <summary>Adds a transition to another state. The first that holds is taken.</summary>
    public AnimationNode To(AnimationNode target, float fadeSeconds, params When[] conditions)
    {
        Exits.Add(new AnimationExit(graph, target, fadeSeconds, conditions));
        return this;
    }

    /// <summary>The progress after some more seconds. A clip that does not loop waits at either end.</summary>
    internal float Advance(float progress, float seconds, float[] values)
    {
        float rate = pace is var (slot, normal, slowest, fastest) ? Math.Clamp(values[slot] / normal, slowest, fastest) : 1f;
        float next = progress + seconds * rate / length;
        return Clip is { Loops: true } ? next : Math.Clamp(next, 0f, 1f);
    }

    /// <summary>Writes the clip's pose over the bones that it moves.</summary>
    internal void Sample(float progress, Span<BonePose> pose)
    {
        if (Clip is null)
            return;

        var (sample, between) = Clip.Locate(progress);
        foreach (var (track, slot) in tracks)
            pose[slot] = track.At(sample, between);
    }
}

/// <summary>A transition with its conditions resolved to parameter slots.</summary>
internal sealed class AnimationExit(AnimationGraph graph, AnimationNode target, float fadeSeconds, When[] conditions)
{
    const int ProgressSlot = -1;

    readonly (int Slot, float Low, float High)[] tests =
        [.. conditions.Select(when =>
            (when.Parameter is null ? ProgressSlot : graph.SlotOf(when.Parameter), when.Low, when.High))];

    public AnimationNode Target { get; } = target;

    public float FadeSeconds { get; } = fadeSeconds;

    /// <summary>A trigger may restart the state that is playing; a held parameter would do so for ever.</summary>
    public bool IsTriggered { get; } =
        conditions.Any(when => when.Parameter is not null && graph.TriggerSlots.Contains(graph.SlotOf(when.Parameter)));

    public bool Holds(float[] values, float progress)
    {
        foreach (var (slot, low, high) in tests)
        {
            float value = slot == ProgressSlot ? progress : values[slot];
            if (!(value >= low && value <= high))
                return false;
        }

        return true;
    }
}
