using System.Runtime.CompilerServices;

namespace Velmora.Content;

/// <summary>
/// Builds a mesh out of simple shapes. Each shape takes the current colour, material slot, bone and placement, which stay
/// in force until they are set again.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<List<int>> slots = [[]];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    Colour32 colour = Colour.White;
    Func<Vector3, Colour>? colourAt;
    Func<Vector3, (int BoneA, int BoneB, float Blend)>? bonesAt;
    Func<Vector3, Vector2>? uvAt;
    (int BoneA, int BoneB, float Blend) bones;
    byte glow;
    int slot;
    bool bothSides;

    public int VertexCount => vertices.Count;

    public int TriangleCount => slots.Sum(indices => indices.Count) / 3;

    /// <summary>Builds a mesh in one expression.</summary>
    public static Mesh Make(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    /// <summary>Sets the colour. With a <paramref name="shine"/> of 1 it ignores the light: lamps, screens.</summary>
    public MeshBuilder Paint(Colour paint, float shine = 0)
    {
        (colour, colourAt, glow) = (paint, null, Byte(shine));
        return this;
    }

    /// <summary>Colours each vertex by its place, as the shape was given it (before the placement).</summary>
    public MeshBuilder Paint(Func<Vector3, Colour> paintAt)
    {
        (colourAt, glow) = (paintAt, 0);
        return this;
    }

    /// <summary>How many indices the current slot holds so far.</summary>
    public int IndicesInSlot => slots[slot].Count;

    /// <summary>The slot that the following shapes go to.</summary>
    public int CurrentSlot => slot;

    /// <summary>Sends the following shapes to the renderer's material of this index.</summary>
    public MeshBuilder Slot(int index)
    {
        while (slots.Count <= index)
            slots.Add([]);
        slot = index;
        return this;
    }

    /// <summary>Binds the following shapes to one bone, or partly to a second.</summary>
    public MeshBuilder Bone(int bone, int second = 0, float blend = 0)
    {
        (bones, bonesAt) = ((bone, second, blend), null);
        return this;
    }

    /// <summary>Binds each vertex to two bones by its place in the finished mesh.</summary>
    public MeshBuilder Skin(Func<Vector3, (int BoneA, int BoneB, float Blend)> weightsAt)
    {
        bonesAt = weightsAt;
        return this;
    }

    /// <summary>Takes texture coordinates from each vertex's place in the finished mesh; null restores each shape's own.</summary>
    public MeshBuilder Map(Func<Vector3, Vector2>? coordinatesAt)
    {
        uvAt = coordinatesAt;
        return this;
    }

    /// <summary>Moves, turns (Euler degrees) and scales what is drawn until the result is disposed.</summary>
    [OverloadResolutionPriority(1)] // So that At(new(x, y, z)) needs no type name.
    public Scope At(Vector3 position, Vector3 angles = default, float scale = 1) => At(position, angles, new Vector3(scale));

    /// <inheritdoc cref="At(Vector3, Vector3, float)"/>
    [OverloadResolutionPriority(2)]
    public Scope At(Vector3 position, Vector3 angles, Vector3 scale) => At(new Placement(position, Euler.Of(angles), scale));

    /// <inheritdoc cref="At(Vector3, Vector3, float)"/>
    public Scope At(Placement place) => At(place.Matrix);

    /// <inheritdoc cref="At(Vector3, Vector3, float)"/>
    public Scope At(Matrix4x4 matrix)
    {
        var scope = new Scope(this, placement, normalPlacement);
        placement = matrix * placement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        return scope;
    }

    /// <summary>A placement at <paramref name="from"/> whose y axis points at <paramref name="to"/>.</summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var axis = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var (right, up) = Perpendiculars(axis);
        return Frame(from, right, axis, -up);
    }

    /// <summary>Draws twice: as given, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action draw) => Mirrored(_ => draw());

    /// <summary>Draws twice, passing 1 for the side as given and -1 for the side mirrored in x.</summary>
    public MeshBuilder Mirrored(Action<int> draw)
    {
        draw(1);
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            draw(-1);
        }
        return this;
    }

    /// <summary>Draws so many times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int times, Action<int> draw)
    {
        for (int i = 0; i < times; i++)
        {
            using (At(Vector3.Zero, new(0, 360f * i / times, 0)))
            {
                draw(i);
            }
        }
        return this;
    }

    /// <summary>Gives what is drawn a back as well: sails, brims, the inside of a cup.</summary>
    public MeshBuilder TwoSided(Action draw)
    {
        bothSides = true;
        draw();
        bothSides = false;
        return this;
    }

    /// <summary>Copies a finished mesh, with its own colours and slots, to the current placement and bone.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = VertexCount, slotBefore = slot;
        foreach (var source in mesh.Vertices)
        {
            int index = Point(source.Position, source.Normal, source.Uv.X, source.Uv.Y);
            vertices[index] = vertices[index] with { Colour = source.Colour, Glow = source.Glow };
        }
        foreach (var (index, part) in mesh.Parts.Index())
        {
            Slot(slotBefore + index);
            for (int i = part.Start; i < part.Start + part.Count; i += 3)
                Face(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
        return Slot(slotBefore);
    }

    /// <summary>Adds one vertex, for shapes of your own, and answers its index.</summary>
    public int Point(Vector3 position, Vector3 normal, float u = 0, float v = 0)
    {
        var placed = Vector3.Transform(position, placement);
        var facing = Vector3.TransformNormal(normal, normalPlacement);
        facing = facing.LengthSquared() > 1e-30f ? Vector3.Normalize(facing) : Vector3.UnitY;
        var (boneA, boneB, blend) = bonesAt?.Invoke(placed) ?? bones;
        vertices.Add(new Vertex(placed, facing, uvAt?.Invoke(placed) ?? new(u, v), colourAt is null ? colour : colourAt(position))
        {
            BoneA = (byte)boneA,
            BoneB = (byte)boneB,
            BlendToB = Byte(blend),
            Glow = glow,
        });
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, in any order: the front is the side that their normals point to.</summary>
    public MeshBuilder Face(int a, int b, int c)
    {
        Vertex first = vertices[a], second = vertices[b], third = vertices[c];
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.LengthSquared() < 1e-18f)
            return this;
        if (Vector3.Dot(front, first.Normal + second.Normal + third.Normal) < 0)
            (b, c) = (c, b);
        slots[slot].AddRange(a, b, c);
        if (bothSides)
            slots[slot].AddRange(Reversed(a), Reversed(c), Reversed(b));
        return this;
    }

    /// <summary>Joins four vertices given in order round their edge.</summary>
    public MeshBuilder Face(int a, int b, int c, int d) => Face(a, b, c).Face(a, c, d);

    /// <summary>The finished mesh, with one part for each slot.</summary>
    public Mesh Build(string name = "", Matrix4x4[]? bindPoses = null, BlendShape[]? blendShapes = null, Mesh? distant = null)
    {
        var parts = new MeshPart[slots.Count];
        var indices = new int[TriangleCount * 3];
        for (int i = 0, start = 0; i < parts.Length; start += slots[i++].Count)
        {
            parts[i] = new MeshPart(start, slots[i].Count);
            slots[i].CopyTo(indices, start);
        }
        return new Mesh([.. vertices], indices, parts)
        {
            Name = name,
            BindPoses = bindPoses ?? [],
            BlendShapes = blendShapes ?? [],
            Distant = distant,
        };
    }

    static byte Byte(float share) => (byte)(MathEx.Clamp01(share) * 255 + 0.5f);

    static (Vector3 Right, Vector3 Up) Perpendiculars(Vector3 forward)
    {
        var right = MathF.Abs(forward.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        return (right, Vector3.Cross(forward, right));
    }

    Scope Frame(Vector3 origin, Vector3 x, Vector3 y, Vector3 z) =>
        At(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, origin.X, origin.Y, origin.Z, 1));

    int Reversed(int index)
    {
        vertices.Add(vertices[index] with { Normal = -vertices[index].Normal });
        return vertices.Count - 1;
    }

    /// <summary>Puts the previous placement back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 before, Matrix4x4 normalsBefore) : IDisposable
    {
        public void Dispose() => (builder.placement, builder.normalPlacement) = (before, normalsBefore);
    }
}
