using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>A renderer put down as changed, where it said it stood in a painter's list then, and whether it may look otherwise.</summary>
/// <param name="Looks">False where it has only moved, as most that change do.</param>
internal record struct NotedChange(Renderer Renderer, int GatheredAt, bool Looks);

/// <summary>
/// The renderers whose place, order or look may have changed, each put down once until someone reads the list again. A reader
/// keeps where it read up to; one that has fallen too far behind is told so, and has to look at every renderer again.
/// </summary>
internal sealed class RendererChanges
{
    private const int Kept = 1 << 14;

    private readonly List<NotedChange> _noted = [];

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
            var noted = CollectionsMarshal.AsSpan(_noted);
            if (looks && renderer.NotedAt - _from is >= 0 and var at && at < noted.Length && noted[(int)at].Renderer == renderer)
                noted[(int)at].Looks = true;
            return;
        }

        // The older half is let go, so that a reader that has not read in a long time looks at everything.
        if (_noted.Count == Kept)
        {
            _noted.RemoveRange(0, Kept / 2);
            _from += Kept / 2;
        }

        // Where it stands is taken now, while it is at hand, so that a reader need not look at it to find it.
        renderer.NotedAt = End;
        _noted.Add(new(renderer, renderer.GatheredAt, looks));
    }

    /// <summary>What has been put down since a reader's last read; false once that is no longer known.</summary>
    public bool Since(long readTo, out ReadOnlySpan<NotedChange> changed)
    {
        ReadTo = End;
        changed = readTo >= _from ? CollectionsMarshal.AsSpan(_noted)[(int)(readTo - _from)..] : default;
        return readTo >= _from;
    }
}
