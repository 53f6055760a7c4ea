namespace Vantor.Platform;

/// <summary>Rich text in the world. It fills its object's rectangle if there is one, and is otherwise aligned to its position.</summary>
public sealed class WorldText : Renderer, IText
{
    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";

    /// <summary>In pixels, of which a hundred make a world unit, as for sprites.</summary>
    public float FontSize { get; set; } = 32;
    public bool Bold { get; set; }
    public Alignment Alignment { get; set; } = Alignment.Center;

    internal TextLayout Layout =>
        _layout.Shape(new(Text, FontSize, Bold, ReadsTags: true)).Arrange(new(Box.Size, Alignment, Wraps: Object.Rect is not null));

    internal Rect Box => Object.Rect?.Local.Transformed(Matrix3x2.CreateScale(Sprite.DefaultPixelsPerUnit)) ?? default;
    internal override Rect Area => Layout.AreaIn(Box);
    internal override Matrix3x2 ToPlane => Matrix3x2.CreateScale(1 / Sprite.DefaultPixelsPerUnit) * Object.ToPlane;

    /// <summary>Its text and its rectangle shape it, and they say nothing.</summary>
    internal override bool Unsaid => true;

    protected override void OnDestroy() => _layout.Dispose();
}
