using nkast.Aether.Physics2D.Collision;

namespace Vantor.Platform;

/// <summary>The enabled 2D colliders of a run, in a broad phase that catches up with their moves when it is next asked.</summary>
internal sealed class Space2D
{
    private readonly DynamicTree<Collider2D> _tree = new();
    private readonly List<Collider2D> _stale = [];
    private readonly List<Collider2D> _movedSinceStep = [];
    private readonly HashSet<Collider2D> _seen = [];
    private readonly List<Collider2D> _near = [];
    private readonly BroadPhaseQueryCallback _collect;
    private readonly Contacts<Collider2D> _contacts = new();

    public Space2D() => _collect = proxy =>
    {
        _near.Add(_tree.GetUserData(proxy));
        return true;
    };

    public static Space2D Current => Runtime.Shared<Space2D>();

    public void Add(Collider2D collider)
    {
        var box = ToBox(collider.Settle());
        collider.Proxy = _tree.AddProxy(ref box);
        _tree.SetUserData(collider.Proxy, collider);
        NoteMove(collider);
    }

    public void Remove(Collider2D collider)
    {
        _tree.RemoveProxy(collider.Proxy);
        _contacts.Drop(collider);
    }

    public void Invalidate(Collider2D collider) => _stale.Add(collider);

    /// <summary>The colliders that may reach into an area, in scene order. The list is good until the next query.</summary>
    public List<Collider2D> Near(Rect area)
    {
        CatchUp();
        _near.Clear();
        var box = ToBox(area);
        _tree.Query(_collect, ref box);
        _near.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return _near;
    }

    /// <summary>Raises the trigger events of one physics step. Only what moved can have met something new.</summary>
    public void Step()
    {
        CatchUp();
        foreach (var collider in _movedSinceStep)
        {
            if (!collider.IsRunning)
                continue;

            foreach (var other in Near(collider.Shape.Around))
            {
                if (other != collider && Trigger(collider, other))
                    _contacts.Touch(collider, other);
            }
        }

        _movedSinceStep.Clear();
        _seen.Clear();
        _contacts.Raise(static (a, b) => Trigger(a, b));
    }

    private void CatchUp()
    {
        foreach (var collider in _stale)
        {
            if (!collider.IsRunning)
                continue;

            var box = ToBox(collider.Settle());
            _tree.MoveProxy(collider.Proxy, ref box, default);
            NoteMove(collider);
        }

        _stale.Clear();
    }

    private void NoteMove(Collider2D collider)
    {
        if (_seen.Add(collider))
            _movedSinceStep.Add(collider);
    }

    private static bool Trigger(Collider2D a, Collider2D b) => (a.IsTrigger || b.IsTrigger) && a.Shape.Overlaps(b.Shape);

    private static AABB ToBox(Rect rect) => new(new(rect.X, rect.Y), new(rect.Max.X, rect.Max.Y));
}
