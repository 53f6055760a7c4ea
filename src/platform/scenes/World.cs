using System.Reflection;
using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>The recurring steps, named as the methods of <see cref="Component"/> that run them.</summary>
internal enum Steps
{
    Update,
    PhysicsUpdate,
    LateUpdate,
}

/// <summary>Everything that is in the scene, indexed for lookups and for the steps of a frame.</summary>
internal sealed class World
{
    private const int ChangesKept = 4096;

    private readonly Dictionary<Type, List<Component>> _byType = [];
    private readonly Dictionary<string, List<SceneObject>> _byTag = [];
    private readonly List<Component>[] _byStep = [[], [], []];

    /// <summary>
    /// Beside each step's list, whether its component is running, so that a frame passes over the many that are switched off
    /// without reading them. Each component knows its place in the lists of its steps.
    /// </summary>
    private readonly List<bool>[] _runningByStep = [[], [], []];
    private readonly Dictionary<Type, Steps[]> _stepsOfType = [];
    private readonly Dictionary<Type, List<Component>[]> _listsOfType = [];
    private readonly Dictionary<List<Component>, int> _deadIn = [];
    private readonly Queue<Component> _awaitingStart = [];
    private readonly List<Entity> _doomed = [];
    private readonly List<SceneObject?> _changedAt = [];
    private long _changesFrom;

    /// <summary>How many of the changes have marked the objects above them, and the last change that may be anywhere.</summary>
    private int _marked;
    private long _anywhereAt = -1;
    private long _lastOrder;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>
    /// Grows whenever an object comes, goes, moves in the tree, is renamed or switched, whenever a component comes, goes, is switched
    /// or starts or stops running, and whenever one of the few settings that decide what a tree lets through changes. What is
    /// worked out from the shape of the tree alone holds while it stays the same.
    /// </summary>
    public long TreeVersion { get; private set; }

    /// <summary>While a scene is being built, its components only take their settings.</summary>
    public bool IsBuilding { get; private set; }

    /// <summary>The components of a class and its subclasses, in order. Destroyed ones linger for some frames; walks skip them.</summary>
    public List<Component> OfType(Type type) => _byType.TryGetValue(type, out var list) ? list : _byType[type] = [];

    public List<SceneObject> Tagged(string tag) => _byTag.TryGetValue(tag, out var list) ? list : _byTag[tag] = [];

    /// <summary>Notes a change to the shape of the tree of the current run, if there is one, at an object or anywhere.</summary>
    public static void NoteTreeChange(SceneObject? where)
    {
        where?.NoteShapeChange();
        if (Runtime.Running is not { World: var world })
            return;

        // Those who have fallen far behind have to look at everything again; the older half is let go, so that those who looked
        // lately do not.
        if (world._changedAt.Count == ChangesKept)
        {
            const int Dropped = ChangesKept / 2;
            world._changedAt.RemoveRange(0, Dropped);
            (world._changesFrom, world._marked) = (world._changesFrom + Dropped, Math.Max(world._marked - Dropped, 0));
        }

        world.TreeVersion++;
        world._changedAt.Add(where);
    }

    /// <summary>Sets a switch of a component that decides what the tree shows or lets through, noting the change if there is one.</summary>
    public static void NoteTreeChange(ref bool setting, bool value, Component owner)
    {
        if (setting == value)
            return;

        // A component that is on no object yet is in no tree; attaching it is noted.
        setting = value;
        if (owner.Object is { } where)
            NoteTreeChange(where);
    }

    /// <summary>Where the tree has changed since a version, null standing for anywhere; false once that is no longer known.</summary>
    public bool ChangesSince(long version, out ReadOnlySpan<SceneObject?> where)
    {
        where = version >= _changesFrom ? CollectionsMarshal.AsSpan(_changedAt)[(int)(version - _changesFrom)..] : default;
        return version >= _changesFrom;
    }

    /// <summary>Whether the tree may have changed at an object or under it since a version: what a search of its subtree depends on.</summary>
    public bool ChangedAtOrUnder(SceneObject target, long version)
    {
        if (version < _changesFrom)
            return true;

        // Each change marks the objects above it once, when it is first asked about, so that every asker reads one mark.
        for (; _marked < _changedAt.Count; _marked++)
        {
            var at = _changesFrom + _marked;
            var where = _changedAt[_marked];
            if (where is null)
                _anywhereAt = at;
            for (var above = where; above is not null; above = above.Parent)
                above.ChangedUnderAt = at;
        }

        return _anywhereAt >= version || target.ChangedUnderAt >= version;
    }

    public void Add(Component component)
    {
        component.Order = ++_lastOrder;
        foreach (var list in ListsOf(component.GetType()))
            list.Add(component);
        foreach (var step in StepsOf(component.GetType()))
        {
            component.StepPlaces[(int)step] = _runningByStep[(int)step].Count;
            _runningByStep[(int)step].Add(component.IsRunning);
        }
    }

    /// <summary>Follows a component's switch into the lists of its steps.</summary>
    public void NoteRunning(Component component)
    {
        if (component.Order == 0)
            return;

        // A component of an earlier run is in none of this world's lists.
        foreach (var step in StepsOf(component.GetType()))
        {
            var place = component.StepPlaces[(int)step];
            if (place < _byStep[(int)step].Count && _byStep[(int)step][place] == component)
                _runningByStep[(int)step][place] = component.IsRunning;
        }
    }

    public void Remove(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
            _deadIn[list] = _deadIn.GetValueOrDefault(list) + 1;
    }

    public void AwaitStart(Component component) => _awaitingStart.Enqueue(component);

    public void Doom(Entity entity) => _doomed.Add(entity);

    public void Build(Action build)
    {
        IsBuilding = true;
        try
        {
            build();
        }
        finally
        {
            IsBuilding = false;
        }

        BringToLife(Roots);
    }

    /// <summary>Indexes the new components of some trees, and only then runs their creation and enable steps.</summary>
    public void BringToLife(IEnumerable<SceneObject> trees)
    {
        List<Component> newcomers = [];
        foreach (var tree in trees)
            tree.CollectInChildren(newcomers, includeInactive: true);
        newcomers.RemoveAll(static component => component.Order != 0);
        newcomers.ForEach(Add);
        newcomers.ForEach(static component => component.Refresh());
    }

    public void RunStarts()
    {
        while (_awaitingStart.TryDequeue(out var component))
            component.RunStart();
    }

    public void Run(Steps step)
    {
        var (components, running) = (_byStep[(int)step], _runningByStep[(int)step]);
        RunStarts();
        for (var i = 0; i < components.Count; i++)
        {
            if (!running[i] || !components[i].IsRunning)
                continue;

            components[i].Run(step);
            if (_awaitingStart.Count > 0)
                RunStarts();
        }
    }

    /// <summary>Calls every component on an active object.</summary>
    public void Broadcast(Action<Component> callback)
    {
        foreach (var component in Scene.FindAll<Component>())
            component.Guarded(callback);
    }

    public void DestroyDoomed()
    {
        // A destruction step may doom more.
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();

        // A list is swept once a good share of it is dead, so that one death in a crowded class does not cost a walk over all of it.
        foreach (var (list, dead) in _deadIn)
        {
            if (dead * 8 >= list.Count)
            {
                Sweep(list);
                _deadIn.Remove(list);
            }
        }
    }

    private void Sweep(List<Component> list)
    {
        var step = Array.IndexOf(_byStep, list);
        if (step < 0)
        {
            list.RemoveAll(static component => component.IsDestroyed);
            return;
        }

        // A step's list keeps its switches beside it, and each survivor learns its new place.
        var (running, kept) = (_runningByStep[step], 0);
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsDestroyed)
                continue;

            (list[kept], running[kept]) = (list[i], running[i]);
            list[kept].StepPlaces[step] = kept++;
        }

        list.RemoveRange(kept, list.Count - kept);
        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>Runs every disable and destruction step with the scene still whole, and then drops it.</summary>
    public void Unload(bool includingPersistent)
    {
        Predicate<SceneObject> leaves = root => includingPersistent || !root.IsPersistent;

        // The second round is for objects that the first one's steps made.
        Roots.FindAll(leaves).ForEach(static root => root.End());
        Roots.FindAll(leaves).ForEach(static root => root.End());
        Roots.FindAll(leaves).ForEach(static root => root.Release());
        Roots.RemoveAll(static root => root.IsDestroyed);
        DestroyDoomed();
    }

    private List<Component>[] ListsOf(Type type)
    {
        if (_listsOfType.TryGetValue(type, out var known))
            return known;

        List<List<Component>> lists = [];
        for (var ancestor = type; ancestor != typeof(Entity); ancestor = ancestor.BaseType!)
            lists.Add(OfType(ancestor));
        lists.AddRange(StepsOf(type).Select(step => _byStep[(int)step]));
        return _listsOfType[type] = [.. lists];
    }

    private Steps[] StepsOf(Type type)
    {
        if (!_stepsOfType.TryGetValue(type, out var steps))
            _stepsOfType[type] = steps = [.. Enum.GetValues<Steps>().Where(step => Overrides(type, step))];
        return steps;
    }

    private static bool Overrides(Type type, Steps step) =>
        type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
