namespace Vantor.Game;

// The watch on its room: outside it falls back to wandering, and back inside it takes up its earlier order.
public sealed partial class Ruskel移动系统
{
    private const float ShortestGrace = 0.1f;

    public bool 启用房间范围检测 = true;
    public float 房间范围检测间隔 = 0.5f;
    public bool 不在房间范围时强制随机移动 = true;

    private float 下次房间范围检测时间;
    private bool 上次检测在房间范围内 = true;
    private float 离开房间缓冲时间 = 1;
    private Routine? 恢复原状态协程;
    private bool 原始随机移动状态, 原始是否前往目标;
    private SceneObject? 原始目标位置;

    private bool 正在等待恢复原状态 => 恢复原状态协程 is { IsRunning: true };

    /// <summary>Makes the present order the one that it takes up again in its room.</summary>
    public void 保存原始状态() => (原始随机移动状态, 原始是否前往目标, 原始目标位置) = (是否随机移动, 是否前往目标, 要到达的目标);

    public void 设置离开房间缓冲时间(float 秒数) => 离开房间缓冲时间 = MathF.Max(秒数, ShortestGrace);

    public void 设置关联Ulkar房间范围(Ulkar房间范围? 房间)
    {
        (关联Ulkar房间范围脚本, 下次房间范围检测时间, 上次检测在房间范围内) = (房间, 0, true);
        if (房间.IsAlive())
            Note($"设置关联房间范围: {房间.Name}");
    }

    public void 设置房间范围检测启用(bool 启用)
    {
        启用房间范围检测 = 启用;
        if (!启用)
            恢复原状态协程?.Stop();
    }

    /// <summary>Without a room, or without its sprite, everywhere is inside.</summary>
    public bool 获取是否在房间范围内()
    {
        if (Room?.精灵渲染器.OrNull()?.Bounds is { } extent)
            return 碰撞体组件.IsAlive() ? extent.Intersects(碰撞体组件.Bounds) : extent.Contains(Position);

        if (Room is not null)
            Warn("关联的Ulkar房间范围脚本没有设置精灵渲染器");
        return true;
    }

    private void 处理房间范围检测()
    {
        if (Time.Now < 下次房间范围检测时间)
            return;

        下次房间范围检测时间 = Time.Now + 房间范围检测间隔;
        var inside = 获取是否在房间范围内();
        if (inside && !上次检测在房间范围内)
            处理进入房间范围();
        if (!inside && 上次检测在房间范围内)
            处理离开房间范围();
        上次检测在房间范围内 = inside;

        if (!inside && 不在房间范围时强制随机移动 && !(是否随机移动 || 是否出逃 || 是否前往目标))
            强制切换为随机移动();
    }

    private void 处理进入房间范围()
    {
        Note($"进入房间范围: {Room?.Name}");
        恢复原状态协程?.Stop();
        if (不在房间范围时强制随机移动)
            恢复原始移动模式();
    }

    private void 处理离开房间范围()
    {
        Note($"离开房间范围: {Room?.Name}");
        Restart(ref 恢复原状态协程, 延迟恢复检测());
    }

    private IEnumerable<Wait> 延迟恢复检测()
    {
        yield return Wait.Seconds(离开房间缓冲时间);
        if (!获取是否在房间范围内() && 不在房间范围时强制随机移动)
            强制切换为随机移动();
    }

    private void 恢复原始移动模式()
    {
        Note("回到房间范围内，恢复原始移动模式");
        停止随机移动();
        if (原始是否前往目标 && 原始目标位置.IsAlive())
        {
            SetOutFor(原始目标位置);
        }
        else if (原始随机移动状态)
        {
            是否随机移动 = true;
            StartWandering();
        }
        else
        {
            是否随机移动 = 是否前往目标 = false;
        }
    }

    private void 强制切换为随机移动()
    {
        Note("不在房间范围内，强制切换为随机移动模式");
        if (!正在等待恢复原状态 && !是否随机移动)
            保存原始状态();
        停止出逃模式();
        是否随机移动 = true;
        停止前往目标();
    }
}
