namespace Vantor.Platform;

/// <summary>Shows one entry of a <see cref="SpriteLibrary"/> on its object's sprite view or image. It also works while inactive.</summary>
public sealed class SpriteResolver : Component
{
    public SpriteLibrary? Library { get; set; }
    public string Category { get; set; } = "";
    public string Label { get; set; } = "";

    protected override void OnEnable() => Resolve();

    /// <inheritdoc cref="Resolve"/>
    public void Set(string category, string label)
    {
        (Category, Label) = (category, label);
        Resolve();
    }

    /// <summary>Shows the chosen entry. If the library has none such, the sprite stays as it is.</summary>
    private void Resolve()
    {
        if (Library?.Sprite(Category, Label) is not { } sprite)
            return;

        Get<SpriteView>()?.Sprite = sprite;
        Get<Image>()?.Sprite = sprite;
    }
}
