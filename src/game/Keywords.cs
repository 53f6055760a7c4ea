namespace Vantor.Game;

/// <summary>For components that recognise an object or a text by the words in it.</summary>
public static class Keywords
{
    public static bool ContainsAnyOf(this string text, params ReadOnlySpan<string> keywords)
    {
        foreach (var keyword in keywords)
        {
            if (text.Contains(keyword))
                return true;
        }

        return false;
    }
}
