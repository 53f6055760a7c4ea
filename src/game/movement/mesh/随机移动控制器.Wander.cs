/*
 * Divides the work between a routine that decides and a physics step that acts. 随机移动循环 times the
 * legs and pauses, and 开始移动 and 停止移动 set the state, heading and animation; PhysicsUpdate turns
 * these into acceleration or braking and holds the figure within its area. A collision redirects
 * the running leg. While 正在使用NavMesh移动 is set, the physics step returns early and the routine only
 * polls.
 */
namespace Vantor.Game;

// Wandering: legs in random level directions, driven by forces, with braked pauses between them. Without a body nothing moves.
public sealed partial class 随机移动控制器 : ICollisionListener3D
{
    private const float StandstillSpeed = 0.1f;
    private const float PollSeconds = 0.1f;
    private const float DormantSeconds = 0.5f;

    /// <summary>The share of its speed that it keeps when it bounces.</summary>
    private const float Rebound = 0.5f;
    private const int StallCheckFrames = 60;
    private const int StallsBeforeWarning = 4;

    public bool 是否随机移动 = true;

    /// <summary>The lowest (x) and highest (y) speed of a leg.</summary>
    public Vector2 移动速度范围 = new(2, 5);
    public float 最小移动时间 = 1;
    public float 最大移动时间 = 3;
    public float 最小停止时间 = 0.5f;
    public float 最大停止时间 = 2;

    /// <summary>Whether a leg lasts until something ends it.</summary>
    public bool 是否是无限移动时间;
    public float 加速度 = 5;
    public float 减速度 = 8;
    public bool 限制移动区域 = true;

    /// <summary>How far it may stray from where it started, along x and z.</summary>
    public Vector3 移动区域范围 = new(10, 2, 10);

    private Body3D? 刚体;
    private Routine? 随机移动协程;
    private Vector3 初始位置, 目标移动方向, 上次记录位置;
    private float 目标移动速度;
    private int 卡顿检测计数;

    private bool MayWander => 是否随机移动 && !正在使用NavMesh移动;

    protected override void PhysicsUpdate()
    {
        if (正在使用NavMesh移动 || !刚体.IsAlive())
            return;

        if (正在移动 && !是否随机移动)
        {
            立即停止移动();
            return;
        }

        if (正在移动)
            应用移动力(刚体);
        else
            应用停止力(刚体);
        // Follows the forces so that the velocity they have just capped or zeroed is the one
        // turned back at the border.
        if (限制移动区域)
            限制位置(刚体);
        当前移动速度 = 刚体.Velocity.Length();
        if (Time.Frame % StallCheckFrames == 0)
            检测性能卡顿();
    }

    void ICollisionListener3D.OnCollisionEnter(Hit3D contact)
    {
        // A contact with no level component, such as a flat floor, gives zero here and is ignored.
        // Otherwise the heading is mirrored: (1, 0, 0) against a wall with normal (-1, 0, 0)
        // becomes (-1, 0, 0), and a target speed of 4 leaves at 2.
        var normal = contact.Normal.Level.Normalized;
        if (!正在移动 || normal == default)
            return;

        当前移动方向 = 目标移动方向 = Vector3.Reflect(当前移动方向, normal).Level.Normalized;
        刚体?.Velocity = 目标移动方向 * 目标移动速度 * Rebound;
    }

    public void 设置是否随机移动(bool 启用)
    {
        (var wasOn, 是否随机移动) = (是否随机移动, 启用);
        // While an agent is walking, the loop is not started here; 停止NavMesh移动 starts it on
        // arrival, since 是否随机移动 is set by then.
        if (启用 && !wasOn && !是否正在移动())
            Restart(ref 随机移动协程, 随机移动循环());
        if (!启用 && wasOn)
            立即停止所有移动();
        if (!启用)
            随机移动协程?.Stop();
    }

    public void 设置是否无限移动时间(bool 启用) => 是否是无限移动时间 = 启用;

    public void 设置移动区域(Vector3 新范围) => 移动区域范围 = 新范围;

    public void 设置速度范围(Vector2 新速度范围) => 移动速度范围 = 新速度范围;

    private IEnumerable<Wait> 随机移动循环()
    {
        while (true)
        {
            if (!MayWander)
            {
                if (正在移动)
                    立即停止移动();
                yield return Wait.Seconds(是否随机移动 ? PollSeconds : DormantSeconds);
                continue;
            }

            开始移动();
            if (!是否是无限移动时间)
                yield return Wait.Seconds(Dice.Range(最小移动时间, 最大移动时间));
            while (是否是无限移动时间 && 正在移动 && MayWander)
                yield return Wait.Seconds(PollSeconds);

            // Asked again because an agent may have taken over during the wait, and 停止移动 would
            // then put the stop animation over its walk.
            if (MayWander)
                停止移动();
            yield return Wait.Seconds(MayWander ? Dice.Range(最小停止时间, 最大停止时间) : PollSeconds);
        }
    }

    private void 开始移动()
    {
        Agent?.Enabled = false;
        var direction = new Vector3(Dice.Range(-1f, 1f), 0, Dice.Range(-1f, 1f)).Normalized;
        当前移动方向 = 目标移动方向 = direction == default ? Vector3.Forward : direction;
        目标移动速度 = Dice.Range(移动速度范围.X, 移动速度范围.Y);
        当前状态 = 移动状态.移动中;
        播放动画(移动动画名称);
    }

    private void 停止移动()
    {
        (当前状态, 当前移动方向) = (移动状态.停止, default);
        播放动画(停止动画名称);
    }

    private void 立即停止移动()
    {
        刚体?.Velocity = default;
        停止移动();
    }

    private void 应用移动力(Body3D body)
    {
        // The push is the missing velocity, limited in length to the target speed, times 加速度. With
        // a target of 4 and 加速度 5, a body at rest gets 20, and one already doing 3 along the
        // heading gets 5, so the push fades as the speed is reached.
        var lacking = 目标移动方向 * 目标移动速度 - body.Velocity;
        body.Accelerate(Vector3.Zero.MovedTowards(lacking, 目标移动速度) * 加速度);
        body.Velocity = Vector3.Zero.MovedTowards(body.Velocity, 目标移动速度);
        if (body.Velocity.Length() > StandstillSpeed)
            当前移动方向 = body.Velocity.Normalized;
    }

    private void 应用停止力(Body3D body)
    {
        body.Accelerate(-body.Velocity * 减速度);
        // Braking in proportion to speed only approaches zero, so the last remainder is cut off
        // here.
        if (body.Velocity.Length() < StandstillSpeed)
            body.Velocity = default;
    }

    private void 限制位置(Body3D body) => Object.Position = new(
        Confine(Position.X, 初始位置.X, 移动区域范围.X, ref body.Velocity.X),
        Position.Y,
        Confine(Position.Z, 初始位置.Z, 移动区域范围.Z, ref body.Velocity.Z));

    /// <summary>
    /// Puts one coordinate back on the border and turns its speed inwards. With center 0 and reach
    /// 10, a place of 10.4 at speed 2 becomes 10 at speed -1. A speed already pointing back inside
    /// is kept, or the figure would be sent out again.
    /// </summary>
    private static float Confine(float place, float center, float reach, ref float speed)
    {
        var offset = place - center;
        if (MathF.Abs(offset) <= reach)
            return place;

        if (offset * speed > 0)
            speed *= -Rebound;
        return center + reach * Maths.Sign(offset);
    }

    /// <summary>Only reports a figure that has speed but gets nowhere.</summary>
    private void 检测性能卡顿()
    {
        var moved = Vector3.Distance(Position, 上次记录位置);
        上次记录位置 = Position;
        // One check that does not look stalled resets the count, so a warning takes four stalled
        // checks in a row.
        卡顿检测计数 = moved < 0.1f && 正在移动 && 当前移动速度 > 0.5f ? 卡顿检测计数 + 1 : 0;
        if (启用详细日志 && 卡顿检测计数 >= StallsBeforeWarning)
            Log.Warning($"{Name} 可能存在移动卡顿，速度: {当前移动速度:F2}, 移动距离: {moved:F2}");
    }
}
