namespace Velmora.Desktop;

/// <summary>
/// Threads that wake all at once for the short bursts of work in each frame. The thread pool wakes its threads one after
/// another, so that a burst of a fraction of a millisecond is over before most of them have joined in.
/// </summary>
public sealed class Crew
{
    static readonly Lazy<Crew> Shared = new(() => new Crew(Math.Clamp(Environment.ProcessorCount - 1, 0, 15)));

    readonly ManualResetEventSlim[] starts;
    readonly ManualResetEventSlim finished = new();
    Action<int> work = static _ => { };
    int count;
    int next;
    int working;
    Exception? failure;

    Crew(int helpers)
    {
        starts = new ManualResetEventSlim[helpers];
        for (int i = 0; i < helpers; i++)
        {
            var start = starts[i] = new ManualResetEventSlim();
            new Thread(() => Help(start)) { IsBackground = true, Name = "Velmora crew" }.Start();
        }
    }

    /// <summary>
    /// Runs the work for every index from 0 up to the count, on this thread and the crew's, and waits for it all. The work
    /// must not itself call this.
    /// </summary>
    public static void For(int count, Action<int> work)
    {
        var crew = Shared.Value;
        if (count <= 1 || crew.starts.Length == 0)
        {
            for (int i = 0; i < count; i++)
                work(i);
            return;
        }
        lock (crew)
            crew.Run(count, work);
    }

    /// <summary>A failure on one of the crew's threads is thrown again here, once the others have stopped.</summary>
    void Run(int count, Action<int> work)
    {
        (this.work, this.count, next) = (work, count, 0);
        int helpers = Math.Min(starts.Length, count - 1);
        working = helpers;
        finished.Reset();
        for (int i = 0; i < helpers; i++)
            starts[i].Set();
        Share();
        finished.Wait();
        this.work = static _ => { };
        if (Interlocked.Exchange(ref failure, null) is { } thrown)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(thrown);
    }

    void Help(ManualResetEventSlim start)
    {
        while (true)
        {
            start.Wait();
            start.Reset();
            Share();
            if (Interlocked.Decrement(ref working) == 0)
                finished.Set();
        }
    }

    /// <summary>Takes indices until none are left; after a failure, none are.</summary>
    void Share()
    {
        try
        {
            for (int i; (i = Interlocked.Increment(ref next) - 1) < count;)
                work(i);
        }
        catch (Exception thrown)
        {
            Interlocked.CompareExchange(ref failure, thrown, null);
            Interlocked.Exchange(ref next, count);
        }
    }
}
