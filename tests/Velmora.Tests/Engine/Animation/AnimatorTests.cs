/*
 * Drives small animation graphs by parameters and triggers and reads the states and the posed
 * objects. The shared machine has a base layer, where Pulled fades between Up and a one-second
 * Down clip that turns the lever to 80 degrees, and an overlay whose Jolt clip lifts the same
 * lever. Setting a parameter only records it; the graph acts on it at the next step, which is why
 * a step or run comes between setting and checking. The camera is there because an animator out of
 * sight does not pose.
 */
namespace Velmora.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly Playthrough play = new(scene => scene.Create("Camera", new(0, 1, -5)).Add<Camera>());
    readonly SceneObject lever;
    readonly Animator animator;

    public AnimatorTests()
    {
        var graph = new AnimationGraph().Parameters("Pulled").Parameter("Rate", 1).Triggers("Jolt");
        var layer = graph.AddLayer();
        var up = layer.Add("Up");
        var down = layer.Add(new Clip("Down", 1).Turn("Lever", (0, Vector3.Zero), (1, new(80, 0, 0)))).PacedBy("Rate");
        up.To(down, 0.2f, When.On("Pulled"));
        down.To(up, 0.2f, When.Off("Pulled"));
        var overlay = graph.AddLayer();
        var calm = overlay.Add("Calm");
        var jolt = overlay.Add(new Clip("Jolt", 0.5f).Move("Lever", _ => Vector3.Up)).To(calm, 0, When.Finished);
        // Both conditions must hold at once: the trigger has fired and Pulled is off.
        overlay.FromAnyState(jolt, 0, When.Fired("Jolt"), When.Off("Pulled"));

        var machine = play.Scene.Create("Machine");
        lever = machine.AddChild("Lever");
        animator = machine.Add(new Animator(graph));
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_parameter_starts_a_named_fade_at_the_next_pass_and_the_old_state_lasts_until_it_ends()
    {
        animator.SetBool("Pulled", true);
        Assert.False(animator.Transition().IsRunning);

        play.Step();
        Assert.True(animator.Transition().Is("Up -> Down"));
        Assert.False(animator.Transition().Is("Down -> Up"));
        Assert.True(animator.State().Is("Up"));

        // Covers the 0.2-second fade and the one-second clip.
        play.Run(1.2f);
        Assert.True(animator.State().Is("Down"));
        Assert.Equal(80, lever.LocalAngles.X, 0.1f);
    }

    [Fact]
    public void A_trigger_plays_its_layer_once_and_is_not_saved_up_when_nothing_can_use_it()
    {
        animator.Trigger("Jolt");
        play.Step();
        Assert.True(animator.IsIn("Jolt"));
        Assert.Equal(Vector3.Up, lever.LocalPosition);
        play.Run(0.6f);
        Assert.Equal(Vector3.Zero, lever.LocalPosition);

        animator.SetBool("Pulled", true);
        // Pulled bars the way into Jolt here. The step must use the trigger up regardless, or Jolt
        // would start as soon as Pulled goes off.
        animator.Trigger("Jolt");
        play.Step();
        animator.SetBool("Pulled", false);
        play.Step(2);
        Assert.False(animator.IsIn("Jolt"));
    }

    [Fact]
    public void A_negative_rate_plays_a_clip_back_from_where_it_is()
    {
        animator.SetBool("Pulled", true);
        // Far longer than the clip lasts, so its time must stop at the end. Had it run on to 5,
        // half a second backwards would still show 80 and not 40.
        play.Run(5);
        animator.SetFloat("Rate", -1);
        // Asking for the state it is already in must not restart the clip.
        animator.Play("Down");
        play.Run(0.5f);

        Assert.Equal(40, lever.LocalAngles.X, 2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Out_of_sight_or_disabled_it_keeps_time_without_posing_and_catches_up_afterwards(bool disabled)
    {
        animator.SetBool("Pulled", true);
        play.Run(0.3f);
        animator.Enabled = !disabled;
        // At -50 the machine is behind the camera. The disabled case stays in view, so each run
        // tests one cause alone.
        animator.Position = new(0, 0, disabled ? 0 : -50);
        var before = lever.LocalRotation;

        play.Run(1);
        Assert.Equal(1, animator.State().Progress);
        Assert.Equal(before, lever.LocalRotation);

        (animator.Enabled, animator.Position) = (true, Vector3.Zero);
        // A single step must jump to the pose for the time kept meanwhile, with no replay from the
        // old one.
        play.Step();
        Assert.Equal(80, lever.LocalAngles.X, 0.1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(70)]
    public void A_way_out_on_two_parameters_opens_when_the_second_is_set_whatever_changed_in_between(int otherParameters)
    {
        // The other parameters are declared first, so with 70 of them the ones that matter come
        // very late in the graph's list.
        var graph = new AnimationGraph().Parameters([.. Enumerable.Range(0, otherParameters).Select(i => $"Other{i}")])
            .Parameters("Seated", "Called", "Restless");
        var layer = graph.AddLayer();
        var waiting = layer.Add("Waiting");
        var answering = layer.Add("Answering");
        waiting.To(answering, 0, When.On("Seated"), When.On("Called"));
        answering.To(waiting, 0, When.Off("Seated"));
        var pupil = play.Scene.Create("Pupil").Add(new Animator(graph));

        pupil.SetBool("Seated", true);
        play.Step();
        for (int pass = 0; pass < 3; pass++)
        {
            // Changes something on each pass that no way out depends on. Seated was set earlier
            // and must still count when Called finally arrives.
            pupil.SetInt("Restless", pass);
            pupil.SetFloat(otherParameters > 0 ? $"Other{otherParameters - 1}" : "Restless", pass + 0.5f);
            play.Step();
            Assert.True(pupil.State().Is("Waiting"));
        }

        pupil.SetBool("Called", true);
        play.Step();
        Assert.True(pupil.State().Is("Answering"));
        pupil.SetBool("Seated", false);
        play.Step();
        Assert.True(pupil.State().Is("Waiting"));
    }

    [Fact]
    public void A_misspelt_name_is_refused()
    {
        // Names are matched by case: the graph knows Pulled but not pulled.
        Assert.Throws<ArgumentException>(() => animator.SetBool("pulled", true));
        Assert.Throws<ArgumentException>(() => animator.CrossFade("Sideways", 0));
    }

    [Fact]
    public void A_clip_asked_for_every_frame_plays_on()
    {
        var goat = play.Scene.Create("Goat");
        var leg = goat.AddChild("Leg");
        var player = goat.Add(new ClipPlayer(new Clip("Graze", 1), new Clip("Walk", 2).Move("Leg", time => new(time, 0, 0))));
        // The first step shows time 0 and the 30 after it add up to one second. Walk moves the leg
        // by its own time, so X is 1; restarting on each call would hold it near 0.
        for (int frame = 0; frame <= 30; frame++)
        {
            player.Play("Walk");
            play.Step();
        }

        Assert.Equal(1, leg.LocalPosition.X, 0.01f);
    }
}
