/*
 * Checks the daily task: grading at the end of a day, the settlement grade, the attempt by one
 * performer and the limits on team size. The constructor adds the task with its button and label
 * and runs its first frame. Each test then sets the inputs and reads the grade, text, state or
 * warning that comes back.
 */
using static Vantor.Tests.FlowRig;

namespace Vantor.Tests;

public sealed class DailyTaskTests : Stage
{
    private readonly 任务脚本 _task;

    public DailyTaskTests()
    {
        _task = Add(new 任务脚本 { 下一天按钮 = NewButton(), 上一天评级文本旧版 = NewLabel(), 下一天显示的对象 = new("rating") });
        Frames();
        // Messages from the start are dropped so that the first warning found later belongs to the
        // test.
        Log.Clear();
    }

    [Theory]
    [InlineData(false, "任务评价:D级（较差）\n任务未完成，当前进度：50.0%。")]
    [InlineData(true, "任务评价:C级（普通）\n尚未完成任何任务")]
    public void Only_a_task_that_is_still_open_is_graded_when_the_day_ends(bool completed, string rating)
    {
        Assert.Equal(completed, _task.检查任务完成条件(completed ? 3 : 2, 3));
        Assert.False(_task.下一天显示的对象!.IsActive);
        // A task completed beforehand leaves the neutral C text, while the open one is graded D;
        // the day goes to 2 in both cases.
        _task.下一天按钮!.Clicked.Raise();

        Assert.Equal((rating, 2, true), (_task.上一天评级文本旧版!.Text, _task.当前天数, _task.下一天显示的对象.IsActive));
    }

    [Theory]
    [InlineData(任务难度.一般, 90, 0, 任务结算评级.A)]
    [InlineData(任务难度.九死一生, 90, 0, 任务结算评级.S)]
    [InlineData(任务难度.轻松, 60, -10, 任务结算评级.E)]
    [InlineData((任务难度)9, 40, 5, 任务结算评级.B)]
    public void The_settlement_weighs_chance_grade_and_difficulty(任务难度 difficulty, float chance, float lead, 任务结算评级 grade)
    {
        _task.设置任务难度(difficulty);

        // The same chance of 90 gives A or S depending on difficulty, and a difficulty given as
        // the bare number 9 must still produce a grade.
        Assert.Equal(grade, _task.计算任务结算评级(chance, lead));
    }

    [Theory]
    [InlineData("A+", 60, "已完成")]
    [InlineData("C", 100, "已完成")]
    [InlineData("C", 0, "未开始")]
    [InlineData("c", 100, "进行中")]
    public void A_performer_must_reach_the_required_grade_before_chance_decides(string grade, float baseChance, string status)
    {
        (_task.所需最低评级, _task.基础完成率, _task.当前任务难度) = ("C", baseChance, 任务难度.非常简单);

        // Grades are compared with regard to case: "c" does not meet the required C and fails even
        // with a base chance of 100.
        Assert.Equal(status == "已完成", _task.尝试完成任务(grade));
        Assert.Contains($"\n状态：{status}\n奖励：50经验，25金币\n", _task.获取任务信息());
    }

    [Theory]
    [InlineData(0, "没有选择任何员工！")]
    [InlineData(1, "选择的员工数量(1)不足，最少需要2名员工")]
    [InlineData(2, null)]
    [InlineData(3, "选择的员工数量(3)超出限制，最多允许2名员工")]
    public void A_team_must_be_of_the_right_size(int size, string? warning)
    {
        // A maximum of 0 lies below the minimum of 2 and is raised to it, so exactly two are
        // accepted and three are refused with a limit of 2.
        _task.设置员工数量限制(2, 0);
        _task.当前概率 = 100;
        _task.已经选择的员工列表 = [.. Enumerable.Range(0, size).Select(_ => new 员工信息())];

        Assert.Equal(warning is null, _task.尝试完成任务());
        Assert.Equal(warning, Log.Warnings.FirstOrDefault());
    }
}
