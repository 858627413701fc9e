using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>What triangles must have in common to be drawn together.</summary>
internal readonly record struct BatchKey(
    (int X, int Y, int Z) Cell, Material Material, bool Indoors, bool CastsShadow, int Layer, float DrawDistance);

/// <summary>Some triangles of one static renderer, as indices into its mesh.</summary>
internal sealed record SceneryPiece(BatchKey Key, Mesh Mesh, Matrix4x4 Pose, List<int> Indices);

/// <summary>The scenery of one material in one square of the map, as a single mesh in world space.</summary>
internal sealed class SceneryBatch(BatchKey key)
{
    /// <summary>Square metres from which a triangle counts as a wall.</summary>
    const float WallArea = 0.25f;

    Mesh? merged;
    Vector3[]? walls;

    public BatchKey Key => key;

    public List<SceneryPiece> Pieces { get; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Merged when it is first seen.</summary>
    public Mesh Mesh => merged ??= Merge();

    /// <summary>The corners of its large solid triangles, which hide what is behind them.</summary>
    public Vector3[] Walls => walls ??= key.Material is { Blending: Blending.Opaque, IsDecal: false } ? FindWalls() : [];

    /// <summary>Call after changing the pieces.</summary>
    public void Refresh()
    {
        var bounds = Bounds.Empty;
        foreach (var piece in Pieces)
        {
            var local = Bounds.Empty;
            foreach (int index in piece.Indices)
                local = local.Including(piece.Mesh.Vertices[index].Position);
            bounds = bounds.Including(local.Transformed(piece.Pose));
        }
        Bounds = bounds;
        (walls, merged) = (null, null);
    }

    Vector3[] FindWalls()
    {
        var corners = new List<Vector3>();
        var (vertices, indices) = (Mesh.Vertices, Mesh.Indices);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            if (Vector3.Cross(b - a, c - a).Length() >= 2f * WallArea)
                corners.AddRange([a, b, c]);
        }
        return [.. corners];
    }

    Mesh Merge()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (_, mesh, pose, source) in Pieces)
        {
            Matrix4x4.Invert(pose, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            int first = source.Min();
            var placed = new int[source.Max() - first + 1];
            foreach (int index in source)
            {
                ref int place = ref placed[index - first];
                if (place == 0)
                {
                    var vertex = mesh.Vertices[index];
                    vertex.Position = Vector3.Transform(vertex.Position, pose);
                    vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized();
                    vertices.Add(vertex);
                    place = vertices.Count;
                }
                indices.Add(place - 1);
            }
            if (pose.GetDeterminant() < 0f)
                indices.Reverse(indices.Count - source.Count, source.Count);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}

/// <summary>Merges a scene's static renderers by material and area, and keeps up as they are hidden or recoloured.</summary>
internal sealed class SceneryBatches
{
    const float OutdoorCell = 32f;
    const float IndoorCell = 12f;
    const float Storey = 3.55f;

    static readonly float[] DrawDistances = [15f, 22f, 32f, 45f, 65f, 90f, 130f, 190f, 280f, float.PositiveInfinity];

    readonly Dictionary<MeshRenderer, (Mesh? Mesh, IReadOnlyList<Material> Materials, List<SceneryPiece> Pieces)> known = [];
    readonly Dictionary<BatchKey, SceneryBatch> batches = [];
    (Stage Stage, int Version)? mergedFrom;

    public List<SceneryBatch> All { get; private set; } = [];

    /// <summary>Brings the batches up to date; true when anything changed.</summary>
    public bool Follow(Stage stage)
    {
        if (mergedFrom == (stage, stage.SceneryVersion))
            return false;
        mergedFrom = (stage, stage.SceneryVersion);
        var touched = new HashSet<SceneryBatch>();
        foreach (var (renderer, was) in known.ToArray())
        {
            if (renderer.IsLive && renderer.Scene == stage.Scene && renderer.Mesh == was.Mesh && renderer.Materials == was.Materials)
                continue;
            known.Remove(renderer);
            was.Pieces.ForEach(piece => Touch(piece.Key).Pieces.Remove(piece));
        }
        var fresh = stage.Scenery.Cast<MeshRenderer>()
            .Where(each => !known.ContainsKey(each)).Select(each => (each, each.Owner.WorldMatrix)).ToList();
        var cut = fresh.AsParallel().AsOrdered().Select(pair => (pair.each, Cut(pair.each, pair.WorldMatrix, stage)));
        foreach (var (renderer, pieces) in cut)
        {
            known[renderer] = (renderer.Mesh, renderer.Materials, pieces);
            pieces.ForEach(piece => Touch(piece.Key).Pieces.Add(piece));
        }
        Parallel.ForEach(touched, batch => batch.Refresh());
        foreach (var emptied in touched.Where(batch => batch.Pieces.Count == 0))
            batches.Remove(emptied.Key);
        All = [.. batches.Values];
        return true;

        SceneryBatch Touch(BatchKey key)
        {
            var batch = CollectionsMarshal.GetValueRefOrAddDefault(batches, key, out _) ??= new SceneryBatch(key);
            touched.Add(batch);
            return batch;
        }
    }

    /// <summary>Sorts a renderer's triangles by map square, and by whether they face into a building.</summary>
    static List<SceneryPiece> Cut(MeshRenderer renderer, Matrix4x4 pose, Stage stage)
    {
        if (renderer.Mesh is not { } mesh)
            return [];
        var bounds = mesh.Bounds.Transformed(pose);
        var interiors = stage.Interiors.FindAll(interior => interior.Overlaps(bounds.Grown(0.2f)));
        float drawDistance = Array.Find(DrawDistances, distance => distance >= renderer.DrawDistance);
        float winding = MathF.Sign(pose.GetDeterminant());
        var pieces = new Dictionary<(int Part, (int, int, int) Cell, bool Indoors), SceneryPiece>();
        foreach (var (number, part) in mesh.Parts.Index())
        {
            for (int i = part.Start; i < part.Start + part.Count; i += 3)
            {
                var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                var middle = (a + b + c) / 3f;
                var offSurface = Vector3.Cross(b - a, c - a).Normalized() * (0.1f * winding);
                bool indoors = renderer.IsIndoors
                    || (Inside(a, middle, offSurface) && Inside(b, middle, offSurface) && Inside(c, middle, offSurface));
                float side = indoors ? IndoorCell : OutdoorCell;
                var anchor = MathF.Max(bounds.Size.X, bounds.Size.Z) < side * 0.5f ? bounds.Centre : middle;
                var cell = ((int)MathF.Floor(anchor.X / side), indoors ? (int)(anchor.Y / Storey) : 0, (int)MathF.Floor(anchor.Z / side));
                var piece = CollectionsMarshal.GetValueRefOrAddDefault(pieces, (number, cell, indoors), out _) ??= new SceneryPiece(
                    new BatchKey(cell, renderer.MaterialOf(number), indoors, renderer.CastsShadow, renderer.Owner.Layer, drawDistance),
                    mesh, pose, []);
                piece.Indices.AddRange(mesh.Indices.AsSpan(i, 3));
            }
        }
        return [.. pieces.Values];

        Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, pose);

        bool Inside(Vector3 corner, Vector3 middle, Vector3 offSurface)
        {
            var point = MathEx.MoveTowards(corner, middle, 0.6f) + offSurface;
            foreach (var interior in interiors)
            {
                if (interior.Contains(point))
                    return true;
            }
            return false;
        }
    }
}
