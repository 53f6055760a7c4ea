/*
 * Checks how courage and prudence feed a figure's health and mind, and how employee sheets and the
 * panel present such numbers. The component tests start from Stats(), a figure with 20 in both
 * stats, while the others train a bare 员工数据 or drive the panel through selection, raises, damage
 * and a key press. Most expected values are the end of a chain of changes, so the order of the
 * calls is part of what is tested.
 */
namespace Vantor.Tests;

public sealed class StatTests : Stage
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATraitCountsOnceWhicheverComponentIsCreatedFirst(bool personalityFirst)
    {
        Component[] parts = [new 员工性格组件(), new 员工属性 { 当前勇气数值 = 20, 当前谨慎数值 = 20 }, new zept血量属性(), new zept精神属性()];
        var template = new Template("员工", root => (personalityFirst ? parts : parts.Reverse()).ToList().ForEach(part => root.Add(part)));
        var figures = Enumerable.Range(0, 300).Select(_ => template.Instantiate()).ToList();
        Frames();

        // A bonus applied twice would show up here in either creation order: with a bonus of 3,
        // health must be 23 and not 26.
        Assert.All(figures, figure =>
        {
            var trait = figure.Get<员工性格组件>()!.当前性格属性!;
            Assert.Equal((20 + trait.勇气加成, 20 + trait.谨慎加成), (figure.Get<zept血量属性>()!.当前血量, figure.Get<zept精神属性>()!.当前精神值));
        });
        Assert.Equal(35, figures.DistinctBy(figure => figure.Get<员工性格组件>()!.当前性格属性).Count());
    }

    [Fact]
    public void AChangeOfTraitMovesTheStatsByTheDifference()
    {
        var stats = Stats();
        var personality = stats.Object.Add<员工性格组件>();

        // A switch, a repeat and one last name follow each other, and just the end is checked: 23
        // and 25 are the two 20s plus 3 and 5, so nothing of an earlier pick may linger or add up.
        foreach (var trait in (string[])["傲慢的", "悲观的", "悲观的", "没有的"])
            personality.选择性格(trait);

        Assert.Equal((23, 25), (stats.当前勇气数值, stats.当前谨慎数值));
    }

    [Fact]
    public void MoreCourageAddsHealthAndLessOnlyCapsIt()
    {
        var stats = Stats();
        var health = stats.血量组件!;
        health.受到伤害(5);

        // Health stands at 15 of 20. Raising courage to 33 adds the 13 gained to both numbers,
        // giving 28 of 33; the later drop to 25 merely cuts 28 down to the new maximum.
        stats.设置勇气数值(33);
        Assert.Equal((28, 33), (health.当前血量, health.当前最大血量));
        stats.减少勇气数值(8);
        Assert.Equal((25, 25), (health.当前血量, health.当前最大血量));
        stats.减少勇气数值(50);
        Assert.Equal((0, 0), (stats.当前勇气数值, health.当前血量));
    }

    [Fact]
    public void LevelsSetValuesAndValuesSetLevels()
    {
        var stats = Stats();

        stats.提升谨慎等级();
        stats.提升谨慎等级();
        Assert.Equal((1, 2), (stats.当前勇气等级, stats.当前谨慎等级));
        Assert.InRange(stats.精神组件!.当前最大精神值, 30, 44);

        // Asking for level 0 ends at level 1 with a value of 20, while courage goes from 20 to 44,
        // which lies in level 2.
        stats.设置谨慎等级(0);
        stats.增加勇气数值(24);
        Assert.Equal((2, 1, 20), (stats.当前勇气等级, stats.当前谨慎等级, stats.当前谨慎数值));
    }

    [Theory]
    [InlineData(-20, 1, 80)]
    [InlineData(25, 1, 92)]
    [InlineData(26, 2, 93)]
    [InlineData(50, 2, 105)]
    [InlineData(51, 3, 105)]
    [InlineData(70, 3, 115)]
    [InlineData(71, 4, 115)]
    [InlineData(85, 4, 122)]
    [InlineData(86, 5, 123)]
    [InlineData(150, 5, 130)]
    public void TrainingASheetSetsLevelAndMaximum(int courage, int level, int maximum)
    {
        var sheet = new 员工数据();

        // Training takes a difference, so the current courage is subtracted to land on the wanted
        // value. The rows fit a maximum of 80 plus half the courage, rounded down, with courage
        // held to 0..100: 85 gives 122, and 150 counts as 100 and gives 130. Current health starts
        // at 100 and is cut, not raised.
        sheet.训练属性("勇气", courage - sheet.勇气);

        Assert.Equal((level, maximum, Math.Min(100, maximum)), (sheet.勇气等级, sheet.最大血量, sheet.当前血量));
    }

    [Fact]
    public void ThePanelKeepsStatsAcrossSynchronisationsAndDropsThoseWhoLeft()
    {
        var manager = Add(new 员工管理脚本 { 拥有的员工列表 = [new() { 员工名称 = "甲", 员工id = "1" }, new() { 员工名称 = "乙", 员工id = "2" }] });
        var (justice, success, speed) = (Add(new RichText()), Add(new RichText()), Add(new RichText()));
        var panel = Add(new zept员工Vantor属性列表 { 正义等级文本 = justice, 成功率文本 = success, 工作速度文本 = speed });
        Frames();
        panel.处理员工选择状态改变(manager.拥有的员工列表[1], true);
        panel.增加正义(25);
        panel.增加自律(3);
        Assert.Equal(("正义 Ⅰ", "62", "8"), (justice.Text, success.Text, speed.Text));

        manager.拥有的员工列表.RemoveAt(0);
        // The selected employee slides from index 1 to 0 and must keep the raised justice. The
        // level text reads Ⅰ straight after the raise and Ⅱ after this key press, so the two
        // expectations differ on purpose.
        Press(Key.F3);

        Assert.Equal(("正义 Ⅱ", 1, 0), (justice.Text, panel.获取员工数量(), panel.当前员工索引));
    }

    [Fact]
    public void TheProfileListsTheSheetAndTheSelection()
    {
        var profile = Add(new PlainText());
        var panel = Add(new zept员工Vantor属性列表 { 信息显示文本 = profile });
        Frames();
        Assert.Contains("姓名：新员工1\n", profile.Text);

        panel.处理员工选择状态改变(new() { 员工名称 = "简", 员工id = "4", 装备的QVA防具 = "Tovvin" }, true);
        panel.受到伤害(130);

        // The whole text is compared, blank line and empty grade included. Damage of 130 against
        // 100 points must stop at 0.
        Assert.Equal("""
            ══════ 员工档案 ══════
            姓名：简
            ──────────────────
            勇气：10   (Ⅰ)
            谨慎：10   (Ⅰ)
            自律：10   (Ⅰ)
            正义：10   (Ⅰ)
            ──────────────────
            平均等级：Ⅰ
            ──────────────────
            血量：0/100
            精神：100/100

            ──────────────────
            关联ID：4
            员工等级：
            装备防具：Tovvin
            装备武器：无
            ──────────────────
            🎯 当前选中员工：简
               选中员工ID：4
            ──────────────────
            综合评级：E级 - 需要培训
            """, profile.Text);
    }

    /// <summary>
    /// The stats component goes on last, when health and mind are already there; callers use 血量组件
    /// without running a frame, so the link must exist once Add returns.
    /// </summary>
    private static 员工属性 Stats() => new SceneObject("员工").Add<zept血量属性>().Object.Add<zept精神属性>().Object
        .Add(new 员工属性 { 当前勇气数值 = 20, 当前谨慎数值 = 20 });
}
