/*
 * Changes who belongs to a department and who holds its posts, then brings the view in line.
 * Public methods check their input, change the department or its first squad, and mostly end in
 * Report, which shows the message and redraws the detail view and the employee buttons. Appointing
 * someone from elsewhere goes through 分配员工到部门 first. The two flags for an appointed head and
 * leader are shared with the detail view, which sets them again on each refresh of the names.
 */
namespace Vantor.Game;

// Placing employees, appointing heads and leaders, and taking all that back. Each rule reports in the message line.
public sealed partial class 部门管理系统
{
    public bool 分配员工到部门(员工信息? 员工, 部门信息? 部门)
    {
        if (员工 is null || 部门 is null)
            return false;

        if (!部门.是否可以接收员工())
        {
            // Names the first obstacle in the order locked, inactive, full: a department both
            // locked and full is reported as locked.
            var reason = !部门.已解锁 ? "部门未解锁" : !部门.已激活 ? "部门未激活" : "部门员工已满";
            显示提示信息($"无法将员工 {员工.员工姓名} 分配到 {部门.部门名称}：{reason}");
            return false;
        }

        if (员工.所属部门 == 部门.部门类型)
        {
            显示提示信息($"员工 {员工.员工姓名} 已经在 {部门.部门名称} 了");
            return false;
        }

        // Leaving the old department comes before joining the new one, so that the employee is not
        // on two staffs at once.
        从所有部门移除员工(员工);
        部门.添加员工(员工);
        部门.FirstSquad?.添加队员(员工);
        // Subscribers run once the employee is in place but before the view is redrawn.
        On员工分配?.Invoke(员工, 部门);
        Report(部门, $"成功将员工 {员工.员工姓名} 分配到 {部门.部门名称}{(部门.FirstSquad is { } squad ? $" 的 {squad.小队名称}" : "")}！");
        return true;
    }

    public void 分配员工到职位(员工信息? 员工, 部门信息? 部门, 当前选中职位 职位类型)
    {
        // The transfer runs only for an employee of another department. If it is refused, no post
        // changes and the chosen position stays selected for another try.
        if (员工 is null || 部门 is null || (员工.所属部门 != 部门.部门类型 && !分配员工到部门(员工, 部门)))
            return;

        if (职位类型 == 当前选中职位.队长)
            设置员工作为队长(员工, 部门);
        else if (职位类型 == 当前选中职位.部长)
            设置员工作为部长(员工, 部门);
        // One choice of position serves one click, even when the appointment itself was turned
        // down.
        SelectPosition(当前选中职位.无);
        刷新人物名称显示();
    }

    public void 设置员工作为部长(员工信息 员工, 部门信息 部门)
    {
        // The former head goes first; the message this shows is replaced at once by the one below.
        取消部长(部门);
        (部门.部长, 是否有员工指定为部长) = (员工, true);
        Report(部门, $"成功设置 {员工.员工姓名} 为 {部门.部门名称} 的部长！");
    }

    public void 设置员工作为队长(员工信息 员工, 部门信息 部门)
    {
        if (部门.IsHead(员工))
        {
            显示提示信息($"员工 {员工.员工姓名} 已经是部长，部长不能同时担任队长！");
        }
        else if (部门.FirstSquad is { } squad)
        {
            取消队长(部门);
            // Clears the employee's places in all squads of the department, so that a member of
            // the second squad does not stay there while leading the first.
            清理员工在部门的职位(员工, 部门);
            squad.SetLeader(员工);
            是否有员工指定为队长 = true;
            Report(部门, $"成功设置 {员工.员工姓名} 为 {部门.部门名称} 的 {squad.小队名称} 队长！");
        }
        else
        {
            // Without a squad there is nobody to replace, so one is founded around the employee
            // and the squad count is brought up to date.
            squad = 部门.FoundSquad(员工);
            (部门.当前小队数量, 是否有员工指定为队长) = (部门.小队列表.Count, true);
            Report(部门, $"创建新小队 {squad.小队名称} 并设置 {员工.员工姓名} 为队长！");
        }
    }

    public void 取消部长(部门信息? 部门)
    {
        if (部门?.部长 is not { } head)
            return;

        (部门.部长, 是否有员工指定为部长) = (null, false);
        Report(部门, $"已取消 {head.员工姓名} 的部长职位");
    }

    public void 取消队长(部门信息? 部门)
    {
        if (部门?.FirstSquad is not { HasLeader: true } squad)
            return;

        // The name is read before the dismissal, while the squad still holds its leader. An empty
        // name makes the message null, and Report then only redraws.
        var name = squad.队长对象?.员工姓名 ?? squad.队长姓名;
        squad.DismissLeader();
        是否有员工指定为队长 = false;
        Report(部门, name == "" ? null : $"已取消 {name} 的队长职位");
    }

    public static void 清理员工在部门的职位(员工信息 员工, 部门信息 部门)
    {
        foreach (var squad in 部门.小队列表)
        {
            if (squad.是否为队长(员工.员工ID))
                squad.SetLeader(null);
            squad.移除队员(员工.员工ID);
        }
    }

    /// <summary>Takes away an employee's position, or from one who holds none, the department.</summary>
    public void 取消员工分配(员工信息? 员工)
    {
        if (员工 is null)
            return;

        // The posts are tested from head to leader to plain member, so one call takes away one
        // thing: a head loses the post and stays in the department until a second call.
        if (DepartmentOf(员工) is not { } department)
        {
            显示提示信息($"员工 {员工.员工姓名} 当前没有分配到任何部门");
        }
        else if (department.IsHead(员工))
        {
            取消部长(department);
            显示提示信息($"已取消员工 {员工.员工姓名} 在 {department.部门名称} 的部长职位");
        }
        else if (department.FirstSquad?.队长ID == 员工.员工ID)
        {
            取消队长(department);
            显示提示信息($"已取消员工 {员工.员工姓名} 在 {department.部门名称} 的队长职位");
        }
        else
        {
            // Passing the selected department redraws it without changing the selection, even if
            // the employee was in another one.
            Report(当前选中部门, department.移除员工(员工) ? $"已将员工 {员工.员工姓名} 从 {department.部门名称} 移除" : $"移除员工 {员工.员工姓名} 失败");
        }
    }

    public void 取消整个部门(部门信息? 部门)
    {
        if (部门 is null)
            return;

        // A copy, so that the removals do not walk a list they may change. Both sources are needed
        // because an employee can belong to a department without a place in it; someone found in
        // both is listed twice.
        List<员工信息> staff = [.. 部门.Posted, .. 拥有的员工列表.Where(entry => entry.所属部门 == 部门.部门类型)];
        if (staff.Count == 0)
        {
            显示提示信息($"{部门.部门名称} 当前没有员工可以移除");
            return;
        }

        // Count does the removing as it goes, and counts the calls that returned true.
        var removed = staff.Count(部门.移除员工);
        部门.小队列表.ForEach(squad => squad.清空小队());
        (部门.部长, 是否有员工指定为部长, 是否有员工指定为队长) = (null, false, false);
        Report(当前选中部门, $"已将 {removed} 名员工从 {部门.部门名称} 移除");
    }

    /// <summary>Dismisses the selected department's head, or says how to appoint one.</summary>
    public void 设置部长() => DismissOrExplain(当前选中职位.部长, 当前选中部门?.部长 is not null, 取消部长);

    /// <summary>The same for the leader of its first squad.</summary>
    public void 设置队长() => DismissOrExplain(当前选中职位.队长, 当前选中部门?.FirstSquad is { HasLeader: true }, 取消队长);

    /// <summary>
    /// The position's enum name is itself the text shown to the player, so renaming 部长 or 队长
    /// changes the messages.
    /// </summary>
    private void DismissOrExplain(当前选中职位 position, bool filled, Action<部门信息> dismiss)
    {
        if (当前选中部门 is null)
            显示提示信息("请先选择一个部门");
        else if (filled)
            dismiss(当前选中部门);
        else if (当前选中职位类型 == position)
            显示提示信息($"请点击员工按钮选择要设为{position}的员工");
        else
            显示提示信息($"请先点击{position}按钮，再点击员工选择要设为{position}的员工");
    }

    /// <summary>Departments start without squads, so an employee may belong to one that gives them no place.</summary>
    private 部门信息? DepartmentOf(员工信息 entry) => 所有部门.Find(department => department.是否包含员工(entry)) ?? Department(entry.所属部门);

    /// <summary>
    /// A department given here becomes the selected one, through 显示部门详情; null leaves selection and
    /// view as they were.
    /// </summary>
    private void Report(部门信息? shown, string? message)
    {
        if (message is not null)
            显示提示信息(message);
        显示部门详情(shown);
        刷新员工按钮();
    }
}
