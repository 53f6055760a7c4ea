using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>
/// What each canvas shows that can take the pointer, in drawing order. Which graphics those are follows from the shape of the tree
/// and the graphics' own settings alone, so a canvas's list is kept until the tree changes within it or above it; where they are
/// is read afresh at every hit.
/// </summary>
internal sealed class HitTargets
{
    /// <summary>The most changes whose room the set keeps between frames; see <see cref="ForgetChanges"/>.</summary>
    private const int KeptCapacity = 1024;

    private readonly Dictionary<Canvas, Targets> _byCanvas = [];
    private readonly HashSet<SceneObject> _changed = [];
    private readonly List<Canvas> _below = [];
    private long _treeVersion = -1;

    public ReadOnlySpan<UiItem> Of(Canvas canvas)
    {
        var world = Runtime.Current.World;
        if (world.TreeVersion != _treeVersion)
            CatchUp(world);
        if (!_byCanvas.TryGetValue(canvas, out var targets))
            _byCanvas[canvas] = targets = new();
        if (targets.IsStale)
            targets.Collect(canvas);
        return CollectionsMarshal.AsSpan(targets.Items);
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

        foreach (var (canvas, targets) in _byCanvas)
        {
            if (canvas.IsDestroyed)
                _byCanvas.Remove(canvas);
            else if (!known)
                targets.IsStale = true;
        }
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

    private sealed class Targets
    {
        public bool IsStale { get; set; } = true;
        public List<UiItem> Items { get; } = [];

        public void Collect(Canvas canvas)
        {
            IsStale = false;
            Items.Clear();
            foreach (ref readonly var item in Runtime.Shared<DrawOrder>().Contents(canvas))
            {
                if (item is { TakesPointer: true, Visual: Graphic { CatchesPointer: true } })
                    Items.Add(item);
            }
        }
    }
}
