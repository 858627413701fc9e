namespace Velmora.Engine;

/// <summary>Resumes routines and makes delayed calls, each in the order they were started.</summary>
internal sealed class Scheduler(Clock time)
{
    /// <summary>Keeps rounding from making a wait of a whole number of frames last one frame more.</summary>
    public const double Slack = 1e-5;

    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Add(Component owner, Action action, float delay, float? period) =>
        calls.Add(new DelayedCall(owner, action, period) { DueAt = time.Elapsed + delay - Slack });

    public void Run()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(time))
                routines[i].Resume();
        }
        RemoveEnded();
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].MakeIfDue(time);
        calls.RemoveAll(static call => call.IsOver);
    }

    /// <summary>Drops the routines that have ended, keeping the order of the rest, and hands the unheld ones back for reuse.</summary>
    void RemoveEnded()
    {
        int kept = 0;
        for (int i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning)
            {
                routines[kept++] = routine;
                continue;
            }
            if (routine.IsUnheld)
            {
                routine.Owner.Forget(routine);
                routine.Recycle();
            }
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }

    sealed class DelayedCall(Component owner, Action action, float? period)
    {
        public double DueAt { get; set; }

        public bool IsOver { get; set; }

        public void MakeIfDue(Clock time)
        {
            IsOver |= !owner.Exists();
            if (IsOver || time.Elapsed < DueAt)
                return;
            IsOver = period is null;
            DueAt += period ?? 0f;
            try
            {
                action();
            }
            catch (Exception failure)
            {
                owner.Game.Log.Error(owner, failure);
            }
        }
    }
}
