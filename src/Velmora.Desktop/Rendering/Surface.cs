namespace Velmora.Desktop;

/// <summary>Something to draw: a batch of scenery, or one part of a renderer that moves.</summary>
internal readonly record struct Surface(SceneryBatch? Batch, MeshRenderer? Mover, int Part, Material Material, bool Indoors, Bounds Bounds)
{
    public Surface(SceneryBatch batch)
        : this(batch, null, 0, batch.Key.Material, batch.Key.Indoors, batch.Bounds)
    {
    }

    /// <summary>Its place in the order of drawing.</summary>
    public float Order { get; init; }

    /// <summary>Those of its triangles that the <see cref="TriangleSieve"/> kept, if it went through that.</summary>
    public MeshPart? Sifted { get; init; }

    /// <summary>Its <see cref="Sifted"/> part is a run of the vertices gathered from batches of its kind, not of its indices.</summary>
    public bool Gathered { get; init; }

    /// <summary>The mover is far enough away to be drawn in its mesh's distant form.</summary>
    public bool IsDistant { get; init; }

    public Mesh Mesh => Batch?.Mesh ?? (IsDistant ? Mover!.Mesh!.Distant! : Mover!.Mesh!);

    public MeshPart Triangles => Mesh.Parts[Part];

    public bool IsSeeThrough => Material.Blending >= Blending.Transparent;

    /// <summary>The renderer, if bones bend its mesh.</summary>
    public SkinnedMeshRenderer? Skin => Mover is SkinnedMeshRenderer { Bones.Length: > 0, Mesh.BindPoses.Length: > 0 } skin ? skin : null;

    /// <summary>Blend shapes have moved its vertices.</summary>
    public bool IsShaped => Mover is SkinnedMeshRenderer { ShapeStamp: > 0, Mesh.BlendShapes.Length: > 0 };

    /// <summary>Writes the matrix of each bone, or of the one rigid piece, and says how many there are.</summary>
    public int GetPoses(Span<Matrix4x4> poses)
    {
        if (Skin is not { Bones: var bones, Mesh.BindPoses: var bindPoses })
        {
            poses[0] = Mover?.Owner.WorldMatrix ?? Matrix4x4.Identity;
            return 1;
        }
        int count = Math.Min(bones.Length, bindPoses.Length);
        for (int bone = 0; bone < count; bone++)
            poses[bone] = bindPoses[bone] * bones[bone].WorldMatrix;
        return count;
    }
}
