namespace Vantor.Platform;

/// <summary>A colour and an optional texture. Other properties and keywords are kept for whoever reads them back.</summary>
public sealed class Material
{
    public const string MainColor = "_Color";

    private Dictionary<string, Color>? _colors;
    private Dictionary<string, float>? _floats;
    private HashSet<string>? _keywords;

    public Material(Shader? shader = null) => Shader = shader ?? Shader.Sprites;

    public Material(Material original) : this(original.Shader)
    {
        (Color, Texture) = (original.Color, original.Texture);
        _colors = original._colors?.ToDictionary();
        _floats = original._floats?.ToDictionary();
        _keywords = original._keywords?.ToHashSet();
    }

    public Shader Shader { get; }
    public Color Color { get; set; } = Color.White;
    public Sprite? Texture { get; set; }

    public Color GetColor(string name) => name == MainColor ? Color : _colors?.GetValueOrDefault(name) ?? default;

    public void SetColor(string name, Color color)
    {
        if (name == MainColor)
            Color = color;
        else
            (_colors ??= [])[name] = color;
    }

    public float GetFloat(string name) => _floats?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => (_floats ??= [])[name] = value;

    public bool HasKeyword(string keyword) => _keywords?.Contains(keyword) ?? false;

    public void SetKeyword(string keyword, bool on)
    {
        if (on)
            (_keywords ??= []).Add(keyword);
        else
            _keywords?.Remove(keyword);
    }
}
