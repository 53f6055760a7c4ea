/*
 * Sends the movers of three scenes on their way by clicks and checks where they stop. Each test
 * waits until the mover itself reports arrival, with a time limit, and then compares positions.
 */
namespace Vantor.Tests;

public sealed class MoverSceneTests
{
    [Fact]
    public void The_pathfinder_reaches_every_tile_that_is_clicked_even_when_called_off_on_the_way()
    {
        using var game = Playthrough.Start(scene: "pathfinder");
        var mover = Scene.Find<JPS4移动脚本>()!;
        for (var trip = 0; trip < 60; trip++)
        {
            ClickAnyTile(game);
            // Up to a second passes before the next click, so the first trip is called off at a
            // different point each time.
            game.Seconds(Dice.Range(0f, 1f));
            ClickAnyTile(game);
            game.Until(() => !mover.正在移动, withinSeconds: 20);
            Assert.InRange(Vector3.Distance(mover.目标位置!.Position, mover.Position), 0, mover.到达距离);
        }

        game.AssertCleanLog();
    }

    [Fact]
    public void The_errand_goes_round_the_crates_ends_in_work_and_can_be_run_again()
    {
        using var game = Playthrough.Start(scene: "errand");
        var (mover, figure) = (Scene.Find<员工移动控制器>()!, Scene.Find<zept员工>()!);
        var crates = Scene.FindAll<BoxCollider3D>().FindAll(collider => collider.Name == "货箱");
        for (var trip = 0; trip < 2; trip++)
        {
            game.Click("前往 Gorbel");
            Assert.Equal("run", figure.当前选中动画);
            // The check of the crates sits inside the condition, so the distance is tested all
            // along the way and not just at the end.
            game.Until(() =>
            {
                Assert.All(crates, crate => Assert.True(Vector3.Distance(crate.ClosestPoint(figure.Position), figure.Position) > 0.2f));
                return mover.是否已到达;
            });
            Assert.Equal(("work", false), (figure.当前选中动画, mover.Get<Button>()!.Interactable));
            // Going back to the start readies the errand for the second round, which repeats every
            // check.
            game.Click("回到起点");
        }

        game.AssertCleanLog();
    }

    [Fact]
    public void The_chaser_can_be_called_to_a_tile_and_sent_back_after_the_creature()
    {
        using var game = Playthrough.Start(scene: "chase");
        var chaser = Scene.Find<向目标移动>()!;
        game.Click(Camera.Main!.WorldToScreen(new(4.5f, -1.5f, 0)).XY);
        game.Until(chaser.获取到达状态, withinSeconds: 20);
        // Only the column is compared here, and only the height for the creature below, each to
        // within half a unit.
        Assert.Equal(4.5f, chaser.Position.X, 0.5f);

        game.Click("跟随 Pimsy");
        game.Until(chaser.获取到达状态, withinSeconds: 30);
        Assert.Equal(1.2f, chaser.Position.Y, 0.5f);
    }

    /// <summary>
    /// Picks a point in the world and clicks where the camera shows it, so the trip goes through
    /// the same input as a player's.
    /// </summary>
    private static void ClickAnyTile(Playthrough game) =>
        game.Click(Camera.Main!.WorldToScreen(new(Dice.Range(-5f, 5f), Dice.Range(-2f, 2f), 0)).XY);
}
