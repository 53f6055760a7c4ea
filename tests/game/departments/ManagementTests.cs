/*
 * Exercises the staffing rules of 部门管理系统 with two recruits, 甲 and 乙. The constructor fills the
 * recruit list, adds the panel to the stage and runs frames before a test looks anyone up by id.
 * The tests then call the panel directly and read the message text or the department's state.
 */
using static Vantor.Game.部门管理系统.部门类型;

namespace Vantor.Tests;

public sealed class ManagementTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly 招募员工脚本 _hiring = new();
    private readonly 部门管理系统 _panel;
    private readonly PlainText _message;

    public ManagementTests()
    {
        _hiring.已经招募的员工列表.AddRange([new() { 员工名称 = "甲", 员工id = "1" }, new() { 员工名称 = "乙", 员工id = "2" }]);
        _message = _stage.Add(new PlainText());
        _panel = _stage.Add(new 部门管理系统 { 关联招募员工脚本 = _hiring, 分配结果文本 = _message });
        _stage.Frames();
    }

    private 部门管理系统.员工信息 First => _panel.根据ID获取员工("1")!;
    private 部门管理系统.员工信息 Second => _panel.根据ID获取员工("2")!;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void OnlyAnActiveDepartmentTakesStaffOrGrowsAndNeverPastTheCaps()
    {
        var archive = Department(Sulvek部);
        // This upgrade must not count: the level expected further down is 2, after one more
        // upgrade once the department is active.
        _panel.升级部门(archive);
        Assert.False(_panel.分配员工到部门(First, archive));
        Assert.EndsWith("部门未激活", _message.Text);

        _panel.激活部门(archive);
        _panel.升级部门(archive);
        _panel.升级部门(Department(Ommar本部));
        Assert.Equal((2, 6, 2), (archive.部门等级, archive.最大员工数量, archive.最大小队数量));
        // Even after its upgrade, Ommar本部 is expected to stand at the caps of 10 staff and 3
        // squads.
        Assert.Equal((10, 3), (_panel.获取部门最大人数(Ommar本部), Department(Ommar本部).最大小队数量));
    }

    [Fact]
    public void AnEmployeeWithoutASquadCanBeTakenBackAloneOrWithTheDepartment()
    {
        var department = Department(Vennic部);
        _panel.分配员工到部门(First, department);
        _panel.分配员工到部门(Second, department);

        _panel.取消员工分配(First);
        Assert.Equal("已将员工 甲 从 Vennic部 移除", _message.Text);
        // 甲 has already left, so the message counts only 乙.
        _panel.取消整个部门(department);
        Assert.Equal(("已将 1 名员工从 Vennic部 移除", 0), (_message.Text, department.当前员工数量));
    }

    [Fact]
    public void ALeaderMayBecomeHeadButNotTheReverseAndLeavingVacatesBoth()
    {
        var department = Department(Orlath部);
        _panel.分配员工到职位(Second, department, 部门管理系统.当前选中职位.部长);
        // Second is head by now, so the request to lead must be refused and no squad formed.
        _panel.分配员工到职位(Second, department, 部门管理系统.当前选中职位.队长);
        Assert.Empty(department.小队列表);

        _panel.分配员工到职位(First, department, 部门管理系统.当前选中职位.队长);
        _panel.分配员工到职位(First, department, 部门管理系统.当前选中职位.部长);
        // First holds both posts and is listed once for each.
        Assert.Equal([First, First], _panel.获取部门员工(Orlath部));

        // Takes 甲 out of the recruits; the wait lets the panel notice. Both posts fall vacant, so
        // 获取部门总人数 gives 0 while 当前员工数量 is still 1.
        _hiring.已经招募的员工列表.RemoveAt(0);
        _stage.Seconds(0.6f);
        Assert.Equal((0, 1), (department.获取部门总人数(), department.当前员工数量));
    }

    [Fact]
    public void APollThatFindsTheSameStaffAllocatesNothing()
    {
        var department = Department(Orlath部);
        _panel.分配员工到职位(First, department, 部门管理系统.当前选中职位.队长);
        _panel.分配员工到职位(Second, department, 部门管理系统.当前选中职位.部长);
        // A first run outside the measurement takes up the new staffing and any one-time
        // allocations.
        _panel.同步员工列表();

        // Counts this thread's allocations alone, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _panel.同步员工列表();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((Second, First), (department.部长, department.FirstSquad?.队长对象));
    }

    /// <summary>
    /// Single throws unless exactly one department has the type.
    /// </summary>
    private 部门管理系统.部门信息 Department(部门管理系统.部门类型 type) => _panel.所有部门.Single(department => department.部门类型 == type);
}
