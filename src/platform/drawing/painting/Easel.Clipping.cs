using SkiaSharp;

namespace Vantor.Platform;

// Clips and layers last until the state from before them is restored.
internal sealed partial class Easel
{
    private readonly SKPaint _layer = new();

    /// <param name="Placed">The placed space that the canvas held when saved, and holds again once restored.</param>
    public readonly record struct State(int Depth, Rect Visible, SKMatrix Placed);

    public State Save()
    {
        HoldPlaced();
        return new(_canvas.Save(), _visible, _placed);
    }

    public void Restore(State state)
    {
        DrawCopies();
        _canvas.RestoreToCount(state.Depth);
        _visible = state.Visible;
        _placed = state.Placed;
        (_holdsPlaced, _holdsDevice) = (true, _placed.IsIdentity);
    }

    public void Clip(Rect area, float cornerRadius = 0)
    {
        Note((area, cornerRadius));
        if (cornerRadius > 0)
        {
            var radius = Fitted(cornerRadius, area);
            _roundRect.SetRect(Snapped(area).Flipped(), radius, radius);
            _canvas.ClipRoundRect(_roundRect, antialias: true);
        }
        else
        {
            _canvas.ClipRect(area.Flipped());
        }

        var onScreen = area.Transformed(_toScreen);
        var min = Vector2.Max(_visible.Min, onScreen.Min);
        _visible = new(min, Vector2.Max(Vector2.Min(_visible.Max, onScreen.Max) - min, Vector2.Zero));
    }

    public void Clip(ReadOnlySpan<Vector2> polygon)
    {
        using var path = PathThrough(polygon);
        _canvas.ClipPath(path, antialias: true);
    }

    /// <summary>Gathers what follows, to be blended as one with what lies beneath.</summary>
    public void BeginLayer(SKBlendMode blend)
    {
        Note(blend);
        _layer.BlendMode = blend;
        _canvas.SaveLayer(_layer);
    }
}
