namespace Vantor.Game;

/// <summary>A stepper whose tint follows the blend all the time, while game time runs.</summary>
public abstract class PollingPartStepper : PartStepper
{
    private const float PollInterval = 0.033f;

    public void 注册发型调和事件()
    {
        if (关联发型调和脚本.IsAlive())
            StartRoutine(Poll());
    }

    public void 注销发型调和事件() => StopAllRoutines();

    protected override void FollowBlend() => 注册发型调和事件();

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            if (关联发型调和脚本.IsAlive() && !关联发型调和脚本.融合颜色显示.IsCloseTo(头发颜色))
                同步发型调和颜色();
            yield return Wait.Seconds(PollInterval);
        }
    }
}
