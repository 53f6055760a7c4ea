/*
 * Plays the storeroom's bag: items are dragged and turned on the grid, and one goes through a
 * hotbar slot into the hand and back. An item is parented to the first cell it covers, so the
 * tests judge where it lies by its parent. Cells, Hand and Item search the scene at each use and
 * so stay valid after a relaunch or after the bag is closed and opened.
 */
namespace Vantor.Tests;

public sealed class BagPlayTests : IDisposable
{
    private const int Columns = 9;
    private const int Rows = 6;

    private readonly Playthrough _game = Playthrough.Start(scene: "storeroom");

    public BagPlayTests() => _game.Seconds(0.5f);

    private static IReadOnlyList<SceneObject> Cells => Scene.Find<格子管理器>()!.Object.Children;
    private static SceneObject Hand => Scene.Find<zept物品栏>()!.选择的物品模型对象显示父对象!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Items_lie_in_the_bag_with_their_values_and_the_rainbow_outlives_closing_it()
    {
        Assert.All(Scene.FindAll<单元格覆盖脚本>(), item => Assert.Contains(item.Object.Parent, Cells));
        Assert.True(_game.IsShown("25K") && _game.IsShown("850"));

        _game.Click("关闭");
        // Alt frees the cursor, without which the button could not be clicked.
        _game.Press(Key.LeftAlt);
        _game.Click("打开背包");
        var before = Item("能量核心").填充颜色;
        _game.Seconds(0.5f);
        Assert.NotEqual(before, Item("能量核心").填充颜色);
        _game.AssertCleanLog();
    }

    [Fact]
    public void A_held_item_is_dragged_turned_and_dropped_and_a_blocked_drop_sends_it_back()
    {
        var drill = Item("凿岩钻");
        var home = drill.Object.Parent;
        PickUp(drill);
        _game.Glide(PointOnCell(1, 1));
        Assert.False(drill.检查当前区域是否可用());
        _game.PointerUp();
        Assert.Equal(home, drill.Object.Parent);

        PickUp(drill);
        _game.Glide(PointOnCell(8, 4));
        _game.Press(Key.F);
        Assert.True(drill.检查当前区域是否可用());
        _game.PointerUp();
        // The turned drill is released with the pointer over row 4 but belongs to its first cell,
        // in row 3: index 3 * 9 + 8 = 35.
        Assert.Equal((Cells[3 * Columns + 8], true), (drill.Object.Parent, drill.是否是旋转的));
        _game.AssertCleanLog();
    }

    [Fact]
    public void Every_item_reaches_the_far_corners_in_both_turns()
    {
        foreach (var name in Scene.FindAll<单元格覆盖脚本>().ConvertAll(item => item.Name))
        {
            // Each round destroys all items but one, so the next needs a fresh scene, and its item
            // must be looked up after the relaunch.
            _game.Relaunch("storeroom");
            _game.Seconds(0.1f);
            var item = Item(name);
            Scene.FindAll<单元格覆盖脚本>().FindAll(other => other != item).ForEach(other => other.Object.Destroy());
            foreach (var turned in new[] { false, true })
            {
                var (width, height) = turned ? (item.物品高度, item.物品宽度) : (item.物品宽度, item.物品高度);
                // An item 2 wide and 3 high must end in cell (6 - 3) * 9 + 9 - 2 = 34, which is
                // row 3, column 7. The pointer goes to the corner of the screen, so the drop has
                // to settle on the last place where the item fits.
                Assert.Equal(Cells[(Rows - height) * Columns + Columns - width], Move(item, new(Screen.Size.X, 0), turned));
                Assert.Equal(Cells[0], Move(item, new(0, Screen.Size.Y), turned));
            }
        }
    }

    [Fact]
    public void An_item_goes_through_a_slot_into_the_hand_and_back_into_the_bag()
    {
        var (bar, hotbar) = (Scene.Find<zept背包ui物品栏>()!.Object, Scene.Find<zept物品栏>()!.Object);
        _game.Click(bar.Children[1]);
        _game.Click("凿岩钻");
        Assert.False(_game.IsShown("凿岩钻"));
        Assert.True(_game.IsShown("物品图标", hotbar.Children[1]));

        _game.Click(hotbar.Children[1]);
        Assert.StartsWith("凿岩钻", Assert.Single(Hand.Children).Name);
        _game.Click("关闭");
        // Digit2 works the same slot as hotbar.Children[1]: the first press empties the hand, the
        // second fills it again.
        _game.Press(Key.Digit2);
        Assert.Empty(Hand.Children);
        _game.Press(Key.Digit2);
        Assert.True(Sight.ScreenArea.Contains(Stage.PointOn(Assert.Single(Hand.Children))));

        _game.Press(Key.LeftAlt);
        _game.Click("打开背包");
        _game.Click(bar.Children[1]);
        _game.Click(bar.Children[1]);
        _game.Seconds(0.2f);
        Assert.Contains(Item("凿岩钻").Object.Parent, Cells);
        Assert.Empty(Hand.Children);
        _game.AssertCleanLog("自动放置失败");
    }

    private static 单元格覆盖脚本 Item(string name) => Scene.FindAll<单元格覆盖脚本>().Single(item => item.Name == name);

    /// <summary>
    /// Cells run row by row, so column 8 of row 4 is index 4 * 9 + 8 = 44.
    /// </summary>
    private static Vector2 PointOnCell(int column, int row) => Stage.PointOn(Cells[row * Columns + column]);

    private void PickUp(单元格覆盖脚本 item)
    {
        _game.PointerDown(_game.Reach(item.Object));
        // The press must last before the pointer moves, because a short click does not pick an
        // item up: it can send it to the chosen slot instead.
        _game.Seconds(0.55f);
    }

    /// <summary>Returns the cell in which it comes to rest.</summary>
    private SceneObject? Move(单元格覆盖脚本 item, Vector2 to, bool turned)
    {
        PickUp(item);
        // F toggles the turn, so it is pressed only when the item does not yet lie as asked; a
        // second move with the same turn must not undo it.
        if (turned != item.是否是旋转的)
            _game.Press(Key.F);
        _game.Glide(to);
        _game.PointerUp();
        return item.Object.Parent;
    }
}
