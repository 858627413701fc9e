/*
 * Builds the scenes for frame counting and for path planning. FrameRate and Crowd each set up a
 * view and pass their own FrameCounter to AddCounter, which adds the label before the counter.
 * Crowd takes its layout from the constants of test3, so that the forms from AddForms line up with
 * the figures. Path stands alone, with two walls between a walker and its goal.
 */
using Velmora.DevTools;

namespace Velmora.Content;

/// <summary>The scenes that measure the frame rate and show a planned path.</summary>
static class MeasuringScenes
{
    public static void FrameRate(TestBench bench)
    {
        bench.AddGround();
        bench.AddFigure("Figure");
        bench.Look(new(0f, 1.4f, -3f), Vector3.Up);
        AddCounter(bench, new test0());
    }

    public static void Crowd(TestBench bench)
    {
        bench.AddGround(test3.CrowdCentre);
        bench.Look(test3.CrowdCentre + new Vector3(0f, 2.5f, 6f), test3.CrowdCentre);
        AddForms(bench);
        AddCounter(bench, new test3());
    }

    /// <summary>
    /// A long form under each row of the crowd, so that the seated figures sit on something. A figure's spot is on the floor
    /// at the front edge of its seat; the form leaves room behind it for the knees of the row behind.
    /// </summary>
    static void AddForms(TestBench bench)
    {
        const float SeatHeight = 0.45f, Depth = 0.4f, Top = 0.05f;
        // The middle is -0.18, so a form reaches from 0.38 behind the row's line to 0.02 in front
        // of it.
        float width = test3.CrowdSize * test3.CrowdSpacing, middle = -Depth / 2 + 0.02f;
        var mesh = bench.Scene.Assets.Mesh("test crowd forms", b =>
        {
            foreach (float z in Shapes.Row(test3.CrowdSize, test3.CrowdSpacing))
            {
                using (b.At(new Vector3(0f, 0f, z)))
                {
                    b.Paint(Palette.Wood).Stand(0f, SeatHeight - Top, middle, width, Top, Depth);
                    foreach (float x in Shapes.Row(4, width / 3.2f))
                        b.Paint(Palette.Iron).Stand(x, 0f, middle, 0.05f, SeatHeight - Top, Depth - 0.06f);
                }
            }
        });
        var forms = bench.Scene.Create("Forms", test3.CrowdCentre);
        forms.Add(new MeshRenderer(mesh) { IsStatic = true });
        // The rows must match those in the mesh, so both loops use the same Shapes.Row call. Each
        // collider is solid from the floor to the seat, although the drawn form is open between
        // its legs.
        foreach (float z in Shapes.Row(test3.CrowdSize, test3.CrowdSpacing))
            forms.Add(new BoxCollider { Centre = new(0f, SeatHeight / 2, z + middle), Size = new(width, SeatHeight, Depth) });
    }

    public static void Path(TestBench bench)
    {
        var scene = bench.Scene;
        bench.AddGround();
        // The walls overlap in z, from -6 to 2 and from -1.5 to 7.5. The straight line from walker
        // to goal meets the first at about z = -0.67 and the second at about 0.67, so the path has
        // to bend round both.
        bench.AddBlock(new(-2f, 0.5f, -2f), new(0.5f, 1f, 8f), Palette.Peach);
        bench.AddBlock(new(2f, 0.5f, 3f), new(0.5f, 1f, 9f), Palette.Lavender);
        bench.Look(new(0f, 12f, -12f), new(0f, 0f, -2f));
        var walker = bench.AddFigure("Walker", new(-6f, 0f, -2f), 90f);
        walker.Add<NavAgent>();
        walker.Add(new LineRenderer { Enabled = false });
        walker.Add<navtest>();
        scene.Create("GOAL", new(6f, 0f, 2f)).Show("test flag", builder => builder
            .Paint(Palette.White).Cylinder(default, Vector3.Up * 2f, 0.05f)
            .Paint(Palette.Red).Box(new(0.45f, 1.7f, 0f), new(0.9f, 0.55f, 0.03f)));
        for (int i = 1; i <= 3; i++)
        {
            scene.Create($"NAV{i}", new(i - 2f, 0f, -7f))
                .Show("test marker", builder => builder.Paint(Palette.Yellow).Cone(default, Vector3.Up * 0.6f, 0.25f));
        }
    }

    static void AddCounter(TestBench bench, FrameCounter counter)
    {
        bench.AddLabel("FPS", Anchoring.TopLeft(20f, 20f, 180f, 40f));
        bench.Scene.Create("Counter").Add(counter);
    }
}
