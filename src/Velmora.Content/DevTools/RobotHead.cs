/*
 * Builds a robot head out of simple shapes on a given head bone. PutOn adds the fixed shell, then
 * the bones for eyes, brows and jaw, and last the face, whose mesh comes from MakeFace. MakeFace
 * lays out flat lids and a mouth and asks Lift how far each blend shape moves each vertex, so Lift
 * depends on where those panels lie.
 */
namespace Velmora.Content;

/// <summary>A costume head for the figure rig. Its lids and mouth move by blend shapes, its eyes, brows and jaw by bones.</summary>
static class RobotHead
{
    /// <summary>
    /// LidHeight and MouthHeight are the centre lines of their panels, and Lift also uses them to
    /// tell a lower edge from an upper one.
    /// </summary>
    const float Front = 0.17f, EyeHeight = 0.13f, EyeSpacing = 0.0696f, LidHeight = 0.175f, MouthHeight = 0.045f;

    /// <summary>Dresses a head bone and gives the renderer with the blend shapes.</summary>
    public static SkinnedMeshRenderer PutOn(SceneObject head)
    {
        head.AddChild("shell").Show("robot head", builder =>
        {
            builder.Paint(Palette.Sky).RoundedBox(new(0f, 0.13f, 0f), new(0.36f, 0.32f, 2f * Front), 0.04f);
            builder.Paint(Palette.Coral).Cylinder(new(0f, 0.29f, 0f), new(0f, 0.36f, 0f), 0.008f).Sphere(new(0f, 0.37f, 0f), 0.025f);
            builder.Paint(Palette.White)
                .Mirrored(() => builder.Disc(new(EyeSpacing, EyeHeight, Front + 0.002f), Vector3.Forward, 0.042f, 16));
        });

        // The eye bones lie in a space whose -x is up and whose +y is forward.
        var sockets = head.AddChild("sockets", new(0f, EyeHeight - 0.036f, Front - 0.03f));
        sockets.LocalRotation = Euler.Look(-Vector3.Right, Vector3.Forward);
        // The scale triples the offsets below: -0.012 becomes 0.036 up, which brings the pupil
        // back to EyeHeight; 0.0232 becomes 0.0696, which is EyeSpacing; and 0.0113 becomes 0.0339
        // forward, just in front of the white.
        sockets.LocalScale = new Vector3(3f);
        foreach (var (side, sign) in new[] { ("Left", 1f), ("Right", -1f) })
        {
            sockets.AddChild($"eye_{side}", new(-0.012f, 0.0113f, 0.0232f * sign))
                .Show("robot pupil", builder => builder.Paint(Palette.Ink).Disc(default, Vector3.Up, 0.007f));
            head.AddChild($"eyebrow_b_{side}", new(-EyeSpacing * sign, 0.205f, Front + 0.005f))
                .Show("robot brow", builder => builder.Paint(Palette.Navy).Box(default, new(0.08f, 0.014f, 0.01f)));
        }
        head.AddChild("chin", new(0.0064f, 0.005f, 0.1f)).AddChild("jaw", new(-0.0064f, -0.025f, 0f))
            .Show("robot jaw", builder => builder.Paint(Palette.Blue).RoundedBox(default, new(0.2f, 0.04f, 0.15f), 0.015f));
        return head.AddChild("face").Add(new SkinnedMeshRenderer(head.Scene.Assets.Cached("robot face", MakeFace)));
    }

    static Mesh MakeFace()
    {
        var flat = MeshBuilder.Make(builder =>
        {
            builder.Paint(Palette.Blue)
                .Mirrored(() => builder.Panel(new(EyeSpacing, LidHeight, Front + 0.007f), Vector3.Forward, 0.088f, 0.01f));
            // Five pieces give the mouth vertices between its ends, at x = 0.012 and 0.036 on each
            // side, so that it can curve.
            for (int piece = -2; piece <= 2; piece++)
                builder.Paint(Palette.Wine).Panel(new(piece * 0.024f, MouthHeight, Front + 0.003f), Vector3.Forward, 0.024f, 0.012f);
        });
        int[] all = [.. Enumerable.Range(0, flat.Vertices.Length)];
        // A shape's index is the number that Lift switches on. Shapes without a case there still
        // exist but move nothing.
        return new Mesh(flat.Vertices, flat.Indices)
        {
            BlendShapes = [.. Enumerable.Range(0, 52).Select(shape =>
                new BlendShape($"shape {shape}", all,
                    Array.ConvertAll(flat.Vertices, vertex => Vector3.Up * Lift(shape, vertex.Position))))],
        };
    }

    /// <summary>How far a shape raises a point of the lids or the mouth.</summary>
    static float Lift(int shape, Vector3 point)
    {
        // Only a lid's lower edge, at 0.17, passes this test; the upper edge at 0.18 stays put, so
        // the lid stretches. Shape 6 brings the edge down to 0.086, just below the eye's rim at
        // 0.088.
        bool lidEdge = point.Y is > EyeHeight and < LidHeight;
        // Runs from -1 at a lid's inner end to 1 at its outer end, so shape 1 lowers the inner end
        // by 0.008 and the outer by 0.036.
        float outward = (MathF.Abs(point.X) - EyeSpacing) / 0.044f;
        // Is 0 in the middle of the mouth and 1 at its ends, where x is 0.06 and its square
        // 0.0036.
        float corner = point.Y < EyeHeight ? point.X * point.X / 0.0036f : 0f;
        return shape switch
        {
            6 when lidEdge => -0.084f,
            1 when lidEdge => -0.022f - 0.014f * outward,
            3 or 15 when lidEdge => -0.024f + 0.016f * outward,
            2 or 9 or 29 => 0.014f * corner,
            18 or 22 => -0.035f * corner,
            7 or 30 or 31 when point.Y < MouthHeight => -0.04f * (1f - corner),
            _ => 0f,
        };
    }
}
