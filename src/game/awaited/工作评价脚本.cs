/*
 * Holds the work area's collider beside the work and cooldown state.
 */
namespace Vantor.Game;

public sealed class 工作评价脚本 : Component
{
    public Collider2D? 员工工作区域碰撞体;
    public float 冷却时间;
    public bool 正在工作中;
    public bool 是否完成工作;
    public int 当前冷却时间;
}
