namespace Vantor.Game;

/// <summary>Work that is polled often but done only now and then.</summary>
public static class Every
{
    /// <summary>Whether a period of game time has passed since the stamp, which is then renewed.</summary>
    public static bool IsDue(ref float stamp, float period)
    {
        var due = Time.Now - stamp >= period;
        if (due)
            stamp = Time.Now;
        return due;
    }
}
