using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Platform;

/// <summary>Draws the current run, to the graphics card or to memory alike. Keep one from frame to frame: it caches images.</summary>
public sealed partial class Painter : IDisposable
{
    private const long GlyphCacheBytes = 16 << 20;

    private readonly Easel _easel = new();
    private readonly List<TextLayout> _labelLayouts = [];

    /// <summary>What each overlay shows, gathered once a frame for both <see cref="HideTheWorld"/> and drawing.</summary>
    private readonly List<List<UiItem>> _overlays = [];

    /// <summary>The root of each overlay's canvas, in the same order.</summary>
    private readonly List<SceneObject> _overlayRoots = [];

    /// <summary>The panels of each overlay's items, and the walk of its contents they were found for, kept while that holds.</summary>
    private readonly List<List<ItemPanels>> _overlayPanels = [];
    private readonly List<long> _overlayWalks = [];

    // Chinese text at a few sizes overruns Skia's small default, and would be rasterised anew in every frame.
    public Painter() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    /// <summary>Stays the same from one drawing to the next for as long as the picture does.</summary>
    public int Fingerprint => _easel.Fingerprint;

    /// <inheritdoc cref="Easel.StandIns"/>
    public IReadOnlyList<(SKRectI Where, int What)> StandIns => _easel.StandIns;

    /// <summary>Draws the world, the overlay canvases and the label overlay.</summary>
    /// <param name="pixelDensity">The canvas's pixels to one of the <see cref="Screen"/>'s.</param>
    public void Draw(SKCanvas canvas, float pixelDensity = 1)
    {
        var camera = Camera.Main;
        var sheets = Runtime.Shared<DrawOrder>().Canvases(ChecksNotices);
        var overlays = GatherOverlays(sheets, hasWorld: camera is not null);
        _easel.Begin(canvas, pixelDensity, camera?.Background ?? Color.Black);
        try
        {
            _easel.SnapsToPixels = false;
            if (camera is not null && !HideTheWorld(overlays))
                DrawWorld(camera, sheets);
            else
                _easel.ClearOutside(SKRectI.Empty);

            _easel.SnapsToPixels = true;
            BeginPanels();
            for (var i = 0; i < overlays.Length; i++)
                DrawOverlay(CollectionsMarshal.AsSpan(overlays[i]), CollectionsMarshal.AsSpan(_overlayPanels[i]), _overlayRoots[i]);

            DrawLabels();
        }
        finally
        {
            _easel.End();
            _plates.EndFrame();
            _panels.EndFrame();
            foreach (var items in overlays)
                items.Clear();
        }
    }

    public void Dispose()
    {
        _easel.Dispose();
        _scenery.Dispose();
        _plates.Dispose();
        DisposePanels();
        _labelLayouts.ForEach(static layout => layout.Dispose());
    }

    /// <summary>Without a world, every canvas is drawn as an overlay.</summary>
    private ReadOnlySpan<List<UiItem>> GatherOverlays(ReadOnlySpan<Sheet> sheets, bool hasWorld)
    {
        var count = 0;
        foreach (var sheet in sheets)
        {
            if (hasWorld && !sheet.Key.IsOverlay)
                continue;

            if (count == _overlays.Count)
            {
                _overlays.Add([]);
                _overlayRoots.Add(null!);
                _overlayPanels.Add([]);
                _overlayWalks.Add(0);
            }

            var root = sheet.Canvas.Object;
            var walk = Runtime.Shared<DrawOrder>().Contents(sheet.Canvas, _overlays[count]);
            if (walk == 0 || walk != _overlayWalks[count] || root != _overlayRoots[count])
                FindPanels(CollectionsMarshal.AsSpan(_overlays[count]), root, _overlayPanels[count]);
            else if (ChecksNotices)
                CheckPanels(CollectionsMarshal.AsSpan(_overlays[count]), root, _overlayPanels[count]);

            (_overlayRoots[count], _overlayWalks[count]) = (root, walk);
            count++;
        }

        return CollectionsMarshal.AsSpan(_overlays)[..count];
    }

    private void DrawLabels()
    {
        var labels = LabelOverlay.Labels;
        while (_labelLayouts.Count < labels.Count)
            _labelLayouts.Add(new());

        _easel.Place(Matrix3x2.Identity);
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            var box = label.Rect with { Y = Screen.Height - label.Rect.Max.Y };
            if (label.Text is null)
            {
                _easel.Fill(box, label.Color);
                continue;
            }

            var text = _labelLayouts[i].Shape(new(label.Text, label.FontSize, Bold: false, ReadsTags: true));
            _easel.Text(text.Arrange(new(box.Size, Alignment.TopLeft, Wraps: true)), box, label.Color, Color.White);
        }
    }
}
