namespace Velmora.Engine;

/// <summary>Plays clips directly by name, with no parameters or transitions. It starts with the first.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Animator(GraphOf(clips))
{
    const float FadeSeconds = 0.2f;

    /// <summary>Fades to a clip. One that is playing already plays on.</summary>
    public void Play(string clip) => CrossFade(clip, FadeSeconds);

    static AnimationGraph GraphOf(Clip[] clips)
    {
        var graph = new AnimationGraph();
        var layer = graph.AddLayer();
        Array.ForEach(clips, clip => layer.Add(clip));
        return graph;
    }
}
