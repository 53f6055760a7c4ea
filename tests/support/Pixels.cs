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

    /// <summary>How many pixels differ between what two painters draw now, each on a surface the size of the screen.</summary>
    public static int Differing(Painter one, Painter other)
    {
        var info = new SKImageInfo((int)Screen.Width, (int)Screen.Height);
        using var first = SKSurface.Create(info);
        using var second = SKSurface.Create(info);
        one.Draw(first.Canvas);
        other.Draw(second.Canvas);
        using var a = first.Snapshot();
        using var b = second.Snapshot();
        return Differing(a, b);
    }
}
