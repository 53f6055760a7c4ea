namespace Vantor.Platform;

/// <summary>A mask that follows the rounded corners of its object's image.</summary>
public sealed class Mask : RectMask
{
    internal override float CornerRadius => Get<Image>()?.Sprite?.Artwork is BoxArtwork box ? box.Radius : 0;
}
