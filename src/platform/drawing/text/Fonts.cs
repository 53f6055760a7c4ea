using System.Text;
using SkiaSharp;

namespace Vantor.Platform;

/// <summary>A character in the font that has it.</summary>
/// <param name="Advance">Its width at a font size of one.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>The system's fonts: a Chinese one by name, and for each character that it lacks, any other.</summary>
public static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly string[] Families = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly SKTypeface Regular = Choose(SKFontStyle.Normal);
    private static readonly SKTypeface Bold = Choose(SKFontStyle.Bold);
    private static readonly Dictionary<(Rune, bool), Glyph> Glyphs = [];

    public static bool HasChinese => Lookup(new('汉'), bold: false).Id != 0;

    /// <summary>A character that no font has gives the empty box, and a warning once in a run.</summary>
    internal static Glyph Find(Rune character, bool bold)
    {
        var glyph = Lookup(character, bold);
        if (glyph.Id == 0 && Runtime.Shared<HashSet<Rune>>().Add(character))
            Log.Warning($"No font has a glyph for '{character}' (U+{character.Value:X4}).");
        return glyph;
    }

    /// <summary>Unhinted, so that a text has the same proportions at every zoom.</summary>
    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static Glyph Lookup(Rune character, bool bold)
    {
        if (Glyphs.TryGetValue((character, bold), out var known))
            return known;

        var glyph = Measure(bold ? Bold : Regular, character);
        if (glyph.Id == 0 && AnyWith(character, bold ? SKFontStyle.Bold : SKFontStyle.Normal) is { } fallback)
            glyph = Measure(fallback, character);
        return Glyphs[(character, bold)] = glyph;
    }

    private static Glyph Measure(SKTypeface face, Rune character)
    {
        using var font = Sized(face, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface Choose(SKFontStyle style) =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
        ?? AnyWith(new('汉'), style)
        ?? SKTypeface.Default;

    private static SKTypeface? AnyWith(Rune character, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter(null, style, ["zh-Hans"], character.Value);
}
