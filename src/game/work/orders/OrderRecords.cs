namespace Vantor.Game;

/// <summary>What the work panel knows of one room.</summary>
public sealed class UlkarUI关联数据
{
    public string Ulkar名称 = "";
    public VantorUlkar收容室地方UI? 关联VantorUlkar收容室地方UI脚本;
    public Collider2D? 工作区域;
    public 工作评价脚本? 关联工作评价脚本;
}

/// <summary>One employee's work button, as the work panel binds it.</summary>
public sealed class 员工槽位元素
{
    public string 员工名称 = "";
    public string? 员工id;
    public SceneObject? 槽位对象;
    public SceneObject? 点击工作按钮;
    public bool 已绑定事件;
}

/// <summary>A department in the work panel's list, with the hired employees who are seated in it.</summary>
public sealed class 部门数据
{
    public string 部门名称 = "";
    public List<员工信息> 员工列表 = [];
}

/// <summary>One row of the work panel's list.</summary>
public sealed class 槽位元素
{
    public 员工信息? 员工;
    public string 槽位名称 = "";
    public string? 员工id;
    public SceneObject? 槽位对象;
    public SceneObject? 槽位选择按钮;

    /// <summary>The employee's walking figure, with its walker and work agent.</summary>
    public SceneObject? 对应的员工对象;
    public zept员工2d移动? 员工移动脚本;
    public zept工作效率? 关联zept工作效率脚本;
    public string 员工当前工作类型 = 工作类型.无;

    /// <summary>A target that waits to be passed on, while the flag is set.</summary>
    public SceneObject? 要到达的目标;
    public bool 是否前往目标;

    /// <summary>The preview: the chance of success, from 0 to 1, and whole seconds.</summary>
    public TextGraphic? 成功率文本组件, 花费时间文本组件;
    public float 当前成功率;
    public int 当前花费时间;
}

internal static class OrderLookups
{
    public static 部门员工生成器.员工元素? EntryOf(this 部门员工生成器 spawner, string name, string? id) =>
        id is null ? spawner.获取员工元素(name) : spawner.获取员工元素ByID(id);
}
