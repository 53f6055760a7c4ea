namespace Vantor.Platform;

/// <summary>A text in a rectangle. What does not fit is still drawn; measuring needs no window.</summary>
public abstract class TextGraphic : Graphic, IText
{
    private readonly TextLayout _layout = new();

    private protected TextGraphic()
    {
    }

    public string Text { get; set => Change(ref field, value ?? ""); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 24;
    public bool Bold { get; set => Change(ref field, value); }
    public Alignment Alignment { get; set => ChangeLook(ref field, value); }
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Multiplies the height of a line.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether the tags <c>color</c>, <c>size</c> and <c>b</c> are followed. Off for what a player types.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>Whether a text that would overflow is set smaller, down to <see cref="MinFontSize"/>.</summary>
    public bool ShrinksToFit { get; set => ChangeLook(ref field, value); }
    public float MinFontSize { get; set => ChangeLook(ref field, value); } = 12;

    /// <summary>The width that it needs so as not to wrap.</summary>
    public float PreferredWidth => Shaped.NaturalWidth;

    /// <summary>The height that it needs at its present width.</summary>
    public float PreferredHeight => Shaped.HeightAt(Wraps ? Box.Width : float.PositiveInfinity, LineSpacing);

    /// <summary>Whether it runs out of its rectangle, even after shrinking.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>The lines as a player reads them: wrapped, and without tags.</summary>
    public IEnumerable<string> ShownLines => Layout.Lines;

    internal TextLayout Layout =>
        Shaped.Arrange(new(Box.Size, Alignment, Wraps, LineSpacing, ShrinksToFit ? MathF.Max(MinFontSize, 1) / FontSize : 1));

    internal override Rect Area => Layout.AreaIn(Box);

    private TextLayout Shaped => _layout.Shape(new(Text, FontSize, Bold, ReadsTags));

    protected override void OnDestroy() => _layout.Dispose();

    /// <summary>The width of one line of other text in this style, for placing a caret.</summary>
    public float WidthOf(string line) => TextLayout.WidthOf(new(line, FontSize, Bold, ReadsTags));

    private void Change<T>(ref T setting, T value)
    {
        if (ChangeLook(ref setting, value) && IsRunning)
            Layouts.MarkDirty(Object);
    }
}

/// <summary>The everyday kind of text. The two kinds look alike, but components that search for one do not find the other.</summary>
public sealed class PlainText : TextGraphic;

/// <summary>The kind of text that is meant for tags.</summary>
public sealed class RichText : TextGraphic;
