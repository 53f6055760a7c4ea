/*
 * Passes targets to the walker and runs the cooldown loop. 设置目标并前往 only stores a target and raises
 * a flag, which HandOverTarget, called from Update, uses up. The routine started in Start checks
 * the linked room once per 冷却检测间隔, sends the employee home when it cools and back afterwards;
 * 正在等待冷却结束 remembers that a return is due.
 */
namespace Vantor.Game;

// What the agent asks of the walker: targets, and the walk home while a room cools down.
public sealed partial class zept工作效率
{
    public void 设置目标并前往(SceneObject? target)
    {
        (要到达的目标, 是否前往目标) = (target, true);
        Log.Info($"{Name} 设置目标 [{target?.Name}] 并触发前往");
    }

    public void 手动同步目标到移动脚本()
    {
        if (!移动脚本.IsAlive() || !要到达的目标.IsAlive())
        {
            Log.Warning($"{Name} 手动同步失败：移动脚本或目标为空");
            return;
        }

        移动脚本.同步设置目标(要到达的目标);
        Log.Info($"{Name} 手动同步目标 [{要到达的目标.Name}] 到移动脚本");
    }

    public void 停止移动前往目标()
    {
        if (!移动脚本.IsAlive())
            return;

        移动脚本.同步停止前往目标();
        Log.Info($"{Name} 让移动脚本停止前往目标");
    }

    /// <summary>Called by the walker when it is home.</summary>
    public void 已到达安排位置() => Log.Info($"[{Name}] 已到达安排所在位置，等待冷却结束");

    public SceneObject? 获取移动脚本的目标() => 移动脚本.OrNull()?.要到达的目标;

    public bool 获取是否工作区域在冷却() => 是否工作区域在冷却;

    private void HandOverTarget()
    {
        if (!是否前往目标 || !移动脚本.IsAlive())
            return;

        // Lowered before the target is checked, so a dead target is warned about once and not in
        // each frame. Without a live walker the flag stays up and the request waits.
        是否前往目标 = false;
        if (!要到达的目标.IsAlive())
        {
            Log.Warning($"{Name} 要到达的目标为空，无法同步到移动脚本！");
            return;
        }

        移动脚本.同步设置目标(要到达的目标);
        Log.Info($"{Name} 同步目标 [{要到达的目标.Name}] 到移动脚本");
    }

    private IEnumerable<Wait> 冷却检测协程体()
    {
        while (true)
        {
            yield return Wait.Seconds(冷却检测间隔);

            // No linked room reads as not cooling, so losing the link also ends the wait.
            var cooling = 关联工作评价脚本.OrNull()?.是否在冷却中() ?? false;
            Note(ref 是否工作区域在冷却, cooling, "工作区域进入冷却状态", "工作区域冷却结束");
            // A walker busy with a target is left alone; the next pass looks again.
            if (移动脚本.OrNull() is not { 是否前往目标: false } walker)
                continue;

            if (cooling && !正在等待冷却结束 && !walker.正在前往安排位置)
                前往安排所在位置(walker);
            else if (!cooling && 正在等待冷却结束)
                返回工作区域(walker);
        }
    }

    private void 前往安排所在位置(zept员工2d移动 walker)
    {
        Log.Info($"[{Name}] 检测到工作区域冷却，准备前往安排所在位置");
        // Leaves 正在等待冷却结束 down, so the next pass tries again while the room still cools.
        if (walker.当前安排所在位置.OrNull() is not { } home)
            return;

        walker.前往安排所在位置();
        正在等待冷却结束 = true;
        Log.Info($"[{Name}] 开始前往安排所在位置: {home.Name}");
    }

    /// <summary>Only an employee whose home is within reach of the room still has it linked, and so goes back.</summary>
    private void 返回工作区域(zept员工2d移动 walker)
    {
        Log.Info($"[{Name}] 工作区域冷却结束，准备返回工作区域");
        正在等待冷却结束 = false;
        if (关联工作评价脚本.OrNull() is not { } room)
            return;

        if (walker.正在前往安排位置)
            walker.同步停止前往目标();
        walker.同步设置目标(room.Object);
        Log.Info($"[{Name}] 冷却结束，返回工作区域: {room.Name}");
    }
}
