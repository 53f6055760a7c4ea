using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vantor.Platform;

// The interface over the world, each panel kept as an image of what it shows.
public sealed partial class Painter
{
    /// <summary>A panel whose look changes in this many frames in a row is drawn straight away until its look holds.</summary>
    private const int ChangesToUnsettle = 3;

    /// <summary>A look that holds for longer than this many frames has settled.</summary>
    private const int HoldingFrames = 2;

    /// <summary>How deep under a canvas's root a panel that keeps changing is split into parts.</summary>
    private const int DeepestPanel = 4;

    private const int LargestPanelSide = 4096;

    /// <summary>
    /// A panel whose graphics cover less than this share of its bounds, such as a frame around the screen, is drawn straight away:
    /// its image would be mostly clear pixels, blended in every frame for a few thin strips.
    /// </summary>
    private const float LeastCoveredShare = 0.25f;

    /// <summary>The side of the tile of mixed colours that a trial is laid on: made once, small, however large a panel grows.</summary>
    private const int NoiseSide = 256;

    /// <summary>Looks that would not come out as drawn straight away are forgotten past so many.</summary>
    private const int MostLooseLooks = 256;

    /// <summary>
    /// Past this many pixels of panels painted in a frame, the rest are drawn straight away and painted in later frames. A first
    /// image costs several times the straight drawing, with its trial, so that a screen whose panels all need one at once, as
    /// after a spell undrawn, spreads them over a few frames instead of stalling one.
    /// </summary>
    private const int PanelPixelsPerFrame = 250_000;

    private readonly PlateCache _panels = new();

    /// <summary>Looks whose image, blended as one, would differ from the panel drawn straight away.</summary>
    private readonly HashSet<PlateKey> _loose = [];
    private readonly ConditionalWeakTable<SceneObject, PanelWatch> _panelWatches = new();

    /// <summary>The opaque middle of each panel image that is kept, found once.</summary>
    private readonly ConditionalWeakTable<SKImage, StrongBox<SKRectI>> _opaqueCores = new();

    // Copies a panel's pixels as they are.
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Where panels are painted, each at its very place on the device: the same drawing moved by a whole pixel may differ.</summary>
    private SKSurface? _panelScratch;

    /// <summary>Where an image is tried against the panel that it stands for.</summary>
    private SKSurface? _panelTrial;
    private SKImage? _noise;
    private int _panelPixelsPainted;

    /// <summary>
    /// Whether the panels of the interface are kept as images from frame to frame. If not, each is drawn afresh in every frame,
    /// to the same pixels.
    /// </summary>
    public bool KeepsPanels { get => _panels.Keeps; set => _panels.Keeps = value; }

    /// <summary>How many panels the last frame painted, and how many it showed from an image, painted or kept.</summary>
    public (int Painted, int Shown) Panels => (_panels.Painted, _panels.Shown);

    /// <summary>
    /// Draws an overlay canvas a panel at a time: all that stands under one child of one of its layers. A panel whose look holds
    /// is put down from the image kept for that look. One whose look keeps changing is drawn a part at a time in the same way,
    /// so that a blinking sign keeps the rest of its panel from being painted anew in every frame.
    /// </summary>
    /// <param name="panels">Those of each item, from <see cref="FindPanels"/>.</param>
    private void DrawOverlay(ReadOnlySpan<UiItem> items, ReadOnlySpan<ItemPanels> panels, SceneObject root, int depth = 2)
    {
        var start = 0;
        while (start < items.Length)
        {
            var panel = panels[start].At(depth);
            var end = start + 1;
            while (end < items.Length && panels[end].At(depth) == panel)
                end++;

            var run = items[start..end];
            if (panel is null || !DrawPanelKept(run, panel))
            {
                if (panel is not null && run.Length > 1 && depth < DeepestPanel)
                    DrawOverlay(run, panels[start..end], root, depth + 1);
                else if (run.Length == 1 && HiddenLater(run[0], items[end..]) is { } hidden)
                    DrawOutside(run, hidden);
                else
                    DrawItems(run, Matrix3x2.Identity);
            }

            start = end;
        }
    }

    /// <summary>
    /// Draws a lone graphic but for the rows of device pixels that something drawn later hides anyway, the rows above and those
    /// below in turn. Each row is drawn whole, from where it would start anyway: Skia places a resampled image along a row from
    /// where the row's run starts, so that a clip that cut the row short could shift it.
    /// </summary>
    private void DrawOutside(ReadOnlySpan<UiItem> run, (int Top, int Bottom) hidden)
    {
        const int Far = 1 << 20;
        _easel.NoteDrawn(hidden);
        foreach (var band in (ReadOnlySpan<SKRectI>)[new(-Far, -Far, Far, hidden.Top), new(-Far, hidden.Bottom, Far, Far)])
        {
            var whole = _easel.Save();
            _easel.PlaceOnDevice();
            _easel.Canvas.ClipRect(band, SKClipOperation.Intersect, antialias: false);
            DrawItems(run, Matrix3x2.Identity);
            _easel.Restore(whole);
        }
    }

    /// <summary>
    /// Finds the panels of each item, once for as long as the walk that found the items holds: which object holds an item
    /// follows from the shape of the tree under the canvas alone.
    /// </summary>
    private static void FindPanels(ReadOnlySpan<UiItem> items, SceneObject root, List<ItemPanels> panels)
    {
        panels.Clear();
        foreach (ref readonly var item in items)
            panels.Add(PanelsOf(in item, root));
    }

    /// <summary>Fails where kept panels are not those that would be found now.</summary>
    private static void CheckPanels(ReadOnlySpan<UiItem> items, SceneObject root, List<ItemPanels> panels)
    {
        for (var i = 0; i < Math.Max(items.Length, panels.Count); i++)
        {
            if (i >= panels.Count || i >= items.Length || PanelsOf(in items[i], root) != panels[i])
                throw new InvalidOperationException($"The panels of {root.Name} changed with no change to what it shows.");
        }
    }

    /// <summary>For each depth, the object that many steps under the canvas's root that holds an item, or the deepest one above it.</summary>
    private static ItemPanels PanelsOf(in UiItem item, SceneObject root)
    {
        if (item.Visual is not Component visual)
            return default;

        var steps = 0;
        for (var step = visual.Object; step != root; step = step.Parent)
        {
            if (step is null)
                return default;
            steps++;
        }

        return steps == 0 ? default : new(Up(visual.Object, steps, 2), Up(visual.Object, steps, 3), Up(visual.Object, steps, DeepestPanel));

        static SceneObject Up(SceneObject from, int steps, int depth)
        {
            for (var i = depth; i < steps; i++)
                from = from.Parent!;
            return from;
        }
    }

    private bool DrawPanelKept(ReadOnlySpan<UiItem> run, SceneObject panel)
    {
        if (!KeepsPanels || PanelLookOf(run, panel) is not var (key, pixels) || !IsSettled(panel, key) || _loose.Contains(key))
            return false;
        if (pixels.IsEmpty)
            return true;

        var image = _panels.Find(key);
        if (image is null && !MayPaintPanel(pixels))
        {
            DrawItems(run, Matrix3x2.Identity);
            return true;
        }

        image ??= PaintPanel(run, key, pixels);
        if (image is null)
        {
            if (_loose.Count == MostLooseLooks)
                _loose.Clear();
            _loose.Add(key);
            return false;
        }

        _easel.PlaceOnDevice();
        _easel.NoteDrawn((key, pixels.Left, pixels.Top));
        PutDown(image, pixels);
        return true;
    }

    /// <summary>
    /// Puts a panel's image down at its place on the device. Its opaque middle is copied as it is, which gives the pixels that
    /// blending would there, at a fraction of the cost; only the rest is blended.
    /// </summary>
    private void PutDown(SKImage image, SKRectI pixels)
    {
        var canvas = _easel.Canvas;
        var core = _opaqueCores.GetValue(image, OpaqueCore).Value;
        if (core.IsEmpty)
        {
            canvas.DrawImage(image, pixels.Left, pixels.Top, SKSamplingOptions.Default);
            return;
        }

        core.Offset(pixels.Left, pixels.Top);
        canvas.Save();
        canvas.ClipRect(core, SKClipOperation.Intersect, antialias: false);
        canvas.DrawImage(image, pixels.Left, pixels.Top, SKSamplingOptions.Default, _copy);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(core, SKClipOperation.Difference, antialias: false);
        canvas.DrawImage(image, pixels.Left, pixels.Top, SKSamplingOptions.Default);
        canvas.Restore();
    }

    /// <summary>
    /// A rectangle of the image whose pixels are all opaque: the run through its middle row, as far up and down as it holds. Empty
    /// where that would spare too little to be worth a second draw.
    /// </summary>
    private static StrongBox<SKRectI> OpaqueCore(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var none = new StrongBox<SKRectI>(SKRectI.Empty);
        if (pixmap is null || pixmap.ColorType != SKImageInfo.PlatformColorType || pixmap.BytesPerPixel != 4)
            return none;

        var (width, height) = (pixmap.Width, pixmap.Height);
        var bytes = pixmap.GetPixelSpan();
        var middle = height / 2;
        var (left, right) = (0, 0);
        for (var x = 0; x < width;)
        {
            var start = x;
            while (x < width && Alpha(bytes, pixmap.RowBytes, x, middle) == byte.MaxValue)
                x++;
            if (x - start > right - left)
                (left, right) = (start, x);
            x = Math.Max(x, start + 1);
        }

        var (top, bottom) = (middle, middle + 1);
        if (right - left < width / 2)
            return none;
        while (top > 0 && Opaque(bytes, pixmap.RowBytes, top - 1, left, right))
            top--;
        while (bottom < height && Opaque(bytes, pixmap.RowBytes, bottom, left, right))
            bottom++;

        return (right - left) * (bottom - top) < width * height / 4 ? none : new(new SKRectI(left, top, right, bottom));

        static byte Alpha(ReadOnlySpan<byte> bytes, int rowBytes, int x, int y) => bytes[(y * rowBytes) + (x * 4) + 3];

        static bool Opaque(ReadOnlySpan<byte> bytes, int rowBytes, int y, int left, int right)
        {
            for (var x = left; x < right; x++)
            {
                if (Alpha(bytes, rowBytes, x, y) != byte.MaxValue)
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// Whether a panel has held its look for long enough to be worth an image: one that changes in every frame, such as a sign
    /// that blinks, would cost more to keep than to draw. Counted in the game's frames, so that a frame drawn twice does not
    /// pass for one in which nothing changed.
    /// </summary>
    private bool IsSettled(SceneObject panel, PlateKey key)
    {
        var watch = _panelWatches.GetOrCreateValue(panel);
        var frame = Time.Frame;
        if (watch.Key != key)
            (watch.Key, watch.Changes, watch.ChangedAt) = (key, frame - watch.ChangedAt <= HoldingFrames ? watch.Changes + 1 : 1, frame);
        else if (frame - watch.ChangedAt > HoldingFrames)
            watch.Changes = 0;

        return watch.Changes < ChangesToUnsettle;
    }

    /// <summary>Whether this frame may still paint a panel over those pixels; the first it paints always may.</summary>
    private bool MayPaintPanel(SKRectI pixels)
    {
        if (_panelPixelsPainted >= PanelPixelsPerFrame)
            return false;

        _panelPixelsPainted += pixels.Width * pixels.Height;
        return true;
    }

    /// <summary>Paints a panel and keeps its image, or none if that would not show the same pixels.</summary>
    private SKImage? PaintPanel(ReadOnlySpan<UiItem> run, PlateKey key, SKRectI pixels)
    {
        var canvas = Surface(ref _panelScratch, pixels).Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.Clear(SKColors.Transparent);
        var standIns = _easel.RasterStandIns;
        Paint(canvas, run);
        canvas.RestoreToCount(1);
        _panelScratch!.Draw(_panels.Begin(pixels.Size), -pixels.Left, -pixels.Top, _copy);
        var image = _panels.End(key, pixels.Size, provisional: _easel.RasterStandIns != standIns);
        if (BlendsAsDrawn(run, image, pixels))
            return image;

        // Else a look that comes back once it is no longer known to be loose would be shown from this image.
        _panels.Forget(key);
        return null;
    }

    /// <summary>Draws a panel's graphics on another canvas, each at its very place on the device.</summary>
    private void Paint(SKCanvas canvas, ReadOnlySpan<UiItem> run)
    {
        var before = _easel.Divert(canvas, _easel.ScreenToDevice, new(default, Screen.Size));
        try
        {
            DrawItems(run, Matrix3x2.Identity);
        }
        finally
        {
            _easel.Resume(before);
        }
    }

    /// <summary>A surface that reaches at least to the far corner of those pixels.</summary>
    private static SKSurface Surface(ref SKSurface? kept, SKRectI pixels)
    {
        var had = kept?.Canvas.DeviceClipBounds ?? default;
        if (kept is not null && had.Right >= pixels.Right && had.Bottom >= pixels.Bottom)
            return kept;

        kept?.Dispose();
        var info = new SKImageInfo(Math.Max(had.Right, pixels.Right), Math.Max(had.Bottom, pixels.Bottom), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        return kept = SKSurface.Create(info);
    }

    /// <summary>
    /// Whether the image, blended as one, comes out as the panel drawn straight away, tried on a ground of mixed colours. Where
    /// two graphics that let light through meet, the image rounds otherwise than the two blended in turn.
    /// </summary>
    private bool BlendsAsDrawn(ReadOnlySpan<UiItem> run, SKImage image, SKRectI pixels)
    {
        var (scratch, trial) = (_panelScratch!, Surface(ref _panelTrial, pixels));
        var noise = Noise();
        foreach (var surface in (ReadOnlySpan<SKSurface>)[scratch, trial])
        {
            surface.Canvas.Save();
            surface.Canvas.ClipRect(pixels);
            for (var y = pixels.Top - Mod(pixels.Top, NoiseSide); y < pixels.Bottom; y += NoiseSide)
            {
                for (var x = pixels.Left - Mod(pixels.Left, NoiseSide); x < pixels.Right; x += NoiseSide)
                    surface.Canvas.DrawImage(noise, x, y, SKSamplingOptions.Default, _copy);
            }
        }

        trial.Canvas.DrawImage(image, pixels.Left, pixels.Top, SKSamplingOptions.Default);
        trial.Canvas.Restore();
        Paint(scratch.Canvas, run);
        scratch.Canvas.Restore();
        using var drawn = scratch.PeekPixels();
        using var blended = trial.PeekPixels();
        for (var y = Math.Max(pixels.Top, 0); y < pixels.Bottom; y++)
        {
            var (left, width) = (Math.Max(pixels.Left, 0) * 4, (pixels.Right - Math.Max(pixels.Left, 0)) * 4);
            if (!drawn.GetPixelSpan().Slice((y * drawn.RowBytes) + left, width).SequenceEqual(blended.GetPixelSpan().Slice((y * blended.RowBytes) + left, width)))
                return false;
        }

        return true;
    }

    /// <summary>A tile of opaque pixels of every colour, the same each time, laid side by side to cover a trial's ground.</summary>
    private SKImage Noise()
    {
        if (_noise is { } kept)
            return kept;

        using var bitmap = new SKBitmap(new SKImageInfo(NoiseSide, NoiseSide, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var random = new Random(1);
        var bytes = bitmap.GetPixelSpan();
        random.NextBytes(bytes);
        for (var i = 3; i < bytes.Length; i += 4)
            bytes[i] = byte.MaxValue;
        bitmap.SetImmutable();
        return _noise = SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// What <see cref="PanelLook"/> finds of a panel, as it found it last time where nothing under the panel has changed since,
    /// and nothing that the stamps do not follow either: where the panel and the masks over it stand, the fades, the screen.
    /// </summary>
    private (PlateKey Key, SKRectI Pixels)? PanelLookOf(ReadOnlySpan<UiItem> run, SceneObject panel)
    {
        var glance = _panelWatches.GetOrCreateValue(panel).Glance ??= new();
        var screen = (_easel.ScreenToDevice, Screen.Size);
        if (glance.Holds(run, panel, screen))
        {
            if (ChecksNotices && PanelLook(run) != glance.Look)
                throw new InvalidOperationException($"The panel {panel.Name} changed with no notice of it.");
            return glance.Look;
        }

        var look = PanelLook(run);
        glance.Take(run, panel, screen, look, _reachVouched ? Time.Frame : int.MinValue);
        return look;
    }

    /// <summary>
    /// A hash of all that a panel shows, and the device pixels on the screen that it may touch. None for one that holds a figure's
    /// parts, and for a lone graphic, which is put down as cheaply as its image would be.
    /// </summary>
    private (PlateKey Key, SKRectI Pixels)? PanelLook(ReadOnlySpan<UiItem> run)
    {
        var print = new PlatePrint();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (shown, covered) = (0, 0f);
        var (masked, clip) = (default(RectMask), default(Rect));
        _reachVouched = true;
        foreach (ref readonly var item in run)
        {
            if (item.Visual is not Graphic graphic)
                return null;
            if (item.Opacity <= 0 || ShowsNothing(graphic, item.Opacity))
                continue;

            _reachVouched &= Running<MeshEffect>(graphic.Object) is null;

            var toDevice = graphic.Object.ToPlane * _easel.ScreenToDevice;
            var box = graphic.Area.Transformed(toDevice).Grown(Spill + ReachOf(graphic) * toDevice.X.Length());
            if (item.Mask is not null)
            {
                if (item.Mask != masked)
                    (masked, clip) = (item.Mask, ClipOf(item.Mask));

                // Clipped away by its masks.
                if ((box = Overlap(box, clip)) is not { Width: > 0, Height: > 0 })
                    continue;
            }

            // Drawn apart and blended as one, what lies on the panel's ground comes out as it would drawn straight away only
            // where that ground hides what is under it.
            if (shown++ == 0 && !IsOpaque(graphic, item.Opacity))
                return null;

            AddLook(ref print, new Shown(graphic, graphic.Area, toDevice, item.Opacity, item.Mask, Running<Outline>(graphic.Object)));
            for (var mask = item.Mask; mask is not null; mask = mask.Outer)
                print.Add((mask.Box, mask.Object.ToPlane, mask.CornerRadius));
            print.Add(toDevice);
            print.Add(item.Opacity);
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
            covered += box.Width * box.Height;
        }

        if (shown == 0)
            return (print.ToKey(), SKRectI.Empty);
        if (shown == 1)
            return null;

        var pixels = new SKRectI((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        if (pixels.Width > LargestPanelSide || pixels.Height > LargestPanelSide || covered < LeastCoveredShare * pixels.Width * pixels.Height)
            return null;

        // Only what lies on the screen is painted, so the image also depends on where the screen ends.
        var screen = new Rect(default, Screen.Size).Transformed(_easel.ScreenToDevice);
        var (left, top) = (Math.Max(pixels.Left, (int)MathF.Floor(screen.Min.X)), Math.Max(pixels.Top, (int)MathF.Floor(screen.Min.Y)));
        var (right, bottom) = (Math.Min(pixels.Right, (int)MathF.Ceiling(screen.Max.X)), Math.Min(pixels.Bottom, (int)MathF.Ceiling(screen.Max.Y)));
        if (right <= left || bottom <= top)
            return (print.ToKey(), SKRectI.Empty);

        pixels = new(left, top, right, bottom);
        print.Add(pixels);
        return (print.ToKey(), pixels);
    }

    /// <summary>The device pixels that a mask and those around it let through, and those its edge may half cover.</summary>
    private Rect ClipOf(RectMask mask)
    {
        var clip = new Rect(new Vector2(float.MinValue / 2), new Vector2(float.MaxValue));
        for (var step = mask; step is not null; step = step.Outer)
            clip = Overlap(clip, step.Box.Transformed(step.Object.ToPlane * _easel.ScreenToDevice).Grown(1));
        return clip;
    }

    /// <summary>How far, in its own units, a graphic may reach beyond its area, as <see cref="AddLook"/> finds it.</summary>
    private static float ReachOf(Graphic graphic)
    {
        var reach = Running<Outline>(graphic.Object) is { } outline ? 2 * outline.Width : 0;
        return graphic is TextGraphic text ? reach + text.Layout.FontSize / 2 : reach;
    }

    private static bool IsOpaque(Graphic graphic, float opacity)
    {
        var tint = graphic.Tint.Faded(opacity);
        if (graphic.Material is { } material && material.Color != graphic.Color)
            tint *= material.Color;
        return graphic is Image && graphic.Alpha * tint.A >= 1 && Running<MeshEffect>(graphic.Object) is null;
    }

    private static int Mod(int value, int side) => ((value % side) + side) % side;

    private void BeginPanels() => _panelPixelsPainted = 0;

    private void DisposePanels()
    {
        _panels.Dispose();
        _copy.Dispose();
        _panelScratch?.Dispose();
        _panelTrial?.Dispose();
        _noise?.Dispose();
    }

    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }

    /// <summary>The panel that holds an item at each depth that an overlay is split at; none for an item on the root.</summary>
    private readonly record struct ItemPanels(SceneObject? AtTwo, SceneObject? AtThree, SceneObject? AtFour)
    {
        public SceneObject? At(int depth) => depth switch
        {
            2 => AtTwo,
            3 => AtThree,
            _ => AtFour,
        };
    }

    private sealed class PanelWatch
    {
        public PlateKey Key { get; set; }
        public int Changes { get; set; }
        public int ChangedAt { get; set; } = int.MinValue / 2;
        public PanelGlance? Glance { get; set; }
    }

    /// <summary>What the last look at a panel found, with the game frame it was taken in and what the stamps do not follow.</summary>
    private sealed class PanelGlance
    {
        private readonly List<(Component? Visual, float Opacity, RectMask? Mask)> _items = [];

        /// <summary>
        /// The materials of its graphics, with their colours: a graphic that takes another is noted as changed, but a material
        /// that changes its colour is not, so only these need looking at, not every graphic.
        /// </summary>
        private readonly List<(Material Material, Color Color)> _materials = [];
        private readonly List<(RectMask Mask, Matrix3x2 Placement, Rect Box, float Radius, RectMask? Outer)> _masks = [];
        private int _lookedIn = int.MaxValue;
        private Matrix3x2 _placement;
        private (Matrix3x2 ToDevice, Vector2 Size) _screen;

        public (PlateKey Key, SKRectI Pixels)? Look { get; private set; }

        public bool Holds(ReadOnlySpan<UiItem> run, SceneObject panel, (Matrix3x2 ToDevice, Vector2 Size) screen)
        {
            if (panel.LookChangedIn >= _lookedIn || run.Length != _items.Count || screen != _screen || panel.ToPlane != _placement)
                return false;

            for (var i = 0; i < run.Length; i++)
            {
                ref readonly var item = ref run[i];
                var (visual, opacity, mask) = _items[i];
                if (item.Visual != visual || item.Opacity != opacity || item.Mask != mask)
                    return false;
            }

            foreach (var (material, color) in _materials)
            {
                if (material.Color != color)
                    return false;
            }

            foreach (var (mask, placement, box, radius, outer) in _masks)
            {
                if (mask.Object.ToPlane != placement || mask.Box != box || mask.CornerRadius != radius || mask.Outer != outer)
                    return false;
            }

            return true;
        }

        /// <param name="lookedIn">Before every frame where the look cannot be trusted to hold, so that it is never recalled.</param>
        public void Take(ReadOnlySpan<UiItem> run, SceneObject panel, (Matrix3x2 ToDevice, Vector2 Size) screen, (PlateKey, SKRectI)? look, int lookedIn)
        {
            (_lookedIn, _placement, _screen, Look) = (lookedIn, panel.ToPlane, screen, look);
            _items.Clear();
            _materials.Clear();
            _masks.Clear();
            RectMask? last = null;
            foreach (ref readonly var item in run)
            {
                _items.Add((item.Visual, item.Opacity, item.Mask));
                if (item.Visual is Graphic { Material: { } material })
                    _materials.Add((material, material.Color));
                if (item.Mask == last)
                    continue;

                last = item.Mask;
                for (var mask = item.Mask; mask is not null; mask = mask.Outer)
                    _masks.Add((mask, mask.Object.ToPlane, mask.Box, mask.CornerRadius, mask.Outer));
            }
        }
    }
}
