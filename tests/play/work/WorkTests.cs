/*
 * Plays working days in the game scene and checks what an order to an employee leads to: marks,
 * energy, damage, cooldown, the walk home and the text of the order panel. A test first brings the
 * game to a staffed day, then gives orders by clicks through the shared work steps. It lets frames
 * run until a condition holds, and compares component state or shown text. xUnit builds a new
 * instance for each test, so each has a playthrough of its own.
 */
namespace Vantor.Tests;

public sealed class WorkTests : IDisposable
{
    private const string Velloran = "Velloran";

    private readonly Playthrough _game = Playthrough.Start(seed: 3, GameScene.Name);

    public void Dispose() => _game.Dispose();

    /// <summary>How tall its type stands in the world.</summary>
    private static float HeightOf(TextGraphic text) => text.ShownFontSize * text.Object.WorldScale.Y;

    [Fact]
    public void OneOrderIsOneWorkWithTenMarksDamageEnergyAndAWalkHome()
    {
        StartDay(staff: 1);
        var (room, walker) = (_game.Evaluator(Velloran), _game.WalkerOf(_game.Staff[0]));
        // The home position is read before the order, so that the walk back is measured from where
        // the employee was placed at the start.
        var (home, mind) = (walker.当前安排所在位置!.Position, walker.Get<zept精神属性>()!);

        _game.Order(_game.Staff[0], Velloran, "压迫");
        _game.Until(room.是否在冷却中, withinSeconds: 60);
        // Kept short because the mind recovers: it is full again after the 60 seconds below, and a
        // late reading would hide the damage.
        _game.Seconds(0.2f);
        Assert.Equal((10, 20), (room.Marks.Count, _game.Quota.当前Solvyn数量));
        // Each mark below 60 costs one point of mind: marks of 40, 59 and 60 cost two.
        Assert.Equal(room.工作评价列表.Count(value => value < 60), mind.当前最大精神值 - mind.当前精神值, 0.01f);
        Assert.True(_game.IsShown(room.工作结果));

        // The grade and its countdown read at least as large as the worker's name.
        var name = _game.Find(_game.Staff[0].员工名称).Object.Get<TextGraphic>()!;
        // Sizes are compared after world scale, since font size alone says nothing between objects
        // scaled differently.
        Assert.All(_game.Find(room.工作结果).Object.Parent!.GetAllInChildren<TextGraphic>(), text =>
            Assert.True(HeightOf(text) >= HeightOf(name), $"{text.Text} at {HeightOf(text)}, {name.Text} at {HeightOf(name)}"));

        _game.Seconds(60);
        Assert.InRange(Vector3.Distance(home, walker.Position), 0, 0.6f);
        Assert.Equal((20, mind.当前最大精神值), (_game.Quota.当前Solvyn数量, mind.当前精神值));
        _game.AssertCleanLog();
    }

    [Fact]
    public void ThePanelPreviewsEachKindOfWorkAndClosesAtAPressOutside()
    {
        StartDay(staff: 2);
        _game.OpenOrders(Velloran, "沟通");
        // Two employees are listed, so each preview text must appear twice, once for each.
        Assert.Equal((2, 2), (_game.FindAll("极高").Count, _game.FindAll("34").Count));
        _game.Click("压迫");
        Assert.Equal(2, _game.FindAll("极低").Count);
        _game.AssertTextsFit();

        _game.Click(new Vector2(20, 300));
        Assert.False(_game.IsShown("下达工作指令"));
    }

    [Fact]
    public void EachRowTellsTheEmployeeByTheIdOnTheirCard()
    {
        StartDay(staff: 2);
        _game.OpenOrders(Velloran, "沟通");
        foreach (var employee in _game.Staff)
            Assert.True(_game.IsShown($"{employee.分配的部门} · ID {employee.员工id}"), employee.员工名称);
        _game.AssertTextsFit();
    }

    [Fact]
    public void APauseHoldsAWorkAndALaterOrderWaitsAtTheClosedDoor()
    {
        StartDay(staff: 2);
        var (room, second) = (_game.Evaluator(Velloran), _game.WalkerOf(_game.Staff[1]));
        _game.Order(_game.Staff[0], Velloran);
        _game.Until(() => room.正在工作中, withinSeconds: 30);
        _game.Click("暂停");
        // As long as the work later gets to finish at 1×, so a work that ran on through the pause
        // would have left marks.
        _game.Seconds(40);
        Assert.Empty(room.Marks);

        _game.Click("1×");
        _game.Until(room.是否在冷却中, withinSeconds: 40);
        _game.Order(_game.Staff[1], Velloran);
        _game.Until(() => room.当前冷却时间 == 1, withinSeconds: 12);
        Assert.Equal(0, second.Position.Y);
        _game.Until(() => room.当前正在工作的员工?.员工对象 == second.Object);
    }

    [Fact]
    public void ThePanelWarnsThatAnOrderDuringAWorkComesToNothing()
    {
        StartDay(staff: 2);
        var (room, first, second) = (_game.Evaluator(Velloran), _game.WalkerOf(_game.Staff[0]), _game.WalkerOf(_game.Staff[1]));
        _game.Order(_game.Staff[0], Velloran);
        _game.Until(() => room.正在工作中, withinSeconds: 30);
        _game.OpenOrders(Velloran);
        Assert.True(_game.IsShown("工作中，稍后再派"));
        _game.AssertTextsFit();

        // The panel is already open, so the row is clicked directly; Order would open it anew.
        _game.Click("派遣", within: Scene.Find<工作部门员工选择>()!.当前槽位列表.Single(slot => slot.员工id == _game.Staff[1].员工id).槽位对象);
        _game.Until(() => !room.正在工作中, withinSeconds: 60);
        _game.Until(() => !second.是否前往目标 && !room.是否在冷却中(), withinSeconds: 30);
        // Extra time in which a wrongly kept order would still start and raise the second count.
        _game.Seconds(5);
        Assert.Equal((1, 0), (first.工作效率脚本!.工作次数, second.工作效率脚本!.工作次数));
        Assert.Equal(0, second.Position.Y);
    }

    [Fact]
    public void OfTwoNamesakesTheOneClickedGoesAndAMissingWalkerKeepsThePanelOpen()
    {
        _game.ReachStaffing();
        // With equal names only the id tells the rows apart. The renaming must fall between
        // reaching staffing and starting the day, so StartDay can't be used here.
        _game.Hire(2).员工名称 = _game.Staff[0].员工名称;
        _game.StartDay(2);
        _game.AwaitFacility();

        _game.Order(_game.Staff[1], Velloran);
        _game.Seconds(0.3f);
        Assert.Equal([false, true], _game.Staff.Select(employee => _game.WalkerOf(employee).是否前往目标));

        _game.WalkerOf(_game.Staff[0]).Object.Destroy();
        _game.Order(_game.Staff[0], Velloran);
        Assert.True(_game.IsShown("下达工作指令"));
        Assert.Contains(_game.Log.Warnings, line => line.EndsWith("的员工元素"));
    }

    [Fact]
    public void TheListFollowsWhenOneEmployeeReplacesAnother()
    {
        StartDay(staff: 1);
        // Replaced in place, so the staff count stays 1 and a list that watched only the count
        // would keep the old row.
        _game.Staff[0] = new() { 员工名称 = "接班人", 员工id = "99", 分配的部门 = "Vennic部", 对应的部门槽位位置 = 1 };
        _game.Frames();

        Assert.Equal("接班人", Assert.Single(Scene.Find<工作部门员工选择>()!.当前槽位列表).槽位名称);
    }

    [Fact]
    public void TheLastEmployeeToDieAtWorkStaysGone()
    {
        StartDay(staff: 1);
        var walker = _game.WalkerOf(_game.Staff[0]);
        // Velloran's room gets Brovane's body damage before the order, so that the work kills.
        _game.Evaluator(Velloran).Get<工作伤害>()!.物理伤害 = RoomValues.Of("Brovane").Body;

        _game.Order(_game.Staff[0], Velloran, "压迫");
        _game.Until(() => !walker.IsAlive(), withinSeconds: 60);
        _game.Seconds(1);
        Assert.Empty(Scene.Find<工作部门员工选择>()!.当前槽位列表);

        // The death must outlast a relaunch: no staff return, and the first slot, index 0, is
        // free.
        _game.Relaunch(GameScene.Name);
        _game.Seconds(1);
        Assert.Empty(_game.Staff);
        Assert.Equal(0, _game.SlotList(0).查找第一个空槽位索引());
    }

    /// <summary>
    /// AwaitFacility comes last: walkers must exist before WalkerOf can find them, and routes must
    /// be settled before anyone is sent.
    /// </summary>
    private void StartDay(int staff)
    {
        _game.ReachStaffing();
        _game.StartDay(staff);
        _game.AwaitFacility();
    }
}
