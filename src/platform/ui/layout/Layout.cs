namespace Vantor.Platform;

/// <summary>
/// Sizes and places the active children of its object. Widths are settled before heights, since the height of a text depends on
/// its width.
/// </summary>
public abstract class Layout : LayoutPart
{
    private readonly List<UiRect> _items = [];

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when they leave room over.</summary>
    public Alignment ChildAlignment { get; set => Change(ref field, value); } = Alignment.TopLeft;

    /// <summary>The children that take part, in order.</summary>
    protected IReadOnlyList<UiRect> Items => _items;

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Room => Rect.Size - Padding.Total;

    /// <summary>The room that the children need, padding included.</summary>
    protected internal abstract Extent Measure(Axis axis);

    /// <summary>Calls <see cref="Place"/> for every item.</summary>
    protected internal abstract void Arrange(Axis axis);

    protected override void OnChildrenChanged() => Layouts.MarkDirty(Object);

    /// <summary>Where something of that size starts under the alignment, counted from the left or the top edge.</summary>
    protected float AlignedStart(Axis axis, float size) => axis == Axis.Horizontal
        ? Padding.Left + (Room.X - size) * ((int)ChildAlignment % 3) / 2
        : Padding.Top + (Room.Y - size) * ((int)ChildAlignment / 3) / 2;

    /// <summary>Gives an item its size along an axis, and its start counted from the left or the top edge.</summary>
    protected static void Place(UiRect item, Axis axis, float start, float size)
    {
        var (position, sizes) = (item.AnchoredPosition, item.Size);
        sizes[(int)axis] = size;
        position[(int)axis] = axis == Axis.Horizontal ? start + size * item.Pivot.X : -start - size * (1 - item.Pivot.Y);
        item.Set(Vector2.UnitY, Vector2.UnitY, item.Pivot, position, sizes);
    }

    internal void CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (child is { IsActive: true, Rect: { } rect } && child.Get<LayoutElement>() is not { Enabled: true, Ignored: true })
                _items.Add(rect);
        }
    }
}
