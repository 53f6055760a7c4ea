/*
 * Builds a card for each owned employee who has no seat, and removes cards once their employees
 * are seated. A rebuild runs as a routine: it clears the old cards, waits a frame, then adds new
 * ones in small batches. Cards are tracked in one list and two maps, by object and by ID, which
 * must be changed together. While the panel is hidden, requests only set 需要重新生成, so the rebuild
 * stays owed.
 */
namespace Vantor.Game;

// Building the cards, a few a frame, and removing those whose employees have found a seat.
public sealed partial class 员工生成脚本
{
    /// <summary>
    /// Twelve waiting employees are built as 5, 5 and 2, over three frames.
    /// </summary>
    private const int CardsPerFrame = 5;

    private static readonly Color HoveredCard = new(1, 0.9f, 0.6f);
    private static readonly Color PressedCard = new(0.8f, 0.7f, 0.4f);

    private readonly HashSet<string> _seatedIds = [];
    private bool 需要重新生成;
    private bool 正在生成中;
    private Routine? 生成协程;

    private bool CanBuild => 员工预制体 is not null && 生成父对象.IsAlive() && 员工管理.IsAlive() && IsShown;

    public void 刷新未放置员工()
    {
        需要重新生成 = true;
        尝试生成预制体();
    }

    public void 手动移除员工预制体(string? 员工ID) => 即时检测并移除员工(员工ID);

    private void 尝试生成预制体()
    {
        if (!IsShown)
        {
            需要重新生成 = true;
            return;
        }

        // Replaces a rebuild under way. As the routine begins by waiting a frame, several requests
        // within one frame end in a single rebuild.
        生成协程?.Stop();
        生成协程 = StartRoutine(延迟生成员工预制体());
    }

    // Hiding the panel ends this routine; the disable step then leaves the rebuild pending.
    private IEnumerable<Wait> 延迟生成员工预制体()
    {
        正在生成中 = true;
        yield return Wait.Frame;
        // Checked after the wait, because the panel or its links may have changed meanwhile. The
        // rebuild then stays pending instead of being lost.
        if (!CanBuild)
        {
            EndRebuild(stillPending: true);
            yield break;
        }

        生成父对象?.DestroyChildren();
        ForgetCards();
        yield return Wait.Frame;

        // Cleared again, since entries may have been added during the frame just waited.
        ForgetCards();
        var seated = SeatedIds();
        // FindAll filters at once, which matters because the seated set is shared and AddCard
        // refills it. The resulting list also stays fixed while the routine pauses between
        // batches.
        var waiting = 拥有的员工列表.FindAll(employee => !seated.Contains(employee.员工id));
        Log.Info($"总员工数：{拥有的员工列表.Count}，已放置槽位：{seated.Count}，需生成预制体：{waiting.Count}");
        for (var i = 0; i < waiting.Count; i++)
        {
            if (i > 0 && i % CardsPerFrame == 0)
                yield return Wait.Frame;
            AddCard(waiting[i]);
        }

        Log.Info(waiting.Count == 0 ? "没有需要生成的员工预制体" : $"已生成 {已生成的员工对象列表.Count} 个员工预制体");
        EndRebuild(stillPending: false);
    }

    private void EndRebuild(bool stillPending) => (生成协程, 需要重新生成, 正在生成中) = (null, stillPending, false);

    private void ForgetCards()
    {
        已生成的员工对象列表.Clear();
        显示中的员工映射.Clear();
        员工ID到对象映射.Clear();
    }

    private void AddCard(员工信息 employee)
    {
        // Asked again for each card, as the employee may have been seated during the frames since
        // the list was made.
        if (员工是否已在任意槽位中(employee.员工id))
        {
            Log.Info($"员工 {employee.员工名称} (ID:{employee.员工id}) 已在槽位中，跳过生成");
        }
        else if (安全实例化预制体(employee) is { } card)
        {
            已生成的员工对象列表.Add(card);
            显示中的员工映射[card] = employee;
            员工ID到对象映射[employee.员工id] = card;
        }
    }

    /// <summary>Makes one card. A failure costs only that card, not the rest of the roster.</summary>
    private SceneObject? 安全实例化预制体(员工信息 employee)
    {
        if (员工预制体 is null || !生成父对象.IsAlive())
            return null;

        try
        {
            var card = 员工预制体.Instantiate(生成父对象);
            // An employee with ID 7 and no name gets a card called 员工_7_无名, and the label shows 无名
            // too.
            var name = string.IsNullOrEmpty(employee.员工名称) ? "无名" : employee.员工名称;
            card.Name = $"员工_{employee.员工id}_{name}";
            初始化预制体精灵解析器(card, employee);
            Bind(card, employee);
            // Takes the colour from the selection, so a selected employee still looks selected
            // after a rebuild.
            Paint(card, 选择的员工列表.Contains(employee) ? SelectedCard : Color.White);
            FindLabel(card, "员工名称").Show(name);
            FindLabel(card, "员工属性评级").Show(Get员工评级显示文本(employee));
            FindLabel(card, "员工ID").Show($"ID:{employee.员工id}");
            return card;
        }
        catch (Exception failure)
        {
            Log.Error($"生成员工 {employee.员工名称}(ID:{employee.员工id}) 时发生错误: {failure.Message}");
            return null;
        }
    }

    private void Bind(SceneObject card, 员工信息 employee)
    {
        var identity = card.GetOrAdd<员工组件>();
        (identity.员工信息, identity.父脚本) = (employee, this);
        var drag = card.GetOrAdd<员工拖拽组件>();
        (drag.员工信息, drag.父脚本) = (employee, this);

        var button = card.GetOrAdd<Button>();
        button.Colors = button.Colors with { Highlighted = HoveredCard, Pressed = PressedCard };
        // Handlers are cleared first, so that a button already on the template keeps no others and
        // one click toggles the selection once.
        button.Clicked.RemoveAll();
        button.Clicked.Add(() =>
        {
            if (IsShown)
                切换员工选择状态(employee);
        });
    }

    private void 即时检测并移除已放置员工()
    {
        if (员工ID到对象映射.Count == 0)
            return;

        // This is the shared set, so nothing inside the loop may call SeatedIds: refilling the set
        // would break the enumeration.
        var seated = SeatedIds();
        var removedAny = false;
        foreach (var id in seated)
        {
            // Noted before the removal, which deletes the entry being asked about.
            removedAny |= 员工ID到对象映射.ContainsKey(id);
            即时检测并移除员工(id);
        }

        if (removedAny && 当前选择的员工 is { } selected && seated.Contains(selected.员工id))
            DeselectQuietly(selected);
    }

    /// <summary>Forgets what the maps hold for an ID. Only our own cards are destroyed: a walker belongs to the spawner.</summary>
    private void 即时检测并移除员工(string? id)
    {
        if (string.IsNullOrEmpty(id) || !员工ID到对象映射.TryGetValue(id, out var mapped) || !mapped.IsAlive())
            return;

        员工ID到对象映射.Remove(id);
        显示中的员工映射.Remove(mapped);
        // The ID map can also hold objects that are not cards. Those are forgotten but left alive,
        // because they are not in the list of cards.
        if (!已生成的员工对象列表.Remove(mapped))
            return;

        Log.Info($"即时移除已放置到槽位的员工预制体：{mapped.Name} (ID:{id})");
        mapped.Destroy();
    }

    private bool 员工是否已在任意槽位中(string id) => SeatedIds().Contains(id);

    /// <summary>The IDs in the occupied slots of the linked departments. The set is reused by the next call.</summary>
    private HashSet<string> SeatedIds()
    {
        // One set is reused to spare an allocation per call. A caller that needs the IDs beyond
        // the next call must copy them.
        _seatedIds.Clear();
        foreach (var entry in 部门关联列表)
            entry.部门管理列表脚本.OrNull()?.CollectSeatedIds(_seatedIds);
        return _seatedIds;
    }

    private static string Get员工评级显示文本(员工信息? employee) => employee is null ? "评级：未知" : "评级：未评定";

    private static void Paint(SceneObject? card, Color colour) => card.OrNull()?.Get<Image>()?.Color = colour;

    /// <summary>
    /// Looks for the name among the children first, then below each child in turn, and stops at the
    /// first label found. A child with the right name but no text ends the search of its branch.
    /// </summary>
    private static TextGraphic? FindLabel(SceneObject parent, string name) => parent.Child(name) is { } child
        ? child.Get<TextGraphic>()
        : parent.Children.Select(below => FindLabel(below, name)).FirstOrDefault(static label => label is not null);
}
