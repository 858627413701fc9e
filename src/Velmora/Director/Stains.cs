namespace Velmora;

/// <summary>Small pictures stuck onto a skinned body; each rides on the bone beneath it.</summary>
public sealed class Stains : Component
{
    const int MostStains = 24;
    const float HalfSize = 0.045f;
    const float Lift = 0.004f;

    static readonly Mesh Patch = new([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], [0, 1, 2, 0, 2, 3]);

    readonly Queue<SceneObject> patches = [];

    public int Count => patches.Count;

    /// <summary>Sticks a picture on the side of the body that a ray meets, as near to the ray as the body comes.</summary>
    public void Paint(Vector3 from, Vector3 direction, Texture picture)
    {
        if (Owner.Get<Character>()?.skinRender is not { } body)
            body = Owner.GetAllInChildren<SkinnedMeshRenderer>().MaxBy(each => each.Bones.Length)!;
        var facing = SurfaceOf(body).Where(spot => Vector3.Dot(spot.Normal, direction) < -0.6f).ToList();
        if (facing.Count == 0)
            return;
        var (bone, point, normal) = facing.MinBy(spot => Vector3.Cross(spot.Point - from, direction).LengthSquared());

        var patch = bone.AddChild("Stain");
        patch.SetPose(point + normal * Lift, Euler.Look(normal) * Euler.Of(0f, 0f, Random.Between(0f, 360f)));
        var material = new Material { Texture = picture, Blending = Blending.Cutout, IsDecal = true };
        patch.Add(new MeshRenderer(Patch, material) { CastsShadow = false });
        patches.Enqueue(patch);
        if (patches.Count > MostStains)
            patches.Dequeue().Destroy();
    }

    public void Clear()
    {
        while (patches.TryDequeue(out var patch))
            patch.Destroy();
    }

    static Vertex Corner(float x, float y) =>
        new(new Vector3(x, y, 0f) * HalfSize, Vector3.UnitZ, new Vector2(x + 1f, 1f - y) / 2f, Colour.White);

    /// <summary>Each vertex where its stronger bone holds it now.</summary>
    static IEnumerable<(SceneObject Bone, Vector3 Point, Vector3 Normal)> SurfaceOf(SkinnedMeshRenderer body)
    {
        foreach (var vertex in body.Mesh?.Vertices ?? [])
        {
            int bone = vertex.BlendToB > 127 ? vertex.BoneB : vertex.BoneA;
            var toWorld = body.Mesh!.BindPoses[bone] * body.Bones[bone].WorldMatrix;
            var normal = Vector3.TransformNormal(vertex.Normal, toWorld).Normalized();
            yield return (body.Bones[bone], Vector3.Transform(vertex.Position, toWorld), normal);
        }
    }
}
