/*
 * Drives the wallet, the quota bar, the speed buttons and the countdown, one test at a time, each
 * on a stage of its own. Starting values go in through the initializer, and components that need a
 * start get Frames before they are used. A test then calls a method or raises a click and compares
 * the fields with what the label or button shows. The speed buttons and the countdown meet in
 * Time.Scale, which one sets and the other obeys.
 */
using static Vantor.Tests.FlowRig;

namespace Vantor.Tests;

public sealed class DayTests : Stage
{
    [Theory]
    [InlineData(997, 5, 999)]
    [InlineData(4, -3, 4)]
    [InlineData(1500, 0, 999)]
    public void The_wallet_is_capped_and_ignores_empty_credits(int points, int credit, int expected)
    {
        // 997 + 5 = 1002 is cut to 999, and a credit of -3 leaves the 4 untouched. 1500 with a
        // credit of 0 also ends at 999, so the cap holds for a starting value as well.
        var wallet = Add(new KRU数值脚本 { KRU数值 = points, 数值显示文本 = NewLabel() });
        wallet.增加KRU(credit);
        Frames();

        Assert.Equal((expected, $"{expected}"), (wallet.KRU数值, wallet.数值显示文本!.Text));
    }

    [Fact]
    public void An_empty_wallet_refuses_to_spend()
    {
        var wallet = Add(new KRU数值脚本 { KRU数值 = 1 });

        // The tuple is evaluated from left to right: the first call spends the one point, the
        // second is refused, and the balance read last is 0, not -1.
        Assert.Equal((true, false, 0), (wallet.消耗KRU(), wallet.消耗KRU(), wallet.KRU数值));
    }

    [Theory]
    [InlineData(100f, 99, "99 / 100", false)]
    [InlineData(100f, 105, "100 / 100", true)]
    [InlineData(100.4f, 500, "100 / 100", true)]
    [InlineData(100.6f, 100, "100 / 101", false)]
    [InlineData(100f, -500, "0 / 100", false)]
    [InlineData(0f, 0, "0 / 0", true)]
    public void The_day_can_end_once_the_quota_can_rise_no_further(float quota, int energy, string text, bool full)
    {
        // The quota is rounded for display and energy is whole. With 100.4 the energy stops at 100
        // and counts as full, since one more unit would pass the quota; with 100.6 the text says
        // 101, so 100 is not yet enough.
        var bar = Add(new Solvyn进度条 { Solvyn最大进度上限 = quota, 当前Solvyn数量 = 0, 显示文本 = NewLabel(), 进行下一天按钮 = NewButton().Object });
        Frames();
        bar.增加Solvyn(energy);

        Assert.Equal((text, full), (bar.显示文本!.Text, bar.进行下一天按钮!.IsActive));
    }

    [Fact]
    public void The_slider_sets_the_quota_and_the_button_empties_it()
    {
        var (slider, button) = (new SceneObject("slider").Add<Slider>(), NewButton());
        var bar = Add(new Solvyn进度条 { 进度条滑块 = slider, 进行下一天按钮 = button.Object });
        Frames();

        // Energy is a whole number, so 36.5 becomes 36 and the slider is pulled back to match.
        slider.Value = 36.5f;
        Assert.Equal((36, 36f), (bar.当前Solvyn数量, slider.Value));
        slider.Value = 100;
        button.Clicked.Raise();
        Assert.Equal((0, 0f, false), (bar.当前Solvyn数量, slider.Value, button.Object.IsActive));
    }

    [Fact]
    public void A_pause_keeps_the_speed_and_never_outlives_the_control()
    {
        var speed = Add(new 倍数脚本 { 暂停按钮 = NewButton(), 正常倍数按钮 = NewButton(), 二倍速按钮 = NewButton(), 三倍速按钮 = NewButton() });
        Button[] buttons = [speed.暂停按钮!, speed.正常倍数按钮!, speed.二倍速按钮!, speed.三倍速按钮!];
        Frames();

        // Pairs of button index and expected speed. The second pause in a row returns to 2, the
        // speed before it, and the list ends paused so that the destruction below has a stopped
        // clock to release.
        foreach (var (pressed, scale) in new[] { (2, 2), (0, 0), (0, 2), (0, 0), (1, 1), (3, 3), (0, 0) })
        {
            buttons[pressed].Clicked.Raise();
            Frames();
            Assert.Equal((scale, scale), (Time.Scale, speed.当前游戏倍速));
            Assert.Equal(scale == 0 ? [] : [buttons[scale]], buttons.Where(button => button.Colors.Normal == speed.选中颜色));
        }

        speed.DestroyNow();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_countdown_runs_on_game_time_and_goes_on_from_where_it_stopped()
    {
        var countdown = Add(new 精确倒计时 { 显示文本 = NewLabel() });
        Time.Scale = 2;
        countdown.开始倒计时();
        Seconds(2);
        countdown.停止倒计时();
        Seconds(2);
        Assert.Equal("6.0 秒", countdown.显示文本!.Text);

        countdown.开始倒计时();
        // At double speed 3.1 seconds use up 6.2, more than the 6 left. Had the restart begun
        // again at 10, 3.8 would remain.
        Seconds(3.1f);
        Assert.Equal(("0.0 秒", false), (countdown.显示文本.Text, countdown.是否倒计时中));
        countdown.开始倒计时();
        Assert.Equal("10.0 秒", countdown.显示文本.Text);
    }
}
