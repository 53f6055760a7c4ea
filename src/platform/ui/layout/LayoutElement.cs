/*
 * Replaces parts of the extent that Layouts.Measure finds for an object, one axis at a time, while
 * the component is enabled.
 */
namespace Vantor.Platform;

/// <summary>Overrides what its object asks of the layout above it. A value below 0 overrides nothing.</summary>
public sealed class LayoutElement : LayoutPart
{
    /// <summary>Whether the layout passes the object over.</summary>
    public bool Ignored { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); } = -1;
    public float MinHeight { get; set => Change(ref field, value); } = -1;
    public float PreferredWidth { get; set => Change(ref field, value); } = -1;
    public float PreferredHeight { get; set => Change(ref field, value); } = -1;
    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;
    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    internal Extent Override(Extent natural, Axis axis)
    {
        var (min, preferred, flexible) = axis == Axis.Horizontal
            ? (MinWidth, PreferredWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, FlexibleHeight);
        preferred = preferred < 0 ? natural.Preferred : preferred;
        // A natural minimum yields to a smaller preferred size, so preferred is settled first:
        // natural 50 and 50 with PreferredWidth 30 gives 30 and 30.
        min = min < 0 ? MathF.Min(natural.Min, preferred) : min;
        // A minimum set here wins over preferred: MinWidth 80 lifts a preferred 50 to 80.
        return new(min, MathF.Max(min, preferred), flexible < 0 ? natural.Flexible : flexible);
    }
}
