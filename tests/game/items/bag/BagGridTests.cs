/*
 * Plays with items on the 4 by 3 grid of BagStage: building cells, finding a place, dragging,
 * turning, and the colours that value and quality give. Cells count from the top left, row by row,
 * so row two starts at 4. Item drops a piece in and waits for it to settle; PickUp, Glide and
 * PointerUp then drag it with the pointer. Results are read from the item's parent cell and from
 * the tints, where blue is settled, green a free target and red a blocked one.
 */
namespace Vantor.Tests;

public sealed class BagGridTests : BagStage
{
    [Fact]
    public void Cells_are_built_in_rows_and_follow_the_settings()
    {
        Assert.Equal(PointOnCell(0) - new Vector2(0, 50), PointOnCell(Columns));

        // Starting from 3 rows, the first pass must remove cells and the second add them, with
        // names still running from 0.
        foreach (var rows in new[] { 2, 5 })
        {
            Grid.行数 = rows;
            Grid.NotifySettingsChanged();
            Assert.Equal(Enumerable.Range(0, rows * Columns).Select(i => $"格子_{i}"), Grid.Object.Children.Select(cell => cell.Name));
            Assert.Contains($"更新格子布局为：4x{rows}", Log.Infos);
        }

        Grid.创建格子();
        Assert.Contains("已有格子存在，不再创建", Log.Infos);
        Add(new 格子管理器()).创建格子();
        Assert.Equal(["格子预制体未设置！"], Log.Errors);
    }

    /// <summary>
    /// A zero or unreadable side becomes 1 while the other side is kept. With three parts nothing
    /// is kept, and the size is 1x1.
    /// </summary>
    [Theory]
    [InlineData("3x2", "3x2")]
    [InlineData("0x5", "1x5")]
    [InlineData("ax2", "1x2")]
    [InlineData("2x2x2", "1x1")]
    public void Sizes_are_parsed(string given, string parsed) => Assert.Equal(parsed, Add(new 单元格覆盖脚本 { 物品大小 = given }).物品大小);

    [Fact]
    public void Items_take_the_first_place_and_turn_only_where_they_must()
    {
        var (square, small, bar) = (Item("2x2"), Item("1x1"), Item("3x1"));

        // The square covers 0, 1, 4 and 5, and the small item 2. The bar would fit flat in the
        // bottom row, but cell 3 comes first and takes it upright over 3, 7 and 11, so both turns
        // are tried at a cell before the next one.
        Assert.Equal([(0, false), (2, false), (3, true)], new[] { square, small, bar }.Select(item => (CellOf(item), item.是否是旋转的)));
        Assert.Equal([0, 1, 2, 3, 4, 5, 7, 11], CellsTinted(Color.Blue));
        Assert.Equal(0, Vector2.Distance(PointOnCell(7), PointOn(bar.Object)), 0.01f);
        Assert.Empty(Log.Warnings);
    }

    [Fact]
    public void A_full_bag_falls_back_to_the_first_cell()
    {
        // Fills all 12 cells, so the next item has to overlap.
        Item("4x3");

        Assert.Equal(0, CellOf(Item("1x1")));
        Assert.Contains("自动放置：没有找到合适的格子放置物品，物品将被放置在第一个可用格子", Log.Warnings);
    }

    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(2, 0)]
    public void A_short_or_paused_hold_starts_no_drag(float seconds, float speed)
    {
        var item = Item("1x1");
        // The hold is measured in game time, so even two seconds at speed 0 do not count.
        Time.Scale = speed;
        PointerDown(PointOnCell(0));
        Seconds(seconds);
        PointerUp();
        Seconds(1);

        Assert.False(item.正在拖动);
    }

    [Fact]
    public void A_drag_stops_at_the_edge_and_the_drop_frees_the_old_cells()
    {
        var item = Item("3x1");
        PickUp(item);
        // The pointer ends far outside, yet the bar stays within the last row.
        Glide(PointOnCell(11) + new Vector2(200, -200));
        Assert.Equal([9, 10, 11], CellsTinted(Color.Green));

        PointerUp();
        Assert.Equal([9, 10, 11], CellsTinted(Color.Blue));
        // A 4x2 item fits at cell 0 only if the bar's old cells 0 to 2 were released.
        Assert.Equal(0, CellOf(Item("4x2")));
        Assert.Empty(Log.Warnings);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_blocked_drop_restores_the_place_and_the_turn_of_the_press(int turns)
    {
        // Covers cells 0 to 7, which sends the small item to 8 and makes the later target, cell 1,
        // a blocked one.
        Item("4x2");
        var item = Item("2x1");
        var home = PointOn(item.Object);
        PickUp(item);
        Glide(PointOnCell(1));
        for (var i = 0; i < turns; i++)
            Press(Key.F);
        Assert.Equal(2, CellsTinted(Color.Red).Length);

        PointerUp();
        // After one turn the item is upright when released, so its rotation must be restored along
        // with its cell.
        Assert.Equal((8, false, Quaternion.Identity), (CellOf(item), item.是否是旋转的, item.Object.Rotation));
        Assert.Equal(home, PointOn(item.Object));
    }

    [Fact]
    public void The_red_preview_lies_over_the_tint_of_a_newer_item()
    {
        var item = Item("1x1");
        Item("1x1");
        PickUp(item);
        Glide(PointOnCell(1) - new Vector2(10, 0));

        var tints = Grid.Object.Children[1].GetAllInChildren<Image>().Where(image => image.Name == "单元格背景_1");
        // Both tints are children of the same cell. The red one has to come later in the order to
        // be drawn on top.
        Assert.Equal([Color.Blue, Color.Red], tints.Select(image => image.Color));
    }

    [Fact]
    public void A_second_button_during_a_drag_does_not_strand_the_item()
    {
        Item("4x2");
        var item = Item("1x1");
        PickUp(item);
        Glide(PointOnCell(1));
        Click(PointOnCell(1), MouseButton.Right);
        PointerUp();

        // Cell 1 is occupied, so the item returns to 8. Its parent's name shows that it is back in
        // a cell and not left over from the drag.
        Assert.Equal("格子_8", item.Object.Parent?.Name);
    }

    /// <summary>
    /// Thousands are cut, not rounded, so 1999 gives 1K. A negative value is written out in full.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1999, "1K")]
    [InlineData(-5000, "-5000")]
    public void The_value_is_written_in_the_inverse_of_the_quality_tint(int value, string shown)
    {
        var worth = Item("2x1").Object.Add(new 物品价值 { 价值 = value });
        Frames();
        worth.设置品质(物品品质.黑);

        var text = worth.Object.GetInChildren<TextGraphic>()!;
        // Each channel of the text is one minus the tint: 1 - 0.2 = 0.8.
        Assert.Equal((shown, new Color(0.8f, 0.8f, 0.8f)), (text.Text, text.Color));
        Assert.Equal([0, 1], CellsTinted(new(0.2f, 0.2f, 0.2f)));
    }

    [Fact]
    public void The_rainbow_freezes_in_a_drag_and_starts_again_from_red()
    {
        var item = Item("1x1");
        item.Object.Add(new 物品价值 { 品质 = 物品品质.彩色 });
        Seconds(1 / 3f);
        Assert.Equal(0.5f, item.填充颜色.G, 0.06f);

        PickUp(item);
        // Taken once the drag is under way, since the colour still changes while the button is
        // being held.
        var frozen = item.填充颜色;
        Seconds(0.5f);
        Assert.Equal(frozen, item.填充颜色);

        PointerUp();
        // No frame passes after the release, so the restart from red must happen in the drop
        // itself.
        Assert.Equal(Color.Red, item.填充颜色);
    }
}
