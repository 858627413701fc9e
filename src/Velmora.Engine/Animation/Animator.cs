namespace Velmora.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the bones below its object. A parameter takes effect at the next animation pass.
/// The state machine runs for as long as the object is active; the bones are posed only while the animator is enabled,
/// and frame by frame only while a camera sees them.
/// </summary>
public partial class Animator : Component
{
    readonly float[] values;

    /// <summary>Where each layer stands, side by side, since most passes look at every layer and change little.</summary>
    readonly LayerPlayback[] layers;
    Skeleton? skeleton;
    /// <summary>The <see cref="AnimationGraph.ChangeBit"/>s of the parameters set to new values since the last pass.</summary>
    ulong setSlots;

    /// <summary>The triggers that the last pass cleared.</summary>
    ulong clearedSlots;
    bool poseIsOwed;

    public Animator(AnimationGraph graph)
    {
        Graph = graph;
        values = [.. graph.Defaults];
        layers = [.. graph.Layers.Select(layer => new LayerPlayback(layer))];
    }

    public AnimationGraph Graph { get; }

    /// <summary>Gives the name of the object for each bone of the graph, where the two differ.</summary>
    public Func<string, string>? BoneNames { get; init; }

    /// <summary>How much larger this rig is than the one the clips were made for.</summary>
    public float Size { get; init; } = 1f;

    /// <summary>It is posed every frame, seen or not, because its bones strike or carry things.</summary>
    public bool AlwaysPoses { get; set; }

    /// <summary>Metres from the object within which the model and its shadow lie.</summary>
    public float Reach { get; init; } = 2.5f;

    /// <summary>The bones were posed in this frame's animation pass.</summary>
    public bool IsPosed { get; private set; }

    public void SetFloat(string name, float value)
    {
        int slot = Graph.SlotOf(name);
        ref float stored = ref values[slot];
        if (stored != value)
            setSlots |= AnimationGraph.ChangeBit(slot);

        stored = value;
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>Fires a trigger. If no layer has a use for it at the next pass it is forgotten.</summary>
    public void Trigger(string name) => SetFloat(name, 1f);

    public float GetFloat(string name) => values[Graph.SlotOf(name)];

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public AnimatorState State(int layer = 0) => layers[layer].State;

    public AnimatorTransition Transition(int layer = 0) => layers[layer].Transition;

    /// <summary>Some layer is in a state of this name.</summary>
    public bool IsIn(string state)
    {
        foreach (ref readonly var layer in layers.AsSpan())
        {
            if (layer.State.Is(state))
                return true;
        }

        return false;
    }

    /// <summary>Fades to a state at the next pass. A layer that is there already, or on its way, plays on.</summary>
    public void CrossFade(string state, float seconds)
    {
        var (layer, node) = Locate(state);
        layers[layer].Request(node, seconds, null);
    }

    /// <summary>
    /// Jumps to a state at the next pass: to a point of its clip (0 to 1), or playing on if it is there already.
    /// </summary>
    public void Play(string state, float? progress = null)
    {
        var (layer, node) = Locate(state);
        layers[layer].Request(node, 0f, progress);
    }

    /// <summary>One animation pass. <paramref name="seen"/> says that a camera is owed a fresh pose.</summary>
    internal void Animate(float seconds, bool seen)
    {
        foreach (ref var layer in layers.AsSpan())
        {
            // Even unseen people take each new posture once, so that their heads and colliders are where they belong.
            poseIsOwed |= layer.Tick(seconds, values, setSlots, setSlots | clearedSlots);
        }

        // A trigger lasts one pass; while nothing has been set, none is on.
        clearedSlots = setSlots & Graph.TriggerBits;
        if (setSlots != 0)
        {
            setSlots = 0;
            foreach (int trigger in Graph.TriggerSlots)
                values[trigger] = 0f;
        }

        IsPosed = IsLive && skeleton is not null && (seen || poseIsOwed || AlwaysPoses);
        if (IsPosed)
            Pose(skeleton!);
    }

    protected override void OnCreate()
    {
        skeleton = new Skeleton(Owner, Graph.Bones, BoneNames, Size);
        bender = HumanBender.For(this, skeleton);
        Scene.System<AnimationSystem>().Add(this);
        if (Enabled)
            Pose(skeleton);
    }

    protected override void OnEnable() => poseIsOwed = true;

    void Pose(Skeleton bones)
    {
        Span<BonePose> pose = stackalloc BonePose[bones.Count];
        pose.Fill(BonePose.Rest);
        foreach (ref readonly var layer in layers.AsSpan())
            layer.Sample(pose);

        bones.Apply(pose);
        poseIsOwed = false;
    }

    (int Layer, AnimationNode State) Locate(string state)
    {
        for (int layer = 0; layer < layers.Length; layer++)
        {
            if (layers[layer].Layer.Find(state) is { } node)
                return (layer, node);
        }

        throw new ArgumentException($"There is no animation state named \"{state}\".", nameof(state));
    }
}
