namespace Vantor.Game;

// The corridor route: its own list in order, and after it the general waypoints that bear its name as their level.
public sealed partial class 行走路线标点系统
{
    private const string NumberedPrefix = "路线点";

    public List<路线标点> 走廊路线标点列表 = [];
    public string 走廊路线名称 = "默认走廊";

    /// <summary>The last point leads back to the first.</summary>
    public bool 走廊路线循环;

    // How an authoring view draws it.
    public Color 走廊路线颜色 = Color.Blue;
    public float 走廊路线宽度 = 1.5f;
    public bool 启用走廊路线 = true;
    public bool 走廊显示方向箭头 = true;

    public List<路线标点> 获取走廊路线标点() =>
    [
        .. 走廊路线标点列表,
        .. 路线标点列表.Where(point => point.是否走廊标点(走廊路线名称)).OrderBy(point => point.路线标点名称, StringComparer.Ordinal),
    ];

    public List<Vector3> 获取走廊路线连接点() => [.. 获取走廊路线标点().Where(point => point.是否有效()).Select(point => point.获取位置())];

    public int 获取走廊路线线段数() => Math.Max(获取走廊路线连接点().Count - (走廊路线循环 ? 0 : 1), 0);

    public int 获取下一个路线点编号() => 获取走廊路线标点().Select(NumberOf).Append(0).Max() + 1;

    public void 添加走廊路线标点(路线标点 point) => 插入走廊路线标点(走廊路线标点列表.Count, point);

    /// <summary>An index out of range appends.</summary>
    public void 插入走廊路线标点(int 索引, 路线标点 point)
    {
        if (!走廊路线标点列表.Contains(point))
            走廊路线标点列表.Insert(IsCorridorIndex(索引) ? 索引 : 走廊路线标点列表.Count, point);
    }

    public void 移动走廊标点顺序(int 旧索引, int 新索引)
    {
        if (!IsCorridorIndex(旧索引) || !IsCorridorIndex(新索引))
            return;

        var point = 走廊路线标点列表[旧索引];
        走廊路线标点列表.RemoveAt(旧索引);
        走廊路线标点列表.Insert(新索引, point);
    }

    public 路线标点 添加走廊标点(string 名称, SceneObject? marker)
    {
        var point = new 路线标点 { 路线标点名称 = 名称, 路线标点1 = marker, 所属等级 = 走廊路线名称 };
        添加走廊路线标点(point);
        return point;
    }

    public 路线标点 添加走廊标点自动命名(SceneObject? marker)
    {
        var point = 添加走廊标点($"{NumberedPrefix}{获取下一个路线点编号()}", marker);
        Log.Info($"已添加走廊标点: {point.路线标点名称}");
        return point;
    }

    public void 标记为走廊标点(路线标点 point)
    {
        point.所属等级 = 走廊路线名称;
        if (路线标点列表.Remove(point))
            添加走廊路线标点(point);
    }

    /// <summary>Works on a copy, since the general list itself may be given.</summary>
    public void 批量标记为走廊标点(IEnumerable<路线标点> points) => points.ToList().ForEach(标记为走廊标点);

    private static int NumberOf(路线标点 point) =>
        point.路线标点名称.StartsWith(NumberedPrefix, StringComparison.Ordinal)
        && int.TryParse(point.路线标点名称.AsSpan(NumberedPrefix.Length), out var number) ? number : 0;

    private bool IsCorridorIndex(int index) => index >= 0 && index < 走廊路线标点列表.Count;
}
