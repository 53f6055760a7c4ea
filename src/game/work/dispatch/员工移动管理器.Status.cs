/*
 * Rebuilds two snapshots from the evaluators' rosters, the task list and the waiting picks: who
 * stands in each work area, and what employees do for each creature. Update refreshes both
 * together, about every tenth of a second, and the slots and the hint text read the second. Info
 * objects go back to a pool at each refresh and are filled again, so a reader must not keep one
 * past the next refresh. Status queries combine the snapshot with the live tasks and picks.
 */
namespace Vantor.Game;

// The snapshots of who does what, and the statuses that are read from them.
public sealed partial class 员工移动管理器
{
    private const int FramesPerReport = 300;

    /// <summary>For each creature with somebody in its work area, who that is.</summary>
    public List<Ulkar当前员工信息> 当前在Ulkar的员工列表 = [];

    /// <summary>For each creature, who works, who goes and who waits.</summary>
    public List<Ulkar行为信息> 员工行为列表 = [];

    private readonly Stack<Ulkar当前员工信息> 当前员工信息池 = [];
    private readonly Stack<Ulkar行为信息> Ulkar行为信息池 = [];

    public 员工状态 获取员工当前状态(SceneObject? 员工)
    {
        if (!员工.IsAlive())
            return 员工状态.空闲;

        // The snapshot may lag behind. Someone just sent can still be recorded there as 待分配, which
        // ranks 1 and misses the minimum of 2, so the live task below decides.
        if (RecordedStatus(员工, atLeast: 员工状态.前往中) is { } busy)
            return busy;
        if (TaskOf(员工) is not null)
            return 员工状态.前往中;

        foreach (var pending in Ulkar待分配员工.Values)
        {
            if (pending.Contains(员工))
                return 员工状态.待分配;
        }

        return 员工状态.空闲;
    }

    public string 获取员工状态显示(SceneObject? 员工) => 获取员工当前状态(员工) switch
    {
        员工状态.待分配 => "○ 待分配",
        员工状态.前往中 => "→ 前往中",
        员工状态.工作中 => "● 工作中",
        _ => "",
    };

    private int 获取优先级(SceneObject 员工) => (int)(RecordedStatus(员工, atLeast: 员工状态.待分配) ?? 员工状态.空闲);

    private bool IsBusy(SceneObject employee, out 员工状态 status) => (status = 获取员工当前状态(employee)) >= 员工状态.前往中;

    /// <summary>
    /// The first record that reaches the minimum wins, in creature order, not the highest. With a
    /// minimum of 前往中, going to the first creature and working at the second gives 前往中.
    /// </summary>
    private 员工状态? RecordedStatus(SceneObject employee, 员工状态 atLeast)
    {
        foreach (var info in 员工行为列表)
        {
            foreach (var record in info.员工行为列表)
            {
                if (record.员工对象 == employee && record.Status >= atLeast)
                    return record.Status;
            }
        }

        return null;
    }

    private void 刷新员工行为列表优化()
    {
        Recycle(员工行为列表, Ulkar行为信息池);
        foreach (var creature in 获取所有Ulkar对象优化())
        {
            if (获取Ulkar名称缓存版(creature) is not { Length: > 0 } name)
                continue;

            var info = Ulkar行为信息池.TryPop(out var spare) ? spare : new();
            (info.Ulkar名称, info.Ulkar对象) = (name, creature);
            // A pooled object still holds the records of its last use.
            info.清理();
            // Strongest first: the later steps skip whoever is already held, so someone who works
            // here and still has a task is listed only as working.
            RecordWorking(info);
            RecordGoing(info);
            RecordPending(info);
            if (info.员工行为列表.Count == 0)
                info.员工行为列表.Add(员工行为记录.Nobody);
            员工行为列表.Add(info);
        }

        if (Time.Frame % FramesPerReport == 0)
            DebugLog($"员工行为列表更新完成，共 {员工行为列表.Count} 个Ulkar有行为记录");
    }

    private void RecordWorking(Ulkar行为信息 info)
    {
        if (获取工作评价脚本(info.Ulkar对象) is not { } evaluator)
            return;

        foreach (var record in evaluator.Vantor公司员工列表)
        {
            if (record.员工对象.IsAlive())
                info.Record(record.员工对象, 员工行为记录.Working);
        }
    }

    /// <summary>
    /// Tasks are matched by the creature's object, whereas waiting picks are matched by its name.
    /// </summary>
    private void RecordGoing(Ulkar行为信息 info)
    {
        foreach (var task in 正在执行前往目标的对象列表)
        {
            if (task.目标Ulkar对象 == info.Ulkar对象 && task.员工对象.IsAlive() && !info.Holds(task.员工对象))
                info.Record(task.员工对象, 员工行为记录.Going);
        }
    }

    private void RecordPending(Ulkar行为信息 info)
    {
        foreach (var employee in PendingFor(info.Ulkar名称))
        {
            if (employee.IsAlive() && !info.Holds(employee))
                info.Record(employee, 员工行为记录.Pending);
        }
    }

    private void 刷新当前在Ulkar的员工列表优化()
    {
        // Emptied before the catalogue check, so without a catalogue the list is empty rather than
        // stale.
        Recycle(当前在Ulkar的员工列表, 当前员工信息池);
        if (!Ulkar资料脚本.IsAlive())
            return;

        foreach (var creature in PlacedCreatures)
        {
            if (获取工作评价脚本(creature.指定的Ulkar对象) is not { Vantor公司员工列表: { Count: > 0 } roster })
                continue;

            var info = 当前员工信息池.TryPop(out var spare) ? spare : new();
            (info.Ulkar名称, info.Ulkar对象) = (creature.Ulkar名称, creature.指定的Ulkar对象);
            info.清理();
            foreach (var record in roster)
                info.员工列表.Add(new(record.员工对象名称, record.员工对象, record.工作次数));
            当前在Ulkar的员工列表.Add(info);
        }

        if (Time.Frame % FramesPerReport == 0)
            DebugLog($"实时检测完成，当前有 {当前在Ulkar的员工列表.Count} 个Ulkar有员工在工作区域内");
    }

    private static void Recycle<T>(List<T> snapshot, Stack<T> pool)
    {
        foreach (var info in snapshot)
            pool.Push(info);
        snapshot.Clear();
    }
}
