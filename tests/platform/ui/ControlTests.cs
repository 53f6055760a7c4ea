/*
 * Works the controls through simulated pointer and keyboard input and checks what they show, hold
 * and report. UiStage supplies the Overlay parent, Box and the input helpers. A typical test
 * builds a control, collects what its event reports in a list, acts on it and compares both.
 * Inside lies on a control built at Box's default place, and Outside misses it. Text tests start
 * from FocusedInput, because a field has to be clicked before it takes typing.
 */
namespace Vantor.Tests;

public sealed class ControlTests : UiStage
{
    private static readonly Vector2 Inside = new(50, 50);
    private static readonly Vector2 Outside = new(900, 600);

    [Fact]
    public void A_button_shows_each_state_and_ignores_clicks_while_it_or_its_group_is_off()
    {
        var (button, clicks) = (Box(Overlay, "button").Add<Button>(), 0);
        button.Colors = new() { Highlighted = Color.Red, Pressed = Color.Green, Selected = Color.Blue, Disabled = Color.Gray };
        button.Clicked.Add(() => clicks++);

        AssertTint(Color.Red, () => Hover(Inside));
        AssertTint(Color.Green, () => PointerDown(Inside));
        // After the release the button is both selected and under the pointer, and the highlight
        // wins; the selected colour shows once the pointer leaves.
        AssertTint(Color.Red, () => PointerUp());
        AssertTint(Color.Blue, () => Hover(Outside));
        AssertTint(Color.Gray, () => button.Interactable = false);
        Click(Inside);

        button.Interactable = true;
        AssertTint(Color.Gray, () => Overlay.Add<OpacityGroup>().Interactable = false);
        Click(Inside);
        // The one click is the press and release made during the tint checks; neither Click call
        // counts.
        Assert.Equal(1, clicks);

        void AssertTint(Color expected, Action after)
        {
            after();
            // Gives the tint time to settle on its new colour.
            Seconds(0.2f);
            Assert.Equal(expected, button.Target!.Tint);
        }
    }

    [Fact]
    public void A_control_is_usable_as_the_groups_now_above_it_allow()
    {
        var button = Box(Overlay, "button").Add<Button>();
        var group = Overlay.Add<OpacityGroup>();
        // Each step builds on the state left by the one before, so their order matters. A disabled
        // group has no say even while its Interactable is false, and the group on "locked" affects
        // the button only while the button is under it.
        var locked = new SceneObject("locked", Overlay);
        (Action Change, bool Usable)[] steps =
        [
            (() => group.Interactable = false, false),
            (() => group.Enabled = false, true),
            (() => group.Enabled = true, false),
            (() => group.Interactable = true, true),
            (() => locked.Add<OpacityGroup>().Interactable = false, true),
            (() => button.Object.SetParent(locked), false),
            (() => locked.Get<OpacityGroup>()!.DestroyNow(), true),
        ];

        foreach (var (step, (change, usable)) in steps.Index())
        {
            change();
            Assert.True(button.IsUsable == usable, $"step {step}");
        }
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_reports_only_changes()
    {
        var track = Box(Overlay, "slider", width: 200);
        var slider = track.Add(new Slider { Min = 10, Max = 20, WholeNumbers = true, Fill = Box(track, "fill", width: 0) });
        List<float> reported = [];
        slider.Changed.Add(reported.Add);

        // 62 of 200 is 0.31, which gives 13.1 between 10 and 20 and rounds to 13; that is 0.3 of
        // the range, so the fill is 60 wide and not 62.
        Click(new(62, 50));
        Assert.Equal(60, slider.Fill!.Rect!.Size.X, 0.01f);
        // The click already made the value 13, so this reports nothing. 99 is clamped to 20, the
        // lower Max then pulls the value to 15, and SetQuietly stays silent.
        slider.Value = 13;
        slider.Value = 99;
        slider.Max = 15;
        slider.SetQuietly(11);
        Assert.Equal([13, 20, 15], reported);

        // The drag ends far to the right of the track, so the value stops at Max.
        Drag(Inside, Outside);
        Assert.Equal(15, slider.Value);
    }

    [Fact]
    public void A_dropdown_clamps_and_reports_only_changes()
    {
        var dropdown = Box(Overlay, "dropdown").Add(new Dropdown { Options = ["a", "b", "c"] });
        List<int> reported = [];
        dropdown.Changed.Add(reported.Add);

        // 0 is the starting value and is not reported; 7 is clamped to 2, the 2 after it changes
        // nothing, and -1 is clamped to 0.
        foreach (var value in (int[])[0, 7, 2, -1])
            dropdown.Value = value;

        Assert.Equal([2, 0], reported);
    }

    [Theory]
    [InlineData("Backspace", "甲乙")]
    [InlineData("Left Left Delete 丙", "甲丙😀")]
    [InlineData("Home Backspace Right Shift+End 丙", "甲丙")]
    [InlineData("Shift+Left Control+X Home Control+V", "😀甲乙")]
    [InlineData("Control+A Control+C Right Control+V", "甲乙😀甲乙")]
    [InlineData("Control+A 丙\n丁", "丙丁")]
    public void A_text_input_edits_whole_characters_within_its_limit(string strokes, string expected)
    {
        var input = FocusedInput();
        // The limit counts whole characters: 甲乙😀甲乙 is five, though the emoji takes two UTF-16
        // units. Pasting the three copied characters therefore keeps only the first two.
        input.CharacterLimit = 5;
        Type("甲乙😀");

        foreach (var stroke in strokes.Split(' '))
        {
            // A stroke with a plus sign is a modifier and a key, so Shift+End presses LeftShift
            // with End. Any other stroke is pressed if it names a Key and typed if not.
            if (stroke.Split('+') is [var modifier, var with])
                Press(Enum.Parse<Key>($"Left{modifier}"), Enum.Parse<Key>(with));
            else if (Enum.TryParse<Key>(stroke, out var key))
                Press(key);
            else
                Type(stroke);
        }

        Assert.Equal((expected, expected), (input.Text, input.Label!.Text));
    }

    [Fact]
    public void An_unfinished_composition_is_shown_but_is_not_yet_text()
    {
        var input = FocusedInput();
        List<string> reported = [];
        input.Changed.Add(reported.Add);
        Type("林");

        Devices.Compose("xiao");
        // While a composition is open Backspace does not reach the text, so 林 stays.
        Press(Key.Backspace);
        Assert.Equal("林xiao", input.Label!.Text);

        Type("晓");
        // The text is already this, so the assignment must not be reported again.
        input.Text = "林晓";
        Assert.Equal(["林", "林晓"], reported);
    }

    [Fact]
    public void Dragging_over_a_text_selects_it()
    {
        var input = FocusedInput();
        input.Text = "甲乙丙丁";

        // Both ends lie 2 units inside 乙丙 and snap to the nearest gap between characters, so
        // exactly those two are selected.
        Drag(new(input.Label!.WidthOf("甲") + 2, 50), new(input.Label.WidthOf("甲乙丙") - 2, 50));
        Press(Key.Delete);

        Assert.Equal("甲丁", input.Text);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("enter")]
    [InlineData("destroy")]
    public void The_game_gets_no_keys_until_the_input_loses_the_focus(string how)
    {
        var input = FocusedInput();
        Devices.SetKey(Key.W, true);
        Frames();
        Assert.False(Input.IsHeld(Key.W));

        if (how == "click")
            Click(Outside);
        else if (how == "enter")
            Press(Key.Enter);
        else
            input.Object.DestroyNow();

        // W was never released, so the game sees it as held without a new press, even when the
        // focus ended by destroying the input.
        Assert.True(Input.IsHeld(Key.W));
    }

    [Fact]
    public void A_scroll_view_follows_wheel_drag_and_bar_and_stops_at_its_ends()
    {
        var frame = Box(Overlay, "view", height: 200);
        // The content is 600 high in a view of 200, which leaves 400 to scroll; its top edge, at
        // -400 + 600 = 200, starts level with the view's top.
        var content = Box(frame, "content", y: -400, height: 600);
        var view = frame.Add(new ScrollView { Content = content, WheelSpeed = 1000 });
        var thumb = Box(Box(Overlay, "lane", x: 200, height: 200), "thumb", height: 0).Add(new ScrollBar { View = view });

        Hover(Inside);
        Wheel(-1);
        Assert.Equal(0.75f, view.NormalizedPosition, 0.001f);
        // 100 of the 400 hidden units is a quarter, so 0.75 falls to 0.5.
        Drag(Inside, Inside + new Vector2(0, 100));
        Assert.Equal(0.5f, view.NormalizedPosition, 0.001f);
        // The pointer goes far above the lane, whose top is at 200, so the position stops at 1.
        Drag(PointOn(thumb.Object), new(250, 700));
        Assert.Equal(1, view.NormalizedPosition, 0.001f);

        view.NormalizedPosition = 0;
        // Content shorter than the view has nothing to scroll: it rests against the top edge at
        // 200, whatever the position was, and the thumb is hidden.
        content.Rect!.Size = new(100, 50);
        Frames(2);
        Assert.Equal(200, content.Rect.World.Max.Y, 0.001f);
        Assert.False(thumb.Target!.Enabled);
    }

    private TextInput FocusedInput()
    {
        var field = Box(Overlay, "input", width: 400);
        var label = new SceneObject("label", field).Add(new PlainText { Wraps = false });
        // The label covers the whole field, so widths measured in the label can serve as pointer
        // positions, as the drag test does.
        label.Object.EnsureRect().Stretch();
        var input = field.Add(new TextInput { Label = label });
        Click(Inside);
        return input;
    }
}
