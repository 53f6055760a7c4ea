namespace Vantor.Platform;

/// <summary>Work spread over time: an iterator that yields a <see cref="Wait"/> wherever it pauses.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Action _onEnd;
    private Wait _wait;
    private int _lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps, Action onEnd)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
        _onEnd = onEnd;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Ends the routine where it stands. Routines that it started go on.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _onEnd();
    }

    internal void ResumeIfDue(FramePhase phase, Clock clock)
    {
        // The wait is kept from the last step, so that a routine with time still to wait costs a comparison.
        if (!IsRunning || _wait.Phase != phase || clock.Now < _wait.GameTime
            || (phase == FramePhase.Routines && _lastFrame == clock.Frame))
            return;

        Advance(_wait, clock);
    }

    /// <summary>Runs to the next wait, provided that the given one is over.</summary>
    internal void Advance(Wait wait, Clock clock)
    {
        try
        {
            if (!wait.IsOver(clock))
                return;

            _lastFrame = clock.Frame;
            if (_steps.MoveNext())
                _wait = _steps.Current;
            else
                Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error(failure);
        }
    }
}
