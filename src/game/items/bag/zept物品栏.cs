/*
 * Copies the linked bag bar's slots into its own on every Update and only then reads the digit
 * keys, so a key acts on current contents. A digit reaches Toggle through 处理槽位快捷键点击, the same
 * entry that a slot's click detector uses. OnSelected spawns the item's model and 取消选中槽位 destroys
 * it, which ties 当前生成的模型实例 to the selection. Mirroring can end the selection too, when the
 * selected slot's item is gone from the bag bar.
 */
namespace Vantor.Game;

/// <summary>The hotbar. It mirrors the bag's bar, and shows the model of the item that is picked by a digit key or a click.</summary>
public sealed class zept物品栏 : SlotBar
{
    private const int LastDigit = 9;

    /// <summary>The bar to mirror; without one, the scene's is taken.</summary>
    public zept背包ui物品栏? 关联的背包UI物品栏;

    public bool 启用快捷键 = true;

    /// <summary>The digit that selects the first slot.</summary>
    public int 快捷键起始数字 = 1;

    /// <summary>The selected item's model is shown under this.</summary>
    public SceneObject? 选择的物品模型对象显示父对象;

    private SceneObject? 当前生成的模型实例;

    protected override Color BlankIconColor => Color.Clear;

    protected override void Start()
    {
        base.Start();
        // Linking comes first, since the mirror returns at once without a live bar.
        自动关联背包UI物品栏();
        强制刷新同步();
        LogStarted();
        if (!关联的背包UI物品栏.IsAlive())
        {
            Log.Warning("未关联背包UI物品栏脚本");
            return;
        }

        Log.Info($"已关联背包UI物品栏: {关联的背包UI物品栏.Name}");
        打印槽位信息();
    }

    protected override void Update()
    {
        同步背包物品栏数据();
        if (启用快捷键)
            处理快捷键输入();
    }

    public 槽位物品信息? 获取当前选择的物品槽位() => 当前选中槽位;

    /// <summary>
    /// Vacate and 当关联背包隐藏时同步 both deselect through here, so the model goes with the selection in
    /// either case.
    /// </summary>
    public override void 取消选中槽位()
    {
        销毁当前模型();
        base.取消选中槽位();
    }

    /// <summary>While a bar is linked, the next mirror undoes this.</summary>
    public bool 添加物品到槽位(SceneObject? item, int index, int id = 槽位物品信息.NoId)
    {
        if (!item.IsAlive())
        {
            Log.Warning("物品为空！");
            return false;
        }

        if (VacantSlot(index) is not { } slot)
            return false;

        Fill(slot, item, id == 槽位物品信息.NoId ? item.GetHashCode() : id);
        Log.Info($"物品 {item.Name} 已添加到槽位 {index}");
        return true;
    }

    /// <summary>While a bar is linked, the next mirror brings the item back, so that this only deselects.</summary>
    public SceneObject? 从槽位移除物品(int index)
    {
        if (FilledSlot(index) is not { } slot)
            return null;

        var item = slot.当前物品对象;
        Vacate(slot);
        Log.Info($"槽位 {index} 的物品已移除");
        return item;
    }

    public void 强制刷新同步()
    {
        同步背包物品栏数据();
        Log.Info("已强制刷新同步背包物品栏数据");
    }

    /// <summary>
    /// Wipes the icons of empty slots only; filled ones keep theirs. Deselecting also destroys the
    /// shown model.
    /// </summary>
    public void 当关联背包隐藏时同步()
    {
        foreach (var slot in 获取所有槽位物品信息().Where(static slot => !slot.是否有物品))
            清除槽位图标(slot);
        取消选中槽位();
        Log.Info("关联背包隐藏时已同步物品栏显示");
    }

    protected override SlotClickDetector DetectorOn(SceneObject slot) => slot.GetOrAdd<zept物品栏位槽位点击检测>();

    protected override void OnSelected(槽位物品信息 slot)
    {
        if (slot is { 是否有物品: true, 物品模型预制件: { } model })
            生成物品模型(model);
        Log.Info($"选中槽位 {slot.槽位索引}，是否有物品: {slot.是否有物品}");
    }

    protected override void TakeOut(int index) => 从槽位移除物品(index);

    protected override string Describe(槽位物品信息 slot) => $"{base.Describe(slot)}, 模型预制件={slot.物品模型预制件?.Name ?? "无"}";

    /// <summary>
    /// Keeps a live link, and otherwise takes the bar found in the scene. Only Start calls this, so
    /// a bar that appears later has to be assigned to the field.
    /// </summary>
    private void 自动关联背包UI物品栏()
    {
        if (关联的背包UI物品栏.IsAlive() || Scene.Find<zept背包ui物品栏>() is not { } found)
            return;

        关联的背包UI物品栏 = found;
        Log.Info($"自动关联到背包UI物品栏: {found.Name}");
    }

    private void 同步背包物品栏数据()
    {
        if (!关联的背包UI物品栏.IsAlive())
            return;

        var (own, sources) = (获取所有槽位物品信息(), 关联的背包UI物品栏.获取所有槽位物品信息());
        // Slots are paired by index, so with 8 here and 10 in the bag nothing is copied and these
        // keep what they hold.
        if (own.Count != sources.Count)
        {
            Log.Warning($"槽位数量不一致！物品栏槽位数：{own.Count}，背包槽位数：{sources.Count}");
            return;
        }

        for (var i = 0; i < own.Count; i++)
            Mirror(own[i], sources[i]);
    }

    private void Mirror(槽位物品信息 slot, 槽位物品信息 source)
    {
        if (slot.Matches(source))
        {
            // The model is copied even on a match, so a changed one arrives without redrawing the
            // icon; a model already on show stays.
            slot.物品模型预制件 = source.物品模型预制件;
            return;
        }

        slot.从背包槽位同步(source);
        if (slot.是否有物品)
            显示槽位图标(slot, slot.物品图标);
        else
            Vacate(slot);
        更新单个槽位背景颜色(slot.槽位索引);
    }

    private void Vacate(槽位物品信息 slot)
    {
        Empty(slot);
        if (slot == 当前选中槽位)
            取消选中槽位();
    }

    private void 处理快捷键输入()
    {
        for (var digit = 1; digit <= LastDigit; digit++)
        {
            // Relies on the digit keys having consecutive values. The lowest digit pressed in a
            // frame wins and the others are ignored.
            if (Input.WasPressed(Key.Digit0 + digit))
            {
                处理槽位快捷键点击(digit);
                return;
            }
        }
    }

    private void 处理槽位快捷键点击(int digit)
    {
        // With a first digit of 1, key 3 gives index 2; with a first digit of 2, key 1 gives -1,
        // which has no slot.
        var index = digit - 快捷键起始数字;
        if (获取槽位物品信息(index) is null)
        {
            Log.Warning($"快捷键 {digit} 对应的槽位索引 {index} 超出范围（当前槽位数：{获取所有槽位物品信息().Count}）");
            return;
        }

        Toggle(index);
        Log.Info($"快捷键 {digit} 触发，选中槽位 {index}");
    }

    private void 生成物品模型(Template model)
    {
        if (!选择的物品模型对象显示父对象.IsAlive())
        {
            Log.Warning("选择的物品模型对象显示父对象 未设置");
            return;
        }

        // Overwrites the field without destroying what it held, so the former selection must be
        // cleared before this runs.
        var shown = 当前生成的模型实例 = model.Instantiate(选择的物品模型对象显示父对象);
        if (shown.Rect is { } rect)
            rect.AnchoredPosition = default;
        else
            shown.LocalPosition = default;
        (shown.LocalRotation, shown.LocalScale) = (Quaternion.Identity, Vector3.One);
        Log.Info($"已生成物品模型: {model.Name}");
    }

    private void 销毁当前模型()
    {
        当前生成的模型实例?.Destroy();
        当前生成的模型实例 = null;
    }
}
