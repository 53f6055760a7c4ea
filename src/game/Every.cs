namespace Vantor.Game;

/// <summary>Work that is polled often but done only now and then.</summary>
public static class Every
{
    /// <summary>The shares of a period over which checks that begin in the same frame are spread.</summary>
    private const int Shares = 20;

    /// <summary>Whether a period of game time has passed since the stamp, which is then renewed.</summary>
    public static bool IsDue(ref float stamp, float period)
    {
        var due = Time.Now - stamp >= period;
        if (due)
            stamp = Time.Now;
        return due;
    }

    /// <summary>
    /// How much later than one period the first of a periodic check falls. The first check begun in a frame keeps its time; the
    /// next ones are each put off by a further share of the period, so that a crowd set going at once is checked a share at a time
    /// rather than all in one frame, and each of them still once a period.
    /// </summary>
    public static float Stagger(float period)
    {
        var begun = Runtime.Shared<Begun>();
        if (begun.Frame != Time.Frame)
            (begun.Frame, begun.Count) = (Time.Frame, 0);
        return period * (begun.Count++ % Shares) / Shares;
    }

    private sealed class Begun
    {
        public int Frame = -1;
        public int Count;
    }
}
