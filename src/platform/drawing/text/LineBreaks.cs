namespace Vantor.Platform;

/// <summary>A run of letters that share a line, without the spaces that trail it.</summary>
/// <param name="Size">The largest font size in it.</param>
/// <param name="Next">Where the following line starts.</param>
internal readonly record struct TextLine(int Start, int End, int Next, float Width, float Size);

/// <summary>Where lines end: at spaces and between Chinese characters, but never so that punctuation is parted from its word.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）》〉」』】”’…—·％,.;:?!)]}%";
    private const string NeverLast = "（《〈「『【“‘([{";
    private const int FirstWideCharacter = 0x2E80;

    /// <summary>Keeps a text on one line in a box that was sized to fit it.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>The longest line from <paramref name="start"/> that fits. A word too long for any line is cut where it must be.</summary>
    public static TextLine Take(ReadOnlySpan<Letter> letters, int start, float width, float emptySize)
    {
        var line = new TextLine(start, start, start, 0, start < letters.Length ? letters[start].Size : emptySize);
        TextLine? lastBreak = null;
        var x = 0f;
        for (var i = start; i < letters.Length; i++)
        {
            ref readonly var letter = ref letters[i];
            if (letter.EndsLine)
                return line with { Next = i + 1 };

            x += letter.Width;
            if (letter.IsSpace)
                continue;

            if (line.End > start && MayBreak(letters[i - 1], letter))
                lastBreak = line with { Next = i };
            if (line.End > start && x > width + Tolerance)
                return lastBreak ?? line with { Next = i };
            line = line with { End = i + 1, Width = x, Size = MathF.Max(line.Size, letter.Size) };
        }

        // One past the end, so that a final line feed can be told from the end of the text.
        return line with { Next = letters.Length + 1 };
    }

    private static bool MayBreak(in Letter before, in Letter after) =>
        (before.IsSpace || IsWide(before) || IsWide(after)) && !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast);

    private static bool IsWide(in Letter letter) => letter.Character.Value >= FirstWideCharacter;

    private static bool IsAmong(in Letter letter, string marks) => letter.Character.IsBmp && marks.Contains((char)letter.Character.Value);
}
