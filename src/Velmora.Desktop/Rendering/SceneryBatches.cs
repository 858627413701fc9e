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

    public bool IsMerged => merged is not null;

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

    /// <summary>What each renderer was made of when it was last looked at, for the game's thread alone.</summary>
    readonly Dictionary<MeshRenderer, (Mesh? Mesh, IReadOnlyList<Material> Materials)> looked = [];

    /// <summary>Where each renderer's triangles went, for the thread that sorts them.</summary>
    readonly Dictionary<MeshRenderer, List<SceneryPiece>> known = [];
    readonly Dictionary<BatchKey, SceneryBatch> batches = [];
    (Stage Stage, int Version)? mergedFrom;
    Task sorting = Task.CompletedTask;

    public List<SceneryBatch> All { get; private set; } = [];

    /// <summary>Brings the batches up to date; true when anything changed.</summary>
    public bool Follow(Stage stage)
    {
        sorting.Wait();
        if (Look(stage) is not { } changes)
            return false;
        Sort(changes);
        return true;
    }

    /// <summary>
    /// Looks at the scenery now, and brings the batches up to it on other threads while the game goes on; given a place, they
    /// are merged ahead as far as they can be seen from it. No frame may be drawn until <see cref="Sorted"/> is done.
    /// </summary>
    public void FollowMeanwhile(Stage stage, Vector3? eye = null)
    {
        var changes = Look(stage);
        sorting = sorting.ContinueWith(_ =>
        {
            if (changes is not null)
                Sort(changes);
            if (eye is { } place)
                MergeAround(place);
        }, TaskScheduler.Default);
    }

    /// <summary>Done when all that <see cref="FollowMeanwhile"/> was asked to do is.</summary>
    public Task Sorted => sorting;

    void MergeAround(Vector3 eye) => Parallel.ForEach(All, batch =>
    {
        float distance = batch.Bounds.DistanceTo(eye);
        if (distance < batch.Key.DrawDistance)
            _ = batch.Mesh;
        if (distance < WorldPainter.WallsCountWithin)
            _ = batch.Walls;
    });

    /// <summary>What has changed since the scenery was last looked at, on the game's thread.</summary>
    Changes? Look(Stage stage)
    {
        if (mergedFrom == (stage, stage.SceneryVersion))
            return null;
        mergedFrom = (stage, stage.SceneryVersion);
        var gone = new HashSet<MeshRenderer>();
        foreach (var (renderer, was) in looked)
        {
            if (!renderer.IsLive || renderer.Scene != stage.Scene || renderer.Mesh != was.Mesh || renderer.Materials != was.Materials)
                gone.Add(renderer);
        }
        foreach (var renderer in gone)
            looked.Remove(renderer);
        var fresh = new List<Placed>();
        foreach (var renderer in stage.Scenery)
        {
            var each = (MeshRenderer)renderer;
            if (looked.TryAdd(each, (each.Mesh, each.Materials)))
            {
                fresh.Add(new Placed(each, each.Mesh, each.Materials, each.Owner.WorldMatrix, each.IsIndoors, each.CastsShadow,
                    each.Owner.Layer, each.DrawDistance));
            }
        }
        return new Changes(gone, fresh, [.. stage.Interiors]);
    }

    /// <summary>Touches nothing but the batches and what does not change: the renderers' meshes and materials.</summary>
    void Sort(Changes changes)
    {
        var touched = new HashSet<SceneryBatch>();
        foreach (var renderer in changes.Gone)
        {
            known.Remove(renderer, out var pieces);
            pieces!.ForEach(piece => Touch(piece.Key).Pieces.Remove(piece));
        }
        var cut = changes.Fresh.AsParallel().AsOrdered().Select(placed => (placed, Cut(placed, changes.Interiors)));
        foreach (var (placed, pieces) in cut)
        {
            known[placed.Renderer] = pieces;
            pieces.ForEach(piece => Touch(piece.Key).Pieces.Add(piece));
        }
        Parallel.ForEach(touched, batch => batch.Refresh());
        foreach (var emptied in touched.Where(batch => batch.Pieces.Count == 0))
            batches.Remove(emptied.Key);
        All = [.. batches.Values];

        SceneryBatch Touch(BatchKey key)
        {
            var batch = CollectionsMarshal.GetValueRefOrAddDefault(batches, key, out _) ??= new SceneryBatch(key);
            touched.Add(batch);
            return batch;
        }
    }

    /// <summary>Sorts a renderer's triangles by map square, and by whether they face into a building.</summary>
    static List<SceneryPiece> Cut(Placed placed, List<Bounds> allInteriors)
    {
        if (placed.Mesh is not { } mesh)
            return [];
        var pose = placed.Pose;
        var bounds = mesh.Bounds.Transformed(pose);
        var interiors = allInteriors.FindAll(interior => interior.Overlaps(bounds.Grown(0.2f)));
        float drawDistance = Array.Find(DrawDistances, distance => distance >= placed.DrawDistance);
        float winding = MathF.Sign(pose.GetDeterminant());
        var pieces = new Dictionary<(int Part, (int, int, int) Cell, bool Indoors), SceneryPiece>();
        foreach (var (number, part) in mesh.Parts.Index())
        {
            for (int i = part.Start; i < part.Start + part.Count; i += 3)
            {
                var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                var middle = (a + b + c) / 3f;
                var offSurface = Vector3.Cross(b - a, c - a).Normalized() * (0.1f * winding);
                bool indoors = placed.Indoors
                    || (Inside(a, middle, offSurface) && Inside(b, middle, offSurface) && Inside(c, middle, offSurface));
                float side = indoors ? IndoorCell : OutdoorCell;
                var anchor = MathF.Max(bounds.Size.X, bounds.Size.Z) < side * 0.5f ? bounds.Centre : middle;
                var cell = ((int)MathF.Floor(anchor.X / side), indoors ? (int)(anchor.Y / Storey) : 0, (int)MathF.Floor(anchor.Z / side));
                var material = placed.Materials[Math.Min(number, placed.Materials.Count - 1)];
                var piece = CollectionsMarshal.GetValueRefOrAddDefault(pieces, (number, cell, indoors), out _) ??= new SceneryPiece(
                    new BatchKey(cell, material, indoors, placed.CastsShadow, placed.Layer, drawDistance), mesh, pose, []);
                piece.Indices.AddRange(mesh.Indices.AsSpan(i, 3));
            }
        }
        // The pieces keep their triangles for as long as the scenery stands, and never add to them again.
        foreach (var piece in pieces.Values)
            piece.Indices.TrimExcess();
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

    /// <summary>A static renderer as it stood when it was last looked at.</summary>
    readonly record struct Placed(
        MeshRenderer Renderer, Mesh? Mesh, IReadOnlyList<Material> Materials, Matrix4x4 Pose, bool Indoors, bool CastsShadow,
        int Layer, float DrawDistance);

    sealed record Changes(HashSet<MeshRenderer> Gone, List<Placed> Fresh, List<Bounds> Interiors);
}
