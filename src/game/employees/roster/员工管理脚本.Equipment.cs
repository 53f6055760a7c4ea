/*
 * Puts armour and weapons on employees and takes them off, an empty name meaning none. Changes go
 * through ChangeArmour or ChangeWeapon, which ignore a null employee and end in an automatic save
 * without waiting for the merge window. Only armour also redresses the figure.
 */
namespace Vantor.Game;

public sealed partial class 员工管理脚本
{
    public void 装备防具(员工信息? 员工, string 防具名称) => ChangeArmour(员工, 防具名称, $"装备了防具：{防具名称}");

    public void 卸下防具(员工信息? 员工) => ChangeArmour(员工, "", "卸下了防具");

    public void 装备武器(员工信息? 员工, string 武器名称) => ChangeWeapon(员工, 武器名称, $"装备了武器：{武器名称}");

    public void 卸下武器(员工信息? 员工) => ChangeWeapon(员工, "", "卸下了武器");

    public void 装备防具ByID(string? 员工ID, string 防具名称) => 装备防具(根据ID获取员工(员工ID), 防具名称);

    public void 装备武器ByID(string? 员工ID, string 武器名称) => 装备武器(根据ID获取员工(员工ID), 武器名称);

    public string 获取装备防具(员工信息? 员工) => 员工?.装备的QVA防具 ?? "";

    public string 获取装备武器(员工信息? 员工) => 员工?.装备的QVA武器 ?? "";

    private void ChangeArmour(员工信息? employee, string armour, string deed)
    {
        if (employee is null)
            return;

        // Set before the sprite switch, which reads it to choose between the armoured and the
        // plain body.
        employee.装备的QVA防具 = armour;
        Log.Info($"员工 {employee.员工名称} {deed}");
        employee.切换装备防具精灵解析器();
        自动保存存档();
    }

    private void ChangeWeapon(员工信息? employee, string weapon, string deed)
    {
        if (employee is null)
            return;

        employee.装备的QVA武器 = weapon;
        Log.Info($"员工 {employee.员工名称} {deed}");
        自动保存存档();
    }
}
