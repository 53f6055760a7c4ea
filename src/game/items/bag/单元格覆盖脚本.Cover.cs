namespace Vantor.Game;

// Tints and marks the cells under the item. Each item has a background image of its own in every cell.
public sealed partial class 单元格覆盖脚本
{
    internal const string BackgroundName = "单元格背景";
    private const string MarkerName = "已被物品矩形覆盖";
    private const int 覆盖标记池大小 = 50;

    private readonly Dictionary<SceneObject, SceneObject> 覆盖标记字典 = [];
    private readonly Stack<SceneObject> 覆盖标记池 = [];
    private Image[] 单元格背景数组 = [];
    private Footprint _covered;

    /// <summary>Brings the layout and the tints up to date at once.</summary>
    public void 强制更新重叠()
    {
        if (!IsBound)
            return;

        Layouts.RebuildAll();
        更新覆盖单元格();
    }

    /// <summary>Lets go of its markers, for an item that is about to leave the bag.</summary>
    internal void 清理物品覆盖标记()
    {
        foreach (var part in Object.Tree().Where(part => part.Name.Contains(MarkerName)))
            part.Destroy();
        覆盖标记字典.Clear();
    }

    private void 创建覆盖对象()
    {
        创建单元格背景();
        设置覆盖属性();
        强制更新重叠();
    }

    private void 创建单元格背景()
    {
        重置格子显示();
        DestroySpareMarkers();
        foreach (var background in 单元格背景数组)
            background.Object.Destroy();

        单元格背景数组 = [.. Cells.Select(static (cell, index) =>
        {
            SceneObject background = new($"{BackgroundName}_{index}", cell);
            background.EnsureRect().Stretch();
            return background.Add(new Image { Color = Color.Clear });
        })];
    }

    private void 设置覆盖属性()
    {
        CentreInParent();
        EnsureOwnLayer();
    }

    private void EnsureOwnLayer()
    {
        Object.GetOrAdd<Canvas>();
        Object.GetOrAdd<Raycaster>();
    }

    private void 更新覆盖单元格()
    {
        if (正在拖动 && 当前起始单元格 is not null)
            Cover(new Footprint(当前起始网格索引, Span, 网格约束数量).Clipped(网格行数), 当前区域可用 ? 可放置颜色 : 不可放置颜色);
        else
            更新非拖动状态下的覆盖显示();
    }

    private void 更新非拖动状态下的覆盖显示() => Cover(RestingPlace is { } place && place.Fits(网格行数) ? place : default, 填充颜色);

    // Runs every frame, so the markers only move when the area does.
    private void Cover(Footprint area, Color tint)
    {
        if (area != _covered)
        {
            重置格子显示();
            _covered = area;
        }

        for (var n = 0; n < area.Count && area[n] < Math.Min(网格子物体数量, 单元格背景数组.Length); n++)
        {
            单元格背景数组[area[n]].Color = tint;
            显示覆盖标记(Cells[area[n]]);

            // Or the tint of the item that is in the way would hide the preview.
            if (正在拖动)
                单元格背景数组[area[n]].Object.SiblingIndex = int.MaxValue;
        }
    }

    private void 重置格子显示()
    {
        foreach (var background in 单元格背景数组)
            background.Color = Color.Clear;
        foreach (var marker in 覆盖标记字典.Values)
            回收覆盖标记(marker);
        覆盖标记字典.Clear();
    }

    private void 显示覆盖标记(SceneObject cell)
    {
        if (覆盖标记字典.GetValueOrDefault(cell).IsAlive())
            return;

        var marker = 覆盖标记字典[cell] = 获取覆盖标记();
        marker.SetParent(cell, keepWorld: false);
        marker.SetActive(true);
    }

    private SceneObject 获取覆盖标记() =>
        覆盖标记池.TryPop(out var spare) && spare.IsAlive() ? spare : new SceneObject(MarkerName).EnsureRect().Object;

    private void 回收覆盖标记(SceneObject marker)
    {
        marker.SetActive(false);
        if (覆盖标记池.Count < 覆盖标记池大小)
            覆盖标记池.Push(marker);
        else
            marker.Destroy();
    }

    private void DestroySpareMarkers()
    {
        while (覆盖标记池.TryPop(out var spare))
            spare.Destroy();
    }
}
