/*
 * Supplies the fixed data of the eight departments: their descriptions and their starting limits,
 * prices, permissions and abilities. 初始化所有部门 replaces 所有部门 with new objects, one 创建部门 call each,
 * so earlier squads, heads and levels are dropped. Start calls it before the global caps are
 * applied, which is why a figure here may exceed them: Ommar本部 asks for 12 staff and 4 squads and
 * ends with 10 and 3 under the default caps.
 */
using static Vantor.Game.部门管理系统.权限类型;

namespace Vantor.Game;

public sealed partial class 部门管理系统
{
    private readonly Dictionary<部门类型, string> 部门描述表 = new()
    {
        [部门类型.Vennic部] = "Vennic部是公司的核心管理部门，负责监督各部门运作，分配能量资源，确保设施正常运转。",
        [部门类型.Orlath部] = "Orlath部负责收集、分析和整理异常实体的信息，为其他部门提供情报支持。",
        [部门类型.Tundrel部] = "Tundrel部负责新员工的培训工作，提升员工属性，确保员工能够安全处理异常实体。",
        [部门类型.Pirrow部] = "Pirrow部负责设施安全，镇压出逃的异常实体，处理内部和外部威胁。",
        [部门类型.Sulvek部] = "Sulvek部负责记录所有异常实体的信息，管理档案，确保数据的完整性和准确性。",
        [部门类型.Gathra部] = "Gathra部负责处理违反公司规章的员工，维护公司纪律，确保工作效率。",
        [部门类型.Ommar本部] = "Ommar本部是公司的最高指挥中心，负责全局战略规划，协调所有部门工作。",
        [部门类型.Quorsk部] = "Quorsk部负责研发新装备和技术，提升公司对异常实体的处理能力。",
    };

    /// <summary>
    /// A type that has no row in the table gets the general sentence instead of an exception.
    /// </summary>
    public string 获取部门描述(部门类型 类型) => 部门描述表.GetValueOrDefault(类型, "该部门负责特定职能，具体职责根据部门类型而定。");

    private void 初始化所有部门() => 所有部门 =
    [
        创建部门(部门类型.Vennic部, active: true, staff: 8, squads: 3, price: 0, [访问主控室, 管理员工, 调配能量], ["基础收容管理", "能量分配"]),
        创建部门(部门类型.Orlath部, active: true, staff: 6, squads: 2, price: 0, [查看记录, 调配能量], ["异常情报分析", "记录整理"]),
        创建部门(部门类型.Tundrel部, active: false, staff: 5, squads: 2, price: 1500, [管理员工, 审批请求], ["员工培训", "属性提升"]),
        创建部门(部门类型.Pirrow部, active: true, staff: 8, squads: 3, price: 0, [紧急授权, 系统控制], ["镇压异常", "设施安保"]),
        创建部门(部门类型.Sulvek部, active: false, staff: 4, squads: 1, price: 1000, [查看记录, 审批请求], ["档案管理", "数据备份"]),
        创建部门(部门类型.Gathra部, active: false, staff: 6, squads: 2, price: 2000, [紧急授权, 管理员工], ["纪律管理", "违规处理"]),
        创建部门(
            部门类型.Ommar本部, active: true, staff: 12, squads: 4, price: 0, [访问主控室, 管理员工, 审批请求, 调配能量, 系统控制], ["全局管理", "部门协调"]),
        创建部门(部门类型.Quorsk部, active: false, staff: 6, squads: 2, price: 2500, [批准实验, 调配能量], ["装备研发", "科技升级"]),
    ];

    /// <summary>Every department starts unlocked and empty.</summary>
    private static 部门信息 创建部门(部门类型 type, bool active, int staff, int squads, int price, List<权限类型> permissions, List<string> abilities)
    {
        // The name is the enum member's own text, so renaming a member also renames the
        // department. An inactive department refuses staff in 添加员工 until 激活部门 is called.
        return new()
        {
            部门名称 = $"{type}",
            部门类型 = type,
            已解锁 = true,
            已激活 = active,
            最大员工数量 = staff,
            最大小队数量 = squads,
            解锁所需点数 = price,
            可用权限 = permissions,
            特殊能力 = abilities,
        };
    }
}
