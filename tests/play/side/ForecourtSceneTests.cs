/*
 * Plays two side scenes in simulated time, each test in a Playthrough of its own: buttons are
 * clicked by caption or keys held, then positions, animation and shown texts are checked, and last
 * the log.
 */
namespace Vantor.Tests;

public sealed class ForecourtSceneTests
{
    [Fact]
    public void Wanderers_stay_in_the_court_gather_on_the_mat_and_stroll_off_again()
    {
        using var game = Playthrough.Start(scene: "wander");
        game.Seconds(30);
        var (wanderers, spot) = (Scene.FindAll<随机移动控制器>(), Scene.FindObject("集合点")!.Position);
        Assert.All(wanderers, wanderer => Assert.InRange(wanderer.Position.Z, -5, 1));

        game.Click("集合");
        // Both conditions must hold in one poll, so a wanderer that only passes the spot, or rests
        // elsewhere, does not count.
        game.Until(() => wanderers.All(wanderer => !wanderer.是否正在移动() && Vector3.Distance(wanderer.Position, spot) < 2.5f));
        game.Click("自由漫步");
        game.Until(() => wanderers.All(wanderer => wanderer.正在移动));
        game.AssertCleanLog();
    }

    [Fact]
    public void Walking_onto_the_post_starts_the_countdown()
    {
        using var game = Playthrough.Start(scene: "drill");
        game.Hold(Key.D, 1);
        var animator = Scene.Find<动画检测器>()!.Get<Animator>()!;
        Assert.True(animator.IsPlaying("run"));
        game.Find("10.0 秒");

        game.Hold(Key.D, 1.5f);
        game.WaitUntilShown("7.0 秒");
        Assert.True(animator.IsPlaying("idle"));
        game.Click("停止");
        game.Click("重置");
        // A countdown still running after the reset would drop below 10.0 within this second.
        game.Seconds(1);
        game.Find("10.0 秒");
        game.AssertCleanLog();
    }
}
