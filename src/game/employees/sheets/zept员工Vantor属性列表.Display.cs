/*
 * Turns the current sheet into text: single figures for separate labels, and a full profile joined
 * from blocks. Redraw runs both and is what the rest of the panel calls after a change; with no
 * current sheet the texts stay as they are. Success rate, speeds and grade are worked out anew
 * from the stats and the average level on each draw, so the speed fields stored in the sheet play
 * no part here.
 */
namespace Vantor.Game;

public sealed partial class zept员工Vantor属性列表
{
    private const string Rule = "──────────────────";
    private const string Numerals = "ⅠⅡⅢⅣⅤⅥⅦⅧⅨⅩ";

    /// <summary>Takes the whole profile, over many lines.</summary>
    public TextGraphic? 信息显示文本;
    public TextGraphic? 员工名称文本;
    public TextGraphic? 员工等级文本;
    public TextGraphic? 勇气等级文本;
    public TextGraphic? 谨慎等级文本;
    public TextGraphic? 自律等级文本;
    public TextGraphic? 正义等级文本;
    public TextGraphic? 血量数值文本;

    /// <summary>Shows the present mind points, despite its name.</summary>
    public TextGraphic? 最大精神文本;
    public TextGraphic? 成功率文本;
    public TextGraphic? 工作速度文本;
    public TextGraphic? 攻击速度文本;
    public TextGraphic? 移动速度文本;

    /// <summary>Takes the grade alone, for a panel without room for the profile.</summary>
    public TextGraphic? 综合评级文本;

    public void 刷新富文本() => 更新所有富文本();

    public void 打印当前员工信息() => Log.InfoIf(当前员工对象 is not null, $"{获取员工信息字符串(当前员工对象)}");

    /// <summary>
    /// Level 1 reads index 0 of the numerals. A number outside 1 to 10 is written in digits, since
    /// it has no entry to read.
    /// </summary>
    private static string 获取罗马数字(int 数字) => 数字 is >= 1 and <= 10 ? $"{Numerals[数字 - 1]}" : $"{数字}";

    /// <summary>
    /// Justice 10 at average level 1 gives 3 + 50 + 2 = 55.
    /// </summary>
    private static int 计算成功率(员工数据 sheet) => Rounded(sheet.正义 * 0.3f + 50 + 2 * sheet.平均等级, 5, 95);

    /// <summary>
    /// Self-discipline 10 at average level 1 gives 5 + 1 + 1 = 7.
    /// </summary>
    private static int 计算工作速度(员工数据 sheet) => Rounded(sheet.自律 * 0.5f + 1 + sheet.平均等级, 1, 100);

    private static int 计算攻击速度(员工数据 sheet) => Rounded(sheet.勇气 * 0.5f + 1 + sheet.平均等级, 1, 100);

    /// <summary>
    /// Depends on the average level alone: level 1 gives 5 and level 5 gives 13.
    /// </summary>
    private static int 计算移动速度(员工数据 sheet) => Rounded(2 * sheet.平均等级 + 3, 1, 30);

    private static int Rounded(float value, float min, float max) => Maths.RoundToInt(Math.Clamp(value, min, max));

    /// <summary>
    /// The arms are tried from the top, so the thresholds must stay in descending order. Four stats
    /// of 10 total 40 and fall through to the last grade.
    /// </summary>
    private static string 计算综合评级(员工数据 sheet) => sheet.获取总Vantor属性() switch
    {
        >= 360 => "EX级 - 传说中的员工",
        >= 320 => "A级 - 精英员工",
        >= 260 => "B级 - 优秀员工",
        >= 180 => "C级 - 普通员工",
        >= 100 => "D级 - 实习员工",
        _ => "E级 - 需要培训",
    };

    private static string OrNone(string gear) => string.IsNullOrEmpty(gear) ? "无" : gear;

    private void Redraw()
    {
        更新信息显示();
        更新所有富文本();
    }

    private void 更新信息显示()
    {
        if (当前员工对象 is not null)
            信息显示文本.Show(获取员工信息字符串(当前员工对象));
    }

    private void 更新所有富文本()
    {
        if (当前员工对象 is not { } sheet)
            return;

        员工名称文本.Show(sheet.员工姓名);
        员工等级文本.Show($"等级 {获取罗马数字(sheet.平均等级)}");
        勇气等级文本.Show($"勇气 {获取罗马数字(sheet.勇气等级)}");
        谨慎等级文本.Show($"谨慎 {获取罗马数字(sheet.谨慎等级)}");
        自律等级文本.Show($"自律 {获取罗马数字(sheet.自律等级)}");
        正义等级文本.Show($"正义 {获取罗马数字(sheet.正义等级)}");
        血量数值文本.Show($"{sheet.当前血量}");
        最大精神文本.Show($"{sheet.当前精神值}");
        成功率文本.Show($"{计算成功率(sheet)}");
        工作速度文本.Show($"{计算工作速度(sheet)}");
        攻击速度文本.Show($"{计算攻击速度(sheet)}");
        移动速度文本.Show($"{计算移动速度(sheet)}");
        综合评级文本.Show(计算综合评级(sheet));
    }

    private string 获取员工信息字符串(员工数据? sheet) => sheet is null ? "无员工数据" : string.Join($"\n{Rule}\n", ProfileBlocks(sheet));

    /// <summary>
    /// The caller puts the rule between blocks, so an optional block that is skipped leaves no
    /// doubled rule behind.
    /// </summary>
    private IEnumerable<string> ProfileBlocks(员工数据 sheet)
    {
        yield return $"══════ 员工档案 ══════\n姓名：{sheet.员工姓名}";
        yield return $"""
            勇气：{sheet.勇气}   ({获取罗马数字(sheet.勇气等级)})
            谨慎：{sheet.谨慎}   ({获取罗马数字(sheet.谨慎等级)})
            自律：{sheet.自律}   ({获取罗马数字(sheet.自律等级)})
            正义：{sheet.正义}   ({获取罗马数字(sheet.正义等级)})
            """;
        yield return $"平均等级：{获取罗马数字(sheet.平均等级)}";
        yield return $"血量：{sheet.当前血量}/{sheet.最大血量}\n精神：{sheet.当前精神值}/{sheet.最大精神值}\n";
        // Sheets added by hand have no linked ID and go without this block.
        if (!string.IsNullOrEmpty(sheet.关联员工ID))
        {
            yield return $"""
                关联ID：{sheet.关联员工ID}
                员工等级：{sheet.关联员工等级}
                装备防具：{OrNone(sheet.关联员工防具)}
                装备武器：{OrNone(sheet.关联员工武器)}
                """;
        }

        // Names the roster's selection, which need not be the owner of this sheet: 设置当前选择的员工ByID
        // shows a sheet without selecting anyone.
        if (当前选择的员工 is { } chosen)
            yield return $"🎯 当前选中员工：{chosen.员工名称}\n   选中员工ID：{chosen.员工id}";
        yield return $"综合评级：{计算综合评级(sheet)}";
    }
}
