namespace Vantor.Platform;

/// <summary>The run's random source. The same seed gives the same draws.</summary>
public static class Dice
{
    private static Random Source => Runtime.Current.Random;

    /// <summary>A number in [0, 1].</summary>
    public static float Value() => Source.NextSingle();

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number in [min, max), or <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A new list of the items, in random order.</summary>
    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> shuffled = [.. items];
        for (var i = 0; i < shuffled.Count; i++)
        {
            var other = Range(i, shuffled.Count);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }

        return shuffled;
    }

    public static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
            point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }

    /// <summary>A generator of its own, seeded from the run's.</summary>
    public static Random NewGenerator() => new(Source.Next());

    public static void Reseed(int seed) => Runtime.Current.Random = new(seed);
}
