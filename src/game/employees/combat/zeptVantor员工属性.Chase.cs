namespace Vantor.Game;

public partial class zeptVantor员工属性
{
    /// <summary>Chases over the navigation mesh. Looked for on the object and under it when unset.</summary>
    public 随机移动控制器? 移动控制器;

    /// <summary>Whether the employee steps straight at the target while the controller is not chasing it.</summary>
    public bool 是否跟随目标 = true;

    /// <summary>The speed of those steps, in units a second.</summary>
    public float 跟随速度 = 5;

    /// <summary>The distance at which those steps end.</summary>
    public float 最小攻击距离 = 2;

    public void 设置移动控制器(随机移动控制器? 控制器) => 移动控制器 = 控制器;

    public void 开始跟随目标(SceneObject 目标) => 设置移动控制器目标(目标);

    public void 停止跟随目标() => 清除移动控制器目标();

    public void 设置移动控制器目标(SceneObject 目标)
    {
        if (FindController() is not { } controller)
        {
            Log.Warning($"[{Name}] 未找到随机移动控制器组件，无法设置跟随目标");
            return;
        }

        controller.设置NavMesh目标(目标, true);
        Log.Info($"[{Name}] 已设置移动控制器跟随目标: {目标.Name}");
    }

    public void 清除移动控制器目标()
    {
        if (!移动控制器.IsAlive())
            return;

        var agent = 移动控制器.Get<NavAgent>();
        if (agent is null or { IsRunning: true, IsOnMesh: true })
            移动控制器.停止NavMesh移动公开();
        else if (agent.IsRunning)
            agent.ClearPath();
        Log.Info($"[{Name}] 已清除移动控制器跟随目标");
    }

    private 随机移动控制器? FindController() => 移动控制器 = 移动控制器.OrNull() ?? Object.GetInChildren<随机移动控制器>();

    private void 跟随目标()
    {
        if (是否跟随目标 && 攻击目标.IsAlive() && 移动控制器.OrNull()?.正在使用NavMesh移动 != true && DistanceTo(攻击目标) > 最小攻击距离)
            使用传统移动跟随目标(攻击目标.Position);
    }

    private void 使用传统移动跟随目标(Vector3 goal)
    {
        var direction = (goal - Position).Normalized;
        Object.Position += direction * 跟随速度 * Time.Delta;
        if (direction != default)
            Object.Rotation = Quaternion.LookingAlong(direction);
    }
}
