namespace Vantor.Platform;

/// <summary>Remembers which pairs of colliders touch, and tells the components of both objects how that changes.</summary>
internal sealed class Contacts<TCollider> where TCollider : Component
{
    private static readonly Event Enter = static (listener, other) => listener.OnTriggerEnter(other);
    private static readonly Event Stay = static (listener, other) => listener.OnTriggerStay(other);
    private static readonly Event Exit = static (listener, other) => listener.OnTriggerExit(other);

    private static readonly (TriggerHearing All, TriggerHearing Stays) Hearing = TriggerHearings.For<TCollider>();

    /// <summary>In the order in which the pairs met. A parted pair stays until the next round, so that a round needs no copy.</summary>
    private readonly List<Pair> _pairs = [];
    private readonly HashSet<(long, long)> _known = [];
    private Pair? _beingTold;

    private delegate void Event(ITriggerListener<TCollider> listener, TCollider other);

    /// <summary>Notes that two colliders touch.</summary>
    public void Touch(TCollider a, TCollider b)
    {
        if (a.Order > b.Order)
            (a, b) = (b, a);
        if (a.Object != b.Object && _known.Add((a.Order, b.Order)))
            _pairs.Add(new(a, b));
    }

    /// <summary>Raises one event for each pair: enter if it is new, stay if it still touches, and otherwise exit.</summary>
    public void Raise(Func<TCollider, TCollider, bool> stillTouch)
    {
        // Pairs are only added between rounds, so the round covers exactly the pairs that touched when it began.
        for (int i = 0, count = _pairs.Count; i < count; i++)
        {
            var pair = _pairs[i];
            if (pair.HasParted)
                continue;

            if (stillTouch(pair.A, pair.B))
                Hold(pair);
            else
                Part(pair);
        }

        _pairs.RemoveAll(static pair => pair.HasParted);
    }

    /// <summary>Ends the contacts of a collider that is switched off or destroyed, while it can still be read.</summary>
    public void Drop(TCollider collider)
    {
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if ((pair.A == collider || pair.B == collider) && pair != _beingTold)
                Part(pair);
        }
    }

    /// <summary>A listener may switch either collider off. The exit then waits until all have heard, so that it comes last.</summary>
    private void Hold(Pair pair)
    {
        var raise = pair.HasEntered ? Stay : Enter;
        (_beingTold, pair.HasEntered) = (pair, true);
        TellBoth(pair, raise);
        _beingTold = null;
        if (!pair.A.IsRunning || !pair.B.IsRunning)
            Part(pair);
    }

    private void Part(Pair pair)
    {
        if (pair.HasParted)
            return;

        pair.HasParted = true;
        _known.Remove((pair.A.Order, pair.B.Order));
        if (pair.HasEntered)
            TellBoth(pair, Exit);
    }

    private static void TellBoth(Pair pair, Event raise)
    {
        Tell(pair.A.Object, raise, pair.B);
        Tell(pair.B.Object, raise, pair.A);
    }

    private static void Tell(SceneObject target, Event raise, TCollider other)
    {
        // The events are the three fields above, so they are told apart by reference, which costs far less than comparing delegates.
        var heard = ReferenceEquals(raise, Stay) ? Hearing.Stays : Hearing.All;
        if ((target.TriggerHearing & heard) == 0)
            return;

        // Only a listener can change the object, so its components and its switch need reading again only after each call.
        for (var i = target.NextHearing(heard, 0); i >= 0 && target.IsActiveInScene; i = target.NextHearing(heard, i + 1))
        {
            if (target.ComponentSpan[i] is { HasEnded: false } component)
                component.Guarded((raise, other), static (self, call) => call.raise((ITriggerListener<TCollider>)self, call.other));
        }
    }

    private sealed class Pair(TCollider a, TCollider b)
    {
        public TCollider A => a;
        public TCollider B => b;
        public bool HasEntered { get; set; }
        public bool HasParted { get; set; }
    }
}
