using System.Collections.Concurrent;
using System.Reflection;

namespace Vantor.Content;

/// <summary>The pictures under <c>art/</c>, named by their path without the ending.</summary>
public static class Art
{
    private static readonly Assembly Source = typeof(Art).Assembly;
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];
    private static readonly Sprite Placeholder = Sprite.RoundedBox(12, Color.Magenta.WithAlpha(0.4f), Color.Magenta, 4);

    // A build on Windows names the resources with backslashes.
    private static readonly Dictionary<string, string> Resources =
        Source.GetManifestResourceNames().ToDictionary(resource => resource.Replace('\\', '/'));

    public static IEnumerable<string> Paths => Resources.Keys.Order(StringComparer.Ordinal);

    public static bool Exists(string path) => Resources.ContainsKey(path);

    /// <summary>A picture that does not exist gives a warning and a placeholder.</summary>
    public static Sprite Get(string path)
    {
        if (Exists(path))
            return Loaded.GetOrAdd(path, Load);

        Log.Warning($"There is no art named {path}.");
        return Placeholder.With(name: path);
    }

    /// <summary>A white glyph, to be tinted.</summary>
    public static Sprite Icon(string name) => Get($"icons/{name}");

    /// <summary>Every picture under a folder, by name.</summary>
    public static IEnumerable<Sprite> All(string folder) =>
        Paths.Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal)).Select(Get);

    private static Sprite Load(string path)
    {
        using var svg = Source.GetManifestResourceStream(Resources[path])!;
        return Sprite.FromSvg(path, svg);
    }
}
