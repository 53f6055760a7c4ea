/*
 * Checks employees that walk along lanes at heights 0, 8 and 16 and change lanes through lifts.
 * Each test gets a fresh Site with a tower of lifts, and the constructor subscribes to the
 * walkers' static events and logs them in _events. Tests give an order, run the site until the
 * walker arrives or for a set time, and compare positions, poses and the logged keys.
 */
namespace Vantor.Tests;

public sealed class WalkerTests : IDisposable
{
    private readonly Site _site = new();
    private readonly zept2df门系统[] _lifts;
    private readonly List<string> _events = [];

    public WalkerTests()
    {
        _lifts = _site.Tower();
        // The events are static, so the log mixes the keys of different walkers. Boolean values
        // are written after the key; others leave the key alone.
        zept员工2d移动.状态变更事件 += (_, key, value) => _events.Add(value is bool flag ? $"{key}:{flag}" : key);
        zept员工2d移动.请求同步事件 += _ => _events.Add("同步");
    }

    public void Dispose() => _site.Dispose();

    [Fact]
    public void An_order_deselects_runs_through_the_lift_and_ends_standing()
    {
        var (other, walker, target) = (_site.Walker(3), _site.Walker(5), Site.Spot(8, 16));
        other.选中员工();
        walker.选中员工();
        Assert.False(other.员工是否被选择);

        _events.Clear();
        walker.同步设置目标(target);
        // The same order is repeated on purpose: the log below holds one 同步 and one 目标改变, so the
        // second call must stay silent.
        walker.同步设置目标(target);
        Assert.True(walker.动画控制器!.IsPlaying("run"));
        _site.Arrives(walker, target);

        // The order of the entries matters: the walker is deselected before the order is
        // announced, and one teleport covers the way from lane 0 to lane 16.
        Assert.Equal(["选择状态改变:False", "同步", "目标改变", "门节点传送", "到达目标"], _events);
        Assert.True(walker.动画控制器.IsPlaying("idle"));
        Assert.Null(walker.要到达的目标);
        Assert.Null(zept员工2d移动.获取当前选中的员工());
    }

    [Fact]
    public void Each_walker_takes_the_doors_of_its_own_route()
    {
        var (up, past, down) = (_site.Walker(2), _site.Walker(3, 8), _site.Walker(2, 16));
        var targets = new[] { Site.Spot(6, 16), Site.Spot(0, 8), Site.Spot(6, 8) };
        up.同步设置目标(targets[0]);
        past.同步设置目标(targets[1]);
        down.同步设置目标(targets[2]);

        _site.Arrives(up, targets[0]);
        _site.Arrives(past, targets[1]);
        _site.Arrives(down, targets[2]);
        // The first and last walkers change lanes once each, while the middle one stays on lane 8
        // and must not be drawn into a lift.
        Assert.Equal(2, _events.Count(key => key == "门节点传送"));
    }

    [Fact]
    public void It_stands_at_a_closed_door_until_that_opens()
    {
        var (walker, target) = (_site.Walker(4), Site.Spot(4, 8));
        _lifts[0].是否可以传送另一个房间 = false;
        walker.同步设置目标(target);
        _site.Seconds(3);
        // Three seconds bring the walker to the closed lift. From here it must keep its order yet
        // neither move nor leave the idle pose.
        var waitingAt = walker.Position;
        for (var frame = 0; frame < 200; frame++)
        {
            _site.Frames();
            Assert.Equal((waitingAt, true, true), (walker.Position, walker.是否前往目标, walker.动画控制器!.IsPlaying("idle")));
        }

        _lifts[0].是否可以传送另一个房间 = true;
        _site.Arrives(walker, target);
    }

    [Theory]
    [InlineData("target")]
    [InlineData("stop")]
    [InlineData("home")]
    [InlineData("deactivation")]
    public void Nothing_in_the_middle_of_a_teleport_freezes_it(string interruption)
    {
        // The sheet is 0.5 wide and high from its corner, so its centre is (6, 16).
        var home = Site.Sheet("岗位", new(5.75f, 15.75f, 0.5f, 0.5f));
        var walker = _site.Walker(2, adjust: walker => walker.当前安排所在位置 = home);
        walker.同步设置目标(Site.Spot(6, 8));
        _site.Until(walker.是否正在传送中);

        // The last branch switches the object off and on again at once, with no frame between.
        if (interruption == "target")
            walker.同步设置目标(home.Object);
        else if (interruption == "stop")
            walker.同步停止前往目标();
        else if (interruption == "home")
            walker.前往安排所在位置();
        else
            Array.ForEach([false, true], walker.Object.SetActive);

        // No frame has run since the interruption, so the interruption itself must clear the flag.
        Assert.False(walker.是否正在传送中());
        walker.同步设置目标(home.Object);
        _site.Arrives(walker, home.Object);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(5)]
    public void A_refused_teleport_still_ends_on_the_other_lane(float timeout)
    {
        var (walker, target) = (_site.Walker(1.5f, adjust: walker => walker.门传送超时时间 = timeout), Site.Spot(6, 8));
        // Sending the walker from the lift to itself starts that lift's cooldown, so the walk's
        // own teleport is refused at first. The log check below proves that the refusal took
        // place.
        _lifts[0].执行强制传送(walker, _lifts[0]);
        walker.同步设置目标(target);

        _site.Arrives(walker, target);
        Assert.NotEqual(0, _site.Logged("传送冷却中"));
        Assert.Equal(8, walker.Position.Y);
    }

    [Fact]
    public void It_takes_no_unlisted_door_unless_it_may_list_doors_itself()
    {
        var (walker, target) = (_site.Walker(2, adjust: walker => walker.自动检测需求门 = false), Site.Spot(4, 8));
        // Lift 2 is the only listed door and does not help on this route, so the walker stays on
        // lane 0.
        walker.添加需求门(_lifts[2]);
        walker.同步设置目标(target);
        _site.Seconds(3);
        Assert.Equal(0, walker.Position.Y);

        // The order is not given again: the waiting walk must pick up the change by itself.
        walker.自动检测需求门 = true;
        _site.Arrives(walker, target);
    }

    [Fact]
    public void A_looping_walker_arrives_once_for_each_pause()
    {
        var walker = _site.Walker(5, adjust: walker => walker.循环移动 = true);
        // The target is where the walker already stands, so arrivals are spaced by the pauses
        // alone.
        walker.同步设置目标(Site.Spot(5));
        _site.Seconds(1.3f);
        Assert.Equal(3, _events.Count(key => key == "到达目标"));
    }

    [Fact]
    public void It_goes_to_the_nearest_home_still_selected_and_arrives_silently()
    {
        // The centres lie at x = 9 and x = 4, so from 6 the distances are 3 and 2 and the last
        // entry wins. The null between them must be skipped.
        SpriteView?[] homes = [Site.Sheet("远", new(8.75f, -0.25f, 0.5f, 0.5f)), null, Site.Sheet("近", new(3.75f, -0.25f, 0.5f, 0.5f))];
        _site.Baker.员工行走路线.AddRange(homes);
        var walker = _site.Walker(6);
        walker.选中员工();
        _events.Clear();
        walker.前往安排所在位置();

        _site.Arrives(walker, homes[2]!.Object);
        // Unlike an ordinary order, this walk logs neither a deselection nor an arrival.
        Assert.Equal(["前往安排位置"], _events);
        Assert.True(walker.是否选中());
    }

    [Fact]
    public void It_retries_a_missing_route_follows_a_moving_target_and_halts_at_a_wall()
    {
        var (walker, target) = (_site.Walker(3), Site.Spot(5, 4));
        walker.同步设置目标(target);
        _site.Frames(2);
        // Height 4 lies between the lanes, so no route exists. Three failures after two frames
        // show that the search is repeated and the order kept.
        Assert.Equal(3, _site.Logged("A*寻路失败"));

        target.Position = default;
        _site.Frames(5);
        // The target moves again while the walker is under way, so the route must be renewed.
        target.Position = new(10, 0, 0);
        var wall = Site.Wall(7);
        _site.Seconds(5);
        Assert.InRange(walker.Position.X, 6, 6.5f);

        // A trigger does not block, so the halted walk has to go on without a new order.
        wall.IsTrigger = true;
        _site.Arrives(walker, target);
    }

    [Fact]
    public void It_strolls_between_walls_facing_its_way_until_its_first_order()
    {
        Array.ForEach([3f, 9], x => Site.Wall(x));
        // The right side of the tuple is evaluated first, so the sprite exists before the flags
        // are set, and its Enabled value becomes the strolling flag.
        var walker = _site.Walker(6, adjust: walker => (walker.是否随机移动, walker.员工是否被选择) = (walker.Object.Add<SpriteView>().Enabled, true));
        Assert.Equal(Color.Green, walker.Get<SpriteView>()!.Color);

        HashSet<int> ways = [];
        for (var frame = 0; frame < 3600; frame++)
        {
            var before = walker.Position.X;
            _site.Frames();
            var way = Math.Sign(walker.Position.X - before);
            ways.Add(way);
            Assert.InRange(walker.Position.X, 3.5f, 8.5f);
            // The figure faces left at a positive X scale, so movement and scale must have
            // opposite signs; standing still gives 0 and passes.
            Assert.True(way * walker.Object.LocalScale.X <= 0);
        }

        // The three values are left, standing and right, so the stroll must include both
        // directions and rests.
        Assert.Equal(3, ways.Count);
        Assert.Equal(Color.White, walker.Get<SpriteView>()!.Color);

        walker.同步设置目标(Site.Spot(6));
        walker.同步停止前往目标();
        var stoppedAt = walker.Position;
        // Ten seconds give strolling ample time to resume, which it must not do after an order,
        // even a stopped one.
        _site.Seconds(10);
        Assert.Equal(stoppedAt, walker.Position);
    }

    [Fact]
    public void The_detector_lists_a_rooms_doors_and_guards_the_walk_while_the_room_is_busy()
    {
        var area = Site.Spot(4, 8).Add<BoxCollider2D>();
        var room = area.Object.Add(new 工作评价脚本 { 员工工作区域碰撞体 = area });
        var walker = _site.Walker(10);
        var detector = walker.Object.Add<前往Ulkar房间检测>();

        walker.同步设置目标(Site.Spot(5.1f, 8));
        _site.Seconds(0.5f);
        // 5.1 lies just outside the area, while 5 below counts as inside.
        Assert.False(detector.是否是前往Ulkar的房间);

        walker.同步设置目标(Site.Spot(5, 8));
        _site.Seconds(0.7f);
        Assert.Same(room, detector.目标工作评价脚本);
        Assert.Equal([_lifts[1]], walker.需求的门系统列表);

        room.是否完成工作 = true;
        // The result tells whether the walk was cancelled: it is refused while 是否完成工作 is true and
        // carried out when it is false.
        Assert.False(detector.尝试取消移动());
        room.是否完成工作 = false;
        Assert.True(detector.尝试取消移动());
        Assert.False(walker.是否前往目标);
    }
}
