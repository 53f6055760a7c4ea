namespace Vantor.Platform;

/// <summary>Scales the canvas on its object, so that an interface laid out for one screen size fits any.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    /// <summary>0 follows the screen's width, 1 its height.</summary>
    public float MatchHeight { get; set; } = 0.5f;

    /// <summary>Whether the whole reference area stays on a screen of another shape, whatever <see cref="MatchHeight"/> says.</summary>
    public bool KeepsAllInView { get; set; }

    internal float Factor
    {
        get
        {
            var ratio = Vector2.Max(Screen.Size, Vector2.One) / ReferenceResolution;
            return KeepsAllInView ? MathF.Min(ratio.X, ratio.Y) : ratio.X * MathF.Pow(ratio.Y / ratio.X, MatchHeight);
        }
    }

    protected override void OnEnable() => Get<Canvas>()?.Fit();
}
