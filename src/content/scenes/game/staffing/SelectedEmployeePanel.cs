/*
 * Lays out the details of the employee selected in the roster. Build makes a card with a portrait
 * and labels, then hands those objects and the shared roster to components on the slot group,
 * which get everything they work on at creation. AttributePanel fills the rest.
 */
namespace Vantor.Content;

/// <summary>The employee who is selected in the roster: figure and name on the left, attributes on the right.</summary>
internal static class SelectedEmployeePanel
{
    private const float PreviewWidth = 176;

    public static void Build(SceneObject panel, 员工管理脚本 manager, 员工生成脚本 roster)
    {
        var slots = panel.Group("已选择员工").Dock(Anchor.Left, PreviewWidth, Theme.Gap);
        var slot = slots.CardButton("选择").Fill().Object;
        slot.Label("员工名称", TextStyle.Strong, Anchor.Center).At(Anchor.Bottom, 0, 44, PreviewWidth - 16, 40);
        slot.Label("员工评级属性", TextStyle.Caption, Anchor.Left).At(Anchor.Bottom, 40, 12, 48, 32);
        slots.Label("评级", TextStyle.Caption, Anchor.Right).At(Anchor.Bottom, -24, 12, 64, 32);
        slots.Add(new 已选择员工显示脚本 { 员工生成器 = roster, 槽位父对象 = slots });

        var stage = slot.Box("背板", Color.White, Skin.Well).Inset(8, 8, 8, 88).Object;
        var nobody = stage.Icon("face", Theme.Line, 96).At(Anchor.Center);
        // Starts hidden, while the face icon fills the same stage; SelectionPreview is handed
        // both.
        var figure = stage.Group("预览").Fill().Hidden();
        EmployeeRig.AddPortrait(figure, figure, 124);
        slots.Add(new 加载选中员工精灵标签 { 关联员工生成脚本 = roster, 指定选择的员工预制体 = figure, 关键词子对象列表 = EmployeeRig.Keywords });
        slots.Add(new SelectionPreview { Roster = roster, Figure = figure, Placeholder = nobody.Object });

        // The left inset is the preview's 176 plus a gap on either side of it.
        AttributePanel.Build(panel.Group("属性").Inset(PreviewWidth + 2 * Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap), manager, roster);
    }
}
