namespace Vantor.Platform;

/// <summary>The thumb of a scroll bar, which slides up and down its parent. It hides while all the content is in view.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private const float ShortestThumb = 0.1f;

    /// <summary>The view whose position it shows and moves.</summary>
    public ScrollView? View;

    public void OnDrag(PointerEvent e)
    {
        if (Accepts(e) && View.IsAlive() && Object.Parent is { Rect: { } track } parent)
            View.NormalizedPosition += e.DeltaIn(parent).Y / MathF.Max(track.Size.Y * (1 - Length(View)), 1);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (!View.IsAlive() || Object.Rect is not { } thumb)
            return;

        var length = Length(View);
        var bottom = View.NormalizedPosition * (1 - length);
        (thumb.AnchorMin, thumb.AnchorMax) = (thumb.AnchorMin with { Y = bottom }, thumb.AnchorMax with { Y = bottom + length });
        Target.OrNull()?.Enabled = length < 0.999f;
    }

    private static float Length(ScrollView view) => MathF.Max(view.ShownFraction, ShortestThumb);
}
