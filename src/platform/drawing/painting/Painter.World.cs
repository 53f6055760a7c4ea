using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Platform;

/// <summary>A renderer or canvas of the world, in the order of drawing.</summary>
/// <param name="Anchor">Where it stands as a card in a perspective view: its group, its root canvas or itself.</param>
/// <param name="Gathered">A renderer's index for <see cref="WorldOrder.At"/>, which holds its keys; -1 for a canvas.</param>
internal readonly record struct WorldItem(Component Visual, SceneObject Anchor, int Gathered = -1);

// What the camera sees.
public sealed partial class Painter
{
    /// <summary>How long a renderer must look the same before it counts as scenery.</summary>
    private const int FramesToSettle = 30;

    /// <summary>Device pixels that a drawing may spill over its area, for smooth edges and outlines.</summary>
    private const float Spill = 4;

    /// <summary>Past this many items drawn afresh under the others, none after them is kept in tiles, which bounds the tests.</summary>
    private const int MostLiveBounds = 32;

    private readonly List<WorldItem> _world = [];

    /// <summary>The version of the order, and the canvases, that <see cref="_world"/> was merged from.</summary>
    private long _mergedVersion = -1;
    private readonly List<Sheet> _mergedSheets = [];
    private readonly List<WorldItem> _checkedWorld = [];

    /// <summary>Which of <see cref="_world"/> are kept in tiles, and which are drawn afresh, each in order, with where the latter draw.</summary>
    private readonly List<int> _stillItems = [];
    private readonly List<int> _liveItems = [];
    private readonly List<Rect> _liveBounds = [];
    private readonly SceneryTiles _scenery = new();

    /// <summary>The renderers in order, each with its last look and the frame since which that has not changed.</summary>
    private readonly WorldOrder _order = new();
    private long _frame;

    /// <summary>
    /// What the scenery of the last frame that recorded it looked like, the rasters' changes before it, and whether every image
    /// it drew was its own: images made later matter to it only if one stood in.
    /// </summary>
    private (int? Look, long RasterChanges, bool Final) _lastScenery;

    /// <summary>
    /// Whether the tiles that hold the still back of a flat world are kept from frame to frame. If not, each is painted afresh in
    /// every frame, to the same pixels.
    /// </summary>
    public bool KeepsScenery { get => _scenery.Keeps; set => _scenery.Keeps = value; }

    /// <summary>How many tiles of scenery the last frame painted.</summary>
    public int TilesPainted => _scenery.Painted;

    private void DrawWorld(Camera camera, ReadOnlySpan<Sheet> sheets)
    {
        var planeToScreen = camera.PlaneToScreen(camera.Object);
        var toDevice = _easel.ScreenToDevice;
        if (!camera.IsOrthographic || toDevice is not { M12: 0, M21: 0 } || !Matrix3x2.Invert(toDevice, out var fromDevice))
        {
            _easel.ClearOutside(SKRectI.Empty);
            Gather(new(planeToScreen, new(default, Screen.Size), camera.IsOrthographic), sheets);
            DrawItems(camera, planeToScreen, settled: false);
            return;
        }

        // The world moves by whole device pixels, so that tiles painted earlier still fit.
        var exact = (planeToScreen * toDevice).Translation;
        var offset = Vector2.Round(exact);
        planeToScreen.Translation = Vector2.Transform(offset, fromDevice);

        var screen = new Rect(default, Screen.Size).Transformed(toDevice);
        var cover = SceneryTiles.Cover(SKRect.Create(screen.X - offset.X, screen.Y - offset.Y, screen.Width, screen.Height));
        var coverOnScreen = new Rect(cover.Left + offset.X, cover.Top + offset.Y, cover.Width, cover.Height).Transformed(fromDevice);

        // What lies on the tiles that cover the screen is gathered, not only what lies on the screen.
        Gather(new(planeToScreen, coverOnScreen, Culls: true), sheets);

        var look = Settled(planeToScreen * toDevice);
        var (planeToTiles, toTiles) = (planeToScreen with { Translation = default }, toDevice with { Translation = default });
        look = look is { } plain ? HashCode.Combine(plain, planeToTiles) : null;
        var whole = new Cell((int)offset.X, (int)offset.Y);
        var anyStill = _stillItems.Count > 0;

        // The tiles are opaque and cover the screen: only what lies beyond them needs the background.
        _easel.ClearOutside(anyStill ? SKRectI.Create(cover.Left + whole.X, cover.Top + whole.Y, cover.Width, cover.Height) : SKRectI.Empty);
        if (anyStill && look is not null && _lastScenery.Look == look
            && (_lastScenery.Final || _lastScenery.RasterChanges == _easel.RasterChanges)
            && _scenery.CanReuse(cover, toTiles, camera.Background))
        {
            _scenery.Reuse(_easel, whole);
        }
        else if (anyStill)
        {
            var (changes, standIns) = (_easel.RasterChanges, _easel.RasterStandIns);
            DrawScenery(camera, planeToTiles, toTiles, cover, whole);
            _lastScenery = (look, changes, _easel.RasterStandIns == standIns);
        }

        if (!anyStill)
        {
            DrawItems(camera, planeToScreen, settled: true);
            return;
        }

        foreach (var i in CollectionsMarshal.AsSpan(_liveItems))
            DrawItem(_world[i], planeToScreen, settled: true);

        _easel.HoldsStill = false;
    }

    /// <summary>
    /// Merges the shown renderers with the canvases of the world, both already in order; the last merge stands while neither
    /// has changed.
    /// </summary>
    private void Gather(in WorldView view, ReadOnlySpan<Sheet> sheets)
    {
        var order = _order.Renderers(view, ChecksNotices);
        if (_mergedVersion == _order.Version && sheets.SequenceEqual(CollectionsMarshal.AsSpan(_mergedSheets)))
        {
            if (ChecksNotices)
                CheckMerge(order, sheets);
            return;
        }

        Merge(order, sheets, _world);
        _mergedVersion = _order.Version;
        _mergedSheets.Clear();
        _mergedSheets.AddRange(sheets);
    }

    private void CheckMerge(ReadOnlySpan<int> order, ReadOnlySpan<Sheet> sheets)
    {
        Merge(order, sheets, _checkedWorld);
        if (!CollectionsMarshal.AsSpan(_checkedWorld).SequenceEqual(CollectionsMarshal.AsSpan(_world)))
            throw new InvalidOperationException("The world's items changed with no change to their order or to the canvases.");
    }

    private void Merge(ReadOnlySpan<int> order, ReadOnlySpan<Sheet> sheets, List<WorldItem> world)
    {
        world.Clear();
        var next = 0;
        foreach (var i in order)
        {
            ref readonly var entry = ref _order.At(i);
            if (!entry.Shown)
                continue;

            for (; next < sheets.Length && Precedes(sheets[next], entry); next++)
                AddSheet(sheets[next], world);
            world.Add(new(entry.Renderer, entry.Anchor, i));
        }

        for (; next < sheets.Length; next++)
            AddSheet(sheets[next], world);
    }

    /// <summary>Whether a canvas is drawn before a renderer: a canvas sorts as a renderer of its key and of no key in a group.</summary>
    private static bool Precedes(in Sheet sheet, in Gathered entry) =>
        (sheet.Key.CompareTo(entry.Key) is not 0 and var order ? order : default(SortKey).CompareTo(entry.Own)) < 0;

    private static void AddSheet(in Sheet sheet, List<WorldItem> world)
    {
        if (!sheet.Key.IsOverlay)
            world.Add(new(sheet.Canvas, sheet.Root.Object));
    }

    /// <param name="settled">Whether <see cref="Settled"/> has seen this frame's items, and so knows which keep still.</param>
    private void DrawItems(Camera camera, in Matrix3x2 planeToScreen, bool settled)
    {
        if (!camera.IsOrthographic)
        {
            DrawInPerspective(camera);
            return;
        }

        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_world))
            DrawItem(item, planeToScreen, settled);

        _easel.HoldsStill = false;
    }

    /// <summary>
    /// A canvas of the world as a plate, anything else as itself; a plain sprite from what the order read of it, which holds
    /// until it says that it changed, so that the renderer itself need not be looked at.
    /// </summary>
    private void DrawItem(in WorldItem item, in Matrix3x2 planeToScreen, bool settled)
    {
        if (item.Gathered < 0)
        {
            _easel.HoldsStill = false;
            DrawPlate((Canvas)item.Visual, planeToScreen);
            return;
        }

        ref readonly var entry = ref _order.At(item.Gathered);
        _easel.HoldsStill = settled && entry.Look.Since <= _frame - FramesToSettle;
        if (entry is { Plain: true, Sprite: { } sprite })
            DrawSprite(sprite, entry.ToPlane * planeToScreen, entry.Color, entry.Area);
        else
            DrawFlat(item.Visual, planeToScreen, Color.White);
    }

    /// <summary>
    /// Splits the world's items into those that have kept their look long enough to be kept in tiles and those drawn afresh, and
    /// hashes how the kept ones look; no hash where they hold anything but plain sprites, whose look says all that they draw. An
    /// item is kept only if nothing drawn afresh before it may touch its pixels, so the tiles and the items over them add up to
    /// the same picture as the whole order drawn in turn.
    /// </summary>
    private int? Settled(in Matrix3x2 planeToDevice)
    {
        _frame++;
        _stillItems.Clear();
        _liveItems.Clear();
        _liveBounds.Clear();
        var (scenery, plain, anywhere) = (default(HashCode), true, false);
        var world = CollectionsMarshal.AsSpan(_world);
        for (var i = 0; i < world.Length; i++)
        {
            if (world[i].Gathered < 0)
            {
                // Where a canvas draws is not known here.
                anywhere = true;
                _liveItems.Add(i);
                continue;
            }

            ref var entry = ref _order.At(world[i].Gathered);
            var look = entry.LooksNow;
            if (entry.Look is not { Known: true } known || known.Hash != look)
                _order.Note(ref entry, look, _frame);
            else
                entry.Look.SeenAt = _frame;

            var still = !anywhere && entry.Look.Since <= _frame - FramesToSettle;
            if (!anywhere && (!still || _liveBounds.Count > 0))
            {
                var bounds = entry.Area.Transformed(entry.ToPlane * planeToDevice).Grown(Spill);
                still &= !Touches(bounds);
                if (!still && _liveBounds.Count == MostLiveBounds)
                    anywhere = true;
                else if (!still)
                    _liveBounds.Add(bounds);
            }

            if (!still)
            {
                _liveItems.Add(i);
                continue;
            }

            _stillItems.Add(i);
            scenery.Add(entry.Identity);
            scenery.Add(look);
            plain &= entry.Plain;
        }

        if (_order.Noted > 2 * world.Length + 64)
            _order.ForgetAllBut(_frame);
        return plain ? scenery.ToHashCode() : null;
    }

    private bool Touches(Rect bounds)
    {
        foreach (var live in CollectionsMarshal.AsSpan(_liveBounds))
        {
            if (live.Overlaps(bounds))
                return true;
        }

        return false;
    }

    /// <summary>Records the still items in tile space, and has the tiles that they changed painted again.</summary>
    private void DrawScenery(Camera camera, in Matrix3x2 planeToTiles, in Matrix3x2 toTiles, SKRectI cover, Cell offset)
    {
        Matrix3x2.Invert(toTiles, out var fromTiles);
        var canvas = _scenery.Begin(cover, toTiles, camera.Background);
        var before = _easel.Divert(canvas, toTiles, new Rect(cover.Left, cover.Top, cover.Width, cover.Height).Transformed(fromTiles));
        _easel.TakePiecePrint();
        _easel.HoldsStill = true;
        foreach (var i in CollectionsMarshal.AsSpan(_stillItems))
        {
            var renderer = (Renderer)_world[i].Visual;
            DrawFlat(renderer, planeToTiles, Color.White);
            var bounds = renderer.Area.Transformed(renderer.ToPlane * planeToTiles * toTiles).Grown(Spill);
            _scenery.Add(SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height), _easel.TakePiecePrint());
        }

        _easel.HoldsStill = false;
        _easel.Resume(before);
        _scenery.End(_easel, offset);
    }

    private void DrawFlat(Component visual, in Matrix3x2 planeToScreen, Color light)
    {
        if (visual is Canvas canvas)
            DrawCanvas(canvas, planeToScreen);
        else if (visual is SpriteView { MaskInteraction: not MaskInteraction.None } view && Scene.Find<SpriteMask>() is not null)
            DrawMasked(view, planeToScreen, light);
        else
            DrawRenderer((Renderer)visual, planeToScreen, light);
    }

    private void DrawMasked(SpriteView view, in Matrix3x2 planeToScreen, Color light)
    {
        var before = _easel.Save();
        _easel.Place(view.ToPlane * planeToScreen);
        _easel.Clip(view.Area);
        _easel.BeginLayer(SKBlendMode.SrcOver);
        DrawRenderer(view, planeToScreen, light);

        _easel.BeginLayer(SKBlendMode.DstIn);
        foreach (var mask in Scene.Each<SpriteMask>())
        {
            if (mask is { IsRunning: true, Sprite: { } shape })
                DrawSprite(shape, mask.Object.ToPlane * planeToScreen, Color.White);
        }

        _easel.Restore(before);
    }

    private void DrawRenderer(Renderer renderer, in Matrix3x2 planeToScreen, Color tint)
    {
        var (toScreen, color) = (renderer.ToPlane * planeToScreen, renderer.Color * tint);
        if (color.A <= 0 || !_easel.Shows(renderer.Area, toScreen))
            return;

        if (renderer is SpriteView { Sprite: { } sprite })
        {
            DrawSprite(sprite, toScreen, color);
            return;
        }

        _easel.Place(toScreen);
        if (renderer is WorldText text)
            _easel.Text(text.Layout, text.Box, text.Color, tint, Running<Outline>(text.Object));
        else if (renderer is QuadMesh mesh)
            _easel.Tiles(mesh.Quads, color);
        else
            _easel.Fill(renderer.Area, color);
    }

    /// <summary>A plain sprite, from its picture's area, as <see cref="DrawRenderer"/> would draw it.</summary>
    private void DrawSprite(Sprite sprite, in Matrix3x2 toScreen, Color color, Rect area)
    {
        if (color.A > 0 && _easel.Shows(area, toScreen))
            DrawSprite(sprite, toScreen, color);
    }

    private void DrawSprite(Sprite sprite, in Matrix3x2 toScreen, Color color)
    {
        _easel.Place(Matrix3x2.CreateScale(1 / sprite.PixelsPerUnit) * toScreen);
        _easel.Sprite(sprite, new(-sprite.Size * sprite.Pivot, sprite.Size), color);
    }
}
