/*
 * Watches 移动控制脚本 each frame and, when its title goes from moving to arrived, starts a chain:
 * Settle pauses, 开始文本显示流程 claims the flow, LoadAfterTexts waits while the texts play, and 执行切换场景
 * loads the scene. Without a text controller the chain goes through ScheduleLoad instead.
 * 是否已触发切换流程 keeps this chain and 开始切换倒计时 from both running, until 重置切换状态 clears it. 目标场景名称 is read
 * again at the load, so it may change until then.
 */
namespace Vantor.Game;

/// <summary>Runs the intro: once the title has slid away it plays the texts, waits for them and loads a scene.</summary>
public sealed class 移动后延时切换场景 : Component
{
    private const float PollSeconds = 0.2f;

    /// <summary>Texts that overrun their estimate are waited for one more estimate and this much.</summary>
    private const float GraceSeconds = 5;

    /// <summary>The one on this object, when unset.</summary>
    public 按钮控制移动? 移动控制脚本;

    /// <summary>The one on this object, when unset.</summary>
    public 文本依次显示控制器? 文本显示控制器;
    public bool 移动后切换场景 = true;
    public float 移动完成后等待时间 = 0.5f;
    public float 文本显示完成后额外延迟 = 0.5f;
    public string? 目标场景名称;

    private bool 是否已触发切换流程;
    private bool 上次移动完成状态;
    private Routine? 等待文本显示协程;

    private bool HasArrived => 移动控制脚本.IsAlive() && 移动控制脚本.ui是否移动完成;

    protected override void Start()
    {
        移动控制脚本 = 移动控制脚本.OrNull() ?? Neighbour<按钮控制移动>("已自动获取移动控制脚本：", "未找到按钮控制移动脚本，请手动关联！");
        文本显示控制器 = 文本显示控制器.OrNull()
            ?? Neighbour<文本依次显示控制器>("已自动获取文本显示控制器：", "未找到文本依次显示控制器脚本，文本显示步骤将被跳过！");
        // A title already in place at the start counts as seen, so only a later arrival sets off
        // the flow.
        上次移动完成状态 = HasArrived;
    }

    protected override void Update()
    {
        if (!移动后切换场景 || 是否已触发切换流程)
            return;

        // Only the change from not arrived to arrived passes, since Update keeps running while the
        // title stays in place.
        if (HasArrived && !上次移动完成状态)
        {
            Log.Info("检测到UI移动完成！");
            StartRoutine(Settle());
        }

        上次移动完成状态 = HasArrived;
    }

    protected override void OnDisable()
    {
        // Drops a load that ScheduleLoad has pending; the wait for the texts is a routine and is
        // stopped separately.
        CancelCalls();
        等待文本显示协程?.Stop();
    }

    public void 手动切换场景()
    {
        if (移动后切换场景)
            执行切换场景();
        else
            Log.Warning("移动后切换场景选项未开启！");
    }

    /// <summary>Lets the flow begin again. A load that is already scheduled stays scheduled.</summary>
    public void 重置切换状态()
    {
        (是否已触发切换流程, 上次移动完成状态) = (false, HasArrived);
        等待文本显示协程?.Stop();
        Log.Info("切换状态已重置，可以再次触发");
    }

    public void 设置目标场景(string 场景名称)
    {
        目标场景名称 = 场景名称;
        Log.Info($"目标场景已设置为：{场景名称}");
    }

    public void 开始切换倒计时(float 额外延迟)
    {
        if (是否已触发切换流程)
            return;

        是否已触发切换流程 = true;
        ScheduleLoad(额外延迟);
    }

    public void 执行切换场景()
    {
        if (string.IsNullOrEmpty(目标场景名称))
        {
            Log.Error("目标场景名称为空！无法切换场景");
            return;
        }

        Log.Info($"开始切换场景到：{目标场景名称}");
        Scene.Load(目标场景名称);
    }

    /// <summary>
    /// Three texts with fade 1, stay 2 and gap 0.5 give (1 + 2) * 3 + 0.5 * 2 = 10 seconds. An
    /// empty list is kept out, as the formula would yield minus one gap.
    /// </summary>
    public float 计算文本显示总时间() => 文本显示控制器.OrNull() is { 文本列表.Count: > 0 and var count } texts
        ? (texts.淡入时间 + texts.停留时间) * count + texts.间隔时间 * (count - 1)
        : 0;

    private IEnumerable<Wait> Settle()
    {
        Log.Info($"移动完成，等待 {移动完成后等待时间} 秒后再开始显示文本...");
        yield return Wait.Seconds(移动完成后等待时间);
        Log.Info("等待结束，开始文本显示流程");
        开始文本显示流程();
    }

    private void 开始文本显示流程()
    {
        // Tested after Settle's pause, during which 开始切换倒计时 may have claimed the flow.
        if (是否已触发切换流程)
            return;

        是否已触发切换流程 = true;
        if (!文本显示控制器.IsAlive())
        {
            Log.Info("没有文本显示控制器，直接切换场景");
            ScheduleLoad(0);
            return;
        }

        Log.Info("开始播放文本显示动画");
        等待文本显示协程?.Stop();
        等待文本显示协程 = StartRoutine(LoadAfterTexts());
        文本显示控制器.开始依次显示();
    }

    private IEnumerable<Wait> LoadAfterTexts()
    {
        var estimate = 计算文本显示总时间();
        Log.Info($"预估文本显示总时间：{estimate} 秒");
        yield return Wait.Seconds(estimate);

        // Counted from the end of the first wait: with an estimate of 10, the texts get about 25
        // seconds in all. Past that the scene loads even if they still play.
        var deadline = Time.Now + estimate + GraceSeconds;
        while (文本显示控制器.IsAlive() && 文本显示控制器.是否正在播放() && Time.Now < deadline)
            yield return Wait.Seconds(PollSeconds);

        Log.Info("文本显示完成！");
        Log.Info($"文本显示完成，等待额外 {文本显示完成后额外延迟} 秒后切换场景");
        yield return Wait.Seconds(文本显示完成后额外延迟);
        执行切换场景();
    }

    private void ScheduleLoad(float seconds)
    {
        Log.Info($"将在 {seconds} 秒后切换场景到：{目标场景名称}");
        CallLater(nameof(执行切换场景), seconds);
    }

    private T? Neighbour<T>(string found, string missing) where T : Component
    {
        var neighbour = Get<T>();
        if (neighbour is null)
            Log.Warning(missing);
        else
            Log.Info($"{found}{neighbour.Name}");
        return neighbour;
    }
}
