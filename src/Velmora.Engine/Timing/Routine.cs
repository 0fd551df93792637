/*
 * Runs iterators across frames. Start takes the first step at once, and StepAll later resumes the
 * routines whose wait is over. The iterator's end, an exception or a call to Stop takes a routine
 * out of both the shared roster and its sibling list.
 */
namespace Velmora.Engine;

/// <summary>A running timed routine: an iterator that is stepped whenever the wait that it yielded is over.</summary>
public sealed class Routine
{
    private static readonly Roster<Routine> Running = new();

    private readonly List<Routine> _siblings;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _lastStepFrame;

    private Routine(List<Routine> siblings, IEnumerator<Wait> steps, Action? delayedCall) =>
        (_siblings, _steps, DelayedCall) = (siblings, steps, delayedCall);

    public bool IsRunning { get; private set; }

    /// <summary>Set when all that the routine does is to make this call later.</summary>
    internal Action? DelayedCall { get; }

    internal static Routine Finished { get; } = new([], Enumerable.Empty<Wait>().GetEnumerator(), null);

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Running.Remove(this);
        _siblings.Remove(this);
    }

    internal static Routine Start(List<Routine> siblings, IEnumerator<Wait> steps, Action? delayedCall = null)
    {
        // Marked as running before the first step, which may already end the routine: Stop would
        // otherwise return early and leave it in both lists.
        var routine = new Routine(siblings, steps, delayedCall) { IsRunning = true };
        siblings.Add(routine);
        Running.Add(routine);
        routine.Step(force: true);
        return routine;
    }

    internal static void StepAll()
    {
        foreach (var routine in Running)
        {
            // Wait.Frame has no time to wait for, so this check is what keeps a routine from
            // taking two steps in one frame.
            if (routine._lastStepFrame != Clock.Frame)
                routine.Step(force: false);
        }
    }

    private void Step(bool force)
    {
        // Covers the wait's condition as well as the iterator, since both run the caller's code.
        try
        {
            if (!force && !_wait.IsOver)
                return;

            _lastStepFrame = Clock.Frame;
            if (_steps.MoveNext())
                _wait = _steps.Current;
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            World.Report(error);
        }
    }
}
