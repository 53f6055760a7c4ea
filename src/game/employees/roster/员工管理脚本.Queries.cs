/*
 * Answers questions about the roster by scanning the manager's own list on each call, so a result
 * is only as recent as the last sync. Nothing here changes the list or its records.
 */
namespace Vantor.Game;

public sealed partial class 员工管理脚本
{
    public int 获取员工数量() => 拥有的员工列表.Count;

    /// <summary>
    /// A cap lowered beneath the present count gives 0 rather than a negative: a cap of 3 with 5
    /// employees leaves 0, not -2.
    /// </summary>
    public int 获取剩余可招募数量() => 启用员工上限 ? Math.Max(0, 最高员工上限 - 拥有的员工列表.Count) : int.MaxValue;

    public bool 是否可以招募() => !启用员工上限 || 拥有的员工列表.Count < 最高员工上限;

    /// <summary>
    /// Without the test for an empty ID, an empty query could match a record that has no number
    /// yet. The first match wins.
    /// </summary>
    public 员工信息? 根据ID获取员工(string? id)
    {
        foreach (var employee in 拥有的员工列表)
        {
            if (employee.员工id == id && !string.IsNullOrEmpty(id))
                return employee;
        }

        return null;
    }

    /// <summary>
    /// An index outside the list, negative ones included, gives null.
    /// </summary>
    public 员工信息? 获取员工信息(int 索引) => 拥有的员工列表.ElementAtOrDefault(索引);

    public bool 是否拥有员工(string? 名称) => !string.IsNullOrEmpty(名称) && 拥有的员工列表.Exists(employee => employee.员工名称 == 名称);

    public bool 是否拥有员工ID(string? id) => 根据ID获取员工(id) is not null;

    public List<string> 获取所有员工名称() => 拥有的员工列表.ConvertAll(static employee => Or(employee.员工名称, "未知"));

    public List<string> 获取所有员工ID() => 拥有的员工列表.ConvertAll(static employee => Or(employee.员工id, "0"));

    /// <summary>Only logs: the selection itself belongs to the roster panel.</summary>
    public void 选择员工(员工信息? 员工) =>
        Log.Info(员工 is null ? "选择的员工信息为空" : $"选择了员工：{员工.员工名称} (ID：{员工.员工id})");

    public void 打印所有员工信息()
    {
        Log.Info($"===== 拥有的员工列表 ({拥有的员工列表.Count}/{(启用员工上限 ? $"{最高员工上限}" : "无限制")}) =====");
        if (拥有的员工列表.Count == 0)
            Log.Info("没有员工");

        foreach (var (index, employee) in 拥有的员工列表.Index())
        {
            Log.Info($"{index + 1}. {employee.员工名称} (ID：{employee.员工id}) "
                + $" - 防具：{Or(employee.装备的QVA防具, "无")} - 武器：{Or(employee.装备的QVA武器, "无")}"
                + $" - 部门：{Or(employee.分配的部门, "未分配")} - 槽位：{employee.对应的部门槽位位置}");
        }
    }

    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
