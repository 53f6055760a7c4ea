/*
 * Follows employees between the roster and a department: who gets a card, who is selected and what
 * a drop does. Office supplies the scene, and a drag is always Carry followed by LetGo, with hover
 * state checked between the two. Dropping at a department's centre touches both slots equally, so
 * the placement rule alone decides the seat.
 */
namespace Vantor.Tests;

public sealed class RosterTests : IDisposable
{
    private readonly Office _office = new();

    private 员工生成脚本 Roster => _office.Roster;
    private 部门管理列表脚本 Department => _office.Departments[0];

    public void Dispose() => _office.Dispose();

    [Fact]
    public void Only_unseated_employees_have_cards_and_a_card_is_never_their_figure()
    {
        // With no figure template, the only object made for the employee is the card, and it must
        // not end up in the figure field.
        _office.Hiring.关联员工人物预制体 = null;
        _office.Hire("1", "甲部");
        var waiting = _office.Hire("2");

        Assert.Equal("员工_2_员工2", Assert.Single(Roster.生成父对象!.Children).Name);
        Assert.Equal("ID:2", _office.CardOf(waiting).Child("员工ID")!.Get<PlainText>()!.Text);
        Assert.Null(waiting.对应的员工预制体);
    }

    [Fact]
    public void A_seated_employees_walker_is_forgotten_but_not_destroyed()
    {
        var seated = _office.Hire("1", "甲部");
        // Plants a foreign object in both maps, as if it were the seated employee's card. The
        // roster must drop the entries yet leave the object alive, since it does not own it.
        var walker = Roster.员工ID到对象映射["1"] = new("行走者");
        Roster.显示中的员工映射[walker] = seated;

        _office.Frames(2);

        Assert.True(walker.IsAlive());
        Assert.Empty(Roster.员工ID到对象映射);
        Assert.Empty(Roster.显示中的员工映射);
    }

    [Fact]
    public void The_selection_holds_one_employee_and_waits_while_the_roster_is_hidden()
    {
        var (first, second) = (_office.Hire("1"), _office.Hire("2"));
        List<(员工信息?, bool)> events = [];
        Roster.员工选择状态改变事件 += (employee, selected) => events.Add((employee, selected));

        Roster.切换员工选择状态(first);
        Roster.Object.SetActive(false);
        // Made while hidden, so it is held back and takes effect once the roster is active again.
        Roster.切换员工选择状态(second);
        _office.Frames(3);
        Assert.Equal([first], Roster.选择的员工列表);

        Roster.Object.SetActive(true);
        _office.Frames(5);
        Assert.Equal([second], Roster.选择的员工列表);

        Roster.清除所有选择();
        // Switching reports the old employee's deselection before the new selection, and clearing
        // ends with an extra event that carries no employee.
        Assert.Equal([(first, true), (first, false), (second, true), (second, false), (null, false)], events);
    }

    [Fact]
    public void A_drop_seats_the_employee_shows_the_hint_and_leaves_no_highlight()
    {
        _office.Hire("1", "甲部", 1);
        var employee = _office.Hire("2");
        var slot = Department.员工槽位列表[1].槽位Transform!.Get<Image>()!;

        _office.Carry(_office.CardOf(employee), Department.Position.XY);
        Assert.Equal(Department.高亮槽位背景颜色, slot.Color);
        _office.LetGo();
        // Redraws from stored state, which would bring the highlight back if the drop had left it
        // there.
        Department.刷新所有槽位显示();

        Assert.Equal(("甲部", 2), (employee.分配的部门, employee.对应的部门槽位位置));
        Assert.Equal("✓ 员工2 已放置到槽位 2 (甲部)", _office.Hint.Text);
        Assert.Equal(Department.已占用槽位背景颜色, slot.Color);
        Assert.Empty(Roster.生成父对象!.Children);
        _office.Seconds(1.5f);
        Assert.False(_office.Hint.Object.IsActive);
    }

    /// <summary>
    /// Zero drops on the full department itself. Minus 200 lands at y = 0, halfway between the two
    /// departments, where nothing takes the card.
    /// </summary>
    [Theory]
    [InlineData(0, "放置失败：部门 甲部 没有空的槽位可用")]
    [InlineData(-200, "放置失败：已取消放置")]
    public void Over_a_full_department_or_elsewhere_the_card_returns(float below, string hint)
    {
        _office.Hire("1", "甲部");
        // Seating a second employee by drag fills the last slot.
        _office.Carry(_office.CardOf(_office.Hire("2")), Department.Position.XY);
        _office.LetGo();
        var employee = _office.Hire("3");
        var card = _office.CardOf(employee);
        // Taken before the drag, to prove that the card returns to its exact place and not just to
        // its parent.
        var home = card.Position;

        _office.Carry(card, Department.Position.XY + new Vector2(0, below));
        _office.LetGo();

        Assert.Equal((Roster.生成父对象, home, "", hint), (card.Parent, card.Position, employee.分配的部门, _office.Hint.Text));
        Assert.False(Roster.是否有员工正在拖拽());
    }

    [Fact]
    public void A_card_that_hovers_over_a_full_department_is_warned_of_once_and_refused_once()
    {
        _office.Hire("1", "甲部");
        _office.Carry(_office.CardOf(_office.Hire("2")), Department.Position.XY);
        _office.LetGo();

        _office.Carry(_office.CardOf(_office.Hire("3")), Department.Position.XY);
        _office.Seconds(1);
        // Moving within the same department must not repeat the hover warning; the second warning
        // comes from the drop.
        _office.Devices.MovePointer(Department.Position.XY + new Vector2(3, 3));
        _office.Frames(5);
        _office.LetGo();

        Assert.Equal(["部门 甲部 没有找到空槽位", "部门 甲部 没有空的槽位可用"], _office.Log.Warnings);
    }

    /// <summary>
    /// Both slots are 50 away from the drop point, and the tie goes to slot 2. Filling in order
    /// would have chosen slot 1.
    /// </summary>
    [Fact]
    public void In_nearest_slot_mode_the_later_of_two_equally_near_slots_is_taken()
    {
        Roster.自动按序放置到空槽位 = false;
        var employee = _office.Hire("1");

        _office.Carry(_office.CardOf(employee), Department.Position.XY);
        _office.LetGo();

        Assert.Equal(("甲部", 2), (employee.分配的部门, employee.对应的部门槽位位置));
    }
}
