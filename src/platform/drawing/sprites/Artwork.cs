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

internal sealed class SvgArtwork(string markup, Vector2 size) : ImageArtwork
{
    private SKPicture? _picture;

    public override void Render(SKBitmap target)
    {
        using var canvas = new SKCanvas(target);
        canvas.Scale(target.Width / size.X, target.Height / size.Y);
        if (_picture is null)
        {
            // Skia's first playing of a picture can differ from later ones by a level here and there, and every image of an
            // artwork must come out the same however many were made before it.
            canvas.DrawPicture(_picture = Parse());
            canvas.Clear(SKColors.Empty);
        }

        canvas.DrawPicture(_picture);
    }

    /// <summary>Keeps only the drawing commands; the parser's document is many times their size.</summary>
    private SKPicture Parse()
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        svg.FromSvg(markup)?.Playback(canvas);
        return recorder.EndRecording();
    }
}

/// <param name="pixels">Row by row, from the bottom left.</param>
internal sealed class PixelArtwork(int width, int height, Color[] pixels) : ImageArtwork
{
    public override SKSizeI? FixedSize => new(width, height);

    public override void Render(SKBitmap target) =>
        target.Pixels = [.. pixels.Chunk(width).Reverse().SelectMany(row => row).Select(Skia.ToSkia)];
}
