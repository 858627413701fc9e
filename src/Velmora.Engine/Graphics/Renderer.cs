namespace Velmora.Engine;

/// <summary>Something the window draws while it is live.</summary>
public abstract class Renderer : Component
{
    /// <summary>Metres from the camera beyond which it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The box in the world that holds what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>It is live and lies in some camera's field of view. The answer is the same with and without a window.</summary>
    public bool IsVisible => IsLive && Scene.Stage.Sees(Bounds);

    internal int StageIndex { get; set; } = -1;

    protected override void OnEnable() => Scene.Stage.Add(this);

    protected override void OnDisable() => Scene.Stage.Remove(this);
}
