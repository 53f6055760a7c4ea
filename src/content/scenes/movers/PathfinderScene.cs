/*
 * Sets up a Yard whose rows of posts force detours, with a JPS4移动脚本 that walks an employee to the
 * flag and a PathDots that is given the mover and a mesh to draw with. Placing the flag starts a
 * new calculation.
 */
namespace Vantor.Content;

/// <summary>A side scene for the jump-point mover, which finds its way through rows of posts to the tile that was clicked.</summary>
internal static class PathfinderScene
{
    public static SceneDefinition Definition { get; } = new("pathfinder", Build) { OwnDataFolder = "pathfinder" };

    private static void Build()
    {
        var yard = new Yard(
            "跳点寻路",
            "点击一块空地砖，员工会绕过立柱走过去",
            "..........#..........",
            "..........#..........",
            "....#.....#.....###..",
            "....#.....#.....#....",
            "....#.....#.....#....",
            "....#.....#.....#....",
            "....#...........#....",
            "....#...........#....",
            "....#...........#....");
        yard.Flag.Position = new(4.5f, -1.5f, 0);

        var mover = yard.AddEmployee(new(-4.5f, -1.5f)).Add(new JPS4移动脚本 { 目标位置 = yard.Flag, 移动速度 = 3, 路径点距离阈值 = 0.01f });
        // The mover holds the flag object itself as its goal, so after a move it needs a new path
        // but no new target.
        yard.OnFlagMoved(mover.重新计算路径);

        var dots = new SceneObject("路径").Add(new QuadMesh { Color = Theme.Accent, SortingOrder = (int)Depth.Furniture });
        dots.Object.Add(new PathDots { Mover = mover, Dots = dots });
    }
}
