using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>One corner of a triangle, laid out as the graphics card takes it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Colour32 colour)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is the texture's top left corner.</summary>
    public Vector2 Uv = uv;
    public Colour32 Colour = colour;

    /// <summary>The two bones that move a skinned vertex.</summary>
    public byte BoneA, BoneB;

    /// <summary>The second bone's share, 0 to 255.</summary>
    public byte BlendToB;

    /// <summary>How much it shines by itself, 0 to 255: for lamps and screens within a shaded mesh.</summary>
    public byte Glow;
}

/// <summary>A run of a mesh's indices. Part n is drawn with the renderer's material n, or with its last.</summary>
public readonly record struct MeshPart(int Start, int Count);

/// <summary>A named displacement of some vertices: each of <paramref name="Vertices"/> moves by its offset at full weight.</summary>
public sealed record BlendShape(string Name, int[] Vertices, Vector3[] Offsets);

/// <summary>Triangles, never changed once made. The front of a, b, c is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    public const int MaxBones = 40;

    public Mesh(Vertex[] vertices, int[] indices, MeshPart[]? parts = null)
    {
        Vertices = vertices;
        Indices = indices;
        Parts = parts ?? [new MeshPart(0, indices.Length)];
        Bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref var vertex in vertices.AsSpan())
            Bounds = Bounds.Including(vertex.Position);
    }

    public string Name { get; init; } = "";

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public MeshPart[] Parts { get; }

    public Bounds Bounds { get; }

    /// <summary>For each bone, the matrix from the mesh's space to that bone's in the pose it was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    /// <summary>The same shape, parts and bones in fewer triangles. It is drawn instead when it moves and is small on the screen.</summary>
    public Mesh? Distant { get; init; }
}
