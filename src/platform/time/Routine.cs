namespace Vantor.Platform;

/// <summary>Work spread over time: an iterator that yields a <see cref="Wait"/> wherever it pauses.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private int _lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Ends the routine where it stands. Routines that it started go on.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(FramePhase phase, Clock clock)
    {
        if (!IsRunning)
            return;

        var wait = _steps.Current;
        if (wait.Phase != phase || (phase == FramePhase.Routines && _lastFrame == clock.Frame))
            return;

        Advance(wait, clock);
    }

    /// <summary>Runs to the next wait, provided that the given one is over.</summary>
    internal void Advance(Wait wait, Clock clock)
    {
        try
        {
            if (!wait.IsOver(clock))
                return;

            _lastFrame = clock.Frame;
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error(failure);
        }
    }
}
