namespace Vantor.Game;

/// <summary>
/// An item in the bag. It rests in one cell and covers a block of cells from there, finds itself a free place when it joins the grid,
/// and is dragged to another after a long press.
/// </summary>
public sealed partial class 单元格覆盖脚本 : Component
{
    private const float RefreshDelay = 0.1f;
    private const string NoRoomWarning = "没有找到合适的格子放置物品，物品将被放置在第一个可用格子";

    /// <summary>The layout of the cells; without one, the first under the item's parent is taken.</summary>
    public GridLayout? 关联的网格布局组;

    /// <summary>The tint of the cells that it rests on.</summary>
    public Color 填充颜色 = Color.Green;

    public Color 可放置颜色 = Color.Green;
    public Color 不可放置颜色 = Color.Red;

    /// <summary>Seconds of game time for which it must be held before a drag starts.</summary>
    public float 长按时间阈值 = 0.5f;

    /// <summary>Width and height in cells, such as "2x3". It is parsed into <see cref="物品宽度"/> and <see cref="物品高度"/>.</summary>
    public string 物品大小 = "1x1";

    public int 物品宽度 = 1;
    public int 物品高度 = 1;
    public 格子管理器? 格子管理器;

    /// <summary>Whether it is turned by a quarter.</summary>
    public bool 是否是旋转的;

    /// <summary>Shifts the drag preview of an unturned item that is taller than one cell, in cells; negative is to the left.</summary>
    public float 基础未旋转向左偏移 = -1;

    private bool 已初始化;
    private bool 已自动关联;
    private Quaternion 原始旋转 = Quaternion.Identity;

    /// <summary>The columns and rows that it covers as it is now turned.</summary>
    internal Cell Span => 是否是旋转的 ? new(物品高度, 物品宽度) : new(物品宽度, 物品高度);

    private UiRect 自身Rect => Object.EnsureRect();
    private Canvas 自身Canvas => Object.GetOrAdd<Canvas>();
    private bool FollowsChanges => 已初始化 && IsBound;

    protected override void OnCreate()
    {
        解析物品大小();
        原始填充颜色 = 填充颜色;
        原始旋转 = Object.Rotation;
        上一个旋转状态 = 是否是旋转的;
    }

    protected override void Start() => StartRoutine(延迟初始化());

    protected override void Update()
    {
        if (!已自动关联 && !关联的网格布局组.IsAlive())
            FindAndAssociateGrid();
        if (!已初始化)
            return;

        FollowHold();
        if (!正在拖动 && IsBound)
        {
            更新非拖动状态下的覆盖显示();
            对齐物体中心到填充颜色中心();
        }
    }

    protected override void OnResized()
    {
        if (FollowsChanges)
            StartRoutine(延迟更新重叠());
    }

    protected override void OnParentChanged()
    {
        if (FollowsChanges && !正在拖动)
            StartRoutine(延迟初始化网格());
    }

    protected override void OnSettingsChanged() => 解析物品大小();

    protected override void OnDestroy()
    {
        清理格子占用记录();
        DestroySpareMarkers();
    }

    public void 解析物品大小()
    {
        if (物品大小.Split('x') is [var width, var height])
            (物品宽度, 物品高度) = (Parse(width), Parse(height));
        (物品宽度, 物品高度) = (Math.Max(物品宽度, 1), Math.Max(物品高度, 1));
        物品大小 = $"{物品宽度}x{物品高度}";

        static int Parse(string text) => int.TryParse(text, out var cells) ? cells : 0;
    }

    private void FindAndAssociateGrid()
    {
        if (FirstGridUnder(Object.Parent) is not { } grid)
            return;

        (关联的网格布局组, 已自动关联) = (grid, true);
        Log.Info($"自动关联到网格布局组: {grid.Name}");
        StartRoutine(自动放置());
    }

    private GridLayout? FirstGridUnder(SceneObject? root)
    {
        var found = root == Object ? null : root?.Get<GridLayout>();
        for (var i = 0; found is null && i < root?.Children.Count; i++)
            found = FirstGridUnder(root.Children[i]);
        return found;
    }

    private IEnumerable<Wait> 延迟初始化()
    {
        yield return Wait.EndOfFrame;
        自身Rect.Pivot = Middle;
        if (!关联的网格布局组.IsAlive())
        {
            Log.Info("物品未关联网格，将作为普通可拖动物品");
        }
        else
        {
            格子管理器 = 格子管理器.OrNull() ?? Scene.Find<格子管理器>();
            foreach (var wait in 初始化网格相关(NoRoomWarning))
                yield return wait;
        }

        已初始化 = true;
    }

    private IEnumerable<Wait> 自动放置()
    {
        yield return Wait.EndOfFrame;
        foreach (var wait in 初始化网格相关($"自动放置：{NoRoomWarning}"))
            yield return wait;
    }

    /// <summary>Joins the grid and, a frame later, takes a place in it.</summary>
    private IEnumerable<Wait> 初始化网格相关(string noRoomWarning)
    {
        if (!关联的网格布局组.IsAlive())
        {
            Log.Warning("未找到网格布局组，物品将作为普通可拖动物品");
            yield break;
        }

        网格Transform = 关联的网格布局组.Object;
        更新网格缓存数据();
        创建覆盖对象();
        yield return Wait.EndOfFrame;

        if (!尝试放置到合适格子())
        {
            Log.Warning(noRoomWarning);
            强制设置父对象();
        }

        StartRoutine(延迟更新重叠());
    }

    private IEnumerable<Wait> 延迟更新重叠()
    {
        yield return Wait.Seconds(RefreshDelay);
        强制更新重叠();
    }

    private IEnumerable<Wait> 延迟初始化网格()
    {
        yield return Wait.EndOfFrame;
        更新网格缓存数据();
        更新本物品占用格子();
    }
}
