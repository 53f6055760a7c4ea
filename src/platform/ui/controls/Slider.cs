namespace Vantor.Platform;

/// <summary>A number between two limits, chosen from left to right. One that is not interactable serves as a bar.</summary>
public sealed class Slider : ValueControl<float>, IDragHandler
{
    /// <summary>Stretched over its parent from the left edge to the value.</summary>
    public SceneObject? Fill;

    /// <summary>Anchored on its parent at the value.</summary>
    public SceneObject? Handle;

    public float Min { get; set => SetLimit(ref field, value); }
    public float Max { get; set => SetLimit(ref field, value); } = 1;
    public bool WholeNumbers { get; set => SetLimit(ref field, value); }

    /// <summary>The value as a fraction of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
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

    protected override float Fit(float value) => Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    protected override void Show()
    {
        if (Fill.OrNull()?.Rect is { } fill)
            fill.AnchorMax = fill.AnchorMax with { X = Fraction };
        if (Handle.OrNull()?.Rect is { } handle)
            (handle.AnchorMin, handle.AnchorMax) = (handle.AnchorMin with { X = Fraction }, handle.AnchorMax with { X = Fraction });
    }

    private void SetLimit<T>(ref T limit, T value)
    {
        limit = value;
        Value = Fit(Value);
    }
}
