/*
 * Plays the dispatcher scene: a creature is selected, employees are picked by card, sent out,
 * followed through the announcements and recalled. Selecting comes first, since the picks count
 * for the creature selected at the time. Working fills the Solvyn quota, which the tests use as
 * proof that work goes on. Drawn measures where a figure and its name appear by comparing
 * screenshots.
 */
namespace Vantor.Tests;

public sealed class DispatcherSceneTests
{
    /// <summary>An evaluator looks for the facility's walker and work agent on everybody, and this scene's figures have neither.</summary>
    private static readonly string[] NoWalker = ["zept员工2d移动", "zept工作效率"];

    [Fact]
    public void Picked_employees_go_and_work_and_can_be_sent_again_after_a_recall()
    {
        using var game = Playthrough.Start(scene: "dispatcher");
        PickThreeFor(game, "Minthal");
        game.Seconds(0.2f);
        // A click in the list of those picked takes the person out again, so two of the three
        // remain to be sent.
        game.Click("石楠", within: Scene.FindObject("已选"));
        game.Seconds(0.3f);
        Assert.Equal((new Color(0, 1, 1), Color.White), (Card(game, "青禾").Colors.Normal, Card(game, "石楠").Colors.Normal));

        game.Click("确定派遣");
        game.WaitUntilShown("(青禾、望舒) 开始前往 Minthal 进行工作");
        Assert.Equal(new(0, 1, 0), Card(game, "青禾").Colors.Normal);
        // The names can come in either order, so both are accepted.
        game.Until(() => game.IsShown("(青禾、望舒) 正在对 Minthal 进行工作") || game.IsShown("(望舒、青禾) 正在对 Minthal 进行工作"));
        game.AssertTextsFit();
        game.Until(() => Scene.Find<Solvyn进度条>()!.当前Solvyn数量 > 0, withinSeconds: 15);

        game.Click("全部召回");
        // The recall takes time; the next dispatch waits until no task is left, so that 青禾 is free
        // again.
        game.Until(() => Scene.Find<员工移动管理器>()!.获取当前任务列表().Count == 0);
        Select(game, "Velloran");
        game.Click(Card(game, "青禾"));
        game.Click("确定派遣");
        game.WaitUntilShown("青禾 正在对 Velloran 进行工作");
        game.AssertCleanLog(NoWalker);
    }

    [Fact]
    public void The_rota_sends_everyone_at_once_and_the_crew_is_not_hired_twice()
    {
        using var game = Playthrough.Start(scene: "dispatcher");
        game.Seconds(1);
        game.Relaunch("dispatcher");
        Select(game, "Velloran");
        game.Click("排班表");
        game.WaitUntilShown("员工_1_青禾").Click();
        Select(game, "Gorbel");
        game.Click("员工_6_迟雨");
        // The scene has been started twice by now; a crew hired again on the second start would
        // number 12.
        game.Find("员工数量: 6");
        game.AssertTextsFit();

        game.Click("全部出发");

        game.WaitUntilGone("随机排班");
        game.WaitUntilShown("青禾 正在对 Velloran 进行工作\n迟雨 正在对 Gorbel 进行工作");
        game.AssertCleanLog([.. NoWalker, "[Minthal] 分配的员工都在执行任务中"]);
    }

    [Fact]
    public void Names_stay_over_their_figures_near_and_far_and_warnings_come_once()
    {
        using var game = Playthrough.Start(scene: "dispatcher");
        PickThreeFor(game, "Minthal");
        game.Click("确定派遣");
        game.Until(() => game.IsShown("正在对 Minthal 进行工作"), withinSeconds: 15);
        game.Seconds(1);

        // Those at work stand at the back, the others at the front and at the sides.
        foreach (var figure in Scene.FindAll<随机移动控制器>().Select(mover => mover.Object))
        {
            var (name, art) = (Drawn(figure.GetInChildren<WorldText>()!), Drawn(figure.GetInChildren<SpriteView>()!.Object.GetInParent<SortingGroup>()!.Object));
            var feet = Stage.PointOn(figure);
            Assert.True(MathF.Abs(name.Center.X - feet.X) < 4, $"{figure.Name}: the name is at x {name.Center.X}, the figure at {feet.X}");
            // The name's lower edge may dip 4 pixels below the figure's top and must stay less
            // than 24 above it: with the top at 300, from 296 up to just under 324.
            Assert.True(name.Min.Y >= art.Max.Y - 4 && name.Min.Y - art.Max.Y < 24, $"{figure.Name}: the name is at y {name.Min.Y} to {name.Max.Y}, the figure's top at {art.Max.Y}");
        }

        var repeated = game.Log.Warnings.Where(warning => warning.Contains("zept员工2d移动")).CountBy(warning => warning).Where(pair => pair.Value > 1);
        Assert.Empty(repeated);
    }

    [Fact]
    public void A_worker_kept_at_work_is_warned_once_of_what_its_figure_lacks()
    {
        using var game = Playthrough.Start(scene: "dispatcher");
        Select(game, "Minthal");
        game.Click(Card(game, "青禾"));
        game.Click("确定派遣");
        var quota = Scene.Find<Solvyn进度条>()!;
        game.Until(() => quota.当前Solvyn数量 > 0, withinSeconds: 30);
        var first = quota.当前Solvyn数量;
        // Waiting for three times the first yield keeps the worker busy well past the first
        // warning, so one repeated with each yield would show up twice.
        game.Until(() => quota.当前Solvyn数量 >= 3 * first, withinSeconds: 60);

        Assert.All(NoWalker, part => Assert.Contains(game.Log.Warnings, warning => warning.Contains(part)));
        Assert.DoesNotContain(game.Log.Warnings.CountBy(warning => warning), pair => pair.Value > 1);
    }

    /// <summary>The pixels that something changes on the screen, found by drawing with it and without it; y counts from the bottom.</summary>
    private static Rect Drawn(SceneObject thing)
    {
        int width, height;
        uint[] with, without;
        // The pixels are copied into an array because the screenshot is disposed before the second
        // one is taken.
        using (var shot = Screenshot.Take())
            (width, height, with) = (shot.Width, shot.Height, shot.Pixels.Select(pixel => (uint)pixel).ToArray());
        // Only the thing's visibility changes between the two pictures, with no game time run by
        // this method, so the pixels that differ are its own.
        thing.SetActive(false);
        using (var shot = Screenshot.Take())
            without = [.. shot.Pixels.Select(pixel => (uint)pixel)];
        thing.SetActive(true);

        // Starts inside out, so that the first differing pixel sets both corners; if none differs,
        // min stays above max and the assertion below fails.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < with.Length; i++)
        {
            // Index i is column i % width in row i / width from the top. At 100 by 50 pixels, i =
            // 230 gives x 30 and row 2, hence y 48.
            if (with[i] != without[i])
                (min, max) = (Vector2.Min(min, new(i % width, height - i / width)), Vector2.Max(max, new(i % width, height - i / width)));
        }

        Assert.True(min.X <= max.X, $"{thing.Name} draws nothing");
        return Rect.Between(min, max);
    }

    private static Rect Drawn(Component visual) => Drawn(visual.Object);

    private static void PickThreeFor(Playthrough game, string creature)
    {
        Select(game, creature);
        foreach (var name in (string[])["青禾", "望舒", "石楠"])
            game.Click(Card(game, name));
    }

    /// <summary>
    /// Searches only the 收容对象 part, since a creature's name can also stand in an announcement.
    /// </summary>
    private static void Select(Playthrough game, string creature) => game.Click(creature, within: Scene.FindObject("收容对象"));

    private static Button Card(Playthrough game, string name)
    {
        // Waits until cards are on screen; Single then throws unless exactly one of them bears the
        // name.
        game.WaitUntilShown("员工按钮");
        return Scene.FindAll<UI.员工按钮>().Single(card => card.员工名称 == name).Get<Button>()!;
    }
}
