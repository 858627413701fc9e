namespace Velmora;

/// <summary>Where something sits in its parent: a position and Euler angles.</summary>
public readonly record struct LocalPose(Vector3 Position, Vector3 Angles)
{
    public LocalPose(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), new Vector3(pitch, yaw, roll))
    {
    }

    public void ApplyTo(SceneObject target)
    {
        target.LocalPosition = Position;
        target.LocalRotation = Euler.Of(Angles);
    }

    /// <summary>Hangs the target under a parent in this pose.</summary>
    public void Attach(SceneObject target, SceneObject parent)
    {
        target.SetParent(parent);
        ApplyTo(target);
    }
}
