namespace Velmora.Engine;

/// <summary>The directions of a limb's two bones and the axis of the joint between them.</summary>
public readonly record struct TwoBones(Vector3 Upper, Vector3 Lower, Vector3 Hinge)
{
    /// <summary>Bends a limb so that its end lies at an offset from its root, or as near as it gets.</summary>
    /// <param name="reach">From the limb's root to where its end is wanted.</param>
    /// <param name="upper">The length of the first bone.</param>
    /// <param name="lower">The length of the second bone.</param>
    /// <param name="bend">Roughly the way the knee or elbow points.</param>
    public static TwoBones Solve(Vector3 reach, float upper, float lower, Vector3 bend)
    {
        const float NearlyFolded = 1e-3f;
        var along = reach.Normalized() is var direction && direction != Vector3.Zero ? direction : Vector3.Down;
        var hinge = Vector3.Cross(bend, along).Normalized();
        if (hinge == Vector3.Zero)
            hinge = Euler.FromTo(Vector3.Down, along).Turn(Vector3.Right);

        float distance = Math.Clamp(reach.Length(), MathF.Abs(upper - lower) + NearlyFolded, upper + lower);
        float ahead = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        var joint = along * ahead + Vector3.Cross(along, hinge) * MathF.Sqrt(MathF.Max(0f, upper * upper - ahead * ahead));
        return new(joint.Normalized(), (along * distance - joint).Normalized(), hinge);
    }
}
