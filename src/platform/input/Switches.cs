namespace Vantor.Platform;

/// <summary>Which keys or buttons are down, and which changed in this frame.</summary>
internal sealed class Switches<T> where T : struct, Enum
{
    public HashSet<T> Held { get; } = [];
    public HashSet<T> Pressed { get; } = [];
    public HashSet<T> Released { get; } = [];

    public bool AnyChanged => Pressed.Count + Released.Count > 0;

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    public void Set(T which, bool down)
    {
        if (down ? Held.Add(which) : Held.Remove(which))
            (down ? Pressed : Released).Add(which);
    }
}
