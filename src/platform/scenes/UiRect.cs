namespace Vantor.Platform;

/// <summary>
/// The rectangle of a user-interface object, y up. The anchors are fractions of the parent's rectangle; the object's position is
/// its pivot. Every change is passed down at once, so sizes and positions are never stale.
/// </summary>
public sealed class UiRect
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);

    internal UiRect(SceneObject owner)
    {
        Object = owner;
        Local = new(-_sizeDelta * _pivot, _sizeDelta);
    }

    public SceneObject Object { get; }

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>Where the pivot is, counted from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger it is than the area between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The actual size. Setting it keeps the anchors.</summary>
    public Vector2 Size { get => Local.Size; set => SizeDelta = value - AnchoredArea.Size; }

    /// <summary>The bottom left corner, counted from the lower anchor.</summary>
    public Vector2 OffsetMin { get => _anchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner, counted from the upper anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Local { get; private set; }

    /// <summary>The upright box around it in the world, which under an overlay canvas is the screen.</summary>
    public Rect World => Local.Transformed(Object.ToPlane);

    private Rect AnchoredArea => Object.Parent?.Rect?.Local is { } parent
        ? new(parent.Min + parent.Size * _anchorMin, parent.Size * (_anchorMax - _anchorMin))
        : default;

    /// <summary>Sets everything in one go.</summary>
    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        (_anchorMin, _anchorMax, _pivot, _anchoredPosition, _sizeDelta) = (anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta);
        Refresh();
    }

    public void SetOffsets(Vector2 min, Vector2 max) => Set(_anchorMin, _anchorMax, _pivot, min + (max - min) * _pivot, max - min);

    /// <summary>Fills the parent, less a margin all round.</summary>
    public void Stretch(float margin = 0) => Set(Vector2.Zero, Vector2.One, _pivot, (Vector2.One - 2 * _pivot) * margin, new(-2 * margin));

    public void CopyFrom(UiRect other) => Set(other._anchorMin, other._anchorMax, other._pivot, other._anchoredPosition, other._sizeDelta);

    /// <summary>The corners in the world: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners()
    {
        Vector2[] corners = [Local.Min, new(Local.X, Local.Max.Y), Local.Max, new(Local.Max.X, Local.Y)];
        return Array.ConvertAll(corners, corner => Vector2.Transform(corner, Object.ToPlane).WithZ(Object.Position.Z));
    }

    internal void Refresh()
    {
        var area = AnchoredArea;
        Object.Place((area.Min + area.Size * _pivot + _anchoredPosition).WithZ(Object.LocalPosition.Z));

        var (before, size) = (Local, area.Size + _sizeDelta);
        Local = new(-size * _pivot, size);
        if (Local == before)
            return;

        Object.NoteShapeChange();
        RefreshChildren();
        if (size == before.Size)
            return;

        Layouts.MarkDirty(Object);
        for (var i = 0; i < Object.Components.Count; i++)
            Object.Components[i].NotifyResized();
    }

    internal void RefreshChildren()
    {
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Rect?.Refresh();
    }

    /// <summary>Takes over a position that was set on the object itself.</summary>
    internal void FollowPosition()
    {
        var area = AnchoredArea;
        _anchoredPosition = Object.LocalPosition.XY - area.Min - area.Size * _pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refresh();
    }
}
