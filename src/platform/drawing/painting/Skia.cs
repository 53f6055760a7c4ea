/*
 * Converts colours, matrices, rectangles and points between the two sets of types; only the
 * Flipped pair negates y, so a matrix keeps its axes as they are.
 */
using SkiaSharp;

namespace Vantor.Platform;

/// <summary>Our values in Skia's terms.</summary>
internal static class Skia
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms are transposed:
    /// M21, y's share of x, goes second.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Drops the perspective row, so only an affine matrix survives the round trip.
    /// </summary>
    public static Matrix3x2 ToMatrix(this in SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    /// <summary>Turns y over, as Skia's points down.</summary>
    public static SKRect Flipped(this Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    /// <inheritdoc cref="Flipped(Rect)"/>
    public static SKPoint Flipped(this Vector2 point) => new(point.X, -point.Y);

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
