/*
 * Takes one department through its whole course in the management panel: activated, upgraded,
 * given a head, a captain and a member, and then emptied.
 */
namespace Vantor.Tests;

public sealed class ManagementPlayTests
{
    [Fact]
    public void ADepartmentIsActivatedUpgradedStaffedAndEmptiedAgain()
    {
        using var game = Playthrough.Start(scene: GameScene.Name);
        game.ReachStaffing();
        game.StartDay(staff: 3);
        game.Click("部门管理");
        var panel = Scene.Find<部门管理系统>()!;
        var archive = panel.获取部门按钮(部门管理系统.部门类型.Sulvek部)!;

        game.Click(panel.生成的员工按钮列表[0]);
        game.AssertTextsFit();
        game.Click(archive);
        game.Click("激活");
        game.Click("升级");
        foreach (var (row, post) in ((string[])["任命部长", "任命队长"]).Index())
        {
            game.Click(post);
            game.Click(panel.生成的员工按钮列表[row]);
        }

        game.Click(panel.生成的员工按钮列表[2]);
        Assert.True(game.IsShown("员工: 3/6") && game.IsShown("队员 (1人)"), game.ShownTexts);
        game.AssertTextsFit();

        game.Click("取消模式: 关闭");
        // In cancel mode this click takes away only the post. The employee stays in the
        // department, which is why the next click still removes three.
        game.Click(panel.生成的员工按钮列表[0]);
        Assert.True(game.IsShown("部长: （无员工）"));
        game.Click(archive);
        Assert.True(game.IsShown("已将 3 名员工从 Sulvek部 移除"));
    }
}
