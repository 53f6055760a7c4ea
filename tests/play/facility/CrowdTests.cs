namespace Vantor.Tests;

public sealed class CrowdTests
{
    [Theory]
    [InlineData(1, 30)]
    [InlineData(1, 144)]
    [InlineData(3, 30)]
    [InlineData(3, 144)]
    public void Fifty_walkers_all_reach_their_last_target(int speed, int framesPerSecond)
    {
        using var game = new Stage(options => options with { LogLevel = LogLevel.Warning }) { FramesPerSecond = framesPerSecond };
        List<SceneObject> targets = [];
        Scene.Build(() =>
        {
            var facility = new FacilitySkeleton();
            foreach (var spot in facility.Floors.SelectMany(floor => floor.RoomSpots).Take(12))
            {
                var room = new RoomSkeleton(spot.AddChild("房间"), "Velloran");
                RoomWork.Equip(room.Evaluator, "Velloran");
                room.Range.Object.Add(new VantorUlkar收容室地方UI { 工作区域 = room.WorkArea });
                targets.Add(room.WorkArea.Object);
            }

            targets.AddRange(facility.Floors.Select(floor => floor.Root.AddChild("地方", new(9, 0, 0))));
            foreach (var slot in facility.Floors.SelectMany(floor => floor.Slots.Children))
                WalkerSkeleton.AddTo(slot.AddChild("员工"));
        });
        game.Until(() => Scene.Find<行走区域烘焙器>()!.IsSettled);
        Time.Scale = speed;

        var crowd = new Crowd(targets);
        game.Until(() => { crowd.Watch(); return crowd.HasArrived && crowd.IsBackFromWork; }, 300);

        Assert.Equal(50, crowd.Count);
        Assert.InRange(crowd.Redirections, 20, 100);
        Assert.Empty(game.Log.Errors);
    }
}
