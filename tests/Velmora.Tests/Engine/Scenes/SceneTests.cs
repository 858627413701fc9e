/*
 * Runs small scenes through whole frames and checks hook order, error handling, look-ups,
 * transforms and reloading. Probes write their hooks into one shared diary, which the tests
 * compare with the expected sequence. Destruction is asked for at once but carried out at the end
 * of a frame, so several checks depend on whether a step has been taken in between.
 */
namespace Velmora.Tests;

public class SceneTests
{
    readonly List<string> diary = [];

    [Fact]
    public void A_frame_runs_its_hooks_in_order_with_the_controller_first()
    {
        using var play = new Playthrough(scene =>
        {
            var pupil = scene.Create("Pupil").Add(new Probe("pupil", diary));
            // Created second, yet the order of -1 puts it ahead of the pupil, in the create and
            // start hooks as well.
            scene.Create("Main").Add(new Probe("main", diary, order: -1));
            pupil.After(0f, () => diary.Add("call"));
            // The pupil destroys itself in its frame hook but still gets the delayed call, pose
            // and late hooks; destruction closes the frame.
            pupil.EachFrame = () => pupil.Owner.Destroy();
        });
        play.Step();

        Assert.Equal(
            "main create, pupil create, main start, pupil start, main frame, pupil frame, call, "
            + "main pose, pupil pose, main late, pupil late, pupil destroy",
            string.Join(", ", diary));
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var play = new Playthrough(scene =>
        {
            scene.Ensure("/School/Bell").Add(new Probe("bell", diary) { EachFrame = () => throw new InvalidOperationException("cracked") });
            scene.Create("Pupil").Add(new Probe("pupil", diary));
        });

        // Step throws only once the frame is through: the pupil's late hook, which follows the
        // failure, is in the diary.
        Assert.Throws<InvalidOperationException>(() => play.Step());
        Assert.Matches("/School/Bell.*cracked", Assert.Single(play.Errors));
        Assert.Contains("pupil late", diary);
    }

    [Fact]
    public void Look_ups_follow_hiding_renaming_moving_and_destruction()
    {
        using var play = new Playthrough(scene => scene.Ensure("/School/Desk/Pen").Tag = "Stationery");
        var (scene, pen) = (play.Scene, play.Find("/School/Desk/Pen"));
        Assert.All([scene.Find("Pen"), scene.Find("Desk/Pen"), scene.FindByTag("Stationery")], found => Assert.Same(pen, found));
        Assert.Null(scene.Find("/Bag/Pen"));

        pen.Parent!.ActiveSelf = false;
        Assert.Same(pen, scene.Find("/School/Desk/Pen"));
        // Hidden objects are still found by their full path, but not by a bare name, a partial
        // path's last part or a tag.
        Assert.All([scene.Find("Pen"), scene.FindByTag("Stationery")], Assert.Null);

        pen.SetParent(scene.Create("Bag"));
        Assert.Null(scene.Find("/School/Desk/Pen"));
        Assert.Same(pen, scene.Find("/Bag/Pen"));

        pen.Name = "Pencil";
        pen.Parent!.Destroy();
        Assert.Null(scene.Find("/Bag/Pen"));
        // Destroying the bag takes the pencil with it, but only when the frame runs; until then
        // the new name is found.
        Assert.True(scene.Find("/Bag/Pencil").Exists());
        play.Step();
        Assert.False(pen.Exists());
        Assert.Null(scene.Find("/Bag/Pencil"));
    }

    [Fact]
    public void Space_is_left_handed_and_a_new_parent_keeps_the_world_pose()
    {
        using var play = new Playthrough(_ => { });
        var seat = play.Scene.Create("Seat", new Vector3(1, 0, 0), new Vector3(0, 90, 0));
        seat.LocalScale = new Vector3(0.2f);
        var chair = seat.AddChild("Chair", new Vector3(0, 0, 5), new Vector3(30, 0, 10));
        chair.LocalScale = new Vector3(5f);
        // The offset of 5 shrinks to 1 under the seat's scale of 0.2, and the 90 degree turn
        // points it along +X: 1 + 1 = 2.
        Near(new Vector3(2, 0, 0), chair.Position);
        Near(new Vector3(MathEx.Cos(30), -0.5f, 0), chair.Forward);

        seat.Position += Vector3.Up;
        chair.SetParent(null);
        Near(new Vector3(2, 1, 0), chair.Position);
        Near(new Vector3(30, 90, 10), chair.Angles);
        // The chair's world scale was 0.2 * 5 = 1, which becomes its local scale once it has no
        // parent.
        Near(Vector3.One, chair.LocalScale);
        Near(new Vector3(1, 2, 3), seat.ToLocal(seat.ToWorld(new Vector3(1, 2, 3))));

        static void Near(Vector3 expected, Vector3 actual) =>
            Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
    }

    [Fact]
    public void Reloading_builds_the_scene_afresh_and_keeps_only_what_asked_to_stay()
    {
        var assets = new Assets();
        assets.AddScene("Day", scene => scene.Create("Pupil").Add(new Probe("pupil", diary)));
        using var play = new Playthrough(new Launch(assets));
        var first = play.Find("/Pupil");
        // Due at frame 15, well within the 30 that run below, so it would show up if it outlived
        // the reload.
        first.Get<Probe>()!.After(0.5f, () => diary.Add("left over"));
        var bridge = play.Scene.Create("Bridge").Add(new Probe("bridge", diary));
        bridge.Owner.KeepAcrossLoads();

        play.Game.ReloadScene();
        play.Run(1f);

        Assert.False(first.Exists());
        Assert.True(play.Find("/Pupil").Exists());
        Assert.Same(bridge.Owner, play.Find("/Bridge"));
        Assert.Single(diary, "bridge start");
        // One entry for each of the 30 frames in a second: the kept object neither misses a frame
        // nor is run twice.
        Assert.Equal(30, diary.Count(entry => entry == "bridge frame"));
        Assert.DoesNotContain("left over", diary);
    }
}
