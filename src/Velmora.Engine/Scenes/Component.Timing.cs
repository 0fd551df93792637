namespace Velmora.Engine;

// Timed routines and delayed calls.
public abstract partial class Component
{
    private List<Routine>? _routines;
    private List<Routine>? _delayedCalls;

    /// <summary>
    /// Starts a timed routine and runs it up to its first wait. It ends when the object goes off, and doesn't start
    /// on an object that is off.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) =>
        Owner.IsLive && !IsDestroyed ? Routine.Start(_routines ??= [], steps) : Routine.Finished;

    /// <summary>Stops the routine that <paramref name="slot"/> holds and starts another in its place.</summary>
    public void Restart(ref Routine? slot, IEnumerator<Wait> steps)
    {
        slot?.Stop();
        slot = Run(steps);
    }

    /// <summary>A timed routine that waits once and then acts.</summary>
    public Routine RunAfter(Wait wait, Action action) => Run(WaitThen(wait, action));

    /// <summary>Stops every timed routine of this component; delayed calls stay due.</summary>
    public void StopRoutines() => StopAll(_routines);

    /// <summary>Makes a call after some game seconds, even if the object has gone off by then.</summary>
    public void CallAfter(float seconds, Action call)
    {
        if (!IsDestroyed)
            Routine.Start(_delayedCalls ??= [], WaitThen(Wait.Seconds(seconds), call), call);
    }

    /// <summary>Cancels the delayed calls of one method.</summary>
    public void CancelCalls(Action call)
    {
        for (var i = (_delayedCalls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_delayedCalls![i].DelayedCall == call)
                _delayedCalls[i].Stop();
        }
    }

    private static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static void StopAll(List<Routine>? routines)
    {
        while (routines is [.., var last])
            last.Stop();
    }
}
