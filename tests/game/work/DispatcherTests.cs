/*
 * Exercises the dispatcher that sends hired staff to a work room, with the selection of staff
 * going through the same buttons a player clicks. xUnit builds the class anew for each test, so
 * the constructor gives each its own floor, recruitment list, assignment slots and already
 * selected room. Hire adds an employee and refreshes the buttons, Pick clicks that employee's
 * button, and the tests then read statuses, slots, tasks, hint text or warnings. The room's script
 * is disabled, so the tests fill its list of working staff by hand.
 */
using static Vantor.Game.员工移动管理器;

namespace Vantor.Tests;

public sealed class DispatcherTests : Stage
{
    private readonly 员工移动管理器 _dispatcher;
    private readonly 招募员工脚本 _recruitment;
    private readonly 工作评价脚本 _room;

    public DispatcherTests()
    {
        Add(NavSurface.Floor(new(-20, -20, 40, 40)));
        _recruitment = Add(new 招募员工脚本 { Enabled = false });
        _room = Add(new 工作评价脚本 { Enabled = false }, "蛾");
        _room.Object.Position = new(10, 0, 0);
        // The children stand in neither number nor text order, so the slot test can tell sorting
        // from creation order.
        var slots = new SceneObject("面板");
        foreach (var name in (string[])["槽位2", "槽位10", "槽位1"])
            slots.AddChild(name).Add<Button>().Object.AddChild("名字").Add<PlainText>();

        // The cap of 2 is the number that the limit and random pick tests count against.
        _dispatcher = Add(new 员工移动管理器
        {
            关联招募脚本 = _recruitment,
            关联槽位父对象 = slots,
            员工按钮父对象 = new("按钮"),
            选择员工按钮预制体 = new("按钮", static button => button.Add<Button>()),
            最大员工分配数量 = 2,
        });
        Frames();
        _dispatcher.设置选中的Ulkar("蛾", _room.Object);
    }

    private IEnumerable<string> SlotNames => _dispatcher.当前Ulkar选择员工被占据的槽位.Select(slot => slot.员工名称文本!.Text);

    [Fact]
    public void AStatusFollowsEveryChangeSoThatWhoGaveUpCanBeSentAgain()
    {
        var employee = Hire("甲");
        Pick(employee);
        AssertBecomes(员工状态.待分配);
        // Clicking an occupied slot takes the waiting employee out again, which is why the status
        // falls back to idle.
        _dispatcher.当前Ulkar选择员工被占据的槽位[0].槽位按钮!.Clicked.Raise();
        AssertBecomes(员工状态.空闲);

        Send();
        // Stopping the walk from the employee's own controller, not through the dispatcher, must
        // still free the employee for the next Send.
        employee.Get<随机移动控制器>()!.停止NavMesh移动公开();
        AssertBecomes(员工状态.空闲);

        Send();
        Until(() => !_dispatcher.是否正在执行任务(employee));
        // The room stands at x = 10 and the agent stops 1 short of it, hence 9.
        Assert.Equal(9, employee.Position.X, 0.1f);
        _room.Vantor公司员工列表.Add(new() { 员工对象 = employee });
        AssertBecomes(员工状态.工作中);

        void Send()
        {
            Pick(employee);
            _dispatcher.确定按钮分配员工并执行移动();
            AssertBecomes(员工状态.前往中);
        }

        void AssertBecomes(员工状态 status)
        {
            // The status is read after a short wait, so a change may take up to 0.3 seconds to
            // show.
            Seconds(0.3f);
            Assert.Equal(status, _dispatcher.获取员工当前状态(employee));
        }
    }

    [Fact]
    public void SlotsGoByTextOrderAndPutWorkersFirstWhoCountAgainstTheLimit()
    {
        var (worker, picked, spare) = (Hire("甲"), Hire("乙"), Hire("丙"));
        _dispatcher.添加Ulkar("蛾", _room.Object, 1);
        _room.Vantor公司员工列表.Add(new() { 员工对象 = worker });
        Seconds(0.2f);

        // The worker is refused, the first click on the second employee takes a place, and the
        // repeated click is refused. One worker and one waiting employee then fill the limit of 2,
        // so the spare is refused too. The three warnings below come in that order.
        foreach (var employee in (SceneObject[])[worker, picked, picked, spare])
            Pick(employee);

        // Text order compares character by character, so 10 comes before 2.
        Assert.Equal(["槽位1", "槽位10", "槽位2"], _dispatcher.当前Ulkar选择员工被占据的槽位.Select(slot => slot.槽位对象!.Name));
        Assert.Equal(["甲", "乙", "请分配员工"], SlotNames);
        Assert.Equal(
            ["员工 甲 正在工作中，无法分配", "员工 乙 已在待分配列表中", "Ulkar '蛾' 已达到最大分配数量 (2)，无法再分配员工"], Log.Warnings);
    }

    [Fact]
    public void ARandomPickSharesOutTheIdleAndTheRouteWalkSendsThemOnce()
    {
        SceneObject[] staff = [Hire("甲"), Hire("乙"), Hire("丙")];
        foreach (var (name, count) in ((string, int)[])[("一", 7), ("二", -3), ("三", 3), ("一", 2)])
            _dispatcher.添加Ulkar(name, Site.Spot(15), count);
        // Asked counts are held between 1 and 5: 7 gives 5 and -3 gives 1. The repeated name adds
        // no second entry and leaves the first at 5.
        Assert.Equal([5, 1, 3], _dispatcher.有员工的Ulkar列表.Select(entry => entry.分配员工数量));

        _dispatcher.为Ulkar随机选择员工();
        // The first entry asks for 5 but stops at the dispatcher's cap of 2, the second takes its
        // 1, and none of the three staff is left for the third.
        Assert.Equal([2, 1, 0], _dispatcher.有员工的Ulkar列表.Select(entry => entry.选择的员工.Count));
        _dispatcher.为Ulkar执行路线行走();
        Frames(2);
        Assert.All(staff, employee => Assert.True(_dispatcher.是否正在执行任务(employee)));
        // Sending empties the choices, so a second route walk would find nobody to send again.
        Assert.All(_dispatcher.有员工的Ulkar列表, entry => Assert.Empty(entry.选择的员工));

        _dispatcher.前往指定目标(staff[0], _room.Object);
        staff[1].DestroyNow();
        Frames(3);
        // The new order for the first employee replaces the running one instead of adding a task,
        // and the destroyed employee's task is dropped: 3 - 1 = 2.
        Assert.Equal(2, _dispatcher.获取当前任务列表().Count);
        _dispatcher.清空所有任务();
        Assert.DoesNotContain(staff, _dispatcher.是否正在执行任务);
    }

    [Fact]
    public void TheHintNamesWhoGoesThenWhoWorksButNotWhoWaits()
    {
        var text = Add(new PlainText());
        Add(new 提示文本显示 { 关联提示文本对象 = text, 最大显示员工数量 = 2 });
        Pick(Hire("甲"));
        Seconds(1);
        // The picked employee is still waiting for confirmation, so the hint reports that nobody
        // is working.
        Assert.Equal("当前没有员工进行工作", text.Text);

        _dispatcher.确定按钮分配员工并执行移动();
        foreach (var name in (string[])["乙", "丙", "丁"])
            _room.Vantor公司员工列表.Add(new() { 员工对象 = Hire(name) });
        Seconds(1);
        // The display limit of 2 holds for each line by itself: one walker and two workers are
        // named, and the third worker is left out.
        Assert.Equal("甲 开始前往 蛾 进行工作\n(乙、丙) 正在对 蛾 进行工作", text.Text);
    }

    [Fact]
    public void TheStaffingListLeavesMissingRecordsOutBuildsInBatchesSurvivesAnInterruptionAndChoosesUpToTheCap()
    {
        var manager = Add(new 员工管理脚本 { Enabled = false });
        manager.拥有的员工列表.AddRange(Enumerable.Range(0, 11).Select(i => new 员工信息 { 员工名称 = $"{i}", 对应的员工预制体 = Hire($"{i}") }));
        // One record with nothing filled in and one null at index 4 join the eleven real ones,
        // which makes 13 items and 12 usable records.
        manager.拥有的员工列表.Add(new());
        manager.拥有的员工列表.Insert(4, null!);
        var entries = new SceneObject("条目");
        var list = Add(new 员工Ulkar工作脚本 { 员工管理 = manager, 生成父对象 = entries, 员工预制体 = new("条目") });
        Until(() => entries.Children.Count > 0);
        // The first batch makes 5 entries, so the list is still unfinished when it is switched off
        // below.
        Assert.Equal(5, entries.Children.Count);

        list.Object.SetActive(false);
        list.Object.SetActive(true);
        Frames(8);
        // Neither duplicates from the interrupted build nor an entry for the null remain, and the
        // blank record comes last under a placeholder name.
        Assert.Equal((12, "员工_12_无名"), (entries.Children.Count, entries.Children[^1].Name));

        list.设置当前选择的Ulkar("蛾");
        // Entry 11 is the blank record, which has no employee to send and gets a warning. Entry 3
        // fills the cap of 1, and the two clicks after it bring just one more warning between
        // them.
        foreach (var index in (int[])[11, 3, 3, 4])
            entries.Children[index].Get<Button>()!.Clicked.Raise();
        Assert.Equal("3", Assert.Single(_dispatcher.EntryNamed("蛾")!.选择的员工).Name);
        Assert.Equal(["员工  没有随机移动控制器组件！", "Ulkar 蛾 已经达到员工分配上限 (1)"], Log.Warnings.TakeLast(2));
        Assert.Empty(Log.Errors);
    }

    private SceneObject Hire(string name)
    {
        var figure = Add(new NavAgent { StoppingDistance = 1, Enabled = false }, name).Object;
        // Random walking is off, so an employee moves only when sent and the position check stays
        // exact.
        figure.Add(new 随机移动控制器 { 是否随机移动 = false });
        _recruitment.已经招募的员工列表.Add(new() { 员工名称 = name, 对应的员工预制体 = figure });
        // The refresh follows the new record, so that Pick finds a button for this employee.
        _dispatcher.刷新员工按钮列表();
        return figure;
    }

    /// <summary>
    /// Single throws unless exactly one button belongs to the employee, so a refresh that left old
    /// buttons behind would fail here.
    /// </summary>
    private void Pick(SceneObject employee) =>
        Scene.FindAll<UI.员工按钮>().Single(button => button.关联的员工对象 == employee).Get<Button>()!.Clicked.Raise();
}
