/*
 * Builds the window in which a kind of work is chosen and an employee is sent to do it. Build
 * creates the orders (工作ui打开脚本) and the WorkBriefing first, since the helpers only fill in their
 * fields: Creature the texts on the left, Kinds the four buttons and their rings. The staff list
 * comes last, because it needs the orders and the object that they show once a kind is picked.
 * Orders and list hold each other, so neither can be replaced alone.
 */
namespace Vantor.Content;

/// <summary>The panel that a room opens: the creature on the left, and on the right the kind of work and who is to do it.</summary>
public static class WorkPanel
{
    private const float CreatureWidth = 440;
    private const float PortraitSize = 200;

    public static void Build(GameFrame game, 招募员工脚本 recruitment, 部门员工生成器 spawner)
    {
        var dialog = new Dialog(game.Layers.Panels, "下达工作指令", 1400, 800);
        var orders = game.Logic.Add(new 工作ui打开脚本 { 要显示的指定UI = dialog.Window, 关联部门员工生成器 = spawner });
        // Closing goes through the orders, which clear the chosen Ulkar, instead of hiding the
        // window directly.
        dialog.CloseButton().Does(orders.清空选择的Ulkar);

        // A press outside the window closes it, so the dimming is not part of what the orders hold.
        game.Logic.Add(new Backing { Window = dialog.Window, Behind = dialog.Root.Hidden() });

        var briefing = game.Logic.Add(new WorkBriefing { Orders = orders, Catalogue = game.Catalogue });
        Creature(game, briefing, dialog.Body.Group("Ulkar").Dock(Anchor.Left, CreatureWidth).AsColumn(padding: 0));

        var choices = dialog.Body.Group("指令").Inset(left: CreatureWidth + 32).AsColumn(padding: 0);
        Kinds(orders, briefing, choices.Row("工作类型").Height(112));
        var staff = choices.Well("员工").Tall();
        briefing.Prompt = staff.Label("先在上方选择一种工作，再指派员工", TextStyle.Caption, Anchor.Center).Fill().Object;
        // Must be set before the staff list is created, whose initialiser reads this property back
        // to place its scroll list inside. The group fills the same well as the prompt above.
        orders.点击工作类型按钮要显示的对象 = staff.Group("员工列表").Fill(12);

        var list = orders.关联工作部门员工选择 = game.Logic.Add(new 工作部门员工选择
        {
            关联招募员工脚本 = recruitment,
            关联部门员工生成器 = spawner,
            关联工作ui打开脚本 = orders,
            部门列表 = [.. Departments.Names.Select(name => new 部门数据 { 部门名称 = name })],
            部门槽位生成父对象 = orders.点击工作类型按钮要显示的对象.ScrollList("名单", "没有在岗的员工了。点击右上角的“重新开始今天”，招募新人。").Fill().Items,
        });
        // Assigned after the initialiser because the lambda captures list, which C# does not let
        // its own declaration use.
        list.部门槽位预制件 = new("员工槽位", row => Row(row, list));
    }

    private static void Creature(GameFrame game, WorkBriefing briefing, SceneObject column)
    {
        var head = column.Row("概况");
        var portrait = head.Portrait(PortraitSize);
        var facts = head.Column("数据", 8).Wide();
        briefing.Creature = facts.Label("", TextStyle.Heading);
        var pips = facts.Row("等级").RiskPips();
        briefing.Energy = facts.Readout("产出", "energy", Theme.Accent, TextStyle.Small);
        briefing.Boxes = facts.Readout("储量", "box", Theme.Warn, TextStyle.Small);
        briefing.State = facts.Readout("状态", "clock", Theme.Muted, TextStyle.Small);
        column.Heading("管理须知", "book");
        briefing.Notes = column.ScrollList("须知").Items.Paragraph("", TextStyle.Small);

        game.Logic.Add(new Ulkar信息显示 { 关联工作ui打开脚本 = briefing.Orders, 关联Ulkar资料脚本 = game.Catalogue, 当前选择的Ulkar图鉴显示 = portrait });
        // Reuses the label stored in briefing.Creature, so that has to be made first. No portrait
        // is passed, unlike on the escape cards, because the component above already holds it.
        column.Add(new CreatureLikeness { Catalogue = game.Catalogue, Caption = briefing.Creature, Pips = pips });
    }

    private static void Kinds(工作ui打开脚本 orders, WorkBriefing briefing, SceneObject row)
    {
        orders.本能关联按钮 = Kind(工作类型枚举.本能, "instinct", Theme.Bad, "照料它的需要");
        orders.沟通关联按钮 = Kind(工作类型枚举.沟通, "talk", Theme.Good, "与它交谈");
        orders.洞察关联按钮 = Kind(工作类型枚举.洞察, "insight", Theme.Mind, "观察并记录");
        orders.压迫关联按钮 = Kind(工作类型枚举.压迫, "press", Theme.Warn, "迫使它服从");

        Button Kind(工作类型枚举 type, string icon, Color hue, string meaning)
        {
            var button = row.CardButton($"{type}").Wide().Height(112);
            button.Object.Icon(icon, hue, 48).At(Anchor.TopLeft, 36, 14);
            button.Object.Label($"{type}", TextStyle.Heading).At(Anchor.TopLeft, 96, 14, 96, 48);
            button.Object.Label(meaning, TextStyle.Caption, Anchor.Center).Dock(Anchor.Bottom, 36, 8);
            button.Object.Add(new zeptUlkar工作互动按钮 { 要显示的对象 = button.Object.Box("悬停", hue, Skin.Pill).Dock(Anchor.Bottom, 4, 6).Object });
            // Filed under its kind of work, so a second button of the same kind would replace this
            // ring in the briefing.
            briefing.Rings[type] = button.Object.Box("已选", Theme.Accent, Skin.Frame).Fill();
            return button;
        }
    }

    /// <summary>
    /// Lays out one employee's row by hand, with offsets from the left: the name runs from 20 to
    /// 240, the activity from 248 to 384, and the figures start at 400 and 520. Widening one column
    /// means moving those after it. Parts with a name are found by it, while those stored in
    /// WorkRowStatus are reached directly.
    /// </summary>
    private static void Row(SceneObject row, 工作部门员工选择 list)
    {
        var status = row.Height(88).Skinned(Skin.Card).Add(new WorkRowStatus { List = list });
        row.Label("", TextStyle.Strong).Named("员工名称").At(Anchor.TopLeft, 20, 8, 220, 40);
        status.Post = row.Label("", TextStyle.Caption).At(Anchor.BottomLeft, 20, 8, 220, 32);
        status.Doing = row.Label("", TextStyle.Caption).At(Anchor.TopLeft, 248, 10, 136, 32);
        row.Bar("血量", Theme.Bad, out status.Health, 12).At(Anchor.BottomLeft, 248, 28, 128, 12);
        row.Bar("精神", Theme.Mind, out status.Mind, 12).At(Anchor.BottomLeft, 248, 14, 128, 12);
        Figure("成功率", "成功率文本", 400);
        Figure("用时（秒）", "花费时间文本", 520);
        row.PrimaryButton("派遣").Named("点击工作按钮").At(Anchor.Right, 16, 0, 152, Theme.ControlHeight);

        void Figure(string caption, string name, float x)
        {
            row.Label(caption, TextStyle.Caption, Anchor.Center).At(Anchor.TopLeft, x, 10, 128, 32);
            row.Label("", TextStyle.Strong, Anchor.Center).Named(name).At(Anchor.BottomLeft, x, 8, 128, 40);
        }
    }
}
