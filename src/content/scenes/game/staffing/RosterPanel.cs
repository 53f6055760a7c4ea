namespace Vantor.Content;

/// <summary>The cards of the employees who are waiting for a seat.</summary>
internal static class RosterPanel
{
    /// <returns>The button that opens hiring.</returns>
    public static Button Build(SceneObject panel, 员工生成脚本 roster, StaffingGuide guide)
    {
        panel.AsColumn(Theme.Gap, new(Theme.Gap + 4, Theme.Gap - 4, Theme.Gap, Theme.Gap));
        var hire = panel.Heading("待命员工", "people").Button("招募员工", "hire");
        guide.HireMark = hire.Object.Box("提示框", Theme.Accent, Skin.Frame).Fill(-4);

        var cards = panel.ScrollGrid("名册", StaffCards.RosterSize, "没有待命的员工\n点击上方的「招募员工」添加人手", columns: 4, spacing: 8);
        roster.生成父对象 = cards.Items;
        return hire;
    }
}
