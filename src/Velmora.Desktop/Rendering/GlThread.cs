using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// The thread that talks to the graphics driver. The game writes a frame's calls down and goes on to work out the next frame
/// while this one makes them, so that a software driver's share of a frame and the game's own run side by side. At most one
/// frame waits to be shown. Without a context that can move between threads, calls are made at once on the caller's thread.
/// </summary>
internal static unsafe class GlThread
{
    static readonly object Gate = new();
    static readonly Queue<Batch> Waiting = new();
    static readonly Stack<Batch> Spare = new();

    /// <summary>Batches beyond these, handed over while much was sent ahead, are let go.</summary>
    const int MostSpare = 3;
    static Thread? thread;
    static int threadId;
    static Batch filling = new();
    static long sent;
    static long done;
    static long shownFrame;
    static Exception? failure;

    /// <summary>Calls on this thread go straight to the driver.</summary>
    public static bool Direct => thread is null || Environment.CurrentManagedThreadId == threadId;

    /// <summary>Hands the window's context, current on this thread, to a thread of its own, where the system allows.</summary>
    public static void Start()
    {
        if (thread is not null || !Glx.Take())
            return;
        var started = new ManualResetEventSlim();
        bool moved = false;
        thread = new Thread(() =>
        {
            threadId = Environment.CurrentManagedThreadId;
            moved = Glx.MakeCurrent();
            started.Set();
            if (!moved)
                return;
            Serve();
            Glx.Release();
        })
        { IsBackground = true, Name = "Graphics driver" };
        thread.Start();
        started.Wait();
        if (moved)
            return;
        // The context would not move: it stays where it was, and calls go straight to it.
        thread.Join();
        thread = null;
        Glx.MakeCurrent();
    }

    /// <summary>Waits for every call written down, and gives the context back to this thread.</summary>
    public static void Stop()
    {
        if (thread is null)
            return;
        filling.Quits = true;
        WaitFor(Send());
        thread.Join();
        thread = null;
        Glx.MakeCurrent();
    }

    /// <summary>Ends the frame: it is drawn and shown while the caller goes on, once the frame before it has been shown.</summary>
    public static void Present(Action show)
    {
        if (Direct)
        {
            show();
            return;
        }
        filling.Shows = show;
        long frame = Send();
        WaitFor(shownFrame);
        shownFrame = frame;
    }

    /// <summary>Has the driver's thread start on the calls written down so far, without waiting for it.</summary>
    public static void Hand()
    {
        if (Direct || filling.Count == 0)
            return;
        Send();
        lock (Gate)
        {
            // Whoever sends much ahead waits for the driver, so that what it sent is not all held in batches at once.
            while (Waiting.Count > MostSpare)
                Monitor.Wait(Gate);
        }
    }

    /// <summary>Waits until the driver's thread has made every call written down so far.</summary>
    public static void Finish()
    {
        if (!Direct)
            WaitFor(Send());
    }

    /// <summary>Runs work on the driver's thread once every call before it is made, and waits for its answer.</summary>
    public static T Now<T>(Func<T> work)
    {
        if (Direct)
            return work();
        T answer = default!;
        filling.Work = () => answer = work();
        WaitFor(Send());
        return answer;
    }

    /// <summary>Writes down a call with room for this many words after it, and gives that room.</summary>
    public static Span<int> Room(Gl.Op op, int words)
    {
        var batch = filling;
        if (batch.Count + words + 1 > batch.Words.Length)
        {
            // Uploads can fill a batch far beyond a frame's calls: rather than grow it, the driver starts on what it holds.
            if (batch.Count > 0 && batch.Count + words + 1 > Batch.LargestWords)
            {
                Send();
                batch = filling;
            }
            if (batch.Count + words + 1 > batch.Words.Length)
                Array.Resize(ref batch.Words, Math.Max(2 * batch.Words.Length, batch.Count + words + 1));
        }
        batch.Words[batch.Count] = (int)op;
        var room = batch.Words.AsSpan(batch.Count + 1, words);
        batch.Count += words + 1;
        return room;
    }

    public static void Put(Gl.Op op) => Room(op, 0);

    public static void Put(Gl.Op op, int a) => Room(op, 1)[0] = a;

    public static void Put(Gl.Op op, int a, int b)
    {
        var words = Room(op, 2);
        (words[0], words[1]) = (a, b);
    }

    public static void Put(Gl.Op op, int a, int b, int c)
    {
        var words = Room(op, 3);
        (words[0], words[1], words[2]) = (a, b, c);
    }

    public static void Put(Gl.Op op, int a, int b, int c, int d)
    {
        var words = Room(op, 4);
        (words[0], words[1], words[2], words[3]) = (a, b, c, d);
    }

    public static void Put(Gl.Op op, int a, int b, int c, int d, int e)
    {
        var words = Room(op, 5);
        (words[0], words[1], words[2], words[3], words[4]) = (a, b, c, d, e);
    }

    public static void Put(Gl.Op op, int a, int b, int c, int d, int e, int f)
    {
        var words = Room(op, 6);
        (words[0], words[1], words[2], words[3], words[4], words[5]) = (a, b, c, d, e, f);
    }

    /// <summary>Hands over what has been written down, and tells the number it goes by.</summary>
    static long Send()
    {
        lock (Gate)
        {
            Waiting.Enqueue(filling);
            filling = Spare.Count > 0 ? Spare.Pop() : new Batch();
            Monitor.PulseAll(Gate);
            return ++sent;
        }
    }

    static void WaitFor(long batch)
    {
        lock (Gate)
        {
            while (done < batch)
                Monitor.Wait(Gate);
            if (failure is { } failed)
            {
                failure = null;
                ExceptionDispatchInfo.Throw(failed);
            }
        }
    }

    static void Serve()
    {
        for (bool quits = false; !quits;)
        {
            Batch batch;
            lock (Gate)
            {
                while (Waiting.Count == 0)
                    Monitor.Wait(Gate);
                batch = Waiting.Dequeue();
            }
            quits = batch.Quits;
            var thrown = Run(batch);
            lock (Gate)
            {
                failure ??= thrown;
                batch.Clear();
                if (batch.Words.Length > Batch.LargestWords)
                    batch.Words = new int[Batch.UsualWords];
                if (Spare.Count < MostSpare)
                    Spare.Push(batch);
                done++;
                Monitor.PulseAll(Gate);
            }
        }
    }

    static Exception? Run(Batch batch)
    {
        try
        {
            fixed (int* first = batch.Words)
            {
                for (int at = 0; at < batch.Count;)
                    at += Gl.Replay(first + at);
            }
            batch.Work?.Invoke();
            batch.Shows?.Invoke();
            return null;
        }
        catch (Exception thrown)
        {
            return thrown;
        }
    }

    /// <summary>Calls written down, with what is to be done after them.</summary>
    sealed class Batch
    {
        /// <summary>Room for a frame's calls; a batch that had to grow far beyond it gives the room back.</summary>
        public const int UsualWords = 1 << 16;

        /// <summary>A batch that would grow beyond this is sent as it is.</summary>
        public const int LargestWords = 4 * UsualWords;

        public int[] Words = new int[UsualWords];
        public int Count;
        public Action? Work;
        public Action? Shows;
        public bool Quits;

        public void Clear() => (Count, Work, Shows, Quits) = (0, null, null, false);
    }

    /// <summary>The X window system's way of moving the window's context between threads.</summary>
    static class Glx
    {
        static nint display;
        static nint drawable;
        static nint context;
        static delegate* unmanaged<nint, nint, nint, int> makeCurrent;

        /// <summary>Takes the context from this thread, if it is one that can move.</summary>
        public static bool Take()
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out nint library)
                || !NativeLibrary.TryGetExport(library, "glXMakeCurrent", out nint make))
                return false;
            makeCurrent = (delegate* unmanaged<nint, nint, nint, int>)make;
            (display, drawable, context) = (Ask("glXGetCurrentDisplay"), Ask("glXGetCurrentDrawable"), Ask("glXGetCurrentContext"));
            return display != 0 && drawable != 0 && context != 0 && Release();

            nint Ask(string call) => NativeLibrary.TryGetExport(library, call, out nint ask) ? ((delegate* unmanaged<nint>)ask)() : 0;
        }

        public static bool MakeCurrent() => makeCurrent(display, drawable, context) != 0;

        public static bool Release() => makeCurrent(display, 0, 0) != 0;
    }
}
