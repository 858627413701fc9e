namespace Velmora;

// Turning the body is instant and only about the vertical; turning the head is gradual.
public sealed partial class Character
{
    /// <summary>The slot that the head turns to.</summary>
    public int lookTarget;

    /// <summary>How far the head has turned, 0 to 1.</summary>
    public float lookWeight;

    /// <summary>How often the head has turned all the way to this target.</summary>
    public int lookCount;

    /// <summary>Faces the character in a slot.</summary>
    public void LookAtNow(int no2) => LookAtNow(Main.At(no2)?.Owner);

    public void LookAtNow(SceneObject? target)
    {
        if (target.Exists())
            LookAtNow(target.Position);
    }

    /// <summary>Faces a point. Seated people keep facing their desk.</summary>
    public void LookAtNow(Vector3 point)
    {
        if (!(IsHuman && anim.Exists() && anim.GetBool(AnimBools.SitDown)))
            LookAtNow2(point);
    }

    /// <summary>Faces a point, seated or not.</summary>
    public void LookAtNow2(Vector3 point)
    {
        var direction = (point - Position).Flat();
        if (direction.LengthSquared() > 1e-10f)
            Rotation = Euler.Yaw(Euler.YawOf(direction));
    }

    /// <summary>Starts turning the head to the character in a slot; -1 stops looking.</summary>
    public void LookAtTarget(int no2) => (lookTarget, lookWeight, lookCount) = (no2, 0f, 0);
}
