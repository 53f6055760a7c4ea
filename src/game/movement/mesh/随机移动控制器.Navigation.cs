/*
 * Takes a walk from request to arrival. 设置NavMesh目标 only stores the target and raises 点击前往目标;
 * Update then calls SetOut, which enables the agent and starts one routine for the animation and
 * one for renewing the destination. Update also asks HasArrived and, on arrival, calls
 * 停止NavMesh移动, which may hand over to the wandering. Both routines and the wandering's physics
 * step go by 正在使用NavMesh移动.
 */
namespace Vantor.Game;

// Walking to a target over the navigation mesh. The agent is enabled only meanwhile.
public sealed partial class 随机移动控制器
{
    /// <summary>Taken from the object when unset.</summary>
    public NavAgent? 脚本附着的导航网格代理;
    public SceneObject? 要到达的目标;

    /// <summary>Asks to set out in the next frame. It stays set until there are both a target and an agent.</summary>
    public bool 点击前往目标;

    /// <summary>Whether the destination keeps up with a moving target.</summary>
    public bool 是否一直跟随目标;
    public float 跟随目标更新间隔 = 0.5f;

    /// <summary>Whether the measured speed chooses the animation while the agent walks.</summary>
    public bool NavMesh移动时播放动画 = true;
    public float NavMesh动画更新间隔 = 0.1f;
    public bool 正在使用NavMesh移动;

    private Routine? NavMesh动画更新协程, 跟随目标更新协程;
    private Vector3 上次NavMesh位置;

    private NavAgent? Agent => 脚本附着的导航网格代理.OrNull();

    public void 设置NavMesh目标(SceneObject? 目标)
    {
        if (Agent is null)
            Log.Error($"[{Name}] 导航网格代理未指定，无法设置目标");
        else
            (要到达的目标, 点击前往目标) = (目标, true);
    }

    public void 设置NavMesh目标(SceneObject? 目标, bool 是否跟随)
    {
        是否一直跟随目标 = 是否跟随;
        设置NavMesh目标(目标);
    }

    public void 停止NavMesh移动公开() => 停止NavMesh移动();

    public void 设置是否跟随目标(bool 跟随)
    {
        是否一直跟随目标 = 跟随;
        // Restarting serves both settings: when following is switched off, the new routine fails
        // its loop condition and ends.
        if (正在使用NavMesh移动)
            Restart(ref 跟随目标更新协程, 跟随目标更新路径());
    }

    public void 获取导航网格代理组件()
    {
        脚本附着的导航网格代理 = Get<NavAgent>();
        if (Agent is null)
            Log.Warning($"[{Name}] 没有导航网格代理组件，请先添加");
        else
            Log.Info($"[{Name}] 已获取导航网格代理组件");
    }

    private void SetOut(NavAgent agent, SceneObject target)
    {
        点击前往目标 = false;
        // Ending the wander leg stops the body and plays the stop animation, so it has to come
        // before the walk animation is requested below.
        if (正在移动)
            立即停止移动();

        agent.Enabled = true;
        agent.SetDestination(target.Position);
        正在使用NavMesh移动 = true;
        if (NavMesh移动时播放动画)
            播放动画(移动动画名称);
        Restart(ref NavMesh动画更新协程, 更新NavMesh动画());
        Restart(ref 跟随目标更新协程, 跟随目标更新路径());
    }

    private bool HasArrived(NavAgent agent)
    {
        // Without following, the agent's remaining path decides. While following, the destination
        // is renewed only at intervals and can lag behind the target, so the straight distance to
        // the target itself is measured.
        if (!是否一直跟随目标 || !要到达的目标.IsAlive())
            return agent.RemainingDistance <= agent.StoppingDistance;

        var distance = Vector3.Distance(Position, 要到达的目标.Position);
        var arrived = distance <= agent.StoppingDistance;
        Log.InfoIf(启用详细日志 && arrived, $"[{Name}] 已跟随到达目标附近，距离: {distance:F2}");
        return arrived;
    }

    private void 停止NavMesh移动()
    {
        ReleaseAgent();
        播放动画(停止动画名称);
        (当前移动速度, 当前移动方向) = (0, default);
        Log.InfoIf(启用详细日志 && 要到达的目标.IsAlive(), 是否一直跟随目标 ? "跟随结束，但保留目标引用以便下次跟随" : "已到达目标，清空目标引用");
        if (!是否一直跟随目标)
            要到达的目标 = null;
        // ReleaseAgent has already cleared 正在使用NavMesh移动, so the restarted loop passes MayWander
        // and opens with a new leg.
        if (是否随机移动 && !正在移动)
            Restart(ref 随机移动协程, 随机移动循环());
    }

    private void ReleaseAgent()
    {
        NavMesh动画更新协程?.Stop();
        跟随目标更新协程?.Stop();
        正在使用NavMesh移动 = false;
        Agent?.Enabled = false;
    }

    private IEnumerable<Wait> 更新NavMesh动画()
    {
        while (正在使用NavMesh移动 && Agent is { } agent)
        {
            yield return Wait.Seconds(NavMesh动画更新间隔);
            // Speed comes from the ground covered, so an agent that is held up counts as standing:
            // 0.005 units in 0.1 seconds is 0.05, below StandstillSpeed.
            var speed = Vector3.Distance(Position, 上次NavMesh位置) / NavMesh动画更新间隔;
            上次NavMesh位置 = Position;
            if (!NavMesh移动时播放动画)
                continue;

            var moving = speed > StandstillSpeed;
            播放动画(moving ? 移动动画名称 : 停止动画名称);
            当前移动速度 = moving ? speed : 0;
            if (moving)
                当前移动方向 = agent.Velocity.Normalized;
        }
    }

    private IEnumerable<Wait> 跟随目标更新路径()
    {
        while (正在使用NavMesh移动 && 是否一直跟随目标 && 要到达的目标.IsAlive() && Agent is not null)
        {
            yield return Wait.Seconds(跟随目标更新间隔);
            // The target may have gone or the agent been switched off during the wait, so both are
            // checked again; the loop condition then decides whether to go on.
            if (!要到达的目标.IsAlive() || Agent is not { IsRunning: true } agent)
                continue;

            agent.SetDestination(要到达的目标.Position);
            Log.InfoIf(启用详细日志, $"[{Name}] 更新跟随路径，目标位置: {要到达的目标.Position}");
        }
    }
}
