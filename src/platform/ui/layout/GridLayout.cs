namespace Vantor.Platform;

public enum GridConstraint
{
    /// <summary>As many cells in a line as fit.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}

/// <summary>Puts the children in cells of one size, from a chosen corner along a chosen axis.</summary>
public class GridLayout : Layout
{
    private const float Tolerance = 0.001f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }
    public GridConstraint Constraint { get; set => Change(ref field, value); }

    /// <summary>The fixed number of columns or rows; at least 1.</summary>
    public int ConstraintCount { get; set => Change(ref field, Math.Max(value, 1)); } = 2;

    /// <summary>The corner of the first cell.</summary>
    public GridCorner StartCorner { get; set => Change(ref field, value); }

    /// <summary>The direction in which cells fill first.</summary>
    public Axis StartAxis { get; set => Change(ref field, value); }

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

        if (axis == Axis.Vertical)
            PlaceInCells(Axis.Vertical);

        // Repeated once the height is known, on which the columns depend when the cells fill downwards.
        PlaceInCells(Axis.Horizontal);
    }

    private void PlaceInCells(Axis axis)
    {
        var perLine = Math.Min(CellCount, Constraint == GridConstraint.Flexible ? CellsThatFit(StartAxis)
            : IsFixed(StartAxis) ? ConstraintCount : LinesOf(ConstraintCount));
        var cells = axis == StartAxis ? perLine : LinesOf(perLine);
        var start = AlignedStart(axis, Span(axis, cells));
        var isReversed = axis == Axis.Horizontal
            ? StartCorner is GridCorner.UpperRight or GridCorner.LowerRight
            : StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;

        for (var i = 0; i < Items.Count; i++)
        {
            var cell = axis == StartAxis ? i % perLine : i / perLine;
            Place(Items[i], axis, start + (isReversed ? cells - 1 - cell : cell) * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }

    private bool IsFixed(Axis axis) =>
        Constraint == (axis == Axis.Horizontal ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount);

    private int LinesOf(int cellsPerLine) => (CellCount + cellsPerLine - 1) / cellsPerLine;

    private float Span(Axis axis, int cells) => MathF.Max((CellSize * cells + Spacing * (cells - 1))[(int)axis], 0);
}
