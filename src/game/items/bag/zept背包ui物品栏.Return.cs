namespace Vantor.Game;

// Builds a slot's item anew in the bag.
public sealed partial class zept背包ui物品栏
{
    /// <summary>The slot keeps its item if that cannot be built.</summary>
    public bool 从槽位移除物品到背包(int index)
    {
        if (FilledSlot(index) is not { } slot)
            return false;

        if (重新创建物品对象(slot) is not { } item)
        {
            Log.Error($"无法重新创建物品 {slot.物品名称}！");
            return false;
        }

        Empty(slot);
        设置物品到合适格子(item);
        Log.Info($"物品 {item.Name} 已从槽位 {index} 移除并重新添加到背包");
        Log.Info($"槽位 {index} 的物品已移除");
        return true;
    }

    private 单元格覆盖脚本? 重新创建物品对象(槽位物品信息 slot)
    {
        if (!背包父对象.IsAlive())
        {
            Log.Error("背包父对象为空，无法创建物品！");
            return null;
        }

        SceneObject body = new(slot.物品名称, 背包父对象);
        var rect = body.EnsureRect();
        rect.AnchoredPosition = default;
        body.Add(new Image { Sprite = slot.物品图标 });
        body.Add(new Canvas { OverrideSorting = true, SortingOrder = 单元格覆盖脚本.RestingOrder });
        body.Add<Raycaster>();
        var item = body.Add(new 单元格覆盖脚本 { 物品大小 = slot.物品大小配置, 格子管理器 = 关联的格子管理器 });
        item.解析物品大小();
        if (slot.物品模型预制件 is { } model)
            body.Add(new 物品模型 { 物品预制件 = model });

        // Turned only now, since the item takes the rotation that it is created with for its unturned one.
        if (slot.物品旋转状态)
            (item.是否是旋转的, body.EulerAngles) = (true, new(0, 0, 90));
        if (Grid is { } grid)
            rect.Size = (grid.CellSize + grid.Spacing) * item.Span.ToVector() - grid.Spacing;

        Log.Info($"已创建新物品: {body.Name}, 大小: {slot.物品大小配置}, 旋转: {slot.物品旋转状态}");
        return item;
    }

    // An item in a hidden bag can run no routine; it places itself when the bag is next shown.
    private void 设置物品到合适格子(单元格覆盖脚本 item)
    {
        if (item.Object.IsActiveInScene)
            item.StartRoutine(延迟放置物品(item));
    }

    private IEnumerable<Wait> 延迟放置物品(单元格覆盖脚本 item)
    {
        yield return Wait.EndOfFrame;
        if (!item.重新尝试放置())
        {
            Log.Warning($"物品 {item.Name} 自动放置失败，尝试强制放置");
            强制放置到第一个格子(item);
        }

        刷新背包物品列表();
    }

    private void 强制放置到第一个格子(单元格覆盖脚本 item)
    {
        if (Grid?.Object.Children.FirstOrDefault(static cell => cell.Children.Count == 0) is not { } bare)
            return;

        item.设置对象为单元格子对象(bare);
        Log.Info($"物品已强制放置到格子 {bare.SiblingIndex}");
    }
}
