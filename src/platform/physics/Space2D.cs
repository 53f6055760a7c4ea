using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>The enabled 2D colliders of a run, in a broad phase that catches up with their moves when it is next asked.</summary>
internal sealed class Space2D
{
    private readonly CellIndex _index = new();
    private readonly List<Collider2D> _stale = [];
    private readonly List<Collider2D> _movedSinceStep = [];
    private readonly HashSet<Collider2D> _seen = [];
    private readonly List<Collider2D> _near = [];
    private readonly List<Collider2D> _touching = [];
    private readonly Contacts<Collider2D> _contacts = new();

    public static Space2D Current => Runtime.Shared<Space2D>();

    public void Add(Collider2D collider)
    {
        collider.Settle();
        _index.Add(collider);
        NoteMove(collider);
    }

    public void Remove(Collider2D collider)
    {
        _index.Remove(collider);
        _contacts.Drop(collider);
    }

    public void Invalidate(Collider2D collider) => _stale.Add(collider);

    /// <summary>The colliders that may reach into an area, in scene order. The list is good until the next query.</summary>
    public List<Collider2D> Near(Rect area)
    {
        var near = Candidates(area);
        InSceneOrder(CollectionsMarshal.AsSpan(near));
        return near;
    }

    /// <summary>As <see cref="Near"/>, in no particular order, for callers that keep only a few and put those in order.</summary>
    public List<Collider2D> Candidates(Rect area)
    {
        CatchUp();
        _near.Clear();
        _index.Query(area, _near);
        return _near;
    }

    /// <summary>Puts colliders in scene order, which is one of a kind for each; most queries find only a handful.</summary>
    public static void InSceneOrder(Span<Collider2D> colliders)
    {
        if (colliders.Length > 16)
        {
            colliders.Sort(static (a, b) => a.Order.CompareTo(b.Order));
            return;
        }

        for (var i = 1; i < colliders.Length; i++)
        {
            var moving = colliders[i];
            var j = i - 1;
            for (; j >= 0 && colliders[j].Order > moving.Order; j--)
                colliders[j + 1] = colliders[j];
            colliders[j + 1] = moving;
        }
    }

    /// <summary>Raises the trigger events of one physics step. Only what moved can have met something new.</summary>
    public void Step()
    {
        CatchUp();
        foreach (var collider in _movedSinceStep)
        {
            if (!collider.IsRunning)
                continue;

            _touching.Clear();
            foreach (var other in Candidates(collider.Box))
            {
                if (other != collider && Trigger(collider, other))
                    _touching.Add(other);
            }

            InSceneOrder(CollectionsMarshal.AsSpan(_touching));
            foreach (var other in _touching)
                _contacts.Touch(collider, other);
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

            collider.Settle();
            _index.Move(collider);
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
}
