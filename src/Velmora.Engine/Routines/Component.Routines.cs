namespace Velmora.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Starts a routine and runs it to its first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Start(Routine.Held(this, steps));

    /// <summary>
    /// Starts a routine that nobody waits for or keeps, and runs it to its first wait. Routines started so are reused once
    /// they have ended, so starting one allocates no more than its steps.
    /// </summary>
    public void RunRoutine(IEnumerable<Wait> steps) => Start(Routine.Unheld(this, steps));

    Routine Start(Routine routine)
    {
        if (IsGone || !Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static each => !each.IsRunning);
        routines.Add(routine);
        Game.Scheduler.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops every routine of this component, also from inside one of them. Delayed calls are left alone.</summary>
    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Lets go of an ended routine that is about to be reused.</summary>
    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Calls a method after so many seconds, unless the component is destroyed by then.</summary>
    public void After(float seconds, Action call) => Game.Scheduler.Add(this, call, seconds, null);

    /// <summary>Calls a method after a first delay and then once every period.</summary>
    public void Every(float period, Action call, float firstAfter) => Game.Scheduler.Add(this, call, firstAfter, period);
}
