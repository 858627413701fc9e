using System.Runtime.InteropServices;

namespace Velmora.Engine;

// Where an object is. World values are worked out when asked for and kept until something above them moves.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool stale = true;
    int poseStamp;

    /// <summary>The object, or one above it, has moved for the first time since its world matrix was last read.</summary>
    internal event Action? PoseChanged;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (Parent is null)
                return localRotation;
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The world rotation as angles, each from 0 up to 360.</summary>
    public Vector3 Angles
    {
        get => Euler.Angles(Rotation);
        set => Rotation = Euler.Of(value);
    }

    public Vector3 LocalAngles
    {
        get => Euler.Angles(localRotation);
        set => LocalRotation = Euler.Of(value);
    }

    /// <summary>The scale along the object's own axes, with its ancestors' scales counted in.</summary>
    public Vector3 WorldScale
    {
        get
        {
            if (Parent is null)
                return localScale;
            ref readonly var m = ref WorldMatrix;
            return new Vector3(
                Vector3.Dot(new Vector3(m.M11, m.M12, m.M13), Right),
                Vector3.Dot(new Vector3(m.M21, m.M22, m.M23), Up),
                Vector3.Dot(new Vector3(m.M31, m.M32, m.M33), Forward));
        }
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>Takes points from this object's space to the world's.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    /// <summary>A number that differs from the last time it was read if the object, or one above it, has been moved since.</summary>
    public int PoseStamp
    {
        get
        {
            Refresh();
            return poseStamp;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        LocalRotation = rotation;
    }

    /// <summary>Turns by these angles about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Euler.Of(x, y, z));

    /// <summary>Moves along the object's own axes, by metres whatever its scale.</summary>
    public void Translate(float right, float up, float forward) => Position += Rotation.Turn(new Vector3(right, up, forward));

    /// <summary>Points forward at a place in the world; stays as it is when already there.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Euler.Look(direction);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Quaternion.Conjugate(localRotation).Turn((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition) / NonZero(localScale);

    static Vector3 NonZero(Vector3 scale) => new(scale.X == 0f ? 1f : scale.X, scale.Y == 0f ? 1f : scale.Y, scale.Z == 0f ? 1f : scale.Z);

    void Moved()
    {
        if (stale)
            return;
        stale = true;
        PoseChanged?.Invoke();

        // A walker's whole body goes stale at every step, so the walk down it is kept to a plain loop.
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.Moved();
    }

    void Refresh()
    {
        if (!stale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        stale = false;
        poseStamp++;
    }
}
