using SkiaSharp;

namespace Vantor.Platform;

/// <summary>An artwork at one size.</summary>
/// <param name="ink">The part of <paramref name="size"/> that the image holds.</param>
internal sealed class Raster(SKImage image, SKSizeI size, SKRectI ink)
{
    public SKImage Image => image;

    /// <summary>The image's unique id, asked of Skia once.</summary>
    public uint Id { get; } = image.UniqueId;

    /// <summary>The size of the image itself.</summary>
    public SKSizeI Pixels => ink.Size;
    public SKSizeI Size => size;
    public long Bytes => 4L * ink.Width * ink.Height;
    public long LastFrame { get; set; }

    /// <summary>When the image was kept, counted in images, to tell apart those last used in the same frame.</summary>
    public long Made { get; set; }

    /// <summary>What the image is kept under.</summary>
    public object? Key { get; set; }

    /// <summary>Where a posed image's corner goes, counted from the whole pixel that its pose's corner falls in.</summary>
    public SKPointI Offset => ink.Location;

    /// <summary>Where the image goes when the whole artwork goes to <paramref name="whole"/>.</summary>
    public SKRect Within(SKRect whole)
    {
        var (x, y) = (whole.Width / size.Width, whole.Height / size.Height);
        return SKRect.Create(whole.Left + ink.Left * x, whole.Top + ink.Top * y, ink.Width * x, ink.Height * y);
    }
}
