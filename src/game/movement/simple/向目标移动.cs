/*
 * Moves towards 目标物体 each frame by speed times frame time. With avoidance on, 计算避障方向 first bends
 * the heading away from nearby colliders; Approach then moves a kinematic body if there is one,
 * and otherwise the object itself. 是否到达目标 is set on arrival and, with 到达后停止, holds the object
 * still until 设置目标物体 clears it.
 */
namespace Vantor.Game;

/// <summary>Moves its object towards another, steering away from the 2D obstacles ahead.</summary>
public sealed class 向目标移动 : Component
{
    /// <summary>A push that all but cancels the heading gives no direction to go by.</summary>
    private const float WeakestSteer = 0.01f;

    public SceneObject? 目标物体;
    public float 移动速度 = 5;
    public float 到达距离 = 0.1f;

    /// <summary>Off, it sets out again when the target moves away.</summary>
    public bool 到达后停止 = true;
    public bool 启用避障 = true;
    public float 避障半径 = 0.5f;
    public float 避障力度 = 2;
    public LayerMask 障碍物层 = LayerMask.All;

    /// <summary>The full width of the cone in which obstacles count, in degrees.</summary>
    public float 前方检测角度 = 120;

    private readonly List<Collider2D> _nearby = [];
    private bool 是否到达目标;
    private Body2D? 刚体;
    private Collider2D? 自身碰撞体;

    protected override void Start()
    {
        (刚体, 自身碰撞体) = (Get<Body2D>(), Get<Collider2D>());
        if (!启用避障 || 刚体 is not null)
            return;

        刚体 = Object.Add<Body2D>();
        Log.Warning("向目标移动脚本：避障需要2D刚体，已自动添加");
    }

    protected override void Update()
    {
        if (!目标物体.IsAlive())
            Log.Warning("向目标移动脚本：未指定目标物体！");
        else if (!(是否到达目标 && 到达后停止))
            Approach(目标物体.Position);
    }

    public void 设置目标物体(SceneObject? target) => (目标物体, 是否到达目标) = (target, false);

    public bool 获取到达状态() => 是否到达目标;

    public void 设置避障参数(float 半径, float 力度, float 角度) => (避障半径, 避障力度, 前方检测角度) = (半径, 力度, Maths.Clamp(角度, 0, 360));

    private void Approach(Vector3 target)
    {
        var distance = Vector3.Distance(Position, target);
        if (distance <= 到达距离)
        {
            是否到达目标 = true;
            return;
        }

        var direction = (target - Position).Normalized;
        var step = (启用避障 ? 计算避障方向(direction) : direction) * 移动速度 * Time.Delta;
        // A step longer than the way left would overshoot and swing back. At speed 5 and a 0.04 s
        // frame the step is 0.2, so from 0.15 away it lands on the target, and the next frame
        // records the arrival.
        if (distance < step.Length())
            Object.Position = target;
        else if (刚体.OrNull() is { IsKinematic: true } body)
            body.MoveTo(Position.XY + step.XY);
        else
            Object.Position += step;
    }

    private Vector3 计算避障方向(Vector3 direction)
    {
        var (push, count) = (Vector2.Zero, 0);
        _nearby.Clear();
        foreach (var obstacle in Physics2D.OverlapCircleAll(Position.XY, 避障半径, 障碍物层, _nearby))
        {
            var offset = obstacle.Position - Position;
            var towards = offset.Normalized.XY;
            // The circle can find the mover's own collider too. The angle is measured to either
            // side of the heading, so 120 admits less than 60 each way.
            if (obstacle == 自身碰撞体 || AngleBetween(direction.XY, towards) >= 前方检测角度 / 2)
                continue;

            // Fades linearly to nothing at the radius: with radius 0.5 and force 2, an obstacle
            // 0.25 away pushes with 1. The clamp keeps a wide collider whose position lies beyond
            // the radius from pulling.
            push -= towards * Maths.Clamp01(1 - offset.XY.Length() / 避障半径) * 避障力度;
            count++;
        }

        if (count == 0)
            return direction;

        // Averaging keeps a crowd from adding up to more than 避障力度. A push of 1 straight against
        // the heading leaves length 0, so the heading is kept.
        var steer = direction.XY + push / count;
        return steer.Length() > WeakestSteer ? steer.Normalized.WithZ() : direction;
    }

    private static float AngleBetween(Vector2 a, Vector2 b) => a == default || b == default ? 0 : a.WithZ().AngleTo(b.WithZ());
}
