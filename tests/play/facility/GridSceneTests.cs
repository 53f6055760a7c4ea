/*
 * Clicks through the grid scene and waits after each click until chosen points lie inside or
 * outside the mesh's quads; with no mesh found, a point counts as not shown.
 */
namespace Vantor.Tests;

public sealed class GridSceneTests
{
    [Fact]
    public void The_shown_cells_follow_the_platform_and_the_console()
    {
        using var game = Playthrough.Start(scene: "grid");
        game.Until(() => IsShown(new(3, 4)) && !IsShown(new(8, 0)));

        game.Click("移动平台");
        game.Until(() => IsShown(new(8, 4)) && !IsShown(new(3, 4)));
        game.Click("撤走或放回操作台");
        game.Until(() => IsShown(new(8, 0)));
        game.Click("显示或隐藏格子");
        game.Until(() => !IsShown(new(8, 0)));
        game.AssertCleanLog();
    }

    private static bool IsShown(Vector2 point) => Scene.Find<QuadMesh>()?.Quads.Any(quad => quad.Contains(point)) == true;
}
