namespace Velmora.Engine;

/// <summary>A state of an <see cref="AnimationLayer"/>: a clip, its pace and the ways out.</summary>
public sealed class AnimationNode
{
    readonly AnimationGraph graph;
    readonly float length;
    readonly bool loops;

    /// <summary>The bone slot that each of the clip's tracks moves.</summary>
    readonly int[] slots;

    /// <summary>What each track holds, so that a bone with no turns or moves gets the rest values.</summary>
    readonly (bool Turns, bool Moves)[] kinds;

    /// <summary>The samples of all tracks side by side, sample by sample, so that one pose is read from one place.</summary>
    readonly Quaternion[] turns;

    readonly Vector3[] moves;
    (int Slot, float Normal, float Slowest, float Fastest)? pace;

    internal AnimationNode(AnimationGraph graph, string name, Clip? clip)
    {
        this.graph = graph;
        Name = name;
        Clip = clip;
        length = clip?.Length ?? 1f;
        loops = clip is { Loops: true };
        var tracks = clip?.Tracks ?? [];
        slots = [.. tracks.Select(track => graph.BoneSlot(track.Bone))];
        kinds = [.. tracks.Select(track => (track.Turns is not null, track.Moves is not null))];
        int samples = clip?.SampleCount ?? 0;
        turns = kinds.Any(kind => kind.Turns) ? new Quaternion[samples * tracks.Count] : [];
        moves = kinds.Any(kind => kind.Moves) ? new Vector3[samples * tracks.Count] : [];
        for (int track = 0; track < tracks.Count; track++)
        {
            for (int sample = 0; sample < samples; sample++)
            {
                if (tracks[track].Turns is { } turned)
                    turns[sample * tracks.Count + track] = turned[sample];
                if (tracks[track].Moves is { } moved)
                    moves[sample * tracks.Count + track] = moved[sample];
            }
        }
    }

    /// <summary>Its clip, once played to the end, stays there: it neither loops nor follows a pace that could turn it back.</summary>
    internal bool Rests => !loops && pace is null;

    /// <summary>Every way out of this state tests only parameters among these.</summary>
    internal ulong ExitReads { get; private set; }

    /// <summary>Some way out of this state tests how far the clip has played.</summary>
    internal bool ExitsReadProgress { get; private set; }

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
        var exit = new AnimationExit(graph, target, fadeSeconds, conditions);
        Exits.Add(exit);
        ExitReads |= exit.Reads;
        ExitsReadProgress |= exit.ReadsProgress;
        return this;
    }

    /// <summary>The progress after some more seconds. A clip that does not loop waits at either end.</summary>
    internal float Advance(float progress, float seconds, float[] values)
    {
        float rate = pace is var (slot, normal, slowest, fastest) ? Math.Clamp(values[slot] / normal, slowest, fastest) : 1f;
        float next = progress + seconds * rate / length;
        return loops ? next : Math.Clamp(next, 0f, 1f);
    }

    /// <summary>Writes the clip's pose over the bones that it moves.</summary>
    internal void Sample(float progress, Span<BonePose> pose)
    {
        if (Clip is null)
            return;

        var (sample, between) = Clip.Locate(progress);
        int from = sample * slots.Length, to = from + slots.Length;
        for (int track = 0; track < slots.Length; track++)
        {
            var (turned, moved) = kinds[track];
            pose[slots[track]] = new(
                turned ? Quaternion.Lerp(turns[from + track], turns[to + track], between) : Quaternion.Identity,
                moved ? Vector3.Lerp(moves[from + track], moves[to + track], between) : Vector3.Zero);
        }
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

    /// <summary>The <see cref="AnimationGraph.ChangeBit"/>s of the parameters that the conditions test.</summary>
    public ulong Reads { get; } = conditions.Aggregate(0UL, (bits, when) =>
        when.Parameter is null ? bits : bits | AnimationGraph.ChangeBit(graph.SlotOf(when.Parameter)));

    /// <summary>Some condition tests how far the clip has played, which changes without any parameter changing.</summary>
    public bool ReadsProgress { get; } = conditions.Any(when => when.Parameter is null);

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
