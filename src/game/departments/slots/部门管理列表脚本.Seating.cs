namespace Vantor.Game;

// Filling and emptying slots.
public sealed partial class 部门管理列表脚本
{
    /// <summary>Seats an employee and writes the seat into the record. It refuses a taken slot, and an ID that already sits here.</summary>
    public bool 设置槽位员工(int 槽位索引, string? 员工名称, string 员工ID, 员工信息? 员工信息对象)
    {
        if (ReasonToRefuse(槽位索引, 员工名称, 员工ID) is { } refusal)
        {
            Log.Warning(refusal);
            return false;
        }

        if (员工信息对象 is not null)
        {
            (员工信息对象.分配的部门, 员工信息对象.对应的部门槽位位置) = (部门名称, 槽位索引 + 1);
            Log.Info($"员工信息已更新：{员工名称} 分配到部门 {部门名称}，槽位 {槽位索引 + 1}");
        }

        Fill(槽位索引, 员工名称, 员工ID, 员工信息对象);
        TellRoster();
        Log.Info($"已设置槽位 {员工槽位列表[槽位索引].槽位名称}：员工 = {员工名称}, ID = {员工ID}");
        return true;
    }

    public bool 设置槽位员工信息(int 槽位索引, 员工信息? 员工) => 员工 is not null && 设置槽位员工(槽位索引, 员工.员工名称, 员工.员工id, 员工);

    /// <summary>Empties a slot but leaves the record assigned, so that the next reconcile pass seats the employee again.</summary>
    public void 清空槽位(int 槽位索引)
    {
        if (SlotAt(槽位索引) is not { } slot)
            return;

        Log.InfoIf(slot.关联的员工信息 is not null, $"槽位 {slot.槽位名称} 中的员工 {slot.员工名称} 信息已清空");
        Vacate(槽位索引);
        Log.Info($"已清空槽位 {slot.槽位名称}");
    }

    /// <summary>Empties a slot and takes its employee out of the department.</summary>
    public void 完全清空槽位(int 槽位索引)
    {
        if (SlotAt(槽位索引) is not { } slot)
            return;

        if (slot.关联的员工信息 is { } employee)
        {
            (employee.分配的部门, employee.对应的部门槽位位置) = ("", -1);
            Log.Info($"员工 {slot.员工名称} 的部门分配信息已清空");
        }

        Vacate(槽位索引);
        Log.Info($"已完全清空槽位 {slot.槽位名称}");
    }

    public void 清空所有槽位()
    {
        ForEachSlot(清空槽位);
        已生成员工ID缓存.Clear();
        Log.Info("已清空所有槽位");
    }

    private string? ReasonToRefuse(int index, string? name, string id) => SlotAt(index) switch
    {
        null => $"槽位索引 {index} 超出范围",
        { 是否被占据: true } taken => $"槽位 {taken.槽位名称} 已被 {taken.员工名称} 占据",
        _ when SlotAt(查找员工所在槽位索引(id)) is { } held => $"员工 {name} 已在槽位 {held.槽位名称} 中",
        _ => null,
    };

    private void Fill(int index, 员工信息 employee) => Fill(index, employee.员工名称, employee.员工id, employee);

    private void Fill(int index, string? name, string id, 员工信息? employee)
    {
        var slot = 员工槽位列表[index];
        (slot.员工名称, slot.员工名id, slot.关联的员工信息, slot.是否被占据) = (name ?? "", id, employee, true);
        更新槽位显示(index);
        生成员工预制体(index);
        if (!string.IsNullOrEmpty(id))
            已生成员工ID缓存.Add(id);
    }

    private void Vacate(int index)
    {
        var slot = 员工槽位列表[index];
        已生成员工ID缓存.Remove(slot.员工名id);
        (slot.员工名称, slot.员工名id, slot.关联的员工信息, slot.是否被占据) = ("", "", null, false);
        销毁员工预制体(index);
        更新槽位显示(index);
        TellRoster();
    }

    private void TellRoster() => 员工生成脚本引用.OrNull()?.外部同步分配到部门的员工列表();
}
