namespace Vantor.Platform;

public enum GridConstraint
{
    /// <summary>As many cells in a line as fit.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Puts the children in cells of one size, row by row from the upper left.</summary>
public class GridLayout : Layout
{
    private const float Tolerance = 0.001f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }
    public GridConstraint Constraint { get; set => Change(ref field, value); }

    /// <summary>The fixed number of columns or rows; at least 1.</summary>
    public int ConstraintCount { get; set => Change(ref field, Math.Max(value, 1)); } = 2;

    /// <summary>How many cells the grid is shaped for. More than there are items leaves the last ones empty.</summary>
    protected virtual int CellCount => Items.Count;

    /// <summary>How many columns or rows there is room for; at least 1.</summary>
    protected int CellsThatFit(Axis axis) => (CellSize + Spacing)[(int)axis] is var pitch and > 0
        ? Math.Max(1, Maths.FloorToInt(((Room + Spacing)[(int)axis] + Tolerance) / pitch))
        : Math.Max(1, Items.Count);

    protected internal override Extent Measure(Axis axis)
    {
        var (least, preferred) = (axis, Constraint) switch
        {
            (Axis.Horizontal, GridConstraint.Flexible) => (1, Math.Max(1, Maths.CeilToInt(MathF.Sqrt(Items.Count)))),
            (Axis.Vertical, GridConstraint.Flexible) => Exactly(LinesOf(CellsThatFit(Axis.Horizontal))),
            _ => Exactly(IsFixed(axis) ? ConstraintCount : LinesOf(ConstraintCount)),
        };
        var padding = Padding.Total[(int)axis];
        return new(Span(axis, least) + padding, Span(axis, preferred) + padding);

        static (int, int) Exactly(int cells) => (cells, cells);
    }

    protected internal override void Arrange(Axis axis)
    {
        if (Items.Count == 0)
            return;

        var perLine = Math.Min(CellCount, Constraint switch
        {
            GridConstraint.Flexible => CellsThatFit(Axis.Horizontal),
            GridConstraint.FixedColumnCount => ConstraintCount,
            _ => LinesOf(ConstraintCount),
        });
        var cells = axis == Axis.Horizontal ? perLine : LinesOf(perLine);
        var start = AlignedStart(axis, Span(axis, cells));
        for (var i = 0; i < Items.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % perLine : i / perLine;
            Place(Items[i], axis, start + cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }

    private bool IsFixed(Axis axis) =>
        Constraint == (axis == Axis.Horizontal ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount);

    private int LinesOf(int cellsPerLine) => (CellCount + cellsPerLine - 1) / cellsPerLine;

    private float Span(Axis axis, int cells) => MathF.Max((CellSize * cells + Spacing * (cells - 1))[(int)axis], 0);
}
