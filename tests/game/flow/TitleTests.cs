/*
 * Covers the way into the game: the scene switcher, the profile form and the intro that moves,
 * fades in texts and loads the next scene. The stage is given three empty scenes, A, B and C, so a
 * switch can be read from Scene.Name. Profile builds the form with fresh controls, which means
 * that whatever they show after a Restart was loaded from the file.
 */
using static Vantor.Game.场景切换器.切换模式;
using static Vantor.Tests.FlowRig;

namespace Vantor.Tests;

public sealed class TitleTests()
    : Stage(options => options with { Scenes = [new("A", () => { }), new("B", () => { }), new("C", () => { })] })
{
    [Theory]
    [InlineData("C", 下一个场景, 0, "A")]
    [InlineData("A", 上一个场景, 0, "C")]
    [InlineData("A", 通过索引, 2, "C")]
    [InlineData("A", 通过索引, 3, "A")]
    [InlineData("A", 通过名称, 0, "B")]
    [InlineData("A", (场景切换器.切换模式)7, 1, "A")]
    public void The_switcher_goes_where_its_mode_says(string from, 场景切换器.切换模式 mode, int index, string to)
    {
        // With scenes 0 to 2, next from C wraps to A and previous from A wraps to C. Index 3 stays
        // on A with an error, while the undefined mode 7 stays there silently.
        Runtime.Open(from);
        var button = NewButton();
        button.Object.Add(new 场景切换器 { 切换方式 = mode, 场景索引编号 = index, 目标场景名称 = "B" });
        Frames();
        button.Clicked.Raise();
        Frames();

        Assert.Equal(to, Scene.Name);
        Assert.Equal(index == 3 ? ["错误：场景索引 3 超出范围！有效范围：0-2"] : [], Log.Errors);
    }

    [Fact]
    public void A_profile_needs_a_name_but_no_gender_and_is_asked_for_once()
    {
        var profile = Profile();
        // Spaces alone do not count as a name, so the confirm button stays hidden.
        profile.主管名称输入框!.Text = "  ";
        Assert.False(profile.确定按钮!.Object.IsActive);
        profile.主管名称输入框.Text = "阿岚";
        profile.设置性别("male");
        profile.确定按钮.Clicked.Raise();
        Restart();

        profile = Profile();
        // Setting "male" leaves nothing after the colon, yet the profile was saved. The panel is
        // hidden because a name is already on file.
        Assert.Equal(("阿岚", "当前性别：", false), (profile.主管名称输入框!.Text, profile.关联性别文本!.Text, profile.主管信息对象!.IsActive));

        profile.删除存档();
        Assert.Equal(("", "无存档", true), (profile.主管名称, profile.存档显示名称, profile.主管信息对象.IsActive));
    }

    [Fact]
    public void A_foreign_profile_is_refused_and_a_failed_write_leaves_the_file_and_the_panel()
    {
        // A valid record of another class, so the load fails on the type and not on broken bytes.
        BinaryRecords.Save("主管档案.dat", new 每天KRU数值存档());
        var profile = Profile();
        Directory.CreateDirectory($"{profile.获取存档路径()}.tmp");
        profile.主管名称输入框!.Text = "阿岚";
        profile.存档主管信息();
        profile.刷新存档显示();

        // One error for the load and one for the write; refreshing the display must add no third.
        Assert.Equal(["加载存档失败", "存档失败"], Log.Errors.Select(line => line.Split(':')[0]));
        Assert.StartsWith("加载存档失败: 主管档案.dat: ", Log.Errors.First());
        Assert.Equal(("读取失败", true), (profile.存档显示名称, profile.主管信息对象!.IsActive));
    }

    [Fact]
    public void The_intro_slides_fades_the_texts_in_turn_and_loads_after_the_whole_estimate()
    {
        var (first, second) = (NewLabel(), NewLabel());
        var mover = Add(new 按钮控制移动());
        // The null in the middle must be passed over without stopping the sequence.
        mover.Object.Add(new 文本依次显示控制器 { 文本列表 = [first, null, second], 启动时自动播放 = false });
        mover.Object.Add(new 移动后延时切换场景 { 目标场景名称 = "B" });
        Frames();

        mover.点击按钮移动();
        Until(() => mover.ui是否移动完成);
        var arrival = Time.Now;
        Assert.Equal(new(2, 0, 0), mover.Position);
        // At 1.25 seconds after arrival the first text is half visible and the second has not
        // begun, so the fades do not overlap.
        Seconds(0.5f + 0.75f);
        Assert.Equal(0.5f, first.Alpha, 0.05f);
        Assert.Equal(0, second.Alpha);

        Until(() => Scene.Name == "B");
        Assert.Equal(1, second.Alpha);
        // The scene loads 7.6 seconds after arrival, within a tenth, and not as soon as the last
        // text is visible.
        Assert.Equal(0.5f + 6.6f + 0.5f, Time.Now - arrival, 0.1f);
    }

    [Fact]
    public void Stopping_the_texts_lets_only_the_running_fade_finish()
    {
        var texts = Add(new 文本依次显示控制器 { 文本列表 = [NewLabel(), NewLabel()] });
        // Half a second in, the first fade is under way. It may run on to 1, but the second text
        // must stay at 0.
        Seconds(0.5f);
        texts.停止并隐藏();
        Seconds(5);

        Assert.Equal([1, 0], texts.文本列表.Select(text => text!.Alpha));
    }

    private 主管身份 Profile()
    {
        var profile = Add(new 主管身份
        {
            主管名称输入框 = new SceneObject("name").Add<TextInput>(),
            关联性别文本 = NewLabel(),
            确定按钮 = NewButton(),
            主管信息对象 = new("panel"),
        });
        Frames();
        return profile;
    }
}
