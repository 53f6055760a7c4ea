/*
 * Feeds device events to a Stage and checks what Input reports frame by frame: events that arrive
 * together can be spread over several frames, so that none is lost to the game.
 */
namespace Vantor.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AClickQuickerThanAFrameIsStillAPressWhereItFellAndThenARelease()
    {
        _stage.Devices.MovePointer(new(10, 10));
        _stage.Devices.SetButton(MouseButton.Left, true);
        _stage.Devices.MovePointer(new(30, 10));
        _stage.Devices.SetButton(MouseButton.Left, false);

        _stage.Frames();
        Assert.Equal((true, 10f), (Input.WasPressed(MouseButton.Left), Input.Pointer.X));
        _stage.Frames();
        // The move of 20 pixels comes with the release, and the axis gives it as 2, a tenth each.
        Assert.Equal((true, 2f), (Input.WasReleased(MouseButton.Left), Input.Axis("Mouse X")));
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void TheFirstFingerIsAlsoTheLeftButton()
    {
        _stage.Devices.SetFinger(7, TouchPhase.Began, new(5, 5));
        _stage.Devices.SetFinger(8, TouchPhase.Began, new(50, 50));
        // The second finger's start waits a frame, by which time the first is Stationary.
        _stage.Frames(2);
        Assert.Equal([TouchPhase.Stationary, TouchPhase.Began], Input.Touches.Select(touch => touch.Phase));
        Assert.Equal((true, new Vector2(5, 5)), (Input.IsHeld(MouseButton.Left), Input.Pointer));

        _stage.Devices.SetFinger(7, TouchPhase.Ended, new(5, 5));
        _stage.Frames(2);
        Assert.Equal(8, Assert.Single(Input.Touches).FingerId);
        // Finger 8 is still down but does not take over the button.
        Assert.False(Input.IsHeld(MouseButton.Left));
    }
}
