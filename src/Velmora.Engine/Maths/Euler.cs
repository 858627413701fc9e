namespace Velmora.Engine;

/// <summary>
/// Rotations from and to angles in degrees, applied z, then x, then y. Yaw 90 turns forward onto +x and positive pitch
/// looks down. In a product <c>a * b</c>, b is applied first.
/// </summary>
public static class Euler
{
    public static Quaternion Of(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * MathEx.DegToRad, x * MathEx.DegToRad, z * MathEx.DegToRad);

    public static Quaternion Of(Vector3 angles) => Of(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathEx.DegToRad);

    /// <summary>The heading of a direction, -180 to 180.</summary>
    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * MathEx.RadToDeg;

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 Angles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        bool vertical = level < 1e-4f;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

        static float Wrapped(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : MathEx.Repeat(radians * MathEx.RadToDeg, 360f);
    }

    /// <summary>The rotation that points forward along a direction, upright; no rotation for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Vector3.UnitY);

    /// <inheritdoc cref="Look(Vector3)"/>
    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var z = direction.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest rotation that turns one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        to = to.Normalized();
        float dot = Vector3.Dot(from, to);
        if (dot < -0.999999f)
            return Around(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180f);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + dot));
    }

    /// <summary>How far apart two rotations are, 0 to 180.</summary>
    public static float Between(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * MathEx.RadToDeg;
}
