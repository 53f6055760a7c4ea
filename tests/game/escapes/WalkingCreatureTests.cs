/*
 * Tests a creature in a flat room whose exit door leads down to an entrance door: pacing,
 * escaping, door rules, routes and targets. The constructor links the doors, fences the room with
 * walls at -1 and 5 and places the creature at x = 4. It begins with door use off, so a test must
 * turn that on or start an escape before it can leave. Each test has its own Site, disposed
 * afterwards.
 */
namespace Vantor.Tests;

public sealed class WalkingCreatureTests : IDisposable
{
    private readonly Site _site = new();
    private readonly zept2df门系统 _exit, _entrance;
    private readonly Ulkar房间范围 _room;
    private readonly Ruskel移动系统 _creature;

    public WalkingCreatureTests()
    {
        (_exit, _entrance) = (Site.Door(0, 4), Site.Door(0, 0));
        _exit.添加目的地(_entrance);
        _room = _site.Add(new Ulkar房间范围 { 关联门系统 = _exit, 精灵渲染器 = Site.Sheet("房间", new(-1, 3.75f, 6, 3)) });
        Site.Wall(-1, 5);
        Site.Wall(5, 5);

        var body = Site.Spot(4, 5);
        body.Add(new BoxCollider2D { IsTrigger = true });
        body.Add<SpriteView>();
        _creature = body.Add(new Ruskel移动系统 { 关联Ulkar房间范围脚本 = _room, 启用门传送 = false });
        _site.Frames();
    }

    public void Dispose() => _site.Dispose();

    [Fact]
    public void ItPacesBetweenItsWallsAndFacesWhereItGoes()
    {
        List<float> places = [];
        for (var frame = 0; frame < 1200; frame++)
        {
            var before = _creature.Position.X;
            _site.Frames();
            places.Add(_creature.Position.X);
            // The sign of each step must equal the facing, so a frame without movement fails too,
            // as its sign is 0.
            Assert.Equal(MathF.Sign(places[^1] - before), _creature.Object.LocalScale.X);
        }

        // The turning points lie short of the walls at -1 and 5.
        Assert.InRange(places.Min(), -0.5f, 0);
        Assert.InRange(places.Max(), 4, 4.5f);
    }

    [Fact]
    public void ItsEscapeEndsBehindTheDoorWhereItWanders()
    {
        _creature.开始出逃(_room);

        _site.Until(() => !_creature.是否出逃);
        Assert.Equal(_entrance.Position, _creature.Position);

        _site.Until(() => _creature.是否随机移动 && MathF.Abs(_creature.Position.X) > 1);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AClosedDoorLetsItOutOnlyIfItAdmitsEscapedCreatures(bool admits, bool getsOut)
    {
        (_exit.是否可以传送另一个房间, _exit.Ulkar是否可以传送另一个房间, _exit.启用出逃Ulkar自动传送, _room.是否出逃) = (false, admits, false, true);

        _creature.设置是否出逃(true);
        _site.Until(() => !_creature.是否出逃);

        // The escape flag drops in both cases, so being inside the room is what tells success from
        // refusal.
        Assert.Equal(getsOut, !_creature.获取是否在房间范围内());
        Assert.Equal(getsOut ? 0 : 1, _site.Logged("不允许传送，无法完成出逃"));
    }

    [Fact]
    public void ItTakesADoorOnTheWayToItsTargetButDropsTheTargetOutsideItsRoom()
    {
        _creature.设置启用门传送(true);
        _creature.设置目标位置(Site.Spot(-30, 1));

        // An x below -2 lies beyond the room's left wall, and the height has gone from 5 to 1, so
        // it must have used the door.
        _site.Until(() => _creature.Position.X < -2);
        Assert.Equal((1, true), (_creature.Position.Y, _creature.是否前往目标));

        _site.Until(() => _creature.是否随机移动, 2);
        Assert.Null(_creature.要到达的目标);
    }

    [Fact]
    public void ItFollowsARouteAndStandsAtItsEnd()
    {
        _site.Log.Level = LogLevel.Info;
        _site.Lane(5);
        _site.Bake();
        _creature.设置目标位置(Site.Spot(1, 5));

        _site.Seconds(4);

        Assert.InRange(_creature.Position.X, 0.5f, 1.5f);
        Assert.False(_creature.是否正在移动());
        // The log line proves that a route was found, since a plain walk could end at the same
        // spot.
        Assert.NotEqual(0, _site.Logged("A*寻路成功"));
    }

    [Fact]
    public void OrdersWithoutARoomOrATargetAreLoggedWithAnEmptyName()
    {
        // Info lines are compared whole, so the text must end right after the colon, or after its
        // space, when there is no name to add.
        _site.Log.Level = LogLevel.Info;

        _creature.开始出逃(null);
        _creature.设置目标位置(null);

        Assert.Contains("[Ruskel移动系统] 开始出逃模式，目标房间：", _site.Log.Infos);
        Assert.Contains("[Ruskel移动系统] 设置目标位置: ", _site.Log.Infos);
    }
}
