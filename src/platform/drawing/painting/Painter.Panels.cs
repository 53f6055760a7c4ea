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

    /// <summary>Looks that would not come out as drawn straight away are forgotten past so many.</summary>
    private const int MostLooseLooks = 256;

    private readonly PlateCache _panels = new();

    /// <summary>The device pixels of all but the ground of the panel last looked at.</summary>
    private readonly List<SKRectI> _onGround = [];

    /// <summary>Looks whose image, blended as one, would differ from the panel drawn straight away.</summary>
    private readonly HashSet<PlateKey> _loose = [];
    private readonly ConditionalWeakTable<SceneObject, PanelWatch> _panelWatches = new();

    // Copies a panel's pixels as they are.
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Where panels are painted, each at its very place on the device: the same drawing moved by a whole pixel may differ.</summary>
    private SKSurface? _panelScratch;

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
    private void DrawOverlay(ReadOnlySpan<UiItem> items, SceneObject root, int depth = 2)
    {
        var start = 0;
        while (start < items.Length)
        {
            var panel = PanelOf(items[start], root, depth);
            var end = start + 1;
            while (end < items.Length && PanelOf(items[end], root, depth) == panel)
                end++;

            var run = items[start..end];
            if (panel is null || !DrawPanelKept(run, panel))
            {
                if (panel is not null && run.Length > 1 && depth < DeepestPanel)
                    DrawOverlay(run, root, depth + 1);
                else
                    DrawItems(run, Matrix3x2.Identity);
            }

            start = end;
        }
    }

    /// <summary>The object that many steps under the canvas's root that holds an item, or the deepest one above the item.</summary>
    private static SceneObject? PanelOf(in UiItem item, SceneObject root, int depth)
    {
        if (item.Visual is not Component visual)
            return null;

        var (steps, panel) = (0, visual.Object);
        for (var step = visual.Object; step is not null; step = step.Parent)
        {
            if (step == root)
                return steps == 0 ? null : panel;
            if (++steps > depth)
                panel = panel.Parent!;
        }

        return null;
    }

    private bool DrawPanelKept(ReadOnlySpan<UiItem> run, SceneObject panel)
    {
        if (!KeepsPanels || PanelLook(run) is not var (key, pixels) || !IsSettled(panel, key) || _loose.Contains(key))
            return false;
        if (pixels.IsEmpty)
            return true;

        var image = _panels.Find(key) ?? PaintPanel(run, key, pixels);
        if (image is null)
        {
            if (_loose.Count == MostLooseLooks)
                _loose.Clear();
            _loose.Add(key);
            return false;
        }

        _easel.PlaceOnDevice();
        _easel.NoteDrawn((key, pixels.Left, pixels.Top));
        _easel.Canvas.DrawImage(image, pixels.Left, pixels.Top, SKSamplingOptions.Default);
        return true;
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

    /// <summary>Paints a panel and keeps its image, or none if that would not show the same pixels.</summary>
    private SKImage? PaintPanel(ReadOnlySpan<UiItem> run, PlateKey key, SKRectI pixels)
    {
        if (_panelScratch is not { } scratch || scratch.Canvas.DeviceClipBounds is var had && (had.Right < pixels.Right || had.Bottom < pixels.Bottom))
        {
            var size = _panelScratch?.Canvas.DeviceClipBounds ?? default;
            _panelScratch?.Dispose();
            var info = new SKImageInfo(Math.Max(size.Right, pixels.Right), Math.Max(size.Bottom, pixels.Bottom), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            _panelScratch = scratch = SKSurface.Create(info);
        }

        var canvas = scratch.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.Clear(SKColors.Transparent);
        var changes = _easel.RasterChanges;
        var before = _easel.Divert(canvas, _easel.ScreenToDevice, new(default, Screen.Size));
        try
        {
            DrawItems(run, Matrix3x2.Identity);
        }
        finally
        {
            _easel.Resume(before);
            canvas.RestoreToCount(1);
        }

        if (!IsOnSolidGround(scratch))
            return null;

        scratch.Draw(_panels.Begin(pixels.Size), -pixels.Left, -pixels.Top, _copy);
        return _panels.End(key, pixels.Size, provisional: _easel.RasterChanges != changes);
    }

    /// <summary>
    /// Whether all that was painted over the panel's ground lies on pixels that hide what is under them. Where two graphics that
    /// let light through meet, the image blended as one rounds otherwise than the two blended in turn.
    /// </summary>
    private bool IsOnSolidGround(SKSurface scratch)
    {
        using var pixels = scratch.PeekPixels();
        var bytes = pixels.GetPixelSpan();
        var (width, height) = (pixels.Width, pixels.Height);
        foreach (var box in _onGround)
        {
            for (var y = Math.Max(box.Top, 0); y < Math.Min(box.Bottom, height); y++)
            {
                var row = bytes.Slice(y * pixels.RowBytes, width * 4);
                for (var x = Math.Max(box.Left, 0); x < Math.Min(box.Right, width); x++)
                {
                    if (row[(4 * x) + 3] != byte.MaxValue)
                        return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// A hash of all that a panel shows, and the device pixels that it may touch. None for one that holds a figure's parts, and
    /// for a lone graphic, which is put down as cheaply as its image would be.
    /// </summary>
    private (PlateKey Key, SKRectI Pixels)? PanelLook(ReadOnlySpan<UiItem> run)
    {
        var print = new PlatePrint();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var shown = 0;
        var (masked, clip) = (default(RectMask), default(Rect));
        _onGround.Clear();
        foreach (ref readonly var item in run)
        {
            if (item.Visual is not Graphic graphic)
                return null;
            if (item.Opacity <= 0 || ShowsNothing(graphic, item.Opacity))
                continue;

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

            AddLook(ref print, graphic);
            for (var mask = item.Mask; mask is not null; mask = mask.Outer)
                print.Add((mask.Box, mask.Object.ToPlane, mask.CornerRadius));
            print.Add(toDevice);
            print.Add(item.Opacity);
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
            if (shown > 1)
                _onGround.Add(new((int)MathF.Floor(box.X), (int)MathF.Floor(box.Y), (int)MathF.Ceiling(box.Max.X), (int)MathF.Ceiling(box.Max.Y)));
        }

        if (shown == 0)
            return (print.ToKey(), SKRectI.Empty);
        if (shown == 1)
            return null;

        var pixels = new SKRectI((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        return pixels.Width <= LargestPanelSide && pixels.Height <= LargestPanelSide ? (print.ToKey(), pixels) : null;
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

    private void DisposePanels()
    {
        _panels.Dispose();
        _copy.Dispose();
        _panelScratch?.Dispose();
    }

    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }

    private sealed class PanelWatch
    {
        public PlateKey Key { get; set; }
        public int Changes { get; set; }
        public int ChangedAt { get; set; } = int.MinValue / 2;
    }
}
