using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// A software driver sets up every triangle on one core, though most leave no mark: they face away, lie behind a wall or fall
/// between the pixels. This sifts those out beforehand, on all cores. The picture stays the same.
/// </summary>
internal sealed class TriangleSieve(Gpu gpu, Occlusion occlusion)
{
    /// <summary>Pixels by which the driver's rounding may move a corner.</summary>
    const float Leeway = 0.02f;

    /// <summary>
    /// Scenery far off, seen through a window or a gap, leaves a few triangles in each of many batches, and the driver takes
    /// longer to start a draw than to draw those. A batch that keeps no more than this many goes in one draw with the others
    /// of its kind, at the turn of the nearest of them, unless it could meet something drawn before its own turn at the same
    /// depth: who comes first wins there, so the picture stays the same.
    /// </summary>
    const int FewTriangles = 48;

    /// <summary>The steps of the depth buffer, with room to spare.</summary>
    const float DepthSteps = 1 << 22;

    readonly List<Matrix4x4> poses = [];
    readonly List<Job> jobs = [];
    readonly ThreadLocal<List<Vector3>> projected = new(() => []);
    readonly Dictionary<(Material, bool Indoors, SurfaceFeatures Shadows), int> kinds = [];
    readonly List<List<int>> ofKind = [];
    int[] kept = [];
    readonly List<int> heads = [];
    Vertex[] gathered = [];
    Vector2 size;
    Vector3 eye;
    float near;

    /// <param name="shadows">Which shadow maps a surface looks into; batches gather only with those that look into the same.</param>
    public void Sift(List<Surface> surfaces, Camera camera, Vector2 pixels, Func<Surface, SurfaceFeatures> shadows)
    {
        size = pixels;
        (eye, near) = (camera.Position, camera.Near);
        var toPixels = camera.ToPicture(size);
        poses.Clear();
        jobs.Clear();
        int room = 0;
        Span<Matrix4x4> own = stackalloc Matrix4x4[Mesh.MaxBones];
        foreach (var surface in surfaces)
        {
            // Poses are read here, because the scene works them out lazily and must be asked from one thread.
            int count = surface.GetPoses(own);
            jobs.Add(new Job(surface, surface.Mesh, poses.Count, room, own[0].GetDeterminant() < 0f));
            foreach (var pose in own[..count])
                poses.Add(pose * toPixels);
            room += surface.Triangles.Count;
        }
        if (kept.Length < room)
            kept = new int[2 * room];
        Crew.For(jobs.Count, i => surfaces[i] = surfaces[i] with { Sifted = Sift(jobs[i]) });
        Gather(CollectionsMarshal.AsSpan(surfaces), shadows);
        Upload(CollectionsMarshal.AsSpan(surfaces));
    }

    /// <summary>A point in pixels, with one over its distance as z; that is 0 for one too near or behind the camera.</summary>
    static Vector3 Project(Vector4 point) => point.W > 0.01f ? new Vector3(point.X, point.Y, 1f) / point.W : Vector3.Zero;

    /// <summary>
    /// Copies the kept triangles of the batches that kept few into one run of vertices for each kind, in the order of drawing.
    /// The nearest batch of a kind draws the whole run; the others keep nothing.
    /// </summary>
    void Gather(Span<Surface> surfaces, Func<Surface, SurfaceFeatures> shadows)
    {
        kinds.Clear();
        heads.Clear();
        int vertices = 0;
        for (int i = 0; i < surfaces.Length; i++)
        {
            ref var surface = ref surfaces[i];
            if (surface is not { Batch: not null, Sifted.Count: > 0 and <= 3 * FewTriangles, Material.IsDecal: false })
                continue;
            var kind = (surface.Material, surface.Indoors, shadows(surface));
            if (!kinds.TryGetValue(kind, out int number) || MeetsBetween(surfaces, heads[number], i))
            {
                kinds[kind] = number = heads.Count;
                heads.Add(i);
                if (ofKind.Count == number)
                    ofKind.Add([]);
                ofKind[number].Clear();
            }
            ofKind[number].Add(i);
            vertices += surface.Sifted.Value.Count;
        }
        if (heads.Count == 0)
            return;
        if (gathered.Length < vertices)
            gathered = new Vertex[2 * vertices];
        int end = 0;
        for (int number = 0; number < heads.Count; number++)
        {
            var members = ofKind[number];
            int first = end;
            foreach (int i in members)
            {
                var (start, count) = surfaces[i].Sifted!.Value;
                var source = surfaces[i].Mesh.Vertices;
                foreach (int index in kept.AsSpan(start, count))
                    gathered[end++] = source[index];
                surfaces[i] = surfaces[i] with { Sifted = new MeshPart(0, 0) };
            }
            surfaces[members[0]] = surfaces[members[0]] with { Sifted = new MeshPart(first, end - first), Gathered = true };
        }
        gpu.Gathered.Replace(gathered.AsSpan(0, end), Gl.StreamDraw);
    }

    /// <summary>Whether anything drawn after the first surface and before the last could reach the same depth as the last.</summary>
    bool MeetsBetween(Span<Surface> surfaces, int first, int last)
    {
        var bounds = surfaces[last].Bounds;
        float farthest = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)) + bounds.Size.Length();
        bounds = bounds.Grown(0.01f + farthest * farthest / (near * DepthSteps));
        for (int i = first + 1; i < last; i++)
        {
            ref var between = ref surfaces[i];
            if ((between.Sifted?.Count ?? between.Triangles.Count) > 0 && between.Bounds.Overlaps(bounds))
                return true;
        }
        return false;
    }

    void Upload(Span<Surface> surfaces)
    {
        int total = 0;
        foreach (ref var surface in surfaces)
        {
            if (surface.Sifted is not var (start, count) || surface.Gathered)
                continue;
            Array.Copy(kept, start, kept, total, count);
            surface = surface with { Sifted = new MeshPart(total, count) };
            total += count;
        }
        Gl.Upload<int>(Gl.ArrayBuffer, gpu.SiftedIndices, kept.AsSpan(0, total), Gl.StreamDraw);
    }

    MeshPart? Sift(Job job)
    {
        if (job.Surface.IsShaped)
            return null;
        var points = Project(job);
        var (start, count) = job.Surface.Triangles;
        var indices = job.Mesh.Indices.AsSpan(start, count);
        float front = job.Surface.Material.DoubleSided ? 0f : job.Mirrored ? 1f : -1f;
        int end = job.Room;
        for (int i = 0; i < count; i += 3)
        {
            if (!LeavesAMark(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], front))
                continue;
            (kept[end], kept[end + 1], kept[end + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
            end += 3;
        }
        return new MeshPart(job.Room, end - job.Room);
    }

    Span<Vector3> Project(Job job)
    {
        var vertices = job.Mesh.Vertices;
        CollectionsMarshal.SetCount(projected.Value!, vertices.Length);
        var points = CollectionsMarshal.AsSpan(projected.Value);
        var own = CollectionsMarshal.AsSpan(poses)[job.FirstPose..];
        int bones = job.Surface.Skin?.BonesPerVertex ?? 0;
        for (int i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref vertices[i];
            float share = bones == 0 ? 0f : bones == 1 ? vertex.BlendToB >> 7 : vertex.BlendToB / 255f;
            var point = Vector4.Transform(vertex.Position, own[bones == 0 ? 0 : vertex.BoneA]);
            points[i] = Project(share == 0f ? point : Vector4.Lerp(point, Vector4.Transform(vertex.Position, own[vertex.BoneB]), share));
        }
        return points;
    }

    /// <param name="front">The sign of a front face's area; 0 when both sides show.</param>
    bool LeavesAMark(Vector3 a, Vector3 b, Vector3 c, float front)
    {
        var (min, max) = (Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));
        if (min.Z == 0f)
            return max.Z > 0f;
        if (((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) * front < 0f)
            return false;
        var firstPixel = Vector2.MaxNative(Vector2.Round(min.AsVector2() - new Vector2(Leeway)), Vector2.Zero);
        var pastLastPixel = Vector2.MinNative(Vector2.Round(max.AsVector2() + new Vector2(Leeway)), size);
        return Vector2.LessThanAll(firstPixel, pastLastPixel) && !occlusion.Hides(firstPixel / size, pastLastPixel / size, max.Z);
    }

    /// <param name="Room">Where in the list of kept indices this surface's may go.</param>
    readonly record struct Job(Surface Surface, Mesh Mesh, int FirstPose, int Room, bool Mirrored);
}
