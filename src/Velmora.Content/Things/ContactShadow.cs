namespace Velmora.Content;

/// <summary>
/// Gives a loose thing a soft patch of shade on the floor it lies on, as people have, so that it does not seem to float.
/// Held or carried on a body, it casts none: the bearer's own patch covers it.
/// </summary>
public sealed class ContactShadow : Component
{
    MeshRenderer? model;

    /// <summary>A patch that hugs whatever floor the thing covers, lying or standing.</summary>
    public static ContactShadow Hugging() => new() { Shape = BlobShape.Footprint, Size = Vector2.One };

    /// <summary>A round patch a little wider than a ball, which touches the floor at one point whichever way it has rolled.</summary>
    public static ContactShadow UnderBall(float radius) => new() { Shape = BlobShape.Round, Size = new Vector2(radius * 2 * 1.6f) };

    public Vector2 Size { get; init; }

    public BlobShape Shape { get; init; } = BlobShape.Heading;

    protected override void OnCreate()
    {
        model = Owner.GetInChildren<MeshRenderer>();
        model?.BlobShape = Shape;
        OnReparent();
    }

    protected override void OnReparent()
    {
        if (model is not null)
            model.BlobShadow = Owner.GetInParents<Character>() is null ? Size : default;
    }
}
