/*
 * Builds the rows of the work list and fills in their previews. Each frame the recruits are sorted
 * into the departments, then 刷新槽位 compares the rows with that order and rebuilds them all if one
 * differs, and at the end success and time are worked out for the open room. The sorting must come
 * before the comparison, since the department lists decide which rows belong there.
 */
namespace Vantor.Game;

// The rows themselves: who gets one, and what it previews.
public sealed partial class 工作部门员工选择
{
    public static float 获取员工工作效率(槽位元素 slot) => slot.关联zept工作效率脚本.OrNull()?.工作效率 ?? 1;

    /// <summary>
    /// Each bound belongs to the higher grade: exactly 0.2 gives 低, and 0.8 gives 极高.
    /// </summary>
    public static string 获取成功率等级(float chance) => chance switch
    {
        < 0.2f => "极低",
        < 0.4f => "低",
        < 0.6f => "一般",
        < 0.8f => "高",
        _ => "极高",
    };

    public static void 更新成功率文本(槽位元素 slot, 工作评价脚本 room, float efficiency)
    {
        if (!slot.成功率文本组件.IsAlive())
            return;

        // A chance of 0.5 at efficiency 1.5 gives 0.75, shown as 高; 0.8 at 1.5 would be 1.2 and is
        // held to 1.
        slot.当前成功率 = Maths.Clamp01(room.获取当前工作偏好概率公有() * efficiency);
        slot.成功率文本组件.Text = 获取成功率等级(slot.当前成功率);
    }

    public static void 更新时间文本(槽位元素 slot, 工作评价脚本 room, float efficiency)
    {
        var exact = room.工作评价最大生成数量 / room.基础工作速度 / efficiency;
        // A quantity of 10 at speed 2 and efficiency 1.5 takes 3.33, rounded up to 4. An
        // efficiency of 0 gives no finite number and shows 1.
        var seconds = float.IsFinite(exact) ? Math.Max(1, Maths.CeilToInt(exact)) : 1;
        if (slot.花费时间文本组件.IsAlive() && seconds != slot.当前花费时间)
            slot.花费时间文本组件.Text = $"{slot.当前花费时间 = seconds}";
    }

    public static void 自动关联子对象组件(SceneObject row, 槽位元素 slot)
    {
        foreach (var text in row.GetAllInChildren<TextGraphic>(includeInactive: true))
        {
            if (text.Name.Contains("成功率文本"))
            {
                slot.成功率文本组件 = text;
                Log.Info($"自动关联成功率文本: {text.Name}");
            }

            if (text.Name.Contains("花费时间文本"))
            {
                slot.花费时间文本组件 = text;
                Log.Info($"自动关联花费时间文本: {text.Name}");
            }
        }
    }

    private void SortIntoDepartments()
    {
        if (!关联招募员工脚本.IsAlive())
            return;

        foreach (var department in 部门列表)
        {
            department.员工列表.Clear();
            foreach (var employee in 关联招募员工脚本.已经招募的员工列表)
            {
                if (employee.分配的部门 == department.部门名称)
                    department.员工列表.Add(employee);
            }
        }
    }

    private void 刷新槽位()
    {
        if (RowsAreCurrent())
            return;

        当前槽位列表.ForEach(static slot => slot.槽位对象?.Destroy());
        当前槽位列表.Clear();
        if (部门槽位预制件 is null || !部门槽位生成父对象.IsAlive())
            return;

        foreach (var employee in 部门列表.SelectMany(static department => department.员工列表))
            AddRow(employee, 部门槽位预制件.Instantiate(部门槽位生成父对象));
    }

    /// <summary>
    /// Walks the employees in row order. Three employees with two rows fail at row 2, before the
    /// index is used; two employees with three rows get through the loop and fail at the last
    /// comparison.
    /// </summary>
    private bool RowsAreCurrent()
    {
        var row = 0;
        foreach (var department in 部门列表)
        {
            foreach (var employee in department.员工列表)
            {
                if (row == 当前槽位列表.Count || 当前槽位列表[row].员工 != employee || !当前槽位列表[row++].槽位对象.IsAlive())
                    return false;
            }
        }

        return row == 当前槽位列表.Count;
    }

    private void AddRow(员工信息 employee, SceneObject row)
    {
        槽位元素 slot = new()
        {
            员工 = employee,
            槽位名称 = employee.员工名称 ?? "",
            员工id = employee.员工id,
            槽位对象 = row,
            槽位选择按钮 = row.Child("点击工作按钮"),
        };
        自动关联子对象组件(row, slot);
        row.Child("员工名称")?.Get<TextGraphic>().Show(slot.槽位名称);
        // Passes the slot itself, so employees who share a name are not mixed up by a lookup.
        slot.槽位选择按钮?.Get<Button>().OnClick(() => Choose(slot.槽位名称, slot));
        当前槽位列表.Add(slot);
    }

    private void 更新所有槽位的评价信息()
    {
        if (当前选择的Ulkar?.关联工作评价脚本.OrNull() is not { } room)
            return;

        foreach (var slot in 当前槽位列表)
        {
            更新成功率文本(slot, room, 获取员工工作效率(slot));
            更新时间文本(slot, room, 获取员工工作效率(slot));
        }
    }
}
