/*
 * Tests the two slot bars beside the bag: the backpack bar, which takes items out of the grid and
 * gives them back, and the hotbar, which mirrors it and shows the selected item's model in the
 * hand. Stow puts an item into a slot by clicks, after which the tests use clicks, number keys or
 * direct calls. Slots count from 0, so key 1 means slot 0. The same slot must agree in both bars
 * as long as they are equally long.
 */
namespace Vantor.Tests;

public sealed class SlotBarTests : BagStage
{
    private readonly zept背包ui物品栏 _bar;
    private readonly zept物品栏 _hotbar;
    private readonly SceneObject _hand;

    public SlotBarTests()
    {
        _hand = new("手");
        _bar = Slots(y: 200).Add<zept背包ui物品栏>();
        _hotbar = Slots(y: -280).Add(new zept物品栏 { 选择的物品模型对象显示父对象 = _hand });
        Frames();
    }

    [Fact]
    public void An_item_goes_into_a_slot_and_comes_back_first_fit_without_its_value()
    {
        Stow("2x2", 1);
        Assert.Empty(_bar.获取背包物品列表());
        Assert.Empty(CellsTinted(Color.White));
        Assert.Equal((true, true, -1), (HasIcon(_bar, 1), HasIcon(_hotbar, 1), _bar.获取当前选中槽位索引()));
        // Takes cell 0, so the returning 2x2 item has to settle for the next free place, cells 1,
        // 2, 5 and 6.
        Assert.Equal(0, CellOf(Item("1x1")));

        Press(Key.Digit2);
        ClickSlot(_bar, 1);
        // The first click selects the filled slot, the second sends its item back to the bag.
        ClickSlot(_bar, 1);
        Frames(4);

        var back = _bar.获取背包物品列表()[1];
        // The item is built anew: its name and model survive, but 物品价值 does not, and its tint is
        // green instead of the blue that Item gives.
        Assert.Equal(("物品2x2", null, "模型"), (back.Name, back.Get<物品价值>(), back.Get<物品模型>()?.物品预制件?.Name));
        Assert.Equal([1, 2, 5, 6], CellsTinted(Color.Green));
        Assert.Equal((false, false, -1), (HasIcon(_bar, 1), HasIcon(_hotbar, 1), _hotbar.获取当前选中槽位索引()));
        Assert.Empty(_hand.Children);
    }

    [Fact]
    public void A_slot_keeps_an_item_that_cannot_be_built_again()
    {
        Stow("1x1", 0);
        // Without the bag there is no parent for a new item. The slot must then keep what it
        // holds, or the item would be lost.
        Bag.DestroyNow();

        Assert.False(_bar.从槽位移除物品到背包(0));
        Assert.True(_bar.槽位是否有物品(0) && HasIcon(_bar, 0));
        Assert.Equal(["背包父对象为空，无法创建物品！", "无法重新创建物品 物品1x1！"], Log.Errors);
        Assert.DoesNotContain("槽位 0 的物品已移除", Log.Infos);
    }

    [Fact]
    public void Impossible_moves_are_refused()
    {
        Stow("1x1", 0);
        var item = Item("1x1");

        // As long as the calls return false, || goes on to the next, so all three run and warn in
        // this order.
        Assert.False(_bar.将背包物品放入槽位(item, 0) || _bar.将背包物品放入槽位(item, 3) || _bar.从槽位移除物品到背包(1));
        Press(Key.Digit4);

        Assert.Equal([item], _bar.获取背包物品列表());
        Assert.Equal(
            ["槽位 0 已有物品，无法添加！", "槽位索引 3 无效！", "槽位 1 没有物品可移除！", "快捷键 4 对应的槽位索引 3 超出范围（当前槽位数：3）"],
            Log.Warnings);
    }

    [Fact]
    public void The_hotbar_shows_one_model_and_a_second_click_only_deselects()
    {
        Stow("1x1", 0);
        Stow("2x1", 2);
        Press(Key.Digit1);
        ClickSlot(_hotbar, 2);
        Assert.Single(_hand.Children);

        // A second click on the hotbar puts the model away and leaves the item in the slot, unlike
        // one on the backpack bar.
        ClickSlot(_hotbar, 2);
        Frames();
        Assert.Empty(_hand.Children);
        Assert.True(_hotbar.槽位是否有物品(2) && HasIcon(_hotbar, 2));
        Assert.Equal(_hotbar.有物品槽位颜色, _hotbar.Object.Children[2].Get<Image>()?.Color);
    }

    [Fact]
    public void Bars_of_different_lengths_are_not_mirrored()
    {
        // Slots are found by this keyword in their names, so the extra box becomes a fourth slot
        // once the list is refreshed.
        Box(SlotBar.DefaultKeyword, _hotbar.Object);
        _hotbar.同步槽位列表();
        Stow("1x1", 0);

        Assert.False(_hotbar.槽位是否有物品(0));
        Assert.Contains("槽位数量不一致！物品栏槽位数：4，背包槽位数：3", Log.Warnings);
    }

    [Fact]
    public void An_object_follows_the_sibling_that_is_named_as_a_socket()
    {
        // The object's own name contains the keyword too, so the search has to pass over the
        // object itself.
        var held = _hand.AddChild("socket cover").Add(new 对齐装备插槽 { 插槽关键词 = "socket", 持续对齐 = true });
        var socket = _hand.AddChild("Left SOCKET 1");
        Frames();
        (socket.Position, socket.EulerAngles) = (new(1, 2, 3), new(0, 90, 0));
        Frames();
        // The position is copied, while the socket's quarter turn is not.
        Assert.Equal((socket.Position, Quaternion.Identity), (held.Position, held.Object.Rotation));

        // With case respected, "SOCKET" no longer matches and no other sibling does.
        held.忽略大小写 = false;
        held.手动对齐();
        Assert.Equal(["[对齐装备插槽] 手动对齐失败，未找到插槽"], Log.Warnings);
    }

    private static bool HasIcon(SlotBar bar, int slot) => bar.Object.Children[slot].Child("物品图标")?.Get<Image>()?.Sprite is not null;

    private SceneObject Slots(float y)
    {
        var bar = Box("物品栏", Overlay);
        for (var i = 0; i < 3; i++)
            Box($"{SlotBar.DefaultKeyword}{i}", bar).Rect!.AnchoredPosition = new(i * 110, y);
        return bar;
    }

    private void ClickSlot(SlotBar bar, int slot) => Click(PointOn(bar.Object.Children[slot]));

    /// <summary>
    /// Needs an empty slot. The click on the slot selects it, and the click on the item then moves
    /// it there.
    /// </summary>
    private void Stow(string size, int slot)
    {
        var item = Item(size).Object;
        item.Add<物品价值>();
        item.Add(new 物品模型 { 物品预制件 = new("模型") });
        ClickSlot(_bar, slot);
        Click(PointOn(item));
    }
}
