namespace Velmora.Content;

/// <summary>
/// Gives a loose thing a soft patch of shade on the floor it lies on, as people have, so that it does not seem to float.
/// Held or carried on a body, it casts none: the bearer's own patch covers it.
/// </summary>
public sealed class ContactShadow : Component
{
    const float Smallest = 0.22f;

    /// <summary>The patch is wider than the thing itself, since its edge fades.</summary>
    const float Spread = 1.7f;

    MeshRenderer? model;

    /// <summary>Sizes a round patch from the footprint of a mesh lying turned by <paramref name="resting"/>.</summary>
    public static Vector2 Under(Mesh mesh, Vector3 resting = default)
    {
        var lying = mesh.Bounds.Transformed(new Placement(Vector3.Zero, resting).Matrix).Size;
        return new Vector2(MathF.Max(MathF.Max(lying.X, lying.Z) * Spread, Smallest));
    }

    public Vector2 Size { get; init; }

    protected override void OnCreate()
    {
        model = Owner.GetInChildren<MeshRenderer>();
        OnReparent();
    }

    protected override void OnReparent()
    {
        if (model is not null)
            model.BlobShadow = Owner.GetInParents<Character>() is null ? Size : default;
    }
}
