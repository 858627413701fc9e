using System.Collections;

namespace Velmora.Engine;

/// <summary>
/// The steps of a routine written out by hand as a state machine, for a routine that starts so often that a new iterator each
/// time would show. One object serves start after start, but only once the run before has ended: ask <see cref="IsIdle"/>,
/// and make another while it is still running.
/// </summary>
public abstract class ReusableSteps : IEnumerable<Wait>, IEnumerator<Wait>
{
    /// <summary>Where the steps stand: -1 when they have ended or were never begun.</summary>
    protected int At { get; set; } = -1;

    /// <summary>No routine is running these steps.</summary>
    public bool IsIdle => At < 0;

    public Wait Current { get; protected set; }

    object IEnumerator.Current => Current;

    /// <summary>Sets the steps at their beginning, for a routine to run.</summary>
    protected IEnumerable<Wait> Begin()
    {
        if (!IsIdle)
            throw new InvalidOperationException("These steps are still being run.");
        (At, Current) = (0, default);
        return this;
    }

    public IEnumerator<Wait> GetEnumerator() => this;

    IEnumerator IEnumerable.GetEnumerator() => this;

    public bool MoveNext()
    {
        if (IsIdle)
            return false;
        bool more = Step();
        if (!more)
            At = -1;
        return more;
    }

    /// <summary>Does what comes at <see cref="At"/>, moves it on and sets <see cref="Current"/>; false at the end.</summary>
    protected abstract bool Step();

    /// <summary>Tidies up after steps stopped before their end, as a <c>finally</c> block would.</summary>
    protected virtual void Stopped() { }

    public void Dispose()
    {
        if (IsIdle)
            return;
        try
        {
            Stopped();
        }
        finally
        {
            At = -1;
        }
    }

    public void Reset() => throw new NotSupportedException();
}
