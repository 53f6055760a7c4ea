namespace Vantor.Platform;

public enum CanvasMode
{
    /// <summary>Covers the screen, above the whole world. Its world positions are pixels from the bottom left.</summary>
    Overlay,

    /// <summary>Covers the view of an orthographic camera, and is sorted with the world. Without one it is an overlay.</summary>
    Camera,

    /// <summary>Stands in the world like a sprite.</summary>
    World,
}

/// <summary>The root of a user interface. All that is under it is drawn in tree order; disabling it hides all that.</summary>
public sealed class Canvas : Component
{
    /// <summary>Only that of the <see cref="Root"/> counts.</summary>
    public CanvasMode Mode
    {
        get;
        set
        {
            // Which canvases fit the screen follows from the tree and the modes alone.
            if (field == value)
                return;

            field = value;
            if (Object is { } where)
                World.NoteTreeChange(where);
        }
    }

    /// <summary>Without one, the main camera serves.</summary>
    public Camera? Camera { get; set; }

    public SortingLayer SortingLayer { get; set => (field, KeyChangedIn) = (value, DrawOrder.NoteKeyChange()); }
    public int SortingOrder { get; set => (field, KeyChangedIn) = (value, DrawOrder.NoteKeyChange()); }

    /// <summary>When its place in the order of drawing last may have changed: it moved, or its layer or order was set.</summary>
    internal long KeyChangedIn { get; private set; }

    internal override bool HearsMoves => true;

    internal override void OnMoved() => KeyChangedIn = DrawOrder.NoteKeyChange();

    /// <summary>Whether a nested canvas is sorted by its own layer and order, free of the masks above it.</summary>
    public bool OverrideSorting { get; set => World.NoteTreeChange(ref field, value, this); }

    /// <summary>Screen pixels to a unit. A <see cref="CanvasScaler"/> keeps it up to date.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>The outermost canvas that it lies under, or itself.</summary>
    public Canvas Root => Outer?.Root ?? this;

    /// <summary>The camera through which a root canvas is seen; null for an overlay.</summary>
    internal Camera? Viewer => Mode == CanvasMode.Overlay ? null : (Camera.OrNull() ?? Camera.Main) switch
    {
        { IsOrthographic: false } when Mode == CanvasMode.Camera => null,
        var camera => camera,
    };

    /// <summary>From the plane of a root canvas to the screen.</summary>
    internal Matrix3x2 PlaneToScreen => Viewer?.PlaneToScreen(Object) ?? Matrix3x2.Identity;

    private Canvas? Outer => Object.Parent?.GetInParent<Canvas>();

    private bool IsRoot => Outer is null;

    protected override void OnEnable() => Fit();

    /// <summary>Fits every screen-sized canvas to the screen as it now is.</summary>
    public static void FitAll() => Runtime.Shared<Fitting>().FitAll();

    /// <summary>Whether it is sized by the screen rather than standing in the world or in another canvas.</summary>
    internal bool FitsScreen => Mode != CanvasMode.World && IsRoot;

    internal void Fit()
    {
        if (!FitsScreen)
            return;

        if (Get<CanvasScaler>() is { Enabled: true } scaler)
            ScaleFactor = scaler.Factor;

        var (rect, viewer) = (Object.EnsureRect(), Viewer);
        rect.Pivot = new(0.5f);
        rect.Size = Screen.Size / ScaleFactor;
        Object.WorldScale = new(ScaleFactor / (viewer?.PixelsPerUnit(0) ?? 1));
        Object.Position = (viewer?.Position.XY ?? Screen.Size / 2).WithZ();
    }
}

/// <summary>
/// The canvases that fit the screen, kept from frame to frame: few of the many canvases do, and which they are follows from the
/// shape of the tree and their modes alone, so only those at or under a change are looked at again.
/// </summary>
internal sealed class Fitting
{
    private readonly List<Canvas> _fitting = [];
    private readonly List<Canvas> _reached = [];
    private readonly HashSet<Canvas> _again = [];
    private readonly Predicate<Canvas> _isStale;
    private long _from = -1;

    public Fitting() => _isStale = canvas => canvas.IsDestroyed || _again.Contains(canvas);

    public void FitAll()
    {
        var world = Runtime.Current.World;
        if (world.IsBuilding || _from < 0 || !world.ChangesSince(_from, out var changes) || !FindAgainUnder(changes))
            FindAll();

        _from = world.IsBuilding ? -1 : world.TreeVersion;
        foreach (var canvas in _fitting)
            canvas.Fit();
    }

    private void FindAll()
    {
        _fitting.Clear();
        foreach (var canvas in Scene.Each<Canvas>())
            AddIfFits(canvas);
    }

    private bool FindAgainUnder(ReadOnlySpan<SceneObject?> changes)
    {
        if (changes.IsEmpty)
            return true;
        if (!DrawOrder.Under(changes, _reached, _again))
            return false;

        _fitting.RemoveAll(_isStale);
        foreach (var canvas in _again)
            AddIfFits(canvas);
        return true;
    }

    /// <summary>As a walk of the scene's canvases would find it: alive, on an active object, and sized by the screen.</summary>
    private void AddIfFits(Canvas canvas)
    {
        if (!canvas.IsDestroyed && canvas.Object.IsActiveInScene && canvas.FitsScreen)
            _fitting.Add(canvas);
    }
}
