/*
 * Builds a hall whose walkable cells are baked from floor sprites, with buttons that change what
 * the baker sees. Build lays out the pictures, the console and the platform, then gives the baker
 * its two floors and its obstacle layer. AddControls comes last, since it wires the platform, the
 * console and the finished baker to the buttons.
 */
namespace Vantor.Content;

/// <summary>A side scene for the walkable grid: its cells are shown, and follow a platform that moves and a console that blocks.</summary>
internal static class GridScene
{
    /// <summary>
    /// Takes the platform from x 3.5 to 8.5, where its 3.5 wide deck spans 6.75 to 10.25, still
    /// within the hall's floor (-0.25 to 12.25).
    /// </summary>
    private const float PlatformTravel = 5;

    public static SceneDefinition Definition { get; } = new("grid", Build) { OwnDataFolder = "grid" };

    private static void Build()
    {
        Screens.Camera(5.4f, new(6, 2.6f));
        var hall = new SceneObject("大厅");
        Show(hall.AddChild("岩层", new(6, 2.6f, 0)), "rock", -3).Object.LocalScale = new(1.6f);
        Show(hall.AddChild("背景", new(-0.25f, -0.5f, 0)), "hall", -2);
        Show(hall.AddChild("饰条", new(-0.25f, -0.5f, 0)), "hall-accent", -1).Color = Theme.Departments[0];
        Show(hall.Door("门", new(1.5f, 0)).Object.AddChild("外观", Vector3.Down), "lift-door", -1);

        var console = Show(hall.AddChild("操作台", new(8, 0, 0)), "console", -1).Object;
        // The baker's obstacle mask names this layer alone, so on another layer the console would
        // not block.
        console.Layer = WorldLayers.Walls;
        console.Add(new BoxCollider2D { Size = new(0.7f, 1), Offset = new(0, 0.5f) });

        var platform = hall.AddChild("平台", new(3.5f, 3.5f, 0));
        Show(platform.AddChild("甲板", new(0, 0.25f, 0)), "platform", -1);
        hall.AddChild("招牌", new(6, 5.2f, 0)).Add(new WorldText { Text = "可行走区域", FontSize = 52, Bold = true, Color = Theme.Text });

        var baker = hall.Add(new 行走区域烘焙器
        {
            路线精灵列表 = [hall.Floor("地面", new(-0.25f, -0.25f, 12.5f, 1)), platform.Floor("台面", new(-1.75f, 0.25f, 3.5f, 0.5f))],
            障碍物层 = LayerMask.Of(WorldLayers.Walls),
            可行走区域显示 = true,
            可行走颜色 = Theme.Accent.WithAlpha(0.45f),
            运行时实时更新 = true,
        });
        AddControls(baker, platform, console);
    }

    private static void AddControls(行走区域烘焙器 baker, SceneObject platform, SceneObject console)
    {
        var screen = Screens.Overlay();
        // Read once, because the toggle compares with it exactly: from here the platform goes
        // right, from anywhere else it returns.
        var start = platform.Position;
        var buttons = screen.Row("操作").At(Anchor.Bottom, 0, 104);
        buttons.PrimaryButton("移动平台", "right")
            .Does(() => platform.Position = platform.Position == start ? start + Vector3.Right * PlatformTravel : start);
        // The toggle is chained ahead of the bake, so that the bake finds the console already gone
        // or back.
        buttons.Button("撤走或放回操作台", "refresh").Toggles(console).Does(baker.重新烘焙);
        buttons.Button("显示或隐藏格子", "screen").Does(() => baker.设置可行走区域显示(!baker.可行走区域显示));
        screen.Instructions("青色的格子可以行走。场景变化后会自动重新烘焙，也可以按 R 键");
    }

    private static SpriteView Show(SceneObject holder, string art, int order) =>
        holder.Add(new SpriteView { Sprite = Art.Get($"facility/{art}"), SortingOrder = order });
}
