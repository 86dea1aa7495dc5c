/*
 * Runs nested iterators as a stack, where each step advances the top one until it yields a plain
 * wait, whose terms then decide when the next step is due.
 */
namespace Ringway.Engine;

/// <summary>Work that is spread over frames, written as an iterator of <see cref="Wait"/>s and run by a component.</summary>
[NotCopied]
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> nested = [];
    long yieldedInFrame;
    double resumeAt;

    internal Routine(IEnumerable<Wait> steps) => nested.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame { get; private set; }

    /// <summary>
    /// The frame test holds even a wait of no duration until a later frame: yielded in frame 10, it
    /// is due from frame 11.
    /// </summary>
    internal bool IsDue => !WaitsForEndOfFrame && Time.FrameCount > yieldedInFrame && Time.HasReached(resumeAt);

    public void Stop() => IsRunning = false;

    internal void Step()
    {
        try
        {
            // A false return means that an iterator was entered or finished, so stepping goes on
            // in the same frame; an empty stack ends the routine.
            while (IsRunning && !AdvanceToWait())
                IsRunning &= nested.Count > 0;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that was stopped part-way.</summary>
    internal void Unwind()
    {
        while (nested.TryPop(out var steps))
            Log.Guard(steps, static unfinished => unfinished.Dispose());
    }

    bool AdvanceToWait()
    {
        var steps = nested.Peek();
        if (!steps.MoveNext())
        {
            nested.Pop().Dispose();
            return false;
        }

        var wait = steps.Current;
        if (wait.Steps is { } inner)
        {
            nested.Push(inner.GetEnumerator());
            return false;
        }

        (yieldedInFrame, resumeAt, WaitsForEndOfFrame) = (Time.FrameCount, Time.Now + wait.Duration, wait.IsEndOfFrame);
        return true;
    }
}
