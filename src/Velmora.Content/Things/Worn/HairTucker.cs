namespace Velmora.Content;

/// <summary>
/// Presses whatever would stick out through a hat (cowlicks, buns, a maid's frill) into its crown while it is worn, and leaves
/// out the bows in the hair, which no crown has room for.
/// </summary>
sealed class HairTucker : Component
{
    readonly Dictionary<MeshRenderer, (Mesh Loose, Mesh Tucked)> changed = [];

    protected override void OnLateFrame()
    {
        if (Owner.Parent is not { } head || Owner.GetInParents<Animator>() is not { } body)
            return;

        // The wearer may change hair style or outfit at any time, so both are looked at again each frame.
        for (int i = 0; i < head.Children.Count; i++)
        {
            var worn = head.Children[i];
            if (worn.Get<HairDo>() is { } hair)
                Tuck(hair.Renderer, head, hair.Bows);
        }

        Tuck(body.Owner.Get<Face>()?.Skin, head, default);
    }

    protected override void OnReparent() => LetOut();

    protected override void OnDisable() => LetOut();

    void LetOut()
    {
        foreach (var (renderer, (loose, tucked)) in changed)
            renderer.Mesh = renderer.Mesh == tucked ? loose : renderer.Mesh;

        changed.Clear();
    }

    void Tuck(MeshRenderer? renderer, SceneObject head, (int Near, int Distant) bows)
    {
        // A headdress left out for some other head accessory is pressed into the crown instead.
        if (renderer is SkinnedMeshRenderer { Mesh: { } bare } skin && Headdress.With(bare) is { } dressed)
            skin.Mesh = dressed;
        if (renderer?.Mesh is not { } mesh || (changed.TryGetValue(renderer, out var known) && known.Tucked == mesh))
            return;

        changed[renderer] = known.Loose == mesh
            ? known
            : (mesh, Tucked(mesh, ToTheBand(renderer, head, out int bone), bone, bows.Near, bows.Distant));
        renderer.Mesh = changed[renderer].Tucked;
    }

    /// <summary>From a mesh's space to the hat band's, and the bone of the vertices for which that holds.</summary>
    Matrix4x4 ToTheBand(MeshRenderer renderer, SceneObject head, out int bone)
    {
        Matrix4x4.Invert(Hats.Band.Matrix * Owner.Get<FittedModel>()!.Model.WorldMatrix, out var fromWorld);
        if (renderer is not SkinnedMeshRenderer skin)
        {
            bone = 0;
            return renderer.Owner.WorldMatrix * fromWorld;
        }

        // Swaying hair has the scalp for its first bone.
        bone = Math.Max(0, Array.IndexOf(skin.Bones, head));
        return skin.Mesh!.BindPoses[bone] * skin.Bones[bone].WorldMatrix * fromWorld;
    }

    /// <param name="bows">How many indices at the end of the last part draw bows.</param>
    static Mesh Tucked(Mesh mesh, Matrix4x4 toBand, int bone, int bows, int distantBows)
    {
        Matrix4x4.Invert(toBand, out var fromBand);
        Vertex[] vertices = [.. mesh.Vertices];
        foreach (ref var vertex in vertices.AsSpan())
        {
            var place = Vector3.Transform(vertex.Position, toBand);
            if (vertex.BoneA == bone && place.Y > 0)
                vertex.Position = Vector3.Transform(place / MathF.Max(1, (place / Hats.Hollow).Length()), fromBand);
        }

        MeshPart[] parts = [.. mesh.Parts];
        if (bows > 0)
            parts[^1] = parts[^1] with { Count = parts[^1].Count - bows };
        return new Mesh(vertices, mesh.Indices, parts)
        {
            Name = mesh.Name,
            BindPoses = mesh.BindPoses,
            Distant = mesh.Distant is { } distant ? Tucked(distant, toBand, bone, distantBows, distantBows) : null,
        };
    }
}
