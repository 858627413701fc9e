namespace Velmora.DevTools;

static class MouseRay
{
    const float Length = 100f;

    /// <summary>Where the ray from the main camera through the mouse meets a collider, if it does.</summary>
    public static Vector3? On(Collider collider) =>
        collider.Scene.Stage.MainCamera is { } camera
        && collider.Raycast(camera.Position, camera.DirectionThrough(collider.Game.Input.Pointer), Length, out var hit) ? hit.Point : null;
}
