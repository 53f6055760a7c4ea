namespace Vantor.Platform;

/// <summary>What a run starts from.</summary>
/// <param name="DataFolder">Where saves and settings live.</param>
public sealed record RuntimeOptions(string DataFolder)
{
    /// <summary>The scenes that can be loaded, in index order.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public int Seed { get; init; }
    public Cell ScreenSize { get; init; } = new(1280, 720);
    public LogLevel LogLevel { get; init; } = LogLevel.Warning;
}

/// <summary>One run of the game. The newest is <see cref="Current"/>, and every static entry point reads its state from there.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly Dictionary<Type, object> _shared = [];

    /// <summary>Lets go of what <see cref="Kept{T}"/> holds of this run.</summary>
    private readonly List<Action<Runtime>> _forget = [];
    private bool _ended;

    public Runtime(RuntimeOptions options)
    {
        _current = this;
        Options = options;
        Log = new() { Level = options.LogLevel };
        Display = new() { Size = options.ScreenSize };
        Random = new(options.Seed);
        Scheduler = new(Clock);
        Loader = new(World, options.Scenes);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime has been started.");

    /// <summary>The current run, or null before the first.</summary>
    internal static Runtime? Running => _current;

    public RuntimeOptions Options { get; }
    public Logbook Log { get; }
    public Display Display { get; }
    public InputDevices Devices { get; } = new();

    /// <summary>Whether the game has asked to end.</summary>
    public bool WantsToQuit { get; private set; }

    internal Random Random { get; set; }
    internal Clock Clock { get; } = new();
    internal World World { get; } = new();
    internal PointerDispatcher Pointer { get; } = new();
    internal Scheduler Scheduler { get; }
    internal SceneLoader Loader { get; }

    /// <summary>The run's one instance of a class: the home of state that would otherwise be static and leak between runs.</summary>
    public static T Shared<T>() where T : class, new()
    {
        var current = Current;
        if (Kept<T>.Owner == current)
            return Kept<T>.Instance!;

        if (!current._shared.TryGetValue(typeof(T), out var instance))
            current._shared[typeof(T)] = instance = new T();
        (Kept<T>.Owner, Kept<T>.Instance) = (current, (T)instance);
        current._forget.Add(static ended =>
        {
            if (Kept<T>.Owner == ended)
                (Kept<T>.Owner, Kept<T>.Instance) = (null, null);
        });
        return (T)instance;
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => Current.WantsToQuit = true;

    /// <summary>Loads a scene at once. For the host, between frames; the game uses <see cref="Scene.Load(string)"/>.</summary>
    public void Open(string scene)
    {
        Scene.Load(scene);
        Loader.LoadRequested();
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="realSeconds">Time since the last frame.</param>
    /// <param name="draw">Called at the point where the frame is ready to be seen.</param>
    public void Step(float realSeconds, Action? draw = null)
    {
        Clock.Advance(realSeconds);
        Devices.BeginFrame();
        LabelOverlay.Clear();
        Canvas.FitAll();
        World.RunStarts();
        Layouts.RebuildAll();
        Pointer.Dispatch();

        while (Clock.NextPhysicsStep())
        {
            World.Run(Steps.PhysicsUpdate);
            Shared<Simulation>().Step();
            Scheduler.Resume(FramePhase.Physics);
        }

        NavAgent.StepAll();
        World.Run(Steps.Update);
        Pointer.EndDrags();

        Scheduler.MakeDueCalls();
        Scheduler.Resume(FramePhase.Routines);

        World.Run(Steps.LateUpdate);
        World.DestroyDoomed();
        Layouts.RebuildAll();

        Canvas.FitAll();
        draw?.Invoke();

        Scheduler.Resume(FramePhase.End);
        Loader.LoadRequested();
    }

    /// <summary>Tells every component that the window was minimised or restored.</summary>
    public void SetPaused(bool paused) => World.Broadcast(component => component.NotifyPause(paused));

    /// <summary>Runs the quit steps and then the destruction steps.</summary>
    public void Dispose()
    {
        if (_ended)
            return;

        _ended = true;
        World.Broadcast(static component => component.NotifyQuit());
        World.Unload(includingPersistent: true);
        foreach (var instance in _shared.Values.OfType<IDisposable>().ToList())
            instance.Dispose();
        // Saves made in the middle of play may still be on their way to the disk; the run is not over until they are.
        DataFolder.FinishWrites();
        _forget.ForEach(forget => forget(this));
    }

    /// <summary>The last run's instance of a class, which is asked for many times a frame, kept where no lookup is needed.</summary>
    private static class Kept<T>
    {
        public static Runtime? Owner;
        public static T? Instance;
    }
}
