namespace Vantor.Platform;

/// <summary>Hands its object's pointer events to listeners. A kind that nobody listens to passes on to the objects above.</summary>
public sealed class PointerEvents : Component
{
    [Setting] private readonly Dictionary<PointerEventKind, Signal<PointerEvent>> _signals = [];

    public Signal<PointerEvent> On(PointerEventKind kind) => _signals.TryGetValue(kind, out var signal) ? signal : _signals[kind] = new();

    /// <summary>Drops every listener.</summary>
    public void Clear() => _signals.Clear();

    internal bool Handles(PointerEventKind kind) => _signals.TryGetValue(kind, out var signal) && signal.ListenerCount > 0;
}
