/*
 * Keeps routines and delayed calls in lists and works through them in the order they were added.
 * Start runs a routine's first step at once; Resume later advances those whose wait matches the
 * phase and has run out, while MakeDueCalls handles the delayed calls. Stopping or cancelling only
 * marks an entry, and marked entries are removed after a walk, because code run during a walk may
 * start, stop or cancel others.
 */
namespace Vantor.Platform;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly Clock _clock;
    private readonly List<Routine> _routines = [];

    /// <summary>Beside each routine, what it waits for, so that the many with time still to wait are passed over unread.</summary>
    private readonly List<(FramePhase Phase, double GameTime)> _waits = [];
    private readonly List<DelayedCall> _calls = [];
    private readonly Action _noteEnd;
    private readonly int[] _waitingIn = new int[Enum.GetValues<FramePhase>().Length];
    private bool _anyEnded;

    public Scheduler(Clock clock) => (_clock, _noteEnd) = (clock, () => _anyEnded = true);

    public Routine? Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, _noteEnd, _waitingIn);
        var slot = _routines.Count;
        _routines.Add(routine);
        // Holds the slot so that both lists stay matched by index if the first step calls Start
        // itself; the real wait is filled in afterwards.
        _waits.Add(default);

        // Its first step may start more, which come after it.
        routine.Advance(Wait.Frame, _clock);
        _waits[slot] = routine.Waiting;
        return routine.IsRunning ? routine : null;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(FramePhase phase)
    {
        // Most phases of most frames have nobody waiting for them, and then the list is not walked.
        if (_waitingIn[(int)phase] > 0)
        {
            // The count is taken beforehand, so a routine started during this walk, its first step
            // already run, waits for a later one.
            for (int i = 0, count = _routines.Count; i < count; i++)
            {
                if (_waits[i].Phase != phase || _clock.Now < _waits[i].GameTime)
                    continue;

                _routines[i].ResumeIfDue(phase, _clock);
                _waits[i] = _routines[i].Waiting;
            }
        }

        if (_anyEnded)
            DropEnded();
        _anyEnded = false;
    }

    private void DropEnded()
    {
        var kept = 0;
        for (var i = 0; i < _routines.Count; i++)
        {
            // Running entries slide down over ended ones, keeping their order: with the middle of
            // three ended, the third moves to slot 1 and one entry is cut from the end.
            if (_routines[i].IsRunning)
                (_routines[kept], _waits[kept++]) = (_routines[i], _waits[i]);
        }

        _routines.RemoveRange(kept, _routines.Count - kept);
        _waits.RemoveRange(kept, _waits.Count - kept);
    }

    public void Call(Component owner, string method, float delay, float? period) =>
        _calls.Add(new(owner, method, period) { Due = _clock.Now + delay });

    public void CancelCalls(Component owner, string? method)
    {
        foreach (var call in _calls)
            call.IsOver |= call.Matches(owner, method);
    }

    public void MakeDueCalls()
    {
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            call.IsOver |= !call.Owner.IsAlive();
            if (call.IsOver || call.Due > _clock.Now)
                continue;

            call.IsOver = call.Period is null;
            // Counted from the due time, not from now, so lateness does not add up: due at 1.0
            // with period 0.5, a pass at 1.7 calls once and leaves 1.5, which the next pass makes.
            // Both updates precede the call, so a method that cancels itself stays cancelled.
            call.Due += call.Period ?? 0;
            call.Owner.Guarded(call.Method, static (owner, method) =>
            {
                if (!Members.TryCall(owner, method))
                    Log.Error($"{owner.GetType().Name} has no method {method} to call.");
            });
        }

        _calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record DelayedCall(Component Owner, string Method, float? Period)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(Component owner, string? method) => Owner == owner && (method is null || Method == method);
    }
}
