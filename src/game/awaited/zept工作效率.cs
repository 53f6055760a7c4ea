/*
 * Exposes three work flags, all false until other code sets them.
 */
namespace Vantor.Game;

public sealed class zept工作效率 : Component
{
    public bool 当前员工是否正在工作;
    public bool 是否工作区域在冷却;
    public bool 是否在工作区域;

    public void 已到达安排位置() { }
}
