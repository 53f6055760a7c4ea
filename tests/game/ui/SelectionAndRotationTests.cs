/*
 * Tests rectangle selection with the mouse and components that rotate an object. Selector places a
 * camera at z = -10 and a selector limited to layer 0, and Collidable creates objects to be
 * caught. The rotation tests press a button or call the component, then count frames to check the
 * angle on the way and at the end.
 */
namespace Vantor.Tests;

public sealed class SelectionAndRotationTests : UiStage
{
    [Fact]
    public void A_drag_tints_what_is_inside_on_the_chosen_layers_and_a_click_restores_it()
    {
        var selector = Selector();
        var inside = Collidable(Vector3.Zero);
        // A second collider of the other kind makes the object appear twice in the result, as the
        // expected list shows.
        inside.Add<BoxCollider3D>();
        var part = inside.AddChild("part").Add(new SpriteView { Color = Color.Blue });
        // These three must be left out: one lies beside the rectangle, one sits behind the camera
        // though in line with the centre, and one is on another layer.
        Collidable(new(4, 0, 0));
        Collidable(new(0, 0, -20));
        Collidable(Vector3.Zero).Layer = 3;

        // The drag runs up to down and right to left and is only 3 pixels wide, so the corners
        // have to be put in order before anything can lie between them.
        Drag(new(641, 460), new(638, 260));
        Assert.Equal([inside, inside], selector.获取当前选中物体());
        Assert.Equal(selector.高亮颜色, part.Color);

        Click(new Vector2(640, 360));
        Assert.Empty(selector.获取当前选中物体());
        Assert.Equal(Color.Blue, part.Color);
    }

    [Fact]
    public void The_controller_holds_back_the_rectangle_but_not_the_selection()
    {
        var selector = Selector();
        var rectangle = selector.选择矩形UI!;
        selector.Object.Add(new 鼠标矩形选择控制 { 长按时间阈值 = 0.5f });
        Collidable(Vector3.Zero);

        PointerDown(new(600, 300));
        Glide(new(700, 380));
        // Movement alone does not reveal the rectangle; the button has to be held for the
        // threshold of half a second.
        Assert.False(rectangle.IsActive);
        Seconds(0.5f);
        Assert.True(rectangle.IsActive);
        Assert.Equal(new Rect(600, 300, 100, 80), UiSpace.ScreenRect(rectangle));
        PointerUp();
        Assert.False(rectangle.IsActive);

        // This drag is too short to show the rectangle, yet it must still select.
        Drag(new(600, 300), new(700, 380));
        Assert.Single(selector.获取当前选中物体());
    }

    /// <summary>
    /// Starting at 10, a local turn adds 60 and ends at 70, while a turn that is not local ends at
    /// 60 itself. When returning is off, a second press leaves the angle at 70.
    /// </summary>
    [Theory]
    [InlineData(true, true, 70, 10)]
    [InlineData(false, true, 60, 10)]
    [InlineData(true, false, 70, 70)]
    public void Presses_turn_there_and_back_in_half_a_second_each(bool local, bool returns, float there, float back)
    {
        var button = Add(new Button());
        var turner = Add(new 鼠标点击旋转 { 目标旋转角度 = new(0, 0, 60), 局部旋转 = local, 可来回旋转 = returns, 控制按钮 = button });
        // Set after the component is added. The expected return to 10 requires that it takes its
        // starting angle no earlier than the first frame.
        turner.Object.EulerAngles = new(0, 0, 10);
        Frames();

        button.Clicked.Raise();
        Frames(15);
        Assert.Equal((10 + there) / 2, turner.Object.EulerAngles.Z, 0.1f);
        Frames(16);
        Assert.Equal(there, turner.Object.EulerAngles.Z, 0.1f);

        button.Clicked.Raise();
        Frames(31);
        Assert.Equal(back, turner.Object.EulerAngles.Z, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Setting_the_state_ends_in_the_state_asked_for(bool smooth)
    {
        var turner = Add(new 鼠标点击旋转 { 目标旋转角度 = new(0, 0, 90), 平滑旋转 = smooth });
        Frames();
        // True is asked for twice to show that the call sets a state and does not toggle it.
        foreach (var atTarget in (bool[])[true, true, false])
        {
            turner.设置旋转状态(atTarget);
            Seconds(1);
            Assert.Equal(atTarget, turner.是否在目标位置状态());
            Assert.Equal(atTarget ? 90 : 0, turner.Object.EulerAngles.Z, 0.1f);
        }
    }

    [Fact]
    public void A_spinner_waits_to_be_started_and_follows_its_direction()
    {
        var spinner = Add(new 对象旋转脚本 { 自动开始旋转 = false, 方向 = -1 });
        Seconds(1);
        spinner.切换旋转();
        Frames(30);
        // The angle reads back as 315, which DeltaAngle turns into -45. It also shows that the
        // second spent waiting before the start added no rotation.
        Assert.Equal(-45, Maths.DeltaAngle(0, spinner.Object.EulerAngles.Z), 0.1f);
    }

    private static SceneObject Collidable(Vector3 position) => new SceneObject("thing") { Position = position }.Add<BoxCollider2D>().Object;

    private 鼠标矩形选择 Selector()
    {
        Add(new Camera()).Object.Position = new(0, 0, -10);
        var rectangle = Overlay.AddChild("rectangle").Add<Image>().Object;
        return Add(new 鼠标矩形选择 { 可选择层级 = LayerMask.Of(0), 选择矩形UI = rectangle });
    }
}
