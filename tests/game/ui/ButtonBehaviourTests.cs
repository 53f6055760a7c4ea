/*
 * Drives components that react to a button or the pointer: toggles, hiders, a sliding target, a
 * sinking button, a wobble and a text tint. The constructor lays out a button at (200, 200) and a
 * target at (500, 200), which the tests share and extend with the component under test. Press
 * clicks the button through the simulated pointer, and Frames or Seconds then advances the
 * animation before positions, visibility and listeners are checked.
 */
namespace Vantor.Tests;

public sealed class ButtonBehaviourTests : UiStage
{
    private readonly SceneObject _button;
    private readonly SceneObject _target;

    public ButtonBehaviourTests()
    {
        Overlay.Add<Raycaster>();
        (_button, _target) = (Box(Overlay, "button", 200, 200).Add<Button>().Object, Box(Overlay, "target", 500, 200));
    }

    /// <summary>
    /// The list keeps its own idea of what is shown. The single toggle hides the target without
    /// updating it, so the first press of the main button hides what is already hidden and only the
    /// second one shows it.
    /// </summary>
    [Fact]
    public void An_objects_own_toggle_leaves_the_state_of_the_list_stale()
    {
        var holder = Overlay.AddChild("toggles");
        Add(new 地图显示隐藏控制
        {
            控制列表 = [new(), new() { 目标名称 = "地图", 目标对象 = _target }],
            模式 = 地图显示隐藏控制.控制模式.分别控制,
            切换所有按钮 = _button.Get<Button>(),
            单个控制按钮预设 = new("toggle", root => root.Add<Button>().Object.Add<PlainText>()),
            按钮父节点 = holder,
        });
        Frames();
        // The empty first entry of the list gets no toggle, so the holder has one child for two
        // entries.
        var toggle = Assert.Single(holder.Children);
        Assert.Equal("地图", toggle.Get<PlainText>()!.Text);

        toggle.Get<Button>()!.Clicked.Raise();
        Assert.False(_target.IsActive);
        Press();
        Assert.False(_target.IsActive);
        Press();
        Assert.True(_target.IsActive);
    }

    /// <summary>
    /// The button starts at 200. Destroyed, it stays where it sank, at 100 with alpha 0;
    /// deactivated, it is put back to 200 and alpha 1 for its next showing; with neither, it is
    /// parked 5000 lower at -4800, still active but transparent.
    /// </summary>
    [Theory]
    [InlineData(true, true, 100, 0)]
    [InlineData(false, true, 200, 1)]
    [InlineData(false, false, -4800, 0)]
    public void A_sinking_button_eases_out_and_is_put_away(bool destroys, bool deactivates, float y, float alpha)
    {
        var group = _button.Add<OpacityGroup>();
        var sinker = _button.Add(new UI按钮点击移动隐藏 { 移动持续时间 = 1, 隐藏后销毁 = destroys, 隐藏后禁用 = deactivates });
        Press();
        Press();
        Frames(26);
        Assert.Contains("动画正在进行中，忽略本次点击", Log.Infos);
        // The drop is 100 units long, so 125 means three quarters of it is done. An ease-out gives
        // that at half time: 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(125, _button.Position.Y, 0.1f);

        Seconds(1);
        Assert.Equal((!destroys, !deactivates), (_button.IsAlive(), _button.IsActiveInScene));
        Assert.Equal((y, alpha), (_button.Rect!.AnchoredPosition.Y, group.Alpha));

        // Resetting restores the position even after destruction, but it cannot make a destroyed
        // button active again.
        sinker.重置按钮();
        Assert.Equal((200, !destroys), (_button.Rect.AnchoredPosition.Y, _button.IsActiveInScene));
    }

    [Fact]
    public void Hiding_buttons_hide_their_targets_and_let_go_when_destroyed()
    {
        var second = Box(Overlay, "second");
        // The null entry must be skipped without keeping the second object from being hidden.
        Component[] hiders = [_button.Add(new 按钮控制隐藏 { 目标对象 = _target }), _button.Add(new UI按钮隐藏对象 { 要隐藏的对象列表 = [null, second] })];
        Press();
        Assert.Equal((false, false), (_target.IsActive, second.IsActive));

        Array.ForEach(hiders, hider => hider.DestroyNow());
        Assert.Equal(0, _button.Get<Button>()!.Clicked.ListenerCount);
    }

    [Fact]
    public void A_slide_ignores_presses_on_its_way_and_survives_being_cut_short()
    {
        var slider = _button.Add(new 点击向右移动 { 目标物体 = _target, 移动距离 = 60 });
        Press();
        Press();
        Seconds(0.5f);
        Assert.Equal(560, _target.Position.X);

        // This press starts the way back from 560 to 500, and switching the button off interrupts
        // it. The next press must complete that trip, which shows that the interrupted slide no
        // longer blocks input.
        Press();
        _button.SetActive(false);
        _button.SetActive(true);
        Press();
        Seconds(0.6f);
        Assert.Equal(500, _target.Position.X);

        Press();
        slider.立即切换();
        Frames(2);
        Assert.Equal(560, _target.Position.X);
    }

    [Fact]
    public void The_wobble_quickens_under_the_pointer_and_ends_upright()
    {
        var wobble = _button.Add(new 按钮旋转晃动 { 正常晃动速度 = 1.5f, 鼠标靠近晃动速度 = 5 });
        var calm = Swings();
        Hover(new Vector2(250, 250));
        Assert.True(calm > 0 && Swings() > 2 * calm);

        wobble.Enabled = false;
        Assert.Equal(Quaternion.Identity, _button.LocalRotation);

        // Counts how often the rotation changes sign between neighbouring frames, which measures
        // the wobble's speed without depending on its phase or amplitude.
        int Swings() => Enumerable.Range(0, 300).Count(_ =>
        {
            var before = _button.LocalRotation.Z;
            Frames();
            return before * _button.LocalRotation.Z < 0;
        });
    }

    [Fact]
    public void A_hovered_text_returns_to_the_colour_it_started_with()
    {
        var text = _target.Add(new PlainText { Color = Color.Blue });
        _target.Add<鼠标悬停改变文本颜色>();
        Hover(PointOn(_target));
        Assert.Equal(Color.Red, text.Color);
        Hover(Vector2.Zero);
        Assert.Equal(Color.Blue, text.Color);
    }

    private void Press() => Click(PointOn(_button));
}
