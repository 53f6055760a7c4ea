using System.Diagnostics.CodeAnalysis;

namespace Vantor.Game;

// Where the item rests, and which cells are taken.
public sealed partial class 单元格覆盖脚本
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Quaternion QuarterTurn = Quaternion.Euler(new(0, 0, 90));

    private SceneObject? 网格Transform;
    private int 网格约束数量 = 1;
    private int 网格行数;
    private Vector2 格子大小;
    private Vector2 格子间距;

    /// <summary>The cells that each resting item holds. All items share it, whichever grid they are in.</summary>
    private static Dictionary<UiRect, HashSet<int>> 所有物品占用格子 => Runtime.Shared<Occupancy>().Cells;

    [MemberNotNullWhen(true, nameof(关联的网格布局组), nameof(网格Transform))]
    private bool IsBound => 关联的网格布局组.IsAlive() && 网格Transform.IsAlive();

    private IReadOnlyList<SceneObject> Cells => 网格Transform?.Children ?? [];
    private int 网格子物体数量 => Cells.Count;
    private Footprint? RestingPlace => IsBound ? 获取物品占用的格子索引(关联的网格布局组) : null;

    /// <summary>Moves it to the first free place; false if there is none, or it has not joined a grid yet.</summary>
    public bool 重新尝试放置() => 尝试放置到合适格子();

    public bool 检查单元格是否被其他物品占用(int index)
    {
        foreach (var (item, cells) in 所有物品占用格子)
        {
            if (item != 自身Rect && cells.Contains(index))
                return true;
        }

        return false;
    }

    /// <summary>The cells that it covers, if it rests in that grid.</summary>
    internal Footprint? 获取物品占用的格子索引(GridLayout grid) =>
        Object.Parent is { } cell && cell.Parent == grid.Object ? Footprint.At(cell.SiblingIndex, Span, grid.ConstraintCount) : null;

    /// <summary>Gives up its cells; returns whether it held any.</summary>
    internal bool 清理格子占用记录() => 所有物品占用格子.Remove(自身Rect);

    internal void 设置对象为单元格子对象(SceneObject cell)
    {
        Object.SetParent(cell, keepWorld: false);
        CentreInParent();
    }

    private void CentreInParent()
    {
        自身Rect.Set(Middle, Middle, Middle, default, 自身Rect.Size);
        Object.SiblingIndex = int.MaxValue;
        if (IsBound)
            更新物体大小();
    }

    private void 更新网格缓存数据()
    {
        if (!IsBound)
            return;

        网格约束数量 = 关联的网格布局组.ConstraintCount;
        网格行数 = 网格子物体数量 / 网格约束数量;
        (格子大小, 格子间距) = (关联的网格布局组.CellSize, 关联的网格布局组.Spacing);
    }

    // Always the unturned size: the rotation turns the rectangle.
    private void 更新物体大小() => 自身Rect.Size = (格子大小 + 格子间距) * new Vector2(物品宽度, 物品高度) - 格子间距;

    private void SetTurned(bool turned) => (是否是旋转的, Object.Rotation) = (turned, turned ? QuarterTurn : 原始旋转);

    private bool 检查单元格区域是否可用(Cell start)
    {
        Footprint area = new(start, Span, 网格约束数量);
        if (!IsBound || !area.Fits(网格行数))
            return false;

        for (var n = 0; n < area.Count; n++)
        {
            if (area[n] >= 网格子物体数量 || 检查单元格是否被其他物品占用(area[n]) || HoldsAnotherItem(Cells[area[n]]))
                return false;
        }

        return true;
    }

    private bool HoldsAnotherItem(SceneObject cell)
    {
        for (var i = 0; i < cell.Children.Count; i++)
        {
            if (cell.Children[i] != Object && cell.Children[i].Get<单元格覆盖脚本>() is not null)
                return true;
        }

        return false;
    }

    /// <summary>First fit in reading order, trying each cell unturned and then turned.</summary>
    private bool 尝试放置到合适格子()
    {
        if (!IsBound)
            return false;

        更新网格缓存数据();
        for (var index = 0; index < 网格子物体数量; index++)
        {
            if (TryRestAt(index, turned: false) || TryRestAt(index, turned: true))
                return true;
        }

        SetTurned(false);
        return false;
    }

    private bool TryRestAt(int index, bool turned)
    {
        是否是旋转的 = turned;
        if (!检查单元格区域是否可用(Footprint.At(index, Span, 网格约束数量).Start))
            return false;

        SetTurned(turned);
        RestIn(Cells[index]);
        return true;
    }

    /// <summary>The last resort: the nearest unclaimed cell, even if the item then overlaps others or the edge.</summary>
    private void 强制设置父对象()
    {
        if (!IsBound || 网格子物体数量 == 0)
            return;

        var unclaimed = Cells.Where((cell, index) => cell.Rect is not null && !检查单元格是否被其他物品占用(index));
        RestIn(unclaimed.MinBy(cell => Vector3.Distance(cell.Position, Position)) ?? Cells[0]);
        强制更新重叠();
    }

    private void RestIn(SceneObject cell)
    {
        设置对象为单元格子对象(cell);
        对齐物体中心到填充颜色中心();
        更新本物品占用格子();
    }

    private void 更新本物品占用格子()
    {
        if (RestingPlace is { } place)
            所有物品占用格子[自身Rect] = [.. place.Indices().Where(index => index < 网格子物体数量)];
    }

    private void 对齐物体中心到填充颜色中心()
    {
        if (RestingPlace is not { } place)
            return;

        Rect around = new(Cells[place[0]].Position.XY, default);
        for (var n = 1; n < place.Count; n++)
        {
            if (place[n] < 网格子物体数量)
                around = around.Including(new(Cells[place[n]].Position.XY, default));
        }

        Object.Position = around.Center.WithZ(Position.Z);
    }

    private sealed class Occupancy
    {
        public Dictionary<UiRect, HashSet<int>> Cells { get; } = [];
    }
}
