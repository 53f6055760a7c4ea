/*
 * Follows the main course of the game, from sign-on and intro through the daily round of story,
 * creature, work and rating, to saving, restarting and quitting. The tests act through the
 * playthrough as a player would, then compare the creatures offered and held and the texts in the
 * top bar with what the day should show. Scene objects are looked up anew at each use, because
 * relaunches and new days may replace them. Energy is the exception to playing by hand: it is
 * added directly to the quota bar.
 */
namespace Vantor.Tests;

public sealed class DayFlowTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Start();

    private static Ulkar选择生成器 Choice => Scene.Find<Ulkar选择生成器>()!;
    private static List<string> Offered => Choice.获取当前显示的Ulkar列表().ConvertAll(creature => creature.Ulkar名称);
    /// <summary>
    /// The generator groups what is held by level; the groups are flattened here to plain names, so
    /// that they compare with the names offered.
    /// </summary>
    private static List<string> Held => [.. Choice.已选择的Ulkar等级列表.SelectMany(level => level.Ulkar列表).Select(held => held.Ulkar名称)];
    /// <summary>
    /// Reads the texts on the screen rather than the values behind them, so a display that was not
    /// refreshed fails the test too.
    /// </summary>
    private static (string Day, string Points, string Quota) TopBar => (Reading("天数"), Reading("点数"), Scene.Find<Solvyn进度条>()!.显示文本!.Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_newcomer_signs_on_watches_the_intro_reads_the_story_and_takes_in_the_first_creature()
    {
        Assert.False(_game.IsShown("确定"));
        _game.AssertTextsFit();
        _game.SignOn();
        _game.Click("新游戏");
        _game.WaitUntilGone("退出游戏", withinSeconds: 2);
        // The last line of the intro must still be missing when the title has gone, which shows
        // that the lines come one after another.
        Assert.False(_game.IsShown(Stories.Intro[^1]));
        _game.WaitUntilShown(Stories.Intro[^1]);

        _game.WaitUntilShown(Stories.Days[0].Title);
        _game.Click("合上日志");
        Assert.Equal(["Velloran"], Offered);
        Assert.False(_game.IsShown("灯还没有睡") || _game.IsShown("悬停框"));
        _game.Hover("Velloran");
        Assert.True(_game.IsShown("灯还没有睡") && _game.IsShown("悬停框"));
        // Hovering over the heading takes the pointer off the card, and the card's text and the
        // hover box must go with it.
        _game.Hover("今日收容");
        Assert.False(_game.IsShown("灯还没有睡") || _game.IsShown("悬停框"));
        _game.Click("Velloran");

        Assert.False(_game.IsShown("点击收容") || _game.IsShown("灯还没有睡"));
        Assert.Equal(("天数：1", "10", "0 / 100"), TopBar);
        Assert.Empty(_game.Log.Errors);
    }

    [Fact]
    public void Only_a_full_quota_ends_the_day()
    {
        _game.ReachStaffing();
        _game.StartDay();
        Gather(99);
        // At 99 of 100 a click on the bar must do nothing; the one point gathered below is what
        // brings the button to end the day.
        _game.Click(Scene.Find<Solvyn进度条>()!.进度条滑块!);
        Assert.Equal("99 / 100", TopBar.Quota);
        Assert.False(_game.IsShown("结束管理"));

        Gather(1);
        _game.Click("DAY1结束管理");
        Assert.True(_game.IsShown("任务评价:D级（较差）"));
        _game.AssertTextsFit();
        _game.Click("进入下一天");
        _game.Frames(2);

        Assert.True(_game.IsShown(Stories.Days[1].Title));
        Assert.Equal(("天数：2", "15", "0 / 100"), TopBar);
        Assert.Equal((3, "Skarrow", 1), (Offered.Count, Offered[0], Time.Scale));
    }

    [Fact]
    public void Twelve_days_each_tell_their_story_and_offer_new_creatures_and_play_goes_on_after_them()
    {
        _game.SignOn();
        _game.StartNewGame();
        foreach (var story in Stories.Days)
        {
            _game.WaitUntilShown(story.Title);
            _game.AssertTextsFit();
            // Checked before the day's pick: no creature that is already held may be offered
            // again.
            Assert.Empty(Offered.Intersect(Held));
            PlayDay();
        }

        // Twelve days are over, so day 13 opens with neither a story nor cards, and each day has
        // added one creature.
        Assert.False(_game.IsShown("合上日志"));
        Assert.Equal((12, 0), (Held.Distinct().Count(), Offered.Count));
        PlayDay();
        // Day 1 starts with 10 points and each finished day brings 5 here: 10 + 13 × 5 = 75 as day
        // 14 begins.
        Assert.Equal(("天数：14", "75", "0 / 100"), TopBar);
        Assert.Empty(_game.Log.Errors);
    }

    [Fact]
    public void Continue_finds_the_day_as_it_was_left_and_new_game_starts_over_even_after_a_pause()
    {
        _game.ReachStaffing();
        PlayDay();
        _game.PassMorning();
        // Spends one of the 15 points of day 2, so the 14 found after the relaunch shows that the
        // spending was saved.
        Scene.Find<KRU数值脚本>()!.消耗KRU();
        _game.Relaunch();

        _game.Click("继续游戏");
        _game.Frames(2);
        Assert.Equal(("天数：2", "14", "0 / 100"), TopBar);
        Assert.False(_game.IsShown("点击收容") || _game.IsShown("合上日志"));

        _game.StartDay();
        // Leaves the day while time stands still; the new game must still get through its intro.
        // No energy is gathered, so the way to the title asks nothing.
        _game.Click("暂停");
        _game.Click("返回标题");
        _game.WaitUntilShown("新游戏").Click();
        _game.Click("删除存档，从头开始");
        _game.WaitUntilShown("点击收容", withinSeconds: 15);
        Assert.Equal(("天数：1", "10", "0 / 100"), TopBar);
        Assert.Equal(["Velloran"], Offered);
    }

    [Fact]
    public void Starting_the_day_again_resets_the_speed_and_the_quota_and_keeps_the_rest()
    {
        _game.ReachStaffing();
        _game.StartDay();
        // Ends on 3×, so that the speed of 1 expected after the restart cannot be left over from
        // the last click.
        foreach (var (button, scale) in new[] { ("2×", 2), ("暂停", 0), ("1×", 1), ("3×", 3) })
        {
            _game.Click(button);
            Assert.Equal((scale, scale == 0), (Time.Scale, _game.IsShown("已暂停")));
        }

        // With energy gathered the restart asks first, hence the second click below. The quota
        // goes back to 0, while the spent point, 10 − 1 = 9, and the creature stay.
        Gather(40);
        Scene.Find<KRU数值脚本>()!.消耗KRU();
        _game.Click("重新开始今天");
        _game.Click("重新开始");
        _game.Frames(2);

        Assert.Equal((("天数：1", "9", "0 / 100"), 1), (TopBar, Time.Scale));
        Assert.Equal(["Velloran"], Held);
    }

    [Fact]
    public void The_dossier_tells_of_every_creature()
    {
        _game.ReachStaffing();
        _game.StartDay();
        _game.Click("图鉴");
        foreach (var creature in Scene.Find<Ulkar资料>()!.Creatures)
        {
            _game.Click($"按钮_{creature.Ulkar名称}");
            Assert.True(_game.IsShown(creature.Ulkar的故事!) && _game.IsShown(creature.管理须知列表[^1].文本));
            // The portrait is searched for inside the profile only, so that another object of that
            // name elsewhere cannot answer for it.
            Assert.Equal(creature.Ulkar图鉴图片, _game.Find("肖像", within: _game.Find("简介").Object).Object.Get<Image>()!.Sprite);
            _game.AssertTextsFit();
        }

        _game.Click("关闭");
        Assert.False(_game.IsShown("Ulkar 图鉴"));
    }

    [Fact]
    public void Quit_ends_the_run()
    {
        _game.SignOn();
        _game.Click("退出游戏");

        // The run only records the wish to quit, which lets the test read it afterwards.
        Assert.True(_game.Runtime.WantsToQuit);
    }

    /// <summary>
    /// Finds the entry by a part of its name and takes a text below it; a missing entry ends the
    /// test with an exception.
    /// </summary>
    private static string Reading(string name) => Scene.FindObject("顶栏层")!.FindContaining(name)!.GetInChildren<IText>()!.Text;

    private static void Gather(int energy) => Scene.Find<Solvyn进度条>()!.增加Solvyn(energy);

    /// <summary>
    /// Can start at the story or at the staffing screen, since the morning's steps are taken only
    /// where they are shown. It ends in the next day, with that day's story open if it has one.
    /// </summary>
    private void PlayDay()
    {
        _game.PassMorning();
        _game.StartDay();
        Gather(100);
        _game.EndDay();
    }
}
