namespace Vantor.Platform;

/// <summary>A colour and an optional texture. All kinds are drawn alike, so a colour by any other name is dropped.</summary>
public sealed class Material
{
    private const string MainColor = "_Color";

    public Material(Shader? shader = null) => Shader = shader ?? Shader.Sprites;

    public Material(Material original) : this(original.Shader) => (Color, Texture) = (original.Color, original.Texture);

    public Shader Shader { get; }
    public Color Color { get; set; } = Color.White;
    public Sprite? Texture { get; set; }

    public void SetColor(string name, Color color)
    {
        if (name == MainColor)
            Color = color;
    }
}
