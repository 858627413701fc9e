using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// A layered state machine of clips. It is built once and shared by every <see cref="Animator"/> that plays it.
/// Declare the parameters first, then the layers with their states, then the transitions.
/// </summary>
public sealed class AnimationGraph
{
    readonly Dictionary<string, int> parameters = [];

    /// <summary>Each parameter's name as declared, with its slot.</summary>
    readonly List<Declared> declared = [];

    /// <summary>
    /// The last parameter found under each of a few keys of the name's identity. The rules name parameters by the same
    /// constants that declared them, so most look-ups end here without reading the name.
    /// </summary>
    readonly Declared?[] recent = new Declared?[64];
    readonly List<float> defaults = [];
    readonly List<string> bones = [];
    readonly List<AnimationLayer> layers = [];

    public IReadOnlyList<AnimationLayer> Layers => layers;

    /// <summary>The names of all bones that the graph's clips move.</summary>
    public IReadOnlyList<string> Bones => bones;

    internal IReadOnlyList<float> Defaults => defaults;

    internal List<int> TriggerSlots { get; } = [];

    /// <summary>The <see cref="ChangeBit"/>s of the triggers.</summary>
    internal ulong TriggerBits { get; private set; }

    /// <summary>Declares bools, floats or integers that start at zero.</summary>
    public AnimationGraph Parameters(params string[] names)
    {
        Array.ForEach(names, name => Parameter(name, 0f));
        return this;
    }

    /// <summary>Declares a parameter with the value it starts at.</summary>
    public AnimationGraph Parameter(string name, float value)
    {
        parameters.Add(name, defaults.Count);
        declared.Add(new Declared(name, defaults.Count));
        defaults.Add(value);
        return this;
    }

    /// <summary>Declares triggers: bools that every layer sees for one animation pass.</summary>
    public AnimationGraph Triggers(params string[] names)
    {
        Parameters(names);
        foreach (string name in names)
        {
            TriggerSlots.Add(SlotOf(name));
            TriggerBits |= ChangeBit(SlotOf(name));
        }

        return this;
    }

    /// <summary>Adds a layer. It overrides the layers before it for the bones that its current clip moves.</summary>
    public AnimationLayer AddLayer()
    {
        layers.Add(new AnimationLayer(this));
        return layers[^1];
    }

    public bool HasParameter(string name) => parameters.ContainsKey(name);

    public bool HasState(string name) => layers.Exists(layer => layer.Find(name) is not null);

    /// <summary>Whether there is a transition with a name such as "SitDown -> idle".</summary>
    public bool HasTransition(string name) => layers
        .SelectMany(layer => layer.States)
        .Any(state => state.Exits.Exists(exit => new AnimatorTransition(state.Name, exit.Target.Name).Is(name)));

    /// <summary>
    /// The bit that stands for a parameter in a mask of those that changed. The last bit is shared by the slots from there on,
    /// so a change to any of them counts as a change to all.
    /// </summary>
    internal static ulong ChangeBit(int slot) => 1UL << Math.Min(slot, 63);

    internal int SlotOf(string parameter)
    {
        ref var found = ref recent[RuntimeHelpers.GetHashCode(parameter) & (recent.Length - 1)];
        if (found is { } last && ReferenceEquals(last.Name, parameter))
            return last.Slot;

        if (!parameters.TryGetValue(parameter, out int slot))
            throw new ArgumentException($"There is no animation parameter named \"{parameter}\".", nameof(parameter));

        found = declared[slot];
        return slot;
    }

    sealed record Declared(string Name, int Slot);

    internal int BoneSlot(string bone)
    {
        if (!bones.Contains(bone))
            bones.Add(bone);

        return bones.IndexOf(bone);
    }
}

/// <summary>One state machine of an <see cref="AnimationGraph"/>. It starts in the first state added.</summary>
public sealed class AnimationLayer
{
    readonly AnimationGraph graph;
    readonly List<AnimationNode> states = [];

    internal AnimationLayer(AnimationGraph graph) => this.graph = graph;

    public IReadOnlyList<AnimationNode> States => states;

    internal List<AnimationExit> Interruptions { get; } = [];

    /// <summary>Every interruption tests only parameters among these.</summary>
    internal ulong InterruptionReads { get; private set; }

    /// <summary>Some interruption tests how far the clip has played.</summary>
    internal bool InterruptionsReadProgress { get; private set; }

    /// <summary>Adds a state named after its clip.</summary>
    public AnimationNode Add(Clip clip) => Add(clip.Name, clip);

    /// <summary>Adds a state. Without a clip it lets the layers below show through. Variants may share a name.</summary>
    public AnimationNode Add(string name, Clip? clip = null)
    {
        states.Add(new AnimationNode(graph, name, clip));
        return states[^1];
    }

    /// <summary>
    /// Adds a transition that leaves any other state, even in the middle of a fade. The first that holds is taken.
    /// </summary>
    public AnimationLayer FromAnyState(AnimationNode target, float fadeSeconds, params When[] conditions)
    {
        var exit = new AnimationExit(graph, target, fadeSeconds, conditions);
        Interruptions.Add(exit);
        InterruptionReads |= exit.Reads;
        InterruptionsReadProgress |= exit.ReadsProgress;
        return this;
    }

    internal AnimationNode? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
