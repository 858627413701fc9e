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

    /// <summary>
    /// Gives the first two parts these materials and keeps the rest. A body that changes its detail as it comes and goes is
    /// dressed this way over and over, so the renderer rewrites a list of its own rather than making a new one each time.
    /// </summary>
    public void WearFirst(Material first, Material second)
    {
        if (Materials is [var was, var wasSecond, ..] && was == first && wasSecond == second)
            return;
        if (IsStatic || ownMaterials is null || !ReferenceEquals(ownMaterials, Materials))
        {
            Materials = ownMaterials = [first, second, .. Materials.Skip(2)];
            return;
        }
        (ownMaterials[0], ownMaterials[1]) = (first, second);
        NoteChange();
    }

    Material[]? ownMaterials;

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

    /// <summary>How <see cref="BlobShadow"/> is laid on the ground.</summary>
    public BlobShape BlobShape { get; set; }

    /// <summary>Added to the texture coordinates, to pick one picture from a sheet. Not for static renderers.</summary>
    public Vector2 TextureShift { get; set; }

    /// <summary>It lies under a roof: lit by lamps, whatever the hour, and never snowed on.</summary>
    public bool IsIndoors { get; init; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    public Material MaterialOf(int part) => Materials[Math.Min(part, Materials.Count - 1)];

    /// <summary>Some triangle of its mesh, where it stands now, lies across the line between two points.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        if (Mesh is not { } mesh || !Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return false;
        var (start, end) = (Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
        if (!mesh.Bounds.Grown(0.01f).IsCrossedBy(start, end))
            return false;
        var (vertices, indices, along) = (mesh.Vertices, mesh.Indices, end - start);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (CrossesTriangle(start, along, vertices[indices[i]].Position, vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position))
                return true;
        }
        return false;
    }

    /// <summary>The segment from a point along a stretch passes through the triangle, from either side.</summary>
    static bool CrossesTriangle(Vector3 start, Vector3 along, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(along, ac);
        float det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f)
            return false;
        var s = start - a;
        float u = Vector3.Dot(s, p) / det;
        if (u is < 0f or > 1f)
            return false;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(along, q) / det;
        if (v < 0f || u + v > 1f)
            return false;
        float t = Vector3.Dot(ac, q) / det;
        return t is >= 0f and <= 1f;
    }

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

/// <summary>How a mover's soft patch of shade is laid on the ground below it.</summary>
public enum BlobShape
{
    /// <summary>Its given width and length, turned with the mover's heading: a body or a vehicle.</summary>
    Heading,

    /// <summary>Hugging the floor that the mesh covers as it lies or stands now, whatever the given size: a loose thing.</summary>
    Footprint,

    /// <summary>Round, of the given width, whichever way it has rolled: a ball.</summary>
    Round,
}
