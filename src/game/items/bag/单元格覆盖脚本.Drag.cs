namespace Vantor.Game;

// The long press, the drag with its preview, the turn and the drop. The bag must be on a canvas whose world units are screen pixels.
public sealed partial class 单元格覆盖脚本 : IPressHandler, IReleaseHandler, IDragHandler
{
    /// <summary>Above the cells, which would otherwise cover the item and take its clicks.</summary>
    public const int RestingOrder = 1;

    private const int DraggedOrder = 100;

    private bool 正在长按;
    private float 按下时间;
    private bool 上一个旋转状态;
    private Vector2 拖动前位置;
    private SceneObject? 原始父级;
    private Color 原始填充颜色;
    private Cell 当前起始网格索引;
    private Vector2 当前偏移量;
    private SceneObject? 当前起始单元格;
    private bool 当前区域可用;

    public bool 正在拖动 { get; private set; }

    public bool 检查当前区域是否可用() => 当前区域可用;

    public bool 获取旋转状态() => 是否是旋转的;

    public Vector2 获取当前偏移量() => 当前偏移量;

    /// <summary>Only has an effect during a drag.</summary>
    public void 设置旋转状态(bool turned)
    {
        if (正在拖动 && turned != 是否是旋转的)
            切换旋转();
    }

    public void OnPress(PointerEvent e)
    {
        // A second button must not overwrite the place that a failed drop returns to.
        if (正在拖动)
            return;

        (正在长按, 按下时间) = (true, Time.Now);
        (原始父级, 拖动前位置, 上一个旋转状态) = (Object.Parent, 自身Rect.AnchoredPosition, 是否是旋转的);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!正在拖动)
            return;

        Object.Position = e.Position.WithZ();
        if (IsBound)
            限制物体在网格内(网格Transform.EnsureRect().World);
        Preview();
    }

    public void OnRelease(PointerEvent e)
    {
        正在长按 = false;
        if (正在拖动)
            结束拖动();
    }

    private void FollowHold()
    {
        if (正在长按 && Time.Now - 按下时间 >= 长按时间阈值)
            开始拖动();
        if (正在拖动 && Input.WasPressed(Key.F))
            切换旋转();
    }

    private void 开始拖动()
    {
        (正在拖动, 正在长按, 原始填充颜色) = (true, false, 填充颜色);
        EnsureOwnLayer();
        (自身Canvas.OverrideSorting, 自身Canvas.SortingOrder) = (true, DraggedOrder);
        if (Object.Parent?.GetInParent<Canvas>() is { } canvas)
        {
            Object.SetParent(canvas.Object);
            Object.SiblingIndex = int.MaxValue;
        }

        Preview();
    }

    private void 切换旋转()
    {
        是否是旋转的 = !是否是旋转的;
        Object.Rotation = 是否是旋转的 ? Quaternion.Euler(new(0, 0, Object.EulerAngles.Z + 90)) : 原始旋转;
        Preview();
    }

    private void 结束拖动()
    {
        if (当前起始单元格.IsAlive() && 当前区域可用 && 检查单元格区域是否可用(当前起始网格索引))
            RestIn(当前起始单元格);
        else
            GoBack();

        (正在拖动, 当前起始单元格, 填充颜色) = (false, null, 原始填充颜色);
        自身Canvas.SortingOrder = RestingOrder;
        强制更新重叠();
    }

    private void GoBack()
    {
        if (是否是旋转的 != 上一个旋转状态)
            SetTurned(上一个旋转状态);
        if (!原始父级.IsAlive())
            return;

        Object.SetParent(原始父级);
        自身Rect.AnchoredPosition = 拖动前位置;
    }

    // An item that is larger than the grid keeps to its right and bottom edges.
    private void 限制物体在网格内(Rect grid)
    {
        var half = 自身Rect.World.Size / 2;
        var (least, most) = (grid.Min + half, grid.Max - half);
        Object.Position = new(
            MathF.Min(MathF.Max(Position.X, least.X), most.X), MathF.Max(MathF.Min(Position.Y, most.Y), least.Y), Position.Z);
    }

    private void Preview()
    {
        if (!IsBound)
            return;

        更新当前起始网格索引(网格Transform.WorldToLocal(Position).XY);
        更新覆盖单元格();
    }

    /// <param name="centre">The item's centre, counted from the pivot of the cell parent.</param>
    private void 更新当前起始网格索引(Vector2 centre)
    {
        当前偏移量 = 计算当前偏移量();
        var inCells = centre with { Y = -centre.Y } / (格子大小 + 格子间距) - 当前偏移量;
        当前起始网格索引 = new(StartOf(inCells.X, Span.X, 网格约束数量), StartOf(inCells.Y, Span.Y, 网格行数));

        var index = 当前起始网格索引.X + 当前起始网格索引.Y * 网格约束数量;
        当前起始单元格 = index >= 0 && index < 网格子物体数量 ? Cells[index] : null;
        当前区域可用 = 当前起始单元格 is not null && 检查单元格区域是否可用(当前起始网格索引);

        static int StartOf(float middle, int span, int room) => Maths.Clamp(Maths.RoundToInt(middle) - span / 2, 0, room - span);
    }

    private Vector2 计算当前偏移量() => (物品高度, 是否是旋转的) switch
    {
        (1, true) when 正在拖动 => new(0.5f, -0.2f),
        (1, true) => new(1, 1.25f),
        (1, false) => new(0, 0.75f),
        (_, true) => new(0, 0.25f),
        (_, false) => new(-基础未旋转向左偏移, -0.25f),
    };
}
