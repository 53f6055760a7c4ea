/*
 * Hires one employee on the recruitment screen, then clicks their name in the roster twice: the
 * first click must open a sheet with their ranks and values, the second must close it and leave
 * the prompt to pick someone.
 */
namespace Vantor.Tests;

public sealed class AttributePanelTests
{
    [Fact]
    public void TheSheetOfTheSelectedEmployeeIsShownUntilTheyAreDeselected()
    {
        using var game = Playthrough.Start(scene: GameScene.Name);
        game.ReachStaffing();
        game.Click("招募员工");
        var recruitment = Scene.Find<招募员工脚本>()!;
        game.Click(recruitment.生成父对象!.Children[0]);
        game.Seconds(1);
        var (name, roster) = (recruitment.已经招募的员工列表[0].员工名称, game.Find("名册").Object);
        Assert.False(game.IsShown("综合评级"));

        // The sheet's rating was absent just before, so it is this click that opens it.
        game.Click(name, within: roster);
        var sheet = game.Find("档案").Object;
        Assert.All([name, "等级 Ⅰ", "勇气 Ⅰ", "正义 Ⅰ", "55", "7", "5", "E级 - 需要培训"], text => Assert.True(game.IsShown(text, sheet), text));
        game.AssertTextsFit();

        game.Click(name, within: roster);
        Assert.False(game.IsShown("综合评级"));
        Assert.True(game.IsShown("查看这位员工的属性"));
    }
}
