/*
 * Plays through the title and the main scene by clicks and checks when a button asks first, what
 * the question says, and what a cancel or a confirmation leaves behind. xUnit makes a new instance
 * for each case, so each has a playthrough of its own, disposed of at its end. The tests reach
 * their starting point by playing there, but add energy straight to the quota bar instead of
 * having it earned by work.
 */
namespace Vantor.Tests;

/// <summary>The buttons that throw progress away ask first when there is something to lose, and the title offers only what it has.</summary>
public sealed class CarefulClicksTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Start();

    /// <summary>
    /// Looked up at each use, since a scene that is opened again has another bar and the title has
    /// none.
    /// </summary>
    private static Solvyn进度条 Quota => Scene.Find<Solvyn进度条>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Continue_waits_for_a_save_and_the_choice_speaks_of_the_cards_it_shows()
    {
        _game.SignOn();
        Assert.False(_game.Find("继续游戏").IsUsable);
        // A click on the unusable button must lead nowhere, so two frames later the title is still
        // open.
        _game.Click("继续游戏");
        _game.Frames(2);
        Assert.Equal(TitleScene.Name, Scene.Name);

        _game.StartNewGame();
        _game.Click("合上日志");
        Assert.True(_game.IsShown("点击这张卡片，把这只 Ulkar 接进站里。"), _game.ShownTexts);
        PlayDay();
        _game.Click("合上日志");
        Assert.True(_game.IsShown("从 3 张卡片中点击一张，把那只 Ulkar 接进站里。"), _game.ShownTexts);
        _game.AssertTextsFit();

        _game.Relaunch();
        Assert.True(_game.Find("继续游戏").IsUsable);
    }

    [Fact]
    public void New_game_asks_only_when_the_save_has_gone_past_day_one_and_a_cancel_keeps_it()
    {
        _game.ReachStaffing();
        _game.Relaunch();
        _game.Click("新游戏");
        // A save exists by now, but it is still on day 1, so the new game starts without a
        // question.
        Assert.False(_game.IsShown("开始新游戏？"));
        _game.WaitUntilShown("点击收容", withinSeconds: 40);

        PlayDay();
        _game.Relaunch();
        _game.Click("新游戏");
        Assert.True(_game.IsShown("现有的存档已经到了第 2 天"), _game.ShownTexts);
        _game.AssertTextsFit();
        _game.Click("取消");
        Assert.False(_game.IsShown("开始新游戏？"));
        _game.Click("继续游戏");
        _game.Frames(2);
        Assert.Equal(2, Scene.Find<zept天数系统>()!.当前天数);

        _game.Relaunch();
        _game.Click("新游戏");
        _game.Click("删除存档，从头开始");
        _game.WaitUntilShown("点击收容", withinSeconds: 40);
        Assert.Equal(1, Scene.Find<zept天数系统>()!.当前天数);
    }

    [Theory]
    [InlineData("重新开始今天", "重新开始", "会作废")]
    [InlineData("返回标题", "回到标题", "不会保留")]
    public void Leaving_the_day_asks_once_energy_is_gathered(string button, string deed, string fate)
    {
        _game.ReachStaffing();
        _game.StartDay();
        Quota.增加Solvyn(40);

        _game.Click(button);
        Assert.True(_game.IsShown($"今天已经收集的 40 点 Solvyn {fate}"), _game.ShownTexts);
        _game.Click("取消");
        Assert.Equal((GameScene.Name, 40), (Scene.Name, Quota.当前Solvyn数量));

        _game.Click(button);
        _game.Click(deed);
        _game.Frames(2);
        // On the title there is no bar and the value falls to 0; after a restart the bar is there
        // but must no longer hold 40.
        Assert.NotEqual(40, Scene.Find<Solvyn进度条>()?.当前Solvyn数量 ?? 0);
        Assert.Equal(button == "返回标题" ? TitleScene.Name : GameScene.Name, Scene.Name);
        Assert.False(_game.IsShown(deed));
    }

    [Theory]
    [InlineData("重新开始今天", "2×", 2f)]
    [InlineData("返回标题", "2×", 2f)]
    [InlineData("返回标题", "暂停", 0f)]
    public void The_facility_holds_still_while_the_day_asks_and_a_cancel_goes_on_at_the_same_speed(string button, string speed, float resumed)
    {
        _game.ReachStaffing();
        _game.StartDay();
        Quota.增加Solvyn(40);
        _game.Click(speed);
        _game.Seconds(1);

        _game.Click(button);
        var asked = Time.Now;
        _game.Seconds(2);
        Assert.Equal((0f, asked), (Time.Scale, Time.Now));

        _game.Click("取消");
        _game.Seconds(1);
        Assert.Equal(resumed, Time.Scale);
        Assert.Equal(resumed == 0, Scene.Find<倍数脚本>()!.是否暂停);
        // One second has passed since the cancel, so 2× adds 2 to the game's time and a pause adds
        // 0.
        Assert.Equal(asked + resumed, Time.Now, 0.1f);
    }

    /// <summary>
    /// Works with the story open or already closed, and needs an empty quota: 100 fills it, and
    /// only then can the day be ended.
    /// </summary>
    private void PlayDay()
    {
        _game.PassMorning();
        _game.StartDay();
        Quota.增加Solvyn(100);
        _game.EndDay();
    }
}
