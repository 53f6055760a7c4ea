using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Platform;

/// <summary>
/// Plays a recorded frame into memory on several cores at once, each painting its own band of rows.
/// A band's pixels are those one pass would give: every band sees the whole picture in the same place, and no shape is cut at its edge.
/// </summary>
public static class PictureBands
{
    /// <summary>Below this many rows a band costs more to hand out than it saves.</summary>
    private const int FewestRows = 64;

    private static readonly int Most = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private static readonly Scratch[] Scratches = [.. Enumerable.Range(0, Most).Select(static _ => new Scratch())];

    public static void Play(SKPicture picture, SKImageInfo info, nint pixels, int rowBytes)
    {
        var bands = Math.Clamp(info.Height / FewestRows, 1, Most);
        if (bands == 1)
        {
            using var surface = SKSurface.Create(info, pixels, rowBytes) ?? throw CannotPaint(info);
            picture.Playback(surface.Canvas);
            return;
        }

        lock (Scratches)
            Parallel.For(0, bands, band => Scratches[band].Play(picture, info, pixels, rowBytes, info.Height * band / bands, info.Height * (band + 1) / bands));
    }

    private static InvalidOperationException CannotPaint(SKImageInfo info) => new($"Skia cannot paint {info.Width} x {info.Height} pixels.");

    /// <summary>
    /// A band's own frame of pixels. Skia cuts a smooth shape's edges at the clip before it shades them, and shades them a little
    /// otherwise for the few rows next to the cut, so a band clipped to its rows alone would not match one pass where an edge crosses
    /// into the next band. A band therefore paints a few rows past its own into its own frame, and only its rows go in and out of the
    /// shared pixels.
    /// </summary>
    private sealed class Scratch
    {
        /// <summary>Rows painted past each side of the band; a cut has been seen to change the shading of three rows at most.</summary>
        private const int Margin = 4;

        private nint _pixels;
        private (int Height, int RowBytes) _size;

        public void Play(SKPicture picture, SKImageInfo info, nint shared, int rowBytes, int top, int bottom)
        {
            if (_size != (info.Height, rowBytes))
            {
                // Only the rows a band paints are ever touched, so most of each frame is never given memory.
                Marshal.FreeHGlobal(_pixels);
                (_pixels, _size) = (Marshal.AllocHGlobal((nint)info.Height * rowBytes), (info.Height, rowBytes));
            }

            var (rows, start) = (info.WithSize(info.Width, bottom - top), (nint)top * rowBytes);
            using (var from = new SKPixmap(info, shared, rowBytes))
                from.ReadPixels(rows, _pixels + start, rowBytes, 0, top);
            using (var surface = SKSurface.Create(info, _pixels, rowBytes) ?? throw CannotPaint(info))
            {
                var (from, to) = (Math.Max(top - Margin, 0), Math.Min(bottom + Margin, info.Height));
                surface.Canvas.ClipRect(SKRect.Create(0, from, info.Width, to - from));
                picture.Playback(surface.Canvas);
            }

            using var back = new SKPixmap(info, _pixels, rowBytes);
            back.ReadPixels(rows, shared + start, rowBytes, 0, top);
        }
    }
}
