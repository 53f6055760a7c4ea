/*
 * Covers route finding from the priority queue up to whole routes through doors. Lanes and lifts
 * come from Site and must be baked before the drawer can search them; each search then leaves its
 * result in the drawer's Points, Jumps and DoorsPassed, which the tests read. The expected tie
 * order and point counts pin exact behaviour, so a change to the heap or the grid shows up here.
 */
namespace Vantor.Tests;

public sealed class RouteTests : IDisposable
{
    private readonly Site _site = new();

    private 路线绘制器 Drawer => _site.Drawer;

    public void Dispose() => _site.Dispose();

    [Theory]
    [InlineData("a3 b1 c2", "bca")]
    [InlineData("a1 b1 c1", "acb")]
    [InlineData("a5 e4 a2 d9 c3 b1", "bacead")]
    [InlineData(
        "a2 b2 c1 d3 e2 f1 g2 h1 i2 j3 k2 l3 m1 n2 o1 p2 q3 r2 s2 t3 u2 v1 w2 x3 y2 z2 A1 B1 C2 D2 E2 F2 G2 H2 I2 J2 K2 L2 M3 N2",
        "chvfmAoBbpEDCnazFGwkHirsuNgJLeKyIlxdMjtq")]
    public void The_queue_gives_the_least_first_and_settles_ties_its_own_way(string pairs, string order)
    {
        var queue = new Game.PriorityQueue<char, float>();
        // The digit goes in as its character code, which sorts the same way for single digits.
        // Equal priorities need not leave in order of entry: a1 b1 c1 comes out as a, c, b.
        foreach (var pair in pairs.Split(' '))
            queue.Enqueue(pair[0], pair[1]);

        // Takes out one item per expected letter, which empties the queue, so the next Dequeue has
        // to throw.
        Assert.Equal(order, string.Concat(order.Select(_ => queue.Dequeue())));
        Assert.Equal("队列为空", Assert.Throws<InvalidOperationException>(() => queue.Dequeue()).Message);
    }

    [Fact]
    public void A_route_jumps_only_where_it_must_and_lists_the_doors_it_passes()
    {
        var lifts = _site.Tower();
        var passed = Site.Door(5, 15);
        passed.添加目的地(Site.Door(10, 8));
        // Tower has already baked, but the two doors were added after that.
        _site.Bake();

        (Drawer.目标点, Drawer.目标终点) = (Site.Spot(4), Site.Spot(7, 16));
        // A lift that is closed to teleporting still carries the planned route.
        lifts[0].是否可以传送另一个房间 = false;
        Drawer.强制刷新();

        var jump = Assert.Single(Drawer.Jumps);
        Assert.Equal((lifts[0], lifts[2]), (jump.From, jump.To));
        Assert.Equal([new(1.5f, 1), new Vector2(1.5f, 17)], Drawer.Points.Skip(jump.Index).Take(2));
        Assert.Equal((new Vector2(4, 0), new Vector2(7, 16)), (Drawer.Points[0], Drawer.Points[^1]));
        Assert.Equal([lifts[0], lifts[2], passed], Drawer.DoorsPassed.ToHashSet());
    }

    [Fact]
    public void A_door_that_moves_or_goes_after_the_bake_is_searched_where_it_stands_now()
    {
        var lifts = _site.Tower();
        var (down, up) = (new Vector3(4, 0, 0), new Vector3(7, 16, 0));
        Assert.True(Drawer.FindRoute(up, down));
        Assert.Equal(new Vector2(1.5f, 17), Drawer.Points[Assert.Single(Drawer.Jumps).Index]);

        lifts[2].Object.Position = new(2, 17, 0);
        // Index marks the point where the jump departs. Going down, that is the moved upper door;
        // going up, it is the lower one, so the upper door comes one point later.
        foreach (var (from, to, shifted) in new[] { (up, down, 0), (down, up, 1) })
        {
            Assert.True(Drawer.FindRoute(from, to));
            Assert.Equal(new Vector2(2, 17), Drawer.Points[Assert.Single(Drawer.Jumps).Index + shifted]);
        }

        lifts[2].Object.DestroyNow();
        Assert.False(Drawer.FindRoute(down, up));
    }

    [Theory]
    [InlineData(3, 0, 1, null)]
    [InlineData(5, 0, 5, null)]
    [InlineData(5, 0.5f, 4, "终点位置")]
    [InlineData(5, 1, 0, "终点位置")]
    [InlineData(5, 8, 0, "无法找到从起点到终点的路径")]
    [InlineData(50, 0, 0, "起点或终点不在可行走网格范围内")]
    public void An_end_off_the_floor_falls_back_one_cell_and_no_further(float x, float y, int points, string? warning)
    {
        _site.Lane(0);
        _site.Lane(8);
        _site.Bake();
        // Fills Points first, so a failed search passes only if it clears the earlier route.
        Drawer.FindRoute(default, new(9, 0, 0));

        Assert.Equal(points > 0, Drawer.FindRoute(new(3, 0, 0), new(x, y, 0)));
        Assert.Equal(points, Drawer.Points.Count);
        // SingleOrDefault throws on two or more warnings, so one search may log at most one.
        Assert.StartsWith(warning ?? "none", _site.Log.Warnings.SingleOrDefault("none"));
    }
}
