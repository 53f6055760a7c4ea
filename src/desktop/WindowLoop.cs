using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>Steps a run once a frame in a window, until the game, the player or the system ends it.</summary>
internal static class WindowLoop
{
    private const int MinimisedFrameRate = 10;

    public static void Run(Runtime runtime, string scene, float? quitAfter)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var window = new GameWindow(runtime);
        var events = new WindowEvents(runtime, window);
        Action draw = window.Draw;

        runtime.Open(scene);
        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        while (!runtime.WantsToQuit && !(clock.Elapsed.TotalSeconds >= quitAfter))
        {
            var now = clock.Elapsed;
            events.Pump();
            runtime.Step((float)(now - lastFrame).TotalSeconds, events.IsMinimised ? null : draw);
            window.FollowTheGame();
            lastFrame = now;

            var limit = runtime.Display.FrameRateLimit;
            var frameRate = events.IsMinimised ? MinimisedFrameRate : limit > 0 ? limit : window.RefreshRate;
            if (now + TimeSpan.FromSeconds(1.0 / frameRate) - clock.Elapsed is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
        }
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Runtime.Quit();
    }
}
