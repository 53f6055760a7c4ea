namespace Vantor.Game;

/// <summary>A grid that can keep the shape it would have if its last row or column were full.</summary>
public sealed class ZeptGridLayoutGroup : GridLayout
{
    /// <summary>Whether the missing cells of the last row or column take up room.</summary>
    public bool autoFillEmpty { get; set => Change(ref field, value); }

    protected override int CellCount => (autoFillEmpty, Constraint) switch
    {
        (false, _) => Items.Count,
        (_, GridConstraint.Flexible) => FullLinesOf(CellsThatFit(Axis.Horizontal)),
        _ => Math.Max(FullLinesOf(ConstraintCount), ConstraintCount),
    };

    private int FullLinesOf(int cellsPerLine) => Maths.CeilToInt((float)Items.Count / cellsPerLine) * cellsPerLine;
}
