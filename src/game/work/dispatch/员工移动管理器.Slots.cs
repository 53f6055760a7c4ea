/*
 * Finds the panel's slots by name and fills them with the selected creature's employees. Each
 * refresh gathers the waiting picks and the records of the last behaviour snapshot into one shared
 * list, sorts it by status and writes it to the slots by index. The slots are built at the start,
 * and again on a refresh that finds none. A click on a filled slot takes its employee out of both
 * the waiting picks and the choices, then refreshes.
 */
namespace Vantor.Game;

// The slots, which show the selected creature's employees: first who works, then who goes, then who waits.
public sealed partial class 员工移动管理器
{
    /// <summary>Everything under it that has "槽位" in its name is a slot. They are filled in the order of their names.</summary>
    public SceneObject? 关联槽位父对象;
    public List<槽位信息> 当前Ulkar选择员工被占据的槽位 = [];

    private readonly List<SceneObject> _occupants = [];

    /// <summary>Drops the selected creature's pending picks. They stay chosen for the next route walk.</summary>
    public void 清空当前Ulkar槽位()
    {
        当前Ulkar选择员工被占据的槽位.ForEach(清空槽位显示);
        if (HasSelection)
            PendingFor(当前选中的Ulkar).Clear();
    }

    private static void 清空槽位显示(槽位信息 slot) => Show(slot, null, "请分配员工", "");

    private static void Show(槽位信息 slot, SceneObject? employee, string name, string status)
    {
        slot.占据的员工 = employee;
        slot.员工名称文本.Show(name);
        slot.员工评级文本.Show("");
        slot.员工状态文本.Show(status);
    }

    private static IEnumerable<SceneObject> 查找包含槽位的对象(SceneObject root) => root.Tree().Skip(1).Where(part => part.Name.Contains("槽位"));

    /// <summary>
    /// The last match in tree order wins, and the slot object itself is searched too.
    /// </summary>
    private static TextGraphic? 查找槽位文本组件(SceneObject slot, params string[] keywords) =>
        slot.Tree().Where(part => part.Name.ContainsAnyOf(keywords)).Select(part => part.Get<TextGraphic>()).OfType<TextGraphic>()
            .LastOrDefault();

    private void 初始化槽位系统()
    {
        var slots = 当前Ulkar选择员工被占据的槽位;
        slots.Clear();
        if (!关联槽位父对象.IsAlive())
        {
            Log.Warning("关联槽位父对象未设置，槽位功能将不可用");
            return;
        }

        // Ordinal order compares character by character, so 槽位10 comes before 槽位2.
        foreach (var holder in 查找包含槽位的对象(关联槽位父对象).OrderBy(found => found.Name, StringComparer.Ordinal))
        {
            var slot = new 槽位信息
            {
                槽位对象 = holder,
                槽位索引 = slots.Count,
                槽位按钮 = holder.Get<Button>(),
                员工名称文本 = 查找槽位文本组件(holder, "名称", "名字"),
                员工评级文本 = 查找槽位文本组件(holder, "评级", "等级"),
                员工状态文本 = 查找槽位文本组件(holder, "状态", "行为"),
            };
            // The handler holds the slot, not the employee, so a click acts on whoever occupies it
            // at that moment.
            slot.槽位按钮.OnClick(() => 点击槽位按钮(slot));
            slots.Add(slot);
        }

        DebugLog($"初始化槽位系统完成，找到 {slots.Count} 个槽位");
    }

    private void 更新槽位显示基于行为列表()
    {
        if (!HasSelection)
            return;

        var slots = 当前Ulkar选择员工被占据的槽位;
        // 初始化槽位系统 refills this same list, so the local variable sees the new slots; a replaced
        // list would leave it empty.
        if (slots.Count == 0)
            初始化槽位系统();

        CollectOccupants(当前选中的Ulkar);
        for (var i = 0; i < slots.Count; i++)
        {
            // With three occupants and a limit of 2, slots 0 and 1 are filled and the rest are
            // emptied.
            if (i < Math.Min(_occupants.Count, 最大员工分配数量) && _occupants[i] is var employee)
                Show(slots[i], employee, 从拥有列表中查找员工(employee)?.员工名称 ?? employee.Name, 获取员工状态显示(employee));
            else
                清空槽位显示(slots[i]);
        }
    }

    private void CollectOccupants(string creature)
    {
        var pending = PendingFor(creature);
        pending.RemoveAll(static employee => !employee.IsAlive());
        _occupants.Clear();
        _occupants.AddRange(pending);
        _occupants.Reverse();
        if (BehaviourOf(creature) is not { } info)
            return;

        foreach (var record in info.员工行为列表)
        {
            if (record.员工对象.IsAlive() && !_occupants.Contains(record.员工对象))
                _occupants.Add(record.员工对象);
        }

        // Swaps the higher status forward. With waiting picks A and B and a working C, the list
        // starts as B, A, C; B and C change places, which gives C, A, B.
        for (var i = 0; i < _occupants.Count; i++)
        {
            for (var j = i + 1; j < _occupants.Count; j++)
            {
                if (获取优先级(_occupants[i]) < 获取优先级(_occupants[j]))
                    (_occupants[i], _occupants[j]) = (_occupants[j], _occupants[i]);
            }
        }
    }

    private Ulkar行为信息? BehaviourOf(string creature) => 员工行为列表.Find(info => info.Ulkar名称 == creature);

    private void 点击槽位按钮(槽位信息 slot)
    {
        if (!HasSelection)
        {
            Log.Info(SelectFirst);
        }
        else if (!slot.占据的员工.IsAlive())
        {
            Log.Info("当前槽位为空，无法取消分配");
        }
        else if (EntryNamed(当前选中的Ulkar) is { } entry)
        {
            // Only picks are undone: a walk or a work already under way goes on.
            PendingFor(当前选中的Ulkar).Remove(slot.占据的员工);
            entry.选择的员工.Remove(slot.占据的员工);
            更新槽位显示基于行为列表();
        }
    }
}
