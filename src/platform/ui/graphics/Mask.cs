namespace Vantor.Platform;

/// <summary>Clips all that is under its object to the object's rectangle, for drawing and for the pointer.</summary>
public class RectMask : Component
{
    /// <summary>The next mask above it, as of the last walk of its canvas.</summary>
    internal RectMask? Outer { get; set; }

    internal Rect Box => Object.EnsureRect().Local;
    internal virtual float CornerRadius => 0;
}

/// <summary>A mask that follows the rounded corners of its object's image.</summary>
public sealed class Mask : RectMask
{
    /// <summary>Whether that image is itself drawn.</summary>
    public bool ShowsGraphic { get; set; } = true;

    internal override float CornerRadius => Get<Image>()?.Sprite?.Artwork is BoxArtwork box ? box.Radius : 0;
}
