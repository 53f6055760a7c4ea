using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>
/// The renderers whose place, order or look may have changed, each put down once until someone reads the list again. A reader
/// keeps where it read up to; one that has fallen too far behind is told so, and has to look at every renderer again.
/// </summary>
internal sealed class RendererChanges
{
    private const int Kept = 1 << 14;

    private readonly List<Renderer> _noted = [];

    /// <summary>Where <see cref="_noted"/> starts among all that were ever put down.</summary>
    private long _from;

    /// <summary>Where the last reader read up to. A renderer put down since then is still to be read by every reader.</summary>
    public long ReadTo { get; private set; }

    public long End => _from + _noted.Count;

    public void Note(Renderer renderer)
    {
        if (renderer.NotedAt >= ReadTo)
            return;

        // The older half is let go, so that a reader that has not read in a long time looks at everything.
        if (_noted.Count == Kept)
        {
            _noted.RemoveRange(0, Kept / 2);
            _from += Kept / 2;
        }

        renderer.NotedAt = End;
        _noted.Add(renderer);
    }

    /// <summary>What has been put down since a reader's last read; false once that is no longer known.</summary>
    public bool Since(long readTo, out ReadOnlySpan<Renderer> changed)
    {
        ReadTo = End;
        changed = readTo >= _from ? CollectionsMarshal.AsSpan(_noted)[(int)(readTo - _from)..] : default;
        return readTo >= _from;
    }
}
