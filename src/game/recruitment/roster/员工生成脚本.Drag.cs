/*
 * Follows the employee being dragged and decides what a release means. FollowDrag first aims,
 * either at the first free slot of the department under the pointer or at the slot nearest the
 * card, and drops there on release. It then checks whether the pointer has left the departments,
 * which pauses aiming and makes a release cancel the drag. The dragged employee, the aimed slot
 * and the out-of-range flag are shared with the dropping code.
 */
namespace Vantor.Game;

// Following a dragged card: which slot it aims at, and whether it has left every department.
public sealed partial class 员工生成脚本
{
    private static readonly Color StrayCard = new(1, 0.5f, 0.5f, 0.8f);

    private bool 正在拖拽中;
    private bool 拖拽超出范围;
    /// <summary>
    /// -1 means no slot. Together with a department it means that the card hovers over one without
    /// a free slot.
    /// </summary>
    private int 当前对齐槽位索引 = -1;
    private 部门管理列表脚本? 当前对齐的部门管理;

    internal IEnumerable<部门管理列表脚本> LinkedDepartments =>
        部门关联列表.Select(static entry => entry.部门管理列表脚本.OrNull()).OfType<部门管理列表脚本>();

    private Camera? UiCamera => 主画布.OrNull()?.Camera;

    private static bool IsReleased => Input.WasReleased(MouseButton.Left);

    public 员工信息? 获取当前正在拖拽的员工() => 当前正在拖拽的员工;

    public SceneObject? 获取当前正在拖拽的员工对象() => 当前正在拖拽的员工对象;

    public string 获取当前拖拽的员工ID() => 当前拖拽的员工ID;

    public bool 是否有员工正在拖拽() => 当前正在拖拽的员工 is not null;

    /// <summary>
    /// State is set before the event is raised, so listeners already see the new drag. A null
    /// employee or a dead card starts nothing.
    /// </summary>
    public void 开始拖拽员工(员工信息? 员工, SceneObject? 员工对象)
    {
        if (员工 is null || !员工对象.IsAlive())
            return;

        (当前正在拖拽的员工, 当前正在拖拽的员工对象, 当前拖拽的员工ID) = (员工, 员工对象, 员工.员工id);
        (正在拖拽中, 拖拽超出范围, 当前对齐的部门管理) = (true, false, null);
        Log.Info($"开始拖拽员工：{员工.员工名称} (ID: {员工.员工id})");
        员工拖拽开始事件?.Invoke(员工, true);
    }

    /// <summary>
    /// Does nothing when no drag is running, so several release paths may call it. The employee is
    /// held in a local, because the fields are cleared before the event goes out.
    /// </summary>
    public void 停止拖拽员工()
    {
        if (当前正在拖拽的员工 is not { } employee)
            return;

        Log.Info($"停止拖拽员工：{employee.员工名称}");
        ForgetDrag();
        AimAtNothing();
        员工拖拽结束事件?.Invoke(employee, false);
    }

    private void FollowDrag()
    {
        if (当前正在拖拽的员工 is not { } employee || 部门关联列表.Count == 0)
            return;

        if (!拖拽超出范围 && 自动按序放置到空槽位)
            AimAtFirstFreeSlot(employee);
        else if (!拖拽超出范围 && 当前正在拖拽的员工对象.OrNull() is { Rect: not null } card)
            AimAtNearestSlot(card);

        // Asked again because the aiming step may have seated the employee or ended the drag. Out
        // of range, this check is the only step that runs, which lets the card come back in.
        if (是否有员工正在拖拽())
            检测拖拽超出范围并取消(employee);
    }

    private void AimAtFirstFreeSlot(员工信息 employee)
    {
        var department = DepartmentUnderPointer();
        if (!IsReleased)
        {
            // Asked every frame while the card hovers, so a full department is warned of when the card arrives, not each time.
            var index = department?.查找第一个空槽位索引() ?? -1;
            if (Aim(department, index) && department is not null && index < 0)
                Log.Warning($"部门 {department.部门名称} 没有找到空槽位");
            return;
        }

        if (department is null)
        {
            Log.Info("未在任何部门范围内松开鼠标，取消放置");
            停止拖拽员工();
        }
        else
        {
            DropOn(department, employee);
        }

        AimAtNothing();
    }

    private void AimAtNearestSlot(SceneObject card)
    {
        // Both positions are compared on screen, so the snap distance is in screen units too.
        var (department, index) = NearestSlot(UiSpace.WorldToScreen(UiCamera, card.Position));
        if (Aim(department, index) && department is not null)
            Log.Info($"拖拽员工与部门 {department.部门名称} 的槽位 {index + 1} 对齐");
        if (!IsReleased)
            return;

        // With no slot near enough, the drag is left running, for the range check or the card's
        // own release handler to end.
        if (department is not null)
            放置员工到指定部门的空槽位(department, index);
        AimAtNothing();
    }

    /// <summary>The nearest slot within the snap distance, free or not; of two equally near, the later one.</summary>
    private (部门管理列表脚本? Department, int Index) NearestSlot(Vector2 point)
    {
        (部门管理列表脚本?, int) nearest = (null, -1);
        // Starting at the threshold rules out slots farther away. With a threshold of 50 and
        // distances 60, 40 and 40, the third slot wins, as an equal distance replaces the earlier
        // one.
        var shortest = 中心对齐阈值;
        foreach (var department in LinkedDepartments)
        {
            foreach (var (index, slot) in department.员工槽位列表.Index())
            {
                if (slot.槽位Transform.OrNull() is not { Rect: not null } place)
                    continue;

                var distance = Vector2.Distance(point, UiSpace.WorldToScreen(UiCamera, place.Position));
                if (distance <= shortest)
                    (nearest, shortest) = ((department, index), distance);
            }
        }

        return nearest;
    }

    private void 检测拖拽超出范围并取消(员工信息 employee)
    {
        var outside = DepartmentUnderPointer() is null;
        // Acts only on a change, so colour and log are touched once per crossing and not while the
        // card stays on one side.
        if (outside != 拖拽超出范围)
        {
            拖拽超出范围 = outside;
            Log.Info($"员工 {employee.员工名称}(ID:{employee.员工id}) {(outside ? "拖拽超出所有部门槽位范围" : "回到部门槽位范围内")}");
            Paint(当前正在拖拽的员工对象, outside ? StrayCard : Color.White);
            if (outside)
                AimAtNothing();
        }

        // Outside the change test, so a release counts whether the pointer left just now or long
        // ago.
        if (outside && IsReleased)
        {
            Log.Info($"员工 {employee.员工名称}(ID:{employee.员工id}) 在超出所有部门槽位范围后松开，取消放置");
            取消拖拽放置(employee);
        }
    }

    /// <summary>
    /// Where departments overlap, the one listed first wins.
    /// </summary>
    private 部门管理列表脚本? DepartmentUnderPointer()
    {
        foreach (var entry in 部门关联列表)
        {
            if (entry.部门管理列表脚本.OrNull() is { } department && department.AreaContains(Input.Pointer, UiCamera))
                return department;
        }

        return null;
    }

    /// <summary>Moves the highlight to a slot, and tells whether it was somewhere else.</summary>
    private bool Aim(部门管理列表脚本? department, int index)
    {
        // Callers use the false answer to avoid repeating their log while the aim stays the same.
        if (department == 当前对齐的部门管理 && index == 当前对齐槽位索引)
            return false;

        清除所有部门所有槽位高亮();
        (当前对齐的部门管理, 当前对齐槽位索引) = (department, index);
        if (index >= 0)
            department?.高亮槽位(index, 0);
        return true;
    }

    private void AimAtNothing()
    {
        清除所有部门所有槽位高亮();
        (当前对齐的部门管理, 当前对齐槽位索引) = (null, -1);
    }

    private void 清除所有部门所有槽位高亮()
    {
        foreach (var department in LinkedDepartments)
            department.重置所有槽位颜色();
    }

    /// <summary>
    /// Leaves the aimed slot alone; AimAtNothing resets that together with the highlight.
    /// </summary>
    private void ForgetDrag()
    {
        (当前正在拖拽的员工, 当前正在拖拽的员工对象, 当前拖拽的员工ID) = (null, null, "");
        正在拖拽中 = 拖拽超出范围 = false;
    }
}
