namespace Vantor.Tests;

public sealed class FacilityTests : IDisposable
{
    private const string Send = "让选中的员工来这里";

    private readonly Playthrough _game = Playthrough.Start(scene: GameScene.Name);

    private static Camera View => Camera.Main!;

    private static 行走区域烘焙器 Baker => Scene.Find<行走区域烘焙器>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHireWalksInTheirDepartmentWithTheirOwnLookTodayTomorrowAndAfterARestart()
    {
        _game.ReachStaffing();
        var hire = _game.Hire();
        _game.Seat(hire, department: 2);
        var look = LookOf(_game.RosterCard(hire));

        foreach (var leave in (Action[])[FinishDay, () => _game.Relaunch(GameScene.Name), () => { }])
        {
            OpenDay(staff: 1);
            var walker = _game.WalkerOf(hire);
            Assert.Equal(FacilityPlan.Slot(2, 0), walker.Position);
            Assert.Equal(look, LookOf(walker.Object));
            leave();
        }

        static List<(string, Color)> LookOf(SceneObject figure) =>
            [.. figure.Resolvers().Select(part => (part.Label, part.Get<SpriteView>()!.Color))];
    }

    [Fact]
    public void TheSelectionMovesWithEachClickAndGoesToAHallOnAnotherFloor()
    {
        OpenDay(staff: 2);
        var (first, second) = (_game.WalkerOf(_game.Staff[0]), _game.WalkerOf(_game.Staff[1]));
        foreach (var employee in _game.Staff)
        {
            var walker = _game.WalkerOf(employee);
            _game.Click(walker.点击选择员工按钮!);
            _game.Frames(2);
            Assert.True(_game.IsShown(employee.员工名称, within: _game.Find("选择了1个员工").Object.Parent!.Parent), _game.ShownTexts);
            Assert.Equal(walker.Position.X, _game.Find("选中标记").Object.Position.X);
        }

        var place = SendSelectedTo(department: 3);
        HashSet<float> floors = [];
        _game.Until(() =>
        {
            floors.Add(second.Position.Y);
            return !second.是否前往目标;
        }, withinSeconds: 30);

        Assert.Equal([0, place.Y], floors);
        Assert.InRange(second.Position.X - place.X, -0.6f, 0.6f);
        Assert.Equal(0, first.Position.Y);
        Assert.False(_game.IsShown("选择了1个员工"));
        _game.AssertCleanLog();
    }

    [Fact]
    public void IdleEmployeesStrollBetweenTheWallsFacingTheirWayAndKeepTheirDrawOrder()
    {
        OpenDay(staff: 5);
        _game.Click("3×");
        var walkers = _game.Staff.ConvertAll(_game.WalkerOf);
        var bodies = walkers.ConvertAll(walker => walker.Object.GetInChildren<SortingGroup>()!);
        var orders = bodies.ConvertAll(body => body.SortingOrder);
        HashSet<(int, int)> strolls = [];

        for (var frame = 0; frame < 3600; frame++)
        {
            var before = walkers.ConvertAll(walker => walker.Position.X);
            _game.Frames();
            foreach (var (i, walker) in walkers.Index().Where(each => each.Item.Position.X != before[each.Index]))
            {
                var way = MathF.Sign(walker.Position.X - before[i]);
                strolls.Add((i, way));
                Assert.Equal((0, -way), (walker.Position.Y, MathF.Sign(bodies[i].Object.LocalScale.X)));
                Assert.InRange(walker.Position.X, FacilityPlan.LaneStart, FacilityPlan.LaneEnd);
            }
        }

        Assert.Equal(2 * walkers.Count, strolls.Count);
        Assert.Equal(orders.Distinct(), bodies.Select(body => body.SortingOrder));
    }

    [Theory]
    [InlineData(-40, 20)]
    [InlineData(40, 3)]
    public void EmployeesAndRoomsTakeClicksAtEitherEndOfTheZoom(float notches, float halfHeight)
    {
        OpenDay(staff: 1);
        _game.Hover(Screen.Size / 2);
        _game.Wheel(notches);
        Assert.Equal(halfHeight, View.OrthographicSize);

        var walker = _game.WalkerOf(_game.Staff[0]);
        _game.LookAt(walker.Position + Vector3.Up);
        _game.Click(walker.点击选择员工按钮!);
        Assert.True(walker.是否选中());

        _game.Order(_game.Staff[0], _game.HeldCreatures[0]);
        Assert.True(walker.是否前往目标);
    }

    [Fact]
    public void TheClosestViewReachesBothEndsOfEveryDepartment()
    {
        OpenDay(staff: 1);
        _game.Hover(Screen.Size / 2);
        _game.Wheel(40);
        for (var department = 0; department < FacilityPlan.DepartmentCount; department++)
        {
            var lastRoof = FacilityPlan.RoomSpot(department, FacilityPlan.RoomsPerDepartment - 1) + FacilityPlan.RoomInterior.Max.WithZ();
            foreach (var corner in (Vector3[])[new(FacilityPlan.LiftX, FacilityPlan.LaneY(department), 0), lastRoof])
            {
                _game.LookAt(corner);
                Assert.True(Sight.ScreenArea.Contains(View.WorldToScreen(corner).XY), $"{corner} is out of sight");
            }
        }
    }

    [Fact]
    public void AFingerPansWithoutOpeningTheRoomItStartsOnAndAPinchZooms()
    {
        OpenDay(staff: 1);
        var room = _game.Evaluator(_game.HeldCreatures[0]).Position;
        var (from, to) = (View.WorldToScreen(room).XY, Screen.Size / 2);
        Swipe((from, to));
        Assert.InRange(Vector2.Distance(View.WorldToScreen(room).XY, to), 0, 30);
        Assert.False(_game.IsShown("下达工作指令"));

        var (wide, spread) = (View.OrthographicSize, new Vector2(40, 0));
        Swipe((to - spread, to - 3 * spread), (to + spread, to + 3 * spread));
        Assert.InRange(View.OrthographicSize, 3.5f, wide - 1);
        Assert.False(_game.IsShown("下达工作指令"));
    }

    [Fact]
    public void KeyRBakesAgainAndKeyESendsATravellerThroughTheDoorItStandsIn()
    {
        OpenDay(staff: 1);
        _game.Press(Key.R);
        Assert.False(Baker.IsSettled);
        _game.AwaitFacility();

        var walker = _game.WalkerOf(_game.Staff[0]);
        _game.Click(walker.点击选择员工按钮!);
        SendSelectedTo(department: 1);

        // Held on the threshold, where its own route would not yet take the lift.
        _game.Until(() => walker.Position.X < FacilityPlan.LiftX + 0.79f);
        walker.移动速度 = 0;
        _game.Seconds(0.2f);
        Assert.Equal(0, walker.Position.Y);

        _game.Press(Key.E);
        Assert.NotEqual(0, walker.Position.Y);
    }

    [Fact]
    public void RoomsAreReachedAfterALowPickHasMovedThem()
    {
        BinaryRecords.Save("Ulkar选择存档.dat", new Ulkar选择存档数据
        {
            当前天数 = 2,
            已选择的Ulkar列表 = [new() { Ulkar名称 = "Gorbel", Ulkar等级 = "VIMO", 第几天选择 = 1 }],
        });
        _game.Relaunch(GameScene.Name);
        _game.Seconds(3);
        var before = _game.Room("Gorbel").Position;

        OpenDay(staff: 2);
        Assert.NotEqual(before, _game.Room("Gorbel").Position);
        foreach (var (employee, creature) in _game.Staff.Zip(_game.HeldCreatures).ToList())
        {
            _game.Order(employee, creature);
            _game.Until(() => _game.Evaluator(creature).正在工作中, withinSeconds: 20);
        }
    }

    private void OpenDay(int staff)
    {
        _game.PassMorning();
        _game.StartDay(staff);
        _game.AwaitFacility();
    }

    private void FinishDay()
    {
        _game.Quota.当前Solvyn数量 = (int)_game.Quota.Solvyn最大进度上限;
        _game.WaitUntilShown("结束管理");
        _game.EndDay();
    }

    private Vector3 SendSelectedTo(int department)
    {
        var hall = Scene.FindAll<Vantor部门地方UI>().Single(place => place.地方名称.Contains(Departments.Names[department]));
        _game.LookAt(hall.Position);
        _game.Hover(hall.Object);
        _game.Click(Send);
        return hall.代表的地方!.Position;
    }

    private void Swipe(params (Vector2 From, Vector2 To)[] fingers)
    {
        const float Steps = 20;
        Touch(TouchPhase.Began, 0);
        for (var step = 0f; step <= Steps; step++)
            Touch(TouchPhase.Moved, step / Steps);
        _game.Seconds(0.4f);
        Touch(TouchPhase.Ended, 1);
        _game.Frames(2);

        void Touch(TouchPhase phase, float share)
        {
            foreach (var (id, finger) in fingers.Index())
                _game.Devices.SetFinger(id, phase, Vector2.Lerp(finger.From, finger.To, share));
            _game.Frames();
        }
    }
}
