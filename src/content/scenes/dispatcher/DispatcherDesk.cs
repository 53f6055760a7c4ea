/*
 * Lays out the screen and hands each group of widgets to the component that drives it: captions to
 * the catalogue, cards, slots and the departure button to the dispatcher, the bar and the day
 * button to the quota. Build calls the helpers in a fixed order, because later steps use what
 * earlier ones return. Nothing is kept here afterwards, so the state lives in those components.
 */
namespace Vantor.Content;

/// <summary>The dispatcher scene's screen: the creature list on the left, the picks in the middle and the reports on the right.</summary>
internal static class DispatcherDesk
{
    private const float DeskHeight = 336;
    private const float ListWidth = 320;
    private const float ReportWidth = 520;
    private const float CardHeight = 96;

    public static void Build(Ulkar资料 catalogue, 员工移动管理器 dispatcher, Crew crew)
    {
        var screen = Screens.Overlay();
        var caption = screen.Panel("简介").AsRow(padding: new(Theme.Margin, 12)).At(Anchor.Top, 0, Theme.Gap);
        catalogue.Ulkar名称文本 = caption.Label("", TextStyle.Heading);
        catalogue.Ulkar故事文本 = caption.Label("", TextStyle.Caption);

        var desk = screen.Group("调度台").At(Anchor.Bottom, 0, 88, Theme.ReferenceScreen.X - 2 * Theme.Margin, DeskHeight);
        var list = CreatureList(desk.Panel("收容对象").Dock(Anchor.Left, ListWidth), catalogue);

        // Takes what the two docked panels leave: 320 and a gap off the left, 520 and a gap off
        // the right. The prompt, the work panel and the rota all fill this same space, and only
        // the prompt is not hidden at first.
        var middle = desk.Panel("派遣").Inset(left: ListWidth + Theme.Gap, right: ReportWidth + Theme.Gap);
        var prompt = middle.Label("先在左侧选择一个 Ulkar", TextStyle.Heading.In(Theme.Muted), Anchor.Center).Fill();
        var work = list.Ulkar工作面板 = middle.Panel("工作面板").Fill().Hidden();
        // Picking a creature clears the prompt. The handler goes on the list's card template, so
        // it can be wired only after CreatureList has made that.
        list.Ulkar按钮预制体?.Root.Get<Button>()?.Hides(prompt.Object);
        Picks(work, dispatcher, rota: Rota(middle.Panel("排班表").Fill().Hidden(), dispatcher));

        Reports(desk.Panel("工作动态").Dock(Anchor.Right, ReportWidth), crew);
        screen.Instructions("选择 Ulkar，点击员工填入槽位（点击槽位可取消），再按“确定派遣”");
    }

    private static Ulkar列表管理器 CreatureList(SceneObject panel, Ulkar资料 catalogue)
    {
        var card = new Template("Ulkar按钮");
        var face = card.Root.Height(92).AsButton().Object.AsRow(padding: 10);
        var portrait = face.Portrait(72);
        var words = face.Column("说明", 4).Wide();
        // Members of an initializer run in the order written, so moving these lines also changes
        // the order in which the caption, the pips and the selection frame are created.
        face.Add(new CreatureLikeness
        {
            Catalogue = catalogue,
            Portrait = portrait,
            Caption = words.RichLabel("", TextStyle.Strong).Named("Ulkar名称"),
            Pips = words.Row("等级").RiskPips(),
            SelectionMark = face.Box("选中", Theme.Accent, Skin.Frame).Fill(),
        });
        return panel.Add(new Ulkar列表管理器 { Ulkar资料脚本 = catalogue, Ulkar按钮预制体 = card, 生成父对象 = panel.AsColumn(10, 20) });
    }

    private static void Picks(SceneObject panel, 员工移动管理器 dispatcher, SceneObject rota)
    {
        panel.AsColumn();
        dispatcher.员工按钮父对象 = panel.Row("员工", 12).Height(CardHeight);
        dispatcher.选择员工按钮预制体 = new("员工按钮", card =>
        {
            // Pale, so that the status colours show as they are.
            card.Wide().Height(CardHeight).AsButton(Sprite.RoundedBox(12, Color.Lerp(Theme.Text, Theme.Muted, 0.4f), Theme.Ground, 2));
            card.AsColumn(0, 8, Anchor.Center).Add(new DispatchCard
            {
                Dispatcher = dispatcher,
                Caption = card.Label("", TextStyle.Strong.In(Theme.Ground), Anchor.Center),
                Status = card.Label("", TextStyle.Small.In(Theme.Ground), Anchor.Center),
            });
        });

        var slots = dispatcher.关联槽位父对象 = panel.Row("已选", 12).Tall();
        // The limit is read once, here, so it must be set before the desk is built. The 3 from
        // DispatcherScene makes 槽位1, 槽位2 and 槽位3; raising it later adds no slot.
        for (var i = 1; i <= dispatcher.最大员工分配数量; i++)
        {
            var slot = slots.Group($"槽位{i}").Wide().Height(CardHeight).AsButton(Skin.Field).Object.AsRow(padding: Theme.Margin);
            // No reference to these two labels is kept, so their names are the only handle on
            // them, and renaming one would hide it from a lookup by name.
            slot.Label("", TextStyle.Strong).Named("员工名称").Wide();
            slot.Label("", TextStyle.Small.In(Theme.Accent)).Named("状态");
        }

        var actions = panel.Row("操作");
        actions.Button("排班表", "task").Shows(rota);
        actions.Button("清空槽位", "trash").Does(dispatcher.清空当前Ulkar槽位);
        actions.Spacer().Height(0);
        actions.PrimaryButton("确定派遣", "check").Does(dispatcher.确定按钮分配员工并执行移动);
    }

    /// <summary>The staffing list, where employees are chosen for several creatures and then sent all at once.</summary>
    private static SceneObject Rota(SceneObject panel, 员工移动管理器 dispatcher)
    {
        panel.AsColumn();
        var heading = panel.Heading("点击员工，排给所选的 Ulkar", "task");
        panel.Add(new 员工Ulkar工作脚本
        {
            启用员工上限 = false,
            员工数量显示文本 = heading.Label("", TextStyle.Caption),
            生成父对象 = panel.Row("员工", 8).Tall(),
            员工预制体 = new("排班条目", static entry =>
            {
                entry.Wide().Height(144).AsButton().Object.AsColumn(6, 4, Anchor.Center).Add<员工工作组件>();
                entry.Label("", TextStyle.Strong, Anchor.Center).Named("员工名称");
                entry.Label("", TextStyle.Caption, Anchor.Center).Named("员工属性评级");
                entry.Add(new RotaEntry { Post = entry.Label("", TextStyle.Small, Anchor.Center) });
            }),
        });

        var actions = panel.Row("操作");
        actions.Button("返回", "left").Hides(panel);
        actions.Button("随机排班", "dice").Does(dispatcher.为Ulkar随机选择员工);
        actions.Spacer().Height(0);
        dispatcher.点击执行路线行走按钮 = actions.PrimaryButton("全部出发", "fast");
        // The dispatcher gets the panel beside the departure button. It is also returned as an
        // argument for Picks, so it exists before the button that opens it.
        return dispatcher.点击执行路线行走按钮要隐藏的对象 = panel;
    }

    private static void Reports(SceneObject panel, Crew crew)
    {
        var energy = panel.AsColumn(12).Row("配额", 12);
        energy.Icon("energy", Theme.Accent);
        // Starts at 0 of 300 and is added before its widgets exist: the bar, the label and the day
        // button are assigned as they are made, the last of them at the end of the method.
        var quota = panel.Add(new Solvyn进度条 { 当前Solvyn数量 = 0, Solvyn最大进度上限 = 300 });
        quota.进度条滑块 = energy.Meter("能量", Theme.Accent, 24);
        quota.显示文本 = energy.Label("", TextStyle.Strong, Anchor.Right).Width(128);

        panel.Add(new 提示文本显示 { 关联提示文本对象 = panel.ScrollList("动态").Items.Paragraph("", TextStyle.Small).Named("提示文本") });
        var actions = panel.Row("操作");
        actions.Button("全部召回", "home").Does(crew.Recall);
        quota.进行下一天按钮 = actions.Button("进行下一天", "calendar").Object;
    }
}
