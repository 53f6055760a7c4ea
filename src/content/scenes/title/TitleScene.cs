namespace Vantor.Content;

/// <summary>The first scene: the menu, with the intro behind it and, on the first launch, the supervisor's profile before it.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    private const float MenuLeft = 160;
    private const float MenuWidth = 400;

    public static void Build()
    {
        var logic = new SceneObject("逻辑");
        var camera = Screens.Camera();

        // In the camera's space the screen is equally tall at any resolution, so one distance always slides the title out of it.
        var canvas = Screens.Overlay();
        var space = canvas.GetOrAdd<Canvas>();
        (space.Mode, space.Camera) = (CanvasMode.Camera, camera);

        var intro = canvas.Page("序章");
        var title = canvas.Group("标题").Fill();
        title.Backdrop(Art.Get("screens/title"));
        title.Picture("名称", Art.Get("screens/logo")).At(Anchor.Left, MenuLeft - 48, -248, 608, 160);
        title.Label("地下一千米，总得有人照看它们。", TextStyle.Body.In(Theme.Muted)).At(Anchor.Left, MenuLeft, -120);

        var menu = title.Column("菜单").Width(MenuWidth).At(Anchor.Left, MenuLeft, 96);
        var newGame = menu.PrimaryButton("新游戏", "play").Height(72);

        // The new game itself waits behind a question whenever the save has days to lose.
        var fresh = new Confirmation(canvas, "开始新游戏？", "删除存档，从头开始");
        fresh.Guards(newGame, logic.Add(new 开始新游戏脚本 { 新游戏按钮 = fresh.Confirm }).会失去的进度);
        menu.Button("继续游戏", "calendar").Height(72).Object.Add(new 继续游戏场景切换 { 要切换的场景 = GameScene.Name });
        menu.Button("退出游戏", "quit").Height(72).Object.Add<退出游戏按钮脚本>();

        newGame.WobbleOnHover(12);
        foreach (var button in menu.Children.Skip(1))
            button.GetOrAdd<Button>().Caption.LightOnHover(Theme.Accent);
        logic.Add(new 按钮控制移动 { 目标物体 = title, 触发按钮 = fresh.Confirm, 移动距离 = Vector3.Up * 2 * camera.OrthographicSize, 移动速度 = 9 });
        Resolution(logic, title);
        Intro(logic, intro);
        ProfilePanel.Build(logic, canvas);
    }

    private static void Resolution(SceneObject logic, SceneObject title)
    {
        var row = title.Row("显示", 12).Width(MenuWidth).At(Anchor.BottomLeft, MenuLeft, 64);
        row.Icon("screen", Theme.Muted);
        row.Label("分辨率", TextStyle.Body.In(Theme.Muted)).Width(96);
        logic.Add(new 分辨率设置 { 分辨率下拉列表 = row.Dropdown("分辨率列表") });
    }

    private static void Intro(SceneObject logic, SceneObject page)
    {
        var lines = page.Column("文字", 56).At(Anchor.Center);
        logic.Add(new 文本依次显示控制器
        {
            文本列表 = [.. Stories.Intro.Select(line => lines.Label(line, TextStyle.Title with { Bold = false }, Anchor.Center))],
            淡入时间 = 1,
            停留时间 = 1,
            间隔时间 = 0,
            启动时自动播放 = false,
        });
        logic.Add(new 移动后延时切换场景 { 目标场景名称 = GameScene.Name, 移动完成后等待时间 = 0.2f, 文本显示完成后额外延迟 = 1 });
    }
}
