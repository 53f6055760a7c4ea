/*
 * Tests components that show, hide or limit objects according to panels, masks and the pointer.
 * The constructor places a 400x300 frame at (100, 100) with a 100x100 item in its lower left
 * corner, so the item covers 100 to 200 on both axes. The tests attach one behaviour, move the
 * item or the pointer, and check visibility or position.
 */
namespace Vantor.Tests;

public sealed class PointerVisibilityTests : UiStage
{
    private readonly SceneObject _frame;
    private readonly SceneObject _item;

    public PointerVisibilityTests()
    {
        Overlay.Add<Raycaster>();
        _frame = Box(Overlay, "frame", 100, 100, 400, 300);
        _item = Box(_frame, "item");
    }

    [Fact]
    public void A_panel_counts_as_open_by_its_own_switch()
    {
        var hint = Box(Overlay, "hint");
        Add(new zept取消滑动区域 { 指定的父对象 = _frame, 要隐藏的对象 = hint });
        _frame.SetActive(false);
        Frames();
        // The item is still switched on itself although its parent is off, so it counts as open
        // and the hint stays hidden.
        Assert.False(hint.IsActive);

        _item.SetActive(false);
        Frames();
        Assert.True(hint.IsActive);
    }

    /// <summary>
    /// The frame is 400 wide, so at 399 one unit still overlaps and at 400 the edges merely touch.
    /// A child reaching back by 1 keeps the item shown even though that child is inactive.
    /// </summary>
    [Theory]
    [InlineData(399, 0, true, true)]
    [InlineData(400, 0, true, false)]
    [InlineData(400, -1, true, true)]
    [InlineData(400, 0, false, true)]
    public void An_object_is_hidden_once_nothing_of_it_overlaps_a_working_mask(float x, float childX, bool masks, bool shown)
    {
        _frame.Add(new Mask { Enabled = masks });
        _item.Rect!.AnchoredPosition = new(x, 0);
        Box(_item, "child", childX).SetActive(false);
        _item.Add<遮罩检测隐藏>();
        Frames();
        Assert.Equal(shown, _item.IsActive);
    }

    [Fact]
    public void A_dragged_image_fades_follows_the_pointer_and_stays_inside()
    {
        _item.Add<UI边界限制器>();
        var fader = _item.Add(new 拖拽隐藏图像 { 拖拽透明度 = 0.3f });
        PointerDown(new(120, 120));
        Glide(new(220, 170));
        // Changing the normal opacity in mid-drag must not disturb the drag opacity. The 1.5 shows
        // up only on release, limited to 1.
        fader.设置正常透明度(1.5f);
        Assert.Equal((new Vector3(200, 150, 0), 0.3f), (_item.Position, fader.目标图像!.Alpha));

        // Unlimited, the item would go to (880, -10). The frame's right edge at 500 less the
        // item's width gives 400, and its lower edge gives 100.
        Glide(new(900, 10));
        PointerUp();
        Assert.Equal((new Vector3(400, 100, 0), 1f), (_item.Position, fader.目标图像.Alpha));
    }

    /// <summary>
    /// The distance runs from the item's nearest point, here its corner at (200, 200). The pointer
    /// at (230, 240) is exactly 50 away, since 30² + 40² = 50², and one pixel further is too far.
    /// </summary>
    [Theory]
    [InlineData(false, 150, 150, true)]
    [InlineData(false, 210, 150, false)]
    [InlineData(true, 230, 240, true)]
    [InlineData(true, 231, 240, false)]
    public void A_sibling_is_shown_while_the_pointer_is_over_or_near(bool byDistance, float x, float y, bool shown)
    {
        Add(new Camera());
        // The component is given no target, so it has to find this sibling by its name.
        var tip = Box(_frame, "显示对象", 300);
        _item.Add(new 鼠标靠近显示对象 { 使用距离检测 = byDistance });
        Hover(new Vector2(x, y));
        Assert.Equal(shown, tip.IsActive);

        Hover(Vector2.Zero);
        Assert.False(tip.IsActive);
    }
}
