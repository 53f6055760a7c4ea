using SkiaSharp;

namespace Vantor.Platform;

/// <summary>An artwork at one size.</summary>
/// <param name="ink">The part of <paramref name="size"/> that the image holds.</param>
internal sealed class Raster(SKImage image, SKSizeI size, SKRectI ink)
{
    public SKImage Image => image;
    public SKSizeI Size => size;
    public long Bytes => 4L * ink.Width * ink.Height;
    public long LastFrame { get; set; }

    /// <summary>Where the image goes when the whole artwork goes to <paramref name="whole"/>.</summary>
    public SKRect Within(SKRect whole)
    {
        var (x, y) = (whole.Width / size.Width, whole.Height / size.Height);
        return SKRect.Create(whole.Left + ink.Left * x, whole.Top + ink.Top * y, ink.Width * x, ink.Height * y);
    }
}
