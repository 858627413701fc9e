namespace Velmora.Engine;

/// <summary>A running iterator that belongs to a component and is resumed between frames.</summary>
public sealed class Routine
{
    /// <summary>
    /// The stacks of routines that have ended, for new ones to take. Games start routines all the time, and most end soon;
    /// each thread keeps its own, as each game runs on one thread.
    /// </summary>
    [ThreadStatic]
    static Stack<Stack<IEnumerator<Wait>>>? spareSteps;

    const int SpareStepsKept = 256;

    /// <summary>Ended routines that nobody held a handle on, for new ones of that kind to take.</summary>
    [ThreadStatic]
    static Stack<Routine>? spareRoutines;

    const int SpareRoutinesKept = 256;

    Stack<IEnumerator<Wait>>? steps;
    Component owner;
    Wait waiting;
    double dueAt;
    int pausedInFrame;
    bool executing;

    Routine(Component owner, IEnumerable<Wait> body)
    {
        this.owner = owner;
        Begin(body);
    }

    /// <summary>A routine that the starter keeps a handle on, to wait for or stop: it is never reused.</summary>
    internal static Routine Held(Component owner, IEnumerable<Wait> body) => new(owner, body);

    /// <summary>
    /// A routine that nobody keeps a handle on. Once it has ended and left the scheduler it is handed to the next such start,
    /// so a handle on it would come to speak for another routine.
    /// </summary>
    internal static Routine Unheld(Component owner, IEnumerable<Wait> body)
    {
        if (spareRoutines?.TryPop(out var routine) != true)
            return new Routine(owner, body) { IsUnheld = true };
        routine!.owner = owner;
        routine.Begin(body);
        return routine;
    }

    internal bool IsUnheld { get; private init; }

    internal Component Owner => owner;

    void Begin(IEnumerable<Wait> body)
    {
        (waiting, dueAt, pausedInFrame, executing, IsRunning) = (default, 0, 0, false, true);
        steps ??= spareSteps?.TryPop(out var spare) == true ? spare : new Stack<IEnumerator<Wait>>(2);
        steps.Push(body.GetEnumerator());
    }

    /// <summary>Takes an ended unheld routine back, once the scheduler and its owner have let go of it.</summary>
    internal void Recycle()
    {
        if (!IsUnheld || IsRunning || executing)
            return;
        // An abandoned routine keeps its unfinished steps; they are dropped without tidying, as the owner has gone.
        steps?.Clear();
        // A spare outlives its game, so it keeps nothing of the owner's scene alive.
        (waiting, owner) = (default, null!);
        spareRoutines ??= new Stack<Routine>();
        if (spareRoutines.Count < SpareRoutinesKept)
            spareRoutines.Push(this);
    }

    /// <summary>It has neither ended nor been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// Ends the routine where it waits and runs the <c>finally</c> blocks it stands in. Stopped from inside, it runs on to its
    /// next wait and ends there.
    /// </summary>
    public void Stop()
    {
        IsRunning = false;
        while (!executing && steps is not null && steps.TryPop(out var unfinished))
            unfinished.Dispose();
        if (!executing)
            GiveBackSteps();
    }

    /// <summary>Hands the emptied stack on to a routine yet to start.</summary>
    void GiveBackSteps()
    {
        if (steps is not { Count: 0 } empty)
            return;
        steps = null;
        spareSteps ??= new Stack<Stack<IEnumerator<Wait>>>();
        if (spareSteps.Count < SpareStepsKept)
            spareSteps.Push(empty);
    }

    /// <summary>Ends the routine without tidying up, for an owner that is going away.</summary>
    internal void Abandon() => IsRunning = false;

    internal bool IsDue(Clock time) => IsRunning && pausedInFrame != time.Frame && time.Elapsed >= dueAt;

    /// <summary>Runs to the next wait that takes time, unless the present one still holds.</summary>
    internal void Resume()
    {
        executing = true;
        try
        {
            if (waiting.Subject is null || IsMet(waiting))
                RunToNextWait();
        }
        catch (Exception failure)
        {
            IsRunning = false;
            owner.Game.Log.Error(owner, failure);
        }
        executing = false;
        if (!IsRunning && owner.Exists())
            Stop();
    }

    static bool IsMet(Wait wait) => wait.Subject is Routine { IsRunning: false } || (wait.Subject is Func<bool> condition && condition());

    void RunToNextWait()
    {
        while (IsRunning && steps is not null)
        {
            var current = steps.Peek();
            if (!current.MoveNext())
            {
                steps.Pop();
                IsRunning &= steps.Count > 0;
            }
            else if (current.Current.Subject is IEnumerable<Wait> inner)
            {
                steps.Push(inner.GetEnumerator());
            }
            else if (!IsMet(current.Current))
            {
                var time = owner.Game.Time;
                waiting = current.Current;
                pausedInFrame = time.Frame;
                dueAt = time.Elapsed + waiting.Duration - Scheduler.Slack;
                return;
            }
        }
    }
}
