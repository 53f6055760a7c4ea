/*
 * Keeps the slots in step with the employee records, which decide who belongs to this department.
 * 加载存档部门分配 empties all slots and seats everyone afresh, while Reconcile changes only what differs
 * and is run by the timed routine or by 手动刷新部门员工. Records count slots from 1 and the code indexes
 * them from 0, with a negative index for no slot. Fill does not notify the roster, so each path
 * does so itself after seating.
 */
namespace Vantor.Game;

// Bringing the slots in line with the employees' records: at start, at intervals and on demand.
public sealed partial class 部门管理列表脚本
{
    /// <summary>
    /// Looks the manager up again if it has gone and remembers it; the result is null while the
    /// scene has none.
    /// </summary>
    private List<员工信息>? Employees => (员工管理脚本引用 = 员工管理脚本引用.OrNull() ?? Scene.Find<员工管理脚本>())?.拥有的员工列表;

    /// <summary>Seats the department's employees afresh. One who cannot have the saved slot moves to the first free one.</summary>
    public void 加载存档部门分配()
    {
        if (Employees is not { } employees)
        {
            Log.Warning($"部门 {部门名称}：未找到员工管理脚本引用，无法加载存档部门分配");
            return;
        }

        Log.Info($"部门 {部门名称}：开始从存档加载分配到本部门的员工...");
        // 清空槽位 leaves the records assigned, which is what lets the loop below find the employees
        // again.
        ForEachSlot(清空槽位);
        foreach (var employee in employees.Where(employee => employee?.分配的部门 == 部门名称))
            SeatFromSave(employee);
        Log.Info($"部门 {部门名称}：加载完成，共加载 {获取已占据槽位数量()} 名员工到本部门");
        TellRoster();
    }

    public void 手动刷新部门员工()
    {
        if (Employees is { } employees)
            Reconcile(employees, manual: true);
    }

    public void 启动即时检测协程()
    {
        // Stops the earlier routine so that repeated calls do not leave two loops running.
        即时检测协程?.Stop();
        即时检测协程 = StartRoutine(即时检测并生成部门员工());
    }

    private IEnumerable<Wait> 即时检测并生成部门员工()
    {
        while (true)
        {
            // The wait comes first, so the first pass runs one interval after the start. Interval
            // and switch are read anew each round, so changes need no restart.
            yield return Wait.Seconds(检测生成间隔);
            if (!启用即时生成 || Employees is not { } employees)
                continue;

            // Rebuilt from the slots each round, so that IDs which no longer sit here drop out.
            已生成员工ID缓存.Clear();
            CollectSeatedIds(已生成员工ID缓存);
            Reconcile(employees, manual: false);
        }
    }

    private void SeatFromSave(员工信息 employee)
    {
        var saved = employee.对应的部门槽位位置;
        // Must be read before Fill, which would make the employee's own slot look taken. A saved
        // number of 3 means index 2.
        var wasTaken = 检查槽位是否被占据(saved - 1);
        var index = 查找指定槽位位置或空槽位(employee);
        if (index < 0)
        {
            if (wasTaken)
                Log.Warning($"部门 {部门名称}：没有空槽位可用，无法加载员工 {employee.员工名称}");
            return;
        }

        // The record follows the real seat: if slot 3 is taken and index 4 is the free one found,
        // the record now says 5.
        var number = employee.对应的部门槽位位置 = index + 1;
        Log.InfoIf(!wasTaken && number != saved, $"员工 {employee.员工名称} (ID:{employee.员工id}) 分配到空槽位 {number}");
        Fill(index, employee);
        if (wasTaken)
            Log.Info($"部门 {部门名称}：槽位 {saved} 已被占据，员工 {employee.员工名称} 分配到空槽位 {number}");
        else
            Log.Info($"部门 {部门名称}：已加载并生成员工 {employee.员工名称} 到槽位 {number}");
    }

    /// <param name="manual">A refresh on demand also rewrites the slot numbers in the records; the timed pass does not.</param>
    private void Reconcile(List<员工信息> employees, bool manual)
    {
        var changed = false;
        // Slots of vanished employees are freed first, so that newcomers can use them in the same
        // pass. The |= operator always runs its right side, so no slot is skipped once something
        // has changed.
        for (var i = 0; i < 员工槽位列表.Count; i++)
            changed |= DropIfGone(i, employees, manual);

        foreach (var employee in employees)
        {
            if (employee is null)
                continue;

            var index = 查找员工所在槽位索引(employee.员工id);
            // Those assigned here get a seat or, if seated, a new card where theirs is gone; those
            // assigned elsewhere lose the seat they still hold here.
            if (employee.分配的部门 == 部门名称)
                changed |= index < 0 ? SeatNewcomer(employee, manual) : ReplaceLostCard(index, employee, manual);
            else if (index >= 0)
                changed |= Drop(index, manual);
        }

        if (changed)
            TellRoster();
    }

    private bool SeatNewcomer(员工信息 employee, bool manual)
    {
        var index = 查找指定槽位位置或空槽位(employee);
        // With no free slot the employee stays assigned, and a later pass tries again.
        if (index < 0)
            return false;

        Fill(index, employee);
        if (manual)
        {
            employee.对应的部门槽位位置 = index + 1;
            Log.Info($"部门 {部门名称}：手动刷新生成员工 {employee.员工名称} 到槽位 {index + 1}");
        }
        else
        {
            Log.Info($"部门 {部门名称}：即时生成员工 {employee.员工名称} (ID:{employee.员工id}) 到槽位 {index + 1}");
        }

        return true;
    }

    private bool ReplaceLostCard(int index, 员工信息 employee, bool manual)
    {
        if (员工槽位列表[index].生成的员工对象.IsAlive())
            return false;

        生成员工预制体(index);
        if (manual)
            Log.Info($"部门 {部门名称}：手动刷新重新生成员工 {employee.员工名称} 的预制体");
        else
            Log.Info($"部门 {部门名称}：重新生成员工 {employee.员工名称} 的预制体（槽位 {index + 1}）");
        return true;
    }

    /// <summary>Frees the slot of an employee who has died or been removed.</summary>
    private bool DropIfGone(int index, List<员工信息> employees, bool manual)
    {
        // A slot without a record has nothing to compare with, so it is left as it is.
        if (员工槽位列表[index].关联的员工信息 is not { } seated)
            return false;

        foreach (var employee in employees)
        {
            // Compared by ID, so a different record object with the same ID still counts as
            // present.
            if (employee?.员工id == seated.员工id)
                return false;
        }

        return Drop(index, manual);
    }

    private bool Drop(int index, bool manual)
    {
        // Read before the slot is emptied, which blanks both.
        var (name, id) = (获取槽位员工名称(index), 获取槽位员工ID(index));
        // The record is left untouched because it may already name the employee's new department.
        清空槽位(index);
        if (manual)
            Log.Info($"部门 {部门名称}：手动刷新移除员工 {name}");
        else
            Log.Info($"部门 {部门名称}：移除员工 {name} (ID:{id})，因其不再属于本部门");
        return true;
    }
}
