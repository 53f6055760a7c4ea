namespace Vantor.Game;

/// <summary>Makes the grid on its object as tall as its rows, whenever their number changes. Hidden children count too.</summary>
public sealed class 网格布局高度自适应 : Component
{
    /// <summary>Pixels added to the height of the rows.</summary>
    public float 额外高度;

    private GridLayout 网格布局组 = null!;
    private UiRect 矩形变换 = null!;
    private int 上次行数;

    private int Columns => Math.Max(1, 网格布局组.Constraint switch
    {
        GridConstraint.FixedColumnCount => 网格布局组.ConstraintCount,
        GridConstraint.FixedRowCount => LinesOf(网格布局组.ConstraintCount),
        _ => Maths.FloorToInt((矩形变换.Size.X - 网格布局组.Padding.Horizontal) / (网格布局组.CellSize + 网格布局组.Spacing).X),
    });

    protected override void OnCreate() => (网格布局组, 矩形变换) = (Object.GetOrAdd<GridLayout>(), Object.EnsureRect());

    protected override void Update()
    {
        var rows = LinesOf(Columns);
        if (rows != 上次行数 && rows > 0)
        {
            var cells = 网格布局组.CellSize * rows + 网格布局组.Spacing * (rows - 1);
            矩形变换.Size = 矩形变换.Size with { Y = cells.Y + 网格布局组.Padding.Vertical + 额外高度 };
        }

        上次行数 = rows;
    }

    private int LinesOf(int cellsPerLine) => Maths.CeilToInt((float)Object.Children.Count / cellsPerLine);
}
