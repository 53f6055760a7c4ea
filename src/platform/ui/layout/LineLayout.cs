/*
 * Lays out children by two separate rules: along the line they share one room, across it each is
 * sized alone. Measure reports the line's needs, from Sum along the direction and Broadest across
 * it. Arrange measures the children again, fits them to Room and hands each start and size to
 * Place. RowLayout and ColumnLayout only fix the axis.
 */
namespace Vantor.Platform;

/// <summary>
/// Puts the children one after another. Each gets its preferred size; spare room goes to the flexible ones, and when room is short
/// all shrink towards their least size.
/// </summary>
public abstract class LineLayout(Axis direction) : Layout
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether children that have no opinion on it fill the line's breadth.</summary>
    public bool Stretches { get; set => Change(ref field, value); }

    /// <summary>
    /// Held at zero for an empty line, which would otherwise count minus one gap; three children
    /// have two.
    /// </summary>
    private float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    protected internal override Extent Measure(Axis axis)
    {
        var (min, preferred, _) = axis == direction ? Sum() : Broadest(axis);
        var padding = Padding.Total[(int)axis];
        return new(min + padding, preferred + padding);
    }

    protected internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong();
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong()
    {
        var (room, total) = (Room[(int)direction], Sum());
        // Where the room lies between least and preferred: sums of 100 and 200 in a room of 150
        // give 0.5, so each child gets halfway between its own two sizes. Equal sums would divide
        // by zero, hence the 1.
        var comfort = total.Preferred > total.Min ? Maths.InverseLerp(total.Min, total.Preferred, room) : 1;
        // Room beyond the preferred sum per unit of flexibility: 60 to spare over weights 1 and 2
        // gives 20, so those children grow by 20 and 40.
        var share = total.Flexible > 0 ? MathF.Max(room - total.Preferred, 0) / total.Flexible : 0;
        // Gaps are in both sums alike, so the interpolation keeps them whole; only children
        // shrink.
        var start = AlignedStart(direction, Maths.Lerp(total.Min, total.Preferred, comfort) + share * total.Flexible);
        for (var i = 0; i < Items.Count; i++)
        {
            var wish = Layouts.Measure(Items[i], direction);
            // A negative Flexible counts as zero, as it must in Sum too, or the shares would not
            // add up to the spare room.
            var size = Maths.Lerp(wish.Min, wish.Preferred, comfort) + share * MathF.Max(wish.Flexible, 0);
            Place(Items[i], direction, start, size);
            start += size + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        var room = Room[(int)axis];
        for (var i = 0; i < Items.Count; i++)
        {
            var wish = Layouts.Measure(Items[i], axis);
            // A negative Flexible means no opinion, so Stretches decides; zero is a refusal that
            // Stretches does not override.
            var fills = wish.Flexible > 0 || (Stretches && wish.Flexible < 0);
            // A child that wishes for 20 to 50 gets 30 in a room of 30, 50 in one of 80, and still
            // 20 in one of 10, where it overflows.
            var size = fills ? room : Maths.Clamp(room, wish.Min, wish.Preferred);
            Place(Items[i], axis, AlignedStart(axis, size), size);
        }
    }

    private Extent Sum()
    {
        var sum = new Extent(Gaps, Gaps, 0);
        for (var i = 0; i < Items.Count; i++)
        {
            var wish = Layouts.Measure(Items[i], direction);
            sum = new(sum.Min + wish.Min, sum.Preferred + wish.Preferred, sum.Flexible + MathF.Max(wish.Flexible, 0));
        }

        return sum;
    }

    private Extent Broadest(Axis axis)
    {
        var broadest = new Extent(0, 0);
        for (var i = 0; i < Items.Count; i++)
        {
            var wish = Layouts.Measure(Items[i], axis);
            broadest = new(MathF.Max(broadest.Min, wish.Min), MathF.Max(broadest.Preferred, wish.Preferred));
        }

        return broadest;
    }
}

/// <summary>A line from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>A line from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
