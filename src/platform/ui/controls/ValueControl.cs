namespace Vantor.Platform;

/// <summary>A control that holds a number within limits and tells of its changes.</summary>
public abstract class ValueControl<T> : Control where T : struct, INumber<T>
{
    [Setting] private T _value;

    /// <summary>Setting it clamps, and raises <see cref="Changed"/> if that changes it.</summary>
    public T Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    public Signal<T> Changed { get; } = new();

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(T value)
    {
        _value = Fit(value);
        Show();
    }

    /// <summary>The nearest value that it can hold.</summary>
    protected abstract T Fit(T value);

    protected abstract void Show();

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }
}
