/*
 * Takes over the main camera: the constructor saves its view, switches off the other components
 * that could move it and writes a fixed view, which is written again on each frame and late frame.
 * Dispose stops this, puts the saved view back and switches the same components on, so callers can
 * scope it with using.
 */
namespace Velmora.Playtest;

/// <summary>Holds the main camera in one place, whatever moves it otherwise, until it is disposed.</summary>
public sealed class Tripod : Component, IDisposable
{
    readonly Camera camera;
    readonly (Vector3 Position, Quaternion Rotation, float FieldOfView) held;
    readonly (Vector3 Position, Quaternion Rotation, float FieldOfView) before;
    readonly List<Component> drivers;

    public Tripod(Playthrough play, Vector3 from, Vector3 toward, float fieldOfView = 60f)
    {
        camera = play.Scene.Stage.MainCamera ?? throw new InvalidOperationException("The scene has no main camera");
        before = (camera.Position, camera.Rotation, camera.FieldOfView);
        held = (from, Euler.Look(toward - from), fieldOfView);
        // Lists just what is enabled now, so Dispose does not wake a component that was already
        // off. It comes before Add(this), which keeps the tripod itself off the list.
        drivers = [.. camera.Owner.Components.Where(each => each.Enabled && each is not (Camera or SoundSource))];
        drivers.ForEach(driver => driver.Enabled = false);
        camera.Owner.Add(this);
        Put(held);
    }

    protected override int FrameOrder => int.MaxValue;

    public void Dispose()
    {
        Enabled = false;
        Remove();
        Put(before);
        drivers.ForEach(driver => driver.Enabled = true);
    }

    protected override void OnFrame() => Put(held);

    protected override void OnLateFrame() => Put(held);

    void Put((Vector3 Position, Quaternion Rotation, float FieldOfView) view) =>
        (camera.Position, camera.Rotation, camera.FieldOfView) = view;
}
