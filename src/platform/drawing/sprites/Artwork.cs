namespace Vantor.Platform;

/// <summary>What a sprite shows.</summary>
internal abstract class Artwork;

internal sealed class SvgArtwork(string markup) : Artwork
{
    public string Markup => markup;
}

internal sealed class PixelArtwork(int width, int height, Color[] pixels) : Artwork
{
    public int Width => width;
    public int Height => height;

    /// <summary>Row by row, from the bottom left.</summary>
    public Color[] Pixels => pixels;
}

/// <summary>Drawn as a shape at whatever size it is given, never as a picture.</summary>
internal sealed class BoxArtwork(float radius, Color fill, Color outline, float outlineWidth) : Artwork
{
    public float Radius => radius;
    public Color Fill => fill;
    public Color Outline => outline;
    public float OutlineWidth => outlineWidth;
}
