using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>A canvas that is sorted by itself: a root, or a nested one that overrides the sorting.</summary>
internal readonly record struct Sheet(SortKey Key, Canvas Canvas, Canvas Root) : IComparable<Sheet>
{
    public int CompareTo(Sheet other) => Key.CompareTo(other.Key);
}

/// <summary>A graphic or renderer under a canvas, with what it inherits from the objects above it.</summary>
internal readonly record struct UiItem(Component? Visual, float Opacity, RectMask? Mask, bool TakesPointer);

/// <summary>The one order of an interface, for drawing and for hits. Each answer holds until the same question is asked again.</summary>
internal sealed class DrawOrder
{
    private readonly List<Sheet> _sheets = [];
    private readonly List<UiItem> _items = [];
    private readonly List<Canvas> _reached = [];
    private readonly HashSet<Canvas> _again = [];
    private readonly Dictionary<Canvas, Kept> _kept = [];
    private readonly List<Canvas> _gone = [];
    private readonly List<float> _opacities = [];
    private readonly Predicate<Sheet> _isStale;
    private long _sheetsFrom = -1;

    /// <summary>How many walks have been kept.</summary>
    private long _walks;

    /// <summary>The stamp of the last change to any canvas's key, in any run, and that which the keys were last read at.</summary>
    private static long _keyChanges;
    private long _keysAt;

    public DrawOrder() => _isStale = sheet => sheet.Canvas.IsDestroyed || _again.Contains(sheet.Canvas);

    /// <summary>The canvases that are shown, back to front.</summary>
    /// <param name="checks">Whether every key that was kept is read again all the same, with a failure where it changed.</param>
    public ReadOnlySpan<Sheet> Canvases(bool checks = false)
    {
        // Which canvases are shown, and under which roots, follows from the shape of the tree alone; their keys do not, but
        // they change only as their canvases say, or with the camera of one that is not in the world.
        var world = Runtime.Current.World;
        var keysAt = Volatile.Read(ref _keyChanges);
        var count = _sheets.Count;
        if (world.IsBuilding || _sheetsFrom < 0 || !world.ChangesSince(_sheetsFrom, out var changes) || !FindAgainUnder(changes, ref count))
            FindAll();
        else
            Resort(CollectionsMarshal.AsSpan(_sheets), count, _keysAt);

        (_sheetsFrom, _keysAt) = (world.IsBuilding ? -1 : world.TreeVersion, keysAt);
        if (checks)
            Check(CollectionsMarshal.AsSpan(_sheets));
        return CollectionsMarshal.AsSpan(_sheets);
    }

    /// <summary>Has a canvas's key read again at the next look at the order, and gives the stamp of the change.</summary>
    internal static long NoteKeyChange() => Interlocked.Increment(ref _keyChanges);

    private void FindAll()
    {
        _sheets.Clear();
        foreach (var canvas in Scene.Each<Canvas>())
            AddIfShown(canvas);
        _sheets.Sort();
    }

    /// <summary>
    /// Whether a canvas is shown, and under which root, changes only with the canvas and the objects above it, so only the
    /// canvases at or under a change are looked at again; the caller sorts them in. False where a change may be anywhere.
    /// </summary>
    /// <param name="kept">How many of the canvases were there before, in order; those after them were added.</param>
    private bool FindAgainUnder(ReadOnlySpan<SceneObject?> changes, ref int kept)
    {
        if (changes.IsEmpty)
            return true;
        if (!Under(changes, _reached, _again))
            return false;

        _sheets.RemoveAll(_isStale);
        kept = _sheets.Count;
        foreach (var canvas in _again)
            AddIfShown(canvas);
        return true;
    }

    /// <summary>Every component of a kind at or under some changes to the tree, once each; false where a change may be anywhere.</summary>
    /// <param name="reached">A list of the caller's to walk with.</param>
    internal static bool Under<T>(ReadOnlySpan<SceneObject?> changes, List<T> reached, HashSet<T> found) where T : class
    {
        reached.Clear();
        foreach (var where in changes)
        {
            if (where is null)
                return false;

            where.CollectInChildren(reached, includeInactive: true);
        }

        found.Clear();
        found.UnionWith(reached);
        return true;
    }

    private void AddIfShown(Canvas canvas)
    {
        if (SheetRootOf(canvas) is { } root)
            _sheets.Add(new(KeyOf(canvas, root), canvas, root));
    }

    /// <summary>The root of a canvas that is one of the <see cref="Canvases"/>; null for any other.</summary>
    internal static Canvas? SheetRootOf(Canvas canvas) =>
        !canvas.IsDestroyed && ShownRoot(canvas) is { } root && (root == canvas || canvas.OverrideSorting) ? root : null;

    /// <summary>
    /// Reads again the keys that may have changed since a stamp, and sorts by insertion from the last order, which keys seldom
    /// leave. Keys never tie, as each ends in its canvas's age, so this ends where a fresh sort would.
    /// </summary>
    /// <param name="kept">How many of the sheets come in the last order; the rest were added since, with keys read now.</param>
    private static void Resort(Span<Sheet> sheets, int kept, long keysAt)
    {
        var moved = kept < sheets.Length;
        for (var i = 0; i < kept; i++)
        {
            ref var sheet = ref sheets[i];
            if (!MayHaveMoved(sheet, keysAt))
                continue;

            var key = KeyOf(sheet.Canvas, sheet.Root);
            if (key == sheet.Key)
                continue;

            sheet = sheet with { Key = key };
            moved = true;
        }

        if (!moved)
            return;

        for (var next = 1; next < sheets.Length; next++)
        {
            var sheet = sheets[next];
            var i = next;
            for (; i > 0 && sheet.CompareTo(sheets[i - 1]) < 0; i--)
                sheets[i] = sheets[i - 1];
            sheets[i] = sheet;
        }
    }

    /// <summary>
    /// Whether a sheet's key may differ from the one kept: its canvas or root said so since the stamp, or it is seen through a
    /// camera, whose changes are not told.
    /// </summary>
    private static bool MayHaveMoved(in Sheet sheet, long keysAt) =>
        sheet.Canvas.KeyChangedIn > keysAt || sheet.Root.KeyChangedIn > keysAt || sheet.Root.Mode != CanvasMode.World;

    private static void Check(ReadOnlySpan<Sheet> sheets)
    {
        foreach (var sheet in sheets)
        {
            if (KeyOf(sheet.Canvas, sheet.Root) != sheet.Key)
                throw new InvalidOperationException($"{sheet.Canvas} changed its place in the order of drawing without saying so.");
        }
    }

    /// <summary>What one of the <see cref="Canvases"/> shows, back to front.</summary>
    public ReadOnlySpan<UiItem> Contents(Canvas canvas)
    {
        if (KeptFor(canvas, out _) is { } kept)
            return CollectionsMarshal.AsSpan(kept);

        Contents(canvas, _items);
        return CollectionsMarshal.AsSpan(_items);
    }

    /// <summary>Puts what a canvas shows in a list of the caller's, which holds it for as long as the caller needs.</summary>
    /// <returns>
    /// The walk that found them: the same for as long as the same visuals of the same objects under the canvas are found, in the
    /// same order, though their fades may differ. Zero where they were found by a walk that is not kept.
    /// </returns>
    public long Contents(Canvas canvas, List<UiItem> items)
    {
        items.Clear();
        if (KeptFor(canvas, out var walk) is { } kept)
        {
            items.AddRange(kept);
            return walk;
        }

        Collect(canvas.Object, InheritedFrom(canvas.Object.Parent), canvas, new(items, null), out _);
        return 0;
    }

    /// <summary>
    /// What a canvas showed when last asked, if that still holds: nothing under it has changed shape since, and the order of a
    /// figure's parts, which may change at any time, plays no part in it. The fades of its opacity groups, which may also change
    /// at any time, are read again. Walks it again otherwise.
    /// </summary>
    private List<UiItem>? KeptFor(Canvas canvas, out long walk)
    {
        var world = Runtime.Current.World;
        walk = 0;
        if (world.IsBuilding)
            return null;

        var inherited = InheritedFrom(canvas.Object.Parent);
        ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(_kept, canvas, out var existed);
        if (existed && !kept.SortsParts && kept.Inherited == inherited && !world.ChangedAtOrUnder(canvas.Object, kept.Version))
        {
            if (kept.Fades.Groups.Count > 0)
                Refade(kept.Items, kept.Fades, inherited.Opacity);
            walk = kept.Walk;
            return kept.Items;
        }

        kept.Items ??= [];
        kept.Items.Clear();
        kept.Fades ??= new();
        kept.Fades.Clear();
        Collect(canvas.Object, inherited, canvas, new(kept.Items, kept.Fades), out var sortsParts);
        (kept.SortsParts, kept.Inherited, kept.Version, kept.Walk) = (sortsParts, inherited, world.TreeVersion, walk = ++_walks);
        if (!existed && _kept.Count > 2 * _sheets.Count + 64)
            ForgetDestroyed();
        return kept.Items;
    }

    /// <summary>Gives each item the opacity that a walk would give it now, multiplied in the same order.</summary>
    private void Refade(List<UiItem> items, Fades fades, float inherited)
    {
        _opacities.Clear();
        foreach (var (group, outer) in fades.Groups)
            _opacities.Add((outer < 0 ? inherited : _opacities[outer]) * group.Alpha);

        var span = CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < span.Length; i++)
        {
            if (fades.Under[i] is >= 0 and var group)
                span[i] = span[i] with { Opacity = _opacities[group] };
        }
    }

    private void ForgetDestroyed()
    {
        foreach (var canvas in _kept.Keys)
        {
            if (canvas.IsDestroyed)
                _gone.Add(canvas);
        }

        _gone.ForEach(canvas => _kept.Remove(canvas));
        _gone.Clear();
    }

    /// <summary>Null when the canvas, or one above it, is disabled.</summary>
    private static Canvas? ShownRoot(Canvas canvas) =>
        !canvas.IsRunning ? null : canvas.Object.Parent?.GetInParent<Canvas>() is { } outer ? ShownRoot(outer) : canvas;

    internal static SortKey KeyOf(Canvas canvas, Canvas root)
    {
        if (root.Mode != CanvasMode.World && root.Viewer is null)
            return new(true, default, canvas.SortingOrder, 0, canvas.Order);

        // A nested canvas that only names an order must not sink below the layer of its root.
        var layer = canvas.SortingLayer == SortingLayer.Default ? root.SortingLayer : canvas.SortingLayer;
        return SortKey.Of(canvas, layer, canvas.SortingOrder);
    }

    private static UiItem InheritedFrom(SceneObject? parent)
    {
        if (parent is null)
            return new(null, 1, null, true);

        var inherited = InheritedFrom(parent.Parent);
        return parent.Get<OpacityGroup>() is { IsRunning: true } group ? Under(group, inherited) : inherited;
    }

    private static UiItem Under(OpacityGroup group, in UiItem item) =>
        item with { Opacity = item.Opacity * group.Alpha, TakesPointer = item.TakesPointer && group.BlocksPointer };

    /// <param name="sortsParts">Whether a sorting group took part, so that the order depends on more than the shape of the tree.</param>
    private static void Collect(SceneObject target, UiItem inherited, Canvas sheet, Found found, out bool sortsParts)
    {
        RectMask? mask = null;
        var sortsHere = false;
        sortsParts = false;
        foreach (var component in target.ComponentSpan)
        {
            switch (component)
            {
                case Canvas nested when nested != sheet && (nested.OverrideSorting || !nested.IsRunning):
                    return;
                case OpacityGroup { IsRunning: true } group:
                    inherited = Under(group, inherited);
                    found = found.Under(group);
                    break;
                case Raycaster { IsRunning: false }:
                    inherited = inherited with { TakesPointer = false };
                    break;
                case SortingGroup { IsRunning: true }:
                    sortsHere = sortsParts = true;
                    break;
                case RectMask { IsRunning: true } rectMask:
                    mask = rectMask;
                    break;
            }
        }

        var items = found.Items;
        var first = items.Count;
        AddVisuals(target, inherited, items);
        found.Note(items.Count - first);
        if (mask is not null)
            (mask.Outer, inherited) = (inherited.Mask, inherited with { Mask = mask });
        foreach (var child in target.ChildSpan)
        {
            if (child.IsActive)
            {
                Collect(child, inherited, sheet, found, out var childSorts);
                sortsParts |= childSorts;
            }
        }

        if (sortsHere)
            SortParts(CollectionsMarshal.AsSpan(items)[first..]);
    }

    private static void AddVisuals(SceneObject target, in UiItem inherited, List<UiItem> items)
    {
        foreach (var component in target.ComponentSpan)
        {
            if (component is Graphic { IsRunning: true } graphic)
                items.Add(new(graphic, inherited.Opacity, graphic.Maskable ? inherited.Mask : null, inherited.TakesPointer));
            else if (component is Renderer { IsRunning: true })
                items.Add(inherited with { Visual = component });
        }
    }

    /// <summary>Keeps a figure's parts in order on a card. By insertion, as that is stable; graphics go last.</summary>
    private static void SortParts(Span<UiItem> parts)
    {
        for (var next = 1; next < parts.Length; next++)
        {
            for (var i = next; i > 0 && Rank(parts[i]) < Rank(parts[i - 1]); i--)
                (parts[i], parts[i - 1]) = (parts[i - 1], parts[i]);
        }

        static int Rank(in UiItem part) => (part.Visual as Renderer)?.SortingOrder ?? int.MaxValue;
    }

    /// <summary>What a canvas showed, with what it inherited then and the version of the tree it was found in.</summary>
    private struct Kept
    {
        public List<UiItem> Items;
        public Fades Fades;
        public UiItem Inherited;
        public long Version;
        public long Walk;
        public bool SortsParts;
    }

    /// <summary>Under which opacity groups of a canvas each of its items lies.</summary>
    private sealed class Fades
    {
        /// <summary>Each group met, with the index of the group it lies under, or -1.</summary>
        public List<(OpacityGroup Group, int Outer)> Groups { get; } = [];

        /// <summary>For each item, the index of the innermost group it lies under, or -1.</summary>
        public List<int> Under { get; } = [];

        public void Clear()
        {
            Groups.Clear();
            Under.Clear();
        }
    }

    /// <summary>Where a walk puts what it finds: the items, and, if wanted, the fades they lie under, from the group it is in.</summary>
    private readonly record struct Found(List<UiItem> Items, Fades? Fades, int Group = -1)
    {
        public Found Under(OpacityGroup group)
        {
            if (Fades is null)
                return this;

            Fades.Groups.Add((group, Group));
            return this with { Group = Fades.Groups.Count - 1 };
        }

        /// <summary>Notes the group of the items just added.</summary>
        public void Note(int added)
        {
            for (var i = 0; i < added && Fades is not null; i++)
                Fades.Under.Add(Group);
        }
    }
}
