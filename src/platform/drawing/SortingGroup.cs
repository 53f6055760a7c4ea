namespace Vantor.Platform;

/// <summary>Sorts the renderers under it as one, so that the parts of two figures never interleave.</summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }
}
