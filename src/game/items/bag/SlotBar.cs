namespace Vantor.Game;

/// <summary>What the bag's bar and the hotbar share: a row of slots, each with a record of its item, at most one selected.</summary>
public abstract partial class SlotBar : Component
{
    public const string DefaultKeyword = "物品栏槽位对象";

    private const int NoSlot = -1;

    /// <summary>The direct children whose names contain this are the slots.</summary>
    public string 槽位关键词 = DefaultKeyword;

    public Color 选中高亮颜色 = new(1, 1, 0.5f, 0.5f);
    public Color 有物品槽位颜色 = new(1, 1, 1, 0.3f);
    public Color 无物品槽位颜色 = new(0.5f, 0.5f, 0.5f, 0.2f);

    private readonly List<槽位物品信息> 槽位物品列表 = [];
    private int 当前选中槽位索引 = NoSlot;
    private 物品模型? 当前选中的物品模型组件;

    /// <summary>How many slots it had at the start.</summary>
    public int 当前槽位数量 { get; private set; }

    /// <summary>How many of its children are slots now.</summary>
    public int 物品栏槽位数量 => SlotObjects.Count();

    public 槽位物品信息? 当前选中槽位 => 获取槽位物品信息(当前选中槽位索引);

    private IEnumerable<SceneObject> SlotObjects => Object.Children.Where(child => child.Name.Contains(槽位关键词));

    protected override void Start()
    {
        同步槽位列表();
        当前槽位数量 = 槽位物品列表.Count;
    }

    /// <summary>The live records, not a copy.</summary>
    public IReadOnlyList<槽位物品信息> 获取所有槽位物品信息() => 槽位物品列表;

    public 槽位物品信息? 获取槽位物品信息(int index) => index >= 0 && index < 槽位物品列表.Count ? 槽位物品列表[index] : null;

    public bool 槽位是否有物品(int index) => 获取槽位物品信息(index) is { 是否有物品: true };

    public int 获取当前选中槽位索引() => 当前选中槽位索引;

    public void 选中槽位(int index)
    {
        取消选中槽位();
        if (获取槽位物品信息(index) is not { } slot)
            return;

        当前选中槽位索引 = index;
        槽位背景字典.GetValueOrDefault(index)?.Color = 选中高亮颜色;
        复制物品模型到槽位(slot);
        OnSelected(slot);
    }

    public virtual void 取消选中槽位()
    {
        var index = 当前选中槽位索引;
        当前选中槽位索引 = NoSlot;
        更新单个槽位背景颜色(index);
        移除槽位上的物品模型脚本();
    }

    /// <summary>Matches the records to the slots that it has now. They keep their items.</summary>
    public void 同步槽位列表()
    {
        var slots = SlotObjects.ToList();
        if (槽位物品列表.Count > slots.Count)
            槽位物品列表.RemoveRange(slots.Count, 槽位物品列表.Count - slots.Count);
        foreach (var (index, slot) in slots.Index())
        {
            if (index < 槽位物品列表.Count)
                槽位物品列表[index].槽位对象 = slot;
            else
                槽位物品列表.Add(new(index, slot));
        }

        初始化槽位背景();
        更新所有槽位背景颜色();
    }

    /// <summary>The items are not returned to the bag.</summary>
    public void 清空所有槽位()
    {
        槽位物品列表.ForEach(Empty);
        Log.Info("所有槽位已清空");
    }

    public void 打印槽位信息()
    {
        Log.Info("========== 物品栏槽位信息 ==========");
        foreach (var slot in 槽位物品列表)
            Log.Info($"槽位 {slot.槽位索引}: {(slot.是否有物品 ? Describe(slot) : "空")}");
        Log.Info("====================================");
    }

    /// <summary>A click on a slot selects it; one on the selected slot takes its item out and deselects.</summary>
    internal void Toggle(int index)
    {
        if (index != 当前选中槽位索引)
        {
            选中槽位(index);
            return;
        }

        if (槽位是否有物品(index))
            TakeOut(index);
        取消选中槽位();
    }

    protected abstract SlotClickDetector DetectorOn(SceneObject slot);

    protected abstract void OnSelected(槽位物品信息 slot);

    protected abstract void TakeOut(int index);

    protected virtual string Describe(槽位物品信息 slot) =>
        $"有物品 - 名称={slot.物品名称}, ID={slot.物品ID}, 数量={slot.物品数量}, 大小={slot.物品大小配置}, 旋转={slot.物品旋转状态}";

    protected void LogStarted() => Log.Info($"物品栏初始化完成，检测到 {当前槽位数量} 个槽位（关键词：{槽位关键词}）");

    /// <summary>The record of a slot that can take an item; otherwise it warns and gives null.</summary>
    protected 槽位物品信息? VacantSlot(int index) => SlotThat(holdsItem: false, index, "已有物品，无法添加！");

    /// <summary>The record of a slot that holds an item; otherwise it warns and gives null.</summary>
    protected 槽位物品信息? FilledSlot(int index) => SlotThat(holdsItem: true, index, "没有物品可移除！");

    protected void Fill(槽位物品信息 slot, SceneObject item, int id)
    {
        slot.设置物品(item, id, 1);
        显示槽位图标(slot, item.GetInChildren<Image>()?.Sprite);
        更新单个槽位背景颜色(slot.槽位索引);
    }

    protected void Empty(槽位物品信息 slot)
    {
        slot.清空槽位();
        清除槽位图标(slot);
        更新单个槽位背景颜色(slot.槽位索引);
    }

    private 槽位物品信息? SlotThat(bool holdsItem, int index, string otherwise)
    {
        var slot = 获取槽位物品信息(index);
        if (slot?.是否有物品 == holdsItem)
            return slot;

        Log.Warning(slot is null ? $"槽位索引 {index} 无效！" : $"槽位 {index} {otherwise}");
        return null;
    }

    private void 复制物品模型到槽位(槽位物品信息 slot)
    {
        if (slot is not { 是否有物品: true, 物品模型预制件: { } model } || !slot.槽位对象.IsAlive())
            return;

        slot.槽位对象.Get<物品模型>()?.DestroyNow();
        当前选中的物品模型组件 = slot.槽位对象.Add(new 物品模型 { 物品预制件 = model });
        Log.Info($"已复制物品模型脚本到槽位 {slot.槽位索引}，预制件: {model.Name}");
    }

    private void 移除槽位上的物品模型脚本()
    {
        if (!当前选中的物品模型组件.IsAlive())
            return;

        当前选中的物品模型组件.DestroyNow();
        Log.Info("已移除槽位上的物品模型脚本");
    }
}
