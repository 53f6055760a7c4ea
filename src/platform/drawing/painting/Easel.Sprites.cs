using SkiaSharp;

namespace Vantor.Platform;

// Sprites. A space in which one is drawn has the sprite's pixels as its unit, as far as corners and borders go.
internal sealed partial class Easel
{
    private const int MostTints = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly List<(SKRectI Where, int What)> _standIns = [];

    // Copies onto the device's own pixels not drawn yet; see DrawCopies.
    private DeviceCopy[] _copies = new DeviceCopy[256];
    private int _copiesWaiting;

    // What the image paint holds, none of its alphas at first.
    private (int Alpha, SKColorFilter? Filter) _imagePaint = (-1, null);

    /// <summary>
    /// Whether what is drawn next has kept still. An upright sprite of it is then put on whole pixels at just the size of its image,
    /// which Skia copies several times faster than an image it must resample.
    /// </summary>
    public bool HoldsStill { get; set; }

    /// <summary>
    /// Whether a sprite that moves or turns may be copied from an image made in nearly its pose. Such an image may not be made yet,
    /// and what stands in for it differs by a fraction of a pixel, so a picture that is kept draws its sprites exactly instead.
    /// </summary>
    public bool CopiesPoses { get; set; } = true;

    /// <summary>
    /// Where on the device this frame drew a sprite, plain or sliced, from what stood in for its image, and a hash of what stood in.
    /// Two painters that made their images in another order may differ there. Meshes and patterns are not counted.
    /// </summary>
    public IReadOnlyList<(SKRectI Where, int What)> StandIns => _standIns;

    /// <summary>Stretches a sprite over an area; without one, the area is filled.</summary>
    public void Sprite(Sprite? sprite, Rect area, Color color)
    {
        _rasters.TakeStandIns();
        SpriteOf(sprite, area, color);
        NoteStandIn(area);
    }

    public void Sliced(Sprite? sprite, Rect area, Color color)
    {
        _rasters.TakeStandIns();
        SlicedOf(sprite, area, color);
        NoteStandIn(area);
    }

    private void SpriteOf(Sprite? sprite, Rect area, Color color)
    {
        switch (sprite?.Artwork)
        {
            case BoxArtwork box:
                Box(box, Snapped(area), color);
                break;
            case ImageArtwork artwork when _toDevice is { M12: 0, M21: 0 } && Upright(artwork, area, color):
                break;
            case ImageArtwork artwork:
                var raster = _rasters.Get(artwork, PixelsFor(area), trimmed: true, new(Opaque(color), default));
                if (raster is not null && !HoldsStill && Posed(raster, raster.Within(area.Flipped()), (FlipY * _toDevice).ToSkia(), color))
                    break;

                var tinted = raster is null;
                raster ??= _rasters.Get(artwork, PixelsFor(area), trimmed: true);

                // Noting it draws the copies that wait, which set the image paint anew.
                Note((raster.Id, area, color));
                _canvas.DrawImage(raster.Image, raster.Within(area.Flipped()), Smooth, tinted ? Tinted(color) : Faded(color));
                break;
            default:
                Fill(area, color);
                break;
        }
    }

    private void SlicedOf(Sprite? sprite, Rect area, Color color)
    {
        if (sprite?.Artwork is not ImageArtwork artwork || sprite.Border == default)
        {
            SpriteOf(sprite, area, color);
            return;
        }

        var raster = _rasters.Get(artwork, sprite.Size * RasterCache.Step(Scale.X), trimmed: false);
        var (scale, (left, bottom, right, top)) = (raster.Size.Width / sprite.Size.X, sprite.Border);
        var middle = SKRectI.Round(new(left * scale, top * scale, raster.Size.Width - right * scale, raster.Size.Height - bottom * scale));
        var target = Snapped(area).Transformed(Matrix3x2.CreateScale(scale));
        Note((raster.Id, area, color));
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

    /// <summary>
    /// Notes where a sprite went on the device if something stood in while it was drawn, with a pixel to spare for its smoothed
    /// edges. What is drawn on a kept picture is left out: standing in there would be a fault of the picture's own.
    /// </summary>
    private void NoteStandIn(Rect area)
    {
        if (_rasters.TakeStandIns() is not { Count: > 0 } standIns || _canvas != _device)
            return;

        var onDevice = area.Transformed(_toDevice);
        var where = new SKRectI(
            (int)MathF.Floor(onDevice.X) - 1, (int)MathF.Floor(onDevice.Y) - 1,
            (int)MathF.Ceiling(onDevice.Max.X) + 1, (int)MathF.Ceiling(onDevice.Max.Y) + 1);
        _standIns.Add((where, standIns.GetHashCode()));
    }

    private static float Fitted(float radius, Rect area) => Maths.Clamp(radius, 0, MathF.Min(area.Width, area.Height) / 2);

    /// <summary>A snapped sprite is made at just its size; any other at the next scale step.</summary>
    private Vector2 PixelsFor(Sprite sprite, Rect area)
    {
        var pixels = Vector2.Abs(area.Size) * Scale;
        var scale = pixels / sprite.Size;
        return IsSnapping ? pixels : sprite.Size * new Vector2(RasterCache.Step(scale.X), RasterCache.Step(scale.Y));
    }

    /// <summary>The pixels that an area covers on the device, along each of its axes.</summary>
    private Vector2 PixelsFor(Rect area) => Vector2.Abs(area.Size) * Scale;

    /// <summary>
    /// Draws an image made for just this size, tint and way round straight onto the device, where it falls if it moves, else on whole
    /// pixels. An interface image keeps its size wherever it is, or a scrolling icon would need several; one that keeps still spans
    /// the whole pixels nearest its edges, so that neighbours meet without a gap. False if no such image could be made in this frame.
    /// </summary>
    private bool Upright(ImageArtwork artwork, Rect area, Color color)
    {
        var onDevice = area.Transformed(_toDevice);
        var corner = Vector2.Round(onDevice.Min, MidpointRounding.AwayFromZero);
        var pixels = IsSnapping ? Vector2.Round(onDevice.Size)
            : HoldsStill ? Vector2.Round(onDevice.Max, MidpointRounding.AwayFromZero) - corner
            : onDevice.Size;
        var mirror = (_toDevice.M11 < 0, _toDevice.M22 > 0);
        if (_rasters.Get(artwork, pixels, trimmed: true, new(Opaque(color), mirror)) is not { } raster)
            return false;

        var whole = IsSnapping || HoldsStill
            ? SKRect.Create(corner.X, corner.Y, MathF.Max(pixels.X, 1), MathF.Max(pixels.Y, 1))
            : SKRect.Create(onDevice.X, onDevice.Y, onDevice.Width, onDevice.Height);
        var target = raster.Within(whole);
        if (!IsSnapping && !HoldsStill && Posed(raster, target, SKMatrix.Identity, color))
            return true;

        Hash((raster.Id, target, color));
        HoldDevice();
        Copy(new(raster.Image, target, color.ToSkia().Alpha, AtCorner: false));
        return true;
    }

    /// <summary>
    /// Copies an image made in the pose that <paramref name="target"/> on a canvas set to <paramref name="toDevice"/> nearly has,
    /// onto whole pixels of the device. False where there is no such image, for the draw itself to stand in.
    /// </summary>
    private bool Posed(Raster raster, SKRect target, in SKMatrix toDevice, Color color)
    {
        if (!CopiesPoses)
            return false;

        var pixels = raster.Pixels;
        var toTarget = SKMatrix.CreateScaleTranslation(target.Width / pixels.Width, target.Height / pixels.Height, target.Left, target.Top);
        if (!Pose.TryOf(raster, toDevice.PreConcat(toTarget), out var pose, out var whole) || _rasters.Posed(raster, pose) is not { } posed)
            return false;

        var corner = whole + posed.Offset;
        Hash((posed.Id, corner, color));
        HoldDevice();
        Copy(new(posed.Image, new(corner.X, corner.Y, 0, 0), color.ToSkia().Alpha, AtCorner: true));
        return true;
    }

    private void Copy(in DeviceCopy copy)
    {
        if (_copiesWaiting == _copies.Length)
            Array.Resize(ref _copies, 2 * _copies.Length);
        _copies[_copiesWaiting++] = copy;
    }

    /// <summary>
    /// Draws the copies that wait, in the order they came. A run of sprites is looked up first and copied after, in two tight loops:
    /// taken in turn, each copy's blending pushed the lookups' tables out of the processor's caches, and each lookup Skia's own.
    /// Whatever else touches the canvas draws them first, so that what is drawn and its order stay as they were.
    /// </summary>
    private void DrawCopies()
    {
        if (_copiesWaiting == 0)
            return;

        var copies = _copies.AsSpan(0, _copiesWaiting);
        _copiesWaiting = 0;
        foreach (ref readonly var copy in copies)
        {
            var paint = Image(copy.Alpha, null);
            if (copy.AtCorner)
                _canvas.DrawImage(copy.Image, copy.Target.Left, copy.Target.Top, Smooth, paint);
            else
                _canvas.DrawImage(copy.Image, copy.Target, Smooth, paint);
        }

        copies.Clear();
    }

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

    /// <summary>An image to be copied onto the device's own pixels, faded by <paramref name="Alpha"/>, with its tint baked in.</summary>
    /// <param name="AtCorner">Whether the image goes 1:1 with its corner at the target's, else stretched over the target.</param>
    private readonly record struct DeviceCopy(SKImage Image, SKRect Target, byte Alpha, bool AtCorner);

    private static SKColor Opaque(Color color) => color.ToSkia().WithAlpha(byte.MaxValue);

    /// <summary>For an image whose tint is baked in.</summary>
    private SKPaint Faded(Color color) => Image(color.ToSkia().Alpha, null);

    private SKPaint Tinted(Color color)
    {
        var tint = color.ToSkia();
        return Image(tint.Alpha, FilterFor(tint.WithAlpha(byte.MaxValue)));
    }

    /// <summary>The paint for images, told only what it does not hold yet: each setting is a call into Skia.</summary>
    private SKPaint Image(byte alpha, SKColorFilter? filter)
    {
        if (_imagePaint.Alpha != alpha)
            (_image.Color, _imagePaint.Alpha) = (SKColors.White.WithAlpha(alpha), alpha);
        if (!ReferenceEquals(_imagePaint.Filter, filter))
            (_image.ColorFilter, _imagePaint.Filter) = (filter, filter);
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
