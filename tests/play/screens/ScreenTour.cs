/*
 * Walks the game from the profile to the second day's choice, then through a full facility, an
 * escape and sheets of all figures, stopping at each screen. Every stop lets the screen settle and
 * checks its texts; pictures are taken only when a folder is set. The first tour runs through one
 * connected day, so its steps depend on the order they stand in, while the others start from
 * prepared saves. Staffing and work are split off as stretches of that first day.
 */
namespace Vantor.Tests;

/// <summary>
/// Visits every screen of the game and checks its texts at both sizes. When VANTOR_SCREENSHOTS names a folder, as scripts/screenshots has
/// it, each stop also leaves its pictures there.
/// </summary>
public sealed class ScreenTour
{
    private static readonly string? Folder = Environment.GetEnvironmentVariable("VANTOR_SCREENSHOTS");

    [Fact]
    public void TheFirstDays()
    {
        // A fixed seed keeps chance the same from run to run, so the pictures can be compared.
        using var game = Playthrough.Start(seed: 7);
        Stop(game, "profile");
        game.SignOn();
        Stop(game, "title");
        game.Click("新游戏");
        game.Seconds(6);
        Stop(game, "intro");
        game.WaitUntilShown("合上日志", withinSeconds: 40);
        Stop(game, "story");
        game.Click("合上日志");
        // The card shows its story only under the pointer, so the hover comes before the picture.
        game.Hover("点击收容");
        Stop(game, "choice");
        game.PassMorning();

        Staffing(game);
        Work(game);

        game.FillQuota(game.HeldCreatures[0]);
        Stop(game, "quota-full");
        game.Click("结束管理");
        Stop(game, "rating");
        game.Click("进入下一天");
        game.WaitUntilShown("合上日志").Click();
        game.Hover("点击收容");
        Stop(game, "choice-of-three");
    }

    [Fact]
    public void AFullHouse()
    {
        // The save is written before the game starts, so the main scene opens with it already in
        // place.
        using var game = Playthrough.Start(scene: GameScene.Name, prepare: LateGame.SaveFullHouse);
        game.PassMorning();
        Stop(game, "full-staffing");
        game.StartDay();
        game.AwaitFacility();
        Stop(game, "full-day-begins");
        game.OpenOrders("Lorn Ruskel");
        Stop(game, "full-orders");
        game.Click("关闭");

        game.Hover(Screen.Size / 2);
        game.Wheel(-5);
        game.LookAt(new(29, 11.5f, 0));
        Stop(game, "full-rooms");
        game.Wheel(-40);
        Stop(game, "full-zoomed-out");
    }

    [Fact]
    public void AnEscape()
    {
        const string Current = EscapingCreature.CurrentName;
        using var game = Playthrough.Start(seed: 5, GameScene.Name, prepare: () => LateGame.SaveCreatures("Skarrow", Current));
        game.PassMorning();
        game.StartDay(staff: 4);
        game.AwaitFacility();
        // Sets the escape off directly instead of waiting for play to bring it about.
        Scene.Find<Lumerant机制脚本>()!.是否出逃 = true;
        var panel = game.WaitUntilShown("出逃面板").Object;
        Stop(game, "escape");
        // Both clicks are confined to the panel, because the same names may also stand elsewhere
        // on the screen.
        game.Click("SUL", within: panel);
        game.Click(game.Staff[1].员工名称, within: panel);
        game.Seconds(4);
        game.Click("定位");
        Stop(game, "escape-fight");
    }

    [Fact]
    public void TheCast()
    {
        using var game = Playthrough.Start(scene: GameScene.Name, prepare: () => LateGame.SaveCreatures("Velloran"));
        game.PassMorning();
        game.StartDay(staff: 20);
        game.AwaitFacility();
        game.Click("暂停");
        // Clears the interface away from the sheets. The pause has to come first, as its button is
        // on a canvas too.
        Scene.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);

        // The query is deferred: the figures are made when the list for the sheet is filled, which
        // happens once.
        var creatures = Scene.Find<Ulkar资料>()!.Creatures.Select(creature => CreatureFigure.AddTo(new("样本"), creature.Ulkar名称).Object);
        Sheet(game, "sheet-creatures", [.. creatures], new(-200, 0), columns: 4, cell: new(4, 3));
        // These are the employees' own walkers, moved out of the facility. The sheet stands 100
        // units from the creatures' one, so neither shows in the other; 20 figures in 7 columns
        // make three rows.
        Sheet(game, "sheet-employees", game.Staff.ConvertAll(employee => game.WalkerOf(employee).Object), new(-100, 0), 7, new(1.5f, 2));
    }

    /// <summary>Stands figures in three rows, far from the facility.</summary>
    private static void Sheet(Playthrough game, string name, List<SceneObject> figures, Vector2 corner, int columns, Vector2 cell)
    {
        // Fills row by row: with 7 columns and cells of 1.5 by 2, figure 9 goes to column 2 of row
        // 1, which is 3 to the right of the corner and 2 up.
        foreach (var (i, figure) in figures.Index())
            figure.Position = (corner + cell * new Vector2(i % columns, i / columns)).WithZ();

        var camera = Camera.Main!;
        // Switched off so that it cannot move the camera away from the sheet.
        camera.Get<摄像机拖动控制器>()!.Enabled = false;
        (camera.OrthographicSize, camera.Background) = (1.55f * cell.Y, Theme.Line);
        // Centres the view on the columns: 4 columns of width 4 put it 1.5 × 4 = 6 to the right of
        // the corner. The camera keeps its own depth.
        camera.Object.Position = (corner + cell * new Vector2((columns - 1) / 2f, 1.45f)).WithZ(camera.Position.Z);
        Stop(game, name);
    }

    /// <summary>
    /// Expects the staffing screen with nobody hired and ends with the day running, which the work
    /// that follows relies on.
    /// </summary>
    private static void Staffing(Playthrough game)
    {
        Stop(game, "staffing-empty");
        game.Click("招募员工");
        Stop(game, "hiring");
        game.Click("自定义外观");
        Stop(game, "face-editor");
        game.Click("返回部门");
        game.Hire(5);
        foreach (var employee in game.Staff[..3])
            game.Seat(employee);
        // Only the first three of the five are seated, so the last one's card is still on the
        // roster to be clicked.
        game.Click(game.RosterCard(game.Staff[^1]));
        Stop(game, "staffing");
        game.Click("防具");
        Stop(game, "armour");
        game.Click("关闭");
        game.StartDay();
        game.AwaitFacility();
    }

    /// <summary>
    /// Needs a running day, a worker and a held creature. It takes one order from selection to the
    /// end of the cooldown, so the room is free again when it returns.
    /// </summary>
    private static void Work(Playthrough game)
    {
        var (worker, creature) = (game.Staff[0], game.HeldCreatures[0]);
        Stop(game, "day-begins");
        game.Click(game.WalkerOf(worker).点击选择员工按钮!);
        game.Hover($"{Departments.Names[0]}大厅中段");
        Stop(game, "selection");
        foreach (var (tool, name) in ((string, string)[])[("图鉴", "dossier"), ("部门管理", "management")])
        {
            game.Click(tool);
            Stop(game, name);
            game.Click("关闭");
        }

        game.Click("安排工作");
        Stop(game, "work-kinds");
        game.Click(RoomValues.Of(creature).Suits);
        Stop(game, "work-orders");
        game.Click("派遣");
        var room = game.Evaluator(creature);
        // Waits for seven marks of the evaluation, so that the picture shows the work well under
        // way.
        game.Until(() => room.生成评价位置的父对象!.Children.Count >= 7, withinSeconds: 60);
        Stop(game, "facility");
        Assert.True(game.IsShown("工作中"));
        game.Until(room.是否在冷却中, withinSeconds: 60);
        // Paused so that the cooldown cannot run out while the stop waits; play goes on below, or
        // the last wait would never end.
        game.Click("暂停");
        Stop(game, "graded");
        Assert.True(game.IsShown("冷却中"));
        game.Click("1×");
        game.Until(() => !room.是否在冷却中(), withinSeconds: 15);
    }

    /// <summary>
    /// Checks the texts on every run, and without a folder does no more. Otherwise it takes the
    /// picture at each size, sorted by height, such as 1080/title.png and 720/title.png.
    /// </summary>
    private static void Stop(Playthrough game, string name)
    {
        game.Seconds(0.5f);
        game.AssertTextsFit();
        if (Folder is null)
            return;

        var before = game.Runtime.Display.Size;
        foreach (var size in (Cell[])[new(1920, 1080), new(1280, 720)])
        {
            game.Runtime.Display.Size = size;
            // Gives the layout time to follow the new size before the picture is taken.
            game.Frames(2);
            game.Screenshot(Path.Combine(Folder, $"{size.Y}", $"{name}.png"));
        }

        // The tour goes on from here, so later steps must find the display at the size it had.
        game.Runtime.Display.Size = before;
        game.Frames(2);
    }
}
