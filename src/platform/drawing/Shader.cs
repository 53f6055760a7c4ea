namespace Vantor.Platform;

/// <summary>Names a kind of <see cref="Material"/>. All kinds are drawn alike.</summary>
public sealed class Shader : IAsset
{
    internal static readonly Shader Sprites = new("Sprites/Default");

    private static readonly Shader[] Known = [Sprites, new("Standard"), new("UI/Default")];

    private Shader(string name) => Name = name;

    public string Name { get; }

    public static Shader? Find(string name) => Array.Find(Known, shader => shader.Name == name);
}
