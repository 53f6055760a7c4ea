using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>The box that a text is set in.</summary>
/// <param name="LeastScale">How far the text may shrink to fit.</param>
internal readonly record struct TextFrame(Vector2 Size, Alignment Alignment, bool Wraps, float LineSpacing = 1, float LeastScale = 1);

/// <summary>Shapes, measures and sets one text. Each stage is kept until its own inputs change, and only drawing needs the last.</summary>
internal sealed partial class TextLayout : IDisposable
{
    private const float LineHeight = 1.3f;
    private const float ShrinkStep = 0.95f;

    private static readonly Markup Markup = new();

    private readonly List<Letter> _letters = [];
    private readonly List<TextLine> _lines = [];
    private StyledText _source;
    private TextFrame? _frame;
    private (float Width, float LineSpacing, float Height)? _measured;
    private float _scale = 1;

    /// <summary>The width of its longest line when nothing wraps.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>The size of the text as it is arranged.</summary>
    public Vector2 Size { get; private set; }

    public bool Overflows => Size.X > Frame.Size.X + LineBreaks.Tolerance || Size.Y - Leading > Frame.Size.Y + LineBreaks.Tolerance;

    /// <summary>The font size once it has shrunk to fit.</summary>
    public float FontSize => _source.Size * _scale;

    /// <summary>Stands for all that drawing it shows: the same for two layouts that set the same text in the same frame.</summary>
    public int Look => HashCode.Combine(_source, _frame, _scale);

    public IEnumerable<string> Lines =>
        _lines.Select(line => string.Concat(_letters[line.Start..line.End].Select(letter => letter.Character)));

    private TextFrame Frame => _frame.GetValueOrDefault();
    private ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The empty room above the first line and below the last, which may stick out of the frame unnoticed.</summary>
    private float Leading => FontSize * (LineHeight * Frame.LineSpacing - 1);
    private Vector2 Gravity => new Vector2((int)Frame.Alignment % 3, (int)Frame.Alignment / 3) / 2;
    private Vector2 TopLeft => (Frame.Size - Size) * Gravity;

    /// <summary>The width of one line, its trailing spaces included.</summary>
    public static float WidthOf(StyledText source)
    {
        List<Letter> letters = [];
        Markup.Read(source, letters);
        return letters.Sum(static letter => letter.Width);
    }

    public TextLayout Shape(StyledText source)
    {
        if (source == _source)
            return this;

        (_source, _frame, _measured) = (source, null, null);
        Markup.Read(source, _letters);
        NaturalWidth = Break(float.PositiveInfinity, 1).X;
        return this;
    }

    public float HeightAt(float width, float lineSpacing)
    {
        if (_measured is not { } known || (known.Width, known.LineSpacing) != (width, lineSpacing))
            _measured = known = (width, lineSpacing, Break(width, lineSpacing).Y);
        return known.Height;
    }

    public TextLayout Arrange(TextFrame frame)
    {
        if (frame == _frame)
            return this;

        DropRuns();
        _frame = frame;
        SetAt(1);
        while (Overflows && _scale > frame.LeastScale)
            SetAt(MathF.Max(_scale * ShrinkStep, frame.LeastScale));
        return this;
    }

    /// <summary>What the text covers when its frame is that box, y up.</summary>
    public Rect AreaIn(Rect box) => new(box.X + TopLeft.X, box.Max.Y - TopLeft.Y - Size.Y, Size.X, Size.Y);

    public void Dispose() => DropRuns();

    private void SetAt(float scale)
    {
        _scale = scale;
        _lines.Clear();
        Size = Break(Frame.Wraps ? Frame.Size.X / scale : float.PositiveInfinity, Frame.LineSpacing, _lines) * scale;
    }

    private Vector2 Break(float width, float lineSpacing, List<TextLine>? lines = null)
    {
        var size = Vector2.Zero;
        for (var start = 0; start <= _letters.Count && _letters.Count > 0;)
        {
            var line = LineBreaks.Take(Letters, start, width, _source.Size);
            lines?.Add(line);
            size = new(MathF.Max(size.X, line.Width), size.Y + line.Size * LineHeight * lineSpacing);
            start = line.Next;
        }

        return size;
    }
}
