namespace Vantor.Platform;

/// <summary>A number between two limits, chosen from left to right. One that is not interactable serves as a bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>Stretched over its parent from the left edge to the value.</summary>
    public SceneObject? Fill;

    /// <summary>Anchored on its parent at the value.</summary>
    public SceneObject? Handle;

    [Setting] private float _value;

    public float Min { get; set => SetLimit(ref field, value); }
    public float Max { get; set => SetLimit(ref field, value); } = 1;
    public bool WholeNumbers { get; set => SetLimit(ref field, value); }

    /// <summary>Setting it clamps, and raises <see cref="Changed"/> if that changes it.</summary>
    public float Value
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

    /// <summary>The value as a fraction of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, _value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public Signal<float> Changed { get; } = new();

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value)
    {
        _value = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        Show();
    }

    public override void OnPress(PointerEvent e)
    {
        base.OnPress(e);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        var track = (Handle.OrNull() ?? Fill.OrNull())?.Parent ?? Object;
        if (Accepts(e) && track.Rect?.Local is { } span && UiSpace.ScreenToLocal(track, e.Position, e.Camera, out var point))
            Fraction = Maths.InverseLerp(span.X, span.Max.X, point.X);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private void SetLimit<T>(ref T limit, T value)
    {
        limit = value;
        Value = _value;
    }

    private void Show()
    {
        if (Fill.OrNull()?.Rect is { } fill)
            fill.AnchorMax = fill.AnchorMax with { X = Fraction };
        if (Handle.OrNull()?.Rect is { } handle)
            (handle.AnchorMin, handle.AnchorMax) = (handle.AnchorMin with { X = Fraction }, handle.AnchorMax with { X = Fraction });
    }
}
