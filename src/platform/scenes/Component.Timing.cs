namespace Vantor.Platform;

public abstract partial class Component
{
    private bool _mayHaveRoutines;

    private static Scheduler Scheduler => Runtime.Current.Scheduler;

    /// <summary>
    /// Runs a routine to its first wait and returns its handle, or null if it ended there.
    /// It dies when this component's object is deactivated or destroyed.
    /// </summary>
    public Routine? StartRoutine(IEnumerable<Wait> steps)
    {
        if (!IsOnActiveObject)
        {
            Log.Error($"{this}: a routine cannot start on an inactive object.");
            return null;
        }

        _mayHaveRoutines = true;
        return Scheduler.Start(this, steps);
    }

    /// <summary>Stops the routine in a handle, if any, and puts a new one in its place.</summary>
    public void Restart(ref Routine? handle, IEnumerable<Wait> steps)
    {
        handle?.Stop();
        handle = StartRoutine(steps);
    }

    public void StopAllRoutines()
    {
        if (_mayHaveRoutines)
            Scheduler.StopRoutines(this);
        _mayHaveRoutines = false;
    }

    /// <summary>Calls a parameterless method by name after so much game time; never inside this call, and also while inactive.</summary>
    public void CallLater(string method, float seconds) => Scheduler.Call(this, method, seconds, null);

    /// <summary>Calls a parameterless method by name after a delay and then at every period.</summary>
    public void CallRepeating(string method, float delay, float period) => Scheduler.Call(this, method, delay, period);

    /// <summary>Cancels the delayed and repeating calls of one method, or of all.</summary>
    public void CancelCalls(string? method = null) => Scheduler.CancelCalls(this, method);
}
