namespace Vantor.Platform;

/// <summary>The scalar arithmetic that <see cref="MathF"/> lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Vectors and colours whose squared difference is below this count as equal.</summary>
    public const float SquaredTolerance = 1e-10f;

    /// <summary>
    /// Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits in the wrong order: the lower is tried first.
    /// </summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Interpolates with <paramref name="t"/> held to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + Sign(to - from) * step;

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0) : 0;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>-1 below zero, otherwise 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>The nearest integer, halves going to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
