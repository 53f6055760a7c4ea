using SkiaSharp;

namespace Vantor.Platform;

// Sprites. A space in which one is drawn has the sprite's pixels as its unit, as far as corners and borders go.
internal sealed partial class Easel
{
    private const int MostTints = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    /// <summary>Stretches a sprite over an area; without one, the area is filled.</summary>
    public void Sprite(Sprite? sprite, Rect area, Color color)
    {
        switch (sprite?.Artwork)
        {
            case BoxArtwork box:
                Box(box, Snapped(area), color);
                break;
            case ImageArtwork artwork:
                var raster = _rasters.Get(artwork, PixelsFor(sprite, area), trimmed: true);
                Note((raster.Image.UniqueId, area, color));
                _canvas.DrawImage(raster.Image, raster.Within(SnappedKeepingSize(area).Flipped()), Smooth, Tinted(color));
                break;
            default:
                Fill(area, color);
                break;
        }
    }

    public void Sliced(Sprite? sprite, Rect area, Color color)
    {
        if (sprite?.Artwork is not ImageArtwork artwork || sprite.Border == default)
        {
            Sprite(sprite, area, color);
            return;
        }

        var raster = _rasters.Get(artwork, sprite.Size * RasterCache.Step(Scale.X), trimmed: false);
        var (scale, (left, bottom, right, top)) = (raster.Size.Width / sprite.Size.X, sprite.Border);
        var middle = SKRectI.Round(new(left * scale, top * scale, raster.Size.Width - right * scale, raster.Size.Height - bottom * scale));
        var target = Snapped(area).Transformed(Matrix3x2.CreateScale(scale));
        Note((raster.Image.UniqueId, area, color));
        _canvas.Save();
        _canvas.Scale(1 / scale);
        _canvas.DrawImageNinePatch(raster.Image, middle, target.Flipped(), SKFilterMode.Linear, Tinted(color));
        _canvas.Restore();
    }

    /// <summary>
    /// A picture that repeats without end, made once at its own size, for a shader to place; null for one that is no image.
    /// </summary>
    public Pattern? Pattern(Sprite? sprite, out int key)
    {
        key = 0;
        if (sprite?.Artwork is not ImageArtwork artwork)
            return null;

        var raster = _rasters.Get(artwork, sprite.Size, trimmed: false);
        key = (int)raster.Image.UniqueId;
        var shader = raster.Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);
        return new(shader, new(raster.Size.Width, raster.Size.Height));
    }

    /// <summary>A line around the outside of a sprite's area.</summary>
    public void Frame(Sprite? sprite, Rect area, float width, Color color)
    {
        var radius = sprite?.Artwork is BoxArtwork { Radius: > 0 } box ? box.Radius + width : 0;
        Border(Snapped(area.Grown(width)), radius, width, color);
    }

    private static float Fitted(float radius, Rect area) => Maths.Clamp(radius, 0, MathF.Min(area.Width, area.Height) / 2);

    /// <summary>A snapped sprite is made at just its size; any other at the next scale step.</summary>
    private Vector2 PixelsFor(Sprite sprite, Rect area)
    {
        var pixels = Vector2.Abs(area.Size) * Scale;
        var scale = pixels / sprite.Size;
        return IsSnapping ? pixels : sprite.Size * new Vector2(RasterCache.Step(scale.X), RasterCache.Step(scale.Y));
    }

    /// <summary>Its size in pixels must not depend on where it is, or a scrolling icon would need several images.</summary>
    private Rect SnappedKeepingSize(Rect area) =>
        IsSnapping ? Snapped(new(area.Min, Vector2.Round(area.Size * Scale) / Scale)) : area;

    private void Box(BoxArtwork box, Rect area, Color color)
    {
        var (fill, outline) = (box.Fill * color, box.Outline * color);
        if (fill.A > 0)
        {
            // Under a solid outline the fill stops short, or it would show as a fringe.
            var inset = outline.A >= 1 ? box.OutlineWidth / 2 : 0;
            var inner = area.Grown(-inset);
            var radius = Fitted(box.Radius - inset, inner);
            Note((inner, radius, fill));
            _fill.Color = fill.ToSkia();
            _canvas.DrawRoundRect(inner.Flipped(), radius, radius, _fill);
        }

        if (outline.A > 0 && box.OutlineWidth > 0)
            Border(area, box.Radius, box.OutlineWidth, outline);
    }

    private void Border(Rect outer, float radius, float width, Color color)
    {
        if (IsSnapping)
            width = MathF.Max(MathF.Round(width * Scale.X), 1) / Scale.X;

        var middle = outer.Grown(-width / 2);
        radius = Fitted(radius - width / 2, middle);
        Note((middle, radius, width, color));
        (_stroke.Color, _stroke.StrokeWidth) = (color.ToSkia(), width);
        _canvas.DrawRoundRect(middle.Flipped(), radius, radius, _stroke);
    }

    private SKPaint Tinted(Color color)
    {
        var tint = color.ToSkia();
        _image.Color = SKColors.White.WithAlpha(tint.Alpha);
        _image.ColorFilter = FilterFor(tint.WithAlpha(byte.MaxValue));
        return _image;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (_tints.TryGetValue(tint, out var filter))
            return filter;

        if (_tints.Count == MostTints)
            DropTints();
        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void DropTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
