/*
 * Builds the scene objects that the evaluator and store tests share: a room with its evaluator,
 * store, quota and damage on one object, and employees to work in it. A Stage must exist first.
 * Room and employee both stand at the origin by default, so their trigger areas overlap and work
 * can begin without any walking.
 */
namespace Vantor.Tests;

/// <summary>A room whose work takes one second, with a quota to fill.</summary>
internal sealed class WorkRoom
{
    /// <summary>
    /// A chance of 1 makes the marks good and 0 makes them bad. Parent and name matter to the
    /// saving tests, which find a room again by them.
    /// </summary>
    public WorkRoom(float chance = 1, SceneObject? parent = null, string name = "房间")
    {
        var area = new SceneObject(name, parent);
        Quota = area.Add(new Solvyn进度条 { 当前Solvyn数量 = 0 });
        Evaluator = area.Add(new 工作评价脚本
        {
            员工工作区域碰撞体 = area.Add(new BoxCollider2D { IsTrigger = true }),
            基础工作速度 = 10,
            冷却时间 = 3,
            工作偏好列表 = new() { 本能I = chance },
            好评预制体 = new("好评"),
            坏评预制体 = new("坏评"),
            生成评价位置的父对象 = area.AddChild("标记"),
        });
        Store = area.Add(new zept独立KEMRA储量脚本 { 最大独立KEMRA储量 = 100 });
        // A bad mark costs 3 health, physical and erosion damage together, and 1 spirit.
        area.Add(new 工作伤害 { 物理伤害 = 1, 侵蚀伤害 = 2, 精神伤害 = 1 });
    }

    public 工作评价脚本 Evaluator { get; }
    public zept独立KEMRA储量脚本 Store { get; }
    public Solvyn进度条 Quota { get; }

    /// <summary>An employee of 100 HP and SP who stands in the work area.</summary>
    public static SceneObject Employee(string name, int worksDone = 0)
    {
        var employee = new SceneObject(name);
        employee.AddTag(Tags.员工);
        employee.Add(new BoxCollider2D { IsTrigger = true });
        // Disabled, so the employee stays where it was put.
        employee.Add(new zept员工2d移动 { Enabled = false });
        employee.Add(new zept工作效率 { 工作次数 = worksDone });
        employee.Add(new zept血量属性 { 基础血量 = 100, 基础最大血量 = 100 });
        employee.Add(new zept精神属性 { 基础精神值 = 100, 基础最大精神值 = 100 });
        return employee;
    }
}
