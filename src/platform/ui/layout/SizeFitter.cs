namespace Vantor.Platform;

/// <summary>Gives its object the size that its layout or text prefers.</summary>
public sealed class SizeFitter : LayoutPart
{
    public bool FitsWidth { get; set => Change(ref field, value); }
    public bool FitsHeight { get; set => Change(ref field, value); }

    internal void Fit(Axis axis)
    {
        if (!(axis == Axis.Horizontal ? FitsWidth : FitsHeight))
            return;

        var size = Rect.Size;
        size[(int)axis] = Layouts.Measure(Rect, axis).Preferred;
        Rect.Size = size;
    }
}
