using System.Runtime.CompilerServices;

namespace Vantor.Platform;

/// <summary>
/// One piece of behaviour on a <see cref="SceneObject"/>. Its public fields and properties are its settings: a scene sets them,
/// and a copy takes them over. Everything else starts afresh in a copy.
/// </summary>
public abstract partial class Component : Entity
{
    private bool _created;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame or physics steps; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            World.NoteTreeChange(ref field, value, this);
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on an active object: true from its enable step to its disable step.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The name of its object.</summary>
    public string Name => Object.Name;

    /// <summary>The world position of its object.</summary>
    public Vector3 Position => Object.Position;

    /// <summary>Its place in every step and lookup; 0 until it has entered a scene.</summary>
    internal long Order { get; set; }

    /// <summary>Its place in the list of each step that it takes part in.</summary>
    internal StepPlaces StepPlaces;

    internal bool HasStarted { get; private set; }

    internal bool HasEnded { get; private set; }

    private bool IsOnActiveObject => Order != 0 && !IsDestroyed && Object.IsActiveInScene;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        End();
        Object.Detach(this);
        Release();
    }

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>Sets something that decides how it looks, noting a real change on its object; returns whether it changed.</summary>
    private protected bool ChangeLook<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        if (Object is { } where)
            where.NoteLookChange();
        return true;
    }

    /// <summary>Runs the settings-changed hook. For scene building; play never calls it.</summary>
    public void NotifySettingsChanged() => OnSettingsChanged();

    /// <summary>Runs once, when its object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, after every creation and enable step of the scene and before the component's first frame.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Runs every <see cref="Time.PhysicsStep"/> of game time.</summary>
    protected virtual void PhysicsUpdate() { }

    /// <summary>Runs after every per-frame step and routine.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, if the creation step ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised, or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnSettingsChanged() { }

    /// <summary>Its object, or one above it, got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child of its object came, went, moved among its siblings or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The <see cref="UiRect"/> of its object changed size.</summary>
    protected virtual void OnResized() { }

    /// <summary>Its object moved in the world for the first time since its placement was last read.</summary>
    internal virtual void OnMoved() { }

    /// <summary>Whether <see cref="OnMoved"/> does anything; moves are only passed on to the few that listen.</summary>
    internal virtual bool HearsMoves => false;

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();

    internal void NotifyParentChanged() => Notify(static self => self.OnParentChanged());

    internal void NotifyChildrenChanged() => Notify(static self => self.OnChildrenChanged());

    internal void NotifyResized() => Notify(static self => self.OnResized());

    /// <summary>Runs whichever of the creation, enable and disable steps its state now calls for.</summary>
    internal void Refresh()
    {
        if (!_created && IsOnActiveObject)
        {
            _created = true;
            Guarded(static self => self.OnCreate());
        }

        SetRunning(_created && Enabled && IsOnActiveObject);
        if (!IsOnActiveObject)
            StopAllRoutines();
    }

    internal void RunStart()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Guarded(static self => self.Start());
    }

    /// <summary>As <see cref="Guarded(Action{Component})"/>, without a delegate, since it runs for every component in every frame.</summary>
    internal void Run(Steps step)
    {
        try
        {
            if (step == Steps.Update)
                Update();
            else if (step == Steps.LateUpdate)
                LateUpdate();
            else
                PhysicsUpdate();
        }
        catch (Exception failure)
        {
            Log.Error($"{this}: {Log.Describe(failure)}");
        }
    }

    /// <summary>Runs the disable and destruction steps. The component stays whole until <see cref="Release"/>.</summary>
    internal void End()
    {
        var wasCreated = _created && !HasEnded;
        HasEnded = true;
        SetRunning(false);
        if (wasCreated)
            Guarded(static self => self.OnDestroy());
    }

    internal void Release()
    {
        IsDestroyed = true;
        StopAllRoutines();
        if (Order != 0)
            Runtime.Current.World.Remove(this);
    }

    /// <summary>Runs a callback so that a failure is logged and the frame goes on.</summary>
    internal void Guarded(Action<Component> callback) => Guarded(callback, static (self, callback) => callback(self));

    /// <inheritdoc cref="Guarded(Action{Component})"/>
    internal void Guarded<T>(T argument, Action<Component, T> callback)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception failure)
        {
            Log.Error($"{this}: {Log.Describe(failure)}");
        }
    }

    private void Notify(Action<Component> callback)
    {
        if (_created && IsOnActiveObject)
            Guarded(callback);
    }

    private void SetRunning(bool running)
    {
        running &= !HasEnded;
        if (running == IsRunning)
            return;

        IsRunning = running;
        Runtime.Current.World.NoteRunning(this);
        World.NoteTreeChange(Object);
        if (running && !HasStarted)
            Runtime.Current.World.AwaitStart(this);
        Guarded(running ? static self => self.OnEnable() : static self => self.OnDisable());
    }
}

/// <summary>One place for each of the recurring steps.</summary>
[InlineArray(3)]
internal struct StepPlaces
{
    private int _first;
}
