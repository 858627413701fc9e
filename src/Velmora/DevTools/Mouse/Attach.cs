namespace Velmora.DevTools;

/// <summary>Hangs an object on the end of a rope.</summary>
public sealed class Attach : Component
{
    public required SceneObject ropeEnd, bear;
    public Vector3 offset;

    protected override void OnLateFrame() => bear.Position = ropeEnd.Position + offset;
}
