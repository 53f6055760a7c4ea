using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>A named node of the scene tree, with a place in the world and any number of <see cref="Component"/>s.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>The class of each component and the triggers it hears, beside the list, so that a search reads no component.</summary>
    private readonly List<(Type Type, TriggerHearing Hearing)> _kinds = [];

    /// <summary>The <see cref="KindBits"/> of its components' classes.</summary>
    private ulong _kindBits;

    /// <summary>How many of its components hear of its moves.</summary>
    private int _moveListeners;
    private List<string>? _tags;
    private bool _ending;

    /// <summary>Makes an object under a parent, or at the top of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, parent, inScene: parent?.IsInScene ?? true)
    {
    }

    /// <summary>An object that is not in the scene gets no steps, and no lookup finds it.</summary>
    internal SceneObject(string name, SceneObject? parent, bool inScene)
    {
        Name = name;
        IsInScene = inScene;
        Link(parent);
        IsActiveInScene = ShouldBeActive;
        parent?.NotifyChildrenChanged();
    }

    public string Name
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            World.NoteTreeChange(this);
        }
    }

    /// <summary>0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Its own switch. It only runs when all its ancestors are active too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInScene { get; private set; }

    /// <summary>False for the objects of a <see cref="Template"/>.</summary>
    public bool IsInScene { get; private set; }

    /// <summary>A persistent object at the top of the scene survives scene loads, with all that is under it.</summary>
    public bool IsPersistent { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public IReadOnlyList<string> Tags => _tags ?? (IReadOnlyList<string>)[];

    /// <summary>Its place among its siblings. Setting it clamps, so <see cref="int.MaxValue"/> makes it the last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            World.NoteTreeChange(this);
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>For walks that run every frame and change nothing.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <inheritdoc cref="ChildSpan"/>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <inheritdoc cref="_kinds"/>
    internal ReadOnlySpan<(Type Type, TriggerHearing Hearing)> KindSpan => CollectionsMarshal.AsSpan(_kinds);

    /// <summary>The trigger events that any of its components does something with, so that a contact can pass an object by.</summary>
    internal TriggerHearing TriggerHearing { get; private set; }

    /// <summary>The index of the first component at or after <paramref name="from"/> that hears any of those events, or -1.</summary>
    internal int NextHearing(TriggerHearing heard, int from)
    {
        var kinds = KindSpan;
        for (var i = from; i < kinds.Length; i++)
        {
            if ((kinds[i].Hearing & heard) != 0)
                return i;
        }

        return -1;
    }

    /// <summary>The version of the tree before the last change at or under it that has been looked at; see <see cref="World.ChangedAtOrUnder"/>.</summary>
    internal long ChangedUnderAt { get; set; } = -1;

    /// <summary>
    /// The last frame in which something at or under it changed how it looks from it: what a picture of it that was taken in
    /// a later frame, and is placed by its own placement, can go on trusting.
    /// </summary>
    internal int LookChangedIn { get; private set; } = -1;

    /// <summary>
    /// The last frame in which something at or under it was added, removed, placed or resized: while it holds, what it covers
    /// moves only with what it shows, such as a text.
    /// </summary>
    internal int ShapeChangedIn { get; private set; } = -1;

    private static World World => Runtime.Current.World;
    private List<SceneObject>? Siblings => Parent?._children ?? (IsInScene ? World.Roots : null);
    private bool ShouldBeActive => IsInScene && IsActive && (Parent?.IsActiveInScene ?? true);

    public SceneObject AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose settings are made. In a running scene, its creation and enable steps run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        if (IsInScene && !World.IsBuilding)
        {
            World.Add(component);
            component.Refresh();
        }

        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public bool HasTag(string tag) => _tags?.Contains(tag) ?? false;

    public void AddTag(string tag)
    {
        if (HasTag(tag))
            return;

        (_tags ??= []).Add(tag);
        if (IsInScene)
            World.Tagged(tag).Add(this);
    }

    public void RemoveTag(string tag)
    {
        if (_tags?.Remove(tag) == true && IsInScene)
            World.Tagged(tag).Remove(this);
    }

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;

        IsActive = active;
        World.NoteTreeChange(this);
        RefreshActivity();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Moves it to the end of another object's children, or to the top of the scene.</summary>
    /// <param name="keepWorld">Whether it stays where it is in the world; otherwise it keeps its local placement.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this) || parent.IsInScene != IsInScene))
            throw new InvalidOperationException($"{Name} cannot be put under {parent.Name}.");

        // Nothing holds a top object, so only a parent left behind sees a change where the object was.
        var (oldParent, position, rotation, scale) = (Parent, Position, Rotation, WorldScale);
        if (oldParent is not null)
            World.NoteTreeChange(oldParent);
        Siblings?.Remove(this);
        Link(parent);
        MarkMoved();
        Rect?.Refresh();
        if (keepWorld)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        RefreshActivity();
        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        foreach (var component in GetAllInChildren<Component>())
            component.NotifyParentChanged();
    }

    /// <summary>Whether it is that object or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Copies this object and all under it into the scene, as <see cref="Template.Instantiate"/> does.</summary>
    public SceneObject Copy(SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.Name += "(Clone)";
        copy.EnterScene();
        copy.Link(parent);
        copy.MarkMoved();
        copy.Rect?.Refresh();
        if (position is { } place)
            copy.Position = place;
        if (rotation is { } turn)
            copy.Rotation = turn;

        copy.SpreadActivity();
        if (!World.IsBuilding)
            World.BringToLife([copy]);
        parent?.NotifyChildrenChanged();
        return copy;
    }

    public override void DestroyNow()
    {
        if (_ending)
            return;

        End();
        Siblings?.Remove(this);
        World.NoteTreeChange(Parent ?? this);
        Release();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Destroys every child at the end of this frame.</summary>
    public void DestroyChildren() => _children.ForEach(static child => child.Destroy());

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} is already on an object.");

        component.Object = this;
        _components.Add(component);
        _kinds.Add((component.GetType(), TriggerHearings.Of(component.GetType())));
        _moveListeners += component.HearsMoves ? 1 : 0;
        TriggerHearing |= _kinds[^1].Hearing;
        _kindBits |= KindBits.Of(component.GetType());
        World.NoteTreeChange(this);
    }

    internal void Detach(Component component)
    {
        if (_components.IndexOf(component) is var index and >= 0)
        {
            _components.RemoveAt(index);
            _kinds.RemoveAt(index);
            _moveListeners -= component.HearsMoves ? 1 : 0;
            (TriggerHearing, _kindBits) = (TriggerHearing.None, 0);
            foreach (var (type, hearing) in _kinds)
                (TriggerHearing, _kindBits) = (TriggerHearing | hearing, _kindBits | KindBits.Of(type));
        }

        World.NoteTreeChange(this);
    }

    /// <summary>Runs the disable and destruction steps of the whole tree, which stays whole until <see cref="Release"/>.</summary>
    internal void End()
    {
        _ending = true;
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.End();
    }

    internal void Release()
    {
        (IsDestroyed, _ending, IsActiveInScene) = (true, true, false);
        while (_tags is [.., var tag])
            RemoveTag(tag);
        _components.ForEach(static component => component.Release());
        _children.ForEach(static child => child.Release());
        _components.Clear();
        _kinds.Clear();
        _children.Clear();
        (_moveListeners, _kindBits) = (0, 0);
        TriggerHearing = TriggerHearing.None;
    }

    private void Link(SceneObject? parent)
    {
        World.NoteTreeChange(this);
        Parent = parent;
        Siblings?.Add(this);
        parent?.NoteShapeChange();
    }

    /// <summary>
    /// Notes that it, or something under it, looks otherwise from it now. An object already noted in this frame has had all
    /// above it noted too, so the walk up stops there.
    /// </summary>
    internal void NoteLookChange()
    {
        if (Runtime.Running is not { Clock.Frame: var frame })
            return;

        for (var at = this; at is not null && at.LookChangedIn != frame; at = at.Parent)
            at.LookChangedIn = frame;
    }

    /// <summary>As <see cref="NoteLookChange"/>, for a change to where something under it lies or how large it is.</summary>
    internal void NoteShapeChange()
    {
        if (Runtime.Running is not { Clock.Frame: var frame })
            return;

        for (var at = this; at is not null && at.ShapeChangedIn != frame; at = at.Parent)
            (at.ShapeChangedIn, at.LookChangedIn) = (frame, frame);
    }

    private void EnterScene()
    {
        IsInScene = true;
        _tags?.ForEach(tag => World.Tagged(tag).Add(this));
        _children.ForEach(static child => child.EnterScene());
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        // The whole tree switches before any step runs, so that each step sees the final state.
        SpreadActivity();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.Refresh();
    }

    private void SpreadActivity()
    {
        IsActiveInScene = ShouldBeActive;
        _children.ForEach(static child => child.SpreadActivity());
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].NotifyChildrenChanged();
    }
}
