using System.Runtime.CompilerServices;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vantor.Tests;

/// <summary>A fresh run without a window, over a temporary data folder.</summary>
public partial class Stage : IDisposable
{
    public Stage(Func<RuntimeOptions, RuntimeOptions>? adjust = null)
    {
        var options = new RuntimeOptions(Directory.CreateTempSubdirectory("vantor-").FullName) { Seed = 1, LogLevel = LogLevel.Info };
        Runtime = new(adjust?.Invoke(options) ?? options);

        // Every painter and every hit search of a test looks again at what it takes for unchanged, so that a change left unnoted fails.
        Painter.ChecksNotices = true;
        UiHits.ChecksKept = true;
    }

    public Runtime Runtime { get; private set; }
    public Logbook Log => Runtime.Log;
    public InputDevices Devices => Runtime.Devices;
    public string DataFolder => Runtime.Options.DataFolder;
    public float FramesPerSecond { get; set; } = 60;

    /// <summary>Puts a component on a new object of its own; its start step runs in the next frame.</summary>
    public T Add<T>(T component, string? name = null) where T : Component => new SceneObject(name ?? typeof(T).Name).Add(component);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step(1 / FramesPerSecond);
    }

    /// <summary>Runs for so much real time.</summary>
    public void Seconds(float seconds) => Frames(Maths.CeilToInt(seconds * FramesPerSecond));

    /// <summary>Runs until a condition holds, and fails the test if it never does.</summary>
    public void Until(Func<bool> condition, float withinSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = withinSeconds * FramesPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                Assert.Fail($"Not within {withinSeconds} s: {what}\n{string.Join('\n', Log.Errors.Distinct().Take(5))}");
            Frames();
        }
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Press(Key key)
    {
        Devices.SetKey(key, true);
        Frames();
        Devices.SetKey(key, false);
        Frames();
    }

    /// <summary>Quits, and starts a new run with no scene over the same data folder.</summary>
    public void Restart()
    {
        Runtime.Dispose();
        Runtime = new(Runtime.Options);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
