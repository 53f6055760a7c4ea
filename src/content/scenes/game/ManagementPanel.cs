/*
 * Builds the department window and ties it to one 部门管理系统 in the game's logic. Build creates that
 * system first, because the three column helpers return nothing: they store the buttons, texts and
 * list parents that they make in its fields. The system is thus the state that the columns share,
 * and a new control has to be stored there too if the system is to drive it.
 */
namespace Vantor.Content;

/// <summary>Department management in three columns: the departments, the open one's detail, and the staff to assign.</summary>
public static class ManagementPanel
{
    private const float SideWidth = 344;
    private const float MessageHeight = 192;

    public static void Build(GameFrame game, 招募员工脚本 recruitment)
    {
        var dialog = new Dialog(game.Layers.Dialogs, "部门管理", 1680, 920).OpenedBy(game.AddTool("department", "部门管理"));
        var panel = game.Logic.Add(new 部门管理系统
        {
            关联招募员工脚本 = recruitment,
            取消选择模式状态文本 = dialog.Header.Label("", TextStyle.Caption),
            取消选择模式切换按钮 = dialog.Header.Button("取消模式", "trash"),
            按钮选中颜色 = Theme.Accent,
            员工在部门颜色 = Theme.Accent,
            取消选择模式按钮颜色 = Theme.Bad,
        });
        dialog.Closable();

        DepartmentList(panel, dialog.Body.Group("部门").Dock(Anchor.Left, SideWidth).AsColumn(12, 0));
        // Keeps clear of a docked column plus one margin on both sides. Of the window's 1680, two
        // columns of 344 leave 992 for this well, less the margins.
        var well = dialog.Body.Well("详情").Inset(SideWidth + Theme.Margin, SideWidth + Theme.Margin);
        well.Label("在左侧选择一个部门，再点击右侧的员工来分配", TextStyle.Caption, Anchor.Center).Fill();
        Detail(panel, well.Card("部门界面").Fill().AsColumn(12));
        StaffList(panel, dialog.Body.Group("员工").Dock(Anchor.Right, SideWidth).AsColumn(12, 0));
    }

    private static void DepartmentList(部门管理系统 panel, SceneObject column)
    {
        column.Heading("部门", "department");
        foreach (var type in Enum.GetValues<部门管理系统.部门类型>())
        {
            // The enum member's text must match an entry of Departments.Names exactly. The third
            // entry gives 2, and so the picture departments/2 and Theme.Departments[2], the same
            // pairing that DepartmentBoard uses. A name that is not in the list gives -1, an index
            // that no colour has.
            var place = Departments.Names.ToList().IndexOf($"{type}");
            var button = column.CardButton($"{type}").Height(80);
            var emblem = button.Object.Picture("徽记", Art.Get($"departments/{place}")).At(Anchor.Left, 20, 0, 44, 44);
            emblem.Color = Theme.Departments[place];
            button.Object.Label($"{type}", TextStyle.Strong).Inset(left: 84);
            var ring = button.Object.Box("选中框", Theme.Accent, Skin.Frame).Fill().Hidden();
            button.Object.Add(new OpenDepartmentRing { Panel = panel, Department = type, Ring = ring });
            panel.部门按钮列表.Add(new() { 部门类型 = type, 按钮 = button, 按钮名称 = $"{type}" });
        }
    }

    private static void Detail(部门管理系统 panel, SceneObject view)
    {
        panel.部门界面 = view;
        var header = view.Row("标题", 8);
        panel.部门名称文本 = header.Label("", TextStyle.Heading).Wide();
        panel.解锁按钮 = header.Button("解锁");
        panel.激活按钮 = header.Button("激活");
        panel.升级按钮 = header.Button("升级");
        panel.退出部门界面按钮 = header.IconButton("left", "收起详情");
        panel.部门描述文本 = view.Paragraph("", TextStyle.Caption);

        var facts = view.Grid("概况", new(400, 36), columns: 2, spacing: 8);
        panel.部门类型Text = facts.Label();
        panel.部门等级文本 = facts.Label();
        panel.员工数量文本 = facts.Label();
        panel.小队数量文本 = facts.Label();
        panel.部长信息文本 = facts.Label();
        panel.解锁进度文本 = facts.Label();
        view.Divider();

        var posts = view.Row("职位");
        panel.部长按钮 = posts.Button("任命部长", "star");
        panel.部长名称文本 = posts.RichLabel().Wide();
        panel.队长按钮 = posts.Button("任命队长", "people");
        panel.队长名称文本 = posts.RichLabel().Wide();
        view.Divider();
        panel.小队信息文本 = view.ScrollList("小队").Items.Paragraph();
    }

    private static void StaffList(部门管理系统 panel, SceneObject column)
    {
        column.Heading("员工", "people");
        panel.员工按钮父对象 = column.ScrollList("员工名单", "还没有员工，请先招募。").Items;
        // The labels go into no field here, so their names are the handle for finding them and
        // must stay in step with whatever fills the rows. The right inset of 64 keeps the name off
        // the grade, which takes up 20 + 40 = 60 there.
        panel.员工按钮预制体 = new("员工按钮", row =>
        {
            row.Height(64).AsButton();
            row.RichLabel().Named("员工名称").Inset(left: 20, right: 64);
            row.RichLabel("", TextStyle.Strong.In(Theme.Warn), Anchor.Right).Named("员工评级").At(Anchor.Right, 20, 0, 40, 48);
        });

        column.Heading("消息", "info");
        panel.分配结果文本 = column.Well("消息").Height(MessageHeight).Paragraph("", TextStyle.Small.In(Theme.Warn)).Fill(12);
    }
}
