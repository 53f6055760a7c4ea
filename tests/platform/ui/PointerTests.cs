/*
 * Checks how the pointer's hover, clicks, drags, wheel and touches reach a small tree of scene
 * objects. The constructor puts an inner box inside an outer one, and the three points aim at the
 * inner box, at the outer one beside it, and at neither. Listen makes handlers write into _heard,
 * so a test acts and then compares that list, order included. The tests with a still pointer run a
 * table of scene changes instead and look at Pointer.Hovered after each. xUnit builds a new
 * instance for each case, so the boxes and the list start fresh.
 */
using static Vantor.Platform.PointerEventKind;

namespace Vantor.Tests;

public sealed class PointerTests : UiStage
{
    private static readonly Vector2 OnInner = new(150, 150);
    private static readonly Vector2 OnOuter = new(350, 350);
    private static readonly Vector2 OnNothing = new(900, 600);

    private readonly List<string> _heard = [];
    private readonly SceneObject _outer;
    private readonly SceneObject _inner;

    public PointerTests()
    {
        _outer = Box(Overlay, "outer", 0, 0, 400, 400);
        _inner = Box(_outer, "inner", 100, 100);
    }

    [Fact]
    public void Enter_and_exit_reach_all_ancestors_and_moving_onto_a_child_is_no_exit()
    {
        Listen(_outer, Enter, Exit);
        Listen(_inner, Enter, Exit);

        // From the outer box to the inner one only "inner Enter" is added, because the outer box,
        // as an ancestor, stays entered. Leaving both exits from the inside out, and coming back
        // from nothing enters the inner box first and then the outer.
        foreach (var point in (Vector2[])[OnOuter, OnInner, OnNothing, OnInner])
            Hover(point);

        Assert.Equal(["outer Enter", "inner Enter", "inner Exit", "outer Exit", "inner Enter", "outer Enter"], _heard);
    }

    [Fact]
    public void A_still_pointer_sees_what_comes_goes_moves_and_is_switched_under_it()
    {
        // The table's lambdas capture these variables, which are still null when the table is
        // built. That is why each expected object is a function, called only after its change has
        // run.
        SceneObject? cover = null, top = null, twin = null;
        var group = _outer.Add<OpacityGroup>();
        // A second tree without a parent: its own canvas lies above the overlay at order 1 and
        // beneath it at -1. The group sits on the root, so switching it tests that blocking
        // reaches through the nested canvas.
        var stand = new SceneObject("stand");
        var shield = stand.Add<OpacityGroup>();
        var upper = new SceneObject("upper", stand);
        upper.Add(new Canvas { SortingOrder = 1 });
        (Action Change, Func<SceneObject?> Hovered)[] steps =
        [
            (() => { }, () => _inner),
            (() => cover = Box(Overlay, "cover", 100, 100), () => cover),
            (() => cover!.EnsureRect().AnchoredPosition = new(500, 500), () => _inner),
            (() =>
            {
                // Without keepWorld, and with its position reset, the cover lands on the inner box
                // again, now as its child, and a child lies in front of its parent.
                cover!.SetParent(_inner, keepWorld: false);
                cover.EnsureRect().AnchoredPosition = default;
            }, () => cover),
            (() => cover!.Get<Image>()!.Enabled = false, () => _inner),
            (() => _inner.SetActive(false), () => _outer),
            (() => group.BlocksPointer = false, () => null),
            (() => (group.BlocksPointer, _inner.Get<Image>()!.CatchesPointer) = (true, false), () => _outer),
            (() => _inner.SetActive(true), () => _outer),
            (() => _inner.Add<Image>(), () => _inner),
            (() => top = Box(upper, "top", 100, 100), () => top),
            (() => shield.BlocksPointer = false, () => _inner),
            (() => shield.BlocksPointer = true, () => top),
            (() => stand.SetActive(false), () => _inner),
            (() => stand.SetActive(true), () => top),
            (() => top!.DestroyNow(), () => _inner),
            (() => top = Box(upper, "top", 100, 100), () => top),
            (() => upper.Get<Canvas>()!.SortingOrder = -1, () => _inner),
            (() => upper.Get<Canvas>()!.SortingOrder = 1, () => top),
            (() =>
            {
                // Unlike DestroyNow in an earlier step, Destroy gets an extra Frames call here, on
                // top of the loop's own.
                top!.Destroy();
                Frames();
            }, () => _inner),
            (() => twin = Box(_outer, "twin", 100, 100), () => twin),
            (() => twin!.SiblingIndex = 0, () => _inner),
            (() => _inner.GetAll<Image>().ForEach(static image => image.CatchesPointer = false), () => twin),
            (() => _inner.Get<Image>()!.CatchesPointer = true, () => _inner),
            (() =>
            {
                // This canvas joins the stand after the others and outranks the upper one, 2
                // against 1. The steps after it check that it goes and returns with the stand.
                var late = new SceneObject("late", stand);
                late.Add(new Canvas { SortingOrder = 2 });
                top = Box(late, "late top", 100, 100);
            }, () => top),
            (() => stand.SetActive(false), () => _inner),
            (() => stand.SetActive(true), () => top),
            (() => stand.SetActive(false), () => _inner),
            (() => _outer.LocalPosition += new Vector3(600, 0, 0), () => null),
            (() => _outer.LocalPosition -= new Vector3(600, 0, 0), () => _inner),
            (() => _outer.LocalScale = new(0.5f, 0.5f, 1), () => _outer),
            (() => _outer.LocalScale = Vector3.One, () => _inner),
            (() =>
            {
                // The inner box keeps its size and still reaches under the pointer. Nothing is
                // hovered because the mask also cuts off what sticks out of the shrunken outer
                // box.
                _outer.Add<RectMask>();
                _outer.EnsureRect().Size = new(100, 100);
            }, () => null),
            (() => _outer.EnsureRect().Size = new(400, 400), () => _inner),
        ];

        // The only pointer movement in this test. Whatever changes in the hover afterwards comes
        // from the scene.
        Hover(OnInner);
        // The steps build on each other, so neither their order nor a single step can be changed
        // alone. The index names the failing step.
        foreach (var (step, (change, hovered)) in steps.Index())
        {
            change();
            Frames();
            Assert.True(Pointer.Hovered == hovered(), $"step {step}: {Pointer.Hovered?.Name ?? "nothing"} is hovered");
        }
    }

    [Fact]
    public void A_still_pointer_sees_the_world_move_under_it_with_the_camera()
    {
        var camera = new SceneObject("camera") { Position = new(0, 0, -10) }.Add<Camera>();
        // The sign stands off the centre so that zooming moves it. With the orthographic size
        // times four, the screen point that showed x = 3 shows x = 12, while the face covers only
        // 2.5 to 3.5.
        var sign = new SceneObject("sign") { Position = new(3, 0, 0) };
        sign.Add(new Canvas { Mode = CanvasMode.World });
        var face = Box(sign, "face", 0, 0, 1, 1);
        face.EnsureRect().Set(new(0.5f), new(0.5f), new(0.5f), default, new(1, 1));
        // Taken once, from the camera's first pose. Each later change but the last is undone by
        // the step after it, so the face must be found again at this same point.
        Hover(PointOn(face));
        (Action Change, SceneObject? Hovered)[] steps =
        [
            (() => { }, face),
            (() => camera.Object.Position += new Vector3(2, 0, 0), null),
            (() => camera.Object.Position -= new Vector3(2, 0, 0), face),
            (() => camera.OrthographicSize *= 4, null),
            (() => camera.OrthographicSize /= 4, face),
            (() => sign.Position += new Vector3(0, 2, 0), null),
            (() => sign.Position -= new Vector3(0, 2, 0), face),
            (() => camera.Enabled = false, null),
        ];

        foreach (var (step, (change, hovered)) in steps.Index())
        {
            change();
            Frames();
            Assert.True(Pointer.Hovered == hovered, $"step {step}: {Pointer.Hovered?.Name ?? "nothing"} is hovered");
        }
    }

    [Fact]
    public void Each_event_goes_to_the_nearest_object_that_handles_it()
    {
        Listen(_outer, PointerEventKind.Press, Release, PointerEventKind.Click, PointerEventKind.Wheel);
        Listen(_inner, PointerEventKind.Click);

        // Each event looks for its own handler: press and release pass the inner box by and climb
        // to the outer one, while the click stops at the inner box and never reaches the outer
        // handler. The wheel then acts where this click left the pointer.
        Click(OnInner);
        Wheel(1);

        Assert.Equal(["outer Press", "outer Release", "inner Click", "outer Wheel"], _heard);
    }

    [Fact]
    public void A_transparent_graphic_blocks_unless_it_lets_the_pointer_through()
    {
        Listen(_inner, PointerEventKind.Click);
        var cover = Box(Overlay, "cover", 0, 0, 400, 400).Get<Image>()!;
        // Invisible, but still in front of the inner box and catching the pointer, so the first
        // click must not get through.
        cover.Alpha = 0;
        Click(OnInner);
        Assert.Empty(_heard);

        cover.CatchesPointer = false;
        Click(OnInner);
        Assert.Single(_heard);
    }

    [Fact]
    public void A_click_needs_its_press_and_release_on_one_live_object()
    {
        Listen(_inner, PointerEventKind.Click);
        // Pressed on one box and released on the other, in both directions: neither may count as a
        // click.
        Drag(OnInner, OnOuter);
        Drag(OnOuter, OnInner);

        // The twin takes the place of the destroyed box between press and release. It saw no
        // press, so the release there is no click.
        PointerDown(OnInner);
        _inner.DestroyNow();
        var twin = Box(_outer, "twin", 100, 100);
        Listen(twin, PointerEventKind.Click);
        PointerUp();
        Assert.Empty(_heard);

        // Nothing here handles drags, so even a movement of 30 by 30 that stays on the twin ends
        // as a click.
        Drag(OnInner, OnInner + new Vector2(30));
        Assert.Equal(["twin Click"], _heard);
    }

    [Theory]
    [InlineData(3, "inner Click")]
    [InlineData(30, "outer DragStart,outer DragEnd")]
    public void A_drag_starts_after_a_small_movement_and_suppresses_the_click(float distance, string expected)
    {
        Listen(_outer, DragStart, DragEnd);
        Listen(_inner, PointerEventKind.Click);

        // Both distances end on the inner box, so a missing click can only come from the drag,
        // which the outer box handles for its child.
        Drag(OnInner, OnInner + new Vector2(distance, 0));

        Assert.Equal(expected.Split(','), _heard);
    }

    [Fact]
    public void A_drag_stays_with_its_object_and_ends_after_the_steps_that_see_the_release()
    {
        Listen(_inner, Release, DragEnd);
        // Moves the dragged box out of its parent in the middle of the drag, which must not cost
        // it the end event.
        _inner.GetOrAdd<PointerEvents>().On(DragStart).Add(_ => _inner.SetParent(Overlay));
        // The watcher writes into the same list, which places the frame's Update between the
        // release and the end of the drag.
        Add(new ReleaseWatcher { Heard = _heard });

        Drag(OnInner, OnNothing);

        Assert.Equal(["inner Release", "Update", "inner DragEnd"], _heard);
    }

    [Fact]
    public void A_button_is_selected_first_and_then_calls_all_its_listeners_even_if_one_hides_it()
    {
        var button = _inner.Add<Button>();
        button.Clicked.Add(() => _heard.Add("added"));
        // Bound after the other listener was added, yet called before it. Hiding the button here
        // must not keep the second listener from its call.
        button.Clicked.Bind(() =>
        {
            _heard.Add($"bound, with {Pointer.Selected} selected");
            _inner.SetActive(false);
        });
        // Buttons have to work while the game's time stands still.
        Time.Scale = 0;

        Click(OnInner, MouseButton.Right);
        Click(OnInner);
        Assert.Equal(["bound, with inner selected", "added"], _heard);

        Click(OnOuter);
        Assert.Null(Pointer.Selected);
    }

    [Fact]
    public void A_tap_within_one_frame_clicks()
    {
        Listen(_inner, PointerEventKind.Click);
        // Both phases are set before a frame runs. Two frames must then give exactly one click,
        // neither lost nor repeated.
        Devices.SetFinger(0, TouchPhase.Began, OnInner);
        Devices.SetFinger(0, TouchPhase.Ended, OnInner);

        Frames(2);

        Assert.Single(_heard);
    }

    private void Listen(SceneObject target, params PointerEventKind[] kinds)
    {
        foreach (var kind in kinds)
            target.GetOrAdd<PointerEvents>().On(kind).Add(_ => _heard.Add($"{target} {kind}"));
    }

    private sealed class ReleaseWatcher : Component
    {
        public List<string> Heard = [];

        protected override void Update()
        {
            if (Input.WasReleased(MouseButton.Left))
                Heard.Add("Update");
        }
    }
}
