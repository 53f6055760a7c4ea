/*
 * Reads a string from its front, taking either a whole tag or one character at a time. A tag that
 * is understood changes the colours, sizes or bold depth held in the reader and leaves no letter;
 * a character becomes a letter with the style then in force and its glyph from the fonts. The
 * layout then breaks and draws these letters without looking at the tags again.
 */
using System.Globalization;
using System.Text;

namespace Vantor.Platform;

/// <summary>A text with all that decides which glyphs it is made of.</summary>
internal readonly record struct StyledText(string? Text, float Size, bool Bold, bool ReadsTags);

/// <summary>One character, ready to be set. Without a colour of its own it takes the text's.</summary>
internal readonly record struct Letter(Rune Character, Glyph Glyph, float Size, Color? Color)
{
    public float Width => EndsLine ? 0 : Glyph.Advance * Size;
    public bool EndsLine => Character.Value == '\n';
    public bool IsSpace => Rune.IsWhiteSpace(Character);
}

/// <summary>Turns a text into letters, following the tags <c>color</c>, <c>size</c> and <c>b</c>. Any other stays as it is.</summary>
internal sealed class Markup
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["cyan"] = Color.Cyan,
        ["yellow"] = Color.Yellow,
        ["orange"] = Color.Hex(0xFFA500),
        ["purple"] = Color.Hex(0xA020F0),
    };

    /// <summary>
    /// The innermost open tag is on top. Each kind is tracked apart, so tags of different kinds may
    /// overlap without nesting.
    /// </summary>
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private int _boldDepth;

    public void Read(StyledText source, List<Letter> letters)
    {
        // The reader is reused from text to text, so a tag left open in the last one must not
        // style this one.
        letters.Clear();
        _colors.Clear();
        _sizes.Clear();
        _boldDepth = 0;

        for (var rest = source.Text.AsSpan(); !rest.IsEmpty;)
        {
            // If the tag is refused, only its '<' is taken as a letter and reading goes on right
            // behind it, so "<i>" gives three letters.
            if (source.ReadsTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Follow(rest[1..end], source.Size))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var character, out var length);
            rest = rest[length..];
            if (IsInvisible(character))
                continue;

            // A control character borrows the space's glyph but keeps its own value, by which a
            // line feed is still known to end the line.
            var glyph = Fonts.Find(Rune.IsControl(character) ? new(' ') : character, source.Bold || _boldDepth > 0);
            var size = _sizes.TryPeek(out var tagged) ? tagged : source.Size;
            letters.Add(new(character, glyph, size, _colors.TryPeek(out var color) ? color : null));
        }
    }

    private static bool IsInvisible(Rune character) =>
        character.Value is '\r' or >= 0xFE00 and <= 0xFE0F || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits])
            return NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named) ? named : null;
        if (digits.Length is not (6 or 8) || !int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return null;
        return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
    }

    /// <summary>
    /// Relative to the text's own size, not to an enclosing tag's: at 32, "150%" gives 48, "+8"
    /// gives 40 and "20" gives 20.
    /// </summary>
    private static float? ParseSize(ReadOnlySpan<char> value, float normal) =>
        !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number) ? null
        : value is [.., '%'] ? normal * number / 100
        : value is ['+' or '-', ..] ? normal + number
        : number;

    /// <summary>Returns whether it is a tag at all.</summary>
    private bool Follow(ReadOnlySpan<char> tag, float normalSize)
    {
        var equals = tag.IndexOf('=');
        // Without '=' the index is -1 and the value is the whole tag, so a bare "color" or "size"
        // fails to parse and stays as text.
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                _boldDepth++;
                return true;
            case "/b":
                // Stops at zero, or a stray closing tag would cancel the next opening one.
                _boldDepth = Math.Max(_boldDepth - 1, 0);
                return true;
            case "color" when ParseColor(value) is { } color:
                _colors.Push(color);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "size" when ParseSize(value, normalSize) is > 0 and var size:
                _sizes.Push(size);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            default:
                return false;
        }
    }
}
