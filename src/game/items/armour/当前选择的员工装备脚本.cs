/*
 * Moves armour between the stock in 关联QVA防具套装脚本 and the employee, whose 装备的QVA防具 names what is
 * worn. Update picks the employee from the roster each frame; a button of the equip list calls
 * 处理直接装备防具, and 装备防具按钮 calls 取消当前装备的防具. Both look the armour up by name, hand it to a method that
 * changes stock and name together, and redraw through ShowChange. A change to one without the
 * other would make units appear or vanish.
 */
using 防具数据 = Vantor.Game.QVA防具套装.防具数据;

namespace Vantor.Game;

/// <summary>The equipment panel: dresses the employee selected in the roster. A worn armour is one unit out of the stock.</summary>
public sealed class 当前选择的员工装备脚本 : Component
{
    public 员工生成脚本? 关联的员工生成脚本;
    public 员工信息? 当前选择的员工;
    public SceneObject? 关联员工装备面板;
    public Button? 点击显示装备面板按钮;
    public bool 是否显示员工装备面板;
    public Button? 退出员工装备面板按钮;
    public QVA防具套装? 关联QVA防具套装脚本;
    public 员工装备防具UI管理器? 关联员工装备防具UI管理器脚本;

    /// <summary>Despite its name, takes the worn armour off.</summary>
    public Button? 装备防具按钮;
    public RichText? 当前装备防具名称文本;
    public string 当前选中的防具名称 = "";

    /// <summary>
    /// Empty both when nothing is worn and when no employee is selected.
    /// </summary>
    private string Worn => 当前选择的员工?.装备的QVA防具 ?? "";

    protected override void Start()
    {
        关联的员工生成脚本 = 关联的员工生成脚本.OrNull() ?? Scene.Find<员工生成脚本>();
        关联QVA防具套装脚本 = 关联QVA防具套装脚本.OrNull() ?? Scene.Find<QVA防具套装>();
        关联员工装备防具UI管理器脚本 = 关联员工装备防具UI管理器脚本.OrNull() ?? Scene.Find<员工装备防具UI管理器>();
        关联员工装备面板?.SetActive(是否显示员工装备面板);
        点击显示装备面板按钮.OnClick(显示装备面板);
        退出员工装备面板按钮.OnClick(退出装备面板);
        装备防具按钮.OnClick(取消当前装备的防具);
    }

    protected override void Update()
    {
        // With several selected only the first counts; a missing roster or an empty list gives
        // null.
        当前选择的员工 = 关联的员工生成脚本.OrNull()?.选择的员工列表 is [var first, ..] ? first : null;
        更新装备名称显示();

        // A button that would only log that nothing is worn tells the player nothing.
        if (装备防具按钮.IsAlive())
            装备防具按钮.Interactable = Worn != "";
    }

    public void 显示装备面板()
    {
        是否显示员工装备面板 = true;
        关联员工装备面板?.SetActive(true);
        关联员工装备防具UI管理器脚本.OrNull()?.手动刷新UI();
    }

    public void 退出装备面板()
    {
        (是否显示员工装备面板, 当前选中的防具名称) = (false, "");
        关联员工装备面板?.SetActive(false);
    }

    public void 设置当前选中的防具(string 防具名称)
    {
        当前选中的防具名称 = 防具名称;
        Log.Info($"当前选中的防具: {防具名称}");
    }

    public void 更新装备名称显示() => 当前装备防具名称文本.Show(Worn == "" ? "无QVA防具" : Worn);

    /// <summary>Puts an armour on, takes it off if it is the one worn, or swaps it for that one.</summary>
    public void 处理直接装备防具(string 防具名称)
    {
        if (Selected() is not { } employee || Find(防具名称) is not { } armour)
            return;

        if (Worn == "")
            装备防具(employee, armour);
        else if (Worn == 防具名称)
            取消装备防具(employee, armour);
        else
            替换防具(employee, armour);
        当前选中的防具名称 = "";
        ShowChange();
    }

    public void 取消当前装备的防具()
    {
        if (Selected() is not { } employee)
            return;

        if (Worn == "")
        {
            Log.Info("当前员工没有装备任何防具");
        }
        else if (Find(Worn) is { } armour)
        {
            取消装备防具(employee, armour);
            ShowChange();
        }
    }

    /// <summary>
    /// Does not look at what 员工 already wears, so call it only when that is nothing; otherwise the
    /// old unit never returns to the stock.
    /// </summary>
    public static void 装备防具(员工信息 员工, 防具数据 防具)
    {
        if (防具.当前装备数量 <= 0)
        {
            Log.Info($"防具 {防具.防具名称} 数量不足");
            return;
        }

        防具.当前装备数量--;
        员工.装备的QVA防具 = 防具.防具名称;
        Log.Info($"员工 {员工.员工名称} 装备了防具 {防具.防具名称}，剩余数量: {防具.当前装备数量}");
    }

    /// <summary>
    /// 防具 has to be the one worn, since its stock gets the unit back.
    /// </summary>
    public static void 取消装备防具(员工信息 员工, 防具数据 防具)
    {
        防具.当前装备数量++;
        员工.装备的QVA防具 = "";
        Log.Info($"员工 {员工.员工名称} 取消了防具 {防具.防具名称}，当前数量: {防具.当前装备数量}");
    }

    public void 替换防具(员工信息 员工, 防具数据 新防具)
    {
        // Tested before anything is returned, so a refused swap leaves the old armour on and both
        // stocks as they were.
        if (新防具.当前装备数量 <= 0)
        {
            Log.Info($"新防具 {新防具.防具名称} 数量不足");
            return;
        }

        // Looked up before the name is overwritten below, as that name is the only link to the old
        // armour. With 3 old and 1 new in stock, the swap ends at 4 and 0. If the old name is not
        // found, nothing is returned and the swap still goes on.
        var old = 关联QVA防具套装脚本.OrNull()?.通过名称查找防具(员工.装备的QVA防具);
        old?.当前装备数量 += 1;
        Log.InfoIf(old is not null, $"归还旧防具 {old?.防具名称}，当前数量: {old?.当前装备数量}");

        新防具.当前装备数量--;
        员工.装备的QVA防具 = 新防具.防具名称;
        Log.Info($"员工 {员工.员工名称} 将防具从 {old?.防具名称 ?? "无"} 替换为 {新防具.防具名称}，新防具剩余数量: {新防具.当前装备数量}");
    }

    private 员工信息? Selected()
    {
        Log.InfoIf(当前选择的员工 is null, "没有选中的员工");
        return 当前选择的员工;
    }

    private 防具数据? Find(string name)
    {
        if (!关联QVA防具套装脚本.IsAlive())
        {
            Log.Error("未关联QVA防具套装脚本");
            return null;
        }

        var armour = 关联QVA防具套装脚本.通过名称查找防具(name);
        Log.InfoIf(armour is null, $"未找到防具: {name}");
        return armour;
    }

    private void ShowChange()
    {
        // Redraws at once; the equip list's own check would notice the new stock only at its next
        // half-second turn.
        关联员工装备防具UI管理器脚本.OrNull()?.手动刷新UI();
        更新装备名称显示();
    }
}
