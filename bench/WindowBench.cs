using System.Diagnostics;
using Vantor.Desktop;

namespace Vantor.Bench;

/// <summary>The full day in the real window, as fast as it will go, counted in frames a second.</summary>
internal static class WindowBench
{
    /// <summary>The first second is not counted: the window, the caches and the compiler settle in it.</summary>
    private const int SecondsCounted = 12;

    public static void Run()
    {
        foreach (var size in (Cell[])[new(1280, 720), new(1920, 1080)])
        {
            using var shift = new Shift(rooms: 40, employees: 50, creaturesOut: 2, size);
            Console.WriteLine($"window_fps_full_{size.X}x{size.Y} {FramesASecond(shift):F0}");
        }
    }

    private static double FramesASecond(Shift shift)
    {
        using var window = new GameWindow(shift.Runtime);
        var events = new WindowEvents(shift.Runtime, window);
        Action draw = window.Draw;
        var counts = new List<int>();
        var clock = Stopwatch.StartNew();
        var (frames, nextSecond) = (0, 1.0);
        while (counts.Count <= SecondsCounted)
        {
            events.Pump();
            shift.KeepBusy();
            shift.Step(draw);
            window.FollowTheGame();
            frames++;
            if (clock.Elapsed.TotalSeconds >= nextSecond)
            {
                counts.Add(frames);
                (frames, nextSecond) = (0, nextSecond + 1);
            }
        }

        return counts.Skip(1).Order().ElementAt(SecondsCounted / 2);
    }
}
