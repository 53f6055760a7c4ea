namespace Vantor.Content;

/// <summary>The components that keep the staff. They stay active all day, when the staffing screen is long hidden.</summary>
internal static class StaffLogic
{
    private static readonly Vector3 OutOfView = new(0, -1000, 0);

    public static (员工管理脚本, 招募员工脚本) Build(GameFrame game, 员工生成脚本 roster)
    {
        var seats = Departments.Names.Count * DepartmentBoard.SlotsEach;

        // The manager starts first, so that the first candidates are drawn around the saved IDs.
        var manager = roster.员工管理 = game.Logic.Add(new 员工管理脚本
        {
            员工生成脚本 = roster,
            最高员工上限 = seats,
            关键词子对象列表 = EmployeeRig.Keywords,
        });
        var recruitment = manager.招募脚本 = game.Wallet.关联招募员工脚本 = game.Logic.Add(new 招募员工脚本
        {
            员工管理 = manager,
            员工生成 = roster,
            最高员工上限 = seats,
            关键词子对象列表 = EmployeeRig.Keywords,
            关联员工人物预制体 = EmployeeFigure.Create(),
            员工人物父对象 = new("员工人物") { Position = OutOfView },
            是否启用随机招募 = true,
        });
        game.Logic.Add(new 员工人物管理脚本 { 关联招募脚本 = recruitment });
        return (manager, recruitment);
    }
}
