namespace Vantor.Platform;

/// <summary>A value over time, through keys in rising order of time. It holds its first and last value beyond them.</summary>
/// <param name="eased">Whether it slows into and out of every key; otherwise it runs straight between them.</param>
public sealed class Curve(bool eased, params (float Time, float Value)[] keys) : IAsset
{
    public static Curve Straight(float startTime, float startValue, float endTime, float endValue) =>
        new(eased: false, (startTime, startValue), (endTime, endValue));

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(eased: true, (startTime, startValue), (endTime, endValue));

    /// <summary>Eases through values spread evenly over the times 0 to 1.</summary>
    public static Curve Through(params float[] values) =>
        new(eased: true, [.. values.Select((value, i) => (i / MathF.Max(values.Length - 1, 1), value))]);

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var t = time >= to.Time ? 1 : Maths.InverseLerp(from.Time, to.Time, time);
        return eased ? Maths.SmoothStep(from.Value, to.Value, t) : Maths.Lerp(from.Value, to.Value, t);
    }
}
