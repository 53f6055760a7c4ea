using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>
/// What each canvas shows that can take the pointer, in drawing order. Which graphics those are follows from the shape of the tree
/// alone, so the list is kept until that changes; where they are is read afresh at every hit.
/// </summary>
internal sealed class HitTargets
{
    private readonly Dictionary<Canvas, Targets> _byCanvas = [];
    private long _treeVersion = -1;

    public ReadOnlySpan<UiItem> Of(Canvas canvas)
    {
        var version = Runtime.Current.World.TreeVersion;
        if (version != _treeVersion)
            Forget(version);
        if (!_byCanvas.TryGetValue(canvas, out var targets))
            _byCanvas[canvas] = targets = new();
        if (targets.Version != version)
            targets.Collect(canvas, version);
        return CollectionsMarshal.AsSpan(targets.Items);
    }

    private void Forget(long version)
    {
        _treeVersion = version;
        foreach (var canvas in _byCanvas.Keys)
        {
            if (canvas.IsDestroyed)
                _byCanvas.Remove(canvas);
        }
    }

    private sealed class Targets
    {
        public long Version { get; private set; } = -1;
        public List<UiItem> Items { get; } = [];

        public void Collect(Canvas canvas, long version)
        {
            Version = version;
            Items.Clear();
            foreach (ref readonly var item in Runtime.Shared<DrawOrder>().Contents(canvas))
            {
                if (item is { TakesPointer: true, Visual: Graphic })
                    Items.Add(item);
            }
        }
    }
}
