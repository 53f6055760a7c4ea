namespace Vantor.Game;

/// <summary>What everything that dresses a figure does with its sprite resolvers.</summary>
public static class Looks
{
    /// <summary>The labels that the resolver's library lists for a category; none without a library.</summary>
    public static IReadOnlyList<string> LabelsOf(this SpriteResolver resolver, string? category) =>
        string.IsNullOrEmpty(category) ? [] : resolver.Library?.Labels(category) ?? [];

    /// <summary>The labels of the resolver's present category.</summary>
    public static IReadOnlyList<string> Choices(this SpriteResolver resolver) => resolver.LabelsOf(resolver.Category);

    /// <summary>Where the resolver's label stands among its <see cref="Choices"/>, or -1.</summary>
    public static int ChoiceIndex(this SpriteResolver resolver)
    {
        var labels = resolver.Choices();
        for (var i = 0; i < labels.Count; i++)
        {
            if (labels[i] == resolver.Label)
                return i;
        }

        return -1;
    }

    /// <summary>Sets category and label, and shows that sprite at once.</summary>
    public static void Wear(this SpriteResolver resolver, string? category, string? label) => resolver.Set(category ?? "", label ?? "");

    /// <summary>The resolver on the first object of a figure whose name contains the keyword.</summary>
    public static SpriteResolver? Part(this SceneObject figure, string? keyword) => figure.FindPart(keyword)?.Get<SpriteResolver>();

    /// <summary>What the resolver shows, as a record to keep; null while its category or label is empty.</summary>
    public static 精灵解析器保存数据? Capture(this SpriteResolver resolver) =>
        string.IsNullOrEmpty(resolver.Category) || string.IsNullOrEmpty(resolver.Label)
            ? null
            : new() { 子对象名称 = resolver.Name, 分类 = resolver.Category, 标签 = resolver.Label };
}
