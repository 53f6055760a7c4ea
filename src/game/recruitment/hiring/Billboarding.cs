/*
 * Turns the object on every second LateUpdate towards the main camera found at the start.
 */
namespace Vantor.Game;

/// <summary>Turns its object towards the camera, about the vertical axis only.</summary>
public sealed class Billboarding : Component
{
    private const int 更新帧间隔 = 2;

    private Camera? 主相机;
    private int 帧计数器;

    protected override void Start() => 主相机 = Camera.Main;

    protected override void LateUpdate()
    {
        帧计数器 = (帧计数器 + 1) % 更新帧间隔;
        if (帧计数器 != 0 || !主相机.IsAlive())
            return;

        var towardsCamera = (主相机.Position - Position) with { Y = 0 };
        // With the camera straight above or below, no horizontal direction is left, so the last
        // rotation stays.
        if (towardsCamera.IsCloseTo(Vector3.Zero))
            return;

        var 目标旋转 = Quaternion.LookingAlong(towardsCamera);
        Object.Rotation = 目标旋转;
    }
}
