using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Platform;

/// <summary>Two hashes of all that a plate shows, so that two plates that look different are all but never taken for one.</summary>
internal readonly record struct PlateKey(int Look, int Check);

/// <summary>Builds a <see cref="PlateKey"/> one detail at a time.</summary>
internal struct PlatePrint()
{
    private HashCode _look;
    private HashCode _check = Salted();

    public void Add<T>(T detail)
    {
        var hash = detail?.GetHashCode() ?? 0;
        _look.Add(hash);
        _check.Add(hash);
    }

    public readonly PlateKey ToKey() => new(_look.ToHashCode(), _check.ToHashCode());

    private static HashCode Salted()
    {
        var salted = default(HashCode);
        salted.Add(0x2545F491);
        return salted;
    }
}

/// <summary>
/// Small pictures of the world, each kept as an image under what it shows rather than where, so that a plate that moves with its
/// figure is only put down again. Images unused for a while, or past the budget, are dropped, the least recently used first.
/// </summary>
internal sealed class PlateCache : IDisposable
{
    /// <summary>A plate larger than this each way is drawn straight away.</summary>
    public const int LargestSide = 1024;

    private const int FramesKept = 120;

    /// <summary>Where something lies within a pixel, to a fraction finer than anyone can see.</summary>
    private const float Steps = 64;

    /// <summary>A plate whose look changes in this many frames in a row is drawn straight away until its look holds.</summary>
    private const int ChangesToUnsettle = 3;
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<PlateKey, Plate> _plates = [];
    private readonly List<PlateKey> _unused = [];
    private readonly List<(PlateKey Key, long Frame)> _oldest = [];
    private readonly Dictionary<object, Watch> _owners = [];
    private readonly Dictionary<object, Parts> _parts = [];
    private readonly List<object> _gone = [];
    private readonly long _budgetBytes;
    private SKSurface? _scratch;
    private SKSizeI _size;
    private long _frame;

    public PlateCache(long budgetBytes = 32 << 20) => _budgetBytes = budgetBytes;

    /// <summary>Whether a plate whose look held is shown again from its image. If not, it is painted afresh, to the same pixels.</summary>
    public bool Keeps { get; set; } = true;

    /// <summary>How many plates the last frame painted.</summary>
    public int Painted { get; private set; }

    /// <summary>How many plates the last frame showed, painted or kept.</summary>
    public int Shown { get; private set; }

    private (int Painted, int Shown) _now;

    public int Count => _plates.Count;

    public long Bytes { get; private set; }

    public static Vector2 Quantized(Vector2 place) => Vector2.Round(place * Steps) / Steps;

    /// <summary>
    /// Whether the plate of that owner has held its look for long enough to be worth an image: one that changes in every frame,
    /// such as a bar that fills, would cost more to keep than to draw. Frames are the game's, so that drawing one frame twice
    /// does not make a look that changes in each of them seem to hold.
    /// </summary>
    public bool IsSettled(object owner, PlateKey key, long frame) => IsSettled(WatchOf(owner, key, frame), key, frame);

    /// <summary>
    /// The watch on the looks of that owner's plate, made now with that look where there is none, for an owner that keeps it
    /// rather than have it found again in each frame.
    /// </summary>
    public Watch WatchOf(object owner, PlateKey key, long frame)
    {
        if (!_owners.TryGetValue(owner, out var watch))
            _owners[owner] = watch = new() { Key = key, ChangedIn = frame };
        return watch;
    }

    /// <summary>As <see cref="IsSettled(object, PlateKey, long)"/>, for the owner of that watch.</summary>
    public bool IsSettled(Watch watch, PlateKey key, long frame)
    {
        watch.LastFrame = _frame;
        return watch.Holds(key, frame);
    }

    /// <summary>
    /// How many of the first graphics of an unsettled plate have held their looks as long as a settled plate must. A graphic not
    /// seen in the last frame at its place counts as changing, so that a plate that has just come unsettled is drawn straight once.
    /// </summary>
    public int HeldRun(object owner, ReadOnlySpan<PlateKey> looks, long frame)
    {
        if (!_parts.TryGetValue(owner, out var parts))
            _parts[owner] = parts = new();

        // Whatever was seen before a frame that missed it, or past the graphics there are now, may have changed meanwhile.
        if (parts.SeenIn < frame - 1)
            parts.Graphics.Clear();
        if (parts.Graphics.Count > looks.Length)
            parts.Graphics.RemoveRange(looks.Length, parts.Graphics.Count - looks.Length);

        (parts.LastFrame, parts.SeenIn) = (_frame, frame);
        for (var i = parts.Graphics.Count; i < looks.Length; i++)
            parts.Graphics.Add(new() { Key = looks[i], Changes = ChangesToUnsettle, ChangedIn = frame });

        var held = looks.Length;
        for (var i = 0; i < looks.Length; i++)
        {
            if (!parts.Graphics[i].Holds(looks[i], frame) && held == looks.Length)
                held = i;
        }

        return held;
    }

    /// <summary>The image kept for that look, if it is kept and was painted with every picture at its proper size.</summary>
    public SKImage? Find(PlateKey key) => Find(key, null)?.Image;

    /// <summary>
    /// As <see cref="Find(PlateKey)"/>, with the plate found for that look before, which is taken as it stands while it is kept.
    /// </summary>
    public Plate? Find(PlateKey key, Plate? before)
    {
        _now.Shown++;
        if (!Keeps)
            return null;
        if (before is not { Dropped: false } plate && !_plates.TryGetValue(key, out plate))
            return null;
        if (plate.Provisional)
            return null;

        plate.LastFrame = _frame;
        return plate;
    }

    /// <summary>A clear canvas of at least that size, in device pixels from its top left, to paint one plate on.</summary>
    public SKCanvas Begin(SKSizeI size)
    {
        if (_scratch is null || size.Width > _size.Width || size.Height > _size.Height)
        {
            _scratch?.Dispose();
            _size = new(Math.Max(size.Width, _size.Width), Math.Max(size.Height, _size.Height));
            _scratch = SKSurface.Create(new SKImageInfo(_size.Width, _size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }

        var canvas = _scratch.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    /// <summary>Keeps what was painted since <see cref="Begin"/> under that look.</summary>
    /// <param name="provisional">Whether a picture stood in at a size other than its own, so that it must be painted again.</param>
    public SKImage End(PlateKey key, SKSizeI size, bool provisional) => Keep(key, SKRectI.Create(size.Width, size.Height), provisional).Image;

    /// <summary>
    /// As <see cref="End"/>, with the clear rows and columns around what was painted cut away, so that putting the image down
    /// blends no pixel that it leaves as it was. Its <see cref="Plate.Offset"/> says where the cut lies.
    /// </summary>
    public Plate EndCut(PlateKey key, SKSizeI size, bool provisional)
    {
        _scratch!.Canvas.RestoreToCount(1);
        using var pixels = _scratch.PeekPixels();
        return Keep(key, Covered(pixels, size), provisional);
    }

    private Plate Keep(PlateKey key, SKRectI area, bool provisional)
    {
        _scratch!.Canvas.RestoreToCount(1);

        // Packed tight: an image cut straight out of the surface would keep its long rows, and copy them whole.
        using var pixels = _scratch.PeekPixels();
        using var part = pixels.ExtractSubset(area) ?? throw new ArgumentOutOfRangeException(nameof(area));
        using var packed = new SKBitmap(new SKImageInfo(area.Width, area.Height, part.ColorType, part.AlphaType));
        using (var into = packed.PeekPixels())
            part.ReadPixels(into);
        packed.SetImmutable();
        var image = SKImage.FromBitmap(packed);
        if (_plates.Remove(key, out var old))
            Drop(old);

        var plate = new Plate(image, provisional, new(area.Left, area.Top)) { LastFrame = _frame };
        _plates[key] = plate;
        Bytes += plate.Bytes;
        _now.Painted++;
        return plate;
    }

    /// <summary>The least part of the top left of the scratch surface, that size, outside which every pixel is clear.</summary>
    private static SKRectI Covered(SKPixmap pixels, SKSizeI size)
    {
        var whole = SKRectI.Create(size.Width, size.Height);
        if (pixels.BytesPerPixel != sizeof(uint))
            return whole;

        // Premultiplied, a clear pixel is all zeros whatever the order of its channels.
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / sizeof(uint);
        var (left, top, right, bottom) = (size.Width, size.Height, 0, 0);
        for (var y = 0; y < size.Height; y++)
        {
            var row = all.Slice(y * stride, size.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        // Wholly clear, it is kept as one clear pixel, which puts nothing down.
        return right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Create(1, 1);
    }

    /// <summary>Drops the image kept for that look, if any.</summary>
    public void Forget(PlateKey key)
    {
        if (_plates.Remove(key, out var plate))
            Drop(plate);
    }

    public void EndFrame()
    {
        _frame++;
        ((Painted, Shown), _now) = (_now, default);
        if (_frame % FramesBetweenSweeps != 0 && Bytes <= _budgetBytes)
            return;

        foreach (var (key, plate) in _plates)
        {
            if (plate.LastFrame < _frame - FramesKept)
                _unused.Add(key);
        }

        DropUnused();
        foreach (var (owner, watch) in _owners)
        {
            if (watch.LastFrame < _frame - FramesKept)
                _gone.Add(owner);
        }

        _gone.ForEach(owner => _owners.Remove(owner));
        _gone.Clear();
        foreach (var (owner, parts) in _parts)
        {
            if (parts.LastFrame < _frame - FramesKept)
                _gone.Add(owner);
        }

        _gone.ForEach(owner => _parts.Remove(owner));
        _gone.Clear();
        if (Bytes > _budgetBytes)
            DropOldest();
    }

    public void Dispose()
    {
        foreach (var plate in _plates.Values)
            Drop(plate);
        _plates.Clear();
        _scratch?.Dispose();
    }

    /// <summary>Drops the least recently used images until the rest fit the budget, sparing those of this frame.</summary>
    private void DropOldest()
    {
        _oldest.Clear();
        foreach (var (key, plate) in _plates)
        {
            if (plate.LastFrame < _frame)
                _oldest.Add((key, plate.LastFrame));
        }

        _oldest.Sort(static (a, b) => a.Frame.CompareTo(b.Frame));
        var bytes = Bytes;
        foreach (var (key, _) in _oldest)
        {
            if (bytes <= _budgetBytes)
                break;

            bytes -= _plates[key].Bytes;
            _unused.Add(key);
        }

        DropUnused();
    }

    private void DropUnused()
    {
        foreach (var key in _unused)
        {
            if (_plates.Remove(key, out var plate))
                Drop(plate);
        }

        _unused.Clear();
    }

    private void Drop(Plate plate)
    {
        Bytes -= plate.Bytes;
        plate.Dropped = true;
        plate.Image.Dispose();
    }

    /// <summary>An owner's last look, how many frames in a row changed it up to the one it last changed in, and when it was last seen.</summary>
    internal sealed class Watch
    {
        public PlateKey Key { get; set; }
        public int Changes { get; set; }
        public long ChangedIn { get; set; }
        public long LastFrame { get; set; }

        /// <summary>Notes the look seen in that frame, and whether it has changed in fewer frames in a row than unsettle it.</summary>
        public bool Holds(PlateKey key, long frame)
        {
            if (Key != key)
                (Key, Changes, ChangedIn) = (key, ChangedIn >= frame - 1 ? Changes + 1 : 1, frame);
            else if (ChangedIn < frame)
                Changes = 0;

            return Changes < ChangesToUnsettle;
        }
    }

    /// <summary>The graphics of an unsettled plate, each watched as a whole plate is, in the order they are drawn.</summary>
    private sealed class Parts
    {
        public List<Watch> Graphics { get; } = [];
        public long SeenIn { get; set; } = long.MinValue;
        public long LastFrame { get; set; }
    }

    /// <summary>A kept image, and where its top left lies on the plate it was painted for.</summary>
    internal sealed class Plate(SKImage image, bool provisional, SKPointI offset)
    {
        public SKImage Image => image;
        public bool Provisional => provisional;
        public SKPointI Offset => offset;
        public long Bytes => 4L * image.Width * image.Height;
        public long LastFrame { get; set; }

        /// <summary>Whether it is no longer kept, and its image is gone.</summary>
        public bool Dropped { get; set; }
    }
}
