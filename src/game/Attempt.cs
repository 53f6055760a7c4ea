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
}
