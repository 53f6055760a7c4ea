/*
 * Gives each button from 防具按钮列表 a handler that holds the catalogue's own entry, so a click raises
 * the stock that is saved and that the equip list watches.
 */
namespace Vantor.Game;

/// <summary>The craft list: a click adds one armour to the stock, for free.</summary>
public sealed class 防具UI管理器 : 防具按钮列表
{
    public static void 防具按钮点击(QVA防具套装.防具数据 防具)
    {
        Log.Info($"点击了可制造防具: {防具.防具名称}, ID: {防具.防具ID}");
        // With a cap of 999, a click at 998 reaches it and the next is refused.
        if (防具.当前装备数量 >= 防具.装备数量上限)
        {
            Log.Info($"{防具.防具名称} 已达到装备数量上限 ({防具.装备数量上限})，无法继续增加");
            return;
        }

        防具.当前装备数量++;
        Log.Info($"{防具.防具名称} 当前装备数量: {防具.当前装备数量}/{防具.装备数量上限}");
    }

    protected override void Fill(SceneObject button, QVA防具套装.防具数据 armour)
    {
        (button.GetInChildren<PlainText>() ?? button.GetInChildren<TextGraphic>()).Show(armour.防具名称);
        button.Get<Button>().OnClick(() => 防具按钮点击(armour));
    }

    protected override void Report(int buttons) => Log.Info($"防具UI管理器: 成功生成了 {buttons} 个可制造的防具按钮");
}
