/*
 * Checks how a work room's two doors react to the evaluator's cooldown and to an escape. The
 * constructor wires exit, entrance and evaluator under one room object, then runs frames so the
 * controllers settle before a test begins. Tests change state through Cool or the escape flag, let
 * time pass, and read the doors or the walkers' height.
 */
namespace Vantor.Tests;

public sealed class RoomTests : IDisposable
{
    private readonly Site _site = new();
    private readonly SceneObject _room;
    private readonly zept2df门系统 _exit;
    private readonly zept2df门系统 _entrance;
    private readonly 工作评价脚本 _evaluator;

    public RoomTests()
    {
        _room = new("房间");
        (_exit, _entrance) = (Site.Door(0, 4, _room), Site.Door(0, 0, _room));
        _evaluator = _room.AddChild("工作区域").Add(new 工作评价脚本 { Enabled = false });
        _room.Add(new Ulkar房间关联 { 入口对象 = _entrance, 关联Ulkar房间门连接系统脚本 = _room.Add<Ulkar房间门连接系统>() });
        _room.Add(new zept工作房间内门控制 { 关联门系统 = _exit, 关联工作评价脚本 = _evaluator });
        _site.Frames();
    }

    public void Dispose() => _site.Dispose();

    [Fact]
    public void The_cooldown_opens_the_exit_and_shuts_the_entrance()
    {
        Assert.Equal((false, true), OpenDoors());
        Cool(5);
        Assert.Equal((true, false), OpenDoors());
        Cool(0);
        Assert.Equal((false, true), OpenDoors());
    }

    [Fact]
    public void The_entrance_reopens_when_the_evaluator_disappears_while_cooling()
    {
        Cool(5);
        _evaluator.Destroy();
        _site.Frames(2);
        Assert.True(_entrance.是否可以传送另一个房间);
    }

    [Fact]
    public void An_escape_pushes_out_only_those_on_the_door_and_not_twice_in_a_row()
    {
        var range = _room.Add(new Ulkar房间范围 { 精灵渲染器 = Site.Sheet("背景", new(-1, 3.75f, 6, 3)), 关联门系统 = _exit });
        // Both stand inside the sheet, but the door's trigger spans x from -0.5 to 0.5, so only
        // the walker at 0.2 touches it.
        var (onDoor, inside) = (_site.Walker(0.2f, 4), _site.Walker(3, 4));
        _site.Seconds(0.1f);
        Assert.Equal(4, onDoor.Position.Y);

        range.是否出逃 = true;
        _site.Seconds(0.1f);
        Assert.Equal((0, 4, false), (onDoor.Position.Y, inside.Position.Y, _exit.是否可以传送另一个房间));

        onDoor.Object.Position = new(0, 4, 0);
        // The flag stays set, so a walker put back on the door is pushed again, but only after a
        // pause of over 1.5 seconds.
        _site.Seconds(1.5f);
        Assert.Equal(4, onDoor.Position.Y);
        _site.Until(() => onDoor.Position.Y == 0, 0.6f);
    }

    private (bool Exit, bool Entrance) OpenDoors() => (_exit.是否可以传送另一个房间, _entrance.是否可以传送另一个房间);

    private void Cool(int seconds)
    {
        (_evaluator.当前冷却时间, _evaluator.是否完成工作) = (seconds, seconds > 0);
        _site.Frames();
    }
}
