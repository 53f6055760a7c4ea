namespace Vantor.Game;

// The selection, which never holds more than one employee.
public sealed partial class 员工生成脚本
{
    private static readonly Color SelectedCard = new(0.3f, 0.6f, 1, 0.8f);

    private bool 等待激活后清除;

    public List<员工信息> 获取已选择的员工列表() => [.. 选择的员工列表];

    public int 获取已选择员工数量() => 选择的员工列表.Count;

    /// <summary>Selects an employee in place of any other, or deselects the selected one. While hidden, it waits to be shown.</summary>
    public void 切换员工选择状态(员工信息? 员工)
    {
        if (员工 is null || 正在拖拽中)
            return;

        if (!IsShown)
        {
            // A routine cannot run on a hidden object, so the manager, which is always active, does the waiting.
            (员工管理.OrNull() ?? Scene.Find<员工管理脚本>())?.StartRoutine(延迟切换员工选择状态(员工));
        }
        else if (选择的员工列表.Contains(员工))
        {
            DeselectAll();
            foreach (var card in 显示中的员工映射.Keys)
                Paint(card, Color.White);
        }
        else
        {
            DeselectAll();
            选择的员工列表.Add(员工);
            当前选择的员工 = 员工;
            Announce(员工, selected: true);
        }
    }

    public void 清除所有选择() => 执行清除所有选择();

    private void 执行清除所有选择()
    {
        if (!IsShown)
        {
            等待激活后清除 = true;
            return;
        }

        DeselectAll();
        刷新未放置员工();
        员工选择状态改变事件?.Invoke(null, false);
    }

    private IEnumerable<Wait> 延迟切换员工选择状态(员工信息 employee)
    {
        yield return Wait.Until(() => IsShown);
        切换员工选择状态(employee);
    }

    private void DeselectAll()
    {
        var previous = 获取已选择的员工列表();
        选择的员工列表.Clear();
        当前选择的员工 = null;
        foreach (var employee in previous)
            Announce(employee, selected: false);
    }

    private void Announce(员工信息 employee, bool selected)
    {
        员工选择状态改变事件?.Invoke(employee, selected);
        Paint(员工ID到对象映射.GetValueOrDefault(employee.员工id), selected ? SelectedCard : Color.White);
    }

    /// <summary>For an employee who was seated or has left. No event is raised, so the details stay on show.</summary>
    private void DeselectQuietly(员工信息 employee)
    {
        选择的员工列表.Remove(employee);
        if (当前选择的员工 == employee)
            当前选择的员工 = null;
    }
}
