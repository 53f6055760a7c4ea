namespace Vantor.Content;

/// <summary>Finds a creature's pictures from its name.</summary>
public static class CreatureArt
{
    /// <summary>The name as it stands in art paths: "Lorn Ruskel" is "lorn-ruskel".</summary>
    public static string Slug(string name) => name.ToLowerInvariant().Replace(' ', '-');

    public static Sprite Portrait(string name) => Art.Get($"creatures/{Slug(name)}/portrait");
}
