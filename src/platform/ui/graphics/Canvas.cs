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
    public CanvasMode Mode { get; set; }

    /// <summary>Without one, the main camera serves.</summary>
    public Camera? Camera { get; set; }

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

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
    public static void FitAll()
    {
        foreach (var canvas in Scene.Each<Canvas>())
            canvas.Fit();
    }

    internal void Fit()
    {
        if (Mode == CanvasMode.World || !IsRoot)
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
