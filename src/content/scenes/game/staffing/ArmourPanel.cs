/*
 * Builds the armour workshop: a row of pieces to make, a stock grid to equip from, and a line for
 * what is worn now. The three managers created here share one QVA防具套装, so crafting and stock work
 * on the same data. The last of them also needs the stock manager and the roster, which is why it
 * is created at the end and returned to the caller.
 */
namespace Vantor.Content;

/// <summary>Crafting and equipping. It covers only the departments, so the roster and the preview stay in reach beside it.</summary>
public static class ArmourPanel
{
    private static readonly Vector2 CardSize = new(248, 248);

    /// <returns>What opens and closes the panel.</returns>
    public static 当前选择的员工装备脚本 Build(GameFrame game, SceneObject parent, SceneObject tools, 员工生成脚本 roster)
    {
        var panel = parent.Panel("防具面板").Fill().AsColumn();
        var header = panel.Heading("QVA防具", "armour");
        var catalogue = game.Logic.Add(new QVA防具套装 { Ulkar资料引用 = game.Catalogue });
        panel.Divider();

        panel.Label("① 点击制造一件", TextStyle.Strong);
        game.Logic.Add(new 防具UI管理器
        {
            防具脚本 = catalogue,
            防具按钮预制体 = Card("制造防具", count: false),
            防具按钮生成父对象 = panel.Row("可制造").Height(CardSize.Y),
        });

        panel.Label("② 在左侧选中一名待命员工，再点击库存里的防具为其穿上", TextStyle.Strong);
        var stock = game.Logic.Add(new 员工装备防具UI管理器
        {
            防具脚本 = catalogue,
            防具按钮预制体 = Card("库存防具", count: true),
            防具按钮生成父对象 = panel.Well("库存").Tall().ScrollGrid("库存列表", CardSize, "库存是空的，先在上方制造一件。").Fill(12).Items,
        });

        var worn = panel.Row("当前防具");
        worn.Label("当前穿着", TextStyle.Caption);
        // Receives the panel already hidden, along with the button among the tools that shows it
        // and the one in the heading that closes it.
        return game.Logic.Add(new 当前选择的员工装备脚本
        {
            关联的员工生成脚本 = roster,
            关联QVA防具套装脚本 = catalogue,
            关联员工装备防具UI管理器脚本 = stock,
            关联员工装备面板 = panel.Hidden(),
            点击显示装备面板按钮 = tools.Button("防具", "armour"),
            退出员工装备面板按钮 = header.IconButton("close", "关闭"),
            当前装备防具名称文本 = worn.RichLabel("", TextStyle.Heading).Wide(),
            装备防具按钮 = worn.Button("卸下防具"),
        });
    }

    /// <summary>
    /// Serves both lists. With count set, the lower label starts empty, ready for a number; without
    /// it, the label reads 制造. It is named 装备数量 either way.
    /// </summary>
    private static Template Card(string name, bool count) => new(name, card =>
    {
        card.Sized(CardSize.X, CardSize.Y).AsButton();
        var caption = card.RichLabel("", TextStyle.Heading, Anchor.Center).At(Anchor.Bottom, 0, 44, CardSize.X - 32, 48);
        card.RichLabel(count ? "" : "制造", TextStyle.Caption.In(Theme.Accent), Anchor.Center).Named("装备数量").Dock(Anchor.Bottom, 36, 10);

        // A body is drawn on the lower half of a whole figure's canvas.
        card.Add(new ArmourLikeness { Caption = caption, Picture = card.Picture("样式").At(Anchor.Bottom, 0, 88, 204, 289) });
    });
}
