namespace Velmora.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    readonly int array = Gl.New(GlObject.VertexArray);
    readonly int vertexBuffer = Gl.New(GlObject.Buffer);
    readonly int indexBuffer = Gl.New(GlObject.Buffer);

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(array);
        Replace(vertices);
        Gl.Upload(Gl.IndexBuffer, indexBuffer, indices, Gl.StaticDraw);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Vertex), 12);
        Gl.Attribute(2, 2, Gl.Float, sizeof(Vertex), 24);
        Gl.Attribute(3, 4, Gl.UnsignedByte, sizeof(Vertex), 32);
        Gl.Attribute(4, 4, Gl.UnsignedByte, sizeof(Vertex), 36);
    }

    public void Replace(ReadOnlySpan<Vertex> vertices, int usage = Gl.StaticDraw) => Gl.Upload(Gl.ArrayBuffer, vertexBuffer, vertices, usage);

    /// <summary>Draws a run of its own indices, or of those in another buffer.</summary>
    public void Draw(MeshPart part, int? otherIndices = null)
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.IndexBuffer, otherIndices ?? indexBuffer);
        Gl.DrawElements(Gl.Triangles, part.Count, Gl.UnsignedInt, part.Start * sizeof(int));
    }

    /// <summary>Draws a run of its vertices, three to a triangle, whatever its indices.</summary>
    public void DrawInOrder(MeshPart part)
    {
        Gl.BindVertexArray(array);
        Gl.DrawArrays(Gl.Triangles, part.Start, part.Count);
    }

    public void Dispose()
    {
        Gl.Free(GlObject.VertexArray, array);
        Gl.Free(GlObject.Buffer, vertexBuffer);
        Gl.Free(GlObject.Buffer, indexBuffer);
    }
}
