/*
 * Sets up a Yard with posts, a pacing creature and an employee whose 向目标移动 holds one target. That
 * target is the creature at first; placing the flag or pressing the button swaps it through
 * 设置目标物体.
 */
namespace Vantor.Content;

/// <summary>A side scene for the two simple movers: a creature paces, and an employee steers round posts to it or to a flag.</summary>
internal static class ChaseScene
{
    public static SceneDefinition Definition { get; } = new("chase", Build) { OwnDataFolder = "chase" };

    private static void Build()
    {
        var yard = new Yard(
            "追逐与避障",
            "Pimsy 来回踱步，员工避开立柱跟着它。点击地砖可以把员工叫走",
            ".....................",
            ".....................",
            ".....................",
            ".....................",
            "......#.......#......",
            "..........#..........",
            "...#.............#...",
            "........#....#.......",
            ".....................");
        yard.Flag.Position = new(-4.5f, -2, 0);

        var creature = yard.AddCreature("Pimsy", new(0, 1.2f));
        creature.Add(new 测试随机移动 { 移动速度 = 1.8f, 最大移动距离 = 4 });

        // Reads the flag's place, so the flag must be positioned before this; the employee starts
        // on it, at (-4.5, -2).
        var employee = yard.AddEmployee(yard.Flag.Position.XY);
        employee.Add<Body2D>();
        // The creature keeps moving, so reaching it must not end the chase.
        var chaser = employee.Add(new 向目标移动 { 目标物体 = creature, 移动速度 = 1.5f, 到达距离 = 0.4f, 到达后停止 = false, 避障半径 = 0.8f });
        yard.OnFlagMoved(() => chaser.设置目标物体(yard.Flag));
        yard.Screen.PrimaryButton("跟随 Pimsy", "target")
            .At(Anchor.TopRight, 2 * Theme.Margin, Theme.Margin)
            .Does(() => chaser.设置目标物体(creature));
    }
}
