using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>Steps a run once a frame in a window, until the game, the player or the system ends it.</summary>
internal static class WindowLoop
{
    private const int MinimisedFrameRate = 10;

    /// <summary>
    /// Windows ends the process as soon as the handler of a closed console or a shutdown returns, and gives it about five
    /// seconds; so the handler waits, a little less than that, for the quit-time saves.
    /// </summary>
    private static readonly TimeSpan SavesAtMost = TimeSpan.FromSeconds(4);

    private static readonly ManualResetEventSlim Saved = new();

    public static void Run(Runtime runtime, string scene, float? quitAfter)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        // A closed terminal, or on Windows the closed console window beside the game.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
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

    /// <summary>Says that the quit-time saves are done, however the run ended.</summary>
    public static void Ended() => Saved.Set();

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Runtime.Quit();
        Saved.Wait(SavesAtMost);
    }
}
