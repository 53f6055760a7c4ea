using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>
/// What each canvas shows that can take the pointer, in drawing order. Which graphics those are follows from the shape of the tree
/// and the graphics' own settings alone, so a canvas's list is kept until the tree changes within it or above it; where they are
/// is the business of <see cref="HitSheets"/>.
/// </summary>
internal sealed class HitTargets
{
    /// <summary>The most changes whose room the set keeps between frames; see <see cref="ForgetChanges"/>.</summary>
    private const int KeptCapacity = 1024;

    private readonly Dictionary<Canvas, Targets> _byCanvas = [];
    private readonly HashSet<SceneObject> _changed = [];
    private readonly List<Canvas> _below = [];
    private long _treeVersion = -1;
    private int _keptAfterSweep;

    /// <summary>Counts the collections of all canvases, so that each list's one tells whether it is the one seen before.</summary>
    private long _collections;

    /// <summary>What the canvas shows that can take the pointer; the list holds until the tree next changes.</summary>
    public Targets Of(Canvas canvas)
    {
        var world = Runtime.Current.World;
        if (world.TreeVersion != _treeVersion)
            CatchUp(world);
        if (!_byCanvas.TryGetValue(canvas, out var targets))
            _byCanvas[canvas] = targets = new();
        if (targets.IsStale)
            targets.Collect(canvas, ++_collections);
        return targets;
    }

    private void CatchUp(World world)
    {
        var known = world.ChangesSince(_treeVersion, out var changes);
        _treeVersion = world.TreeVersion;
        ForgetChanges();
        _below.Clear();
        foreach (var where in changes)
        {
            if (where is null)
            {
                known = false;
                break;
            }

            // A change within a canvas alters what it holds; one at or above it can hide it or pass the pointer through it.
            if (_changed.Add(where))
            {
                MarkCanvasesAbove(where);
                where.CollectInChildren(_below, includeInactive: true);
            }
        }

        foreach (var canvas in _below)
        {
            if (_byCanvas.TryGetValue(canvas, out var targets))
                targets.IsStale = true;
        }

        if (!known)
        {
            foreach (var targets in _byCanvas.Values)
                targets.IsStale = true;
        }

        // A destroyed canvas is never asked about again, so its list is only let go once enough of them may have gathered.
        if (!known || _byCanvas.Count > 2 * _keptAfterSweep + 64)
            ForgetDestroyed();
    }

    private void ForgetDestroyed()
    {
        foreach (var canvas in _byCanvas.Keys)
        {
            if (canvas.IsDestroyed)
                _byCanvas.Remove(canvas);
        }

        _keptAfterSweep = _byCanvas.Count;
    }

    /// <summary>
    /// Clearing a set costs all the room it ever took, and building a scene changes every object in it, so room that a frame's few
    /// changes do not need is let go.
    /// </summary>
    private void ForgetChanges()
    {
        _changed.Clear();
        if (_changed.EnsureCapacity(0) > KeptCapacity)
            _changed.TrimExcess(KeptCapacity);
    }

    /// <summary>The canvases whose contents hold the object.</summary>
    private void MarkCanvasesAbove(SceneObject where)
    {
        for (var above = where; above is not null; above = above.Parent)
        {
            if (!above.MayHold<Canvas>())
                continue;

            foreach (var component in above.ComponentSpan)
            {
                if (component is Canvas canvas && _byCanvas.TryGetValue(canvas, out var targets))
                    targets.IsStale = true;
            }
        }
    }

    internal sealed class Targets
    {
        private readonly List<UiItem> _items = [];

        public bool IsStale { get; set; } = true;
        public ReadOnlySpan<UiItem> Items => CollectionsMarshal.AsSpan(_items);

        /// <summary>Which collection filled the list; another means other contents.</summary>
        public long Collection { get; private set; }

        public void Collect(Canvas canvas, long collection)
        {
            (IsStale, Collection) = (false, collection);
            _items.Clear();
            foreach (ref readonly var item in Runtime.Shared<DrawOrder>().Contents(canvas))
            {
                if (item is { TakesPointer: true, Visual: Graphic { CatchesPointer: true } })
                    _items.Add(item);
            }
        }
    }
}
