namespace Velmora.Engine;

/// <summary>
/// When an object is given a fixed local pose (hair, hats, riders), its model hangs from a pivot that undoes
/// the applied pose, so that it shows where it belongs.
/// </summary>
public static class Pivot
{
    /// <summary>
    /// The local placement for the child of an object that is given <paramref name="applied"/>, such that the child
    /// ends at <paramref name="wanted"/>. Both are relative to the same bone or parent.
    /// </summary>
    public static Placement For(Placement applied, Placement wanted)
    {
        var undo = Quaternion.Inverse(applied.Rotation);
        return new(Vector3.Transform(wanted.Position - applied.Position, undo) / applied.Scale, undo * wanted.Rotation,
            wanted.Scale / applied.Scale);
    }

    /// <summary>The same as a matrix to bake into a mesh with <c>builder.At(...)</c>; exact for uneven scales too.</summary>
    public static Matrix4x4 Matrix(Placement applied, Placement wanted)
    {
        Matrix4x4.Invert(applied.Matrix, out var undo);
        return wanted.Matrix * undo;
    }
}
