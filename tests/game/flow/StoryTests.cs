/*
 * Tests the story entries that open by day, the flags that remember which were shown, and the
 * script that closes an entry and moves the day on. Story builds a day counter and three entries,
 * where index 0 belongs to day 1, and runs frames so that the entry of the current day opens and
 * its flag is saved. Later changes to the counter take effect in the next frames.
 */
namespace Vantor.Tests;

public sealed class StoryTests : Stage
{
    [Fact]
    public void A_day_shows_its_entry_once_under_a_save()
    {
        Assert.Equal([false, true, false], Shown(Story(day: 2)));
        Restart();

        var story = Story(day: 2);
        story.隐藏指定天数剧情(2);
        story.关联天数脚本!.当前天数 = 3;
        Frames();
        story.关联天数脚本.当前天数 = 2;
        // Day 2 has its flag from the first run, so coming back to it opens nothing, and entry 3
        // stays open.
        Frames();

        Assert.Equal([false, false, true], Shown(story));
        Assert.Equal([2, 3], story.获取已显示过的天数列表());
    }

    [Theory]
    [InlineData(true, 0, 3)]
    [InlineData(true, 2, 2)]
    [InlineData(false, 0, 2)]
    public void Closing_an_entry_advances_the_story_up_to_its_cap(bool advances, int cap, int day)
    {
        var story = Story(day: 2);
        // A cap of 0 means no cap, so day 2 becomes 3. A cap of 2 is already reached and holds the
        // day, though the entry still closes.
        var close = Add(new 点击关闭对象 { 目标对象 = story.天数列表组[1].已生成的实例, 天数脚本 = story.关联天数脚本, 是否增加天数 = advances, 天数上限 = cap });
        close.点击按钮行为();
        Frames();

        Assert.Equal([false, false, day == 3], Shown(story));
        Assert.Equal(day, close.当前天数);
    }

    [Fact]
    public void A_template_is_copied_and_a_clear_destroys_only_the_copy()
    {
        var story = Story(day: 1);
        // A template cannot be shown itself, so the story makes a child copy, named after the day
        // and the template.
        story.天数列表组[2].指定的剧情对象 = new Template("letter").Root;
        story.显示指定天数剧情(3);
        Assert.Equal("第3天_letter", Assert.Single(story.Object.Children).Name);

        story.清除所有生成的实例();
        Frames();
        Assert.Empty(story.Object.Children);
        Assert.Empty(story.获取已显示过的天数列表());
        // Entry 1 is an object of the scene: the clear hides it but must not destroy it.
        Assert.True(story.天数列表组[0].指定的剧情对象.OrNull() is { IsActive: false });
    }

    [Fact]
    public void A_failed_write_keeps_the_flags_on_disk()
    {
        var story = Story(day: 1);
        // A directory in the place of the temporary file makes the next save fail. The reset then
        // changes memory alone, and loading brings flag 1 back from disk.
        Directory.CreateDirectory($"{story.获取存档路径()}.tmp");
        story.重置所有显示标记();
        story.加载存档();

        Assert.StartsWith("保存存档失败: ", Assert.Single(Log.Errors));
        Assert.Equal([1], story.获取已显示过的天数列表());
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ broken")]
    [InlineData("""{"天数列表存档":null}""")]
    public void A_damaged_story_save_is_named_and_kept_aside_before_it_is_written_again(string json)
    {
        // The full name is needed because plain DataFolder means the stage's own folder path here.
        Vantor.Platform.DataFolder.WriteText("zeptVantor剧情存档.json", json);
        var story = Story(day: 2);

        Assert.StartsWith("加载存档失败: zeptVantor剧情存档.json: ", Assert.Single(Log.Errors));
        Assert.Equal(json, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder, "*.unreadable"))));
        // The damaged flags are gone, so day 2 opens as in a new save and is recorded.
        Assert.Equal([2], story.获取已显示过的天数列表());
    }

    private static IEnumerable<bool> Shown(zept天数剧情 story) => story.天数列表组.Select(entry => entry.指定的剧情对象!.IsActive);

    private zept天数剧情 Story(int day)
    {
        var story = Add(new zept天数剧情 { 关联天数脚本 = Add(new zept当前天数 { 当前天数 = day }) });
        for (var i = 0; i < 3; i++)
            story.天数列表组.Add(new() { 指定的剧情对象 = new("entry") });
        Frames();
        return story;
    }
}
