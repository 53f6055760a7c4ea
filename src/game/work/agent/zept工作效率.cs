/*
 * Starts a work in the evaluator that the employee touches and follows it until the room reports
 * its end. The trigger callbacks keep currentWorkEvaluationScript; StartApproachingWork raises
 * isSeekingWork and starts DelayedStartWork, which waits, asks the room to begin and then waits on
 * WaitForWorkCompletion. Left undisturbed, isSeekingWork stays up for that whole routine, while
 * isWorking covers just the work itself. Update also looks at the surroundings, hands over targets
 * and follows the approach in each frame.
 */
namespace Vantor.Game;

/// <summary>An employee's work agent: starts a work in the room that the employee walks into, and sends them home after it.</summary>
public sealed partial class zept工作效率 : Component, ITriggerListener<Collider2D>
{
    private const float StartDelay = 0.1f;
    private const float FollowInterval = 0.5f;
    private const float autoWorkDetectionInterval = 0.5f;
    private const float 冷却检测间隔 = 1;

    /// <summary>Scales the success and time that the work panel previews; the work itself ignores it.</summary>
    public float 工作效率 = 1;

    /// <summary>Works completed.</summary>
    public int 工作次数;
    public string 当前工作类型 = 工作类型.无;

    /// <summary>Whether touching an idle room's evaluator starts a work.</summary>
    public bool 启用靠近自动工作 = true;
    public float 自动工作检测间隔 = 0.5f;

    /// <summary>A target that the next frame hands to the walker, when the flag is set.</summary>
    public SceneObject? 要到达的目标;
    public bool 是否前往目标;
    public zept员工2d移动? 移动脚本;
    public bool 是否在前往工作区域;

    /// <summary>Whether the nearby room is cooling down.</summary>
    public bool 是否工作区域在冷却;

    private 工作评价脚本? currentWorkEvaluationScript;
    private Routine? workRoutine;
    private Routine? 冷却检测协程;
    private float autoWorkDetectionTimer;
    private bool isSeekingWork;
    private bool isWorking;
    private bool 正在等待冷却结束;

    /// <summary>
    /// Guards the automatic starts only: 手动开始工作 goes past it, and so works with 启用靠近自动工作 off.
    /// </summary>
    private bool MayStartWork => 启用靠近自动工作 && !isWorking && !isSeekingWork;

    protected override void Start()
    {
        (当前员工是否正在工作, 关联工作评价脚本, 是否工作区域在冷却, 是否在工作区域) = (false, null, false, false);
        移动脚本 = 移动脚本.OrNull() ?? Get<zept员工2d移动>();
        if (移动脚本 is null)
            Log.Warning($"{Name} 未找到zept员工2d移动脚本，移动同步功能将不可用！");
        // Filled before the first Update, since the approach checks search this cache.
        刷新工作区域缓存();
        冷却检测协程 = StartRoutine(冷却检测协程体());
    }

    protected override void Update()
    {
        LookAround();
        HandOverTarget();
        FollowApproach();
        // Time is added only while MayStartWork holds, so the timer stands still during a work and
        // resumes from where it stopped.
        if (MayStartWork && (autoWorkDetectionTimer += Time.Delta) >= autoWorkDetectionInterval)
        {
            autoWorkDetectionTimer = 0;
            TryApproachWorkEvaluationScript();
        }
    }

    protected override void OnDestroy() => 冷却检测协程?.Stop();

    void ITriggerListener<Collider2D>.OnTriggerEnter(Collider2D other)
    {
        if (other.Get<工作评价脚本>() is not { } room)
            return;

        currentWorkEvaluationScript = room;
        Log.Info($"{Name} 靠近了工作评价脚本 [{other.Name}]");
        if (MayStartWork)
            StartApproachingWork();
    }

    void ITriggerListener<Collider2D>.OnTriggerStay(Collider2D other)
    {
        // Adopts a room still being touched when the current one is gone, for example after
        // leaving one of two overlapping rooms, for which no new enter event comes.
        if (!currentWorkEvaluationScript.IsAlive() && (currentWorkEvaluationScript = other.Get<工作评价脚本>()) is not null)
            Log.Info($"{Name} 检测到工作评价脚本 [{other.Name}]");
    }

    void ITriggerListener<Collider2D>.OnTriggerExit(Collider2D other)
    {
        // Leaving any other room changes nothing. If the employee enters B before leaving A, B is
        // current and the exit from A is ignored.
        if (other.Object != currentWorkEvaluationScript?.Object)
            return;

        Log.Info($"{Name} 离开了工作评价脚本 [{other.Name}]");
        currentWorkEvaluationScript = null;
        StopApproachingWork();
    }

    public bool 手动开始工作(工作评价脚本? room)
    {
        if (!room.IsAlive())
        {
            Log.Error($"{Name} 目标工作评价脚本为空！");
            return false;
        }

        if (isWorking || room.正在工作中)
        {
            Log.Warning(isWorking ? $"{Name} 正在工作中，无法开始新工作！" : $"目标工作评价脚本 [{room.Name}] 正在工作中！");
            return false;
        }

        currentWorkEvaluationScript = room;
        StartApproachingWork();
        // True means that the delayed start was set off; the room can still refuse when the delay
        // ends.
        return true;
    }

    public void 停止当前工作()
    {
        if (!isWorking)
            return;

        Log.Info($"{Name} 手动停止当前工作");
        // Must come before isWorking is lowered: StopApproachingWork returns at once when both
        // flags are down, and the routine would then not be stopped.
        StopApproachingWork();
        isWorking = isInApproachingWorkArea = false;
    }

    public void TryApproachWorkEvaluationScript()
    {
        // From Update both flags are already down, so this does nothing there; it matters to other
        // callers. A busy room is passed over silently, which spares the log a line at each poll.
        if (!currentWorkEvaluationScript.IsAlive())
            StopApproachingWork();
        else if (!currentWorkEvaluationScript.正在工作中)
            StartApproachingWork();
    }

    public void StartApproachingWork()
    {
        if (!currentWorkEvaluationScript.IsAlive())
        {
            Log.Warning($"{Name} 没有靠近的工作评价脚本，无法开始工作！");
        }
        else if (currentWorkEvaluationScript.正在工作中)
        {
            Log.Info($"{Name} 当前工作评价脚本正在工作中，无法开始新工作！");
        }
        else
        {
            isSeekingWork = true;
            Log.Info($"{Name} 靠近工作评价脚本 [{currentWorkEvaluationScript.Name}]，准备开始工作！");
            Restart(ref workRoutine, DelayedStartWork());
        }
    }

    /// <summary>
    /// Lowers isSeekingWork and stops the routine, but leaves isWorking to 停止当前工作 or
    /// WaitForWorkCompletion.
    /// </summary>
    public void StopApproachingWork()
    {
        if (!isSeekingWork && !isWorking)
            return;

        Log.Info($"{Name} 停止靠近工作");
        isSeekingWork = false;
        workRoutine?.Stop();
    }

    public bool 是否正在工作中() => isWorking;

    public bool 是否靠近工作评价脚本() => currentWorkEvaluationScript.IsAlive();

    public 工作评价脚本? 获取当前工作评价脚本() => currentWorkEvaluationScript;

    private IEnumerable<Wait> DelayedStartWork()
    {
        // The room is read after this wait, not before, because it may be destroyed or taken in
        // the meantime.
        yield return Wait.Seconds(StartDelay);

        // A cooling room refuses, so only the room can tell whether a work began.
        var room = currentWorkEvaluationScript.OrNull() is { 正在工作中: false } idle ? idle : null;
        room?.开始工作();
        isWorking = room is { 正在工作中: true };
        if (isWorking)
        {
            Log.Info($"{Name} 开始在 [{room?.Name}] 上工作！");
            // Waiting here keeps isSeekingWork up during the work, so no second start is tried
            // until both routines are through.
            yield return Wait.For(StartRoutine(WaitForWorkCompletion()));
        }
        else
        {
            Log.Info($"{Name} 工作开始失败！");
        }

        (workRoutine, isSeekingWork) = (null, false);
    }

    private IEnumerable<Wait> WaitForWorkCompletion()
    {
        // Reads the field anew at each pass, so the loop ends when the room finishes, is destroyed
        // or is left. isWorking can therefore trail the room by up to about FollowInterval.
        while (currentWorkEvaluationScript.OrNull() is { 正在工作中: true })
            yield return Wait.Seconds(FollowInterval);

        isWorking = isInApproachingWorkArea = false;
        Log.Info($"{Name} 工作已完成！");
    }
}
