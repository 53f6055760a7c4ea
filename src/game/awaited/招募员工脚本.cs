/*
 * Keeps the list of recruited employees, which starts empty, never null.
 */
namespace Vantor.Game;

public sealed partial class 招募员工脚本 : Component
{
    public List<员工信息> 已经招募的员工列表 = [];
}
