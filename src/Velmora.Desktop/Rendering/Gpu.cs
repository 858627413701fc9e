namespace Velmora.Desktop;

/// <summary>What all parts of the renderer share on the graphics card.</summary>
/// <param name="flushesOften">
/// A software driver draws nothing until it is told to, and then on all cores at once. Told every few thousand triangles, it
/// draws the first part of a frame while the rest is still being sent, instead of after it.
/// </param>
internal sealed unsafe class Gpu(bool flushesOften)
{
    /// <summary>Fewer, and the driver spends more on starting than on drawing; more, and it waits longer for work.</summary>
    const int FlushEvery = 2500;

    readonly int viewBuffer = Gl.New(GlObject.Buffer);
    ShaderProgram? program;
    int unflushed;

    /// <summary>The buffer of indices that each surface's <see cref="Surface.Sifted"/> part lies in.</summary>
    public int SiftedIndices { get; } = Gl.New(GlObject.Buffer);

    /// <summary>The frame's scenery triangles that the <see cref="TriangleSieve"/> gathered from many batches, three vertices each.</summary>
    public GpuMesh Gathered { get; } = new([], []);

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh.Vertices, mesh.Indices));

    /// <summary>A picture lets its pixels go once they are on the card, which therefore keeps them.</summary>
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture), keeps: texture => !texture.IsPainted);

    public GpuCache<(SkinnedMeshRenderer, Mesh), ShapedMesh> ShapedMeshes { get; } = new(key => new ShapedMesh(key.Item1, key.Item2));

    public void SetView(in ViewUniforms view)
    {
        Gl.Upload(Gl.UniformBuffer, viewBuffer, new ReadOnlySpan<ViewUniforms>(in view), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, viewBuffer);
    }

    public void Use(ShaderProgram wanted)
    {
        if (program != wanted)
            (program = wanted).Use();
    }

    /// <summary>Counts triangles sent, and has the driver start on them when enough have come.</summary>
    public void Sent(int triangles)
    {
        unflushed += triangles;
        if (unflushed >= FlushEvery)
            StartDrawing();
    }

    /// <summary>Has the driver draw what it has been sent so far, while the processor goes on with what comes next.</summary>
    public void StartDrawing()
    {
        if (flushesOften)
            Gl.Flush();
        unflushed = 0;
    }

    public void Bind(Texture texture) => Gl.BindTexture(Gl.Texture2D, Textures[texture].Name);

    public void EndFrame()
    {
        program = null;
        Meshes.EndFrame();
        Textures.EndFrame();
        ShapedMeshes.EndFrame();
    }
}

/// <summary>One renderer's own copy of a mesh, with its blend shapes applied.</summary>
internal sealed class ShapedMesh(SkinnedMeshRenderer renderer, Mesh mesh) : IDisposable
{
    readonly GpuMesh copy = new(mesh.Vertices, mesh.Indices);
    readonly Vertex[] shaped = new Vertex[mesh.Vertices.Length];
    int stamp;

    public GpuMesh Current()
    {
        if (stamp == renderer.ShapeStamp)
            return copy;
        stamp = renderer.ShapeStamp;
        mesh.Vertices.CopyTo(shaped, 0);
        foreach (var (index, shape) in mesh.BlendShapes.Index())
        {
            float weight = renderer.GetShapeWeight(index) / 100f;
            for (int i = 0; weight != 0f && i < shape.Vertices.Length; i++)
                shaped[shape.Vertices[i]].Position += shape.Offsets[i] * weight;
        }
        copy.Replace(shaped);
        return copy;
    }

    public void Dispose() => copy.Dispose();
}
