/*
 * Follows the panel's open room and kind of work, and passes each row's choices on to its
 * employee. Update copies both from the panel, brings the rows up to date, links each row with its
 * walker, and then hands over a pending target and the kind of work. A choice is only noted in the
 * row; the next pass of Update carries it to the generator's entry or the efficiency component.
 * Linking comes before the handover of the kind and before the previews because both use the
 * efficiency component it finds.
 */
namespace Vantor.Game;

/// <summary>The work panel's list: a row for each seated employee, with a preview of how a work on the open room would go.</summary>
public sealed partial class 工作部门员工选择 : Component
{
    private const string Tag = "[工作部门员工选择]";

    public 招募员工脚本? 关联招募员工脚本;

    /// <summary>The departments shown, in order.</summary>
    public List<部门数据> 部门列表 = [];
    public Template? 部门槽位预制件;
    public SceneObject? 部门槽位生成父对象;
    public 部门员工生成器? 关联部门员工生成器;
    public 工作ui打开脚本? 关联工作ui打开脚本;
    public UlkarUI关联数据? 当前选择的Ulkar;
    public 工作类型枚举 当前选择的工作类型;
    public Dictionary<工作类型枚举, string> 工作类型字符串映射 = Enum.GetValues<工作类型枚举>().ToDictionary(type => type, type => $"{type}");
    public List<槽位元素> 当前槽位列表 = [];

    protected override void Start()
    {
        if (部门列表.Count == 0)
            部门列表.Add(new() { 部门名称 = "Vennic部" });
        关联工作ui打开脚本 = 关联工作ui打开脚本.OrNull() ?? Scene.Find<工作ui打开脚本>();
    }

    protected override void Update()
    {
        SortIntoDepartments();
        同步选择的Ulkar();
        同步选择的工作类型();
        刷新槽位();
        foreach (var slot in 当前槽位列表)
        {
            关联员工预制体(slot);
            同步前往目标(slot);
            同步当前工作类型(slot);
        }

        更新所有槽位的评价信息();
    }

    /// <summary>What a row's button does unless the panel has taken it over.</summary>
    public void 处理员工选择(string name) => Choose(name, 获取槽位元素(name));

    public void 设置员工工作类型(string name, string type) => SetType(Known(name), type);

    public void 设置员工工作类型外部(string name, 工作类型枚举 type)
    {
        if (Known(name) is not { } slot)
            return;

        slot.员工当前工作类型 = Word(type);
        Log.Info($"{Tag} 外部设置员工 {name} 的工作类型为: {slot.员工当前工作类型}");
    }

    public void 设置员工目标(string name, SceneObject? target, bool go) => SetTarget(Known(name), target, go);

    /// <summary>
    /// Finds the first row of that name, so with repeated names a later row cannot be reached this
    /// way.
    /// </summary>
    public 槽位元素? 获取槽位元素(string name) => 当前槽位列表.Find(slot => slot.槽位名称 == name);

    public string 获取当前工作类型字符串() => Word(当前选择的工作类型);

    public Collider2D? 获取当前工作区域() => 当前选择的Ulkar?.工作区域.OrNull();

    private string Word(工作类型枚举 type) => 工作类型字符串映射.GetValueOrDefault(type, 工作类型.无);

    private 槽位元素? Known(string name)
    {
        var slot = 获取槽位元素(name);
        if (slot is null)
            Log.Warning($"{Tag} 未找到员工槽位: {name}");
        return slot;
    }

    private void Choose(string name, 槽位元素? slot)
    {
        Log.Info($"{Tag} 员工 {name} 被选中");
        SetType(slot ?? Known(name), 获取当前工作类型字符串());
        // Without an area the row still gets its kind of work, but no target.
        if (获取当前工作区域() is { } area)
            SetTarget(slot, area.Object, go: true);
        else
            Log.Warning($"{Tag} 未找到当前选择的Ulkar工作区域");
    }

    private static void SetType(槽位元素? slot, string type)
    {
        slot?.员工当前工作类型 = type;
        Log.InfoIf(slot is not null, $"{Tag} 设置员工 {slot?.槽位名称} 的工作类型为: {type}");
    }

    private static void SetTarget(槽位元素? slot, SceneObject? target, bool go)
    {
        if (slot is null)
            return;

        (slot.要到达的目标, slot.是否前往目标) = (target, go);
        Log.Info($"{Tag} 设置员工 {slot.槽位名称} 的目标: {target?.Name}, 是否前往: {go}");
    }

    /// <summary>
    /// A live panel decides, even when it has no room open and the result is null; without one the
    /// last value stays.
    /// </summary>
    private void 同步选择的Ulkar() => 当前选择的Ulkar = 关联工作ui打开脚本.IsAlive() ? 关联工作ui打开脚本.选择的Ulkar : 当前选择的Ulkar;

    private void 同步选择的工作类型() => 当前选择的工作类型 = 关联工作ui打开脚本.OrNull()?.选择的工作类型 ?? 当前选择的工作类型;

    /// <summary>
    /// Tries again each frame until the generator has a walker for this name and ID, and starts
    /// over when that walker is gone. The efficiency component may be null, and the preview then
    /// counts with 1.
    /// </summary>
    private void 关联员工预制体(槽位元素 slot)
    {
        if (slot.员工移动脚本.IsAlive() || 关联部门员工生成器.OrNull()?.EntryOf(slot.槽位名称, slot.员工id)?.员工移动脚本.OrNull() is not { } walker)
            return;

        (slot.对应的员工对象, slot.员工移动脚本, slot.关联zept工作效率脚本) = (walker.Object, walker, walker.Get<zept工作效率>());
    }

    private void 同步前往目标(槽位元素 slot)
    {
        if (!slot.是否前往目标 || 关联部门员工生成器.OrNull()?.EntryOf(slot.槽位名称, slot.员工id) is not { } entry)
            return;

        // Cleared once an entry exists, so the target is handed over a single time; until then the
        // flag stays up and the request waits.
        slot.是否前往目标 = false;
        if (!slot.要到达的目标.IsAlive())
        {
            Log.Warning($"{Tag} 员工 {slot.槽位名称} 的【是否前往目标】为true但没有目标，重置标志");
            return;
        }

        Log.Info($"{Tag} 同步员工 {slot.槽位名称} 前往目标，目标: {slot.要到达的目标.Name}");
        entry.设置目标(slot.要到达的目标, true);
    }

    private static void 同步当前工作类型(槽位元素 slot)
    {
        // 无 is not passed on, so a row without a choice leaves the component's kind alone.
        if (slot.员工当前工作类型 != 工作类型.无)
            slot.关联zept工作效率脚本?.当前工作类型 = slot.员工当前工作类型;
    }
}
