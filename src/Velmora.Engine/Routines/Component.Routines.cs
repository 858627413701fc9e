namespace Velmora.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Starts a routine and runs it to its first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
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

    /// <summary>Calls a method after so many seconds, unless the component is destroyed by then.</summary>
    public void After(float seconds, Action call) => Game.Scheduler.Add(this, call, seconds, null);

    /// <summary>Calls a method after a first delay and then once every period.</summary>
    public void Every(float period, Action call, float firstAfter) => Game.Scheduler.Add(this, call, firstAfter, period);
}
