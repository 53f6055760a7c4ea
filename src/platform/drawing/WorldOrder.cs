using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>
/// A renderer of the world that no canvas draws, with its outermost sorting group, its keys, what was last read of it and a
/// painter's note of its look. What was read holds until the renderer says that it changed.
/// </summary>
internal struct Gathered(Renderer renderer, SortingGroup? group) : IComparable<Gathered>
{
    public readonly Renderer Renderer = renderer;
    public SortingGroup? Group = group;

    /// <summary>Its group's object, or its own: where it stands as a card in a perspective view.</summary>
    public SceneObject Anchor = (group ?? (Component)renderer).Object;

    /// <summary>Its own object, which a move is read from without a look at the renderer.</summary>
    public readonly SceneObject Object = renderer.Object;

    /// <summary>That of its sorting group, or else its own.</summary>
    public SortKey Key;
    public SortKey Own;
    public bool Shown;
    public int LooksNow;
    public LookNote Look;

    /// <summary>Its placement and area when last read, and whether it was running and not clear then.</summary>
    public Matrix3x2 ToPlane;
    public Rect Area;
    public bool Visible;

    /// <summary>Whether it is a sprite drawn without masks, whose look says all that it draws.</summary>
    public bool Plain;

    /// <summary>Its tint and, for a sprite, its picture when last read: all that a plain one is drawn from.</summary>
    public Color Color;
    public Sprite? Sprite;

    /// <summary>A hash of all of its look but its placement, which a move leaves as it is.</summary>
    public int LooksBut;

    /// <summary>What it hashes as, so that a hash of it needs no look at it.</summary>
    public readonly int Identity = RuntimeHelpers.GetHashCode(renderer);

    /// <summary>Whether it is to be read again in this frame.</summary>
    public bool Stale = true;

    /// <summary>Whether it is stale only because it moved, so that only its placement and depths are read again.</summary>
    public bool OnlyMoved;

    /// <summary>Whether it is no longer drawn, and leaves the list.</summary>
    public bool Leaves;

    public readonly int CompareTo(Gathered other) => Compare(in this, in other);

    /// <summary>As <see cref="CompareTo"/>, without copying either.</summary>
    public static int Compare(in Gathered a, in Gathered b) =>
        a.Key.CompareTo(b.Key) is not 0 and var order ? order : a.Own.CompareTo(b.Own);

    /// <summary>Whether what was read of it is what would be read now.</summary>
    public readonly bool Holds(in Gathered fresh) =>
        fresh.Key == Key && fresh.Own == Own && fresh.LooksNow == LooksNow && fresh.ToPlane == ToPlane && fresh.Area == Area
        && fresh.Visible == Visible && fresh.Plain == Plain && fresh.Color == Color && fresh.Sprite == Sprite;
}

/// <summary>From the plane to the screen, and what of the screen is seen; renderers are culled by it only in a flat view.</summary>
internal readonly record struct WorldView(Matrix3x2 PlaneToScreen, Rect Visible, bool Culls);

/// <summary>How a renderer looked when last seen, and since which frame it has looked so.</summary>
/// <param name="SeenAt">The last frame that showed it.</param>
internal record struct LookNote(bool Known, int Hash, long Since, long SeenAt);

/// <summary>
/// The running renderers that no canvas above them draws, and the order of drawing them, kept from frame to frame. Which they are
/// and what lies above them follows from the shape of the tree alone, so only those at or under a change are looked at again.
/// Of the rest, only those that have said they changed are read again, and the last order is sorted by their keys, which they
/// seldom leave.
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

    /// <summary>Where each renderer stands in <see cref="_gathered"/>.</summary>
    private readonly Dictionary<Renderer, int> _places = [];

    /// <summary>The indices of those to be read again in this frame.</summary>
    private readonly List<int> _stale = [];

    /// <summary>The gathered renderers that cannot tell of their changes.</summary>
    private readonly List<Renderer> _unsaid = [];

    /// <summary>Those at or under a change to the tree that are still drawn, and how many entries are leaving.</summary>
    private readonly List<Renderer> _foundAgain = [];
    private int _leaving;
    private World? _world;
    private long _from = -1;
    private RendererChanges? _changes;
    private long _readTo;
    private WorldView? _view;

    /// <summary>Whether a key may have changed, or a renderer come, since the order was last sorted.</summary>
    private bool _keysMoved;

    public WorldOrder() => _byKeys = new(_gathered);

    /// <summary>How many renderers have a note of their look, gathered now or not.</summary>
    public int Noted { get; private set; }

    /// <summary>
    /// Grows whenever what <see cref="Renderers"/> gives may have changed: which are shown, their order, keys or indices, or the
    /// objects they stand at. What is made from it alone holds while it stays the same.
    /// </summary>
    public long Version { get; private set; }

    /// <summary>Whether an entry came, left or was found again since <see cref="Version"/> last grew.</summary>
    private bool _reshaped;

    /// <summary>
    /// Reads again those renderers that came or said they changed, sees which of all are shown in a view, and gives the order to
    /// draw them in: indices for <see cref="At"/>, back to front, which hold until this is asked again.
    /// </summary>
    /// <param name="checks">Whether every renderer that said nothing is read all the same, with a failure where it changed.</param>
    public ReadOnlySpan<int> Renderers(in WorldView view, bool checks)
    {
        var world = Runtime.Current.World;
        var changes = Runtime.Shared<RendererChanges>();

        // Every read is told to the list, so that a renderer read now puts itself down again at its next change.
        ReadOnlySpan<NotedChange> changed = default;
        var told = changes == _changes && changes.Since(_readTo, out changed);
        if (!told)
            changes.Since(changes.End, out changed);
        (_changes, _readTo) = (changes, changes.End);

        if (world != _world || world.IsBuilding || _from < 0 || !world.ChangesSince(_from, out var moves) || !FindAgainUnder(moves, changed, told))
            FindAll();

        (_world, _from) = (world, world.IsBuilding ? -1 : world.TreeVersion);
        if (told)
            MarkChanged(changed);
        else
            MarkAll();

        var gathered = CollectionsMarshal.AsSpan(_gathered);
        foreach (var i in CollectionsMarshal.AsSpan(_stale))
            Read(ref gathered[i], changes, checks);
        if (checks)
            Check(gathered);

        // A view that has moved culls all again, from what was read; one that stands still, only what was read again.
        var flips = false;
        if (_view != view)
        {
            foreach (ref var entry in gathered)
                flips |= Show(ref entry, in view);
        }
        else
        {
            foreach (var i in CollectionsMarshal.AsSpan(_stale))
                flips |= Show(ref gathered[i], in view);
        }

        foreach (var i in CollectionsMarshal.AsSpan(_stale))
            gathered[i].Stale = false;
        _stale.Clear();
        _view = view;
        if (_keysMoved)
            Resort();
        if (_keysMoved || _reshaped || flips)
            Version++;
        (_keysMoved, _reshaped) = (false, false);
        return CollectionsMarshal.AsSpan(_drawn);

        static bool Show(ref Gathered entry, in WorldView view)
        {
            var shown = IsShown(in entry, in view);
            var flips = shown != entry.Shown;
            entry.Shown = shown;
            return flips;
        }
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
        _places.Clear();
        _stale.Clear();
        _unsaid.Clear();
        (_leaving, _reshaped) = (0, true);
        foreach (var renderer in Scene.Each<Renderer>())
            Add(renderer);
    }

    /// <summary>Has every renderer read again.</summary>
    private void MarkAll()
    {
        var gathered = CollectionsMarshal.AsSpan(_gathered);
        for (var i = 0; i < gathered.Length; i++)
            Mark(ref gathered[i], i);
    }

    private void MarkChanged(ReadOnlySpan<NotedChange> changed)
    {
        var gathered = CollectionsMarshal.AsSpan(_gathered);
        foreach (var (renderer, hint, looks) in changed)
        {
            if (PlaceOf(renderer, hint) is >= 0 and var i)
                Mark(ref gathered[i], i, looks);
        }

        // Those that cannot tell of their changes are read in every frame.
        for (var i = 0; i < _unsaid.Count; i++)
        {
            if (PlaceOf(_unsaid[i]) is >= 0 and var place)
                Mark(ref gathered[place], place);
        }
    }

    /// <summary>
    /// Where a renderer stands in <see cref="_gathered"/>, or -1 where it is not gathered or is leaving. Most often where it said
    /// it stood when last placed, which it holds, checked; a renderer gathered by more than one order is looked up.
    /// </summary>
    private int PlaceOf(Renderer renderer) => PlaceOf(renderer, renderer.GatheredAt);

    /// <param name="hint">Where it said it stood, which is checked without a look at the renderer itself.</param>
    private int PlaceOf(Renderer renderer, int hint)
    {
        var gathered = CollectionsMarshal.AsSpan(_gathered);
        if ((uint)hint < (uint)gathered.Length && gathered[hint].Renderer == renderer)
            return gathered[hint].Leaves ? -1 : hint;
        if (!_places.TryGetValue(renderer, out var place))
            return -1;

        renderer.GatheredAt = place;
        return place;
    }

    /// <remarks>An entry is stale exactly while its index is in <see cref="_stale"/>.</remarks>
    /// <param name="looks">Whether it may look otherwise, not only stand elsewhere.</param>
    private void Mark(ref Gathered entry, int index, bool looks = true)
    {
        if (entry.Stale)
        {
            entry.OnlyMoved &= !looks;
            return;
        }

        (entry.Stale, entry.OnlyMoved) = (true, !looks);
        _stale.Add(index);
    }

    /// <summary>
    /// A renderer is drawn here, and under which group, according to itself and the objects above it; so only those at or under
    /// a change are looked at again, with those that said they stopped running. False where a change may be anywhere.
    /// </summary>
    /// <param name="told">Whether <paramref name="changed"/> holds all that changed; if not, every renderer is looked at.</param>
    private bool FindAgainUnder(ReadOnlySpan<SceneObject?> changes, ReadOnlySpan<NotedChange> changed, bool told)
    {
        if (changes.IsEmpty && told && changed.IsEmpty)
            return true;
        if (!DrawOrder.Under(changes, _reached, _again))
            return false;

        // Nothing is stale between frames, so entries leave before any is marked; those found again are read again, as their
        // group may be another.
        var gathered = CollectionsMarshal.AsSpan(_gathered);
        _foundAgain.Clear();
        foreach (var renderer in _again)
        {
            if (!_places.TryGetValue(renderer, out var i))
                continue;

            ref var entry = ref gathered[i];
            if (IsDrawn(renderer, out entry.Group))
            {
                entry.Anchor = (entry.Group ?? (Component)renderer).Object;
                _foundAgain.Add(renderer);
                _reshaped = true;
            }
            else
            {
                Leave(ref entry);
            }
        }

        // One that stops running says so as a change of look, so one that only moved need not be looked at.
        foreach (var (renderer, hint, looks) in changed)
        {
            if (looks && (renderer.IsDestroyed || !renderer.IsRunning) && PlaceOf(renderer, hint) is >= 0 and var i)
                Leave(ref gathered[i]);
        }

        if (!told)
        {
            for (var i = 0; i < gathered.Length; i++)
            {
                if (gathered[i].Renderer.IsDestroyed)
                    Leave(ref gathered[i]);
            }
        }

        if (_leaving > 0)
            Compact();
        foreach (var renderer in _foundAgain)
        {
            if (_places.TryGetValue(renderer, out var i))
                Mark(ref CollectionsMarshal.AsSpan(_gathered)[i], i);
        }

        foreach (var renderer in _again)
        {
            if (!_places.ContainsKey(renderer))
                Add(renderer);
        }

        return true;
    }

    private void Leave(ref Gathered entry)
    {
        if (entry.Leaves)
            return;

        entry.Leaves = true;
        _leaving++;
        if (!entry.Renderer.IsDestroyed)
            SetAside(entry);
        Forget(entry.Renderer);
    }

    /// <summary>Closes the gaps that leaving entries leave, keeping the rest in order.</summary>
    private void Compact()
    {
        var gathered = CollectionsMarshal.AsSpan(_gathered);
        if (_moved.Length < gathered.Length)
            _moved = new int[gathered.Length * 2];

        var kept = 0;
        for (var i = 0; i < gathered.Length; i++)
        {
            if (gathered[i].Leaves)
            {
                _moved[i] = -1;
                continue;
            }

            if (kept != i)
            {
                gathered[kept] = gathered[i];
                _places[gathered[kept].Renderer] = kept;
                gathered[kept].Renderer.GatheredAt = kept;
            }

            _moved[i] = kept++;
        }

        _gathered.RemoveRange(kept, gathered.Length - kept);
        var drawn = CollectionsMarshal.AsSpan(_drawn);
        var left = 0;
        foreach (var i in drawn)
        {
            if (_moved[i] >= 0)
                drawn[left++] = _moved[i];
        }

        _drawn.RemoveRange(left, drawn.Length - left);
        (_leaving, _reshaped) = (0, true);
    }

    private void Add(Renderer renderer)
    {
        if (!IsDrawn(renderer, out var group))
            return;

        var entry = new Gathered(renderer, group);
        if (_setAside.Remove(renderer, out var look))
            entry.Look = look;
        _places[renderer] = renderer.GatheredAt = _gathered.Count;
        _stale.Add(_gathered.Count);
        (_keysMoved, _reshaped) = (true, true);
        _drawn.Add(_gathered.Count);
        _gathered.Add(entry);
        if (renderer.Unsaid)
            _unsaid.Add(renderer);
    }

    private void Forget(Renderer renderer)
    {
        _places.Remove(renderer);
        if (renderer.Unsaid)
            _unsaid.Remove(renderer);
    }

    /// <summary>
    /// Reads all that the drawing takes of a renderer, or only where it stands where it said it only moved, and has it tell this
    /// run of its changes from now on.
    /// </summary>
    /// <param name="checks">Whether one that only moved is read whole all the same, with a failure where more than its place changed.</param>
    private void Read(ref Gathered entry, RendererChanges changes, bool checks)
    {
        var (key, own) = (entry.Key, entry.Own);
        if (entry.OnlyMoved)
        {
            ReadPlace(ref entry);
            if (checks)
                CheckMove(in entry);
        }
        else
        {
            var renderer = entry.Renderer;
            renderer.Changes = changes;
            renderer.Material.HeldBy(renderer);
            Read(renderer, entry.Group, ref entry);
        }

        // Most that move keep their depth and order, and so their place in the order.
        _keysMoved |= entry.Key != key || entry.Own != own;
    }

    /// <summary>
    /// What a move changes: the placement and the depths, and with them the look. The rest was read and holds. A renderer that
    /// is placed otherwise than as its object cannot tell of its changes, and is read whole.
    /// </summary>
    private static void ReadPlace(ref Gathered entry)
    {
        var toPlane = entry.Object.ToPlane;
        entry.Own = entry.Own with { Depth = entry.Object.Position.Z };
        entry.Key = entry.Group is null ? entry.Own : entry.Key with { Depth = entry.Anchor.Position.Z };
        entry.ToPlane = toPlane;
        entry.LooksNow = HashCode.Combine(toPlane, entry.LooksBut);
    }

    private static void CheckMove(in Gathered entry)
    {
        var fresh = entry;
        Read(entry.Renderer, entry.Group, ref fresh);
        if (!entry.Holds(in fresh))
            throw new InvalidOperationException($"{entry.Renderer} changed more than where it stands, and said only that it moved.");
    }

    private static void Read(Renderer renderer, SortingGroup? group, ref Gathered entry)
    {
        var (toPlane, area, color) = (renderer.ToPlane, renderer.Area, renderer.Color);
        entry.Own = SortKey.Of(renderer, renderer.SortingLayer, renderer.SortingOrder);
        entry.Key = group is null ? entry.Own : SortKey.Of(group, group.SortingLayer, group.SortingOrder);
        (entry.ToPlane, entry.Area, entry.Visible) = (toPlane, area, renderer.IsRunning && color.A > 0);
        var sprite = (renderer as SpriteView)?.Sprite;
        entry.Plain = renderer is SpriteView { MaskInteraction: MaskInteraction.None };
        (entry.Color, entry.Sprite, entry.LooksBut) = (color, sprite, HashCode.Combine(color, sprite, area));
        entry.LooksNow = HashCode.Combine(toPlane, entry.LooksBut);
    }

    /// <summary>
    /// Reads every renderer that is not stale, and fails where that finds other than what was read before, or where it is no
    /// longer drawn or no longer in the same group.
    /// </summary>
    private static void Check(ReadOnlySpan<Gathered> gathered)
    {
        foreach (ref readonly var entry in gathered)
        {
            if (entry.Stale)
                continue;

            var fresh = entry;
            if (entry.Renderer.IsDestroyed || !IsDrawn(entry.Renderer, out var group) || group != entry.Group)
                throw new InvalidOperationException($"{entry.Renderer} is kept among the world's renderers as it no longer is.");

            Read(entry.Renderer, entry.Group, ref fresh);
            if (!entry.Holds(in fresh))
                throw new InvalidOperationException($"{entry.Renderer} changed how or where it is drawn without saying so.");
        }
    }

    /// <summary>Running and not clear; in a flat view, also on the screen.</summary>
    private static bool IsShown(in Gathered entry, in WorldView view) =>
        entry.Visible && (!view.Culls || entry.Area.Transformed(entry.ToPlane * view.PlaneToScreen) is { Width: > 0, Height: > 0 } box
            && box.Overlaps(view.Visible));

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
