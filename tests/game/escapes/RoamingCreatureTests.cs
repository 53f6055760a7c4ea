/*
 * Covers what roaming creatures share, using Lumerant机制脚本: when work frees them, whom they attack,
 * how a hit sends them home, and how they pick waypoints or a way out. Contain gives a creature in
 * its room and Loose one that has reached the door. Distances, waits and damage are chosen so that
 * each expected number has one explanation.
 */
namespace Vantor.Tests;

public sealed class RoamingCreatureTests : Ward
{
    [Theory]
    [InlineData(6, true, true)]
    [InlineData(5, true, false)]
    [InlineData(10, false, false)]
    public void OnlyAFinishedWorkWithMoreBadMarksThanGoodFreesIt(int bad, bool finished, bool escapes)
    {
        var current = Contain(new Lumerant机制脚本());

        // Marks below 60 count as bad, so 59 and 60 sit on either side of the edge. Six bad
        // against four good frees it; five against five does not.
        current.处理工作完成事件(null, [.. Enumerable.Range(0, 10).Select(mark => mark < bad ? 59 : 60)], finished);
        Seconds(3);

        Assert.Equal((escapes, escapes), (current.Get<Ulkar是否出逃脚本>()!.是否达到出逃条件, current.是否已到达门口()));
    }

    [Fact]
    public void TheRelayOverwritesTheFlagOnlyAtItsStartAndThroughItsSetter()
    {
        var current = Contain(new Lumerant机制脚本 { 是否出逃 = true });
        var relay = current.Get<Ulkar是否出逃脚本>()!;

        // Writing the field has no lasting effect: one frame later it is false again and the
        // creature stays in. The property passes the value on at once.
        relay.是否达到出逃条件 = true;
        Frames();
        Assert.Equal((false, false), (current.是否出逃, relay.是否达到出逃条件));

        relay.是否达到出逃条件属性 = true;
        Assert.True(current.是否出逃);
    }

    [Fact]
    public void ItKillsTheNearestVictimAndThenTurnsOnTheNext()
    {
        var current = Loose(new Lumerant机制脚本 { 伤害 = 4 });
        var (far, near) = (Bystander(-4), Bystander(3, points: 6.5f));
        current.手动同步攻击列表到攻击属性();

        Until(() => near.当前血量 < 6.5f);
        // One bite of 4 takes 6.5 to 2.5. After 1.4 seconds the second must not have landed; when
        // it does, health stops at 0.
        Seconds(1.4f);
        Assert.Equal((2.5f, 20), (near.当前血量, far.当前血量));
        Assert.Equal(current.Object, near.获取最近攻击者());

        far.Object.Position = new(-2, 0, 0);
        Until(() => far.当前血量 < 20);
        Assert.Equal(0, near.当前血量);
    }

    [Fact]
    public void AHitSendsItHomeAndItChasesAgainInItsNextEscape()
    {
        var current = Loose(new Lumerant机制脚本());
        var victim = Bystander(1);
        victim.Object.Add(new zeptVantor员工属性 { 基础攻击 = 7 });
        Until(() => current.正在攻击);

        current.受到伤害(1, victim.Object);

        Assert.Equal((false, false, Home), (current.是否出逃, current.正在攻击, current.Position));
        // The reason quotes the 7 of the victim's attack component, not the 1 passed to the call.
        Assert.Equal("受到 7 点伤害，来源: 目标，脚本: zeptVantor员工属性.当前攻击伤害", current.获取最近伤害原因());
        Frames();
        Assert.Equal((false, null), (current.是否随机移动, current.目标位置));

        current.是否出逃 = true;
        Until(() => victim.当前血量 == 0);
    }

    [Fact]
    public void TheCurrentFlowsToAWaypointAndLingersThere()
    {
        var waypoints = new SceneObject("标点");
        waypoints.AddChild("远处", new(9, 0, 0));
        var current = Loose(new Lumerant机制脚本 { 走廊标点父对象 = waypoints, 选择走廊标点概率 = 1, 到达标点后等待最小时间 = 2, 到达标点后等待最大时间 = 2 });
        Until(() => current.Position.X > 8.5f);

        waypoints.Children[0].Position = default;
        // Equal minimum and maximum fix the wait at 2 seconds, so after 1.7 it must still linger
        // although the waypoint has moved.
        Seconds(1.7f);
        Assert.InRange(current.Position.X, 8.5f, 9);
        Until(() => current.Position.X < 1);
    }

    [Fact]
    public void ACorneredCurrentMakesForTheLongestFreeLine()
    {
        Log.Level = LogLevel.Info;
        var current = Loose(new Lumerant机制脚本());
        current.Ruskel导航网格代理!.Speed = 0;
        foreach (var side in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
        {
            // Each wall is 1 thick along its side and 6 across, centred 2 away, so its face is 1.5
            // off. The longest free line runs into a corner: 1.5 times the root of 2 is 2.12.
            new SceneObject("墙") { Position = side * 2 + current.Position, Layer = Site.WallLayer }
                .Add(new BoxCollider3D { Size = new Vector3(6) - Vector3.Abs(side) * 5 });
        }

        Seconds(0.9f);
        Assert.DoesNotContain(Log.Infos, line => line.Contains("寻找最远直线路径"));
        Seconds(0.2f);
        Assert.Contains("[异体] 多次检测到障碍物，寻找最远直线路径，距离: 2.12", Log.Infos);
    }
}
