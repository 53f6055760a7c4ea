namespace Vantor.Platform;

/// <summary>A place in the order of drawing: the lesser is drawn first.</summary>
/// <param name="Depth">World z; the farther comes first.</param>
/// <param name="Age">Settles ties in scene order.</param>
internal readonly record struct SortKey(bool IsOverlay, SortingLayer Layer, int Order, float Depth, long Age) : IComparable<SortKey>
{
    public static SortKey Of(Component component, SortingLayer layer, int order) =>
        new(false, layer, order, component.Position.Z, component.Order);

    public int CompareTo(SortKey other) =>
        IsOverlay != other.IsOverlay ? IsOverlay.CompareTo(other.IsOverlay)
        : Layer != other.Layer ? Layer - other.Layer
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Depth != other.Depth ? other.Depth.CompareTo(Depth)
        : Age.CompareTo(other.Age);
}
