/*
 * Holds the selected creature and picks employees for it, by click or by random draw. 更新选中信息
 * follows the linked creature list, and Select redraws the slots. A click first gets the
 * creature's entry from RegisterSelection, then asks ObjectionTo for a reason against it, and only
 * then calls Pick, which records the employee both in the creature's pending list and in the
 * entry. The random draw uses Pick too, but applies its own test for idleness.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Game;

// The selected creature, and the picking of employees for it.
public sealed partial class 员工移动管理器
{
    private const string SelectFirst = "请先选择一个Ulkar";

    public string? 当前选中的Ulkar;
    public SceneObject? 选中的Ulkar对象;

    /// <summary>
    /// Vouches for the name only; 选中的Ulkar对象 may still be null or destroyed.
    /// </summary>
    [MemberNotNullWhen(true, nameof(当前选中的Ulkar))]
    private bool HasSelection => !string.IsNullOrEmpty(当前选中的Ulkar);

    /// <summary>With a creature list linked, the list's selection comes back in the next frame.</summary>
    public void 设置选中的Ulkar(string? 名称, SceneObject? 对象)
    {
        if (string.IsNullOrEmpty(名称))
        {
            Log.Warning("设置的Ulkar名称为空");
            return;
        }

        DebugLog($"员工移动管理器接收到选中Ulkar: {名称}, 对象: {对象.OrNull()?.Name ?? "null"}");
        Select(名称, 对象);
    }

    /// <summary>Replaces every pick by a draw from the idle employees, creature by creature.</summary>
    public void 为Ulkar随机选择员工()
    {
        if (有员工的Ulkar列表.Count == 0)
        {
            Log.Warning("没有选中的Ulkar！");
            return;
        }

        刷新员工列表();
        // Both checks come before anything is cleared, so a draw that cannot take place leaves the
        // earlier picks alone.
        if (员工对象列表.Count == 0)
        {
            Log.Warning("没有可用的员工对象！");
            return;
        }

        Ulkar待分配员工.Clear();
        有员工的Ulkar列表.ForEach(DrawEmployees);
        更新槽位显示基于行为列表();
    }

    private void DrawEmployees(Ulkar员工分配信息 entry)
    {
        entry.选择的员工.Clear();
        // The entry's own picks were just cleared, so they may be drawn again if idle. Anyone
        // still listed by an entry is left out, which keeps one employee from being drawn for two
        // creatures.
        var idle = 员工对象列表.FindAll(employee =>
            获取员工当前状态(employee) == 员工状态.空闲 && !有员工的Ulkar列表.Exists(other => other.选择的员工.Contains(employee)));
        if (idle.Count == 0)
            Log.Warning($"没有空闲员工可用于Ulkar: {entry.Ulkar名称}");

        // Stops at whichever runs out first: two idle employees under a limit of 3 give two picks.
        while (idle.Count > 0 && entry.选择的员工.Count < 最大员工分配数量)
        {
            var drawn = Dice.Pick(idle);
            idle.Remove(drawn);
            Pick(drawn, entry);
        }
    }

    private void 更新选中信息()
    {
        // Compares name and object, so the slots are redrawn on a real change and not at each
        // call.
        if (Ulkar列表管理器脚本.OrNull() is { } list && (list.当前选中的Ulkar名称 != 当前选中的Ulkar || list.选择的Ulkar对象 != 选中的Ulkar对象))
            Select(list.当前选中的Ulkar名称, list.选择的Ulkar对象);
    }

    private void Select(string? name, SceneObject? creature)
    {
        (当前选中的Ulkar, 选中的Ulkar对象) = (name, creature);
        更新槽位显示基于行为列表();
    }

    private void 选择员工按钮点击(SceneObject? 员工)
    {
        if (!HasSelection)
            Log.Warning(SelectFirst);
        else if (!员工.IsAlive())
            Log.Warning("员工对象为空");
        else if (RegisterSelection(当前选中的Ulkar) is not { } entry)
            Log.Warning($"无法找到Ulkar '{当前选中的Ulkar}' 对应的对象");
        else if (ObjectionTo(员工, 当前选中的Ulkar) is { } objection)
            Log.Warning(objection);
        else
        {
            Pick(员工, entry);
            更新槽位显示基于行为列表();
        }
    }

    private void Pick(SceneObject employee, Ulkar员工分配信息 entry)
    {
        PendingFor(entry.Ulkar名称).Add(employee);
        entry.选择的员工.Add(employee);
    }

    /// <summary>The selected creature's entry, made if need be; null when neither it nor the selection knows the object.</summary>
    private Ulkar员工分配信息? RegisterSelection(string name)
    {
        var entry = EntryNamed(name);
        选中的Ulkar对象 = 选中的Ulkar对象.OrNull() ?? entry?.Ulkar对象.OrNull();
        // Returns before an entry is added, so the list gains none without an object.
        if (选中的Ulkar对象 is null)
            return null;

        if (entry is null)
            有员工的Ulkar列表.Add(entry = new() { Ulkar名称 = name });
        // Entry and selection complete each other: the selection borrowed the entry's object
        // above, and here an entry whose object is gone takes the selection's.
        entry.Ulkar对象 = entry.Ulkar对象.OrNull() ?? 选中的Ulkar对象;
        return entry;
    }

    /// <summary>
    /// Null means that the employee may be picked; otherwise the text is the warning to log.
    /// </summary>
    private string? ObjectionTo(SceneObject employee, string creature)
    {
        if (IsBusy(employee, out var status))
            return $"员工 {employee.Name} 正在{status}，无法分配";

        var pending = PendingFor(creature);
        if (pending.Contains(employee))
            return $"员工 {employee.Name} 已在待分配列表中";

        // The comparison relies on the declared order of 员工状态: 前往中 and whatever ranks above it
        // count as busy, so reordering the enum changes the limit. With a maximum of 3, one
        // pending and one busy leave room (2 < 3), while two pending and one busy do not.
        var busy = BehaviourOf(creature)?.员工行为列表.Count(record => record.员工对象.IsAlive() && record.Status >= 员工状态.前往中) ?? 0;
        return pending.Count + busy < 最大员工分配数量 ? null : $"Ulkar '{creature}' 已达到最大分配数量 ({最大员工分配数量})，无法再分配员工";
    }
}
