using SkiaSharp;

namespace Vantor.Platform;

/// <summary>Pictures of the current run, made without a window.</summary>
public static class Screenshot
{
    /// <summary>Writes a PNG file the size of the <see cref="Screen"/>.</summary>
    public static void Save(string path)
    {
        using var bitmap = Take();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public static SKBitmap Take(float pixelDensity = 1)
    {
        var bitmap = new SKBitmap(Maths.CeilToInt(Screen.Width * pixelDensity), Maths.CeilToInt(Screen.Height * pixelDensity));
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        painter.Draw(canvas, pixelDensity);
        return bitmap;
    }
}
