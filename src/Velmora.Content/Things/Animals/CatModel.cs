/*
 * Builds the cat: its skeleton and skin, its animation graph and its behaviour. Build has
 * Quadruped.Embody make the bones and the skin, with Draw painting the mesh, then adds an Animator
 * that runs the graph from Moves. The cat component's own names for walking, running and crying
 * serve as the graph's parameters and trigger, so both sides agree. Draw works in the animal's own
 * space, where the joints in Frame must match the shapes that turn about them.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>A ginger cat with white socks.</summary>
public static class CatModel
{
    static readonly Quadruped Frame = new(new(0.045f, 0.16f, 0.1f), new(0, 0.23f, 0.15f), new(0, 0.22f, -0.16f));

    public static void Build(SceneObject animal)
    {
        Frame.Embody(animal, cat.MeshName, Draw);
        animal.Add(new Animator(animal.Scene.Assets.Cached(nameof(cat), Moves)));
        animal.Add<SoundSource>();
        animal.Add<cat>();
    }

    static AnimationGraph Moves()
    {
        const float Fade = 0.15f;
        var graph = new AnimationGraph().Parameters(cat.Walk, cat.Run).Triggers(cat.Cry);
        var layer = graph.AddLayer();
        // Both tracks close on themselves over the four seconds: the tail sways at 180 degrees a
        // second, which is two full sways, and the head's last key equals its first.
        var idle = layer.Add(new Clip("Idle", 4, loops: true)
            .Turn(Quadruped.Tail, time => new(0, 0, 18 * MathEx.Sin(time * 180)))
            .Turn(Quadruped.Head, (0, default), (1, new(0, 22, 8)), (2, new(0, 22, 8)), (3, new(0, -12, 0)), (4, default)));
        var walk = layer.Add(Quadruped.Gait(cat.Walk, 0.42f, 32, 0.004f));
        var run = layer.Add(Quadruped.Gait(cat.Run, 0.34f, 55, 0.025f, bounds: true));
        var cry = layer.Add(new Clip(cat.Cry, 0.9f)
            .Turn(Quadruped.Head, (0, default), (0.2f, new(-32, 0, 10)), (0.65f, new(-28, 0, 10)), (0.9f, default)));
        idle.To(walk, Fade, When.On(cat.Walk)).To(run, Fade, When.On(cat.Run));
        // Walk and run each hand over to the other when its parameter is on, so only one of the
        // two should be set at a time.
        walk.To(run, Fade, When.On(cat.Run)).To(idle, Fade, When.Off(cat.Walk));
        run.To(walk, Fade, When.On(cat.Walk)).To(idle, Fade, When.Off(cat.Run));
        // A cry ends in idle whatever it interrupted; a walk or run parameter that is still on
        // then leads out of idle again.
        cry.To(idle, Fade, When.Finished);
        layer.FromAnyState(cry, Fade, When.Fired(cat.Cry));
        return graph;
    }

    static void Draw(MeshBuilder b)
    {
        b.Paint(Orange).Capsule(new(0, 0.19f, -0.1f), new(0, 0.19f, 0.09f), 0.075f, sides: 10);
        b.Paint(White).Ellipsoid(new(0, 0.18f, 0.125f), new(0.055f, 0.06f, 0.05f), 8);
        // Three stripes, at z = -0.09, -0.035 and 0.02. Their radius of 0.077 stands just proud of
        // the body's 0.075, so the two surfaces do not flicker through each other.
        for (float z = -0.09f; z < 0.05f; z += 0.055f)
        {
            using var stripe = b.At(new(0, 0.19f, z), new(-90, 0, 0));
            b.Paint(Brick).Lathe(default, [new(0.077f, 0), new(0.077f, 0.02f)], 6, -80, 80);
        }
        Frame.DrawLegs(b, () =>
        {
            b.Paint(Orange).Cone(new(0, 0.02f, 0), new(0, -0.12f, 0), 0.032f, 0.02f, 6);
            // Measured from the hip, the sock's underside is at -0.135 - 0.027 = -0.162, which
            // meets the floor because the shoulder is 0.16 high.
            b.Paint(White).Ellipsoid(new(0, -0.135f, 0.006f), new(0.025f, 0.027f, 0.032f), 6);
        });
        // The bone and the paint stay in force for the tube that follows, whose top at 0.43 rises
        // past 0.39 and so gets a white tip.
        b.Bone(Quadruped.Index(Quadruped.Tail)).Paint(at => at.Y > 0.39f ? White : Orange);
        b.Tube(Curve.Through([new(0, 0.21f, -0.15f), new(0, 0.26f, -0.23f), new(0, 0.36f, -0.24f), new(0, 0.43f, -0.21f)], 2),
            [0.017f, 0.018f, 0.012f]);
        DrawHead(b);
    }

    static void DrawHead(MeshBuilder b)
    {
        using var head = b.Bone(Quadruped.Index(Quadruped.Head)).At(new(0, 0.29f, 0.185f));
        b.Paint(Orange).Ellipsoid(default, new(0.082f, 0.07f, 0.07f), 12);
        b.Paint(Red).Torus(new(0, -0.055f, -0.025f), 0.052f, 0.01f, 10, 4);
        b.Paint(Gold).Sphere(new(0, -0.072f, 0.035f), 0.013f, 6);
        b.Paint(Rose).Sphere(new(0, -0.008f, 0.074f), 0.008f, 5);
        b.Mirrored(() =>
        {
            b.Paint(White).Ellipsoid(new(0.016f, -0.024f, 0.058f), new(0.022f, 0.017f, 0.018f), 6);
            b.Beam(new(0.03f, -0.018f, 0.066f), new(0.105f, -0.008f, 0.062f), 0.002f, 0.002f);
            b.Beam(new(0.03f, -0.024f, 0.066f), new(0.1f, -0.034f, 0.062f), 0.002f, 0.002f);
            b.Paint(Ink).Ellipsoid(new(0.034f, 0.012f, 0.06f), new(0.01f, 0.015f, 0.007f), 8);
            b.Paint(Orange).Cone(new(0.046f, 0.045f, 0), new(0.064f, 0.112f, 0.004f), 0.032f, sides: 4);
            b.Paint(Pink).Cone(new(0.047f, 0.052f, 0.016f), new(0.061f, 0.1f, 0.009f), 0.019f, sides: 4);
        });
    }
}
