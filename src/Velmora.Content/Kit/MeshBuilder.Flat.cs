namespace Velmora.Content;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>One triangle, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        Face(Point(a, normal), Point(b, normal), Point(c, normal));
        return this;
    }

    /// <summary>Four corners, clockwise as seen from the front: bottom left, top left, top right, bottom right.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b);
        Face(Point(a, normal, 0, 1), Point(b, normal, 0, 0), Point(c, normal, 1, 0), Point(d, normal, 1, 1));
        return this;
    }

    /// <summary>A rectangle facing <paramref name="normal"/>; a picture on it stands upright (on a floor, its top is +z).</summary>
    public MeshBuilder Panel(Vector3 centre, Vector3 normal, float width, float height) =>
        Panel(centre, normal, width, height, Rect.Unit);

    /// <summary>The same, showing one part of a sheet of pictures, given in texture coordinates from the top left.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector3 normal, float width, float height, Rect picture)
    {
        normal = Vector3.Normalize(normal);
        var right = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY));
        var up = Vector3.Cross(right, normal) * (height / 2);
        right *= width / 2;
        var front = Vector3.Cross(up, right);
        Face(Point(centre - right - up, front, picture.X, picture.Top), Point(centre - right + up, front, picture.X, picture.Y),
            Point(centre + right + up, front, picture.Right, picture.Y), Point(centre + right - up, front, picture.Right, picture.Top));
        return this;
    }

    /// <summary>A filled circle facing <paramref name="normal"/>.</summary>
    public MeshBuilder Disc(Vector3 centre, Vector3 normal, float radius, int sides = 12)
    {
        var (across, along) = Perpendiculars(Vector3.Normalize(normal));
        int first = VertexCount;
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            Point(centre + (across * sin + along * cos) * radius, normal, 0.5f + sin / 2, 0.5f - cos / 2);
        }
        for (int i = 2; i < sides; i++)
            Face(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A box of the full <paramref name="size"/> around its centre: 12 triangles.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var half = Vector3.Abs(size) / 2;
        for (float side = -1; side <= 1; side += 2)
        {
            Panel(centre + new Vector3(side * half.X, 0, 0), new(side, 0, 0), half.Z * 2, half.Y * 2);
            Panel(centre + new Vector3(0, side * half.Y, 0), new(0, side, 0), half.X * 2, half.Z * 2);
            Panel(centre + new Vector3(0, 0, side * half.Z), new(0, 0, side), half.X * 2, half.Y * 2);
        }
        return this;
    }

    /// <summary>The box between two opposite corners.</summary>
    public MeshBuilder Block(Vector3 corner, Vector3 opposite) => Box((corner + opposite) / 2, opposite - corner);

    /// <summary>A square-edged bar from one point to another; its width stays level.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height)
    {
        var axis = Vector3.Normalize(to - from);
        var (right, up) = Perpendiculars(axis);
        using (Frame((from + to) / 2, right, up, axis))
        {
            return Box(Vector3.Zero, new(width, height, Vector3.Distance(from, to)));
        }
    }

    /// <summary>A box standing on <paramref name="foot"/> whose top (x, z size) differs from its bottom: roofs, bins, cabins.</summary>
    public MeshBuilder Taper(Vector3 foot, Vector2 bottom, Vector2 top, float height, Vector2 topShift = default)
    {
        ReadOnlySpan<Vector2> corners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];
        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        for (int i = 0; i < 4; i++)
        {
            var upper = corners[i] * top + topShift;
            low[i] = foot + new Vector3(corners[i].X * bottom.X, 0, corners[i].Y * bottom.Y);
            high[i] = foot + new Vector3(upper.X, height, upper.Y);
        }
        for (int i = 0; i < 4; i++)
            Quad(low[(i + 1) % 4], high[(i + 1) % 4], high[i], low[i]);
        return Quad(high[0], high[1], high[2], high[3]).Quad(low[3], low[2], low[1], low[0]);
    }

    /// <summary>A flat outline in the x-y plane at depth <paramref name="z"/>, facing +z or -z. It may be concave.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector2> outline, float z = 0, float facing = 1)
    {
        int first = VertexCount;
        foreach (var corner in outline)
            Point(new(corner, z), new(0, 0, facing));
        foreach (var (a, b, c) in Outline.Triangulate(outline))
            Face(first + a, first + b, first + c);
        return this;
    }

    /// <summary>An outline in the x-y plane given <paramref name="depth"/> along z, half to each side.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth)
    {
        float outwards = MathF.Sign(Outline.SignedArea(outline));
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Length];
            var normal = new Vector3(b.Y - a.Y, a.X - b.X, 0) * outwards;
            Face(Point(new(a, -depth / 2), normal), Point(new(a, depth / 2), normal),
                Point(new(b, depth / 2), normal), Point(new(b, -depth / 2), normal));
        }
        return Polygon(outline, depth / 2).Polygon(outline, -depth / 2, facing: -1);
    }

    /// <summary>A side view, as (z, y) points, given <paramref name="width"/> along x: blades, guns, ramps, car bodies.</summary>
    public MeshBuilder Profile(ReadOnlySpan<Vector2> sideView, float width, float x = 0)
    {
        using (Frame(new(x, 0, 0), Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitX))
        {
            return Extrude(sideView, width);
        }
    }

    /// <summary>A ground plan, as (x, z) points, raised from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public MeshBuilder Prism(ReadOnlySpan<Vector2> plan, float bottom, float top)
    {
        using (Frame(new(0, (bottom + top) / 2, 0), Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY))
        {
            return Extrude(plan, MathF.Abs(top - bottom));
        }
    }
}
