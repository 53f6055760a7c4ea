namespace Vantor.Tests;

/// <summary>What an employee's work agent makes of the rooms around it: the room it is near, and whether a room works on it.</summary>
public sealed class SurroundingsTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <param name="first">Where the first room lies from an employee of 2 by 2 units, whose body reaches 1 and whose look 1.5.</param>
    /// <param name="second">The second room, made after the first.</param>
    [Theory]
    [InlineData(0.5f, 1.2f, "第一", true)] // both near: the first made is the one linked
    [InlineData(2.2f, 1.2f, "第二", false)] // the first beyond the look, though within the query; the second beyond the body
    [InlineData(1.2f, 0.5f, "第一", true)] // the second works on it without being the room it is near
    [InlineData(2.2f, 2.2f, null, false)]
    public void TheNearRoomIsTheFirstWithinTheLookAndOnlyOneWithinTheBodyWorksOnIt(float first, float second, string? linked, bool workedOn)
    {
        var employee = WorkRoom.Employee("员工");
        employee.Get<BoxCollider2D>()!.Size = new(2, 2);
        var agent = employee.Get<zept工作效率>()!;
        agent.启用靠近自动工作 = false;
        var rooms = new[] { ("第一", first), ("第二", second) }.Select(static room =>
        {
            var area = new SceneObject(room.Item1) { Position = new(0, room.Item2 + 0.05f, 0) };
            return area.Add(new 工作评价脚本 { 员工工作区域碰撞体 = area.Add(new BoxCollider2D { IsTrigger = true, Size = new(0.1f, 0.1f) }) });
        }).ToArray();
        _stage.Frames();

        rooms[0].当前正在对其工作的员工 = rooms[1].当前正在对其工作的员工 = employee;
        _stage.Frames();

        Assert.Equal(linked, agent.关联工作评价脚本?.Name);
        Assert.Equal(workedOn, agent.当前员工是否正在工作);
    }

    [Fact]
    public void AnEmployeeUnderARoomIsNotThatRoomHoweverFarItLooks()
    {
        // The room's own area lies on a layer that the agent does not look at.
        var above = new SceneObject("上层") { Layer = 5 };
        above.Add(new 工作评价脚本 { 员工工作区域碰撞体 = above.Add(new BoxCollider2D { IsTrigger = true }) });
        var employee = WorkRoom.Employee("员工");
        employee.SetParent(above);
        var agent = employee.Get<zept工作效率>()!;
        (agent.启用靠近自动工作, agent.工作区域检测半径, agent.工作区域碰撞体积层) = (false, float.MaxValue, LayerMask.Of(0));
        _stage.Frames(2);

        Assert.Null(agent.关联工作评价脚本);
    }
}
