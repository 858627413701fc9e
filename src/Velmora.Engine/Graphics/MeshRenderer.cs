namespace Velmora.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh? mesh, params Material[] materials) : Renderer
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = mesh;

    /// <summary>One for each part of the mesh; the last serves for any further parts.</summary>
    public IReadOnlyList<Material> Materials
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = materials.Length > 0 ? materials : [Material.Default];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>It never moves, so the window may merge it with the scenery around it. It can still be hidden or recoloured.</summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Width and length of the soft patch on the ground below it while the sun casts no shadows. Not for static renderers.
    /// </summary>
    public Vector2 BlobShadow { get; set; }

    /// <summary>Added to the texture coordinates, to pick one picture from a sheet. Not for static renderers.</summary>
    public Vector2 TextureShift { get; set; }

    /// <summary>It lies under a roof: lit by lamps, whatever the hour, and never snowed on.</summary>
    public bool IsIndoors { get; init; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    public Material MaterialOf(int part) => Materials[Math.Min(part, Materials.Count - 1)];

    void NoteChange()
    {
        if (IsStatic && IsLive)
            Scene.Stage.SceneryVersion++;
    }
}

/// <summary>Draws a mesh bent by bones. The bones alone place the vertices; the object's own pose places only its bounds.</summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh, params Material[] materials) : MeshRenderer(mesh, materials)
{
    float[] weights = [];

    /// <summary>In the order of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>What the bounds follow, such as the hips of a body that may fall far from its object.</summary>
    public SceneObject? BoundsCentre { get; set; }

    /// <summary>Metres from the centre that no pose reaches beyond.</summary>
    public float BoundsRadius { get; set; } = 1.2f;

    /// <summary>1 lets only the stronger bone move each vertex; 2 blends both.</summary>
    public int BonesPerVertex { get; set; } = 2;

    /// <summary>Changes whenever a blend shape's weight does.</summary>
    public int ShapeStamp { get; private set; }

    public override Bounds Bounds =>
        Bounds.Around(BoundsCentre?.Position ?? Owner.ToWorld(Mesh?.Bounds.Centre ?? default), new Vector3(2f * BoundsRadius));

    /// <summary>A blend shape's weight, 0 to 100.</summary>
    public float GetShapeWeight(int shape) => shape < weights.Length ? weights[shape] : 0f;

    /// <inheritdoc cref="GetShapeWeight"/>
    public void SetShapeWeight(int shape, float weight)
    {
        if (GetShapeWeight(shape) == weight)
            return;
        if (shape >= weights.Length)
            Array.Resize(ref weights, shape + 1);
        weights[shape] = weight;
        ShapeStamp++;
    }
}
