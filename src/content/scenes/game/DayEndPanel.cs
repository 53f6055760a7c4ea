namespace Vantor.Content;

/// <summary>
/// The end of a day, in two steps: a button that only a full quota shows opens the rating, and the rating's button changes the day.
/// </summary>
public static class DayEndPanel
{
    public static void Build(GameFrame game)
    {
        // In the quota's place once it is full, on the bar, where no sign or plate of the facility can pass under it.
        var finish = game.Layers.Bar.PrimaryButton("结束管理", "check").At(Anchor.Top, 0, Theme.Gap, TopBar.QuotaWidth, TopBar.PlateHeight).Hidden();
        game.Logic.Add(new zeptVantor点击结算脚本 { 结算文本 = finish.Caption, 天数系统引用 = game.Days });
        game.Quota.进行下一天按钮 = finish.Object;

        // Nobody may come to harm behind the rating, where the player can no longer help.
        game.Task.下一天按钮 = finish.Does(() => Time.Scale = 0);
        game.Task.任务名称 = "总部附加考核";

        var dialog = new Dialog(game.Layers.Dialogs, "今日结算", 800, 744);
        game.Task.下一天显示的对象 = dialog.Root.Hidden();

        var body = dialog.Body.AsColumn(Theme.Gap, 0, Anchor.Top);
        body.Icon("energy", Theme.Accent, 112);
        body.Label("今日配额已达成", TextStyle.Title, Anchor.Center);
        body.Label("能量已送往地面。明早的补给里有 5 点 KRU。", TextStyle.Body.In(Theme.Muted), Anchor.Center);
        body.Spacer();

        var rating = body.Well("评价").AsColumn();
        rating.Heading(game.Task.任务名称, "task", Theme.Warn);
        game.Task.上一天评级文本 = rating.Paragraph().Height(88);
        game.Task.上一天评级文本.LineSpacing = 1.25f;
        body.Spacer();
        game.Days.点击切换天数按钮 = body.PrimaryButton("进入下一天", "right").Height(72);
    }
}
