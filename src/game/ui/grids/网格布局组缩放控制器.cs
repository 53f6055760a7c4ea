/*
 * Fits a grid's columns to the width of its own rectangle and scales the children's heights by one
 * factor. Start adds a grid if there is none, then records the cell size and child scales before
 * applying anything, because reset and later stretches work from those records. The two setters
 * clamp their value and run the whole application again.
 */
namespace Vantor.Game;

/// <summary>Splits a grid's width into a fixed number of columns, as tall as the tallest child, and stretches the children.</summary>
public sealed class 网格布局组缩放控制器 : Component
{
    private const float FallbackHeight = 100;

    /// <summary>0.1 to 5. The grid gives its children the stretched height, so applying it again compounds.</summary>
    public float 子对象Y轴缩放 = 1;

    /// <summary>1 to 10.</summary>
    public int 固定列数 = 1;

    public bool 启动时自动应用 = true;

    /// <summary>
    /// While this is zero, reset does nothing and a grid without measurable children gets the
    /// fallback height.
    /// </summary>
    private Vector2 原始单元格大小;
    private Vector3[] 子对象原始缩放 = [];

    private GridLayout? 网格布局组 => Get<GridLayout>();
    private UiRect? 矩形变换 => Object.Rect;

    protected override void Start()
    {
        Constrain(Object.GetOrAdd<GridLayout>());
        保存原始单元格大小();
        保存子对象原始缩放();
        if (启动时自动应用)
            应用约束和缩放();
    }

    public void 保存原始单元格大小()
    {
        if (网格布局组 is not { } grid)
            return;

        原始单元格大小 = grid.CellSize;
        Log.Info($"已保存原始单元格大小: {原始单元格大小}");
    }

    public void 保存子对象原始缩放()
    {
        子对象原始缩放 = [.. Object.Children.Select(child => child.LocalScale)];
        Log.Info($"已保存 {子对象原始缩放.Length} 个子对象的原始缩放");
    }

    public void 应用约束和缩放()
    {
        if (网格布局组 is not { } grid)
            return;

        Constrain(grid);
        if (矩形变换 is { } rect)
            grid.CellSize = new(rect.Size.X / 固定列数, TallestCell());
        if (子对象原始缩放 is [])
            保存子对象原始缩放();
        StretchChildren();
        Log.Info($"已应用约束: 固定列数={固定列数}, 子对象Y轴缩放={子对象Y轴缩放}");
    }

    /// <summary>The grid keeps its columns until the settings are next applied.</summary>
    public void 重置()
    {
        if (网格布局组 is not { } grid || 原始单元格大小 == default)
            return;

        (grid.CellSize, grid.Spacing) = (原始单元格大小, default);
        (子对象Y轴缩放, 固定列数) = (1, 1);
        // The factor must already be 1 here, so that this writes the saved scales back.
        StretchChildren();
        Log.Info($"已重置: 单元格大小={原始单元格大小}, 列数=1");
    }

    public void 设置子对象Y轴缩放(float 新缩放值)
    {
        子对象Y轴缩放 = Math.Clamp(新缩放值, 0.1f, 5);
        应用约束和缩放();
    }

    public void 设置固定列数(int 新列数)
    {
        固定列数 = Math.Clamp(新列数, 1, 10);
        应用约束和缩放();
    }

    public void 刷新网格() => 应用约束和缩放();

    private static float HeightOf(SceneObject child) => child.Rect?.Size.Y ?? child.Get<Renderer>()?.Bounds.Size.Y ?? FallbackHeight;

    private void Constrain(GridLayout grid) =>
        (grid.Constraint, grid.ConstraintCount, grid.Spacing) = (GridConstraint.FixedColumnCount, 固定列数, default);

    /// <summary>
    /// With a tallest child of 80 and a factor of 1.5 the cell is 120 high. Having no children
    /// gives 0, which falls back to the saved cell height.
    /// </summary>
    private float TallestCell()
    {
        var tallest = Object.Children.Select(HeightOf).DefaultIfEmpty().Max() * 子对象Y轴缩放;
        return tallest > 0 ? tallest : 原始单元格大小 == default ? FallbackHeight : 原始单元格大小.Y;
    }

    /// <summary>
    /// Pairs children with saved scales by position. It multiplies the saved scale, not the current
    /// one, so a factor of 2 applied twice still only doubles it. Children beyond the saved count
    /// are left alone.
    /// </summary>
    private void StretchChildren()
    {
        foreach (var (child, scale) in Object.Children.Zip(子对象原始缩放))
            child.LocalScale = scale with { Y = scale.Y * 子对象Y轴缩放 };
    }
}
