/*
 * Holds colours as floats and blends, tints and fades them, each operation returning a new value.
 * Neither the constructor nor the operators clamp, so results can leave [0, 1]. Lerp relies on
 * this: it is built from the operators below, and its difference of two colours often has negative
 * channels.
 */
namespace Vantor.Platform;

/// <summary>A colour of four channels, each normally in [0, 1].</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>An opaque colour from hue, saturation and value, each in [0, 1].</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // The three phases shift one curve around the hue circle. At hue 0, k is 5, 3 and 1, so
        // the clamped minimum is 0, 1 and 1, and full saturation and value give (1, 0, 0).
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int phase)
        {
            // Wrapping makes hue 1 the same as hue 0.
            var k = Maths.Repeat(phase + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(k, 4 - k));
        }
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Scales only the alpha.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>Equality that forgives rounding.</summary>
    public bool IsCloseTo(Color other) =>
        new Vector4(R - other.R, G - other.G, B - other.B, A - other.A).LengthSquared() < Maths.SquaredTolerance;

    /// <summary>
    /// Alpha is added as well, so Red + Green has an alpha of 2.
    /// </summary>
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales every channel, alpha included.</summary>
    public static Color operator *(Color a, float scale) => new(a.R * scale, a.G * scale, a.B * scale, a.A * scale);

    public override string ToString() => $"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})";
}
