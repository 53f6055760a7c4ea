/*
 * Sends fifty walkers to rooms and halls through a Crowd, which checks them after each step until
 * the survivors are done, at two game speeds and two frame rates.
 */
namespace Vantor.Tests;

public sealed class CrowdTests
{
    [Theory]
    [InlineData(1, 30)]
    [InlineData(1, 144)]
    [InlineData(3, 30)]
    [InlineData(3, 144)]
    public void Fifty_walkers_reach_their_last_target_and_the_workers_come_home(int speed, int framesPerSecond)
    {
        using var game = Playthrough.Start(scene: GameScene.Name, prepare: LateGame.SaveFullHouse);
        game.PassMorning();
        game.StartDay();
        game.Seconds(1);
        game.Until(() => Scene.Find<行走区域烘焙器>()!.IsSettled);
        (Time.Scale, game.FramesPerSecond) = (speed, framesPerSecond);

        // Rooms are listed before halls because Crowd takes the first target to be a room.
        var rooms = Scene.FindAll<工作评价脚本>().ConvertAll(room => room.Object);
        var places = Scene.FindAll<Vantor部门地方UI>().ConvertAll(place => place.代表的地方!);
        var crowd = new Crowd([.. rooms, .. places]);
        Assert.Equal((50, 12), (crowd.Count, rooms.Count));

        while (!crowd.IsDone)
        {
            game.Frames();
            crowd.Watch();
        }

        Assert.True(crowd.HasWaitedAtEntrance);
        Assert.InRange(crowd.Redirections, 20, 100);
        // Up to ten of the fifty may die on the way without failing the test.
        Assert.InRange(crowd.Count, 40, 50);

        // A catalogue with nothing left to offer and a worker's death each bring a warning.
        game.AssertCleanLog("没有可用的Ulkar数据", "没有正在工作的员工", "当前工作员工: null");
    }
}
