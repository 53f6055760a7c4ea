/*
 * Checks a department's slot list: seating by saved numbers, the timed pass that brings slots into
 * line with employee records, refused seats, and the dragging of cards. Each test has its own
 * Office, whose first department, 甲部, is the one under test and has two slots. A changed record
 * reaches the slots only as simulated time passes, so tests wait 0.6 seconds before they look,
 * unless they ask for a refresh themselves.
 */
namespace Vantor.Tests;

public sealed class SlotListTests : IDisposable
{
    private readonly Office _office = new();

    private 部门管理列表脚本 Department => _office.Departments[0];

    public void Dispose() => _office.Dispose();

    [Fact]
    public void The_pass_keeps_saved_numbers_and_a_load_rewrites_them()
    {
        员工信息[] staff = [_office.Hire("1", "甲部", 2), _office.Hire("2", "甲部", 2), _office.Hire("3", "甲部", 1)];
        // Employee 1 takes slot 2 as saved, employee 2 finds it taken and gets slot 1, and
        // employee 3 has no seat left. The records still say 2, 2 and 1.
        Assert.Equal(["2", "1"], Department.获取所有占据员工ID列表());
        Assert.Equal([2, 2, 1], staff.Select(employee => employee.对应的部门槽位位置));

        Department.加载存档部门分配();

        // Loading writes the seat actually given into the record, so employee 2 changes to 1.
        // Employee 3 keeps its 1 although it was not seated.
        Assert.Equal([2, 1, 1], staff.Select(employee => employee.对应的部门槽位位置));
        Assert.Contains("部门 甲部：没有空槽位可用，无法加载员工 员工3", _office.Log.Warnings);
    }

    [Fact]
    public void The_pass_follows_the_records()
    {
        var (mover, stayer) = (_office.Hire("1", "甲部", 1), _office.Hire("2", "甲部", 2));
        mover.分配的部门 = "乙部";
        // Index 1 is the stayer's slot. Its record still names 甲部, so the pass seats it again,
        // while the mover follows its new record to 乙部.
        Department.清空槽位(1);
        _office.Seconds(0.6f);
        Assert.Equal([stayer], Department.获取所有占据员工信息列表());
        Assert.Equal([mover], _office.Departments[1].获取所有占据员工信息列表());

        // Unlike the plain clearing above, this one outlasts the next pass.
        Department.完全清空槽位(1);
        _office.Seconds(0.6f);
        Assert.Equal(0, Department.获取已占据槽位数量());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_employee_to_leave_the_roster_loses_slot_and_card(bool onDemand)
    {
        var employee = _office.Hire("1", "甲部");
        var card = Department.员工槽位列表[0].生成的员工对象;

        _office.Manager.移除员工(employee);
        if (onDemand)
            Department.手动刷新部门员工();
        _office.Seconds(onDemand ? 0.01f : 0.6f);

        Assert.False(Department.检查员工是否在部门中("1"));
        Assert.False(card.IsAlive());
    }

    /// <summary>
    /// Slots are indexed from 0 but named from 1. The last case asks for a free slot and is refused
    /// because ID 1 already sits in the other one; the different name does not matter.
    /// </summary>
    [Theory]
    [InlineData(2, "2", "槽位索引 2 超出范围")]
    [InlineData(0, "2", "槽位 槽位1 已被 员工1 占据")]
    [InlineData(1, "1", "员工 新人 已在槽位 槽位1 中")]
    public void Seating_is_refused(int index, string id, string warning)
    {
        _office.Hire("1", "甲部");

        Assert.False(Department.设置槽位员工(index, "新人", id, null));
        Assert.Equal(warning, _office.Log.Warnings.Last());
    }

    [Fact]
    public void A_slot_card_has_the_face_the_name_and_the_front_colour_on_all_hair()
    {
        var employee = _office.Hire("1");
        Department.设置槽位员工信息(1, employee);
        _office.Frames(2);

        var (card, front) = (Department.员工槽位列表[1].生成的员工对象!, employee.保存的头发颜色数据.前发颜色);
        Assert.Equal(Office.Face(employee.对应的员工预制体), Office.Face(card));
        Assert.Equal((front, front), Office.Hair(card));
        Assert.Equal(["员工1", "1"], card.GetAllInChildren<PlainText>().Select(text => text.Text));
    }

    /// <summary>
    /// A hold of 0.6 seconds picks the card up, 0.3 does not. A card let go at an offset of -200
    /// leaves the department, while at 30 it is still inside and returns home.
    /// </summary>
    [Theory]
    [InlineData(0.6f, -200, true, "")]
    [InlineData(0.6f, 30, true, "甲部")]
    [InlineData(0.3f, -200, false, "甲部")]
    public void A_held_card_follows_and_leaves_only_when_let_go_outside(float hold, float distance, bool follows, string department)
    {
        var employee = _office.Hire("1", "甲部");
        var card = Department.员工槽位列表[0].生成的员工对象!;
        var home = card.Position;

        _office.Carry(card, home.XY + new Vector2(0, distance), hold);
        Assert.Equal(follows, card.Position != home);
        _office.LetGo();
        _office.Seconds(0.6f);

        Assert.Equal(department, employee.分配的部门);
        if (department == "")
            Assert.True(_office.CardOf(employee).IsAlive());
        else
            Assert.Equal(home, card.Position);
    }

    [Fact]
    public void In_a_masked_grid_a_dragged_card_leaves_a_placeholder_and_floats_until_it_is_back()
    {
        var grid = Office.Box(_office.Canvas, "网格", new(-400, 200), width: 300);
        grid.Add<Image>();
        grid.Add<Mask>();
        grid.Add<GridLayout>();
        grid.Add<遮罩排除子对象>();
        var card = Office.Box(grid, "卡", default);
        var image = card.Add<Image>();
        Office.Box(grid, "邻居", default);
        _office.Frames();
        card.Add(new 长按拖动按钮 { 需要长按 = false });
        grid.Get<遮罩排除子对象>()!.排除所有子对象 = false;
        _office.Frames(3);

        _office.Carry(card, new(600, 100));
        // The placeholder holds the first cell so that the neighbour does not slide into it while
        // the card is last among the children.
        Assert.Equal(["占位符_卡", "邻居", "卡"], grid.Children.Select(child => child.Name));
        Assert.Equal((false, true), (image.Maskable, card.Get<Canvas>()!.OverrideSorting));

        _office.LetGo();
        _office.Seconds(0.3f);
        Assert.Equal(["卡", "邻居"], grid.Children.Select(child => child.Name));
        Assert.Equal((true, false), (image.Maskable, card.Get<Canvas>()!.OverrideSorting));
    }
}
