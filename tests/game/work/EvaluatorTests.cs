/*
 * Runs the work evaluator of a room through grading, choice of worker, damage, cooldown and
 * sending the worker back. Each test has its own Stage, made before any scene object and disposed
 * afterwards, and builds a WorkRoom with employees standing in it. Apart from the grading test,
 * which fills in the marks itself, the tests let the room start work on its own and advance the
 * stage until the wanted state is reached.
 */
namespace Vantor.Tests;

public sealed class EvaluatorTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(6, "优", 10)]
    [InlineData(5, "中等", 5)]
    [InlineData(4, "中等", 5)]
    [InlineData(3, "差", 1)]
    public void TheGradeDecidesTheBoxesButNotTheEnergy(int good, string grade, int boxes)
    {
        var room = new WorkRoom();
        var evaluator = room.Evaluator;
        // With random boxes off, each grade yields a fixed number that can be compared.
        evaluator.优工作是否采用随机获得独立Solvyn盒子 = evaluator.良工作是否采用随机获得独立Solvyn盒子 = evaluator.差工作是否采用随机获得独立Solvyn盒子 = false;
        evaluator.工作增加的Solvyn进度 = 10.5f;
        _stage.Frames();

        // A mark of 60 is the lowest good one and 59 the highest bad one, so the number of good
        // marks out of ten sets the grade. Six give the best, four or five the middle and three
        // the worst.
        evaluator.工作评价列表.AddRange(Enumerable.Range(0, 10).Select(i => i < good ? 60 : 59));
        evaluator.完成工作();
        _stage.Seconds(2);

        // The progress of 10.5 reaches the quota as 10 whatever the grade.
        Assert.Equal((grade, boxes, 10), (evaluator.工作结果, (int)room.Store.当前独立KEMRA储量, room.Quota.当前Solvyn数量));
    }

    [Fact]
    public void TheLeastWorkedEmployeeWorksAndTakesAllTheDamageTheLastMarkIncluded()
    {
        var room = new WorkRoom(chance: 0);
        // The bystander is made first, so creation order alone would choose the wrong employee.
        var (bystander, worker) = (WorkRoom.Employee("旁观者", worksDone: 1), WorkRoom.Employee("新人"));
        List<(SceneObject?, int)> finished = [];
        room.Evaluator.工作完成事件 += (who, values, _) => finished.Add((who, values.Count(value => value is >= 1 and < 60)));

        _stage.Until(room.Evaluator.是否在冷却中);
        // One second catches damage that lands late, yet stays inside the cooldown of 3 seconds,
        // so no second work begins.
        _stage.Seconds(1);

        Assert.Equal([(worker, 10)], finished);
        // Each of the ten bad marks costs 1 + 2 = 3 health and 1 spirit, so 100 falls to 70 and
        // 90.
        Assert.Equal((70f, 90f), (worker.Get<zept血量属性>()!.当前血量, worker.Get<zept精神属性>()!.当前精神值));
        Assert.Equal(100, bystander.Get<zept血量属性>()!.当前血量);
        Assert.Equal(1, worker.Get<zept工作效率>()!.工作次数);
    }

    [Fact]
    public void ACoolingRoomRefusesWorkAndTheAgentSaysSo()
    {
        var room = new WorkRoom();
        WorkRoom.Employee("员工");
        _stage.Until(room.Evaluator.是否在冷却中);
        _stage.Seconds(1);
        // Clearing drops the messages of the first work, which did succeed.
        _stage.Log.Clear();
        _stage.Press(Key.F);
        // The check comes 2.5 seconds into the cooldown of 3, so the refusal is seen before the
        // room may start again.
        _stage.Seconds(1.5f);

        Assert.False(room.Evaluator.正在工作中);
        Assert.Contains("员工 工作开始失败！", _stage.Log.Infos);
        Assert.DoesNotContain("员工 工作已完成！", _stage.Log.Infos);
        _stage.Until(() => room.Evaluator.正在工作中, withinSeconds: 2);
    }

    [Fact]
    public void AWorkWhoseWorkerIsGoneRunsOnPaysAndWarnsOnce()
    {
        var room = new WorkRoom(chance: 0);
        var worker = WorkRoom.Employee("员工");
        _stage.Until(() => room.Evaluator.正在工作中);
        worker.Destroy();
        _stage.Seconds(2);

        Assert.Equal(10, room.Quota.当前Solvyn数量);
        // With chance 0 all ten marks are bad, yet each kind of damage warns a single time.
        Assert.Equal(
            ["工作伤害：无法造成血量伤害，未找到员工的血量属性脚本！当前工作员工: null", "工作伤害：无法造成精神伤害，未找到员工的精神属性脚本！当前工作员工: null"],
            _stage.Log.Warnings.Where(line => line.EndsWith("当前工作员工: null")));
        Assert.Empty(_stage.Log.Errors);
    }

    [Fact]
    public void SendingTheWorkerBackDoesNotCancelANewerOrder()
    {
        var room = new WorkRoom();
        var walker = WorkRoom.Employee("员工").Get<zept员工2d移动>()!;
        var elsewhere = new SceneObject("别处") { Position = new(9, 0, 0) };
        walker.要到达的目标 = room.Evaluator.Object;
        _stage.Until(room.Evaluator.是否在冷却中);
        // The way back is walked towards a temporary object, which has to be cleaned up even when
        // a newer order takes over.
        Assert.NotNull(Scene.FindObject("临时返回目标"));

        walker.同步设置目标(elsewhere);
        _stage.Seconds(0.5f);

        Assert.Equal((elsewhere, true), (walker.要到达的目标, walker.是否前往目标));
        Assert.Null(Scene.FindObject("临时返回目标"));
    }
}
