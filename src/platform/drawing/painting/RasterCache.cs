using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Platform;

/// <summary>How a kept image differs from its artwork: an opaque tint that multiplies it, and whether it is turned over.</summary>
internal readonly record struct Variant(SKColor Tint, (bool X, bool Y) Mirror)
{
    public static Variant Plain => new(SKColors.White, default);
}

/// <summary>Keeps artwork as images, and drops those unused for longest once they outgrow its budget.</summary>
internal sealed class RasterCache(long budgetBytes = 64 << 20) : IDisposable
{
    private const float MostPixels = 4 << 20;
    private const float LongestSide = 4096;

    /// <summary>Past this much work in a frame, an image of another size stands in, so that zooming does not stutter.</summary>
    private const int PixelsPerFrame = 400_000;

    /// <summary>
    /// Of those, the pixels that may go to poses. Making one costs several times what drawing it would, so that a crowd setting off
    /// at once, or a zoom, spreads its poses over a few frames instead of stalling one.
    /// </summary>
    private const int PosedPixelsPerFrame = 40_000;

    private readonly Dictionary<Look, List<Raster>> _rasters = [];
    private readonly Dictionary<Pose, Raster> _posed = [];

    // Those that may be dropped, gathered only once the budget is outgrown, so that a use costs no more than noting its frame.
    private readonly List<Raster> _unused = [];
    private SKBitmap? _poseSheet;
    private SKCanvas? _poseCanvas;
    private long _frame;
    private long _made;
    private int _pixelsMade;
    private int _posedPixelsMade;

    // What stood in for what was asked since they were last taken: another size, the plain one, or no pose.
    private (int Count, int Sizes) _standIns;

    public long Bytes { get; private set; }

    /// <summary>Grows whenever an image is made, or another stands in for the one asked for.</summary>
    public long Changes { get; private set; }

    /// <summary>
    /// Grows whenever an image of another size, or none, stands in for the one asked for, so that what was drawn then is not final.
    /// An image made in this frame is final: it is the one that later frames find.
    /// </summary>
    public long TimesStoodIn { get; private set; }

    /// <summary>Rounds a scale up to a power of the square root of two.</summary>
    public static float Step(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 2 - 0.01f) / 2);

    /// <param name="trimmed">Whether transparent margins are cut off, which spares drawing them.</param>
    public Raster Get(ImageArtwork artwork, Vector2 pixels, bool trimmed) =>
        Find(new(artwork, trimmed, SKColors.White, default), Size(artwork, pixels), evenIfNone: true)!;

    /// <summary>
    /// The artwork tinted and mirrored as <paramref name="variant"/> says, at just <paramref name="pixels"/>; another size of it may
    /// stand in. Null while none is made yet and this frame has made as many pixels as it may, for the plain one to stand in.
    /// </summary>
    public Raster? Get(ImageArtwork artwork, Vector2 pixels, bool trimmed, Variant variant) =>
        Find(new(artwork, trimmed, variant.Tint, variant.Mirror), Size(artwork, pixels), evenIfNone: variant == Variant.Plain);

    /// <summary>
    /// <paramref name="source"/> made in <paramref name="pose"/>, to be copied 1:1 onto whole pixels; null while none is made yet
    /// and this frame has made as many pixels as it may. That does not count as a change: what stands in is the source drawn in
    /// the exact pose, within a fraction of a pixel of it.
    /// </summary>
    public Raster? Posed(Raster source, in Pose pose)
    {
        if (_posed.TryGetValue(pose, out var raster))
        {
            raster.LastFrame = _frame;
            return raster;
        }

        if (_frame > 0 && (_pixelsMade >= PixelsPerFrame || _posedPixelsMade >= PosedPixelsPerFrame))
        {
            StoodIn(default);
            return null;
        }

        raster = MakePosed(source, pose);
        _posed.Add(pose, raster);
        Keep(raster, pose);
        return raster;
    }

    /// <summary>
    /// How many times an image stood in for the one asked since the last call, and a hash of the sizes that stood in: drawn from
    /// images of the same sizes, an artwork looks the same.
    /// </summary>
    public (int Count, int Sizes) TakeStandIns()
    {
        var taken = _standIns;
        _standIns = default;
        return taken;
    }

    public void EndFrame()
    {
        if (Bytes > budgetBytes)
            DropUnused();

        (_frame, _pixelsMade, _posedPixelsMade) = (_frame + 1, 0, 0);
    }

    public void Dispose()
    {
        foreach (var raster in _posed.Values.Concat(_rasters.Values.SelectMany(list => list)))
            raster.Image.Dispose();
        _rasters.Clear();
        _posed.Clear();
        _poseCanvas?.Dispose();
        _poseSheet?.Dispose();
    }

    /// <summary>The size an artwork is made at to be shown <paramref name="pixels"/> large.</summary>
    public static SKSizeI Size(ImageArtwork artwork, Vector2 pixels) => artwork.FixedSize ?? Limited(pixels);

    /// <summary>
    /// Drops those unused for longest, down to a little under the budget so that a cache that is full does not sort all that it
    /// keeps in every frame. None used in this frame is dropped.
    /// </summary>
    private void DropUnused()
    {
        foreach (var raster in _posed.Values.Concat(_rasters.Values.SelectMany(list => list)))
        {
            if (raster.LastFrame < _frame)
                _unused.Add(raster);
        }

        _unused.Sort(static (a, b) => a.LastFrame != b.LastFrame ? a.LastFrame.CompareTo(b.LastFrame) : a.Made.CompareTo(b.Made));
        foreach (var raster in _unused)
        {
            if (Bytes <= budgetBytes - budgetBytes / 8)
                break;

            if (raster.Key is Pose pose)
            {
                _posed.Remove(pose);
            }
            else if (raster.Key is Look look && _rasters.TryGetValue(look, out var list))
            {
                list.Remove(raster);
                if (list.Count == 0)
                    _rasters.Remove(look);
            }

            Bytes -= raster.Bytes;
            raster.Image.Dispose();
        }

        _unused.Clear();
    }

    private Raster? Find(Look look, SKSizeI size, bool evenIfNone)
    {
        var known = CollectionsMarshal.GetValueRefOrAddDefault(_rasters, look, out _) ??= [];
        var raster = Nearest(known, size);
        var mayMake = _frame == 0 || _pixelsMade < PixelsPerFrame;
        if ((raster is null && (mayMake || evenIfNone)) || (raster is not null && raster.Size != size && mayMake))
        {
            known.Add(raster = Make(look, size));
            _pixelsMade += size.Width * size.Height;
            Keep(raster, look);
            Changes++;
            return raster;
        }

        if (raster is null || raster.Size != size)
        {
            Changes++;
            TimesStoodIn++;
            StoodIn(raster?.Size ?? new(-1, -1));
        }

        if (raster is not null)
            raster.LastFrame = _frame;
        return raster;
    }

    private void StoodIn(SKSizeI size) => _standIns = (_standIns.Count + 1, HashCode.Combine(_standIns.Sizes, size));

    private void Keep(Raster raster, object key)
    {
        (raster.Key, raster.LastFrame, raster.Made) = (key, _frame, _made++);
        Bytes += raster.Bytes;
    }

    private Raster MakePosed(Raster source, in Pose pose)
    {
        var image = source.Image;
        var toPose = pose.ToDevice(source.Pixels);
        var corners = toPose.MapPoints([new(0, 0), new(image.Width, 0), new(0, image.Height), new(image.Width, image.Height)]);
        var (left, top) = ((int)MathF.Floor(corners.Min(p => p.X)) - 1, (int)MathF.Floor(corners.Min(p => p.Y)) - 1);
        var (right, bottom) = ((int)MathF.Ceiling(corners.Max(p => p.X)) + 1, (int)MathF.Ceiling(corners.Max(p => p.Y)) + 1);
        var size = new SKSizeI(right - left, bottom - top);

        // The pose lies inside the cleared corner with a pixel to spare, so what the sheet held beyond it is never touched or read.
        var sheet = PoseSheet(size);
        var pixels = MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        var stride = sheet.RowBytes / sizeof(uint);
        for (var y = 0; y < size.Height; y++)
            pixels.Slice(y * stride, size.Width).Clear();

        _poseCanvas!.SetMatrix(SKMatrix.CreateTranslation(-left, -top).PreConcat(toPose));
        _poseCanvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));

        // Only what shows is kept, as every pixel of it is blended each time it is drawn.
        _pixelsMade += size.Width * size.Height;
        _posedPixelsMade += size.Width * size.Height;
        var ink = InkOf(pixels, size, stride, spare: 0);
        var posed = Copied(pixels, stride, ink, new(ink.Width, ink.Height, sheet.ColorType, SKAlphaType.Premul));
        return new(posed, ink.Size, SKRectI.Create(left + ink.Left, top + ink.Top, ink.Width, ink.Height));
    }

    /// <summary>An image of its own rows only, not of the sheet's: a copy keeps the rows of what it is copied from.</summary>
    private static SKImage Copied(ReadOnlySpan<uint> pixels, int stride, SKRectI part, SKImageInfo info)
    {
        using var data = SKData.Create((long)info.BytesSize);
        var rows = MemoryMarshal.Cast<byte, uint>(data.Span);
        for (var y = 0; y < part.Height; y++)
            pixels.Slice((part.Top + y) * stride + part.Left, part.Width).CopyTo(rows.Slice(y * part.Width, part.Width));
        return SKImage.FromPixels(info, data, info.RowBytes);
    }

    /// <summary>
    /// The one sheet that poses are drawn on in turn, grown to hold <paramref name="size"/>: a bitmap and a canvas of their own for
    /// each pose cost a good part of what drawing it does, and a zoom step makes a hundred poses a frame for several frames.
    /// </summary>
    private SKBitmap PoseSheet(SKSizeI size)
    {
        if (_poseSheet is { } sheet && sheet.Width >= size.Width && sheet.Height >= size.Height)
            return sheet;

        var (width, height) = (Math.Max(size.Width, _poseSheet?.Width ?? 0), Math.Max(size.Height, _poseSheet?.Height ?? 0));
        _poseCanvas?.Dispose();
        _poseSheet?.Dispose();
        _poseSheet = new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        _poseCanvas = new(_poseSheet);
        return _poseSheet;
    }

    private static SKSizeI Limited(Vector2 pixels)
    {
        pixels *= MathF.Min(1, MathF.Sqrt(MostPixels / (pixels.X * pixels.Y)));
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(LongestSide));
        return new((int)pixels.X, (int)pixels.Y);
    }

    private static Raster? Nearest(List<Raster> rasters, SKSizeI size)
    {
        (Raster? Raster, int Distance) nearest = (null, int.MaxValue);
        foreach (var raster in CollectionsMarshal.AsSpan(rasters))
        {
            var distance = Math.Abs(raster.Size.Width - size.Width) + Math.Abs(raster.Size.Height - size.Height);
            if (distance == 0)
                return raster;
            if (distance < nearest.Distance)
                nearest = (raster, distance);
        }

        return nearest.Raster;
    }

    private static Raster Make(Look look, SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        look.Artwork.Render(bitmap);
        if (look.Tint != SKColors.White || look.Mirror != default)
            Vary(bitmap, look);

        var trimmed = look.Trimmed;

        // The alpha is the highest byte of a pixel. An image known to be opaque is copied instead of blended.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var alpha = pixels.ContainsAnyInRange(0u, 0xFEFFFFFF) ? SKAlphaType.Premul : SKAlphaType.Opaque;
        var ink = trimmed ? InkOf(pixels, size, stride: size.Width) : SKRectI.Create(size);
        var info = new SKImageInfo(ink.Width, ink.Height, bitmap.ColorType, alpha);
        return new(SKImage.FromPixelCopy(info, bitmap.GetAddress(ink.Left, ink.Top), bitmap.RowBytes), size, ink);
    }

    /// <summary>Tints and mirrors the pixels in place, as a draw with that colour filter and that turn would.</summary>
    private static void Vary(SKBitmap bitmap, Look look)
    {
        using var plain = SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        using var canvas = new SKCanvas(bitmap);
        using var tint = SKColorFilter.CreateBlendMode(look.Tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src, ColorFilter = look.Tint == SKColors.White ? null : tint };
        var (x, y) = (look.Mirror.X ? -1 : 1, look.Mirror.Y ? -1 : 1);
        canvas.Scale(x, y, bitmap.Width / 2f, bitmap.Height / 2f);
        canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, paint);
    }

    /// <summary>
    /// The box around what is not transparent in the corner <paramref name="size"/> of pixels whose rows lie <paramref name="stride"/>
    /// apart, with pixels to spare for the smooth edges of an image to be resampled.
    /// </summary>
    private static SKRectI InkOf(ReadOnlySpan<uint> pixels, SKSizeI size, int stride, int spare = 1)
    {
        SKRectI? ink = null;
        for (var y = 0; y < size.Height; y++)
        {
            var row = pixels.Slice(y * stride, size.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                var line = new SKRectI(left - spare, y - spare, row.LastIndexOfAnyExcept(0u) + 1 + spare, y + 1 + spare);
                ink = SKRectI.Union(ink ?? line, line);
            }
        }

        return SKRectI.Intersect(ink ?? SKRectI.Create(1, 1), SKRectI.Create(size));
    }

    /// <summary>One kept image of an artwork: its tint and its mirroring, baked in.</summary>
    private readonly record struct Look(ImageArtwork Artwork, bool Trimmed, SKColor Tint, (bool X, bool Y) Mirror)
    {
        // An artwork is itself alone; compared without the general comparers, as a look is sought for nearly every sprite drawn.
        public bool Equals(Look other) =>
            ReferenceEquals(Artwork, other.Artwork) && Tint == other.Tint && Trimmed == other.Trimmed && Mirror == other.Mirror;

        public override int GetHashCode() =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(Artwork), (uint)Tint, (Trimmed ? 1 : 0) | (Mirror.X ? 2 : 0) | (Mirror.Y ? 4 : 0));
    }
}
