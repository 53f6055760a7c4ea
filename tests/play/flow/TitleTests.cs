namespace Vantor.Tests;

public sealed class TitleTests
{
    [Fact]
    public void A_resolution_picked_on_the_title_is_kept_after_a_restart()
    {
        using var game = Playthrough.Start();
        game.Click("点击这里输入名字");
        game.Type("林");
        game.Click("确定");
        game.Seconds(1);
        game.Click("分辨率列表");
        game.Click("1600x900");
        Assert.Equal(new(1600, 900), Screen.Size);

        game.Relaunch();
        game.WaitUntilShown("1600x900");
        Assert.Equal(new(1600, 900), Screen.Size);
        game.AssertCleanLog();
    }
}
