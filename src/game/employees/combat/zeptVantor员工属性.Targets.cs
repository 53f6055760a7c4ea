/*
 * Keeps one present target in 攻击目标 beside a list of listed targets. 添加攻击目标 and 寻找最近的攻击目标 both go
 * through 设置攻击目标, which checks the target and starts the chase; Disengage, or setting null, ends
 * it. Each update runs 清理死亡目标 before the fighting code reads 攻击目标, so Fight only gets a target
 * that has just passed IsTargetValid.
 */
namespace Vantor.Game;

// A target is any component of an object that has hit points.
public partial class zeptVantor员工属性
{
    public Component? 攻击目标;
    public List<Component> 当前正在攻击的目标列表 = [];

    /// <summary>
    /// An inactive object fails as well, so deactivating a target ends the fight just as its death
    /// does.
    /// </summary>
    public static bool IsTargetValid(Component? 目标) => HealthOf(目标) is { 当前血量: > 0, Object.IsActiveInScene: true };

    public float 获取目标当前血量(Component? 目标) => HealthOf(目标)?.当前血量 ?? 0;

    /// <summary>Starts the chase, and allows the first hit at once. Null means no target.</summary>
    public void 设置攻击目标(Component? 新目标)
    {
        新目标 = 新目标.OrNull();
        // A refused target leaves the present one, its chase and the timer untouched.
        if (新目标 is not null && Objection(新目标) is { } objection)
        {
            Log.Warning($"[{Name}] {objection}");
            return;
        }

        Log.Info($"[{Name}] 攻击目标已从 [{攻击目标.OrNull()?.Name ?? "无"}] 更改为 [{新目标?.Name ?? "无"}]");
        (攻击目标, 是否在攻击中, 攻击计时器) = (新目标, false, 0);
        if (新目标 is null)
        {
            清除移动控制器目标();
            return;
        }

        if (!当前正在攻击的目标列表.Contains(新目标))
            当前正在攻击的目标列表.Add(新目标);
        // Without a controller this only warns, and 跟随目标 steps straight at the target instead.
        设置移动控制器目标(新目标.Object);
    }

    /// <summary>Lists a target, which becomes the present one only if there is none.</summary>
    public void 添加攻击目标(Component? 目标)
    {
        if (!目标.IsAlive() || 目标 == this || 当前正在攻击的目标列表.Contains(目标))
            return;

        if (HealthOf(目标) is null)
            Log.Warning($"[{Name}] 目标 [{目标.Name}] 没有zept血量属性组件，无法添加为攻击目标");
        // Also stops a target without the component, whose hit points read as 0.
        if (获取目标当前血量(目标) <= 0)
            return;

        当前正在攻击的目标列表.Add(目标);
        Log.Info($"[{Name}] 添加攻击目标: [{目标.Name}]");
        if (!攻击目标.IsAlive())
            设置攻击目标(目标);
    }

    public void 移除攻击目标(Component? 目标)
    {
        if (目标 is null)
            return;

        Log.InfoIf(当前正在攻击的目标列表.Remove(目标), $"[{Name}] 移除攻击目标: [{目标.Name}]");
        if (目标 == 攻击目标)
            Disengage();
    }

    public void 清空攻击目标()
    {
        Log.Info($"[{Name}] 清空所有攻击目标");
        当前正在攻击的目标列表.Clear();
        Disengage();
    }

    /// <summary>Picks whatever is nearest and alive, even a colleague.</summary>
    public void 寻找最近的攻击目标()
    {
        // The range is exclusive here but inclusive in Fight: with 攻击范围 at 5, a carrier at exactly
        // 5 can be hit but is not found.
        var nearest = Scene.FindAll<zept血量属性>()
            .Where(health => health.Object != Object && health.是否存活() && DistanceTo(health) < 攻击范围)
            .MinBy(DistanceTo);
        if (nearest is null)
        {
            Log.Info($"[{Name}] 在攻击范围内未找到有效目标");
            return;
        }

        设置攻击目标(nearest);
        Log.Info($"[{Name}] 寻找到最近的攻击目标: [{nearest.Name}]");
    }

    private static zept血量属性? HealthOf(Component? target) => target.OrNull()?.Get<zept血量属性>();

    /// <summary>
    /// The self check comes first, so it wins whatever the employee's own hit points are.
    /// </summary>
    private string? Objection(Component target) => HealthOf(target) switch
    {
        _ when target == this => "不能将自身设置为攻击目标",
        null => $"目标 [{target.Name}] 没有zept血量属性组件，无法设置为攻击目标",
        { 当前血量: <= 0 } => $"目标 [{target.Name}] 已死亡，无法设置为攻击目标",
        _ => null,
    };

    private void 清理死亡目标()
    {
        if (攻击目标 is not null && !IsTargetValid(攻击目标))
        {
            Log.Info($"[{Name}] 目标 [{攻击目标.Name}] 已死亡，移除攻击目标");
            Disengage();
        }

        当前正在攻击的目标列表.RemoveAll(static target => !IsTargetValid(target));
    }

    /// <summary>
    /// Leaves the list and 攻击计时器 alone; the timer returns to 0 when 设置攻击目标 accepts the next target.
    /// </summary>
    private void Disengage()
    {
        (攻击目标, 是否在攻击中) = (null, false);
        清除移动控制器目标();
    }
}
