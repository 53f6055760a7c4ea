namespace Vantor.Game;

/// <summary>The keys of <see cref="zept员工2d移动.状态变更事件"/>, and the value that comes with each.</summary>
public static class WalkerEvents
{
    /// <summary>With the new target, which may be null.</summary>
    public const string 目标改变 = "目标改变";

    public const string 停止前往 = "停止前往";

    /// <summary>With whether the walker is selected now.</summary>
    public const string 选择状态改变 = "选择状态改变";

    /// <summary>With the home sprite.</summary>
    public const string 前往安排位置 = "前往安排位置";

    /// <summary>Not raised on arriving home.</summary>
    public const string 到达目标 = "到达目标";

    /// <summary>With a <see cref="DoorCrossing"/>, even when the door refused.</summary>
    public const string 门节点传送 = "门节点传送";
}

/// <summary>The names of the two doors of a walker's teleport, and why it needed them.</summary>
public sealed record DoorCrossing(string 源门, string 目标门, string 需求类型);
