namespace Vantor.Platform;

/// <summary>Work spread over time: an iterator that yields a <see cref="Wait"/> wherever it pauses.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Action _onEnd;
    private readonly int[] _waitingIn;
    private Wait _wait;
    private int _lastFrame;

    /// <param name="waitingIn">How many running routines wait for each phase, kept up to date by each of them.</param>
    internal Routine(Component owner, IEnumerable<Wait> steps, Action onEnd, int[] waitingIn)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
        _onEnd = onEnd;
        _waitingIn = waitingIn;
        _waitingIn[(int)_wait.Phase]++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>The phase and the game time that the present wait needs before it can be over.</summary>
    internal (FramePhase Phase, double GameTime) Waiting => (_wait.Phase, _wait.GameTime);

    /// <summary>Ends the routine where it stands. Routines that it started go on.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _waitingIn[(int)_wait.Phase]--;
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
                Await(_steps.Current);
            else
                Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error(failure);
        }
    }

    private void Await(Wait wait)
    {
        // A routine may have been stopped from within its own step.
        if (IsRunning)
        {
            _waitingIn[(int)_wait.Phase]--;
            _waitingIn[(int)wait.Phase]++;
        }

        _wait = wait;
    }
}
