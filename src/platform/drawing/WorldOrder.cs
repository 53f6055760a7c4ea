using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>A renderer of the world that no canvas draws, with its outermost sorting group, its keys and a painter's note of its look.</summary>
internal struct Gathered(Renderer renderer, SortingGroup? group) : IComparable<Gathered>
{
    public readonly Renderer Renderer = renderer;
    public SortingGroup? Group = group;

    /// <summary>That of its sorting group, or else its own.</summary>
    public SortKey Key;
    public SortKey Own;
    public bool Shown;
    public int LooksNow;
    public LookNote Look;

    public readonly int CompareTo(Gathered other) => Compare(in this, in other);

    /// <summary>As <see cref="CompareTo"/>, without copying either.</summary>
    public static int Compare(in Gathered a, in Gathered b) =>
        a.Key.CompareTo(b.Key) is not 0 and var order ? order : a.Own.CompareTo(b.Own);
}

/// <summary>What a painter reads of each renderer in a frame.</summary>
internal interface IRendererTest
{
    /// <summary>Whether it is to be drawn in this frame.</summary>
    /// <param name="look">A hash of how it looks, if the painter wants one.</param>
    bool Shows(Renderer renderer, out int look);
}

/// <summary>How a renderer looked when last seen, and since which frame it has looked so.</summary>
/// <param name="SeenAt">The last frame that showed it.</param>
internal record struct LookNote(bool Known, int Hash, long Since, long SeenAt);

/// <summary>
/// The running renderers that no canvas above them draws, and the order of drawing them, kept from frame to frame. Which they are
/// and what lies above them follows from the shape of the tree alone, so only those at or under a change are looked at again;
/// their keys are read afresh each time and the last order sorted by them, which they seldom leave.
/// </summary>
internal sealed class WorldOrder
{
    /// <summary>Past this many moves in one sort, the rest is left to a full sort.</summary>
    private const int MostMoves = 256;

    /// <summary>Mostly in the order they came into the scene, which is also mostly how they lie in memory, and so quickest to walk.</summary>
    private readonly List<Gathered> _gathered = [];

    /// <summary>Indices into <see cref="_gathered"/>, back to front.</summary>
    private readonly List<int> _drawn = [];
    private readonly ByKeys _byKeys;

    /// <summary>Where each of <see cref="_gathered"/> went as some left; -1 for those that left.</summary>
    private int[] _moved = [];
    private readonly List<Renderer> _reached = [];
    private readonly HashSet<Renderer> _again = [];

    /// <summary>The notes of renderers that are not gathered now, for when they are again.</summary>
    private readonly Dictionary<Renderer, LookNote> _setAside = [];
    private World? _world;
    private long _from = -1;

    public WorldOrder() => _byKeys = new(_gathered);

    /// <summary>How many renderers have a note of their look, gathered now or not.</summary>
    public int Noted { get; private set; }

    /// <summary>
    /// Reads the renderers' keys afresh and has a test look at each, and gives the order to draw them in: indices for
    /// <see cref="At"/>, back to front, which hold until this is asked again.
    /// </summary>
    public ReadOnlySpan<int> Renderers<TTest>(in TTest test) where TTest : struct, IRendererTest
    {
        var world = Runtime.Current.World;
        if (world != _world || world.IsBuilding || _from < 0 || !world.ChangesSince(_from, out var changes) || !FindAgainUnder(changes))
            FindAll();

        (_world, _from) = (world, world.IsBuilding ? -1 : world.TreeVersion);

        // One walk reads all that is needed of each renderer. The parts of a group lie together, so its key is mostly read once.
        var (group, groupKey) = (default(SortingGroup), default(SortKey));
        foreach (ref var entry in CollectionsMarshal.AsSpan(_gathered))
        {
            var renderer = entry.Renderer;
            entry.Own = SortKey.Of(renderer, renderer.SortingLayer, renderer.SortingOrder);
            if (entry.Group is null)
                entry.Key = entry.Own;
            else if (entry.Group == group)
                entry.Key = groupKey;
            else
                (group, groupKey) = (entry.Group, entry.Key = KeyOf(entry.Group));

            entry.Shown = test.Shows(renderer, out entry.LooksNow);
        }

        Resort();
        return CollectionsMarshal.AsSpan(_drawn);

        static SortKey KeyOf(SortingGroup group) => SortKey.Of(group, group.SortingLayer, group.SortingOrder);
    }

    /// <summary>One of the renderers, by an index from <see cref="Renderers"/>.</summary>
    public ref Gathered At(int index) => ref CollectionsMarshal.AsSpan(_gathered)[index];

    public void Note(ref Gathered entry, int look, long frame)
    {
        if (!entry.Look.Known)
            Noted++;
        entry.Look = new(true, look, frame, frame);
    }

    /// <summary>Drops the notes of all that a frame did not show.</summary>
    public void ForgetAllBut(long frame)
    {
        _setAside.Clear();
        Noted = 0;
        foreach (ref var entry in CollectionsMarshal.AsSpan(_gathered))
        {
            if (entry.Look is { Known: true } look && look.SeenAt != frame)
                entry.Look = default;
            Noted += entry.Look.Known ? 1 : 0;
        }
    }

    private void FindAll()
    {
        foreach (var entry in _gathered)
            SetAside(entry);
        _gathered.Clear();
        _drawn.Clear();
        foreach (var renderer in Scene.Each<Renderer>())
            Add(renderer);
    }

    /// <summary>
    /// A renderer is drawn here, and under which group, according to itself and the objects above it; so only those at or under
    /// a change are looked at again. False where a change may be anywhere.
    /// </summary>
    private bool FindAgainUnder(ReadOnlySpan<SceneObject?> changes)
    {
        if (changes.IsEmpty)
            return true;
        if (!DrawOrder.Under(changes, _reached, _again))
            return false;

        var gathered = CollectionsMarshal.AsSpan(_gathered);
        if (_moved.Length < gathered.Length)
            _moved = new int[gathered.Length * 2];

        var kept = 0;
        for (var i = 0; i < gathered.Length; i++)
        {
            ref var entry = ref gathered[i];
            if (entry.Renderer.IsDestroyed || (_again.Remove(entry.Renderer) && !IsDrawn(entry.Renderer, out entry.Group)))
            {
                if (!entry.Renderer.IsDestroyed)
                    SetAside(entry);
                _moved[i] = -1;
                continue;
            }

            gathered[kept] = entry;
            _moved[i] = kept++;
        }

        if (kept < gathered.Length)
        {
            _gathered.RemoveRange(kept, gathered.Length - kept);
            var drawn = CollectionsMarshal.AsSpan(_drawn);
            var left = 0;
            foreach (var i in drawn)
            {
                if (_moved[i] >= 0)
                    drawn[left++] = _moved[i];
            }

            _drawn.RemoveRange(left, drawn.Length - left);
        }

        foreach (var renderer in _again)
            Add(renderer);
        return true;
    }

    private void Add(Renderer renderer)
    {
        if (!IsDrawn(renderer, out var group))
            return;

        var entry = new Gathered(renderer, group);
        if (_setAside.Remove(renderer, out var look))
            entry.Look = look;
        _drawn.Add(_gathered.Count);
        _gathered.Add(entry);
    }

    private void SetAside(in Gathered entry)
    {
        if (entry.Look.Known)
            _setAside[entry.Renderer] = entry.Look;
    }

    /// <summary>Whether it runs with no canvas at or above it, and its outermost running sorting group.</summary>
    private static bool IsDrawn(Renderer renderer, out SortingGroup? group)
    {
        group = null;
        if (!renderer.IsRunning)
            return false;

        for (var above = renderer.Object; above is not null; above = above.Parent)
        {
            foreach (var component in above.ComponentSpan)
            {
                if (component is Canvas)
                    return false;
                if (component is SortingGroup { IsRunning: true } found)
                    group = found;
            }
        }

        return true;
    }

    /// <summary>Sorts by insertion from the last order. Keys never tie, as each ends in an age, so this ends where a full sort would.</summary>
    private void Resort()
    {
        var drawn = CollectionsMarshal.AsSpan(_drawn);
        var moves = 0;
        for (var next = 1; next < drawn.Length; next++)
        {
            if (_byKeys.Compare(drawn[next], drawn[next - 1]) >= 0)
                continue;

            var index = drawn[next];
            var i = next;
            for (; i > 0 && _byKeys.Compare(index, drawn[i - 1]) < 0; i--)
                drawn[i] = drawn[i - 1];
            drawn[i] = index;
            moves += next - i;
            if (moves > MostMoves)
            {
                drawn.Sort(_byKeys);
                return;
            }
        }
    }

    private sealed class ByKeys(List<Gathered> gathered) : IComparer<int>
    {
        public int Compare(int x, int y)
        {
            var all = CollectionsMarshal.AsSpan(gathered);
            return Gathered.Compare(in all[x], in all[y]);
        }
    }
}
