using SkiaSharp;

namespace Vantor.Platform;

/// <summary>
/// Plays a recorded frame into memory on several cores at once, each painting its own band of rows.
/// A band's pixels are those one pass would give, since every band sees the whole picture in the same place.
/// </summary>
public static class PictureBands
{
    /// <summary>Below this many rows a band costs more to hand out than it saves.</summary>
    private const int FewestRows = 64;

    private static readonly int Most = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    public static void Play(SKPicture picture, SKImageInfo info, nint pixels, int rowBytes)
    {
        var bands = Math.Clamp(info.Height / FewestRows, 1, Most);
        if (bands == 1)
        {
            PlayRows(picture, info, pixels, rowBytes, 0, info.Height);
            return;
        }

        Parallel.For(0, bands, band => PlayRows(picture, info, pixels, rowBytes, info.Height * band / bands, info.Height * (band + 1) / bands));
    }

    private static void PlayRows(SKPicture picture, SKImageInfo info, nint pixels, int rowBytes, int top, int bottom)
    {
        // The whole frame's surface over the shared pixels, clipped to whole rows, so that nothing moves by a fraction.
        using var surface = SKSurface.Create(info, pixels, rowBytes) ?? throw new InvalidOperationException($"Skia cannot paint {info.Width} x {info.Height} pixels.");
        surface.Canvas.ClipRect(SKRect.Create(0, top, info.Width, bottom - top));
        picture.Playback(surface.Canvas);
    }
}
