/*
 * Sends employees against creatures and keeps the record of who was sent. A click enters at
 * 点击员工按钮处理, which checks that the order can be carried out and marks the pair as selected;
 * Dispatch then makes the "selected" copy, files the employee in the creature's group, disables
 * the offered button, sets the target and raises the event. The selection set, the groups and the
 * buttons describe the same dispatches, so a change to one usually needs the others changed too.
 */
namespace Vantor.Game;

// Sending employees against a creature. One may be sent against several, and then fights the one he was sent against last.
public sealed partial class Ulkar出逃列表
{
    public delegate void 派遣员工处理事件(string Ulkar名称, 员工信息 员工);

    /// <summary>One group for each creature that anybody has been sent against.</summary>
    public List<Ulkar镇压员工组> 去镇压的员工分组列表 = [];

    /// <summary>
    /// Keys of the pairs already sent. Offer reads it at each poll to decide whether a button can
    /// be clicked.
    /// </summary>
    private readonly HashSet<string> 已选择的员工集合 = [];

    public event 派遣员工处理事件? On派遣员工处理;

    /// <summary>The component that stands for a creature as a target: best of all its relay.</summary>
    public static Component? 获取Ulkar目标组件(SceneObject? Ulkar对象)
    {
        if (!Ulkar对象.IsAlive())
            return null;

        // Tried in order: the relay, then a component with hit points, then simply the first
        // component. The last may be absent, and then the result is null.
        var (target, reason) = Ulkar对象.Get<Ulkar是否出逃脚本>() is { } relay ? (relay, "使用Ulkar出逃脚本作为攻击目标")
            : Victims.FindCarrier(Ulkar对象) is { } carrier ? (carrier, "找到包含'当前血量'字段的Ulkar组件")
            : (Ulkar对象.Components.FirstOrDefault(), "使用Ulkar的第一个组件作为攻击目标");
        if (target is null)
            Log.Warning($"Ulkar对象 {Ulkar对象.Name} 没有可作为攻击目标的组件");
        else
            Log.Info($"{reason}: {target.GetType().Name}");
        return target;
    }

    public bool 是否员工已选择(string Ulkar名称, string 员工名称, string 员工ID) => 已选择的员工集合.Contains(Key(Ulkar名称, 员工名称, 员工ID));

    /// <summary>
    /// Hands out the group's own list, not a copy, so changes made by the caller change the record.
    /// Without a group the list is new and empty.
    /// </summary>
    public List<员工镇压信息> 获取Ulkar已派遣员工(string Ulkar名称) => GroupOf(Ulkar名称)?.获取所有员工() ?? [];

    /// <summary>
    /// The groups come in the order in which they were first made; CallOff relies on that order
    /// when it picks another target.
    /// </summary>
    public List<Ulkar镇压员工组> 获取员工已派遣任务(string 员工名称, string 员工ID) =>
        去镇压的员工分组列表.FindAll(group => group.是否员工已存在(员工名称, 员工ID));

    /// <summary>
    /// Adding the key is the last test on purpose, because it already changes the set. Were it made
    /// earlier, a click that failed a later test would leave the pair marked as selected without
    /// anybody having been sent.
    /// </summary>
    public void 点击员工按钮处理(string Ulkar名称, 员工信息? 员工)
    {
        if (!检查Ulkar是否出逃(Ulkar名称))
            Log.Warning($"Ulkar [{Ulkar名称}] 已经不再出逃，无法派遣员工");
        else if (员工 is null)
            Log.Error("点击的员工信息为空");
        else if (!选择员工镇压父对象.IsAlive())
            Log.Warning("选择员工镇压父对象未设置");
        else if (关联员工按钮预制件 is null)
            Log.Warning("关联员工按钮预制件未设置");
        else if (!已选择的员工集合.Add(Key(Ulkar名称, 员工.员工名称, 员工.员工id)))
            Log.Info($"员工 [{员工.员工名称}] (ID:{员工.员工id}) 已经被选中镇压 [{Ulkar名称}]");
        else
            Dispatch(Ulkar名称, 员工, 关联员工按钮预制件);
    }

    public void 添加员工到镇压分组(string Ulkar名称, string 员工名称, string 员工ID, SceneObject? 按钮, SceneObject? 员工对象)
    {
        // The group is made at the first dispatch against its creature. An employee already in it
        // is not added twice, and his existing entry keeps its button and time.
        if (GroupOf(Ulkar名称) is not { } group)
            去镇压的员工分组列表.Add(group = new() { Ulkar名称 = Ulkar名称 });
        if (group.是否员工已存在(员工名称, 员工ID))
            return;

        group.添加员工(员工名称, 员工ID, 按钮, 员工对象);
        Log.Info($"添加员工到镇压分组：{group}");
    }

    public void 更新分组按钮引用(string Ulkar名称, string 员工名称, string 员工ID, SceneObject? 按钮) =>
        GroupOf(Ulkar名称)?.Find(员工名称, 员工ID)?.按钮对象 = 按钮;

    /// <summary>
    /// Each step needs the result of the one before, and the first that fails is logged and ends
    /// the attempt. The dispatch record is not undone by such a failure. A figure that is passed in
    /// spares the lookup.
    /// </summary>
    public void 设置员工攻击目标(string Ulkar名称, 员工信息 员工, SceneObject? 员工对象)
    {
        if (获取Ulkar对象(Ulkar名称) is not { } creature)
            Log.Error($"无法找到Ulkar对象: {Ulkar名称}");
        else if (获取Ulkar目标组件(creature) is not { } target)
            Log.Error($"Ulkar [{Ulkar名称}] 没有可作为攻击目标的组件");
        else if ((员工对象.OrNull() ?? 获取员工游戏对象(员工)) is not { } figure)
            Log.Error($"无法找到员工游戏对象: {员工.员工名称} (ID:{员工.员工id})");
        else if (figure.GetInChildren<zeptVantor员工属性>() is not { } fighter)
            Log.Error($"员工 [{员工.员工名称}] 没有找到 zeptVantor员工属性 脚本");
        else
            SetOn(fighter, target, 员工.员工名称, Ulkar名称);
    }

    public void 派遣员工处理出逃(string Ulkar名称, 员工信息? 员工)
    {
        if (员工 is null)
            Log.Error("派遣的员工信息为空");
        else
            On派遣员工处理?.Invoke(Ulkar名称, 员工);
    }

    public void 打印去镇压员工分组列表()
    {
        Log.Info($"=== 去镇压员工分组列表 (共{去镇压的员工分组列表.Count}个Ulkar) ===");
        foreach (var group in 去镇压的员工分组列表)
        {
            Log.Info($"Ulkar名称: {group.Ulkar名称}");
            Log.Info($"  前往镇压的员工列表 (共{group.前往镇压的员工列表.Count}人):");
            foreach (var entry in group.前往镇压的员工列表)
                Log.Info($"    - {entry}, 对象:{entry.员工对象.OrNull()?.Name ?? "未绑定"}");
        }
    }

    /// <summary>
    /// For creature "A" with employee "B" and id "7" this gives an empty line, 【A】, and then "  - B
    /// (ID:7) 派遣时间:" with the time of day.
    /// </summary>
    public string 获取去镇压员工分组字符串() => 去镇压的员工分组列表.Count == 0 ? "暂无派遣员工" : string.Concat(
        去镇压的员工分组列表.SelectMany(group => group.前往镇压的员工列表
            .Select(entry => $"  - {entry.员工名称} (ID:{entry.员工ID}) 派遣时间:{entry.派遣时间:HH:mm:ss}\n")
            .Prepend($"\n【{group.Ulkar名称}】\n")));

    /// <summary>Names one employee against one creature.</summary>
    private static string Key(string creature, string name, string id) => $"{creature}_{name}_{id}";

    private Ulkar镇压员工组? GroupOf(string creature) => 去镇压的员工分组列表.Find(group => group.Ulkar名称 == creature);

    private void Dispatch(string creature, 员工信息 employee, Template template)
    {
        // The figure is looked up once, for both the group entry and the target. It may be null:
        // the entry is filed all the same, and 设置员工攻击目标 searches again.
        var (name, id, figure) = (employee.员工名称, employee.员工id, 获取员工游戏对象(employee));
        var selected = EmployeeButton(template, 选择员工镇压父对象, creature, employee, "选中员工按钮");
        设置按钮为不可选择(selected);
        添加员工到镇压分组(creature, name, id, selected, figure);
        Log.Info($"点击员工按钮：Ulkar [{creature}]，员工 [{name}] (ID:{id})，已生成按钮到选择员工镇压父对象（不显示ID）");
        更新员工按钮状态(creature, name, id);
        设置员工攻击目标(creature, employee, figure);
        // Raised last, so that listeners find the group, the buttons and the target already up to
        // date.
        派遣员工处理出逃(creature, employee);
    }

    private static void SetOn(zeptVantor员工属性 fighter, Component target, string name, string creature)
    {
        fighter.设置攻击目标(target);
        // All three flags are switched on together with the target; calling the employee off later
        // does not switch them back.
        fighter.自动攻击 = fighter.是否跟随目标 = fighter.进入范围自动攻击 = true;
        Log.Info($"已设置员工 [{name}] 的攻击目标为Ulkar [{creature}]，目标组件类型: {target.GetType().Name}");
        // Reads the target back, since the fighter may not have accepted it.
        if (fighter.攻击目标 == target)
            Log.Info("攻击目标设置验证成功！");
        else
            Log.Warning($"攻击目标设置验证失败，当前攻击目标: {fighter.攻击目标}");
    }
}
