/*
 * Watches a creature stay in its room for twenty seconds, then presses the escape button and waits
 * until it has reached the door's height and roams again with its escape flag cleared.
 */
namespace Vantor.Tests;

public sealed class WalkingCreatureSceneTests
{
    [Fact]
    public void ItPacesItsRoomUntilTheButtonSendsItThroughTheDoor()
    {
        using var game = Playthrough.Start(scene: "walking-creature");
        var creature = Scene.Find<Ruskel移动系统>()!;
        var start = creature.Position;
        game.Seconds(20);
        Assert.Equal((true, false), (creature.获取是否在房间范围内(), creature.Position == start));

        game.Click("开始出逃");
        game.Until(() => creature.Position.Y == FacilityPlan.DoorHeight);
        game.Until(() => creature.是否随机移动 && !creature.是否出逃);
        game.AssertCleanLog();
    }
}
