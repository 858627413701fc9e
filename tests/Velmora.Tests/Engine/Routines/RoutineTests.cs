/*
 * Checks when routines resume, stop and clean up, by comparing a diary of short notes with the
 * exact frames expected. Test routines run on one owner component in an otherwise empty
 * playthrough, and Note stamps an entry with the current frame number. A routine runs up to its
 * first wait as soon as it is started, at frame 0 here, and later parts run as the playthrough
 * steps. A second of play is 30 frames, which is how the expected numbers are derived.
 */
namespace Velmora.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly Playthrough play = new(_ => { });
    readonly List<string> diary = [];
    readonly Probe owner;

    /// <summary>
    /// The probe writes its hooks into a list of its own, so the diary holds only what the routines
    /// note.
    /// </summary>
    public RoutineTests() => owner = play.Scene.Create("Pupil").Add(new Probe("pupil", []));

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_routine_tidies_up_from_the_inside_out(bool stopsItself)
    {
        owner.StartRoutine(Guarded("outer", Guarded("inner", Waiting())));
        play.Step();
        // When the routine has already stopped itself this second stop must add nothing: each
        // finally block may run just once.
        owner.StopAllRoutines();

        Assert.Equal(["inner", "outer"], diary);

        IEnumerable<Wait> Waiting()
        {
            yield return Wait.Frame;
            // Here the stop arrives while these steps are still executing, and they go on to yield
            // another wait that must not be honoured.
            if (stopsItself)
                owner.StopAllRoutines();
            yield return Wait.Seconds(9f);
        }

        IEnumerable<Wait> Guarded(string name, IEnumerable<Wait> steps)
        {
            try
            {
                yield return Wait.For(steps);
            }
            finally
            {
                diary.Add(name);
            }
        }
    }

    [Fact]
    public void Each_kind_of_wait_lasts_as_long_as_it_says()
    {
        owner.StartRoutine(Story());
        play.Run(3f);

        // The nested pause of 0.5 seconds takes 15 frames, 1 to 16, and its parent goes on in the
        // same frame. The separate routine takes 30 more, to 46. Waiting for that routine and then
        // for a condition that is already true costs one frame between them, hence 47.
        Assert.Equal(["begun 0", "frame 1", "inner 16", "nested 16", "inner 46", "other 47", "until 50"], diary);

        IEnumerable<Wait> Story()
        {
            Note("begun");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.For(Pause(0.5f));
            Note("nested");
            yield return Wait.For(owner.StartRoutine(Pause(1f)));
            yield return Wait.Until(() => true);
            Note("other");
            yield return Wait.Until(() => play.Game.Time.Frame >= 50);
            Note("until");
        }
    }

    [Fact]
    public void A_routine_may_stop_them_all_and_start_another_while_delayed_calls_go_on()
    {
        owner.StartRoutine(Pause(1f));
        owner.After(1f, () => Note("call"));
        owner.StartRoutine(NewOrder());
        play.Run(3f);

        // The first pause would have noted "inner 30" but was stopped at frame 1, while the
        // delayed call still comes at 30. The new pause starts at frame 1 and lasts 60 frames, to
        // 61.
        Assert.Equal(["ordered 1", "call 30", "inner 61"], diary);

        IEnumerable<Wait> NewOrder()
        {
            yield return Wait.Frame;
            owner.StopAllRoutines();
            owner.StartRoutine(Pause(2f));
            Note("ordered");
            yield return Wait.Frame;
            // Not reached, because StopAllRoutines also ended the routine that called it.
            Note("too late");
        }
    }

    [Fact]
    public void Hiding_a_parent_ends_routines_for_good_and_a_repeating_call_runs_until_its_owner_is_destroyed()
    {
        var room = play.Scene.Create("Room");
        owner.Owner.SetParent(room);
        owner.StartRoutine(Pause(1f));
        owner.Every(0.5f, Tick, firstAfter: 1f);
        room.ActiveSelf = false;
        // Showing the room again must not revive the pause, so no "inner 30" appears.
        room.ActiveSelf = true;
        play.Run(1.7f);
        owner.Owner.Destroy();
        play.Run(2f);

        // Ticks fall at 1 and 1.5 seconds; the next would be at frame 60, but the owner is
        // destroyed after 51.
        Assert.Equal(["tick 30", "tick 45"], diary);

        void Tick() => Note("tick");
    }

    [Fact]
    public void Stopping_a_routine_that_has_ended_leaves_the_routines_started_after_it_alone()
    {
        var ended = owner.StartRoutine(Pause(0.1f));
        play.Run(0.5f);
        var next = owner.StartRoutine(Pause(1f));
        var nested = owner.StartRoutine(Guarded());
        // This handle's routine ended at frame 3, so stopping it must not touch the two started at
        // frame 15, which both finish at 45.
        ended.Stop();
        play.Run(2f);

        Assert.Equal(["inner 3", "inner 45", "inner 45", "outer 45"], diary);
        Assert.False(next.IsRunning || nested.IsRunning);

        IEnumerable<Wait> Guarded()
        {
            yield return Wait.For(Pause(1f));
            Note("outer");
        }
    }

    [Fact]
    public void A_reused_routine_belongs_to_its_new_owner_alone_and_starts_from_its_own_beginning()
    {
        var other = play.Scene.Create("Classmate").Add(new Probe("classmate", []));
        owner.RunRoutine(Guarded("first", Pause(0.1f)));
        play.Run(0.5f);
        other.RunRoutine(Guarded("second", Story()));
        // The first owner's routine is long over, so this must not reach the one now running for
        // the other owner.
        owner.StopAllRoutines();
        play.Run(1f);

        Assert.Equal(["inner 3", "first 3", "begun 15", "inner 30", "second 30"], diary);

        IEnumerable<Wait> Story()
        {
            Note("begun");
            yield return Wait.For(Pause(0.5f));
        }

        IEnumerable<Wait> Guarded(string name, IEnumerable<Wait> steps)
        {
            try
            {
                yield return Wait.For(steps);
            }
            finally
            {
                Note(name);
            }
        }
    }

    [Fact]
    public void Reusable_steps_stopped_halfway_tidy_up_once_and_begin_again_from_their_start()
    {
        var count = new Countdown(diary, () => play.Game.Time.Frame);
        owner.RunRoutine(count.From(3));
        play.Step(2);
        Assert.False(count.IsIdle);
        // The steps are still in use by the routine, so a second start is refused until they are
        // idle.
        Assert.Throws<InvalidOperationException>(() => count.From(5));
        owner.StopAllRoutines();
        Assert.True(count.IsIdle);
        owner.RunRoutine(count.From(2));
        play.Step(4);

        // The stop at frame 2 is noted once, and the second run, which ends by itself at frame 4,
        // adds no "stopped" entry.
        Assert.Equal(["3 0", "2 1", "1 2", "stopped at 1 2", "2 2", "1 3", "done 4"], diary);
        Assert.True(count.IsIdle);
    }

    /// <summary>Notes a number a frame, down to one, and then that it is done.</summary>
    sealed class Countdown(List<string> diary, Func<int> frame) : ReusableSteps
    {
        int left;

        public IEnumerable<Wait> From(int start)
        {
            // Begin comes first because it throws while the steps are in use; setting left before
            // it would let a refused From(5) change the count that is still running.
            var steps = Begin();
            left = start;
            return steps;
        }

        protected override bool Step()
        {
            if (left == 0)
            {
                diary.Add($"done {frame()}");
                return false;
            }
            (At, Current) = (1, Wait.Frame);
            // left drops after it is noted, so it is one below the last number written; Stopped
            // adds the 1 back.
            diary.Add($"{left--} {frame()}");
            return true;
        }

        protected override void Stopped() => diary.Add($"stopped at {left + 1} {frame()}");
    }

    /// <summary>
    /// The note is written on resuming, so it gives the frame in which the wait ended, and a pause
    /// that is stopped leaves none.
    /// </summary>
    IEnumerable<Wait> Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Note("inner");
    }

    void Note(string what) => diary.Add($"{what} {play.Game.Time.Frame}");
}
