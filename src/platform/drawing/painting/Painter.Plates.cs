using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Platform;

// Canvases that stand in a flat world, each kept as an image of what it shows.
public sealed partial class Painter
{
    private readonly PlateCache _plates = new();

    /// <summary>The graphics of the plate that is looked at, as <see cref="Reach"/> found them.</summary>
    private readonly List<Shown> _shown = [];

    /// <summary>What the last look at each plate found, for as long as nothing under it changes.</summary>
    private readonly Dictionary<Canvas, Glance> _glances = [];

    /// <summary>Whether the graphics that <see cref="Reach"/> last noted leave their look to their settings alone.</summary>
    private bool _reachVouched;

    /// <summary>What bounds the plate that <see cref="Reach"/> last looked at for as long as nothing under it is placed anew.</summary>
    private readonly Bound _bound = new();

    /// <summary>While a plate is painted: its root, and where that lies on the plate's image.</summary>
    private (SceneObject Root, Matrix3x2 RootToImage)? _plate;

    /// <summary>
    /// Whether the canvases that stand in a flat world are kept as images from frame to frame. If not, each is painted afresh in
    /// every frame, to the same pixels.
    /// </summary>
    public bool KeepsPlates { get => _plates.Keeps; set => _plates.Keeps = value; }

    /// <summary>
    /// Whether a plate that nothing has changed under is looked at afresh all the same, with a failure where that finds another
    /// reach or look: a check, for tests, that every change that shows is noted.
    /// </summary>
    public static bool ChecksNotices { get; set; }

    /// <summary>How many plates the last frame painted, and how many it showed.</summary>
    public (int Painted, int Shown) Plates => (_plates.Painted, _plates.Shown);

    /// <summary>
    /// Draws a world canvas from the image kept for its look, painting that first where there is none. Its root lands on a whole
    /// device pixel, and all within it is placed from there by its own objects' placements alone, kept or not, so that a plate
    /// that moves keeps its look. Under a plate that nothing has changed since it was last looked at, its reach and look are
    /// those it had then.
    /// </summary>
    private void DrawPlate(Canvas canvas, in Matrix3x2 planeToScreen)
    {
        var root = canvas.Object;
        var rootToDevice = root.ToPlane * planeToScreen * _easel.ScreenToDevice;
        var origin = Vector2.Round(rootToDevice.Translation);
        rootToDevice.Translation = default;
        var device = new Rect(default, Screen.Size).Transformed(_easel.ScreenToDevice);
        if (OutOfSight(canvas, rootToDevice, origin, device))
            return;

        var glance = Recalled(canvas, rootToDevice);
        var gathered = glance is null || ChecksNotices;
        var items = gathered ? ContentsOf(canvas) : default;
        if (glance is null)
        {
            if (Reach(items, root, rootToDevice, KnownShape(canvas, rootToDevice)) is not { } reached)
            {
                _glances.Remove(canvas);
                DrawItems(items, planeToScreen);
                return;
            }

            glance = Remember(canvas, items, rootToDevice, reached);
        }
        else if (ChecksNotices)
        {
            Check(canvas, glance, Reach(items, root, rootToDevice), glance.Key is null ? null : LookOf(root, rootToDevice, glance));
        }

        // Out of sight, a plate costs no more than finding where it would be.
        var pixels = glance.Pixels;
        var onDevice = SKRectI.Create(pixels.Left + (int)origin.X, pixels.Top + (int)origin.Y, pixels.Width, pixels.Height);
        if (pixels.IsEmpty || !new Rect(onDevice.Left, onDevice.Top, onDevice.Width, onDevice.Height).Overlaps(device))
            return;

        // Whether the looks of this plate's graphics, one by one, are those found in this draw.
        var looksNoted = false;
        if (glance.Key is not { } key)
        {
            // Only the reach was looked at last time: what it noted is found again for the hash.
            if (glance.Recalled)
                Reach(items = Gathered(canvas, items, ref gathered), root, rootToDevice, KnownShape(canvas, rootToDevice));
            glance.Key = key = LookOf(root, rootToDevice, glance);
            looksNoted = true;
        }

        glance.Watch ??= _plates.WatchOf(canvas, key, Time.Frame);
        if (!_plates.IsSettled(glance.Watch, key, Time.Frame))
        {
            if (!looksNoted)
            {
                Reach(items = Gathered(canvas, items, ref gathered), root, rootToDevice, KnownShape(canvas, rootToDevice));
                NoteLooksOfParts(root, glance);
            }

            DrawInParts(canvas, items, root, rootToDevice, origin, pixels);
            return;
        }

        var plate = glance.Plate = _plates.Find(key, glance.Plate)
            ?? Paint(Gathered(canvas, items, ref gathered), root, rootToDevice with { Translation = new(-pixels.Left, -pixels.Top) }, pixels.Size, key);
        _easel.PlaceOnDevice();
        _easel.NoteDrawn((key, onDevice.Left, onDevice.Top));
        _easel.Canvas.DrawImage(plate.Image, onDevice.Left + plate.Offset.X, onDevice.Top + plate.Offset.Y, SKSamplingOptions.Default);
    }

    private static ReadOnlySpan<UiItem> ContentsOf(Canvas canvas) => Runtime.Shared<DrawOrder>().Contents(canvas);

    /// <summary>What a plate shows, as already found in this draw or found now: a plate recalled and kept needs none of it.</summary>
    private static ReadOnlySpan<UiItem> Gathered(Canvas canvas, ReadOnlySpan<UiItem> items, scoped ref bool gathered)
    {
        if (gathered)
            return items;

        gathered = true;
        return ContentsOf(canvas);
    }

    /// <summary>
    /// Whether a plate lies wholly off the device, as far as can be told without looking at it: from its last look, while nothing
    /// under it has been placed, sized, added or taken away since and it is turned and sized on the device as it was. What shows
    /// may have changed meanwhile, so the bound takes in graphics that showed nothing, and texts as they read now.
    /// </summary>
    private bool OutOfSight(Canvas canvas, in Matrix3x2 rootToDevice, Vector2 origin, Rect device)
    {
        if (!_glances.TryGetValue(canvas, out var glance) || canvas.Object.ShapeChangedIn >= glance.Bound.TakenIn
            || glance.Linear != rootToDevice || glance.Bound.Pixels(canvas.Object) is not { } bound)
            return false;

        var onDevice = new Rect(bound.Left + origin.X, bound.Top + origin.Y, bound.Width, bound.Height);
        if (!bound.IsEmpty && onDevice.Overlaps(device))
            return false;

        if (ChecksNotices && Reach(ContentsOf(canvas), canvas.Object, rootToDevice) is { IsEmpty: false } reached && !bound.Contains(reached))
            throw new InvalidOperationException($"The plate {canvas.Object.Name} reached out of its bound with no notice of it.");
        return true;
    }

    /// <summary>Where the graphics of a plate were last found to lie, while nothing under it has been placed anew since.</summary>
    private Bound? KnownShape(Canvas canvas, in Matrix3x2 rootToDevice) =>
        _glances.TryGetValue(canvas, out var glance) && canvas.Object.ShapeChangedIn < glance.Bound.TakenIn && glance.Linear == rootToDevice
            ? glance.Bound
            : null;

    /// <summary>
    /// The last look at a plate, if it still holds: nothing under its root has changed since, the root is turned and sized on
    /// the device as it was, and what the stamps do not follow, the fade from above and the colours of materials, is the same.
    /// </summary>
    private Glance? Recalled(Canvas canvas, in Matrix3x2 rootToDevice)
    {
        if (!_glances.TryGetValue(canvas, out var glance) || canvas.Object.LookChangedIn >= glance.LookedIn
            || glance.Linear != rootToDevice || !glance.Holds(FadeAbove(canvas.Object)))
            return null;

        glance.Recalled = true;
        return glance;
    }

    /// <summary>Keeps what <see cref="Reach"/> just found of a plate, if its graphics leave their look to their settings.</summary>
    private Glance Remember(Canvas canvas, ReadOnlySpan<UiItem> items, in Matrix3x2 rootToDevice, SKRectI pixels)
    {
        if (!_glances.TryGetValue(canvas, out var glance))
        {
            if (_glances.Count > 2 * _glancesSwept + 64)
                SweepGlances();
            _glances[canvas] = glance = new();
        }

        glance.Take(items, FadeAbove(canvas.Object), rootToDevice, pixels, _reachVouched ? Time.Frame : int.MinValue);
        glance.Bound.Take(_bound, Time.Frame);
        return glance;
    }

    /// <summary>
    /// How much the opacity groups above a plate fade it, multiplied from the top down as its items' opacities are: a change to
    /// one of them is noted above the plate rather than under it, where the changes of the groups under it are.
    /// </summary>
    private static float FadeAbove(SceneObject root) => root.Parent is { } parent ? Fade(parent) : 1;

    private static float Fade(SceneObject at)
    {
        var above = at.Parent is { } parent ? Fade(parent) : 1;
        return at.Get<OpacityGroup>() is { IsRunning: true } group ? above * group.Alpha : above;
    }

    private int _glancesSwept;

    private void SweepGlances()
    {
        foreach (var canvas in _glances.Keys)
        {
            if (canvas.IsDestroyed)
                _glances.Remove(canvas);
        }

        _glancesSwept = _glances.Count;
    }

    /// <summary>Fails where a plate that was taken for unchanged is found to reach or look otherwise.</summary>
    private static void Check(Canvas canvas, Glance glance, SKRectI? pixels, PlateKey? key)
    {
        if (pixels != glance.Pixels || (key is not null && key != glance.Key))
            throw new InvalidOperationException($"The plate {canvas.Object.Name} changed with no notice of it.");
    }

    /// <summary>
    /// Paints a plate's image with its sprites drawn exactly: one copied from a pose that is not made yet would look a fraction
    /// of a pixel off for as long as the image is kept.
    /// </summary>
    private PlateCache.Plate Paint(ReadOnlySpan<UiItem> items, SceneObject root, in Matrix3x2 rootToImage, SKSizeI size, PlateKey key)
    {
        var canvas = _plates.Begin(size);
        var standIns = _easel.RasterStandIns;
        _easel.CopiesPoses = false;
        try
        {
            PaintOn(canvas, new(0, 0, size.Width, size.Height), items, root, rootToImage);
        }
        finally
        {
            _easel.CopiesPoses = true;
        }

        return _plates.EndCut(key, size, provisional: _easel.RasterStandIns != standIns);
    }

    /// <summary>Paints a plate onto the device itself, where its image would go.</summary>
    private void DrawAt(ReadOnlySpan<UiItem> items, SceneObject root, in Matrix3x2 rootToDevice) =>
        PaintOn(_easel.Canvas, new Rect(default, Screen.Size).Transformed(_easel.ScreenToDevice), items, root, rootToDevice);

    /// <param name="visible">What shows of the canvas, in its pixels.</param>
    private void PaintOn(SKCanvas canvas, Rect visible, ReadOnlySpan<UiItem> items, SceneObject root, in Matrix3x2 rootToPixels)
    {
        var before = _easel.Divert(canvas, Matrix3x2.Identity, visible);
        _plate = (root, rootToPixels);
        try
        {
            DrawItems(items, Matrix3x2.Identity);
        }
        finally
        {
            _plate = null;
            _easel.Resume(before);
        }
    }

    /// <summary>Where something of a canvas is drawn; within a plate that is being painted, at its place on the image.</summary>
    private Matrix3x2 Placed(SceneObject target, in Matrix3x2 planeToScreen) =>
        _plate is var (root, rootToImage) ? Within(target, root) * rootToImage : target.ToPlane * planeToScreen;

    /// <summary>From an object's space to that of a root above it, through their own placements only.</summary>
    private static Matrix3x2 Within(SceneObject target, SceneObject root)
    {
        var toRoot = Matrix3x2.Identity;
        for (var step = target; step is not null && step != root; step = step.Parent)
            toRoot *= step.ToParentPlane;
        return toRoot;
    }

    /// <summary>
    /// Draws a sliced picture of an interface from an image of it at its size on the device, painted first where there is none.
    /// Its edges are on whole pixels anyway, so it looks as it would drawn straight away, and a panel costs one plain copy.
    /// </summary>
    private void DrawSlicedKept(Sprite? picture, Rect area, Color color, in Matrix3x2 toScreen)
    {
        var toDevice = toScreen * _easel.ScreenToDevice;
        var exact = area.Transformed(toDevice);
        var min = Vector2.Round(exact.Min, MidpointRounding.AwayFromZero);
        var size = Vector2.Max(Vector2.Round(exact.Max, MidpointRounding.AwayFromZero) - min, Vector2.One);
        if (toDevice is not { M12: 0, M21: 0 } || size.X > PlateCache.LargestSide || size.Y > PlateCache.LargestSide)
        {
            _easel.Sliced(picture, area, color);
            return;
        }

        var print = new PlatePrint();
        print.Add((picture, picture?.Name, picture?.Border, color, size, toDevice with { Translation = default }));
        var within = PlateCache.Quantized(toDevice.Translation - min);
        print.Add(within);
        var (key, pixels) = (print.ToKey(), new SKSizeI((int)size.X, (int)size.Y));
        if (_plates.Find(key) is not { } image)
        {
            var canvas = _plates.Begin(pixels);
            var (before, standIns) = (_easel.Divert(canvas, Matrix3x2.Identity, new(default, size)), _easel.RasterStandIns);
            _easel.Place(toDevice with { Translation = within });
            _easel.Sliced(picture, area, color);
            _easel.Resume(before);
            image = _plates.End(key, pixels, provisional: _easel.RasterStandIns != standIns);
        }

        _easel.PlaceOnDevice();
        _easel.NoteDrawn((key, min));
        _easel.Canvas.DrawImage(image, min.X, min.Y, SKSamplingOptions.Default);
        _easel.Place(toScreen);
    }

    /// <summary>
    /// The device pixels that a plate may touch from its root, with each graphic that shows noted for <see cref="LookOf"/>. None
    /// for one that holds a figure's parts, or is too large to keep.
    /// </summary>
    /// <param name="known">Where the same graphics lay when nothing has been placed anew since, which they are taken to lie at.</param>
    private SKRectI? Reach(ReadOnlySpan<UiItem> items, SceneObject root, in Matrix3x2 rootToDevice, Bound? known = null)
    {
        _shown.Clear();
        _bound.Clear();
        _reachVouched = true;
        if (known is not null && !known.Holds(items))
            known = null;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Visual is not Graphic graphic)
                return null;

            var placed = known?.At(i) ?? PlacedOf(graphic, root, rootToDevice);
            if (known is not null && ChecksNotices && PlacedOf(graphic, root, rootToDevice) != placed)
                throw new InvalidOperationException($"The plate {root.Name} was placed anew with no notice of it.");

            var (toDevice, outline) = (placed.ToDevice, placed.Outline);
            var outlineReach = outline is null ? 0 : 2 * outline.Width;
            _bound.Add(placed, outlineReach);
            if (item.Opacity <= 0 || ShowsNothing(graphic, item.Opacity))
                continue;

            // The vertices of a mesh that an effect moves can change with no setting changed.
            _reachVouched &= !placed.Meshed;
            var area = graphic.Area;
            var box = Bound.Box(graphic, area, toDevice, outlineReach);
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
            _shown.Add(new(graphic, area, toDevice, item.Opacity, item.Mask, outline));
        }

        if (min.X > max.X)
            return SKRectI.Empty;

        var pixels = new SKRectI((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        return pixels.Width <= PlateCache.LargestSide && pixels.Height <= PlateCache.LargestSide ? pixels : null;
    }

    private static PlacedGraphic PlacedOf(Graphic graphic, SceneObject root, in Matrix3x2 rootToDevice) =>
        new(graphic, Within(graphic.Object, root) * rootToDevice, Running<Outline>(graphic.Object), Running<MeshEffect>(graphic.Object) is not null);

    /// <summary>A hash of all that the graphics that <see cref="Reach"/> last noted show.</summary>
    private PlateKey LookOf(SceneObject root, in Matrix3x2 rootToDevice, Glance glance)
    {
        NoteLooksOfParts(root, glance);
        var print = new PlatePrint();
        print.Add(rootToDevice);
        foreach (var look in CollectionsMarshal.AsSpan(_partLooks))
            print.Add(look);
        return print.ToKey();
    }

    /// <summary>As drawing would find it, such as a clear image that only catches the pointer.</summary>
    private static bool ShowsNothing(Graphic graphic, float opacity)
    {
        var tint = graphic.Tint.Faded(opacity);
        if (graphic.Material is { } material && material.Color != graphic.Color)
            tint *= material.Color;
        return tint.A <= 0 || (graphic is Image { Alpha: <= 0 } && Running<MeshEffect>(graphic.Object) is null);
    }

    /// <summary>Adds what a graphic shows.</summary>
    private static void AddLook(ref PlatePrint print, in Shown shown)
    {
        var graphic = shown.Graphic;
        print.Add((graphic.GetType(), shown.Area, graphic.Color, graphic.Tint, graphic.Material?.Color));
        if (shown.Outline is { } outline)
            print.Add((outline.Color, outline.Width));

        if (Running<MeshEffect>(graphic.Object) is not null)
        {
            foreach (var vertex in graphic.Vertices)
                print.Add(vertex);
        }

        if (graphic.Picture is { } picture)
            print.Add((picture, picture.Name, picture.Size));

        if (graphic is TextGraphic text)
            print.Add((text.Layout.Look, text.Box));
        else if (graphic is Image image)
            print.Add((image.Kind, image.FillMethod, image.FillOrigin, image.FillAmount));
    }

    /// <summary>
    /// What a look at a plate found: where its pixels lie from its root, and its look once it was needed, with the game frame it
    /// was taken in and what the stamps do not follow.
    /// </summary>
    private sealed class Glance
    {
        private readonly List<(Material Material, Color Color)> _materials = [];
        private float _fadeAbove;

        /// <summary>The game frame of the look; a change noted in it or later is not in it.</summary>
        public int LookedIn { get; private set; }

        /// <summary>From the root to the device, less the move.</summary>
        public Matrix3x2 Linear { get; private set; }

        public SKRectI Pixels { get; private set; }
        public PlateKey? Key { get; set; }

        /// <summary>The image last put down for <see cref="Key"/>, which the cache is asked about before it looks it up.</summary>
        public PlateCache.Plate? Plate { get; set; }

        /// <summary>The plate's watch in the cache, which stays the plate's whatever it looks like.</summary>
        public PlateCache.Watch? Watch { get; set; }

        /// <summary>Whether it was recalled rather than taken in this draw, so that the graphics of the plate are not noted.</summary>
        public bool Recalled { get; set; }

        /// <summary>Where the plate may reach while nothing under it is placed anew.</summary>
        public Bound Bound { get; } = new();

        /// <summary>The looks of the graphics that showed when the plate was last hashed, in their order.</summary>
        public List<KnownLook> Looks { get; } = [];

        /// <param name="lookedIn">Before every frame where the look cannot be trusted to hold, so that it is never recalled.</param>
        public void Take(ReadOnlySpan<UiItem> items, float fadeAbove, in Matrix3x2 linear, SKRectI pixels, int lookedIn)
        {
            (LookedIn, Linear, Pixels, Key, Plate, Recalled, _fadeAbove) = (lookedIn, linear, pixels, null, null, false, fadeAbove);
            _materials.Clear();
            foreach (ref readonly var item in items)
            {
                if (item.Visual is Graphic { Material: { } material })
                    _materials.Add((material, material.Color));
            }
        }

        /// <summary>Whether the plate is faded from above as it was, and the materials of its graphics hold their colours.</summary>
        public bool Holds(float fadeAbove)
        {
            if (fadeAbove != _fadeAbove)
                return false;

            foreach (var (material, color) in _materials)
            {
                if (material.Color != color)
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// Where the graphics of a plate lie on the device from its root, whether they show or not, to tell how far it may reach for
    /// as long as nothing under it is placed anew: all but its texts as one box, and the texts, whose letters may change, each
    /// with where it lies.
    /// </summary>
    private sealed class Bound
    {
        private readonly List<PlacedGraphic> _graphics = [];
        private readonly List<(TextGraphic Text, Matrix3x2 ToDevice, float OutlineReach)> _texts = [];
        private readonly List<(Outline Outline, float Width)> _outlines = [];
        private Vector2 _min, _max;

        /// <summary>What <see cref="Pixels"/> last found, and the game frame it found it in, while nothing under the root changes.</summary>
        private (SKRectI? Pixels, int FoundIn) _found = (null, int.MinValue);

        /// <summary>The game frame it was taken in; a change noted in it or later is not in it.</summary>
        public int TakenIn { get; private set; } = int.MaxValue;

        public void Clear()
        {
            _graphics.Clear();
            _texts.Clear();
            _outlines.Clear();
            (_min, _max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        }

        public void Add(in PlacedGraphic placed, float outlineReach)
        {
            _graphics.Add(placed);
            if (placed.Outline is { } outline)
                _outlines.Add((outline, outline.Width));
            if (placed.Graphic is TextGraphic text)
            {
                _texts.Add((text, placed.ToDevice, outlineReach));
                return;
            }

            var box = Box(placed.Graphic, placed.Graphic.Area, placed.ToDevice, outlineReach);
            (_min, _max) = (Vector2.Min(_min, box.Min), Vector2.Max(_max, box.Max));
        }

        /// <summary>Whether these are the graphics it was taken of, in the same order.</summary>
        public bool Holds(ReadOnlySpan<UiItem> items)
        {
            if (items.Length != _graphics.Count)
                return false;

            for (var i = 0; i < items.Length; i++)
            {
                if (items[i].Visual != _graphics[i].Graphic)
                    return false;
            }

            return true;
        }

        public PlacedGraphic At(int index) => _graphics[index];

        public void Take(Bound from, int frame)
        {
            Clear();
            _graphics.AddRange(from._graphics);
            _texts.AddRange(from._texts);
            _outlines.AddRange(from._outlines);
            (_min, _max, TakenIn, _found) = (from._min, from._max, frame, (null, int.MinValue));
        }

        /// <summary>The device pixels, from the root, that the plate may reach now; none where an outline has changed its width.</summary>
        public SKRectI? Pixels(SceneObject root)
        {
            if (root.LookChangedIn < _found.FoundIn)
                return _found.Pixels;

            _found = (Reached(), Time.Frame);
            return _found.Pixels;
        }

        private SKRectI? Reached()
        {
            foreach (var (outline, width) in CollectionsMarshal.AsSpan(_outlines))
            {
                if (outline.Width != width)
                    return null;
            }

            var (min, max) = (_min, _max);
            foreach (var (text, toDevice, outlineReach) in CollectionsMarshal.AsSpan(_texts))
            {
                var box = Box(text, text.Area, toDevice, outlineReach);
                (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
            }

            return min.X > max.X
                ? SKRectI.Empty
                : new SKRectI((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        }

        /// <summary>Where a graphic may touch the device.</summary>
        public static Rect Box(Graphic graphic, Rect area, in Matrix3x2 toDevice, float outlineReach)
        {
            // An outline reaches out twice its width, and letters may lean or hang a little out of the lines that hold them.
            var reach = outlineReach + (graphic is TextGraphic text ? text.Layout.FontSize / 2 : 0);
            return area.Transformed(toDevice).Grown(Spill + reach * toDevice.X.Length());
        }
    }

    /// <summary>Where a graphic of a plate lands on the device from its root, its outline, and whether an effect moves its mesh.</summary>
    private readonly record struct PlacedGraphic(Graphic Graphic, Matrix3x2 ToDevice, Outline? Outline, bool Meshed);

    /// <summary>A graphic of a plate that shows, with its area, where that lands on the device, and what it inherits.</summary>
    private readonly record struct Shown(Graphic Graphic, Rect Area, Matrix3x2 ToDevice, float Opacity, RectMask? Mask, Outline? Outline);

    /// <summary>
    /// The look of a graphic of a plate, hashed in a game frame where it showed thus: what its own stamps do not follow, where it
    /// lands, its area, its opacity and the colour of its material, goes with it.
    /// </summary>
    private readonly record struct KnownLook(Graphic Graphic, Matrix3x2 ToDevice, Rect Area, float Opacity, Color? Material, int LookedIn, PlateKey Look)
    {
        /// <summary>Whether it still holds for that graphic. One in a mask is hashed afresh, since a change to the mask is not noted on it.</summary>
        public bool Holds(in Shown shown) =>
            shown.Graphic == Graphic && shown.Graphic.Object.LookChangedIn < LookedIn && shown.Mask is null
            && shown.ToDevice == ToDevice && shown.Area == Area && shown.Opacity == Opacity && shown.Graphic.Material?.Color == Material;
    }
}
