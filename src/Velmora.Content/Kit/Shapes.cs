namespace Velmora.Content;

/// <summary>Shapes given by the spot they stand on, which is how furniture is measured.</summary>
static class Shapes
{
    extension(MeshBuilder b)
    {
        /// <summary>A box standing on (x, y, z).</summary>
        public MeshBuilder Stand(float x, float y, float z, float width, float height, float depth) =>
            b.Box(new(x, y + height / 2, z), new(width, height, depth));

        /// <summary>A box with soft edges standing on (x, y, z).</summary>
        public MeshBuilder Cushion(float x, float y, float z, float width, float height, float depth) =>
            b.RoundedBox(new(x, y + height / 2, z), new(width, height, depth), MathF.Min(0.05f, MathF.Min(height, depth) / 3));

        /// <summary>An upright rod standing on (x, y, z).</summary>
        public MeshBuilder Post(float x, float y, float z, float radius, float height, int sides = 8) =>
            b.Cylinder(new(x, y, z), new(x, y + height, z), radius, sides);

        /// <summary>An upright rectangle facing ahead, with the middle of its lower edge at (x, y, z).</summary>
        public MeshBuilder Sheet(float x, float y, float z, float width, float height) =>
            b.Panel(new(x, y + height / 2, z), Vector3.UnitZ, width, height);

        /// <summary>The same, showing one part of a sheet of pictures.</summary>
        public MeshBuilder Sheet(float x, float y, float z, float width, float height, Rect picture) =>
            b.Panel(new(x, y + height / 2, z), Vector3.UnitZ, width, height, picture);

        /// <summary>A level rectangle facing up.</summary>
        public MeshBuilder Flat(Plot plot, float y = 0) => b.Panel(plot.Centre.WithY(y), Vector3.UnitY, plot.Width, plot.Depth);

        /// <summary>Four thin legs at the corners of a rectangle around (0, z).</summary>
        public MeshBuilder Legs(float width, float depth, float height, float thickness = 0.05f, float z = 0) => b.Mirrored(() =>
        {
            b.Cylinder(new(width / 2, 0, z - depth / 2), new(width / 2, height, z - depth / 2), thickness / 2, 5, caps: false);
            b.Cylinder(new(width / 2, 0, z + depth / 2), new(width / 2, height, z + depth / 2), thickness / 2, 5, caps: false);
        });

        /// <summary>A painted line around a rectangle on the floor.</summary>
        public MeshBuilder Border(Plot plot, float width, float y = 0)
        {
            foreach (var strip in plot.Grown(width / 2).Around(plot.Grown(-width / 2)))
                b.Flat(strip, y);
            return b;
        }

        /// <summary>A painted ring on the floor, or the part of it between two yaws.</summary>
        public MeshBuilder Arc(Vector3 centre, float radius, float width, float from = 0, float to = 360) =>
            b.Lathe(centre, [new(radius + width / 2, 0), new(radius - width / 2, 0)], 24, from, to);
    }

    /// <summary>So many positions, a step apart, with zero in their middle.</summary>
    public static IEnumerable<float> Row(int count, float step) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * step);
}
