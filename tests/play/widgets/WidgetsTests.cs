/*
 * Plays the scene of sample widgets, one behaviour per test: dialog, dropdown, list, text field,
 * lamp and window shapes. Two tests also prove that the harness itself objects, to a click on a
 * covered button and to a text that overflows. Assert.Throws accepts only the exact exception
 * type, so those tests depend on which xUnit assertion the harness fails with.
 */
using Xunit.Sdk;

namespace Vantor.Tests;

public sealed class WidgetsTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Start(scene: "widgets");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dialog_blocks_what_is_behind_it_until_it_is_closed()
    {
        _game.Click("打开对话框");
        _game.AssertTextsFit();
        Assert.Contains("is covered by", Assert.Throws<FailException>(() => _game.Click("危险操作")).Message);

        _game.Click("关闭");
        _game.Click("危险操作");
        Assert.True(_game.IsShown("点击了危险操作"));
        Assert.False(_game.IsShown("知道了"));
    }

    [Fact]
    public void A_dropdown_takes_an_option_and_a_click_elsewhere_only_closes_it()
    {
        var dropdown = Scene.Find<Dropdown>()!;
        // Kept as a bare point, because a click on the button itself would fail if the open list
        // covered it.
        var elsewhere = Stage.PointOn(_game.Find("普通按钮").Object);
        _game.Click(dropdown);
        _game.Click("DRENN", within: dropdown.Object);
        Assert.Equal((4, "DRENN", false), (dropdown.Value, dropdown.Caption!.Text, dropdown.IsOpen));

        _game.Click(dropdown);
        _game.Click(elsewhere);
        Assert.Equal((4, false), (dropdown.Value, dropdown.IsOpen));
        // The click that closed the list must not have reached the button beneath it.
        Assert.True(_game.IsShown("还没有点击"));
    }

    [Fact]
    public void A_list_scrolls_to_its_last_entry_and_says_what_to_do_when_it_is_empty()
    {
        _game.Click("删除", within: _game.Find("第 12 号员工").Object.Parent);
        Assert.False(_game.IsShown("第 12 号员工"));
        Assert.False(_game.IsShown("名单是空的"));

        _game.Click("清空");
        _game.WaitUntilShown("名单是空的");
        _game.Click("添加");
        // Numbers go on after the deleted 12, even though the list was emptied.
        _game.Click("第 13 号员工");
        Assert.False(_game.IsShown("名单是空的"));
    }

    [Fact]
    public void A_long_name_slides_so_that_the_caret_stays_in_the_field()
    {
        var input = Scene.Find<TextInput>()!;
        _game.Click("请输入你的名字");
        // The name has to be wider than the field, or the caret would stay inside without any
        // sliding.
        _game.Type(new('林', 24));
        Assert.True(UiSpace.Contains(input.Object, Stage.PointOn(input.Caret!.Object)));

        _game.Press(Key.Enter);
        Assert.True(_game.IsShown($"你好，{input.Text}！"));
    }

    [Fact]
    public void The_lamp_lights_while_the_figure_passes()
    {
        var light = Scene.Find<MotionLamp>()!.Light!;
        Assert.False(light.Enabled);
        _game.Until(() => light.Enabled);
        _game.Until(() => !light.Enabled);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void No_shape_of_window_cuts_a_text_off(int width, int height)
    {
        _game.Runtime.Display.Size = new(width, height);
        _game.AssertTextsFit();

        _game.Find("普通按钮").Object.GetInParent<Button>()!.Caption.Text = new('长', 40);
        // The counter-check: without a text that is sure to overflow, a check that never fails
        // would pass unnoticed.
        Assert.Contains("overflows", Assert.Throws<TrueException>(_game.AssertTextsFit).Message);
    }
}
