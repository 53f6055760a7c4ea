/*
 * Places the dragged employee in a slot and reports the outcome through a short hint and
 * 员工放置到槽位事件. A drop runs through a chain of checks ending in the department's own answer, then to
 * Accept or Refuse. NoteSeated brings the roster up to date after a success, and the card's own
 * release handler calls it too. Failed drops raise the same event with false.
 */
namespace Vantor.Game;

// Seating the dragged employee, and the hint that tells how it went.
public sealed partial class 员工生成脚本
{
    private const float HintSeconds = 1.5f;

    private TextGraphic? 放置提示文本;
    private Routine? 放置提示协程;

    /// <summary>The roster's side of a seat that a department has just given.</summary>
    internal void NoteSeated(员工信息 employee, int index)
    {
        // Recorded before anything else, because the card's release handler reads this list to
        // learn whether the employee is already seated.
        if (!分配到部门的员工列表.Contains(employee))
            分配到部门的员工列表.Add(employee);
        DeselectQuietly(employee);
        员工放置到槽位事件?.Invoke(employee, index, true);
        // A dragged card may hang under the canvas, where clearing the card parent would miss it.
        // It is removed by ID while the map still knows it, before the refresh.
        手动移除员工预制体(employee.员工id);
        停止拖拽员工();
        手动刷新预制体();
    }

    private void DropOn(部门管理列表脚本 department, 员工信息 employee)
    {
        Log.Info($"在部门 {department.部门名称} 范围内松开鼠标，尝试放置员工：{employee.员工名称}");
        if (查找指定部门的第一个空槽位索引(department) is var index and >= 0)
        {
            Log.Info($"在部门 {department.部门名称} 找到空槽位索引：{index}，开始放置");
            放置员工到指定部门的空槽位(department, index);
            return;
        }

        var full = $"部门 {department.部门名称} 没有空的槽位可用";
        // -1 tells listeners that no particular slot was refused. Refuse does not end the drag, so
        // that is done separately.
        Refuse(employee, -1, full, full);
        停止拖拽员工();
    }

    /// <summary>
    /// The department is asked to take the employee only after the other checks, since that call
    /// fills the slot. Indexes count from 0 and messages from 1, so index 2 reads as slot 3. A
    /// refusal here leaves the drag running.
    /// </summary>
    private void 放置员工到指定部门的空槽位(部门管理列表脚本? department, int index)
    {
        if (当前正在拖拽的员工 is not { } employee)
            Log.Error("放置员工失败：当前正在拖拽的员工为空");
        else if (!department.IsAlive())
            Log.Error("放置员工失败：部门管理列表为空");
        else if (拖拽超出范围)
            Log.Warning($"员工 {employee.员工名称}(ID:{employee.员工id}) 拖拽超出范围，无法放置");
        else if (department.检查槽位是否被占据(index))
            Refuse(employee, index, $"部门 {department.部门名称} 的槽位 {index + 1} 已被占据，无法放置", "槽位已被占据");
        else if (员工是否已在任意槽位中(employee.员工id))
            Refuse(employee, index, $"员工 {employee.员工名称}(ID:{employee.员工id}) 已经在其他部门的槽位中", "员工已在其他槽位");
        else if (!department.设置槽位员工(index, employee.员工名称, employee.员工id, employee))
            Refuse(employee, index, $"无法将员工放置到部门 {department.部门名称} 的槽位 {index + 1}", "放置失败");
        else
            Accept(employee, index, department.部门名称);
    }

    private void Accept(员工信息 employee, int index, string department)
    {
        Log.Info($"员工 {employee.员工名称}(ID:{employee.员工id}) 已放置到部门 {department} 的槽位 {index + 1}");
        // Searched for on success and then kept, so later hints, including failures, have a label
        // to write to.
        放置提示文本 = 放置提示文本.OrNull() ?? Object.GetInChildren<TextGraphic>();
        ShowHint($"✓ {employee.员工名称} 已放置到槽位 {index + 1}{(department == "" ? "" : $" ({department})")}", Color.Green);
        NoteSeated(employee, index);
    }

    private void Refuse(员工信息 employee, int index, string warning, string reason)
    {
        Log.Warning(warning);
        ReportFailure(employee, index, reason);
    }

    private void 取消拖拽放置(员工信息 employee)
    {
        Log.Info($"取消拖拽放置：{employee.员工名称}");
        // Reported before the drag is stopped, so listeners can still ask which employee was being
        // dragged.
        ReportFailure(employee, -1, "已取消放置");
        停止拖拽员工();
    }

    private void ReportFailure(员工信息 employee, int index, string reason)
    {
        ShowHint($"放置失败：{reason}", Color.Red);
        员工放置到槽位事件?.Invoke(employee, index, false);
    }

    /// <summary>Shows nothing until a first success has found the label.</summary>
    private void ShowHint(string text, Color colour)
    {
        if (!放置提示文本.IsAlive())
            return;

        放置提示文本.Object.SetActive(true);
        (放置提示文本.Text, 放置提示文本.Color) = (text, colour);
        // Stops the previous timer, or it would hide the new hint early: a hint shown 1 second
        // after another would vanish after half a second.
        放置提示协程?.Stop();
        放置提示协程 = StartRoutine(隐藏放置提示());
    }

    private IEnumerable<Wait> 隐藏放置提示()
    {
        yield return Wait.Seconds(HintSeconds);
        放置提示文本.OrNull()?.Object.SetActive(false);
        放置提示协程 = null;
    }

    /// <summary>
    /// Gives -1 both for a missing department and for a full one; only the log tells them apart.
    /// </summary>
    private static int 查找指定部门的第一个空槽位索引(部门管理列表脚本? department)
    {
        var index = department.OrNull()?.查找第一个空槽位索引() ?? -1;
        if (!department.IsAlive())
            Log.Warning("部门管理列表或员工槽位列表为空");
        else if (index < 0)
            Log.Info($"部门 {department.部门名称} 没有找到空槽位");
        else
            Log.Info($"在部门 {department.部门名称} 找到空槽位：索引 {index}");
        return index;
    }
}
