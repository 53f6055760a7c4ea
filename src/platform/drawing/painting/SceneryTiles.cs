using SkiaSharp;

namespace Vantor.Platform;

/// <summary>
/// The still back of the world, kept as square tiles of device pixels that stay put in the world. Each frame records what lies on
/// them and hashes it tile by tile; a tile is painted again only when its hash changes, so a pan paints only what it uncovers.
/// Tile space is the device's, less a whole-pixel offset, which is why the same pixels come out wherever a tile is shown.
/// </summary>
internal sealed class SceneryTiles : IDisposable
{
    public const int Side = 256;

    /// <summary>Tiles out of sight are kept this long, for a pan that turns back.</summary>
    private const int FramesKept = 120;

    /// <summary>Fewer changed tiles than this are painted on this thread, as handing them out would cost more than it saves.</summary>
    private const int FewestInParallel = 2;

    private readonly Dictionary<Cell, Tile> _tiles = [];
    private readonly List<Cell> _unused = [];
    private readonly List<(Cell Cell, Tile Tile)> _changed = [];
    private readonly SKPictureRecorder _recorder = new();
    private HashCode[] _prints = [];
    private (Matrix3x2 ToDevice, Color Background) _look;
    private Cell _first;
    private Cell _count;
    private long _frame;
    private bool _painted;

    private SKRectI Covered => SKRectI.Create(_first.X * Side, _first.Y * Side, _count.X * Side, _count.Y * Side);

    /// <summary>Whether a tile whose hash held is shown again as it was.</summary>
    public bool Keeps { get; set; } = true;

    /// <summary>How many tiles were painted in the last frame.</summary>
    public int Painted { get; private set; }

    /// <summary>The tiles that cover <paramref name="device"/>, in tile space.</summary>
    public static SKRectI Cover(SKRect device)
    {
        var (left, top) = ((int)MathF.Floor(device.Left / Side), (int)MathF.Floor(device.Top / Side));
        var (right, bottom) = ((int)MathF.Ceiling(device.Right / Side), (int)MathF.Ceiling(device.Bottom / Side));
        return new(left * Side, top * Side, right * Side, bottom * Side);
    }

    /// <summary>
    /// Whether the tiles over <paramref name="cover"/>, as they are, can be shown again without recording anything: they must all
    /// have been painted under the same look.
    /// </summary>
    public bool CanReuse(SKRectI cover, in Matrix3x2 toDevice, Color background) =>
        Keeps && (toDevice, background) == _look && cover == Covered && _painted;

    /// <summary>Starts a frame over <paramref name="cover"/>; what is drawn on the canvas returned is in tile space.</summary>
    /// <param name="toDevice">How the world's screen units reach tile space: a change of it or the background repaints every tile.</param>
    public SKCanvas Begin(SKRectI cover, in Matrix3x2 toDevice, Color background)
    {
        if ((toDevice, background) != _look)
        {
            DropAll();
            _look = (toDevice, background);
        }

        (_first, _count, _painted) = (new(cover.Left / Side, cover.Top / Side), new(cover.Width / Side, cover.Height / Side), false);
        if (_prints.Length < _count.X * _count.Y)
            _prints = new HashCode[_count.X * _count.Y * 2];
        Array.Clear(_prints);
        return _recorder.BeginRecording(cover, useRTree: true);
    }

    /// <summary>Something drawn since the last call, over <paramref name="bounds"/> in tile space.</summary>
    public void Add(SKRect bounds, int print)
    {
        var left = Math.Max((int)MathF.Floor(bounds.Left / Side) - _first.X, 0);
        var top = Math.Max((int)MathF.Floor(bounds.Top / Side) - _first.Y, 0);
        var right = Math.Min((int)MathF.Floor(bounds.Right / Side) - _first.X, _count.X - 1);
        var bottom = Math.Min((int)MathF.Floor(bounds.Bottom / Side) - _first.Y, _count.Y - 1);
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
                _prints[y * _count.X + x].Add(print);
        }
    }

    /// <summary>Paints the tiles whose hash changed, and puts them all on the device, shifted by <paramref name="offset"/>.</summary>
    public void End(Easel easel, Cell offset)
    {
        using var picture = _recorder.EndRecording();
        Show(easel, offset, picture);
        _painted = true;
    }

    /// <summary>Shows the tiles of the last frame again, after <see cref="CanReuse"/>.</summary>
    public void Reuse(Easel easel, Cell offset) => Show(easel, offset, picture: null);

    public void Dispose()
    {
        DropAll();
        _recorder.Dispose();
    }

    private void Show(Easel easel, Cell offset, SKPicture? picture)
    {
        if (picture is not null)
            PaintChanged(picture);
        else
            Painted = 0;

        easel.PlaceOnDevice();
        for (var y = 0; y < _count.Y; y++)
        {
            for (var x = 0; x < _count.X; x++)
            {
                var cell = new Cell(_first.X + x, _first.Y + y);
                var tile = _tiles[cell];
                tile.LastFrame = _frame;
                var image = tile.Image!;
                easel.NoteDrawn((cell, image.UniqueId));
                easel.Canvas.DrawImage(image, cell.X * Side + offset.X, cell.Y * Side + offset.Y, SKSamplingOptions.Default);
            }
        }

        easel.NoteDrawn(offset);
        DropUnused();
        _frame++;
    }

    /// <summary>
    /// Paints the tiles whose hash changed. Each has a surface of its own and only reads the picture, so when many change at once,
    /// as after a zoom, they are painted on several cores.
    /// </summary>
    private void PaintChanged(SKPicture picture)
    {
        for (var y = 0; y < _count.Y; y++)
        {
            for (var x = 0; x < _count.X; x++)
            {
                var cell = new Cell(_first.X + x, _first.Y + y);
                var print = _prints[y * _count.X + x].ToHashCode();
                if (!_tiles.TryGetValue(cell, out var tile))
                    _tiles[cell] = tile = new(SKSurface.Create(new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Opaque)));

                if (!Keeps || tile.Image is null || tile.Print != print)
                    _changed.Add((cell, tile));
                tile.Print = print;
            }
        }

        var background = _look.Background.WithAlpha(1).ToSkia();
        if (_changed.Count >= FewestInParallel)
        {
            PaintInParallel(_changed, picture, background);
        }
        else
        {
            foreach (var (cell, tile) in _changed)
                Paint(cell, tile, picture, background);
        }

        Painted = _changed.Count;
        _changed.Clear();
    }

    // Apart, so that a frame that paints on this thread alone allocates nothing for the workers.
    private static void PaintInParallel(List<(Cell Cell, Tile Tile)> tiles, SKPicture picture, SKColor background) =>
        Parallel.ForEach(tiles, changed => Paint(changed.Cell, changed.Tile, picture, background));

    private static void Paint(Cell cell, Tile tile, SKPicture picture, SKColor background)
    {
        var canvas = tile.Surface.Canvas;
        canvas.Clear(background);
        canvas.Save();
        canvas.Translate(-cell.X * Side, -cell.Y * Side);
        canvas.ClipRect(SKRect.Create(cell.X * Side, cell.Y * Side, Side, Side));
        canvas.DrawPicture(picture);
        canvas.Restore();
        tile.Image?.Dispose();
        tile.Image = tile.Surface.Snapshot();
    }

    private void DropUnused()
    {
        foreach (var (cell, tile) in _tiles)
        {
            if (tile.LastFrame < _frame - FramesKept)
                _unused.Add(cell);
        }

        foreach (var cell in _unused)
        {
            _tiles[cell].Dispose();
            _tiles.Remove(cell);
        }

        _unused.Clear();
    }

    private void DropAll()
    {
        _painted = false;
        foreach (var tile in _tiles.Values)
            tile.Dispose();
        _tiles.Clear();
    }

    private sealed class Tile(SKSurface surface) : IDisposable
    {
        public SKSurface Surface => surface;
        public SKImage? Image { get; set; }
        public int Print { get; set; }
        public long LastFrame { get; set; }

        public void Dispose()
        {
            Image?.Dispose();
            surface.Dispose();
        }
    }
}
