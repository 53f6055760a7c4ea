namespace Vantor.Platform;

/// <summary>
/// An event with two kinds of listener. Those that a scene binds run first, stay for good and go with a copy of the object;
/// those that code adds can be removed again.
/// </summary>
public abstract class SignalBase<TListener> : ISignal where TListener : Delegate
{
    private TListener? _bound;
    private TListener? _added;

    public int ListenerCount => (_bound?.GetInvocationList().Length ?? 0) + (_added?.GetInvocationList().Length ?? 0);

    Delegate? ISignal.Bound { get => _bound; set => _bound = (TListener?)value; }

    /// <summary>Adds a listener as part of the scene.</summary>
    public void Bind(TListener listener) => _bound = (TListener)Delegate.Combine(_bound, listener);

    public void Add(TListener listener) => _added = (TListener)Delegate.Combine(_added, listener);

    public void Remove(TListener listener) => _added = (TListener?)Delegate.Remove(_added, listener);

    /// <summary>Drops the listeners that were added, and keeps those that were bound.</summary>
    public void RemoveAll() => _added = null;

    /// <summary>Calls every listener present now. One that fails is logged and does not stop the rest.</summary>
    private protected void CallAll<T>(T argument, Action<TListener, T> call)
    {
        foreach (var listener in Delegate.EnumerateInvocationList((TListener?)Delegate.Combine(_bound, _added)))
        {
            try
            {
                call(listener, argument);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => CallAll(0, static (listener, _) => listener());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => CallAll(value, static (listener, value) => listener(value));
}

/// <summary>The part of a signal that a copy takes over.</summary>
internal interface ISignal
{
    Delegate? Bound { get; set; }
}
