/*
 * Runs the countdown of an escape and the flight that follows it. CountDown ticks frame by frame
 * and hands over to 手动启动返回收容室, which locks the hit points, stops the fighting and starts FlyHome;
 * 完成返回收容室 then ends the escape and puts the remembered settings back. While 是否在返回收容室位置 is set,
 * Update steers home instead of acting, and 受到伤害 turns damage away.
 */
namespace Vantor.Game;

// The countdown that ends an escape, and the flight home, during which nothing can hurt it.
public sealed partial class Skarrow机制脚本
{
    private const float ShortestCountdown = 10;
    private const float LongestCountdown = 300;
    private const float HomeReach = 1.5f;

    /// <summary>Game seconds after which it is put home, wherever it is.</summary>
    private const float LongestFlightHome = 30;

    /// <summary>Game seconds that it stays out, counted from the door and again from the end of a rage.</summary>
    public float 出逃倒计时设置 = 60;

    private float 出逃倒计时剩余时间;
    private bool 是否在返回收容室位置;
    private Routine? 出逃倒计时协程, 返回收容室协程;

    private bool 是否不可被攻击 => 是否在返回收容室位置;
    private bool IsAtLarge => 是否出逃 && !是否处于红温 && !是否在返回收容室位置;

    public bool 获取是否在返回收容室位置() => 是否在返回收容室位置;
    public bool 获取是否不可被攻击() => 是否不可被攻击;
    public float 获取出逃倒计时剩余时间() => 出逃倒计时剩余时间;
    public float 获取出逃倒计时设置() => 出逃倒计时设置;

    public void 设置出逃倒计时时间(float 秒数)
    {
        出逃倒计时设置 = Maths.Clamp(秒数, ShortestCountdown, LongestCountdown);
        // A running countdown can be shortened but not lengthened: with 45 seconds left, a request
        // for 5 is raised to 10 and leaves 10, while a request for 200 leaves the 45.
        出逃倒计时剩余时间 = MathF.Min(出逃倒计时剩余时间, 出逃倒计时设置);
    }

    public void 重置出逃倒计时()
    {
        if (IsAtLarge)
            Restart(ref 出逃倒计时协程, CountDown());
    }

    public void 手动启动返回收容室()
    {
        if (!IsAtLarge)
            return;

        Health?.设置血量锁定(true);
        Log.InfoIf(Health is not null, $"[Skarrow] 设置血量锁定状态为: {true}");
        StopCountdown();
        StopFighting();
        Halt();
        是否在返回收容室位置 = true;
        Log.Info($"[Skarrow] 开始返回收容室，位置: {Home}，血量已锁定");
        Restart(ref 返回收容室协程, FlyHome());
    }

    protected override void OnBreakingOut() => 重置出逃倒计时();

    protected override void DropPlans()
    {
        base.DropPlans();
        StopCountdown();
    }

    private void WatchCountdown()
    {
        if (出逃倒计时协程 is null && 出逃倒计时设置 > 0)
            重置出逃倒计时();
    }

    private void StopCountdown()
    {
        出逃倒计时协程?.Stop();
        (出逃倒计时协程, 出逃倒计时剩余时间) = (null, 0);
    }

    private IEnumerable<Wait> CountDown()
    {
        // The loop also ends when IsAtLarge turns false, as in a rage. 手动启动返回收容室 tests the same
        // property, so a countdown broken off that way starts no flight.
        for (出逃倒计时剩余时间 = 出逃倒计时设置; IsAtLarge && 出逃倒计时剩余时间 > 0; 出逃倒计时剩余时间 -= Time.Delta)
            yield return Wait.Frame;

        出逃倒计时剩余时间 = 0;
        手动启动返回收容室();
    }

    private IEnumerable<Wait> FlyHome()
    {
        Agent?.IsStopped = false;
        var deadline = Time.Now + LongestFlightHome;
        while (Time.Now < deadline && Vector3.Distance(Position, Home) > HomeReach)
        {
            KeepHeadingHome();
            yield return Wait.Frame;
        }

        完成返回收容室();
    }

    private void KeepHeadingHome()
    {
        // Without an agent neither pattern matches, so nothing is called on null.
        if (Agent is { HasPath: false } or { PathStatus: PathStatus.Invalid })
            Agent.SetDestination(Home);
    }

    private void 完成返回收容室()
    {
        Halt();
        // Set directly, because the flight may have ended at its deadline far from Home, or up to
        // 1.5 units short of it.
        Object.Position = Home + Vector3.Up * 飞行高度;
        (是否在返回收容室位置, 是否出逃, 当前攻击目标) = (false, false, null);
        (是否随机移动, 持续追踪攻击目标, 攻击检测间隔) = (原始随机移动状态, 原始持续追踪攻击目标, 原始攻击检测间隔);
        RestoreLock();
        Log.Info("[Skarrow] 已返回收容室，血量锁定状态已恢复");
    }
}
