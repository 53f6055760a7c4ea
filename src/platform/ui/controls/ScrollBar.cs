namespace Vantor.Platform;

/// <summary>The thumb of a scroll bar, which slides along its parent. It hides while all the content is in view.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private const float ShortestThumb = 0.1f;

    /// <summary>The view whose position it shows and moves.</summary>
    public ScrollView? View;

    /// <summary>The way the thumb slides, which is the way the view scrolls.</summary>
    public Axis Direction = Axis.Vertical;

    private int Along => (int)Direction;

    public void OnDrag(PointerEvent e)
    {
        if (!Accepts(e) || !View.IsAlive() || Object.Parent is not { Rect: { } track } parent)
            return;

        var position = View.NormalizedPosition;
        position[Along] += e.DeltaIn(parent)[Along] / MathF.Max(track.Size[Along] * (1 - Length(View)), 1);
        View.NormalizedPosition = position;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (!View.IsAlive() || Object.Rect is not { } thumb)
            return;

        var (length, min, max) = (Length(View), thumb.AnchorMin, thumb.AnchorMax);
        min[Along] = View.NormalizedPosition[Along] * (1 - length);
        max[Along] = min[Along] + length;
        (thumb.AnchorMin, thumb.AnchorMax) = (min, max);
        Target.OrNull()?.Enabled = length < 0.999f;
    }

    private float Length(ScrollView view) => MathF.Max(view.ShownFraction[Along], ShortestThumb);
}
