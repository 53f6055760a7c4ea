/*
 * Prepares the diary pages of the opening days in advance and hands them to the component that
 * presents them. Build links a day counter, fed by StoryOfTheDay, to the presenter, then adds one
 * page per entry of Stories.Days in that order.
 */
namespace Vantor.Content;

/// <summary>The page of the logbook that opens each of the first days.</summary>
public static class StoryPanel
{
    public static void Build(GameFrame game)
    {
        var storyDay = game.Logic.Add<zept当前天数>();
        game.Logic.Add(new StoryOfTheDay { Days = game.Days, StoryDay = storyDay });
        var presenter = game.Logic.Add(new zept天数剧情 { 关联天数脚本 = storyDay });
        // Index counts from zero and days from one, so the first story becomes the page of day 1.
        foreach (var (index, story) in Stories.Days.Index())
            presenter.天数列表组.Add(new() { 指定的剧情对象 = Page(game.Layers.Dialogs, index + 1, story) });
    }

    private static SceneObject Page(SceneObject layer, int day, DayStory story)
    {
        var dialog = new Dialog(layer, $"第 {day} 天", 1536, 776);
        dialog.Header.Label("前任主管的日志", TextStyle.Caption);

        var body = dialog.Body.AsRow(40, 0, Anchor.TopLeft);
        body.Portrait(640).Sprite = Art.Get("screens/story");
        var words = body.Column("日志").Wide().Tall();
        words.Label(story.Title, TextStyle.Title.In(Theme.Warn));
        words.Paragraph(story.Text, TextStyle.Heading with { Bold = false }).Tall().LineSpacing = 1.25f;

        var close = words.PrimaryButton("合上日志", "book").Height(64);
        dialog.Root.Add(new 点击关闭对象 { 按钮 = close, 目标对象 = dialog.Root, 是否增加天数 = false });
        // Handed over hidden, so that building the whole set puts no page on screen.
        return dialog.Root.Hidden();
    }
}
