namespace Vantor.Game;

/// <summary>Keeps a bounded list of who hit whom: oldest first, nobody twice.</summary>
internal static class ObjectHistory
{
    /// <summary>Appends an object that is not listed yet, at the cost of the oldest when the list is full.</summary>
    public static bool Remember(this List<SceneObject> history, SceneObject? newcomer, int capacity)
    {
        if (!newcomer.IsAlive() || history.Contains(newcomer))
            return false;

        if (history.Count >= Math.Max(capacity, 1))
            history.RemoveAt(0);
        history.Add(newcomer);
        return true;
    }

    /// <summary>Returns how many were dropped. Several lists are swept every frame, and nearly always nobody in them is gone.</summary>
    public static int DropDestroyed(this List<SceneObject> history)
    {
        foreach (var entry in history)
        {
            if (!entry.IsAlive())
                return history.RemoveAll(static entry => !entry.IsAlive());
        }

        return 0;
    }
}
