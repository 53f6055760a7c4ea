/*
 * Uses the aids of the fitting scene one after another and checks what each leaves behind: hidden
 * eyebrows, front hair with a middling green, and a selected employee.
 */
namespace Vantor.Tests;

public sealed class FittingTests
{
    [Fact]
    public void EachAidDoesItsJob()
    {
        using var game = Playthrough.Start(scene: "fitting");
        var portrait = game.Find("展台").Object;

        game.Click("更换眼睛");
        game.Click("调整发色");
        game.Click("绿");
        game.Click("选择员工", within: portrait.Parent);
        game.Seconds(0.5f);

        Assert.False(portrait.FindContaining("眉毛")!.IsActive);
        Assert.InRange(portrait.FindContaining("前发")!.Get<SpriteView>()!.Color.G, 0.4f, 0.6f);
        Assert.True(game.IsShown("已选择") && zept员工2d移动.获取当前选中的员工() is not null);
        game.AssertCleanLog();
    }
}
