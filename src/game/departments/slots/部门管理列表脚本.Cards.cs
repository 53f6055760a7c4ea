/*
 * Builds, names, dresses and removes the cards of occupied slots. 生成员工预制体 replaces the slot's
 * card, hands it the employee's record, applies the saved or a random look and then fills in the
 * texts. The slot's 生成的员工对象 is the link between these steps, so it must be set before the dressing
 * and the texts, which find the card through it.
 */
namespace Vantor.Game;

// The card that stands in each occupied slot, and its texts.
public sealed partial class 部门管理列表脚本
{
    /// <summary>Gives an occupied slot a new card.</summary>
    public void 生成员工预制体(int 槽位索引)
    {
        if (员工预制体 is null)
        {
            Log.Warning("部门管理列表脚本：未设置员工预制体，无法生成");
            return;
        }

        if (SlotAt(槽位索引) is not { 是否被占据: true } slot)
            return;

        // The slot holds just one card reference, so the old card has to go before that reference
        // is overwritten.
        销毁员工预制体(槽位索引);
        var place = slot.槽位Transform.OrNull();
        var card = slot.生成的员工对象 = 员工预制体.Instantiate(员工预制体父对象.OrNull() ?? place, 自动调整位置 ? place?.Position : null);
        card.Name = $"部门员工_{slot.员工名称}_{slot.员工名id}";
        card.GetOrAdd<员工组件>().员工信息 = slot.关联的员工信息;
        // With a record the look comes from it; without one there is nowhere to keep a look, so a
        // random one is worn unsaved.
        if (slot.关联的员工信息 is not null)
            重新加载槽位精灵解析器(槽位索引);
        else if (自动加载精灵解析器标签)
            为预制体随机设置精灵解析器(card);

        更新预制体名称显示(槽位索引);
        Log.Info($"已在槽位 {slot.槽位名称} 生成员工预制体：{card.Name}");
    }

    /// <summary>
    /// The slot keeps its occupant, so the next reconcile pass makes a new card if the employee has
    /// a record in this department.
    /// </summary>
    public void 销毁员工预制体(int 槽位索引)
    {
        if (SlotAt(槽位索引) is not { } slot)
            return;

        slot.生成的员工对象.OrNull()?.Destroy();
        slot.生成的员工对象 = null;
    }

    /// <summary>
    /// Rebuilds living cards too, which also ends any drag in progress on them.
    /// </summary>
    public void 刷新所有槽位预制体()
    {
        foreach (var (index, slot) in 员工槽位列表.Index())
        {
            if (slot.是否被占据)
                生成员工预制体(index);
            else
                销毁员工预制体(index);
        }

        Log.Info("已刷新所有槽位的预制体生成");
    }

    public void 更新预制体名称显示(int 槽位索引)
    {
        if (SlotAt(槽位索引) is { 是否被占据: true } slot && slot.生成的员工对象.IsAlive())
            设置员工数据到预制体(slot.生成的员工对象, slot.员工名称, slot.员工名id);
    }

    public void 设置员工数据到预制体(SceneObject 预制体, string 员工名称, string 员工ID)
    {
        var nameText = FindNameText(预制体) ?? (自动创建名称文本 ? AddNameText(预制体) : null);
        nameText.Show(员工名称);
        预制体.GetAllInChildren<TextGraphic>().Find(static text => text.Name.ContainsAnyOf("ID", "Id", "编号")).Show(员工ID);
    }

    /// <summary>
    /// Keywords are tried in the order written, split at either kind of comma: "Name，名称" gives two
    /// keys, and 名称 is tried only if Name finds nothing. For each key, a text in the child of that
    /// name goes before a text whose own name contains the key.
    /// </summary>
    private TextGraphic? FindNameText(SceneObject card)
    {
        var texts = card.GetAllInChildren<TextGraphic>();
        return 名称子对象关键词.Split([',', '，'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(key => card.Child(key)?.GetInChildren<TextGraphic>() ?? texts.Find(text => text.Name.Contains(key)))
            .FirstOrDefault(static text => text is not null);
    }

    private static PlainText AddNameText(SceneObject card)
    {
        var label = card.AddChild("员工名称");
        label.EnsureRect().Stretch();
        return label.Add(new PlainText { FontSize = 24, Alignment = Alignment.Center, Color = Color.White });
    }
}
