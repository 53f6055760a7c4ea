/*
 * Checks doors that teleport walkers and creatures, the system that links doors to one another,
 * and the record that keeps track of them. Tests place doors or a whole tower on a fresh Site,
 * then teleport directly, by key or through a walker's order. Timing matters in several tests,
 * because links, cooldowns and creature checks need frames to pass.
 */
namespace Vantor.Tests;

public sealed class DoorTests : IDisposable
{
    private readonly Site _site = new();

    public void Dispose() => _site.Dispose();

    [Theory]
    [InlineData(true, false, "12 02 01")]
    [InlineData(false, true, "12 02 01")]
    [InlineData(false, false, "1 2 0")]
    public void Doors_are_linked_in_pairs_or_in_a_ring(bool allPairs, bool doorsLinkBack, string expected)
    {
        var links = _site.Add(new Ulkar房间门连接系统 { 互相双向连接 = allPairs });
        List<zept2df门系统> doors = [.. Enumerable.Range(0, 3).Select(i => Site.Door(i, 0, links.Object))];
        doors.ForEach(door => door.自动双向关联 = doorsLinkBack);
        links.关联的门系统 = doors[0];
        _site.Frames();

        // Each group lists one door's destinations by index: \"12 02 01\" links all pairs, and \"1
        // 2 0\" is a ring. With three doors, a ring whose links also run back already joins all
        // pairs.
        Assert.Equal(expected, string.Join(' ', doors.Select(door => string.Concat(door.目的地列表.Select(to => doors.IndexOf(to!)).Order()))));
    }

    [Fact]
    public void A_watching_link_system_takes_in_a_new_door_and_removal_cuts_both_ways()
    {
        var links = _site.Add(new Ulkar房间门连接系统 { 开启持续检测 = true });
        var first = Site.Door(0, 0, links.Object);
        _site.Frames();
        Assert.Equal(1, _site.Logged("需要至少2个门系统"));

        var second = Site.Door(4, 0, links.Object);
        _site.Until(() => first.目的地列表.Contains(second), 0.6f);
        links.移除门系统(second);
        // Both lists are joined, so a link left in either direction fails the test.
        Assert.Empty(first.目的地列表.Concat(second.目的地列表));
    }

    [Fact]
    public void The_cooldown_belongs_to_the_source_door_and_ends_whatever_befalls_the_walker()
    {
        var (from, to, walker) = (Site.Door(0, 0), Site.Door(5, 8), _site.Walker(0.3f));
        (from.传送后面向, to.保持相对偏移) = (1, true);

        Assert.True(from.执行强制传送(walker, to));
        // This door does not keep offsets, so the walker lands exactly on the other one. Facing 1,
        // to the right, is a scale of -1.
        Assert.Equal((new Vector3(5, 8, 0), -1), (walker.Position, walker.Object.LocalScale.X));
        walker.Object.Position += new Vector3(0.5f, 0, 0);
        // Arriving has not put this door on cooldown. It keeps offsets, so the walker standing 0.5
        // beside it lands 0.5 beside the first.
        Assert.True(to.执行强制传送(walker, from));
        Assert.Equal(new(0.5f, 0, 0), walker.Position);

        walker.Object.SetActive(false);
        _site.Seconds(0.5f);
        walker.Object.SetActive(true);
        // The cooldown is still running after 0.5 seconds and over after 1.1, although the walker
        // was inactive for part of that time.
        Assert.False(from.执行强制传送(walker, to));
        _site.Seconds(0.6f);
        Assert.True(from.执行强制传送(walker, to));
    }

    [Fact]
    public void The_key_sends_only_a_travelling_employee_through_an_open_door()
    {
        var lifts = _site.Tower();
        var walker = _site.Walker(1.5f, adjust: walker => walker.启用门传送 = false);
        // Without an order the walker is not travelling, so even an open lift refuses it.
        Assert.False(lifts[0].强制传送员工(walker));

        var target = Site.Spot(6, 16);
        walker.同步设置目标(target);
        lifts[0].是否可以传送另一个房间 = false;
        Assert.False(lifts[0].强制传送员工(walker));

        lifts[0].是否可以传送另一个房间 = true;
        _site.Seconds(1);
        // With its own use of doors switched off the walker stays on lane 0, so only the key can
        // explain the arrival.
        Assert.Equal(0, walker.Position.Y);
        _site.Press(Key.E);
        _site.Arrives(walker, target);
    }

    [Theory]
    [InlineData(0.5f, true, true)]
    [InlineData(0.51f, true, false)]
    [InlineData(0.5f, false, false)]
    public void An_escaped_creature_is_taken_when_close_to_its_rooms_door(float distance, bool roomEscaped, bool taken)
    {
        var (from, to) = (Site.Door(0, 0), Site.Door(5, 8));
        from.添加目的地(to);
        (from.关联Ulkar房间范围, from.Ulkar是否可以传送另一个房间) = (_site.Add(new Ulkar房间范围 { 是否出逃 = roomEscaped }), true);
        // The creature's own flag is always set, so the cases differ only in the room's flag and
        // the distance. Its component is disabled so that it cannot walk to the door by itself.
        var creature = Site.Spot(distance, 1).Add<BoxCollider2D>().Object.Add(new Ruskel移动系统 { 是否出逃 = true, Enabled = false });
        _site.Seconds(0.3f);

        // The limit is inclusive: 0.5 is taken and 0.51 is not.
        Assert.Equal(taken, creature.Position == to.Position);
    }

    [Fact]
    public void The_first_record_stays_and_lets_go_of_destroyed_doors()
    {
        var record = _site.Add(new 场景门系统记录());
        var (lifts, walker) = (_site.Tower(), _site.Walker(2));
        walker.同步设置目标(Site.Spot(6, 8));
        _site.Until(walker.是否正在传送中);
        // During the teleport the trail already holds both ends, in the order of travel.
        Assert.Equal([lifts[0].Position, lifts[1].Position], record.Trail(walker));

        lifts[1].Object.DestroyNow();
        var newcomer = _site.Add(new 场景门系统记录());
        _site.Frames();
        // The later record removes itself once frames run, and the first stays the shared
        // instance.
        Assert.False(newcomer.IsAlive());
        Assert.Same(record, 场景门系统记录.实例);
        // One entry is left and its list is empty, so the destroyed lift is no longer kept as a
        // destination.
        Assert.Empty(Assert.Single(record.获取所有门连接()).Value);
    }
}
