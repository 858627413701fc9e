namespace Velmora;

/// <summary>
/// Keeps a carried thing looking right. Its object takes whatever pose the attachment tables give it; its model and fittings
/// are then shifted to where they belong on the body, and shifted back when it leaves that bone.
/// </summary>
public sealed class FittedModel : Component
{
    /// <summary>The child that undoes the object's scale, and the name of that child's child, which shows the mesh.</summary>
    public const string PivotName = "Pivot", ModelName = "Model";

    (SceneObject Part, Placement AtRest)[] fittings = [];
    SceneObject? pivot;
    SceneObject? bone;

    /// <summary>Where it sits in the right fist; see <see cref="BoneFrames"/>.</summary>
    public Placement InHand { get; init; } = Placement.Identity;

    /// <summary>Where it sits on the upright torso, or on the head for things carried there.</summary>
    public Placement OnBody { get; init; } = Placement.Identity;

    public SceneObject Model => pivot!.Children[0];

    /// <summary>Shows the model at a placement on the object's parent, whatever the object's own pose is.</summary>
    public void ShowAt(Placement wanted)
    {
        bone = Owner.Parent;
        Shift(Placement.Of(Owner), wanted);
    }

    protected override void OnCreate()
    {
        pivot = Owner.Child(PivotName);
        fittings = [.. Owner.Children.Where(part => part != pivot).Select(part => (part, Placement.Of(part)))];
    }

    protected override void OnReparent()
    {
        if (bone is not null && Owner.Parent != bone)
        {
            bone = null;
            Shift(Placement.Identity, Placement.Identity);
        }
    }

    void Shift(Placement applied, Placement wanted)
    {
        // The scale is undone in a step of its own: an uneven one would shear a model that is turned beneath it.
        pivot!.LocalScale = Vector3.One / applied.Scale;
        Pivot.For(applied with { Scale = Vector3.One }, wanted).ApplyTo(Model);
        foreach (var (part, rest) in fittings)
            Pivot.For(applied, wanted.Compose(rest)).ApplyTo(part);
    }
}
