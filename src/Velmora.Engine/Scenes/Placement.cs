namespace Velmora.Engine;

/// <summary>A position, rotation and scale relative to a parent.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>A placement with Euler angles in degrees and one scale for every axis.</summary>
    public Placement(Vector3 position, Vector3 angles = default, float scale = 1)
        : this(position, Euler.Of(angles), new Vector3(scale))
    {
    }

    public static Placement Identity => new(Vector3.Zero);

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>An object's pose under its parent.</summary>
    public static Placement Of(SceneObject placed) => new(placed.LocalPosition, placed.LocalRotation, placed.LocalScale);

    /// <summary>A placement given within this one, as seen from outside it.</summary>
    public Placement Compose(Placement inner) =>
        new(Position + Rotation.Turn(inner.Position * Scale), Rotation * inner.Rotation, Scale * inner.Scale);

    /// <summary>Makes this the object's pose under its parent.</summary>
    public void ApplyTo(SceneObject placed)
    {
        placed.SetLocalPose(Position, Rotation);
        placed.LocalScale = Scale;
    }
}
