namespace Vantor.Platform;

/// <summary>Sprites by category and label, listed in the order in which they were added.</summary>
public sealed class SpriteLibrary : IAsset
{
    private readonly OrderedDictionary<string, OrderedDictionary<string, Sprite>> _categories = [];

    public IReadOnlyList<string> Categories => _categories.Keys;

    public SpriteLibrary Add(string category, string label, Sprite sprite)
    {
        _categories.TryAdd(category, []);
        _categories[category][label] = sprite;
        return this;
    }

    /// <summary>Empty for an unknown category.</summary>
    public IReadOnlyList<string> Labels(string category) => _categories.TryGetValue(category, out var labels) ? labels.Keys : [];

    public Sprite? Sprite(string category, string label) => _categories.GetValueOrDefault(category)?.GetValueOrDefault(label);
}
