/*
 * Tests a camera controller that pans by right-button or finger drag and zooms by pinch or wheel,
 * and a script that links world canvases to the camera. The constructor creates a fresh stage and
 * camera for each test case, and Dispose tears the stage down. Tests feed raw device states, step
 * frames so that the controller reads them, then check the camera's position or size.
 */
namespace Vantor.Tests;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Centre of a 1280x720 screen. An orthographic size of 5 is half the height, so 720 pixels
    /// span 10 units, or 72 pixels a unit, and 144 pixels make 2.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>Two world units at the camera's size of 5.</summary>
    private static readonly Vector2 TwoUnitsLeft = Middle - new Vector2(144, 0);

    private readonly Stage _stage = new();
    private readonly Camera _camera;
    private readonly 摄像机拖动控制器 _control;

    public CameraTests()
    {
        _camera = _stage.Add(new Camera { OrthographicSize = 5 });
        _camera.Object.Position = new(0, 4, -15);
        _control = _camera.Object.Add(new 摄像机拖动控制器 { 拖动速度 = 1000 });
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Dragging left moves the camera right by the same distance. A bound of 1 cuts the 2-unit pan
    /// short, and the left button moves nothing.
    /// </summary>
    [Theory]
    [InlineData(MouseButton.Right, 10, 2)]
    [InlineData(MouseButton.Right, 1, 1)]
    [InlineData(MouseButton.Left, 10, 0)]
    public void OnlyTheRightButtonPansAndOnlyUpToTheBounds(MouseButton button, float bound, float x)
    {
        _control.最大边界.X = bound;
        _stage.Devices.MovePointer(Middle);
        _stage.Devices.SetButton(button, true);
        _stage.Seconds(0.6f);

        _stage.Devices.MovePointer(TwoUnitsLeft);
        _stage.Frames(3);

        Assert.Equal(x, _camera.Position.X, 0.01);
    }

    /// <summary>
    /// The pan is measured from where the finger is when the hold completes. After 0.1 seconds the
    /// hold is still running, so it completes at the new place and leaves nothing to pan; after 0.6
    /// seconds the move counts in full.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.6f, 2)]
    public void AFingerPansFromWhereItWasWhenTheHoldEnded(float restsFor, float x)
    {
        _stage.Devices.SetFinger(0, TouchPhase.Began, Middle);
        _stage.Seconds(restsFor);

        _stage.Devices.SetFinger(0, TouchPhase.Moved, TwoUnitsLeft);
        _stage.Seconds(4);

        Assert.Equal(x, _camera.Position.X, 0.01);
    }

    [Fact]
    public void SpreadingTwoFingersZoomsIn()
    {
        _stage.Devices.SetFinger(0, TouchPhase.Began, Middle);
        _stage.Devices.SetFinger(1, TouchPhase.Began, Middle + new Vector2(100, 0));
        // Both fingers must be seen at their starting gap of 100 pixels before it widens to 112.
        _stage.Frames(2);

        _stage.Devices.SetFinger(1, TouchPhase.Moved, Middle + new Vector2(112, 0));
        _stage.Frames();

        Assert.Equal(4, _camera.OrthographicSize, 0.01);
    }

    /// <summary>
    /// An orthographic camera changes size, half a unit a notch, between 3 and 12. A perspective
    /// one keeps its size and moves along z between -11 and -23. A time scale of 0 must not stop
    /// either.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 4, -15)]
    [InlineData(true, 50, 3, -15)]
    [InlineData(true, -50, 12, -15)]
    [InlineData(false, 50, 5, -11)]
    [InlineData(false, -50, 5, -23)]
    public void TheWheelZoomsWithinTheLimitsEvenWhilePaused(bool orthographic, float notches, float size, float z)
    {
        (_camera.IsOrthographic, Time.Scale) = (orthographic, 0);

        _stage.Devices.TurnWheel(notches);
        _stage.Frames();

        Assert.Equal((size, z), (_camera.OrthographicSize, _camera.Position.Z));
    }

    [Fact]
    public void OnlyUnlinkedWorldCanvasesAreLinked()
    {
        var (sign, hud) = (_stage.Add(new Canvas { Mode = CanvasMode.World }), _stage.Add(new Canvas()));

        var linker = _stage.Add(new 自动关联摄像机脚本());
        Assert.Equal((_camera, null, 1), (sign.Camera, hud.Camera, linker.已关联的Canvas数量));
        Assert.NotNull(sign.Get<Raycaster>());

        // The count belongs to the latest pass, not to a running total: with the sign already
        // linked, the next pass finds nothing to do.
        _stage.Frames();
        Assert.Equal(0, linker.已关联的Canvas数量);
    }
}
