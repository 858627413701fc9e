namespace Velmora.Content;

/// <summary>The bone that the ends of long hair follow: it trails behind a moving head and swings back.</summary>
sealed class HairSway : Component
{
    const float DegreesPerSpeed = 5;
    const float WidestSwing = 24;
    const float Stiffness = 60;
    const float Damping = 8;

    Vector3 lastPosition;
    Vector3 swing;
    Vector3 swingSpeed;

    /// <summary>Where it turns, in the head bone's space.</summary>
    public static Vector3 Pivot => new(0, 0.16f, -0.08f);

    /// <summary>How much a point of the hair follows it: only what hangs behind the ears, and more the lower it is.</summary>
    public static float Share(Vector3 point) =>
        MathEx.InverseLerp(0.08f, -0.15f, point.Y) * MathEx.InverseLerp(0.02f, -0.06f, point.Z);

    protected override void OnStart() => lastPosition = Position;

    protected override void OnLateFrame()
    {
        float seconds = Time.Delta;
        if (seconds <= 0)
            return;

        var velocity = Quaternion.Conjugate(Owner.Parent!.Rotation).Turn(Position - lastPosition) / seconds;
        lastPosition = Position;
        var wanted = Vector3.Clamp(new Vector3(velocity.Z - velocity.Y, 0, -velocity.X) * DegreesPerSpeed,
            new(0, 0, -WidestSwing), new(WidestSwing, 0, WidestSwing));
        swingSpeed += ((wanted - swing) * Stiffness - swingSpeed * Damping) * seconds;
        swing += swingSpeed * seconds;
        Owner.LocalAngles = swing;
    }
}
