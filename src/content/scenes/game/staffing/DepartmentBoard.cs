namespace Vantor.Content;

/// <summary>The ten departments with their slots, all in view at once, since a hidden one would still take drops.</summary>
internal static class DepartmentBoard
{
    public const int SlotsEach = FacilityPlan.SlotsPerDepartment;

    private const int Columns = 2;
    private const float Inset = 12;
    private const float SlotGap = 4;

    public static readonly Vector2 Size = new(1176, 912);

    private static readonly Vector2 PanelSize = new(580, 172);
    private static readonly Vector2 Pitch = PanelSize + new Vector2(Theme.Gap, 13);

    /// <summary>Light, so that the slot list's colours alone decide how a slot looks.</summary>
    private static readonly Sprite SlotSurface = Sprite.RoundedBox(10, new(0.5f, 0.5f, 0.5f), Color.White, 2);

    // No layout places anything here: a card takes its slot's position in the first frame, before any layout has run.
    public static void Build(SceneObject parent, 员工管理脚本 manager, 员工生成脚本 roster)
    {
        var board = parent.Group("部门总览").At(Anchor.Center, 0, 0, Size.X, Size.Y);
        var panels = board.Group("各部门").Fill();

        // The cards share a layer above all the panels, so that a dragged one passes over every other.
        var cards = board.Group("在岗员工").Fill();
        var card = StaffCards.Slot();
        foreach (var (index, name) in Departments.Names.Index())
        {
            var panel = Panel(panels, index, name);
            var list = panel.Add(new 部门管理列表脚本
            {
                部门名称 = name,
                员工槽位父对象 = panel,
                员工预制体 = card,
                员工预制体父对象 = cards,
                员工生成脚本引用 = roster,
                员工管理脚本引用 = manager,
                未占槽位文本颜色 = Theme.Muted.WithAlpha(0.55f),
                已占槽位文本颜色 = Theme.Muted,
                未占用槽位背景颜色 = Color.Hex(0x223042),
                已占用槽位背景颜色 = Theme.Line,
                高亮槽位背景颜色 = Theme.Warn,
                错误槽位背景颜色 = Theme.Bad,
            });
            panel.Add(new 部门拖动关联 { 关联部门管理列表 = list, 关联员工生成脚本 = roster });
            roster.部门关联列表.Add(new() { 部门名称 = name, 部门管理列表脚本 = list });
        }
    }

    private static SceneObject Panel(SceneObject panels, int index, string name)
    {
        var hue = Theme.Departments[index];
        var panel = panels.Panel(name).At(Anchor.TopLeft, index % Columns * Pitch.X, index / Columns * Pitch.Y, PanelSize.X, PanelSize.Y);
        var sign = panel.Row("标牌", 10).At(Anchor.TopLeft, Inset + 4, 6, PanelSize.X - 2 * Inset - 8, 34);
        sign.Picture("徽记", Art.Get($"departments/{index}")).Sized(28, 28).Color = hue;
        sign.Label(name, TextStyle.Small with { Bold = true, Color = hue });
        sign.Box("色带", hue.WithAlpha(0.3f), Skin.Pill).Height(3).Wide();
        sign.Label($"{index + 1} 层", TextStyle.Caption);

        var size = StaffCards.SlotSize;
        for (var i = 0; i < SlotsEach; i++)
        {
            var slot = panel.Group($"员工槽位{i + 1}").Skinned(SlotSurface);
            slot.At(Anchor.Center, (i - SlotsEach / 2) * (size.X + SlotGap), (PanelSize.Y - size.Y) / 2 - Inset, size.X, size.Y);
            slot.Label("空槽位", TextStyle.Caption, Anchor.Center).Fill();
        }

        return panel;
    }
}
