namespace Vantor.Platform;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Remembers which pairs of colliders touch, and tells the components of both objects how that changes.</summary>
/// <param name="tell">Passes an event to one listener, with the collider on the other side.</param>
internal sealed class Contacts<TCollider, TListener>(Action<TListener, ContactPhase, TCollider> tell)
    where TCollider : Component
    where TListener : class
{
    private readonly List<(TCollider A, TCollider B)> _pairs = [];
    private readonly HashSet<(TCollider A, TCollider B)> _known = [];
    private readonly HashSet<(TCollider A, TCollider B)> _entered = [];
    private readonly List<(TCollider A, TCollider B)> _round = [];

    /// <summary>Notes that two colliders touch.</summary>
    public void Touch(TCollider a, TCollider b)
    {
        var pair = a.Order < b.Order ? (a, b) : (b, a);
        if (a.Object != b.Object && _known.Add(pair))
            _pairs.Add(pair);
    }

    /// <summary>Raises one event for each pair: enter if it is new, stay if it still touches, and otherwise exit.</summary>
    public void Raise(Func<TCollider, TCollider, bool> stillTouch)
    {
        _round.Clear();
        _round.AddRange(_pairs);
        foreach (var pair in _round)
        {
            if (!_known.Contains(pair))
                continue;

            if (stillTouch(pair.A, pair.B))
                TellBoth(pair, _entered.Add(pair) ? ContactPhase.Enter : ContactPhase.Stay);
            else
                Part(pair);
        }
    }

    /// <summary>Ends the contacts of a collider that is switched off or destroyed, while it can still be read.</summary>
    public void Drop(TCollider collider)
    {
        foreach (var pair in _pairs.FindAll(pair => pair.A == collider || pair.B == collider))
            Part(pair);
    }

    private void Part((TCollider A, TCollider B) pair)
    {
        _known.Remove(pair);
        _pairs.Remove(pair);
        if (_entered.Remove(pair))
            TellBoth(pair, ContactPhase.Exit);
    }

    private void TellBoth((TCollider A, TCollider B) pair, ContactPhase phase)
    {
        Tell(pair.A.Object, phase, pair.B);
        Tell(pair.B.Object, phase, pair.A);
    }

    private void Tell(SceneObject target, ContactPhase phase, TCollider other)
    {
        for (var i = 0; i < target.Components.Count && target.IsActiveInScene; i++)
        {
            if (target.Components[i] is { HasEnded: false } component && component is TListener)
                component.Guarded((tell, phase, other), static (self, call) => call.tell((TListener)(object)self, call.phase, call.other));
        }
    }
}
