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

    /// <summary>Whether each of <see cref="_noted"/> may look otherwise, or has only moved: most that change, move.</summary>
    private readonly List<bool> _looks = [];

    /// <summary>Where <see cref="_noted"/> starts among all that were ever put down.</summary>
    private long _from;

    /// <summary>Where the last reader read up to. A renderer put down since then is still to be read by every reader.</summary>
    public long ReadTo { get; private set; }

    public long End => _from + _noted.Count;

    /// <param name="looks">Whether it may look otherwise, not only stand elsewhere.</param>
    public void Note(Renderer renderer, bool looks = true)
    {
        if (renderer.NotedAt >= ReadTo)
        {
            // Put down once until the next read, as a change of look once any of its changes was one.
            if (looks && renderer.NotedAt - _from is >= 0 and var at && at < _noted.Count && _noted[(int)at] == renderer)
                _looks[(int)at] = true;
            return;
        }

        // The older half is let go, so that a reader that has not read in a long time looks at everything.
        if (_noted.Count == Kept)
        {
            _noted.RemoveRange(0, Kept / 2);
            _looks.RemoveRange(0, Kept / 2);
            _from += Kept / 2;
        }

        renderer.NotedAt = End;
        _noted.Add(renderer);
        _looks.Add(looks);
    }

    /// <summary>What has been put down since a reader's last read, and which of it may look otherwise; false once that is no longer known.</summary>
    public bool Since(long readTo, out ReadOnlySpan<Renderer> changed, out ReadOnlySpan<bool> looks)
    {
        ReadTo = End;
        var known = readTo >= _from;
        changed = known ? CollectionsMarshal.AsSpan(_noted)[(int)(readTo - _from)..] : default;
        looks = known ? CollectionsMarshal.AsSpan(_looks)[(int)(readTo - _from)..] : default;
        return known;
    }
}
