namespace Velmora.Content;

/// <summary>Small things worn on both clothes and hair.</summary>
static class Trimmings
{
    /// <summary>A bow in the x-y plane: two loops, a knot and two tails.</summary>
    public static void Bow(MeshBuilder builder, float width, bool coarse = false)
    {
        using (builder.At(Vector3.Zero, Vector3.Zero, width / 2))
        {
            builder.Mirrored(() =>
            {
                builder.Extrude([new(0, 0.1f), new(0.85f, 0.5f), new(1, 0), new(0.85f, -0.42f), new(0, -0.1f)], 0.26f);
                if (!coarse)
                    builder.Extrude([new(0, 0), new(0.62f, -0.95f), new(0.22f, -1.1f)], 0.12f);
            });
            builder.Box(Vector3.Zero, new(0.34f, 0.38f, 0.4f));
        }
    }
}
