/*
 * Builds the sheet of one employee's figures and stores its text fields in a zept员工Vantor属性列表. The
 * sheet and the hint fill the same parent and are handed over as two opposite lists, one for when
 * somebody is selected and one for when nobody is. The small helpers at the end each return the
 * text to be filled in, so Build alone decides which field it belongs to.
 */
namespace Vantor.Content;

/// <summary>The stat sheet of the employee who is selected in the roster, or a hint while nobody is.</summary>
internal static class AttributePanel
{
    public static void Build(SceneObject parent, 员工管理脚本 manager, 员工生成脚本 roster)
    {
        var hint = parent.Paragraph("点击上方的员工卡片\n查看这位员工的属性", TextStyle.Caption, Anchor.Center).Fill();
        var sheet = parent.Column("档案", 10).Fill().Hidden();
        // Sits on the parent and not on the sheet, which starts hidden, so hiding the sheet does
        // not hide the component that has to show it again.
        var panel = parent.Add(new zept员工Vantor属性列表
        {
            关联员工管理脚本 = manager,
            关联员工生成脚本 = roster,
            员工选中时显示的对象列表 = [sheet],
            无员工选中时显示的对象列表 = [hint.Object],
        });

        var header = sheet.Row("抬头").Height(44);
        panel.员工名称文本 = header.RichLabel("", TextStyle.Heading).Wide();
        panel.员工等级文本 = header.RichLabel("", TextStyle.Strong.In(Theme.Accent), Anchor.Right);

        var stats = sheet.Row("四项属性", 8);
        panel.勇气等级文本 = Stat(stats, "courage", Theme.Bad);
        panel.谨慎等级文本 = Stat(stats, "prudence", Theme.Mind);
        panel.自律等级文本 = Stat(stats, "discipline", Theme.Good);
        panel.正义等级文本 = Stat(stats, "justice", Theme.Warn);

        var figures = sheet.Column("数值", 2);
        (panel.血量数值文本, panel.工作速度文本) = Pair(figures, "血量", "工作速度");
        (panel.最大精神文本, panel.攻击速度文本) = Pair(figures, "精神", "攻击速度");
        (panel.成功率文本, panel.移动速度文本) = Pair(figures, "成功率（%）", "移动速度");

        var grade = sheet.Well("综合评级").AsRow(8, new(12, 0)).Tall();
        grade.Icon("star", Theme.Warn, 24);
        grade.Label("综合评级", TextStyle.Caption);
        panel.综合评级文本 = grade.RichLabel("", TextStyle.Small with { Bold = true }, Anchor.Right).Wide();
    }

    private static RichText Stat(SceneObject row, string icon, Color hue)
    {
        var tile = row.Card("属性").Height(84).Wide();
        tile.Icon(icon, hue).At(Anchor.Top, 0, 10);
        return tile.RichLabel("", TextStyle.Small, Anchor.Center).Dock(Anchor.Bottom, 32, 6);
    }

    private static (RichText Left, RichText Right) Pair(SceneObject column, string left, string right)
    {
        var row = column.Row("一行", 32).Height(36);
        // Tuple parts are evaluated from left to right, so the left figure joins the row first.
        // The fields that take the pair in Build must keep the order of the captions, or a number
        // ends up beside the wrong name.
        return (Figure(row, left), Figure(row, right));
    }

    private static RichText Figure(SceneObject row, string name)
    {
        var cell = row.Row(name, 8).Wide();
        cell.Label(name, TextStyle.Caption).Wide();
        return cell.RichLabel("", TextStyle.Strong, Anchor.Right);
    }
}
