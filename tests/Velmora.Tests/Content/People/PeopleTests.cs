/*
 * Tests the people's models without the full game where possible: the animator's names and states,
 * pinned limbs, head turning, ragdolls, outfits and costume materials. Most tests call Model to
 * stand a body in an otherwise unfurnished scene, set animator parameters, advance time through
 * the shared play field and read bone positions or the state. Poser hooks a callback into the pose
 * pass for what must be asked for during posing. Names collects the string constants that the
 * rules use, so newly added names are tested as well.
 */
using System.Reflection;
using Velmora.Content;

namespace Velmora.Tests;

public sealed class PeopleTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no animator or scene
    /// carries over from one case to the next; Dispose then ends that case's game.
    /// </summary>
    readonly Playthrough play = new(_ => { });

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_state_machine_has_every_name_that_the_rules_use()
    {
        var graph = PersonGraph.Of(play.Game.Assets);

        Assert.All(Names(typeof(Triggers), typeof(AnimBools), typeof(AnimFloats), typeof(AnimInts)), name =>
            Assert.True(graph.HasParameter(name)));
        Assert.All(Names(typeof(AnimStates)), name => Assert.True(graph.HasState(name)));
        Assert.All(Names(typeof(AnimTransitions)), name => Assert.True(graph.HasTransition(name)));
    }

    [Fact]
    public void Whatever_a_person_has_been_through_they_stand_idle_again_once_it_is_over()
    {
        var animator = Model("f02_h_noRag");
        string[] bools = Names(typeof(AnimBools));
        string[] triggers = Names(typeof(Triggers));
        // The fixed seed repeats the same sequence of changes on each run, so a failing round can
        // be replayed.
        var random = new Random(1);
        for (int round = 0; round < 200; round++)
        {
            for (int change = 0; change < 5; change++)
            {
                // Next(3) gives 0, 1 or 2, so a bool is switched on two times in three.
                animator.SetBool(bools[random.Next(bools.Length)], random.Next(3) > 0);
                // Next(-8, 4) gives -8 to 3; nine of the twelve values end up as 0, leaving 1, 2
                // and 3 one chance in twelve each.
                animator.SetInt(AnimInts.FlyMove, Math.Max(0, random.Next(-8, 4)));
                animator.SetFloat(AnimFloats.Speed, random.Next(3));
                play.Step(random.Next(20));
                animator.Trigger(triggers[random.Next(triggers.Length)]);
                play.Step(random.Next(20));
            }

            // One call clears bools, the integer and the float alike, so SetFloat has to accept
            // names of the other kinds and take 0 as off. Triggers are not reset here; whatever
            // they started has the next four seconds to play out.
            Array.ForEach([.. bools, AnimInts.FlyMove, AnimFloats.Speed], name => animator.SetFloat(name, 0));
            play.Run(4);
            Assert.Equal(AnimStates.Idle, animator.State().Name);
            // The state's name could be right while the body is still bent, so the hand must also
            // hang out to the side and low down.
            Assert.True(animator.Owner.Descendant("RightHand")!.Position is { X: > 0.15f, Y: < 0.85f });
        }
    }

    [Fact]
    public void A_seated_person_greets_without_getting_up()
    {
        var animator = Model("f02_h_noRag");
        animator.SetBool(AnimBools.SitDown, true);
        play.Run(1);
        var seated = animator.BodyPosition;

        animator.Trigger(Triggers.Greet);
        play.Run(0.7f);

        Assert.Equal(AnimStates.Greet, animator.State().Name);
        // The greeting must play with the body where it was while seated; a person who stood up to
        // greet would move it by far more than a centimetre.
        Assert.True(Vector3.Distance(seated, animator.BodyPosition) < 0.01f);
        Assert.True(play.RunUntil(() => animator.State().Is(AnimStates.SitDown), 2));
    }

    [Theory]
    [InlineData("f02_h_noRag", "RightHand", "LeftFoot")]
    [InlineData("ZomOyaji_noRag", "joint_RightHand", "joint_LeftFoot")]
    [InlineData("zgirl_noRag", "Wrist_R", "Ankle_L")]
    public void On_every_rig_hands_and_feet_go_where_they_are_pinned_for_that_frame(string body, string hand, string foot)
    {
        var animator = Model(body);
        animator.Owner.SetPose(new(3, 0, 1), Euler.Yaw(70));
        // Both targets are fixed in the model's own space after it has been moved and turned, so
        // they are equally far from each rig's origin, and a mix-up of local and world space would
        // show.
        var (grip, pedal) = (animator.Owner.ToWorld(new(0.2f, 0.95f, 0.2f)), animator.Owner.ToWorld(new(-0.15f, 0.25f, 0.2f)));
        // The pins are set again in each pose pass because they hold for one frame.
        var rider = animator.Owner.Add(new Poser(() =>
        {
            animator.BodyPosition = animator.Owner.ToWorld(new(0, 0.8f, -0.1f));
            animator.SetIKPosition(IKGoal.RightHand, grip);
            animator.SetIKPosition(IKGoal.LeftFoot, pedal);
        }));

        play.Step(2);
        Assert.True(Vector3.Distance(grip, animator.Owner.Descendant(hand)!.Position) < 0.005f);
        Assert.True(Vector3.Distance(pedal, animator.Owner.Descendant(foot)!.Position) < 0.005f);

        // With the pins no longer renewed, a single step must bring the foot back to about 0.07
        // above the ground.
        rider.Enabled = false;
        play.Step();
        Assert.Equal(0.07f, animator.Owner.Descendant(foot)!.Position.Y, 0.01f);
    }

    [Fact]
    public void The_head_turns_towards_what_it_looks_at_but_not_right_round()
    {
        var animator = Model("f02_h_noRag");
        // Seen from the origin, the target at x 1, z -3 lies about 162 degrees round from +Z, so a
        // head that followed it fully would fail the range of 65 to 95 below.
        animator.Owner.Add(new Poser(() => animator.LookAt(new(1, 1.4f, -3), 1, 0.2f, 1)));

        play.Run(1);

        Assert.InRange(Euler.YawOf(animator.Owner.Descendant("Head")!.Forward), 65, 95);
    }

    [Fact]
    public void A_limp_model_falls_from_the_pose_of_the_one_it_replaces()
    {
        var animator = Model("m01_h_noRag");
        animator.SetBool(AnimBools.SitDown, true);
        play.Run(1);

        var limp = play.Scene.Instantiate("Velmora/m01_h_rag", animator.Owner.Parent);

        // No frame is stepped after Instantiate, so the limp model has to take over the seated
        // pose while it is being created.
        Assert.True(Vector3.Distance(animator.Owner.Descendant("Head")!.Position, limp.Descendant("Head")!.Position) < 0.001f);
        Assert.All(limp.Get<Ragdoll>()!.Limbs, limb => Assert.False(limb.IsKinematic));
    }

    [Fact]
    public void Every_outfit_covers_the_body_from_the_shoulders_to_below_the_knees()
    {
        var wardrobe = Wardrobe.Of(play.Game.Assets);
        Colour32 skin = Palette.Skin;

        // A vertex fails when it has the skin colour, is higher than 0.44 and lies less than 0.25
        // from the middle line. Arms held further out may therefore be bare, as may the legs below
        // that height.
        Assert.All([.. wardrobe.Girls, .. wardrobe.CoarseGirls, .. wardrobe.Boys, wardrobe.DistantGirl], (Mesh mesh) =>
            Assert.DoesNotContain(mesh.Vertices, vertex =>
                vertex.Colour == skin && vertex.Position is { Y: > 0.44f, X: > -0.25f and < 0.25f }));
    }

    [Theory]
    [InlineData(Sex.Female, BodyModel.Standard, 31)]
    [InlineData(Sex.Female, BodyModel.Second, 31)]
    [InlineData(Sex.Male, BodyModel.Standard, MaleCostume.Last)]
    public void In_every_costume_the_face_gets_the_face_material(Sex sex, int model, int lastCostume)
    {
        // Costumes need Main and a player, so this test loads a whole game of its own beside the
        // field play.
        using var game = new Playthrough().FinishLoading();
        (game.Main.env1.sex, game.Main.env1.model) = ((int)sex, model);
        game.Main.ReplacePlayerBody();
        game.Step(2);

        // Costume numbers start at 0 and the last one is included: a lastCostume of 31 gives 32
        // costumes.
        Assert.All(Enumerable.Range(0, lastCostume + 1), costume =>
        {
            game.Player.cosNo = costume;
            game.Main.setupHair(game.Player);
            var (mesh, materials) = (game.Player.skinRender!.Mesh!, game.Player.skinRender.Materials);
            // Checked both ways: a head part without SoftShade fails, and so does any other part
            // with it. Parts and materials are paired by index.
            Assert.All(mesh.Parts.Index(), each => Assert.Equal(IsHead(mesh, each.Item), materials[each.Index].SoftShade));
        });

        // A part counts as the head when each of its indices points to a vertex whose BoneA is the
        // head; one vertex on another bone rules it out.
        static bool IsHead(Mesh mesh, MeshPart part) =>
            mesh.Indices.Skip(part.Start).Take(part.Count).All(index => mesh.Vertices[index].BoneA == (int)HumanBone.Head);
    }

    /// <summary>
    /// Constants count as static fields for reflection, and GetValue takes null because there is no
    /// instance. The cast demands that each public static field of a holder is a string.
    /// </summary>
    static string[] Names(params Type[] holders) =>
        [.. holders.SelectMany(holder => holder.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => (string)field.GetValue(null)!)];

    Animator Model(string name)
    {
        var animator = play.Scene.Instantiate($"Velmora/{name}", play.Scene.Create("Stand")).Get<Animator>()!;
        animator.AlwaysPoses = true;
        return animator;
    }

    sealed class Poser(Action pose) : Component
    {
        protected override void OnPose() => pose();
    }
}
