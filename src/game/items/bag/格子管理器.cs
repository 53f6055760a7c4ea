namespace Vantor.Game;

/// <summary>Builds the bag's cells. Cell i is the i-th child of the cell parent, counted row by row from the upper left.</summary>
public sealed class 格子管理器 : Component
{
    public Template? 格子预制体;

    /// <summary>The parent of the cells; without one, its own object.</summary>
    public SceneObject? 格子父节点;

    public int 每行格子数 = 9;
    public int 行数 = 30;

    /// <summary>Columns and rows as a text, such as "9x30".</summary>
    public string 空间大小 = "";

    /// <summary>Scales each cell, and the layout's cell size as well.</summary>
    public float 格子缩放 = 1;

    /// <summary>Its alpha is replaced by <see cref="格子透明度"/>.</summary>
    public Color 格子颜色 = Color.White;

    public float 格子透明度 = 1;
    public bool 启用描边 = true;
    public Color 描边颜色 = Color.Black;
    public int 描边宽度 = 2;

    /// <summary>Whether it sets up the grid layout on the cell parent.</summary>
    public bool 自动设置GridLayout = true;

    public Vector2 格子间距;

    private GridLayout? 网格布局组;

    /// <summary>The plain product of the settings; see <see cref="获取格子总数"/> for what is built.</summary>
    public int 格子总数 => 每行格子数 * 行数;

    private int Columns => Math.Max(每行格子数, 1);
    private int Rows => Math.Max(行数, 1);

    protected override void Start()
    {
        更新空间大小显示();
        创建格子();
    }

    protected override void OnSettingsChanged()
    {
        更新空间大小显示();
        if (IsRunning)
            更新格子();
    }

    public int 获取格子总数() => Columns * Rows;

    public string 获取布局字符串() => 空间大小;

    public GridLayout? 获取网格布局组() => 网格布局组 = 网格布局组.OrNull() ?? 格子父节点.OrNull()?.Get<GridLayout>();

    public void 更新空间大小显示() => 空间大小 = $"{每行格子数}x{行数}";

    public void 清除格子() => 格子父节点.OrNull()?.DestroyChildren();

    /// <summary>Builds the cells, unless the parent already has children.</summary>
    public void 创建格子()
    {
        格子父节点 = 格子父节点.OrNull() ?? Object;
        if (格子父节点.Children.Count > 0)
        {
            Log.Info("已有格子存在，不再创建");
            更新网格布局组();
            return;
        }

        ConfigureLayout(格子预制体?.Root);
        if (!AddMissingCells(格子父节点))
            return;

        RebuildLayout();
        Log.Info($"成功创建 {获取格子总数()} 个格子，布局：{Columns}x{Rows}");
    }

    /// <summary>Brings the cells that exist in line with the settings.</summary>
    public void 更新格子()
    {
        if (!格子父节点.IsAlive())
            return;

        更新网格布局组();
        if (格子父节点.Children.Count == 获取格子总数())
        {
            foreach (var cell in 格子父节点.Children)
                Style(cell);
        }
        else
        {
            Resize(格子父节点);
        }

        RebuildLayout();
    }

    public void 更新网格布局组() => ConfigureLayout(格子父节点.OrNull()?.Children is [var first, ..] ? first : null);

    public void 添加描边组件(SceneObject cell)
    {
        var outline = cell.GetOrAdd<Outline>();
        (outline.Color, outline.Distance) = (描边颜色, new(描边宽度));
    }

    private void Resize(SceneObject parent)
    {
        while (parent.Children.Count > 获取格子总数())
            parent.Children[^1].DestroyNow();
        if (parent.Children.Count < 获取格子总数() && !AddMissingCells(parent))
            return;

        foreach (var cell in parent.Children)
        {
            if (启用描边)
                添加描边组件(cell);
            else
                cell.Get<Outline>()?.Destroy();
        }

        Log.Info($"更新格子布局为：{Columns}x{Rows}");
    }

    private bool AddMissingCells(SceneObject parent)
    {
        if (格子预制体 is null)
        {
            Log.Error("格子预制体未设置！");
            return false;
        }

        for (var i = parent.Children.Count; i < 获取格子总数(); i++)
        {
            var cell = 格子预制体.Instantiate(parent);
            cell.Name = $"格子_{i}";
            Style(cell);
            if (cell.Get<Image>() is not { } image)
                continue;

            image.Kind = ImageKind.Filled;
            if (启用描边)
                添加描边组件(cell);
        }

        return true;
    }

    private void Style(SceneObject cell)
    {
        cell.LocalScale = new(格子缩放);
        cell.Get<Image>()?.Color = 格子颜色.WithAlpha(格子透明度);
    }

    private void ConfigureLayout(SceneObject? sampleCell)
    {
        if (!自动设置GridLayout || !格子父节点.IsAlive())
            return;

        网格布局组 = 格子父节点.GetOrAdd<GridLayout>();
        if (sampleCell?.Rect is { } sample)
            网格布局组.CellSize = sample.Size * 格子缩放;
        网格布局组.Constraint = GridConstraint.FixedColumnCount;
        网格布局组.ConstraintCount = Columns;
        网格布局组.Spacing = 格子间距;
        网格布局组.StartAxis = Axis.Horizontal;
        网格布局组.StartCorner = GridCorner.UpperLeft;
        网格布局组.ChildAlignment = Alignment.TopLeft;
    }

    private void RebuildLayout()
    {
        if (网格布局组.IsAlive())
            Layouts.RebuildNow(网格布局组.Object);
    }
}
