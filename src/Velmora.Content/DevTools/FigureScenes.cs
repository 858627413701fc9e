/*
 * Builds scenes in which figures from TestBench.AddFigure are given the components under trial. A
 * method first lays the ground and places the camera, then adds its figures, and only then the
 * components, which are handed the objects they work on. Slide sets up its own view; the others
 * share Studio. Actions also relies on ActionGraph, whose transitions are steered by the
 * parameters named in BodyController.
 */
using Velmora.DevTools;

namespace Velmora.Content;

/// <summary>The scenes that try out one figure or two.</summary>
static class FigureScenes
{
    public static void Figure(TestBench bench)
    {
        Studio(bench, distance: 2.6f);
        bench.AddBlock(new(3f, 0.5f, 2f), Vector3.One, Palette.Coral);
        var figure = bench.AddFigure("halfup_sailor", hair: null);
        // The robot head stands in for hair, which is why the figure is made with none. PutOn
        // returns the renderer that carries the blend shapes, and the faces below work through
        // this rig.
        var rig = figure.Add(new test { SkinnedMesh = RobotHead.PutOn(figure.Descendant("Head")!) });
        bench.Camera.Add(new Demo02Camera { follow = figure, distanceAway = 2.6f, distanceUp = 1.4f, followHeight = 0.9f, smooth = 6f });
        rig.StartRoutine(rig.Mabataki());

        (string, Action)[] faces =
        [
            ("Normal", rig.NormalFace), ("Angry", rig.AngryFace), ("Scared", rig.ScaredFace), ("Dead", rig.DeadFace), ("Joy", rig.JoyFace),
            ("Sad", rig.SadFace), ("Angry bones", rig.AngryFace2), ("Dead bones", rig.DeadFace2),
        ];
        // The two delegates run in order, so a face is put on over the normal one and not over
        // whichever was chosen last.
        foreach (var (caption, face) in faces)
            bench.AddButton(caption, rig.NormalFace + face);
        bench.AddButton("Fall", () => Stand(false));
        bench.AddButton("Get up", () => Stand(true));

        // One flag drives both steps: falling switches the animator off before the ragdoll call,
        // and getting up switches it on again.
        void Stand(bool standing)
        {
            rig.anim.Enabled = standing;
            rig.restoreRagDoll(standing, standing);
        }
    }

    public static void Pair(TestBench bench)
    {
        Studio(bench, distance: 2.4f);
        bench.AddFigure("f02_h_tomoka", new(-0.25f, 0f, 0f), 90f).Add<test2>();
        bench.AddFigure("f02_h_ragdoll", new(0.25f, 0f, 0f), -90f, hair: 8).Add<test2>();
    }

    public static void OutfitSwap(TestBench bench)
    {
        Studio(bench, distance: 2.6f);
        var source = bench.AddFigure("Source", new(0.6f, 0f, 0f), hair: 8).GetInChildren<SkinnedMeshRenderer>()!;
        // Both figures are built from the same body, so the source changes into gym wear;
        // otherwise copying its outfit would show no difference.
        source.Mesh = Wardrobe.Of(bench.Scene.Assets).Girls[Costume.GymWear];
        bench.AddFigure("Wearer", new(-0.6f, 0f, 0f)).Add(new SkinnedMeshUpdater { original = source });
    }

    public static void Throw(TestBench bench)
    {
        Studio(bench, distance: 4.5f);
        var figure = bench.AddFigure("Doll");
        var limbs = figure.Add<test2>();
        figure.Add(new RagdollTest { rb = figure.Get<Ragdoll>()!.Hips, force = 200f });
        // The body goes limp only after a delay of 0.3, by the same two calls that Stand(false)
        // makes in Figure.
        limbs.After(0.3f, () =>
        {
            limbs.anim.Enabled = false;
            limbs.restoreRagDoll(false, false);
        });
    }

    /// <summary>The follow camera zooms in once the figure has slid through the gateway.</summary>
    public static void Slide(TestBench bench)
    {
        bench.AddGround();
        // The blocks are 4 wide and centred 2.6 to either side, so their inner edges lie at 0.6
        // and leave a gateway 1.2 wide, straight ahead of the player.
        bench.AddBlock(new(-2.6f, 1.25f, 4f), new(4f, 2.5f, 0.4f), Palette.Peach);
        bench.AddBlock(new(2.6f, 1.25f, 4f), new(4f, 2.5f, 0.4f), Palette.Peach);
        bench.AddFigure("halfup_sailor", new(1.5f, 0f, 2f), hair: 8);
        bench.AddFigure(FPScamera.LoneBodyName, yaw: 0f).Add<Player>();
        bench.Scene.Create(TPSCamera.PivotName, Vector3.Up * 1.4f);
        bench.Camera.Add<FPScamera>();
    }

    public static void Actions(TestBench bench)
    {
        Studio(bench, distance: 4f);
        var figure = bench.AddFigure("Figure", moves: ActionGraph());
        var vane = bench.Scene.Create("Wind", new(1.2f, 1.2f, 0f), new(0f, 90f, 0f));
        vane.Show("wind vane", builder => builder.Paint(Palette.Coral)
            .Cylinder(new(0f, 0f, -0.3f), new(0f, 0f, 0.15f), 0.03f).Cone(new(0f, 0f, 0.15f), new(0f, 0f, 0.35f), 0.09f));
        var rig = figure.Add(new BodyController { windObj = vane });
        bench.Camera.Add(new Demo02Camera { follow = figure, distanceAway = 4f, smooth = 4f });
        bench.AddButton("To the game", rig.ButtonDown);
    }

    static AnimationGraph ActionGraph()
    {
        const float Fade = 0.15f;
        var graph = new AnimationGraph().Parameters(BodyController.JumpFlag, BodyController.ActionNumber, BodyController.SpeedShare);
        var layer = graph.AddLayer();
        var (idle, run) = (layer.Add(Gaits.Idle.Bake("idle")), layer.Add(Gaits.Run.Bake("Run")));
        // The two conditions never hold together: a share of exactly 0.1 means idle, and anything
        // above it means run.
        idle.To(run, Fade, When.Above(BodyController.SpeedShare, 0.1f));
        run.To(idle, Fade, When.AtMost(BodyController.SpeedShare, 0.1f));
        (string, Move, When)[] actions =
        [
            ("Jump", Gestures.Joy, When.On(BodyController.JumpFlag)),
            ("Wave", Gestures.Wave, When.Is(BodyController.ActionNumber, 1)),
            ("Bow", Gestures.Bow, When.Is(BodyController.ActionNumber, 2)),
        ];
        // An action can start from idle or run but ends in idle, from where a speed share above
        // 0.1 leads back to run. No action leads straight to another, so a second one waits until
        // the first has finished.
        foreach (var (name, move, asked) in actions)
        {
            var state = layer.Add(move.Bake(name)).To(idle, Fade, When.Finished);
            state.Tag = BodyController.ActionTag;
            idle.To(state, Fade, asked);
            run.To(state, Fade, asked);
        }
        return graph;
    }

    /// <summary>
    /// The camera stands on the -z side, which is where a figure with AddFigure's default yaw of
    /// 180 faces.
    /// </summary>
    static void Studio(TestBench bench, float distance)
    {
        bench.AddGround();
        bench.Look(new(0f, 1.4f, -distance), new(0f, 0.9f, 0f));
    }
}
