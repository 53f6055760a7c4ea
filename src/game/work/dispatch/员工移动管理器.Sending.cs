/*
 * Turns picks into walks by two routes: the confirm button sends the selected creature's waiting
 * picks, and the route walk sends the employees chosen for the registered creatures. Both go
 * through 使用NavMesh前往目标, which checks the components, and then Send, which sets the walker's
 * target and keeps a task. The dispatcher's Update settles the tasks every third frame and drops
 * those that are over. The task list also feeds the status code, so an employee counts as on the
 * way as soon as Send returns.
 */
namespace Vantor.Game;

// Sending employees over the navigation mesh, and following them until they arrive or give up.
public sealed partial class 员工移动管理器
{
    private const float WorkAreaReach = 1.5f;

    /// <summary>Serves when the work area has gone.</summary>
    private const float CreatureReach = 2;

    /// <summary>Sends everyone who is chosen, for whichever creature.</summary>
    public Button? 点击执行路线行走按钮;
    public SceneObject? 点击执行路线行走按钮要隐藏的对象;

    /// <summary>One task for each employee who is sent and has not arrived.</summary>
    public List<员工任务信息> 正在执行前往目标的对象列表 = [];

    /// <summary>Tasks that others keep. The dispatcher only searches and clears them.</summary>
    public List<员工任务信息> 正在执行路线跟随的对象列表 = [];

    public List<员工任务信息> 获取当前任务列表() => 正在执行前往目标的对象列表;

    /// <summary>Sends the selected creature's pending employees.</summary>
    public void 确定按钮分配员工并执行移动()
    {
        if (!HasSelection)
            Log.Warning(SelectFirst);
        else if (EntryNamed(当前选中的Ulkar) is not { } entry)
            Log.Warning($"未找到Ulkar '{当前选中的Ulkar}' 的分配信息");
        else if (!entry.Ulkar对象.IsAlive())
            Log.Warning($"Ulkar '{当前选中的Ulkar}' 没有关联的对象");
        else if (entry.选择的员工.Count == 0)
            Log.Warning($"请先为Ulkar '{当前选中的Ulkar}' 分配员工");
        else
            SendPending(entry);
    }

    /// <summary>Sends every creature's chosen employees, and forgets the choices.</summary>
    public void 为Ulkar执行路线行走()
    {
        if (有员工的Ulkar列表.Count == 0)
        {
            Log.Warning("没有Ulkar分配信息！");
            return;
        }

        // Entries go in list order, and each walk adds its task at once. An employee chosen for
        // two creatures is therefore sent to the first, found busy for the second and not
        // redirected.
        foreach (var entry in 有员工的Ulkar列表)
        {
            SendChosen(entry);
            entry.选择的员工.Clear();
        }

        更新槽位显示基于行为列表();
    }

    public void 使用NavMesh前往目标(SceneObject? 员工, SceneObject? 目标)
    {
        if (!员工.IsAlive())
            Log.Warning("员工对象为空！");
        else if (!目标.IsAlive())
            Log.Warning("目标对象为空！");
        else if (获取员工控制器(员工) is not { } controller)
            Log.Warning($"对象 [{员工.Name}] 没有随机移动控制器组件！");
        else if (获取导航代理(员工) is null)
            Log.Warning($"对象 [{员工.Name}] 没有导航网格代理组件，无法在导航网格上移动！");
        else
            Send(controller, 目标);
    }

    public void 前往指定目标(SceneObject? 员工, SceneObject? 目标)
    {
        if (目标 is null)
            Log.Warning("目标Transform为空！");
        else
            使用NavMesh前往目标(员工, 目标);
    }

    public bool 是否正在执行任务(SceneObject? 员工) => 员工.IsAlive() && (
        TaskOf(员工) is not null
        || 正在执行路线跟随的对象列表.Exists(task => task.员工对象 == 员工)
        || 获取员工控制器(员工) is { 正在使用NavMesh移动: true });

    /// <summary>Stops everyone who is on the way and drops the pending picks. The choices stay.</summary>
    public void 清空所有任务()
    {
        // Walkers are stopped before the lists are cleared, because they are found through the
        // task list.
        foreach (var task in 正在执行前往目标的对象列表)
        {
            if (获取员工控制器(task.员工对象) is { 正在使用NavMesh移动: true } controller)
                controller.停止NavMesh移动公开();
        }

        正在执行前往目标的对象列表.Clear();
        正在执行路线跟随的对象列表.Clear();
        Ulkar待分配员工.Clear();
    }

    private void 点击执行路线行走按钮关联方法()
    {
        为Ulkar执行路线行走();
        点击执行路线行走按钮要隐藏的对象.OrNull()?.SetActive(false);
    }

    private void SendPending(Ulkar员工分配信息 entry)
    {
        var pending = PendingFor(entry.Ulkar名称);
        // The filter runs lazily over the live list, so nothing in this loop may add or remove
        // picks; the clearing waits until after it.
        foreach (var employee in pending.Where(static picked => picked.IsAlive()))
        {
            if (IsBusy(employee, out var status))
                Log.Warning($"员工 {employee.Name} 正在{status}，跳过");
            else
                使用NavMesh前往目标(employee, entry.Ulkar对象);
        }

        pending.Clear();
        更新槽位显示基于行为列表();
    }

    /// <summary>
    /// Skips the dead and the busy. If nobody is left, which includes an empty choice, it only
    /// warns and the waiting picks stay; otherwise all of the creature's waiting picks are dropped,
    /// also those of employees not sent.
    /// </summary>
    private void SendChosen(Ulkar员工分配信息 entry)
    {
        if (!entry.Ulkar对象.IsAlive())
        {
            Log.Warning($"Ulkar [{entry.Ulkar名称}] 没有设置Ulkar对象！");
        }
        else if (entry.选择的员工.FindAll(employee => employee.IsAlive() && !IsBusy(employee, out _)) is { Count: > 0 } free)
        {
            free.ForEach(employee => 使用NavMesh前往目标(employee, entry.Ulkar对象));
            PendingFor(entry.Ulkar名称).Clear();
        }
        else
        {
            Log.Warning($"Ulkar [{entry.Ulkar名称}] 分配的员工都在执行任务中！");
        }
    }

    /// <summary>
    /// Keeps one task per employee: sending someone who is already walking stops that walk and
    /// rewrites the task with the new target instead of adding another.
    /// </summary>
    private void Send(随机移动控制器 controller, SceneObject target)
    {
        var spot = 获取Ulkar工作区域位置(target) ?? target;
        if (controller.是否随机移动)
            controller.设置是否随机移动(false);
        if (controller.正在使用NavMesh移动)
            controller.停止NavMesh移动公开();
        (controller.要到达的目标, controller.点击前往目标) = (spot, true);

        if (TaskOf(controller.Object) is not { } task)
            正在执行前往目标的对象列表.Add(task = new(controller.Object));
        (task.正在前往目标, task.目标Ulkar对象, task.目标工作区域位置) = (target.Name, target, spot);
    }

    private SceneObject? 获取Ulkar工作区域位置(SceneObject creature) =>
        获取工作评价脚本(creature) is { } evaluator ? evaluator.员工工作区域碰撞体.OrNull()?.Object ?? evaluator.Object : null;

    private 员工任务信息? TaskOf(SceneObject employee)
    {
        foreach (var task in 正在执行前往目标的对象列表)
        {
            if (task.员工对象 == employee)
                return task;
        }

        return null;
    }

    private void 更新任务完成状态优化()
    {
        // Runs backwards so that RemoveAt shifts only tasks that were already looked at.
        for (var i = 正在执行前往目标的对象列表.Count - 1; i >= 0; i--)
        {
            if (Settle(正在执行前往目标的对象列表[i]))
                正在执行前往目标的对象列表.RemoveAt(i);
        }
    }

    /// <summary>Says whether the task is over: its employee has arrived, has given up or is gone.</summary>
    private bool Settle(员工任务信息 task)
    {
        if (获取员工控制器(task.员工对象) is not { } controller)
            return true;
        if (controller.正在使用NavMesh移动)
            return false;
        // Standing still short of the goal ends the task only when 点击前往目标 is false. While the flag
        // that Send raised is still up, the task is kept.
        if (!HasArrived(task))
            return !controller.点击前往目标;

        触发Ulkar工作区域(task.员工对象, task.正在前往目标, task.目标Ulkar对象);
        return true;
    }

    /// <summary>
    /// With the work area alive, a distance of 1.4 is arrival and 1.5 is not. Without it the
    /// creature's own position counts, with a reach of 2. If both are gone the task counts as
    /// arrived, so it ends once the walker stops.
    /// </summary>
    private static bool HasArrived(员工任务信息 task) => task.目标工作区域位置.IsAlive()
        ? Vector3.Distance(task.员工对象.Position, task.目标工作区域位置.Position) < WorkAreaReach
        : !task.目标Ulkar对象.IsAlive() || Vector3.Distance(task.员工对象.Position, task.目标Ulkar对象.Position) < CreatureReach;

    /// <summary>
    /// Starts no work: it only takes the employee off the waiting list, and only where an evaluator
    /// is found.
    /// </summary>
    private void 触发Ulkar工作区域(SceneObject employee, string name, SceneObject? creature)
    {
        if (获取工作评价脚本(creature.OrNull() ?? EntryNamed(name)?.Ulkar对象) is not null)
            PendingFor(name).Remove(employee);
    }
}
