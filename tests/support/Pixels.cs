using SkiaSharp;

namespace Vantor.Tests;

internal static class Pixels
{
    /// <summary>How many pixels of two images of one size differ in any channel.</summary>
    public static int Differing(SKImage one, SKImage other)
    {
        using var a = one.PeekPixels();
        using var b = other.PeekPixels();
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        var differ = 0;
        for (var i = 0; i < left.Length; i += 4)
            differ += left.Slice(i, 4).SequenceEqual(right.Slice(i, 4)) ? 0 : 1;
        return differ;
    }
}
