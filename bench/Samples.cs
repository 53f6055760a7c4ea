using System.Diagnostics;

namespace Vantor.Bench;

/// <summary>How long one piece of work took each time, in milliseconds.</summary>
internal sealed class Samples
{
    private readonly List<double> _times = [];

    public double Median => Percentile(50);

    public void Time(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        _times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }

    /// <summary>The slowest times, each after the number of its sample, slowest first.</summary>
    public string Slowest(int count) =>
        string.Join(' ', _times.Select((time, i) => (time, i)).OrderByDescending(sample => sample.time).Take(count).Select(sample => $"{sample.i}:{sample.time:F1}"));

    public double Percentile(int rank) => _times.Order().ElementAt((_times.Count - 1) * rank / 100);
}
