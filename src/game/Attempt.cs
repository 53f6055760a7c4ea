namespace Vantor.Game;

/// <summary>Failures do not cross components: work that may fail, such as writing a file, is logged and play goes on.</summary>
public static class Attempt
{
    /// <summary>Says whether the work succeeded. A failure is logged as an error, its message after the prefix.</summary>
    public static bool To(Action work, string failurePrefix)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failurePrefix + failure.Message);
            return false;
        }
    }

    /// <summary>
    /// Reads a saved file, and says whether that worked. A file that fails is kept aside before anything can write over it,
    /// and the error names it after the prefix, so that the player knows which one was lost.
    /// </summary>
    public static bool ToLoad(string path, Action load, string failurePrefix)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception failure)
        {
            DataFolder.SetAside(path);
            Log.Error(failurePrefix + DataFolder.Naming(path, failure.Message));
            return false;
        }
    }
}
