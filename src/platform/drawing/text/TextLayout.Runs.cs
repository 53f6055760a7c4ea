using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Platform;

/// <summary>Glyphs of one colour, placed from the top left of the frame with y down.</summary>
internal readonly record struct TextRun(SKTextBlob Glyphs, Color? Color);

// The glyphs as they are drawn, made only when they are first asked for after a change.
internal sealed partial class TextLayout
{
    /// <summary>How far the baseline lies below the middle of a line, so that Chinese characters are centred in it.</summary>
    private const float BaselineDrop = 0.38f;

    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<TextRun> _runs = [];

    public ReadOnlySpan<TextRun> Runs
    {
        get
        {
            if (_runs.Count == 0)
                BuildRuns();
            return CollectionsMarshal.AsSpan(_runs);
        }
    }

    private void BuildRuns()
    {
        var top = TopLeft.Y;
        foreach (var line in _lines)
        {
            var height = line.Size * _scale * LineHeight * Frame.LineSpacing;
            var pen = new Vector2((Frame.Size.X - line.Width * _scale) * Gravity.X, top + height / 2 + line.Size * _scale * BaselineDrop);
            for (var rest = Letters[line.Start..line.End]; !rest.IsEmpty;)
                rest = rest[AddRun(rest, ref pen)..];
            top += height;
        }
    }

    /// <summary>Sets the leading letters that share a font and a colour, and returns how many they are.</summary>
    private int AddRun(ReadOnlySpan<Letter> letters, ref Vector2 pen)
    {
        var (first, count) = (letters[0], 1);
        while (count < letters.Length && Style(letters[count]) == Style(first))
            count++;

        using var font = Fonts.Sized(first.Glyph.Face, first.Size * _scale);
        var run = Builder.AllocateRawHorizontalRun(font, count, pen.Y);
        for (var i = 0; i < count; i++)
        {
            (run.Glyphs[i], run.Positions[i]) = (letters[i].Glyph.Id, pen.X);
            pen.X += letters[i].Width * _scale;
        }

        if (Builder.Build() is { } glyphs)
            _runs.Add(new(glyphs, first.Color));
        return count;

        static (SKTypeface, float, Color?) Style(in Letter letter) => (letter.Glyph.Face, letter.Size, letter.Color);
    }

    private void DropRuns()
    {
        _runs.ForEach(static run => run.Glyphs.Dispose());
        _runs.Clear();
    }
}
