namespace Velmora.Engine;

/// <summary>
/// A service that belongs to one scene and takes part in its frames. <see cref="Scene.System{T}"/> makes it on first use.
/// </summary>
public abstract class SceneSystem
{
    public Scene Scene { get; internal set; } = null!;

    public Game Game => Scene.Game;

    /// <summary>Draws flat things over the finished 3D picture.</summary>
    public virtual void Paint(IPainter painter) { }

    /// <summary>Just after it is made, with <see cref="Scene"/> set.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>One step of the physics, after the components' own <c>OnPhysicsStep</c>.</summary>
    protected internal virtual void StepPhysics(float seconds) { }

    /// <summary>Hands out pointer and key events, before any component's frame.</summary>
    protected internal virtual void DeliverInput() { }

    /// <summary>The animation pass, before the components' <c>OnPose</c>.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After the components' <c>OnPose</c>, before their <c>OnLateFrame</c>.</summary>
    protected internal virtual void FinishPoses() { }

    /// <summary>After the late frame and the frame's destruction.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>The scene is gone: let go of anything that is not plain memory.</summary>
    protected internal virtual void OnUnload() { }
}
