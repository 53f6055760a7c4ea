namespace Vantor.Platform;

/// <summary>Sprites that the game can ask for by path. A scene publishes those that its components will look for.</summary>
public static class Sprites
{
    private static Dictionary<string, Sprite[]> Folders => Runtime.Shared<Dictionary<string, Sprite[]>>();

    public static void Publish(string path, IEnumerable<Sprite> sprites) => Folders[path] = [.. sprites];

    /// <summary>Every sprite published at that path or below it.</summary>
    public static Sprite[] All(string path) =>
    [
        .. Folders
            .Where(folder => path == "" || $"{folder.Key}/".StartsWith($"{path.TrimEnd('/')}/", StringComparison.Ordinal))
            .SelectMany(folder => folder.Value),
    ];
}
