namespace Vantor.Content;

/// <summary>Keeps a picture just large enough to cover this object's rectangle.</summary>
public sealed class CoverFitter : Component
{
    public Image? Picture;

    protected override void OnEnable() => OnResized();

    protected override void OnResized()
    {
        if (Picture.OrNull() is not { Sprite: { } sprite, Object.Rect: { } rect })
            return;

        var ratio = Object.EnsureRect().Size / sprite.Size;
        rect.Size = sprite.Size * MathF.Max(ratio.X, ratio.Y);
    }
}
