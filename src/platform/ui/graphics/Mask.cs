namespace Vantor.Platform;

/// <summary>A mask that follows the rounded corners of its object's image.</summary>
public sealed class Mask : RectMask
{
    /// <summary>Whether that image is itself drawn.</summary>
    public bool ShowsGraphic { get; set; } = true;

    internal override float CornerRadius => Get<Image>()?.Sprite?.Artwork is BoxArtwork box ? box.Radius : 0;
}
