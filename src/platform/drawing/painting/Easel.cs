using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Platform;

/// <summary>
/// Draws shapes, sprites and text on a Skia canvas. <see cref="Place"/> names the space of the next thing; its rectangles are then
/// given in that space, y up.
/// </summary>
internal sealed partial class Easel : IDisposable
{
    private const float SmallestLegibleText = 2.5f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly RasterCache _rasters = new();
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    // Round joins cost a window on software OpenGL several frames a second once every box is outlined.
    private readonly SKPaint _edge = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Miter };

    // Hard edges, so that tiles meet without a seam.
    private readonly SKPaint _tile = new();
    private readonly SKPaint _image = new();
    private readonly SKRoundRect _roundRect = new();
    private readonly SKPathBuilder _path = new();

    private SKCanvas _canvas = null!;

    /// <summary>The canvas that <see cref="Begin"/> was given, as against one that a picture to be kept is painted on.</summary>
    private SKCanvas _device = null!;
    private Matrix3x2 _screenToDevice;
    private Matrix3x2 _toScreen;
    private Matrix3x2 _toDevice;

    // The canvas takes the placed space only when something is drawn in it, and the device's own pixels only for a sprite put
    // straight on them, so that a run of such sprites sets no matrix at all.
    private SKMatrix _placed;
    private bool _holdsPlaced;
    private bool _holdsDevice;
    private Rect _visible;
    private int _depthAtBegin;
    private HashCode _fingerprint;
    private HashCode _piecePrint;
    private Color _background;

    /// <summary>Whether the device has yet to be cleared in this frame.</summary>
    private bool _bare;

    /// <summary>Whether edges are moved to whole pixels. That makes an interface crisp, and would make a moving world shimmer.</summary>
    public bool SnapsToPixels { get; set; }

    /// <summary>A hash of all that was drawn since <see cref="Begin"/>. Whatever draws or clips must <see cref="Note"/> how.</summary>
    public int Fingerprint => _fingerprint.ToHashCode();

    /// <summary>From the screen's pixels, y up, to the device's.</summary>
    public Matrix3x2 ScreenToDevice => _screenToDevice;

    /// <inheritdoc cref="RasterCache.Changes"/>
    public long RasterChanges => _rasters.Changes;

    /// <inheritdoc cref="RasterCache.TimesStoodIn"/>
    public long RasterStandIns => _rasters.TimesStoodIn;

    /// <summary>The canvas that is drawn on now, set to the present space.</summary>
    public SKCanvas Canvas
    {
        get
        {
            HoldPlaced();

            // Whoever draws on it may turn its matrix.
            (_holdsPlaced, _holdsDevice) = (false, false);
            return _canvas;
        }
    }

    /// <summary>Device pixels to a unit of the present space, along each of its axes.</summary>
    private Vector2 Scale => new(_toDevice.X.Length(), _toDevice.Y.Length());

    private bool IsSnapping => SnapsToPixels && _toDevice is { M12: 0, M21: 0 };

    public void Begin(SKCanvas canvas, float pixelDensity, Color background)
    {
        (_canvas, _device) = (canvas, canvas);
        _standIns.Clear();

        // Left by a frame that failed part way, for a canvas that is gone.
        _copies.AsSpan(0, _copiesWaiting).Clear();
        _copiesWaiting = 0;
        _depthAtBegin = canvas.Save();
        _screenToDevice = new Matrix3x2(pixelDensity, 0, 0, -pixelDensity, 0, Screen.Height * pixelDensity) * canvas.TotalMatrix.ToMatrix();
        _visible = new(default, Screen.Size);
        _fingerprint = default;
        Held(canvas);
        Note(background);
        (_background, _bare) = (background, true);
    }

    /// <summary>
    /// Clears the device to the background but where <paramref name="covered"/>, in device pixels, holds all that it shows and
    /// opaque pixels are about to be put down over it. Once a frame, before anything else is drawn.
    /// </summary>
    public void ClearOutside(SKRectI covered)
    {
        if (!_bare)
            return;

        _bare = false;
        if (!covered.Contains(_device.DeviceClipBounds))
            _device.Clear(_background.WithAlpha(1).ToSkia());
    }

    public void End()
    {
        DrawCopies();
        _canvas.RestoreToCount(_depthAtBegin);
        _rasters.EndFrame();
    }

    /// <summary>
    /// Draws on another canvas, from a space whose screen units reach the device through <paramref name="screenToDevice"/>, and
    /// shows what lies in <paramref name="visible"/>. Returns what held before, for <see cref="Resume"/>.
    /// </summary>
    public (SKCanvas, Matrix3x2, Rect) Divert(SKCanvas canvas, in Matrix3x2 screenToDevice, Rect visible)
    {
        HoldPlaced();
        var before = (_canvas, _screenToDevice, _visible);
        (_canvas, _screenToDevice, _visible) = (canvas, screenToDevice, visible);
        Held(canvas);
        return before;
    }

    public void Resume((SKCanvas Canvas, Matrix3x2 ScreenToDevice, Rect Visible) before)
    {
        HoldPlaced();
        (_canvas, _screenToDevice, _visible) = before;
        Held(_canvas);
    }

    /// <summary>The device's own pixels, for drawing without a space of ours.</summary>
    public void PlaceOnDevice()
    {
        Note(_screenToDevice);
        (_placed, _holdsPlaced) = (SKMatrix.Identity, _holdsDevice);
    }

    /// <summary>Counts in the <see cref="Fingerprint"/> as something drawn.</summary>
    public void NoteDrawn<T>(T detail) => Note(detail);

    /// <summary>A hash of what was drawn since the last call.</summary>
    public int TakePiecePrint()
    {
        var print = _piecePrint.ToHashCode();
        _piecePrint = default;
        return print;
    }

    public bool Shows(Rect area, in Matrix3x2 toScreen) =>
        area.Transformed(toScreen) is { Width: > 0, Height: > 0 } box && box.Overlaps(_visible);

    public void Place(in Matrix3x2 toScreen)
    {
        (_toScreen, _toDevice) = (toScreen, toScreen * _screenToDevice);
        Hash(_toDevice);
        (_placed, _holdsPlaced) = ((FlipY * _toDevice).ToSkia(), false);
    }

    public void Fill(Rect area, Color color)
    {
        Note((area, color));
        _fill.Color = color.ToSkia();
        _canvas.DrawRect(Snapped(area).Flipped(), _fill);
    }

    public void Tiles(IReadOnlyList<Rect> tiles, Color color)
    {
        _tile.Color = color.ToSkia();
        HoldPlaced();
        var visible = _canvas.LocalClipBounds;
        for (var i = 0; i < tiles.Count; i++)
        {
            if (tiles[i].Flipped() is var tile && !tile.IntersectsWith(visible))
                continue;

            Note((tiles[i], color));
            _canvas.DrawRect(tile, _tile);
        }
    }

    /// <summary>Fills a polygon a hair too wide, so that neighbours meet without a seam.</summary>
    /// <param name="shadingKey">Stands for the shading in the <see cref="Fingerprint"/>, as a shader is made anew for each drawing.</param>
    public void Polygon(ReadOnlySpan<Vector2> corners, Color color, SKShader? shading, int shadingKey)
    {
        using var path = PathThrough(corners);
        (_stroke.Style, _stroke.StrokeWidth, _stroke.Color, _stroke.Shader) = (SKPaintStyle.StrokeAndFill, 0.7f, color.ToSkia(), shading);
        Note((color, shading is null, shadingKey));
        _canvas.DrawPath(path, _stroke);
        (_stroke.Style, _stroke.Shader) = (SKPaintStyle.Stroke, null);
    }

    /// <summary>
    /// A polygon as <see cref="Polygon(ReadOnlySpan{Vector2}, Color, SKShader?, int)"/> fills it, with <paramref name="shading"/>
    /// inside the whole pixels around <paramref name="shaded"/>, a rectangle on the screen, and <paramref name="plain"/> outside.
    /// Each pixel gets one of the two, so the costly one runs only where it is needed.
    /// </summary>
    public void Polygon(ReadOnlySpan<Vector2> corners, Color color, SKShader? plain, SKShader shading, Rect shaded, int shadingKey)
    {
        var onDevice = shaded.Transformed(_screenToDevice);
        var pixels = new SKRect(
            MathF.Floor(onDevice.X), MathF.Floor(onDevice.Y), MathF.Ceiling(onDevice.Max.X), MathF.Ceiling(onDevice.Max.Y));
        using var path = PathThrough(corners);
        Note((color, pixels, shadingKey));
        var matrix = _canvas.TotalMatrix;
        (_stroke.Style, _stroke.StrokeWidth, _stroke.Color) = (SKPaintStyle.StrokeAndFill, 0.7f, color.ToSkia());
        foreach (var (part, shader) in (ReadOnlySpan<(SKClipOperation, SKShader?)>)[(SKClipOperation.Intersect, shading), (SKClipOperation.Difference, plain)])
        {
            _canvas.Save();
            _canvas.ResetMatrix();
            _canvas.ClipRect(pixels, part, antialias: false);
            _canvas.SetMatrix(matrix);
            _stroke.Shader = shader;
            _canvas.DrawPath(path, _stroke);
            _canvas.Restore();
        }

        (_stroke.Style, _stroke.Shader) = (SKPaintStyle.Stroke, null);
    }

    /// <summary>Lines of even width around polygons, in the space of the screen, drawn at once.</summary>
    /// <param name="counts">How many of the corners each polygon takes, in turn.</param>
    public void Edges(ReadOnlySpan<Vector2> corners, ReadOnlySpan<int> counts, float width, Color color)
    {
        _fingerprint.AddBytes(MemoryMarshal.AsBytes(corners));
        foreach (var count in counts)
        {
            _path.MoveTo(corners[0].Flipped());
            foreach (var corner in corners[1..count])
                _path.LineTo(corner.Flipped());
            _path.Close();
            corners = corners[count..];
        }

        using var path = _path.Detach();
        (_edge.StrokeWidth, _edge.Color) = (width, color.ToSkia());
        Note((width, color));
        _canvas.DrawPath(path, _edge);
    }

    /// <param name="color">For the letters that have none of their own; its alpha fades them all.</param>
    /// <param name="tint">Multiplies every letter's colour.</param>
    public void Text(TextLayout text, Rect box, Color color, Color tint, Outline? outline = null)
    {
        if (text.FontSize * Scale.Y < SmallestLegibleText)
            return;

        var origin = new Vector2(box.X, box.Max.Y).Flipped();
        if (outline is not null)
        {
            (_stroke.Color, _stroke.StrokeWidth) = (outline.Color.Faded(color.A * tint.A).ToSkia(), outline.Width * 2);
            Note((outline.Color, outline.Width));
            foreach (var run in text.Runs)
                _canvas.DrawText(run.Glyphs, origin.X, origin.Y, _stroke);
        }

        foreach (var run in text.Runs)
        {
            _fill.Color = ((run.Color?.Faded(color.A) ?? color) * tint).ToSkia();
            Note((run.Glyphs.UniqueId, box, color, tint));
            _canvas.DrawText(run.Glyphs, origin.X, origin.Y, _fill);
        }
    }

    public void Dispose()
    {
        DropTints();
        foreach (var owned in (IDisposable[])[_rasters, _fill, _stroke, _edge, _tile, _image, _roundRect, _path, _layer])
            owned.Dispose();
    }

    /// <summary>Counts what is drawn next in the placed space, which the canvas then holds.</summary>
    private void Note<T>(T detail)
    {
        Hash(detail);
        HoldPlaced();
    }

    private void Hash<T>(T detail)
    {
        var hash = detail?.GetHashCode() ?? 0;
        _fingerprint.Add(hash);
        _piecePrint.Add(hash);
    }

    private void HoldPlaced()
    {
        DrawCopies();
        if (_holdsPlaced)
            return;

        _canvas.SetMatrix(_placed);
        (_holdsPlaced, _holdsDevice) = (true, _placed.IsIdentity);
    }

    /// <summary>Has the canvas hold the device's own pixels, for a draw that is not in the placed space.</summary>
    private void HoldDevice()
    {
        if (_holdsDevice)
            return;

        _canvas.ResetMatrix();
        (_holdsDevice, _holdsPlaced) = (true, _placed.IsIdentity);
    }

    /// <summary>Takes the matrix that a canvas has now as the placed space.</summary>
    private void Held(SKCanvas canvas)
    {
        _placed = canvas.TotalMatrix;
        (_holdsPlaced, _holdsDevice) = (true, _placed.IsIdentity);
    }

    private Rect Snapped(Rect area)
    {
        if (!IsSnapping || !Matrix3x2.Invert(_toDevice, out var fromDevice))
            return area;

        var exact = area.Transformed(_toDevice);
        var min = Vector2.Round(exact.Min, MidpointRounding.AwayFromZero);
        var size = Vector2.Max(Vector2.Round(exact.Max, MidpointRounding.AwayFromZero) - min, Vector2.One);
        return new Rect(min, size).Transformed(fromDevice);
    }

    private SKPath PathThrough(ReadOnlySpan<Vector2> corners)
    {
        _fingerprint.AddBytes(MemoryMarshal.AsBytes(corners));
        _piecePrint.AddBytes(MemoryMarshal.AsBytes(corners));
        HoldPlaced();
        _path.MoveTo(corners[0].Flipped());
        foreach (var corner in corners[1..])
            _path.LineTo(corner.Flipped());
        _path.Close();
        return _path.Detach();
    }
}
