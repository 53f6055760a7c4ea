using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Vantor.Platform;

/// <summary>What a sprite shows.</summary>
internal abstract class Artwork;

/// <summary>Drawn as a shape at whatever size it is given, never as an image.</summary>
internal sealed class BoxArtwork(float radius, Color fill, Color outline, float outlineWidth) : Artwork
{
    public float Radius => radius;
    public Color Fill => fill;
    public Color Outline => outline;
    public float OutlineWidth => outlineWidth;
}

/// <summary>Artwork that is turned into an image before it is drawn.</summary>
internal abstract class ImageArtwork : Artwork
{
    /// <summary>The one size worth making, if it gains nothing from more pixels.</summary>
    public virtual SKSizeI? FixedSize => null;

    /// <summary>Fills an empty bitmap.</summary>
    public abstract void Render(SKBitmap target);
}

internal sealed class SvgArtwork : ImageArtwork
{
    private readonly string _markup;
    private readonly Vector2 _size;
    private readonly Lazy<SKPicture> _picture;
    private bool _played;

    public SvgArtwork(string markup, Vector2 size)
    {
        (_markup, _size) = (markup, size);
        _picture = new(Parse, LazyThreadSafetyMode.ExecutionAndPublication);
        ReadAhead.Add(this);
    }

    /// <summary>Whether the markup has been turned into drawing commands.</summary>
    public bool IsRead => _picture.IsValueCreated;

    public override void Render(SKBitmap target)
    {
        using var canvas = new SKCanvas(target);
        canvas.Scale(target.Width / _size.X, target.Height / _size.Y);
        if (!_played)
        {
            // Skia's first playing of a picture can differ from later ones by a level here and there, and every image of an
            // artwork must come out the same however many were made before it.
            canvas.DrawPicture(_picture.Value);
            canvas.Clear(SKColors.Empty);
            _played = true;
        }

        canvas.DrawPicture(_picture.Value);
    }

    /// <summary>
    /// Keeps only the drawing commands; the parser's document is many times their size. One artwork is read at a time, so that
    /// the parser is never asked to read on two threads at once.
    /// </summary>
    private SKPicture Parse()
    {
        lock (ReadAhead.Gate)
            return ParseAlone();
    }

    private SKPicture ParseAlone()
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(_size.X, _size.Y));
        svg.FromSvg(_markup)?.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>
    /// Reads the markup of every artwork made, oldest first, on a thread of its own: reading a large one takes milliseconds, and
    /// a frame that shows it for the first time would otherwise wait for that. One not read yet when it is first shown is read then.
    /// </summary>
    private static class ReadAhead
    {
        public static readonly object Gate = new();
        private static readonly ConcurrentQueue<SvgArtwork> Waiting = new();
        private static int _reading;

        public static void Add(SvgArtwork artwork)
        {
            Waiting.Enqueue(artwork);
            if (Interlocked.Exchange(ref _reading, 1) == 0)
                new Thread(ReadAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Artwork reading" }.Start();
        }

        private static void ReadAll()
        {
            while (true)
            {
                while (Waiting.TryDequeue(out var artwork))
                {
                    try
                    {
                        _ = artwork._picture.Value;
                    }
                    catch (Exception failure) when (failure is not OutOfMemoryException)
                    {
                        // Kept in the artwork, and thrown where it is drawn.
                    }
                }

                Volatile.Write(ref _reading, 0);
                if (Waiting.IsEmpty || Interlocked.Exchange(ref _reading, 1) != 0)
                    return;
            }
        }
    }
}

/// <param name="pixels">Row by row, from the bottom left.</param>
internal sealed class PixelArtwork(int width, int height, Color[] pixels) : ImageArtwork
{
    public override SKSizeI? FixedSize => new(width, height);

    public override void Render(SKBitmap target) =>
        target.Pixels = [.. pixels.Chunk(width).Reverse().SelectMany(row => row).Select(Skia.ToSkia)];
}
