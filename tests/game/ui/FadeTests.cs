/*
 * Tests components that slide and fade a panel's content in or out, including button-driven swaps
 * between two panels. The constructor builds two panels with one content box each and leaves the
 * second panel switched off. Tests start a transition, stop about halfway by frame count to check
 * the pose in between, then run past the end. Wire sets up the two-way swap, and AssertPose
 * compares horizontal position and opacity together.
 */
namespace Vantor.Tests;

public sealed class FadeTests : UiStage
{
    private readonly SceneObject _panel;
    private readonly SceneObject _content;
    private readonly SceneObject _other;
    private readonly SceneObject _otherContent;

    public FadeTests()
    {
        (_panel, _other) = (Box(Overlay, "panel"), Box(Overlay, "other"));
        (_content, _otherContent) = (Box(_panel, "content"), Box(_other, "content"));
        _other.SetActive(false);
    }

    [Fact]
    public void The_fade_in_ends_beside_the_laid_out_place_and_the_fade_out_starts_from_it()
    {
        var nested = Box(_content, "nested");
        var fade = _panel.Add<向左淡出效果>();
        Seconds(1.1f);
        // The offset is 200 for each box. The nested one is also carried by its parent, so it ends
        // at 200 + 200 = 400.
        AssertPose(_content, 200, 1);
        AssertPose(nested, 400, 1);

        // Destroying a box that the effect has already animated must not break the fade-out.
        nested.DestroyNow();
        fade.开始淡出();
        Frames(29);
        // Halfway from 0 to -200 is -100. Had the fade-out started from the 200 where the fade-in
        // ended, the content would be near 0 now.
        AssertPose(_content, -100, 0.5f);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Buttons_swap_the_panels_and_are_ignored_during_a_transition()
    {
        var (forth, back) = Wire(seconds: 1);
        forth.Clicked.Raise();
        // Raised while the first swap is running, so it must be dropped. Otherwise the panels
        // would swap back at once.
        back.Clicked.Raise();
        Assert.Equal((false, true), (_content.IsActive, _other.IsActive));
        Frames(29);
        AssertPose(_otherContent, 20, 0.5f);

        Seconds(1);
        AssertPose(_otherContent, 0, 1);
        back.Clicked.Raise();
        Assert.False(_other.IsActive);

        _panel.DestroyNow();
        Assert.Equal(0, forth.Clicked.ListenerCount + back.Clicked.ListenerCount);
    }

    /// <summary>
    /// With a duration of zero there is no frame in between, so the content has to reach its final
    /// pose directly instead of staying offset by 40 and transparent.
    /// </summary>
    [Fact]
    public void A_swap_of_no_length_leaves_the_revealed_content_visible()
    {
        Wire(seconds: 0).Forth.Clicked.Raise();
        Frames();
        AssertPose(_otherContent, 0, 1);
    }

    [Fact]
    public void Being_hidden_in_mid_transition_does_not_jam_any_of_the_fades()
    {
        var third = Box(Overlay, "third");
        var thirdContent = Box(third, "content");
        _other.SetActive(true);
        var panel = _panel.Add(new 向左淡出效果 { 移动距离 = 0 });
        Reveal[] reveals = [_other.Add(new 向左淡入效果 { 开始淡入距离 = 40 }), third.Add(new 向右淡入效果 { 开始淡入距离 = 40 })];
        Frames();
        AssertPose(_otherContent, 0, 0);

        Array.ForEach(reveals, reveal => reveal.开始淡入());
        Frames(14);
        // A quarter of the way in, the content has covered 10 of its 40 units, from -40 to -30.
        AssertPose(thirdContent, -30, 0.25f);
        // Switching the overlay off cuts all three transitions short. The later starts work only
        // if no component still believes that it is busy.
        Overlay.SetActive(false);
        Overlay.SetActive(true);

        panel.开始淡入();
        Array.ForEach(reveals, reveal => reveal.开始淡入());
        Seconds(1.1f);
        Assert.All([_content, _otherContent, thirdContent], content => AssertPose(content, 0, 1));
    }

    private static void AssertPose(SceneObject content, float x, float alpha)
    {
        // The tolerances cover about one frame of movement, since 29 frames fall just short of
        // half of a one-second transition.
        Assert.Equal(x, content.Position.X, 4f);
        Assert.Equal(alpha, content.Get<Image>()!.Alpha, 0.02f);
    }

    private (Button Forth, Button Back) Wire(float seconds)
    {
        var (forth, back) = (Add(new Button()), Add(new Button()));
        _panel.Add(new 向左淡出效果
        {
            持续时间 = seconds,
            子对象显示时淡入 = false,
            淡入对象开始距离 = 40,
            UI控制列表 = [new() { 触发按钮 = forth, 隐藏的UI对象 = _content, 淡出对象 = _other, 反向触发按钮 = back, 反向淡出对象 = _other }],
        });
        Frames();
        return (forth, back);
    }
}
